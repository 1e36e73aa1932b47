using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>The grass: deep outfield colour everywhere, mown stripes inside the rope, sunlight and grain.</summary>
internal static class OutfieldPainter
{
    private const float StripeWidth = 125f;
    private const float CheckHeight = 160f;

    public static void Paint(FieldCanvas f)
    {
        var c = f.canvas;
        var all = f.visible;
        using (var grass = Paints.Fill(FieldPalette.OuterGrass)) c.DrawRect(all, grass);

        var field = GroundEllipses.Rope;
        using var ropePath = field.Path();
        c.Save();
        c.ClipPath(ropePath, antialias: true);
        DrawStripes(f);
        c.Restore();

        DrawLight(f);
        DrawGrain(f);
    }

    // Stripes along the pitch, with a faint cross-cut so the oval reads as freshly mown.
    private static void DrawStripes(FieldCanvas f)
    {
        var c = f.canvas;
        var v = f.visible;
        using var light = Paints.Fill(FieldPalette.StripeLight);
        using var dark = Paints.Fill(FieldPalette.StripeDark);
        var first = (int)MathF.Floor((v.Left + StripeWidth / 2) / StripeWidth) - 1;
        var last = (int)MathF.Ceiling((v.Right + StripeWidth / 2) / StripeWidth) + 1;
        for (var k = first; k <= last; k++)
        {
            var x0 = k * StripeWidth - StripeWidth / 2;
            c.DrawRect(new SKRect(x0, v.Top, x0 + StripeWidth, v.Bottom), (k & 1) == 0 ? light : dark);
        }
        using var cross = Paints.Fill(SKColors.White.Alpha(0.035f));
        var row0 = (int)MathF.Floor(v.Top / CheckHeight) - 1;
        for (var r = row0; r * CheckHeight <= v.Bottom; r++)
            if ((r & 1) == 0) c.DrawRect(new SKRect(v.Left, r * CheckHeight, v.Right, (r + 1) * CheckHeight), cross);
    }

    // Warm light from the upper left, and the grass darkening towards the boundary.
    private static void DrawLight(FieldCanvas f)
    {
        var c = f.canvas;
        var v = f.visible;
        using (var sun = SKShader.CreateRadialGradient(new SKPoint(-500, 700), 2900,
                   new[] { new SKColor(255, 250, 220, 40), new SKColor(255, 250, 220, 0) }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(sun)) c.DrawRect(v, p);

        var rope = GroundEllipses.Rope;
        var toCircle = SKMatrix.CreateScale(1f, rope.b / rope.a);
        using var edge = SKShader.CreateRadialGradient(SKPoint.Empty, rope.a,
            new[] { SKColors.Transparent, SKColors.Transparent, FieldPalette.Shadow.Alpha(0.16f) },
            new[] { 0f, 0.72f, 1.05f }, SKShaderTileMode.Clamp, toCircle);
        using var shade = Paints.Shaded(edge);
        c.DrawRect(v, shade);
    }

    // Streaks along the mowing direction, a light grain, and broad patches of lusher and drier grass.
    private static void DrawGrain(FieldCanvas f)
    {
        var c = f.canvas;
        using (var streaks = NoiseTile.Shader(NoiseTile.Fine, 90f, 900f, 0f, 0f))
        using (var p = NoiseTile.Overlay(streaks, 0.30f)) c.DrawRect(f.visible, p);
        using (var fine = NoiseTile.Shader(NoiseTile.Fine, 260f))
        using (var p = NoiseTile.Overlay(fine, 0.12f)) c.DrawRect(f.visible, p);
        using (var coarse = NoiseTile.Shader(NoiseTile.Coarse, 2600f, 300f, 170f))
        using (var p = NoiseTile.Overlay(coarse, 0.26f)) c.DrawRect(f.visible, p);
    }
}
