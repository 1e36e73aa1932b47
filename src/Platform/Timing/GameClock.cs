namespace RunChase.Platform;

/// <summary>
/// Game time in integer ticks of 1/705,600,000 s, so that frames of 1/60 s and steps of 0.02 s are exact
/// and waits, held as absolute deadlines, never drift.
/// </summary>
public sealed class GameClock
{
    /// <summary>Ticks per second.</summary>
    public const long TicksPerSecond = 705_600_000;
    /// <summary>The fixed step, 0.02 s.</summary>
    public const long FixedStepTicks = TicksPerSecond / 50;
    /// <summary>At most this much fixed-step time is run in one frame.</summary>
    public const long MaxFixedTicksPerFrame = TicksPerSecond / 3;

    /// <summary>Game time at the current frame.</summary>
    public long frameTicks { get; private set; }
    /// <summary>Length of the current frame.</summary>
    public long deltaTicks { get; private set; }
    /// <summary>Game time of the fixed step last run.</summary>
    public long fixedTicks { get; private set; }
    /// <summary>Frames started so far.</summary>
    public int frameCount { get; private set; }
    /// <summary>True while fixed steps run, when deltaTime reads the fixed step.</summary>
    public bool inFixedStep { get; internal set; }

    private long _accumulator;

    /// <summary>Longest span a float converts to; a wait of more lasts as long as a game can run.</summary>
    private const float MaxSeconds = 1e9f;

    /// <summary>Converts seconds to ticks, rounding to the nearest tick.</summary>
    public static long ToTicks(double seconds) => (long)Math.Round(seconds * TicksPerSecond);

    /// <summary>
    /// Converts seconds held in a float to the roundest tick count (most trailing zeros) among those
    /// whose length reads back as that float. A float is only near the time meant (0.1f is a little over
    /// 0.1 s), and a round time is what was meant: so 0.1f, 1/60f, 0.02f and 3f are exactly 0.1 s, one
    /// frame at 60 Hz, one fixed step and 3 s, and waits of them land on the frame boundaries meant.
    /// </summary>
    public static long ToTicks(float seconds)
    {
        if (float.IsNaN(seconds) || seconds == 0f) return 0;
        if (seconds < 0f) return -ToTicks(-seconds);
        seconds = MathF.Min(seconds, MaxSeconds);
        // The reals that round to this float lie between the midpoints to its neighbours.
        var lowest = (long)Math.Floor(((double)seconds + MathF.BitDecrement(seconds)) / 2 * TicksPerSecond) + 1;
        var highest = (long)Math.Ceiling(((double)seconds + MathF.BitIncrement(seconds)) / 2 * TicksPerSecond) - 1;
        if (lowest > highest) return ToTicks((double)seconds);
        for (var unit = 1_000_000_000_000_000_000L; unit > 1; unit /= 10)
        {
            var round = (lowest + unit - 1) / unit * unit;
            if (round <= highest) return round;
        }
        return lowest;
    }

    /// <summary>Converts ticks to seconds.</summary>
    public static float ToSeconds(long ticks) => (float)((double)ticks / TicksPerSecond);

    /// <summary>Starts a frame of the given length and returns how many fixed steps are due in it.</summary>
    public int BeginFrame(long frameLength)
    {
        deltaTicks = Math.Max(0, frameLength);
        frameTicks += deltaTicks;
        frameCount++;
        _accumulator += Math.Min(deltaTicks, MaxFixedTicksPerFrame);
        var steps = (int)(_accumulator / FixedStepTicks);
        _accumulator -= steps * FixedStepTicks;
        return steps;
    }

    /// <summary>Advances fixed time by one step.</summary>
    public void AdvanceFixedStep() => fixedTicks += FixedStepTicks;
}
