namespace RunChase.Art.Figures.Rig;

/// <summary>Ways of deriving one key pose from another while authoring animations.</summary>
internal static class PoseEdits
{
    /// <summary>The bat placed so that the point `along` metres down it from the handle lies at `at`.</summary>
    public static Pose BatAt(this Pose p, Vec3 at, float along, float planeYaw, float planeTilt, float swing, float roll = 0)
    {
        var (dir, _) = Skeleton.BatAxes(planeYaw, planeTilt, swing, roll);
        return p with
        {
            BatHandle = at - dir * along,
            BatPlaneYaw = planeYaw,
            BatPlaneTilt = planeTilt,
            BatSwing = swing,
            BatRoll = roll,
        };
    }

    /// <summary>The bat's sweet spot at a point: where a stroke meets the ball.</summary>
    public static Pose SweetSpotAt(this Pose p, Vec3 at, float planeYaw, float planeTilt, float swing, float roll = 0) =>
        p.BatAt(at, Proportions.SweetSpot, planeYaw, planeTilt, swing, roll);

    /// <summary>The whole figure moved: body, feet, hands and bat.</summary>
    public static Pose Shifted(this Pose p, Vec3 by) => p with
    {
        Pelvis = p.Pelvis + by,
        LeftFoot = p.LeftFoot + by,
        RightFoot = p.RightFoot + by,
        LeftHand = p.LeftHand + by,
        RightHand = p.RightHand + by,
        BatHandle = p.BatHandle + by,
    };

    /// <summary>The pose with left and right swapped, as the other half of a stride.</summary>
    public static Pose Mirrored(this Pose p) => p with
    {
        Pelvis = Flip(p.Pelvis),
        Yaw = -p.Yaw,
        Side = -p.Side,
        Twist = -p.Twist,
        HeadYaw = -p.HeadYaw,
        LeftFoot = Flip(p.RightFoot),
        RightFoot = Flip(p.LeftFoot),
        LeftFootYaw = -p.RightFootYaw,
        RightFootYaw = -p.LeftFootYaw,
        LeftFootPitch = p.RightFootPitch,
        RightFootPitch = p.LeftFootPitch,
        LeftHand = Flip(p.RightHand),
        RightHand = Flip(p.LeftHand),
        LeftElbowOut = p.RightElbowOut,
        RightElbowOut = p.LeftElbowOut,
    };

    private static Vec3 Flip(Vec3 v) => new(v.X, -v.Y, v.Z);
}
