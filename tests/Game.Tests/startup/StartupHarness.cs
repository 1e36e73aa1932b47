using RunChase.Game.Presentation;
using RunChase.Game.Scenes;

namespace RunChase.Game.Tests.Startup;

/// <summary>
/// A data folder and a folder of the earlier edition's settings, both temporary, and the logo screen opened
/// on them with a bare menu to hand over to.
/// </summary>
internal sealed class StartupHarness : IDisposable
{
    public const string Identifier = "com.example.cricket";
    public const string MenuMarker = "BareMenu";

    private readonly string _temp = Directory.CreateTempSubdirectory("runchase-startup-").FullName;
    public string dataDirectory => Path.Combine(_temp, "data");
    public string legacyRoot => Path.Combine(_temp, "legacy");
    public string oldFile => OldFileUnder(legacyRoot, Identifier);
    public readonly List<string> log = new();
    private HeadlessHost? _host;
    public HeadlessHost host => _host!;

    public static string OldFileUnder(string root, string identifier) => Path.Combine(root, identifier, "shared_prefs", "Cocos2dxPrefsFile.xml");

    public string WriteOldFile(string text, string? path = null) => WriteOldFile(System.Text.Encoding.UTF8.GetBytes(text), path);

    public string WriteOldFile(byte[] bytes, string? path = null)
    {
        path ??= oldFile;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public void CopyFixture(string name) => WriteOldFile(File.ReadAllBytes(Path.Combine(FixtureFolder(), name)));

    /// <summary>Starts the game on the logo screen and runs its first frame, in which the import runs.</summary>
    public HeadlessHost Start(string identifier = Identifier, string? root = null, bool verbose = false, Action? beforeFirstFrame = null)
    {
        _host?.Dispose();
        log.Clear();
        _host = new HeadlessHost(new EngineOptions { dataDirectory = dataDirectory, identifier = identifier, logLines = log, verbose = verbose });
        StartupScenesBuilder.Register(host.engine, root ?? legacyRoot);
        RegisterBareMenus(host.engine);
        host.engine.scenes.Load(LogoSceneBuilder.SceneName);
        beforeFirstFrame?.Invoke();
        host.RunFrame();
        return host;
    }

    /// <summary>The menu under both of its names, as a marker object: these tests look only at what leads to it.</summary>
    public static void RegisterBareMenus(Engine engine)
    {
        engine.scenes.Register(MenuSceneBuilder.SceneName, () => new GameObject(MenuMarker));
        engine.scenes.Register(splash.SceneAfter, () => new GameObject(MenuMarker));
    }

    public static LogoSplashController Logo => GameObject.FindRoot("Logo")!.GetComponent<LogoSplashController>()!;
    public static PreferenceStore Store => Engine.Current.prefs;
    public static string ActiveScene => SceneManager.GetActiveScene().name;

    /// <summary>The store as it reached the disk.</summary>
    public PreferenceStore SavedStore() => new(Path.Combine(dataDirectory, EngineOptions.PreferencesFile));

    // The copied files beside the tests' sources, found from the build's output folder.
    private static string FixtureFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "Fixtures", "legacy-prefs");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("Fixtures/legacy-prefs is not above " + AppContext.BaseDirectory);
    }

    public void Dispose()
    {
        _host?.Dispose();
        try { Directory.Delete(_temp, recursive: true); }
        catch (IOException) { }
    }
}
