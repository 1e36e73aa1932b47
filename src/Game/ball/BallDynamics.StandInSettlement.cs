using RunChase.Game.Match;

namespace RunChase.Game.Ball;

// Stand-in until the fielders and the running between the wickets settle a hit ball: a hit that comes to rest
// inside the rope is worth the runs of its distance from the batsman.
public sealed partial class BallDynamics
{
    /// <summary>Metres from the batsman a stopped ball must reach for one, two and three runs.</summary>
    public float[] RunDistances = Array.Empty<float>();

    private void SettleStoppedBall()
    {
        if (BallState != BALL_STATE.BALL_HIT_BATSMAN || isBoundaryChecked) return;
        isBoundaryChecked = true;
        var batsman = Controller.Batsman.GetBatsmanPosition();
        var metres = Vec2.Distance(new Vec2(curBallLinearPos.X, curBallLinearPos.Y), new Vec2(batsman.X, batsman.Y)) / UnitsPerMetre;
        var runs = 0;
        while (runs < RunDistances.Length && metres >= RunDistances[runs]) runs++;
        Controller.HudElements.ShowBallResult(runs, _OUT_TYPE.NOT_OUT, 0, 0);
    }
}
