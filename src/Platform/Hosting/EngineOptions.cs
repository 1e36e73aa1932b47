namespace RunChase.Platform;

/// <summary>How an engine is set up by its host.</summary>
public sealed record EngineOptions
{
    /// <summary>Folder of the preference store and the log; null keeps both in memory.</summary>
    public string? dataDirectory { get; init; }
    /// <summary>Seed of the engine's generator.</summary>
    public int seed { get; init; } = 1;
    /// <summary>Replaces the seeded generator, for tests that script every draw.</summary>
    public IRandomSource? random { get; init; }
    /// <summary>Writes the log to the console too.</summary>
    public bool verbose { get; init; }
    /// <summary>Keeps every log line in this list, for tests.</summary>
    public List<string>? logLines { get; init; }
    /// <summary>Application identifier of the build.</summary>
    public string identifier { get; init; } = "com.runchase.game";
    /// <summary>Viewport size in pixels.</summary>
    public int screenWidth { get; init; } = 1280;
    /// <summary>Viewport size in pixels.</summary>
    public int screenHeight { get; init; } = 720;
    /// <summary>Audio output; silent when absent.</summary>
    public IAudioBackend? audio { get; init; }
    /// <summary>Links and quitting; recorded only when absent.</summary>
    public IHostServices? host { get; init; }
    /// <summary>Advertising service; one that never has an advert when absent.</summary>
    public IAdvertisingService? ads { get; init; }
    /// <summary>Links of the build by name (store page, privacy policy); a missing or empty one opens nothing.</summary>
    public IReadOnlyDictionary<string, string> links { get; init; } = new Dictionary<string, string>();

    /// <summary>File name of the preference store in the data folder.</summary>
    public const string PreferencesFile = "prefs.json";
    /// <summary>File name of the log in the data folder.</summary>
    public const string LogFile = "runchase.log";
}
