/*
 * Describes four interface sprites and paints them. Jobs pairs a path and a canvas size with a
 * private painter, and sets the border that sliced scaling leaves unstretched. The painters keep
 * their corner curves inside that border, so a panel can grow without distorting them.
 */
using System.Numerics;
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>Rounded panels (navy, white, gold frame) and the soft shadow that goes under them.</summary>
internal static class PanelArt
{
    private const int Size = 128, Corner = 28, Slice = 40;
    /// <summary>
    /// The shadow's rectangle starts 40 in, which leaves room for the blur. The slice of 76 covers
    /// that 40, the 28 corner and 8 more, leaving 40 of the 192 to stretch.
    /// </summary>
    private const int ShadowSize = 192, ShadowInset = 40, ShadowSlice = 76;

    public static IEnumerable<SpriteJob> Jobs()
    {
        var slice = new Vector4(Slice);
        yield return new SpriteJob(UiPaths.Panel, Size, Size, Navy) { border = slice };
        yield return new SpriteJob(UiPaths.PanelLight, Size, Size, Light) { border = slice };
        yield return new SpriteJob(UiPaths.PanelOutline, Size, Size, Outline) { border = slice };
        yield return new SpriteJob(UiPaths.Shadow, ShadowSize, ShadowSize, Shadow) { border = new Vector4(ShadowSlice) };
    }

    private static SKRect Body => new(1, 1, Size - 1, Size - 1);

    // Navy with a faint lift at the top and a hairline edge, so panels read on any background.
    private static void Navy(SKCanvas c)
    {
        // The gradient ends at y = Slice, so it stays within the top border. Below it the clamp
        // gives flat navy, which stretches without showing.
        using (var grad = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Slice),
                   new[] { UiPalette.NavyLight, UiPalette.Navy }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(grad)) c.DrawRoundRect(Body, Corner, Corner, p);
        using var edge = Paints.Stroke(UiPalette.NavyEdge, 2f);
        c.DrawRoundRect(Inset(Body, 1), Corner - 1, Corner - 1, edge);
    }

    private static void Light(SKCanvas c)
    {
        using (var p = Paints.Fill(UiPalette.White)) c.DrawRoundRect(Body, Corner, Corner, p);
        using var edge = Paints.Stroke(UiPalette.Mist, 2f);
        c.DrawRoundRect(Inset(Body, 1), Corner - 1, Corner - 1, edge);
    }

    private static void Outline(SKCanvas c)
    {
        using var ring = Paints.Stroke(UiPalette.Gold, 5f);
        // A stroke straddles its path, so insetting by half its width puts the ring's outer edge
        // on Body.
        c.DrawRoundRect(Inset(Body, 2.5f), Corner - 2, Corner - 2, ring);
    }

    private static void Shadow(SKCanvas c)
    {
        var r = new SKRect(ShadowInset, ShadowInset, ShadowSize - ShadowInset, ShadowSize - ShadowInset);
        using var p = Paints.Soft(SKColors.Black.Alpha(0.5f), 13f);
        c.DrawRoundRect(r, Corner, Corner, p);
    }

    /// <summary>A rectangle shrunk on every side.</summary>
    public static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);
}
