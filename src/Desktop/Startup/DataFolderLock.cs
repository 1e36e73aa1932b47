namespace RunChase.Desktop.Startup;

/// <summary>
/// One game at a time on a data folder: a lock file held open exclusively while the game runs, so a
/// second copy neither truncates the first one's log nor saves over its preferences. The system lets go
/// of it when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "runchase.lock";
    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// The lock, or null with the line to stop on when another copy holds it. A folder that cannot hold a
    /// lock file at all is not refused: the game runs unlocked and the warning says why.
    /// </summary>
    public static (DataFolderLock? held, string? refusal, string? warning) Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return (new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)), null, null);
        }
        // A plain IOException is the sharing violation; missing folders, permissions and the like have types of their own.
        catch (IOException e) when (e.GetType() == typeof(IOException))
        {
            return (null, $"another RunChase is using the data folder {folder}; close it, or give this one its own --data-dir", null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (new DataFolderLock(null), null, $"cannot lock the data folder ({path}: {e.Message}): nothing stops a second copy from using it");
        }
    }

    public void Dispose() => _file?.Dispose();
}
