namespace RunChase.ArtContract;

/// <summary>
/// Where every figure animation of the match is registered, and what its frames' event keys mean.
/// <para>
/// Scheme: "Figures/&lt;Figure&gt;/&lt;ANIMATION&gt;", each a <see cref="SpriteSequence"/> whose name is the
/// last path segment (made to serve as the animation object's name in the scene). The batsman's
/// animations are named after <c>_BATSMAN_ANIM_ID</c>, the keeper's after <c>_KEEPER_ANIM_STATE</c>; a
/// fielder's after the action and the <c>_DIRECTION_ID</c> facing ("Figures/Fielder/RUN_LEFT_UP"):
/// pick-ups contain "_P_", catches "_C_", and no other name contains either.
/// </para>
/// <para>
/// Sizes: one canvas unit at depth scale 1 is one sprite unit. The striker and his stumps are drawn
/// at 150 units a metre (about 250 units tall in his stance), the running batsmen at 100, and
/// everyone else on the field (fielders, bowler, keeper, umpire, far stumps) at 58 (a fielder stands
/// about 105 units tall). Every pivot is the figure's anchor on the ground: between the feet as
/// he stands (the striker's is the ball's line at the crease, see <see cref="BatsmanPrefix"/>), the
/// mark for a run-up, the stance for a keeper's take. Frames carry suggested stay times.
/// </para>
/// </summary>
public static class FigurePaths
{
    // Event keys carried by frames.
    /// <summary>A shot's frame at which the bat meets the ball (the shot's perfect connect frame).</summary>
    public const string PerfectConnectKey = "PerfectConnect";
    /// <summary>A run-up's frame at which the ball leaves the bowler's hand (see <see cref="FigureTimings.FastRelease"/>).</summary>
    public const string BowlerReleaseKey = "release_ball";
    /// <summary>A keeper's take frame, the gloves on the ball (see <see cref="FigureTimings.NormalTake"/>).</summary>
    public const string KeeperTakeKey = "Take";
    /// <summary>A fielder's throw frame at which the ball leaves the hand.</summary>
    public const string FielderReleaseKey = "ReleaseBall";
    /// <summary>A fielder's catch frame, the ball in the hands.</summary>
    public const string CatchKey = "Catch";
    /// <summary>A fielder's pick-up frame, the hand on the ball.</summary>
    public const string PickUpKey = "PickUp";

    /// <summary>
    /// The striker: "Figures/Batsman/" + a <c>_BATSMAN_ANIM_ID</c> name. A right-hander seen from
    /// behind; his pivot is on the ball's line at the popping crease, so a ball offset d to the right
    /// of the batsman's position meets a shot's bat d units right of the pivot.
    /// </summary>
    public const string BatsmanPrefix = "Figures/Batsman/";

    /// <summary>The batsman's animations in <c>_BATSMAN_ANIM_ID</c> order (0..21).</summary>
    public static readonly IReadOnlyList<string> BatsmanAnimations = new[]
    {
        "NORMAL_COVER_DRIVE", "NORMAL_OFF_DRIVE", "NORMAL_STRAIGHT_DRIVE", "NORMAL_ON_DRIVE",
        "NORMAL_PULL", "NORMAL_FLICK", "NORMAL_SWEEP", "NORMAL_SQUARE_CUT",
        "LOFTED_COVER_DRIVE", "LOFTED_OFF_DRIVE", "LOFTED_STRAIGHT_DRIVE", "LOFTED_ON_DRIVE",
        "LOFTED_PULL", "LOFTED_FLICK", "LOFTED_SWEEP", "LOFTED_SQUARE_CUT",
        "DEFENCE_OFF_DRIVE", "DEFENCE_STRAIGHT_DRIVE", "DEFENCE_ON_DRIVE",
        "STAND_IDLE", "GETTING_READY", "STANCE",
    };

    /// <summary>Frame (0-based) of each shot 0..18 at which the bat meets the ball.</summary>
    public static readonly IReadOnlyList<int> PerfectConnectFrames = new[]
    {
        6, 7, 6, 7, 9, 9, 6, 8,
        6, 7, 6, 7, 9, 9, 6, 8,
        6, 7, 6,
    };

