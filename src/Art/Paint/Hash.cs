namespace RunChase.Art.Paint;

/// <summary>Fixed pseudo-random numbers for scattering details, the same on every run.</summary>
internal static class Hash
{
    /// <summary>A value in 0..1 for a pair of integers.</summary>
    public static float Unit(int a, int b)
    {
        var h = (uint)a * 2654435761u ^ (uint)b * 2246822519u;
        h = (h ^ (h >> 15)) * 2246822519u;
        h ^= h >> 13;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>An index in 0..count-1 for a pair of integers.</summary>
    public static int Pick(int a, int b, int count) => Math.Min(count - 1, (int)(Unit(a, b) * count));
}
