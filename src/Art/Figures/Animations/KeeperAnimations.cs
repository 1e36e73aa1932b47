/*
 * Builds the four animation plans of the keeper from hand-set key poses. All hands each plan a
 * KeyTrack, and the frames between its keys are filled in by spline. Most poses are made with a
 * `with` expression from the one before, so a value set once carries on until a later pose
 * replaces it, and editing an early pose changes those after it. Hands and feet are placed in the
 * figure's own space, not relative to the pelvis, so moving the body means moving them too. Both
 * takes start from the shared Crouch.
 */
using RunChase.Art.Figures.Rig;
using static RunChase.Art.Figures.Rig.Proportions;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// The wicket-keeper, seen from behind as he faces the bowler: standing, crouching, and the normal
/// and diving takes, both reaching to his right (the screen's right). His left (local +y) is the
/// screen's left.
/// </summary>
internal static class KeeperAnimations
{

    /// <summary>
    /// An iterator: the tracks are built while the caller enumerates, and built again on a second
    /// enumeration.
    /// </summary>
    public static IEnumerable<AnimationPlan> All()
    {
        var kind = FigureKinds.Keeper;
        // The idle is a slight sway: lean goes from 6 to 12 and the pelvis drops from 0.93 to 0.9,
        // while feet and gloves keep their places.
        yield return AnimationPlan.Rig(FigurePaths.KeeperIdle, kind, 90, FigureTimings.KeeperIdle,
            new KeyTrack().Key(0, Standing).Key(1, Standing with { Lean = 12, Pelvis = Standing.Pelvis with { Z = 0.9f } }));
        // Ends on the same Crouch that opens Normal and Dive at frame 0, so a take can follow the
        // sit without a jump in pose.
        yield return AnimationPlan.Rig(FigurePaths.KeeperSit, kind, 90, FigureTimings.KeeperSit, new KeyTrack().Key(0, Standing).Key(3, Crouch));
        yield return AnimationPlan.Rig(FigurePaths.KeeperKeepNormal, kind, 90, FigureTimings.KeeperKeepNormal, Normal());
        yield return AnimationPlan.Rig(FigurePaths.KeeperKeepJump, kind, 90, FigureTimings.KeeperKeepJump, Dive());
    }

    /// <summary>
    /// Must stay above Crouch: static fields are initialised in textual order, and Crouch copies
    /// this one.
    /// </summary>
    private static readonly Pose Standing = BasePoses.Standing with
    {
        Pelvis = new Vec3(0, 0, 0.93f),
        Lean = 6,
        LeftFoot = new Vec3(0, 0.16f, AnkleHeight),
        RightFoot = new Vec3(0, -0.16f, AnkleHeight),
        LeftHand = new Vec3(0.22f, 0.07f, 0.98f),
        RightHand = new Vec3(0.22f, -0.07f, 0.98f),
    };

    /// <summary>Squatting on his heels behind the stumps, gloves together low in front.</summary>
    private static readonly Pose Crouch = Standing with
    {
        Pelvis = new Vec3(-0.08f, 0, 0.5f),
        Lean = 32,
        HeadPitch = -25,
        LeftFoot = new Vec3(0, 0.27f, AnkleHeight),
        RightFoot = new Vec3(0, -0.27f, AnkleHeight),
        LeftFootYaw = 25,
        RightFootYaw = -25,
        LeftFootPitch = 25,
        RightFootPitch = 25,
        LeftHand = new Vec3(0.36f, 0.06f, 0.22f),
        RightHand = new Vec3(0.36f, -0.06f, 0.22f),
    };

