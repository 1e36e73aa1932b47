/*
 * Follows a ball from the bat to its end: launch speed, predicted landing, boundary, and the throw
 * back to the keeper. Each test starts from a delivery already close to the striker and calls Hit,
 * which replaces the delivery's motion with the hit's. Scores are checked by comparing
 * ChallengeManager's challenge before and after, and the boundary and throw tests run on for
 * another second so that a result counted twice would show.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.Ball;

public class HitFlightTests
{
    private static DeliveryFlight Bowled() => DeliveryFlight.NearTheBat();

    /// <summary>
    /// Launches the ball without choosing a fielder, unlike DeliveryFlight.Hit, so the flight can
    /// be watched without a fielder being sent after it.
    /// </summary>
    private static void Hit(DeliveryFlight f, float elevation, float speed, float heading)
    {
        f.ball.SetBallHitParameter(0, elevation, speed, heading);
        f.c.ballCollideBat = true;
    }

    /// <summary>
    /// The factors are 1.1 for iron, 1.2 for silver and 1.5 for gold or the super shot. Of several
    /// strengths only the largest counts: iron with gold turns 16 into 24, not 26.4. The super shot
    /// multiplies on top, 16 × 1.5 × 1.1 = 26.4, and the result is cut to 30, which also applies
    /// without power-ups.
    /// </summary>
    [Theory]
    [InlineData(new PW_ID[0], 20f, 20f)]
    [InlineData(new[] { PW_ID.IRON_STRENGTH }, 20f, 22f)]
    [InlineData(new[] { PW_ID.SILVER_STRENGTH }, 20f, 24f)]
    [InlineData(new[] { PW_ID.GOLD_STRENGTH }, 16f, 24f)]
    [InlineData(new[] { PW_ID.IRON_STRENGTH, PW_ID.GOLD_STRENGTH }, 16f, 24f)]
    [InlineData(new[] { PW_ID.SUPER_SHOT }, 12f, 18f)]
    [InlineData(new[] { PW_ID.SUPER_SHOT, PW_ID.IRON_STRENGTH }, 16f, 26.4f)]
    [InlineData(new[] { PW_ID.SUPER_SHOT, PW_ID.GOLD_STRENGTH }, 26f, 30f)]
    [InlineData(new PW_ID[0], 34f, 30f)]
    public void The_strongest_strength_power_up_and_the_super_shot_boost_the_hit_up_to_the_cap(PW_ID[] powerUps, float speed, float launched)
    {
        using var f = Bowled();
        f.c.HudElements.PowerUpUI.SelectedList.AddRange(powerUps);

        Hit(f, 10, speed, 60);

        var v = f.ball.curBallSpeed;
        var r = 60 * MathF.PI / 180;
        Assert.Equal(launched, new Vec2(v.X, v.Y).Length(), 3);
        // Positive Y speed moves the ball towards lower Y, as in a delivery, so a hit heading up
        // the field has the negative sine.
        Assert.Equal((MathF.Cos(r), -MathF.Sin(r)), (v.X / launched, v.Y / launched), new NearPair());
        Assert.Equal((10f, MathF.Abs(4 * MathF.Sin(r))), (v.Z, f.ball.curBallAccr), new NearPair());
        Assert.False(f.ball.pitchPoint.gameObject.activeSelf);
        Assert.True(f.ball.CollissionEffect.activeSelf);
    }

    [Theory]
    [InlineData(20f, 14f, 90f)]
    [InlineData(8f, 25f, 30f)]
    [InlineData(30f, 10f, 150f)]
    [InlineData(4f, 28f, 260f)]
    public void The_first_predicted_bounce_is_where_and_when_the_ball_first_lands(float elevation, float speed, float heading)
    {
        using var f = Bowled();
        Hit(f, elevation, speed, heading);
        // Taken right after the hit, before the ball has moved, so the flight that follows is an
        // independent check of it.
        var first = f.ball.SimulatedFieldPositions[0];
        var steps = 0;

        while (!f.ball.BallDroppedOnce)
        {
            f.host.RunFrame();
            steps++;
        }

        var landed = f.ball.transform.localPosition;
        // The prediction counts whole steps and lands a step late at most.
        var lastStep = speed + 4 * (f.ball.ballTraverseTime + 0.02f) + 0.5f;
        // The allowance is the ground covered in one step: launch speed, plus the largest
        // acceleration of 4 a second over the time flown, plus half a unit of slack. The time
        // check below allows one 0.02 s step in the same way.
        Assert.InRange(Vec2.Distance(new Vec2(landed.X, landed.Y), new Vec2(first.Position.X, first.Position.Y)), 0, lastStep);
        Assert.InRange(MathF.Abs(steps * 0.02f - first.ETA), 0, 0.021f);
        Assert.InRange(f.ball.SimulatedFieldPositions.Count, 1, 90);
    }

    [Theory]
    [InlineData(40f, 30f, 90f, 6)]
    [InlineData(8f, 30f, 90f, 4)]
    public void A_ball_over_the_rope_is_a_six_or_a_four_once_and_flies_on(float elevation, float speed, float heading, int runs)
    {
        using var f = Bowled();
        var before = ChallengeManager.GetInstance().CurrentChallenge;
        Hit(f, elevation, speed, heading);

        Assert.True(f.host.RunUntil(() => f.ball.isBoundaryChecked, 10f));
        f.host.RunFor(1f);

        Assert.Equal(BALL_STATE.BALL_HIT_BATSMAN, f.ball.BallState);
        var after = ChallengeManager.GetInstance().CurrentChallenge;
        // The boundary counts one ball and takes its runs off the target once, although the ball
        // stays in flight.
        Assert.Equal((before.currentBall + 1, before.runsToMake - runs), (after.currentBall, after.runsToMake));
        var result = f.c.HudElements.BallCycleFeedBack.lastResult;
        Assert.StartsWith(runs == 6 ? "SIX" : "FOUR", result);
        if (runs == 6)
        {
            var landing = f.ball.SimulatedFieldPositions[0].Position;
            var batsman = f.c.Batsman.GetBatsmanPosition();
            // The field has 25 units to the metre. The distance shown runs from the batsman to the
            // first predicted bounce, not to the rope.
            var metres = Vec2.Distance(new Vec2(landing.X, landing.Y), new Vec2(batsman.X, batsman.Y)) / 25f;
            Assert.Equal($"SIX {metres:0.00} m", result);
        }
    }

    [Theory]
    [InlineData(0f, 1400f, false)]
    [InlineData(1200f, 600f, false)]
    [InlineData(1500f, -100f, true)]
    [InlineData(-900f, -500f, false)]
    [InlineData(-1300f, 300f, true)]
    [InlineData(0f, -130f, false)]
    [InlineData(-1100f, 500f, false, true)]
    public void A_throw_from_anywhere_reaches_the_keeper_and_settles_the_runs_once(float x, float y, bool running, bool keeperTakesMeanwhile = false)
    {
        using var f = Bowled();
        Hit(f, 5, 10, 45);
        f.ball.SetBallFielded();
        f.c.Keeper.Reset();
        f.c.Keeper.KeeperReady();
        // An x of 200 is wide enough for a diving take, which moves the keeper while the throw is
        // already on its way.
        if (keeperTakesMeanwhile) f.c.Keeper.SetKeepBall(new Vec3(200, f.c.WicketKeeperPos, 0), 1f);
        var before = ChallengeManager.GetInstance().CurrentChallenge;
        var rbtw = f.c.BattingUI.Rbtw;
        // Two completed runs come off the target in every row. A run still in progress when the
        // throw arrives costs a wicket as well.
        rbtw.runCount = 2;
        rbtw.isTakingRun = running;

        f.ball.SetBallReturnToKeeper(new Vec2(x, y), 170, false);

        Assert.True(f.host.RunUntil(() => f.ball.BallState == BALL_STATE.INVISIBLE, 10f));
        // Read after the ball has arrived, because the keeper's offset can change during the
        // throw.
        var keeperEnd = new Vec2(f.c.Keeper.GetKeeperOffset(), f.c.WicketKeeperPos);
        var at = f.ball.transform.localPosition;
        // It arrives at its closest point to the keeper, never on the way (the keeper moving for his take included).
        Assert.InRange(Vec2.Distance(new Vec2(at.X, at.Y), keeperEnd), 0, Vec2.Distance(new Vec2(x, y), keeperEnd) / 3 + 1);
        f.host.RunFor(1f);
        var after = ChallengeManager.GetInstance().CurrentChallenge;
        Assert.Equal((before.currentBall + 1, before.currentWicket + (running ? 1 : 0), before.runsToMake - 2),
            (after.currentBall, after.currentWicket, after.runsToMake));
        Assert.False(rbtw.isRunning);
    }

    /// <summary>
    /// Compares pairs within 0.001 on each part. The constant hash is needed because pairs that
    /// count as equal must share a hash, and rounding to buckets would separate close values.
    /// </summary>
    private sealed class NearPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;
        public int GetHashCode((float, float) p) => 0;
    }
}
