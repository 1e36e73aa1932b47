/*
 * Checks that saved preferences survive restarts, crashes, damaged files, full disks and odd
 * things standing at their paths. The tests share one pattern: put files in a temporary folder,
 * start a game or a bare PreferenceStore on it, then look at the values, the log lines and the
 * files left behind. A store loads when constructed; a save writes a .tmp file, swaps it in and
 * keeps the previous file as .bak. Disposing a game saves as quitting does, so file checks placed
 * after a using block include that last save.
 */
using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

public class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private string PrefsPath => Path.Combine(_folder.path, EngineOptions.PreferencesFile);
    private string BackupPath => PrefsPath + ".bak";

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each call is a fresh start on the same folder, so a second call in a test acts as a restart.
    /// Passing a list collects the log lines for checking.
    /// </summary>
    private HeadlessHost StartGame(List<string>? log = null) =>
        new(new EngineOptions { dataDirectory = _folder.path, logLines = log });

    /// <summary>
    /// A type of its own, so that Assert.Throws cannot be satisfied by a real failure inside Save.
    /// </summary>
    private sealed class SimulatedCrash : Exception { }

    // Values at the edges of each type, and keys and strings that need escaping.
    private static void WriteEdgeValues(PreferenceStore store)
    {
        store.SetInt("int max", int.MaxValue);
        store.SetInt("int.min", int.MinValue);
        store.SetFloat("tenth", 0.1f);
        // The smallest positive float; written with too few digits it would come back as zero or
        // another value.
        store.SetFloat("tiny", float.Epsilon);
        store.SetFloat("huge", float.MaxValue);
        store.SetString("empty", "");
        store.SetString("quoted ✓", "“six” \"runs\"\n\t\\ ünïcode");
    }

    private static void AssertEdgeValues(PreferenceStore store)
    {
        Assert.Equal(int.MaxValue, store.GetInt("int max"));
        Assert.Equal(int.MinValue, store.GetInt("int.min"));
        Assert.Equal(0.1f, store.GetFloat("tenth"));
        Assert.Equal(float.Epsilon, store.GetFloat("tiny"));
        Assert.Equal(float.MaxValue, store.GetFloat("huge"));
        Assert.True(store.HasKey("empty"));
        // The fallback differs from the stored value, so an empty string that was lost would show
        // up as "default".
        Assert.Equal("", store.GetString("empty", "default"));
        Assert.Equal("“six” \"runs\"\n\t\\ ünïcode", store.GetString("quoted ✓"));
        // One for each key WriteEdgeValues sets, so a caller must remove any others first.
        Assert.Equal(7, store.Count);
    }

    // Two saves of "runs", so the main file holds 2 and the backup 1.
    private byte[] SaveTwiceKeepingABackup()
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("runs", 1);
        store.Save();
        store.SetInt("runs", 2);
        store.Save();
        // Returns the backup's bytes so that a test can show later that they did not change.
        return File.ReadAllBytes(BackupPath);
    }

    [Fact]
    public void ValuesSurviveARestartSavedWhenTheGameQuits()
    {
        using (StartGame())
        {
            WriteEdgeValues(Engine.Current.prefs);
            // One key holds one value of one type: setting a string replaces the int, so GetInt
            // falls back to -1 below.
            PlayerPrefs.SetInt("retyped", 4);
            PlayerPrefs.SetString("retyped", "four");
            PlayerPrefs.SetInt("deleted", 1);
            PlayerPrefs.DeleteKey("deleted");
        }

        using var again = StartGame();
        Assert.Equal("four", PlayerPrefs.GetString("retyped"));
        Assert.Equal(-1, PlayerPrefs.GetInt("retyped", -1));
        Assert.False(PlayerPrefs.HasKey("deleted"));
        // Leaves only the edge values, which AssertEdgeValues counts.
        Engine.Current.prefs.DeleteKey("retyped");
        AssertEdgeValues(Engine.Current.prefs);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoadFollowedBySaveKeepsEveryValue(bool oneKeyChanged)
    {
        var first = new PreferenceStore(PrefsPath);
        WriteEdgeValues(first);
        first.Save();

        var loaded = new PreferenceStore(PrefsPath);
        // Sets the value the key already has, so the expected values are the same in both cases.
        // The other keys must be carried over from the load.
        if (oneKeyChanged) loaded.SetString("empty", "");
        loaded.Save();

        AssertEdgeValues(new PreferenceStore(PrefsPath));
    }

    [Theory]
    [InlineData("scene change")]
    [InlineData("focus lost")]
    public void AResultRecordedInAMenuIsOnDiskAfterTheNextSceneChangeOrFocusLoss(string trigger)
    {
        using var game = StartGame();
        game.engine.scenes.Register("Menu", () => new GameObject("menu"));
        game.engine.scenes.Register("Game", () => new GameObject("match"));
        SceneManager.LoadScene("Menu");
        PlayerPrefs.SetInt("best score", 87);
        // Setting a value does not write the file by itself; only the trigger below does.
        Assert.False(File.Exists(PrefsPath));

        if (trigger == "scene change") SceneManager.LoadScene("Game");
        else game.engine.focused = false;

        // Read while the game is still running, so the save made at quitting cannot be what put it
        // there.
        Assert.Equal(87, new PreferenceStore(PrefsPath).GetInt("best score"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CrashBetweenWritingAndSwappingLosesOnlyThatSave(bool crashOnFirstSave)
    {
        var store = new PreferenceStore(PrefsPath);
        if (!crashOnFirstSave)
        {
            store.SetInt("runs", 10);
            store.Save();
        }
        store.SetInt("runs", 20);
        store.SetString("team", "KKR");
        // Runs once the temporary file is complete but before it takes the main file's place, so
        // throwing here leaves what a crash at that point would.
        store.beforeSwap = () => throw new SimulatedCrash();
        Assert.Throws<SimulatedCrash>(store.Save);

        var log = new List<string>();
        using (StartGame(log))
        {
            // The finished temporary file is all a first save leaves; otherwise the last complete save wins.
            Assert.Equal(crashOnFirstSave ? 20 : 10, PlayerPrefs.GetInt("runs"));
            Assert.Equal(crashOnFirstSave ? "KKR" : "", PlayerPrefs.GetString("team"));
            // Only a first save has no main file to load, so only then are the values restored
            // from elsewhere and the warning logged.
            Assert.Equal(crashOnFirstSave, log.Any(l => l.StartsWith("warning: preferences restored from")));
            PlayerPrefs.SetInt("runs", 30);
        }

        Assert.Equal(30, new PreferenceStore(PrefsPath).GetInt("runs"));
        // The save at quitting must also clear away what the crash left.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    /// <summary>
    /// Each row names a kind of damage for Plant and says whether the backup gets the same.
    /// </summary>
    public static TheoryData<string, bool> Damage => new()
    {
        { "empty", false }, { "truncated", false }, { "binary", false }, { "null", false }, { "array", false },
        { "wrong value type", false }, { "no known section", false }, { "section not an object", false },
        { "null section", false }, { "oversize", false }, { "pipe", false }, { "truncated", true }, { "no known section", true },
        { "link to a pipe", false }, { "invalid UTF-8 in a key", false }, { "invalid UTF-8 in a string", false },
        { "escaped lone surrogate in a string", false }, { "escaped lone surrogate in a key", false },
    };

    // Writes the damage over the file; the bytes it holds now, or null for a pipe, which has none to compare.
    private static byte[]? Plant(string file, string damage, string valid)
    {
        if (damage is "pipe" or "link to a pipe")
        {
            // Skips before anything is deleted on systems without these files.
            UnixFiles.Require();
            // Neither a pipe nor a link can be created over an existing file.
            File.Delete(file);
            if (damage == "pipe") UnixFiles.MakePipe(file);
            else
            {
                UnixFiles.MakePipe(file + ".fifo");
                File.CreateSymbolicLink(file, file + ".fifo");
            }
            return null;
        }
        // Cases that parse as JSON but have the wrong shape count as damage too, just like bytes
        // that cannot be parsed. A name with no arm of its own, such as "oversize", falls to the
        // last one, which comes to MaxFileBytes + 12 bytes.
        byte[] bytes = damage switch
        {
            "empty" => [],
            "truncated" => System.Text.Encoding.UTF8.GetBytes(valid[..(valid.Length / 2)]),
            "binary" => [0xFF, 0xFE, 0x00, 0x7B, 0x13],
            "null" => "null"u8.ToArray(),
            "array" => "[1, 2]"u8.ToArray(),
            "wrong value type" => """{"ints": {"runs": "two"}}"""u8.ToArray(),
            "no known section" => """{"scores": {"runs": 2}}"""u8.ToArray(),
            "section not an object" => """{"ints": [2], "strings": {}}"""u8.ToArray(),
            "null section" => """{"ints": null}"""u8.ToArray(),
            "invalid UTF-8 in a key" => [.. "{\"strings\": {\"te"u8, 0xC3, 0x28, .. "am\": \"KKR\"}}"u8],
            "invalid UTF-8 in a string" => [.. "{\"strings\": {\"team\": \"K"u8, 0xFF, .. "KR\"}}"u8],
            "escaped lone surrogate in a string" => """{"strings": {"team": "\ud800"}}"""u8.ToArray(),
            "escaped lone surrogate in a key" => """{"ints": {"r\udc00uns": 2}}"""u8.ToArray(),
            // Valid JSON, but above the size any real store reaches.
            _ => System.Text.Encoding.UTF8.GetBytes("{\"ints\": {}" + new string(' ', (int)PreferenceStore.MaxFileBytes) + "}"),
        };
        File.WriteAllBytes(file, bytes);
        return bytes;
    }

    [SkippableTheory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsSetAsideTheBackupIsUsedAndNeverSavedOver(string damage, bool backupDamagedToo)
    {
        // The main file now holds 2 and the backup 1, so the value read after the damage tells
        // which file it came from.
        var backup = SaveTwiceKeepingABackup();
        var valid = File.ReadAllText(PrefsPath);
        var planted = Plant(PrefsPath, damage, valid);
        if (backupDamagedToo) Plant(BackupPath, damage, valid);

        var log = new List<string>();
        using (StartGame(log))
        {
            // With both files damaged the game still starts, on an empty store that gives the
            // default of 0.
            Assert.Equal(backupDamagedToo ? 0 : 1, PlayerPrefs.GetInt("runs"));
            Assert.True(File.Exists(PrefsPath + ".damaged"));
            // The copy set aside must match byte for byte, so nothing the player had is lost.
            if (planted != null) Assert.Equal(planted, File.ReadAllBytes(PrefsPath + ".damaged"));
            Assert.Contains(log, l => l.StartsWith("error: preferences file") && l.Contains("damaged") && l.Contains(".damaged"));
            if (backupDamagedToo) Assert.True(File.Exists(BackupPath + ".damaged"));
            else Assert.Contains(log, l => l.StartsWith("warning: preferences restored from") && l.Contains(".bak"));
            // Gives the save at quitting something to write, so a new main file is made.
            PlayerPrefs.SetString("after", "start");
        }

        var restarted = new PreferenceStore(PrefsPath);
        Assert.Equal(backupDamagedToo ? 0 : 1, restarted.GetInt("runs"));
        Assert.Equal("start", restarted.GetString("after"));
        // The good backup is the last sound copy, and the first save after a restore must not
        // replace it with the damaged file.
        if (!backupDamagedToo) Assert.Equal(backup, File.ReadAllBytes(BackupPath));
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("a folder")]
    public void AFileThatCannotBeReadIsLeftAloneTheGameRunsOnTheBackupAndSavesNothingOverIt(string obstacle)
    {
        var backup = SaveTwiceKeepingABackup();
        var main = File.ReadAllBytes(PrefsPath);
        var log = new List<string>();
        FileStream? lockHolder = null;
        // FileShare.None makes the store's own attempt to open the file fail for as long as this
        // stream is open.
        if (obstacle == "locked") lockHolder = new FileStream(PrefsPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        else
        {
            File.Delete(PrefsPath);
            Directory.CreateDirectory(PrefsPath);
        }

        // Disposal runs in reverse order, so the game quits, and tries its last save, while the
        // lock is still held. In the folder case lockHolder is null, which using accepts.
        using (lockHolder)
        using (var game = StartGame(log))
        {
            Assert.Equal(1, PlayerPrefs.GetInt("runs"));
            PlayerPrefs.SetInt("runs", 5);
            // Losing the focus is one attempt to save and quitting is another, yet the log below
            // may hold only one warning.
            game.engine.focused = false;
        }

        Assert.Contains(log, l => l.StartsWith($"error: preferences file {PrefsPath} cannot be read") && l.Contains("left in place"));
        Assert.Single(log, l => l.StartsWith("warning: preferences not saved"));
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
        // A file that cannot be read is not known to be damaged, so it must not be set aside as if
        // it were.
        Assert.False(File.Exists(PrefsPath + ".damaged"));
        if (obstacle == "locked") Assert.Equal(main, File.ReadAllBytes(PrefsPath));
        else Assert.True(Directory.Exists(PrefsPath));
    }

    [Fact]
    public void NullStringsAndNonFiniteFloatsCostOnlyTheirKeyOnLoadAndAreRefusedWhenSet()
    {
        // 1e39 is valid JSON but above the largest float, about 3.4e38, so it cannot be held as a
        // finite value.
        var file = """
            { "ints": { "runs": 4 },
              "floats": { "rate": 1.5, "nan": "NaN", "inf": "-Infinity", "overflow": 1e39 },
              "strings": { "team": "KKR", "nothing": null } }
            """;
        File.WriteAllText(PrefsPath, file);
        var log = new List<string>();
        using var game = StartGame(log);

        // The good neighbours of the bad entries are kept: the file as a whole is not rejected.
        Assert.Equal((4, 1.5f, "KKR"), (PlayerPrefs.GetInt("runs"), PlayerPrefs.GetFloat("rate"), PlayerPrefs.GetString("team")));
        foreach (var key in new[] { "nan", "inf", "overflow", "nothing" })
        {
            Assert.False(PlayerPrefs.HasKey(key));
            Assert.Single(log, l => l.Contains($"key \"{key}\"") && l.Contains("dropped"));
        }
        // Loading alone changes nothing on disk, even when it drops keys.
        Assert.Equal(file, File.ReadAllText(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".damaged"));

        PlayerPrefs.SetFloat("rate", float.NaN);
        PlayerPrefs.SetFloat("rate", float.PositiveInfinity);
        PlayerPrefs.SetString("team", null!);
        // A refused value leaves the earlier one standing. The three refused calls account for the
        // three warnings counted next.
        Assert.Equal((1.5f, "KKR"), (PlayerPrefs.GetFloat("rate"), PlayerPrefs.GetString("team")));
        Assert.Equal(3, log.Count(l => l.StartsWith("warning: preference \"")));
    }

    [Fact]
    public void OnlyTheLastFewDamagedCopiesAreKeptTheNewestUnderTheUsualName()
    {
        for (var start = 1; start <= DamagedCopies.Kept + 2; start++)
        {
            File.WriteAllText(PrefsPath, $"damage {start}");
            // Constructing the store is enough to load the file and set it aside, which frees the
            // path for the next round.
            _ = new PreferenceStore(PrefsPath);
        }

        var copies = Directory.GetFiles(_folder.path).Select(Path.GetFileName).Order();
        // The names are written out, so this list has to change if the number of copies kept does.
        Assert.Equal(["prefs.json.damaged", "prefs.json.damaged1", "prefs.json.damaged2"], copies);
        Assert.Equal($"damage {DamagedCopies.Kept + 2}", File.ReadAllText(PrefsPath + ".damaged"));
        // Start n writes "damage n". The newest copy is from start Kept + 2, so the one two places
        // older is from start Kept.
        Assert.Equal($"damage {DamagedCopies.Kept}", File.ReadAllText(PrefsPath + ".damaged2"));
    }

    [SkippableFact]
    public void OnAFullDiskASaveFailsQuietlyLeavingNoTemporaryFileAndTheLogSaysOnceThatItStopped()
    {
        UnixFiles.Require();
        SaveTwiceKeepingABackup();
        // Both files are read here and only the joining is lazy, so this is a snapshot from before
        // the failed saves.
        var before = File.ReadAllBytes(PrefsPath).Concat(File.ReadAllBytes(BackupPath));
        var errors = new StringWriter();
        var console = Console.Error;
        // Console.Error belongs to the whole process, so the finally block must put the old writer
        // back even when an assertion fails.
        Console.SetError(errors);
        var lines = new List<string>();
        try
        {
            // Two writes fail here, but the single line expected on the error stream allows only
            // the first to be reported.
            using (var fullLog = new Log(UnixFiles.OpenFullDisk(), "full.log"))
            {
                fullLog.Write("error", "first");
                fullLog.Write("error", "still going");
            }
            using (StartGame(lines))
            {
                var store = Engine.Current.prefs;
                // Creates a real temporary file but returns a stream to the full disk, so the
                // write fails and there is a file for the store to clean up.
                store.openTemp = path => { File.Create(path).Dispose(); return UnixFiles.OpenFullDisk(); };
                PlayerPrefs.SetInt("runs", 3);
                PlayerPrefs.Save();
                // Saving again with the disk still full must not log the error a second time.
                PlayerPrefs.Save();
                Assert.False(File.Exists(PrefsPath + ".tmp"));
                Assert.Equal(before, File.ReadAllBytes(PrefsPath).Concat(File.ReadAllBytes(BackupPath)));
                Assert.StartsWith($"cannot write {PrefsPath}", store.savingProblem);
                // Room again: the save at quitting goes through.
                store.openTemp = null;
            }
        }
        finally { Console.SetError(console); }

        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("RunChase: the log full.log cannot be written", line);
        Assert.Single(lines, l => l.StartsWith("error: preferences not saved: cannot write"));
        // The value set while the disk was full stayed in memory and was written once there was
        // room.
        Assert.Equal(3, new PreferenceStore(PrefsPath).GetInt("runs"));
    }

    [SkippableTheory]
    [InlineData(".tmp", "pipe")]
    [InlineData(".tmp", "link to another file")]
    [InlineData(".tmp", "folder")]
    [InlineData(".bak", "folder")]
    [InlineData(".bak", "link to another file")]
    public void WhatStandsWhereASaveWritesIsNeverWrittenThroughOrWaitedOnAndTheSaveGoesThrough(string suffix, string obstacle)
    {
        UnixFiles.Require();
        SaveTwiceKeepingABackup();
        var victim = Path.Combine(_folder.path, "victim.txt");
        File.WriteAllText(victim, "not the game's");
        var blocked = PrefsPath + suffix;
        // After two saves the .bak file exists and has to make way. No .tmp is there, and
        // File.Delete does nothing for a missing file.
        File.Delete(blocked);
        // The folder obstacle has a folder inside, so it is not empty and cannot be removed by a
        // plain delete.
        if (obstacle == "pipe") UnixFiles.MakePipe(blocked);
        else if (obstacle == "folder") Directory.CreateDirectory(Path.Combine(blocked, "inside"));
        else File.CreateSymbolicLink(blocked, victim);

        var log = new List<string>();
        using (var game = StartGame(log))
        {
            PlayerPrefs.SetInt("runs", 3);
            PlayerPrefs.Save();
            Assert.Null(game.engine.prefs.savingProblem);
        }

        Assert.Equal(3, new PreferenceStore(PrefsPath).GetInt("runs"));
        Assert.Equal("not the game's", File.ReadAllText(victim));
        // Checked both ways because File.Exists is false for a folder.
        Assert.False(File.Exists(PrefsPath + ".tmp") || Directory.Exists(PrefsPath + ".tmp"));
        // The main file held 2 before the save of 3, so 2 is what belongs in the backup. Had
        // quitting saved again with nothing changed, it would be 3.
        Assert.Equal(2, JsonInts(File.ReadAllText(BackupPath))["runs"]);
        // A folder in the way is moved aside with its contents, not deleted.
        if (obstacle == "folder") Assert.True(Directory.Exists(Path.Combine(blocked + ".damaged", "inside")), string.Join("\n", log));
    }

    /// <summary>
    /// Reads the JSON directly, because loading the backup through a store could itself move or
    /// replace files. Throws if there is no "ints" section.
    /// </summary>
    private static Dictionary<string, int> JsonInts(string json) =>
        System.Text.Json.JsonDocument.Parse(json).RootElement.GetProperty("ints").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());

    [SkippableFact]
    public void ALinkToAnotherUsersFileIsNotReadAndNothingOfItReachesTheLog()
    {
        var foreign = UnixFiles.ForeignFile(_folder.path, "root:x:0:0:secret");
        // Taken from the file itself, so the checks below hold whatever ForeignFile returned.
        var before = File.ReadAllBytes(foreign);
        File.CreateSymbolicLink(PrefsPath, foreign);

        var log = new List<string>();
        using (StartGame(log))
        {
            Assert.Equal(0, Engine.Current.prefs.Count);
            PlayerPrefs.SetInt("runs", 1);
        }

        Assert.Equal(before, File.ReadAllBytes(foreign));
        // What was set aside is the link, still pointing at the same file, and not a copy of its
        // contents.
        Assert.Equal(foreign, new FileInfo(PrefsPath + ".damaged").LinkTarget);
        // The save at quitting made a new file at the path instead of writing through the link.
        Assert.Equal(1, new PreferenceStore(PrefsPath).GetInt("runs"));
        Assert.Contains(log, l => l.Contains("link to a file of another user"));
        // Looks for the sample text and also for the first four characters of what the file really
        // holds.
        Assert.DoesNotContain(log, l => l.Contains("secret") || l.Contains("root:x") || l.Contains(System.Text.Encoding.UTF8.GetString(before)[..4]));
    }

    [Fact]
    public void AWrongTypedValueSetsTheFileAsideAndTheLogNamesItsKeyButNotItsValue()
    {
        SaveTwiceKeepingABackup();
        // "runs" is readable as 2 here, but one value of the wrong type rejects the whole file, so
        // the backup's 1 is expected. A null string, by contrast, costs only its own key.
        File.WriteAllText(PrefsPath, """{"ints": {"runs": 2, "wickets": "root:x:0:0"}}""");
        var log = new List<string>();
        using (StartGame(log)) Assert.Equal(1, PlayerPrefs.GetInt("runs"));

        var line = Assert.Single(log, l => l.StartsWith("error: preferences file"));
        // The key and section are enough to find the fault; the value stays out because the log
        // could otherwise repeat the contents of some other file.
        Assert.Contains("\"wickets\" in \"ints\"", line);
        Assert.DoesNotContain("root", line);
    }
}
