namespace RunChase.Game.Presentation;

/// <summary>A pulsing highlight: two rings take turns growing and fading, a new one starting as the last is half faded.</summary>
public sealed class BorderEmitter : Component
{
    private const float FadeSpeed = 0.05f;
    private const float FirstGrowth = 0.03f;
    private const float SecondGrowth = 0.3f;
    private const float HandOver = 0.5f;
    // Twenty subtractions of 0.05 leave a trace above zero; without this slack each hand-over would come a frame late.
    private const float Slack = 1e-4f;

    public Image R1 = null!;
    public Image R2 = null!;
    public float MaxScale = 1.2f;
    public Vec3 finalScale;
    public float fadeSpeed;

    protected override void Awake()
    {
        finalScale = new Vec3(MaxScale, MaxScale, 1);
        fadeSpeed = FadeSpeed;
    }

    protected override void OnEnable()
    {
        R1.transform.localScale = Vec3.One;
        R2.transform.localScale = Vec3.One;
        R2.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (R1.gameObject.activeSelf) Pulse(R1, R2, FirstGrowth);
        if (R2.gameObject.activeSelf) Pulse(R2, R1, SecondGrowth);
    }

    private void Pulse(Image ring, Image next, float growth)
    {
        ring.transform.localScale = Vec3.Lerp(ring.transform.localScale, finalScale, growth);
        var opacity = ring.color.a - fadeSpeed;
        ring.color = ring.color with { a = opacity };
        if (opacity <= HandOver + Slack && !next.gameObject.activeSelf)
        {
            next.gameObject.SetActive(true);
            next.transform.localScale = Vec3.One;
            next.color = next.color with { a = 1 };
        }
        if (opacity <= Slack) ring.gameObject.SetActive(false);
    }
}
