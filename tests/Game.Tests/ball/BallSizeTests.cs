using RunChase.Game.Ball;
using RunChase.Game.Presentation;
using RunChase.Game.Scenes;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Ball;

public class BallSizeTests
{
    // A fielder's head is about 0.24 m of the art's 1.8 m players, drawn 1.8 times life size at 25 units a metre.
    private const float Head = 0.24f * 25f * 1.8f;

    [Fact]
    public void The_ball_is_drawn_readable_at_every_zoom_depth_and_height_and_never_larger_than_a_fielders_head()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var rule = c.Ball.ReadableSize;
        foreach (var zoom in new[] { 0.5f, 1f, 1.35f })
            foreach (var y in new[] { -1500f, 0f, 800f, 1600f })
            {
                var depth = c.DepthScaleAt(y);
                var low = rule.pictureSize * rule.Scale(depth, 0, zoom) * zoom;
                var high = rule.pictureSize * rule.Scale(depth, 500, zoom) * zoom;
                // No larger than the head of a fielder near the bat in the close-up, nor a fielder in the wide view.
                var largest = MathF.Min(Head, FigureScales.FielderHeight * zoom);
                Assert.InRange(low, 8.999f, largest);
                Assert.InRange(high, low, largest); // higher is never smaller
            }
        // Where nothing clamps it, height shows as a modest growth.
        var near = rule.Scale(1f, 0, 0.7f);
        Assert.Equal(1.1f, rule.Scale(1f, 100, 0.7f) / near, 3);
    }

    [Fact]
    public void The_trail_of_a_long_hit_is_never_larger_than_the_ball()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        c.paused = false;
        c.Ball.SetBowlerParameters(c.Bowler.CurrentBowler, true);
        c.Ball.transform.localPosition = new Vec3(0, c.StrikerBatPos, 0);
        c.Ball.SetBallHitParameter(0, 22, 28, 82.5f);
        c.ballCollideBat = true;

        var largestMark = 0f;
        for (var step = 0; step < 150 && c.Ball.BallState == BALL_STATE.BALL_HIT_BATSMAN; step++)
        {
            host.RunFrame();
            foreach (var mark in c.FieldGround.GetComponentsInChildren<TrailNode>())
                largestMark = MathF.Max(largestMark, mark.transform.localScale.Y * mark.GetComponent<Image>()!.size.Y);
            Assert.True(largestMark <= c.Ball.ReadableSize.pictureSize * 1.3f * 1.01f, $"step {step}: a mark {largestMark} units tall");
        }
        Assert.True(c.Ball.curBallLinearPos.Y > 1000, "the hit reached the deep");
    }
}
