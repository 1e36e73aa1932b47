using SkiaSharp;

namespace RunChase.Art.Ui;

/// <summary>The game's emblem as a PNG file of any size, for program icons.</summary>
public static class LogoImage
{
    /// <summary>The emblem drawn into a square of the given side in pixels, encoded as PNG.</summary>
    public static byte[] Png(int pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels, 1);
        var info = new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(pixels / (float)LogoArt.Size);
        LogoArt.Emblem(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
