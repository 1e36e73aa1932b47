/*
 * Builds five plans for the rig: one waiting at the mark, and two run-ups each issued at two
 * headings. A run-up is a single KeyTrack filled in two passes: Approach writes running keys from
 * frame 0, then Delivery adds ten poses from the next frame on. Both write into the track they are
 * handed, so the frame count and distance passed to Delivery must match what Approach covered. The
 * travel is in the pose coordinates themselves, with X forward, Y left and Z up.
 */
using RunChase.Art.Figures.Rig;
using static RunChase.Art.Figures.Rig.Proportions;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// The right-arm bowler, running at the camera: standing at his mark, and the fast bowler's and the
/// off-spinner's run-ups round and over the wicket. A run-up carries the figure from his mark (the
/// pivot) through the delivery stride; round the wicket he angles in from the screen's left, over
/// the wicket from its right.
/// </summary>
internal static class BowlerAnimations
{
    /// <summary>
    /// Headings in degrees, 8 either side of 270, which is straight down the screen: 278 drifts
    /// right on the way down, 262 drifts left.
    /// </summary>
    private const float RoundTheWicket = 278, OverTheWicket = 262;

    public static IEnumerable<AnimationPlan> All()
    {
        var kind = FigureKinds.Bowler;
        yield return AnimationPlan.Rig(FigurePaths.BowlerStand, kind, 270, FigureTimings.BowlerStand, Stand());
        var fast = Fast();
        var spin = OffSpin();
        // Both plans hold the same KeyTrack object and differ only in path and heading, so an edit
        // to the action shows in both.
        foreach (var (path, heading) in new[] { (FigurePaths.FastRoundTheWicket, RoundTheWicket), (FigurePaths.FastOverTheWicket, OverTheWicket) })
            yield return AnimationPlan.Rig(path, kind, heading, FigureTimings.FastRunUp, fast);
        foreach (var (path, heading) in new[] { (FigurePaths.OffSpinRoundTheWicket, RoundTheWicket), (FigurePaths.OffSpinOverTheWicket, OverTheWicket) })
            yield return AnimationPlan.Rig(path, kind, heading, FigureTimings.OffSpinRunUp, spin);
    }

    /// <summary>Waiting at the top of the mark, ball in both hands, weight rocking.</summary>
    private static KeyTrack Stand()
    {
        var wait = BasePoses.Standing with
        {
            LeftHand = new Vec3(0.2f, 0.05f, 1.0f),
            RightHand = new Vec3(0.2f, -0.05f, 1.0f),
            BallInHand = 1,
            HeadPitch = -4,
        };
        // Feet and hands carry over from wait; only the hips and trunk move, which makes the
        // weight rock over still feet.
        return new KeyTrack(4).Key(0, wait).Key(2, wait with { Pelvis = new Vec3(0, 0.025f, 0.94f), Side = -2, Lean = 5 });
    }

    /// <summary>Ten running frames, the bound, back foot, front foot, arm over, release and follow-through.</summary>
    private static KeyTrack Fast()
    {
        var track = new KeyTrack();
        Approach(track, 10, 0.33f, 1f);
        // Approach leaves frame 9 at 2.97, so one more stride of 0.33 puts the delivery's origin
        // at 3.3 on frame 10. With a different count or stride here the body would jump or stall
        // at the join.
        var x = 10 * 0.33f;
        Delivery(track, 10, x, bound: 1.12f, reach: 1f);
        return track;
    }

    /// <summary>A shorter, slower approach; a lower bound and a tighter action.</summary>
    private static KeyTrack OffSpin()
    {
        var track = new KeyTrack();
        Approach(track, 6, 0.24f, 0.75f);
        var x = 6 * 0.24f;
        // Delivery starts at frame 6 and x = 1.44, and reach shortens the stride: the releasing
        // hand gets to 1.44 + 1.62 * 0.75 = 2.655, against 4.92 for the fast bowler.
        Delivery(track, 6, x, bound: 1.02f, reach: 0.75f);
        return track;
    }

    private static void Approach(KeyTrack track, int frames, float stride, float cadence)
    {
        var run = RunCycle.Track(p => p with
        {
            BallInHand = 1,
            RightHand = p.RightHand with { Z = p.RightHand.Z + 0.05f },
        });
        // Cadence sets how far the leg cycle advances per key, separately from the ground covered.
        // At 0.75 the samples fall at 0, 0.75, 1.5, between whole frames of the cycle, so the legs
        // turn over more slowly.
        for (var i = 0; i < frames; i++)
            track.Key(i, run.Sample(i * cadence).Shifted(new Vec3(stride * i, 0, 0)));
    }

