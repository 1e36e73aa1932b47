/*
 * Builds 45 plans: five actions, each at nine headings. Every action is keyed once, facing along
 * +X, and its nine plans share that track and differ only in path and heading, so one edit to a
 * pose reaches all nine. Shared poses join the actions: Ready ends the idle and opens the catch,
 * and BallGathered ends the pick-up and opens the throw. Most poses copy an earlier one using
 * with, so a field left out, the ball included, keeps its value from there.
 */
using RunChase.Art.Figures.Rig;
using static RunChase.Art.Figures.Rig.Proportions;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// A fielder's idle, run, pick-up, catch and throw, each drawn for the nine facings. A facing is the
/// direction on screen the figure moves or throws in: 0 right, 90 up the screen (away), 270 down.
/// </summary>
internal static class FielderAnimations
{
    /// <summary>Screen heading of each _DIRECTION_ID facing, in the enumeration's order.</summary>
    public static readonly float[] Headings = { 90, 270, 0, 315, 45, 67.5f, 292.5f, 337.5f, 22.5f };

    // Upright with the ball held at the chest: the end of a pick-up and the start of a throw.
    private static readonly Pose BallGathered = BasePoses.Standing with
    {
        Pelvis = new Vec3(0, 0, 0.9f),
        Lean = 10,
        LeftFoot = new Vec3(0.22f, 0.14f, AnkleHeight),
        RightFoot = new Vec3(-0.2f, -0.14f, AnkleHeight),
        RightHand = new Vec3(0.18f, -0.14f, 1.18f),
        LeftHand = new Vec3(0.22f, 0.08f, 1.1f),
        BallInHand = 1,
    };

    public static IEnumerable<AnimationPlan> All()
    {
        var kind = FigureKinds.Fielder;
        var idle = Idle();
        // Used as it comes, without the forward shift per frame that the bowler's approach adds.
        var run = RunCycle.Track();
        var pickUp = PickUp();
        var katch = Catch();
        var throwing = Throw();
        // Headings and FigurePaths.Directions are read by the same index, so they must keep the
        // same order, and Directions needs an entry for each heading. A mismatch would draw a
        // figure facing one way under another direction's path.
        for (var d = 0; d < Headings.Length; d++)
        {
            var dir = FigurePaths.Directions[d];
            var h = Headings[d];
            yield return AnimationPlan.Rig(FigurePaths.FielderIdle(dir), kind, h, FigureTimings.FielderIdle, idle);
            yield return AnimationPlan.Rig(FigurePaths.FielderRun(dir), kind, h, FigureTimings.FielderRun, run);
            yield return AnimationPlan.Rig(FigurePaths.FielderPickUp(dir), kind, h, FigureTimings.FielderPickUp, pickUp);
            yield return AnimationPlan.Rig(FigurePaths.FielderCatch(dir), kind, h, FigureTimings.FielderCatch, katch);
            yield return AnimationPlan.Rig(FigurePaths.FielderThrow(dir), kind, h, FigureTimings.FielderThrow, throwing);
        }
    }

    /// <summary>Relaxed, then walking in to the ready crouch.</summary>
    private static KeyTrack Idle() => new KeyTrack()
        .Key(0, BasePoses.Standing)
        .Key(1, Ready);

    /// <summary>
    /// The negative HeadPitch works against the forward Lean of 22, keeping the face up while the
    /// body crouches. Catch builds its first reach on this pose, so changes here show there too.
    /// </summary>
    private static readonly Pose Ready = BasePoses.Standing with
    {
        Pelvis = new Vec3(-0.04f, 0, 0.84f),
        Lean = 22,
        HeadPitch = -18,
        LeftFoot = new Vec3(0.02f, 0.17f, AnkleHeight),
        RightFoot = new Vec3(-0.02f, -0.17f, AnkleHeight),
        LeftHand = new Vec3(0.3f, 0.12f, 0.72f),
        RightHand = new Vec3(0.3f, -0.12f, 0.72f),
    };

