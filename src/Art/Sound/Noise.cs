namespace RunChase.Art.Sound;

/// <summary>A small seeded generator for noise and random choices, so every sound is the same on every run.</summary>
internal sealed class Noise
{
    private ulong _state;

    public Noise(ulong seed) => _state = seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;

    private ulong Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        return _state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Unit() => (Next() >> 40) / (float)(1UL << 24);

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Unit();

    /// <summary>White noise in [-1, 1).</summary>
    public float White() => Unit() * 2f - 1f;
}
