using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Menus;
using RunChase.Game.PowerUps;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The match scene's screen layer: footer, result, batting controls, pause button and the panels.</summary>
internal static class MatchHudBuilder
{
    private static readonly ColorRGBA TextShadow = new(0, 0, 0, 0.7f);

    /// <summary>The HUD objects the ball cycle is wired to.</summary>
    public sealed record Parts(HUDManager hud, BattingControl batting, NextBallInfo nextBall, PauseScreen pause,
        GameObject pauseButton);

    public static Parts Build(float resultStayTime, BatsmanManager batsman)
    {
        var root = new GameObject("HUD");
        var hud = root.AddComponent<HUDManager>();
        hud.FooterManager = BuildFooter(root);
        hud.PowerUpUI = new GameObject("PowerUps", root).AddComponent<MatchPowerUpSelect>();
        hud.BallCycleFeedBack = BuildResultPanel(root, resultStayTime);
        var batting = BuildBattingControls(root, batsman);
        var pauseButton = TextButton("PauseButton", root, new Vec2(880, 480), new Vec2(96, 96), "II", Navy, Gold, 44);
        pauseButton.gameObject.SetActive(false);
        var nextBall = BuildNextBallPanel(root);
        var pause = BuildPauseMenu(root);
        nextBall.BlockedBy = BuildIntro(root).gameObject;
        return new Parts(hud, batting, nextBall, pause, pauseButton.gameObject);
    }

    private static HUDFooter BuildFooter(GameObject root)
    {
        var bar = Box("Footer", root, new Vec2(0, -495), new Vec2(1920, 90), Navy).gameObject;
        Box("Accent", bar, new Vec2(0, 43), new Vec2(1920, 4), Gold);
        var footer = bar.AddComponent<HUDFooter>();
        footer.Score = Label("Score", bar, new Vec2(-760, 0), new Vec2(300, 80), "", 52, White, TextAnchor.MiddleLeft, FontStyle.Bold);
        footer.Over = Label("Over", bar, new Vec2(-470, 0), new Vec2(240, 80), "", 40, Gold, TextAnchor.MiddleLeft);
        footer.InfoString = Label("Info", bar, new Vec2(420, 0), new Vec2(1000, 80), "", 38, White, TextAnchor.MiddleRight);
        return footer;
    }

    private static BallResult BuildResultPanel(GameObject root, float stayTime)
    {
        var panel = new GameObject("ResultPanel", root);
        var result = panel.AddComponent<BallResult>();
        result.StayTime = stayTime;
        result.TimingResult = Label("Timing", panel, new Vec2(0, 330), new Vec2(900, 90), "", 60, White, style: FontStyle.Bold);
        result.TimingResult.shadowColor = TextShadow;
        result.ResultText = Label("Result", panel, new Vec2(0, 200), new Vec2(1200, 150), "", 112, Gold, style: FontStyle.Bold);
        result.ResultText.shadowColor = TextShadow;
        return result;
    }

    private static BattingControl BuildBattingControls(GameObject root, BatsmanManager batsman)
    {
        var controls = new GameObject("BattingControls", root);
        var batting = controls.AddComponent<BattingControl>();
        BattingPanelBuilder.Build(batting, batsman);
        var run = Label("RunControl", controls, new Vec2(780, -270), new Vec2(360, 70), "RUNNING", 40, Gold, style: FontStyle.Bold);
        run.shadowColor = TextShadow;
        batting.Rbtw = run.gameObject.AddComponent<RBTWControl>();
        return batting;
    }

    private static NextBallInfo BuildNextBallPanel(GameObject root)
    {
        var panel = Panel("NextBallPanel", root, new Vec2(560, 40), new Vec2(640, 440), active: false);
        var info = panel.AddComponent<NextBallInfo>();
        Label("Title", panel, new Vec2(0, 165), new Vec2(600, 60), "NEXT BALL", 36, Gold, style: FontStyle.Bold);
        info.BowlInfo = Label("BowlInfo", panel, new Vec2(0, 95), new Vec2(600, 64), "", 48, White, style: FontStyle.Bold);
        info.BowlSide = Label("BowlSide", panel, new Vec2(0, 35), new Vec2(600, 50), "", 36, White);
        info.LastBall = Label("LastBall", panel, new Vec2(0, -30), new Vec2(600, 50), "", 34, Gold);
        info.FaceBowlerButton = TextButton("FaceBowler", panel, new Vec2(0, -120), new Vec2(400, 90), "FACE BOWLER", Gold, Navy, 40);
        Label("Hint", panel, new Vec2(0, -190), new Vec2(600, 40), "or press Space", 26, White);
        return info;
    }

    private static PauseScreen BuildPauseMenu(GameObject root)
    {
        var screen = new GameObject("PauseMenu", root, active: false);
        Box("Dim", screen, Vec2.Zero, new Vec2(1920, 1080), Dim).raycastTarget = true;
        var pause = screen.AddComponent<PauseScreen>();
        var panel = Panel("Panel", screen, Vec2.Zero, new Vec2(1260, 520));
        Label("Title", panel, new Vec2(0, 170), new Vec2(1000, 80), "PAUSED", 64, Gold, style: FontStyle.Bold);
        pause.ChallengeString = Label("Challenge", panel, new Vec2(0, 60), new Vec2(1200, 60), "", 32, White);
        pause.BtnResume = TextButton("Resume", panel, new Vec2(-220, -110), new Vec2(360, 96), "RESUME", Gold, Navy, 40);
        pause.BtnHome = TextButton("Home", panel, new Vec2(220, -110), new Vec2(360, 96), "QUIT MATCH", NavyLight, White, 40);
        return pause;
    }

    private static LoadingScreen BuildIntro(GameObject root)
    {
        var tapArea = Box("Intro", root, Vec2.Zero, new Vec2(1920, 1080), Dim);
        tapArea.raycastTarget = true;
        var intro = tapArea.gameObject.AddComponent<LoadingScreen>();
        intro.LoadingDone = true;
        intro.TapArea = tapArea.gameObject.AddComponent<Button>();
        var panel = Panel("Panel", tapArea.gameObject, new Vec2(0, 40), new Vec2(1240, 420));
        Label("Title", panel, new Vec2(0, 130), new Vec2(1100, 80), "QUICK CHALLENGE", 56, Gold, style: FontStyle.Bold);
        intro.ChallengeText = Label("Challenge", panel, new Vec2(0, 20), new Vec2(1180, 80), "", 44, White);
        Label("Tap", panel, new Vec2(0, -120), new Vec2(1100, 60), "Tap to start", 40, Gold);
        return intro;
    }
}
