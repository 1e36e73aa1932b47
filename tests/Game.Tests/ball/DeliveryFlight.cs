using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Tests.Ball;

/// <summary>One delivery flown in the match scene, one fixed step a frame, with the ball's state after every step.</summary>
internal sealed class DeliveryFlight : IDisposable
{
    public readonly HeadlessHost host = new(framesPerSecond: 50);
    public readonly GamePlayController c;
    public readonly List<Sample> samples = new();

    public readonly record struct Sample(Vec3 ground, float height, bool pitched, BALL_STATE state);

    public DeliveryFlight()
    {
        c = MatchHarness.LoadMatch(host, MatchHarness.Chase(300, 60, 0));
    }

    public BallDynamics ball => c.Ball;

    /// <summary>A straight fast delivery in flight just above the bat, ready to be hit.</summary>
    public static DeliveryFlight NearTheBat()
    {
        var f = new DeliveryFlight();
        f.SetUp(BOWLER_TYPE.FAST, new Vec2(0, 200), speed: 0.5f, swing: 0, spin: 0, flight: 50);
        f.c.paused = false;
        f.ball.StartBowlerBowl();
        f.host.RunUntil(() => f.ball.transform.localPosition.Y < f.c.StrikerBatPos + 20, 3f);
        return f;
    }

    /// <summary>Launches a hit as the bat does, and sends the fielding side after it.</summary>
    public void Hit(float elevation, float speed, float heading)
    {
        ball.SetBallHitParameter(0, elevation, speed, heading);
        c.ballCollideBat = true;
        c.Fielders.SelectProperFielder();
    }

    /// <summary>Sets a delivery up as the ball cycle does, in its order.</summary>
    public void SetUp(BOWLER_TYPE type, Vec2 pitch, float speed, float swing, float spin, float flight)
    {
        c.Bowler.SetBowler(type, false);
        ball.SetPitchPoint(new Vec3(pitch, 0));
        ball.SetBowlerParameters(c.Bowler.CurrentBowler, true);
        ball.SetBowlingParameter(speed, swing, spin, flight);
    }

    /// <summary>Releases the ball and flies it until it leaves play or the step limit.</summary>
    public void Fly(int maxSteps = 400)
    {
        c.paused = false;
        ball.StartBowlerBowl();
        for (var i = 0; i < maxSteps && ball.BallState == BALL_STATE.BOWLER_BALL; i++)
        {
            host.RunFrame();
            samples.Add(new Sample(ball.transform.localPosition, ball.Ball.transform.localPosition.Y, ball.isPitchPointReached, ball.BallState));
        }
    }

    public void Dispose() => host.Dispose();
}
