namespace RunChase.Game.Presentation;

/// <summary>
/// One mark of the hit ball's trail: fades in over a quarter of its stay, fades out, and goes. A mark its creator
/// keeps for reuse is handed back instead of destroyed, and starts afresh each time it is shown.
/// </summary>
public sealed class TrailNode : Component
{
    public Image effectImage = null!;
    /// <summary>Seconds the mark takes to fade out; its creator may shorten it.</summary>
    public float StayTime = 0.2f;
    public float fadeSpeed;
    public bool isPopped;
    /// <summary>Takes the faded mark back for reuse; without it the mark destroys itself.</summary>
    public Action<TrailNode>? Retire;

    private bool _started;

    // Unseen from the moment it is shown until its first step fades it in.
    protected override void OnEnable()
    {
        _started = false;
        effectImage = GetComponent<Image>()!;
        SetOpacity(0);
    }

    protected override void FixedUpdate()
    {
        if (!_started) Begin();
        var opacity = effectImage.color.a;
        if (!isPopped)
        {
            SetOpacity(MathF.Min(1, opacity + 4 * fadeSpeed));
            isPopped = effectImage.color.a >= 1;
        }
        else if (opacity > 0) SetOpacity(opacity - fadeSpeed);
        else if (Retire != null) Retire(this);
        else Destroy(gameObject);
    }

    // Before its first step, so that the stay its creator set is the one it fades by.
    private void Begin()
    {
        _started = true;
        isPopped = false;
        fadeSpeed = Time.fixedDeltaTime / StayTime;
    }

    private void SetOpacity(float a) => effectImage.color = effectImage.color with { a = a };
}
