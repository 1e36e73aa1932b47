using RunChase.Art.Atlas;
using RunChase.Art.Figures.Animations;
using RunChase.Art.Figures.Render;

namespace RunChase.Art.Figures;

/// <summary>Packs rasterised frames into atlas textures and assembles each animation's sequence.</summary>
internal static class FigureAtlas
{
    /// <param name="pictures">The frames of every spec, spec after spec, in frame order.</param>
    /// <param name="scale">The size the frames are kept at, of the size they are drawn at.</param>
    public static IReadOnlyList<(string path, SpriteSequence sequence)> Pack(IReadOnlyList<AnimationPlan> specs, FramePicture[] pictures, float scale = 1f)
    {
        var sheet = new SpriteSheetBuilder("Figures");
        var baseIndex = new int[pictures.Length];
        var maskIndex = new int[pictures.Length];
        var k = 0;
        foreach (var spec in specs)
            for (var f = 0; f < spec.FrameCount; f++, k++)
            {
                var pic = pictures[k];
                var name = $"{spec.Name}#{f}";
                var ppu = spec.Kind.PixelsPerUnit * scale;
                baseIndex[k] = sheet.Add(name, pic.Width, pic.Height, pic.Pixels, pic.Pivot, ppu);
                maskIndex[k] = pic.Mask == null ? -1 : sheet.Add(name + "/mask", pic.Width, pic.Height, pic.Mask, pic.Pivot, ppu);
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
}
