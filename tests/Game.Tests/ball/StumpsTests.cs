using RunChase.Game.Tests.Match;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Tests.Ball;

public class StumpsTests
{
    // Straight deliveries at the middle stump, pitched at a distance above (+) or past (−) the stumps line. Those
    // pitched just past it come up on the stumps' rectangle on their first step after the pitch.
    [Theory]
    [InlineData(BOWLER_TYPE.FAST, 220f, 40f, 0.5f, true)]
    [InlineData(BOWLER_TYPE.FAST, 120f, 40f, 0.5f, true)]
    [InlineData(BOWLER_TYPE.FAST, 40f, 40f, 0.5f, true)]
    [InlineData(BOWLER_TYPE.FAST, -0.5f, 10f, 0.3f, false)]
    [InlineData(BOWLER_TYPE.FAST, -0.5f, 300f, 0.3f, false)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, -0.5f, 40f, 1f, false)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, -2f, 500f, 0.6f, false)]
    [InlineData(BOWLER_TYPE.FAST, -60f, 40f, 0.5f, false)]
    public void A_ball_on_the_stumps_bowls_only_when_it_pitched_before_the_line(BOWLER_TYPE type, float pitchAboveLine, float flight, float speed, bool bowled)
    {
        using var f = new DeliveryFlight();
        var y = f.c.StrikerWicketPos + pitchAboveLine;
        f.SetUp(type, new Vec2(MatchHarness.PitchXFor(f.c, 0, y), y), speed, swing: 0, spin: 0, flight);

        f.Fly();

        Assert.Equal(bowled, f.ball.isBowled);
    }
}
