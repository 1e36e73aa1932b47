using System.Collections.Concurrent;
using RunChase.Art.Atlas;
using RunChase.Art.Paint;
using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>
/// The grass's grain and patches, baked once so that the large rasters lay them with plain pixel copies:
/// a repeating, filtered image shader costs several times as much per pixel. The grain is baked per
/// resolution and laid pixel for pixel; its period is a whole number of pixels at every tile resolution
/// and tile edges fall on whole periods, so it lines up across tiles.
/// </summary>
internal static class GrassDetail
{
    public const float PeriodX = 260f, PeriodY = 1040f;
    private const float LightPixelsPerUnit = 0.1f;
    private static readonly SKRect LightArea = new(-2300, -1700, 2300, 1700);
    private static readonly ConcurrentDictionary<float, SharedImage> Grains = new();
    private static readonly SharedImage LightImage = SharedImages.Of(MakeLight);

    /// <summary>Lays the grain over the visible part of an area as an overlay: streaks along the mowing and a fine speckle.</summary>
    public static void Grain(FieldCanvas f, SKRect area)
    {
        var image = Grains.GetOrAdd(f.pixelsPerUnit, ppu => SharedImages.Of(() => MakeGrain(ppu))).Value;
        var v = SKRect.Intersect(area, f.visible);
        if (v.IsEmpty) return;
        using var paint = new SKPaint { BlendMode = SKBlendMode.Overlay };
        var nearest = new SKSamplingOptions(SKFilterMode.Nearest);
        for (var x = MathF.Floor(v.Left / PeriodX) * PeriodX; x < v.Right; x += PeriodX)
            for (var y = MathF.Floor(v.Top / PeriodY) * PeriodY; y < v.Bottom; y += PeriodY)
                f.canvas.DrawImage(image, new SKRect(x, y, x + PeriodX, y + PeriodY), nearest, paint);
    }

    /// <summary>
    /// Lays the light over the whole ground as an overlay: broad patches of lusher and drier grass, the
    /// afternoon sun from the upper left and the grass darkening towards the rope. All of it changes
    /// slowly, so it is baked small and stretched.
    /// </summary>
    public static void Light(FieldCanvas f)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Overlay };
        f.canvas.DrawImage(LightImage.Value, LightArea, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    // Grey 0.5 with each noise laid over it at its strength: as an overlay, 0.5 leaves the grass as it is.
    private static SKImage MakeGrain(float ppu)
    {
        int w = (int)MathF.Round(PeriodX * ppu), h = (int)MathF.Round(PeriodY * ppu);
        var pixels = Raster.Render(w, h, c =>
        {
            c.Clear(new SKColor(128, 128, 128));
            c.Scale(ppu, ppu);
            using (var streaks = NoiseTile.Shader(NoiseTile.Fine, PeriodX / 2, PeriodY, 0f, 0f))
            using (var p = new SKPaint { Shader = streaks, Color = SKColors.White.Alpha(0.30f) }) c.DrawRect(0, 0, PeriodX, PeriodY, p);
            using (var fine = NoiseTile.Shader(NoiseTile.Fine, PeriodX, PeriodX, 0f, 0f))
            using (var p = new SKPaint { Shader = fine, Color = SKColors.White.Alpha(0.12f) }) c.DrawRect(0, 0, PeriodX, PeriodY, p);
        });
        return SKImage.FromPixelCopy(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    // Laid as an overlay, grey 0.5 + d lightens (d > 0) or darkens (d < 0) the grass by about 2d.
    private static SKImage MakeLight()
    {
        int w = (int)(LightArea.Width * LightPixelsPerUnit), h = (int)(LightArea.Height * LightPixelsPerUnit);
        var pixels = Raster.Render(w, h, c =>
        {
            c.Clear(new SKColor(128, 128, 128));
            c.Scale(LightPixelsPerUnit, LightPixelsPerUnit);
            c.Translate(-LightArea.Left, -LightArea.Top);
            using (var coarse = NoiseTile.Shader(NoiseTile.Coarse, 2600f, 300f, 170f))
            using (var p = new SKPaint { Shader = coarse, Color = SKColors.White.Alpha(0.26f) }) c.DrawRect(LightArea, p);
            using (var sun = SKShader.CreateRadialGradient(new SKPoint(-500, 700), 2900, new[] { SKColors.White.Alpha(0.16f), SKColors.White.Alpha(0f) }, SKShaderTileMode.Clamp))
            using (var p = Paints.Shaded(sun)) c.DrawRect(LightArea, p);
            var rope = GroundEllipses.Rope;
            using var edge = SKShader.CreateRadialGradient(SKPoint.Empty, rope.a,
                new[] { SKColors.Transparent, SKColors.Transparent, SKColors.Black.Alpha(0.16f) },
                new[] { 0f, 0.72f, 1.05f }, SKShaderTileMode.Clamp, SKMatrix.CreateScale(1f, rope.b / rope.a));
            using (var p = Paints.Shaded(edge)) c.DrawRect(LightArea, p);
        });
        return SKImage.FromPixelCopy(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }
}
