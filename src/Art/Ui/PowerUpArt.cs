/*
 * Describes eleven badge sprites and a tick. Jobs turns a kind number into a colour pair and a
 * glyph; the job's callback then runs Badge, which paints shadow, shaded disc and rim before
 * handing white paints to the method that draws the glyph. Each layer covers the one before, so
 * the drawing order matters. Badge owns the paints and disposes them, and the glyph methods only
 * borrow them.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>
/// The power-up icons, a round badge per kind: gold, silver or iron for the tiers of strength (a bolt), accuracy (a
/// target) and timing (a stopwatch); red for the super shot (a star), teal for the reverse ball (a turning arrow).
/// And the green tick that marks a chosen one.
/// </summary>
internal static class PowerUpArt
{
    private const int Size = 128, TickSize = 64;
    /// <summary>
    /// A radius of 56 around 64 leaves 8 pixels clear of the disc. The shadow sits 4 lower and
    /// reaches y = 124, so 4 remain below it for the blur.
    /// </summary>
    private const float C = Size / 2f, R = 56f;

    /// <summary>
    /// Jobs casts kind % 3 to this type, so the first three members must keep this order.
    /// </summary>
    private enum Glyph { Strength, Accuracy, Timing, Star, Reverse }

    private static readonly (SKColor light, SKColor dark)[] Tiers =
    {
        (UiPalette.GoldLight, UiPalette.GoldDark),
        (new SKColor(0xE8, 0xEC, 0xF1), new SKColor(0x8E, 0x99, 0xA6)),
        (new SKColor(0xB5, 0xA4, 0x94), new SKColor(0x5E, 0x4F, 0x44)),
    };
    private static readonly (SKColor light, SKColor dark) SuperShot = (new SKColor(0xFF, 0x6B, 0x5E), new SKColor(0xB0, 0x1E, 0x1E));
    private static readonly (SKColor light, SKColor dark) Reverse = (new SKColor(0x4F, 0xD1, 0xC1), new SKColor(0x1A, 0x7A, 0x70));

    public static IEnumerable<SpriteJob> Jobs()
    {
        for (var kind = 0; kind < 9; kind++)
        {
            // Kind 5 gives tier 5 / 3 = 1 and glyph 5 % 3 = 2, a silver stopwatch. Both locals are
            // declared inside the loop, so each callback captures its own pair.
            var colours = Tiers[kind / 3];
            var glyph = (Glyph)(kind % 3);
            yield return new SpriteJob(UiPaths.PowerUp(kind), Size, Size, c => Badge(c, colours, glyph));
        }
        yield return new SpriteJob(UiPaths.PowerUp(9), Size, Size, c => Badge(c, SuperShot, Glyph.Star));
        yield return new SpriteJob(UiPaths.PowerUp(10), Size, Size, c => Badge(c, Reverse, Glyph.Reverse));
        yield return new SpriteJob(UiPaths.Tick, TickSize, TickSize, Tick);
    }

    private static void Badge(SKCanvas c, (SKColor light, SKColor dark) colours, Glyph glyph)
    {
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.35f), 4f)) c.DrawCircle(C, C + 4, R, shadow);
        // The light is centred up and to the left. The disc's far edge is about 82 from there,
        // inside the gradient's 89.6, so the full dark colour is not quite reached.
        using (var fill = SKShader.CreateRadialGradient(new SKPoint(C - 16, C - 20), R * 1.6f, new[] { colours.light, colours.dark }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(fill)) c.DrawCircle(C, C, R, p);
        using (var rim = Paints.Stroke(SKColors.White.Alpha(0.85f), 4f)) c.DrawCircle(C, C, R - 2, rim);
        using var ink = Paints.Fill(SKColors.White);
        using var pen = Paints.Stroke(SKColors.White, 7f, SKStrokeCap.Round);
        switch (glyph)
        {
            case Glyph.Strength: Bolt(c, ink); break;
            case Glyph.Accuracy: Target(c, pen, ink); break;
            case Glyph.Timing: Stopwatch(c, pen); break;
            case Glyph.Star: Star(c, ink); break;
            default: TurnArrow(c, pen, ink); break;
        }
    }

    private static void Bolt(SKCanvas c, SKPaint ink)
    {
        using var path = new SKPath();
        // These points are absolute for a 128 canvas and do not follow C if Size changes.
        path.AddPoly(new[] { new SKPoint(72, 22), new SKPoint(40, 70), new SKPoint(62, 70), new SKPoint(54, 106), new SKPoint(88, 56), new SKPoint(66, 56) }, close: true);
        c.DrawPath(path, ink);
    }

    private static void Target(SKCanvas c, SKPaint pen, SKPaint ink)
    {
        c.DrawCircle(C, C, 34, pen);
        c.DrawCircle(C, C, 18, pen);
        c.DrawCircle(C, C, 6, ink);
    }

    private static void Stopwatch(SKCanvas c, SKPaint pen)
    {
        // The dial sits 6 low to make room for the short crown stroke above it.
        c.DrawCircle(C, C + 6, 32, pen);
        c.DrawLine(C, C + 6, C, C - 14, pen);
        c.DrawLine(C, C + 6, C + 14, C + 14, pen);
        c.DrawLine(C - 8, C - 36, C + 8, C - 36, pen);
    }

    private static void Star(SKCanvas c, SKPaint ink)
    {
        var pts = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? 40f : 17f;
            // Points lie 36 degrees apart, starting straight up because y grows downwards. Even
            // ones are tips and odd ones notches; the first lands at (64, 27).
            var a = -MathF.PI / 2 + MathF.PI * i / 5;
            pts[i] = new SKPoint(C + r * MathF.Cos(a), C + 3 + r * MathF.Sin(a));
        }
        using var path = new SKPath();
        path.AddPoly(pts, close: true);
        c.DrawPath(path, ink);
    }

    // Most of a circle turning anticlockwise, its head at the top: undo.
    private static void TurnArrow(SKCanvas c, SKPaint pen, SKPaint ink)
    {
        // A positive sweep runs clockwise, here from -60 to 230 degrees, which leaves a 70 degree
        // gap at the top. The head covers the arc's start near (79, 38).
        c.DrawArc(new SKRect(C - 30, C - 30, C + 30, C + 30), -60f, 290f, false, pen);
        using var head = new SKPath();
        head.AddPoly(new[] { new SKPoint(C + 10, C - 44), new SKPoint(C + 34, C - 28), new SKPoint(C + 8, C - 14) }, close: true);
        c.DrawPath(head, ink);
    }

    private static void Tick(SKCanvas c)
    {
        const float h = TickSize / 2f;
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.35f), 2.5f)) c.DrawCircle(h, h + 2, h - 4, shadow);
        using (var fill = Paints.Fill(new SKColor(0x1F, 0xA8, 0x5A))) c.DrawCircle(h, h, h - 4, fill);
        // At 3 wide, a radius of 26.5 puts the rim's outer edge at 28, flush with the disc.
        using (var rim = Paints.Stroke(SKColors.White, 3f)) c.DrawCircle(h, h, h - 5.5f, rim);
        using var pen = Paints.Stroke(SKColors.White, 6f, SKStrokeCap.Round);
        using var path = new SKPath();
        path.MoveTo(18, 33); path.LineTo(28, 43); path.LineTo(46, 22);
        c.DrawPath(path, pen);
    }
}
