/*
 * Builds the two stumps, the bowler, the keeper and the umpire under the field object, with marks
 * taken from the shared field geometry. Each figure's builder makes a game object, adds its
 * manager component and fills the manager's animation slots through one helper, which builds a
 * flip-book and places it. Keeper, umpire and striker's stumps carry the position on their own
 * object, while the bowler's run-ups each carry their own mark. The far stumps must be built
 * before the striker's, because the striker's manager takes them as an argument.
 */
using RunChase.Game.Ball;
using RunChase.Game.Presentation;
using static RunChase.Game.Scenes.FieldGeometry;

namespace RunChase.Game.Scenes;

/// <summary>The figures that take part in a delivery: the bowler and his run-ups, the keeper, the umpire, both stumps.</summary>
internal static class BowlingEndBuilder
{
    /// <summary>The bowler: every run-up placed where its standing bowler stands.</summary>
    public static BowlerManager BuildBowler(GameObject field)
    {
        // The object gets no position of its own, so the stands given to the animations below
        // serve as field positions. Moving this object would shift every run-up away from the
        // marks held by the manager.
        var obj = new GameObject("Bowler", field);
        var bowler = obj.AddComponent<BowlerManager>();
        // These same four stands place the run-ups below, and BallBuilder adds the release-hand
        // offsets to them. Change a mark in the field geometry and not here, or the ball will
        // leave from beside the hand.
        bowler.FastPos_RR = FastStand;
        bowler.FastPos_RO = FastStandOver;
        bowler.OffSpinPos_RR = OffSpinStand;
        bowler.OffSpinPos_RO = OffSpinStandOver;
        bowler.BowlerStand = Animation(obj, FigurePaths.BowlerStand, FigureScales.Bowler, FastStand, FigureTimings.BowlerStand);
        bowler.FastBowler_RO = Animation(obj, FigurePaths.FastOverTheWicket, FigureScales.Bowler, FastStandOver, FigureTimings.FastRunUp);
        bowler.FastBowler_RR = Animation(obj, FigurePaths.FastRoundTheWicket, FigureScales.Bowler, FastStand, FigureTimings.FastRunUp);
        bowler.OffSpinBowler_RO = Animation(obj, FigurePaths.OffSpinOverTheWicket, FigureScales.Bowler, OffSpinStandOver, FigureTimings.OffSpinRunUp);
        bowler.OffSpinBowler_RR = Animation(obj, FigurePaths.OffSpinRoundTheWicket, FigureScales.Bowler, OffSpinStand, FigureTimings.OffSpinRunUp);
        // Has to follow the building of the standing animation, since it copies that reference;
        // set earlier, it would copy an empty slot.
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
        // The spot is on the object and the four animations sit at zero, so changing from one to
        // another leaves him in place.
        obj.transform.localPosition = new Vec3(KeeperSpot, 0);
        var keeper = obj.AddComponent<KeeperManager>();
        keeper.KeeperIdle = Animation(obj, FigurePaths.KeeperIdle, FigureScales.Keeper, Vec2.Zero, FigureTimings.KeeperIdle);
        keeper.KeeperSit = Animation(obj, FigurePaths.KeeperSit, FigureScales.Keeper, Vec2.Zero, FigureTimings.KeeperSit);
        keeper.KeeperKeepNormal = Animation(obj, FigurePaths.KeeperKeepNormal, FigureScales.Keeper, Vec2.Zero, FigureTimings.KeeperKeepNormal);
        keeper.KeeperKeepJump = Animation(obj, FigurePaths.KeeperKeepJump, FigureScales.Keeper, Vec2.Zero, FigureTimings.KeeperKeepJump);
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
        umpire.UmPireStand = Animation(obj, FigurePaths.UmpireStand, FigureScales.Umpire, Vec2.Zero, FigureTimings.UmpireStand);
        umpire.UmPireSignalOut = Animation(obj, FigurePaths.UmpireSignalOut, FigureScales.Umpire, Vec2.Zero, FigureTimings.UmpireSignalOut);
        FigureScales.KeepReadable(obj, FigureScales.UmpireHeight);
        return umpire;
    }

    /// <summary>The non-striker's stumps, drawn behind the bowler as he passes them.</summary>
    public static AnimationManager BuildFarStumps(GameObject field) =>
        Animation(field, FigurePaths.NonStrikerStumpsIdle, FigureScales.Bowler, new Vec2(0, BowlerStumpsY), FigureTimings.StumpsIdle);

    /// <summary>The striker's stumps, standing and breaking, with the rectangle a delivery must hit.</summary>
    public static WicketManager BuildStrikerStumps(GameObject field, AnimationManager farStumps)
    {
        // Standing and breaking stumps share this object's position and the striker's scale, so
        // the broken set appears exactly where the standing one was. The far pair uses the
        // bowler's scale instead.
        var obj = new GameObject("StrikerStumps", field);
        obj.transform.localPosition = new Vec3(0, StrikerStumpsY, 0);
        var wickets = obj.AddComponent<WicketManager>();
        wickets.WicketIdleStrike = Animation(obj, FigurePaths.StrikerStumpsIdle, FigureScales.Striker, Vec2.Zero, FigureTimings.StumpsIdle);
        wickets.WicketBreakStrike = Animation(obj, FigurePaths.StrikerStumpsBreak, FigureScales.Striker, Vec2.Zero, FigureTimings.StumpsBreak);
        // Only a reference: the far stumps remain a child of the field, so moving or hiding this
        // object does not affect them.
        wickets.WicketIdleNonStrike = farStumps;
        wickets.WicketRect = StrikerStumps;
        return wickets;
    }

    /// <summary>
    /// The position is local to the parent and is set after the flip-book is built. A mark in field
    /// units is therefore right only under a parent at the field's origin; figures that place their
    /// own object pass zero.
    /// </summary>
    private static AnimationManager Animation(GameObject parent, string path, float scale, Vec2 position, FlipbookTiming timing)
    {
        var anim = Flipbooks.Build(parent, path, scale, timing: timing);
        anim.transform.localPosition = new Vec3(position, 0);
        return anim;
    }
}
