using SkiaSharp;

namespace RunChase.Art.Figures.Render;

/// <summary>Projects the rig's solids (capsules, spheres, ellipsoids, sphere caps, flat circles) into shapes.</summary>
internal sealed class Projector
{
    public Projector(FigureView view) => View = view;

    public FigureView View { get; }

    public Vec2 P(Vec3 p) => View.Project(p);
    public float Depth(Vec3 p) => View.Depth(p);
    public float Px(float metres) => View.Pixels(metres);
    public float Facing(Vec3 normal) => View.Facing(normal);

    public Capsule Capsule(Vec3 a, Vec3 b, float ra, float rb) => new(P(a), P(b), Px(ra), Px(rb));

    public Ellipse Sphere(Vec3 c, float r) => Ellipse.Disc(P(c), Px(r));

    /// <summary>The outline of an ellipsoid with three semi-axis vectors.</summary>
    public Ellipse Ellipsoid(Vec3 c, Vec3 a, Vec3 b, Vec3 d)
    {
        var pa = P(a); var pb = P(b); var pd = P(d);
        var sxx = pa.X * pa.X + pb.X * pb.X + pd.X * pd.X;
        var syy = pa.Y * pa.Y + pb.Y * pb.Y + pd.Y * pd.Y;
        var sxy = pa.X * pa.Y + pb.X * pb.Y + pd.X * pd.Y;
        return FromShape(P(c), sxx, syy, sxy);
    }

    /// <summary>The outline of a flat circle of radius r around a normal.</summary>
    public Ellipse Circle(Vec3 c, Vec3 normal, float r)
    {
        var (u, w) = Basis(normal);
        return Ellipsoid(c, u * r, w * r, Vec3.Zero);
    }

    /// <summary>Points around a flat circle, for polygons and rims.</summary>
    public Vec3[] Ring(Vec3 c, Vec3 u, Vec3 w, float r, float fromDeg, float toDeg, int steps)
    {
        var pts = new Vec3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (fromDeg + (toDeg - fromDeg) * i / steps) * MathF.PI / 180f;
            pts[i] = c + (u * MathF.Cos(t) + w * MathF.Sin(t)) * r;
        }
        return pts;
    }

    /// <summary>The half of a ring round an axis that faces the camera, for hems seen on a limb.</summary>
    public Vec3[] NearRing(Vec3 c, Vec3 axis, float r, int steps)
    {
        var across = Vec3.Cross(axis, View.LocalView);
        if (across.LengthSquared() < 1e-6f)
        {
            // Seen end on, the whole hem faces the camera.
            var (u, w) = Basis(axis);
            return Ring(c, u, w, r, 0, 360, steps * 2);
        }
        across = Vec3.Normalize(across);
        var towards = Vec3.Normalize(Vec3.Cross(across, axis));
        return Ring(c, across, -towards, r, 0, 180, steps);
    }

    public Vec2[] P(IReadOnlyList<Vec3> pts)
    {
        var r = new Vec2[pts.Count];
        for (var i = 0; i < r.Length; i++) r[i] = P(pts[i]);
        return r;
    }

    /// <summary>
    /// The part of a sphere on the far side of a plane: points p with (p - c)·axis ≥ h·r, as seen by
    /// the camera. Facing the camera, it is the rim ellipse plus the disc beyond the rim's long
    /// axis; facing away, the disc beyond the long axis less the rim ellipse.
    /// </summary>
    public SKPath SphereCap(Vec3 c, float r, Vec3 axis, float h)
    {
        axis = Vec3.Normalize(axis);
        var disc = new SKPath();
        Sphere(c, r).AddTo(disc);
        var rimCentre = c + axis * (h * r);
        var rimRadius = r * MathF.Sqrt(MathF.Max(1 - h * h, 0));
        using var rim = new SKPath();
        Circle(rimCentre, axis, rimRadius).AddTo(rim);

        var facing = Facing(axis) >= 0;
        var up2 = P(axis);
        if (up2.LengthSquared() < 1e-4f)
        {
            // Looking straight along the axis: the rim is a circle around the disc's centre.
            if (facing) return h <= 0 ? disc : Consume(disc, rim, SKPathOp.Intersect);
            return h >= 0 ? Consume(disc, disc, SKPathOp.Difference) : Consume(disc, rim, SKPathOp.Difference);
        }
        using var beyond = HalfPlane(P(rimCentre), up2, Px(r) * 4);
        var half = Consume(disc, beyond, SKPathOp.Intersect);
        return Consume(half, rim, facing ? SKPathOp.Union : SKPathOp.Difference);
    }

    /// <summary>a op b as a new path; a is disposed.</summary>
    private static SKPath Consume(SKPath a, SKPath b, SKPathOp op)
    {
        var r = a.Op(b, op) ?? new SKPath();
        a.Dispose();
        return r;
    }

    /// <summary>A large square on the side of a line through p that the direction points to.</summary>
    private static SKPath HalfPlane(Vec2 p, Vec2 towards, float size)
    {
        var n = Vec2.Normalize(towards);
        var t = new Vec2(-n.Y, n.X);
        var path = new SKPath();
        Vec2[] pts = { p + t * size, p + t * size + n * size, p - t * size + n * size, p - t * size };
        path.MoveTo(pts[0].X, pts[0].Y);
        for (var i = 1; i < 4; i++) path.LineTo(pts[i].X, pts[i].Y);
        path.Close();
        return path;
    }

    /// <summary>Two unit vectors square to a normal and to each other.</summary>
    public static (Vec3 u, Vec3 w) Basis(Vec3 normal)
    {
        var n = Vec3.Normalize(normal);
        var u = Vec3.Normalize(MathF.Abs(n.Z) < 0.9f ? Vec3.Cross(n, Vec3.UnitZ) : Vec3.Cross(n, Vec3.UnitX));
        return (u, Vec3.Cross(n, u));
    }

    private static Ellipse FromShape(Vec2 c, float sxx, float syy, float sxy)
    {
        var mean = (sxx + syy) * 0.5f;
        var diff = (sxx - syy) * 0.5f;
        var root = MathF.Sqrt(diff * diff + sxy * sxy);
        var big = mean + root;
        var small = MathF.Max(mean - root, 0);
        Vec2 e = MathF.Abs(sxy) > 1e-6f ? Vec2.Normalize(new Vec2(sxy, big - sxx)) : sxx >= syy ? Vec2.UnitX : Vec2.UnitY;
        var f = new Vec2(-e.Y, e.X);
        return new Ellipse(c, e * MathF.Sqrt(big), f * MathF.Max(MathF.Sqrt(small), 0.3f));
    }
}
