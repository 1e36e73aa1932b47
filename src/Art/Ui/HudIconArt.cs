/*
 * Paints white glyphs on transparent 96 × 96 canvases, each a mix of filled shapes and
 * round-capped strokes. Jobs yields one SpriteJob per glyph, and the painter runs only when the
 * job's callback is called. Speaker and Microphone each serve two jobs through their muted flag,
 * so the on and off versions share one body and stay aligned when swapped. Coordinates are
 * absolute and assume Size is 96.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>White glyphs for the pause menu's round buttons, to tint: sound and commentary on and off, home, resume.</summary>
internal static class HudIconArt
{
    private const int Size = 96;

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(UiPaths.IconSound, Size, Size, c => Speaker(c, muted: false));
        yield return new SpriteJob(UiPaths.IconNoSound, Size, Size, c => Speaker(c, muted: true));
        yield return new SpriteJob(UiPaths.IconCommentary, Size, Size, c => Microphone(c, muted: false));
        yield return new SpriteJob(UiPaths.IconNoCommentary, Size, Size, c => Microphone(c, muted: true));
        yield return new SpriteJob(UiPaths.IconHome, Size, Size, Home);
        yield return new SpriteJob(UiPaths.IconResume, Size, Size, Resume);
    }

    /// <summary>
    /// Creates a new paint on each call, which the caller must dispose.
    /// </summary>
    private static SKPaint Pen(float width = 8f) => Paints.Stroke(SKColors.White, width, SKStrokeCap.Round);

    private static void Speaker(SKCanvas c, bool muted)
    {
        using var ink = Paints.Fill(SKColors.White);
        using var body = new SKPath();
        body.AddPoly(new[] { new SKPoint(14, 38), new SKPoint(30, 38), new SKPoint(50, 20), new SKPoint(50, 76), new SKPoint(30, 58), new SKPoint(14, 58) }, close: true);
        c.DrawPath(body, ink);
        using var pen = Pen(7f);
        // The cross takes the place of the sound waves, so this branch returns before the arcs are
        // drawn.
        if (muted)
        {
            c.DrawLine(60, 36, 82, 60, pen);
            c.DrawLine(82, 36, 60, 60, pen);
            return;
        }
        // Angles run clockwise from the right, so -50 with a sweep of 100 gives an arc centred on
        // the horizontal and opening away from the cone. The two ovals share the midline y = 48.
        c.DrawArc(new SKRect(44, 32, 68, 64), -50, 100, false, pen);
        c.DrawArc(new SKRect(40, 20, 84, 76), -50, 100, false, pen);
    }

    private static void Microphone(SKCanvas c, bool muted)
    {
        using var ink = Paints.Fill(SKColors.White);
        c.DrawRoundRect(new SKRect(36, 12, 60, 56), 12, 12, ink);
        using var pen = Pen(7f);
        // With y pointing down, 0 to 180 is the lower half of the oval: a cradle whose lowest
        // point, (48, 68), is where the stem starts.
        c.DrawArc(new SKRect(24, 30, 72, 68), 0, 180, false, pen);
        c.DrawLine(48, 68, 48, 82, pen);
        c.DrawLine(34, 84, 62, 84, pen);
        if (!muted) return;
        using var slash = Pen(7f);
        c.DrawLine(18, 14, 80, 84, slash);
    }

    private static void Home(SKCanvas c)
    {
        using var ink = Paints.Fill(SKColors.White);
        using var roof = new SKPath();
        roof.AddPoly(new[] { new SKPoint(48, 14), new SKPoint(84, 46), new SKPoint(12, 46) }, close: true);
        c.DrawPath(roof, ink);
        using var house = new SKPath();
        // The walls start 2 pixels above the roof's lower edge, so no faint antialiased line shows
        // between them.
        house.AddRect(new SKRect(22, 44, 74, 82));
        // The door winds against the walls. Under the path's default winding rule the two cancel,
        // leaving a transparent hole; with the same direction the door would be filled in.
        house.AddRect(new SKRect(40, 58, 56, 82), SKPathDirection.CounterClockwise);
        c.DrawPath(house, ink);
    }

    private static void Resume(SKCanvas c)
    {
        using var ink = Paints.Fill(SKColors.White);
        using var play = new SKPath();
        // The triangle's centre of mass is at x = 47.3, close to the canvas centre, although its
        // bounding box lies to the right.
        play.AddPoly(new[] { new SKPoint(32, 18), new SKPoint(78, 48), new SKPoint(32, 78) }, close: true);
        c.DrawPath(play, ink);
    }
}
