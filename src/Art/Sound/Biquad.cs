namespace RunChase.Art.Sound;

/// <summary>A second-order filter (the usual audio cookbook shapes), run sample by sample.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(float frequency, float q, int rate = Signal.Rate) => Make(frequency, q, rate, Shape.Low);
    public static Biquad HighPass(float frequency, float q, int rate = Signal.Rate) => Make(frequency, q, rate, Shape.High);
    /// <summary>Band pass with a peak gain of one at the centre.</summary>
    public static Biquad BandPass(float frequency, float q, int rate = Signal.Rate) => Make(frequency, q, rate, Shape.Band);

    private enum Shape { Low, High, Band }

    private static Biquad Make(float frequency, float q, int rate, Shape shape)
    {
        var w = 2 * MathF.PI * Math.Clamp(frequency, 10f, rate * 0.45f) / rate;
        var cos = MathF.Cos(w);
        var alpha = MathF.Sin(w) / (2 * q);
        var a0 = 1 + alpha;
        var (b0, b1, b2) = shape switch
        {
            Shape.Low => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            Shape.High => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0f, -alpha),
        };
        return new Biquad { _b0 = b0 / a0, _b1 = b1 / a0, _b2 = b2 / a0, _a1 = -2 * cos / a0, _a2 = (1 - alpha) / a0 };
    }

    /// <summary>The other filter's shape with this one's history, so a sweeping filter does not click.</summary>
    public readonly Biquad Retuned(Biquad shape) => shape with { _x1 = _x1, _x2 = _x2, _y1 = _y1, _y2 = _y2 };

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return y;
    }

    public void Run(Span<float> x)
    {
        for (var i = 0; i < x.Length; i++) x[i] = Process(x[i]);
    }
}
