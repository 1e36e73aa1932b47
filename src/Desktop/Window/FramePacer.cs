using System.Diagnostics;

namespace RunChase.Desktop.Window;

/// <summary>
/// Paces frames by sleeping to each one's deadline, a period after the last, instead of MonoGame's fixed-step
/// loop, which polls the clock through a millisecond sleep at a time.
/// </summary>
internal sealed class FramePacer
{
    private readonly long _period;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private long _deadline;

    public FramePacer(int framesPerSecond) => _period = Stopwatch.Frequency / framesPerSecond;

    /// <summary>Sleeps until the next frame is due; a frame that came late moves the deadlines rather than hurrying the next ones.</summary>
    public void WaitForNextFrame()
    {
        var now = _watch.ElapsedTicks;
        _deadline = Next(_deadline, now, _period);
        var wait = _deadline - now;
        if (wait > 0) Thread.Sleep(TimeSpan.FromTicks(wait * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
    }

    /// <summary>The deadline after the previous one: one period on, or now when that is more than a period past.</summary>
    public static long Next(long previous, long now, long period)
    {
        var next = previous + period;
        return next < now - period ? now : next;
    }
}
