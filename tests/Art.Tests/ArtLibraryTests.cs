/*
 * Runs the art generator and checks what it registers in a ResourceStore, with the store of the
 * GeneratedArt fixture as the reference. Two tests generate a second store, one at the default
 * scale and one at two thirds, and compare it with the reference; the others look up team
 * materials, logos and sliced sprites in the fixture's store. Sprites and Fingerprints flatten a
 * store into lists that are compared entry by entry, so their order matters as much as their
 * content.
 */
using System.Security.Cryptography;
using RunChase.Art.Teams;

namespace RunChase.Art.Tests;

[Collection(GeneratedArtCollection.Name)]
public class ArtLibraryTests
{
    private readonly GeneratedArt _art;
    public ArtLibraryTests(GeneratedArt art) => _art = art;

    [Fact]
    public void Generating_again_registers_the_same_paths_with_the_same_pixels()
    {
        var again = new ResourceStore();
        ArtLibrary.Generate(again);
        Assert.Equal(_art.store.Paths, again.Paths);
        Assert.Equal(Fingerprints(_art.store), Fingerprints(again));
    }

    [Fact]
    public void Art_drawn_for_a_720_line_window_keeps_every_sprites_size_in_units_with_under_half_the_pixels()
    {
        // Two thirds each way leaves 4/9 of the pixels, about 0.44, so the byte check at the end
        // can ask for at most half.
        const float scale = 2f / 3f;
        var small = new ResourceStore();
        ArtLibrary.Generate(small, scale);
        Assert.Equal(_art.store.Paths, small.Paths);
        foreach (var path in _art.store.Paths)
        {
            var full = Sprites(_art.store, path);
            var scaled = Sprites(small, path);
            // Equal counts let the loop pair sprites by index; a path with neither a sprite nor a
            // sequence gives two empty lists and passes.
            Assert.Equal(full.Count, scaled.Count);
            for (var i = 0; i < full.Count; i++)
            {
                // Pixels per unit must shrink along with the pixels, or sizes in units would
                // change: 90 has to become 60, within 0.02.
                Assert.Equal(full[i].pixelsPerUnit * scale, scaled[i].pixelsPerUnit, 0.02f);
                // Sizes round to whole pixels at either scale.
                var slack = 1.5f / scaled[i].pixelsPerUnit;
                // The slack is one and a half pixels of the scaled sprite in units, such as 1.5 /
                // 60 = 0.025.
                Assert.True(Math.Abs(full[i].size.X - scaled[i].size.X) <= slack && Math.Abs(full[i].size.Y - scaled[i].size.Y) <= slack,
                    $"{path}: {full[i].size} drawn full, {scaled[i].size} scaled");
                Assert.Equal(full[i].border * scale, scaled[i].border, new BorderTolerance());
                if (scaled[i].mask is { } mask) AssertInside(scaled[i], mask, path);
            }
        }
        Assert.InRange(TextureBytes(small), 0, TextureBytes(_art.store) / 2);
    }

    private sealed class BorderTolerance : IEqualityComparer<System.Numerics.Vector4>
    {
        /// <summary>
        /// Judges the four sides together: each off by 0.4 gives a distance of 0.8 and passes, each
        /// off by 0.5 gives 1 and fails.
        /// </summary>
        public bool Equals(System.Numerics.Vector4 a, System.Numerics.Vector4 b) => System.Numerics.Vector4.Distance(a, b) < 1f;
        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(System.Numerics.Vector4 v) => 0;
    }

    private static List<Sprite> Sprites(ResourceStore store, string path)
    {
        var all = new List<Sprite>();
        // A path may hold a sprite, a sequence or both; masks are left out, so callers that need
        // them follow Sprite.mask.
        if (store.Load<Sprite>(path) is { } sprite) all.Add(sprite);
        all.AddRange(store.Load<SpriteSequence>(path)?.frames ?? Array.Empty<Sprite>());
        return all;
    }

    // A kit mask is cut to the trims it covers, which the shrink may move by a pixel: it must stay on its frame.
    private static void AssertInside(Sprite frame, Sprite mask, string path)
    {
        Assert.Equal(frame.pixelsPerUnit, mask.pixelsPerUnit);
        // With both pivots on one point, this is how far the mask's left edge lies inside the
        // frame's: 0.5 * 2 - 0.5 * 1 = 0.5 units.
        var left = frame.pivot.X * frame.size.X - mask.pivot.X * mask.size.X;
        var bottom = frame.pivot.Y * frame.size.Y - mask.pivot.Y * mask.size.Y;
        // A hundredth of a pixel, enough only for float rounding.
        var slack = 0.01f / frame.pixelsPerUnit;
        Assert.True(left >= -slack && bottom >= -slack && left + mask.size.X <= frame.size.X + slack && bottom + mask.size.Y <= frame.size.Y + slack,
            $"{path}: mask at ({left}, {bottom}) of {mask.size} on a frame of {frame.size}");
    }

