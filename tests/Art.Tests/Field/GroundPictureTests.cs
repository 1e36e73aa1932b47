/*
 * Checks the generated ground tiles against GroundLayout: each sprite's pivot and size must put it
 * on its field rectangle, and the rope must run along the boundary ellipse. The rope test reads
 * colours through IsGrass, which goes from a field point to a tile and then to one pixel of that
 * tile's sprite.
 */
using RunChase.Art.Field;
using G = RunChase.Art.Field.FieldGeometry;

namespace RunChase.Art.Tests.Field;

[Collection(GeneratedArtCollection.Name)]
public class GroundPictureTests
{
    private readonly GeneratedArt _art;
    public GroundPictureTests(GeneratedArt art) => _art = art;

    [Fact]
    public void Each_tile_placed_at_the_field_origin_by_its_pivot_covers_its_own_field_rectangle()
    {
        foreach (var tile in GroundLayout.Tiles)
        {
            var s = _art.Sprite(tile.path);
            // With the pivot on the origin, the left edge lies at minus pivot times width: left
            // 100 and width 200 need a pivot of -0.5.
            Assert.Equal(tile.left, -s.pivot.X * s.size.X, 2);
            Assert.Equal(tile.bottom, -s.pivot.Y * s.size.Y, 2);
            Assert.Equal(tile.width, s.size.X, 2);
            Assert.Equal(tile.height, s.size.Y, 2);
        }
        // The order of the paths must match too.
        Assert.Equal(GroundLayout.Tiles.Select(t => t.path), FieldPaths.GroundTiles);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(270)]
    [InlineData(0)]
    [InlineData(180)]
    [InlineData(40)]
    [InlineData(135)]
    [InlineData(225)]
    [InlineData(315)]
    public void The_rope_lies_on_the_boundary_with_grass_on_both_sides(int degrees)
    {
        var t = degrees * MathF.PI / 180f;
        (float x, float y) At(float grow) => ((G.BoundaryRadiusX + grow) * MathF.Cos(t), (G.BoundaryRadiusY + grow) * MathF.Sin(t));
        Assert.False(IsGrass(At(0)), "rope expected on the boundary");
        Assert.True(IsGrass(At(-40)), "grass expected inside the rope");
        Assert.True(IsGrass(At(15)), "grass expected just beyond the rope");
    }

    // Green clearly dominant, as on the outfield and nowhere on the rope.
    private bool IsGrass((float x, float y) p)
    {
        // Where tiles overlap, the last one listed wins; right and top edges belong to the
        // neighbour.
        var tile = GroundLayout.Tiles.Last(t => t.path != FieldPaths.GroundPitch && p.x >= t.left && p.x < t.right && p.y >= t.bottom && p.y < t.top);
        var s = _art.Sprite(tile.path);
        var px = (int)((p.x - tile.left) * tile.pixelsPerUnit);
        // Pixel rows count down from the tile's top, while field y grows upwards.
        var py = (int)((tile.top - p.y) * tile.pixelsPerUnit);
        var (r, g, b, _) = GeneratedArt.Pixel(s, px, py);
        return g > r + 20 && g > b + 40;
    }
}
