using RunChase.Game.Ball;

namespace RunChase.Game.Match;

/// <summary>
/// How a hit was timed, from the frame difference (perfect frame minus the frame the ball met the bat), with the
/// factors it applies to the swipe power, the hit speed and the elevation.
/// </summary>
internal readonly record struct HitTimingClass(_HIT_TIMING shown, float power, float speed, float elevation)
{
    private static readonly HitTimingClass Late = new(_HIT_TIMING.LATE, 0.7f, 1f, 0.8f);
    private static readonly HitTimingClass JustLate = new(_HIT_TIMING.JUST_LATE, 0.85f, 1f, 0.9f);
    private static readonly HitTimingClass Perfect = new(_HIT_TIMING.PERFECT, 1f, 1f, 1f);
    private static readonly HitTimingClass JustEarly = new(_HIT_TIMING.JUST_EARLY, 0.85f, 0.85f, 1.15f);
    private static readonly HitTimingClass Early = new(_HIT_TIMING.EARLY, 0.7f, 0.6f, 1.3f);

    public static HitTimingClass Of(int frameDifference) => frameDifference switch
    {
        >= 4 => Late,
        >= 2 => JustLate,
        >= -1 => Perfect,
        >= -3 => JustEarly,
        _ => Early,
    };
}
