using RunChase.Art.Figures.Rig;
using static RunChase.Art.Figures.Rig.Proportions;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// The nineteen strokes in _BATSMAN_ANIM_ID order: eight along the ground, the same eight lofted,
/// three defensive. Drives stride forward with a vertical bat; pull, cut and sweep swing it flat.
/// </summary>
internal static class BatsmanShots
{
    public static IReadOnlyList<Stroke> All()
    {
        var p = FigurePaths.PerfectConnectFrames;
        var list = new List<Stroke>
        {
            Drive("NORMAL_COVER_DRIVE", p[0], 0.36f, 40, 55, false),
            Drive("NORMAL_OFF_DRIVE", p[1], 0.2f, 65, 45, false),
            Drive("NORMAL_STRAIGHT_DRIVE", p[2], -0.02f, 90, 35, false),
            Drive("NORMAL_ON_DRIVE", p[3], -0.26f, 112, 20, false),
            Pull("NORMAL_PULL", p[4], false),
            Flick("NORMAL_FLICK", p[5], false),
            Sweep("NORMAL_SWEEP", p[6], false),
            Cut("NORMAL_SQUARE_CUT", p[7], false),
            HighLift(Drive("LOFTED_COVER_DRIVE", p[8], 0.38f, 40, 55, true)),
            HighLift(Drive("LOFTED_OFF_DRIVE", p[9], 0.22f, 65, 45, true)),
            HighLift(Drive("LOFTED_STRAIGHT_DRIVE", p[10], 0, 90, 35, true)),
            HighLift(Drive("LOFTED_ON_DRIVE", p[11], -0.24f, 112, 20, true)),
            HighLift(Pull("LOFTED_PULL", p[12], true)),
            HighLift(Flick("LOFTED_FLICK", p[13], true)),
            HighLift(Sweep("LOFTED_SWEEP", p[14], true)),
            HighLift(Cut("LOFTED_SQUARE_CUT", p[15], true)),
            Defence("DEFENCE_OFF_DRIVE", p[16], 0.2f, 70, 40),
            Defence("DEFENCE_STRAIGHT_DRIVE", p[17], -0.02f, 90, 30),
            Defence("DEFENCE_ON_DRIVE", p[18], -0.25f, 110, 18),
        };
        return list;
    }

    /// <summary>A lofted stroke's backlift: the hands higher and the bat nearer upright, so it reads as lofted from the start.</summary>
    private static Stroke HighLift(Stroke s) => s with { LiftHandle = s.LiftHandle + new Vec3(-0.02f, -0.04f, 0.2f), LiftSwing = s.LiftSwing - 22 };

    /// <summary>
    /// The body leaning into a front-foot stroke, placed so the hands reach the handle: the front foot
    /// beside the ball, the hips behind the hands, the back foot dragged up, the head over the ball.
    /// </summary>
    private static Pose FrontFoot(Vec3 contact, float plane, float swing, float footYaw)
    {
        var (dir, _) = Skeleton.BatAxes(plane, 6, swing, 0);
        var handle = contact - dir * SweetSpot;
        var pelvis = new Vec3(handle.X - 0.52f, handle.Y * 0.62f, 0.78f);
        return BasePoses.Stance with
        {
            Pelvis = pelvis,
            Lean = 32,
            Side = 6,
            Twist = 10,
            HeadYaw = 34 - contact.X * 30,
            HeadPitch = 38,
            LeftFoot = new Vec3(MathF.Min(handle.X - 0.3f, contact.X - 0.22f), contact.Y + 0.02f, AnkleHeight),
            LeftFootYaw = footYaw,
            RightFoot = new Vec3(pelvis.X - 0.24f, -0.2f, AnkleHeight + 0.02f),
            RightFootPitch = 30,
            RightFootYaw = -8,
        };
    }

