using SkiaSharp;

namespace RunChase.Art.Atlas;

/// <summary>Draws a picture with Skia into premultiplied RGBA bytes, the layout textures take.</summary>
public static class Raster
{
    /// <summary>Rows per band when a large picture is split across threads.</summary>
    public const int BandRows = 128;

    /// <summary>Renders a width × height picture; safe to call from several threads at once.</summary>
    public static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        var info = Info(width, height);
        var pixels = new byte[info.BytesSize];
        DrawRows(pixels, info, 0, height, draw);
        return pixels;
    }

    /// <summary>
    /// Renders a large picture in bands of rows on several threads. Each band's canvas is translated so
    /// that draw sees the whole picture's coordinates; draw must only read shared state.
    /// </summary>
    public static byte[] RenderBanded(int width, int height, Action<SKCanvas> draw)
    {
        var info = Info(width, height);
        var pixels = new byte[info.BytesSize];
        var bands = (height + BandRows - 1) / BandRows;
        Parallel.For(0, bands, b =>
        {
            var top = b * BandRows;
            DrawRows(pixels, info, top, Math.Min(BandRows, height - top), draw);
        });
        return pixels;
    }

    private static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void DrawRows(byte[] pixels, SKImageInfo whole, int top, int rows, Action<SKCanvas> draw)
    {
        var info = whole.WithSize(whole.Width, rows);
        unsafe
        {
            fixed (byte* p = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)(p + (long)top * whole.RowBytes), whole.RowBytes);
                surface.Canvas.Clear(SKColors.Transparent);
                surface.Canvas.Translate(0, -top);
                draw(surface.Canvas);
                surface.Canvas.Flush();
            }
        }
    }
}
