/*
 * Supplies the menu's glyphs as sprite jobs, which MenuArt joins to the menu's other pictures.
 * Jobs pairs a path with a painter, and a painter runs only when its job's delegate is called.
 * Shapes are solid fills, strokes from Pen, or both, and holes are made by erasing pixels already
 * painted, so those steps must follow the fills they cut.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>The menu's white glyphs, drawn with round strokes on a 96 × 96 canvas.</summary>
internal static class MenuIconArt
{
    /// <summary>
    /// The painters use literal coordinates for a 96 canvas, centred on 48, so changing this alone
    /// would not scale the glyphs.
    /// </summary>
    private const int Size = 96;
    private const float Line = 9f;

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(MenuPaths.Info, Size, Size, Info);
        yield return new SpriteJob(MenuPaths.Star, Size, Size, Star);
        yield return new SpriteJob(MenuPaths.Privacy, Size, Size, Shield);
        yield return new SpriteJob(MenuPaths.Exit, Size, Size, Power);
        yield return new SpriteJob(MenuPaths.Bolt, Size, Size, Bolt);
        yield return new SpriteJob(MenuPaths.Gift, Size, Size, Gift);
        yield return new SpriteJob(MenuPaths.Settings, Size, Size, Gear);
    }

    // A cog of eight teeth round a hole.
    private static void Gear(SKCanvas c)
    {
        const int Teeth = 8;
        using var fill = Paints.Fill(SKColors.White);
        c.DrawCircle(48, 48, 28, fill);
        for (var i = 0; i < Teeth; i++)
        {
            c.Save();
            // Teeth are 45° apart. The tooth at the top spans 8 to 28 while the body's edge is at
            // 20, so they overlap and leave no seam.
            c.RotateDegrees(360f * i / Teeth, 48, 48);
            c.DrawRoundRect(new SKRect(40, 8, 56, 28), 3, 3, fill);
            c.Restore();
        }
        using var hole = Paints.Fill(SKColors.Transparent);
        // Clear erases to transparent; with normal blending a transparent paint would change
        // nothing.
        hole.BlendMode = SKBlendMode.Clear;
        c.DrawCircle(48, 48, 12, hole);
    }

    /// <summary>
    /// Returns a new paint on each call, which the caller must dispose. Callers can therefore
    /// change its width without affecting other glyphs.
    /// </summary>
    private static SKPaint Pen() => Paints.Stroke(SKColors.White, Line, SKStrokeCap.Round);

    private static void Info(SKCanvas c)
    {
        using var pen = Pen();
        c.DrawCircle(48, 48, 38, pen);
        c.DrawLine(48, 44, 48, 70, pen);
        using var dot = Paints.Fill(SKColors.White);
        c.DrawCircle(48, 28, 6.5f, dot);
    }

    private static void Star(SKCanvas c)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? 42f : 18f;
            // Starts straight up and steps 36°, alternating outer radius 42 with inner 18. The
            // lower tips reach only 34 below the star's centre, so that centre is at 52: the
            // points then span 10 to 86, even about 48.
            var a = -MathF.PI / 2 + MathF.PI * i / 5;
            points[i] = new SKPoint(48 + r * MathF.Cos(a), 52 + r * MathF.Sin(a));
        }
        using var path = new SKPath();
        path.AddPoly(points, close: true);
        using var fill = Paints.Fill(SKColors.White);
        fill.StrokeJoin = SKStrokeJoin.Round;
        fill.Style = SKPaintStyle.StrokeAndFill;
        // The stroke adds 2 pixels all round and its round joins soften the tips.
        fill.StrokeWidth = 4f;
        c.DrawPath(path, fill);
    }

    // A shield with a tick: the game keeps its promises about the player's data.
    private static void Shield(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(48, 8);
        path.LineTo(82, 20);
        path.CubicTo(82, 56, 68, 76, 48, 88);
        path.CubicTo(28, 76, 14, 56, 14, 20);
        path.Close();
        using var pen = Pen();
        pen.StrokeWidth = 8f;
        c.DrawPath(path, pen);
        using var tick = new SKPath();
        tick.MoveTo(33, 48);
        tick.LineTo(44, 59);
        tick.LineTo(63, 37);
        c.DrawPath(tick, pen);
    }

    private static void Power(SKCanvas c)
    {
        using var pen = Pen();
        // Sweeping 300° from -60° ends at 240°, leaving a 60° gap centred on the top. The gap is
        // 34 wide, or 25 between the round caps, which clears the 9-wide bar.
        c.DrawArc(new SKRect(14, 18, 82, 86), -60, 300, false, pen);
        c.DrawLine(48, 10, 48, 46, pen);
    }

    private static void Bolt(SKCanvas c)
    {
        using var path = new SKPath();
        path.AddPoly(new[]
        {
            new SKPoint(56, 6), new SKPoint(20, 54), new SKPoint(44, 54), new SKPoint(36, 90), new SKPoint(76, 38), new SKPoint(51, 38),
        }, close: true);
        using var fill = Paints.Fill(SKColors.White);
        fill.Style = SKPaintStyle.StrokeAndFill;
        fill.StrokeJoin = SKStrokeJoin.Round;
        fill.StrokeWidth = 4f;
        c.DrawPath(path, fill);
    }

    // A box tied with a ribbon and a bow on top.
    private static void Gift(SKCanvas c)
    {
        using var fill = Paints.Fill(SKColors.White);
        c.DrawRoundRect(new SKRect(14, 36, 82, 52), 4, 4, fill);
        c.DrawRoundRect(new SKRect(20, 56, 76, 88), 4, 4, fill);
        using var gap = Paints.Fill(SKColors.Transparent);
        gap.BlendMode = SKBlendMode.Clear;
        // Cuts the upright ribbon through lid and box together, so it has to come after both.
        c.DrawRect(new SKRect(44, 36, 52, 88), gap);
        using var pen = Pen();
        pen.StrokeWidth = 7f;
        c.DrawOval(new SKRect(24, 14, 48, 34), pen);
        c.DrawOval(new SKRect(48, 14, 72, 34), pen);
    }
}