    /// <summary>
    /// A lofted drive comes from a high backlift through a full, rising swing, the face opening
    /// upwards at contact and the bat finishing high over the shoulder; the grounded one keeps the
    /// hands ahead so the face looks down, the head over the ball and a checked finish.
    /// </summary>
    private static Stroke Drive(string name, int perfect, float contactX, float plane, float footYaw, bool lofted)
    {
        var contact = new Vec3(contactX, 0.55f, lofted ? 0.34f : 0.28f);
        var swing = lofted ? 12 : -16;
        var body = FrontFoot(contact, plane, swing, footYaw);
        var stroke = new Stroke(name, perfect) { Contact = contact, PlaneYaw = plane, Tilt = 6, Swing = swing, FollowSwing = 0.3f };
        if (!lofted)
            return stroke with
            {
                Body = body with { Lean = 35, HeadPitch = 44 },
                LiftSwing = -145,
                Through = (body.Pelvis + new Vec3(0.42f, 0.26f, 0.52f), plane - 12, 6, 100),
                Finish = (body.Pelvis + new Vec3(0.36f, 0.26f, 0.6f), plane, 6, 118),
                FinishBody = body with { Lean = 30, HeadPitch = 34 },
            };
        var upright = body with { Lean = 26, HeadPitch = 26, Twist = 14 };
        return stroke with
        {
            Body = upright,
            DownLag = 65,
            Through = (body.Pelvis + new Vec3(0.42f, 0.32f, 0.8f), plane - 20, 6, 112),
            Finish = (body.Pelvis + new Vec3(0.02f, 0.16f, 0.98f), plane - 30, 12, 220),
            FinishBody = upright with
            {
                Pelvis = body.Pelvis + new Vec3(0.06f, 0.06f, 0.06f),
                Lean = 12,
                HeadPitch = -8,
                Twist = 32,
                RightFoot = body.RightFoot + new Vec3(0.06f, 0.04f, 0.02f),
                RightFootPitch = 50,
            },
        };
    }

    private static Stroke Defence(string name, int perfect, float contactX, float plane, float footYaw)
    {
        var contact = new Vec3(contactX, 0.52f, 0.3f);
        var body = FrontFoot(contact, plane, -24, footYaw) with { Lean = 36, HeadPitch = 42 };
        return new Stroke(name, perfect)
        {
            Contact = contact,
            PlaneYaw = plane,
            Tilt = 4,
            Swing = -24,
            Body = body,
            LiftHandle = new Vec3(-0.5f, -0.05f, 1.05f),
            LiftSwing = -95,
            Through = (contact + new Vec3(-0.12f, -0.2f, 0.62f), plane, 4, -20),
            Finish = (contact + new Vec3(-0.12f, -0.22f, 0.62f), plane, 4, -21),
        };
    }

    /// <summary>Back foot back and across, hips opening, the bat flat across the line at chest height.</summary>
    private static Stroke Pull(string name, int perfect, bool lofted)
    {
        var body = BasePoses.Stance with
        {
            Pelvis = new Vec3(-0.5f, -0.02f, 0.86f),
            Yaw = 35,
            Lean = 10,
            Twist = 30,
            HeadYaw = 10,
            HeadPitch = 5,
            RightFoot = new Vec3(-0.55f, -0.32f, AnkleHeight),
            RightFootYaw = 30,
            LeftFoot = new Vec3(-0.42f, 0.3f, AnkleHeight + 0.02f),
            LeftFootYaw = 60,
            LeftFootPitch = 20,
        };
        return new Stroke(name, perfect)
        {
            Contact = new Vec3(-0.12f, 0.36f, lofted ? 0.95f : 1.02f),
            PlaneYaw = 125,
            Tilt = lofted ? 62 : 76,
            Swing = 0,
            Roll = lofted ? 20 : -20,
            Body = body,
            LiftHandle = new Vec3(-0.6f, -0.2f, 1.35f),
            LiftSwing = -160,
            FollowSwing = 0.75f,
            Through = (new Vec3(-0.55f, 0.45f, 1.2f), 150, 70, 95),
            Finish = lofted ? (new Vec3(-0.7f, 0.25f, 1.55f), 150, 45, 165) : (new Vec3(-0.7f, 0.3f, 1.3f), 150, 55, 150),
            FinishBody = body with { Yaw = 60, Twist = 45, HeadYaw = -10, LeftFoot = body.LeftFoot with { Z = AnkleHeight }, LeftFootPitch = 0 },
        };
    }

