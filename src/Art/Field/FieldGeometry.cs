namespace RunChase.Art.Field;

/// <summary>
/// Where things lie on the field ground picture, in field units (25 units = 1 m), x to the right and y up
/// the screen towards the bowler. The match scene copies these numbers (the game does not reference the
/// art); keep both in step.
///
/// Summary:
/// - Field origin (0, 0): the middle of the striker's popping crease, which is also the centre of the
///   picture and of the boundary ellipse (GroundOrigin = (0, 0)).
/// - Striker's popping crease y = 0; striker's stumps y = -30; bowler's stumps y = 470 (the pitch, 20 m);
///   bowler's popping crease y = 440. The pitch strip is 76 units wide (x -38..38).
/// - Boundary ellipse: centre (0, 0), semi-axes 1800 (x) and 1625 (y), the middle of the rope: 65 m
///   straight up and down from the striker, 72 m square.
/// - Ground extent 4586.4 x 3376.8 (x -2293.2..2293.2, y -1688.4..1688.4), the size the radar divides by.
/// - The picture is six tiles (FieldPaths.GroundTiles). Each sprite's pivot is the field origin: put each on an
///   Image under the ground object at local (0, 0), in the listed order, with image.sprite = tile,
///   image.SetNativeSize() and image.pivot = tile.pivot. Its local units are then field units.
/// - The radar picture (FieldPaths.MiniGround, 320 x 236 canvas units, pivot at its centre) shows the whole
///   extent with the field origin at its centre: MiniGroundSize = its native size.
/// </summary>
public static class FieldGeometry
{
    /// <summary>Field units per metre.</summary>
    public const float UnitsPerMetre = 25f;

    // The ground picture.
    /// <summary>Width of the ground in field units (the radar's x divisor).</summary>
    public const float GroundWidth = 4586.4f;
    /// <summary>Height of the ground in field units (the radar's y divisor).</summary>
    public const float GroundHeight = 3376.8f;
    /// <summary>The field origin is the centre of the picture: its left edge is at -GroundWidth / 2.</summary>
    public const float GroundLeft = -GroundWidth / 2f;
    /// <summary>Bottom edge of the picture.</summary>
    public const float GroundBottom = -GroundHeight / 2f;

    // The pitch: lines across it, by y.
    /// <summary>Striker's popping crease, where the batsman takes guard; the field origin lies on it.</summary>
    public const float StrikerCreaseY = 0f;
    /// <summary>Striker's stumps and bowling crease, 1.2 m behind the popping crease.</summary>
    public const float StrikerStumpsY = -30f;
    /// <summary>Bowler's stumps and bowling crease, 20 m up the pitch from the striker's.</summary>
    public const float BowlerStumpsY = 470f;
    /// <summary>Bowler's popping crease, where a bowler's front foot lands.</summary>
    public const float BowlerCreaseY = 440f;
    /// <summary>Width of the pitch strip, centred on x = 0.</summary>
    public const float PitchWidth = 76f;
    /// <summary>Distance of each return crease from the middle stump line.</summary>
    public const float ReturnCreaseX = 33f;
    /// <summary>Half the popping crease's marked length.</summary>
    public const float PoppingCreaseHalfLength = 46f;
    /// <summary>Half the width of a set of stumps.</summary>
    public const float StumpsHalfWidth = 2.9f;

    // Boundary and circle.
    /// <summary>Centre of the boundary ellipse (GroundOrigin).</summary>
    public const float BoundaryCentreX = 0f, BoundaryCentreY = 0f;
    /// <summary>Semi-axes of the boundary ellipse, through the middle of the rope (GroundSize).</summary>
    public const float BoundaryRadiusX = 1800f, BoundaryRadiusY = 1625f;
    /// <summary>Radius of the fielding circle around each middle stump (30 yards).</summary>
    public const float InnerCircleRadius = 686f;
}
