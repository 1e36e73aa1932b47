using RunChase.Art.Figures.Rig;
using static RunChase.Art.Figures.Rig.Proportions;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// The striker seen from behind: standing between balls, getting ready, the stance (looping), and
/// the nineteen strokes, each with "PerfectConnect" on the frame the bat meets the ball. Stroke
/// frames are timed by FigureTimings.Stroke.
/// </summary>
internal static class BatsmanAnimations
{
    public static IEnumerable<AnimationPlan> All()
    {
        var kind = FigureKinds.Batsman;
        var strokes = BatsmanShots.All();
        for (var id = 0; id < strokes.Count; id++)
            yield return AnimationPlan.Rig(FigurePaths.BatsmanPrefix + strokes[id].Name, kind, 0, FigureTimings.Stroke(id), strokes[id].Track());
        yield return AnimationPlan.Rig(FigurePaths.BatsmanPrefix + "STAND_IDLE", kind, 0, FigureTimings.BatsmanStandIdle, StandIdle());
        yield return AnimationPlan.Rig(FigurePaths.BatsmanPrefix + "GETTING_READY", kind, 0, FigureTimings.BatsmanGettingReady, GettingReady());
        yield return AnimationPlan.Rig(FigurePaths.BatsmanPrefix + "STANCE", kind, 0, FigureTimings.BatsmanStance, Stance());
    }

    /// <summary>Upright between balls, the bat hanging from the bottom hand, the other hand on the hip.</summary>
    private static readonly Pose Relaxed = (BasePoses.Standing with
    {
        Pelvis = new Vec3(-0.55f, 0.02f, 0.95f),
        Yaw = 20,
        Lean = 6,
        HeadYaw = 30,
        LeftFoot = new Vec3(-0.5f, 0.16f, AnkleHeight),
        RightFoot = new Vec3(-0.58f, -0.14f, AnkleHeight),
        LeftFootYaw = 30,
        RightFootYaw = 10,
        LeftHand = new Vec3(-0.5f, 0.28f, 1.0f),
        LeftElbowOut = 0.8f,
        RightGrip = 1,
    }).BatAt(new Vec3(-0.42f, -0.26f, 0.92f), BottomGrip, 20, 0, 28);

    private static KeyTrack StandIdle() => new KeyTrack()
        .Key(0, Relaxed)
        .Key(3, Relaxed with { HeadYaw = 70, Twist = 10, Pelvis = Relaxed.Pelvis + new Vec3(0, 0.02f, 0) });

    /// <summary>From standing to the stance: marking guard with a tap, knees bending, eyes up the pitch.</summary>
    private static KeyTrack GettingReady()
    {
        var guard = BasePoses.Stance with { Pelvis = BasePoses.Stance.Pelvis + new Vec3(0, 0, 0.03f), Lean = 34, HeadYaw = 20, HeadPitch = 30 };
        return new KeyTrack()
            .Key(0, Relaxed with { HeadYaw = 70, Twist = 10 })
            .Key(2, Relaxed with { HeadYaw = 20, Lean = 20, LeftGrip = 1 })
            .Key(3, guard.BatAt(new Vec3(-0.12f, -0.1f, 0.01f), BatLength, 90, 0, -10))
            .Key(5, guard.BatAt(new Vec3(-0.16f, -0.16f, 0.09f), BatLength, 90, 0, -20))
            .Key(7, BasePoses.Stance);
    }

    /// <summary>The stance, tapping the bat behind the back toe.</summary>
    private static KeyTrack Stance()
    {
        var tap = BasePoses.Stance.BatAt(new Vec3(-0.22f, -0.24f, 0.08f), BatLength, 90, 0, -22) with
        {
            Pelvis = BasePoses.Stance.Pelvis + new Vec3(0, 0, 0.01f),
        };
        return new KeyTrack(6).Key(0, BasePoses.Stance).Key(2, tap).Key(4, BasePoses.Stance);
    }
}
