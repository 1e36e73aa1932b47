/*
 * Checks the single import of an earlier edition's Android preferences XML into this game's store:
 * which entries are taken and as which type, how a file that cannot be used is handled, and that a
 * later start does not import again. A test puts the old file in place, calls Start on the
 * harness, and then reads the store, the text on the logo screen, the log or the saved file. The
 * file has to be there before the first Start, because that start sets the flag whether the import
 * succeeds or fails.
 */
using System.Globalization;
using RunChase.Game.Presentation;
using static RunChase.Game.Tests.Startup.StartupHarness;

namespace RunChase.Game.Tests.Startup;

public class LegacyImportTests
{
    /// <summary>
    /// Default for reading strings. It differs from each expected value, so a missing key cannot
    /// pass for an empty string.
    /// </summary>
    private const string Absent = "(absent)";
    private const string Declaration = "<?xml version='1.0' encoding='utf-8' standalone='yes' ?>\n";

    // The edges the real files do not show: unreadable numbers, escapes, skipped kinds and this edition's own flag.
    private const string EdgeFile = Declaration + """
        <map>
            <boolean name="sound_state" value="false" />
            <boolean name="maybe" value="yes" />
            <boolean name="untrue" value="untrue" />
            <int name="PW_Count_3" value="-5" />
            <int name="seven" value="seven" />
            <int name="too big" value="2147483648" />
            <float name="tiny" value="1.0E-4" />
            <float name="half" value="2.5" />
            <float name="comma" value="2,5" />
            <float name="nan" value="NaN" />
            <float name="infinite" value="-Infinity" />
            <string name="escaped">&lt;six&gt; &quot;&amp;&quot;&#9;out&#1;</string>
            <string name="empty"></string>
            <string name="spaces">  </string>
            <null name="nothing" />
            <set name="teams"><string>MI</string><string>CSK</string></set>
            <int value="9" />
            <int name="" value="9" />
            <int name="no value" />
            <int name="OldPrefChecked" value="0" />
            <int name="career_runs" value="999" />
            <long name="last played" value="1700000000000" />
        </map>
        """;

    // Each file, what it must import (an int, a float or a string, of that type), and the keys it must leave out.
    private static readonly (string file, (string key, object value)[] stored, string[] left)[] Table =
    {
        ("android-float-bool-long-then-set.xml",
            [("FloatValue", 3.1415925f), ("BooleanValue", 1), ("LongValue", "9223372036854775807"), ("StringValue", "str"), ("IntValue", 123)],
            ["StringSetValue"]),
        ("android-longs-beyond-int32.xml",
            [("timestamp", "1532490140000"), ("dex.time.2", "1532492850000"), ("dex.crc.2", "4109283880"), ("crc", "2665422800"), ("dex.number", 2)],
            []),
        ("android-old-unindented-ints-bools-only.xml",
            [("com.inpen.lastAppSwitcher.PREF_SNAP_TO_EDGE", 1), ("com.inpen.lastAppSwitcher.PREF_STATUS_BAR_OVERLAY", 0),
             ("com.inpen.lastAppSwitcher.PREF_LAND_HEIGHT", 800), ("currentQuote", 6), ("com.inpen.lastAppSwitcher.PREF_FLOATER_COLOR", 0),
             ("com.inpen.lastAppSwitcher.PREF_HAPTIC_FEEDBACK", 0)],
            []),
        ("cocos-prefs-ctf-game-int-then-string.xml",
            [("HighestScore", 10400), ("isHaveSaveFileXml", 1),
             ("DATA", "MGN0ZntDMGNvUzJkX0FuRHJvMWdz99ZntDMGNvUzJkX0FuRHJvMGN0ZntDMGNvUzJkX0FuRHJvMWRfRzRVdz99ZntDMGNvUzJkX0FuRHJvMGN0ZntDMGNvUzJkX0FuRHJvMWdz99ZntDMGNvUzJkX0FuRHJvMWdz99MGN0ZntDMGNvUzJkX0FuRHJvMW9Zdz99")],
            []),
        (EdgeFile,
            [("sound_state", 0), ("PW_Count_3", -5), ("seven", 0), ("too big", 0), ("tiny", 1.0E-4f), ("half", 2.5f), ("comma", 0f),
             ("nan", 0f), ("infinite", 0f), ("escaped", "<six> \"&\"\tout\u0001"), ("empty", ""), ("spaces", "  "),
             ("last played", "1700000000000"), (LogoSplashController.OldPrefCheckedKey, 1)],
            ["maybe", "untrue", "nothing", "teams", "", "no value", "career_runs"]),
    };

