using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using RunChase.Desktop.Bench;
using RunChase.Desktop.Startup;

namespace RunChase.Bench;

/// <summary>
/// The game started as a player starts it, with a fresh data folder and no bench option: the times its log gives for
/// the first presented frame, the first menu frame (the logo left to run its course, or skipped by a key at once) and
/// the art made behind the logo, the CPU use and resident memory of the idle menu; or, batted by the bot, the resident
/// memory in a match and at its peak, what each scene's first frame cost and the frames of the match that took longer
/// than a 60 Hz period.
/// </summary>
internal static partial class GameRun
{
    private static readonly TimeSpan SceneTimeout = TimeSpan.FromSeconds(60);
    // The menu is idle once its attention effects (rings, breathing buttons) have come to rest, 8 s after it shows.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(9);
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(4);
    public static readonly TimeSpan IntoMatch = TimeSpan.FromSeconds(10);
    private const string MenuScene = "menu", MatchScene = "Game";

    public sealed record Startup(double firstFrameMs, double firstMenuFrameMs, double menuArtMs, double themeMs, double idleMenuCores, double idleMenuResidentMiB);

    public sealed record Match(double residentMiB, double peakResidentMiB, List<(string scene, double ms)> firstFrameCosts, List<double> slowFrameMs);

    [GeneratedRegex($"""^{SceneFirstFrames.Marker} "(?<scene>[^"]*)" presented (?<ms>\d+) ms.*drawn in (?<cost>[\d.]+) ms""")]
    private static partial Regex Presented();

    [GeneratedRegex($"""^{SceneFirstFrames.SlowMarker} "{MatchScene}": (?<ms>[\d.]+) ms""")]
    private static partial Regex SlowMatchFrame();

    [GeneratedRegex($"""^(?<what>{BackgroundArt.MenuArt}|{BackgroundArt.Theme}) {BackgroundArt.MadeMarker} (?<ms>\d+) ms""")]
    private static partial Regex ArtMade();

    /// <summary>The start-up figures of the build beside the bench, or of the program at the path given; or null with the reason.</summary>
    public static (Startup? result, string? problem) MeasureStartup(bool skipLogo, string? program = null)
    {
        if (DesktopChild.NoDisplay() is { } problem) return (null, problem);
        var args = new List<string> { "--verbose", "--seed", "1" };
        if (skipLogo) args.Add("--bench-skip-logo");
        using var child = new DesktopChild(args, program);
        var log = new Log();
        if (!log.ReadUntilFirstFrame(child, MenuScene)) return (null, $"the game never showed the menu: {child.errors}");
        Thread.Sleep(Settle);
        var p = child.process;
        var cpu = p.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        Thread.Sleep(Idle);
        p.Refresh();
        var cores = (p.TotalProcessorTime - cpu) / wall.Elapsed;
        log.ReadAvailable(child);
        return (new Startup(log.firstFrames[0].at, log.FirstFrameOf(MenuScene)!.Value.at, log.menuArtMs ?? double.NaN, log.themeMs ?? double.NaN,
            cores, p.WorkingSet64 / 1048576.0), null);
    }

    /// <summary>The match figures of the build beside the bench, or of the program at the path given; or null with the reason.</summary>
    public static (Match? result, string? problem) MeasureMatch(int seed, string? program = null)
    {
        if (DesktopChild.NoDisplay() is { } problem) return (null, problem);
        using var child = new DesktopChild(new[] { "--verbose", "--autoplay", "--seed", seed.ToString(CultureInfo.InvariantCulture) }, program);
        var log = new Log();
        if (!log.ReadUntilFirstFrame(child, MatchScene)) return (null, $"the bot never reached a match: {child.errors}");
        Thread.Sleep(IntoMatch);
        var p = child.process;
        p.Refresh();
        log.ReadAvailable(child);
        return (new Match(p.WorkingSet64 / 1048576.0, p.PeakWorkingSet64 / 1048576.0, log.firstFrames.Select(f => (f.scene, f.cost)).ToList(), log.slowMatchFrames), null);
    }

    // What the child's log said so far.
    private sealed class Log
    {
        public readonly List<(string scene, double at, double cost)> firstFrames = new();
        public readonly List<double> slowMatchFrames = new();
        public double? menuArtMs, themeMs;

        public (string scene, double at, double cost)? FirstFrameOf(string scene) =>
            firstFrames.Where(f => f.scene.Equals(scene, StringComparison.OrdinalIgnoreCase)).Cast<(string, double, double)?>().FirstOrDefault();

        public bool ReadUntilFirstFrame(DesktopChild child, string scene)
        {
            while (child.ReadLine(SceneTimeout) is { } line)
            {
                Read(line);
                if (FirstFrameOf(scene) != null) return true;
            }
            return false;
        }

        public void ReadAvailable(DesktopChild child)
        {
            while (child.ReadLine(TimeSpan.FromMilliseconds(200)) is { } line) Read(line);
        }

        private void Read(string line)
        {
            if (Presented().Match(line) is { Success: true } f)
                firstFrames.Add((f.Groups["scene"].Value, Number(f, "ms"), Number(f, "cost")));
            else if (SlowMatchFrame().Match(line) is { Success: true } s) slowMatchFrames.Add(Number(s, "ms"));
            else if (ArtMade().Match(line) is { Success: true } a)
            {
                if (a.Groups["what"].Value == BackgroundArt.MenuArt) menuArtMs = Number(a, "ms");
                else themeMs = Number(a, "ms");
            }
        }

        private static double Number(System.Text.RegularExpressions.Match m, string group) => double.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);
    }
}