    /// <summary>
    /// Where each stroke 0..18 meets the ball: canvas units right of the batsman's pivot (left when
    /// negative), near the middle of the shot's reach window so a ball there connects.
    /// </summary>
    public static readonly IReadOnlyList<int> StrokeContactX = new[]
    {
        54, 30, -3, -39, -18, -63, -48, 75,
        57, 33, 0, -36, -18, -63, -48, 75,
        30, -3, -38,
    };

    // The bowler, facing the camera. A run-up's frames move him from his mark (the pivot) towards
    // the crease; place the run-up where the standing bowler stands.
    public const string BowlerStand = "Figures/Bowler/STAND";
    public const string FastRoundTheWicket = "Figures/Bowler/FAST_RR";
    public const string FastOverTheWicket = "Figures/Bowler/FAST_RO";
    public const string OffSpinRoundTheWicket = "Figures/Bowler/OFF_SPIN_RR";
    public const string OffSpinOverTheWicket = "Figures/Bowler/OFF_SPIN_RO";

    // Where the ball leaves the hand on the release frame, in canvas units from the run-up's pivot
    // (the mark), y up: the ball's release point is the run-up's position plus this.
    public static readonly Vec2 FastRoundReleaseHand = new(31, 52);
    public static readonly Vec2 FastOverReleaseHand = new(-48, 52);
    public static readonly Vec2 OffSpinRoundReleaseHand = new(13, 79);
    public static readonly Vec2 OffSpinOverReleaseHand = new(-30, 79);

    // The wicket-keeper, seen from behind; takes reach to his right (the screen's right), mirror them for the left.
    public const string KeeperIdle = "Figures/Keeper/IDLE";
    public const string KeeperSit = "Figures/Keeper/SIT_DOWN";
    public const string KeeperKeepNormal = "Figures/Keeper/KEEP_NORMAL";
    public const string KeeperKeepJump = "Figures/Keeper/KEEP_JUMP";

    // The keeper's gloves on the take frame, in canvas units from his pivot (between his feet), y up;
    // negate x for a mirrored take.
    public static readonly Vec2 KeeperNormalTakeGloves = new(31, 50);
    public static readonly Vec2 KeeperDivingTakeGloves = new(109, 42);

    // Stumps: the striker's drawn at the striker's scale, the non-striker's at the field's.
    public const string StrikerStumpsIdle = "Figures/Stumps/STRIKER_IDLE";
    public const string StrikerStumpsBreak = "Figures/Stumps/STRIKER_BREAK";
    public const string NonStrikerStumpsIdle = "Figures/Stumps/NON_STRIKER_IDLE";

    // The umpire at the bowler's end, facing the camera.
    public const string UmpireStand = "Figures/Umpire/STAND";
    public const string UmpireSignalOut = "Figures/Umpire/SIGNAL_OUT";

    // The running batsmen: front is towards the striker's end (the camera), back towards the far end.
    public const string RunnerRunFront = "Figures/Runner/RUN_FRONT";
    public const string RunnerRunBack = "Figures/Runner/RUN_BACK";
    public const string RunnerReachFront = "Figures/Runner/REACH_FRONT";
    public const string RunnerReachBack = "Figures/Runner/REACH_BACK";
    public const string RunnerStand = "Figures/Runner/STAND";

    /// <summary>The nine <c>_DIRECTION_ID</c> facings, in the enumeration's order (0..8).</summary>
    public static readonly IReadOnlyList<string> Directions = new[]
    {
        "BACK", "FRONT", "LEFT", "LEFT_DOWN", "LEFT_UP", "SLIGHT_BACK", "SLIGHT_FRONT", "SLIGHT_LEFT_DOWN", "SLIGHT_LEFT_UP",
    };

    /// <summary>The marks in a fielder's pick-up and catch animation names; no other name holds either.</summary>
    public const string PickUpMark = "_P_", CatchMark = "_C_";

    public const string FielderPrefix = "Figures/Fielder/";
    public static string FielderIdle(string direction) => FielderPrefix + "IDLE_" + direction;
    public static string FielderRun(string direction) => FielderPrefix + "RUN_" + direction;
    public static string FielderPickUp(string direction) => FielderPrefix + "PICK" + PickUpMark + direction;
    public static string FielderCatch(string direction) => FielderPrefix + "CATCH" + CatchMark + direction;
    public static string FielderThrow(string direction) => FielderPrefix + "THROW_" + direction;
}
