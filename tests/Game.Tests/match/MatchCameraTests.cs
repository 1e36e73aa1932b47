using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using static RunChase.Game.Batting.BattingControl;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Tests.Match;

public class MatchCameraTests
{
    // Inside the canvas by at least the ball's size, in canvas units.
    private const float Inside = 8f;
    // The view never shows past the ground picture: a ball drawn beyond it (high over the straight rope) may leave.
    private static readonly Vec2 PictureHalf = new(2293.2f, 1688.4f);
    // Frames the view has to bring in a fielder who starts far from the ball: a zoom of 0.02 a step to the widest.
    private const int FielderEaseIn = 45;
    // The largest movement of the view in one fixed step that still reads as a pan, not a jump.
    private const float MostPanPerStep = 45f, MostZoomPerStep = 0.03f;

    // Hits of every kind and direction, at full power and perfectly timed: shot type, swipe angle, seed.
    public static TheoryData<SHOT_TYPE, float, int> Hits => new()
    {
        { SHOT_TYPE.LOFTED, 90f, 1 },
        { SHOT_TYPE.LOFTED, 15f, 2 },
        { SHOT_TYPE.LOFTED, 145f, 3 },
        { SHOT_TYPE.LOFTED, 180f, 4 },
        { SHOT_TYPE.GROUNDED, 45f, 5 },
        { SHOT_TYPE.GROUNDED, -130f, 6 },
        { SHOT_TYPE.GROUNDED, -60f, 7 },
        { SHOT_TYPE.DEFENSIVE, 90f, 8 },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void The_view_keeps_the_ball_and_its_fielder_in_sight_until_the_ball_is_dead_and_then_returns(SHOT_TYPE type, float angle, int seed)
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(400, 120, 0, currentBall: 0));
        host.engine.random = new SeededRandom(seed);
        var bot = new MatchBot(host);
        bot.TapIntro();
        Assert.True(bot.FaceBowler());
        Assert.True(host.RunUntil(() => c.Ball.BallState == BALL_STATE.BOWLER_BALL, 10f));
        host.RunUntil(() => c.Ball.curBallLinearPos.Y < c.StrikerBatPos + 200, 3f);
        Hit(c, type, angle);
        var ground = c.FieldGround.transform;
        var close = (ground.localPosition, ground.localScale.X);

        var steps = 0;
        var last = close;
        while (!c.HudElements.BallCycleFeedBack.isResultShowing)
        {
            host.RunFrame();
            Assert.True(++steps < 60 * 20, "the ball never died");
            var now = (ground.localPosition, ground.localScale.X);
            Assert.InRange(now.X, 0.5f - 1e-4f, close.X + 1e-4f);
            Assert.InRange(Vec3.Distance(now.localPosition, last.localPosition), 0f, MostPanPerStep);
            Assert.InRange(MathF.Abs(now.X - last.X), 0f, MostZoomPerStep);
            last = now;
            if (BallOnShow(c) is { } ball && MathF.Abs(ball.X) < PictureHalf.X && MathF.Abs(ball.Y) < PictureHalf.Y)
                AssertInView(ground, ball, steps);
            if (steps <= FielderEaseIn) continue;
            foreach (var f in c.Fielders.AllFielders)
                if (f.curAnimState != _FIELDER_ANIM_TYPE.IDLE) AssertInView(ground, f.Position, steps);
        }
        host.RunFor(1.5f);
        if (c.NextBallPause.gameObject.activeInHierarchy) return; // the next ball has begun from its own view
        Assert.Equal(close.X, ground.localScale.X, 2);
        Assert.True(Vec3.Distance(close.localPosition, ground.localPosition) < 5f);
    }

    // A shot of the type at the angle meets the ball now, perfectly timed, with a full-length swipe.
    private static void Hit(GamePlayController c, SHOT_TYPE type, float angle)
    {
        var b = c.Batsman;
        b.PlayShotAnim(type, angle);
        b.curBatsmanAnim.curIndex = b.PerfectConnectFrame[(int)b.CurrentAnimId];
        c.BattingUI.SwipwBatting.swipeLength = Screen.width * 0.4f;
        var reach = ConnectWindow.ByShot[(int)b.CurrentAnimId];
        var x = reach.always ? 0f : (reach.low + reach.high) / 2;
        c.Ball.transform.localPosition = new Vec3(x + c.BattingUI.MoveBatsman.MoveOffset(), c.StrikerBatPos, 0);
        c.CheckBatHit();
        Assert.True(c.ballCollideBat);
    }

    // The ball where it is drawn: its ground point raised by its height.
    private static Vec2? BallOnShow(GamePlayController c)
    {
        var ball = c.Ball;
        if (!ball.Ball.activeSelf) return null;
        var g = ball.transform.localPosition;
        return new Vec2(g.X, g.Y + ball.Ball.transform.localPosition.Y);
    }

    private static void AssertInView(Transform ground, Vec2 field, int step)
    {
        var s = ground.localScale.X;
        var canvas = new Vec2(ground.localPosition.X, ground.localPosition.Y) + field * s;
        Assert.True(MathF.Abs(canvas.X) <= 960 - Inside && MathF.Abs(canvas.Y) <= 540 - Inside,
            $"step {step}: field point {field} drawn at {canvas}, scale {s}");
    }
}
