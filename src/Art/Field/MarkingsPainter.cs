/*
 * Strokes the dashed fielding circle and the banded rope in field units with y up, each only if
 * the raster can show it. The circle's outline is built separately because the radar picture
 * strokes the same path with its own dash.
 */
using RunChase.Art.Paint;
using SkiaSharp;
using G = RunChase.Art.Field.FieldGeometry;

namespace RunChase.Art.Field;

/// <summary>The fielding circle and the boundary rope.</summary>
internal static class MarkingsPainter
{
    public static void Paint(FieldCanvas f)
    {
        var r = G.InnerCircleRadius + 10;
        if (f.Sees(new SKRect(-r, G.StrikerStumpsY - r, r, G.BowlerStumpsY + r))) InnerCircle(f.canvas);
        // The 30 units cover the shadow's reach inwards, half of 20 plus its shift. The middle
        // tile's corner (960, 1200) gives about 0.86 against 1770 x 1595, so the rope is skipped
        // there.
        if (!GroundEllipses.Rope.Grown(-30).ContainsRect(f.visible)) Rope(f.canvas);
    }

    /// <summary>The 30-yard line: half circles round each middle stump joined by straight lines.</summary>
    public static SKPath InnerCirclePath()
    {
        const int Segments = 120;
        var r = G.InnerCircleRadius;
        var pts = new List<SKPoint>(2 * Segments + 2);
        for (var i = 0; i <= Segments; i++)
        {
            var t = MathF.PI * i / Segments;
            pts.Add(new SKPoint(r * MathF.Cos(t), G.BowlerStumpsY + r * MathF.Sin(t)));
        }
        // Starts on the left, where the first half ended, so the polygon's edge from (-686, 470)
        // to (-686, -30) is one straight side and closing it makes the other.
        for (var i = 0; i <= Segments; i++)
        {
            var t = MathF.PI + MathF.PI * i / Segments;
            pts.Add(new SKPoint(r * MathF.Cos(t), G.StrikerStumpsY + r * MathF.Sin(t)));
        }
        var path = new SKPath();
        path.AddPoly(pts.ToArray(), close: true);
        return path;
    }

    private static void InnerCircle(SKCanvas c)
    {
        using var path = InnerCirclePath();
        using var dash = SKPathEffect.CreateDash(new[] { 30f, 22f }, 0f);
        using var paint = Paints.Stroke(FieldPalette.Chalk.Alpha(0.85f), 5f);
        paint.PathEffect = dash;
        c.DrawPath(path, paint);
    }

    // A padded white rope with navy bands, lying on its own shadow.
    private static void Rope(SKCanvas c)
    {
        using var path = GroundEllipses.Rope.Path(720);
        c.Save();
        // With y up this shifts the shadow right and down the screen; Restore keeps the rope
        // itself on the boundary.
        c.Translate(4f, -5f);
        using (var wide = Paints.Stroke(FieldPalette.Shadow.Alpha(0.12f), 20f)) c.DrawPath(path, wide);
        using (var narrow = Paints.Stroke(FieldPalette.Shadow.Alpha(0.20f), 13f)) c.DrawPath(path, narrow);
        c.Restore();
        using (var rope = Paints.Stroke(FieldPalette.Rope, 12f)) c.DrawPath(path, rope);
        using (var bands = Paints.Stroke(FieldPalette.RopeBand, 12f))
        using (var dash = SKPathEffect.CreateDash(new[] { 36f, 84f }, 0f))
        {
            // Each 120 units of rope show 36 of navy, then 84 of white.
            bands.PathEffect = dash;
            c.DrawPath(path, bands);
        }
        using var shine = Paints.Stroke(SKColors.White.Alpha(0.55f), 2.5f);
        using var inner = new Ellipse(GroundEllipses.Rope.a - 3f, GroundEllipses.Rope.b - 3f).Path(720);
        c.DrawPath(inner, shine);
    }
}
