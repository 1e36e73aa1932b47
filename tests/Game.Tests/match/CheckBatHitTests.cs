using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Tests.Batting;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.Match;

public class CheckBatHitTests
{
    private const float Heading = 90f;
    // A swipe straight up plays the lofted straight drive, which reaches 120 units to the off side.
    private const float Reach = 120f;

    // A match scene held paused, so only the calls the test makes run the bat-hit test.
    private sealed class Bench : IDisposable
    {
        public readonly List<string> log = new();
        public readonly HeadlessHost host;
        public readonly GamePlayController c;

        public Bench()
        {
            host = new HeadlessHost(new EngineOptions { logLines = log });
            c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
            // The shot's deviation is drawn each time its hit data is asked for: the same every time here.
            host.engine.random = new FixedDraws(0.5f);
        }

        public void Dispose() => host.Dispose();

        public void PowerUps(params PW_ID[] ids) => c.HudElements.PowerUpUI.SelectedList.AddRange(ids);

        /// <summary>A lofted shot up the ground whose swing is at the given frame, from a swipe of the given power.</summary>
        public _ShotHitData Swing(int connectFrame, float swipePower = 1f)
        {
            var b = c.Batsman;
            b.PlayShotAnim(BattingControl.SHOT_TYPE.LOFTED, Heading);
            b.curBatsmanAnim.curIndex = connectFrame;
            c.BattingUI.SwipwBatting.swipeLength = swipePower * Screen.width * 0.4f;
            return b.GetHitData(0, 0);
        }

        public void BallAt(float x, float y)
        {
            c.Ball.SetPitchPoint(new Vec3(0, 200, 0));
            c.Ball.SetBowlerParameters(c.Bowler.CurrentBowler, true);
            c.Ball.SetBowlingParameter(0.5f, 0, 0, 50);
            c.Ball.StartBowlerBowl();
            c.Ball.transform.localPosition = new Vec3(x, y, 0);
        }

        public float LaunchSpeed => new Vec2(c.Ball.curBallSpeed.X, c.Ball.curBallSpeed.Y).Length();
        public float LaunchElevation => c.Ball.curBallSpeed.Z;
        public float LaunchHeading => MathF.Atan2(-c.Ball.curBallSpeed.Y, c.Ball.curBallSpeed.X) * 180f / MathF.PI;
        public int PerfectFrame => c.Batsman.PerfectConnectFrame[(int)_BATSMAN_ANIM_ID.LOFTED_STRAIGHT_DRIVE];
        public string TimingShown => c.HudElements.BallCycleFeedBack.lastTiming;
    }

    [Theory]
    // frame difference, swipe power, class shown, speed and elevation as shares of the shot's own
    [InlineData(4, 0.5f, "LATE", 0.35f, 0.28f)]
    [InlineData(6, 0.5f, "LATE", 0.35f, 0.28f)]
    [InlineData(3, 0.5f, "JUST LATE", 0.425f, 0.3825f)]
    [InlineData(2, 0.5f, "JUST LATE", 0.425f, 0.3825f)]
    [InlineData(1, 0.5f, "PERFECT", 0.5f, 0.5f)]
    [InlineData(-1, 0.5f, "PERFECT", 0.5f, 0.5f)]
    [InlineData(-2, 0.5f, "JUST EARLY", 0.36125f, 0.48875f)]
    [InlineData(-3, 0.5f, "JUST EARLY", 0.36125f, 0.48875f)]
    [InlineData(-4, 0.5f, "EARLY", 0.21f, 0.455f)]
    // The power is capped after the penalty, so a long swipe still hits late or early balls at full strength.
    [InlineData(5, 1.5f, "LATE", 1f, 0.8f)]
    [InlineData(-5, 1.5f, "EARLY", 0.6f, 1.3f)]
    [InlineData(0, 3f, "PERFECT", 1f, 1f)]
    public void Timing_class_and_power_follow_the_frame_difference(int frameDifference, float power, string shown, float speedShare, float elevationShare)
    {
        using var bench = new Bench();
        var perfect = bench.PerfectFrame;
        var h = bench.Swing(perfect - frameDifference, power);
        bench.BallAt(0, bench.c.StrikerBatPos);

        bench.c.CheckBatHit();

        Assert.True(bench.c.CheckBallHit);
        Assert.Equal(shown, bench.TimingShown);
        Assert.Equal(h.speed * speedShare, bench.LaunchSpeed, 3);
        Assert.Equal(h.elevation * elevationShare, bench.LaunchElevation, 3);
        Assert.Equal(h.direction, bench.LaunchHeading, 3); // the heading is the shot's own
        Assert.True(bench.c.BattingUI.Rbtw.gameObject.activeSelf);
    }

