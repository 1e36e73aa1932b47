/*
 * Copies generated art into a menu harness and checks the pictures by path and on the screens. The
 * art is made once and shared, while each harness gets its own registrations.
 */
using System.Reflection;
using RunChase.Art;
using RunChase.Game.Menus;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Menus;

/// <summary>The menu scene built over the real art: every picture it asks for exists, and the badges reach the screens.</summary>
public class MenuArtTests
{
    /// <summary>
    /// Generated on first use and then reused by both tests, which only read from it.
    /// </summary>
    private static readonly Lazy<ResourceStore> Art = new(() =>
    {
        var store = new ResourceStore();
        ArtLibrary.Generate(store);
        return store;
    });

    private static MenuHarness WithArt()
    {
        var h = new MenuHarness();
        // Registered before the caller opens the menu, so the screens find their pictures when
        // they are built.
        foreach (var path in Art.Value.Paths) h.host.engine.resources.Register(path, Art.Value.Load<object>(path)!);
        return h;
    }

    [Fact]
    public void Every_picture_the_menu_names_is_drawn()
    {
        // Reflection picks up the public constants, so a path added later is covered without a
        // change here; the cast requires them all to be strings. Power-ups 0 to 10 and the teams
        // below TOTAL are added through their path methods.
        var paths = typeof(MenuArtPaths).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!)
            .Concat(Enumerable.Range(0, 11).Select(UiPaths.PowerUp))
            .Concat(Enum.GetValues<_TEAM_IDS>().Where(t => t is >= 0 and < _TEAM_IDS.TOTAL).Select(MenuArtPaths.TeamLogo));
        Assert.All(paths, p => Assert.NotNull(Art.Value.Load<Sprite>(p)));
    }

    [Fact]
    public void The_summaries_show_the_badges_of_the_teams_selected()
    {
        using var h = WithArt();
        var menu = h.OpenMenu();
        h.Show(_MENU_STATE.QC_SELECT);
        Assert.Same(TeamData.GetLogo(_TEAM_IDS.INDIA), Shown(menu.QuickChallenge.SelectedUserLogo));
        Assert.Same(TeamData.GetLogo(_TEAM_IDS.AUSTRALIA), Shown(menu.QuickChallenge.SelectedOppLogo));
        h.Show(_MENU_STATE.LEAGUE_TOURNAMENT_SELECT);
        Assert.Same(TeamData.GetLogo(_TEAM_IDS.KKR), Shown(menu.LeagueTournamentSelect.SelectedUserLogo));
        h.Click("LeagueSelect/Summary/Play");
        Assert.Same(TeamData.GetLogo(_TEAM_IDS.KKR), Shown(menu.TournamentDetail.UserTeamLogo));
        Assert.NotNull(Shown(menu.TournamentDetail.OppTeamLogo));
    }

    // The logo an image shows on screen: none while it is hidden or disabled.
    private static Sprite? Shown(Image logo) => logo.isActiveAndEnabled ? logo.sprite : null;
}
