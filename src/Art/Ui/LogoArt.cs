/*
 * Paints the emblem in layers on a fixed 360-unit square, for a sprite job and for LogoImage,
 * which scales the canvas before calling Emblem. Emblem lays down the disc, clips to a circle
 * inside it, paints the scene from back to front, then lifts the clip to add the rings. The order
 * matters: the ball hides the blunt starts of the streaks and overlaps a stump. Nothing clears the
 * canvas first, so whatever the caller left there shows around the disc.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>The game's emblem: a ball racing past the stumps on a navy disc ringed in gold.</summary>
internal static class LogoArt
{
    /// <summary>The emblem's side in the units it is drawn in.</summary>
    public const int Size = 360;
    /// <summary>
    /// The disc stops 20 units short of the square's edges, which leaves room for its shadow,
    /// dropped by 6.
    /// </summary>
    private const float C = Size / 2f, R = 160f;
    private static readonly SKColor Leather = new(0xD2, 0x23, 0x33), LeatherDark = new(0x86, 0x0F, 0x1C), Cream = new(0xF6, 0xEE, 0xD8), Wood = new(0xD9, 0xC8, 0x9E);

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(UiPaths.Logo, Size, Size, Emblem);
    }

    /// <summary>Draws the emblem into a Size × Size square at the canvas's origin.</summary>
    public static void Emblem(SKCanvas c)
    {
        Disc(c);
        // The pitch runs down to 360 and the longest streak to 412, so both rely on this clip, of
        // radius 146, to stay inside the emblem. The gold ring's inner edge is at 148, so the
        // scene never touches it.
        c.Save();
        using (var clip = new SKPath()) { clip.AddCircle(C, C, R - 14); c.ClipPath(clip, antialias: true); }
        Pitch(c);
        Stumps(c);
        Streaks(c);
        Ball(c, new SKPoint(244, 200), 36);
        c.Restore();
        // The rings wait until the clip is lifted, because the gold one covers radii 148 to 160
        // and would be cut away entirely.
        using var ring = Paints.Stroke(UiPalette.Gold, 12f);
        c.DrawCircle(C, C, R - 6, ring);
        using var hairline = Paints.Stroke(SKColors.White.Alpha(0.5f), 2.5f);
        c.DrawCircle(C, C, R - 20, hairline);
    }

    private static void Disc(SKCanvas c)
    {
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.45f), 8f)) c.DrawCircle(C, C + 6, R, shadow);
        // The light sits up and to the left of the centre. The gradient's radius is 224 but the
        // disc's far edge is about 232 away, so clamping fills the last sliver with plain navy.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(C - 40, C - 60), R * 1.4f,
            new[] { UiPalette.NavyEdge, UiPalette.NavyLight, UiPalette.Navy }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        using var fill = Paints.Shaded(glow);
        c.DrawCircle(C, C, R, fill);
    }

    // A strip of pitch in perspective under the stumps, so the emblem reads as cricket at a glance.
    private static void Pitch(SKCanvas c)
    {
        using var strip = new SKPath();
        strip.AddPoly(new[] { new SKPoint(120, 250), new SKPoint(240, 250), new SKPoint(300, 360), new SKPoint(60, 360) }, close: true);
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 250), new SKPoint(0, 360),
            new[] { new SKColor(0xC9, 0xB0, 0x78), new SKColor(0x9C, 0x82, 0x4E) }, SKShaderTileMode.Clamp);
        using var p = Paints.Shaded(shade);
        c.DrawPath(strip, p);
        using var crease = Paints.Stroke(SKColors.White.Alpha(0.85f), 4f);
        // At this height the strip spans about 110 to 250, so the crease overhangs it by some 6
        // units on either side.
        c.DrawLine(104, 268, 256, 268, crease);
    }

    private static void Stumps(SKCanvas c)
    {
        using var wood = Paints.Fill(Cream);
        using var side = Paints.Fill(Wood);
        using var shadow = Paints.Soft(SKColors.Black.Alpha(0.35f), 3f);
        foreach (var x in new[] { 144f, 180f, 216f })
        {
            c.DrawRoundRect(new SKRect(x - 7 + 4, 104, x + 7 + 4, 262), 6, 6, shadow);
            c.DrawRoundRect(new SKRect(x - 7, 100, x + 7, 258), 6, 6, wood);
            c.DrawRoundRect(new SKRect(x + 2, 104, x + 7, 254), 3, 3, side);
        }
        // One bail sits; the other flies off, struck.
        c.DrawRoundRect(new SKRect(146, 88, 180, 98), 5, 5, wood);
        c.Save();
        // A negative angle turns anticlockwise here, lifting the bail's right end.
        c.RotateDegrees(-28, 214, 72);
        c.DrawRoundRect(new SKRect(196, 66, 232, 76), 5, 5, wood);
        c.Restore();
    }

    private static void Streaks(SKCanvas c)
    {
        // The streaks start at x = 262, under the ball, whose right edge is at 274 or beyond at
        // these heights. Moving the ball in Emblem means moving this start as well.
        foreach (var (y, length, width) in new[] { (184f, 130f, 9f), (202f, 150f, 11f), (220f, 120f, 9f) })
        {
            using var fade = SKShader.CreateLinearGradient(new SKPoint(262, 0), new SKPoint(262 + length, 0),
                new[] { UiPalette.GoldLight, UiPalette.Gold.Alpha(0f) }, SKShaderTileMode.Clamp);
            using var streak = Paints.Stroke(SKColors.White, width, SKStrokeCap.Round);
            streak.Shader = fade;
            c.DrawLine(262, y, 262 + length, y, streak);
        }
    }

    private static void Ball(SKCanvas c, SKPoint centre, float radius)
    {
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.4f), 5f)) c.DrawCircle(centre.X + 3, centre.Y + 6, radius, shadow);
        using (var shine = SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.35f, centre.Y - radius * 0.4f), radius * 1.5f,
                   new[] { new SKColor(0xF2, 0x5A, 0x5F), Leather, LeatherDark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp))
        using (var leather = Paints.Shaded(shine)) c.DrawCircle(centre, radius, leather);
        // The seam runs across the ball at an angle, stitched on both sides.
        c.Save();
        c.RotateDegrees(-35, centre.X, centre.Y);
        using var seam = Paints.Stroke(Cream, 3f);
        var oval = new SKRect(centre.X - radius * 0.35f, centre.Y - radius, centre.X + radius * 0.35f, centre.Y + radius);
        c.DrawArc(oval, -80, 160, false, seam);
        using var stitch = Paints.Stroke(Cream.Alpha(0.9f), 2f, SKStrokeCap.Round);
        for (var i = -3; i <= 3; i++)
        {
            var y = centre.Y + i * radius * 0.25f;
            // Solves the seam's ellipse for x at this height, so the stitch is centred on the
            // seam. For i = 3 the offset is 27 of 36, giving 12.6 × √(1 − 0.5625) ≈ 8.3 from the
            // centre. Max keeps the root real should a stitch fall beyond the ball.
            var x = centre.X + radius * 0.35f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((y - centre.Y) / radius, 2)));
            c.DrawLine(x - 5, y - 2, x + 5, y + 2, stitch);
        }
        c.Restore();
        // Drawn after the rotation is undone, so the highlight stays at the upper left, where the
        // shading is brightest.
        using var gloss = Paints.Fill(SKColors.White.Alpha(0.35f));
        c.DrawOval(new SKRect(centre.X - radius * 0.6f, centre.Y - radius * 0.75f, centre.X - radius * 0.1f, centre.Y - radius * 0.45f), gloss);
    }
}
