using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Props;

/// <summary>
/// The pitch marker's pictures: the landing ring and the arrows that tell the batsman how the ball will
/// move. Arrows are white with a grey rim, since the marker tints them by the delivery's speed.
/// </summary>
internal static class PitchMarkerArt
{
    private const int W = 128, H = 256;
    private const float PitchX = 64f, PitchY = 166f, StartY = 16f, TipY = 244f;
    private static readonly Vec2 Pivot = new(PitchX / W, 1f - PitchY / H);

    /// <summary>Sideways bow of a swinging ball at each level, in pixels; positive is to the right.</summary>
    public static readonly float[] SwingBow = { 24f, 12f, 0f, -12f, -24f };
    /// <summary>Turn after pitching of a spinning ball at each level, in degrees; positive is to the right.</summary>
    public static readonly float[] SpinTurn = { 50f, 25f, 0f, -25f, -50f };

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(PropPaths.PitchSpot, 64, 32, Spot) { pixelsPerUnit = 2f };
        for (var i = 0; i < PropPaths.ArrowLevels; i++)
        {
            var bow = SwingBow[i];
            var turn = SpinTurn[i];
            yield return new SpriteJob(PropPaths.SwingArrow(i), W, H, c => Swing(c, bow)) { pixelsPerUnit = 2f, pivot = Pivot };
            yield return new SpriteJob(PropPaths.SpinArrow(i), W, H, c => Spin(c, turn)) { pixelsPerUnit = 2f, pivot = Pivot };
        }
    }

    private static void Spot(SKCanvas c)
    {
        var oval = new SKRect(6, 5, 58, 27);
        using (var glow = Paints.Stroke(new SKColor(255, 224, 102).Alpha(0.45f), 7f)) { glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f); c.DrawOval(oval, glow); }
        using (var ring = Paints.Stroke(new SKColor(255, 236, 150), 3f)) c.DrawOval(oval, ring);
        using var dot = Paints.Fill(new SKColor(255, 236, 150).Alpha(0.8f));
        c.DrawOval(new SKRect(28, 13.5f, 36, 18.5f), dot);
    }

    // The swing bows out before the pitch and returns to it, then carries on the way it was heading.
    private static void Swing(SKCanvas c, float bow)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i <= 30; i++)
        {
            var u = i / 30f;
            pts.Add(new SKPoint(PitchX + 4 * bow * u * (1 - u), StartY + (PitchY - StartY) * u));
        }
        var dir = Normalise(new SKPoint(-4 * bow / (PitchY - StartY), 1f));
        var length = (TipY - PitchY) / dir.Y;
        pts.Add(new SKPoint(PitchX + dir.X * length, TipY));
        Draw(c, pts, dir);
    }

    // A spinner's flight is drawn dotted down to the pitch; from there the ball turns.
    private static void Spin(SKCanvas c, float turn)
    {
        using var dotFill = Paints.Fill(SKColors.White);
        using var dotRim = Paints.Stroke(new SKColor(0x6E, 0x6E, 0x6E), 2f);
        for (var y = StartY + 4; y < PitchY - 20; y += 17)
        {
            c.DrawCircle(PitchX, y, 5f, dotFill);
            c.DrawCircle(PitchX, y, 5f, dotRim);
        }
        var a = turn * MathF.PI / 180f;
        var dir = new SKPoint(MathF.Sin(a), MathF.Cos(a));
        var bend = new SKPoint(PitchX, PitchY + 22);
        var tip = new SKPoint(bend.X + dir.X * 58, bend.Y + dir.Y * 58);
        var pts = new List<SKPoint> { new(PitchX, PitchY - 14) };
        for (var i = 0; i <= 16; i++)
        {
            var t = i / 16f;
            var start = new SKPoint(PitchX, PitchY);
            pts.Add(new SKPoint(
                (1 - t) * (1 - t) * start.X + 2 * t * (1 - t) * bend.X + t * t * tip.X,
                (1 - t) * (1 - t) * start.Y + 2 * t * (1 - t) * bend.Y + t * t * tip.Y));
        }
        Draw(c, pts, dir);
    }

    // The arrow as one outline (body and head united) so the rim runs round it once.
    private static void Draw(SKCanvas c, List<SKPoint> line, SKPoint dir)
    {
        const float HeadLength = 30f, HeadWidth = 34f, BodyWidth = 11f;
        var tip = line[^1];
        var baseOfHead = new SKPoint(tip.X - dir.X * HeadLength, tip.Y - dir.Y * HeadLength);
        // The body stops inside the head, or its round end would show past the tip.
        while (line.Count > 2 && (tip.X - line[^1].X) * dir.X + (tip.Y - line[^1].Y) * dir.Y < HeadLength * 0.5f) line.RemoveAt(line.Count - 1);
        line.Add(new SKPoint(tip.X - dir.X * HeadLength * 0.5f, tip.Y - dir.Y * HeadLength * 0.5f));
        using var centre = new SKPath();
        centre.AddPoly(line.ToArray(), close: false);
        using var pen = Paints.Stroke(SKColors.White, BodyWidth, SKStrokeCap.Round);
        using var body = pen.GetFillPath(centre);
        var side = new SKPoint(-dir.Y * HeadWidth / 2, dir.X * HeadWidth / 2);
        using var head = new SKPath();
        head.AddPoly(new[] { tip, baseOfHead + side, baseOfHead - side }, close: true);
        using var arrow = body.Op(head, SKPathOp.Union) ?? body;
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.25f), 3f)) { c.Save(); c.Translate(2, 3); c.DrawPath(arrow, shadow); c.Restore(); }
        using (var fill = Paints.Fill(SKColors.White)) c.DrawPath(arrow, fill);
        using var rim = Paints.Stroke(new SKColor(0x6E, 0x6E, 0x6E), 2.5f);
        c.DrawPath(arrow, rim);
    }

    private static SKPoint Normalise(SKPoint p)
    {
        var l = MathF.Sqrt(p.X * p.X + p.Y * p.Y);
        return new SKPoint(p.X / l, p.Y / l);
    }
}
