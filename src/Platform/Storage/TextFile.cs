using System.Text;

namespace RunChase.Platform;

/// <summary>The outcome of reading a text file: its text when read, else why not.</summary>
public readonly record struct TextFileRead(SmallFileStatus status, string text, string detail);

/// <summary>Reads a small regular file, named by an absolute path, as UTF-8 text, as <see cref="SmallFile"/> reads its bytes.</summary>
public static class TextFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The file's text, or the reason it was not read.</summary>
    public static TextFileRead Read(string absolutePath, long maxBytes)
    {
        if (!Path.IsPathFullyQualified(absolutePath)) return Problem(SmallFileStatus.Unreadable, "the path is not absolute");
        var file = SmallFile.Read(absolutePath, maxBytes);
        if (file.status != SmallFileStatus.Read) return Problem(file.status, file.detail);
        try { return new TextFileRead(SmallFileStatus.Read, StrictUtf8.GetString(file.utf8.Span), ""); }
        catch (DecoderFallbackException) { return Problem(SmallFileStatus.Unreadable, "it is not UTF-8 text"); }
    }

    private static TextFileRead Problem(SmallFileStatus status, string detail) => new(status, "", detail);
}
