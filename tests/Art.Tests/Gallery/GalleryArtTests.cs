/*
 * Pages through the gallery as a user would, by tapping Next, and gathers labels and drawn sprites
 * on the way to check them against the art store.
 */
using static RunChase.Art.Tests.Gallery.GalleryFixture;

namespace RunChase.Art.Tests.Gallery;

[Collection(GeneratedArtCollection.Name)]
public class GalleryArtTests
{
    private readonly GeneratedArt _art;
    public GalleryArtTests(GeneratedArt art) => _art = art;

    [Fact]
    public void The_pages_show_the_ground_from_its_tiles_and_label_every_other_picture()
    {
        using var host = Open(Array.Empty<SpriteSequence>(), _art.store);
        // Reads the total from the page counter, where "1 / 7" gives 7; Single fails if another
        // text contains the same separator.
        var pages = int.Parse(Texts(host).Single(t => t.Contains(" / ")).Split(" / ")[1]);
        var labels = new HashSet<string>();
        var groundShown = false;
        for (var i = 0; i < pages; i++)
        {
            labels.UnionWith(Texts(host));
            var drawnSprites = host.drawn.Select(c => (c.graphic as Image)?.sprite).ToHashSet();
            // The tiles must all be drawn on one page; spread over several they do not count.
            groundShown |= FieldPaths.GroundTiles.All(p => drawnSprites.Contains(_art.Sprite(p)));
            Tap(host, "Next");
        }
        Assert.True(groundShown);
        var frames = _art.store.All<SpriteSequence>().SelectMany(s => s.frames).ToHashSet();
        // Animation frames and ground tiles need no label of their own.
        var stills = _art.store.Paths.Where(p => _art.store.Load<Sprite>(p) is { } s && !frames.Contains(s) && !FieldPaths.GroundTiles.Contains(p));
        Assert.All(stills, p => Assert.Contains(p, labels));
    }
}
