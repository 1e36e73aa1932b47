using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Animations;

/// <summary>The poses most animations start from.</summary>
internal static class BasePoses
{
    /// <summary>Standing upright, arms hanging, facing forward.</summary>
    public static readonly Pose Standing = new()
    {
        Pelvis = new Vec3(0, 0, 0.95f),
        Lean = 3,
        LeftFoot = new Vec3(0.02f, 0.12f, Proportions.AnkleHeight),
        RightFoot = new Vec3(-0.02f, -0.12f, Proportions.AnkleHeight),
        LeftFootYaw = 10,
        RightFootYaw = -10,
        LeftHand = new Vec3(0.06f, 0.24f, 0.9f),
        RightHand = new Vec3(0.06f, -0.24f, 0.9f),
    };

    /// <summary>
    /// A right-hander's batting stance in the batsman's frame (x towards the off side, y towards the
    /// bowler): side-on at the crease, knees flexed, head turned to the bowler, bat grounded behind
    /// the back toe. The ball's line is x = 0.
    /// </summary>
    public static readonly Pose Stance = new Pose
    {
        Pelvis = new Vec3(-0.52f, 0.01f, 0.84f),
        Lean = 30,
        Side = 4,
        Twist = 18,
        HeadYaw = 62,
        HeadPitch = 12,
        LeftFoot = new Vec3(-0.4f, 0.24f, Proportions.AnkleHeight),
        RightFoot = new Vec3(-0.42f, -0.2f, Proportions.AnkleHeight),
        LeftFootYaw = 12,
        RightFootYaw = -4,
        LeftGrip = 1,
        RightGrip = 1,
    }.BatAt(new Vec3(-0.24f, -0.17f, 0.01f), Proportions.BatLength, 90, 0, -10);
}
