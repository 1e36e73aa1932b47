using SkiaSharp;

namespace RunChase.Art.Paint;

/// <summary>
/// Seamlessly repeating grey value noise, made once per making of art and used as an image shader for
/// grass grain and soil. A lattice hash (not a random generator) keeps it the same on every run and runtime.
/// </summary>
internal static class NoiseTile
{
    public const int Size = 256;
    private static readonly SharedImage FineImage = SharedImages.Of(() => Make(32, 4, 17u));
    private static readonly SharedImage CoarseImage = SharedImages.Of(() => Make(6, 3, 91u));

    /// <summary>Small-grained noise: several octaves starting at 32 cells across the tile.</summary>
    public static SKImage Fine => FineImage.Value;
    /// <summary>Broad patches: 6 cells across the tile.</summary>
    public static SKImage Coarse => CoarseImage.Value;

    /// <summary>A shader repeating the noise so that one tile spans the given number of canvas units.</summary>
    public static SKShader Shader(SKImage noise, float unitsPerTile, float offsetX = 0, float offsetY = 0) =>
        Shader(noise, unitsPerTile, unitsPerTile, offsetX, offsetY);

    /// <summary>A shader repeating the noise stretched to tileWidth × tileHeight canvas units (streaks when unequal).</summary>
    public static SKShader Shader(SKImage noise, float tileWidth, float tileHeight, float offsetX, float offsetY) =>
        noise.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(tileWidth / Size, tileHeight / Size, offsetX, offsetY));

    /// <summary>Paint that lays the noise over what is drawn, lightening and darkening by strength (0..1).</summary>
    public static SKPaint Overlay(SKShader shader, float strength) =>
        new() { Shader = shader, BlendMode = SKBlendMode.Overlay, Color = SKColors.White.WithAlpha((byte)MathF.Round(strength * 255f)) };

    private static SKImage Make(int cells, int octaves, uint seed)
    {
        var values = new float[Size * Size];
        float amplitude = 1f, total = 0f;
        for (var o = 0; o < octaves; o++, amplitude *= 0.5f)
        {
            var n = cells << o;
            for (var y = 0; y < Size; y++)
                for (var x = 0; x < Size; x++)
                    values[y * Size + x] += amplitude * Sample(x * n / (float)Size, y * n / (float)Size, n, seed + (uint)o * 7919u);
            total += amplitude;
        }
        var bytes = new byte[Size * Size * 4];
        for (var i = 0; i < values.Length; i++)
        {
            var v = (byte)Math.Clamp(MathF.Round(values[i] / total * 255f), 0, 255);
            bytes[i * 4] = bytes[i * 4 + 1] = bytes[i * 4 + 2] = v;
            bytes[i * 4 + 3] = 255;
        }
        return SKImage.FromPixelCopy(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
    }

    // Smoothly interpolated lattice values; the lattice wraps every n cells so the tile repeats.
    private static float Sample(float x, float y, int n, uint seed)
    {
        int x0 = (int)x, y0 = (int)y;
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float a = Lattice(x0 % n, y0 % n, seed), b = Lattice((x0 + 1) % n, y0 % n, seed);
        float c = Lattice(x0 % n, (y0 + 1) % n, seed), d = Lattice((x0 + 1) % n, (y0 + 1) % n, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Lattice(int x, int y, uint seed)
    {
        var h = (uint)x * 374761393u + (uint)y * 668265263u + seed * 2246822519u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
