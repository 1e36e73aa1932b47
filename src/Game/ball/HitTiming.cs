namespace RunChase.Game.Ball;

/// <summary>How well a hit was timed, from much too early to much too late.</summary>
public enum _HIT_TIMING
{
    TOO_EARLY = 0,
    EARLY = 1,
    JUST_EARLY = 2,
    PERFECT = 3,
    JUST_LATE = 4,
    LATE = 5,
    TOO_LATE = 6,
}
