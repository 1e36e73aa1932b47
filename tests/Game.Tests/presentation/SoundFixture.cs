using RunChase.Game.Presentation;

namespace RunChase.Game.Tests.Presentation;

/// <summary>An audio output that records every voice it starts; each sounds for its clip's length of game time, or until stopped.</summary>
internal sealed class RecordingAudio : IAudioBackend
{
    public sealed class Voice(AudioClip clip, float volume, bool loop, long endTicks) : IAudioVoice
    {
        public readonly AudioClip clip = clip;
        public readonly bool loop = loop;
        public float volume { get; private set; } = volume;
        public bool stopped { get; private set; }
        public bool isPlaying => !stopped && (loop || Engine.Current.clock.frameTicks < endTicks);
        public void SetVolume(float v) => volume = v;
        public void Stop() => stopped = true;
    }

    public readonly List<Voice> started = new();

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var clock = Engine.Current.clock;
        var voice = new Voice(clip, volume, loop, clock.frameTicks + GameClock.ToTicks(clip.length));
        started.Add(voice);
        return voice;
    }

    /// <summary>The voices started since the last call, as "clip" or "clip (muted)", in order.</summary>
    public string TakeHeard()
    {
        var heard = string.Join(", ", started.Skip(_taken).Select(v => Short(v.clip) + (v.volume == 0 ? " (muted)" : "")));
        _taken = started.Count;
        return heard;
    }
    private int _taken;

    /// <summary>A clip's path below the sound folder.</summary>
    public static string Short(AudioClip? clip) => clip == null ? "-" : clip.name[SoundHelper.BASE_PATH.Length..];
}

internal static class SoundFixture
{
    /// <summary>A host whose audio is recorded, with a clip of the given length at every sound's path.</summary>
    public static (HeadlessHost host, RecordingAudio audio) Host(float clipSeconds = 5f, string? dataDirectory = null, IRandomSource? random = null)
    {
        var audio = new RecordingAudio();
        var host = new HeadlessHost(new EngineOptions { audio = audio, dataDirectory = dataDirectory, random = random });
        RegisterClips(host, clipSeconds);
        return (host, audio);
    }

    public static void RegisterClips(HeadlessHost host, float seconds)
    {
        foreach (var path in SoundHelper.ClipPaths.Distinct())
            host.engine.resources.Register(SoundHelper.BASE_PATH + path, new AudioClip(SoundHelper.BASE_PATH + path, new short[(int)(seconds * 8000)], 8000));
    }
}
