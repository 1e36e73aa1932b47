namespace RunChase.Platform;

/// <summary>
/// Damaged files are renamed, never deleted, so a player or a developer can still look at them; only the
/// last few are kept: the newest as FILE.damaged, older ones as FILE.damaged1 and FILE.damaged2. A folder
/// standing where a file should be is set aside the same way.
/// </summary>
internal static class DamagedCopies
{
    /// <summary>Copies kept for each file.</summary>
    public const int Kept = 3;

    /// <summary>Renames the file (or folder) to its newest damaged copy, dropping the oldest; null when that failed.</summary>
    public static string? SetAside(string file)
    {
        try
        {
            Delete(NameOf(file, Kept - 1));
            for (var age = Kept - 2; age >= 0; age--) Move(NameOf(file, age), NameOf(file, age + 1));
            Move(file, NameOf(file, 0));
            return NameOf(file, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The name of a damaged copy: age 0 is the newest.</summary>
    public static string NameOf(string file, int age) => age == 0 ? file + ".damaged" : $"{file}.damaged{age}";

    // A link is renamed or removed itself, never what it names.
    private static void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else if (File.Exists(from) || new FileInfo(from).LinkTarget != null) File.Move(from, to);
    }

    private static void Delete(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);
    }
}
