namespace RunChase.Art.Gallery;

/// <summary>One screenful of the gallery.</summary>
internal abstract record GalleryPage(string title);

/// <summary>A grid of animations, each playing.</summary>
internal sealed record AnimationPage(string title, IReadOnlyList<GalleryCatalog.Entry<SpriteSequence>> items, string? emptyNote) : GalleryPage(title);

/// <summary>A grid of still pictures.</summary>
internal sealed record SpritePage(string title, IReadOnlyList<GalleryCatalog.Entry<Sprite>> items) : GalleryPage(title);

/// <summary>The field ground with the match props laid on it.</summary>
internal sealed record GroundPage() : GalleryPage("Ground");

/// <summary>Splits the catalog into pages: animations (of one facing when a heading is chosen), the ground, then sprites by folder.</summary>
internal static class GalleryPages
{
    public const int Columns = 6, Rows = 3, PerPage = Columns * Rows;

    public static List<GalleryPage> Make(GalleryCatalog catalog, Facings.Heading? heading)
    {
        var pages = new List<GalleryPage>();
        var shown = heading is { } h ? catalog.sequences.Where(e => Facings.Of(e.path) == h.facing || Facings.Of(e.asset.name) == h.facing).ToList() : catalog.sequences;
        if (shown.Count == 0)
        {
            var note = catalog.sequences.Count == 0 ? "No animations are registered yet" : $"No animation faces {heading!.Value.facing}";
            pages.Add(new AnimationPage("Animations", Array.Empty<GalleryCatalog.Entry<SpriteSequence>>(), note));
        }
        foreach (var (chunk, title) in Chunks(shown, "Animations")) pages.Add(new AnimationPage(title, chunk, null));
        if (catalog.hasGround) pages.Add(new GroundPage());
        foreach (var (folder, sprites) in catalog.sprites)
            foreach (var (chunk, title) in Chunks(sprites, folder)) pages.Add(new SpritePage(title, chunk));
        return pages;
    }

    private static IEnumerable<(List<T> chunk, string title)> Chunks<T>(IReadOnlyList<T> items, string name)
    {
        var count = (items.Count + PerPage - 1) / PerPage;
        for (var i = 0; i < count; i++)
            yield return (items.Skip(i * PerPage).Take(PerPage).ToList(), count > 1 ? $"{name} {i + 1}/{count}" : name);
    }

    /// <summary>Centre of grid cell i on the canvas.</summary>
    public static Vec2 Cell(int i) => new((i % Columns - (Columns - 1) / 2f) * CellSize.X, 265f - i / Columns * CellSize.Y);

    /// <summary>Spacing of the grid.</summary>
    public static readonly Vec2 CellSize = new(305f, 305f);
}
