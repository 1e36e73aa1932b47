namespace RunChase.Art.Sound;

/// <summary>One ringing mode of a struck body: its frequency, starting level and the seconds it takes to fall to 1/e.</summary>
internal readonly record struct Mode(float frequency, float level, float decay);

/// <summary>Struck wood and leather: a burst of filtered noise for the contact and damped sine modes for the ringing body.</summary>
internal static class Impact
{
    /// <summary>Adds the ringing modes, slightly detuned at random, each starting at a zero crossing so the onset does not click.</summary>
    public static void Ring(float[] into, int at, ReadOnlySpan<Mode> modes, float gain, float detune, Noise noise)
    {
        foreach (var m in modes)
        {
            var f = m.frequency * (1 + noise.Range(-detune, detune));
            var w = 2 * MathF.PI * f / Signal.Rate;
            var k = MathF.Exp(-1f / (m.decay * Signal.Rate));
            var length = Math.Min(into.Length - at, (int)(m.decay * 7 * Signal.Rate));
            var env = m.level * gain;
            for (var i = 0; i < length; i++, env *= k) into[at + i] += env * MathF.Sin(w * i);
        }
    }

    /// <summary>A noise burst shaped by a band pass and an exponential fall, for the moment of contact.</summary>
    public static void Click(float[] into, int at, float level, float decay, float centre, float q, Noise noise)
    {
        var filter = Biquad.BandPass(centre, q);
        var k = MathF.Exp(-1f / (decay * Signal.Rate));
        var length = Math.Min(into.Length - at, (int)(decay * 8 * Signal.Rate));
        var env = level;
        for (var i = 0; i < length; i++, env *= k) into[at + i] += env * filter.Process(noise.White());
    }

    /// <summary>A low thud whose pitch drops as it dies, for a body or the ground taking the blow.</summary>
    public static void Thump(float[] into, int at, float level, float from, float to, float decay)
    {
        var k = MathF.Exp(-1f / (decay * Signal.Rate));
        var length = Math.Min(into.Length - at, (int)(decay * 6 * Signal.Rate));
        float env = level, phase = 0;
        for (var i = 0; i < length; i++, env *= k)
        {
            var f = to + (from - to) * MathF.Exp(-i / (decay * 0.5f * Signal.Rate));
            phase += 2 * MathF.PI * f / Signal.Rate;
            into[at + i] += env * MathF.Sin(phase);
        }
    }
}
