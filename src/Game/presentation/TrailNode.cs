using RunChase.Game.Match;

namespace RunChase.Game.Presentation;

/// <summary>One mark of the hit ball's trail: fades in over a quarter of its stay, fades out, and goes.</summary>
public sealed class TrailNode : Component
{
    public Image effectImage = null!;
    /// <summary>Seconds the mark takes to fade out; its creator may shorten it.</summary>
    public float StayTime = 0.2f;
    public float fadeSpeed;
    public bool isPopped;

    protected override void Start()
    {
        effectImage = GetComponent<Image>()!;
        isPopped = false;
        fadeSpeed = Time.fixedDeltaTime / StayTime;
        SetOpacity(0);
    }

    protected override void FixedUpdate()
    {
        if (GamePlayController.MatchPaused) return;
        var opacity = effectImage.color.a;
        if (!isPopped)
        {
            SetOpacity(MathF.Min(1, opacity + 4 * fadeSpeed));
            isPopped = effectImage.color.a >= 1;
        }
        else if (opacity <= 0) Destroy(gameObject);
        else SetOpacity(opacity - fadeSpeed);
    }

    private void SetOpacity(float a) => effectImage.color = effectImage.color with { a = a };
}
