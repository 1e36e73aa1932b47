/*
 * Synthesises the score by adding each note's samples straight into the caller's stereo buffer, so
 * overlapping notes simply sum. Play gets a note's start and length from MenuTheme.Timing and
 * picks a voice by part: pitched voices take a frequency from Hz, while drums read the key as a
 * choice of instrument. The saw and square voices keep phase in cycles from 0 to 1 and share Wrap,
 * PolyBlep and Adsr. Reverb goes on last, over the finished mix. One seeded Noise serves the drum
 * hits in turn, so their sound depends on note order.
 */
namespace RunChase.Art.Sound;

/// <summary>Plays the score with plain oscillators and noise, for machines without a SoundFont.</summary>
internal static class OscillatorBand
{
    private const int Rate = MenuTheme.Rate;

    public static void Play(List<Note> notes, Stereo into)
    {
        var noise = new Noise(17);
        foreach (var n in notes)
        {
            var (start, length) = MenuTheme.Timing(n);
            var level = n.velocity / 127f;
            switch (n.part)
            {
                case Part.Melody: Lead(into, start, length, Hz(n.key), level * 0.32f); break;
                case Part.Pad: Strings(into, start, length, Hz(n.key), level * 0.09f); break;
                case Part.Comp: Piano(into, start, Hz(n.key), level * 0.14f); break;
                case Part.Bass: Bass(into, start, length, Hz(n.key), level * 0.42f); break;
                default: Drum(into, start, n.key, level, noise); break;
            }
        }
        var mono = new float[into.Length];
        for (var i = 0; i < mono.Length; i++) mono[i] = (into.left[i] + into.right[i]) * 0.5f;
        Room.Apply(mono, 0.7f, 0.6f, Rate);
        for (var i = 0; i < mono.Length; i++)
        {
            // Room.Apply added its tail to the dry mono mix, so subtracting that mix leaves the
            // tail alone. This must be read before either channel is changed below.
            var wet = mono[i] - (into.left[i] + into.right[i]) * 0.5f;
            into.left[i] += wet;
            into.right[i] += wet * 0.9f;
        }
    }

    /// <summary>
    /// Equal temperament around key 69 at 440 Hz; twelve keys double the frequency, so key 57 gives
    /// 220 and key 81 gives 880.
    /// </summary>
    private static float Hz(int key) => 440f * MathF.Pow(2, (key - 69) / 12f);

    // A bright, breathy lead: a band-limited saw and a square an octave down, opening on the attack, with a late vibrato.
    private static void Lead(Stereo into, int start, int length, float f, float level)
    {
        // The cutoff follows the note, keeping about the same harmonics at every pitch. Rate is
        // passed because Biquad otherwise assumes Signal.Rate.
        var filter = Biquad.LowPass(f * 6, 0.9f, Rate);
        var release = Rate / 12;
        float saw = 0, square = 0;
        for (var i = 0; i < length + release && start + i < into.Length; i++)
        {
            var t = i / (float)Rate;
            // No vibrato for the first 0.18 s, then it deepens to its full 0.5 percent by 0.43 s.
            var vibrato = 1 + 0.005f * MathF.Min(1, MathF.Max(0, t - 0.18f) * 4) * MathF.Sin(2 * MathF.PI * 5.5f * t);
            var step = f * vibrato / Rate;
            saw = Wrap(saw + step);
            square = Wrap(square + step / 2);
            var tone = (2 * saw - 1 - PolyBlep(saw, step)) + 0.35f * Square(square, step / 2);
            var env = Adsr(i, length, Rate / 40, Rate / 6, 0.72f, release);
            into.Add(start + i, level * env * filter.Process(tone), 0.1f);
        }
    }

    // A slow-breathing string section: three detuned saws through a soft low pass.
    private static void Strings(Stereo into, int start, int length, float f, float level)
    {
        var filter = Biquad.LowPass(1700, 0.7f, Rate);
        var release = Rate / 3;
        // Staggered starting phases keep the three saws from jumping together at the onset.
        float a = 0, b = 0.33f, c = 0.66f;
        var (fa, fb, fc) = (f / Rate, f * 1.0045f / Rate, f * 0.9955f / Rate);
        for (var i = 0; i < length + release && start + i < into.Length; i++)
        {
            a = Wrap(a + fa); b = Wrap(b + fb); c = Wrap(c + fc);
            var tone = (2 * a - 1 - PolyBlep(a, fa)) + (2 * b - 1 - PolyBlep(b, fb)) + (2 * c - 1 - PolyBlep(c, fc));
            var env = Adsr(i, length, Rate / 4, Rate / 2, 0.85f, release);
            into.Add(start + i, level * env * filter.Process(tone), -0.2f);
        }
    }

