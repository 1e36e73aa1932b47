using System.Text.Json;
using System.Text.Json.Serialization;

namespace RunChase.Desktop.Startup;

/// <summary>Settings of the build, read from settings.json beside the program.</summary>
internal sealed record BuildSettings
{
    public const string FileName = "settings.json";

    /// <summary>Store page of the installed game.</summary>
    public string storeUrl { get; init; } = "";
    /// <summary>The privacy-policy page.</summary>
    public string privacyUrl { get; init; } = "";
    /// <summary>The application identifier the game reports.</summary>
    public string identifier { get; init; } = "com.runchase.game";
    /// <summary>Which advertising service to use: "none" has never an advert.</summary>
    public string advertService { get; init; } = "none";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    };

    /// <summary>Reads the file; a missing or damaged one gives the defaults and a warning to log.</summary>
    public static (BuildSettings settings, string? warning) Load(string path)
    {
        if (!File.Exists(path)) return (new BuildSettings(), $"no {FileName} at {path}: using the default build settings");
        try
        {
            var read = JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), Json);
            if (read == null) return (new BuildSettings(), $"{path} is empty: using the default build settings");
            var defaults = new BuildSettings();
            // A null from the file ("identifier": null) must not reach the engine.
            return (read with
            {
                storeUrl = read.storeUrl ?? "",
                privacyUrl = read.privacyUrl ?? "",
                identifier = string.IsNullOrWhiteSpace(read.identifier) ? defaults.identifier : read.identifier,
                advertService = read.advertService ?? defaults.advertService,
            }, null);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return (new BuildSettings(), $"cannot read {path} ({e.Message}): using the default build settings");
        }
    }
}
