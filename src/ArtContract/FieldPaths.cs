namespace RunChase.ArtContract;

/// <summary>Resource paths of the field ground's pictures.</summary>
public static class FieldPaths
{
    /// <summary>Outer tiles at half a pixel per unit: stands, boards and the deep outfield, seen zoomed out.</summary>
    public const string GroundFarBottom = "Field/Ground/FarBottom", GroundFarTop = "Field/Ground/FarTop",
        GroundFarLeft = "Field/Ground/FarLeft", GroundFarRight = "Field/Ground/FarRight";
    /// <summary>The middle of the field at one pixel per unit: the square and the 30-yard circle.</summary>
    public const string GroundNear = "Field/Ground/Near";
    /// <summary>The pitch strip at two pixels per unit, drawn over the middle tile; seen closest.</summary>
    public const string GroundPitch = "Field/Ground/Pitch";
    /// <summary>The ground picture's tiles, bottom layer first; each is placed at the field origin by its own pivot.</summary>
    public static readonly IReadOnlyList<string> GroundTiles = new[]
    {
        GroundFarBottom, GroundFarTop, GroundFarLeft, GroundFarRight, GroundNear, GroundPitch,
    };
    /// <summary>The whole ground in small, for the fielders' radar; its size in units is the extent scaled to RadarWidth.</summary>
    public const string MiniGround = "Field/MiniGround";
    /// <summary>A radar marker: a white dot to tint.</summary>
    public const string RadarDot = "Field/RadarDot";
    /// <summary>
    /// The field from above for the wagon wheel, 560 × 506, pivot at its centre, which is the field origin; the rope
    /// lies WheelRope canvas units from it along x and y.
    /// </summary>
    public const string WagonWheel = "Field/WagonWheel";
    /// <summary>One shot's line: a white stroke with a navy edge and round ends, 64 × 16, to stretch along x and tint.</summary>
    public const string WheelLine = "Field/WheelLine";
}
