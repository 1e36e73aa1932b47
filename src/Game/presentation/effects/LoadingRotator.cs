namespace RunChase.Game.Presentation;

/// <summary>A loading spinner that turns steadily while its caption counts up to three dots and starts again.</summary>
public sealed class LoadingRotator : Component
{
    private const float TurnPerStep = 5f;
    private static readonly string[] DotSteps = { "", ".", "..", "..." };

    public Image RotaeImage = null!;
    public Text LoadingText = null!;
    public float interval = 0.3f;
    public string baseText = "";
    public string dots = "";
    public float timer;

    // The four captions are made once, so the turning caption creates no strings.
    private string[] _captions = null!;
    private int _step;

    protected override void Awake()
    {
        baseText = LoadingText.text;
        dots = "";
        timer = interval;
        _captions = Array.ConvertAll(DotSteps, d => baseText + d);
    }

    protected override void FixedUpdate()
    {
        RotaeImage.transform.localRotation += TurnPerStep;
        timer -= Time.fixedDeltaTime;
        if (timer > 0) return;
        _step = (_step + 1) % DotSteps.Length;
        dots = DotSteps[_step];
        LoadingText.text = _captions[_step];
        timer = interval;
    }
}
