using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Rendering;
using RunChase.Desktop.Startup;
using RunChase.Desktop.Window;

namespace RunChase.Desktop.Bench;

/// <summary>
/// Hidden --bench-frames: after a warm-up of the scene, blocks of baseline frames and of scene frames take turns
/// (baseline, scene, baseline, ...), so load from elsewhere on the machine falls on both rows alike. Each block
/// warms up before it is timed. Frames are paced as in the game; a frame costs the time from its start to the end of
/// its present, the sleep before the next one left out.
/// </summary>
internal sealed class BenchMeter : IDisposable
{
    /// <summary>Frames before the first block: long enough for the match to be past its intro and its first glyphs.</summary>
    public const int WarmUpFrames = 600;
    public const int BlockWarmUpFrames = 30;
    public const int Rounds = 10;
    public const string ReportPrefix = "window-bench";
    private readonly BenchRow _baseline, _scene;
    private readonly int _blockFrames;
    private readonly int _totalFrames;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private BaselineFrame? _baselineFrame;
    private int _seen;
    private long _start;
    private PixelRect _viewport;

    /// <summary>Times the given number of frames of each row.</summary>
    public BenchMeter(int frames, BenchScene scene)
    {
        _blockFrames = Math.Max(1, frames / Rounds);
        _baseline = new BenchRow("baseline", Rounds, _blockFrames);
        _scene = new BenchRow(scene.ToString().ToLowerInvariant(), Rounds, _blockFrames);
        _totalFrames = WarmUpFrames + 2 * Rounds * BlockLength;
    }

    private int BlockLength => BlockWarmUpFrames + _blockFrames;

    public bool done => _seen >= _totalFrames;

    /// <summary>Whether the frame now starting draws the baseline instead of running the engine.</summary>
    public bool baselineFrame { get; private set; }

    /// <summary>Called as each frame starts.</summary>
    public void FrameStart()
    {
        Starting(_seen);
        _start = _watch.ElapsedTicks;
    }

    /// <summary>Called once the frame is presented: the time since its start is its cost.</summary>
    public void FrameEnd()
    {
        Ended(_seen, _watch.ElapsedTicks - _start);
        _seen++;
    }

    private void Ended(int frame, long ticks)
    {
        if (Slot(frame) is not (BenchRow row, int index) || index < BlockWarmUpFrames) return;
        row.Add(ticks);
        if (index == BlockLength - 1) row.Close();
    }

    private void Starting(int frame)
    {
        var slot = Slot(frame);
        baselineFrame = slot?.row == _baseline;
        if (slot is (BenchRow row, int index) && index == BlockWarmUpFrames) row.Open();
    }

    // The row a frame belongs to and its place in its block; none in the first warm-up and after the end.
    private (BenchRow row, int index)? Slot(int frame)
    {
        var n = frame - WarmUpFrames;
        if (n < 0 || frame >= _totalFrames) return null;
        return (n / BlockLength % 2 == 0 ? _baseline : _scene, n % BlockLength);
    }

    /// <summary>Draws the baseline frame into the window.</summary>
    public void DrawBaseline(GraphicsDevice device, FrameTarget frame)
    {
        _viewport = frame.viewport;
        (_baselineFrame ??= new BaselineFrame(device)).Draw(frame);
    }

    /// <summary>A line per row, then the viewport, the process's resident memory (now and at its peak) and managed heap.</summary>
    public string Report() => string.Join('\n',
        _baseline.Report(ReportPrefix),
        _scene.Report(ReportPrefix),
        string.Create(CultureInfo.InvariantCulture, $"{ReportPrefix} row=process viewport={_viewport.width}x{_viewport.height} resident_mib={Environment.WorkingSet / 1048576.0:F1} peak_resident_mib={PeakResident() / 1048576.0:F1} managed_heap_mib={GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:F1}"));

    private static long PeakResident()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }

    public void Dispose() => _baselineFrame?.Dispose();
}
