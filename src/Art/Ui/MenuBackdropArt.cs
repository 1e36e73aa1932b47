/*
 * Paints the menu backdrop from back to front on a 960 × 540 canvas: sky, floodlights, stands,
 * outfield, then a darkening vignette over everything. Job wraps Draw in a single SpriteJob, which
 * MenuPictureArt yields with its own pictures. Each layer relies on later ones to cover its loose
 * ends, so the order of calls in Draw matters. Widths mostly follow W, but heights such as the
 * horizon and the stand rim are fixed numbers repeated between methods.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>
/// The menu's backdrop: a navy dusk sky lit by two floodlights, the dark rim of the stands with the crowd's
/// specks, and the edge of the striped outfield at the bottom. Quiet enough for panels and text to sit on.
/// </summary>
internal static class MenuBackdropArt
{
    private const int W = 960, H = 540;
    private static readonly SKColor SkyTop = new(0x0B, 0x14, 0x2A), SkyLow = new(0x22, 0x38, 0x66);
    private static readonly SKColor Stand = new(0x0A, 0x11, 0x24), StandFace = new(0x13, 0x1E, 0x3A);
    private static readonly SKColor GrassDark = new(0x1B, 0x4A, 0x2C), GrassLight = new(0x23, 0x5C, 0x37);

    /// <summary>
    /// At half a pixel per unit, 960 × 540 pixels cover 1920 × 1080 units. Changing W or H without
    /// this ratio changes the picture's size on screen.
    /// </summary>
    public static SpriteJob Job() => new(MenuPaths.Backdrop, W, H, Draw) { pixelsPerUnit = 0.5f };

    private static void Draw(SKCanvas c)
    {
        Sky(c);
        // The masts run down to y = 330, below the rim of the stands, so the floodlights must come
        // first for the stands to hide their feet.
        foreach (var x in new[] { 110f, 850f }) Floodlight(c, x);
        Stands(c);
        Outfield(c);
        Vignette(c);
    }

    private static void Sky(SKCanvas c)
    {
        // The gradient ends at 380 and clamps, so the sky has its lightest colour by the time it
        // meets the ground.
        using var grad = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 380), new[] { SkyTop, SkyLow }, SKShaderTileMode.Clamp);
        using var p = Paints.Shaded(grad);
        c.DrawRect(0, 0, W, H, p);
        // Both stops are the same gold and differ only in alpha, so the haze fades without
        // shifting hue. Past 420 pixels it clamps to clear, which makes filling the whole canvas
        // harmless.
        using var haze = SKShader.CreateRadialGradient(new SKPoint(W / 2f, 330), 420,
            new[] { UiPalette.Gold.Alpha(0.16f), UiPalette.Gold.Alpha(0f) }, SKShaderTileMode.Clamp);
        using var h = Paints.Shaded(haze);
        c.DrawRect(0, 0, W, H, h);
    }

    // A mast with a bank of lamps, its light fanning down over the ground.
    private static void Floodlight(SKCanvas c, float x)
    {
        // Plus one for a mast left of the middle, minus one otherwise. It moves the beam's foot
        // 420 pixels inward: the mast at 110 aims at 530 and the one at 850 at 430.
        var inward = x < W / 2f ? 1f : -1f;
        using (var beam = new SKPath())
        {
            beam.MoveTo(x - 18, 70);
            beam.LineTo(x + 18, 70);
            beam.LineTo(x + inward * 420 + 120, 420);
            beam.LineTo(x + inward * 420 - 160, 420);
            beam.Close();
            using var light = SKShader.CreateLinearGradient(new SKPoint(x, 70), new SKPoint(x, 420),
                new[] { SKColors.White.Alpha(0.12f), SKColors.White.Alpha(0f) }, SKShaderTileMode.Clamp);
            using var p = Paints.Shaded(light);
            c.DrawPath(beam, p);
        }
        using (var mast = Paints.Fill(Stand)) c.DrawRect(x - 4, 70, 8, 260, mast);
        using (var frame = Paints.Fill(StandFace)) c.DrawRoundRect(new SKRect(x - 34, 46, x + 34, 80), 4, 4, frame);
        // The glow goes over the frame and under the lamps, so the housing looks lit while the
        // lamps stay crisp.
        using var glow = Paints.Soft(SKColors.White.Alpha(0.55f), 10f);
        c.DrawOval(new SKRect(x - 46, 40, x + 46, 86), glow);
        using var lamp = Paints.Fill(new SKColor(0xFF, 0xF4, 0xD6));
        // Columns fall at -22, -7.4, 7.2 and 21.8 from the mast, so the four lamps are centred on
        // it within the 68-pixel frame.
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 4; col++)
                c.DrawCircle(x - 22 + col * 14.6f, 55 + row * 14, 4.6f, lamp);
    }

    // Two tiers of stands as a dark rim across the picture, with the crowd as faint specks of colour.
    private static void Stands(SKCanvas c)
    {
        using (var back = new SKPath())
        {
            back.MoveTo(0, 300);
            back.QuadTo(W / 2f, 262, W, 300);
            back.LineTo(W, 420);
            back.LineTo(0, 420);
            back.Close();
            using var p = Paints.Fill(Stand);
            c.DrawPath(back, p);
        }
        // The roof line follows the stand's curve 2 pixels lower. Being 5 pixels wide, it
        // straddles the edge and covers it.
        using (var roof = Paints.Stroke(StandFace, 5f)) { using var r = new SKPath(); r.MoveTo(0, 302); r.QuadTo(W / 2f, 264, W, 302); c.DrawPath(r, roof); }
        var speck = new SKColor[] { new(0xE6, 0xE9, 0xF0), UiPalette.Gold, new(0x5B, 0x8D, 0xEF), new(0xE5, 0x38, 0x3B) };
        using var dot = Paints.Fill(SKColors.White);
        for (var i = 0; i < 900; i++)
        {
            // Place, colour and opacity come from Hash.Unit with the same index but a different
            // second argument, so the properties don't move in step with one another.
            var x = Hash.Unit(i, 11) * W;
            var top = 300 - 38 * (1 - MathF.Pow((x - W / 2f) / (W / 2f), 2)) + 8;
            var y = top + Hash.Unit(i, 23) * (404 - top);
            // The remainder keeps the index in range even for a hash of exactly 1, where 1 × 4
            // would otherwise point past the last colour.
            dot.Color = speck[(int)(Hash.Unit(i, 37) * speck.Length) % speck.Length].Alpha(0.10f + 0.16f * Hash.Unit(i, 41));
            c.DrawCircle(x, y, 1.3f, dot);
        }
    }

    // The near edge of the oval: mowed stripes running away from the eye, under the boundary rope.
    private static void Outfield(SKCanvas c)
    {
        using var edge = new SKPath();
        edge.MoveTo(0, 430);
        edge.QuadTo(W / 2f, 398, W, 430);
        edge.LineTo(W, H);
        edge.LineTo(0, H);
        edge.Close();
        c.Save();
        // Grass, stripes and shade are drawn as plain shapes starting above the curve, and this
        // clip gives them their curved top.
        c.ClipPath(edge, antialias: true);
        using var grass = Paints.Fill(GrassDark);
        c.DrawRect(0, 380, W, H - 380, grass);
        using var stripe = Paints.Fill(GrassLight);
        // Stepping by two paints every other stripe and leaves the dark grass showing between.
        // Stripes widen from 40 pixels at the far edge to 150 at the bottom for perspective: i = 0
        // runs from 480–520 down to 480–630.
        for (var i = -6; i < 12; i += 2)
        {
            using var s = new SKPath();
            s.AddPoly(new[] { new SKPoint(W / 2f + i * 40, 398), new SKPoint(W / 2f + (i + 1) * 40, 398), new SKPoint(W / 2f + (i + 1) * 150, H), new SKPoint(W / 2f + i * 150, H) }, close: true);
            c.DrawPath(s, stripe);
        }
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 400), new SKPoint(0, H), new[] { SKColors.Black.Alpha(0.1f), SKColors.Black.Alpha(0.55f) }, SKShaderTileMode.Clamp);
        using var sp = Paints.Shaded(shade);
        // The shade must fall inside the clip, or it would darken the stands above the grass. It
        // deepens toward the bottom of the picture.
        c.DrawRect(0, 380, W, H - 380, sp);
        c.Restore();
        using var rope = Paints.Stroke(SKColors.White.Alpha(0.55f), 2.5f);
        using var line = new SKPath();
        line.MoveTo(0, 440);
        line.QuadTo(W / 2f, 409, W, 440);
        c.DrawPath(line, rope);
    }

    private static void Vignette(SKCanvas c)
    {
        // Two clear stops keep the middle untouched out to 341 pixels (0.55 of 620). The corners,
        // about 551 pixels out, reach an alpha of roughly 0.34 rather than the full 0.45.
        using var v = SKShader.CreateRadialGradient(new SKPoint(W / 2f, H / 2f), 620,
            new[] { SKColors.Black.Alpha(0f), SKColors.Black.Alpha(0f), SKColors.Black.Alpha(0.45f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        using var p = Paints.Shaded(v);
        c.DrawRect(0, 0, W, H, p);
    }
}
