namespace RunChase.Platform;

/// <summary>Where diagnostic lines go: a file in the data folder and, when verbose, the console.</summary>
public sealed class Log : IDisposable
{
    private readonly TextWriter? _file;
    private readonly bool _console;
    private readonly List<string>? _memory;
    private readonly object _gate = new();

    /// <summary>Creates a log; any target may be absent. A memory list keeps lines for tests.</summary>
    public Log(string? filePath, bool console, List<string>? memory = null)
    {
        _console = console;
        _memory = memory;
        if (filePath == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            _file = new StreamWriter(new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"RunChase: cannot write the log {filePath}: {e.Message}");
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
            _file?.WriteLine(line);
            if (_console) Console.WriteLine(line);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (_gate) _file?.Dispose();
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
