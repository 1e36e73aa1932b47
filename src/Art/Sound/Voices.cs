namespace RunChase.Art.Sound;

/// <summary>How one member of a crowd talks: how often it pauses, how long its syllables are, how bright and how high it is.</summary>
internal readonly record struct Talk(float pause, float minSyllable, float maxSyllable, float lowCentre, float highCentre, float lowPitch, float highPitch);

/// <summary>Single crowd members: breathy noise voices and voiced babble, each shaped by its own run of syllables and phrases.</summary>
internal static class Voices
{
    // Vowel formants (first, second) a voiced member glides between.
    private static readonly (float f1, float f2)[] Vowels =
    {
        (730, 1090), (530, 1840), (270, 2290), (570, 840), (440, 1020), (660, 1720), (300, 870),
    };

    /// <summary>
    /// The loudness of one member over the buffer: phrases of speech separated by silences, each made of
    /// syllables of random length and level, smoothed so nothing clicks.
    /// </summary>
    public static float[] Syllables(int length, Talk talk, Noise noise)
    {
        var env = new float[length];
        var smooth = MathF.Exp(-1f / (0.025f * Signal.Rate));
        float level = 0, target = 0;
        var phraseLeft = Signal.Samples(noise.Range(0f, 3f));
        var speaking = noise.Unit() > 0.3f;
        var syllableLeft = 0;
        for (var i = 0; i < length; i++)
        {
            if (--phraseLeft <= 0)
            {
                speaking = !speaking;
                phraseLeft = Signal.Samples(speaking ? noise.Range(1f, 4f) : noise.Range(talk.pause * 0.5f, talk.pause * 1.5f));
            }
            if (--syllableLeft <= 0)
            {
                syllableLeft = Signal.Samples(noise.Range(talk.minSyllable, talk.maxSyllable));
                target = speaking && noise.Unit() > 0.15f ? noise.Range(0.35f, 1f) : 0f;
            }
            level = target + (level - target) * smooth;
            env[i] = level;
        }
        return env;
    }

    /// <summary>A breathy member: noise through a band around its own centre, at the loudness of its syllables.</summary>
    public static void Breathy(float[] into, float[] loudness, float gain, Talk talk, Noise noise)
    {
        var centre = talk.lowCentre * MathF.Pow(talk.highCentre / talk.lowCentre, noise.Unit());
        var band = Biquad.BandPass(centre, noise.Range(1.2f, 3f));
        var air = Biquad.BandPass(centre * noise.Range(1.8f, 2.6f), 2f);
        for (var i = 0; i < into.Length; i++)
        {
            var n = noise.White();
            into[i] += gain * loudness[i] * (band.Process(n) + 0.35f * air.Process(n));
        }
    }

    /// <summary>A voiced member: a buzzing source at a wandering pitch through two formants that glide from vowel to vowel.</summary>
    public static void Voiced(float[] into, float[] loudness, float gain, Talk talk, Noise noise)
    {
        var basePitch = noise.Range(talk.lowPitch, talk.highPitch);
        var drift = noise.Range(0.3f, 1.2f);
        var driftPhase = noise.Range(0f, 6.28f);
        float phase = noise.Unit(), f1 = 500, f2 = 1500, t1 = f1, t2 = f2;
        var glide = MathF.Exp(-1f / (0.06f * Signal.Rate));
        var next = 0;
        Biquad first = default, second = default;
        for (var i = 0; i < into.Length; i++)
        {
            if (--next <= 0)
            {
                (t1, t2) = Vowels[(int)(noise.Unit() * Vowels.Length)];
                next = Signal.Samples(noise.Range(talk.minSyllable, talk.maxSyllable));
            }
            if ((i & 63) == 0)
            {
                f1 = t1 + (f1 - t1) * MathF.Pow(glide, 64);
                f2 = t2 + (f2 - t2) * MathF.Pow(glide, 64);
                first = first.Retuned(Biquad.BandPass(f1, 4f));
                second = second.Retuned(Biquad.BandPass(f2, 5f));
            }
            var pitch = basePitch * (1 + 0.08f * MathF.Sin(driftPhase + drift * i / Signal.Rate) + 0.25f * loudness[i]);
            phase += pitch / Signal.Rate;
            if (phase >= 1) phase -= 1;
            var source = 1 - 2 * phase + 0.3f * noise.White();
            into[i] += gain * loudness[i] * (first.Process(source) + 0.6f * second.Process(source));
        }
    }
}
