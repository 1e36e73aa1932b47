using RunChase.Game.Menus;

namespace RunChase.Game.Presentation;

/// <summary>
/// The one sound player of the process: a fixed pool of looping music channels and one-shot effect channels,
/// every clip loaded at creation, and the music and effects switches kept in the preference store.
/// </summary>
public sealed partial class SoundHelper : Component
{
    public const string PREF_KEY_SFX = "sfx_state";
    public const string PREF_KEY_MUSIC = "sound_state";
    public const int MAX_MUSIC = 4;
    public const int MAX_SFX = 15;
    public const string BASE_PATH = SoundPaths.Root;

    public bool isSFXOn;
    public bool isMusicOn;
    public readonly string[] SoundFileList = (string[])ClipPaths.Clone();
    public AudioClip?[] allClips = new AudioClip?[(int)SOUND_FILE_ID.TOTAL_COUNT];
    public readonly List<AudioSource> listMusicSource = new(MAX_MUSIC);
    public readonly List<AudioSource> listSFXSource = new(MAX_SFX);

    /// <summary>The sound player, created on first use on an object of its own that survives scene changes.</summary>
    public static SoundHelper GetInstance() => GameServices.Get<SoundHelper>();

    /// <summary>Whether music (and with it commentary) is switched on.</summary>
    public bool MusicEnabled => isMusicOn;
    /// <summary>Whether effects are switched on.</summary>
    public bool SFXEnabled => isSFXOn;

    protected override void Awake()
    {
        if (!GameServices.Claim(this))
        {
            Destroy(gameObject);
            return;
        }
        GameObject.DontDestroyOnLoad(gameObject);
        CreateChannels("Source_Music_", MAX_MUSIC, loop: true, listMusicSource);
        CreateChannels("Source_SFX_", MAX_SFX, loop: false, listSFXSource);
        SetLoopVolume(1f);
        isSFXOn = PlayerPrefs.GetInt(PREF_KEY_SFX, 1) != 0;
        isMusicOn = PlayerPrefs.GetInt(PREF_KEY_MUSIC, 1) != 0;
        SetEnableBgMusic(isMusicOn);
        SetEnableSFX(isSFXOn);
        LoadClips();
    }

    private void CreateChannels(string prefix, int count, bool loop, List<AudioSource> into)
    {
        for (var i = 0; i < count; i++)
        {
            var source = new GameObject(prefix + i, gameObject).AddComponent<AudioSource>();
            source.loop = loop;
            into.Add(source);
        }
    }

    private void LoadClips()
    {
        for (var i = 0; i < allClips.Length; i++)
            allClips[i] = Resources.Load<AudioClip>(BASE_PATH + SoundFileList[i]);
    }

    /// <summary>Plays a clip looped at full volume on a music channel; the same clip already looping restarts where it is.</summary>
    public void PlayLoopSound(SOUND_FILE_ID soundFile)
    {
        var clip = ClipOf(soundFile);
        if (clip == null) return;
        var channel = ChannelPlaying(listMusicSource, clip) ?? FreeOrFirst(listMusicSource);
        channel.Stop();
        channel.clip = clip;
        SetLoopLevel(listMusicSource.IndexOf(channel), 1f);
        channel.Play();
    }

    /// <summary>Told of every effect asked for, so the instant replay can hear it again.</summary>
    public event Action<SOUND_FILE_ID>? sfxPlayed;

    /// <summary>Plays a clip once on the first free effect channel, or over channel 0 when all are busy.</summary>
    public void PlaySFX(SOUND_FILE_ID soundFile) => PlaySFX(soundFile, VolumeKind.Effects);

    /// <summary>Plays a clip once on an effect channel at the volume of its kind (effects or commentary).</summary>
    public void PlaySFX(SOUND_FILE_ID soundFile, VolumeKind kind)
    {
        sfxPlayed?.Invoke(soundFile);
        var clip = ClipOf(soundFile);
        if (clip == null) return;
        var channel = FreeOrFirst(listSFXSource);
        channel.Stop();
        channel.clip = clip;
        channel.volume = Share(kind);
        channel.Play();
    }

    /// <summary>Sets the volume of the looping tracks where they are; the next looping track starts at full volume again.</summary>
    public void SetLoopVolume(float volume)
    {
        for (var i = 0; i < listMusicSource.Count; i++) SetLoopLevel(i, volume);
    }

    /// <summary>Stops every music and effect channel.</summary>
    public void StopAllSound()
    {
        foreach (var channel in listMusicSource) channel.Stop();
        foreach (var channel in listSFXSource) channel.Stop();
    }

    /// <summary>Music switch: written through and saved; switching off mutes the music channels without stopping them.</summary>
    public void SetEnableBgMusic(bool enable)
    {
        Store(PREF_KEY_MUSIC, enable);
        isMusicOn = enable;
        Mute(listMusicSource, !enable);
    }

    /// <summary>Effects switch: written through and saved; switching off mutes the effect channels without stopping them.</summary>
    public void SetEnableSFX(bool enable)
    {
        Store(PREF_KEY_SFX, enable);
        isSFXOn = enable;
        Mute(listSFXSource, !enable);
    }

    private AudioClip? ClipOf(SOUND_FILE_ID id) =>
        id is >= 0 and < SOUND_FILE_ID.TOTAL_COUNT ? allClips[(int)id] : null;

    private static AudioSource? ChannelPlaying(List<AudioSource> channels, AudioClip clip)
    {
        foreach (var channel in channels)
            if (channel.isPlaying && channel.clip == clip) return channel;
        return null;
    }

    private static AudioSource FreeOrFirst(List<AudioSource> channels)
    {
        foreach (var channel in channels)
            if (!channel.isPlaying) return channel;
        return channels[0];
    }

    private static void Store(string key, bool on)
    {
        PlayerPrefs.SetInt(key, on ? 1 : 0);
        PlayerPrefs.Save();
    }

    private static void Mute(List<AudioSource> channels, bool mute)
    {
        foreach (var channel in channels) channel.mute = mute;
    }
}
