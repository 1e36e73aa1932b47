namespace RunChase.Platform;

/// <summary>The engine's clock as the game reads it, in seconds.</summary>
public static class Time
{
    private static GameClock Clock => Engine.Current.clock;

    /// <summary>Length of this frame; inside a fixed step, the fixed step.</summary>
    public static float deltaTime => Clock.inFixedStep ? fixedDeltaTime : GameClock.ToSeconds(Clock.deltaTicks);
    /// <summary>Length of a fixed step, 0.02 s.</summary>
    public static float fixedDeltaTime => GameClock.ToSeconds(GameClock.FixedStepTicks);
    /// <summary>Game time of this frame; inside a fixed step, of that step.</summary>
    public static float time => GameClock.ToSeconds(Clock.inFixedStep ? Clock.fixedTicks : Clock.frameTicks);
    /// <summary>Frames started so far.</summary>
    public static int frameCount => Clock.frameCount;
}
