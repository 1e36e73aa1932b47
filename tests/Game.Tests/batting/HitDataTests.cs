/*
 * Pins down GetHitData, which turns the shot being played and the ball's offset into a hit:
 * whether it connects, its heading, speed and elevation, and the frames used to judge timing. Each
 * test sets up a BatsmanBench with FixedDraws, so the random deviation is a known share of its
 * range. PlayShotAnim must come first, because the reach window, pivot and base values belong to
 * the shot it chose.
 */
using static RunChase.Game.Batting.BattingControl;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.Batting;

public class HitDataTests
{
    // Swipe angles that play the shots below.
    private const float Cover = 10f, Straight = 90f, OnDrive = 110f;

    /// <summary>
    /// Both ends of a window count as inside, and the reach extension moves each outwards: the
    /// grounded cover drive's 30 to 190 becomes -90 to 310 with a reach of 120. The defensive rows
    /// connect even at 5000 either way.
    /// </summary>
    [Theory]
    // shot, swipe angle, ball offset, reach extension, whether it connects
    [InlineData(SHOT_TYPE.GROUNDED, Cover, 30f, 0f, true)]
    [InlineData(SHOT_TYPE.GROUNDED, Cover, 29.99f, 0f, false)]
    [InlineData(SHOT_TYPE.GROUNDED, Cover, 190f, 0f, true)]
    [InlineData(SHOT_TYPE.GROUNDED, Cover, 190.01f, 0f, false)]
    [InlineData(SHOT_TYPE.GROUNDED, Cover, -90f, 120f, true)]
    [InlineData(SHOT_TYPE.GROUNDED, Cover, -90.01f, 120f, false)]
    [InlineData(SHOT_TYPE.GROUNDED, Cover, 310f, 120f, true)]
    [InlineData(SHOT_TYPE.GROUNDED, Cover, 310.01f, 120f, false)]
    [InlineData(SHOT_TYPE.LOFTED, Straight, -100f, 0f, true)]
    [InlineData(SHOT_TYPE.LOFTED, Straight, 120.01f, 0f, false)]
    [InlineData(SHOT_TYPE.DEFENSIVE, Straight, 5000f, 0f, true)]
    [InlineData(SHOT_TYPE.DEFENSIVE, Cover, -5000f, 0f, true)]
    public void A_shot_reaches_the_ball_inside_its_window_widened_by_the_reach_extension(SHOT_TYPE type, float degree, float offset, float reach, bool connects)
    {
        using var bench = new BatsmanBench(new FixedDraws(0.5f));
        bench.batsman.PlayShotAnim(type, degree);

        Assert.Equal(connects, bench.batsman.GetHitData(offset, reach).shouldConnect);
    }

    /// <summary>
    /// The expected heading is the shot's own line plus the deviation: 82.5 + 2 = 84.5 for the
    /// straight drive at the lowest draw. Speed loses 30% and elevation 10% in proportion to the
    /// deviation's size out of 20, so a deviation of 2 costs 3% and 1%, and one of 20 costs the
    /// whole 30% and 10%.
    /// </summary>
    [Theory]
    // shot, swipe angle, ball offset, deviation drawn (2 to 20), heading, speed, elevation
    // At the shot's own line the heading strays by the draw itself.
    [InlineData(SHOT_TYPE.GROUNDED, Straight, 0f, 0f, 84.5f, 34 * (1 - 0.3f * 0.1f), 4 * (1 - 0.1f * 0.1f))]
    [InlineData(SHOT_TYPE.GROUNDED, Straight, 0f, 1f, 102.5f, 34 * 0.7f, 4 * 0.9f)]
    // At the pivot the deviation is the largest, against the side of the offset, whatever the draw.
    [InlineData(SHOT_TYPE.GROUNDED, Cover, 60f, 0f, -5f, 32 * 0.7f, 6 * 0.9f)]
    [InlineData(SHOT_TYPE.GROUNDED, OnDrive, -65f, 0.5f, 135f, 36 * 0.7f, 5 * 0.9f)]
    // Beyond the pivot the factor 1 - 200 / (200 - 60) = -3/7 turns the draw the other way: 2 x -3/7.
    [InlineData(SHOT_TYPE.GROUNDED, Cover, 200f, 0f, 14.142857f, 31.588571f, 5.974286f)]
    public void The_heading_strays_by_the_balls_offset_from_the_shots_pivot_and_costs_speed_and_lift(SHOT_TYPE type, float degree, float offset, float draw, float heading, float speed, float elevation)
    {
        using var bench = new BatsmanBench(new FixedDraws(draw));
        bench.batsman.PlayShotAnim(type, degree);

        var h = bench.batsman.GetHitData(offset, 0);

        Assert.Equal(heading, h.direction, 3);
        Assert.Equal(speed, h.speed, 3);
        Assert.Equal(elevation, h.elevation, 3);
    }

    [Fact]
    public void The_super_shot_connects_out_of_reach_at_full_speed_and_lift_but_keeps_the_deviation()
    {
        using var bench = new BatsmanBench(new FixedDraws(0f));
        bench.PowerUps(PW_ID.SUPER_SHOT);
        bench.batsman.PlayShotAnim(SHOT_TYPE.GROUNDED, Cover);

        // An offset of 60 is the cover drive's pivot, where the deviation is a full 20: the
        // heading is 15 - 20 = -5, yet speed stays at 32 instead of dropping to 22.4.
        var h = bench.batsman.GetHitData(60f, 0);
        var far = bench.batsman.GetHitData(-5000f, 0);

        Assert.Equal(-5f, h.direction, 3);
        Assert.Equal(32f, h.speed, 3);
        Assert.Equal(6f, h.elevation, 3);
        Assert.True(far.shouldConnect);
    }

    [Fact]
    public void The_frames_are_the_one_on_show_and_the_shots_perfect_one()
    {
        using var bench = new BatsmanBench(new FixedDraws(0f));
        var b = bench.batsman;
        bench.c.SetPauseState(false);
        b.PlayShotAnim(SHOT_TYPE.GROUNDED, 140f); // the pull

        Assert.Equal(0, b.GetHitData(0, 0).connectFrame);
        // Asking for hit data does not end the shot: it plays on to frame 3, and the second call
        // reports that frame while the perfect one stays a property of the shot.
        Assert.True(bench.host.RunUntil(() => b.curBatsmanAnim.GetActiveFrameIndex() == 3, 1f));
        var h = b.GetHitData(0, 0);

        Assert.Equal(3, h.connectFrame);
        Assert.Equal(9, h.perfectFrame);
    }
}
