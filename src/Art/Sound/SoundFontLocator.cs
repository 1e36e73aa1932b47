namespace RunChase.Art.Sound;

/// <summary>Finds a General MIDI SoundFont in the usual places; none is shipped with the game.</summary>
internal static class SoundFontLocator
{
    // Debian's small GM font first: it is the one the theme was balanced on.
    private static readonly string[] Preferred = { "TimGM6mb.sf2", "FluidR3_GM.sf2", "default-GM.sf2", "GeneralUser GS.sf2" };

    /// <summary>The usual SoundFont folders of Linux, Windows and macOS.</summary>
    public static IReadOnlyList<string> SystemFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new[]
        {
            "/usr/share/sounds/sf2", "/usr/share/soundfonts", "/usr/local/share/soundfonts",
            Path.Combine(home, ".local", "share", "soundfonts"), Path.Combine(home, "Library", "Audio", "Sounds", "Banks"),
            @"C:\soundfonts",
        };
    }

    /// <summary>The preferred SoundFont in the folders, any other one after them, or null.</summary>
    public static string? Find(IEnumerable<string> folders)
    {
        var found = folders.Where(Directory.Exists).SelectMany(Files).ToList();
        foreach (var name in Preferred)
        {
            var match = found.FirstOrDefault(f => string.Equals(Path.GetFileName(f), name, StringComparison.OrdinalIgnoreCase));
            if (match != null) return match;
        }
        return found.Order(StringComparer.Ordinal).FirstOrDefault();
    }

    private static IEnumerable<string> Files(string folder)
    {
        try { return Directory.EnumerateFiles(folder, "*.sf2", new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive, IgnoreInaccessible = true }).ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Array.Empty<string>(); }
    }
}
