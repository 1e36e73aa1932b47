namespace RunChase.Desktop.Startup;

/// <summary>The fonts the game draws with: the one --font names, else the best usable one of the system.</summary>
internal static class FontChoice
{
    /// <summary>
    /// The fonts, or null with the line to stop on; passedOver names each system face that failed the
    /// check and was skipped, for the log.
    /// </summary>
    public static (FontFiles? fonts, string? error, List<string> passedOver) Choose(string? fontPath, IEnumerable<string> systemFolders)
    {
        var passedOver = new List<string>();
        bool Usable(string path)
        {
            var problem = FontFileCheck.Problem(path);
            if (problem != null) passedOver.Add($"{path} ({problem})");
            return problem == null;
        }

        if (fontPath != null)
        {
            return FontFileCheck.Problem(fontPath) is { } problem
                ? (null, $"--font {fontPath} cannot be used: {problem}", passedOver)
                : (FontLocator.FromPath(fontPath, Usable), null, passedOver);
        }
        var found = FontLocator.Find(systemFolders, Usable);
        return (found, found == null ? $"no usable TrueType font found; install the {FontLocator.PackageHint} package or pass --font PATH" : null, passedOver);
    }
}