    /// <summary>The bound, the delivery stride and the follow-through from frame f on, starting at x.</summary>
    private static void Delivery(KeyTrack track, int f, float x, float bound, float reach)
    {
        // Only the forward offset is scaled by reach; sideways and height values are used as
        // given.
        Vec3 At(float fwd, float left, float up) => new(x + fwd * reach, left, up);
        // Starts from a new Pose, so nothing carries over from the run. The hips go from bound to
        // 0.04 below it, then to a fixed 0.98: 1.12, 1.08, 0.98 for the fast bowler, but 1.02,
        // 0.98, 0.98 for the spinner.
        var gather = new Pose
        {
            Pelvis = At(0.2f, 0, bound),
            Lean = 5,
            LeftFoot = At(0.45f, 0.08f, 0.55f),
            LeftFootPitch = 20,
            RightFoot = At(-0.25f, -0.08f, 0.35f),
            RightFootPitch = 40,
            LeftHand = At(0.3f, 0.05f, 1.5f),
            RightHand = At(0.3f, -0.05f, 1.5f),
            BallInHand = 1,
        };
        // From here to land each pose copies the one before, so a changed field runs on until a
        // later pose sets it again. HeadYaw offsets Yaw plus Twist, here 85 against -60 and -25;
        // change them together.
        var turn = gather with
        {
            Pelvis = At(0.5f, 0, bound - 0.04f),
            Yaw = -60,
            Twist = -25,
            Lean = -5,
            HeadYaw = 85,
            LeftFoot = At(0.75f, 0.1f, 0.55f),
            RightFoot = At(0.4f, -0.05f, 0.2f),
            RightFootYaw = -80,
            RightFootPitch = 10,
            LeftHand = At(0.75f, 0.1f, 2.0f),
            RightHand = At(0.2f, -0.15f, 1.3f),
            RightElbowOut = 0.5f,
        };
        var backFoot = turn with
        {
            Pelvis = At(0.8f, 0, 0.98f),
            Yaw = -80,
            Twist = -15,
            Lean = -12,
            Side = 5,
            HeadYaw = 90,
            RightFoot = At(0.75f, -0.06f, AnkleHeight),
            RightFootPitch = 0,
            LeftFoot = At(1.15f, 0.08f, 0.45f),
            LeftFootYaw = -40,
            LeftHand = At(1.0f, 0.15f, 2.1f),
            RightHand = At(0.35f, -0.25f, 0.95f),
        };
        var frontFoot = backFoot with
        {
            Pelvis = At(1.15f, 0, 0.92f),
            Yaw = -55,
            Twist = -20,
            Lean = -5,
            Side = 0,
            HeadYaw = 72,
            LeftFoot = At(1.65f, 0.02f, AnkleHeight),
            LeftFootYaw = -20,
            RightFootPitch = 30,
            LeftHand = At(1.3f, 0.35f, 1.55f),
            RightHand = At(0.55f, -0.45f, 1.4f),
            RightElbowOut = 0.9f,
        };
        // LeftFoot is not set here, in release or in follow, so the front foot stays planted at
        // 1.65 while the hips pass over it.
        var armOver = frontFoot with
        {
            Pelvis = At(1.3f, 0, 0.92f),
            Yaw = -30,
            Twist = -5,
            Lean = 5,
            HeadYaw = 32,
            RightFoot = At(0.9f, -0.05f, 0.12f),
            RightFootPitch = 55,
            RightFootYaw = -60,
            LeftHand = At(1.35f, 0.35f, 1.1f),
            RightHand = At(1.05f, -0.22f, 2.08f),
            RightElbowOut = 0.3f,
        };
        // The ball leaves the hand on this sixth pose, frame 15 for the fast bowler and 11 for the
        // spinner. A pose inserted earlier would delay the release by a frame.
        var release = armOver with
        {
            Pelvis = At(1.42f, 0, 0.9f),
            Yaw = 0,
            Twist = 15,
            Lean = 18,
            HeadYaw = -10,
            RightFoot = At(0.95f, -0.08f, 0.25f),
            RightFootPitch = 60,
            RightFootYaw = -30,
            LeftHand = At(1.2f, 0.28f, 1.05f),
            RightHand = At(1.62f, -0.14f, 2.12f),
            RightElbowOut = 0,
            BallInHand = 0,
        };
        var follow = release with
        {
            Pelvis = At(1.6f, 0, 0.82f),
            Yaw = 10,
            Twist = 30,
            Lean = 45,
            HeadYaw = -20,
            RightFoot = At(1.55f, -0.1f, 0.45f),
            RightFootPitch = 40,
            RightFootYaw = 0,
            LeftHand = At(1.2f, 0.3f, 0.95f),
            RightHand = At(1.85f, 0.3f, 0.75f),
        };
        var land = follow with
        {
            Pelvis = At(1.95f, 0, 0.86f),
            Lean = 35,
            Twist = 20,
            HeadYaw = -10,
            RightFoot = At(2.2f, -0.15f, AnkleHeight),
            RightFootPitch = 0,
            LeftFoot = At(1.7f, 0.05f, 0.12f),
            LeftFootPitch = 40,
            LeftFootYaw = 0,
            LeftHand = At(1.85f, 0.3f, 0.95f),
            RightHand = At(1.9f, -0.25f, 0.9f),
        };
        // The base poses sit around the origin, so Shifted moves them by the full At value, x
        // included.
        var runOn = RunCycle.Contact.Mirrored().Shifted(At(2.5f, 0.12f, 0)) with { Yaw = 25, HeadYaw = -15 };
        var slow = BasePoses.Standing.Shifted(At(2.8f, 0.3f, 0)) with { Yaw = 35, HeadYaw = -30, Lean = 12 };
        foreach (var pose in new[] { gather, turn, backFoot, frontFoot, armOver, release, follow, land, runOn, slow })
            track.Key(f++, pose);
    }
}
