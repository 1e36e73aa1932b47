namespace RunChase.Desktop.Startup;

/// <summary>Where the player's preferences and the log are kept.</summary>
internal static class DataFolder
{
    public const string AppFolder = "RunChase";

    /// <summary>
    /// The folder --data-dir names, else the platform's place for application data:
    /// $XDG_DATA_HOME/RunChase or ~/.local/share/RunChase on Linux, %APPDATA%\RunChase on Windows,
    /// ~/Library/Application Support/RunChase on macOS.
    /// </summary>
    public static string Resolve(string? overrideDirectory, Func<string, string?> environment, PlatformKind platform)
    {
        if (!string.IsNullOrWhiteSpace(overrideDirectory)) return Path.GetFullPath(overrideDirectory);
        var home = environment(platform == PlatformKind.Windows ? "USERPROFILE" : "HOME") ?? "";
        return platform switch
        {
            PlatformKind.Windows => Path.Combine(NonEmpty(environment("APPDATA")) ?? Path.Combine(home, "AppData", "Roaming"), AppFolder),
            PlatformKind.MacOS => Path.Combine(home, "Library", "Application Support", AppFolder),
            // XDG asks for an absolute path; a relative one is ignored.
            _ => Path.Combine(NonEmpty(environment("XDG_DATA_HOME")) is { } xdg && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share"), AppFolder),
        };
    }

    private static string? NonEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;
}

/// <summary>The operating system families whose conventions differ.</summary>
internal enum PlatformKind { Linux, Windows, MacOS }

internal static class Platforms
{
    public static PlatformKind Current =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;
}
