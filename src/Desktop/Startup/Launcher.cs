using RunChase.Art;
using RunChase.Art.Gallery;
using RunChase.Desktop.Audio;
using RunChase.Desktop.Bench;
using RunChase.Desktop.Demo;
using RunChase.Desktop.Window;
using RunChase.Game.Menus;
using RunChase.Game.PowerUps;
using RunChase.Game.Scenes;

namespace RunChase.Desktop.Startup;

/// <summary>Creates the engine, fills its resource store and registers the scenes, then picks the first one.</summary>
internal static class Launcher
{
    /// <summary>The engine's set-up from the command line and the build settings.</summary>
    public static EngineOptions OptionsFor(CommandLineOptions options, BuildSettings settings, string dataDirectory, IAudioBackend? audio, IHostServices? host) => new()
    {
        dataDirectory = dataDirectory,
        seed = options.seed ?? Environment.TickCount,
        verbose = options.verbose,
        identifier = settings.identifier,
        screenWidth = options.width,
        screenHeight = options.height,
        audio = audio,
        host = host,
        ads = AdvertServiceFor(settings),
        links = new Dictionary<string, string> { [MenuLinks.StoreKey] = settings.storeUrl, [MenuLinks.PrivacyKey] = settings.privacyUrl },
    };

    /// <summary>The advertising service the settings choose: the game's own cards, or none at all.</summary>
    public static IAdvertisingService AdvertServiceFor(BuildSettings settings) =>
        settings.advertService == BuildSettings.NoAdverts ? new NoAdvertsService() : new HouseAdvertService(AdvertTips.All);

    /// <summary>A line for the log when the settings name an advertising service this build does not have.</summary>
    public static string? AdvertWarning(BuildSettings settings) =>
        settings.advertService is BuildSettings.HouseAdverts or BuildSettings.NoAdverts
            ? null
            : $"advert service \"{settings.advertService}\" is not in this build: using \"{BuildSettings.HouseAdverts}\"";

    /// <summary>Registers every scene; the first to open, or an error line when the one asked for is missing.</summary>
    public static (string? scene, string? error) RegisterScenes(Engine engine, CommandLineOptions options, BuildSettings settings)
    {
        DemoScene.Register(engine.scenes);
        BenchScenes.Register(engine.scenes);
        var gameScene = GameSetup.RegisterAll(engine, LegacyRoot(options, settings));
        if (options.benchFrames > 0) return (BenchScenes.FirstScene(options.benchScene), null);
        if (options.gallery)
        {
            GalleryScene.Register(engine.scenes);
            return engine.scenes.Has(GalleryScene.Name) ? (GalleryScene.Name, null) : (null, "the art gallery is not in this build yet");
        }
        return (options.demo ? DemoScene.Name : gameScene ?? DemoScene.Name, null);
    }

    /// <summary>Where the earlier edition's settings are looked for: the command line's folder, else the build's, made absolute.</summary>
    public static string LegacyRoot(CommandLineOptions options, BuildSettings settings) => Path.GetFullPath(options.legacyRoot ?? settings.legacyRoot);

    /// <summary>
    /// Makes the art at the scale the window shows it: behind the logo screen when the game opens on it, else all of
    /// it now (then on the audio device too), logging how long it took.
    /// </summary>
    public static BackgroundArt? MakeArt(Engine engine, CommandLineOptions options, string firstScene, MonoGameAudio? audio)
    {
        var scale = ArtResolution.AtStart(options, engine.display);
        if (firstScene == LogoSceneBuilder.SceneName) return BackgroundArt.Start(engine.resources, scale);
        var started = System.Diagnostics.Stopwatch.StartNew();
        ArtLibrary.Generate(engine.resources, scale);
        audio?.UploadAll(engine.resources);
        Debug.Log($"art generated at {scale:F2} of full size in {started.Elapsed.TotalMilliseconds:F0} ms");
        return null;
    }
}
