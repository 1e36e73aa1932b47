using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using RunChase.Desktop.Bench;

namespace RunChase.Bench;

/// <summary>
/// The game started as a player starts it, with a fresh data folder and no bench option: the times its log
/// gives for the first drawn frame and the first menu frame (the logo screen left to run its course), the CPU
/// use and resident memory of the idle menu; or, batted by the bot, the resident memory in a match.
/// </summary>
internal static partial class GameRun
{
    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan IntoMatch = TimeSpan.FromSeconds(10);
    private const string MatchScene = "Game";

    public sealed record Startup(double firstFrameMs, double firstMenuFrameMs, double idleMenuCores, double idleMenuResidentMiB);

    public sealed record Match(double residentMiB, double peakResidentMiB);

    [GeneratedRegex($"""^{SceneFirstFrames.Marker} "(?<scene>[^"]*)" presented (?<ms>\d+) ms""")]
    private static partial Regex Presented();

    /// <summary>The start-up figures of the build beside the bench, or of the program at the path given; or null with the reason.</summary>
    public static (Startup? result, string? problem) MeasureStartup(string? program = null)
    {
        if (DesktopChild.NoDisplay() is { } problem) return (null, problem);
        using var child = new DesktopChild(new[] { "--verbose", "--seed", "1" }, program);
        var (first, menu) = WaitFor(child, "menu");
        if (first == null || menu == null) return (null, $"the game never showed the menu: {child.errors}");
        Thread.Sleep(Settle);
        var p = child.process;
        var cpu = p.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        Thread.Sleep(Idle);
        p.Refresh();
        return (new Startup(first.Value, menu.Value, (p.TotalProcessorTime - cpu) / wall.Elapsed, p.WorkingSet64 / 1048576.0), null);
    }

    /// <summary>The resident memory some seconds into a match the bot plays, or null with the reason.</summary>
    public static (Match? result, string? problem) MeasureMatch(int seed)
    {
        if (DesktopChild.NoDisplay() is { } problem) return (null, problem);
        using var child = new DesktopChild(new[] { "--verbose", "--autoplay", "--seed", seed.ToString(CultureInfo.InvariantCulture) });
        if (WaitFor(child, MatchScene).scene == null) return (null, $"the bot never reached a match: {child.errors}");
        Thread.Sleep(IntoMatch);
        var p = child.process;
        p.Refresh();
        return (new Match(p.WorkingSet64 / 1048576.0, p.PeakWorkingSet64 / 1048576.0), null);
    }

    // Reads the log until the scene's first frame: the milliseconds of the first frame of all and of that scene's.
    private static (double? first, double? scene) WaitFor(DesktopChild child, string scene)
    {
        double? first = null;
        while (child.ReadLine(SceneTimeout) is { } line)
        {
            if (Presented().Match(line) is not { Success: true } m) continue;
            var ms = double.Parse(m.Groups["ms"].Value, CultureInfo.InvariantCulture);
            first ??= ms;
            if (m.Groups["scene"].Value.Equals(scene, StringComparison.OrdinalIgnoreCase)) return (first, ms);
        }
        return (first, null);
    }
}
