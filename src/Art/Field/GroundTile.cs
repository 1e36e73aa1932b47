namespace RunChase.Art.Field;

/// <summary>
/// One tile of the ground picture: a field rectangle drawn at a resolution. The tile's texture carries one
/// extra pixel of picture on each side, so filtering at an edge blends with the neighbour's content
/// instead of transparency and the tiles join without a seam.
/// </summary>
internal readonly record struct GroundTile(string path, float left, float bottom, float width, float height, float pixelsPerUnit)
{
    /// <summary>Pixels of picture kept around the tile's own rectangle.</summary>
    public const int Apron = 1;

    /// <summary>Width of the tile's own rectangle in pixels.</summary>
    public int pixelWidth => (int)MathF.Round(width * pixelsPerUnit);
    /// <summary>Height of the tile's own rectangle in pixels.</summary>
    public int pixelHeight => (int)MathF.Round(height * pixelsPerUnit);
    /// <summary>Right edge in field units.</summary>
    public float right => left + width;
    /// <summary>Top edge in field units.</summary>
    public float top => bottom + height;
}

/// <summary>
/// How the ground is cut: the middle (square and circle, seen at close and mid zoom) at half a pixel per
/// unit, the pitch over it at two, and four outer bands at half a pixel per unit too, seen only zoomed out.
/// Grass changes slowly across a pixel, so the middle is kept at half the resolution it is shown at; the
/// pitch's creases are not. The outer edges are rounded out to whole pixels, so the drawn picture overhangs
/// the nominal extent by at most 1.6 units.
/// </summary>
internal static class GroundLayout
{
    public const float FarPixelsPerUnit = 0.5f, NearPixelsPerUnit = 0.5f, PitchPixelsPerUnit = 2f;
    public const float NearLeft = -960f, NearRight = 960f, NearBottom = -720f, NearTop = 1200f;
    public const float OuterX = 2294f, OuterY = 1690f;

    public static readonly GroundTile[] Tiles =
    {
        new(FieldPaths.GroundFarBottom, -OuterX, -OuterY, 2 * OuterX, NearBottom + OuterY, FarPixelsPerUnit),
        new(FieldPaths.GroundFarTop, -OuterX, NearTop, 2 * OuterX, OuterY - NearTop, FarPixelsPerUnit),
        new(FieldPaths.GroundFarLeft, -OuterX, NearBottom, NearLeft + OuterX, NearTop - NearBottom, FarPixelsPerUnit),
        new(FieldPaths.GroundFarRight, NearRight, NearBottom, OuterX - NearRight, NearTop - NearBottom, FarPixelsPerUnit),
        new(FieldPaths.GroundNear, NearLeft, NearBottom, NearRight - NearLeft, NearTop - NearBottom, NearPixelsPerUnit),
        new(FieldPaths.GroundPitch, -64f, -100f, 128f, 640f, PitchPixelsPerUnit),
    };
}
