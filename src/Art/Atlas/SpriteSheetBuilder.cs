using System.Numerics;

namespace RunChase.Art.Atlas;

/// <summary>
/// Packs many small pictures into a few large textures (shelf packing, tallest first) and hands back
/// one sprite per picture, in the order they were added.
/// </summary>
public sealed class SpriteSheetBuilder
{
    private const int Padding = 2;
    private readonly string _name;
    private readonly int _pageSize;
    private readonly List<Entry> _entries = new();

    private sealed record Entry(string name, int width, int height, byte[] pixels, Vec2 pivot, float pixelsPerUnit, Vector4 border)
    {
        public int page, x, y;
    }

    /// <summary>Creates a builder whose pages are at most pageSize pixels square.</summary>
    public SpriteSheetBuilder(string name, int pageSize = 2048)
    {
        _name = name;
        _pageSize = pageSize;
    }

    /// <summary>Adds a picture of premultiplied RGBA bytes; returns its index among the results.</summary>
    public int Add(string spriteName, int width, int height, byte[] pixels, Vec2 pivot, float pixelsPerUnit = 1f, Vector4 border = default)
    {
        if (width + 2 * Padding > _pageSize || height + 2 * Padding > _pageSize)
            throw new ArgumentException($"{spriteName} ({width} x {height}) does not fit a page of {_pageSize}");
        lock (_entries)
        {
            _entries.Add(new Entry(spriteName, width, height, pixels, pivot, pixelsPerUnit, border));
            return _entries.Count - 1;
        }
    }

    /// <summary>Number of pictures added.</summary>
    public int Count => _entries.Count;

    /// <summary>Packs the pictures into textures and returns their sprites in the order they were added.</summary>
    public Sprite[] Build()
    {
        var pageCount = Pack();
        var pages = new Texture[pageCount];
        for (var p = 0; p < pageCount; p++)
        {
            var (w, h) = PageExtent(p);
            pages[p] = new Texture($"{_name}#{p}", w, h, Blit(p, w, h));
        }
        var sprites = new Sprite[_entries.Count];
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            sprites[i] = new Sprite(e.name, pages[e.page], new ScreenRect(e.x, e.y, e.width, e.height), e.pivot, e.pixelsPerUnit) { border = e.border };
        }
        return sprites;
    }

    private int Pack()
    {
        var order = Enumerable.Range(0, _entries.Count).OrderByDescending(i => _entries[i].height).ThenByDescending(i => _entries[i].width).ToArray();
        int page = 0, x = Padding, y = Padding, shelf = 0;
        foreach (var i in order)
        {
            var e = _entries[i];
            if (x + e.width + Padding > _pageSize) { x = Padding; y += shelf + Padding; shelf = 0; }
            if (y + e.height + Padding > _pageSize) { page++; x = Padding; y = Padding; shelf = 0; }
            e.page = page;
            e.x = x;
            e.y = y;
            x += e.width + Padding;
            shelf = Math.Max(shelf, e.height);
        }
        return _entries.Count == 0 ? 0 : page + 1;
    }

    private (int w, int h) PageExtent(int page)
    {
        int w = 1, h = 1;
        foreach (var e in _entries)
        {
            if (e.page != page) continue;
            w = Math.Max(w, e.x + e.width + Padding);
            h = Math.Max(h, e.y + e.height + Padding);
        }
        return (w, h);
    }

    private byte[] Blit(int page, int w, int h)
    {
        var dst = new byte[w * h * 4];
        foreach (var e in _entries)
        {
            if (e.page != page) continue;
            var row = e.width * 4;
            for (var r = 0; r < e.height; r++)
                Buffer.BlockCopy(e.pixels, r * row, dst, ((e.y + r) * w + e.x) * 4, row);
        }
        return dst;
    }
}
