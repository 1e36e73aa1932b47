/*
 * Checks generated sounds by measuring their samples: peaks, loudness as root mean square, the
 * jump from a loop's last sample to its first, and the way the level moves over time. It also
 * tests the search for a soundfont, and the WAV reader against files put together in memory.
 * Floats, Rms and Sq turn clips and buffers into the numbers compared. Tests that write to disk
 * use temporary paths and delete them in a finally block.
 */
using RunChase.Art.Sound;

namespace RunChase.Art.Tests;

public class SoundArtTests
{
    /// <summary>
    /// Samples are interleaved, so in a stereo clip the even indices belong to channel 0 and the
    /// odd ones to channel 1. Dividing by 32768 maps a short to the range from -1 to just under 1.
    /// </summary>
    private static float[] Floats(AudioClip clip, int channel = 0) =>
        clip.samples!.Where((_, i) => i % clip.channels == channel).Select(s => s / 32768f).ToArray();

    private static float Rms(ReadOnlySpan<float> x) => Signal.Rms(x);

    [Fact]
    public void Every_synthesised_sound_is_at_its_path_heard_and_never_clipped()
    {
        var clips = SoundArt.Build(soundFont: null).ToDictionary(e => e.path, e => (AudioClip)e.asset);

        foreach (var path in new[] { SoundPaths.MenuTheme, SoundPaths.CrowdMurmur, SoundPaths.CrowdCheer, SoundPaths.BatHit, SoundPaths.Bowled, SoundPaths.ButtonClick, SoundPaths.TabClick })
        {
            var clip = clips[path];
            Assert.Equal(path, clip.name);
            // The cast to int matters: Math.Abs on a short of -32768 throws, because 32768 does
            // not fit in 16 bits.
            var peak = clip.samples!.Max(s => Math.Abs((int)s)) / 32767f;
            Assert.True(peak is > 0.1f and < 0.99f, $"{path} peaks at {peak}");
        }
    }

    [Fact]
    public void A_sound_folded_into_a_loop_runs_on_from_its_last_sample_into_its_first()
    {
        // A tone whose loop length is no whole number of periods jumps at the seam unless the fold joins it.
        var tone = Enumerable.Range(0, 3000).Select(i => MathF.Sin(i * 0.05f)).ToArray();
        // 2000 samples at 0.05 radians each make 100 radians, about 15.9 periods, so a plain cut
        // would not meet its own start. The other 500 samples are what the fold has to work with.
        var loop = Signal.FoldIntoLoop(tone, 2000, 500);
        Assert.Equal(2000, loop.Length);
        // Neighbouring samples of this tone differ by at most 0.05, the step in radians, so a
        // joined seam may jump no further than that plus a little rounding.
        Assert.True(MathF.Abs(loop[0] - loop[^1]) <= 0.051f);

        // What rings past the end of the theme wraps round onto its start.
        var ringing = Signal.WrapTail(new float[] { 0, 0, 0, 0, 1, 0.5f }, 4);
        // With a loop of 4, samples 4 and 5 (1 and 0.5) land on positions 0 and 1.
        Assert.Equal(new[] { 1, 0.5f, 0, 0 }, ringing);

        foreach (var clip in new[] { MenuTheme.Make(null).Clip("theme"), Signal.Clip("murmur", Crowd.Murmur()) })
            for (var channel = 0; channel < clip.channels; channel++)
            {
                var x = Floats(clip, channel);
                // The seam is judged against the clip's own average step between neighbours, so a
                // loud or bright sound is allowed a larger jump than a soft one.
                var typicalStep = x.Zip(x.Skip(1), (a, b) => MathF.Abs(b - a)).Average();
                Assert.True(MathF.Abs(x[0] - x[^1]) < 4 * typicalStep, $"{clip.name} jumps at its seam");
            }
    }

    [Fact]
    public void The_theme_is_sixteen_bars_and_plays_the_same_tune_with_or_without_a_soundfont()
    {
        var oscillators = MenuTheme.Make(null);
        // Bars times beats times 60 over the tempo gives seconds, and the rate turns those into
        // samples; the cast drops any fraction.
        Assert.Equal((int)(16 * 4 * 60 / Score.BeatsPerMinute * MenuTheme.Rate), oscillators.Length);
        // The squares of both channels are averaged before the root is taken, so the level holds
        // for the pair and one side may be louder than the other.
        Assert.Equal(0.16f, MathF.Sqrt((Sq(Rms(oscillators.left)) + Sq(Rms(oscillators.right))) / 2), 0.01f);

        var font = SoundFontLocator.Find(SoundFontLocator.SystemFolders());
        // Where no soundfont is installed, the test ends here with the oscillators checked alone.
        if (font == null) return;
        var played = MenuTheme.Make(font);
        Assert.Equal(oscillators.Length, played.Length);
        // Differing samples show that the font was really played, since a font that cannot be read
        // yields exactly the oscillators' samples.
        Assert.NotEqual(oscillators.left, played.left);
        Assert.Equal(0.16f, MathF.Sqrt((Sq(Rms(played.left)) + Sq(Rms(played.right))) / 2), 0.01f);
    }

    private static float Sq(float x) => x * x;

    [Fact]
    public void A_soundfont_that_cannot_be_read_gives_way_to_the_oscillators()
    {
        var bad = Path.GetTempFileName();
        try
        {
            File.WriteAllText(bad, "not a soundfont");
            Assert.Equal(MenuTheme.Make(null).left, MenuTheme.Make(bad).left);
        }
        finally { File.Delete(bad); }
    }

