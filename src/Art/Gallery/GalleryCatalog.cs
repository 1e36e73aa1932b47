
namespace RunChase.Art.Gallery;

/// <summary>What the gallery can show, read from the resource store: every sequence, and the other sprites by folder.</summary>
internal sealed class GalleryCatalog
{
    /// <summary>A registered asset with the path it is found under.</summary>
    public readonly record struct Entry<T>(string path, T asset);

    public List<Entry<SpriteSequence>> sequences { get; } = new();
    /// <summary>Sprites that are neither ground tiles nor frames of a sequence, grouped by the first part of their path.</summary>
    public List<(string folder, List<Entry<Sprite>> sprites)> sprites { get; } = new();
    /// <summary>Whether the ground tiles are all there.</summary>
    public bool hasGround { get; }

    public GalleryCatalog(ResourceStore store)
    {
        var paths = store.Paths.Order(StringComparer.Ordinal).ToList();
        var frames = new HashSet<Sprite>();
        foreach (var path in paths)
        {
            if (store.Load<SpriteSequence>(path) is not { } seq) continue;
            sequences.Add(new(path, seq));
            foreach (var f in seq.frames) frames.Add(f);
        }
        var tiles = FieldPaths.GroundTiles.ToHashSet();
        hasGround = tiles.All(t => store.Load<Sprite>(t) != null);
        foreach (var path in paths)
        {
            if (tiles.Contains(path) || store.Load<Sprite>(path) is not { } sprite || frames.Contains(sprite)) continue;
            var folder = path.Split('/')[0];
            var group = sprites.FirstOrDefault(g => g.folder == folder).sprites;
            if (group == null) sprites.Add((folder, group = new List<Entry<Sprite>>()));
            group.Add(new(path, sprite));
        }
    }
}
