namespace RunChase.Platform;

/// <summary>One playing sound, as the audio host tracks it.</summary>
public interface IAudioVoice
{
    /// <summary>Whether it is still sounding.</summary>
    bool isPlaying { get; }
    /// <summary>Sets the volume, 0..1.</summary>
    void SetVolume(float volume);
    /// <summary>Stops it for good: the holder lets go of it, and the host may play it again for another clip start.</summary>
    void Stop();
}

/// <summary>The audio output: starts voices for clips.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip at a volume in 0..1, looping or once; the caller holds the voice until it stops it.</summary>
    IAudioVoice Play(AudioClip clip, float volume, bool loop);

    /// <summary>Plays a clip once with no voice to hold; the host takes it back when it ends.</summary>
    void PlayOnce(AudioClip clip, float volume) => Play(clip, volume, false);
}

/// <summary>
/// Plays nothing but keeps isPlaying true for a clip's length of game time (or forever when looping); a stopped
/// voice is handed out again, so plays allocate nothing once the game's channels have each had one.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Stack<Voice> _free = new();

    private sealed class Voice(SilentAudioBackend owner) : IAudioVoice
    {
        private GameClock? _clock;
        private long _endTicks;
        private bool _loop, _stopped;

        public void Start(GameClock clock, long endTicks, bool loop) => (_clock, _endTicks, _loop, _stopped) = (clock, endTicks, loop, false);
        public bool isPlaying => !_stopped && (_loop || _clock!.frameTicks < _endTicks);
        public void SetVolume(float volume) { }
        public void Stop()
        {
            if (_stopped) return;
            _stopped = true;
            owner._free.Push(this);
        }
    }

    /// <inheritdoc />
    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var clock = Engine.Current.clock;
        var voice = _free.Count > 0 ? _free.Pop() : new Voice(this);
        voice.Start(clock, clock.frameTicks + GameClock.ToTicks(clip.length), loop);
        return voice;
    }

    /// <inheritdoc />
    public void PlayOnce(AudioClip clip, float volume) { }
}
