using RunChase.Art.Figures.Animations;
using RunChase.Art.Figures.Render;

namespace RunChase.Art.Figures;

/// <summary>Draws every figure animation of the match and registers them in the resource store.</summary>
public static class FigureArt
{
    /// <summary>Generates the figures' frames and registers their sequences under <see cref="FigurePaths"/>.</summary>
    public static void Register(ResourceStore store, float scale = 1f)
    {
        foreach (var sequence in Generate(scale)) store.Register(sequence.path, sequence.sequence);
    }

    /// <summary>Every figure animation with its path, frames rasterised in parallel and packed into atlases.</summary>
    internal static IReadOnlyList<(string path, SpriteSequence sequence)> Generate(float scale = 1f)
    {
        var specs = FigureCatalogue.All();
        var jobs = specs.SelectMany(s => Enumerable.Range(0, s.FrameCount).Select(i => (spec: s, frame: i))).ToArray();
        var pictures = new FramePicture[jobs.Length];
        Parallel.For(0, jobs.Length, k =>
        {
            var (spec, frame) = jobs[k];
            using var scene = spec.Draw(frame);
            pictures[k] = FrameRaster.Render(scene, spec.Kind.Outfit.TeamKit, scale);
        });
        return FigureAtlas.Pack(specs, pictures, scale);
    }
}
