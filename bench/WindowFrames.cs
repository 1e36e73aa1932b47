using System.Globalization;
using RunChase.Desktop.Bench;

namespace RunChase.Bench;

/// <summary>
/// The cost of window frames: the desktop program runs in a child process with the hidden --bench-frames
/// option, which times baseline and scene frames in turn in that one window, paced as the game is, and prints the
/// figures.
/// </summary>
internal static class WindowFrames
{
    /// <summary>Measured frames of each row, spread over the child's rounds.</summary>
    public const int MeasuredFrames = 1800;
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(4);

    public sealed record Row(double medianMicros, double p95Micros, double p99Micros, double[] blockMedians, double bytesPerFrame, int collections, int frames);

    public sealed record Result(Row baseline, Row scene, string viewport)
    {
        /// <summary>Each scene block's median over the baseline block before it, sorted.</summary>
        public double[] PairRatios() => scene.blockMedians.Zip(baseline.blockMedians, (s, b) => s / b).Order().ToArray();

        /// <summary>The median of the paired ratios.</summary>
        public double PairedRatio() => PairRatios() is { Length: > 0 } r ? r[r.Length / 2] : double.NaN;
    }

    /// <summary>The figures, or null with the reason the window could not be measured.</summary>
    public static (Result? result, string? problem) Measure(string scene, params string[] extra)
    {
        if (DesktopChild.NoDisplay() is { } problem) return (null, problem);
        using var child = new DesktopChild(new[] { "--bench-frames", MeasuredFrames.ToString(CultureInfo.InvariantCulture), "--bench-scene", scene }.Concat(extra));
        var rows = child.ReadToExit(Timeout)
            .Where(l => l.StartsWith(BenchMeter.ReportPrefix + " ", StringComparison.Ordinal))
            .Select(Fields)
            .ToDictionary(f => f["row"]);
        if (!rows.TryGetValue("baseline", out var baseline) || !rows.TryGetValue(scene, out var measured) || !rows.TryGetValue("process", out var process))
            return (null, $"the {scene} run printed no figures: {child.errors}");
        return (new Result(ToRow(baseline), ToRow(measured), process["viewport"]), null);
    }

    private static Dictionary<string, string> Fields(string line) =>
        line.Split(' ').Select(f => f.Split('=')).Where(kv => kv.Length == 2).ToDictionary(kv => kv[0], kv => kv[1]);

    private static double Read(Dictionary<string, string> fields, string key) => double.Parse(fields[key], CultureInfo.InvariantCulture);

    private static Row ToRow(Dictionary<string, string> f) =>
        new(Read(f, "median_us"), Read(f, "p95_us"), Read(f, "p99_us"),
            f["block_medians_us"].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray(),
            Read(f, "alloc_bytes_per_frame"), (int)Read(f, "collections"), (int)Read(f, "frames"));
}
