using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Ball;

/// <summary>
/// The pitch-point marker: where the ball will land, and with one tinted arrow how far and which way it will
/// move and how fast it comes. The ball places, scales, shows and hides the marker.
/// </summary>
public sealed class PitchPoint : Component
{
    private const float ArrowAlpha = 0.5f;
    private static readonly ColorRGBA[] FastTints = { new(0, 1, 1, ArrowAlpha), new(1, 0.5f, 0.5f, ArrowAlpha), new(1, 0, 0, ArrowAlpha) };
    private static readonly ColorRGBA[] SpinTints = { new(1, 1, 0, ArrowAlpha), new(1, 0.5f, 0, ArrowAlpha), new(1, 0, 0, ArrowAlpha) };

    /// <summary>A fast bowler's arrows by movement level, strong one way (0) to strong the other (4).</summary>
    public Image[] SwingIndecators = Array.Empty<Image>();
    /// <summary>An off-spinner's arrows by movement level.</summary>
    public Image[] SpinIndecators = Array.Empty<Image>();

    /// <summary>Shows the one arrow for the delivery's movement, tinted by its speed.</summary>
    public void SetIndicator(float movement, float speed, BOWLER_TYPE type)
    {
        Reset();
        var fast = type == BOWLER_TYPE.FAST;
        var arrow = (fast ? SwingIndecators : SpinIndecators)[MovementLevel(movement)];
        arrow.gameObject.SetActive(true);
        arrow.color = (fast ? FastTints : SpinTints)[SpeedBand(speed)];
    }

    /// <summary>Hides every arrow.</summary>
    public void Reset()
    {
        foreach (var arrow in SwingIndecators) arrow.gameObject.SetActive(false);
        foreach (var arrow in SpinIndecators) arrow.gameObject.SetActive(false);
    }

    private static int MovementLevel(float m) =>
        m > 0.75f ? 0 : m > 0.3f ? 1 : m > -0.3f ? 2 : m > -0.75f ? 3 : 4;

    private static int SpeedBand(float v) => v > 0.8f ? 0 : v > 0.5f ? 1 : 2;
}
