using System.Text;

namespace RunChase.Platform;

/// <summary>The outcome of reading a text file: its text when read, else why not.</summary>
public readonly record struct TextFileRead(SmallFileStatus status, string text, string detail);

/// <summary>
/// Reads a small regular file, named by an absolute path, as UTF-8 text. A link is followed to its final
/// target before anything is opened, so a link to a pipe or a device is refused as the pipe itself is.
/// </summary>
public static class TextFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The file's text, or the reason it was not read.</summary>
    public static TextFileRead Read(string absolutePath, long maxBytes)
    {
        if (!Path.IsPathFullyQualified(absolutePath)) return Problem(SmallFileStatus.Unreadable, "the path is not absolute");
        var (target, linkProblem) = FinalTarget(absolutePath);
        if (target == null) return Problem(SmallFileStatus.Unreadable, linkProblem!);
        var file = SmallFile.Read(target, maxBytes);
        if (file.status != SmallFileStatus.Read) return Problem(file.status, file.detail);
        try { return new TextFileRead(SmallFileStatus.Read, StrictUtf8.GetString(file.utf8.Span), ""); }
        catch (DecoderFallbackException) { return Problem(SmallFileStatus.Unreadable, "it is not UTF-8 text"); }
    }

    // The size of a link is that of the link itself, not of what it names, so the size check must see the target.
    private static (string? target, string? problem) FinalTarget(string path)
    {
        try { return (File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path, null); }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException) { return (path, null); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return (null, $"its link cannot be followed ({e.Message})"); }
    }

    private static TextFileRead Problem(SmallFileStatus status, string detail) => new(status, "", detail);
}
