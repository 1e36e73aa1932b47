using System.Numerics;

namespace RunChase.Platform;

/// <summary>Position, scale and rotation of an object relative to its parent; the hierarchy lives on GameObject.</summary>
public sealed class Transform
{
    /// <summary>The object this transform places.</summary>
    public GameObject gameObject { get; }
    /// <summary>Position in the parent's space; z is kept but not drawn.</summary>
    public Vec3 localPosition { get; set; }
    /// <summary>Scale along each axis.</summary>
    public Vec3 localScale { get; set; } = Vec3.One;
    /// <summary>Rotation in degrees counter-clockwise about the screen normal.</summary>
    public float localRotation { get; set; }

    internal Transform(GameObject owner) => gameObject = owner;

    /// <summary>The parent's transform, or null at a root.</summary>
    public Transform? parent => gameObject.parent?.transform;
    /// <summary>Number of children.</summary>
    public int childCount => gameObject.childCount;
    /// <summary>The child at the index, in hierarchy order.</summary>
    public Transform GetChild(int index) => gameObject.GetChild(index).transform;
    /// <summary>Moves the object under another parent (null: a root), keeping its local values.</summary>
    public void SetParent(Transform? newParent) => gameObject.SetParent(newParent?.gameObject);

    /// <summary>This transform as a matrix from local to parent space.</summary>
    public Matrix3x2 localMatrix =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y)
        * Matrix3x2.CreateRotation(localRotation * MathUtil.Deg2Rad)
        * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    /// <summary>From local space to canvas space, through every parent.</summary>
    public Matrix3x2 localToWorld
    {
        get
        {
            var m = localMatrix;
            for (var p = gameObject.parent; p != null; p = p.parent) m *= p.transform.localMatrix;
            return m;
        }
    }

    /// <summary>Position in canvas space.</summary>
    public Vec3 position
    {
        get
        {
            var p = Vector2.Transform(Vec2.Zero, localToWorld);
            return new Vec3(p.X, p.Y, localPosition.Z);
        }
        set
        {
            var parentMatrix = gameObject.parent?.transform.localToWorld ?? Matrix3x2.Identity;
            Matrix3x2.Invert(parentMatrix, out var inverse);
            var local = Vector2.Transform(new Vec2(value.X, value.Y), inverse);
            localPosition = new Vec3(local.X, local.Y, value.Z);
        }
    }

    /// <summary>A point of this object's space in canvas space.</summary>
    public Vec2 TransformPoint(Vec2 local) => Vector2.Transform(local, localToWorld);

    /// <summary>A canvas point in this object's space.</summary>
    public Vec2 InverseTransformPoint(Vec2 world)
    {
        Matrix3x2.Invert(localToWorld, out var inverse);
        return Vector2.Transform(world, inverse);
    }
}
