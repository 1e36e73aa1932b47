using System.Globalization;
using RunChase.Bench;
using RunChase.Desktop.Bench;
using RunChase.Desktop.Demo;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
#if DEBUG
Console.WriteLine("warning: a Debug build; measure with -c Release");
#endif

const int StartupRuns = 3;
var table = new Table("measurement", "median", "baseline, same run", "ratio", "allocated per frame", "collections");
var budgets = new Table("budget", "measured", "met");

HeadlessFrames.Result Headless(string what, Action<Engine> open, int frames = HeadlessFrames.MeasuredFrames)
{
    var r = HeadlessFrames.Measure(open, frames);
    table.Add(what, $"{r.medianMicros:F2} µs", "", "", $"{r.bytesPerFrame:F1} B ({r.allocatingFrames} of {frames} frames allocate)", $"{r.collections}");
    return r;
}

WindowFrames.Result? Window(string what, string scene, params string[] extra)
{
    var (r, problem) = WindowFrames.Measure(scene, extra);
    if (r == null)
    {
        table.Add(what, "n/a", "", "", problem!, "");
        return null;
    }
    table.Add($"{what} ({r.viewport})", $"{r.scene.medianMicros:F0} µs", $"{r.baseline.medianMicros:F0} µs", $"{r.scene.medianMicros / r.baseline.medianMicros:F2}×",
        $"{r.scene.bytesPerFrame:F1} B (baseline {r.baseline.bytesPerFrame:F1} B)", $"{r.scene.collections} (baseline {r.baseline.collections})");
    return r;
}

Headless("headless frame, empty scene", _ => { });
Headless("headless frame, demo scene", engine =>
{
    DemoScene.Register(engine.scenes);
    engine.scenes.Load(DemoScene.Name);
});
var headlessMatch = Headless("headless frame, match batted by the bot (art loaded)", MatchDriver.Open, HeadlessFrames.MatchFrames);
table.Add("headless fixed step of the match (frames with a step less those without)", $"{headlessMatch.fixedStepMicros:F2} µs", "", "", "", "");
Headless("headless frame, the same match with every ball replayed", MatchDriver.OpenReplaying, HeadlessFrames.MatchFrames);
Window("window frame, empty scene (clear, present)", "empty");
Window("window frame, one full-screen picture through the engine", "picture");
var menu = Window("window frame, menu (first start, idle)", "menu");
var match = Window("window frame, match batted by the bot", "match", "--autoplay", "--seed", MatchDriver.Seed.ToString(CultureInfo.InvariantCulture));
var (inMatch, matchProblem) = GameRun.MeasureMatch(MatchDriver.Seed);
table.Add("resident memory 10 s into a match (the game with --autoplay)", inMatch is { } im ? $"{im.residentMiB:F0} MiB" : "n/a", "", "",
    inMatch is { } ip ? $"peak {ip.peakResidentMiB:F0} MiB, at load" : matchProblem!, "");
var startups = Enumerable.Range(0, StartupRuns).Select(_ => GameRun.MeasureStartup()).ToList();
var started = startups.Where(s => s.result != null).Select(s => s.result!).ToList();
GameRun.Startup? startup = null;
if (started.Count == 0) table.Add("start-up", "n/a", "", "", startups[0].problem!, "");
else
{
    double Median(Func<GameRun.Startup, double> f) => started.Select(f).Order().ElementAt(started.Count / 2);
    startup = new GameRun.Startup(Median(s => s.firstFrameMs), Median(s => s.firstMenuFrameMs), Median(s => s.idleMenuCores), Median(s => s.idleMenuResidentMiB));
    table.Add($"start-up to the first drawn frame (median of {started.Count})", $"{startup.firstFrameMs:F0} ms", "", "", string.Join(", ", started.Select(s => $"{s.firstFrameMs:F0}")), "");
    table.Add("start-up to the first menu frame (the logo's 4 s included)", $"{startup.firstMenuFrameMs:F0} ms", "", "", string.Join(", ", started.Select(s => $"{s.firstMenuFrameMs:F0}")), "");
    table.Add("CPU use of the idle menu, 60 Hz", $"{startup.idleMenuCores:F2} cores", "", "", $"resident {startup.idleMenuResidentMiB:F0} MiB", "");
}
PackagedStartup.AddRows(table, StartupRuns);
var art = ArtCost.Measure();
table.Add($"art generation, all sprites and sounds ({art.cores} cores, after a warm-up run)", $"{art.milliseconds:F0} ms", "", "", "", "");
table.Add("art texture memory", $"{art.textureBytes / 1048576.0:F1} MiB in {art.textures} textures", "", "", "", "");

const double MaxRatio = 2, MaxStartupMs = 2000, MaxResidentBytes = 400e6;
string Met(bool? met) => met switch { true => "yes", false => "NO", null => "not measured" };
var ratio = match == null ? (double?)null : match.scene.medianMicros / match.baseline.medianMicros;
budgets.Add($"match frame at most {MaxRatio}× the baseline frame", ratio is { } q ? $"{q:F2}×" : "n/a", Met(ratio <= MaxRatio));
var steadyBytes = new[] { menu?.scene, match?.scene }.OfType<WindowFrames.Row>().ToList();
budgets.Add("0 bytes per steady frame (menu, match)", string.Join(", ", steadyBytes.Select(r => $"{r.bytesPerFrame:F1} B")),
    Met(steadyBytes.Count == 2 ? steadyBytes.All(r => r.bytesPerFrame == 0) : null));
budgets.Add($"start-up to the first drawn frame under {MaxStartupMs / 1000} s", startup is { } s1 ? $"{s1.firstFrameMs:F0} ms" : "n/a", Met(startup?.firstFrameMs < MaxStartupMs));
budgets.Add("resident memory in a match under 400 MB", inMatch is { } m ? $"{m.residentMiB * 1048576 / 1e6:F0} MB ({m.residentMiB:F0} MiB)" : "n/a", Met(inMatch?.residentMiB * 1048576 < MaxResidentBytes));
budgets.Add("CPU use of the idle menu (measured, no limit)", startup is { } s2 ? $"{s2.idleMenuCores:F2} cores" : "n/a", startup == null ? Met(null) : "measured");

Console.WriteLine($"RunChase bench: {HeadlessFrames.MeasuredFrames} headless frames per row ({HeadlessFrames.MatchFrames} for the match); window rows of {WindowFrames.MeasuredFrames} frames "
    + $"in {BenchMeter.Rounds} blocks taking turns with the baseline in one window ({BenchMeter.BlockWarmUpFrames} warm-up frames a block); {Environment.ProcessorCount} cores");
table.Print();
Console.WriteLine();
budgets.Print();
