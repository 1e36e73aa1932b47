using SkiaSharp;

namespace RunChase.Art.Field;

/// <summary>An axis-aligned ellipse centred on the field origin, as the rope, boards and stands follow it.</summary>
internal readonly record struct Ellipse(float a, float b)
{
    /// <summary>The point at parameter t (radians, counter-clockwise from +x).</summary>
    public SKPoint At(float t) => new(a * MathF.Cos(t), b * MathF.Sin(t));

    /// <summary>The unit normal pointing away from the centre at parameter t.</summary>
    public SKPoint Outward(float t)
    {
        float nx = b * MathF.Cos(t), ny = a * MathF.Sin(t), len = MathF.Sqrt(nx * nx + ny * ny);
        return new SKPoint(nx / len, ny / len);
    }

    /// <summary>The same ellipse grown by d on both axes.</summary>
    public Ellipse Grown(float d) => new(a + d, b + d);

    /// <summary>The closed outline as a path of many segments.</summary>
    public SKPath Path(int segments = 360)
    {
        var path = new SKPath();
        path.AddPoly(Arc(0, MathF.Tau, segments), close: true);
        return path;
    }

    /// <summary>Points from t0 to t1 inclusive.</summary>
    public SKPoint[] Arc(float t0, float t1, int segments)
    {
        var pts = new SKPoint[segments + 1];
        for (var i = 0; i <= segments; i++) pts[i] = At(t0 + (t1 - t0) * i / segments);
        return pts;
    }

    /// <summary>Parameters splitting the outline into parts of equal length, starting at t = start; count + 1 values.</summary>
    public float[] SplitByLength(int count, float start)
    {
        const int Steps = 2048;
        var lengths = new float[Steps + 1];
        var prev = At(start);
        for (var i = 1; i <= Steps; i++)
        {
            var p = At(start + MathF.Tau * i / Steps);
            lengths[i] = lengths[i - 1] + SKPoint.Distance(prev, p);
            prev = p;
        }
        var result = new float[count + 1];
        var j = 0;
        for (var k = 0; k <= count; k++)
        {
            var want = lengths[Steps] * k / count;
            while (j < Steps && lengths[j + 1] < want) j++;
            var span = lengths[Math.Min(j + 1, Steps)] - lengths[j];
            var frac = span <= 0 ? 0 : (want - lengths[j]) / span;
            result[k] = start + MathF.Tau * (j + frac) / Steps;
        }
        return result;
    }

    /// <summary>Whether a point lies inside (the boundary test of the match: on the outline counts as inside).</summary>
    public bool Contains(float x, float y) => x * x / (a * a) + y * y / (b * b) <= 1f;

    /// <summary>Whether a rectangle lies wholly inside (the ellipse is convex, so its corners decide).</summary>
    public bool ContainsRect(SKRect r) => Contains(r.Left, r.Top) && Contains(r.Right, r.Top) && Contains(r.Left, r.Bottom) && Contains(r.Right, r.Bottom);

    /// <summary>Length of the outline (Ramanujan's approximation).</summary>
    public float Perimeter => MathF.PI * (3 * (a + b) - MathF.Sqrt((3 * a + b) * (a + 3 * b)));
}
