namespace RunChase.Game.Ball;

/// <summary>What the ball is doing, which decides its fixed-step update.</summary>
public enum BALL_STATE
{
    INVISIBLE = 0,
    BOWLER_BALL = 1,
    BALL_HIT_BATSMAN = 2,
    BALL_RETURN_KEEPER = 3,
    BALL_RETURN_DIRECT_HIT = 4,
}
