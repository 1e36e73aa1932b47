using RunChase.Art.Figures.Rig;
using static RunChase.Art.Figures.Rig.Proportions;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// The batsmen running between the wickets with the bat in the right hand: running and arriving at
/// either end (towards the camera is the striker's end), and the non-striker waiting at the far end.
/// </summary>
internal static class RunnerAnimations
{
    private const float TowardsStriker = 270, TowardsFarEnd = 90;

    public static IEnumerable<AnimationPlan> All()
    {
        var kind = FigureKinds.Runner;
        var run = RunCycle.Track(Carry);
        var reach = Reach();
        yield return AnimationPlan.Rig(FigurePaths.RunnerRunFront, kind, TowardsStriker, FigureTimings.RunnerRun, run);
        yield return AnimationPlan.Rig(FigurePaths.RunnerRunBack, kind, TowardsFarEnd, FigureTimings.RunnerRun, run);
        yield return AnimationPlan.Rig(FigurePaths.RunnerReachFront, kind, TowardsStriker, FigureTimings.RunnerReach, reach);
        yield return AnimationPlan.Rig(FigurePaths.RunnerReachBack, kind, TowardsFarEnd, FigureTimings.RunnerReach, reach);
        yield return AnimationPlan.Rig(FigurePaths.RunnerStand, kind, TowardsStriker, FigureTimings.RunnerStand, new KeyTrack().Key(0, Waiting));
    }

    /// <summary>The bat carried in the bottom hand, toe forward and down, the top hand free.</summary>
    private static Pose Carry(Pose p) =>
        (p with { LeftGrip = 0, RightGrip = 1 }).BatAt(p.RightHand + new Vec3(0.08f, 0, -0.02f), BottomGrip, 0, 20, 65);

    /// <summary>A long last stride, the bat stretched out and grounded over the crease, then pulling up.</summary>
    private static KeyTrack Reach()
    {
        var stride = Carry(RunCycle.Contact);
        var stretch = (RunCycle.Contact with
        {
            Pelvis = new Vec3(0.1f, 0, 0.8f),
            Lean = 35,
            RightFoot = new Vec3(0.55f, -0.1f, AnkleHeight),
            LeftFoot = new Vec3(-0.5f, 0.1f, 0.2f),
            RightHand = new Vec3(0.7f, -0.15f, 0.55f),
            LeftHand = new Vec3(0.0f, 0.25f, 0.95f),
            LeftGrip = 0,
            RightGrip = 1,
        }).BatAt(new Vec3(1.25f, -0.2f, 0.02f), BatLength, 0, 10, 80);
        var slide = stretch.BatAt(new Vec3(1.3f, -0.2f, 0.02f), BatLength, 0, 10, 84) with
        {
            Pelvis = new Vec3(0.3f, 0, 0.84f),
            LeftFoot = new Vec3(0.0f, 0.1f, 0.1f),
            RightHand = new Vec3(0.8f, -0.15f, 0.58f),
        };
        var pull = (Waiting with { Pelvis = new Vec3(0.35f, 0, 0.9f), LeftFoot = new Vec3(0.45f, 0.14f, AnkleHeight), RightFoot = new Vec3(0.3f, -0.14f, AnkleHeight), Lean = 15 })
            .BatAt(new Vec3(0.75f, -0.25f, 0.02f), BatLength, 0, 15, 45);
        var stand = Waiting.Shifted(new Vec3(0.35f, 0, 0));
        return new KeyTrack().Key(0, stride).Key(1, stretch).Key(2, slide).Key(3, pull).Key(4, stand);
    }

    /// <summary>Standing with the bat grounded by his right side, top hand on the handle.</summary>
    private static readonly Pose Waiting = (BasePoses.Standing with
    {
        Lean = 5,
        LeftGrip = 0,
        RightGrip = 1,
        LeftHand = new Vec3(0.05f, 0.24f, 0.9f),
    }).BatAt(new Vec3(0.22f, -0.28f, 0.01f), BatLength, 0, 10, 12);
}
