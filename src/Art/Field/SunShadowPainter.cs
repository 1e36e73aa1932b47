using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>The afternoon sun stands low at the upper left: the stands' shadow falls over the boards onto the outfield.</summary>
internal static class SunShadowPainter
{
    private const float DropX = 240f, DropY = -180f;

    public static void Paint(FieldCanvas f)
    {
        var reach = new Ellipse(GroundEllipses.BoardsOuter.a - DropX * 1.6f, GroundEllipses.BoardsOuter.b + DropY * 1.6f);
        if (reach.ContainsRect(f.visible)) return;
        var c = f.canvas;
        using var boards = GroundEllipses.BoardsOuter.Path(480);
        c.Save();
        c.ClipPath(boards, antialias: true);
        c.Translate(DropX, DropY);
        using var stands = StandsPainter.Outside(GroundEllipses.BoardsOuter);
        using var shadow = Paints.Soft(FieldPalette.Shadow.Alpha(0.30f), 40f);
        c.DrawPath(stands, shadow);
        c.Restore();
    }
}
