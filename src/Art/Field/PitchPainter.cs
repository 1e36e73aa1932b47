/*
 * Builds the strip up in translucent layers on whatever raster it is given: base soil, then wear,
 * then ball marks, all clipped to the strip, and last the chalk lines at both ends without the
 * clip. Paint is the entry point and returns early when the raster cannot show the pitch. Each
 * helper works in field units and takes its scatter from Hash with fixed arguments, not from a
 * running state, so the layout does not depend on which raster is being drawn.
 */
using RunChase.Art.Paint;
using SkiaSharp;
using G = RunChase.Art.Field.FieldGeometry;

namespace RunChase.Art.Field;

/// <summary>The match pitch: rolled soil, dusty ends, bowlers' footmarks, ball marks and the creases.</summary>
internal static class PitchPainter
{
    private const float Half = G.PitchWidth / 2f;
    public const float Bottom = G.StrikerStumpsY - 60f, Top = G.BowlerStumpsY + 60f;
    private const float Line = 2f;

    public static void Paint(FieldCanvas f)
    {
        var strip = new SKRect(-Half, Bottom, Half, Top);
        // The tested box is wider than what is painted needs to be known exactly: whatever is
        // drawn here must stay within it, or a raster seeing only the overspill would leave it out
        // and show a cut.
        if (!f.Sees(new SKRect(-60, Bottom - 10, 60, Top + 10))) return;
        var c = f.canvas;
        c.Save();
        c.ClipRect(strip, antialias: true);
        Soil(c, strip);
        Wear(c);
        BallMarks(c);
        c.Restore();
        // Drawn after the clip is lifted, so crease lines are not cut off at the strip's edges,
        // and on top of the wear, so dust does not dull them.
        Creases(c, G.StrikerStumpsY, G.StrikerCreaseY);
        Creases(c, G.BowlerStumpsY, G.BowlerCreaseY);
    }

    private static void Soil(SKCanvas c, SKRect strip)
    {
        // The gradient is anchored to the field's x axis, not to the raster; it reaches full soil
        // colour 18% in from each side.
        using (var across = SKShader.CreateLinearGradient(new SKPoint(-Half, 0), new SKPoint(Half, 0),
                   new[] { FieldPalette.SoilEdge, FieldPalette.Soil, FieldPalette.Soil, FieldPalette.SoilEdge }, new[] { 0f, 0.18f, 0.82f, 1f }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(across)) c.DrawRect(strip, p);
        using (var rolled = NoiseTile.Shader(NoiseTile.Fine, 30f, 260f, 3f, 11f))
        using (var p = NoiseTile.Overlay(rolled, 0.22f)) c.DrawRect(strip, p);
        using (var fine = NoiseTile.Shader(NoiseTile.Fine, 90f, 7f, 2f))
        using (var p = NoiseTile.Overlay(fine, 0.14f)) c.DrawRect(strip, p);
        using (var patches = NoiseTile.Shader(NoiseTile.Coarse, 420f, 50f, 0f))
        using (var p = NoiseTile.Overlay(patches, 0.40f)) c.DrawRect(strip, p);
        // Faint lines left by the roller and the last of the grass.
        using var streak = Paints.Stroke(new SKColor(0x8A, 0xA0, 0x50).Alpha(0.10f), 1.2f);
        for (var x = -Half + 7; x < Half; x += 9.5f) c.DrawLine(x, Bottom, x + 1.5f, Top, streak);
    }

    // Batsmen scuff the creases, bowlers land on the popping crease and follow through beside the stumps.
    private static void Wear(SKCanvas c)
    {
        using var dust = Paints.Soft(FieldPalette.Dust.Alpha(0.45f), 7f);
        c.DrawOval(new SKRect(-22, G.StrikerCreaseY - 16, 22, G.StrikerCreaseY + 20), dust);
        c.DrawOval(new SKRect(-22, G.BowlerCreaseY - 20, 22, G.BowlerCreaseY + 16), dust);
        using var guard = Paints.Stroke(FieldPalette.Rough.Alpha(0.55f), 1.4f);
        c.DrawLine(0, G.StrikerCreaseY + 3, 0, G.StrikerCreaseY + 16, guard);

        using var rough = Paints.Soft(FieldPalette.Rough.Alpha(0.50f), 4f);
        // The second value points from each crease towards the other end, so one formula serves
        // both.
        foreach (var (y0, dir) in new[] { (G.StrikerCreaseY, 1f), (G.BowlerCreaseY, -1f) })
            foreach (var side in new[] { -1f, 1f })
            {
                for (var i = 0; i < 7; i++)
                {
                    // The seed mixes end and side, so the four groups scatter differently
                    // sideways. With a hash from 0 to 1, x lies 20 to 32 units off the middle
                    // line.
                    var h = Hash.Unit(i, (int)(y0 + side * 10));
                    var x = side * (20 + 12 * h);
                    var y = y0 + dir * (12 + i * 9 + 6 * Hash.Unit(i + 11, (int)side));
                    c.DrawOval(new SKRect(x - 3.2f, y - 4.5f, x + 3.2f, y + 4.5f), rough);
                }
            }
        using var length = Paints.Soft(FieldPalette.Rough.Alpha(0.16f), 14f);
        c.DrawOval(new SKRect(-22, 110, 22, 330), length);
    }

    private static void BallMarks(SKCanvas c)
    {
        using var mark = Paints.Fill(FieldPalette.Rough.Alpha(0.65f));
        for (var i = 0; i < 46; i++)
        {
            // With hashes from 0 to 1, marks fall within 17 units of the middle line and between y
            // 110 and 340. The second argument keeps x, y and size independent of each other for
            // the same i.
            var x = (Hash.Unit(i, 3) - 0.5f) * 34f;
            var y = 110f + Hash.Unit(i, 7) * 230f;
            var r = 0.6f + Hash.Unit(i, 5) * 0.7f;
            c.DrawOval(new SKRect(x - r, y - r * 1.4f, x + r, y + r * 1.4f), mark);
        }
    }

    // Bowling crease through the stumps, popping crease in front, return creases back past the stumps.
    private static void Creases(SKCanvas c, float stumpsY, float creaseY)
    {
        using var chalk = Paints.Stroke(FieldPalette.Chalk, Line);
        // Stepping from the crease through the stumps gives the right direction at either end
        // without a flag: stumps at 0 and crease at 40 would put the back end at -42.
        var back = stumpsY + (stumpsY - creaseY) * 1.05f;
        c.DrawLine(-G.ReturnCreaseX, stumpsY, G.ReturnCreaseX, stumpsY, chalk);
        c.DrawLine(-G.PoppingCreaseHalfLength, creaseY, G.PoppingCreaseHalfLength, creaseY, chalk);
        foreach (var side in new[] { -1f, 1f })
            c.DrawLine(side * G.ReturnCreaseX, creaseY, side * G.ReturnCreaseX, back, chalk);
        using var hole = Paints.Fill(new SKColor(0x5A, 0x46, 0x2A).Alpha(0.8f));
        foreach (var x in new[] { -G.StumpsHalfWidth + 0.9f, 0f, G.StumpsHalfWidth - 0.9f })
            c.DrawCircle(x, stumpsY, 0.7f, hole);
    }
}
