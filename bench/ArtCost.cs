using System.Diagnostics;
using RunChase.Art;

namespace RunChase.Bench;

/// <summary>How long generating all art takes, and the texture memory its sprites use.</summary>
internal static class ArtCost
{
    public sealed record Result(double milliseconds, long textureBytes, int textures);

    public static Result Measure()
    {
        using var host = new HeadlessHost();
        var watch = Stopwatch.StartNew();
        ArtLibrary.Generate(host.engine.resources);
        watch.Stop();
        var store = host.engine.resources;
        var sprites = store.All<Sprite>().Concat(store.All<SpriteSequence>().SelectMany(s => s.frames));
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var s in sprites)
        {
            textures.Add(s.texture);
            if (s.mask != null) textures.Add(s.mask.texture);
        }
        return new Result(watch.Elapsed.TotalMilliseconds, textures.Sum(t => t.ByteSize), textures.Count);
    }
}
