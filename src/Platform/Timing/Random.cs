namespace RunChase.Platform;

/// <summary>Where the engine's random numbers come from.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [min, max).</summary>
    int Range(int min, int max);
    /// <summary>A float in [min, max].</summary>
    float Range(float min, float max);
}

/// <summary>A seeded generator: the same seed gives the same game.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly System.Random _rng;

    /// <summary>Creates a generator from a seed.</summary>
    public SeededRandom(int seed) => _rng = new System.Random(seed);

    /// <inheritdoc />
    public int Range(int min, int max) => max <= min ? min : _rng.Next(min, max);

    /// <inheritdoc />
    public float Range(float min, float max) => FromUnit(_rng.NextDouble(), min, max);

    /// <summary>Maps a draw in [0, 1) onto [min, max], both ends reachable and never passed.</summary>
    internal static float FromUnit(double unit, float min, float max)
    {
        // NextDouble never gives 1; stretching it slightly past 1 and clamping lets max come up too.
        var t = Math.Min(1.0, unit * 1.0000001);
        var v = (float)(min + ((double)max - min) * t);
        return Math.Clamp(v, MathF.Min(min, max), MathF.Max(min, max));
    }
}

/// <summary>Hands out scripted values in order, for tests that fix every draw.</summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<double> _values = new();

    /// <summary>Creates a source that will return these values in order.</summary>
    public ScriptedRandom(params double[] values) => Enqueue(values);

    /// <summary>Adds values to the end of the script.</summary>
    public void Enqueue(params double[] values)
    {
        foreach (var v in values) _values.Enqueue(v);
    }

    /// <summary>Values not yet drawn.</summary>
    public int Remaining => _values.Count;

    /// <inheritdoc />
    public int Range(int min, int max)
    {
        var v = (int)Next($"int in [{min}, {max})");
        if (max > min && (v < min || v >= max)) throw new InvalidOperationException($"scripted {v} is outside [{min}, {max})");
        return max <= min ? min : v;
    }

    /// <inheritdoc />
    public float Range(float min, float max)
    {
        var v = (float)Next($"float in [{min}, {max}]");
        if (v < MathF.Min(min, max) || v > MathF.Max(min, max)) throw new InvalidOperationException($"scripted {v} is outside [{min}, {max}]");
        return v;
    }

    private double Next(string what) =>
        _values.Count > 0 ? _values.Dequeue() : throw new InvalidOperationException($"the script has no value left for a draw of an {what}");
}

/// <summary>The engine's random numbers.</summary>
public static class Random
{
    /// <summary>An integer in [min, max): the upper bound is never drawn.</summary>
    public static int Range(int min, int max) => Engine.Current.random.Range(min, max);
    /// <summary>A float in [min, max]: both ends can be drawn.</summary>
    public static float Range(float min, float max) => Engine.Current.random.Range(min, max);
    /// <summary>A float in [0, 1].</summary>
    public static float value => Range(0f, 1f);
}
