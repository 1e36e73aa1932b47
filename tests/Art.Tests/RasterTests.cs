using RunChase.Art.Atlas;
using SkiaSharp;

namespace RunChase.Art.Tests;

public class RasterTests
{
    [Fact]
    // Skia's anti-aliasing steps edges from the top of each band, so edge pixels may differ a little; a
    // misplaced or missing band would differ by whole colours over whole rows.
    public void Drawing_in_bands_gives_the_picture_drawn_whole()
    {
        void Draw(SKCanvas c)
        {
            using var p = new SKPaint { IsAntialias = true, Color = SKColors.OrangeRed };
            c.DrawCircle(150, 190, 120, p);
            using var s = new SKPaint { IsAntialias = true, Color = SKColors.Navy, Style = SKPaintStyle.Stroke, StrokeWidth = 7 };
            c.DrawLine(0, 0, 300, 400, s);
        }
        var height = Raster.BandRows * 3 + 17;
        var whole = Raster.Render(300, height, Draw);
        var banded = Raster.RenderBanded(300, height, Draw);
        Assert.Equal(whole.Length, banded.Length);
        var diffs = whole.Zip(banded, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.InRange(diffs.Max(), 0, 63);
        Assert.InRange(diffs.Average(), 0, 0.25);
    }
}
