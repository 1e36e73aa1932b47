/*
 * Paints everything outside the boards by covering earlier layers with later ones, so the order of
 * calls in Paint matters. Concrete goes down first, then seats and aisles, then the spectators;
 * the facade and the roof then hide the stretches of aisle and seating that were deliberately run
 * on beneath them. Shapes are ellipses grown from GroundEllipses, with row counts and people taken
 * from Crowd, so both must agree on where a row lies. Regions are even-odd paths made by Outside
 * and Ring, which the caller disposes.
 */
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>Beyond the boards: the concourse, two tiers of seats full of spectators, the roof and the floodlights.</summary>
internal static class StandsPainter
{
    public static void Paint(FieldCanvas f)
    {
        // A raster wholly inside the boards' top edge shows none of this, which spares it the walk
        // through the crowd.
        if (GroundEllipses.BoardsOuter.ContainsRect(f.visible)) return;
        var c = f.canvas;
        using var outside = Outside(GroundEllipses.BoardsOuter);
        using (var concrete = Paints.Fill(FieldPalette.Concrete)) c.DrawPath(outside, concrete);
        Seats(f);
        People(f);
        Facade(f);
        Roof(f);
        Floodlights(f);
    }

    /// <summary>The region outside an ellipse, out to well past the picture.</summary>
    public static SKPath Outside(Ellipse e)
    {
        // Under the even-odd rule the ellipse inside the rectangle counts twice and becomes a
        // hole. The rectangle is fixed, so it must stay larger than the ground picture if that
        // grows.
        var path = e.Path(480);
        path.AddRect(new SKRect(-3000, -2400, 3000, 2400));
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static void Seats(FieldCanvas f)
    {
        var c = f.canvas;
        using var lower = Ring(GroundEllipses.FirstRow, GroundEllipses.FirstRow.Grown(GroundEllipses.RowDepth * Crowd.LowerRows));
        // Half a row is taken off to get from Crowd.Row's ellipse to the front of that row. The
        // outer side runs 200 units under the roof, so no gap can show at the roof's edge.
        using var upper = Ring(Crowd.Row(Crowd.LowerRows + Crowd.FacadeRows).Grown(-GroundEllipses.RowDepth / 2), GroundEllipses.RoofEdge.Grown(200));
        using (var p = Paints.Fill(FieldPalette.LowerSeats)) c.DrawPath(lower, p);
        using (var p = Paints.Fill(FieldPalette.UpperSeats)) c.DrawPath(upper, p);
        using var riser = Paints.Stroke(SKColors.Black.Alpha(0.28f), 3f);
        for (var row = 0; row < Crowd.LowerRows + Crowd.FacadeRows + Crowd.UpperRows; row++)
        {
            if (!Crowd.Seated(row)) continue;
            // Half the 3-unit stroke is taken off, so the line ends flush with the back of its
            // row: for row 0 it is centred at 22.5 and covers 21 to 24.
            using var line = GroundEllipses.FirstRow.Grown(GroundEllipses.RowDepth * (row + 1) - 1.5f).Path(480);
            c.DrawPath(line, riser);
        }
        // Aisles: stairs running up between the blocks.
        using var stairs = Paints.Stroke(FieldPalette.ConcreteDark, 14f);
        using var steps = Paints.Stroke(FieldPalette.Concrete, 14f);
        using var dash = SKPathEffect.CreateDash(new[] { 5f, 7f }, 0f);
        // The dashes are as wide as the dark stroke beneath, which shows through the 7-unit gaps
        // as the shaded part of each step.
        steps.PathEffect = dash;
        for (var k = 0; k < Crowd.Blocks; k++)
        {
            var t = MathF.Tau * k / Crowd.Blocks;
            var from = GroundEllipses.FirstRow.At(t);
            var to = GroundEllipses.RoofEdge.Grown(200).At(t);
            // Each aisle is one line across both tiers; Facade later paints over the part between
            // them.
            c.DrawLine(from, to, stairs);
            c.DrawLine(from, to, steps);
        }
    }

    // Everyone seen in this raster, layer by layer (legs, shade, shirts, heads), one batch of dots per colour.
    private static void People(FieldCanvas f)
    {
        var legs = Buckets(Crowd.Trousers.Length);
        var shirts = Buckets(Crowd.Shirts.Length);
        var heads = Buckets(Crowd.Skins.Length);
        var shade = new List<SKPoint>();
        var flags = new List<(SKPoint at, int colour)>();
        foreach (var p in Crowd.All)
        {
            // The 16-unit margin keeps people whose centre is just off the raster but whose parts
            // reach into it. With (nx, ny) of unit length, legs reach 7 + 5 = 12 units and a flag
            // 4 + 9 = 13 sideways; enlarging either past 16 would cut figures at raster edges.
            if (p.empty || !f.Sees(p.x, p.y, 16f)) continue;
            legs[p.trousers].Add(new SKPoint(p.x + p.nx * 7f, p.y + p.ny * 7f));
            shade.Add(new SKPoint(p.x + 1.5f, p.y - 1.5f));
            shirts[p.shirt].Add(new SKPoint(p.x, p.y));
            heads[p.skin].Add(new SKPoint(p.x + p.nx * 1.2f, p.y + p.ny * 1.2f));
            if (p.flag) flags.Add((new SKPoint(p.x + p.nx * 4, p.y + p.ny * 4), p.shirt));
        }
        var c = f.canvas;
        // Each layer is finished for the whole crowd before the next begins, so nobody's legs
        // cover a neighbour's shirt or head.
        Dots(c, legs, Crowd.Trousers, 10f);
        using (var dark = Dot(SKColors.Black.Alpha(0.22f), 13.2f)) c.DrawPoints(SKPointMode.Points, shade.ToArray(), dark);
        Dots(c, shirts, Crowd.Shirts, 12.4f);
        Dots(c, heads, Crowd.Skins, 7.4f);
        using var flag = Paints.Fill(SKColors.White);
        foreach (var (at, colour) in flags)
        {
            // A flag takes its holder's shirt colour, except that the near-opaque white becomes
            // gold. The comparison includes alpha, so a white with any other alpha stays white.
            flag.Color = Crowd.Shirts[colour] == SKColors.White.WithAlpha(0xF4) ? FieldPalette.Gold : Crowd.Shirts[colour];
            c.DrawRect(new SKRect(at.X - 9, at.Y - 6, at.X + 9, at.Y + 6), flag);
        }
    }

    private static List<SKPoint>[] Buckets(int count) => Enumerable.Range(0, count).Select(_ => new List<SKPoint>()).ToArray();

    /// <summary>
    /// A round cap turns each point into a filled disc whose diameter is the stroke width.
    /// </summary>
    private static SKPaint Dot(SKColor colour, float diameter) => Paints.Stroke(colour, diameter, SKStrokeCap.Round);

    private static void Dots(SKCanvas c, List<SKPoint>[] buckets, SKColor[] colours, float diameter)
    {
        for (var i = 0; i < buckets.Length; i++)
        {
            if (buckets[i].Count == 0) continue;
            using var paint = Dot(colours[i], diameter);
            c.DrawPoints(SKPointMode.Points, buckets[i].ToArray(), paint);
        }
    }

    // The front of the upper tier, between the two tiers: navy with a gold rail.
    private static void Facade(FieldCanvas f)
    {
        var c = f.canvas;
        var from = GroundEllipses.FirstRow.Grown(GroundEllipses.RowDepth * Crowd.LowerRows);
        var to = from.Grown(GroundEllipses.RowDepth * Crowd.FacadeRows);
        using var band = Ring(from, to);
        using (var p = Paints.Fill(FieldPalette.Facade)) c.DrawPath(band, p);
        using var rail = from.Grown(5).Path(480);
        using (var p = Paints.Stroke(FieldPalette.Gold, 4f)) c.DrawPath(rail, p);
        // The dark stroke is centred on the band's outer edge, so half of its 6 units falls on the
        // first seats of the upper tier.
        using var lip = to.Path(480);
        using (var p = Paints.Stroke(SKColors.Black.Alpha(0.35f), 6f)) c.DrawPath(lip, p);
    }

    private static void Roof(FieldCanvas f)
    {
        var c = f.canvas;
        var edge = GroundEllipses.RoofEdge;
        // The roof's shade on the top rows: darkening towards its edge, a gradient rather than a blur.
        using (var shade = SKShader.CreateRadialGradient(SKPoint.Empty, edge.a,
                   new[] { SKColors.Transparent, SKColors.Black.Alpha(0.40f) }, new[] { (edge.a - 110f) / edge.a, 1f },
                   SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, edge.b / edge.a)))
        using (var p = Paints.Shaded(shade)) c.DrawRect(f.visible, p);
        using var roof = Outside(edge);
        using (var p = Paints.Fill(FieldPalette.Roof)) c.DrawPath(roof, p);
        c.Save();
        // Without the clip, the ribs' 6-unit wide ends would poke out over the seats.
        c.ClipPath(roof, antialias: true);
        using var rib = Paints.Stroke(FieldPalette.RoofRib, 6f);
        for (var k = 0; k < 72; k++)
        {
            var t = MathF.Tau * k / 72;
            c.DrawLine(edge.At(t), edge.Grown(900).At(t), rib);
        }
        c.Restore();
        // Stroked last and unclipped, so it covers both the roof's edge and the rib ends.
        using var gutter = edge.Path(480);
        using (var p = Paints.Stroke(new SKColor(0x90, 0x9A, 0xA4), 8f)) c.DrawPath(gutter, p);
    }

