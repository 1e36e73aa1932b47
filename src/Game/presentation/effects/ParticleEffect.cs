namespace RunChase.Game.Presentation;

/// <summary>
/// The boundary celebration: a ribbon burst from each bottom corner for a six, one smaller burst from the
/// middle for a four. Ribbons are kept in a pool and reused, so a burst in steady play creates nothing.
/// </summary>
public sealed class ParticleEffect : Component
{
    private static readonly Vec3 LeftBurst = new(-270, -480, 0);
    private static readonly Vec3 RightBurst = new(270, -480, 0);
    private static readonly Vec3 MiddleBurst = new(0, -480, 0);

    /// <summary>Builds one ribbon: an image carrying a Ribbon.</summary>
    public Func<GameObject?, GameObject>? PF_Ribbon;
    public Sprite[] RibbonSprtes = Array.Empty<Sprite>();
    /// <summary>Ribbons in each burst of a six; a four's burst has half as many.</summary>
    public int ParticlaCount;

    private readonly Stack<Ribbon> _idle = new();
    private Action<Ribbon> _retire = null!;

    protected override void Awake()
    {
        _retire = Retire;
        if (PF_Ribbon == null) return;
        for (var i = 0; i < 2 * ParticlaCount; i++) Retire(MakeRibbon());
    }

    /// <summary>Celebrates a boundary: two full bursts for a six (isDouble), one half burst for a four.</summary>
    public void StartEfect(bool isDouble)
    {
        if (PF_Ribbon == null) return;
        if (isDouble)
        {
            Burst(LeftBurst, ParticlaCount);
            Burst(RightBurst, ParticlaCount);
        }
        else Burst(MiddleBurst, ParticlaCount / 2);
    }

    /// <summary>Takes back every ribbon still in the air: the celebration ends with its ball.</summary>
    public void StopEffect()
    {
        for (var i = 0; i < gameObject.childCount; i++)
        {
            var piece = gameObject.GetChild(i);
            if (piece.activeSelf && piece.GetComponent<Ribbon>() is { } ribbon) Retire(ribbon);
        }
    }

    private void Burst(Vec3 at, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var ribbon = _idle.Count > 0 ? _idle.Pop() : MakeRibbon();
            ribbon.transform.localPosition = at;
            ribbon.gameObject.SetActive(true);
            ribbon.Launch();
            if (RibbonSprtes.Length > 0) ribbon.RibbonImage.SetSprite(RibbonSprtes[Random.Range(0, RibbonSprtes.Length)]);
        }
    }

    private Ribbon MakeRibbon()
    {
        var ribbon = GameObject.Instantiate(PF_Ribbon!, gameObject).GetComponent<Ribbon>()!;
        ribbon.retired = _retire;
        return ribbon;
    }

    private void Retire(Ribbon ribbon)
    {
        ribbon.gameObject.SetActive(false);
        _idle.Push(ribbon);
    }
}
