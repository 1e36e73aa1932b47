namespace RunChase.Platform;

/// <summary>An audio channel on an object: a clip, a volume, loop and mute; stops when hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? _voice;
    private float _volume = 1f;
    private bool _mute;

    /// <summary>The clip Play starts.</summary>
    public AudioClip? clip { get; set; }
    /// <summary>Whether Play repeats the clip.</summary>
    public bool loop { get; set; }

    /// <summary>Volume in 0..1.</summary>
    public float volume
    {
        get => _volume;
        set { _volume = MathUtil.Clamp01(value); ApplyVolume(); }
    }

    /// <summary>Silences the channel without stopping it.</summary>
    public bool mute
    {
        get => _mute;
        set { _mute = value; ApplyVolume(); }
    }

    /// <summary>Whether the channel's clip is sounding.</summary>
    public bool isPlaying => _voice is { isPlaying: true };

    /// <summary>Starts the clip from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (clip == null || !isActiveAndEnabled) return;
        _voice = Engine.Current.audio.Play(clip, _mute ? 0f : _volume, loop);
    }

    /// <summary>Plays a clip once over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !isActiveAndEnabled || _mute) return;
        Engine.Current.audio.PlayOnce(oneShot, MathUtil.Clamp01(_volume * volumeScale));
    }

    /// <summary>Stops the clip.</summary>
    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    private void ApplyVolume() => _voice?.SetVolume(_mute ? 0f : _volume);

    /// <inheritdoc />
    protected internal override void OnDisable() => Stop();
}
