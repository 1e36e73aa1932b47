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
var table = new Table("measurement", "p50", "p95", "p99", "baseline p50 / p99, same run", "ratio p50 (paired blocks) / p99", "allocated per frame", "collections");
var budgets = new Budgets();

HeadlessFrames.Result Headless(string what, Action<Engine> open, int frames = HeadlessFrames.MeasuredFrames)
{
    var r = HeadlessFrames.Measure(open, frames);
    table.Add(what, $"{r.medianMicros:F2} µs", "", "", "", "", $"{r.bytesPerFrame:F1} B ({r.allocatingFrames} of {frames} frames allocate)", $"{r.collections}");
    return r;
}

WindowFrames.Result? Window(string what, string scene, params string[] extra)
{
    var (r, problem) = WindowFrames.Measure(scene, extra);
    if (r == null)
    {
        table.Add(what, "n/a", "", "", "", "", problem!, "");
        return null;
    }
    var ratios = r.PairRatios();
    table.Add($"{what} ({r.viewport})", $"{r.scene.medianMicros:F0} µs", $"{r.scene.p95Micros:F0} µs", $"{r.scene.p99Micros:F0} µs",
        $"{r.baseline.medianMicros:F0} / {r.baseline.p99Micros:F0} µs",
        $"{r.PairedRatio():F2}× ({ratios.First():F2}-{ratios.Last():F2}) / {r.scene.p99Micros / r.baseline.p99Micros:F2}×",
        $"{r.scene.bytesPerFrame:F1} B (baseline {r.baseline.bytesPerFrame:F1} B)", $"{r.scene.collections} (baseline {r.baseline.collections})");
    return r;
}

string Ms(IEnumerable<double> values) => string.Join(", ", values.Select(v => $"{v:F0}"));
double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

Headless("headless frame, empty scene", _ => { });
Headless("headless frame, demo scene", engine =>
{
    DemoScene.Register(engine.scenes);
    engine.scenes.Load(DemoScene.Name);
});
var headlessMatch = Headless("headless frame, match batted by the bot (art loaded)", MatchDriver.Open, HeadlessFrames.MatchFrames);
table.Add("headless fixed step of the match (frames with a step less those without)", $"{headlessMatch.fixedStepMicros:F2} µs", "", "", "", "", "", "");
Headless("headless frame, the same match with every ball replayed", MatchDriver.OpenReplaying, HeadlessFrames.MatchFrames);
var empty = Window("window frame, empty scene (clear, present)", "empty");
Window("window frame, one full-screen picture through the engine", "picture");
var menu = Window("window frame, menu (first start, power-ups pop-up, idle)", "menu");
var match = Window("window frame, match batted by the bot", "match", "--autoplay", "--seed", MatchDriver.Seed.ToString(CultureInfo.InvariantCulture));

var (inMatch, matchProblem) = GameRun.MeasureMatch(MatchDriver.Seed);
if (inMatch is { } im)
{
    table.Add("worst moments: each scene's first frame, and the match's frames over 16.7 ms (the game with --autoplay)",
        string.Join(", ", im.firstFrameCosts.Select(f => $"{f.scene} {f.ms:F1} ms")), "", "",
        "", "", $"{im.slowFrameMs.Count} match frames over 16.7 ms in {GameRun.IntoMatch.TotalSeconds:F0} s" + (im.slowFrameMs.Count > 0 ? $", worst {im.slowFrameMs.Max():F1} ms" : ""), "");
    table.Add($"resident memory {GameRun.IntoMatch.TotalSeconds:F0} s into a match, and its peak", $"{im.residentMiB:F0} MiB", "", "", "", "", $"peak {im.peakResidentMiB:F0} MiB", "");
}
else table.Add("resident memory in a match", "n/a", "", "", "", "", matchProblem!, "");

