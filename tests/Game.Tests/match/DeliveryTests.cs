/*
 * Checks how a delivery is made up from random draws, and how the ground's zoom follows the run-up
 * and stops with a pause. The first test feeds scripted draws and compares both the ranges asked
 * for and the resulting ball; the second runs the scene in simulated time.
 */
using RunChase.Game.Ball;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Tests.Match;

public class DeliveryTests
{
    /// <summary>
    /// Both bowlers make all the draws, though the fast one ends with no spin and the off-spinner
    /// with no swing, so a skipped draw would hand later values to the wrong quantity.
    /// </summary>
    [Theory]
    [InlineData(BOWLER_TYPE.FAST)]
    [InlineData(BOWLER_TYPE.OFF_SPIN)]
    public void A_delivery_draws_length_line_pace_swing_spin_and_flight_in_that_order(BOWLER_TYPE type)
    {
        // The first draw is the field setting, made when the scene starts.
        var draws = new RecordingRandom(4, 200, 10, 0.6, 0.25, -0.4, 30);
        using var host = new HeadlessHost(new EngineOptions { random = draws });
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        c.Bowler.SetBowler(type, false);

        c.InitiateNextBall();

        Assert.Equal(new[]
        {
            "int [4, 6)", "float [270, 140]", "float [-35, 35]", "float [0.2, 1]", "float [-0.5, 0.5]", "float [-0.6, 0.3]", "float [20, 80]",
        }, draws.draws);
        // The line band slants: both edges move by the same shift towards the near end of the length range.
        var shift = (200f - 270f) / (140f - 270f) * (45f - 35f);
        Assert.Equal(new Vec3(10 + shift, 200, 0), c.Ball.pitchPoint.transform.localPosition);
        var ball = c.Ball;
        // The ball's speed is kept per fixed step; dividing gives 370 a second for the fast bowler
        // and 234 for the off-spinner.
        var perSecond = ball.curBallSpeed.Y / Time.fixedDeltaTime;
        if (type == BOWLER_TYPE.FAST)
        {
            Assert.Equal(0.6f * 200 + 250, perSecond, 2);
            Assert.Equal((0.25f * 400, 0f, 30f), (ball.curBallSwingAmount, ball.curBallSpinAmount, ball.curBallSpeed.Z));
        }
        else
        {
            Assert.Equal(0.7f * 0.6f * 200 + 150, perSecond, 2);
            Assert.Equal((0f, -0.4f * 10, 60f), (ball.curBallSwingAmount, ball.curBallSpinAmount, ball.curBallSpeed.Z));
        }
    }

    [Fact]
    public void The_ground_zooms_out_once_the_run_up_is_under_way_and_a_pause_holds_zoom_run_up_and_ball()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var bot = new MatchBot(host);
        var ground = c.FieldGround.transform;
        bot.TapIntro();
        host.RunFor(3f);
        Assert.Equal(c.InitialGroundPos, ground.localPosition); // still waiting for the face-bowler button

        Assert.True(bot.FaceBowler());
        host.RunFor(1.1f); // the zoom began 0.95 s into the run-up; the ball is not yet released
        var zoom = ground.localPosition;
        var runUp = c.Bowler.transform.localPosition;
        // The zoom must be caught halfway, since a finished one would stand still without any
        // pause.
        Assert.True(zoom.Y > c.InitialGroundPos.Y && zoom.Y < -101f);

        c.OnGamePause();
        host.RunFor(0.5f);
        Assert.Equal((zoom, runUp, BALL_STATE.INVISIBLE), (ground.localPosition, c.Bowler.transform.localPosition, c.Ball.BallState));

        c.PauseMenu.OnResume();
        Assert.True(host.RunUntil(() => ground.localPosition == new Vec3(0, -100, 0) && ground.localScale == Vec3.One, 3f));
    }
}