    /// <summary>Rising from the crouch, gloves across to the right, the take, the give.</summary>
    private static KeyTrack Normal()
    {
        // The heels come down (foot pitch 25 to 0), but the feet keep the crouch's wide placing,
        // which the rest of this take inherits.
        var rise = Crouch with
        {
            Pelvis = new Vec3(-0.04f, -0.05f, 0.66f),
            Lean = 25,
            HeadPitch = -10,
            LeftFootPitch = 0,
            RightFootPitch = 0,
            LeftHand = new Vec3(0.35f, -0.05f, 0.55f),
            RightHand = new Vec3(0.35f, -0.17f, 0.55f),
        };
        // Negative Side, HeadYaw and y all go to his right. The gloves move as a pair, 0.14 apart
        // here.
        var reach = rise with
        {
            Pelvis = new Vec3(-0.02f, -0.12f, 0.72f),
            Side = -12,
            HeadYaw = -20,
            LeftHand = new Vec3(0.32f, -0.38f, 0.76f),
            RightHand = new Vec3(0.32f, -0.52f, 0.76f),
        };
        // BallInHand is first set here, and give and up inherit it; a pose built from reach
        // instead would lose the ball.
        var take = reach with
        {
            Side = -16,
            LeftHand = new Vec3(0.28f, -0.46f, 0.82f),
            RightHand = new Vec3(0.28f, -0.6f, 0.82f),
            BallInHand = 1,
        };
        var give = take with
        {
            Pelvis = new Vec3(-0.04f, -0.1f, 0.78f),
            Side = -8,
            LeftHand = new Vec3(0.15f, -0.26f, 0.95f),
            RightHand = new Vec3(0.15f, -0.38f, 0.95f),
        };
        // Side and HeadYaw are zeroed explicitly, since the lean and head turn of the take would
        // otherwise carry over.
        var up = give with
        {
            Pelvis = new Vec3(-0.02f, -0.05f, 0.88f),
            Lean = 12,
            Side = 0,
            HeadYaw = 0,
            LeftHand = new Vec3(0.22f, -0.02f, 1.12f),
            RightHand = new Vec3(0.22f, -0.14f, 1.12f),
        };
        // For the poses to play in this order, NormalTake has to fall between frames 2 and 4.
        return new KeyTrack().Key(0, Crouch).Key(1, rise).Key(2, reach).Key(FigureTimings.NormalTake, take).Key(4, give).Key(5, up);
    }

    /// <summary>A push off the left foot, flat out in the air to the right, the take at full stretch, the landing.</summary>
    private static KeyTrack Dive()
    {
        // The left foot stays where the crouch had it, its pitch raised to 30 for the push, while
        // the right steps out from -0.27 to -0.55.
        var push = Crouch with
        {
            Pelvis = new Vec3(-0.05f, -0.25f, 0.6f),
            Lean = 25,
            Side = -15,
            RightFoot = new Vec3(0, -0.55f, AnkleHeight),
            LeftFootPitch = 30,
            RightFootPitch = 0,
            LeftHand = new Vec3(0.3f, -0.45f, 0.6f),
            RightHand = new Vec3(0.3f, -0.58f, 0.6f),
        };
        // The sideways travel is written into the poses themselves: the pelvis goes from y -0.25
        // to -0.65 here and reaches -1.1 on landing. This is also its highest point, 0.72.
        var launch = push with
        {
            Pelvis = new Vec3(0, -0.65f, 0.72f),
            Roll = -45,
            Side = -10,
            Lean = 15,
            HeadYaw = -15,
            LeftFoot = new Vec3(-0.05f, -0.15f, 0.22f),
            RightFoot = new Vec3(0, -0.5f, 0.2f),
            LeftHand = new Vec3(0.25f, -1.25f, 1.0f),
            RightHand = new Vec3(0.25f, -1.38f, 1.0f),
        };
        var flight = launch with
        {
            Pelvis = new Vec3(0.02f, -0.95f, 0.6f),
            Roll = -75,
            LeftFoot = new Vec3(-0.05f, -0.25f, 0.42f),
            RightFoot = new Vec3(-0.05f, -0.45f, 0.3f),
            LeftHand = new Vec3(0.22f, -1.72f, 0.82f),
            RightHand = new Vec3(0.22f, -1.85f, 0.82f),
        };
        // The gloves are now about 0.88 beyond the pelvis (-1.93 against -1.05), and the ball
        // stays in hand through land and lie.
        var take = flight with
        {
            Pelvis = new Vec3(0.02f, -1.05f, 0.5f),
            Roll = -82,
            LeftHand = new Vec3(0.2f, -1.8f, 0.7f),
            RightHand = new Vec3(0.2f, -1.93f, 0.7f),
            BallInHand = 1,
        };
        var land = take with
        {
            Pelvis = new Vec3(0.02f, -1.1f, 0.2f),
            Roll = -86,
            HeadPitch = -20,
            LeftFoot = new Vec3(-0.08f, -0.32f, 0.1f),
            RightFoot = new Vec3(-0.06f, -0.5f, 0.08f),
            LeftHand = new Vec3(0.22f, -1.82f, 0.22f),
            RightHand = new Vec3(0.22f, -1.95f, 0.22f),
        };
        // Only the gloves and head move, lifting the ball from 0.22 to about 0.4 while the body
        // lies as it landed.
        var lie = land with
        {
            LeftHand = new Vec3(0.2f, -1.7f, 0.38f),
            RightHand = new Vec3(0.2f, -1.82f, 0.42f),
            HeadPitch = -10,
        };
        // DivingTake has to fall between frames 3 and 5 to keep the flight, take and landing in
        // order.
        return new KeyTrack().Key(0, Crouch).Key(1, push).Key(2, launch).Key(3, flight).Key(FigureTimings.DivingTake, take).Key(5, land).Key(6, lie);
    }
}
