/*
 * Starts the game from the command line and turns the outcome into the process's exit code. Main
 * settles what needs no engine (options, fonts, the data folder and its lock), StartEngine opens
 * the audio and creates the engine, and Run registers the scenes, prepares the first frame and
 * runs the window. Each stage releases what it opened only after the later stages have returned,
 * so the folder lock outlives the engine. Help, version and a soak counted in matches return
 * before fonts are chosen or the lock is taken here.
 */
using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Audio;
using RunChase.Desktop.Soak;
using RunChase.Desktop.Startup;
using RunChase.Desktop.Window;
using RunChase.Game.Autoplay;

namespace RunChase.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var host = new DesktopHostServices();
        // First of all: start-up may be stuck on a file, and a signal must still end it.
        using var signals = new QuitSignals(host);
        var (options, error) = CommandLine.Parse(args);
        // Exit code 2 is kept for a command line that did not parse; the other calls to Fail give
        // 1.
        if (options == null) return Fail($"{error}\nTry --help.", 2);
        if (options.help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.version)
        {
            Console.WriteLine($"RunChase {Application.version}");
            return 0;
        }
        if (options.soakMatches > 0) return SoakRun.Run(options.soakMatches, options.seed ?? 1, options.swipeProfile, options.dataDirectory, host);
        var (fonts, fontError, fontsPassedOver) = FontChoice.Choose(options.fontPath, FontLocator.SystemFolders(Environment.GetEnvironmentVariable));
        if (fonts == null) return Fail(fontError!, 1);
        var dataDirectory = DataFolder.Resolve(options.dataDirectory, Environment.GetEnvironmentVariable, Platforms.Current);
        var (folderLock, refusal, lockWarning) = DataFolderLock.CreateAndTake(dataDirectory);
        // No lock means a refusal and ends the run; a lock may still carry a readOnly reason, and
        // StartEngine then stops the preferences from saving.
        if (folderLock == null) return Fail(refusal!, 1);
        using (folderLock)
        {
            // Warnings are collected from here on and logged only once the engine exists; null
            // entries, meaning nothing to warn of, are dropped by OfType<string> in StartEngine.
            var warnings = new List<string?> { lockWarning };
            warnings.AddRange(fontsPassedOver.Select(font => $"font passed over: {font}"));
            return StartEngine(options, fonts, dataDirectory, folderLock.readOnly, host, warnings);
        }
    }

    private static int StartEngine(CommandLineOptions options, FontFiles fonts, string dataDirectory, string? readOnly, DesktopHostServices host, List<string?> warnings)
    {
        var (settings, settingsWarning) = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        var (audio, audioProblem) = MonoGameAudio.TryOpen();
        // The engine's using sits inside this try, so the engine is disposed before the audio it
        // was given, even when Run throws.
        try
        {
            using var engine = Engine.Create(Launcher.OptionsFor(options, settings, dataDirectory, audio, host));
            if (readOnly != null) engine.prefs.StopSaving(readOnly);
            warnings.Add(settingsWarning);
            warnings.Add(Launcher.AdvertWarning(settings));
            if (audio == null) warnings.Add($"no audio device ({audioProblem}): running silent");
            foreach (var warning in warnings.OfType<string>()) Debug.LogWarning(warning);
            Debug.Log($"data folder {dataDirectory}, font {fonts.regular}, seed {engine.options.seed}");
            return Run(engine, audio, options, settings, fonts, host);
        }
        finally
        {
            audio?.Dispose();
        }
    }

    // Seconds either side of the perfect release: a decent batsman who sometimes mistimes.
    private const float AutoplayTimingError = 0.06f;

    private static int Run(Engine engine, MonoGameAudio? audio, CommandLineOptions options, BuildSettings settings, FontFiles fonts, DesktopHostServices host)
    {
        var (scene, sceneError) = Launcher.RegisterScenes(engine, options, settings);
        if (scene == null) return Fail(sceneError!, 1);
        var art = Launcher.MakeArt(engine, options, scene, audio);
        if (options.autoplay) AutoBatsman.Begin(engine.options.seed, AutoplayTimingError, options.swipeProfile);
        var soak = options.soakMinutes > 0 ? WindowSoak.Begin(engine.options.seed, options.swipeProfile, options.soakMinutes) : null;
        DrawingWarmUp.Start();
        var firstFrame = FirstFrame.Prepare(engine, scene, art);
        try
        {
            using var game = new DesktopGame(engine, options, fonts, host, audio, art, firstFrame);
            game.Run();
            return soak == null ? game.exitCode : SoakTable(soak, engine, game.exitCode);
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            return Fail($"cannot open a window with OpenGL: {e.Message}", 1);
        }
    }

    /// <summary>
    /// Finish comes before the report is printed. A game exit code of 3 becomes 1 here, as does an
    /// unhealthy report after a clean exit; 0 needs both a clean exit and a healthy report.
    /// </summary>
    private static int SoakTable(WindowSoak soak, Engine engine, int exitCode)
    {
        soak.Finish(engine);
        soak.CountSecondReports(engine.options.dataDirectory!);
        Console.WriteLine(soak.report.Table());
        Console.WriteLine(soak.MemoryLine());
        return exitCode != 0 || !soak.report.Healthy ? 1 : 0;
    }

    /// <summary>
    /// Hands back the code it was given, so a caller can report the error and leave in one return
    /// statement.
    /// </summary>
    private static int Fail(string message, int code)
    {
        Console.Error.WriteLine($"RunChase: {message}");
        return code;
    }
}
