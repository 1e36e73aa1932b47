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

public class CropTests
{
    [Fact]
    public void A_picture_is_cut_to_its_covered_pixels_and_its_pivot_keeps_them_in_place()
    {
        // 6 x 5, covered at (1, 1) and (3, 2); the whole picture's pivot at the middle of its bottom edge.
        const int w = 6, h = 5;
        var rgba = new byte[w * h * 4];
        rgba[(1 * w + 1) * 4 + 3] = 255;
        rgba[(2 * w + 3) * 4 + 3] = 40;
        var cut = Crop.ToCovered(rgba, w, h)!;
        Assert.Equal((1, 1, 3, 2), (cut.left, cut.top, cut.width, cut.height));
        Assert.Equal(255, cut.pixels[3]);
        Assert.Equal(40, cut.pixels[(1 * 3 + 2) * 4 + 3]);
        var pivot = cut.PivotWithin(w, h, new Vec2(0.5f, 0f));
        // The whole's pivot is 3 pixels from its left and on its bottom edge: 2 pixels right of the cut's left,
        // and 2 rows below the cut's bottom (which is 2 rows above the whole's).
        Assert.Equal(2f / 3f, pivot.X, 5);
        Assert.Equal(-1f, pivot.Y, 5);
    }

    [Fact]
    public void An_empty_picture_has_nothing_to_keep_and_a_full_one_is_kept_as_it_is()
    {
        Assert.Null(Crop.ToCovered(new byte[4 * 4 * 4], 4, 4));
        var full = Enumerable.Repeat((byte)255, 2 * 3 * 4).ToArray();
        Assert.Same(full, Crop.ToCovered(full, 2, 3)!.pixels);
    }
}