    [Fact]
    public void The_preferred_soundfont_is_chosen_and_none_is_found_in_empty_folders()
    {
        var folder = Directory.CreateTempSubdirectory("runchase-sf2-").FullName;
        try
        {
            // A folder that does not exist is passed over like an empty one, without an exception.
            Assert.Null(SoundFontLocator.Find(new[] { folder, Path.Combine(folder, "missing") }));
            File.WriteAllText(Path.Combine(folder, "Another.sf2"), "");
            Assert.Equal(Path.Combine(folder, "Another.sf2"), SoundFontLocator.Find(new[] { folder }));
            File.WriteAllText(Path.Combine(folder, "TimGM6mb.sf2"), "");
            // The files are empty, so the choice rests on names. The preferred font wins although
            // Another.sf2 is still there and comes first in the alphabet.
            Assert.Equal(Path.Combine(folder, "TimGM6mb.sf2"), SoundFontLocator.Find(new[] { folder }));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_bat_crack_is_over_in_a_tenth_of_a_second_and_the_cheer_rises_fast_and_dies_away()
    {
        var crack = BatCrack.Make();
        var tenth = Signal.Samples(0.1f);
        // A mean square times its sample count is the sum of squares, the energy. The first tenth
        // of a second must hold over 90% of the whole; comparing the levels alone would ignore the
        // difference in length.
        Assert.True(Sq(Rms(crack.AsSpan(0, tenth))) * tenth > 0.9f * Sq(Rms(crack)) * crack.Length);

        var cheer = Crowd.Cheer();
        var second = Signal.Samples(1f);
        // Level s covers half a second from s / 2: 1 is 0.5 to 1 s, 2 is 1 to 1.5 s and 9 is 4.5
        // to 5 s. A cheer shorter than 5 s would make AsSpan throw.
        float Level(int s) => Rms(cheer.AsSpan(s * second / 2, second / 2));
        Assert.True(Level(1) > 0.8f * Level(2));
        Assert.True(Level(9) < 0.4f * Level(2));
    }

    [Fact]
    public void The_crowd_murmur_moves_like_many_talkers_and_never_drops_out()
    {
        var murmur = Crowd.Murmur();
        var window = Signal.Samples(0.025f);
        // The integer division leaves out a last window that is not full, which AsSpan could not
        // supply.
        var levels = Enumerable.Range(0, murmur.Length / window).Select(i => Rms(murmur.AsSpan(i * window, window))).ToArray();
        var mean = levels.Average();
        var spread = MathF.Sqrt(levels.Select(l => Sq(l - mean)).Average());
        // Spread over mean does not depend on volume: an even hiss would come out near 0, and
        // separate bursts with gaps would come out high.
        Assert.InRange(spread / mean, 0.1f, 0.5f);
        Assert.True(levels.Min() > 0.25f * mean);
    }

    [Fact]
    public void The_recorded_commentary_lines_load_as_short_mono_speech()
    {
        var lines = RecordedSounds.Build();

        Assert.Equal(26, lines.Count);
        Assert.All(lines, l => Assert.StartsWith(SoundPaths.Commentary, l.path));
        Assert.Contains(lines, l => l.path == SoundPaths.Commentary + "That's a magnificent");
        Assert.All(lines.Select(l => (AudioClip)l.asset), c => Assert.True(c is { channels: 1, frequency: 22050, length: > 0.8f and < 5f }, c.name));
    }

    [Theory]
    [InlineData("RIFF....WAVEfmt ", "no data chunk")]
    [InlineData("RIFX....WAVE", "not a RIFF WAVE file")]
    [InlineData("", "not a RIFF WAVE file")]
    public void A_file_that_is_not_pcm_wav_is_refused(string start, string problem)
    {
        // The first row has the right signature but stops after the name of its fmt chunk, so no
        // data chunk turns up; the other two fail on the signature itself.
        Assert.Equal((null, problem), WavFile.Read("x", System.Text.Encoding.ASCII.GetBytes(start)));
    }

    [Fact]
    public void A_float_wav_is_refused_and_a_16_bit_stereo_one_is_read()
    {
        // In a WAV header format 3 means floating point and format 1 means PCM.
        Assert.Null(WavFile.Read("x", Wav(format: 3, channels: 1, bits: 32, dataBytes: 8)).clip);
        var (clip, _) = WavFile.Read("x", Wav(format: 1, channels: 2, bits: 16, dataBytes: 8));
        // The sample count covers both channels: 8 bytes are 4 shorts, or 2 moments of stereo.
        Assert.Equal((2, 44100, 4), (clip!.channels, clip.frequency, clip.samples!.Length));
        Assert.Equal(new short[] { 0, 1, 2, 3 }, clip.samples);
    }

    /// <summary>
    /// Builds a WAV with the usual 44-byte header. The RIFF size leaves out its own first 8 bytes,
    /// hence 36 plus the data: 8 data bytes give a size of 44 in a file of 52. The data counts up
    /// from 0 in shorts whatever the format says, so a reader that swaps or skips samples shows.
    /// </summary>
    private static byte[] Wav(int format, int channels, int bits, int dataBytes)
    {
        using var m = new MemoryStream();
        using var w = new BinaryWriter(m);
        w.Write("RIFF"u8); w.Write(36 + dataBytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)format); w.Write((short)channels); w.Write(44100); w.Write(44100 * channels * bits / 8); w.Write((short)(channels * bits / 8)); w.Write((short)bits);
        w.Write("data"u8); w.Write(dataBytes);
        for (var i = 0; i < dataBytes / 2; i++) w.Write((short)i);
        return m.ToArray();
    }
}