List<GameRun.Startup> Startups(bool skip) => Enumerable.Range(0, StartupRuns).Select(_ => GameRun.MeasureStartup(skip)).Where(s => s.result != null).Select(s => s.result!).ToList();
var ranOut = Startups(skip: false);
var skipped = Startups(skip: true);
if (ranOut.Count == 0 || skipped.Count == 0) table.Add("start-up", "n/a", "", "", "", "", GameRun.MeasureStartup(false).problem ?? "no run showed the menu", "");
else
{
    var both = ranOut.Concat(skipped).ToList();
    table.Add($"start-up to the first presented frame, the logo (median of {both.Count})", $"{Median(both.Select(s => s.firstFrameMs)):F0} ms", "", "", "", "", Ms(both.Select(s => s.firstFrameMs)), "");
    table.Add($"start-up to the first menu frame, a key pressed at once (median of {skipped.Count})", $"{Median(skipped.Select(s => s.firstMenuFrameMs)):F0} ms", "", "", "", "", Ms(skipped.Select(s => s.firstMenuFrameMs)), "");
    table.Add($"start-up to the first menu frame, the logo's 4 s let run (median of {ranOut.Count})", $"{Median(ranOut.Select(s => s.firstMenuFrameMs)):F0} ms", "", "", "", "", Ms(ranOut.Select(s => s.firstMenuFrameMs)), "");
    table.Add("cold art at start-up behind the logo: the menu's, then the theme (after the logo's art)", $"{Median(both.Select(s => s.menuArtMs)):F0} ms", "", "", "", "",
        $"theme {Median(both.Select(s => s.themeMs)):F0} ms; menu's {Ms(both.Select(s => s.menuArtMs))}", "");
    table.Add("CPU use of the idle menu", $"{Median(both.Select(s => s.idleMenuCores)):F3} cores", "", "", "", "", $"resident {Median(both.Select(s => s.idleMenuResidentMiB)):F0} MiB", "");
}
var packaged = PackagedStartup.AddRows(table, StartupRuns);
foreach (var scale in new[] { 2f / 3f, 1f })
{
    var art = ArtCost.Measure(scale);
    table.Add($"art generation at {scale:F2} of full size ({art.cores} cores, after a warm-up run)", $"{art.milliseconds:F0} ms", "", "", "", "",
        $"{art.textureBytes / 1048576.0:F1} MiB of textures in {art.textures}", "");
}

budgets.Check("resident memory in a match", 250, inMatch?.residentMiB, "MiB", Budgets.MemoryWhy);
budgets.Check("resident memory at its peak (start-up and match)", 350, inMatch?.peakResidentMiB, "MiB", Budgets.PeakWhy);
budgets.Check("resident memory in a match, Linux package", 250, packaged?.residentMiB, "MiB", Budgets.MemoryWhy);
budgets.Check("resident memory at its peak, Linux package", 350, packaged?.peakResidentMiB, "MiB", Budgets.PeakWhy);
budgets.Check("first presented frame (the logo)", 400, skipped.Concat(ranOut).Select(s => s.firstFrameMs).DefaultIfEmpty(double.NaN).Order().ElementAt((skipped.Count + ranOut.Count) / 2), "ms", Budgets.StartupWhy);
budgets.Check("first menu frame, the logo skipped by a key at once", 1000, skipped.Count == 0 ? null : Median(skipped.Select(s => s.firstMenuFrameMs)), "ms", Budgets.StartupWhy);
budgets.Check("match frame / baseline at p50 (paced, in the game, blocks paired)", 1.2, match?.PairedRatio(), "×", Budgets.FrameWhy);
budgets.Check("match frame / baseline at p99", 1.6, match == null ? null : match.scene.p99Micros / match.baseline.p99Micros, "×", Budgets.FrameWhy);
budgets.Check("a frame that draws nothing / baseline", 1, empty?.PairedRatio(), "×", "");
budgets.Check("CPU use of the idle menu", 0.03, ranOut.Count == 0 ? null : Median(ranOut.Concat(skipped).Select(s => s.idleMenuCores)), "cores", Budgets.IdleWhy);
budgets.Check("bytes allocated per match frame", 0, match?.scene.bytesPerFrame, "B", Budgets.AllocationWhy);
budgets.Check("bytes allocated per idle menu frame", 0, menu?.scene.bytesPerFrame, "B", "");

Console.WriteLine($"RunChase bench: {HeadlessFrames.MeasuredFrames} headless frames per row ({HeadlessFrames.MatchFrames} for the match); window rows of {WindowFrames.MeasuredFrames} frames paced at 60 Hz "
    + $"in {BenchMeter.Rounds} blocks taking turns with the baseline in one window ({BenchMeter.BlockWarmUpFrames} warm-up frames a block), a frame's cost from its start to its present; {Environment.ProcessorCount} cores");
table.Print();
Console.WriteLine();
budgets.Print();
