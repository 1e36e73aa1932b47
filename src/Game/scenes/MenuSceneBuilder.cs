using RunChase.Game.Menus;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>Builds the menu scene: the backdrop, every menu screen, the loading panel, the power-up pop-ups and the toast.</summary>
public static class MenuSceneBuilder
{
    /// <summary>Scene name of the menu.</summary>
    public const string SceneName = "Menu";
    /// <summary>The name the start-up screens load the menu by.</summary>
    public const string SceneAlias = "menu";

    /// <summary>Builds every object of the menu scene; the controller comes first, so it starts before any screen.</summary>
    public static void Build()
    {
        var root = new GameObject("Menu");
        var menu = root.AddComponent<MenuController>();
        MenuKit.Sized("Backdrop", root, Vec2.Zero, new Vec2(CanvasSpace.Width, CanvasSpace.Height), MenuPaths.Backdrop, White, Navy);
        menu.HomeScreen = HomeScreenBuilder.Build(root, menu);
        menu.QuickChallenge = SelectionScreenBuilder.BuildQuickChallenge(root);
        menu.TournamentSelect = SelectionScreenBuilder.BuildTournament<ManagerScreenTSelect>(root, "TournamentSelect", "WORLD TOURNAMENT");
        menu.LeagueTournamentSelect = SelectionScreenBuilder.BuildTournament<ManagerScreenLSelect>(root, "LeagueSelect", "T20 LEAGUE");
        menu.TournamentDetail = StatusScreenBuilder.Build(root);
        menu.ChallengeResult = ChallengeEndBuilder.Build(root);
        menu.Records = RecordsScreenBuilder.Build(root);
        menu.LoadingTimeInfo = LoadingPanelBuilder.Build(root);
        menu.PW_Inventory = InventoryPopupBuilder.Build(root);
        menu.RewardAdPop = InventoryPopupBuilder.RewardOffer(root, menu.HomeScreen.gameObject.Find(HomeScreenBuilder.FreePowerUpButton)!);
        menu.RewardResultIcon = InventoryPopupBuilder.RewardResult(root);
        MenuToastBuilder.Build(root);
        menu.currentScreen = menu.HomeScreen.gameObject;
    }
}
