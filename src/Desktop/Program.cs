using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Audio;
using RunChase.Desktop.Startup;
using RunChase.Desktop.Window;

namespace RunChase.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options == null) return Fail($"{error}\nTry --help.", 2);
        if (options.help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        var fonts = FindFonts(options, out var fontError);
        if (fonts == null) return Fail(fontError!, 1);
        var dataDirectory = DataFolder.Resolve(options.dataDirectory, Environment.GetEnvironmentVariable, Platforms.Current);
        try { Directory.CreateDirectory(dataDirectory); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Fail($"cannot create the data folder {dataDirectory}: {e.Message}", 1); }
        var (settings, settingsWarning) = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));

        var (audio, audioProblem) = MonoGameAudio.TryOpen();
        var host = new DesktopHostServices();
        // Ctrl+C or a polite kill ends the game the normal way, so the preferences are saved.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOn(host));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOn(host));
        using var engine = Engine.Create(Launcher.OptionsFor(options, settings, dataDirectory, audio, host));
        if (settingsWarning != null) Debug.LogWarning(settingsWarning);
        if (Launcher.AdvertWarning(settings) is { } advertWarning) Debug.LogWarning(advertWarning);
        if (audio == null) Debug.LogWarning($"no audio device ({audioProblem}): running silent");
        Debug.Log($"data folder {dataDirectory}, font {fonts.regular}, seed {engine.options.seed}");

        Launcher.GenerateArt(engine);
        var (scene, sceneError) = Launcher.RegisterScenes(engine, options);
        if (scene == null) return Fail(sceneError!, 1);
        engine.scenes.Load(scene);
        try
        {
            using var game = new DesktopGame(engine, options, fonts, host);
            game.Run();
            return game.exitCode;
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            return Fail($"cannot open a window with OpenGL: {e.Message}", 1);
        }
        finally
        {
            audio?.Dispose();
        }
    }

    private static Action<PosixSignalContext> QuitOn(DesktopHostServices host) => signal =>
    {
        signal.Cancel = true;
        host.Quit();
    };

    private static FontFiles? FindFonts(CommandLineOptions options, out string? error)
    {
        error = null;
        if (options.fontPath != null)
        {
            if (File.Exists(options.fontPath)) return FontLocator.FromPath(options.fontPath);
            error = $"font file not found: {options.fontPath}";
            return null;
        }
        var found = FontLocator.Find(FontLocator.SystemFolders(Environment.GetEnvironmentVariable));
        if (found == null) error = $"no TrueType font found; install the {FontLocator.PackageHint} package or pass --font PATH";
        return found;
    }

    private static int Fail(string message, int code)
    {
        Console.Error.WriteLine($"RunChase: {message}");
        return code;
    }
}
