using System.Diagnostics;

namespace RunChase.Bench;

/// <summary>The cost of engine frames with no window: warm up, then time a run of frames and count what they allocate.</summary>
internal static class HeadlessFrames
{
    public const int WarmUpFrames = 600;
    public const int MeasuredFrames = 20_000;
    /// <summary>About a dozen balls of a match at 60 frames a second.</summary>
    public const int MatchFrames = 5_000;

    public sealed record Result(double microsPerFrame, double bytesPerFrame);

    /// <summary>Measures frames of the scene the set-up opens (none at all when it does nothing).</summary>
    public static Result Measure(Action<Engine> openScene, int frames = MeasuredFrames)
    {
        using var host = new HeadlessHost();
        openScene(host.engine);
        host.RunFrames(WarmUpFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.RunFrames(frames);
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new Result(watch.Elapsed.TotalMicroseconds / frames, bytes / (double)frames);
    }
}