    // Lamp banks on the roof's corners, turned towards the middle of the field.
    private static void Floodlights(FieldCanvas f)
    {
        var c = f.canvas;
        foreach (var (sx, sy) in new[] { (-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f) })
        {
            var x = sx * 2120f;
            var y = sy * 1540f;
            if (!f.Sees(x, y, 200f)) continue;
            // Turns the bank's own +y axis towards the field origin. For the bank at (-2120, 1540)
            // the direction to the origin is about -36°, so the rotation is -126°, which carries
            // +y from 90° to -36°.
            var angle = MathF.Atan2(-y, -x) * 180f / MathF.PI - 90f;
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(angle);
            using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.35f), 8f)) c.DrawRoundRect(new SKRect(-78, -34, 82, 20), 6, 6, shadow);
            using (var frame = Paints.Fill(new SKColor(0x37, 0x47, 0x4F))) c.DrawRoundRect(new SKRect(-80, -30, 80, 30), 6, 6, frame);
            using var lamp = Paints.Fill(new SKColor(0xFF, 0xFB, 0xE8));
            using var rim = Paints.Stroke(new SKColor(0x90, 0xA4, 0xAE), 1.5f);
            for (var i = 0; i < 7; i++)
                for (var j = 0; j < 3; j++)
                {
                    // Centres run from -66 to 66 and -18 to 18, so with a radius of 7.5 the lamps
                    // stay inside the 160 by 60 frame.
                    var cx = -66 + i * 22f;
                    var cy = -18 + j * 18f;
                    c.DrawCircle(cx, cy, 7.5f, lamp);
                    c.DrawCircle(cx, cy, 7.5f, rim);
                }
            c.Restore();
        }
    }

    private static SKPath Ring(Ellipse inner, Ellipse outer)
    {
        // Even-odd filling leaves the inner ellipse empty whichever way the two outlines run,
        // provided inner lies within outer.
        var path = outer.Path(480);
        path.AddPath(inner.Path(480));
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }
}