    [Theory]
    // power-ups in force, ball above (+) or below (-) the window's centre, whether the bat meets it
    [InlineData(new PW_ID[0], 80f, true)]
    [InlineData(new PW_ID[0], -80f, true)]
    [InlineData(new PW_ID[0], 81f, false)]
    [InlineData(new PW_ID[0], -81f, false)]
    [InlineData(new[] { PW_ID.IRON_TIMING }, 88f, true)]
    [InlineData(new[] { PW_ID.IRON_TIMING }, 100f, false)]
    [InlineData(new[] { PW_ID.IRON_TIMING, PW_ID.GOLD_TIMING }, 120f, true)]
    [InlineData(new[] { PW_ID.IRON_TIMING, PW_ID.GOLD_TIMING }, -121f, false)]
    [InlineData(new[] { PW_ID.SILVER_TIMING, PW_ID.GOLD_TIMING }, 120f, true)]
    [InlineData(new[] { PW_ID.SILVER_TIMING, PW_ID.IRON_TIMING }, 96f, true)]
    [InlineData(new[] { PW_ID.SILVER_TIMING, PW_ID.IRON_TIMING }, 97f, false)]
    public void The_bat_window_includes_its_ends_and_only_the_strongest_timing_power_up_widens_it(PW_ID[] powerUps, float offset, bool hits)
    {
        using var bench = new Bench();
        bench.PowerUps(powerUps);
        bench.Swing(bench.PerfectFrame);
        bench.BallAt(0, bench.c.StrikerBatPos + offset);

        bench.c.CheckBatHit();

        Assert.Equal(hits, bench.c.CheckBallHit);
    }

    [Theory]
    [InlineData(new PW_ID[0], "Ball connect offset: 100")]
    [InlineData(new[] { PW_ID.IRON_ACCURACY }, "Ball connect offset: 90")]
    [InlineData(new[] { PW_ID.IRON_ACCURACY, PW_ID.SILVER_ACCURACY }, "Ball connect offset: 80")]
    [InlineData(new[] { PW_ID.SILVER_ACCURACY, PW_ID.GOLD_ACCURACY, PW_ID.IRON_ACCURACY }, "Ball connect offset: 50")]
    public void Only_the_strongest_accuracy_power_up_pulls_the_ball_in(PW_ID[] powerUps, string logged)
    {
        using var bench = new Bench();
        bench.PowerUps(powerUps);
        bench.Swing(bench.PerfectFrame);
        bench.BallAt(100, bench.c.StrikerBatPos);

        bench.c.CheckBatHit();

        Assert.Equal(logged, Assert.Single(bench.log, line => line.StartsWith("Ball connect offset")));
    }

    [Fact]
    public void Gold_accuracy_extends_the_reach_to_a_ball_the_shot_would_miss()
    {
        using var bench = new Bench();
        bench.Swing(bench.PerfectFrame);
        bench.BallAt(Reach + 60, bench.c.StrikerBatPos);
        bench.c.CheckBatHit();
        Assert.False(bench.c.CheckBallHit);

        bench.PowerUps(PW_ID.GOLD_ACCURACY);
        bench.c.CheckBatHit();
        Assert.True(bench.c.CheckBallHit);
    }

    [Fact]
    public void A_super_shot_connects_anywhere_with_perfect_timing_and_full_power()
    {
        using var bench = new Bench();
        bench.PowerUps(PW_ID.SUPER_SHOT);
        var h = bench.Swing(connectFrame: 0, swipePower: 0);
        bench.BallAt(Reach * 4, bench.c.StrikerBatPos + 300);

        bench.c.CheckBatHit();

        Assert.True(bench.c.CheckBallHit);
        Assert.Equal("PERFECT", bench.TimingShown);
        // The super shot also hits harder, up to the speed cap.
        Assert.Equal(MathF.Min(h.speed * 1.5f, 30f), bench.LaunchSpeed, 3);
        Assert.Equal(h.elevation, bench.LaunchElevation, 3);
    }

    [Fact]
    public void No_hit_without_a_shot_out_of_reach_or_once_the_bat_has_met_the_ball()
    {
        using var bench = new Bench();
        bench.BallAt(0, bench.c.StrikerBatPos);
        bench.c.CheckBatHit();
        Assert.False(bench.c.CheckBallHit); // no shot playing

        bench.Swing(bench.PerfectFrame);
        bench.BallAt(Reach + 1, bench.c.StrikerBatPos);
        bench.c.CheckBatHit();
        Assert.False(bench.c.CheckBallHit); // a miss: the ball flies on
        Assert.Equal(BALL_STATE.BOWLER_BALL, bench.c.Ball.BallState);

        bench.BallAt(0, bench.c.StrikerBatPos);
        bench.c.CheckBatHit();
        var first = bench.c.Ball.curBallSpeed;
        bench.Swing(bench.PerfectFrame - 5);
        bench.c.CheckBatHit();
        Assert.Equal(first, bench.c.Ball.curBallSpeed); // the second swing changes nothing
    }

    [Fact]
    public void Even_a_super_shot_cannot_hit_a_ball_not_yet_bowled_or_already_bowled()
    {
        using var bench = new Bench();
        bench.PowerUps(PW_ID.SUPER_SHOT);
        bench.Swing(bench.PerfectFrame);
        bench.c.Ball.transform.localPosition = new Vec3(0, bench.c.StrikerBatPos, 0);
        bench.c.CheckBatHit();
        Assert.False(bench.c.CheckBallHit); // still in the bowler's hand

        bench.BallAt(0, bench.c.StrikerBatPos);
        bench.c.Ball.isBowled = true;
        bench.c.CheckBatHit();
        Assert.False(bench.c.CheckBallHit); // the stumps are down: the ball has been reported
    }
}
