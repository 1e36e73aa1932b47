namespace RunChase.Art.Sound;

/// <summary>A stereo float buffer as two channels.</summary>
internal sealed class Stereo
{
    public readonly float[] left, right;
    public readonly int rate;

    public Stereo(int length, int rate)
    {
        left = new float[length];
        right = new float[length];
        this.rate = rate;
    }

    private Stereo(float[] left, float[] right, int rate)
    {
        this.left = left;
        this.right = right;
        this.rate = rate;
    }

    public int Length => left.Length;

    /// <summary>Adds a mono sample at a pan position from -1 (left) to 1 (right), equal power.</summary>
    public void Add(int i, float sample, float pan)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        left[i] += sample * MathF.Cos(angle);
        right[i] += sample * MathF.Sin(angle);
    }

    /// <summary>The loop of the given length, with what rang on past it added back onto its start.</summary>
    public Stereo Looped(int loopLength) => new(Signal.WrapTail(left, loopLength), Signal.WrapTail(right, loopLength), rate);

    /// <summary>Both channels brought to an RMS level together, peaks softly held under the ceiling.</summary>
    public void Normalise(float rms, float ceiling)
    {
        var level = MathF.Sqrt((Sq(Signal.Rms(left)) + Sq(Signal.Rms(right))) / 2);
        if (level <= 0) return;
        Signal.Scale(left, rms / level);
        Signal.Scale(right, rms / level);
        Signal.SoftLimit(left, ceiling);
        Signal.SoftLimit(right, ceiling);
    }

    private static float Sq(float x) => x * x;

    public AudioClip Clip(string path)
    {
        var both = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            both[2 * i] = left[i];
            both[2 * i + 1] = right[i];
        }
        return new AudioClip(path, Signal.ToPcm(both), rate, 2);
    }
}
