using SkiaSharp;

namespace RunChase.Art.Atlas;

/// <summary>Draws a picture with Skia into premultiplied RGBA bytes, the layout textures take.</summary>
public static class Raster
{
    /// <summary>Renders a width × height picture; safe to call from several threads at once.</summary>
    public static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)p, info.RowBytes);
                surface.Canvas.Clear(SKColors.Transparent);
                draw(surface.Canvas);
                surface.Canvas.Flush();
            }
        }
        return pixels;
    }
}
