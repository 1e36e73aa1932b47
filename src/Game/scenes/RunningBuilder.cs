using RunChase.Game.Batting;
using static RunChase.Game.Scenes.FieldGeometry;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// Running between the wickets: the two batsmen's running animations on the field, and on the HUD the run button
/// above the shot-type button with the strip on which the two markers cross.
/// </summary>
internal static class RunningBuilder
{
    private const string TakeRunArt = UiPaths.TakeRun;
    private const string CancelRunArt = UiPaths.CancelRun;
    private const string MarkerArt = UiPaths.ButtonRoundLight;
    private const string StripArt = UiPaths.Panel;

    // The striker runs down the left of the pitch and the non-striker down the right, clear of the danger area.
    // A batsman ends his run with his bat stretched about 65 units ahead of his feet, so he stops that far short of
    // the popping crease to ground it just beyond, at either end; the reach starts on his last running stride, so it
    // is drawn where he stopped.
    private const float StrikerLaneX = -45f, RunnerLaneX = 50f;
    private const float StrikerEndY = StrikerCreaseY + 50f, FarEndY = BowlerStumpsY - CreaseDepth - 40f;
    private static readonly Vec2 Stance = new(-20, StrikerCreaseY);
    private const float ReachOffset = 0f;
    // A batsman in pads strides about 1.9 m at a running pace; his legs turn over at that rate whatever the run's time.
    private const float StrideMetres = 1.9f;

    // HUD: the control sits above the shot-type button, the strip above the run button.
    private static readonly Vec2 ControlSpot = new(780, -215);
    private const float ButtonSize = 160f;
    private static readonly Vec2 KeyHintSpot = new(58, 58);
    private static readonly Vec2 StripSpot = new(0, 125);
    private static readonly Vec2 StripSize = new(300, 60);
    private static readonly Vec2 PitchSize = new(240, 16);
    private static readonly ColorRGBA PitchColor = ColorRGBA.FromHex("#C9B27C");
    private static readonly Vec2 CreaseSize = new(4, 34);
    private const float HalfPitch = 110f;
    private const float MarkerSize = 40f;

    /// <summary>The running control under the batting controls, its batsmen on the batsman's field.</summary>
    public static RBTWControl Build(GameObject controls, BatsmanManager batsman)
    {
        var field = batsman.gameObject.parent!;
        var runners = new GameObject("Runners", field);
        // The animations first, so they have gathered their frames when the control dresses them.
        var runFront = Flipbooks.Build(runners, FigurePaths.RunnerRunFront, FigureScales.Runner, timing: FigureTimings.RunnerRun);
        var runBack = Flipbooks.Build(runners, FigurePaths.RunnerRunBack, FigureScales.Runner, timing: FigureTimings.RunnerRun);
        var reachFront = Flipbooks.Build(runners, FigurePaths.RunnerReachFront, FigureScales.Runner, timing: FigureTimings.RunnerReach);
        var reachBack = Flipbooks.Build(runners, FigurePaths.RunnerReachBack, FigureScales.Runner, timing: FigureTimings.RunnerReach);
        var stand = Flipbooks.Build(runners, FigurePaths.RunnerStand, FigureScales.Runner, timing: FigureTimings.RunnerStand);

        var root = new GameObject("RunControl", controls);
        root.transform.localPosition = new Vec3(ControlSpot, 0);
        var (striker, runner) = Strip(root);
        var button = RunButton(root);
        var rbtw = root.AddComponent<RBTWControl>();
        MenuKit.Clicks(button, rbtw.OnRunState);
        rbtw.RunStatusButton = button.GetComponent<Image>()!;
        rbtw.TakeRun = Resources.Load<Sprite>(TakeRunArt);
        rbtw.CancelRun = Resources.Load<Sprite>(CancelRunArt);
        rbtw.Batsman = striker;
        rbtw.Runner = runner;
        rbtw.pitchLength = 2 * HalfPitch;
        rbtw.RBTW_RunFront = runFront;
        rbtw.RBTW_RunBack = runBack;
        rbtw.RBTW_ReachFront = reachFront;
        rbtw.RBTW_ReachBack = reachBack;
        rbtw.RunnerStand = stand;
        rbtw.groundStrikerPosStart = new Vec3(Stance, 0);
        rbtw.groundStrikerPosL = new Vec3(StrikerLaneX, StrikerEndY, 0);
        rbtw.groundStrikerPosR = new Vec3(RunnerLaneX, StrikerEndY, 0);
        rbtw.groundRunnerPosL = new Vec3(StrikerLaneX, FarEndY, 0);
        rbtw.groundRunnerPosR = new Vec3(RunnerLaneX, FarEndY, 0);
        rbtw.ReachAnimOffset = ReachOffset;
        rbtw.StridePairLength = 2 * StrideMetres * UnitsPerMetre;
        return rbtw;
    }

    // The pitch between two creases; the striker's marker starts on the left, in gold, the non-striker's on the right, in white.
    private static (Image striker, Image runner) Strip(GameObject root)
    {
        var strip = Picture("RunStrip", root, StripSpot, StripArt, StripSize, Navy);
        if (strip.sprite != null) strip.type = ImageType.Sliced;
        strip.size = StripSize;
        var holder = strip.gameObject;
        Box("Pitch", holder, Vec2.Zero, PitchSize, PitchColor);
        Box("StrikerCrease", holder, new Vec2(-HalfPitch, 0), CreaseSize, White);
        Box("FarCrease", holder, new Vec2(HalfPitch, 0), CreaseSize, White);
        return (Marker("StrikerMarker", holder, -HalfPitch, Gold), Marker("RunnerMarker", holder, HalfPitch, White));
    }

    private static Image Marker(string name, GameObject strip, float x, ColorRGBA color)
    {
        var marker = Picture(name, strip, new Vec2(x, 0), MarkerArt, new Vec2(MarkerSize), color);
        marker.size = new Vec2(MarkerSize);
        marker.color = color;
        return marker;
    }

    // The round run button, with the key or controller button that also presses it.
    private static Button RunButton(GameObject root)
    {
        var image = Picture("RunButton", root, Vec2.Zero, TakeRunArt, new Vec2(ButtonSize), Gold);
        image.size = new Vec2(ButtonSize);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        PromptBuilder.Attach(image.gameObject, KeyHintSpot, "R", PadButtons.B);
        return button;
    }
}
