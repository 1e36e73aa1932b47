using System.Diagnostics;
using RunChase.Game.Autoplay;

namespace RunChase.Desktop.Soak;

/// <summary>
/// The soak in the real window: it follows the autoplayed matches as the headless soak does and quits the
/// game once the time is up (or the menu is stuck), so the same table can be printed afterwards.
/// </summary>
internal sealed class WindowSoak : Component
{
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private SoakWatch _watch = null!;
    private TimeSpan _limit;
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

    protected override void LateUpdate()
    {
        if (_stopped) return;
        if (_watch.Frame() && _wall.Elapsed < _limit) return;
        _stopped = true;
        Application.Quit();
    }

    /// <summary>Takes the closing figures while the engine still runs.</summary>
    public void Finish(Engine engine) => _watch.Finish(engine, _wall.Elapsed.TotalSeconds);

    /// <summary>Counts the balls reported twice, once the engine has closed its log.</summary>
    public void CountSecondReports(string dataDirectory) => _watch.CountSecondReports(dataDirectory);
}
