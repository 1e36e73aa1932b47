using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Animations;

/// <summary>The umpire at the bowler's end, facing the camera: standing, and raising his finger.</summary>
internal static class UmpireAnimations
{
    public static IEnumerable<AnimationPlan> All()
    {
        var kind = FigureKinds.Umpire;
        yield return AnimationPlan.Rig(FigurePaths.UmpireStand, kind, 270, FigureTimings.UmpireStand, new KeyTrack().Key(0, Stand));
        yield return AnimationPlan.Rig(FigurePaths.UmpireSignalOut, kind, 270, FigureTimings.UmpireSignalOut, SignalOut());
    }

    private static readonly Pose Stand = BasePoses.Standing with
    {
        Lean = 6,
        HeadPitch = 4,
        LeftHand = new Vec3(0.17f, 0.04f, 0.92f),
        RightHand = new Vec3(0.17f, -0.04f, 0.92f),
        LeftElbowOut = 0.3f,
        RightElbowOut = 0.3f,
    };

    /// <summary>The right arm rises straight up, the finger pointing to the sky.</summary>
    private static KeyTrack SignalOut()
    {
        var lift = Stand with { RightHand = new Vec3(0.32f, -0.2f, 1.25f), RightElbowOut = 0.2f, Pointing = 1 };
        var raise = lift with { RightHand = new Vec3(0.3f, -0.24f, 1.75f), HeadPitch = -4 };
        var up = raise with { RightHand = new Vec3(0.12f, -0.2f, 2.18f), Lean = 2, RightElbowOut = 0 };
        return new KeyTrack().Key(0, Stand).Key(1, lift).Key(2, raise).Key(3, up).Key(5, up with { Side = 2 });
    }
}
