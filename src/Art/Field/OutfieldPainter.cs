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

    // Streaks along the mowing direction, a light grain, patches, sunlight and shade towards the rope.
    private static void DrawGrain(FieldCanvas f)
    {
        GrassDetail.Grain(f, f.visible);
        GrassDetail.Light(f);
    }
}
