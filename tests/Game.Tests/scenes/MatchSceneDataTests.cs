/*
 * Checks the geometry of a loaded match scene: the order of the lines along the pitch, the
 * distance to the rope and the fielders' places. Each test loads its own match on a headless host
 * and reads positions straight from the controller that LoadMatch returns, without bowling a ball.
 * Y grows up the screen from the striker towards the bowler, and distances given in metres are
 * turned into scene units before they are compared.
 */
using RunChase.Game.Tests.Match;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Tests.Scenes;

public class MatchSceneDataTests
{
    /// <summary>
    /// Scene units in one metre, so 65 m is 65 * 25 = 1625 units.
    /// </summary>
    private const float Metre = 25f;

    [Fact]
    public void The_lines_follow_each_other_down_the_screen_and_the_close_up_starts_below_the_zoom_target()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(20, 10, 4));
        var b = c.Bowler;
        foreach (var release in c.Ball.BowlingPosFast.Concat(c.Ball.BowlingPosOffSpin))
            Assert.True(release.Y > b.PitchLengthStart);
        var lines = new[]
        {
            b.PitchLengthStart, b.PitchLengthEnd, c.StrikerBatPos + c.batHitRegionRange,
            c.StrikerBatPos - c.batHitRegionRange, c.StrikerWicketPos, c.WicketKeeperPos,
        };
        // The array is written in the expected order, top of the screen first, so sorting it by
        // falling Y must leave it as it was.
        Assert.Equal(lines.OrderByDescending(y => y), lines);
        Assert.True(c.InitialGroundPos.Y < -101f);
        Assert.InRange(c.Keeper.transform.localPosition.X, 60f, 80f);
        Assert.Equal(Vec2.Zero, c.GroundOrigin);
        Assert.True(c.Wickets.WicketRect.Contains(new Vec2(0, c.StrikerWicketPos + 1)));
    }

    [Fact]
    public void The_boundary_is_65_to_75_metres_from_the_striker_all_round()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(20, 10, 4));
        var striker = new Vec2(0, c.Batsman.GetBatsmanPosition().Y); // on his popping crease
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            var direction = new Vec2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
            var metres = 0f;
            while (!c.CheckPositionOutOfBoundary(striker + direction * metres * Metre)) metres += 0.25f;
            // The walk goes out in steps of 0.25 m and stops at the first point beyond the rope,
            // so it can overshoot by up to one step; hence 75.25 and not 75.
            Assert.InRange(metres, 65f, 75.25f);
        }
    }

    [Fact]
    public void Field_sets_place_nine_fielders_inside_the_ground_within_the_fielding_restrictions()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(20, 10, 4));
        var data = c.Fielders.FieldData;
        Assert.Equal(41, data.AllFieldPostions.Length);
        Assert.All(data.AllFieldPostions, p => Assert.False(c.CheckPositionOutOfBoundary(p)));
        // Off side to the right of the screen for a right-hander, the keeper's end down the screen.
        Assert.True(data.AllFieldPostions[(int)_FIELD_POSITION_ID.POINT].X > 0);
        Assert.True(data.AllFieldPostions[(int)_FIELD_POSITION_ID.SQUARE_LEG].X < 0);
        Assert.True(data.AllFieldPostions[(int)_FIELD_POSITION_ID.SLIP_1].Y < c.StrikerWicketPos);
        Assert.True(data.AllFieldPostions[(int)_FIELD_POSITION_ID.LONG_OFF].Y > c.Bowler.PitchLengthStart);

        for (var set = 0; set < 6; set++)
        {
            var positions = data.FieldSet(set);
            Assert.Equal(9, positions.Distinct().Count());
            Assert.Equal(c.Fielders.AllFielders.Length, positions.Length);
            var outside = positions.Count(p => !InsideCircle(data.AllFieldPostions[(int)p], c.StrikerWicketPos));
            // Sets 0 and 1 may have at most two fielders outside the circle, sets 2 to 5 at most
            // five.
            Assert.InRange(outside, 0, set < 2 ? 2 : 5);
        }
    }

    // The 30-yard circle: half circles of 27.43 m around each set of stumps joined by straight lines.
    private static bool InsideCircle(Vec2 p, float strikerY)
    {
        const float radius = 27.43f * Metre;
        // The bowler's stumps are taken as 500 units, 20 m, up the screen from the striker's.
        var bowlerY = strikerY + 500;
        if (p.Y >= strikerY && p.Y <= bowlerY) return MathF.Abs(p.X) <= radius;
        // Past either end the nearer stumps are the centre; between them only the sideways
        // distance counts, up to 27.43 * 25 = 685.75 units.
        return Vec2.Distance(p, new Vec2(0, p.Y < strikerY ? strikerY : bowlerY)) <= radius;
    }
}
