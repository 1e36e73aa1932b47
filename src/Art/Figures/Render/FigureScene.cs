using SkiaSharp;

namespace RunChase.Art.Figures.Render;

/// <summary>Everything one frame draws, in pixels relative to the anchor: a ground shadow and the pieces.</summary>
internal sealed class FigureScene : IDisposable
{
    private readonly List<IDisposable> _owned = new();

    public FigureScene(float outlineWidth) => OutlineWidth = outlineWidth;

    public float OutlineWidth { get; }
    public List<Piece> Pieces { get; } = new();
    public Ellipse? Shadow { get; set; }

    /// <summary>Pixel bounds of everything drawn, outlines and the anchor included.</summary>
    public SKRect Bounds()
    {
        var r = new SKRect(0, 0, 0, 0);
        void Grow(SKRect b)
        {
            r = new SKRect(MathF.Min(r.Left, b.Left), MathF.Min(r.Top, b.Top), MathF.Max(r.Right, b.Right), MathF.Max(r.Bottom, b.Bottom));
        }
        if (Shadow != null) Grow(Inflate(Shadow.Bounds, 2 * ShadowBlur));
        foreach (var piece in Pieces)
            foreach (var shape in piece.Shapes)
                Grow(Inflate(shape.Bounds, OutlineWidth + 1));
        return r;
    }

    /// <summary>Keeps a path-made shape alive until the frame is drawn.</summary>
    public PathShape Own(SKPath path)
    {
        var shape = new PathShape(path);
        _owned.Add(shape);
        return shape;
    }

    public void Dispose()
    {
        foreach (var d in _owned) d.Dispose();
        _owned.Clear();
    }

    /// <summary>Softness of the ground shadow's edge in pixels.</summary>
    public float ShadowBlur => MathF.Max(1f, OutlineWidth * 1.5f);

    private static SKRect Inflate(SKRect b, float by) => new(b.Left - by, b.Top - by, b.Right + by, b.Bottom + by);
}
