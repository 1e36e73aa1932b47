using RunChase.Art.Atlas;

namespace RunChase.Art.Figures.Render;

/// <summary>
/// A rasterised frame: its picture, its pivot, and its kit mask (null when it wears no trims) cut to the trims it
/// covers, with the mask's own pivot placing it on the frame.
/// </summary>
internal sealed record FramePicture(int Width, int Height, byte[] Pixels, FrameMask? Mask, Vec2 Pivot);

/// <summary>A frame's kit mask: only the box round its trims, which are a small part of the figure.</summary>
internal sealed record FrameMask(int Width, int Height, byte[] Pixels, Vec2 Pivot);

/// <summary>Draws a frame's pieces cropped to what they cover, with the anchor as the pivot.</summary>
internal static class FrameRaster
{
    /// <summary>Draws the frame at full size and keeps it at the scale of that size.</summary>
    public static FramePicture Render(FigureScene scene, bool withMask, float scale = 1f)
    {
        var b = scene.Bounds();
        var left = (int)MathF.Floor(b.Left);
        var top = (int)MathF.Floor(b.Top);
        var width = Math.Max((int)MathF.Ceiling(b.Right) - left, 1);
        var height = Math.Max((int)MathF.Ceiling(b.Bottom) - top, 1);

        // Shrunk as soon as drawn, so the full-size pixels never pile up.
        (byte[] pixels, int w, int h) Draw(PaintPass pass)
        {
            var full = Raster.Render(width, height, canvas =>
            {
                canvas.Translate(-left, -top);
                using var painter = new FigurePainter(pass);
                painter.Paint(canvas, scene);
            });
            return scale == 1f ? (full, width, height) : Resample.Scaled(full, width, height, scale);
        }

        var (pixels, w, h) = Draw(PaintPass.Base);
        // Pivot from the bottom-left corner, in fractions of the size; the anchor is pixel (0, 0).
        var pivot = new Vec2(-left / (float)width, (top + height) / (float)height);
        // Cut after the shrink, so the mask keeps the frame's pixel grid.
        var mask = withMask && Crop.ToCovered(Draw(PaintPass.Mask).pixels, w, h) is { } trims
            ? new FrameMask(trims.width, trims.height, trims.pixels, trims.PivotWithin(w, h, pivot))
            : null;
        return new FramePicture(w, h, pixels, mask, pivot);
    }
}