    /// <summary>Back foot across to the off side, the bat slapping down flat through the ball.</summary>
    private static Stroke Cut(string name, int perfect, bool lofted)
    {
        var body = BasePoses.Stance with
        {
            Pelvis = new Vec3(-0.36f, -0.06f, 0.82f),
            Lean = 22,
            Twist = -15,
            Side = -6,
            HeadYaw = 10,
            HeadPitch = 28,
            RightFoot = new Vec3(-0.12f, -0.28f, AnkleHeight),
            RightFootYaw = -35,
            LeftFoot = new Vec3(-0.42f, 0.22f, AnkleHeight + 0.03f),
            LeftFootPitch = 30,
        };
        return new Stroke(name, perfect)
        {
            Contact = new Vec3(0.5f, 0.05f, lofted ? 0.7f : 0.78f),
            PlaneYaw = 325,
            Tilt = lofted ? -55 : -68,
            Swing = 30,
            Roll = lofted ? -15 : 25,
            Body = body,
            LiftHandle = new Vec3(-0.45f, -0.1f, 1.4f),
            LiftYaw = 300,
            LiftSwing = -165,
            DownLag = 25,
            Through = (new Vec3(0.12f, 0.0f, 1.02f), 325, -60, 80),
            Finish = lofted ? (new Vec3(-0.15f, 0.15f, 1.45f), 20, -30, 170) : (new Vec3(-0.02f, 0.12f, 1.1f), 325, -55, 115),
        };
    }

    /// <summary>Front foot down the line, wrists rolling the face to the leg side off the pads.</summary>
    private static Stroke Flick(string name, int perfect, bool lofted)
    {
        var body = FrontFoot(new Vec3(-0.42f, 0.48f, 0.35f), 160, -6, 22) with { Twist = 25, Yaw = 10 };
        return new Stroke(name, perfect)
        {
            Contact = new Vec3(-0.42f, 0.48f, lofted ? 0.4f : 0.35f),
            PlaneYaw = 160,
            Tilt = 14,
            Swing = lofted ? 10 : -10,
            Body = body,
            Through = (new Vec3(-0.6f, 0.5f, 1.0f), 165, 20, 90),
            FollowSwing = 0.95f,
            Finish = lofted ? (new Vec3(-0.45f, 0.25f, 1.5f), 170, 20, 175) : (new Vec3(-0.62f, 0.42f, 1.25f), 165, 25, 125),
            FinishBody = body with { Yaw = 30, Twist = 35, HeadYaw = 5, Lean = 22 },
        };
    }

    /// <summary>Down on the back knee, front leg stretched out, the bat swept flat and low round in front of the pad.</summary>
    private static Stroke Sweep(string name, int perfect, bool lofted)
    {
        var body = BasePoses.Stance with
        {
            Pelvis = new Vec3(-0.68f, 0.26f, 0.46f),
            Lean = 42,
            Twist = 22,
            HeadYaw = 55,
            HeadPitch = 38,
            RightFoot = new Vec3(-1.05f, -0.12f, 0.1f),
            RightFootPitch = 70,
            RightFootYaw = -20,
            RightKneel = 1,
            LeftFoot = new Vec3(-0.72f, 0.95f, AnkleHeight),
            LeftFootYaw = 60,
        };
        return new Stroke(name, perfect)
        {
            Contact = new Vec3(-0.32f, 0.72f, lofted ? 0.28f : 0.18f),
            PlaneYaw = 132,
            Tilt = lofted ? 65 : 80,
            Swing = 0,
            Roll = lofted ? 20 : -20,
            Body = body,
            LiftHandle = new Vec3(-0.6f, -0.05f, 1.2f),
            LiftYaw = 60,
            LiftTilt = 25,
            LiftSwing = -140,
            Through = (new Vec3(-0.58f, 0.38f, 0.68f), 200, 75, 80),
            DownLag = 40,
            Finish = lofted ? (new Vec3(-0.62f, 0.2f, 1.05f), 200, 40, 165) : (new Vec3(-0.62f, 0.3f, 0.72f), 210, 70, 115),
        };
    }
}
