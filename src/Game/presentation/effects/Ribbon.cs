namespace RunChase.Game.Presentation;

/// <summary>One celebration ribbon: launched upwards with a random tint, drift and spin, it falls back and retires below the screen.</summary>
public sealed class Ribbon : Component
{
    public const float GRAVITY = 10;
    private const float Drag = 0.999f;
    private const float FloorY = -500f;
    private static readonly ColorRGBA[] Tints =
    {
        new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 0.92f, 0.016f), new(0, 1, 1),
    };

    public Image RibbonImage = null!;
    public float spdX;
    public float spdY;
    public float spdR;
    public float timer;

    /// <summary>Called with the ribbon when it falls below the screen; the burst takes it back for the next one.</summary>
    public Action<Ribbon>? retired;

    protected override void Awake() => RibbonImage = GetComponent<Image>()!;

    /// <summary>Draws a fresh tint, speeds and size; the burst calls it each time it sends the ribbon up.</summary>
    public void Launch()
    {
        RibbonImage.color = Tints[Random.Range(0, Tints.Length)];
        spdX = Random.Range(-10f, 10f);
        spdY = Random.Range(15f, 25f);
        spdR = Random.Range(-3f, 3f);
        var s = Random.Range(0.8f, 1.5f);
        transform.localScale = new Vec3(s, s, 1);
        transform.localRotation = 0;
        timer = 0;
    }

    protected override void FixedUpdate()
    {
        timer += Time.fixedDeltaTime;
        transform.localRotation += spdR;
        var p = transform.localPosition;
        p.X += spdX;
        p.Y += spdY - GRAVITY * timer;
        transform.localPosition = p;
        spdX *= Drag;
        if (p.Y < FloorY) Retire();
    }

    private void Retire()
    {
        if (retired == null) Destroy(gameObject);
        else retired(this);
    }
}
