namespace RunChase.Art.Figures.Rig;

/// <summary>
/// One key pose of the rig in the figure's own frame: x forward, y to his left, z up, in metres;
/// angles in degrees. Hands and feet are targets the limbs reach for; the bat swings in a plane so
/// that a stroke is one continuous angle.
/// </summary>
internal readonly record struct Pose
{
    /// <summary>Centre between the hip joints.</summary>
    public Vec3 Pelvis { get; init; }
    /// <summary>Hips' heading about z, from x towards y.</summary>
    public float Yaw { get; init; }
    /// <summary>Whole body rolled about the hips' forward line, towards his left (a dive).</summary>
    public float Roll { get; init; }
    /// <summary>Spine bent forward.</summary>
    public float Lean { get; init; }
    /// <summary>Spine bent towards his left.</summary>
    public float Side { get; init; }
    /// <summary>Shoulders turned against the hips, towards his left.</summary>
    public float Twist { get; init; }
    /// <summary>Head turned against the shoulders, towards his left.</summary>
    public float HeadYaw { get; init; }
    /// <summary>Head tipped forward (looking down).</summary>
    public float HeadPitch { get; init; }

    /// <summary>Ankle positions.</summary>
    public Vec3 LeftFoot { get; init; }
    public Vec3 RightFoot { get; init; }
    /// <summary>Heading of each foot's toe.</summary>
    public float LeftFootYaw { get; init; }
    public float RightFootYaw { get; init; }
    /// <summary>Toe pointed down (heel lifted) for each foot.</summary>
    public float LeftFootPitch { get; init; }
    public float RightFootPitch { get; init; }
    /// <summary>Kneeling lowers the knee towards the ground instead of bending it forward: 0..1.</summary>
    public float RightKneel { get; init; }

    /// <summary>Wrist positions of hands that do not hold the bat.</summary>
    public Vec3 LeftHand { get; init; }
    public Vec3 RightHand { get; init; }
    /// <summary>How far each elbow points out to the side rather than down (-1..1).</summary>
    public float LeftElbowOut { get; init; }
    public float RightElbowOut { get; init; }

    /// <summary>Top of the bat handle.</summary>
    public Vec3 BatHandle { get; init; }
    /// <summary>Heading of the swing plane: the way the blade travels at the bottom of the swing.</summary>
    public float BatPlaneYaw { get; init; }
    /// <summary>Swing plane tipped from vertical towards horizontal, bottom going to the plane's right.</summary>
    public float BatPlaneTilt { get; init; }
    /// <summary>Angle in the plane: 0 toe straight down, 90 toe forward, -90 toe back, ±180 up.</summary>
    public float BatSwing { get; init; }
    /// <summary>Face turned about the bat's own axis.</summary>
    public float BatRoll { get; init; }
    /// <summary>0 the hand is free, 1 it holds the handle; in between it slides.</summary>
    public float LeftGrip { get; init; }
    public float RightGrip { get; init; }

    /// <summary>At 0.5 or more the right hand holds a ball.</summary>
    public float BallInHand { get; init; }
    /// <summary>At 0.5 or more the right index finger points out (the umpire's signal).</summary>
    public float Pointing { get; init; }

    /// <summary>Catmull-Rom blend of four neighbouring keys at t in 0..1 between b and c.</summary>
    public static Pose Spline(in Pose a, in Pose b, in Pose c, in Pose d, float t) => new()
    {
        Pelvis = Cr(a.Pelvis, b.Pelvis, c.Pelvis, d.Pelvis, t),
        Yaw = Cr(a.Yaw, b.Yaw, c.Yaw, d.Yaw, t),
        Roll = Cr(a.Roll, b.Roll, c.Roll, d.Roll, t),
        Lean = Cr(a.Lean, b.Lean, c.Lean, d.Lean, t),
        Side = Cr(a.Side, b.Side, c.Side, d.Side, t),
        Twist = Cr(a.Twist, b.Twist, c.Twist, d.Twist, t),
        HeadYaw = Cr(a.HeadYaw, b.HeadYaw, c.HeadYaw, d.HeadYaw, t),
        HeadPitch = Cr(a.HeadPitch, b.HeadPitch, c.HeadPitch, d.HeadPitch, t),
        LeftFoot = Cr(a.LeftFoot, b.LeftFoot, c.LeftFoot, d.LeftFoot, t),
        RightFoot = Cr(a.RightFoot, b.RightFoot, c.RightFoot, d.RightFoot, t),
        LeftFootYaw = Cr(a.LeftFootYaw, b.LeftFootYaw, c.LeftFootYaw, d.LeftFootYaw, t),
        RightFootYaw = Cr(a.RightFootYaw, b.RightFootYaw, c.RightFootYaw, d.RightFootYaw, t),
        LeftFootPitch = Cr(a.LeftFootPitch, b.LeftFootPitch, c.LeftFootPitch, d.LeftFootPitch, t),
        RightFootPitch = Cr(a.RightFootPitch, b.RightFootPitch, c.RightFootPitch, d.RightFootPitch, t),
        RightKneel = Smooth(b.RightKneel, c.RightKneel, t),
        LeftHand = Cr(a.LeftHand, b.LeftHand, c.LeftHand, d.LeftHand, t),
        RightHand = Cr(a.RightHand, b.RightHand, c.RightHand, d.RightHand, t),
        LeftElbowOut = Cr(a.LeftElbowOut, b.LeftElbowOut, c.LeftElbowOut, d.LeftElbowOut, t),
        RightElbowOut = Cr(a.RightElbowOut, b.RightElbowOut, c.RightElbowOut, d.RightElbowOut, t),
        BatHandle = Cr(a.BatHandle, b.BatHandle, c.BatHandle, d.BatHandle, t),
        BatPlaneYaw = Cr(a.BatPlaneYaw, b.BatPlaneYaw, c.BatPlaneYaw, d.BatPlaneYaw, t),
        BatPlaneTilt = Cr(a.BatPlaneTilt, b.BatPlaneTilt, c.BatPlaneTilt, d.BatPlaneTilt, t),
        BatSwing = Cr(a.BatSwing, b.BatSwing, c.BatSwing, d.BatSwing, t),
        BatRoll = Cr(a.BatRoll, b.BatRoll, c.BatRoll, d.BatRoll, t),
        // Grips and the ball change state: ease between the two keys, never overshoot.
        LeftGrip = Smooth(b.LeftGrip, c.LeftGrip, t),
        RightGrip = Smooth(b.RightGrip, c.RightGrip, t),
        BallInHand = t < 0.5f ? b.BallInHand : c.BallInHand,
        Pointing = Smooth(b.Pointing, c.Pointing, t),
    };

    private static float Cr(float a, float b, float c, float d, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t2 + (3 * b - a - 3 * c + d) * t3);
    }

    private static Vec3 Cr(Vec3 a, Vec3 b, Vec3 c, Vec3 d, float t) =>
        new(Cr(a.X, b.X, c.X, d.X, t), Cr(a.Y, b.Y, c.Y, d.Y, t), Cr(a.Z, b.Z, c.Z, d.Z, t));

    private static float Smooth(float b, float c, float t) => b + (c - b) * t * t * (3 - 2 * t);
}
