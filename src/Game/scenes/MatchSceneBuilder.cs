using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using static RunChase.Game.Scenes.FieldGeometry;

namespace RunChase.Game.Scenes;

/// <summary>Builds the match scene: the field ground with every actor on it, the HUD and the ball cycle controller.</summary>
public static class MatchSceneBuilder
{
    /// <summary>Scene name of the match.</summary>
    public const string SceneName = "Game";

    // Kit colours until the teams dress the match.
    private static readonly ColorRGBA BattingKit = ColorRGBA.FromHex("#2F6FD6");
    private static readonly ColorRGBA BowlingKit = ColorRGBA.FromHex("#C0392B");
    private static readonly ColorRGBA UmpireCoat = ColorRGBA.FromHex("#EDEDED");
    private static readonly ColorRGBA BallWhite = ColorRGBA.FromHex("#FAFAF2");
    private static readonly ColorRGBA BallShadow = new(0, 0, 0, 0.35f);
    private static readonly ColorRGBA MarkerColour = new(1f, 0.85f, 0.2f, 0.6f);

    // Pace of the stand-in actors.
    private const float RunUpFast = 1.2f;
    private const float RunUpOffSpin = 0.9f;
    private const float KeeperCrouch = 0.65f;
    private const float ShotFrameTime = 0.05f;
    private const int ShotFrames = 14;
    private const int ShotPerfectFrame = 7;
    private const float ShotReach = 100f;
    private static readonly float[] ShotSpeed = { 28, 32, 10 };
    private static readonly float[] ShotElevation = { 20, 5, 5 };
    private const float SwingLean = -25f;
    private const float RollDamping = 0.98f;
    private const float StopSpeed = 1.5f;
    private static readonly float[] RunDistances = { 12, 30, 45 };
    private const float ResultStayTime = 2.0f;

    // Figure art, drawn at so many sprite units a metre, shown a little larger than life so players read at a glance.
    private const float FieldUnitsPerMetre = 25f;
    private const float FigureEnlargement = 1.35f;
    private const float StrikerEnlargement = 2.2f;
    private const float FarFigureScale = FieldUnitsPerMetre / 58f * FigureEnlargement;
    private const float StrikerScale = FieldUnitsPerMetre / 150f * StrikerEnlargement;
    private const string UmpireArt = "Figures/Umpire/STAND";
    private const string KeeperArt = "Figures/Keeper/IDLE";
    private const string BowlerArt = "Figures/Bowler/STAND";
    private const string FielderArt = "Figures/Fielder/IDLE_FRONT";
    private const string BatsmanArt = "Figures/Batsman/STANCE";
    private const string BallArt = "Props/Ball";
    private const string BallShadowArt = "Props/BallShadow";
    private const string PitchSpotArt = "Props/PitchSpot";

    /// <summary>Builds every object of the match scene.</summary>
    public static void Build()
    {
        var field = new GameObject("FieldGround");
        GroundPainter.Paint(field);
        GroundPainter.Stumps("NonStrikerStumps", field, new Vec2(0, BowlerStumpsY));
        var umpire = FigureShapes.Figure("Umpire", field, UmpireSpot, UmpireCoat, UmpireArt, FarFigureScale, FigureShapes.Side.Official).AddComponent<UmpireManager>();
        var bowler = BuildBowler(field);
        var fielders = BuildFielders(field);
        var wickets = GroundPainter.Stumps("StrikerStumps", field, new Vec2(0, StrikerStumpsY)).AddComponent<WicketManager>();
        wickets.WicketRect = StrikerStumps;
        var batsman = BuildBatsman(field);
        var keeper = FigureShapes.Figure("Keeper", field, KeeperSpot, BowlingKit, KeeperArt, FarFigureScale, FigureShapes.Side.Bowling).AddComponent<KeeperManager>();
        keeper.CrouchScale = KeeperCrouch;
        var ball = BuildBall(field);
        var hud = MatchHudBuilder.Build(ResultStayTime);

        var controller = new GameObject("GamePlay").AddComponent<GamePlayController>();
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
        controller.BattingUI = hud.batting;
        controller.NextBallPause = hud.nextBall;
        controller.PauseMenu = hud.pause;
        controller.PauseButton = hud.pauseButton;
        hud.pauseButton.GetComponent<Button>()!.onClick.AddListener(controller.OnGamePause);
    }