    /// <summary>Braking from the run, down to scoop the ball with the right hand, and up again.</summary>
    private static KeyTrack PickUp()
    {
        // Keeps the arms of the passing run pose and replaces only the hips, lean and feet, so the
        // stop begins in the legs.
        var brake = RunCycle.Passing with
        {
            Pelvis = new Vec3(0, 0, 0.86f),
            Lean = 8,
            LeftFoot = new Vec3(0.38f, 0.12f, AnkleHeight),
            LeftFootPitch = -10,
            RightFoot = new Vec3(-0.3f, -0.12f, AnkleHeight + 0.04f),
            RightFootPitch = 35,
        };
        // The hips fall from 0.86 to 0.6 and the trunk folds to 58, bringing the right hand to
        // 0.12 above the ground, one frame before it takes the ball.
        var low = brake with
        {
            Pelvis = new Vec3(-0.02f, 0, 0.6f),
            Lean = 58,
            Twist = -12,
            HeadPitch = 10,
            LeftFoot = new Vec3(0.4f, 0.14f, AnkleHeight),
            LeftFootPitch = 0,
            RightFoot = new Vec3(-0.34f, -0.14f, AnkleHeight),
            RightFootPitch = 40,
            RightHand = new Vec3(0.58f, -0.1f, 0.12f),
            LeftHand = new Vec3(0.46f, 0.14f, 0.3f),
        };
        // Only the right hand moves, down to 0.06, and the ball appears in it. Everything else
        // holds still from low, so the contact frame reads as a touch and not another step.
        var scoop = low with { RightHand = new Vec3(0.55f, -0.08f, 0.06f), BallInHand = 1 };
        // Copies low, not scoop, so BallInHand has to be set again or the ball would vanish on the
        // way up. The feet stay where low put them.
        var rising = low with
        {
            Pelvis = new Vec3(0, 0, 0.74f),
            Lean = 36,
            HeadPitch = -5,
            RightHand = new Vec3(0.32f, -0.16f, 0.62f),
            LeftHand = new Vec3(0.3f, 0.18f, 0.7f),
            BallInHand = 1,
        };
        var up = BallGathered;
        // The scoop's frame comes from FigureTimings.PickUp and has to fall between 2 and 4 to
        // keep the poses in order; the other keys are fixed and do not move with it.
        return new KeyTrack().Key(0, RunCycle.Contact).Key(1, brake).Key(2, low).Key(FigureTimings.PickUp, scoop).Key(4, rising).Key(5, up);
    }

    /// <summary>Hands up to the ball, fingers up, the catch, the give, the ball held high.</summary>
    private static KeyTrack Catch()
    {
        var reach = Ready with
        {
            Pelvis = new Vec3(0, 0, 0.9f),
            Lean = 8,
            HeadPitch = -12,
            LeftHand = new Vec3(0.38f, 0.07f, 1.38f),
            RightHand = new Vec3(0.38f, -0.07f, 1.38f),
            LeftElbowOut = 0.4f,
            RightElbowOut = 0.4f,
        };
        // The hands close in on the ball as they go out: 0.14 apart in reach, 0.12 here, 0.10 once
        // it is caught.
        var stretch = reach with
        {
            Lean = 14,
            LeftHand = new Vec3(0.48f, 0.06f, 1.42f),
            RightHand = new Vec3(0.48f, -0.06f, 1.42f),
        };
        // The hands come back 0.04 and down 0.06 as the ball arrives, the start of the give that
        // the next pose completes.
        var caught = stretch with
        {
            LeftHand = new Vec3(0.44f, 0.05f, 1.36f),
            RightHand = new Vec3(0.44f, -0.05f, 1.36f),
            BallInHand = 1,
        };
        var give = caught with
        {
            Pelvis = new Vec3(-0.04f, 0, 0.84f),
            Lean = 18,
            HeadPitch = 10,
            LeftHand = new Vec3(0.22f, 0.05f, 1.12f),
            RightHand = new Vec3(0.22f, -0.05f, 1.12f),
        };
        // Built on Standing, so the crouch and the right elbow's setting from the catch are
        // dropped, and the ball has to be put back in the hand explicitly.
        var cheer = BasePoses.Standing with
        {
            Lean = -4,
            HeadPitch = -20,
            RightHand = new Vec3(0.12f, -0.28f, 2.05f),
            LeftHand = new Vec3(0.25f, 0.35f, 1.3f),
            LeftElbowOut = 0.6f,
            BallInHand = 1,
        };
        // FigureTimings.Catch must lie between 2 and 4, so that the reach comes before the ball
        // and the give after it.
        return new KeyTrack().Key(0, Ready).Key(1, reach).Key(2, stretch).Key(FigureTimings.Catch, caught).Key(4, give).Key(5, cheer);
    }

