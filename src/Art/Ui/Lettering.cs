using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>Bold display lettering for the HUD's pictures: a soft shadow, a thick outline and a fill, fitted to a width.</summary>
internal static class Lettering
{
    /// <summary>What the letters look like: the fill's top and bottom colours, the outline and its width.</summary>
    public readonly record struct Style(SKColor top, SKColor bottom, SKColor outline, float outlineWidth);

    /// <summary>Writes one line centred on (x, y), at most maxHeight tall and maxWidth wide.</summary>
    public static void Draw(SKCanvas c, string text, float x, float y, float maxWidth, float maxHeight, Style style)
    {
        using var font = Font(text, maxWidth, maxHeight);
        var baseline = y + font.Size * 0.73f / 2f;
        var top = baseline - font.Size * 0.73f;
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.45f), 4f))
        {
            shadow.Style = SKPaintStyle.StrokeAndFill;
            shadow.StrokeWidth = style.outlineWidth;
            c.DrawText(text, x, baseline + 5, SKTextAlign.Center, font, shadow);
        }
        using (var outline = Paints.Stroke(style.outline, style.outlineWidth))
            c.DrawText(text, x, baseline, SKTextAlign.Center, font, outline);
        using var grad = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, baseline), new[] { style.top, style.bottom }, SKShaderTileMode.Clamp);
        using var fill = Paints.Shaded(grad);
        c.DrawText(text, x, baseline, SKTextAlign.Center, font, fill);
    }

    // Capitals fill about 0.73 of the font size; the size shrinks until the line fits the width.
    private static SKFont Font(string text, float maxWidth, float maxHeight)
    {
        var font = new SKFont(Typefaces.Bold, maxHeight / 0.73f) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text);
        if (width > maxWidth) font.Size *= maxWidth / width;
        return font;
    }
}
