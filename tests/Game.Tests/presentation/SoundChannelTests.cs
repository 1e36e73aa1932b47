/*
 * Checks how SoundHelper hands out its music and effect channels: which channel a new sound gets,
 * what it displaces, and what stopping does. Each test gets a host from SoundFixture whose
 * RecordingAudio keeps the voices it started, so a test can compare what the channels hold with
 * what is really sounding. Voices end by the engine's clock, which means that time passes only
 * when a test runs the host. The two tables at the end translate between the short words of the
 * loop test and the sound ids and clip paths.
 */
using RunChase.Game.Presentation;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Tests.Presentation;

public class SoundChannelTests
{
    [Fact]
    public void The_player_lives_on_its_own_persistent_object_with_four_looping_and_fifteen_single_channels()
    {
        var (host, _) = SoundFixture.Host();
        // The host arrives inside a tuple, which cannot be declared with using, so a second
        // variable takes on its disposal.
        using var _h = host;
        var sound = GetInstance();

        Assert.Same(sound, GetInstance());
        Assert.Equal("SoundManager", sound.gameObject.name);
        Assert.True(sound.gameObject.persistent);
        Assert.Equal(new[] { "Source_Music_0", "Source_Music_1", "Source_Music_2", "Source_Music_3" }, sound.listMusicSource.Select(c => c.gameObject.name));
        Assert.Equal(Enumerable.Range(0, 15).Select(i => "Source_SFX_" + i), sound.listSFXSource.Select(c => c.gameObject.name));
        Assert.All(sound.listMusicSource, c => Assert.True(c.loop));
        Assert.All(sound.listSFXSource, c => Assert.False(c.loop));

        // A second player made by hand removes itself and leaves the first in charge.
        var second = new GameObject("Another").AddComponent<SoundHelper>();
        Assert.True(second.destroyed);
        Assert.Same(sound, GetInstance());
    }

    [Fact]
    public void With_every_effect_channel_busy_a_new_effect_takes_over_channel_0_and_leaves_the_others_playing()
    {
        var (host, audio) = SoundFixture.Host();
        using var _h = host;
        var sound = GetInstance();
        // No frame runs between these calls, so the clock stands still and all the 5 s clips are
        // still sounding when the next effect comes.
        for (var i = 0; i < MAX_SFX; i++) sound.PlaySFX(SOUND_FILE_ID.SFX_BALL_HIT);
        // Copied before the next effect, because the list in the recorder goes on growing.
        var busy = audio.started.ToList();

        sound.PlaySFX(SOUND_FILE_ID.SFX_BOWLED);

        Assert.Equal(MAX_SFX + 1, audio.started.Count);
        Assert.True(busy[0].stopped);
        Assert.All(busy.Skip(1), v => Assert.True(v.isPlaying));
        Assert.Equal("sfx/bowled", RecordingAudio.Short(sound.listSFXSource[0].clip));
        Assert.All(sound.listSFXSource.Skip(1), c => Assert.Equal("sfx/ball_hit", RecordingAudio.Short(c.clip)));
    }

    [Fact]
    public void An_effect_takes_the_first_channel_that_has_finished()
    {
        // With 0.5 s clips, the first effect ends at 0.5 s and the second, started at 0.3 s, at
        // 0.8 s. The third is asked for at 0.6 s, when channel 0 is free again and channel 1 is
        // still busy.
        var (host, audio) = SoundFixture.Host(clipSeconds: 0.5f);
        using var _h = host;
        var sound = GetInstance();
        sound.PlaySFX(SOUND_FILE_ID.SFX_BALL_HIT);
        host.RunFor(0.3f);
        sound.PlaySFX(SOUND_FILE_ID.SFX_CROWD_CHEER);
        host.RunFor(0.3f);

        sound.PlaySFX(SOUND_FILE_ID.SFX_BOWLED);

        Assert.Equal(new[] { "sfx/bowled", "sfx/crowd_cheer" }, sound.listSFXSource.Take(2).Select(c => RecordingAudio.Short(c.clip)));
        Assert.False(audio.started[0].isPlaying);
        Assert.True(audio.started[1].isPlaying);
    }

