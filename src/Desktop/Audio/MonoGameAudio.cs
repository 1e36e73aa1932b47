using Microsoft.Xna.Framework.Audio;

namespace RunChase.Desktop.Audio;

/// <summary>
/// Plays clips through MonoGame sound effect instances. Finished instances are disposed as new ones start;
/// at most MaxVoices sound at once, fewer where the device has fewer sources, and a clip beyond that is not heard.
/// </summary>
internal sealed class MonoGameAudio : IAudioBackend, IDisposable
{
    public const int MaxVoices = 256;
    private readonly List<Voice> _voices = new();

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

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        Sweep();
        if (_voices.Count >= MaxVoices) return Voice.Silent;
        var effect = clip.nativeHandle as SoundEffect ?? Upload(clip);
        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            instance.Dispose();
            return Voice.Silent;
        }
        var voice = new Voice(instance);
        _voices.Add(voice);
        return voice;
    }

    private static SoundEffect Upload(AudioClip clip)
    {
        var bytes = new byte[clip.samples.Length * 2];
        Buffer.BlockCopy(clip.samples, 0, bytes, 0, bytes.Length);
        if (!BitConverter.IsLittleEndian) SwapBytes(bytes);
        var effect = new SoundEffect(bytes, clip.frequency, clip.channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono) { Name = clip.name };
        clip.nativeHandle = effect;
        return effect;
    }

    private static void SwapBytes(byte[] bytes)
    {
        for (var i = 0; i + 1 < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
    }

    private void Sweep()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].isPlaying) continue;
            _voices[i].Release();
            _voices.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var v in _voices) v.Release();
        _voices.Clear();
    }

    private sealed class Voice : IAudioVoice
    {
        public static readonly Voice Silent = new(null);
        private SoundEffectInstance? _instance;

        public Voice(SoundEffectInstance? instance) => _instance = instance;

        public bool isPlaying => _instance is { IsDisposed: false, State: SoundState.Playing };
        public void SetVolume(float volume)
        {
            if (_instance is { IsDisposed: false } i) i.Volume = Math.Clamp(volume, 0f, 1f);
        }
        public void Stop()
        {
            if (_instance is { IsDisposed: false } i) i.Stop();
        }
        public void Release()
        {
            _instance?.Dispose();
            _instance = null;
        }
    }
}
