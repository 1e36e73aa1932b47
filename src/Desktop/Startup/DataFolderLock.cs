namespace RunChase.Desktop.Startup;

/// <summary>
/// One game at a time on a data folder: a lock file held open exclusively while the game runs, so a
/// second copy neither truncates the first one's log nor saves over its preferences. The system lets go
/// of it when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "runchase.lock";
    private const int ReadOnlyFileSystem = 30;
    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, string? readOnly = null)
    {
        _file = file;
        this.readOnly = readOnly;
    }

    /// <summary>Why nothing can be saved in the folder, when it cannot be written at all; null when it can.</summary>
    public string? readOnly { get; }

    /// <summary>Makes the folder if it is missing, then takes its lock as <see cref="Take"/> does.</summary>
    public static (DataFolderLock? held, string? refusal, string? warning) CreateAndTake(string folder)
    {
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return (null, $"cannot create the data folder {folder}: {e.Message}", null); }
        return Take(folder);
    }

    /// <summary>
    /// The lock, or null with the line to stop on when another copy holds it. A read-only folder is not
    /// refused: the game runs without saving, and <see cref="readOnly"/> says why. Any other folder that
    /// cannot hold a lock file runs unlocked, and the warning says why.
    /// </summary>
    public static (DataFolderLock? held, string? refusal, string? warning) Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return (new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)), null, null);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            return (null, $"another RunChase is using the data folder {folder}; close it, or give this one its own --data-dir", null);
        }
        catch (Exception e) when (e is UnauthorizedAccessException || (e is IOException && e.HResult == ReadOnlyFileSystem && !OperatingSystem.IsWindows()))
        {
            var why = $"the data folder {folder} is read-only";
            return (new DataFolderLock(null, why), null, $"{why} ({e.Message}): running without saving");
        }
        catch (IOException e)
        {
            return (new DataFolderLock(null), null, $"cannot lock the data folder ({path}: {e.Message}): nothing stops a second copy from using it");
        }
    }

    // The lock is taken with flock on Unix, which fails with EWOULDBLOCK (EAGAIN), and as a sharing or lock violation on Windows.
    private static bool HeldElsewhere(IOException e) =>
        e.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (e.HResult & 0xFFFF) is 32 or 33
            : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11));

    public void Dispose() => _file?.Dispose();
}
