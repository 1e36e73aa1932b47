using SkiaSharp;

namespace RunChase.Art.Atlas;

/// <summary>Shrinks a picture of premultiplied RGBA bytes to a scale of its size.</summary>
public static class Resample
{
    /// <summary>The picture at the scale (sides rounded, at least one pixel), and its new size.</summary>
    public static (byte[] pixels, int width, int height) Scaled(byte[] pixels, int width, int height, float scale)
    {
        int w = ArtScale.Pixels(width, scale), h = ArtScale.Pixels(height, scale);
        var scaled = new byte[w * h * 4];
        unsafe
        {
            fixed (byte* from = pixels, to = scaled)
            {
                using var source = new SKPixmap(Info(width, height), (IntPtr)from);
                using var target = new SKPixmap(Info(w, h), (IntPtr)to);
                source.ScalePixels(target, new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
        }
        return (scaled, w, h);
    }

    private static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
