using System.Diagnostics;
using RunChase.Art;

namespace RunChase.Bench;

/// <summary>
/// How long generating all art takes on a fixed number of cores, once a first run has compiled the code and
/// filled the caches; and the texture memory its sprites use.
/// </summary>
internal static class ArtCost
{
    public const int Cores = 8;

    public sealed record Result(double milliseconds, int cores, long textureBytes, int textures);

    /// <summary>Generates the art at the scale of its full size, as a window of that many lines has it made.</summary>
    public static Result Measure(float scale)
    {
        var cores = Math.Min(Cores, Environment.ProcessorCount);
        var scheduler = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, cores).ConcurrentScheduler;
        Generate(scheduler, scale);
        var watch = Stopwatch.StartNew();
        var store = Generate(scheduler, scale);
        watch.Stop();
        var sprites = store.All<Sprite>().Concat(store.All<SpriteSequence>().SelectMany(s => s.frames));
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var s in sprites)
        {
            textures.Add(s.texture);
            if (s.mask != null) textures.Add(s.mask.texture);
        }
        return new Result(watch.Elapsed.TotalMilliseconds, cores, textures.Sum(t => t.ByteSize), textures.Count);
    }

    // The art's parallel loops run on the scheduler of the task that calls them, so this one caps them all.
    private static ResourceStore Generate(TaskScheduler scheduler, float scale)
    {
        var store = new ResourceStore();
        Task.Factory.StartNew(() => ArtLibrary.Generate(store, scale), CancellationToken.None, TaskCreationOptions.None, scheduler).Wait();
        return store;
    }
}
