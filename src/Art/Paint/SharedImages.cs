using SkiaSharp;

namespace RunChase.Art.Paint;

/// <summary>
/// The images the painters share while art is made (noise tiles, baked grass): each is made on first use, kept while
/// any making of art runs, and let go of, with Skia's own caches, once the last one ends; a later making makes them
/// again.
/// </summary>
internal static class SharedImages
{
    private static readonly object Gate = new();
    private static readonly List<SharedImage> All = new();
    private static int _making;

    /// <summary>An image made on first use.</summary>
    public static SharedImage Of(Func<SKImage> make)
    {
        var image = new SharedImage(make);
        lock (Gate) All.Add(image);
        return image;
    }

    /// <summary>Marks a making of art; disposing the mark ends it.</summary>
    public static IDisposable Making()
    {
        lock (Gate) _making++;
        return new Mark();
    }

    private static void Ended()
    {
        lock (Gate)
        {
            if (--_making > 0) return;
            foreach (var image in All) image.Release();
            SKGraphics.PurgeAllCaches();
        }
    }

    private sealed class Mark : IDisposable
    {
        private int _ended;
        public void Dispose()
        {
            if (Interlocked.Exchange(ref _ended, 1) == 0) Ended();
        }
    }
}

/// <summary>An image made on first use by any thread and kept until released.</summary>
internal sealed class SharedImage(Func<SKImage> make)
{
    private readonly object _gate = new();
    private SKImage? _image;

    public SKImage Value
    {
        get { lock (_gate) return _image ??= make(); }
    }

    public void Release()
    {
        lock (_gate)
        {
            _image?.Dispose();
            _image = null;
        }
    }
}
