/*
 * Checks the static TeamData tables and the state it holds for a match: strengths, name and colour
 * lookups, registered logos, and the materials and colours the two sides wear. The lookup tests
 * call TeamData directly, while the logo and dressing tests first build a HeadlessHost, because a
 * new host starts with no logos and no dressing left from an earlier test. DressMatch joins the
 * parts: it finds materials in the engine's resource store by team and takes colours from the same
 * values as TryGetTeamColor. A team that can't be resolved yields null, false or NONE rather than
 * an exception.
 */
using RunChase.Game.Teams;

namespace RunChase.Game.Tests;

public class TeamDataTests
{
    private static Sprite Logo(string name) => new(name, new Texture(name, 1, 1, new byte[4]), new ScreenRect(0, 0, 1, 1), new Vec2(0.5f, 0.5f));

    /// <summary>
    /// Rows are reached by casting the team to int, so reordering the enum without moving the table
    /// rows would hand teams each other's strengths. Column 0 is batting and column 1 bowling.
    /// </summary>
    [Theory]
    [InlineData(_TEAM_IDS.INDIA, 20, 20)]
    [InlineData(_TEAM_IDS.NEPAL, 82, 92)]
    [InlineData(_TEAM_IDS.KKR, 81, 91)]
    public void Strengths_are_indexed_by_team(_TEAM_IDS team, float batting, float bowling)
    {
        Assert.Equal(batting, TeamData.TeamStrengthList[(int)team, 0]);
        Assert.Equal(bowling, TeamData.TeamStrengthList[(int)team, 1]);
    }

    /// <summary>
    /// The match is case-sensitive and takes neither the short form nor the identifier's spelling,
    /// so "Srilanka" misses although SRILANKA exists. A miss, the empty name included, gives NONE.
    /// </summary>
    [Theory]
    [InlineData("India", _TEAM_IDS.INDIA)]
    [InlineData("Slam Riksy Hyderabad", _TEAM_IDS.SRH)]
    [InlineData("Nepal", _TEAM_IDS.NEPAL)]
    // names read as players write them; the identifiers keep their one-word spelling
    [InlineData("South Africa", _TEAM_IDS.SOUTHAFRICA)]
    [InlineData("Sri Lanka", _TEAM_IDS.SRILANKA)]
    [InlineData("New Zealand", _TEAM_IDS.NEWZEALAND)]
    [InlineData("Srilanka", _TEAM_IDS.NONE)]
    [InlineData("INDIA", _TEAM_IDS.NONE)]
    [InlineData("IND", _TEAM_IDS.NONE)]
    [InlineData("", _TEAM_IDS.NONE)]
    public void Ids_are_found_by_exact_full_name(string name, _TEAM_IDS expected) =>
        Assert.Equal(expected, TeamData.GetIdFromName(name));

    [Theory]
    [InlineData(_TEAM_IDS.NEPAL, "#649C56")]
    [InlineData(_TEAM_IDS.SRILANKA, "#649C56")]
    [InlineData(_TEAM_IDS.DD, "#649C56")]
    [InlineData(_TEAM_IDS.KKR, "#747693")]
    [InlineData(_TEAM_IDS.INDIA, "#747693")]
    [InlineData(_TEAM_IDS.SOUTHAFRICA, "#C8B2AE")]
    [InlineData(_TEAM_IDS.SRH, "#0C0D54")]
    public void Colours_come_from_the_key_lookup(_TEAM_IDS team, string hex)
    {
        // Starting from clear means a lookup that returned true without writing the colour would
        // fail the comparison.
        var color = ColorRGBA.clear;
        Assert.True(TeamData.TryGetTeamColor(team, ref color));
        // The slices skip the leading # and read two hex digits a channel: "#649C56" gives bytes
        // 100, 156 and 86.
        Assert.Equal(ColorRGBA.FromBytes(Convert.ToByte(hex[1..3], 16), Convert.ToByte(hex[3..5], 16), Convert.ToByte(hex[5..7], 16)), color);
    }

