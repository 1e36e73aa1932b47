using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>
/// The pictures a ball ends with: the runs in white, a four or six in gold over the boundary strip, a dismissal on
/// a red banner with its sign, and the plate the ordinary results sit on.
/// </summary>
internal static class ResultArt
{
    private const int RunsW = 560, RunsH = 150, BoundaryW = 620, BoundaryH = 220, OutW = 660, OutH = 190;
    private const int PlateW = 680, PlateH = 240;
    // The strip is drawn at half resolution: a soft band loses nothing by being scaled up.
    private const int StripW = 800, StripH = 120;

    private static readonly string[] Runs = { "DOT BALL", "1 RUN", "2 RUNS", "3 RUNS" };
    private static readonly string[] Outs = { "BOWLED", "CAUGHT", "RUN OUT" };
    private static readonly SKColor OutRed = new(0xD6, 0x28, 0x28), OutRedDark = new(0x8E, 0x12, 0x12);

    private static readonly Lettering.Style White = new(SKColors.White, UiPalette.Mist, UiPalette.Navy, 14f);
    private static readonly Lettering.Style Gold = new(UiPalette.GoldLight, UiPalette.Gold, UiPalette.Navy, 18f);
    private static readonly Lettering.Style OnRed = new(SKColors.White, UiPalette.Mist, OutRedDark, 10f);

    public static IEnumerable<SpriteJob> Jobs()
    {
        for (var i = 0; i < Runs.Length; i++)
        {
            var text = Runs[i];
            yield return new SpriteJob(UiPaths.Result(i), RunsW, RunsH, c => Lettering.Draw(c, text, RunsW / 2f, RunsH / 2f, RunsW - 40, 96, White));
        }
        yield return new SpriteJob(UiPaths.Result(4), BoundaryW, BoundaryH, c => Lettering.Draw(c, "FOUR", BoundaryW / 2f, BoundaryH / 2f, BoundaryW - 50, 150, Gold));
        yield return new SpriteJob(UiPaths.Result(5), BoundaryW, BoundaryH, c => Lettering.Draw(c, "SIX", BoundaryW / 2f, BoundaryH / 2f, BoundaryW - 50, 160, Gold));
        for (var i = 0; i < Outs.Length; i++)
        {
            var kind = i;
            yield return new SpriteJob(UiPaths.Out(i), OutW, OutH, c => Out(c, kind));
        }
        yield return new SpriteJob(UiPaths.ResultPlate, PlateW, PlateH, Plate);
        yield return new SpriteJob(UiPaths.BoundaryStrip, StripW, StripH, Strip) { pixelsPerUnit = 0.5f };
    }

    // A red banner with the dismissal's sign on its left and its name beside it.
    private static void Out(SKCanvas c, int kind)
    {
        var band = new SKRect(12, 24, OutW - 12, OutH - 24);
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.4f), 6f)) c.DrawRoundRect(Offset(band, 6), 26, 26, shadow);
        using (var grad = SKShader.CreateLinearGradient(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom), new[] { OutRed, OutRedDark }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(grad)) c.DrawRoundRect(band, 26, 26, p);
        using (var rim = Paints.Stroke(SKColors.White, 5f)) c.DrawRoundRect(PanelArt.Inset(band, 6), 21, 21, rim);
        var signX = band.Left + 90;
        if (kind == 1) CaughtBall(c, signX, OutH / 2f);
        else Stumps(c, signX, OutH / 2f, broken: kind == 0);
        var textLeft = signX + 60;
        Lettering.Draw(c, Outs[kind], (textLeft + band.Right - 24) / 2f, OutH / 2f, band.Right - 24 - textLeft, 80, OnRed);
    }

    private static SKRect Offset(SKRect r, float dy) => new(r.Left, r.Top + dy, r.Right, r.Bottom + dy);

    // Three white stumps; bowled throws the bails up and off, a run-out leaves them tilted on top.
    private static void Stumps(SKCanvas c, float x, float y, bool broken)
    {
        using var stump = Paints.Stroke(SKColors.White, 9f, SKStrokeCap.Round);
        for (var i = -1; i <= 1; i++) c.DrawLine(x + i * 20, y - 28, x + i * 20, y + 42, stump);
        using var bail = Paints.Stroke(UiPalette.GoldLight, 7f, SKStrokeCap.Round);
        if (broken)
        {
            c.DrawLine(x - 36, y - 46, x - 12, y - 54, bail);
            c.DrawLine(x + 12, y - 56, x + 36, y - 44, bail);
        }
        else
        {
            c.DrawLine(x - 22, y - 38, x + 2, y - 35, bail);
            c.DrawLine(x + 6, y - 40, x + 28, y - 48, bail);
        }
    }

    // A red cricket ball with its white seam, held up: the catch.
    private static void CaughtBall(SKCanvas c, float x, float y)
    {
        using (var glow = Paints.Soft(SKColors.White.Alpha(0.6f), 6f)) c.DrawCircle(x, y, 46, glow);
        using (var ball = Paints.Fill(new SKColor(0xB3, 0x1B, 0x1B))) c.DrawCircle(x, y, 40, ball);
        using (var edge = Paints.Stroke(SKColors.White, 5f)) c.DrawCircle(x, y, 40, edge);
        using var seam = Paints.Stroke(SKColors.White, 4f, SKStrokeCap.Round);
        using var path = new SKPath();
        path.MoveTo(x - 26, y - 30); path.QuadTo(x + 6, y, x - 26, y + 30);
        path.MoveTo(x + 4, y - 38); path.QuadTo(x + 34, y, x + 4, y + 38);
        c.DrawPath(path, seam);
    }

    // Navy glass with a gold hairline: the runs read on it over any part of the ground.
    private static void Plate(SKCanvas c)
    {
        var r = new SKRect(24, 24, PlateW - 24, PlateH - 24);
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.35f), 8f)) c.DrawRoundRect(Offset(r, 8), 36, 36, shadow);
        using (var grad = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                   new[] { UiPalette.NavyLight.Alpha(0.88f), UiPalette.Navy.Alpha(0.82f) }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(grad)) c.DrawRoundRect(r, 36, 36, p);
        using var rim = Paints.Stroke(UiPalette.Gold, 3f);
        c.DrawRoundRect(PanelArt.Inset(r, 1.5f), 35, 35, rim);
    }

    // A gold band that fades out towards both ends, trimmed in white, for a four or a six to burst from.
    private static void Strip(SKCanvas c)
    {
        var band = new SKRect(0, 14, StripW, StripH - 14);
        var stops = new[] { 0f, 0.22f, 0.5f, 0.78f, 1f };
        using (var body = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(StripW, 0),
                   new[] { UiPalette.Gold.Alpha(0f), UiPalette.Gold, UiPalette.GoldLight, UiPalette.Gold, UiPalette.Gold.Alpha(0f) }, stops, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(body)) c.DrawRect(band, p);
        using var trim = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(StripW, 0),
            new[] { SKColors.White.Alpha(0f), SKColors.White, SKColors.White, SKColors.White, SKColors.White.Alpha(0f) }, stops, SKShaderTileMode.Clamp);
        using var line = Paints.Shaded(trim);
        c.DrawRect(new SKRect(0, 6, StripW, 11), line);
        c.DrawRect(new SKRect(0, StripH - 11, StripW, StripH - 6), line);
    }
}
