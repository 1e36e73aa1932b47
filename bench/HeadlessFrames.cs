using System.Diagnostics;

namespace RunChase.Bench;

/// <summary>
/// The cost of engine frames with no window: warm up, then time each frame of a run, counting what every thread
/// allocates, the collections and the frames that allocate at all (on the game thread). Frames with a fixed step
/// and frames without one are kept apart, so the cost of a fixed step is the difference of their medians.
/// </summary>
internal static class HeadlessFrames
{
    public const int WarmUpFrames = 600;
    public const int MeasuredFrames = 20_000;
    /// <summary>About a dozen balls of a match at 60 frames a second.</summary>
    public const int MatchFrames = 5_000;

    public sealed record Result(double medianMicros, double fixedStepMicros, double bytesPerFrame, int collections, int allocatingFrames);

    /// <summary>Measures frames of the scene the set-up opens (none at all when it does nothing).</summary>
    public static Result Measure(Action<Engine> openScene, int frames = MeasuredFrames)
    {
        using var host = new HeadlessHost();
        openScene(host.engine);
        host.RunFrames(WarmUpFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var stepped = new List<long>(frames);
        var plain = new List<long>(frames);
        var all = new List<long>(frames);
        var clock = host.engine.clock;
        var collections = GC.CollectionCount(0);
        var allocatingFrames = 0;
        var bytesBefore = GC.GetTotalAllocatedBytes(true);
        for (var i = 0; i < frames; i++)
        {
            var fixedBefore = clock.fixedTicks;
            var ownBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.RunFrame();
            var ticks = Stopwatch.GetTimestamp() - start;
            if (GC.GetAllocatedBytesForCurrentThread() != ownBefore) allocatingFrames++;
            (clock.fixedTicks != fixedBefore ? stepped : plain).Add(ticks);
            all.Add(ticks);
        }
        var bytes = GC.GetTotalAllocatedBytes(true) - bytesBefore;
        collections = GC.CollectionCount(0) - collections;
        return new Result(Micros(Median(all)), Micros(Median(stepped) - Median(plain)), bytes / (double)frames, collections, allocatingFrames);
    }

    private static double Median(List<long> ticks)
    {
        if (ticks.Count == 0) return double.NaN;
        ticks.Sort();
        return ticks[ticks.Count / 2];
    }

    private static double Micros(double ticks) => ticks * 1e6 / Stopwatch.Frequency;
}
