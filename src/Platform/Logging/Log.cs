namespace RunChase.Platform;

/// <summary>
/// Where diagnostic lines go: a file in the data folder and, when verbose, the console. Logging never
/// throws: a file that cannot be written (a full disk) is given up, saying so once on standard error.
/// </summary>
public sealed class Log : IDisposable
{
    private TextWriter? _file;
    private readonly string _fileName;
    private readonly bool _console;
    private readonly List<string>? _memory;
    private readonly object _gate = new();

    /// <summary>Creates a log; any target may be absent. A memory list keeps lines for tests.</summary>
    public Log(string? filePath, bool console, List<string>? memory = null)
        : this(filePath == null ? null : Open(filePath), filePath ?? "", console, memory) { }

    private Log(TextWriter? file, string fileName, bool console, List<string>? memory)
    {
        _file = file;
        _fileName = fileName;
        _console = console;
        _memory = memory;
    }

    private static TextWriter? Open(string filePath)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            return new StreamWriter(new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"RunChase: cannot write the log {filePath}: {e.Message}");
            return null;
        }
    }

    /// <summary>Whether any line is kept at all, so callers can skip building one.</summary>
    public bool enabled => _file != null || _console || _memory != null;

    /// <summary>Writes one line with its level; safe from any thread.</summary>
    public void Write(string level, string message)
    {
        if (!enabled) return;
        var line = level.Length == 0 ? message : $"{level}: {message}";
        lock (_gate)
        {
            _memory?.Add(line);
            WriteToFile(line);
            if (_console) Console.WriteLine(line);
        }
    }

    private void WriteToFile(string line)
    {
        if (_file == null) return;
        try { _file.WriteLine(line); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Console.Error.WriteLine($"RunChase: the log {_fileName} cannot be written ({e.Message}); no more lines go to it");
            Close();
        }
    }

    private void Close()
    {
        try { _file?.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        _file = null;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (_gate) Close();
    }
}

/// <summary>The engine's diagnostic log; lines written while no engine runs are dropped.</summary>
public static class Debug
{
    /// <summary>Writes an information line.</summary>
    public static void Log(string message) => Write("", message);
    /// <summary>Writes a warning line.</summary>
    public static void LogWarning(string message) => Write("warning", message);
    /// <summary>Writes an error line.</summary>
    public static void LogError(string message) => Write("error", message);

    private static void Write(string level, string message)
    {
        if (Engine.HasCurrent) Engine.Current.log.Write(level, message);
    }
}
