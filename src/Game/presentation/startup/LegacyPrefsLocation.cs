namespace RunChase.Game.Presentation;

/// <summary>
/// Where the earlier edition kept its settings: a root folder, then a folder named by the application
/// identifier, then "shared_prefs" and the file.
/// </summary>
public static class LegacyPrefsLocation
{
    /// <summary>The root on the phones the earlier edition ran on.</summary>
    public const string DefaultRoot = "/data/data/";
    public const string FolderName = "shared_prefs";
    public const string FileName = "Cocos2dxPrefsFile.xml";

    /// <summary>The file's absolute path, or why none can be built: a line fit for the screen, naming no path.</summary>
    public static (string? path, string? problem) Of(string root, string identifier)
    {
        if (!IsPackageName(identifier)) return (null, "the application identifier is not a package name (letters, digits, \"_\" and \".\")");
        if (!Path.IsPathFullyQualified(root)) return (null, "the folder of the earlier edition is not an absolute path");
        return (Path.Combine(root, identifier, FolderName, FileName), null);
    }

    /// <summary>
    /// ASCII letters, digits and "_" in parts joined by single dots: no separator, drive, "." or ".." can
    /// reach the path through it.
    /// </summary>
    public static bool IsPackageName(string identifier) =>
        identifier.Split('.').All(part => part.Length > 0 && part.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'));
}
