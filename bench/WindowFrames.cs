using System.Diagnostics;
using System.Globalization;
using RunChase.Desktop.Bench;

namespace RunChase.Bench;

/// <summary>
/// The cost of window frames: the desktop program runs in a child process on the current display with
/// the hidden --bench-frames option and prints its own figures.
/// </summary>
internal static class WindowFrames
{
    public const int MeasuredFrames = 600;

    public sealed record Result(double meanMicros, double medianMicros, double bytesPerFrame);

    /// <summary>The figures, or null with the reason the window could not be measured.</summary>
    public static (Result? result, string? problem) Measure(string scene)
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return (null, "no display: run the bench under xvfb-run -a");
        var data = Directory.CreateTempSubdirectory("runchase-bench-");
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "RunChase.Desktop.dll"), "--data-dir", data.FullName, "--bench-frames", MeasuredFrames.ToString(CultureInfo.InvariantCulture), "--bench-scene", scene })
                info.ArgumentList.Add(a);
            using var child = Process.Start(info)!;
            var error = child.StandardError.ReadToEndAsync();
            var output = child.StandardOutput.ReadToEnd();
            if (!child.WaitForExit(TimeSpan.FromMinutes(2))) child.Kill(true);
            var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(BenchMeter.ReportPrefix, StringComparison.Ordinal));
            return line == null ? (null, $"the window run printed no figures: {error.Result.Trim()}") : (Parse(line), null);
        }
        finally
        {
            data.Delete(true);
        }
    }

    private static Result Parse(string line)
    {
        var fields = line.Split(' ').Select(f => f.Split('=')).Where(kv => kv.Length == 2).ToDictionary(kv => kv[0], kv => kv[1]);
        double Read(string key) => double.Parse(fields[key], CultureInfo.InvariantCulture);
        return new Result(Read("mean_us"), Read("median_us"), Read("alloc_bytes_per_frame"));
    }
}