    // A struck string: a few harmonics, the higher ones dying faster, with a hammer's thump.
    private static void Piano(Stereo into, int start, float f, float level)
    {
        // The written note length is not used: a struck note rings for one second, or to the
        // buffer's end.
        var length = Math.Min(Rate, into.Length - start);
        for (var h = 1; h <= 6; h++)
        {
            // Upper harmonics are stretched slightly sharp, as on a stiff string; the sixth lies
            // 1.44 percent above six times f.
            var w = 2 * MathF.PI * f * h * (1 + 0.0004f * h * h) / Rate;
            // Harmonic h falls to 1/e in 0.45/h seconds: 0.45 s for the first, 0.075 s for the
            // sixth.
            var k = MathF.Exp(-h / (0.45f * Rate));
            var amp = level / (h * h * 0.7f + 0.3f);
            for (var i = 0; i < length; i++, amp *= k)
                into.Add(start + i, amp * MathF.Min(1, i / (Rate * 0.002f)) * MathF.Sin(w * i), -0.35f);
        }
    }

    // A round electric bass: sine and two harmonics with a plucked fall and a short release.
    private static void Bass(Stereo into, int start, int length, float f, float level)
    {
        var w = 2 * MathF.PI * f / Rate;
        var release = Rate / 25;
        for (var i = 0; i < length + release && start + i < into.Length; i++)
        {
            // A 4 ms ramp avoids a click at the start; the pluck then sinks towards 0.55 of full
            // level.
            var env = MathF.Min(1, i / (Rate * 0.004f)) * (0.55f + 0.45f * MathF.Exp(-i / (Rate * 0.12f)));
            if (i > length) env *= 1 - (i - length) / (float)release;
            var tone = MathF.Sin(w * i) + 0.3f * MathF.Sin(2 * w * i) + 0.12f * MathF.Sin(3 * w * i);
            into.Add(start + i, level * env * tone, 0f);
        }
    }

    private static void Drum(Stereo into, int start, int key, float level, Noise noise)
    {
        switch (key)
        {
            case Score.Kick: Swept(into, start, level * 0.9f, 150, 48, 0.12f, 0f); break;
            case Score.HighTom: Swept(into, start, level * 0.5f, 260, 190, 0.16f, 0.3f); break;
            case Score.MidTom: Swept(into, start, level * 0.5f, 210, 150, 0.18f, 0f); break;
            case Score.LowTom: Swept(into, start, level * 0.55f, 160, 110, 0.2f, -0.3f); break;
            case Score.Snare:
                Swept(into, start, level * 0.25f, 220, 180, 0.06f, 0f);
                Hiss(into, start, level * 0.45f, 0.09f, Biquad.BandPass(3000, 0.6f, Rate), 0f, noise);
                break;
            case Score.Crash: Hiss(into, start, level * 0.3f, 0.9f, Biquad.HighPass(5000, 0.7f, Rate), 0.4f, noise); break;
            case Score.OpenHat: Hiss(into, start, level * 0.18f, 0.18f, Biquad.HighPass(7000, 0.7f, Rate), 0.25f, noise); break;
            default: Hiss(into, start, level * 0.16f, 0.03f, Biquad.HighPass(7500, 0.7f, Rate), 0.25f, noise); break;
        }
    }

    /// <summary>
    /// Phase is accumulated because the frequency changes at each sample, gliding from one pitch to
    /// the other with a 0.03 s time constant. Stopping after six decays leaves about 0.25 percent
    /// of the level.
    /// </summary>
    private static void Swept(Stereo into, int start, float level, float from, float to, float decay, float pan)
    {
        float phase = 0;
        var length = Math.Min((int)(decay * 6 * Rate), into.Length - start);
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)Rate;
            phase += 2 * MathF.PI * (to + (from - to) * MathF.Exp(-t / 0.03f)) / Rate;
            into.Add(start + i, level * MathF.Exp(-t / decay) * MathF.Sin(phase), pan);
        }
    }

    /// <summary>
    /// Biquad is a struct passed by value, so the filter's history belongs to this hit alone.
    /// </summary>
    private static void Hiss(Stereo into, int start, float level, float decay, Biquad filter, float pan, Noise noise)
    {
        var length = Math.Min((int)(decay * 6 * Rate), into.Length - start);
        for (var i = 0; i < length; i++)
            into.Add(start + i, level * MathF.Exp(-i / (decay * Rate)) * filter.Process(noise.White()), pan);
    }

    /// <summary>
    /// Linear attack, then an exponential fall towards sustain. Release multiplies whatever level
    /// has been reached, so a note shorter than its attack fades without a jump.
    /// </summary>
    private static float Adsr(int i, int length, int attack, int decay, float sustain, int release)
    {
        float env = i < attack ? i / (float)attack : sustain + (1 - sustain) * MathF.Exp(-(i - attack) / (float)decay);
        if (i > length) env *= MathF.Max(0, 1 - (i - length) / (float)release);
        return env;
    }

    /// <summary>
    /// Subtracts one cycle at most, which is enough while a step stays below 1.
    /// </summary>
    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    /// <summary>
    /// The wave jumps up at phase 0 and down at 0.5; the half-cycle shift lines the second
    /// correction up with the falling edge.
    /// </summary>
    private static float Square(float phase, float step) =>
        (phase < 0.5f ? 1 : -1) + PolyBlep(phase, step) - PolyBlep(Wrap(phase + 0.5f), step);

    // Smooths an oscillator's jump over one sample each side, which keeps it from aliasing.
    private static float PolyBlep(float phase, float step)
    {
        // With step 0.01, phase 0.995 gives 0.25 and phase 0.005 gives -0.25; subtracted from a
        // saw, these pull both sides of its drop towards the middle.
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
