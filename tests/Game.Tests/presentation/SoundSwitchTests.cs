/*
 * Checks that the music, effects and commentary switches are read from the preference store and
 * kept in it. Each test starts a headless host with recorded audio first and only then asks for
 * the sound and commentary instances. Tests that care about the disk share one temporary folder
 * between their hosts, and the recorded voices show what a switch does to playing sound.
 */
using RunChase.Game.Presentation;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Tests.Presentation;

public sealed class SoundSwitchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets its own folder.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("runchase-sound-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void A_fresh_install_starts_with_everything_on_and_writes_both_sound_keys()
    {
        var (host, _) = SoundFixture.Host(dataDirectory: _data);
        // The host comes out of a tuple, so a second name is needed to dispose it; that happens at
        // the end of the test, before Dispose deletes the folder.
        using var _h = host;
        var sound = GetInstance();

        Assert.True(sound.MusicEnabled && sound.SFXEnabled && Commentry.GetInstance().CommentryEnable);
        // The default of -1 tells a key that was never written from one stored as 1.
        Assert.Equal((1, 1), (PlayerPrefs.GetInt(PREF_KEY_MUSIC, -1), PlayerPrefs.GetInt(PREF_KEY_SFX, -1)));
        Assert.Contains("\"sound_state\"", File.ReadAllText(Path.Combine(_data, EngineOptions.PreferencesFile)));
    }

    [Fact]
    public void Switches_turned_off_stay_off_after_a_restart_and_mute_their_channels()
    {
        var (first, _) = SoundFixture.Host(dataDirectory: _data);
        // The first host ends with this block, so the second opens the same folder as a restart
        // would.
        using (first)
        {
            GetInstance().SetEnableBgMusic(false);
            GetInstance().SetEnableSFX(false);
            Commentry.GetInstance().SetEnableCommentry(false);
        }

        var (second, audio) = SoundFixture.Host(dataDirectory: _data);
        using var _h = second;
        var sound = GetInstance();
        Assert.False(sound.MusicEnabled || sound.SFXEnabled || Commentry.GetInstance().CommentryEnable);
        Assert.All(sound.listMusicSource.Concat(sound.listSFXSource), c => Assert.True(c.mute));

        // Off is silent, not stopped: switched on again, the music goes on where it has got to.
        sound.PlayLoopSound(SOUND_FILE_ID.BG_MUSIC_MENU);
        Assert.Equal("BG_Final (muted)", audio.TakeHeard());
        sound.SetEnableBgMusic(true);
        // This is the voice that was started muted, now at full volume; no second one had to be
        // started.
        Assert.Equal(1f, audio.started[0].volume);
        Assert.True(audio.started[0].isPlaying);
    }

    // Stored values of "sound_state", "sfx_state", "commentry_state" (null: never written) and the switches they give.
    [Theory]
    [InlineData(null, null, null, "music on, effects on, commentary on")]
    [InlineData(0, 0, 0, "music off, effects off, commentary off")]
    [InlineData(2, -1, 2, "music on, effects on, commentary off")]
    [InlineData(1, 0, 1, "music on, effects off, commentary on")]
    public void Stored_switches_read_as_on_unless_zero_and_commentary_only_when_exactly_one(int? music, int? sfx, int? commentary, string expected)
    {
        var (host, _) = SoundFixture.Host();
        using var _h = host;
        // A null leaves its key unwritten. The values go in before GetInstance is called, so the
        // switches are read from them.
        if (music is { } m) PlayerPrefs.SetInt(PREF_KEY_MUSIC, m);
        if (sfx is { } s) PlayerPrefs.SetInt(PREF_KEY_SFX, s);
        if (commentary is { } c) PlayerPrefs.SetInt(Commentry.SAVE_DATA_COMMENTRY, c);

        var sound = GetInstance();
        string OnOff(bool on) => on ? "on" : "off";
        Assert.Equal(expected, $"music {OnOff(sound.MusicEnabled)}, effects {OnOff(sound.SFXEnabled)}, commentary {OnOff(Commentry.GetInstance().CommentryEnable)}");
    }
}
