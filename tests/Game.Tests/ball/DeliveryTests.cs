/*
 * Flies deliveries through DeliveryFlight and checks the recorded path against the physics. SetUp
 * fixes bowler, pitch point and flight values, Fly then records one sample per 0.02 s step, and
 * the first sample marked as pitched splits the path into before and after the bounce. The tests
 * cover one worked swing delivery, the exact landing with the sideways step after it, and the
 * height limits at the extremes of the input.
 */
using RunChase.Game.Ball;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Tests.Ball;

public class DeliveryFlightTests
{
    [Fact]
    public void A_fast_delivery_released_400_units_above_its_pitch_matches_the_worked_example()
    {
        using var f = new DeliveryFlight();
        var release = f.ball.BowlingPosFast[0];
        var pitch = new Vec2(release.X, release.Y - 400);

        // A speed of 0.5 gives 7 units a step, growing by 5.6 each second. At 50 steps a second
        // that covers 350t + 140t² units, which reaches 400 at t = 0.8523 s. The swing amount is
        // 0.25 × 400 = 100.
        f.SetUp(BOWLER_TYPE.FAST, pitch, speed: 0.5f, swing: 0.25f, spin: 0, flight: 50);

        Assert.Equal(7f, f.ball.curBallSpeed.Y, 4);
        Assert.Equal(5.6f, f.ball.curBallAccr, 4);
        Assert.Equal(100f, f.ball.curBallSwingAmount, 3);
        Assert.Equal(2 * 100f / 0.8523f, f.ball.curBallMoveFactor, 0);
        f.Fly();
        var beforePitch = f.samples.TakeWhile(s => !s.pitched).ToList();
        // The first sample is taken after one step, hence i + 1. A sideways speed of 100 slowed by
        // 2 × 100 / 0.8523 = 234.7 peaks at 100² / (2 × 234.7) = 21.3 units after 0.426 s, half
        // way to the pitch.
        var bulge = beforePitch.Select((s, i) => (x: s.ground.X - release.X, t: (i + 1) * 0.02f)).MaxBy(b => b.x);
        Assert.InRange(bulge.x, 21.0f, 21.4f);
        Assert.InRange(bulge.t, 0.40f, 0.46f);
    }

    [Theory]
    [InlineData(BOWLER_TYPE.FAST, 0f, 0f)]
    [InlineData(BOWLER_TYPE.FAST, 0.5f, 0f)]
    [InlineData(BOWLER_TYPE.FAST, -0.5f, 0f)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, 0f, -0.6f)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, 0f, 0.3f)]
    public void Whatever_its_swing_or_spin_the_ball_lands_exactly_on_the_marker_and_then_moves_by_the_spin(BOWLER_TYPE type, float swing, float spin)
    {
        using var f = new DeliveryFlight();
        var pitch = new Vec2(20, 200);
        f.SetUp(type, pitch, speed: 0.6f, swing, spin, flight: 40);
        // Read before the flight, as the sideways units the spin adds to each step after the
        // pitch.
        var spinStep = f.ball.curBallSpinAmount;

        f.Fly();

        var landing = f.samples.FindIndex(s => s.pitched);
        Assert.Equal(new Vec3(pitch, 0), f.samples[landing].ground);
        Assert.Equal(0f, f.samples[landing].height);
        Assert.All(f.samples.Take(landing), s => Assert.True(s.ground.Y > pitch.Y));
        if (swing == 0)
        {
            // Without swing the sideways step after the pitch is the straight line's step plus the spin.
            var straight = f.samples[landing - 1].ground.X - f.samples[landing - 2].ground.X;
            // Measured one step past the landing, because the landing sample is set exactly on the
            // marker and the step into it need not be a full one.
            var after = f.samples[landing + 2].ground.X - f.samples[landing + 1].ground.X;
            Assert.Equal(straight + spinStep, after, 3);
        }
    }

    /// <summary>
    /// Builds 64 rows: 16 combinations of pitch, speed and flight, each with two swings for FAST
    /// and two spins for OFF_SPIN. The spinner gets 0.7 times the speed and twice the flight, so
    /// his ranges are 0.14 to 0.7 and 40 to 160.
    /// </summary>
    public static TheoryData<BOWLER_TYPE, float, float, float, float, float, float> DrawCorners()
    {
        var data = new TheoryData<BOWLER_TYPE, float, float, float, float, float, float>();
        foreach (var y in new[] { 270f, 140f })
            foreach (var x in new[] { -35f, 45f })
                foreach (var speed in new[] { 0.2f, 1f })
                    foreach (var flight in new[] { 20f, 80f })
                    {
                        foreach (var swing in new[] { -0.5f, 0.5f }) data.Add(BOWLER_TYPE.FAST, x, y, speed, swing, 0, flight);
                        foreach (var spin in new[] { -0.6f, 0.3f }) data.Add(BOWLER_TYPE.OFF_SPIN, x, y, 0.7f * speed, 0, spin, 2 * flight);
                    }
        return data;
    }

    [Theory]
    [MemberData(nameof(DrawCorners))]
    public void At_the_corners_of_the_draws_the_ball_never_dips_below_the_ground_nor_climbs_above_its_bounce(
        BOWLER_TYPE type, float x, float y, float speed, float swing, float spin, float flight)
    {
        using var f = new DeliveryFlight();
        f.SetUp(type, new Vec2(x, y), speed, swing, spin, flight);
        var releaseHeight = f.ball.whiteBallHeight;

        f.Fly();

        var landing = f.samples.FindIndex(s => s.pitched);
        var bounceSpeed = f.ball.curBallSpeed.Z;
        var gravity = f.ball.curBallGravity;
        Assert.True(gravity > 0 && bounceSpeed > 0);
        // The highest point of a rise from the ground at the bounce speed, v² / 2g. Before the
        // pitch the limit is the release height instead.
        var apex = bounceSpeed * bounceSpeed / (2 * gravity);
        Assert.All(f.samples.Take(landing), s => Assert.InRange(s.height, 0f, releaseHeight));
        Assert.All(f.samples.Skip(landing), s => Assert.InRange(s.height, 0f, apex + 0.001f));
        // Fly also stops after 400 steps, so this proves the ball left play by itself.
        Assert.Equal(BALL_STATE.INVISIBLE, f.ball.BallState);
    }
}
