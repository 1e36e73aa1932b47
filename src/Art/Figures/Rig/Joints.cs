using System.Numerics;

namespace RunChase.Art.Figures.Rig;

/// <summary>An orthonormal frame: where a body part looks, its left and its up.</summary>
internal readonly record struct Axes(Vec3 Forward, Vec3 Left, Vec3 Up)
{
    public static Axes From(Quaternion q) =>
        new(Vector3.Transform(Vec3.UnitX, q), Vector3.Transform(Vec3.UnitY, q), Vector3.Transform(Vec3.UnitZ, q));
}

/// <summary>The solved skeleton of one pose, in the figure's own frame (metres).</summary>
internal sealed class Joints
{
    public Vec3 Pelvis, Waist, Chest, NeckTop, Head;
    public Axes PelvisAxes, ChestAxes, HeadAxes;
    public Limb LeftLeg, RightLeg, LeftArm, RightArm;
    public Vec3 LeftToe, RightToe, LeftHeel, RightHeel;
    public Vec3 LeftHand, RightHand;

    public bool HasBat;
    /// <summary>Top of the handle, the direction down the bat to the toe, the hitting face's normal.</summary>
    public Vec3 BatHandle, BatDirection, BatFace;

    public bool HasBall;
    public Vec3 Ball;
    /// <summary>The right index finger points on along the forearm.</summary>
    public bool Pointing;

    /// <summary>The point of the blade that meets the ball.</summary>
    public Vec3 SweetSpot => BatHandle + BatDirection * Proportions.SweetSpot;
}

/// <summary>A two-bone chain: root joint, middle joint, end, and how far the end fell short of its target.</summary>
internal readonly record struct Limb(Vec3 Root, Vec3 Middle, Vec3 End, float Shortfall);
