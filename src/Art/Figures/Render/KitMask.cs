using SkiaSharp;

namespace RunChase.Art.Figures.Render;

/// <summary>
/// How a side's cloth is drawn into the kit mask. The mask is laid over the base in the side's colour
/// times the mask's grey, so the grey carries the cloth's form: white where the cloth shows its plain
/// colour, darker into the shade. A tint can only darken, so the lit side instead lets some of the
/// white base through the mask: a sheen that gives even a navy shirt a lit flank.
/// </summary>
internal static class KitMask
{
    /// <summary>How much of the lit end the mask covers; the rest is the base's white.</summary>
    private const float LitCover = 0.5f;

    private static readonly float Plain = Luma(Palette.Kit.Base);

    /// <summary>The mask's tone for a cloth tone.</summary>
    public static Tone Of(Tone cloth) =>
        new(Grey(cloth.Lit, LitCover), Grey(cloth.Base, 1), Grey(cloth.Shade, 1), true);

    private static SKColor Grey(SKColor c, float cover)
    {
        var g = (byte)Math.Clamp(Luma(c) / Plain * 255 + 0.5f, 0, 255);
        return new SKColor(g, g, g, (byte)(c.Alpha * cover + 0.5f));
    }

    private static float Luma(SKColor c) => 0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue;
}
