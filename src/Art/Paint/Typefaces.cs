using SkiaSharp;

namespace RunChase.Art.Paint;

/// <summary>
/// The bold sans typeface the art writes with, found on the system (DejaVu Sans Bold first); no font
/// file ships with the game. Without one, Skia's default typeface is used.
/// </summary>
internal static class Typefaces
{
    private static readonly string[] Preferred = { "DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "FreeSansBold.ttf", "arialbd.ttf", "Arial Bold.ttf" };
    private static readonly Lazy<SKTypeface> BoldFace = new(Find, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The bold typeface, looked up once per process.</summary>
    public static SKTypeface Bold => BoldFace.Value;

    /// <summary>Folders searched for fonts, most specific first.</summary>
    public static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return Path.Combine(home, ".local", "share", "fonts");
        yield return Path.Combine(home, ".fonts");
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        yield return @"C:\Windows\Fonts";
        yield return "/System/Library/Fonts";
        yield return "/Library/Fonts";
    }

    private static SKTypeface Find()
    {
        var files = FontFolders().Where(Directory.Exists).SelectMany(AllFonts).ToList();
        foreach (var name in Preferred)
        {
            var hit = files.Where(f => string.Equals(Path.GetFileName(f), name, StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal).FirstOrDefault();
            var face = hit == null ? null : SKTypeface.FromFile(hit);
            if (face != null) return face;
        }
        return SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    private static IEnumerable<string> AllFonts(string folder)
    {
        try { return Directory.EnumerateFiles(folder, "*.ttf", SearchOption.AllDirectories).ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Array.Empty<string>(); }
    }
}
