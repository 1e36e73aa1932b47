/*
 * Plays clips through MonoGame's audio on a real or null device: starting, looping, stopping, the
 * limit on voices, uploading, and music asked for before its samples exist. Each test opens the
 * audio with TryOpen, skips itself where there is no device, and hands the audio to a headless
 * engine. Playback runs in real time, so the end of a clip is awaited by polling with a time
 * limit.
 */
using Microsoft.Xna.Framework;
using RunChase.Desktop.Audio;

namespace RunChase.Desktop.Tests;

public class MonoGameAudioTests
{
    [SkippableFact]
    public void ClipsPlayStopLoopAndEndOnTheirOwn()
    {
        var (audio, reason) = MonoGameAudio.TryOpen();
        Skip.If(audio == null, $"no audio device ({reason}); CI runs this on OpenAL's null device (ALSOFT_DRIVERS=null)");
        using var _ = audio;
        // Declared after the audio, the host is disposed of first, while the audio it was given is
        // still open.
        using var host = new HeadlessHost(new EngineOptions { audio = audio });
        var samples = new short[4410];   // 0.1 s at 44.1 kHz
        // A sawtooth that repeats every 100 samples, 441 times a second, and peaks at 99 * 300 =
        // 29700, within the range of a short.
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(i % 100 * 300);
        var clip = new AudioClip("tone", samples, 44100);
        // 8820 samples over two channels are 4410 moments, so this clip also lasts 0.1 s.
        var stereo = new AudioClip("stereo", new short[8820], 44100, 2);

        var once = audio!.Play(clip, 2f, loop: false);   // an out-of-range volume is clamped, not thrown
        var looped = audio.Play(clip, 0.5f, loop: true);
        var other = audio.Play(stereo, 0.5f, loop: false);
        Assert.True(once.isPlaying && looped.isPlaying && other.isPlaying);
        Assert.Same(clip.nativeHandle, clip.nativeHandle);

        // The 5 seconds only bound the wait on a slow machine. By the time this returns, the
        // looping clip has been given about a whole clip's length to stop by mistake.
        Assert.True(SpinUntil(() => !once.isPlaying, TimeSpan.FromSeconds(5)), "a 0.1 s clip kept playing");
        Assert.True(looped.isPlaying, "a looping clip stopped by itself");
        looped.SetVolume(-1f);
        looped.Stop();
        Assert.False(looped.isPlaying);
        FrameworkDispatcher.Update();
    }

    [SkippableFact]
    public void SoundsBeyondTheDevicesLimitAreDroppedNotThrown()
    {
        var (audio, reason) = MonoGameAudio.TryOpen();
        Skip.If(audio == null, $"no audio device ({reason})");
        using var _ = audio;
        using var host = new HeadlessHost(new EngineOptions { audio = audio });
        var clip = new AudioClip("hum", new short[22050], 22050);
        // Asks for ten voices more than the limit, all looping so that none ends by itself before
        // the count.
        var voices = Enumerable.Range(0, MonoGameAudio.MaxVoices + 10).Select(_ => audio!.Play(clip, 1f, loop: true)).ToList();
        // OpenAL Soft offers about 256 sources; the exact number depends on the device.
        Assert.InRange(voices.Count(v => v.isPlaying), 200, MonoGameAudio.MaxVoices);
        foreach (var v in voices) v.Stop();
        FrameworkDispatcher.Update();   // the window's loop does this every frame
        Assert.True(audio!.Play(clip, 1f, loop: false).isPlaying, "stopped voices free their places");
    }

    [SkippableFact]
    public void UploadedClipsLetGoOfTheirSamplesAndPlaysAfterTheFirstAllocateNothing()
    {
        var (audio, reason) = MonoGameAudio.TryOpen();
        Skip.If(audio == null, $"no audio device ({reason})");
        using var _ = audio;
        using var host = new HeadlessHost(new EngineOptions { audio = audio });
        var store = new ResourceStore();
        var clip = new AudioClip("crack", new short[11025], 22050);
        store.Register("Sounds/crack", clip);
        audio!.UploadAll(store);
        // Once uploaded, the clip no longer holds its samples, yet its length still has to be
        // 11025 / 22050 = 0.5 s, so code that runs after the upload must not work from the
        // samples.
        Assert.Null(clip.samples);
        Assert.Equal(0.5f, clip.length);

        void PlayAndStop()
        {
            var held = audio.Play(clip, 1f, loop: false);
            // The same clip plays twice at once, so one reused voice per clip would not be enough.
            var other = audio.Play(clip, 1f, loop: true);
            Assert.True(held.isPlaying && other.isPlaying);
            held.Stop();
            other.Stop();
        }
        // The first round stays out of the measurement, as it may compile methods and create what
        // later plays use again.
        PlayAndStop();
        // Counts this thread's allocations alone, so work on other threads cannot disturb the
        // result. The 50 rounds make 100 plays, and a single byte among them fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++) PlayAndStop();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [SkippableFact]
    public void MusicAskedForBeforeItsClipIsMadeStartsWhenItArrivesUnlessStoppedMeanwhile()
    {
        var (audio, reason) = MonoGameAudio.TryOpen();
        Skip.If(audio == null, $"no audio device ({reason})");
        using var _ = audio;
        using var host = new HeadlessHost(new EngineOptions { audio = audio });
        // A pending clip has a name, rate and channel count but no samples yet. The 44100 filled
        // in later make 1 second of stereo at 22050.
        var theme = AudioClip.Pending("theme", 22050, 2);
        var kept = audio!.Play(theme, 0.5f, loop: true);
        var dropped = audio.Play(theme, 0.5f, loop: true);
        dropped.Stop();
        Assert.True(kept.isPlaying, "music waiting for its clip counts as playing");

        // Filling only gives the clip its samples; the upload that follows hands them to the
        // audio, so it has to come second.
        theme.Fill(new short[44100]);
        audio.Upload(theme);
        Assert.True(kept.isPlaying);
        // A voice stopped while waiting must stay silent when the samples arrive.
        Assert.False(dropped.isPlaying);
        kept.Stop();
        Assert.False(kept.isPlaying);
    }

    /// <summary>
    /// Tests the condition before the clock, so one that already holds succeeds at once whatever
    /// the timeout. It sleeps 10 ms between tries and can overrun the timeout by about one sleep.
    /// </summary>
    private static bool SpinUntil(Func<bool> condition, TimeSpan timeout)
    {
        var end = DateTime.UtcNow + timeout;
        while (!condition())
        {
            if (DateTime.UtcNow > end) return false;
            Thread.Sleep(10);
        }
        return true;
    }
}
