/*
 * Paints the menu's larger pictures: title, trophy, result ribbons, strength bar and glow. Jobs
 * yields the backdrop's job from MenuBackdropArt first and then its own, and MenuArt joins this
 * list with the icons. Ribbon and Bar each serve two sprites, with text and colours bound in the
 * job's lambda. Coordinates are absolute for the canvas sizes given in Jobs, and layers are drawn
 * from back to front. Paints, shaders, fonts and paths are created per call and disposed there, so
 * the painters share only the static colours.
 */
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>The menu's pictures: the title, the trophy, the result ribbons, the strength bar and the badge glow.</summary>
internal static class MenuPictureArt
{
    private static readonly SKColor Red = new(0xD6, 0x28, 0x39), RedDark = new(0x8E, 0x14, 0x22), RedLight = new(0xF0, 0x5A, 0x67);
    private static readonly SKColor Leather = new(0xB3, 0x1B, 0x24), LeatherDark = new(0x6E, 0x0C, 0x12);

    public static IEnumerable<SpriteJob> Jobs()
    {
        yield return MenuBackdropArt.Job();
        yield return new SpriteJob(MenuPaths.Title, 1100, 260, Title);
        yield return new SpriteJob(MenuPaths.Trophy, 256, 256, Trophy);
        yield return new SpriteJob(MenuPaths.Won, 720, 180, c => Ribbon(c, "YOU WON!", UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark, UiPalette.Navy));
        yield return new SpriteJob(MenuPaths.Lost, 720, 180, c => Ribbon(c, "YOU LOST", RedLight, Red, RedDark, SKColors.White));
        // Track and fill go through the same Bar method, so their outlines match exactly and the
        // fill can lie over the track.
        yield return new SpriteJob(MenuPaths.BarTrack, 400, 28, c => Bar(c, new[] { new SKColor(0x08, 0x0F, 0x20), new SKColor(0x10, 0x1A, 0x33) }));
        yield return new SpriteJob(MenuPaths.BarFill, 400, 28, c => Bar(c, new[] { UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark }));
        yield return new SpriteJob(MenuPaths.Glow, 256, 256, Glow);
    }

