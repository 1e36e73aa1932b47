using System.Globalization;
using RunChase.Bench;
using RunChase.Desktop.Bench;
using RunChase.Desktop.Demo;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
#if DEBUG
Console.WriteLine("warning: a Debug build; measure with -c Release");
#endif

var rows = new List<(string what, string value, string allocated)>();

void Headless(string what, Action<Engine> open)
{
    var r = HeadlessFrames.Measure(open);
    rows.Add((what, $"{r.microsPerFrame:F2} µs", $"{r.bytesPerFrame:F1} B"));
}

void HeadlessMatch(string what)
{
    var r = HeadlessFrames.Measure(MatchDriver.Open, HeadlessFrames.MatchFrames);
    rows.Add((what, $"{r.microsPerFrame:F2} µs", $"{r.bytesPerFrame:F1} B"));
}

void Window(string what, string scene)
{
    var (r, problem) = WindowFrames.Measure(scene);
    rows.Add(r == null ? (what, "n/a", problem!) : (what, $"{r.meanMicros:F0} µs (median {r.medianMicros:F0})", $"{r.bytesPerFrame:F1} B"));
}

Headless("headless frame, empty scene", _ => { });
Headless("headless frame, demo scene", engine =>
{
    DemoScene.Register(engine.scenes);
    engine.scenes.Load(DemoScene.Name);
});
HeadlessMatch("headless frame, match scene playing balls (art loaded)");
Window("window frame, empty scene (clear, present)", "empty");
Window("window frame, one full-screen picture", "picture");
Window("window frame, demo scene", "demo");
var art = ArtCost.Measure();
rows.Add(("art generation, all sprites and sounds", $"{art.milliseconds:F0} ms", ""));
rows.Add(("art texture memory", $"{art.textureBytes / (1024.0 * 1024.0):F1} MiB in {art.textures} textures", ""));

Console.WriteLine($"RunChase bench: {HeadlessFrames.MeasuredFrames} headless frames and {WindowFrames.MeasuredFrames} window frames ({BenchMeter.WarmUpFrames} warm-up) per row, {Environment.ProcessorCount} cores");
var w0 = Math.Max("measurement".Length, rows.Max(r => r.what.Length));
var w1 = Math.Max("cost".Length, rows.Max(r => r.value.Length));
var w2 = Math.Max("allocated per frame".Length, rows.Max(r => r.allocated.Length));
Console.WriteLine($"| {"measurement".PadRight(w0)} | {"cost".PadRight(w1)} | {"allocated per frame".PadRight(w2)} |");
Console.WriteLine($"|{new string('-', w0 + 2)}|{new string('-', w1 + 2)}|{new string('-', w2 + 2)}|");
foreach (var (what, value, allocated) in rows)
    Console.WriteLine($"| {what.PadRight(w0)} | {value.PadRight(w1)} | {allocated.PadRight(w2)} |");
