using System.Diagnostics;

namespace RunChase.Bench;

/// <summary>The cost of engine frames with no window: warm up, then time a run of frames and count what they allocate.</summary>
internal static class HeadlessFrames
{
    public const int WarmUpFrames = 600;
    public const int MeasuredFrames = 20_000;

    public sealed record Result(double microsPerFrame, double bytesPerFrame);

    /// <summary>Measures frames of the scene the set-up opens (none at all when it does nothing).</summary>
    public static Result Measure(Action<Engine> openScene)
    {
        using var host = new HeadlessHost();
        openScene(host.engine);
        host.RunFrames(WarmUpFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.RunFrames(MeasuredFrames);
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new Result(watch.Elapsed.TotalMicroseconds / MeasuredFrames, bytes / (double)MeasuredFrames);
    }
}
