/*
 * Paints the ring of boards between two ellipses, with panels in field units and lettering in
 * pixels. Paint cuts the inner ellipse into 36 lengths and hands those in view to Board, which
 * draws the panel and its edge lines, then calls Letters. The boards of one Paint call share a
 * font, so Letters puts its size back after shrinking it.
 */
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>The ring of advertising boards beyond the rope, lettered to face the field.</summary>
internal static class BoardsPainter
{
    private const int BoardCount = 36;
    private const float Gap = 5f;
    private const float LetterHeight = 15f;

    public static void Paint(FieldCanvas f)
    {
        var inner = GroundEllipses.BoardsInner;
        var outer = GroundEllipses.BoardsOuter;
        if (inner.ContainsRect(f.visible)) return;
        var cuts = inner.SplitByLength(BoardCount, MathF.PI / 2f);
        using var font = new SKFont(Typefaces.Bold, LetterHeight / 0.73f * f.pixelsPerUnit) { ScaleX = 0.86f, Edging = SKFontEdging.Antialias, Subpixel = true };
        for (var i = 0; i < BoardCount; i++)
        {
            var (t0, t1) = (cuts[i], cuts[i + 1]);
            var mid = inner.At((t0 + t1) / 2);
            if (!f.Sees(mid.X, mid.Y, 400f)) continue;
            var sponsor = Sponsors.All[i % Sponsors.All.Length];
            // Half the gap comes off each end, turned from a length into an angle as on a circle:
            // with a perimeter of 1800, 2.5 / 1800 × 2π is about 0.0087 radians.
            var shrink = Gap / 2f / inner.Perimeter * MathF.Tau;
            Board(f, inner, outer, t0 + shrink, t1 - shrink, sponsor, font);
        }
    }

    private static void Board(FieldCanvas f, Ellipse inner, Ellipse outer, float t0, float t1, (string name, SKColor board, SKColor letters) s, SKFont font)
    {
        var c = f.canvas;
        const int Steps = 10;
        // The outer arc runs backwards so that the outline goes round the panel without crossing
        // itself.
        var pts = inner.Arc(t0, t1, Steps).Concat(outer.Arc(t1, t0, Steps)).ToArray();
        using var face = new SKPath();
        face.AddPoly(pts, close: true);
        using (var fill = Paints.Fill(s.board)) c.DrawPath(face, fill);
        using (var top = Paints.Stroke(SKColors.White.Alpha(0.35f), 2f)) c.DrawPoints(SKPointMode.Polygon, outer.Arc(t0, t1, Steps), top);
        using (var foot = Paints.Stroke(SKColors.Black.Alpha(0.35f), 2.5f)) c.DrawPoints(SKPointMode.Polygon, inner.Arc(t0, t1, Steps), foot);
        Letters(f, new Ellipse((inner.a + outer.a) / 2, (inner.b + outer.b) / 2), t0, t1, s, font);
    }

    // Text runs clockwise on screen so its tops point away from the field: read from the middle, upright.
    private static void Letters(FieldCanvas f, Ellipse mid, float t0, float t1, (string name, SKColor board, SKColor letters) s, SKFont font)
    {
        var c = f.canvas;
        var pts = mid.Arc(t1, t0, 16).Select(p => f.ToPixel(p.X, p.Y)).ToArray();
        using var path = new SKPath();
        path.AddPoly(pts, close: false);
        using var measure = new SKPathMeasure(path);
        var length = measure.Length;
        var size = font.Size;
        var width = font.MeasureText(s.name);
        // Too wide a name is scaled to nine tenths of the path: at length 200, width 240 and size
        // 20, the size becomes 15.
        if (width > length * 0.9f) font.Size = size * length * 0.9f / width;
        width = font.MeasureText(s.name);
        // The path's points are already pixels, so the canvas leaves field units for this draw and
        // returns to them for the next board.
        f.UsePixels();
        using var paint = Paints.Fill(s.letters);
        c.DrawTextOnPath(s.name, path, (length - width) / 2, font.Size * 0.73f / 2, font, paint);
        f.UseField();
        font.Size = size;
    }
}
