/*
 * Checks how the pitch marker announces a delivery: which arrow is lit, how it is tinted, and how
 * large the marker is for its height on the screen. Each test builds its own DeliveryFlight and
 * sets the marker directly. The result is read back from the scene objects without the ball being
 * flown.
 */
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Tests.Ball;

public class PitchPointTests
{
    /// <summary>
    /// The rows sit on the borders: movement 0.75 is still level 1 while 0.76 is level 0, and 0.3
    /// is level 2 while 0.31 is level 1. Speed changes tint just above 0.5 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(BOWLER_TYPE.FAST, 0.76f, 0.81f, 0, 0f, 1f, 1f)]
    [InlineData(BOWLER_TYPE.FAST, 0.75f, 0.8f, 1, 1f, 0.5f, 0.5f)]
    [InlineData(BOWLER_TYPE.FAST, 0.3f, 0.5f, 2, 1f, 0f, 0f)]
    [InlineData(BOWLER_TYPE.FAST, -0.3f, 0.51f, 3, 1f, 0.5f, 0.5f)]
    [InlineData(BOWLER_TYPE.FAST, -0.75f, 0.2f, 4, 1f, 0f, 0f)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, 0.31f, 0.9f, 1, 1f, 1f, 0f)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, -0.31f, 0.6f, 3, 1f, 0.5f, 0f)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, 0f, 0.5f, 2, 1f, 0f, 0f)]
    public void One_arrow_shows_the_movement_level_tinted_by_speed(BOWLER_TYPE type, float movement, float speed, int level, float r, float g, float b)
    {
        using var f = new DeliveryFlight();
        var marker = f.ball.pitchPoint;
        // Lights an arrow of the other bowler type first, so the test fails if the second call
        // leaves it showing.
        marker.SetIndicator(0.9f, 0.9f, type == BOWLER_TYPE.FAST ? BOWLER_TYPE.OFF_SPIN : BOWLER_TYPE.FAST);

        marker.SetIndicator(movement, speed, type);

        var arrows = marker.SwingIndecators.Concat(marker.SpinIndecators).Where(a => a.gameObject.activeSelf).ToList();
        var expected = (type == BOWLER_TYPE.FAST ? marker.SwingIndecators : marker.SpinIndecators)[level];
        Assert.Equal(new[] { expected }, arrows);
        Assert.Equal(new ColorRGBA(r, g, b, 0.5f), expected.color);
    }

    [Fact]
    public void A_marker_lower_on_the_screen_is_drawn_larger_like_the_ball()
    {
        using var f = new DeliveryFlight();
        f.ball.SetPitchPoint(new Vec3(0, 270, 0));
        var far = f.ball.pitchPoint.transform.localScale.X;
        f.ball.SetPitchPoint(new Vec3(0, 140, 0));
        var near = f.ball.pitchPoint.transform.localScale.X;
        Assert.True(near > far);
        Assert.Equal(1 + 140 / -100f * f.c.ScaleFactor100p, near, 5);
    }
}