    /// <summary>
    /// How many keys each file adds, without the flag. This covers keys the table does not list:
    /// the unindented file has 17, of which its row names six.
    /// </summary>
    private static readonly Dictionary<string, int> KeysIn = new()
    {
        ["android-float-bool-long-then-set.xml"] = 5,
        ["android-longs-beyond-int32.xml"] = 5,
        ["android-old-unindented-ints-bools-only.xml"] = 17,
        ["cocos-prefs-ctf-game-int-then-string.xml"] = 3,
        [EdgeFile] = 13,
    };

    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]   // a decimal comma: Java's "2.5" must still read as two and a half
    public void EachFileImportsItsSettingsUnderTheirKeysAndTypesWhateverTheMachinesLanguage(string culture)
    {
        // Restored in the finally block, so that a failed assertion does not leave the test's
        // thread in another culture.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            foreach (var (file, stored, left) in Table)
            {
                // A new harness for each file, since the flag set by one import would stop the
                // next.
                using var h = new StartupHarness();
                // A table entry is either the name of a fixture or, for EdgeFile, the XML text
                // itself, which does not end in ".xml".
                if (file.EndsWith(".xml")) h.CopyFixture(file);
                else h.WriteOldFile(file);
                h.Start();
                foreach (var (key, value) in stored) AssertStored(key, value);
                foreach (var key in left) Assert.False(Store.HasKey(key), $"\"{key}\" was imported");
                // The exact count catches keys that were imported without being expected.
                Assert.Equal(KeysIn[file] + 1, Store.Count);   // and the flag
                Assert.Equal(1, Store.GetInt(LogoSplashController.OldPrefCheckedKey));
                Assert.EndsWith("Sucessfully Applied ...", Logo.DebugPref.text);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The type of the expected value picks the getter, so 1 must have been stored as an int and
    /// 2.5f as a float.
    /// </summary>
    private static void AssertStored(string key, object value)
    {
        // Reading with a default of another type tells a value of the wrong type from a right one.
        switch (value)
        {
            case int i: Assert.True(i == Store.GetInt(key, int.MinValue), $"\"{key}\": int {Store.GetInt(key, int.MinValue)}, wanted {i}"); break;
            // NaN equals nothing, so a missing key fails even where 0 is expected; a default of 0
            // would hide it. int.MinValue serves the same end above.
            case float f: Assert.True(f == Store.GetFloat(key, float.NaN), $"\"{key}\": float {Store.GetFloat(key, float.NaN)}, wanted {f}"); break;
            case string s: Assert.True(s == Store.GetString(key, Absent), $"\"{key}\": string \"{Store.GetString(key, Absent)}\", wanted \"{s}\""); break;
        }
    }

    [Fact]
    public void ImportedValuesAndTheFlagReachTheDiskAndTheLogFileRecordsTheImport()
    {
        using var h = new StartupHarness();
        h.CopyFixture("android-float-bool-long-then-set.xml");
        h.Start();
        // Reads the saved file back, as the live store would show the values even if they had not
        // been written.
        var saved = h.SavedStore();
        Assert.Equal((123, 1, "str"), (saved.GetInt("IntValue"), saved.GetInt(LogoSplashController.OldPrefCheckedKey), saved.GetString("StringValue")));
        Assert.Contains(h.log, l => l.Contains("Type: int   Key: IntValue   value: 123"));
        Assert.Contains(h.log, l => l.Contains("Skipped: set StringSetValue"));
        // The file's five plain values are imported and its string set is the one passed over.
        Assert.Contains(h.log, l => l.Contains("5 imported and 1 passed over from " + h.oldFile));
    }

    [Fact]
    public void AFileOfThousandsOfSettingsImportsThemAllAndKeepsTheShownLogShort()
    {
        using var h = new StartupHarness();
        // Two entries for each i make 8000 keys, half of them strings of 100 characters; with the
        // flag the store holds 8001.
        var entries = string.Concat(Enumerable.Range(0, 4000).Select(i => $"<int name=\"k{i}\" value=\"{i}\" /><string name=\"s{i}\">{new string('x', 100)}</string>\n"));
        h.WriteOldFile(Declaration + "<map>\n" + entries + "</map>\n");
        h.Start();

        Assert.Equal((3999, new string('x', 100), 8001), (Store.GetInt("k3999"), Store.GetString("s3999"), Store.Count));
        Assert.True(Logo.DebugPref.text.Length < 12_000, $"DebugPref holds {Logo.DebugPref.text.Length} characters");
        // 40 of the 8000 entries are listed on screen and the other 7960 only counted.
        Assert.Contains("... and 7960 more", Logo.DebugPref.text);
        // The log file is kept short in the same way, far below a line for each setting.
        Assert.True(h.log.Count < 200, $"{h.log.Count} log lines");
    }

    // Each names a way the old file fails, with what the log file says about it.
    public static TheoryData<string> Failures => new()
    {
        "missing", "empty", "larger than 1 MiB", "malformed after a good entry", "declares an entity", "a folder", "not UTF-8",
        "identifier climbs out of the root", "relative root", "nested deeper than 64 levels",
    };

    /// <summary>
    /// Runs one start for each kind of failure and expects the same outcome: only the flag is
    /// stored, the screen shows an error without the path, and the game goes on to the menu.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedImportImportsNothingSetsTheFlagShowsNoPathAndTheGameStillReachesTheMenu(string failure)
    {
        using var h = new StartupHarness();
        // A valid entry that stands ahead of the fault in several cases, so an import that stored
        // values while still reading would be caught.
        var good = "<int name=\"PW_Count_0\" value=\"9\" />";
        var (identifier, root) = (Identifier, (string?)null);
        // The working directory belongs to the whole process, so it is put back even if Start
        // throws.
        var cwd = Environment.CurrentDirectory;
        switch (failure)
        {
            case "missing": break;
            case "empty": h.WriteOldFile(""); break;
            // The padding alone is 1024 * 1024 characters, so the tags around it push the file
            // just over the limit.
            case "larger than 1 MiB": h.WriteOldFile($"<map>{good}<string name=\"pad\">{new string('x', 1024 * 1024)}</string></map>"); break;
            // The second int is never closed, so the fault comes only after the good entry has
            // been read.
            case "malformed after a good entry": h.WriteOldFile($"{Declaration}<map>{good}<int name=\"b\" value=\"1\"></map>"); break;
            // The entity would expand to 9, a valid number; the file must be refused for declaring
            // it.
            case "declares an entity": h.WriteOldFile($"{Declaration}<!DOCTYPE map [<!ENTITY n \"9\">]><map><int name=\"PW_Count_0\" value=\"&n;\" /></map>"); break;
            case "a folder": Directory.CreateDirectory(h.oldFile); break;
            case "nested deeper than 64 levels":
                // The tags balance and come to about 840,000 bytes, below 1 MiB, so neither the
                // syntax nor the size limit is what refuses this file.
                h.WriteOldFile($"<map>{good}{string.Concat(Enumerable.Repeat("<a>", 120_000))}{string.Concat(Enumerable.Repeat("</a>", 120_000))}</map>");
                break;
            // In UTF-8 the byte 0xE9 opens a three-byte sequence, but "<" follows it, so the text
            // cannot be decoded.
            case "not UTF-8": h.WriteOldFile([.. System.Text.Encoding.UTF8.GetBytes($"<map>{good}<string name=\"s\">"), 0xE9, .. "</string></map>"u8]); break;
            case "identifier climbs out of the root":
                identifier = "../elsewhere";
                // The file really exists at the place the identifier climbs to, so a start that
                // followed it would import the entry.
                h.WriteOldFile($"<map>{good}</map>", OldFileUnder(h.legacyRoot, identifier));
                break;
            case "relative root":
                h.WriteOldFile($"<map>{good}</map>");
                // From the parent folder the relative name does lead to the real root, so the
                // import can fail only because the root is relative.
                Environment.CurrentDirectory = Path.GetDirectoryName(h.legacyRoot)!;
                root = Path.GetFileName(h.legacyRoot);
                break;
        }
        try { h.Start(identifier, root); }
        finally { Environment.CurrentDirectory = cwd; }

        // The one key is the flag; nothing from the file has come in.
        Assert.Equal(1, Store.Count);
        Assert.Equal(1, h.SavedStore().GetInt(LogoSplashController.OldPrefCheckedKey));
        var shown = Logo.DebugPref;
        Assert.Contains("\nERROR: ", shown.text);
        // The slash at the end is trimmed so that a path shown without it is found too.
        Assert.DoesNotContain(Path.GetTempPath().TrimEnd('/'), shown.text);
        // Nothing of what the file holds is shown or logged when it is refused.
        Assert.DoesNotContain("PW_Count_0", shown.text);
        Assert.DoesNotContain(h.log, l => l.Contains("PW_Count_0"));
        // The text must have turned red.
        Assert.True(shown.color.r > 0.9f && shown.color.g < 0.5f && shown.color.b < 0.5f, $"DebugPref colour {shown.color}");
        var logged = Assert.Single(h.log, l => l.Contains("earlier edition's settings:"));
        // No old file is the one case logged without the error prefix; the others are logged as
        // errors.
        Assert.Equal(failure != "missing", logged.StartsWith("error:"));
        // Runs on for up to 5 seconds until the menu scene is active.
        Assert.True(h.host.RunUntil(() => ActiveScene == "Menu", 5f), $"still on {ActiveScene}");
    }

    /// <summary>
    /// A lone half of a surrogate pair cannot be encoded as UTF-8, so writing it to the log
    /// unchanged could fail. It must appear there as U+FFFD, and the entry after it must still be
    /// imported.
    /// </summary>
    [Fact]
    public void ALoneSurrogateInAStringReachesTheLogFileReplacedAndTheRestOfTheFileIsStillImported()
    {
        using var h = new StartupHarness();
        h.WriteOldFile($"{Declaration}<map><string name=\"name\">ab&#xD800;cd</string><int name=\"PW_Count_0\" value=\"9\" /></map>");
        h.Start();
        var logFile = Path.Combine(h.dataDirectory, EngineOptions.LogFile);
        // The host is closed before the log is read, so the file holds whatever is written on
        // closing.
        h.host.Dispose();

        var saved = h.SavedStore();
        Assert.Equal((9, 1), (saved.GetInt("PW_Count_0"), saved.GetInt(LogoSplashController.OldPrefCheckedKey)));
        var lines = File.ReadAllLines(logFile);
        Assert.Contains(lines, l => l.Contains("Key: name   value: ab\uFFFDcd"));
        Assert.Contains(lines, l => l.Contains("Key: PW_Count_0   value: 9"));
        Assert.Contains(lines, l => l.Contains("2 imported and 0 passed over"));
    }

    /// <summary>
    /// Starts twice on one harness, with a file that differs the second time. Without a first file
    /// the first start fails, and that too must settle the matter.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondStartNeverImportsAgainWhetherTheFirstImportedOrFailed(bool firstImports)
    {
        using var h = new StartupHarness();
        if (firstImports) h.WriteOldFile($"{Declaration}<map><int name=\"PW_Count_0\" value=\"9\" /></map>");
        h.Start();
        // Changes one key and adds another, so a second import would show up in either.
        h.WriteOldFile($"{Declaration}<map><int name=\"PW_Count_0\" value=\"2\" /><int name=\"PW_Count_1\" value=\"2\" /></map>");

        h.Start();
        // -1 stands for a missing key: after a failed first start nothing may have been stored.
        Assert.Equal(firstImports ? 9 : -1, Store.GetInt("PW_Count_0", -1));
        Assert.False(Store.HasKey("PW_Count_1"));
        Assert.Equal("Old data already applied", Logo.DebugPref.text);
        Assert.Contains(h.log, l => l.Contains("already imported"));
    }

    /// <summary>
    /// The declaration is cut only if the text begins with it and it is closed by "?&gt;"; the
    /// whitespace after it, line ends included, goes too. Looking for "&lt;?xml" alone would not
    /// do, because "&lt;?xml-stylesheet" begins with the same characters and must stay.
    /// </summary>
    [Theory]
    [InlineData("<?xml version='1.0' encoding='utf-8' standalone='yes' ?>\n<map />", "<map />")]
    [InlineData("<?xml version=\"1.0\"?>\r\n\r\n  <map />", "<map />")]
    [InlineData("<?xml version='1.0'?><map />", "<map />")]
    [InlineData("<map />", "<map />")]                                            // no declaration: left whole
    [InlineData("", "")]
    [InlineData("<?xml-stylesheet href='a.css'?><map />", "<?xml-stylesheet href='a.css'?><map />")]   // a processing instruction, not a declaration
    [InlineData("<?xml version='1.0' <map />", "<?xml version='1.0' <map />")]    // never closed
    [InlineData(" <?xml version='1.0'?><map />", " <?xml version='1.0'?><map />")] // not at the start
    public void TheDeclarationGoesWithTheWhitespaceAfterItAndNothingElseIsCut(string text, string expected)
    {
        Assert.Equal(expected, LogoSplashController.RemoveXmlHeader(text));
    }
}
