using SkiaSharp;

namespace RunChase.Art.Figures.Render;

/// <summary>How light falls on the figures: from the sun up and to the left of the screen.</summary>
internal static class Shading
{
    /// <summary>Towards the sun on screen (y down).</summary>
    public static readonly Vec2 Light = Vec2.Normalize(new Vec2(-0.55f, -0.83f));

    /// <summary>A cylinder's shading across an axis: lit on the side facing the sun, shaded on the other.</summary>
    public static SKShader Across(Vec2 from, Vec2 to, float halfWidth, Tone tone)
    {
        var d = to - from;
        var n = d.LengthSquared() > 0.25f ? Vec2.Normalize(new Vec2(-d.Y, d.X)) : new Vec2(1, 0);
        var facing = Vec2.Dot(n, Light);
        if (facing < 0) { n = -n; facing = -facing; }
        var mid = (from + to) * 0.5f;
        return Linear(mid + n * halfWidth, mid - n * halfWidth, tone, 0.45f + 0.55f * facing);
    }

    public static SKShader Linear(Vec2 lit, Vec2 dark, Tone tone, float contrast) =>
        SKShader.CreateLinearGradient(new SKPoint(lit.X, lit.Y), new SKPoint(dark.X, dark.Y),
            new[] { tone.At(-contrast), tone.At(0), tone.At(0.7f * contrast), tone.At(contrast) },
            new[] { 0f, 0.38f, 0.82f, 1f }, SKShaderTileMode.Clamp);
}

/// <summary>A flat shape in texture pixels that knows its outline and how the light falls on it.</summary>
internal abstract class Shape
{
    public abstract void AddTo(SKPath path);
    public abstract SKRect Bounds { get; }

    /// <summary>Shading across the shape from its lit side to its shaded side.</summary>
    public virtual SKShader Shader(Tone tone)
    {
        var b = Bounds;
        var c = new Vec2(b.MidX, b.MidY);
        var r = MathF.Max(b.Width, b.Height) * 0.5f;
        return Shading.Linear(c + Shading.Light * r, c - Shading.Light * r, tone, 1f);
    }

    protected static SKRect Box(Vec2 c, float r) => new(c.X - r, c.Y - r, c.X + r, c.Y + r);
}

/// <summary>A limb segment: two circles joined by their common tangents.</summary>
internal sealed class Capsule : Shape
{
    public readonly Vec2 A, B;
    public readonly float Ra, Rb;

    public Capsule(Vec2 a, Vec2 b, float ra, float rb)
    {
        A = a; B = b; Ra = ra; Rb = rb;
    }

    public override SKRect Bounds
    {
        get
        {
            var a = Box(A, Ra);
            var b = Box(B, Rb);
            return new SKRect(MathF.Min(a.Left, b.Left), MathF.Min(a.Top, b.Top), MathF.Max(a.Right, b.Right), MathF.Max(a.Bottom, b.Bottom));
        }
    }

    public override void AddTo(SKPath path)
    {
        var d = B - A;
        var len = d.Length();
        if (len <= MathF.Abs(Ra - Rb) + 0.01f)
        {
            var big = Ra >= Rb ? (A, Ra) : (B, Rb);
            path.AddCircle(big.Item1.X, big.Item1.Y, big.Item2);
            return;
        }
        var axis = MathF.Atan2(d.Y, d.X);
        var spread = MathF.Acos(Math.Clamp((Ra - Rb) / len, -1, 1));
        var start = Deg(axis + spread);
        var sweepA = 360 - 2 * Deg(spread);
        path.ArcTo(Box(A, Ra), start, sweepA, true);
        path.ArcTo(Box(B, Rb), Deg(axis - spread), 2 * Deg(spread), false);
        path.Close();
    }

    public override SKShader Shader(Tone tone) =>
        (B - A).Length() < 0.5f ? base.Shader(tone) : Shading.Across(A, B, (Ra + Rb) * 0.5f, tone);

    private static float Deg(float radians) => radians * 180f / MathF.PI;
}

/// <summary>An ellipse given by its centre and two semi-axis vectors; a disc when they are equal and square.</summary>
internal sealed class Ellipse : Shape
{
    public readonly Vec2 C, U, V;

    public Ellipse(Vec2 c, Vec2 u, Vec2 v)
    {
        C = c; U = u; V = v;
    }

    public static Ellipse Disc(Vec2 c, float r) => new(c, new Vec2(r, 0), new Vec2(0, r));

    public float MaxRadius => MathF.Max(U.Length(), V.Length());

    public override SKRect Bounds
    {
        get
        {
            var hx = MathF.Sqrt(U.X * U.X + V.X * V.X);
            var hy = MathF.Sqrt(U.Y * U.Y + V.Y * V.Y);
            return new SKRect(C.X - hx, C.Y - hy, C.X + hx, C.Y + hy);
        }
    }

    public override void AddTo(SKPath path)
    {
        var m = SKMatrix.CreateIdentity();
        m.ScaleX = U.X; m.SkewX = V.X; m.TransX = C.X;
        m.SkewY = U.Y; m.ScaleY = V.Y; m.TransY = C.Y;
        using var unit = new SKPath();
        unit.AddCircle(0, 0, 1);
        unit.Transform(m);
        path.AddPath(unit);
    }

    public override SKShader Shader(Tone tone)
    {
        var r = MaxRadius;
        var centre = C + Shading.Light * (0.45f * r);
        return SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y), 1.45f * r,
            new[] { tone.At(-0.9f), tone.At(0), tone.At(0.6f), tone.At(1f) },
            new[] { 0f, 0.42f, 0.8f, 1f }, SKShaderTileMode.Clamp);
    }
}

/// <summary>A closed polygon.</summary>
internal sealed class Polygon : Shape
{
    public readonly Vec2[] Points;

    public Polygon(Vec2[] points) => Points = points;

    public override SKRect Bounds
    {
        get
        {
            float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
            foreach (var p in Points)
            {
                l = MathF.Min(l, p.X); t = MathF.Min(t, p.Y);
                r = MathF.Max(r, p.X); b = MathF.Max(b, p.Y);
            }
            return new SKRect(l, t, r, b);
        }
    }

    public override void AddTo(SKPath path)
    {
        path.MoveTo(Points[0].X, Points[0].Y);
        for (var i = 1; i < Points.Length; i++) path.LineTo(Points[i].X, Points[i].Y);
        path.Close();
    }
}

/// <summary>A shape made by path operations (caps, helmets, hair); owns its path.</summary>
internal sealed class PathShape : Shape, IDisposable
{
    private readonly SKPath _path;

    public PathShape(SKPath path) => _path = path;

    public override SKRect Bounds => _path.Bounds;

    public override void AddTo(SKPath path) => path.AddPath(_path);

    public void Dispose() => _path.Dispose();
}
