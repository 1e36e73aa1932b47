using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// One batting stroke as keys: from the stance, the backlift and stride, the downswing, the bat's
/// sweet spot on the contact point at the perfect frame, and the follow-through to a held finish.
/// The batsman's frame: x towards the off side, y towards the bowler; the ball's line is x = 0.
/// </summary>
internal sealed record Stroke(string Name, int Perfect)
{
    /// <summary>Where the ball meets the sweet spot.</summary>
    public Vec3 Contact { get; init; }
    /// <summary>The swing plane's heading and tilt, the bat's angle in it and face roll at contact.</summary>
    public float PlaneYaw { get; init; }
    public float Tilt { get; init; }
    public float Swing { get; init; }
    public float Roll { get; init; }
    /// <summary>The body as the bat meets the ball; the bat and grips are set from the fields above.</summary>
    public Pose Body { get; init; }
    /// <summary>The backlift: handle top, the swing plane and angle at the top.</summary>
    public Vec3 LiftHandle { get; init; } = new(-0.62f, -0.12f, 1.22f);
    /// <summary>Picked up towards the slips, so the rising bat never points at the camera.</summary>
    public float LiftYaw { get; init; } = 120;
    public float LiftTilt { get; init; }
    public float LiftSwing { get; init; } = -150;
    /// <summary>
    /// How far the bat has swung from its contact angle towards the follow-through a frame after
    /// contact, chosen so it does not point along the camera's line; unset leaves it to the spline.
    /// </summary>
    public float? FollowSwing { get; init; }
    /// <summary>How far the bat trails its contact angle a frame before contact.</summary>
    public float DownLag { get; init; } = 55;
    /// <summary>Halfway through the follow-through and at its held end.</summary>
    public (Vec3 handle, float yaw, float tilt, float swing) Through { get; init; }
    public (Vec3 handle, float yaw, float tilt, float swing) Finish { get; init; }
    /// <summary>The body at the finish; the contact body when unset.</summary>
    public Pose? FinishBody { get; init; }

    /// <summary>Frames in the animation: the perfect frame and seven after it.</summary>
    public int Frames => Perfect + FigureTimings.StrokeFollowThrough;

    /// <summary>
    /// Keys: the stance, a trigger, the top of the backlift, a held cock at the top while the stride
    /// lands, the hands starting down ahead of the bat, the bat whipping through a frame before
    /// contact, contact, the bat still travelling along the line, the follow-through and the finish.
    /// </summary>
    public KeyTrack Track()
    {
        var contact = Body.SweetSpotAt(Contact, PlaneYaw, Tilt, Swing, Roll) with { LeftGrip = 1, RightGrip = 1 };
        var end = FinishBody ?? Body;
        var track = Backswing(contact).Key(Perfect, contact);
        if (FollowSwing is { } share)
            track.Key(Perfect + 1, Blend(Body, end, 0.15f).BatAt(Vec3.Lerp(contact.BatHandle, Through.handle, 0.45f), 0,
                Lerp(PlaneYaw, Through.yaw, 0.3f), Lerp(Tilt, Through.tilt, 0.3f), Lerp(Swing, Through.swing, share), Roll * 0.5f));
        var through = Blend(Body, end, 0.4f).BatAt(Through.handle, 0, Through.yaw, Through.tilt, Through.swing);
        return track.Key(Perfect + 2, through).Key(Perfect + 6, end.BatAt(Finish.handle, 0, Finish.yaw, Finish.tilt, Finish.swing));
    }

    /// <summary>The keys up to the frame before contact, the stance first.</summary>
    private KeyTrack Backswing(in Pose contact)
    {
        var stance = BasePoses.Stance;
        var top = Perfect - 4;
        var lift = Blend(stance, Body, 0.25f).BatAt(LiftHandle, 0, LiftYaw, LiftTilt, LiftSwing);
        var cock = Planted(Blend(stance, Body, 0.45f), 0.8f)
            .BatAt(LiftHandle + new Vec3(0.02f, 0.02f, 0.03f), 0, LiftYaw, LiftTilt, LiftSwing - 10);
        var early = Planted(Blend(stance, Body, 0.65f), 1)
            .BatAt(Vec3.Lerp(LiftHandle, contact.BatHandle, 0.35f) + new Vec3(-0.02f, -0.06f, -0.04f), 0,
                Lerp(LiftYaw, PlaneYaw, 0.35f), Lerp(LiftTilt, Tilt, 0.35f), LiftSwing + 5);
        var down = Planted(Blend(stance, Body, 0.85f), 1)
            .BatAt(Vec3.Lerp(LiftHandle, contact.BatHandle, 0.75f) + new Vec3(0, -0.05f, 0.1f), 0,
                Lerp(LiftYaw, PlaneYaw, 0.7f), Lerp(LiftTilt, Tilt, 0.7f), Swing - DownLag, Roll);
        var track = new KeyTrack().Key(0, stance);
        if (top > 1) track.Key(1, stance.BatAt(stance.BatHandle + new Vec3(-0.05f, -0.05f, 0.08f), 0, LiftYaw, LiftTilt * 0.3f, -35));
        return track.Key(top, lift).Key(Perfect - 3, cock).Key(Perfect - 2, early).Key(Perfect - 1, down);
    }

    /// <summary>The front foot put down ahead of the weight: part way or all the way to its place at contact.</summary>
    private Pose Planted(in Pose p, float t) => p with
    {
        LeftFoot = Vec3.Lerp(p.LeftFoot with { Z = Proportions.AnkleHeight + 0.02f }, Body.LeftFoot, t),
        LeftFootYaw = Lerp(p.LeftFootYaw, Body.LeftFootYaw, t),
        LeftFootPitch = Lerp(p.LeftFootPitch, Body.LeftFootPitch, t),
    };

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>The body part of a pose part way between two: pelvis, spine, head and feet.</summary>
    private static Pose Blend(in Pose a, in Pose b, float t) => a with
    {
        Pelvis = Vec3.Lerp(a.Pelvis, b.Pelvis, t),
        Yaw = Lerp(a.Yaw, b.Yaw, t),
        Lean = Lerp(a.Lean, b.Lean, t),
        Side = Lerp(a.Side, b.Side, t),
        Twist = Lerp(a.Twist, b.Twist, t),
        HeadYaw = Lerp(a.HeadYaw, b.HeadYaw, t),
        HeadPitch = Lerp(a.HeadPitch, b.HeadPitch, t),
        LeftFoot = Vec3.Lerp(a.LeftFoot, b.LeftFoot, t) + new Vec3(0, 0, 0.12f * MathF.Sin(t * MathF.PI)),
        RightFoot = Vec3.Lerp(a.RightFoot, b.RightFoot, t),
        LeftFootYaw = Lerp(a.LeftFootYaw, b.LeftFootYaw, t),
        RightFootYaw = Lerp(a.RightFootYaw, b.RightFootYaw, t),
        LeftFootPitch = Lerp(a.LeftFootPitch, b.LeftFootPitch, t),
        RightFootPitch = Lerp(a.RightFootPitch, b.RightFootPitch, t),
        RightKneel = Lerp(a.RightKneel, b.RightKneel, t),
    };
}
