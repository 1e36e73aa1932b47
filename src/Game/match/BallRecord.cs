using RunChase.Game.Ball;

namespace RunChase.Game.Match;

/// <summary>One ball of the player's chase as it was reported.</summary>
public readonly record struct BallRecord(
    int runs,
    _OUT_TYPE how,
    bool hit,
    _HIT_TIMING timing,
    bool boundary,
    Vec2 settledAt)
{
    /// <summary>The ball took a wicket.</summary>
    public bool isOut => how != _OUT_TYPE.NOT_OUT;

    /// <summary>The bat met the ball and runs came of it: a line of the wagon wheel.</summary>
    public bool isScoringShot => hit && runs > 0;

    /// <summary>A four that crossed the rope after bouncing.</summary>
    public bool isFour => boundary && runs == 4;

    /// <summary>A six that cleared the rope.</summary>
    public bool isSix => boundary && runs == 6;

    /// <summary>The ball the match has just reported, with what the match knows of how it was played.</summary>
    public static BallRecord Reported(GamePlayController c, BallOutcome o)
    {
        var hit = c.ballCollideBat;
        var boundary = o.OutType == _OUT_TYPE.NOT_OUT && o.Score is 4 or 6 && c.Ball.BallState == BALL_STATE.BALL_HIT_BATSMAN;
        return new BallRecord(o.Runs, o.Dismissal, hit, c.shotTiming, boundary, c.Ball.settledAt);
    }
}
