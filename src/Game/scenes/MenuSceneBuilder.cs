using RunChase.Game.Menus;
using RunChase.Game.Teams;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>Builds the plain menu scene: the title, the last result and the quick challenge on offer.</summary>
public static class MenuSceneBuilder
{
    /// <summary>Scene name of the menu.</summary>
    public const string SceneName = "Menu";
    private const _TEAM_IDS UserTeam = _TEAM_IDS.MI;
    private const _TEAM_IDS Opponent = _TEAM_IDS.CSK;

    /// <summary>Builds every object of the menu scene.</summary>
    public static void Build()
    {
        var root = new GameObject("Menu");
        Box("Background", root, Vec2.Zero, new Vec2(1920, 1080), Navy);
        Box("Band", root, new Vec2(0, 300), new Vec2(1920, 220), NavyLight);
        Label("Title", root, new Vec2(0, 320), new Vec2(1400, 140), "RunChase", 120, Gold, style: FontStyle.Bold);
        Label("Tagline", root, new Vec2(0, 230), new Vec2(1400, 50), "Chase the target, ball by ball", 36, White);

        var menu = root.AddComponent<PlainMenu>();
        menu.UserTeam = UserTeam;
        menu.Opponent = Opponent;
        var panel = Panel("LastResult", root, new Vec2(0, 20), new Vec2(1100, 260));
        menu.ResultTitle = Label("ResultTitle", panel, new Vec2(0, 55), new Vec2(1000, 80), "Ready for a quick challenge", 56, Gold, style: FontStyle.Bold);
        menu.ResultDetail = Label("ResultDetail", panel, new Vec2(0, -25), new Vec2(1000, 60), "Make the runs before the balls or the wickets run out", 34, White);
        menu.OfferText = Label("Offer", panel, new Vec2(0, -85), new Vec2(1000, 50), "", 34, White);
        menu.PlayButton = TextButton("Play", root, new Vec2(0, -260), new Vec2(640, 120), "PLAY QUICK CHALLENGE", Gold, Navy, 46);
    }
}
