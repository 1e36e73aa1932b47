using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Tests.Ball;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Tests.Fielding;

public class FieldingReachTests
{
    // Everybody stands in a knot at deep fine leg, out of time for any bounce of a hit up the ground.
    private static void StandFarAway(FielderManager side)
    {
        for (var i = 0; i < side.AllFielders.Length; i++) side.AllFielders[i].Reset(new Vec3(-900 + 10 * i, -900, 0));
    }

    // What a hit came to: who took it, how far from him the ball was then, and its result.
    private sealed record Outcome(bool sent, Fielder? taker, float reach, string result);

    private static Outcome Play(DeliveryFlight f)
    {
        var side = f.c.Fielders;
        var sent = side.ShouldField;
        for (var step = 0; step < 1000 && !f.c.HudElements.BallCycleFeedBack.isResultShowing; step++)
        {
            var inPlay = f.ball.BallState == BALL_STATE.BALL_HIT_BATSMAN;
            f.host.RunFrame();
            if (!inPlay || f.ball.BallState == BALL_STATE.BALL_HIT_BATSMAN) continue;
            var taker = side.AllFielders.SingleOrDefault(x => x.curAnimState is _FIELDER_ANIM_TYPE.CATCHING or _FIELDER_ANIM_TYPE.PICKING_UP);
            if (taker != null) return new Outcome(sent, taker, Vec2.Distance(taker.Position, f.ball.GroundPosition), "");
        }
        return new Outcome(sent, null, 0, f.c.HudElements.BallCycleFeedBack.lastResult);
    }

    [Theory]
    // A hit up the field that nobody can reach in time: one that stops inside the rope is fetched and taken where
    // it rests; one that bounces over the rope is only chased, and the four stands.
    [InlineData(6f, 0f, true)]
    [InlineData(28f, 8f, false)]
    public void With_nobody_in_time_a_ball_stopping_inside_is_fetched_and_one_beyond_the_rope_only_chased(float speed, float elevation, bool fielded)
    {
        using var f = DeliveryFlight.NearTheBat();
        StandFarAway(f.c.Fielders);

        f.Hit(elevation, speed, heading: 92);
        var outcome = Play(f);

        Assert.Equal(fielded, outcome.sent);
        Assert.Equal(fielded, outcome.taker != null);
        if (fielded) Assert.InRange(outcome.reach, 0, f.c.Fielders.ReachRadius);
        else Assert.Equal("FOUR", outcome.result);
    }

    [Fact]
    public void Over_a_grid_of_hits_into_a_set_field_nobody_takes_the_ball_from_beyond_his_reach()
    {
        var takes = 0;
        var boundaries = 0;
        foreach (var heading in Enumerable.Range(0, 12).Select(i => 15f + 30 * i))
            foreach (var speed in new[] { 8f, 16f, 26f })
                foreach (var elevation in new[] { 0f, 6f, 14f })
                {
                    using var f = DeliveryFlight.NearTheBat();
                    f.Hit(elevation, speed, heading);
                    var outcome = Play(f);
                    if (outcome.taker == null)
                    {
                        if (outcome.result is "FOUR" || outcome.result.StartsWith("SIX", StringComparison.Ordinal)) boundaries++;
                        continue;
                    }
                    takes++;
                    Assert.True(outcome.reach <= f.c.Fielders.ReachRadius,
                        $"taken {outcome.reach:F0} units away from heading {heading}, speed {speed}, elevation {elevation}");
                }
        // The grid must exercise both ends of the rule.
        Assert.True(takes > 20 && boundaries > 5, $"{takes} takes, {boundaries} boundaries");
    }
}
