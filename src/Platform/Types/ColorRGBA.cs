namespace RunChase.Platform;

/// <summary>A colour of four float channels in 0..1.</summary>
public readonly record struct ColorRGBA(float r, float g, float b, float a = 1f)
{
    /// <summary>Opaque white.</summary>
    public static readonly ColorRGBA white = new(1, 1, 1, 1);
    /// <summary>Opaque black.</summary>
    public static readonly ColorRGBA black = new(0, 0, 0, 1);
    /// <summary>Fully transparent black.</summary>
    public static readonly ColorRGBA clear = new(0, 0, 0, 0);

    /// <summary>Builds a colour from 8-bit channels.</summary>
    public static ColorRGBA FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static ColorRGBA FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        byte Part(int i) => Convert.ToByte(s.Substring(i, 2), 16);
        return FromBytes(Part(0), Part(2), Part(4), s.Length >= 8 ? Part(6) : (byte)255);
    }

    /// <summary>The same colour with another alpha.</summary>
    public ColorRGBA WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>Channel-wise product, as a tint applies.</summary>
    public static ColorRGBA operator *(ColorRGBA x, ColorRGBA y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>Linear blend from a to b.</summary>
    public static ColorRGBA Lerp(ColorRGBA a, ColorRGBA b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
}
