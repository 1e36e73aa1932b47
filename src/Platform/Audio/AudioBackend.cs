namespace RunChase.Platform;

/// <summary>One playing sound, as the audio host tracks it.</summary>
public interface IAudioVoice
{
    /// <summary>Whether it is still sounding.</summary>
    bool isPlaying { get; }
    /// <summary>Sets the volume, 0..1.</summary>
    void SetVolume(float volume);
    /// <summary>Stops it for good.</summary>
    void Stop();
}

/// <summary>The audio output: starts voices for clips.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip at a volume in 0..1, looping or once.</summary>
    IAudioVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>Plays nothing but keeps isPlaying true for a clip's length of game time (or forever when looping).</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private sealed class Voice(GameClock clock, long endTicks, bool loop) : IAudioVoice
    {
        private bool _stopped;
        public bool isPlaying => !_stopped && (loop || clock.frameTicks < endTicks);
        public void SetVolume(float volume) { }
        public void Stop() => _stopped = true;
    }

    /// <inheritdoc />
    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var clock = Engine.Current.clock;
        return new Voice(clock, clock.frameTicks + GameClock.ToTicks(clip.length), loop);
    }
}