    // A ball with its seam beside the name in gold capitals with a navy outline.
    private static void Title(SKCanvas c)
    {
        Ball(c, new SKPoint(130, 130), 92);
        using var font = new SKFont(Typefaces.Bold, 190) { Edging = SKFontEdging.Antialias, Subpixel = true };
        const string name = "RUNCHASE";
        // Measured at size 190 and not updated when the font shrinks; the swoosh below depends on
        // that.
        var width = font.MeasureText(name);
        // Text width grows in proportion to font size, so one scaling is enough: a line measuring
        // 1000 would drop to size 159.6 and about 840 wide. Starting at x = 250, that ends near
        // 1090 on the 1100-pixel canvas.
        if (width > 840) font.Size *= 840 / width;
        const float x = 250, baseline = 198;
        // The shadow is stroked as well as filled so that it is about as fat as the outlined
        // letters; a plain fill would mostly hide behind the outline.
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.5f), 6f)) { shadow.Style = SKPaintStyle.StrokeAndFill; shadow.StrokeWidth = 14; c.DrawText(name, x + 4, baseline + 8, SKTextAlign.Left, font, shadow); }
        // The stroke is centred on the letter edges, so 8 of its 16 pixels lie outside. The gold
        // fill has to come afterwards to cover the inner half.
        using (var outline = Paints.Stroke(UiPalette.Navy, 16f)) c.DrawText(name, x, baseline, SKTextAlign.Left, font, outline);
        // Null positions space the three colours evenly, from y = 60 down to the baseline.
        using var grad = SKShader.CreateLinearGradient(new SKPoint(0, 60), new SKPoint(0, baseline), new[] { UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark }, null, SKShaderTileMode.Clamp);
        using var fill = Paints.Shaded(grad);
        c.DrawText(name, x, baseline, SKTextAlign.Left, font, fill);
        using var swoosh = Paints.Stroke(SKColors.White.Alpha(0.85f), 7f, SKStrokeCap.Round);
        using var path = new SKPath();
        path.MoveTo(x + 10, 238);
        // Min turns the old measurement into the width as drawn, so the stroke ends 10 pixels
        // short of the name whether or not the font shrank.
        path.QuadTo(x + width / 2, 222, x + MathF.Min(width, 840) - 10, 234);
        c.DrawPath(path, swoosh);
    }

    private static void Ball(SKCanvas c, SKPoint centre, float r)
    {
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.45f), 8f)) c.DrawCircle(centre.X + 4, centre.Y + 8, r, shadow);
        // The gradient is centred up and to the left, and its radius of 1.5 r lets the opposite
        // rim fall into the dark colour.
        using (var leather = SKShader.CreateRadialGradient(new SKPoint(centre.X - r * 0.35f, centre.Y - r * 0.4f), r * 1.5f, new[] { RedLight, Leather, LeatherDark }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(leather)) c.DrawCircle(centre, r, p);
        c.Save();
        // Seam and stitches are drawn level and turned together about the ball's centre. Restore
        // comes before the highlight, which should stay at the upper left however the seam is
        // turned.
        c.RotateDegrees(-30, centre.X, centre.Y);
        using (var seam = Paints.Stroke(new SKColor(0xF5, 0xEE, 0xDC), 6f)) c.DrawLine(centre.X - r, centre.Y, centre.X + r, centre.Y, seam);
        using (var stitch = Paints.Stroke(new SKColor(0xF5, 0xEE, 0xDC, 0xCC), 2.5f))
            for (var i = -5; i <= 5; i++)
            {
                // Eleven stitch pairs are spaced 0.17 r apart. The outermost lie 0.85 r from the
                // centre, inside the ball; a wider spacing or more pairs could run off its edge.
                var sx = centre.X + i * r * 0.17f;
                c.DrawLine(sx - 4, centre.Y - 9, sx + 4, centre.Y - 5, stitch);
                // Mirrors the stitch above across the seam, so each pair leans together like an
                // arrowhead.
                c.DrawLine(sx - 4, centre.Y + 9, sx + 4, centre.Y + 5, stitch);
            }
        c.Restore();
        using var shine = Paints.Soft(SKColors.White.Alpha(0.35f), 6f);
        c.DrawOval(new SKRect(centre.X - r * 0.6f, centre.Y - r * 0.75f, centre.X - r * 0.05f, centre.Y - r * 0.35f), shine);
    }

    private static void Trophy(SKCanvas c)
    {
        // One horizontal gradient in canvas coordinates serves cup, stem and foot, so the bright
        // band near x = 108 lines up as if one light fell on them. It spans 60 to 196, just past
        // the cup's sides.
        using var gold = SKShader.CreateLinearGradient(new SKPoint(60, 0), new SKPoint(196, 0), new[] { UiPalette.GoldDark, UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark }, new[] { 0f, 0.35f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var metal = Paints.Shaded(gold);
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.4f), 6f)) c.DrawOval(new SKRect(58, 226, 198, 246), shadow);
        using (var handles = Paints.Stroke(UiPalette.Gold, 12f, SKStrokeCap.Round))
        {
            // From 90 degrees a sweep of 180 passes through the left side, and from -90 through
            // the right, so each handle bulges outward. The two ovals mirror each other about x =
            // 128.
            c.DrawArc(new SKRect(34, 48, 100, 128), 90, 180, false, handles);
            c.DrawArc(new SKRect(156, 48, 222, 128), -90, 180, false, handles);
        }
        using (var cup = new SKPath())
        {
            cup.MoveTo(62, 36);
            cup.LineTo(194, 36);
            // The two curves are mirror images whose x values add up to 256, so the cup stays
            // symmetrical only if both are edited together.
            cup.CubicTo(194, 110, 170, 150, 128, 158);
            cup.CubicTo(86, 150, 62, 110, 62, 36);
            cup.Close();
            c.DrawPath(cup, metal);
        }
        // The stem overlaps the cup's base and the foot by 2 pixels at either end, and the plinth
        // overlaps the foot likewise, so no gaps show at the joins.
        c.DrawRect(116, 156, 24, 34, metal);
        c.DrawRoundRect(new SKRect(84, 188, 172, 206), 4, 4, metal);
        using (var plinth = Paints.Fill(UiPalette.NavyLight)) c.DrawRoundRect(new SKRect(70, 204, 186, 236), 6, 6, plinth);
        using (var plate = Paints.Fill(UiPalette.Gold)) c.DrawRect(104, 213, 48, 14, plate);
        using var shine = Paints.Fill(SKColors.White.Alpha(0.45f));
        c.DrawRoundRect(new SKRect(82, 46, 94, 112), 6, 6, shine);
        using var star = Paints.Fill(SKColors.White.Alpha(0.9f));
        using var s = new SKPath();
        var pts = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Tips at radius 20 alternate with notches at 8, 36 degrees apart and starting
            // straight up, so point 0 is (128, 70).
            var rr = i % 2 == 0 ? 20f : 8f;
            var a = -MathF.PI / 2 + MathF.PI * i / 5;
            pts[i] = new SKPoint(128 + rr * MathF.Cos(a), 90 + rr * MathF.Sin(a));
        }
        s.AddPoly(pts, close: true);
        c.DrawPath(s, star);
    }

    // A ribbon with folded tails and the heading in bold capitals.
    private static void Ribbon(SKCanvas c, string text, SKColor light, SKColor body, SKColor dark, SKColor ink)
    {
        using (var tail = Paints.Fill(dark))
            foreach (var (x, dir) in new[] { (10f, 1f), (710f, -1f) })
            {
                using var t = new SKPath();
                // The tail's inner end reaches 40 pixels under the band, at x = 130 and 590, so no
                // gap opens at the band's rounded corners.
                t.AddPoly(new[] { new SKPoint(x, 58), new SKPoint(x + dir * 120, 58), new SKPoint(x + dir * 120, 150), new SKPoint(x, 150), new SKPoint(x + dir * 36, 104) }, close: true);
                c.DrawPath(t, tail);
            }
        var band = new SKRect(90, 24, 630, 136);
        // Drawn after the tails and before the band, so the shadow falls on the tails and the band
        // looks raised above them.
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.35f), 6f)) c.DrawRoundRect(new SKRect(band.Left, band.Top + 8, band.Right, band.Bottom + 8), 10, 10, shadow);
        using (var grad = SKShader.CreateLinearGradient(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom), new[] { light, body }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(grad)) c.DrawRoundRect(band, 10, 10, p);
        using (var trim = Paints.Stroke(SKColors.White.Alpha(0.5f), 3f))
        {
            c.DrawLine(band.Left + 12, band.Top + 10, band.Right - 12, band.Top + 10, trim);
            c.DrawLine(band.Left + 12, band.Bottom - 10, band.Right - 12, band.Bottom - 10, trim);
        }
        using var font = new SKFont(Typefaces.Bold, 76) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text);
        // Shrinks the heading to at most 480 pixels, leaving 30 clear at each end of the 540-pixel
        // band. A shorter text keeps size 76.
        if (width > 480) font.Size *= 480 / width;
        // Capitals stand about 0.73 of the font size, so half of that below the band's middle
        // centres them. At size 76 the baseline is 80 + 27.7 = 107.7 and the tops are near 52.3.
        // It has to be worked out after the font is fitted.
        var baseline = band.MidY + font.Size * 0.73f / 2f;
        using (var soft = Paints.Soft(SKColors.Black.Alpha(0.3f), 3f)) c.DrawText(text, 360, baseline + 4, SKTextAlign.Center, font, soft);
        using var letters = Paints.Fill(ink);
        c.DrawText(text, 360, baseline, SKTextAlign.Center, font, letters);
    }

    private static void Bar(SKCanvas c, SKColor[] colours)
    {
        var r = new SKRect(0, 0, 400, 28);
        // Without positions the colours are spread evenly, so the array may hold two, as for the
        // track, or three, as for the fill.
        using var grad = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 28), colours, SKShaderTileMode.Clamp);
        using var p = Paints.Shaded(grad);
        // A radius of 14 is half the height, which makes the ends full half circles.
        c.DrawRoundRect(r, 14, 14, p);
        using var shine = Paints.Fill(SKColors.White.Alpha(0.18f));
        c.DrawRoundRect(new SKRect(8, 4, 392, 11), 4, 4, shine);
    }

    private static void Glow(SKCanvas c)
    {
        // Alpha reaches zero at radius 128, exactly the canvas edge, so the glow shows no rim. The
        // middle stop holds 0.45 at about 77 pixels, which makes the outer part fade faster than
        // the core.
        using var g = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128,
            new[] { SKColors.White.Alpha(0.9f), SKColors.White.Alpha(0.45f), SKColors.White.Alpha(0f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        using var p = Paints.Shaded(g);
        c.DrawCircle(128, 128, 128, p);
    }
}
