namespace RunChase.Art.Sound;

/// <summary>The stands: a murmur that loops under the whole match, and the roar, claps and whistles of a boundary.</summary>
internal static class Crowd
{
    private const float MurmurSeconds = 12f;
    private const float CrossFade = 1.5f;

    private static readonly Talk Chatter = new(pause: 1.6f, minSyllable: 0.09f, maxSyllable: 0.26f, lowCentre: 320, highCentre: 2400, lowPitch: 95, highPitch: 240);
    private static readonly Talk Shout = new(pause: 0.15f, minSyllable: 0.18f, maxSyllable: 0.6f, lowCentre: 550, highCentre: 3400, lowPitch: 190, highPitch: 430);

    /// <summary>
    /// Thousands far away, heard as a low wash and dozens of overlapping talkers, with a few nearer ones
    /// whose words almost come through; loops without a seam.
    /// </summary>
    public static float[] Murmur()
    {
        var noise = new Noise(5);
        var length = Signal.Samples(MurmurSeconds + CrossFade);
        var far = new float[length];
        for (var v = 0; v < 44; v++) Talker(far, Chatter, noise.Range(0.4f, 0.8f), 0.5f, noise);
        Wash(far, 0.9f, 380, noise);
        Distance(far, 2600);
        var near = new float[length];
        for (var v = 0; v < 7; v++) Talker(near, Chatter, noise.Range(1.2f, 2f), 0.7f, noise);
        Distance(near, 5000);
        Signal.Mix(far, near, 0);
        Swell(far, 0.18f, 0.11f, noise);
        Room.Apply(far, 0.85f, 0.35f);
        var loop = Signal.FoldIntoLoop(far, Signal.Samples(MurmurSeconds), Signal.Samples(CrossFade));
        // A bed under everything else of the match.
        Signal.NormaliseRms(loop, 0.04f, 0.3f);
        return loop;
    }

    // One member of the crowd: a voice and its breath follow the same syllables.
    private static void Talker(float[] into, Talk talk, float gain, float voiced, Noise noise)
    {
        var loudness = Voices.Syllables(into.Length, talk, noise);
        Voices.Breathy(into, loudness, gain, talk, noise);
        Voices.Voiced(into, loudness, gain * voiced, talk, noise);
    }

    /// <summary>A boundary: the stands erupt within a third of a second, hold, and settle back over a few seconds.</summary>
    public static float[] Cheer()
    {
        var noise = new Noise(7);
        var x = Signal.Seconds(5.5f);
        var roar = new float[x.Length];
        for (var v = 0; v < 64; v++) Talker(roar, Shout, noise.Range(0.5f, 1f), 0.4f, noise);
        Wash(roar, 1.2f, 600, noise);
        Distance(roar, 6000);
        for (var i = 0; i < x.Length; i++) x[i] = roar[i] * Excitement(i / (float)Signal.Rate);
        Claps(x, noise);
        Whistle(x, 0.45f, 1.1f, 2650, noise);
        Whistle(x, 0.9f, 0.7f, 3100, noise);
        Room.Apply(x, 0.85f, 0.3f);
        // Well under the commentary that speaks over it.
        Signal.NormalisePeak(x, 0.5f);
        return x;
    }

    // Rises fast, holds a moment and dies away slowly.
    private static float Excitement(float t)
    {
        if (t < 0.32f) return 0.12f + 0.88f * MathF.Sin(t / 0.32f * MathF.PI / 2);
        if (t < 1.5f) return 1f;
        return 0.1f + 0.9f * MathF.Exp(-(t - 1.5f) / 1.1f);
    }

    // The low, formless wash of a great many voices blended by distance.
    private static void Wash(float[] x, float level, float cutoff, Noise noise)
    {
        var low = Biquad.LowPass(cutoff, 0.6f);
        var lower = Biquad.LowPass(cutoff, 0.6f);
        var rms = Signal.Rms(x);
        for (var i = 0; i < x.Length; i++) x[i] += level * rms * 3f * lower.Process(low.Process(noise.White()));
    }

    // The whole crowd grows a little louder and quieter every few seconds.
    private static void Swell(float[] x, float depth, float speed, Noise noise)
    {
        var phase = noise.Range(0f, 6.28f);
        var w = 2 * MathF.PI * speed / Signal.Rate;
        for (var i = 0; i < x.Length; i++) x[i] *= 1 - depth + depth * MathF.Sin(phase + w * i);
    }

    private static void Distance(float[] x, float cutoff)
    {
        var air = Biquad.LowPass(cutoff, 0.7f);
        var floor = Biquad.HighPass(90, 0.7f);
        for (var i = 0; i < x.Length; i++) x[i] = floor.Process(air.Process(x[i]));
    }

    // Hands clapping all round the ground, more of them while the excitement is high.
    private static void Claps(float[] x, Noise noise)
    {
        var level = Signal.Peak(x) * 0.35f;
        for (var t = 0.25f; t < 4.5f; t += noise.Range(0.004f, 0.02f) / Excitement(t))
            Impact.Click(x, Signal.Samples(t), level * noise.Range(0.3f, 1f) * Excitement(t), noise.Range(0.005f, 0.011f), noise.Range(1100, 2600), 1.4f, noise);
    }

    // A two-finger whistle: a bright tone that rises, wavers and falls away.
    private static void Whistle(float[] x, float start, float seconds, float pitch, Noise noise)
    {
        var at = Signal.Samples(start);
        var length = Math.Min(Signal.Samples(seconds), x.Length - at);
        var level = Signal.Peak(x) * 0.12f;
        float phase = 0;
        var wobble = noise.Range(5f, 7f);
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)length;
            var f = pitch * (0.86f + 0.14f * MathF.Sin(MathF.PI * t) + 0.012f * MathF.Sin(2 * MathF.PI * wobble * i / Signal.Rate));
            phase += 2 * MathF.PI * f / Signal.Rate;
            var env = MathF.Min(1, t * 12) * (1 - t * t);
            x[at + i] += level * env * (MathF.Sin(phase) + 0.1f * noise.White());
        }
    }
}
