using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// A running stride in place over eight frames: right foot down on frame 0, passing on 2, left foot
/// down on 4, passing on 6. The feet slide back under the body; whoever plays it moves the figure.
/// </summary>
internal static class RunCycle
{
    public const int Frames = FigureTimings.RunCycleFrames;

    /// <summary>Right foot striking the ground ahead, left leg trailing high, arms opposite.</summary>
    public static readonly Pose Contact = new()
    {
        Pelvis = new Vec3(0, 0, 0.9f),
        Lean = 14,
        Twist = -10,
        HeadYaw = 8,
        HeadPitch = -6,
        RightFoot = new Vec3(0.34f, -0.09f, Proportions.AnkleHeight + 0.01f),
        RightFootPitch = -12,
        LeftFoot = new Vec3(-0.46f, 0.09f, 0.34f),
        LeftFootPitch = 50,
        LeftHand = new Vec3(0.3f, 0.13f, 1.2f),
        RightHand = new Vec3(-0.24f, -0.22f, 0.98f),
        LeftElbowOut = -0.2f,
        RightElbowOut = -0.2f,
    };

    /// <summary>Right foot under the body, left knee driving through.</summary>
    public static readonly Pose Passing = new()
    {
        Pelvis = new Vec3(0, 0, 0.93f),
        Lean = 12,
        HeadPitch = -4,
        RightFoot = new Vec3(-0.06f, -0.09f, Proportions.AnkleHeight),
        RightFootPitch = 8,
        LeftFoot = new Vec3(0.02f, 0.09f, 0.42f),
        LeftFootPitch = 35,
        LeftHand = new Vec3(0.06f, 0.2f, 1.0f),
        RightHand = new Vec3(0.04f, -0.2f, 1.02f),
        LeftElbowOut = -0.2f,
        RightElbowOut = -0.2f,
    };

    /// <summary>One stride, looping; extra frames in between are spline-filled.</summary>
    public static KeyTrack Track(Func<Pose, Pose>? dress = null)
    {
        dress ??= p => p;
        return new KeyTrack(Frames)
            .Key(0, dress(Contact))
            .Key(2, dress(Passing))
            .Key(4, dress(Contact.Mirrored()))
            .Key(6, dress(Passing.Mirrored()));
    }
}
