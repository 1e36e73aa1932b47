/*
 * Measures a packaged copy of the game by handing its path to GameRun, which otherwise runs the
 * build beside the bench. AddRows takes a folder from Unpack, starts the program in it several
 * times for start-up and once for a match, and writes the figures as table rows. A step that
 * cannot give a result returns null with a reason, and that reason becomes the row's text. The
 * match figures also go back to the caller, which checks them against the memory budgets.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace RunChase.Bench;

/// <summary>
/// Start-up and memory of the players' Linux package (self-contained and precompiled), built afresh with
/// tools/package.sh and unpacked into a folder of its own, to set beside the rows of the build run through the dotnet host.
/// </summary>
internal static class PackagedStartup
{
    /// <summary>
    /// Serves both as the script's argument and as the label that Unpack looks for in its output.
    /// </summary>
    private const string Runtime = "linux-x64";
    private static readonly TimeSpan BuildTimeout = TimeSpan.FromMinutes(10);

    /// <summary>Adds the package's rows to the table, or one row saying why there are none; its match figures, if measured.</summary>
    public static GameRun.Match? AddRows(Table table, int runs)
    {
        var (folder, problem) = Unpack();
        if (folder == null)
        {
            table.Add("start-up of the Linux package", "n/a", "", "", "", "", problem!, "");
            return null;
        }
        try
        {
            var program = Path.Combine(folder, "RunChase", "RunChase");
            // Runs without a result are dropped below, so the medians may cover fewer than the
            // runs asked for; runs must be at least 1, since startups[0] supplies the reason when
            // none succeeded.
            var startups = Enumerable.Range(0, runs).Select(_ => GameRun.MeasureStartup(skipLogo: false, program)).ToList();
            var started = startups.Where(s => s.result != null).Select(s => s.result!).ToList();
            if (started.Count == 0)
            {
                table.Add("start-up of the Linux package", "n/a", "", "", "", "", startups[0].problem!, "");
                return null;
            }
            var firstFrames = started.Select(s => s.firstFrameMs).Order().ToList();
            // Index Count / 2 of the sorted times is the median: 1 of three, the higher of two.
            // The single times are listed in run order.
            table.Add($"start-up to the first drawn frame, Linux package (median of {started.Count})", $"{firstFrames[started.Count / 2]:F0} ms", "", "", "", "",
                string.Join(", ", started.Select(s => $"{s.firstFrameMs:F0}")), "");
            table.Add("resident memory of the idle menu, Linux package", $"{started.Select(s => s.idleMenuResidentMiB).Order().ElementAt(started.Count / 2):F0} MiB", "", "", "", "", "", "");
            var (match, matchProblem) = GameRun.MeasureMatch(MatchDriver.Seed, program);
            table.Add($"resident memory {GameRun.IntoMatch.TotalSeconds:F0} s into a match, and its peak, Linux package", match == null ? "n/a" : $"{match.residentMiB:F0} MiB", "", "", "", "",
                match == null ? matchProblem! : $"peak {match.peakResidentMiB:F0} MiB", "");
            return match;
        }
        finally
        {
            // Reached on the early return too; each GameRun call has ended its child by then.
            Directory.Delete(folder, true);
        }
    }

    // Builds the package and unpacks it; the folder, or null with the reason.
    private static (string? folder, string? problem) Unpack()
    {
        // The cheap checks come first, so an unsuitable machine never waits for the build.
        if (DesktopChild.NoDisplay() is { } noDisplay) return (null, noDisplay);
        if (!OperatingSystem.IsLinux()) return (null, "the Linux package runs on Linux only");
        var root = FindCheckout();
        if (root == null) return (null, "not run from a checkout: tools/package.sh not found");
        var info = new ProcessStartInfo("bash") { WorkingDirectory = root, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add("tools/package.sh");
        info.ArgumentList.Add(Runtime);
        using var script = Process.Start(info)!;
        // Both streams are drained while the script runs; a full pipe would otherwise block it
        // until the timeout.
        var output = script.StandardOutput.ReadToEndAsync();
        var errors = script.StandardError.ReadToEndAsync();
        if (!script.WaitForExit(BuildTimeout)) script.Kill(entireProcessTree: true);
        // ExitCode may only be read after the exit, which Kill does not wait for.
        script.WaitForExit();
        // Takes the second word of the first line labelled with the runtime: "linux-x64:
        // out/a.tar.gz" gives "out/a.tar.gz", resolved against the checkout below.
        var archive = output.Result.Split('\n').Select(l => l.Split(' ')).Where(w => w.Length > 1 && w[0] == $"{Runtime}:").Select(w => w[1]).FirstOrDefault();
        if (script.ExitCode != 0 || archive == null) return (null, $"tools/package.sh {Runtime} failed: {errors.Result.Trim()}");
        var folder = Directory.CreateTempSubdirectory("runchase-bench-package-").FullName;
        using var gzip = new GZipStream(File.OpenRead(Path.Combine(root, archive)), CompressionMode.Decompress);
        TarFile.ExtractToDirectory(gzip, folder, overwriteFiles: false);
        return (folder, null);
    }

    private static string? FindCheckout()
    {
        // Climbs from the bench's own folder, so the working directory does not matter; null once
        // past the root.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "tools", "package.sh"))) dir = dir.Parent;
        return dir?.FullName;
    }
}
