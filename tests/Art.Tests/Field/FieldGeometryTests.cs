/*
 * Checks the field's constants and ground tiles by arithmetic alone, without generating a picture.
 * The first two tests hold the boundary and pitch lines to real distances through UnitsPerMetre.
 * The tile test combines pairwise overlaps from Overlap with a total area to show that the ground
 * is covered once.
 */
using RunChase.Art.Field;
using G = RunChase.Art.Field.FieldGeometry;

namespace RunChase.Art.Tests.Field;

public class FieldGeometryTests
{
    [Fact]
    public void Boundary_is_65_to_75_metres_from_the_striker_in_every_direction_and_inside_the_ground()
    {
        for (var deg = 0; deg < 360; deg++)
        {
            var t = deg * MathF.PI / 180f;
            var x = G.BoundaryCentreX + G.BoundaryRadiusX * MathF.Cos(t);
            var y = G.BoundaryCentreY + G.BoundaryRadiusY * MathF.Sin(t);
            // Distance is measured from the striker at x = 0 on the crease, not from the
            // boundary's centre, so it varies with the angle.
            var metres = MathF.Sqrt(x * x + (y - G.StrikerCreaseY) * (y - G.StrikerCreaseY)) / G.UnitsPerMetre;
            Assert.InRange(metres, 65f, 75f);
            // The ground is symmetrical about zero and GroundLeft is negative, so its negation is
            // the right edge.
            Assert.InRange(x, G.GroundLeft, -G.GroundLeft);
            Assert.InRange(y, G.GroundBottom, -G.GroundBottom);
        }
    }

    [Fact]
    public void Pitch_lines_run_up_the_screen_in_order_and_the_stumps_are_twenty_metres_apart()
    {
        Assert.True(G.StrikerStumpsY < G.StrikerCreaseY && G.StrikerCreaseY < G.BowlerCreaseY && G.BowlerCreaseY < G.BowlerStumpsY);
        Assert.Equal(20f, (G.BowlerStumpsY - G.StrikerStumpsY) / G.UnitsPerMetre);
    }

    [Fact]
    public void Outer_and_middle_tiles_cover_the_ground_once_and_the_pitch_tile_lies_on_the_middle_one()
    {
        var tiles = GroundLayout.Tiles;
        var pitch = tiles.Single(t => t.path == FieldPaths.GroundPitch);
        var near = tiles.Single(t => t.path == FieldPaths.GroundNear);
        var cover = tiles.Where(t => t.path != FieldPaths.GroundPitch).ToArray();
        for (var i = 0; i < cover.Length; i++)
            for (var j = i + 1; j < cover.Length; j++)
                Assert.Equal(0f, Overlap(cover[i], cover[j]));
        // With no overlaps, tiles inside the outer rectangle fill it when their areas add up to
        // 2·OuterX × 2·OuterY. The tolerance of 1 square unit absorbs float rounding.
        var area = cover.Sum(t => t.width * t.height);
        Assert.Equal(4 * GroundLayout.OuterX * GroundLayout.OuterY, area, 1f);
        // The tiles must reach the ground's edge and may pass it by at most 1.6 units.
        Assert.InRange(GroundLayout.OuterX - (-G.GroundLeft), 0f, 1.6f);
        Assert.InRange(GroundLayout.OuterY - (-G.GroundBottom), 0f, 1.6f);
        // An overlap equal to the pitch tile's whole area means that it lies entirely on the near
        // tile.
        Assert.Equal(pitch.width * pitch.height, Overlap(pitch, near));
        foreach (var t in tiles)
        {
            Assert.Equal(t.width * t.pixelsPerUnit, t.pixelWidth, 3);
            Assert.Equal(t.height * t.pixelsPerUnit, t.pixelHeight, 3);
        }
    }

    /// <summary>
    /// Area shared by two tiles, zero when they only touch. Each side is clamped before
    /// multiplying, because gaps of -3 and -2 would otherwise give an area of 6.
    /// </summary>
    private static float Overlap(GroundTile a, GroundTile b) =>
        MathF.Max(0, MathF.Min(a.right, b.right) - MathF.Max(a.left, b.left)) * MathF.Max(0, MathF.Min(a.top, b.top) - MathF.Max(a.bottom, b.bottom));
}
