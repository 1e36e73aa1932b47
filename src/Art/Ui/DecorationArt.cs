/*
 * Supplies the decorative sprites as jobs, pairing an atlas path and canvas size with the method
 * that paints it. Jobs is a lazy iterator, and nothing is painted until a job's delegate runs. The
 * painters share no mutable state, but their coordinates are mostly literals chosen for the canvas
 * size given in Jobs, so the two must change together. Two of the jobs also carry a border that
 * keeps their shaped ends apart from the middle.
 */
using System.Numerics;
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>The rings, the loading spinner, the title banner and the celebration ribbons.</summary>
internal static class DecorationArt
{
    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return new SpriteJob(UiPaths.Ring, 256, 256, Ring);
        // The border is 40, exactly where the outline's curved ends finish: inset 7 plus corner
        // radius 33.
        yield return new SpriteJob(UiPaths.PillRing, PillRingW, PillRingH, PillRing) { border = new Vector4(PillRingH / 2f) };
        yield return new SpriteJob(UiPaths.Spinner, 128, 128, Spinner);
        // The tails and folds reach 100 pixels in from either side, so 112 keeps them whole and
        // leaves only plain band between.
        yield return new SpriteJob(UiPaths.Banner, 512, 128, Banner) { border = new Vector4(112, 0, 112, 0) };
        for (var i = 0; i < UiPaths.RibbonCount; i++)
        {
            // The delegate runs after the loop has moved on, and a for loop shares one i among its
            // lambdas. Without this copy, jobs run later would draw with i's later value.
            var kind = i;
            yield return new SpriteJob(UiPaths.Ribbon(i), 40, 72, c => Ribbon(c, kind));
        }
    }

    private const int PillRingW = 240, PillRingH = 80;

    // The pill's outline, just inside its edge so the glow is not cut off.
    private static void PillRing(SKCanvas c)
    {
        // The glow is 8 wide, so it reaches 4 beyond this line and leaves 3 of the 7 pixels for
        // its blur to fade out.
        var r = new SKRect(7, 7, PillRingW - 7, PillRingH - 7);
        var radius = r.Height / 2;
        using (var glow = Paints.Stroke(SKColors.White.Alpha(0.35f), 8f)) { glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f); c.DrawRoundRect(r, radius, radius, glow); }
        using var ring = Paints.Stroke(SKColors.White, 5f);
        c.DrawRoundRect(r, radius, radius, ring);
    }

    private static void Ring(SKCanvas c)
    {
        // The glow ends at 114 + 8 = 122 of the 128 available, leaving 6 pixels for the blur.
        using (var glow = Paints.Stroke(SKColors.White.Alpha(0.35f), 16f)) { glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f); c.DrawCircle(128, 128, 114, glow); }
        using var ring = Paints.Stroke(SKColors.White, 10f);
        c.DrawCircle(128, 128, 114, ring);
    }

    // An arc fading from clear to gold with a round bright head, turned by the loading screen.
    private static void Spinner(SKCanvas c)
    {
        const float C = 64, R = 48;
        using (var track = Paints.Stroke(SKColors.White.Alpha(0.12f), 12f)) c.DrawCircle(C, C, R, track);
        // Sweep positions are fractions of a turn, clockwise from the right: 0.05 is 18° and 0.85
        // is 306°, just outside the arc's 20° to 305°. Changing the arc's angles means changing
        // these stops and the head's angle too.
        using var sweep = SKShader.CreateSweepGradient(new SKPoint(C, C), new[] { UiPalette.Gold.Alpha(0f), UiPalette.Gold }, new[] { 0.05f, 0.85f });
        using var arc = Paints.Stroke(SKColors.White, 12f, SKStrokeCap.Round);
        arc.Shader = sweep;
        c.DrawArc(new SKRect(C - R, C - R, C + R, C + R), 20f, 285f, false, arc);
        using var head = Paints.Fill(UiPalette.GoldLight);
        var a = (20f + 285f) * MathF.PI / 180f;
        c.DrawCircle(C + R * MathF.Cos(a), C + R * MathF.Sin(a), 7.5f, head);
    }

    // A gold band on two darker folded tails.
    private static void Banner(SKCanvas c)
    {
        using var tail = Paints.Fill(UiPalette.GoldDark);
        using var fold = Paints.Fill(new SKColor(0x8F, 0x58, 0x00));
        // The left tail is drawn with dir 1 and the right with -1, so one set of offsets serves
        // both. Tails and folds come first because the band must cover their inner ends.
        foreach (var (x, dir) in new[] { (0f, 1f), (512f, -1f) })
        {
            using var t = new SKPath();
            t.AddPoly(new[] { new SKPoint(x, 36), new SKPoint(x + dir * 100, 36), new SKPoint(x + dir * 100, 116), new SKPoint(x, 116), new SKPoint(x + dir * 30, 76) }, close: true);
            c.DrawPath(t, tail);
            using var f = new SKPath();
            f.AddPoly(new[] { new SKPoint(x + dir * 72, 100), new SKPoint(x + dir * 100, 116), new SKPoint(x + dir * 100, 100) }, close: true);
            c.DrawPath(f, fold);
        }
        var band = new SKRect(72, 12, 440, 100);
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.3f), 4f)) c.DrawRect(new SKRect(band.Left, band.Top + 4, band.Right, band.Bottom + 4), shadow);
        using (var grad = SKShader.CreateLinearGradient(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom), new[] { UiPalette.GoldLight, UiPalette.Gold }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(grad)) c.DrawRect(band, p);
        using var trim = Paints.Stroke(SKColors.White.Alpha(0.55f), 3f);
        c.DrawLine(band.Left, band.Top + 8, band.Right, band.Top + 8, trim);
        c.DrawLine(band.Left, band.Bottom - 8, band.Right, band.Bottom - 8, trim);
    }

    // Paper ribbons: a strip, a curl, a twist, a square and a streamer; white with a soft fold shade.
    private static void Ribbon(SKCanvas c, int kind)
    {
        using var fill = Paints.Fill(SKColors.White);
        using var shade = Paints.Fill(new SKColor(0xC8, 0xC8, 0xC8));
        using var path = new SKPath();
        switch (kind)
        {
            case 0:
                c.DrawRoundRect(new SKRect(12, 4, 28, 68), 3, 3, fill);
                c.DrawRect(new SKRect(12, 34, 28, 40), shade);
                return;
            case 1:
                path.MoveTo(8, 6); path.CubicTo(40, 20, 0, 46, 30, 66);
                using (var pen = Paints.Stroke(SKColors.White, 9f, SKStrokeCap.Round)) c.DrawPath(path, pen);
                return;
            case 2:
                path.AddPoly(new[] { new SKPoint(10, 6), new SKPoint(30, 14), new SKPoint(10, 36), new SKPoint(30, 58), new SKPoint(10, 66), new SKPoint(22, 36) }, close: true);
                c.DrawPath(path, fill);
                return;
            case 3:
                // The turn is about the square's own centre, which is also the canvas centre, so
                // it tilts without shifting.
                c.Save(); c.RotateDegrees(18, 20, 36);
                c.DrawRect(new SKRect(8, 24, 32, 48), fill);
                c.DrawRect(new SKRect(8, 24, 32, 30), shade);
                c.Restore();
                return;
            // Kind 4 and anything above it get the streamer.
            default:
                path.MoveTo(20, 4); path.QuadTo(4, 24, 20, 36); path.QuadTo(36, 48, 20, 68);
                using (var pen = Paints.Stroke(SKColors.White, 6f, SKStrokeCap.Round)) c.DrawPath(path, pen);
                return;
        }
    }
}
