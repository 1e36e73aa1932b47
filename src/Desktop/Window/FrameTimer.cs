using System.Diagnostics;

namespace RunChase.Desktop.Window;

/// <summary>Turns the real time between drawn frames into clock ticks, clamped so a stall is not replayed.</summary>
internal sealed class FrameTimer
{
    /// <summary>Longest frame the game is told about, in seconds.</summary>
    public const double MaxFrameSeconds = 0.1;
    private readonly Stopwatch _watch = new();
    private long _last;

    /// <summary>Ticks of one frame of the given real length.</summary>
    public static long ToFrameTicks(double seconds) => GameClock.ToTicks(Math.Clamp(seconds, 0, MaxFrameSeconds));

    /// <summary>Ticks since the previous call; the first call counts a frame of 1/60 s.</summary>
    public long Next()
    {
        if (!_watch.IsRunning)
        {
            _watch.Start();
            _last = 0;
            return GameClock.TicksPerSecond / 60;
        }
        var now = _watch.ElapsedTicks;
        var seconds = (now - _last) / (double)Stopwatch.Frequency;
        _last = now;
        return ToFrameTicks(seconds);
    }
}
