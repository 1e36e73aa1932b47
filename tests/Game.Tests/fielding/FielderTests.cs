/*
 * Checks which fielder goes after a hit ball, where to and how fast, and what his taking it does
 * to the score. A test builds a Field, whose ball is hit but held still, then sets the fielders,
 * the expected bounces and the resting place of the ball. SelectProperFielder chooses from these,
 * and the frames that follow carry the run through to the catch, the pick-up or the result.
 */
using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Tests.Ball;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Tests.Fielding;

public class FielderTests
{
    // The match with a hit ball in play that has stopped on the ground where the test puts it, its bounces as the
    // test gives them.
    private sealed class Field : IDisposable
    {
        public readonly DeliveryFlight f = new();
        public GamePlayController c => f.c;
        public FielderManager side => f.c.Fielders;
        public Fielder this[int i] => side.AllFielders[i];

        /// <summary>
        /// The ball is bowled and then hit, to reach the state in which fielders act, and a zero
        /// speed factor keeps it where BallAt puts it. The bounce list is cleared after the hit so
        /// that it holds only what the test adds. The grounded flag decides the take: false gives a
        /// catch, true a pick-up.
        /// </summary>
        public Field(bool grounded)
        {
            f.SetUp(BowlerAttribute.BOWLER_TYPE.FAST, new Vec2(0, 200), 0.5f, 0, 0, 50);
            f.ball.StartBowlerBowl();
            f.ball.SetBallHitParameter(0, 0, 0, 90);
            f.ball.ballSpeedFactor = 0;
            f.ball.isBallDroppedOnce = grounded;
            f.ball.sFieldPosition.Clear();
            c.ballCollideBat = true;
            c.paused = false;
        }

        public void Stand(params Vec2[] places)
        {
            // Fielders without a given place are parked along Y 1500, 40 units apart by index,
            // fielder 3 at (-1380, 1500). They are reset too, so none keeps a position that could
            // make him the nearest.
            for (var i = 0; i < side.AllFielders.Length; i++) this[i].Reset(new Vec3(i < places.Length ? places[i] : new Vec2(-1500 + 40 * i, 1500), 0));
        }

        /// <summary>
        /// Bounces are added in the order of the calls, so give the earliest first; the ETA is in
        /// seconds.
        /// </summary>
        public void Bounce(float x, float y, float eta) =>
            f.ball.sFieldPosition.Add(new _BallPositionData { Position = new Vec3(x, y, 0), ETA = eta });

        /// <summary>
        /// The outer transform carries the place on the ground. Zeroing the inner one leaves no
        /// offset from it.
        /// </summary>
        public void BallAt(float x, float y)
        {
            f.ball.transform.localPosition = new Vec3(x, y, 0);
            f.ball.Ball.transform.localPosition = Vec3.Zero;
        }

        public void Dispose() => f.Dispose();
    }

    [Fact]
    public void The_nearest_fielder_in_time_for_the_first_reachable_bounce_is_sent_to_arrive_with_the_ball()
    {
        using var field = new Field(grounded: true);
        field.Stand(new Vec2(0, 700), new Vec2(300, 300), new Vec2(-300, 300));
        field.Bounce(0, 100, 0.2f);     // too soon for anybody
        field.Bounce(0, 300, 1.6f);     // fielders 1 and 2 are equally near: the lower index goes
        field.Bounce(0, 500, 2f);
        field.BallAt(0, 300);

        field.side.SelectProperFielder();

        var sent = field[1];
        Assert.True(field.side.ShouldField);
        Assert.Equal(_FIELDER_ANIM_TYPE.RUNNING, sent.curAnimState);
        Assert.Equal(new Vec3(0, 300, 0), sent.targetRun);
        // Speed is in units per step of 0.02 seconds: 300 units in 1.6 seconds is 3.75 a step, or
        // 80 steps. He is paced to arrive with the ball and does not run flat out.
        Assert.Equal(300f / 1.6f * 0.02f, sent.speed.Length(), 3);
        Assert.Equal(_FIELDER_ANIM_TYPE.IDLE, field[2].curAnimState);
        var steps = 0;
        // The cap of 200 steps ends the loop if he never stops running; the range check below then
        // fails.
        while (sent.curAnimState == _FIELDER_ANIM_TYPE.RUNNING && steps < 200)
        {
            field.f.host.RunFrame();
            steps++;
        }
        // Paced to be on the point in 80 steps, he takes the resting ball a stride short of it.
        Assert.InRange(steps, 80 - (int)(field.side.ReachRadius / sent.speed.Length()) - 1, 80);
        Assert.InRange(Vec2.Distance(sent.Position, new Vec2(0, 300)), 0, field.side.ReachRadius);
        Assert.Equal(_FIELDER_ANIM_TYPE.PICKING_UP, sent.curAnimState);
        Assert.Equal(BALL_STATE.INVISIBLE, field.f.ball.BallState);
    }

