using System.Text;

namespace RunChase.Platform;

/// <summary>
/// Where diagnostic lines go: a file in the data folder and, when verbose, the console. Logging never
/// throws: text that cannot be written as UTF-8 (a lone surrogate) is replaced, and a file that cannot be
/// written (a full disk) is given up, saying so once on standard error.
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

    // Replaces what UTF-8 cannot hold instead of throwing, which would also leave the bad text buffered for every later line.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    /// <summary>A log writing to the stream, as the file's log does; tests hand a full disk here.</summary>
    internal Log(Stream file, string fileName) : this(Writer(file), fileName, console: false, memory: null) { }

    private static StreamWriter Writer(Stream file) => new(file, Utf8);

    // The last run's log is removed and a new file made exclusively, so a link or a pipe left at the name is
    // never written through or waited on.
    private static TextWriter? Open(string filePath)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            File.Delete(filePath);
            return Writer(new FileStream(filePath, FileMode.CreateNew, FileAccess.Write, FileShare.Read));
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
        var line = Printable(level.Length == 0 ? message : $"{level}: {message}");
        lock (_gate)
        {
            _memory?.Add(line);
            WriteToFile(line, ReadOnlySpan<char>.Empty);
            if (_console) Console.WriteLine(line);
        }
    }

    /// <summary>
    /// Writes an information line of words and a value (a figure, a result) straight into the file and the console,
    /// building no string for it, so a line logged every ball costs nothing; safe from any thread.
    /// </summary>
    public void WriteInformation(string words, ReadOnlySpan<char> value)
    {
        if (!enabled) return;
        if (_memory != null || HasSurrogates(words) || HasSurrogates(value))
        {
            Write("", string.Concat(words, value));
            return;
        }
        lock (_gate)
        {
            WriteToFile(words, value);
            if (!_console) return;
            Console.Out.Write(words);
            Console.Out.WriteLine(value);
        }
    }

    // A plain loop: the span search for a range allocates on each call.
    private static bool HasSurrogates(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            if (char.IsSurrogate(c)) return true;
        return false;
    }

    // Lone surrogates become U+FFFD, so the console, the file and the memory list all see the same line.
    private static string Printable(string line)
    {
        if (!HasSurrogates(line)) return line;
        var chars = line.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (!char.IsSurrogate(chars[i])) continue;
            if (char.IsHighSurrogate(chars[i]) && i + 1 < chars.Length && char.IsLowSurrogate(chars[i + 1])) i++;
            else chars[i] = '\uFFFD';
        }
        return new string(chars);
    }

    // One flush a line, so a line is on disk as soon as it is written and a full disk shows at once.
    private void WriteToFile(string start, ReadOnlySpan<char> rest)
    {
        if (_file == null) return;
        try
        {
            _file.Write(start);
            _file.WriteLine(rest);
            _file.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or ArgumentException)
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
    /// <summary>Writes an information line of words and a value (a figure, a result), building no string for it.</summary>
    public static void Log(string words, ReadOnlySpan<char> value)
    {
        if (Engine.HasCurrent) Engine.Current.log.WriteInformation(words, value);
    }
    /// <summary>Writes a warning line.</summary>
    public static void LogWarning(string message) => Write("warning", message);
    /// <summary>Writes an error line.</summary>
    public static void LogError(string message) => Write("error", message);

    private static void Write(string level, string message)
    {
        if (Engine.HasCurrent) Engine.Current.log.Write(level, message);
    }
}
