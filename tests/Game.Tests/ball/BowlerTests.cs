/*
 * Tests how the bowler changes between overs and how his run-up leads to the release. Bowler.Reset
 * picks the kind for the next ball after ChallengeManager has counted the last one, so the tests
 * call UpdateScore before Reset. The release test drives the run-up by itself and checks that the
 * pause flag freezes both the animation and the ball.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Tests.Ball;

public class BowlerTests
{
    [Fact]
    public void The_kinds_alternate_by_over_and_a_reversed_sixth_ball_changes_back_when_replayed()
    {
        using var f = new DeliveryFlight();
        var bowler = f.c.Bowler;
        var challenge = ChallengeManager.GetInstance();
        var types = new List<BOWLER_TYPE> { bowler.CurrentBowler.type };
        for (var ball = 1; ball <= 12; ball++)
        {
            challenge.UpdateScore(0, false);
            bowler.Reset();
            types.Add(bowler.CurrentBowler.type);
        }
        // The list holds 13 entries, the bowler before the first ball and one after each of 12
        // balls, so the change shows after balls 6 and 12.
        Assert.Equal(Enumerable.Repeat(BOWLER_TYPE.FAST, 6).Concat(Enumerable.Repeat(BOWLER_TYPE.OFF_SPIN, 6)).Append(BOWLER_TYPE.FAST), types);

        // Taking the ball back leaves the current bowler as he is. Completing the over again
        // switches him once more, from FAST to OFF_SPIN, so the kind follows completed overs and
        // not the ball count alone.
        Assert.True(challenge.ReverseLastBall());
        Assert.Equal(BOWLER_TYPE.FAST, bowler.CurrentBowler.type);
        challenge.UpdateScore(0, false);
        bowler.Reset();
        Assert.Equal(BOWLER_TYPE.OFF_SPIN, bowler.CurrentBowler.type);
        Assert.Equal(bowler.OffSpinPos_RR, new Vec2(bowler.BowlerStand.transform.localPosition.X, bowler.BowlerStand.transform.localPosition.Y));
    }

    [Theory]
    [InlineData(BOWLER_TYPE.FAST, 15)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, 11)]
    public void The_ball_leaves_the_hand_on_the_release_frame_and_a_pause_holds_run_up_and_release(BOWLER_TYPE type, int releaseFrame)
    {
        using var f = new DeliveryFlight();
        var bowler = f.c.Bowler;
        bowler.SetBowler(type, false);
        f.c.InitiateNextBall();
        // Stops the ball cycle that InitiateNextBall started, so that only the test's own
        // StartBowlerRun begins the run-up.
        f.c.StopAllCoroutines();
        f.c.paused = false;
        bowler.StartBowlerRun();
        var runUp = bowler.curBowlerAnim;
        Assert.Same(type == BOWLER_TYPE.FAST ? bowler.FastBowler_RR : bowler.OffSpinBowler_RR, runUp);
        Assert.DoesNotContain(bowler.BowlerStand.FrameList, frame => frame.gameObject.activeSelf);

        // Stops two frames short of the release, so the two paused seconds would carry the ball
        // out of the hand if the pause were ignored.
        f.host.RunFor(runUp.GetTimeTillFrame(releaseFrame - 2));
        f.c.paused = true;
        var held = runUp.GetActiveFrameIndex();
        f.host.RunFor(2f);
        Assert.Equal((held, BALL_STATE.INVISIBLE), (runUp.GetActiveFrameIndex(), f.ball.BallState));
        f.c.paused = false;

        Assert.True(f.host.RunUntil(() => f.ball.BallState == BALL_STATE.BOWLER_BALL, 2f));
        Assert.Equal(releaseFrame, runUp.GetActiveFrameIndex());
        bowler.Reset();
        Assert.True(bowler.BowlerStand.PlayingAnim);
        Assert.DoesNotContain(runUp.FrameList, frame => frame.gameObject.activeSelf);
    }
}
