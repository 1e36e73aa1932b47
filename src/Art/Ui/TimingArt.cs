using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>
/// How a hit was timed, one pill per class (too early to too late, then a missed swing): green for perfect, gold
/// just off it, orange and red further out, slate for a miss. The game writes the class and its milliseconds on it.
/// Also the timing guide's ring: a thick white band with a dark rim, so it reads on grass however small.
/// </summary>
internal static class TimingArt
{
    private const int W = 640, H = 120;

    private static readonly SKColor Red = new(0xD6, 0x28, 0x28), Orange = new(0xF0, 0x6A, 0x1F), Green = new(0x1F, 0xA8, 0x5A);
    private static readonly SKColor Slate = new(0x4A, 0x55, 0x6B);
    private static readonly SKColor[] Fills = { Red, Orange, UiPalette.Gold, Green, UiPalette.Gold, Orange, Red, Slate };

    public static IEnumerable<SpriteJob> Jobs()
    {
        for (var i = 0; i < Fills.Length; i++)
        {
            var timing = i;
            yield return new SpriteJob(UiPaths.Timing(i), W, H, c => Pill(c, Fills[timing]));
        }
        yield return new SpriteJob(UiPaths.GuideRing, RingSize, RingSize, GuideRing);
    }

    private const int RingSize = 64;

    private static void GuideRing(SKCanvas c)
    {
        const float centre = RingSize / 2f, radius = RingSize / 2f - 7f;
        using (var rim = Paints.Stroke(new SKColor(0x10, 0x18, 0x28, 0xC0), 12f)) c.DrawCircle(centre, centre, radius, rim);
        using var band = Paints.Stroke(SKColors.White, 7f);
        c.DrawCircle(centre, centre, radius, band);
    }

    private static void Pill(SKCanvas c, SKColor fill)
    {
        var r = new SKRect(10, 12, W - 10, H - 16);
        var radius = r.Height / 2;
        using (var shadow = Paints.Soft(SKColors.Black.Alpha(0.4f), 5f)) c.DrawRoundRect(new SKRect(r.Left, r.Top + 5, r.Right, r.Bottom + 5), radius, radius, shadow);
        using (var grad = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                   new[] { Paints.Mix(fill, SKColors.White, 0.25f), fill }, SKShaderTileMode.Clamp))
        using (var p = Paints.Shaded(grad)) c.DrawRoundRect(r, radius, radius, p);
        using (var rim = Paints.Stroke(SKColors.White, 4f)) c.DrawRoundRect(PanelArt.Inset(r, 2f), radius - 2, radius - 2, rim);
    }
}
