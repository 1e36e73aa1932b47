using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

public class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private string PrefsPath => Path.Combine(_folder.path, EngineOptions.PreferencesFile);

    public void Dispose() => _folder.Dispose();

    private HeadlessHost StartGame(List<string>? log = null) =>
        new(new EngineOptions { dataDirectory = _folder.path, logLines = log });

    private sealed class SimulatedCrash : Exception { }

    // Values at the edges of each type, and keys and strings that need escaping.
    private static void WriteEdgeValues(PreferenceStore store)
    {
        store.SetInt("int max", int.MaxValue);
        store.SetInt("int.min", int.MinValue);
        store.SetFloat("tenth", 0.1f);
        store.SetFloat("tiny", float.Epsilon);
        store.SetFloat("huge", float.MaxValue);
        store.SetFloat("nan", float.NaN);
        store.SetFloat("minus infinity", float.NegativeInfinity);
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
        Assert.True(float.IsNaN(store.GetFloat("nan", 0)));
        Assert.Equal(float.NegativeInfinity, store.GetFloat("minus infinity"));
        Assert.True(store.HasKey("empty"));
        Assert.Equal("", store.GetString("empty", "default"));
        Assert.Equal("“six” \"runs\"\n\t\\ ünïcode", store.GetString("quoted ✓"));
        Assert.Equal(9, store.Count);
    }

    [Fact]
    public void ValuesSurviveARestartSavedWhenTheGameQuits()
    {
        using (StartGame())
        {
            WriteEdgeValues(Engine.Current.prefs);
            PlayerPrefs.SetInt("retyped", 4);
            PlayerPrefs.SetString("retyped", "four");
            PlayerPrefs.SetInt("deleted", 1);
            PlayerPrefs.DeleteKey("deleted");
        }

        using var again = StartGame();
        Assert.Equal("four", PlayerPrefs.GetString("retyped"));
        Assert.Equal(-1, PlayerPrefs.GetInt("retyped", -1));
        Assert.False(PlayerPrefs.HasKey("deleted"));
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
        if (oneKeyChanged) loaded.SetString("empty", "");
        loaded.Save();

        AssertEdgeValues(new PreferenceStore(PrefsPath));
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
        store.beforeSwap = () => throw new SimulatedCrash();
        Assert.Throws<SimulatedCrash>(store.Save);

        var log = new List<string>();
        using (StartGame(log))
        {
            // The finished temporary file is all a first save leaves; otherwise the last complete save wins.
            Assert.Equal(crashOnFirstSave ? 20 : 10, PlayerPrefs.GetInt("runs"));
            Assert.Equal(crashOnFirstSave ? "KKR" : "", PlayerPrefs.GetString("team"));
            Assert.Equal(crashOnFirstSave, log.Any(l => l.StartsWith("warning: preferences restored from")));
            PlayerPrefs.SetInt("runs", 30);
        }

        Assert.Equal(30, new PreferenceStore(PrefsPath).GetInt("runs"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    public static TheoryData<string, bool> Damage => new()
    {
        { "empty", false }, { "truncated", false }, { "binary", false }, { "null", false },
        { "array", false }, { "wrong value type", false }, { "truncated", true },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedFileIsSetAsideTheBackupIsUsedAndTheGameStartsSayingSo(string damage, bool backupDamagedToo)
    {
        var store = new PreferenceStore(PrefsPath);
        store.SetInt("runs", 1);
        store.Save();
        store.SetInt("runs", 2);
        store.Save(); // the previous file is now the backup
        var backupPath = PrefsPath + ".bak";
        var valid = File.ReadAllText(PrefsPath);
        byte[] damaged = damage switch
        {
            "empty" => [],
            "truncated" => System.Text.Encoding.UTF8.GetBytes(valid[..(valid.Length / 2)]),
            "binary" => [0xFF, 0xFE, 0x00, 0x7B, 0x13],
            "null" => "null"u8.ToArray(),
            "array" => "[1, 2]"u8.ToArray(),
            _ => """{"ints": {"runs": "two"}}"""u8.ToArray(),
        };
        File.WriteAllBytes(PrefsPath, damaged);
        if (backupDamagedToo) File.WriteAllBytes(backupPath, damaged);

        var log = new List<string>();
        using (StartGame(log))
        {
            Assert.Equal(backupDamagedToo ? 0 : 1, PlayerPrefs.GetInt("runs"));
            Assert.Equal(damaged, File.ReadAllBytes(PrefsPath + ".damaged"));
            Assert.Contains(log, l => l.StartsWith("error: preferences file") && l.Contains("damaged") && l.Contains(".damaged"));
            if (backupDamagedToo) Assert.Equal(damaged, File.ReadAllBytes(backupPath + ".damaged"));
            else Assert.Contains(log, l => l.StartsWith("warning: preferences restored from") && l.Contains(".bak"));
            PlayerPrefs.SetString("after", "start");
        }

        var restarted = new PreferenceStore(PrefsPath);
        Assert.Equal(backupDamagedToo ? 0 : 1, restarted.GetInt("runs"));
        Assert.Equal("start", restarted.GetString("after"));
    }
}
