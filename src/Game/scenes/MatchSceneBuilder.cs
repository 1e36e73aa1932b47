using RunChase.Game.Match;
using RunChase.Game.Presentation;
using static RunChase.Game.Scenes.FieldGeometry;

namespace RunChase.Game.Scenes;

/// <summary>Builds the match scene: the field ground with every actor on it, the HUD and the ball cycle controller.</summary>
public static class MatchSceneBuilder
{
    /// <summary>Scene name of the match.</summary>
    public const string SceneName = "Game";

    private const float ResultStayTime = 2.0f;

    /// <summary>Builds every object of the match scene, far to near so nearer figures draw on top.</summary>
    public static void Build()
    {
        var field = new GameObject("FieldGround");
        GroundPainter.Paint(field);
        var groundPieces = field.childCount;
        var umpire = BowlingEndBuilder.BuildUmpire(field);
        var farStumps = BowlingEndBuilder.BuildFarStumps(field);
        var bowler = BowlingEndBuilder.BuildBowler(field);
        var fielders = FieldersBuilder.Build(field);
        var wickets = BowlingEndBuilder.BuildStrikerStumps(field, farStumps);
        var batsman = BatsmanBuilder.Build(field);
        var keeper = BowlingEndBuilder.BuildKeeper(field);
        var ball = BallBuilder.Build(field);
        var hud = MatchHudBuilder.Build(ResultStayTime, batsman);
        var effects = BoundaryEffect();

        // The field and the batting controls run on the match clock, which the pause stops; the HUD's panels do not.
        var matchClock = new SubtreeClock();
        field.clock = matchClock;
        hud.batting.gameObject.clock = matchClock;

        var gamePlay = new GameObject("GamePlay");
        var controller = gamePlay.AddComponent<GamePlayController>();
        BuildCamera(field);
        controller.MatchClock = matchClock;
        controller.ScaleFactor100p = FieldDepth.Gain;
        controller.StrikerWicketPos = StrikerStumpsY;
        controller.StrikerBatPos = BatY;
        controller.WicketKeeperPos = KeeperY;
        controller.InitialGroundPos = InitialGroundPos;
        controller.InitialGroundScale = InitialGroundScale;
        controller.GroundOrigin = GroundOrigin;
        controller.GroundSize = BoundarySize;
        controller.FieldGround = field;
        controller.Wickets = wickets;
        controller.Umpire = umpire;
        controller.Bowler = bowler;
        controller.Fielders = fielders;
        controller.Batsman = batsman;
        controller.Keeper = keeper;
        controller.Ball = ball;
        controller.HudElements = hud.hud;
        controller.ParticlaEmmitingSystem = effects;
        controller.BattingUI = hud.batting;
        controller.NextBallPause = hud.nextBall;
        controller.PauseMenu = hud.pause;
        controller.PauseButton = hud.pauseButton;
        MenuKit.Clicks(hud.pauseButton.GetComponent<Button>()!, controller.OnGamePause);
        var moving = Enumerable.Range(groundPieces, field.childCount - groundPieces).Select(field.GetChild).ToList();
        ReplayBuilder.Build(controller, field, moving, hud.hud.gameObject, hud.nextBall);
        MatchComponent.BindAll(controller, Engine.Current.roots);
    }

    // The view keeps a ball in play below the radar and the timing pill and above the footer.
    private static readonly ScreenRect CameraKeepRect = new(-820, -420, 1640, 680);

    // On the field, so the match clock holds the view still under a pause.
    private static void BuildCamera(GameObject field)
    {
        var camera = field.AddComponent<MatchCamera>();
        camera.KeepRect = CameraKeepRect;
        camera.WidestScale = GroundEndScale;
        camera.GroundHalfExtent = GroundPictureSize / 2;
    }

    private const int RibbonsPerBurst = 30;

    // The boundary ribbons, drawn over the HUD.
    private static ParticleEffect BoundaryEffect()
    {
        var effect = new GameObject("BoundaryEffect").AddComponent<ParticleEffect>();
        effect.PF_Ribbon = RibbonPiece;
        effect.RibbonSprtes = Enumerable.Range(0, UiPaths.RibbonCount).Select(i => Resources.Load<Sprite>(UiPaths.Ribbon(i))).OfType<Sprite>().ToArray();
        effect.ParticlaCount = RibbonsPerBurst;
        return effect;
    }

    /// <summary>
    /// Handed to the effect as a factory: each call makes a new white 20 by 36 box with its own
    /// Ribbon component under the given parent.
    /// </summary>
    private static GameObject RibbonPiece(GameObject? parent)
    {
        var piece = UiKit.Box("Ribbon", parent, Vec2.Zero, new Vec2(20, 36), ColorRGBA.white);
        piece.gameObject.AddComponent<Ribbon>();
        return piece.gameObject;
    }
}
