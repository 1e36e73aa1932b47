namespace RunChase.Game.Batting;

/// <summary>
/// How far from the batsman each shot reaches the ball: a ball offset d connects when low ≤ d ≤ high (widened by an
/// accuracy power-up's reach); pivot is the offset at which the heading deviates most. Defensive shots always reach.
/// </summary>
internal readonly record struct ConnectWindow(float low, float high, float pivot, bool always = false)
{
    /// <summary>By shot id 0 to 18.</summary>
    public static readonly ConnectWindow[] ByShot =
    {
        new(30, 190, 60), new(0, 140, 40), new(-100, 100, 1), new(-130, 10, -65),
        new(-150, 60, -30), new(-190, 30, -95), new(-200, 20, -125), new(40, 200, 125),
        new(40, 190, 105), new(0, 150, 70), new(-100, 120, 30), new(-120, 100, -35),
        new(-130, 80, -30), new(-170, 40, -70), new(-200, 20, -120), new(40, 200, 115),
        new(0, 0, 60, true), new(0, 0, 1, true), new(0, 0, -60, true),
    };

    /// <summary>Whether a ball at offset d is within reach, the window widened by r at both ends.</summary>
    public bool Reaches(float d, float r) => always || (d >= low - r && d <= high + r);
}
