using Microsoft.Xna.Framework.Audio;

namespace RunChase.Desktop.Audio;

/// <summary>
/// Plays clips through MonoGame sound effects. Every clip goes to the device when it is uploaded (at load) and its
/// samples are let go; each clip keeps a pool of voices, and a voice its holder stopped, or a one-shot that ended,
/// is played again, so a play allocates nothing once the pools have grown to the game's needs. At most MaxVoices
/// sound at once, fewer where the device has fewer sources, and a clip beyond that is not heard. A clip still being
/// made is waited for: its voice starts when the clip is uploaded.
/// </summary>
internal sealed class MonoGameAudio : IAudioBackend, IDisposable
{
    public const int MaxVoices = 256;
    private readonly List<ClipVoice> _oneShots = new(MaxVoices);
    private readonly List<ClipSound> _sounds = new();
    private readonly List<WaitingVoice> _waiting = new();
    private int _out;

    private MonoGameAudio() { }

    private static (bool opened, string? reason)? _initialised;

    /// <summary>A backend on the audio device, or null with the reason when there is no device.</summary>
    public static (MonoGameAudio? audio, string? reason) TryOpen()
    {
        // OpenAL is initialised once per process: after a failure a second attempt reports success and then every clip throws.
        _initialised ??= Initialise();
        var (opened, reason) = _initialised.Value;
        return opened ? (new MonoGameAudio(), null) : (null, reason);
    }

    private static (bool, string?) Initialise()
    {
        try
        {
            SoundEffect.Initialize();
            return (true, null);
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            return (false, e.Message);
        }
    }

    /// <summary>Uploads every clip in the store that is not on the device yet.</summary>
    public void UploadAll(ResourceStore store)
    {
        foreach (var clip in store.All<AudioClip>()) Upload(clip);
    }

    /// <summary>Puts a clip on the device, with one voice ready, and drops its samples; starts the voices that waited for it.</summary>
    public void Upload(AudioClip clip)
    {
        if (clip.nativeHandle is ClipSound || clip.samples == null || !clip.ready) return;
        var sound = new ClipSound(clip, this);
        clip.nativeHandle = sound;
        clip.ReleaseSamples();
        _sounds.Add(sound);
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            if (_waiting[i].clip != clip) continue;
            _waiting[i].Arrived(this);
            _waiting.RemoveAt(i);
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.ready) return Start(clip, volume, loop) ?? ClipVoice.Silent;
        var waiting = new WaitingVoice(clip, volume, loop);
        _waiting.Add(waiting);
        return waiting;
    }

    public void PlayOnce(AudioClip clip, float volume)
    {
        if (!clip.ready) return;
        SweepOneShots();
        if (Start(clip, volume, loop: false) is { } voice) _oneShots.Add(voice);
    }

    private ClipVoice? Start(AudioClip clip, float volume, bool loop)
    {
        if (_out >= MaxVoices) SweepOneShots();
        if (_out >= MaxVoices) return null;
        if (clip.nativeHandle is not ClipSound) Upload(clip);
        if (clip.nativeHandle is not ClipSound sound) return null;
        var voice = sound.Take();
        if (!voice.Start(volume, loop))
        {
            sound.Return(voice);
            return null;
        }
        _out++;
        return voice;
    }

    private void SweepOneShots()
    {
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (_oneShots[i].isPlaying) continue;
            _oneShots[i].Stop();
            _oneShots.RemoveAt(i);
        }
    }

    private void Returned() => _out--;

    public void Dispose()
    {
        foreach (var sound in _sounds) sound.Dispose();
        _sounds.Clear();
        _oneShots.Clear();
        _waiting.Clear();
        _out = 0;
    }

    // A voice asked for before its clip was made: it keeps the volume and a stop, and starts when the clip arrives.
    private sealed class WaitingVoice(AudioClip clip, float volume, bool loop) : IAudioVoice
    {
        public readonly AudioClip clip = clip;
        private float _volume = volume;
        private bool _stopped;
        private IAudioVoice? _started;

        public void Arrived(MonoGameAudio audio)
        {
            if (!_stopped) _started = audio.Play(clip, _volume, loop);
        }

        public bool isPlaying => _started?.isPlaying ?? !_stopped;

        public void SetVolume(float volume)
        {
            _volume = volume;
            _started?.SetVolume(volume);
        }

        public void Stop()
        {
            _stopped = true;
            _started?.Stop();
        }
    }

    // A clip on the device and the voices it is not playing; the first is made with it, so its first play makes none.
    private sealed class ClipSound : IDisposable
    {
        private readonly MonoGameAudio _owner;
        private readonly SoundEffect _effect;
        private readonly Stack<ClipVoice> _free = new();
        private readonly List<ClipVoice> _all = new();

        public ClipSound(AudioClip clip, MonoGameAudio owner)
        {
            _owner = owner;
            _effect = Effect(clip);
            Grow();
        }

        public ClipVoice Take()
        {
            if (_free.Count == 0) Grow();
            return _free.Pop();
        }

        public void Return(ClipVoice voice) => _free.Push(voice);

        public void Stopped(ClipVoice voice)
        {
            _free.Push(voice);
            _owner.Returned();
        }

        private void Grow()
        {
            var voice = new ClipVoice(_effect.CreateInstance(), this);
            _all.Add(voice);
            _free.Push(voice);
        }

        private static SoundEffect Effect(AudioClip clip)
        {
            var samples = clip.samples!;
            var bytes = new byte[samples.Length * 2];
            Buffer.BlockCopy(samples, 0, bytes, 0, bytes.Length);
            if (!BitConverter.IsLittleEndian) SwapBytes(bytes);
            return new SoundEffect(bytes, clip.frequency, clip.channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono) { Name = clip.name };
        }

        private static void SwapBytes(byte[] bytes)
        {
            for (var i = 0; i + 1 < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        }

        public void Dispose()
        {
            foreach (var voice in _all) voice.Dispose();
            _effect.Dispose();
        }
    }

    // One instance of a clip: held by whoever started it until they stop it, then free to play again.
    private sealed class ClipVoice(SoundEffectInstance? instance, ClipSound? sound) : IAudioVoice, IDisposable
    {
        public static readonly ClipVoice Silent = new(null, null);
        private bool _out;

        public bool Start(float volume, bool loop)
        {
            instance!.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            try
            {
                instance.Play();
            }
            catch (InstancePlayLimitException)
            {
                return false;
            }
            _out = true;
            return true;
        }

        public bool isPlaying => _out && instance is { IsDisposed: false, State: SoundState.Playing };

        public void SetVolume(float volume)
        {
            if (_out && instance is { IsDisposed: false } i) i.Volume = Math.Clamp(volume, 0f, 1f);
        }

        public void Stop()
        {
            if (!_out) return;
            _out = false;
            if (instance is { IsDisposed: false } i) i.Stop();
            sound!.Stopped(this);
        }

        public void Dispose() => instance?.Dispose();
    }
}
