/*
 * Solves a pose into joint positions by filling one Joints object in stages. The spine is built up
 * from the pelvis by composed rotations, then each leg and arm is bent between its root and a
 * target by the same two-bone solver. Order matters: legs hang from the pelvis frame, arms from
 * the chest frame and, when gripping, reach for the bat, so spine and bat are solved before the
 * arms. PoseEdits places bats through the same BatAxes, so authored and solved bats agree.
 */
using System.Numerics;
using static RunChase.Art.Figures.Rig.Proportions;

namespace RunChase.Art.Figures.Rig;

/// <summary>Turns a pose into joint positions: the spine by rotations, arms and legs by reaching.</summary>
internal static class Skeleton
{
    public static Joints Solve(in Pose p, bool hasBat)
    {
        var j = new Joints();
        SolveSpine(p, j);
        SolveLegs(p, j);
        if (hasBat) SolveBat(p, j);
        SolveArms(p, j);
        if (p.BallInHand >= 0.5f)
        {
            j.HasBall = true;
            // The ball sits 25 mm past the hand along the forearm, so the right arm must already
            // be solved.
            j.Ball = j.RightHand + Vec3.Normalize(j.RightHand - j.RightArm.Middle) * 0.025f;
        }
        j.Pointing = p.Pointing >= 0.5f;
        return j;
    }

    private static void SolveSpine(in Pose p, Joints j)
    {
        // Quaternion products apply the right-hand factor first: the roll acts about the forward
        // line, then the heading turns the result. The minus sign tips positive roll towards +y,
        // his left.
        var hips = Yaw(p.Yaw) * Quaternion.CreateFromAxisAngle(Vec3.UnitX, -Rad(p.Roll));
        var bend = Quaternion.CreateFromAxisAngle(Vec3.UnitY, Rad(p.Lean)) * Quaternion.CreateFromAxisAngle(Vec3.UnitX, -Rad(p.Side));
        // The lower spine takes 45% of the bend and the upper all of it, which curves the back: a
        // pure 40 degree lean tilts pelvis-to-waist by 18 and waist-to-chest by 40.
        var lower = hips * Quaternion.Slerp(Quaternion.Identity, bend, 0.45f);
        var spine = hips * bend;
        var chest = spine * Yaw(p.Twist);
        var head = chest * Yaw(p.HeadYaw) * Quaternion.CreateFromAxisAngle(Vec3.UnitY, Rad(p.HeadPitch));

        j.Pelvis = p.Pelvis;
        j.PelvisAxes = Axes.From(hips);
        j.ChestAxes = Axes.From(chest);
        j.HeadAxes = Axes.From(head);
        j.Waist = j.Pelvis + Vector3.Transform(new Vec3(0, 0, PelvisToWaist), lower);
        j.Chest = j.Waist + Vector3.Transform(new Vec3(0, 0, WaistToChest), spine);
        j.NeckTop = j.Chest + j.ChestAxes.Up * NeckLength;
        j.Head = j.NeckTop + Vector3.Transform(new Vec3(0.02f, 0, HeadAboveNeck), head);
    }

    private static void SolveLegs(in Pose p, Joints j)
    {
        j.LeftLeg = Leg(j, +1, p.LeftFoot, p.LeftFootYaw, 0);
        j.RightLeg = Leg(j, -1, p.RightFoot, p.RightFootYaw, p.RightKneel);
        (j.LeftToe, j.LeftHeel) = Foot(j.LeftLeg.End, p.LeftFootYaw, p.LeftFootPitch);
        (j.RightToe, j.RightHeel) = Foot(j.RightLeg.End, p.RightFootYaw, p.RightFootPitch);
    }

    private static Limb Leg(Joints j, int side, Vec3 ankle, float footYaw, float kneel)
    {
        var hip = j.Pelvis + j.PelvisAxes.Left * (side * HalfHips);
        var toes = Heading(footYaw);
        var pole = Vec3.Lerp(toes + j.PelvisAxes.Left * (side * 0.15f), -Vec3.UnitZ + toes * 0.2f, kneel);
        return Reach(hip, ankle, Thigh, Shin, pole);
    }

    private static (Vec3 toe, Vec3 heel) Foot(Vec3 ankle, float yaw, float pitch)
    {
        // The foot turns about the solved ankle, not the pose's target, so it stays attached when
        // the leg cannot reach.
        var q = Yaw(yaw) * Quaternion.CreateFromAxisAngle(Vec3.UnitY, Rad(pitch));
        var toe = ankle + Vector3.Transform(new Vec3(ToeReach, 0, -AnkleHeight + 0.02f), q);
        var heel = ankle + Vector3.Transform(new Vec3(-HeelReach, 0, -AnkleHeight + 0.03f), q);
        return (toe, heel);
    }

    private static void SolveBat(in Pose p, Joints j)
    {
        var (dir, face) = BatAxes(p.BatPlaneYaw, p.BatPlaneTilt, p.BatSwing, p.BatRoll);
        j.HasBat = true;
        j.BatHandle = p.BatHandle;
        j.BatDirection = dir;
        j.BatFace = face;
    }

