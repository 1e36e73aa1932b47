using RunChase.Game.Autoplay;
using RunChase.Game.Match;
using RunChase.Game.Teams;

namespace RunChase.Desktop.Soak;

/// <summary>
/// Follows a soak frame by frame, headless or in the window: counts each match when the menu comes back,
/// leaves a match whose ball is stuck, and notices a menu that never leads to the next match.
/// </summary>
internal sealed class SoakWatch
{
    // Frames in the menu without a match starting before the run is called off as stuck there.
    private const int MenuFramesLimit = 60 * 600;

    private readonly BallWatch _balls = new();
    private bool _inMatch, _wasTournament;
    private int _menuFrames;
    private _ChallengeDataBundle _start, _last;
    // The career before the soak's first match: a data folder given may hold one already.
    private (int matches, int wins, int runs, int balls)? _careerBefore;

    public readonly SoakReport report;

    public SoakWatch(int seed, SwipeProfile profile) => report = new SoakReport { seed = seed, profile = profile.name };

    /// <summary>Looks at the frame just run; false once the menu is stuck and the run should stop.</summary>
    public bool Frame()
    {
        _careerBefore ??= Career(Engine.Current.prefs);
        var c = GamePlayController.TryGetInstance();
        if (c != null)
        {
            _menuFrames = 0;
            if (!_inMatch) StartMatch();
            _inMatch = true;
            _last = ChallengeManager.GetInstance().CurrentChallenge;
            if (_balls.Observe(c)) c.LoadMenu();
            return true;
        }
        if (++_menuFrames > MenuFramesLimit)
        {
            report.menuStuck = true;
            return false;
        }
        if (!_inMatch) return true;
        _inMatch = false;
        var won = ChallengeManager.GetInstance().isChallengeWon;
        report.Count(won, _wasTournament);
        report.CountChase(_start, _last, won);
        if (report.matches == 1) report.memoryAfterFirstMatch = Managed();
        return true;
    }

    /// <summary>Fills in the rest of the table once play has stopped, while the engine still runs; saves the store and reads it back.</summary>
    public void Finish(Engine engine, double wallSeconds)
    {
        report.gameSeconds = engine.clock.frameTicks / (double)GameClock.TicksPerSecond;
        report.wallSeconds = wallSeconds;
        report.Take(_balls, engine.faults.count);
        report.memoryAtEnd = Managed();
        engine.prefs.Save();
        report.prefsIntact = PreferencesReadBack(engine.prefs);
        report.careerIntact = CareerReadBack(engine.prefs);
    }

    /// <summary>Counts the balls the log says were reported twice; read once the engine has closed its log.</summary>
    public void CountSecondReports(string dataDirectory) =>
        report.secondReports = CountLines(Path.Combine(dataDirectory, EngineOptions.LogFile), "second report");

    private void StartMatch()
    {
        _balls.Reset();
        _start = ChallengeManager.GetInstance().CurrentChallenge;
        _wasTournament = _start.challengeID == MATCH_TYPE.IPL;
    }

    private static long Managed()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }

    // What was saved is what a new start reads: every key, with its value.
    private static bool PreferencesReadBack(PreferenceStore saved)
    {
        var reread = new PreferenceStore(saved.path);
        return reread.Count == saved.Count && reread.Count > 0 && saved.SameAs(reread);
    }

    // The career read back from what was saved grew by exactly the matches, wins, runs and balls counted here.
    private bool CareerReadBack(PreferenceStore saved)
    {
        var (matches, wins, runs, balls) = Career(new PreferenceStore(saved.path));
        var before = _careerBefore ?? default;
        return (matches - before.matches, wins - before.wins, runs - before.runs, balls - before.balls) == (report.matches, report.won, report.runs, report.ballsFaced);
    }

    private static (int matches, int wins, int runs, int balls) Career(PreferenceStore store)
    {
        var career = CareerRecord.ReadFrom(store);
        return (career.matches, career.wins, career.runs, career.balls);
    }

    private static int CountLines(string path, string text) =>
        File.Exists(path) ? File.ReadLines(path).Count(line => line.Contains(text, StringComparison.Ordinal)) : 0;
}
