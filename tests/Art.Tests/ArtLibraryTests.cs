/*
 * Checks the generated art as a whole: that generating it is repeatable, and that team materials,
 * logos and sliced sprites meet their rules. The tests read one shared GeneratedArt; only the
 * repeatability test fills a second store. Fingerprints reduces a store to comparable text lines,
 * while Pixels copies a single sprite's own pixels for a direct comparison.
 */
using System.Security.Cryptography;
using RunChase.Art.Teams;
using RunChase.Art.Ui;

namespace RunChase.Art.Tests;

[Collection(GeneratedArtCollection.Name)]
public class ArtLibraryTests
{
    private readonly GeneratedArt _art;
    public ArtLibraryTests(GeneratedArt art) => _art = art;

    [Fact]
    public void Generating_again_registers_the_same_paths_with_the_same_pixels()
    {
        // A fresh store makes the second run register everything itself. Paths are compared first,
        // so a missing path shows up before any hash difference.
        var again = new ResourceStore();
        ArtLibrary.Generate(again);
        Assert.Equal(_art.store.Paths, again.Paths);
        Assert.Equal(Fingerprints(_art.store), Fingerprints(again));
    }

    // One hash per texture in registration order, frames and masks of sequences included.
    private static List<string> Fingerprints(ResourceStore store)
    {
        // Sprites can share a texture, so this set lets a shared one be hashed once, at its first
        // appearance.
        var seen = new HashSet<Texture>();
        var hashes = new List<string>();
        void Add(Sprite? s)
        {
            // Null ends the recursion through masks, and also covers paths that hold no sprite.
            // The mask is followed even when the texture was already seen, since another sprite on
            // that texture may have a different mask.
            if (s == null) return;
            if (seen.Add(s.texture)) hashes.Add($"{s.texture.name} {s.texture.width}x{s.texture.height} {Convert.ToHexString(SHA256.HashData(s.texture.pixels!))}");
            Add(s.mask);
        }
        foreach (var path in store.Paths)
        {
            // Both types are tried on each path; a null result from either adds nothing.
            Add(store.Load<Sprite>(path));
            foreach (var f in store.Load<SpriteSequence>(path)?.frames ?? Array.Empty<Sprite>()) Add(f);
        }
        return hashes;
    }

    [Theory]
    [InlineData("KKR")] [InlineData("MI")] [InlineData("CSK")] [InlineData("RCB")] [InlineData("DD")] [InlineData("KXIP")]
    [InlineData("RR")] [InlineData("SRH")] [InlineData("India")] [InlineData("Australia")] [InlineData("Pakistan")]
    [InlineData("SouthAfrica")] [InlineData("Srilanka")] [InlineData("England")] [InlineData("Bangladesh")]
    [InlineData("Newzealand")] [InlineData("Nepal")]
    public void Every_team_has_a_material_that_turns_its_colour_into_its_kit_and_a_logo(string team)
    {
        var material = _art.store.Load<Material>("ShaderAndMaterials/TeamMaterials/" + team);
        Assert.NotNull(material);
        // Single fails the test if the table lacks the team or lists it twice.
        var entry = TeamTable.All.Single(t => t.name == team);
        // Drawing multiplies the mask's tint by the material's colour, so the product must be the
        // kit colour. For example, a channel of 0.5 with a kit value of 0.4 needs 0.8 in the
        // material. Alpha is not compared.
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
        // The table is read by position but the logos by name, so reordering the table means
        // updating these indexes.
        Assert.Equal(TeamTable.All[0].colour, TeamTable.All[8].colour);
        Assert.NotEqual(Pixels(kkr), Pixels(india));
    }

    [Fact]
    public void Sliced_sprites_leave_room_between_their_borders()
    {
        var sliced = _art.store.All<Sprite>().Where(s => s.border != default).ToList();
        Assert.NotEmpty(sliced);
        foreach (var s in sliced)
        {
            // X and Z are taken from the width, Y and W from the height. Equality passes: borders
            // of 20 and 20 fit a width of 40.
            Assert.True(s.border.X + s.border.Z <= s.rect.width, s.name);
            Assert.True(s.border.Y + s.border.W <= s.rect.height, s.name);
        }
    }

    private static byte[] Pixels(Sprite s)
    {
        var result = new List<byte>();
        for (var y = 0; y < (int)s.rect.height; y++)
            for (var x = 0; x < (int)s.rect.width; x++)
            {
                var (r, g, b, a) = GeneratedArt.Pixel(s, x, y);
                result.AddRange(new[] { r, g, b, a });
            }
        return result.ToArray();
    }
}
