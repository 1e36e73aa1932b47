/*
 * Describes the ball, its shadow, the collision flash and the trail mark as sprite jobs, each
 * pairing a resource path and a size with the method that paints it. Jobs only hands these methods
 * over; painting happens when a job's delegate is called with a canvas. The methods share no state
 * and paint from back to front, so the order of their draw calls matters.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Props;

/// <summary>The ball and what it leaves on the field: shadow, collision flash and trail marks.</summary>
internal static class BallArt
{
    public static IEnumerable<SpriteJob> Jobs()
    {
        // The two numbers are the size the painter's fixed coordinates are laid out for: 42 puts
        // the ball's centre at 21, and 128 puts the flash's at 64. Change a size and its method
        // together.
        yield return new SpriteJob(PropPaths.Ball, 42, 42, Ball) { pixelsPerUnit = 3f };
        yield return new SpriteJob(PropPaths.BallShadow, 48, 24, Shadow) { pixelsPerUnit = 3f };
        yield return new SpriteJob(PropPaths.CollisionFlash, 128, 128, Flash) { pixelsPerUnit = 2f };
        yield return new SpriteJob(PropPaths.TrailMark, 24, 24, Trail) { pixelsPerUnit = 2f };
    }

    // A white ball lit from the upper left, with its seam of stitches.
    private static void Ball(SKCanvas c)
    {
        const float R = 19f, Cx = 21f, Cy = 21f;
        // Drawn first and shifted right and down, so the ball covers all but a soft dark edge on
        // its lower right.
        using (var glow = Paints.Soft(SKColors.Black.Alpha(0.25f), 1.2f)) c.DrawCircle(Cx + 0.8f, Cy + 1f, R, glow);
        // The light's centre sits up and left of the ball's. The gradient ends at 19 * 1.45 =
        // 27.55, just short of the ball's far edge at about 28.2, and clamping carries the last
        // grey over the rest.
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(Cx - 6, Cy - 7), R * 1.45f,
                   new[] { SKColors.White, new SKColor(0xF1, 0xF1, 0xEC), new SKColor(0xBF, 0xC2, 0xBC) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(shade)) c.DrawCircle(Cx, Cy, R, p);
        // The seam's oval is far larger than the ball, so the clip keeps its strokes off the
        // surroundings. It must be lifted before the rim, whose stroke covers radii 18.5 to 19.5
        // and would fall outside the clip at 18.5.
        c.Save();
        using var clip = new SKPath();
        clip.AddCircle(Cx, Cy, R - 0.5f);
        c.ClipPath(clip, antialias: true);
        var seam = new SKRect(Cx - 34, Cy - 52, Cx + 22, Cy + 30);
        using (var line = Paints.Stroke(new SKColor(0xA9, 0xA3, 0x93), 2.2f)) c.DrawArc(seam, -20, 110, false, line);
        using var stitch = Paints.Stroke(new SKColor(0x7C, 0x74, 0x64), 1.4f);
        using var dash = SKPathEffect.CreateDash(new[] { 2.2f, 2.2f }, 0);
        stitch.PathEffect = dash;
        // A negative d shrinks the seam's oval by 2.6 on every side and a positive one widens it,
        // giving a dashed arc on either side of the line.
        foreach (var d in new[] { -2.6f, 2.6f })
            c.DrawArc(new SKRect(seam.Left - d, seam.Top - d, seam.Right + d, seam.Bottom + d), -20, 110, false, stitch);
        c.Restore();
        using var rim = Paints.Stroke(SKColors.Black.Alpha(0.22f), 1f);
        c.DrawCircle(Cx, Cy, R, rim);
        using var shine = Paints.Soft(SKColors.White.Alpha(0.9f), 1.5f);
        c.DrawOval(new SKRect(Cx - 11, Cy - 13, Cx - 3, Cy - 8), shine);
    }

    private static void Shadow(SKCanvas c)
    {
        using var p = Paints.Soft(SKColors.Black.Alpha(0.45f), 3f);
        // Leaves 6 units at the sides and 5 above and below for the blur to fade out in.
        c.DrawOval(new SKRect(6, 5, 42, 19), p);
    }

    // A burst of light: a warm glow, a ten-pointed star and a white core.
    private static void Flash(SKCanvas c)
    {
        const float C = 64f;
        using (var glow = SKShader.CreateRadialGradient(new SKPoint(C, C), 62,
                   new[] { new SKColor(255, 255, 235, 230), new SKColor(255, 214, 90, 140), new SKColor(255, 170, 40, 0) }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(glow)) c.DrawCircle(C, C, 62, p);
        using var star = new SKPath();
        // Twenty points 18 degrees apart, starting at the top. Odd ones are the notches at radius
        // 13; even ones are tips, alternating between 60 and 44. So point 0 is (64, 4) and point 1
        // about (68, 51.6).
        for (var i = 0; i < 20; i++)
        {
            var r = i % 2 == 0 ? (i % 4 == 0 ? 60f : 44f) : 13f;
            var a = MathF.PI * i / 10f - MathF.PI / 2;
            var pt = new SKPoint(C + r * MathF.Cos(a), C + r * MathF.Sin(a));
            if (i == 0) star.MoveTo(pt); else star.LineTo(pt);
        }
        star.Close();
        using (var p = Paints.Fill(new SKColor(255, 246, 200, 235))) c.DrawPath(star, p);
        using var core = Paints.Soft(SKColors.White, 4f);
        c.DrawCircle(C, C, 15, core);
    }

    private static void Trail(SKCanvas c)
    {
        // The alpha reaches zero exactly at the circle's radius, so no hard edge shows. The dot is
        // white so that the image's colour can tint and fade it, as the ground page does along its
        // trail.
        using var dot = SKShader.CreateRadialGradient(new SKPoint(12, 12), 11.5f,
            new[] { SKColors.White.Alpha(0.95f), SKColors.White.Alpha(0.55f), SKColors.White.Alpha(0f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        using var p = Paints.Shaded(dot);
        c.DrawCircle(12, 12, 11.5f, p);
    }
}