    /// <summary>The bat's direction from handle to toe and its face normal for a swing plane and angle.</summary>
    public static (Vec3 direction, Vec3 face) BatAxes(float planeYaw, float planeTilt, float swing, float roll)
    {
        var forward = Heading(planeYaw);
        var right = new Vec3(forward.Y, -forward.X, 0);
        var tilt = Rad(planeTilt);
        var bottom = -Vec3.UnitZ * MathF.Cos(tilt) + right * MathF.Sin(tilt);
        var s = Rad(swing);
        // With yaw, tilt and roll 0, swing 0 gives direction (0, 0, -1) and face (1, 0, 0); swing
        // 90 gives (1, 0, 0) and (0, 0, 1).
        var dir = bottom * MathF.Cos(s) + forward * MathF.Sin(s);
        var face = -bottom * MathF.Sin(s) + forward * MathF.Cos(s);
        var r = Rad(roll);
        face = face * MathF.Cos(r) + Vec3.Cross(dir, face) * MathF.Sin(r);
        return (Vec3.Normalize(dir), Vec3.Normalize(face));
    }

    private static void SolveArms(in Pose p, Joints j)
    {
        // A right-hander: left hand on top of the handle, right hand below it.
        var leftGrip = j.HasBat ? p.LeftGrip : 0;
        // Without a bat the handle stays at the origin, so a grip left in the pose must not pull
        // the hand there.
        var rightGrip = j.HasBat ? p.RightGrip : 0;
        (j.LeftArm, j.LeftHand) = Arm(j, +1, p.LeftHand, p.LeftElbowOut, leftGrip, TopGrip);
        (j.RightArm, j.RightHand) = Arm(j, -1, p.RightHand, p.RightElbowOut, rightGrip, BottomGrip);
    }

    /// <summary>An arm reaching for a free wrist position, or for a grip on the handle with the palm round it.</summary>
    private static (Limb arm, Vec3 hand) Arm(Joints j, int side, Vec3 freeWrist, float elbowOut, float grip, float gripAt)
    {
        var c = j.ChestAxes;
        var shoulder = j.Chest + c.Left * (side * HalfShoulders) - c.Up * ShoulderDrop;
        var wrist = freeWrist;
        if (grip > 0)
        {
            var handle = j.BatHandle + j.BatDirection * gripAt;
            // The wrist stops a palm's reach short of the handle, on the shoulder's side.
            wrist = Vec3.Lerp(freeWrist, handle - Vec3.Normalize(handle - shoulder) * HandReach, grip);
        }
        var pole = -c.Up - c.Forward * 0.35f + c.Left * (side * (0.35f + elbowOut));
        var arm = Reach(shoulder, wrist, UpperArm, Forearm, pole);
        var hand = arm.End + Vec3.Normalize(arm.End - arm.Middle) * (HandReach * (0.5f + 0.5f * grip));
        return (arm, hand);
    }

    /// <summary>Two-bone reach: the end goes to the target if it can, the middle bends towards the pole.</summary>
    public static Limb Reach(Vec3 root, Vec3 target, float a, float b, Vec3 pole)
    {
        var toTarget = target - root;
        var want = toTarget.Length();
        var dir = want > 1e-5f ? toTarget / want : -Vec3.UnitZ;
        // Keeps the triangle solvable and the joint slightly bent; for a leg, d stays between
        // 0.011 and about 0.9095.
        var d = Math.Clamp(want, MathF.Abs(a - b) + 1e-3f, (a + b) * 0.9995f);
        // Law of cosines: a leg spanning 0.80 puts the knee 0.406 along the hip-ankle line and
        // 0.217 off it.
        var along = (a * a - b * b + d * d) / (2 * d);
        var height = MathF.Sqrt(MathF.Max(a * a - along * along, 0));
        // Only the part of the pole square to the limb steers the bend; a pole parallel to it
        // leaves nothing, hence the fallback.
        var bend = pole - Vec3.Dot(pole, dir) * dir;
        bend = bend.LengthSquared() > 1e-8f ? Vec3.Normalize(bend) : Perpendicular(dir);
        var end = root + dir * d;
        // The last value is zero when the target is in range, and also counts a target too close
        // to reach.
        return new Limb(root, root + dir * along + bend * height, end, MathF.Abs(want - d));
    }

    /// <summary>
    /// Crossing with Z would vanish for a near-vertical vector, so X takes over there.
    /// </summary>
    private static Vec3 Perpendicular(Vec3 v) =>
        Vec3.Normalize(MathF.Abs(v.Z) < 0.9f ? Vec3.Cross(v, Vec3.UnitZ) : Vec3.Cross(v, Vec3.UnitX));

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vec3.UnitZ, Rad(degrees));
    private static Vec3 Heading(float degrees) => new(MathF.Cos(Rad(degrees)), MathF.Sin(Rad(degrees)), 0);
    private static float Rad(float degrees) => degrees * MathF.PI / 180f;
}