    private static BowlerManager BuildBowler(GameObject field)
    {
        var bowler = FigureShapes.Figure("Bowler", field, FastStand, BowlingKit, BowlerArt, FarFigureScale, FigureShapes.Side.Bowling).AddComponent<BowlerManager>();
        bowler.FastPos_RR = FastStand;
        bowler.OffSpinPos_RR = OffSpinStand;
        bowler.PitchLengthStart = PitchLengthStart;
        bowler.PitchLengthEnd = PitchLengthEnd;
        bowler.PitchLineStart = PitchLineStart;
        bowler.PitchLineEndTop = PitchLineEndTop;
        bowler.PitchLineEndBottom = PitchLineEndBottom;
        bowler.RunUpTimeFast = RunUpFast;
        bowler.RunUpTimeOffSpin = RunUpOffSpin;
        return bowler;
    }

    private static FielderManager BuildFielders(GameObject field)
    {
        var side = new GameObject("Fielders", field);
        var data = side.AddComponent<FieldingAttribute>();
        data.AllFieldPostions = FieldPositions.All(StrikerStumpsY);
        data.FieldSet1 = FieldPositions.Set1;
        data.FieldSet2 = FieldPositions.Set2;
        data.FieldSet3 = FieldPositions.Set3;
        data.FieldSet4 = FieldPositions.Set4;
        data.FieldSet5 = FieldPositions.Set5;
        data.FieldSet6 = FieldPositions.Set6;
        var fielders = side.AddComponent<FielderManager>();
        fielders.AllFielders = new GameObject[FieldPositions.Set1.Length];
        for (var i = 0; i < fielders.AllFielders.Length; i++)
            fielders.AllFielders[i] = FigureShapes.Figure("Fielder" + i, side, Vec2.Zero, BowlingKit, FielderArt, FarFigureScale, FigureShapes.Side.Bowling);
        return fielders;
    }

    private static BatsmanManager BuildBatsman(GameObject field)
    {
        var batsman = FigureShapes.Batsman("Batsman", field, BatsmanSpot, BattingKit, BatsmanArt, StrikerScale).AddComponent<BatsmanManager>();
        batsman.ShotFrameTime = ShotFrameTime;
        batsman.ShotFrameCount = ShotFrames;
        batsman.PerfectFrame = ShotPerfectFrame;
        batsman.ShotReach = ShotReach;
        batsman.ShotSpeed = (float[])ShotSpeed.Clone();
        batsman.ShotElevation = (float[])ShotElevation.Clone();
        batsman.SwingLean = SwingLean;
        return batsman;
    }

    private static BallDynamics BuildBall(GameObject field)
    {
        var marker = UiKit.Picture("PitchMarker", field, Vec2.Zero, PitchSpotArt, new Vec2(22, 12), MarkerColour).gameObject;
        var obj = new GameObject("BallDynamics", field);
        var ball = obj.AddComponent<BallDynamics>();
        ball.pitchPoint = marker;
        ball.Shadow = UiKit.Picture("Shadow", obj, Vec2.Zero, BallShadowArt, new Vec2(11, 5), BallShadow).gameObject;
        ball.Ball = UiKit.Picture("Ball", obj, Vec2.Zero, BallArt, new Vec2(9, 9), BallWhite).gameObject;
        ball.BowlingPosFast = ReleaseFast;
        ball.BowlingPosOffSpin = ReleaseOffSpin;
        ball.GroundEndScale = GroundEndScale;
        ball.RollDamping = RollDamping;
        ball.StopSpeed = StopSpeed;
        ball.RunDistances = RunDistances;
        return ball;
    }
}
