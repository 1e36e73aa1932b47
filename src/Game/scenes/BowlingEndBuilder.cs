using RunChase.Game.Ball;
using RunChase.Game.Presentation;
using static RunChase.Game.Scenes.FieldGeometry;

namespace RunChase.Game.Scenes;

/// <summary>The figures that take part in a delivery: the bowler and his run-ups, the keeper, the umpire, both stumps.</summary>
internal static class BowlingEndBuilder
{
    private const string Bowler = "Figures/Bowler/";
    private const string Keeper = "Figures/Keeper/";
    private const string Umpire = "Figures/Umpire/";
    private const string Stumps = "Figures/Stumps/";

    // The art's frame counts and rough timing, for animations whose art is not loaded (headless tests).
    private static readonly Flipbooks.StandIn FastRunUp = new(20, 0.08f);
    private static readonly Flipbooks.StandIn OffSpinRunUp = new(16, 0.09f);
    private static readonly Flipbooks.StandIn Standing = new(4, 0.3f);
    private static readonly Flipbooks.StandIn KeeperCrouch = new(4, 0.08f);
    private static readonly Flipbooks.StandIn NormalTake = new(6, 0.06f);
    private static readonly Flipbooks.StandIn DivingTake = new(7, 0.06f);
    private static readonly Flipbooks.StandIn UmpireSignal = new(6, 0.09f);
    private static readonly Flipbooks.StandIn StumpsBreaking = new(9, 0.05f);

    /// <summary>The bowler: every run-up placed where its standing bowler stands.</summary>
    public static BowlerManager BuildBowler(GameObject field)
    {
        var obj = new GameObject("Bowler", field);
        var bowler = obj.AddComponent<BowlerManager>();
        bowler.FastPos_RR = FastStand;
        bowler.FastPos_RO = FastStandOver;
        bowler.OffSpinPos_RR = OffSpinStand;
        bowler.OffSpinPos_RO = OffSpinStandOver;
        bowler.BowlerStand = Animation(obj, Bowler + "STAND", FigureScales.Bowler, FastStand, Standing);
        bowler.FastBowler_RO = Animation(obj, Bowler + "FAST_RO", FigureScales.Bowler, FastStandOver, FastRunUp);
        bowler.FastBowler_RR = Animation(obj, Bowler + "FAST_RR", FigureScales.Bowler, FastStand, FastRunUp);
        bowler.OffSpinBowler_RO = Animation(obj, Bowler + "OFF_SPIN_RO", FigureScales.Bowler, OffSpinStandOver, OffSpinRunUp);
        bowler.OffSpinBowler_RR = Animation(obj, Bowler + "OFF_SPIN_RR", FigureScales.Bowler, OffSpinStand, OffSpinRunUp);
        bowler.curBowlerAnim = bowler.BowlerStand;
        FigureScales.KeepReadable(obj, FigureScales.BowlerHeight);
        bowler.PitchLengthStart = PitchLengthStart;
        bowler.PitchLengthEnd = PitchLengthEnd;
        bowler.PitchLineStart = PitchLineStart;
        bowler.PitchLineEndTop = PitchLineEndTop;
        bowler.PitchLineEndBottom = PitchLineEndBottom;
        return bowler;
    }

    /// <summary>The keeper on the off side of the keeper line; his takes reach to his right and are mirrored for the left.</summary>
    public static KeeperManager BuildKeeper(GameObject field)
    {
        var obj = new GameObject("Keeper", field);
        obj.transform.localPosition = new Vec3(KeeperSpot, 0);
        var keeper = obj.AddComponent<KeeperManager>();
        keeper.KeeperIdle = Animation(obj, Keeper + "IDLE", FigureScales.Keeper, Vec2.Zero, new Flipbooks.StandIn(1));
        keeper.KeeperSit = Animation(obj, Keeper + "SIT_DOWN", FigureScales.Keeper, Vec2.Zero, KeeperCrouch);
        keeper.KeeperKeepNormal = Animation(obj, Keeper + "KEEP_NORMAL", FigureScales.Keeper, Vec2.Zero, NormalTake);
        keeper.KeeperKeepJump = Animation(obj, Keeper + "KEEP_JUMP", FigureScales.Keeper, Vec2.Zero, DivingTake);
        keeper.currentKeeperAnim = keeper.KeeperIdle;
        FigureScales.KeepReadable(obj, FigureScales.KeeperHeight);
        return keeper;
    }

    /// <summary>The umpire behind the non-striker's stumps.</summary>
    public static UmpireManager BuildUmpire(GameObject field)
    {
        var obj = new GameObject("Umpire", field);
        obj.transform.localPosition = new Vec3(UmpireSpot, 0);
        var umpire = obj.AddComponent<UmpireManager>();
        umpire.UmPireStand = Animation(obj, Umpire + "STAND", FigureScales.Umpire, Vec2.Zero, new Flipbooks.StandIn(1));
        umpire.UmPireSignalOut = Animation(obj, Umpire + "SIGNAL_OUT", FigureScales.Umpire, Vec2.Zero, UmpireSignal);
        FigureScales.KeepReadable(obj, FigureScales.UmpireHeight);
        return umpire;
    }

    /// <summary>The non-striker's stumps, drawn behind the bowler as he passes them.</summary>
    public static AnimationManager BuildFarStumps(GameObject field) =>
        Animation(field, Stumps + "NON_STRIKER_IDLE", FigureScales.Bowler, new Vec2(0, BowlerStumpsY), new Flipbooks.StandIn(1));

    /// <summary>The striker's stumps, standing and breaking, with the rectangle a delivery must hit.</summary>
    public static WicketManager BuildStrikerStumps(GameObject field, AnimationManager farStumps)
    {
        var obj = new GameObject("StrikerStumps", field);
        obj.transform.localPosition = new Vec3(0, StrikerStumpsY, 0);
        var wickets = obj.AddComponent<WicketManager>();
        wickets.WicketIdleStrike = Animation(obj, Stumps + "STRIKER_IDLE", FigureScales.Striker, Vec2.Zero, new Flipbooks.StandIn(1));
        wickets.WicketBreakStrike = Animation(obj, Stumps + "STRIKER_BREAK", FigureScales.Striker, Vec2.Zero, StumpsBreaking);
        wickets.WicketIdleNonStrike = farStumps;
        wickets.WicketRect = StrikerStumps;
        return wickets;
    }

    private static AnimationManager Animation(GameObject parent, string path, float scale, Vec2 position, Flipbooks.StandIn standIn)
    {
        var anim = Flipbooks.Build(parent, path, scale, standIn: standIn);
        anim.transform.localPosition = new Vec3(position, 0);
        return anim;
    }
}
