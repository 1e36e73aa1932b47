using System.Diagnostics;
using System.Globalization;
using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Bench;

/// <summary>Hidden --bench-frames: times window frames after a warm-up and counts what they allocate.</summary>
internal sealed class BenchMeter
{
    public const int WarmUpFrames = 120;
    public const string ReportPrefix = "window-bench";
    private readonly long[] _frameTicks;
    private readonly BenchScene _scene;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private int _seen;
    private long _last;
    private long _allocatedAtStart;
    private long _allocated;

    public BenchMeter(int frames, BenchScene scene)
    {
        _frameTicks = new long[frames];
        _scene = scene;
    }

    public bool done => _seen > WarmUpFrames + _frameTicks.Length;

    /// <summary>Called as each frame starts: the time since the previous start is that frame's cost.</summary>
    public void FrameStart()
    {
        var now = _watch.ElapsedTicks;
        var measured = _seen - WarmUpFrames - 1;
        if (measured >= 0 && measured < _frameTicks.Length) _frameTicks[measured] = now - _last;
        if (_seen == WarmUpFrames) _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        if (_seen == WarmUpFrames + _frameTicks.Length) _allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        _last = now;
        _seen++;
    }

    /// <summary>One line: scene, frames, mean and median microseconds, bytes allocated per frame.</summary>
    public string Report()
    {
        var sorted = (long[])_frameTicks.Clone();
        Array.Sort(sorted);
        double ToMicros(double ticks) => ticks * 1e6 / Stopwatch.Frequency;
        var mean = ToMicros(sorted.Average());
        var median = ToMicros(sorted[sorted.Length / 2]);
        var perFrame = _allocated / (double)_frameTicks.Length;
        return string.Create(CultureInfo.InvariantCulture,
            $"{ReportPrefix} scene={_scene.ToString().ToLowerInvariant()} frames={_frameTicks.Length} mean_us={mean:F1} median_us={median:F1} alloc_bytes_per_frame={perFrame:F1}");
    }
}
