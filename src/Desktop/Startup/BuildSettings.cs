using System.Text.Json;
using System.Text.Json.Serialization;
using RunChase.Game.Presentation;

namespace RunChase.Desktop.Startup;

/// <summary>Settings of the build, read from settings.json beside the program.</summary>
internal sealed record BuildSettings
{
    public const string FileName = "settings.json";
    /// <summary>The advert service of the game's own cards.</summary>
    public const string HouseAdverts = "house";
    /// <summary>The advert service that never has an advert.</summary>
    public const string NoAdverts = "none";

    /// <summary>Store page of the installed game.</summary>
    public string storeUrl { get; init; } = "";
    /// <summary>The privacy-policy page.</summary>
    public string privacyUrl { get; init; } = "";
    /// <summary>The application identifier the game reports.</summary>
    public string identifier { get; init; } = "com.runchase.game";
    /// <summary>Folder that holds the earlier edition's settings folder of each application.</summary>
    public string legacyRoot { get; init; } = LegacyPrefsLocation.DefaultRoot;
    /// <summary>Which advertising service to use: "house" shows the game's own cards, "none" has never an advert.</summary>
    public string advertService { get; init; } = HouseAdverts;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    // Far above what the few settings take; a larger file is not ours.
    private const long MaxFileBytes = 1024 * 1024;

    /// <summary>Reads the file; a missing, unreadable or damaged one gives the defaults and a warning to log.</summary>
    public static (BuildSettings settings, string? warning) Load(string path)
    {
        var file = SmallFile.Read(path, MaxFileBytes);
        if (file.status == SmallFileStatus.Missing) return (new BuildSettings(), $"no {FileName} at {path}: using the default build settings");
        if (file.status != SmallFileStatus.Read) return (new BuildSettings(), $"cannot read {path} ({file.detail}): using the default build settings");
        try
        {
            var read = JsonSerializer.Deserialize<BuildSettings>(file.utf8.Span, Json);
            if (read == null) return (new BuildSettings(), $"{path} is empty: using the default build settings");
            var defaults = new BuildSettings();
            // A null from the file ("identifier": null) must not reach the engine.
            return (read with
            {
                storeUrl = read.storeUrl ?? "",
                privacyUrl = read.privacyUrl ?? "",
                identifier = string.IsNullOrWhiteSpace(read.identifier) ? defaults.identifier : read.identifier,
                advertService = read.advertService ?? defaults.advertService,
                // No path can hold a NUL, and every later use of one would throw.
                legacyRoot = string.IsNullOrWhiteSpace(read.legacyRoot) || read.legacyRoot.Contains('\0') ? defaults.legacyRoot : read.legacyRoot,
            }, null);
        }
        // The reader's own message quotes the bytes it met: only where they are is told.
        catch (JsonException e)
        {
            return (new BuildSettings(), $"cannot read {path} (not valid JSON at line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}): using the default build settings");
        }
    }
}
