namespace RunChase.Game.Scenes;

/// <summary>
/// The measures of the match field in field-ground units (25 units = 1 m), x to the right (the off side of a
/// right-handed batsman), y up the screen towards the bowler. The field origin is the middle of the striker's
/// popping crease and the centre of the ground picture; the crease, stumps and boundary numbers are those the
/// ground picture is drawn with, so keep them in step with it.
/// </summary>
internal static class FieldGeometry
{
    public const float UnitsPerMetre = 25f;
    /// <summary>Stumps to stumps.</summary>
    public const float PitchLength = 500f;
    /// <summary>The popping crease is 1.22 m in front of the stumps.</summary>
    public const float CreaseDepth = 30f;
    public const float PitchWidth = 76f;

    public const float StrikerCreaseY = 0f;
    public const float StrikerStumpsY = StrikerCreaseY - CreaseDepth;
    public const float BowlerStumpsY = StrikerStumpsY + PitchLength;
    /// <summary>The bat window (± 80) ends just above the stumps line.</summary>
    public const float BatY = StrikerStumpsY + 85f;
    /// <summary>The keeper stands 4 m behind the stumps.</summary>
    public const float KeeperY = StrikerStumpsY - 100f;

    /// <summary>Pitch points lie 6.8 to 12 m in front of the striker's stumps, above the bat window.</summary>
    public const float PitchLengthStart = 270f;
    public const float PitchLengthEnd = 140f;
    public const float PitchLineStart = -35f;
    public const float PitchLineEndTop = 35f;
    public const float PitchLineEndBottom = 45f;

    /// <summary>Round the wicket a right-arm bowler runs in from the left of the stumps; over the wicket from the right.</summary>
    public static readonly Vec2 FastStand = new(-70, BowlerStumpsY + 40);
    public static readonly Vec2 OffSpinStand = new(-50, BowlerStumpsY + 25);
    public static readonly Vec2 FastStandOver = new(70, BowlerStumpsY + 40);
    public static readonly Vec2 OffSpinStandOver = new(50, BowlerStumpsY + 25);

    /// <summary>The striker's stumps as the ball must hit them: as wide as they are drawn plus the ball, as high as drawn.</summary>
    public static readonly ScreenRect StrikerStumps = new(-12.5f, StrikerStumpsY, 25, 50);

    public static readonly Vec2 BatsmanSpot = new(12, StrikerCreaseY);
    public static readonly Vec2 KeeperSpot = new(70, KeeperY);
    public static readonly Vec2 UmpireSpot = new(30, BowlerStumpsY + 45);

    /// <summary>Boundary ellipse through the middle of the rope: 65 m straight and behind the striker, 72 m square.</summary>
    public static readonly Vec2 GroundOrigin = Vec2.Zero;
    public static readonly Vec2 BoundarySize = new(1800, 1625);
    /// <summary>The 30-yard circle's radius around each set of stumps.</summary>
    public const float InnerCircleRadius = 686f;
    /// <summary>Extent of the ground picture.</summary>
    public static readonly Vec2 GroundPictureSize = new(4586.4f, 3376.8f);

    /// <summary>The close-up view of every ball start, and how far the view widens as a hit flies.</summary>
    public static readonly Vec3 InitialGroundPos = new(0, -320, 0);
    public static readonly Vec3 InitialGroundScale = new(1.35f, 1.35f, 1);
    /// <remarks>Widest view: the ground picture still covers the whole canvas (it needs at least 1920 / 4586.4).</remarks>
    public const float GroundEndScale = 0.5f;
}
