namespace RunChase.Art.Field;

/// <summary>The ellipses the ground is laid out on, all centred on the field origin.</summary>
internal static class GroundEllipses
{
    /// <summary>The middle of the boundary rope: the match's boundary.</summary>
    public static readonly Ellipse Rope = new(FieldGeometry.BoundaryRadiusX, FieldGeometry.BoundaryRadiusY);
    /// <summary>The foot of the advertising boards, on the field side.</summary>
    public static readonly Ellipse BoardsInner = new(1900f, 1646f);
    /// <summary>The top of the boards' faces.</summary>
    public static readonly Ellipse BoardsOuter = BoardsInner.Grown(28f);
    /// <summary>The front of the first row of seats.</summary>
    public static readonly Ellipse FirstRow = new(2010f, 1705f);
    /// <summary>Depth of one row of seats.</summary>
    public const float RowDepth = 24f;
    /// <summary>The roof's front edge.</summary>
    public static readonly Ellipse RoofEdge = FirstRow.Grown(RowDepth * 31);
}
