using System.Diagnostics;
using RunChase.Art;
using RunChase.Desktop.Startup;
using RunChase.Game.Autoplay;
using RunChase.Game.Scenes;

namespace RunChase.Desktop.Soak;

/// <summary>
/// Plays whole matches headless with the computer batsman at full speed, through the menu as a player would
/// (quick challenges and league matches by turns), and prints one table of what happened.
/// </summary>
internal static class SoakRun
{
    private const float TimingError = 0.12f;

    /// <summary>
    /// Runs the soak in the data folder given, locked as the game locks it, else in a temporary folder that is
    /// removed afterwards; a first signal ends the run early with its table, so the folder is removed then too.
    /// </summary>
    public static int Run(int matches, int seed, SwipeProfile profile, string? dataDirectory, DesktopHostServices host)
    {
        var soak = new SoakSettings(matches, seed, profile);
        if (dataDirectory != null) return RunIn(Path.GetFullPath(dataDirectory), soak, host);
        DirectoryInfo temporary;
        try { temporary = Directory.CreateTempSubdirectory("runchase-soak-"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail($"cannot make a temporary folder for the soak in {Path.GetTempPath()} ({e.Message}); set TMPDIR or give --data-dir");
        }
        try { return RunIn(temporary.FullName, soak, host); }
        finally { Remove(temporary); }
    }

    private static int RunIn(string folder, SoakSettings soak, DesktopHostServices host)
    {
        var (folderLock, refusal, _) = DataFolderLock.CreateAndTake(folder);
        if (folderLock == null) return Fail(refusal!);
        using (folderLock)
        {
            host.LoopStarted();
            var report = Play(soak.matches, soak.seed, folder, soak.profile, () => host.quitRequested);
            Console.WriteLine(report.Table());
            return report.Healthy ? 0 : 1;
        }
    }

    /// <summary>Plays until the matches are done, the menu is stuck or <paramref name="stop"/> says so.</summary>
    internal static SoakReport Play(int matches, int seed, string dataDirectory, SwipeProfile profile, Func<bool>? stop = null)
    {
        var wall = Stopwatch.StartNew();
        var watch = new SoakWatch(seed, profile);
        using (var host = new HeadlessHost(new EngineOptions { dataDirectory = dataDirectory, seed = seed }))
        {
            host.throwOnFaults = false;
            var engine = host.engine;
            ArtLibrary.Generate(engine.resources);
            engine.scenes.Load(GameSetup.RegisterAll(engine)!);
            AutoBatsman.Begin(seed, TimingError, profile);
            while (watch.report.matches < matches && stop?.Invoke() != true)
            {
                host.RunFrame();
                if (!watch.Frame()) break;
            }
            watch.Finish(engine, wall.Elapsed.TotalSeconds);
        }
        watch.CountSecondReports(dataDirectory);
        return watch.report;
    }

    private static void Remove(DirectoryInfo folder)
    {
        try { folder.Delete(true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"RunChase: cannot remove the soak's folder {folder.FullName}: {e.Message}");
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"RunChase: {message}");
        return 1;
    }
}

/// <summary>What a headless soak plays: how many matches, from which seed, with which swipes.</summary>
internal readonly record struct SoakSettings(int matches, int seed, SwipeProfile profile);
