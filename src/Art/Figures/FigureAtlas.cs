using RunChase.Art.Atlas;
using RunChase.Art.Figures.Animations;
using RunChase.Art.Figures.Render;

namespace RunChase.Art.Figures;

/// <summary>
/// Packs rasterised frames into atlas textures and assembles each animation's sequence. A frame drawn the same as
/// an earlier one (a held pose, a stroke's back-lift shared by its lofted and grounded forms) shares its sprite.
/// </summary>
internal static class FigureAtlas
{
    /// <param name="pictures">The frames of every spec, spec after spec, in frame order.</param>
    /// <param name="scale">The size the frames are kept at, of the size they are drawn at.</param>
    public static IReadOnlyList<(string path, SpriteSequence sequence)> Pack(IReadOnlyList<AnimationPlan> specs, FramePicture[] pictures, float scale = 1f)
    {
        var sheet = new SpriteSheetBuilder("Figures");
        var baseIndex = new int[pictures.Length];
        var maskIndex = new int[pictures.Length];
        var drawn = new Dictionary<(FramePicture, float), int>(new SamePicture());
        var k = 0;
        foreach (var spec in specs)
            for (var f = 0; f < spec.FrameCount; f++, k++)
            {
                var pic = pictures[k];
                var ppu = spec.Kind.PixelsPerUnit * scale;
                if (drawn.TryGetValue((pic, ppu), out var first))
                {
                    (baseIndex[k], maskIndex[k]) = (baseIndex[first], maskIndex[first]);
                    continue;
                }
                drawn.Add((pic, ppu), k);
                var name = $"{spec.Name}#{f}";
                baseIndex[k] = sheet.Add(name, pic.Width, pic.Height, pic.Pixels, pic.Pivot, ppu);
                maskIndex[k] = pic.Mask is { } m ? sheet.Add(name + "/mask", m.Width, m.Height, m.Pixels, m.Pivot, ppu) : -1;
            }

        var sprites = sheet.Build();
        var result = new List<(string, SpriteSequence)>(specs.Count);
        k = 0;
        foreach (var spec in specs)
        {
            var frames = new Sprite[spec.FrameCount];
            for (var f = 0; f < frames.Length; f++, k++)
            {
                frames[f] = sprites[baseIndex[k]];
                if (maskIndex[k] >= 0) frames[f].mask = sprites[maskIndex[k]];
            }
            result.Add((spec.Path, new SpriteSequence(spec.Name, frames, spec.StayTimes, spec.EventKeys)));
        }
        return result;
    }

    // Pixel for pixel at the same resolution, mask and pivot included.
    private sealed class SamePicture : IEqualityComparer<(FramePicture picture, float pixelsPerUnit)>
    {
        public bool Equals((FramePicture picture, float pixelsPerUnit) x, (FramePicture picture, float pixelsPerUnit) y)
        {
            var (a, b) = (x.picture, y.picture);
            return x.pixelsPerUnit == y.pixelsPerUnit && a.Width == b.Width && a.Height == b.Height && a.Pivot == b.Pivot
                && a.Pixels.AsSpan().SequenceEqual(b.Pixels) && SameMask(a.Mask, b.Mask);
        }

        private static bool SameMask(FrameMask? a, FrameMask? b) =>
            a == null ? b == null
                : b != null && a.Width == b.Width && a.Height == b.Height && a.Pivot == b.Pivot && a.Pixels.AsSpan().SequenceEqual(b.Pixels);

        public int GetHashCode((FramePicture picture, float pixelsPerUnit) x)
        {
            var p = x.picture;
            var hash = new HashCode();
            hash.Add(p.Width);
            hash.Add(p.Height);
            hash.AddBytes(p.Pixels);
            return hash.ToHashCode();
        }
    }
}
