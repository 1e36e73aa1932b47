using SkiaSharp;

namespace RunChase.Art.Paint;

/// <summary>Fresh anti-aliased paints; each drawing thread makes its own, as Skia requires.</summary>
internal static class Paints
{
    /// <summary>A fill of one colour.</summary>
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    /// <summary>A stroke of one colour and width.</summary>
    public static SKPaint Stroke(SKColor color, float width, SKStrokeCap cap = SKStrokeCap.Butt) =>
        new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A fill with a shader.</summary>
    public static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill };

    /// <summary>A fill of one colour softened by a Gaussian blur of the given sigma (in the canvas's units).</summary>
    public static SKPaint Soft(SKColor color, float sigma) =>
        new() { IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) };

    /// <summary>A colour with another alpha.</summary>
    public static SKColor Alpha(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255));

    /// <summary>Linear blend of two colours.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        byte L(byte x, byte y) => (byte)Math.Clamp(MathF.Round(x + (y - x) * t), 0, 255);
        return new SKColor(L(a.Red, b.Red), L(a.Green, b.Green), L(a.Blue, b.Blue), L(a.Alpha, b.Alpha));
    }
}
