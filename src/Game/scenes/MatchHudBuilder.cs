using RunChase.Game.Batting;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The match scene's screen layer: footer, result, batting controls, pause button and the panels.</summary>
internal static class MatchHudBuilder
{

    /// <summary>The HUD objects the ball cycle is wired to.</summary>
    public sealed record Parts(HUDManager hud, BattingControl batting, NextBallInfo nextBall, PauseScreen pause,
        GameObject pauseButton);

    public static Parts Build(float resultStayTime, BatsmanManager batsman)
    {
        var root = new GameObject("HUD");
        var hud = root.AddComponent<HUDManager>();
        hud.FooterManager = HudFooterBuilder.Build(root);
        hud.PowerUpUI = PowerUpBarBuilder.Build(root);
        hud.BallCycleFeedBack = ResultPanelBuilder.Build(root, resultStayTime);
        PracticePanelBuilder.Build(root);
        var batting = BuildBattingControls(root, batsman);
        var pauseButton = TextButton("PauseButton", root, new Vec2(880, 480), new Vec2(96, 96), "II", Navy, Gold, 44);
        // Under the button, clear of the timing pill beside it.
        PromptBuilder.Attach(pauseButton.gameObject, new Vec2(0, -72), "Esc", PadButtons.Start);
        pauseButton.gameObject.SetActive(false);
        var nextBall = NextBallPanelBuilder.Build(root, hud, batting);
        NextBallPanelBuilder.BuildReversePopup(root, hud);
        var pause = PauseMenuBuilder.Build(root);
        nextBall.BlockedBy = BuildIntro(root).gameObject;
        PowerUpBarBuilder.BuildChoice(hud.PowerUpUI, nextBall.BlockedBy);
        return new Parts(hud, batting, nextBall, pause, pauseButton.gameObject);
    }

    private static BattingControl BuildBattingControls(GameObject root, BatsmanManager batsman)
    {
        var controls = new GameObject("BattingControls", root);
        var batting = controls.AddComponent<BattingControl>();
        controls.AddComponent<StrokeKeys>();
        BattingPanelBuilder.Build(batting, batsman);
        batting.Rbtw = RunningBuilder.Build(controls, batsman);
        return batting;
    }

    // The match's two sides, their scores and the target, on the menu's loading backdrop; a tap starts. The backdrop is
    // opaque so that none of the HUD under it shows through.
    private static MatchIntro BuildIntro(GameObject root)
    {
        var tapArea = MenuKit.Sized("Intro", root, Vec2.Zero, new Vec2(CanvasSpace.Width, CanvasSpace.Height), MenuPaths.Backdrop, White, Navy);
        tapArea.raycastTarget = true;
        var intro = tapArea.gameObject.AddComponent<MatchIntro>();
        intro.TapArea = tapArea.gameObject.AddComponent<Button>();
        MenuKit.ClickSound(intro.TapArea);
        tapArea.gameObject.AddComponent<FocusGroup>().defaultButton = intro.TapArea;
        var card = MenuKit.Card("Card", tapArea.gameObject, new Vec2(0, 150), new Vec2(1400, 560));
        Label("Title", card, new Vec2(0, 215), new Vec2(1200, 60), "YOUR CHALLENGE", 40, Gold, style: FontStyle.Bold);
        LoadingPanelBuilder.FillSummary(intro.Summary, card);
        var tap = Label("Tap", tapArea.gameObject, new Vec2(0, -170), new Vec2(1100, 60), "Tap to start", 40, Gold, style: FontStyle.Bold);
        MenuKit.Breathe(tap.gameObject);
        PromptBuilder.Hint(tap, new Vec2(-140, 0), "Enter", PadButtons.A, "to start");
        return intro;
    }
}
