namespace RunChase.Art.Figures.Render;

/// <summary>
/// One outlined part of a figure (a sleeve, a pad, the bat's blade): shapes of one tone drawn as a
/// union, then details clipped inside it. Pieces are painted far to near.
/// </summary>
internal sealed class Piece
{
    public Piece(Tone tone, float depth)
    {
        Tone = tone;
        Depth = depth;
    }

    public Tone Tone { get; }
    /// <summary>Camera distance of the piece; the furthest is painted first.</summary>
    public float Depth { get; }
    public List<Shape> Shapes { get; } = new();
    public List<Detail> Details { get; } = new();
    /// <summary>One shading for the whole piece across this axis instead of each shape its own.</summary>
    public (Vec2 from, Vec2 to, float halfWidth)? SharedShading { get; init; }

    public Piece Add(Shape shape)
    {
        Shapes.Add(shape);
        return this;
    }

    public Piece Detail(Detail detail)
    {
        Details.Add(detail);
        return this;
    }
}

/// <summary>
/// A mark inside a piece: a stroked line (stripe, seam, strap) or a filled shape (panel, face), lit
/// like the shape it lies on, or flat when it lies on none.
/// </summary>
internal sealed class Detail
{
    private Detail(Tone tone, Vec2[]? line, float width, Shape? shape, Shape? litLike)
    {
        Tone = tone;
        Line = line;
        Width = width;
        Shape = shape;
        LitLike = litLike;
    }

    public Tone Tone { get; }
    public Vec2[]? Line { get; }
    public float Width { get; }
    public Shape? Shape { get; }
    public Shape? LitLike { get; }

    public static Detail Stroke(Tone tone, float width, Shape? litLike, params Vec2[] line) => new(tone, line, width, null, litLike);
    public static Detail Fill(Tone tone, Shape shape, Shape? litLike) => new(tone, null, 0, shape, litLike);
}