    /// <summary>
    /// Distinct counts a texture shared by several sprites once.
    /// </summary>
    private static long TextureBytes(ResourceStore store) =>
        store.Paths.SelectMany(p => Sprites(store, p)).Select(s => s.texture).Distinct().Sum(t => t.ByteSize);

    // One hash per texture in registration order, frames and masks of sequences included.
    private static List<string> Fingerprints(ResourceStore store)
    {
        var seen = new HashSet<Texture>();
        var hashes = new List<string>();
        void Add(Sprite? s)
        {
            if (s == null) return;
            // The size stands beside the hash because the hash covers bytes alone: blank 2x8 and
            // 4x4 textures would match.
            if (seen.Add(s.texture)) hashes.Add($"{s.texture.name} {s.texture.width}x{s.texture.height} {Convert.ToHexString(SHA256.HashData(s.texture.pixels!))}");
            // Follows the mask even when the frame's texture was already seen; a null mask ends
            // the recursion.
            Add(s.mask);
        }
        foreach (var path in store.Paths)
        {
            Add(store.Load<Sprite>(path));
            foreach (var f in store.Load<SpriteSequence>(path)?.frames ?? Array.Empty<Sprite>()) Add(f);
        }
        return hashes;
    }

    [Theory]
    [InlineData("KKR")]
    [InlineData("MI")]
    [InlineData("CSK")]
    [InlineData("RCB")]
    [InlineData("DD")]
    [InlineData("KXIP")]
    [InlineData("RR")]
    [InlineData("SRH")]
    [InlineData("India")]
    [InlineData("Australia")]
    [InlineData("Pakistan")]
    [InlineData("SouthAfrica")]
    [InlineData("Srilanka")]
    [InlineData("England")]
    [InlineData("Bangladesh")]
    [InlineData("Newzealand")]
    [InlineData("Nepal")]
    public void Every_team_has_a_material_that_turns_its_colour_into_its_kit_and_a_logo(string team)
    {
        var material = _art.store.Load<Material>("ShaderAndMaterials/TeamMaterials/" + team);
        Assert.NotNull(material);
        // Single also fails the test when the table has no row, or two, of this name.
        var entry = TeamTable.All.Single(t => t.name == team);
        var kit = ColorRGBA.FromHex(entry.colour) * material.color;
        var expected = ColorRGBA.FromHex(entry.kit);
        Assert.Equal(expected.r, kit.r, 4);
        Assert.Equal(expected.g, kit.g, 4);
        Assert.Equal(expected.b, kit.b, 4);
        Assert.NotNull(_art.store.Load<Sprite>(UiPaths.TeamLogo(team)));
    }

    [Fact]
    public void Teams_sharing_a_colour_get_different_badges()
    {
        var kkr = _art.Sprite(UiPaths.TeamLogo("KKR"));
        var india = _art.Sprite(UiPaths.TeamLogo("India"));
        // Confirms the premise by position, so reordering the table means changing these indexes.
        Assert.Equal(TeamTable.All[0].colour, TeamTable.All[8].colour);
        Assert.NotEqual(Pixels(kkr), Pixels(india));
    }

    [Fact]
    public void Sliced_sprites_leave_room_between_their_borders()
    {
        var sliced = _art.store.All<Sprite>().Where(s => s.border != default).ToList();
        // Without this, the loop would pass on an empty list.
        Assert.NotEmpty(sliced);
        foreach (var s in sliced)
        {
            // Left plus right may equal the width: 12 + 12 passes on 24 pixels and fails on 23.
            Assert.True(s.border.X + s.border.Z <= s.rect.width, s.name);
            Assert.True(s.border.Y + s.border.W <= s.rect.height, s.name);
        }
    }

    private static byte[] Pixels(Sprite s)
    {
        var result = new List<byte>();
        // Goes row by row, four bytes a pixel, so sprites with different pixel counts also compare
        // as different.
        for (var y = 0; y < (int)s.rect.height; y++)
            for (var x = 0; x < (int)s.rect.width; x++)
            {
                var (r, g, b, a) = GeneratedArt.Pixel(s, x, y);
                result.AddRange(new[] { r, g, b, a });
            }
        return result.ToArray();
    }
}
