/*
 * Builds the fielding side under the field object: one "Fielders" object that carries both the
 * field data and the manager, and below it one object per fielder. Build is the way in; it fills
 * the position table and the six settings, then makes the radar, and last the fielders, each of
 * which gets a reference back to the manager. A fielder's five animation groups all go through
 * Facing, which makes one flip-book per direction. Radar markers and fielders are matched by
 * index, so both arrays must keep the same length and order.
 */
using RunChase.Game.Batting;
using RunChase.Game.Presentation;
using static RunChase.Game.Batting.FieldingAttribute;
using static RunChase.Game.Scenes.FieldGeometry;

namespace RunChase.Game.Scenes;

/// <summary>The nine fielders with their animations for every facing, the field data, and the radar.</summary>
internal static class FieldersBuilder
{
    /// <summary>
    /// Enum.GetNames orders by value, so every animation array below follows that order. The names
    /// also go into the art paths: renaming a direction changes which sequences are asked for.
    /// </summary>
    private static readonly string[] Facings = Enum.GetNames<_DIRECTION_ID>();

    // The radar in the top-left corner, the ground's proportions.
    private static readonly Vec2 RadarPosition = new(-780, 400);
    /// <summary>
    /// 320 / 236 is about 1.356, against 4586.4 / 3376.8, about 1.358, for the ground picture.
    /// </summary>
    private static readonly Vec2 RadarSize = new(320, 236);
    private static readonly Vec2 RadarDotSize = new(14, 14);
    private static readonly ColorRGBA RadarBack = new(0.08f, 0.13f, 0.24f, 0.78f);
    private static readonly ColorRGBA DotColour = ColorRGBA.FromHex("#FCA311");
    private static readonly Vec2 RadarBallSize = new(12, 12);
    private static readonly ColorRGBA BallDotColour = ColorRGBA.FromHex("#FF3B30");

    public static FielderManager Build(GameObject field)
    {
        var side = new GameObject("Fielders", field);
        var data = side.AddComponent<FieldingAttribute>();
        // Distances are measured from the stumps line at y = -30, not from the crease. First slip
        // (162°, 17 m) is 425 units away and lands near (131, -434).
        data.AllFieldPostions = FieldPositions.All(StrikerStumpsY);
        data.FieldSet1 = FieldPositions.Set1;
        data.FieldSet2 = FieldPositions.Set2;
        data.FieldSet3 = FieldPositions.Set3;
        data.FieldSet4 = FieldPositions.Set4;
        data.FieldSet5 = FieldPositions.Set5;
        data.FieldSet6 = FieldPositions.Set6;
        var manager = side.AddComponent<FielderManager>();
        // Set 1 gives the count for markers and fielders alike; this holds because all six
        // settings list nine positions.
        manager.Radar = BuildRadar(FieldPositions.Set1.Length);
        manager.AllFielders = new Fielder[FieldPositions.Set1.Length];
        for (var i = 0; i < manager.AllFielders.Length; i++) manager.AllFielders[i] = BuildFielder(side, i, manager);
        return manager;
    }

    private static Fielder BuildFielder(GameObject side, int index, FielderManager manager)
    {
        var obj = new GameObject("Fielder" + index, side);
        var idle = Facing(obj, FigurePaths.FielderIdle, FigureTimings.FielderIdle);
        var run = Action(obj, "RUN", FigurePaths.FielderRun, FigureTimings.FielderRun);
        var pickUp = Action(obj, "PICK_P", FigurePaths.FielderPickUp, FigureTimings.FielderPickUp);
        var katch = Action(obj, "CATCH_C", FigurePaths.FielderCatch, FigureTimings.FielderCatch);
        var throwing = Action(obj, "THROW", FigurePaths.FielderThrow, FigureTimings.FielderThrow);
        var fielder = obj.AddComponent<Fielder>();
        fielder.IdleAnimations = idle;
        fielder.RunAction = run;
        fielder.PickUpAction = pickUp;
        fielder.CatchAction = katch;
        fielder.ThrowAction = throwing;
        fielder.Side = manager;
        // The art's scale cancels out of this height: 1.6 m * 25 units * 1.8 = 72 field units.
        FigureScales.KeepReadable(obj, FigureScales.FielderHeight);
        return fielder;
    }

    private static FielderActionAnim Action(GameObject fielder, string action, Func<string, string> path, FlipbookTiming timing)
    {
        var holder = new GameObject(action, fielder);
        var anims = holder.AddComponent<FielderActionAnim>();
        anims.AnimationList = Facing(holder, path, timing);
        return anims;
    }

    /// <summary>
    /// ToArray builds the flip-books here and once; a lazy sequence would create the objects anew
    /// each time it was read.
    /// </summary>
    private static AnimationManager[] Facing(GameObject parent, Func<string, string> path, FlipbookTiming timing) =>
        Facings.Select(facing => Flipbooks.Build(parent, path(facing), FigureScales.Fielder, timing: timing)).ToArray();

    // A root of its own between the field and the HUD, so panels and the pause menu cover it.
    private static MiniGround BuildRadar(int fielders)
    {
        var picture = UiKit.Picture("Radar", null, RadarPosition, FieldPaths.MiniGround, RadarSize, RadarBack);
        picture.size = RadarSize;
        var radar = picture.gameObject.AddComponent<MiniGround>();
        radar.MiniGroundSize = RadarSize;
        radar.FieldersPoint = new GameObject[fielders];
        for (var i = 0; i < fielders; i++)
        {
            var dot = UiKit.Picture("Fielder" + i, picture.gameObject, Vec2.Zero, FieldPaths.RadarDot, RadarDotSize, DotColour);
            dot.size = RadarDotSize;
            radar.FieldersPoint[i] = dot.gameObject;
        }
        // Drawn over the fielders' markers, in red so it stands out from them.
        var ball = UiKit.Picture("Ball", picture.gameObject, Vec2.Zero, FieldPaths.RadarDot, RadarBallSize, BallDotColour);
        ball.size = RadarBallSize;
        ball.color = BallDotColour;
        // Hidden from the start, so no ball marker shows at the radar's centre until something
        // switches it on.
        ball.gameObject.SetActive(false);
        radar.BallPoint = ball.gameObject;
        return radar;
    }
}
