using System.Diagnostics;
using RunChase.Art;
using RunChase.Game.Autoplay;
using RunChase.Game.Match;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Desktop.Soak;

/// <summary>
/// Plays whole matches headless with the computer batsman at full speed, through the menu as a player would
/// (quick challenges and league matches by turns), and prints one table of what happened.
/// </summary>
internal static class SoakRun
{
    private const float TimingError = 0.12f;
    // Frames in the menu without a match starting before the run is called off as stuck there.
    private const int MenuFramesLimit = 60 * 600;

    public static int Run(int matches, int seed, SwipeProfile profile)
    {
        var data = Directory.CreateTempSubdirectory("runchase-soak-");
        try
        {
            var report = Play(matches, seed, data.FullName, profile);
            Console.WriteLine(report.Table());
            return report.Healthy ? 0 : 1;
        }
        finally
        {
            data.Delete(true);
        }
    }

    internal static SoakReport Play(int matches, int seed, string dataDirectory, SwipeProfile profile)
    {
        var report = new SoakReport { seed = seed, profile = profile.name };
        var wall = Stopwatch.StartNew();
        using (var host = new HeadlessHost(new EngineOptions { dataDirectory = dataDirectory, seed = seed }))
        {
            host.throwOnFaults = false;
            var engine = host.engine;
            ArtLibrary.Generate(engine.resources);
            engine.scenes.Load(GameSetup.RegisterAll(engine)!);
            AutoBatsman.Begin(seed, TimingError, profile);
            var watch = new BallWatch();
            var inMatch = false;
            var wasTournament = false;
            _ChallengeDataBundle start = default, last = default;
            var menuFrames = 0;
            while (report.matches < matches)
            {
                host.RunFrame();
                var c = GamePlayController.TryGetInstance();
                if (c == null && ++menuFrames > MenuFramesLimit)
                {
                    report.menuStuck = true;
                    break;
                }
                if (c != null)
                {
                    menuFrames = 0;
                    if (!inMatch) StartMatch(watch, ref wasTournament, ref start);
                    inMatch = true;
                    last = ChallengeManager.GetInstance().CurrentChallenge;
                    if (watch.Observe(c)) c.LoadMenu();
                    continue;
                }
                if (!inMatch) continue;
                inMatch = false;
                var won = ChallengeManager.GetInstance().isChallengeWon;
                report.Count(won, wasTournament);
                report.CountChase(start, last, won);
                if (report.matches == 1) report.memoryAfterFirstMatch = Managed();
            }
            report.gameSeconds = engine.clock.frameTicks / (double)GameClock.TicksPerSecond;
            report.Take(watch, engine.faults.count);
            report.memoryAtEnd = Managed();
            engine.prefs.Save();
            report.prefsIntact = PreferencesReadBack(engine.prefs);
            report.careerIntact = CareerReadBack(engine.prefs, report);
        }
        report.wallSeconds = wall.Elapsed.TotalSeconds;
        report.secondReports = CountLines(Path.Combine(dataDirectory, EngineOptions.LogFile), "second report");
        return report;
    }

    private static void StartMatch(BallWatch watch, ref bool tournament, ref _ChallengeDataBundle start)
    {
        watch.Reset();
        start = ChallengeManager.GetInstance().CurrentChallenge;
        tournament = start.challengeID == MATCH_TYPE.IPL;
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

    private static bool CareerReadBack(PreferenceStore saved, SoakReport r)
    {
        var career = CareerRecord.ReadFrom(new PreferenceStore(saved.path));
        return (career.matches, career.wins, career.runs, career.balls) == (r.matches, r.won, r.runs, r.ballsFaced);
    }

    private static int CountLines(string path, string text) =>
        File.Exists(path) ? File.ReadLines(path).Count(line => line.Contains(text, StringComparison.Ordinal)) : 0;
}
