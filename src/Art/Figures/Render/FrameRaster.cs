using RunChase.Art.Atlas;

namespace RunChase.Art.Figures.Render;

/// <summary>A rasterised frame: its picture, its kit mask (null when it wears no trims) and its pivot.</summary>
internal sealed record FramePicture(int Width, int Height, byte[] Pixels, byte[]? Mask, Vec2 Pivot);

/// <summary>Draws a frame's pieces cropped to what they cover, with the anchor as the pivot.</summary>
internal static class FrameRaster
{
    public static FramePicture Render(FigureScene scene, bool withMask)
    {
        var b = scene.Bounds();
        var left = (int)MathF.Floor(b.Left);
        var top = (int)MathF.Floor(b.Top);
        var width = Math.Max((int)MathF.Ceiling(b.Right) - left, 1);
        var height = Math.Max((int)MathF.Ceiling(b.Bottom) - top, 1);

        byte[] Draw(PaintPass pass) => Raster.Render(width, height, canvas =>
        {
            canvas.Translate(-left, -top);
            using var painter = new FigurePainter(pass);
            painter.Paint(canvas, scene);
        });

        var pixels = Draw(PaintPass.Base);
        var mask = withMask ? Draw(PaintPass.Mask) : null;
        if (mask != null && !AnyCovered(mask)) mask = null;
        // Pivot from the bottom-left corner, in fractions of the size; the anchor is pixel (0, 0).
        var pivot = new Vec2(-left / (float)width, (top + height) / (float)height);
        return new FramePicture(width, height, pixels, mask, pivot);
    }

    private static bool AnyCovered(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 0) return true;
        return false;
    }
}
