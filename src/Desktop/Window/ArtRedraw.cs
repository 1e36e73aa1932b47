using System.Collections.Concurrent;
using RunChase.Art;
using RunChase.Desktop.Rendering;

namespace RunChase.Desktop.Window;

/// <summary>
/// Draws every picture again when the window's canvas crosses a step of the art's resolution: on worker threads,
/// each set, as it arrives, handed on the game thread to the sprites in use, which keep their size in units and show
/// the new pixels; once all are in, the textures nothing shows any more are freed.
/// </summary>
internal sealed class ArtRedraw(float scale)
{
    private readonly ConcurrentQueue<List<(string path, object asset)>> _arrived = new();
    private readonly HashSet<Texture> _replaced = new(ReferenceEqualityComparer.Instance);
    private Task? _work;

    /// <summary>The scale the pictures in use are drawn at, or are being drawn at.</summary>
    public float scale { get; private set; } = scale;

    /// <summary>Starts a redraw when the canvas's height on screen asks for another step and none is running.</summary>
    public void Follow(int canvasPixelsHigh)
    {
        var wanted = ArtResolution.ForCanvasHeight(canvasPixelsHigh);
        if (_work != null || wanted == scale) return;
        Debug.Log($"the window asks for art at {wanted:F2} of full size (it is at {scale:F2}): drawing it again");
        scale = wanted;
        _work = ArtLibrary.RedrawPictures(wanted, _arrived.Enqueue);
    }

    /// <summary>Hands the pictures that arrived to the sprites in use; true when any did. On the game thread.</summary>
    public bool Deliver(ResourceStore store, SceneRenderer renderer)
    {
        if (_work == null) return false;
        var ended = _work.IsCompleted;
        var any = false;
        while (_arrived.TryDequeue(out var set))
        {
            foreach (var (path, asset) in set) Adopt(store, path, asset);
            renderer.Upload(set.Select(a => a.asset));
            any = true;
        }
        if (ended) Finish(store, renderer);
        return any;
    }

    private void Adopt(ResourceStore store, string path, object redrawn)
    {
        if (redrawn is Sprite sprite && store.Load<Sprite>(path) is { } inUse) Adopt(inUse, sprite);
        else if (redrawn is SpriteSequence sequence && store.Load<SpriteSequence>(path) is { } playing && playing.frames.Count == sequence.frames.Count)
            for (var i = 0; i < sequence.frames.Count; i++) Adopt(playing.frames[i], sequence.frames[i]);
    }

    private void Adopt(Sprite inUse, Sprite redrawn)
    {
        _replaced.Add(inUse.texture);
        if (inUse.mask != null) _replaced.Add(inUse.mask.texture);
        inUse.Adopt(redrawn);
    }

    private void Finish(ResourceStore store, SceneRenderer renderer)
    {
        if (_work!.Exception is { } e) throw new InvalidOperationException("drawing the art again failed", e.InnerException ?? e);
        _work = null;
        foreach (var texture in Shown(store)) _replaced.Remove(texture);
        renderer.Release(_replaced);
        _replaced.Clear();
        FreedMemory.ReturnToSystem();
        Debug.Log($"art drawn again at {scale:F2} of full size");
    }

    private static IEnumerable<Texture> Shown(ResourceStore store)
    {
        foreach (var sprite in store.All<Sprite>().Concat(store.All<SpriteSequence>().SelectMany(s => s.frames)))
        {
            yield return sprite.texture;
            if (sprite.mask != null) yield return sprite.mask.texture;
        }
    }
}
