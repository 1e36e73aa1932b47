/*
 * Checks that the volumes for music, effects and commentary are stored, clamped and applied to the
 * voices. The tests give their hosts a temporary data directory, so stored volumes can outlive a
 * host without touching real settings. xUnit makes a new instance for each test case, which gives
 * every case an empty directory of its own.
 */
using RunChase.Game.Presentation;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Tests.Presentation;

public sealed class SoundVolumeTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("runchase-volume-").FullName;

    /// <summary>
    /// Runs after the test method has returned, by which time its hosts are disposed.
    /// </summary>
    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void Volumes_are_kept_across_a_restart_and_each_kind_plays_at_its_own()
    {
        var (first, _) = SoundFixture.Host(dataDirectory: _data);
        // The first host has to be gone before the second opens the same directory; that is what
        // stands for a restart.
        using (first)
        {
            Assert.All(Enum.GetValues<VolumeKind>(), k => Assert.Equal(FullVolume, GetInstance().GetVolume(k)));
            GetInstance().SetVolume(VolumeKind.Music, 40);
            GetInstance().SetVolume(VolumeKind.Effects, 70);
            GetInstance().SetVolume(VolumeKind.Commentary, 20);
        }

        var (second, audio) = SoundFixture.Host(dataDirectory: _data);
        using var _h = second;
        var sound = GetInstance();
        sound.PlayLoopSound(SOUND_FILE_ID.BG_CROWD);
        sound.PlaySFX(SOUND_FILE_ID.SFX_BALL_HIT);
        Commentry.GetInstance().PlayCommentry(Commentry._COMMENTRY_ID.SOUND_SIX);
        // The voices are listed in the order they were started above: 40, 70 and 20 percent.
        Assert.Equal(new[] { 0.4f, 0.7f, 0.2f }, audio.started.Select(v => MathF.Round(v.volume, 3)));
    }

    [Fact]
    public void The_music_volume_relevels_a_playing_loop_at_once_keeping_its_own_level_and_its_mute()
    {
        var (host, audio) = SoundFixture.Host(dataDirectory: _data);
        using var _h = host;
        var sound = GetInstance();
        sound.PlayLoopSound(SOUND_FILE_ID.BG_CROWD);
        sound.SetLoopVolume(0.5f); // as under a pause
        sound.SetVolume(VolumeKind.Music, 60);
        // The loop's own level is multiplied by the music volume: 0.5 × 0.6 = 0.3.
        Assert.Equal(0.3f, audio.started[0].volume, 3);

        sound.SetEnableBgMusic(false);
        // The change made while muted is remembered: switching music on again gives 0.5 × 1 = 0.5.
        sound.SetVolume(VolumeKind.Music, 100);
        Assert.Equal(0f, audio.started[0].volume); // the switch still mutes
        sound.SetEnableBgMusic(true);
        Assert.Equal(0.5f, audio.started[0].volume, 3);
    }

    [Theory]
    [InlineData(-30, 0)]
    [InlineData(130, 100)]
    public void A_volume_stays_within_nought_and_a_hundred(int asked, int kept)
    {
        var (host, _) = SoundFixture.Host(dataDirectory: _data);
        using var _h = host;
        GetInstance().SetVolume(VolumeKind.Effects, asked);
        Assert.Equal(kept, GetInstance().GetVolume(VolumeKind.Effects));
    }
}
