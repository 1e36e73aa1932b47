namespace RunChase.Game.Presentation;

/// <summary>
/// The music, effects and commentary volumes, 0 to 100 %, kept in the preference store beside the on/off
/// switches, which still mute as before. A looping track keeps its own level (the crowd quietens under a pause)
/// and plays at that level times the music volume.
/// </summary>
public sealed partial class SoundHelper
{
    public const string PREF_KEY_MUSIC_VOLUME = "music_volume";
    public const string PREF_KEY_EFFECTS_VOLUME = "effects_volume";
    public const string PREF_KEY_COMMENTARY_VOLUME = "commentary_volume";
    public const int FullVolume = 100;

    /// <summary>The three volumes.</summary>
    public enum VolumeKind { Music, Effects, Commentary }

    private readonly float[] _loopLevels = new float[MAX_MUSIC];

    /// <summary>A volume in percent.</summary>
    public int GetVolume(VolumeKind kind) => Math.Clamp(PlayerPrefs.GetInt(KeyOf(kind), FullVolume), 0, FullVolume);

    /// <summary>Sets a volume in percent (clamped to 0..100), saved, and heard at once on the music channels.</summary>
    public void SetVolume(VolumeKind kind, int percent)
    {
        PlayerPrefs.SetInt(KeyOf(kind), Math.Clamp(percent, 0, FullVolume));
        PlayerPrefs.Save();
        if (kind != VolumeKind.Music) return;
        for (var i = 0; i < listMusicSource.Count; i++) SetLoopLevel(i, _loopLevels[i]);
    }

    private float Share(VolumeKind kind) => GetVolume(kind) / (float)FullVolume;

    private void SetLoopLevel(int channel, float level)
    {
        _loopLevels[channel] = level;
        listMusicSource[channel].volume = level * Share(VolumeKind.Music);
    }

    private static string KeyOf(VolumeKind kind) => kind switch
    {
        VolumeKind.Music => PREF_KEY_MUSIC_VOLUME,
        VolumeKind.Effects => PREF_KEY_EFFECTS_VOLUME,
        _ => PREF_KEY_COMMENTARY_VOLUME,
    };
}
