using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using RunChase.Game.Teams;

namespace RunChase.Game.Presentation;

// The one-time import of the earlier edition's settings into the preference store, under the same keys.
public sealed partial class LogoSplashController
{
    /// <summary>Integer preference: 1 once the import has been attempted.</summary>
    public const string OldPrefCheckedKey = "OldPrefChecked";
    /// <summary>Far above what a settings file holds; a larger one is not the earlier edition's.</summary>
    public const long MaxOldFileBytes = 1024 * 1024;
    private static readonly ColorRGBA ErrorRed = new(1f, 0.3f, 0.3f);

    private readonly ImportLog _log = new();

    /// <summary>
    /// Imports the old settings file once: the flag is stored with what was imported, in one flush once the
    /// import has finished, so a start that dies in here imports again at the next start. Every failure is
    /// logged, and a file that does not parse imports nothing.
    /// </summary>
    public void CheckOldData()
    {
        try { Import(); }
        // Whatever the file holds, the start-up goes on to the menu.
        catch (Exception e) { _log.Fail("the import failed", $"the import failed: {e}"); }
        PlayerPrefs.SetInt(OldPrefCheckedKey, 1);
        PlayerPrefs.Save();
        DebugPref.text = _log.text;
        if (_log.failed) DebugPref.color = ErrorRed;
    }

    private void Import()
    {
        _log.Start("Checking Old pref ...");
        var (path, problem) = LegacyPrefsLocation.Of(LegacyRoot, Application.identifier);
        if (path == null)
        {
            _log.Fail(problem!, $"{problem}: root \"{LegacyRoot}\", identifier \"{Application.identifier}\"");
            return;
        }
        var read = TextFile.Read(path, MaxOldFileBytes);
        if (read.status != SmallFileStatus.Read)
        {
            _log.Fail(Shown(read.status), $"nothing imported from {path}: {read.detail}", isError: read.status != SmallFileStatus.Missing);
            return;
        }
        var text = RemoveXmlHeader(read.text);
        // The file's name and size only: whatever it holds is not shown before it proves to be settings.
        _log.Append($"\nText Fetched...Data:\n{LegacyPrefsLocation.FileName}, {text.Length} characters");
        XElement root;
        try { root = SafeXml.Parse(text).Root!; }
        catch (XmlException e)
        {
            // The reader's own message may quote the text; only where it stopped is told.
            var why = $"not readable XML (line {e.LineNumber}, position {e.LinePosition}{(e is SafeXml.TooDeepException ? $", nested deeper than {SafeXml.MaxDepth} levels" : "")})";
            _log.Fail(why, $"nothing imported from {path}: {why}");
            return;
        }
        var elements = root.Elements().ToList();
        _log.Append("\nXML Loaded ...Data Count:\n" + elements.Count);
        foreach (var element in elements) Apply(element);
        _log.Succeed(path);
    }

    private void Apply(XElement element)
    {
        var (entry, skipped) = LegacyPrefEntry.Read(element);
        // The career is this edition's own: an old file cannot hold one, and anything under its keys is not it.
        if (entry is { } career && career.key.StartsWith(CareerRecord.KeyPrefix, StringComparison.Ordinal)) _log.Skip("not a setting of the earlier edition: " + career.key);
        else if (entry is { } e) ProcessSaveData(e.type, e.key, e.value);
        else _log.Skip(skipped!);
    }

    private static string Shown(SmallFileStatus status) => status switch
    {
        SmallFileStatus.Missing => "no settings file of the earlier edition",
        SmallFileStatus.Empty => "the settings file is empty or not a regular file",
        SmallFileStatus.TooLarge => "the settings file is larger than 1 MiB",
        _ => "the settings file cannot be read",
    };

    /// <summary>
    /// The text without its XML declaration and the whitespace after it; a text that does not begin with
    /// a complete declaration is returned whole.
    /// </summary>
    public static string RemoveXmlHeader(string t)
    {
        const string Start = "<?xml";
        if (!t.StartsWith(Start, StringComparison.Ordinal) || t.Length == Start.Length || !IsXmlSpace(t[Start.Length])) return t;
        var end = t.IndexOf("?>", Start.Length, StringComparison.Ordinal);
        if (end < 0) return t;
        var rest = end + 2;
        while (rest < t.Length && IsXmlSpace(t[rest])) rest++;
        return t[rest..];
    }

    private static bool IsXmlSpace(char c) => c is ' ' or '\t' or '\r' or '\n';

    /// <summary>
    /// Stores one setting under its key: "boolean" as 1 or 0 (nothing unless exactly "true" or "false"),
    /// "int" and "float" read with the invariant culture (0 when unreadable or not finite), anything else
    /// as the string.
    /// </summary>
    public void ProcessSaveData(string dataType, string key, string val)
    {
        _log.Entry("\nType: " + dataType + "   Key: " + key + "   value: " + val);
        switch (dataType)
        {
            case "boolean":
                if (val == "true") PlayerPrefs.SetInt(key, 1);
                else if (val == "false") PlayerPrefs.SetInt(key, 0);
                break;
            case "int":
                PlayerPrefs.SetInt(key, int.TryParse(val, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0);
                break;
            case "float":
                PlayerPrefs.SetFloat(key, float.TryParse(val, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) ? f : 0f);
                break;
            default:
                PlayerPrefs.SetString(key, val);
                break;
        }
    }
}
