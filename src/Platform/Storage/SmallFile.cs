using Microsoft.Win32.SafeHandles;

namespace RunChase.Platform;

/// <summary>What reading a small file found.</summary>
public enum SmallFileStatus
{
    /// <summary>The bytes were read.</summary>
    Read,
    /// <summary>Nothing is at the path.</summary>
    Missing,
    /// <summary>An empty file, or not a regular file at all: a pipe, socket or device, or a link to another user's file.</summary>
    Empty,
    /// <summary>Larger than the limit; not read.</summary>
    TooLarge,
    /// <summary>There but not readable (permissions, a lock, a folder, an I/O error); the detail says why.</summary>
    Unreadable,
}

/// <summary>The outcome of reading a small file: its bytes when read, else why not.</summary>
public readonly record struct SmallFileRead(SmallFileStatus status, byte[] bytes, string detail)
{
    /// <summary>The bytes as UTF-8 text, without the byte order mark an editor may have put first.</summary>
    public ReadOnlyMemory<byte> utf8 => bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsMemory(3) : bytes;
}

/// <summary>
/// Reads configuration-sized files without ever blocking or swallowing memory: what is opened is checked to
/// be a regular file before a byte is read, links are followed only to the user's own files, and nothing
/// above the caller's limit is read.
/// </summary>
public static class SmallFile
{
    /// <summary>The file's bytes, or the reason they were not read.</summary>
    public static SmallFileRead Read(string path, long maxBytes)
    {
        try
        {
            var (handle, problem) = Open(path);
            if (handle == null) return problem;
            using (handle)
            {
                var length = RandomAccess.GetLength(handle);
                if (length == 0) return Problem(SmallFileStatus.Empty, "it is empty");
                if (length > maxBytes) return TooLarge(maxBytes);
                using var stream = new FileStream(handle, FileAccess.Read);
                var bytes = ReadAtMost(stream, maxBytes + 1);
                return bytes.Length > maxBytes ? TooLarge(maxBytes) : new SmallFileRead(SmallFileStatus.Read, bytes, "");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Problem(SmallFileStatus.Unreadable, e.Message);
        }
    }

    private static (SafeFileHandle? handle, SmallFileRead problem) Open(string path)
    {
        if (!UnixOpen.Supported) return OpenManaged(path);
        var (handle, kind, missing, detail) = UnixOpen.OpenForReading(path);
        if (handle == null) return (null, Problem(missing ? SmallFileStatus.Missing : SmallFileStatus.Unreadable, missing ? "it does not exist" : detail));
        if (kind == OpenedKind.Regular) return (handle, default);
        handle.Dispose();
        return (null, Problem(kind == OpenedKind.Folder ? SmallFileStatus.Unreadable : SmallFileStatus.Empty, detail));
    }

    // Where there are no pipes to wait on, .NET's open serves, which also refuses a folder.
    private static (SafeFileHandle? handle, SmallFileRead problem) OpenManaged(string path)
    {
        if (Directory.Exists(path)) return (null, Problem(SmallFileStatus.Unreadable, "it is a folder"));
        if (!File.Exists(path)) return (null, Problem(SmallFileStatus.Missing, "it does not exist"));
        return (File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read), default);
    }

    // The file may have grown since its size was taken.
    private static byte[] ReadAtMost(Stream stream, long limit)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int n;
        while (buffer.Length < limit && (n = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit - buffer.Length))) > 0)
            buffer.Write(chunk, 0, n);
        return buffer.ToArray();
    }

    private static SmallFileRead TooLarge(long maxBytes) =>
        Problem(SmallFileStatus.TooLarge, $"it is larger than {maxBytes / (1024 * 1024.0):0.#} MiB");

    private static SmallFileRead Problem(SmallFileStatus status, string detail) => new(status, Array.Empty<byte>(), detail);
}