    // Steps: a clip starts as a loop ("menu", "crowd", "cheer", "hit", "bowled") or "stopN" stops music channel N.
    // Then: what each music channel is playing ("-" for silent).
    [Theory]
    [InlineData("menu menu", "menu - - -")]
    [InlineData("crowd menu stop0 menu", "- menu - -")]
    [InlineData("crowd menu crowd", "crowd menu - -")]
    [InlineData("crowd cheer hit bowled menu", "menu cheer hit bowled")]
    public void A_loop_already_playing_restarts_on_its_own_channel_before_a_free_one_is_taken(string steps, string channels)
    {
        var (host, audio) = SoundFixture.Host();
        using var _h = host;
        var sound = GetInstance();
        foreach (var step in steps.Split(' '))
        {
            // The channel is the single digit after "stop": in "stop0", step[4] is '0', which
            // gives index 0.
            if (step.StartsWith("stop")) sound.listMusicSource[step[4] - '0'].Stop();
            else sound.PlayLoopSound(Loops[step]);
        }

        // In "crowd menu stop0 menu" the menu loop sits on channel 1 and restarts there, although
        // channel 0 is free. With four other loops running, a fifth takes over channel 0.
        Assert.Equal(channels, string.Join(" ", sound.listMusicSource.Select(c => c.isPlaying ? Names[RecordingAudio.Short(c.clip)] : "-")));
        // Nothing plays that no channel holds: a restarted loop stopped its earlier voice.
        Assert.Equal(sound.listMusicSource.Count(c => c.isPlaying), audio.started.Count(v => v.isPlaying));
        // Stopped voices count here too, and so do effect clips: whatever goes through
        // PlayLoopSound loops at full level.
        Assert.All(audio.started, v => Assert.True(v.loop && v.volume == 1));
    }

    [Fact]
    public void Stopping_all_sound_silences_music_and_effects()
    {
        var (host, audio) = SoundFixture.Host();
        using var _h = host;
        var sound = GetInstance();
        sound.PlayLoopSound(SOUND_FILE_ID.BG_CROWD);
        sound.PlaySFX(SOUND_FILE_ID.SFX_BALL_HIT);

        sound.StopAllSound();

        Assert.All(audio.started, v => Assert.False(v.isPlaying));
    }

    [Fact]
    public void A_sound_whose_clip_is_missing_is_ignored()
    {
        // This host is made without the fixture, so no clips are registered and the lookups find
        // nothing.
        using var host = new HeadlessHost(new EngineOptions { audio = new RecordingAudio() });
        var sound = GetInstance();

        sound.PlaySFX(SOUND_FILE_ID.SFX_BALL_HIT);
        sound.PlayLoopSound(SOUND_FILE_ID.BG_CROWD);

        // Confirms the premise first: without it, an empty list of voices would not show that
        // missing clips were the cause.
        Assert.All(sound.allClips, Assert.Null);
        Assert.Empty(((RecordingAudio)host.engine.audio).started);
    }

    private static readonly Dictionary<string, SOUND_FILE_ID> Loops = new()
    {
        ["menu"] = SOUND_FILE_ID.BG_MUSIC_MENU,
        ["crowd"] = SOUND_FILE_ID.BG_CROWD,
        ["cheer"] = SOUND_FILE_ID.SFX_CROWD_CHEER,
        ["hit"] = SOUND_FILE_ID.SFX_BALL_HIT,
        ["bowled"] = SOUND_FILE_ID.SFX_BOWLED,
    };
    /// <summary>
    /// Keyed by the path that RecordingAudio.Short returns; a playing clip that is not listed here
    /// makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<string, string> Names = new()
    {
        ["BG_Final"] = "menu",
        ["sfx/crowd_cheer_bg"] = "crowd",
        ["sfx/crowd_cheer"] = "cheer",
        ["sfx/ball_hit"] = "hit",
        ["sfx/bowled"] = "bowled",
    };
}
