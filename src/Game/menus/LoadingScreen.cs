using System.Collections;
using RunChase.Game.Match;

namespace RunChase.Game.Menus;

/// <summary>
/// The menu's loading panel: shows the coming match while the match scene loads, under a turning circle and a
/// pulsing caption. It waits hidden until the match is about to load, and a tap on it does nothing.
/// </summary>
public sealed class LoadingScreen : Component
{
    private const float CircleTurn = -5f;
    private const float FirstAlpha = 0.3f, FadedAlpha = 0.2f;
    private const float SmallScale = 0.8f, FullScale = 1f;
    private const float ScaleShareOfStep = 0.25f;
    private static readonly WaitForFixedUpdate FixedStep = new();

    /// <summary>The coming match.</summary>
    public readonly ChallengeSummary Summary = new();
    public Image LoadingCircle = null!;
    public Text LoadingText = null!;

    protected override void Awake() => gameObject.SetActive(false);

    protected override void OnEnable()
    {
        Summary.Show(ChallengeManager.GetInstance().CurrentChallenge);
        StartCoroutine(LoadingEffect());
    }

    // The circle turns while the caption breathes: it brightens as it shrinks, then fades as it grows back.
    private IEnumerator LoadingEffect()
    {
        var caption = LoadingText;
        var scale = caption.transform.localScale;
        var colour = caption.color with { a = FirstAlpha };
        var rising = true;
        var scaleStep = Time.fixedDeltaTime * ScaleShareOfStep;
        var fadeStep = Time.fixedDeltaTime;
        while (true)
        {
            LoadingCircle.transform.localRotation += CircleTurn;
            if (rising)
            {
                colour = colour with { a = colour.a + fadeStep };
                scale = scale with { X = scale.X - scaleStep, Y = scale.Y - scaleStep };
                if (colour.a >= 1f) (colour, scale, rising) = (colour with { a = 1f }, scale with { X = SmallScale, Y = SmallScale }, false);
            }
            else
            {
                colour = colour with { a = colour.a - fadeStep };
                scale = scale with { X = scale.X + scaleStep, Y = scale.Y + scaleStep };
                if (colour.a <= FadedAlpha) (colour, scale, rising) = (colour with { a = FadedAlpha }, scale with { X = FullScale, Y = FullScale }, true);
            }
            caption.transform.localScale = scale;
            caption.color = colour;
            yield return FixedStep;
        }
    }
}
