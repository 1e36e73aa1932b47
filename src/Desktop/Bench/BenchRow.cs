using System.Diagnostics;
using System.Globalization;

namespace RunChase.Desktop.Bench;

/// <summary>One row of a bench run: the cost of each measured frame, and what its blocks allocated on every thread.</summary>
internal sealed class BenchRow
{
    private readonly string _name;
    private readonly long[] _ticks;
    private readonly int _blockFrames;
    private int _count;
    private long _allocated, _allocatedAtOpen;
    private int _collections, _collectionsAtOpen;

    public BenchRow(string name, int blocks, int blockFrames)
    {
        _name = name;
        _blockFrames = blockFrames;
        _ticks = new long[blocks * blockFrames];
    }

    /// <summary>A block's measured frames start.</summary>
    public void Open()
    {
        _collectionsAtOpen = GC.CollectionCount(0);
        _allocatedAtOpen = GC.GetTotalAllocatedBytes(true);
    }

    /// <summary>A block's measured frames have ended.</summary>
    public void Close()
    {
        _allocated += GC.GetTotalAllocatedBytes(true) - _allocatedAtOpen;
        _collections += GC.CollectionCount(0) - _collectionsAtOpen;
    }

    public void Add(long stopwatchTicks) => _ticks[_count++] = stopwatchTicks;

    /// <summary>One line: the median, 95th and 99th percentile frame, each block's median, bytes allocated per frame and collections.</summary>
    public string Report(string prefix)
    {
        var blocks = string.Join(',', Enumerable.Range(0, _count / _blockFrames).Select(b => Micros(Percentile(_ticks.AsSpan(b * _blockFrames, _blockFrames), 0.5)).ToString("F0", CultureInfo.InvariantCulture)));
        var all = _ticks.AsSpan(0, _count);
        return string.Create(CultureInfo.InvariantCulture,
            $"{prefix} row={_name} frames={_count} median_us={Micros(Percentile(all, 0.5)):F1} p95_us={Micros(Percentile(all, 0.95)):F1} p99_us={Micros(Percentile(all, 0.99)):F1} block_medians_us={blocks} alloc_bytes_per_frame={_allocated / (double)Math.Max(1, _count):F1} collections={_collections}");
    }

    /// <summary>The value below which the fraction of the ticks lie (nearest rank).</summary>
    public static double Percentile(ReadOnlySpan<long> ticks, double fraction)
    {
        if (ticks.Length == 0) return 0;
        var sorted = ticks.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    private static double Micros(double ticks) => ticks * 1e6 / Stopwatch.Frequency;
}
