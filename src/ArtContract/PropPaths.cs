namespace RunChase.ArtContract;

/// <summary>
/// Resource paths of the match props. Sizes are the sprites' native sizes in field units (SetNativeSize
/// under the field ground); every pivot is the picture's centre except the pitch marker arrows'.
/// </summary>
public static class PropPaths
{
    /// <summary>The white ball, 14 × 14.</summary>
    public const string Ball = "Props/Ball";
    /// <summary>The ball's shadow on the ground, 16 × 8.</summary>
    public const string BallShadow = "Props/BallShadow";
    /// <summary>The flash where bat meets ball, 64 × 64.</summary>
    public const string CollisionFlash = "Props/CollisionFlash";
    /// <summary>One mark of the hit ball's trail, 12 × 12, a soft white dot.</summary>
    public const string TrailMark = "Props/TrailMark";
    /// <summary>The ring on the pitch where the ball will land, 32 × 16.</summary>
    public const string PitchSpot = "Props/PitchSpot";

    /// <summary>
    /// Pitch marker arrow for a fast bowler by movement level 0..4 (SwingIndecators), 64 × 128, white to be
    /// tinted. Its pivot is the pitch point: the ball comes from above, bowing right (levels 0, 1) or left
    /// (3, 4) before it pitches, and runs on below.
    /// </summary>
    public static string SwingArrow(int level) => $"Props/PitchMarker/Swing{level}";

    /// <summary>
    /// Pitch marker arrow for a spinner by movement level 0..4 (SpinIndecators), 64 × 128: a dotted flight
    /// down to the pivot (the pitch point), then a turn to the right (levels 0, 1) or left (3, 4).
    /// </summary>
    public static string SpinArrow(int level) => $"Props/PitchMarker/Spin{level}";

    /// <summary>Number of movement levels of each arrow set.</summary>
    public const int ArrowLevels = 5;
}
