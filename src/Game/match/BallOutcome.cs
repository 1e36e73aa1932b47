namespace RunChase.Game.Match;

/// <summary>
/// What one ball came to, as its report gives it: the runs shown (<see cref="OutScore"/> for a wicket), how the
/// batsman was out, the runs completed before a run-out, and how far a six flew in metres.
/// </summary>
public readonly record struct BallOutcome(int Score, _OUT_TYPE OutType, int AddedRuns, float Distance)
{
    /// <summary>The score a report gives for a wicket.</summary>
    public const int OutScore = -1;

    /// <summary>The ball took a wicket.</summary>
    public bool IsOut => Score == OutScore;

    /// <summary>Runs the ball adds to the chase: those shown, and those completed before a run-out.</summary>
    public int Runs => Math.Max(Score, 0) + AddedRuns;

    /// <summary>How the batsman was out; not out unless the ball took a wicket.</summary>
    public _OUT_TYPE Dismissal => IsOut ? OutType : _OUT_TYPE.NOT_OUT;
}
