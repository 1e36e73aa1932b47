using System.Diagnostics;
using System.Globalization;
using RunChase.Game.Autoplay;

namespace RunChase.Desktop.Soak;

/// <summary>
/// The soak in the real window: it follows the autoplayed matches as the headless soak does, notes the memory
/// every few minutes, and quits the game once the time is up (or the menu is stuck), so the same table can be
/// printed afterwards.
/// </summary>
internal sealed class WindowSoak : Component
{
    private static readonly TimeSpan SampleEvery = TimeSpan.FromMinutes(5);

    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private readonly List<(TimeSpan at, long managed, long resident)> _memory = new(64);
    private SoakWatch _watch = null!;
    private TimeSpan _limit, _nextSample;
    private bool _stopped;

    /// <summary>Starts watching on an object of its own that survives scene changes.</summary>
    public static WindowSoak Begin(int seed, SwipeProfile profile, double minutes)
    {
        var holder = new GameObject("WindowSoak");
        GameObject.DontDestroyOnLoad(holder);
        var soak = holder.AddComponent<WindowSoak>();
        soak._watch = new SoakWatch(seed, profile);
        soak._limit = TimeSpan.FromMinutes(minutes);
        return soak;
    }

    /// <summary>The table so far; call <see cref="Finish"/> first for the figures taken at the end.</summary>
    public SoakReport report => _watch.report;

    /// <summary>One line of the memory noted along the way: minutes, then managed and resident MiB.</summary>
    public string MemoryLine() =>
        "memory over time (minute: managed / resident MiB): " + string.Join(", ", _memory.Select(m =>
            string.Create(CultureInfo.InvariantCulture, $"{m.at.TotalMinutes:F0}: {Mib(m.managed):F1} / {Mib(m.resident):F0}")));

    protected override void LateUpdate()
    {
        if (_stopped) return;
        var elapsed = _wall.Elapsed;
        if (elapsed >= _nextSample)
        {
            _memory.Add((elapsed, GC.GetTotalMemory(false), Environment.WorkingSet));
            _nextSample += SampleEvery;
        }
        if (_watch.Frame() && elapsed < _limit) return;
        _stopped = true;
        _memory.Add((elapsed, GC.GetTotalMemory(false), Environment.WorkingSet));
        Application.Quit();
    }

    /// <summary>Takes the closing figures while the engine still runs.</summary>
    public void Finish(Engine engine) => _watch.Finish(engine, _wall.Elapsed.TotalSeconds);

    /// <summary>Counts the balls reported twice, once the engine has closed its log.</summary>
    public void CountSecondReports(string dataDirectory) => _watch.CountSecondReports(dataDirectory);

    private static double Mib(long bytes) => bytes / (1024.0 * 1024.0);
}