    [Fact]
    public void Every_team_has_a_colour_and_no_team_leaves_the_colour_alone()
    {
        for (var id = 0; id < TeamData.TeamCount; id++)
        {
            var color = ColorRGBA.clear;
            Assert.True(TeamData.TryGetTeamColor((_TEAM_IDS)id, ref color), ((_TEAM_IDS)id).ToString());
            Assert.Equal(1f, color.a);
        }

        // NONE and TOTAL are enum values without a team behind them. For both the lookup must
        // return false and leave the caller's colour untouched, alpha included.
        var kept = new ColorRGBA(0.1f, 0.2f, 0.3f, 0.4f);
        Assert.False(TeamData.TryGetTeamColor(_TEAM_IDS.NONE, ref kept));
        Assert.False(TeamData.TryGetTeamColor(_TEAM_IDS.TOTAL, ref kept));
        Assert.Equal(new ColorRGBA(0.1f, 0.2f, 0.3f, 0.4f), kept);
    }

    [Fact]
    public void Logos_keep_the_latest_registration_until_a_new_engine()
    {
        using (new HeadlessHost())
        {
            var first = Logo("first");
            var second = Logo("second");
            TeamData.SetLogoRef(_TEAM_IDS.CSK, first);
            TeamData.SetLogoRef(_TEAM_IDS.CSK, second);

            Assert.Same(second, TeamData.GetLogo(_TEAM_IDS.CSK));
            Assert.Null(TeamData.GetLogo(_TEAM_IDS.MI));
            Assert.Null(TeamData.GetLogo(_TEAM_IDS.NONE));
        }

        // The second host is built after the first is disposed, and CSK's logo is gone:
        // registrations last only as long as one engine.
        using var host = new HeadlessHost();
        Assert.Null(TeamData.GetLogo(_TEAM_IDS.CSK));
    }

    [Fact]
    public void Dressing_takes_materials_from_the_store_and_the_colours_of_the_lookup()
    {
        using var host = new HeadlessHost();
        var srilanka = new Material("Srilanka", ColorRGBA.white);
        host.engine.resources.Register("ShaderAndMaterials/TeamMaterials/Srilanka", srilanka);
        // A string sits under Nepal's path, so the entry exists but has the wrong type. Dressing
        // must then give a null material, and the colour must still arrive because it doesn't come
        // from the store.
        host.engine.resources.Register("ShaderAndMaterials/TeamMaterials/Nepal", "not a material");
        Assert.Null(TeamData.BattingTeamMaterial);
        Assert.Equal(new ColorRGBA(0, 0, 0, 0), TeamData.BowlingTeamColor);

        TeamData.DressMatch(_TEAM_IDS.SRILANKA, _TEAM_IDS.NEPAL);

        Assert.Same(srilanka, TeamData.BattingTeamMaterial);
        Assert.Null(TeamData.BowlingTeamMaterial);
        Assert.Equal(ColorRGBA.FromHex("#649C56"), TeamData.BattingTeamColor);
        Assert.Equal(TeamData.BattingTeamColor, TeamData.BowlingTeamColor);
    }

    [Fact]
    public void Dressing_for_no_team_keeps_the_last_colour_and_wears_no_material()
    {
        using var host = new HeadlessHost();
        host.engine.resources.Register("ShaderAndMaterials/TeamMaterials/KKR", new Material("KKR", ColorRGBA.white));
        TeamData.DressMatch(_TEAM_IDS.KKR, _TEAM_IDS.SRH);

        // The material is replaced even when nothing is found, but the colour is written only on a
        // successful lookup, so KKR's #747693 outlives the change to NONE.
        TeamData.DressMatch(_TEAM_IDS.NONE, _TEAM_IDS.SRH);

        Assert.Null(TeamData.BattingTeamMaterial);
        Assert.Equal(ColorRGBA.FromHex("#747693"), TeamData.BattingTeamColor);
    }
}
