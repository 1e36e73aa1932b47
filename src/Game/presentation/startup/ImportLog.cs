using System.Text;

namespace RunChase.Game.Presentation;

/// <summary>
/// The import's record: the text the logo screen's DebugPref shows, and the same story in the log file.
/// Both are kept short whatever the old file holds, so a large file cannot slow the start-up by its log.
/// </summary>
public sealed class ImportLog
{
    public const int MaxEntriesLogged = 40;
    public const int MaxLineChars = 160;
    private const string LogPrefix = "earlier edition's settings: ";

    private readonly StringBuilder _shown = new();
    private int _entries, _skipped;

    /// <summary>What DebugPref shows.</summary>
    public string text => _shown.ToString();
    /// <summary>Whether the import ended in an error, which DebugPref shows in red.</summary>
    public bool failed { get; private set; }

    /// <summary>Starts the shown text afresh.</summary>
    public void Start(string line) => _shown.Clear().Append(line);

    /// <summary>Adds to the shown text only.</summary>
    public void Append(string text) => _shown.Append(text);

    /// <summary>A setting copied: shown and logged, up to the limit.</summary>
    public void Entry(string line) => Line(line, _entries++ + _skipped);

    /// <summary>An element passed over: shown and logged, up to the limit.</summary>
    public void Skip(string why) => Line("\nSkipped: " + why, _entries + _skipped++);

    /// <summary>The import went through.</summary>
    public void Succeed(string path)
    {
        var hidden = _entries + _skipped - MaxEntriesLogged;
        if (hidden > 0) _shown.Append("\n... and ").Append(hidden).Append(" more");
        _shown.Append("\nSucessfully Applied ...");
        Debug.Log($"{LogPrefix}{_entries} imported and {_skipped} passed over from {path}");
    }

    /// <summary>The import stopped: a line for the screen (naming no path) and one for the log file; an error unless it is the usual case.</summary>
    public void Fail(string shown, string logged, bool isError = true)
    {
        failed = true;
        _shown.Append("\nERROR: ").Append(shown);
        if (isError) Debug.LogError(LogPrefix + logged);
        else Debug.Log(LogPrefix + logged);
    }

    private void Line(string line, int index)
    {
        if (index >= MaxEntriesLogged) return;
        var clipped = Clip(line);
        _shown.Append(clipped);
        Debug.Log(LogPrefix + clipped.TrimStart('\n'));
    }

    private static string Clip(string line) => line.Length <= MaxLineChars ? line : line[..MaxLineChars] + "...";
}
