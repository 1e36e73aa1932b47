namespace RunChase.Art.Sound;

/// <summary>Mono float buffers at one sample rate, and the few operations every synthesised sound uses.</summary>
internal static class Signal
{
    /// <summary>Sample rate of the effects and the crowd.</summary>
    public const int Rate = 22050;

    public static float[] Seconds(float seconds, int rate = Rate) => new float[(int)(seconds * rate)];

    public static int Samples(float seconds, int rate = Rate) => (int)(seconds * rate);

    /// <summary>Adds src into dst starting at a sample offset, scaled; whatever runs past the end is dropped.</summary>
    public static void Mix(float[] dst, float[] src, int offset, float gain = 1f)
    {
        var end = Math.Min(dst.Length, offset + src.Length);
        for (var i = Math.Max(0, offset); i < end; i++) dst[i] += src[i - offset] * gain;
    }

    public static float Peak(ReadOnlySpan<float> x)
    {
        var peak = 0f;
        foreach (var v in x) peak = MathF.Max(peak, MathF.Abs(v));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        foreach (var v in x) sum += v * v;
        return x.Length == 0 ? 0 : (float)Math.Sqrt(sum / x.Length);
    }

    public static void Scale(Span<float> x, float gain)
    {
        for (var i = 0; i < x.Length; i++) x[i] *= gain;
    }

    /// <summary>Scales so the loudest sample stands at the given peak.</summary>
    public static void NormalisePeak(Span<float> x, float peak)
    {
        var p = Peak(x);
        if (p > 0) Scale(x, peak / p);
    }

    /// <summary>Scales to an RMS level, then softly limits any peak above the ceiling.</summary>
    public static void NormaliseRms(Span<float> x, float rms, float ceiling = 0.9f)
    {
        var r = Rms(x);
        if (r > 0) Scale(x, rms / r);
        SoftLimit(x, ceiling);
    }

    /// <summary>Leaves samples below the knee alone and bends louder ones smoothly under the ceiling.</summary>
    public static void SoftLimit(Span<float> x, float ceiling)
    {
        var knee = ceiling * 0.7f;
        var room = ceiling - knee;
        for (var i = 0; i < x.Length; i++)
        {
            var a = MathF.Abs(x[i]);
            if (a <= knee) continue;
            x[i] = MathF.Sign(x[i]) * (knee + room * MathF.Tanh((a - knee) / room));
        }
    }

    /// <summary>
    /// Makes a buffer loop: the part past the loop length is faded into the start with an equal-power
    /// crossfade, so the last sample of the loop runs on into its first.
    /// </summary>
    public static float[] FoldIntoLoop(float[] x, int loopLength, int fade)
    {
        var loop = x[..loopLength];
        fade = Math.Min(fade, x.Length - loopLength);
        for (var i = 0; i < fade; i++)
        {
            var t = (i + 0.5f) / fade;
            loop[i] = loop[i] * MathF.Sin(t * MathF.PI / 2) + x[loopLength + i] * MathF.Cos(t * MathF.PI / 2);
        }
        return loop;
    }

    /// <summary>Adds everything past the loop length back onto the start: a ringing tail wraps round as it would when played on.</summary>
    public static float[] WrapTail(float[] x, int loopLength)
    {
        var loop = x[..loopLength];
        for (var i = loopLength; i < x.Length; i++) loop[(i - loopLength) % loopLength] += x[i];
        return loop;
    }

    /// <summary>16-bit PCM of float samples in -1..1.</summary>
    public static short[] ToPcm(ReadOnlySpan<float> x)
    {
        var pcm = new short[x.Length];
        for (var i = 0; i < x.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(x[i] * 32767f), -32767, 32767);
        return pcm;
    }

    public static AudioClip Clip(string path, float[] mono, int rate = Rate) => new(path, ToPcm(mono), rate);
}
