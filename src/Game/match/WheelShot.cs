namespace RunChase.Game.Match;

/// <summary>
/// One scoring shot as the wagon wheel draws it: its runs and where it ended, measured from the ground's centre
/// in rope lengths (1 is on the rope, along x and y alike).
/// </summary>
public readonly record struct WheelShot(int runs, Vec2 reach)
{
    /// <summary>The shot of a recorded ball on the ground it was played on.</summary>
    public static WheelShot Of(BallRecord ball, FieldShape field) => new(ball.runs, Reach(ball.settledAt, field));

    /// <summary>A field point in rope lengths from the ground's centre.</summary>
    public static Vec2 Reach(Vec2 point, FieldShape field) =>
        field.semiAxes.X <= 0 || field.semiAxes.Y <= 0 ? Vec2.Zero : (point - field.centre) / field.semiAxes;

    /// <summary>The colour class of the line: 0 for 1, 1 for 2, 2 for 3, 3 for a four (or more run), 4 for a six.</summary>
    public int colour => runs >= 6 ? 4 : Math.Clamp(runs, 1, 4) - 1;
}
