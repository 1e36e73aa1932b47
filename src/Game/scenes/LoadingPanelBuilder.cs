using RunChase.Game.Menus;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The loading panel: the coming match's two sides with their scores and the target, over a spinner.</summary>
internal static class LoadingPanelBuilder
{
    private const float SideX = 450f, LogoSize = 180f;

    /// <summary>The menu's loading panel, covering the whole screen while the match scene loads.</summary>
    public static LoadingScreen Build(GameObject parent)
    {
        var holder = Sized("LoadingPanel", parent, Vec2.Zero, new Vec2(CanvasSpace.Width, CanvasSpace.Height), MenuPaths.Backdrop, White, Navy);
        holder.raycastTarget = true;
        var panel = holder.gameObject.AddComponent<LoadingScreen>();
        var card = Card("Card", holder.gameObject, new Vec2(0, 60), new Vec2(1400, 560));
        Label("Title", card, new Vec2(0, 215), new Vec2(1200, 60), "NEXT UP", 40, Gold, style: FontStyle.Bold);
        FillSummary(panel.Summary, card);
        panel.LoadingCircle = Sized("Spinner", holder.gameObject, new Vec2(0, -350), new Vec2(110), UiPaths.Spinner, White, Gold);
        panel.LoadingText = Label("Caption", holder.gameObject, new Vec2(0, -450), new Vec2(600, 60), "LOADING", 40, Gold, style: FontStyle.Bold);
        return panel;
    }

    /// <summary>Lays out the two sides, their scores and the target on a card and wires them to a panel's summary.</summary>
    public static void FillSummary(ChallengeSummary summary, GameObject card)
    {
        summary.T1Logo = LogoSlot("T1Logo", card, new Vec2(-SideX, 80), LogoSize);
        summary.T1Name = Label("T1Name", card, new Vec2(-SideX, -40), new Vec2(480, 50), "", 34, White, style: FontStyle.Bold);
        summary.T1Score = Label("T1Score", card, new Vec2(-SideX, -90), new Vec2(480, 44), "", 30, Gold);
        Label("Versus", card, new Vec2(0, 80), new Vec2(200, 90), "VS", 64, Gold, style: FontStyle.Bold);
        summary.T2Logo = LogoSlot("T2Logo", card, new Vec2(SideX, 80), LogoSize);
        summary.T2Name = Label("T2Name", card, new Vec2(SideX, -40), new Vec2(480, 50), "", 34, White, style: FontStyle.Bold);
        summary.T2Score = Label("T2Score", card, new Vec2(SideX, -90), new Vec2(480, 44), "", 30, Gold);
        summary.ChallengeText = Label("Challenge", card, new Vec2(0, -200), new Vec2(1300, 60), "", 40, White);
    }
}
