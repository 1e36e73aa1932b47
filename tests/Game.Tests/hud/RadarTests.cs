/*
 * Follows one delivery and checks that the radar's dot is hidden before it, tracks the ball during
 * it and hides again when the ball turns invisible. The dot's place is compared with the ball's
 * own position scaled to the small ground.
 */
using RunChase.Game.Ball;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Hud;

public class RadarTests
{
    [Fact]
    public void The_radar_shows_the_ball_where_it_is_while_it_is_on_show()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var radar = c.Fielders.Radar;
        var bot = new MatchBot(host);
        bot.TapIntro();
        Assert.False(radar.BallPoint!.activeSelf);

        Assert.True(bot.FaceBowler());
        Assert.True(host.RunUntil(() => c.Ball.BallState == BALL_STATE.BOWLER_BALL, 10f));
        // Some frames pass so that the ball is under way and the radar has followed it.
        host.RunFrames(10);
        var g = c.Ball.transform.localPosition;
        var dot = radar.BallPoint.transform.localPosition;
        Assert.True(radar.BallPoint.activeSelf);
        // Each axis is scaled by itself: a ball at X 1146.6 is a quarter of 4586.4, so the dot
        // sits at a quarter of the small ground's X size.
        Assert.Equal(g.X / 4586.4f * radar.MiniGroundSize.X, dot.X, 3);
        Assert.Equal(g.Y / 3376.8f * radar.MiniGroundSize.Y, dot.Y, 3);

        Assert.True(host.RunUntil(() => c.Ball.BallState == BALL_STATE.INVISIBLE, 5f));
        // The wait stops as soon as the state changes, so the radar gets one more frame to react
        // to it.
        host.RunFrame();
        Assert.False(radar.BallPoint.activeSelf);
    }
}
