using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>
/// The afternoon sun stands low at the upper left: the stands' shadow falls over the boards onto the
/// outfield. A point is in shade where, moved back towards the sun, it would lie beyond the boards; a
/// gradient gives the soft edge (a blur of so large a shape would cost far more).
/// </summary>
internal static class SunShadowPainter
{
    private const float DropX = 240f, DropY = -180f;
    private const float Soft = 170f, Deep = 60f;

    public static void Paint(FieldCanvas f)
    {
        var e = GroundEllipses.BoardsOuter;
        var lit = new Ellipse(e.a - Soft, (e.a - Soft) * e.b / e.a);
        var v = f.visible;
        if (lit.ContainsRect(new SKRect(v.Left - DropX, v.Top - DropY, v.Right - DropX, v.Bottom - DropY))) return;
        var c = f.canvas;
        using var boards = e.Path(480);
        c.Save();
        c.ClipPath(boards, antialias: true);
        using var shadow = SKShader.CreateRadialGradient(new SKPoint(DropX, DropY), e.a,
            new[] { SKColors.Transparent, FieldPalette.Shadow.Alpha(0.30f) }, new[] { (e.a - Soft) / e.a, (e.a + Deep) / e.a },
            SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, e.b / e.a, DropX, DropY));
        using var paint = Paints.Shaded(shadow);
        c.DrawRect(v, paint);
        c.Restore();
    }
}
