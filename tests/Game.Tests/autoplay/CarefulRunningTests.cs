/*
 * Tests when the automatic player calls for another run. The theory feeds RunCaller.WorthRunning
 * plain numbers, and the long test lets RunCaller play a whole ball through the engine's input,
 * frame by frame, until the throw ends it.
 */
using RunChase.Game.Autoplay;
using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Tests.Batting;

namespace RunChase.Game.Tests.Autoplay;

public class CarefulRunningTests
{
    /// <summary>
    /// The rows fit seconds times misjudgement against a limit between 2.6 and 2.7: 3.2 × 0.8 =
    /// 2.56 is refused, 2.3 × 1.2 = 2.76 accepted.
    /// </summary>
    [Theory]
    // seconds until the keeper has the ball as read, the ball's misjudgement, then a run of 2.3 s is worth it?
    [InlineData(2.7f, 1f, true)]
    [InlineData(2.6f, 1f, false)]
    [InlineData(3.2f, 0.8f, false)]
    [InlineData(2.3f, 1.2f, true)]
    [InlineData(100f, 1f, true)]
    public void A_next_run_is_taken_only_when_the_ball_as_read_takes_well_over_a_run(float seconds, float judgement, bool runs) =>
        Assert.Equal(runs, RunCaller.WorthRunning(seconds, judgement, runningTime: 2.3f));

    [Fact]
    public void Off_a_block_into_an_empty_deep_field_it_keeps_running_past_three_and_stops_before_the_throw_beats_it()
    {
        using var f = new RunningField();
        var c = f.c;
        c.BattingUI.curShotType = BattingControl.SHOT_TYPE.DEFENSIVE;
        // All fielders stand on one spot, about 2,400 units from the ball at (0, 1500), which
        // leaves time for several runs.
        foreach (var fielder in c.Fielders.AllFielders) fielder.Reset(new Vec3(-1700, -200, 0));
        c.ballCollideBat = true;
        c.Ball.BallState = BALL_STATE.BALL_HIT_BATSMAN;
        c.Ball.ballSpeedFactor = 0;
        c.Ball.transform.localPosition = new Vec3(0, 1500, 0);
        c.Ball.Ball.transform.localPosition = Vec3.Zero;
        var caller = new RunCaller();
        caller.Reset(new SeededRandom(5));

        var outAtTheEnd = false;
        for (var frame = 0; frame < 50 * 30 && c.Ball.BallState != BALL_STATE.INVISIBLE; frame++)
        {
            caller.Step(c, f.host.engine.input);
            f.Steps(1);
            // Overwritten each frame, so it ends as the running state in the frame the ball went
            // out of play.
            outAtTheEnd = f.rbtw.isRunning;
        }

        Assert.Equal(BALL_STATE.INVISIBLE, c.Ball.BallState); // the throw came in
        Assert.InRange(f.rbtw.Runs, 4, 5);
        Assert.False(outAtTheEnd);
    }
}