    /// <summary>A crow hop side-on, the arm back and high, the release over the top, the follow-through.</summary>
    private static KeyTrack Throw()
    {
        var hold = BallGathered;
        // The body turns side-on while HeadYaw turns the other way, 55 against -60 and -10, so the
        // face stays near the line of the throw. The same balance is kept in cock and load.
        var hop = hold with
        {
            Pelvis = new Vec3(0.05f, 0, 0.98f),
            Yaw = -60,
            Twist = -10,
            HeadYaw = 55,
            LeftFoot = new Vec3(0.3f, 0.06f, 0.2f),
            LeftFootYaw = -40,
            RightFoot = new Vec3(-0.1f, -0.08f, 0.12f),
            RightFootYaw = -80,
            RightHand = new Vec3(-0.2f, -0.22f, 1.25f),
            LeftHand = new Vec3(0.35f, 0.05f, 1.3f),
        };
        // The back foot is down and the front foot still 0.06 clear of the ground. The throwing
        // hand is at its furthest back, -0.55.
        var cock = hop with
        {
            Pelvis = new Vec3(0.1f, 0, 0.9f),
            Yaw = -80,
            Twist = -20,
            HeadYaw = 80,
            Side = -8,
            LeftFoot = new Vec3(0.58f, 0.06f, AnkleHeight + 0.06f),
            LeftFootYaw = -30,
            RightFoot = new Vec3(-0.12f, -0.06f, AnkleHeight),
            RightFootYaw = -85,
            RightHand = new Vec3(-0.55f, -0.12f, 1.42f),
            LeftHand = new Vec3(0.6f, 0.1f, 1.45f),
            LeftElbowOut = 0.3f,
            RightElbowOut = 0.9f,
        };
        // The front foot lands at 0.62 and no later pose moves it, so the rest of the throw pivots
        // over it as the hips go from 0.2 to 0.48.
        var load = cock with
        {
            Pelvis = new Vec3(0.2f, 0, 0.86f),
            Yaw = -55,
            Twist = -25,
            HeadYaw = 60,
            LeftFoot = new Vec3(0.62f, 0.06f, AnkleHeight),
            RightHand = new Vec3(-0.4f, -0.3f, 1.72f),
            LeftHand = new Vec3(0.45f, 0.25f, 1.25f),
        };
        var whip = load with
        {
            Pelvis = new Vec3(0.28f, 0, 0.86f),
            Yaw = -20,
            Twist = 5,
            HeadYaw = 15,
            Lean = 18,
            RightHand = new Vec3(0.02f, -0.26f, 1.86f),
            LeftHand = new Vec3(0.25f, 0.32f, 1.0f),
            RightFoot = new Vec3(-0.12f, -0.06f, AnkleHeight + 0.04f),
            RightFootPitch = 30,
        };
        // The hand has swept from -0.4 through 0.02 to 0.62 in two frames. BallInHand becomes 0
        // here, and follow and recover inherit the empty hand.
        var release = whip with
        {
            Pelvis = new Vec3(0.34f, 0, 0.84f),
            Yaw = 0,
            Twist = 20,
            HeadYaw = -10,
            Lean = 28,
            RightHand = new Vec3(0.62f, -0.14f, 1.66f),
            LeftHand = new Vec3(0.15f, 0.32f, 0.9f),
            BallInHand = 0,
        };
        var follow = release with
        {
            Pelvis = new Vec3(0.38f, 0, 0.8f),
            Lean = 42,
            Twist = 30,
            RightHand = new Vec3(0.6f, 0.25f, 0.62f),
            LeftHand = new Vec3(0.0f, 0.35f, 0.85f),
            RightFoot = new Vec3(-0.2f, -0.14f, 0.3f),
            RightFootPitch = 60,
            RightElbowOut = 0,
        };
        // The back foot comes through to 0.62, level with the front one, which ends the throw on
        // both feet.
        var recover = follow with
        {
            Pelvis = new Vec3(0.48f, 0, 0.88f),
            Lean = 20,
            Twist = 10,
            HeadYaw = 0,
            RightFoot = new Vec3(0.62f, -0.16f, AnkleHeight),
            RightFootPitch = 0,
            RightFootYaw = 0,
            RightHand = new Vec3(0.6f, 0.05f, 0.85f),
        };
        // FigureTimings.ThrowRelease must fall between 4 and 6. Moving the release further means
        // renumbering the fixed keys around it as well.
        return new KeyTrack().Key(0, hold).Key(1, hop).Key(2, cock).Key(3, load).Key(4, whip)
            .Key(FigureTimings.ThrowRelease, release).Key(6, follow).Key(7, recover);
    }
}
