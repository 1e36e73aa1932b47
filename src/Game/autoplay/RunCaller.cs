using RunChase.Game.Ball;
using RunChase.Game.Match;

namespace RunChase.Game.Autoplay;

/// <summary>
/// Calls the runs after a hit: runs while the ball is far from the keeper's gloves, and sends the batsmen back
/// when a throw would beat the run.
/// </summary>
internal sealed class RunCaller
{
    /// <summary>Forgets the last ball.</summary>
    public void Reset()
    {
    }

    public void Step(GamePlayController c, InputState input)
    {
        var ball = c.Ball;
        if (ball.BallState != BALL_STATE.BALL_HIT_BATSMAN || ball.isBoundaryChecked) return;
    }
}