    [Fact]
    public void A_bounce_reached_in_exactly_its_time_is_taken_and_a_fielder_on_the_point_fields_at_once()
    {
        using var field = new Field(grounded: false);
        field.Stand(new Vec2(0, 400), new Vec2(10, 100));
        // Fielder 0 is 100 units from the bounce and gets just the time that takes at full speed,
        // so the comparison must include equality. Fielder 1 is about 200 units away and cannot
        // make it.
        field.Bounce(0, 300, 100f / field.side.FielderRunSpeed * 0.02f);

        field.side.SelectProperFielder();
        Assert.Same(field[0], field.side.AllFielders.Single(x => x.curAnimState == _FIELDER_ANIM_TYPE.RUNNING));

        using var onIt = new Field(grounded: false);
        onIt.Stand(new Vec2(0, 300));
        // No distance and no time: he must still be chosen, and he takes the ball within one
        // frame.
        onIt.Bounce(0, 300, 0);
        onIt.BallAt(0, 300);
        onIt.side.SelectProperFielder();
        onIt.f.host.RunFrame();
        Assert.Equal(_FIELDER_ANIM_TYPE.CATCHING, onIt[0].curAnimState);
    }

    [Fact]
    public void A_catch_is_reported_out_once_its_animation_ends_and_a_pick_up_is_thrown_back_to_the_keeper()
    {
        var before = new Dictionary<bool, _ChallengeDataBundle>();
        foreach (var grounded in new[] { false, true })
        {
            using var field = new Field(grounded);
            // Read after the Field has loaded its match, so the checks below measure only this one
            // ball.
            before[grounded] = ChallengeManager.GetInstance().CurrentChallenge;
            field.Stand(new Vec2(0, 500));
            field.Bounce(0, 450, 1f);
            field.BallAt(0, 450);
            field.side.SelectProperFielder();

            Assert.True(field.f.host.RunUntil(() => field.c.HudElements.BallCycleFeedBack.isResultShowing, 10f));

            var after = ChallengeManager.GetInstance().CurrentChallenge;
            if (!grounded)
            {
                Assert.Equal("CAUGHT", field.c.HudElements.BallCycleFeedBack.lastResult);
                Assert.Equal(before[grounded].currentWicket + 1, after.currentWicket);
            }
            else
            {
                // The result shows while he is still in his throw. The ball counts as bowled, as
                // it does for a catch, but no wicket falls.
                Assert.Equal(_FIELDER_ANIM_TYPE.THROWING, field[0].curAnimState);
                Assert.Equal(before[grounded].currentWicket, after.currentWicket);
                Assert.Equal("DOT BALL", field.c.HudElements.BallCycleFeedBack.lastResult);
            }
            Assert.Equal(before[grounded].currentBall + 1, after.currentBall);
        }
    }

    [Fact]
    public void With_no_bounce_in_reach_the_nearest_fielder_fetches_the_ball_from_where_it_stops()
    {
        using var field = new Field(grounded: true);
        field.Stand(new Vec2(0, 1400));
        // The bounces are 1200 and 1000 units from him with 0.2 and 0.5 seconds to go, both out of
        // reach. With no ball to arrive with, he runs at full speed.
        field.Bounce(0, 200, 0.2f);
        field.Bounce(0, 400, 0.5f);
        field.BallAt(0, 400);

        field.side.SelectProperFielder();

        Assert.True(field.side.ShouldField);
        Assert.Equal(new Vec3(0, 400, 0), field[0].targetRun);
        Assert.Equal(field.side.FielderRunSpeed, field[0].speed.Length(), 3);
        Assert.True(field.f.host.RunUntil(() => field.c.HudElements.BallCycleFeedBack.isResultShowing, 10f));
    }

    [Fact]
    public void A_ball_at_rest_with_nobody_after_it_is_fetched_and_a_boundary_stands_the_chaser_down()
    {
        using var field = new Field(grounded: true);
        field.Stand(new Vec2(0, 1000), new Vec2(600, 600));
        field.BallAt(500, 500);
        // Nothing calls SelectProperFielder here: the frame itself must send somebody. Fielder 1
        // is about 141 units from the ball, fielder 0 about 707.
        field.f.host.RunFrame();
        Assert.Equal(_FIELDER_ANIM_TYPE.RUNNING, field[1].curAnimState);
        Assert.True(field.f.host.RunUntil(() => field.c.HudElements.BallCycleFeedBack.isResultShowing, 10f));

        using var four = new Field(grounded: true);
        four.Stand(new Vec2(0, 600));
        four.Bounce(0, 1500, 2f);
        four.side.SelectProperFielder();
        // Set once he has been sent, this must return him to idle. The ball state staying as it
        // was shows that nobody took the ball.
        four.f.ball.isBoundaryChecked = true;
        four.f.host.RunFor(3f);
        Assert.Equal(_FIELDER_ANIM_TYPE.IDLE, four[0].curAnimState);
        Assert.Equal(BALL_STATE.BALL_HIT_BATSMAN, four.f.ball.BallState);
    }
}
