namespace RunChase.Game.Presentation;

/// <summary>A flash that fades out over its life each time it is shown, then hides itself; it holds while paused.</summary>
public sealed class FlashFade : Component
{
    /// <summary>Seconds from shown to gone.</summary>
    public float Life = 0.25f;

    private Image _image = null!;
    private float _opacity;

    protected override void Awake() => _image = GetComponent<Image>()!;

    protected override void OnEnable()
    {
        _opacity = 1;
        SetOpacity();
    }

    protected override void FixedUpdate()
    {
        _opacity -= Time.fixedDeltaTime / Life;
        if (_opacity > 0) SetOpacity();
        else gameObject.SetActive(false);
    }

    private void SetOpacity() => _image.color = _image.color with { a = _opacity };
}
