namespace RunChase.Desktop.Startup;

/// <summary>The TrueType files texts are drawn with; bold is the regular file when no bold one was found.</summary>
internal sealed record FontFiles(string regular, string bold);

/// <summary>Finds a sans TrueType font on the system, DejaVu Sans first.</summary>
internal static class FontLocator
{
    public const string PackageHint = "fonts-dejavu-core";

    // Preferred regular faces, each with its bold face's file name.
    private static readonly (string regular, string bold)[] Preferred =
    {
        ("DejaVuSans.ttf", "DejaVuSans-Bold.ttf"),
        ("LiberationSans-Regular.ttf", "LiberationSans-Bold.ttf"),
        ("NotoSans-Regular.ttf", "NotoSans-Bold.ttf"),
        ("FreeSans.ttf", "FreeSansBold.ttf"),
        ("Arial.ttf", "Arial Bold.ttf"),
        ("arial.ttf", "arialbd.ttf"),
        ("segoeui.ttf", "segoeuib.ttf"),
    };

    /// <summary>The usual font folders of Linux, Windows and macOS.</summary>
    public static IReadOnlyList<string> SystemFolders(Func<string, string?> environment)
    {
        var home = environment("HOME") ?? environment("USERPROFILE") ?? "";
        var windows = environment("WINDIR") ?? @"C:\Windows";
        return new[]
        {
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local", "share", "fonts"), Path.Combine(home, ".fonts"),
            Path.Combine(windows, "Fonts"), "/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library", "Fonts"),
        };
    }

    /// <summary>
    /// The preferred usable font found in the folders (searched with their subfolders), or null; a face
    /// that fails the check is passed over for the next one, and a bad bold face gives way to the regular.
    /// </summary>
    public static FontFiles? Find(IEnumerable<string> folders, Func<string, bool> usable)
    {
        var byName = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var folder in folders)
            foreach (var file in TrueTypeFiles(folder))
                byName.TryAdd(Path.GetFileName(file), file);
        foreach (var (regular, bold) in Preferred)
            if (byName.TryGetValue(regular, out var path) && usable(path))
                return new FontFiles(path, byName.TryGetValue(bold, out var boldPath) && usable(boldPath) ? boldPath : path);
        var anySans = byName.Keys.Where(IsPlainSans).Order(StringComparer.Ordinal).FirstOrDefault(name => usable(byName[name]));
        return anySans == null ? null : FromPath(byName[anySans], usable);
    }

    /// <summary>The font --font names, with a usable bold face beside it when there is one of the usual name.</summary>
    public static FontFiles FromPath(string path, Func<string, bool> usable)
    {
        var full = Path.GetFullPath(path);
        var stem = Path.GetFileNameWithoutExtension(full);
        var baseStem = stem.EndsWith("-Regular", StringComparison.Ordinal) ? stem[..^"-Regular".Length] : stem;
        var bold = Path.Combine(Path.GetDirectoryName(full) ?? "", baseStem + "-Bold" + Path.GetExtension(full));
        return new FontFiles(full, File.Exists(bold) && usable(bold) ? bold : full);
    }

    private static bool IsPlainSans(string name) =>
        name.Contains("Sans", StringComparison.OrdinalIgnoreCase)
        && !name.Contains("Mono", StringComparison.OrdinalIgnoreCase)
        && !name.Contains("Bold", StringComparison.OrdinalIgnoreCase)
        && !name.Contains("Italic", StringComparison.OrdinalIgnoreCase)
        && !name.Contains("Oblique", StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<string> TrueTypeFiles(string folder)
    {
        if (!Directory.Exists(folder)) return Array.Empty<string>();
        try
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive };
            return Directory.EnumerateFiles(folder, "*.ttf", options).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Array.Empty<string>();
        }
    }
}
