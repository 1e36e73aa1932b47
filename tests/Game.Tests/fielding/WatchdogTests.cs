/*
 * Plays whole chases through a headless host with random swipes and run calls, and checks that
 * each ball ends once and is counted once. The bot faces the bowler until it can no longer do so,
 * and every pass of the loop waits for the delivery, swings, waits for a result and then for the
 * next panel. One seed feeds both the engine and the dice, so a failing case can be played again.
 * The captured log is read only after the last ball.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Fielding;

public class WatchdogTests
{
    private static readonly Vec2 SwipeFrom = new(900, 100);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_ball_of_random_swings_and_run_calls_ends_with_exactly_one_report(int seed)
    {
        // The dice are separate from the engine's own random source, so the test's draws do not
        // shift the engine's.
        var dice = new System.Random(seed);
        var log = new List<string>();
        using var host = new HeadlessHost(new EngineOptions { seed = seed, logLines = log });
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 400, ballToFace: 60, currentWicket: 0, currentBall: 0));
        var bot = new MatchBot(host);
        var challenge = ChallengeManager.GetInstance();
        var outcomes = new HashSet<string>();
        bot.TapIntro();
        var balls = 0;
        while (bot.FaceBowler())
        {
            var before = challenge.CurrentChallenge.currentBall;
            Assert.True(host.RunUntil(() => c.Ball.BallState == BALL_STATE.BOWLER_BALL, 10f));
            host.RunFor((float)dice.NextDouble() * 1.2f);
            var angle = (float)(dice.NextDouble() * Math.PI);
            var length = 40 + (float)dice.NextDouble() * 500;
            // The angle covers the half circle from +X through +Y to -X, so the swipe never heads
            // clearly towards -Y. Half a turn at length 100, for example, ends near (800, 100).
            host.Swipe(SwipeFrom, SwipeFrom + new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * length);
            // The condition has a side effect: each time it is evaluated, R is pressed with a
            // chance of one in twenty, so run calls fall at random moments until the result shows.
            var ended = host.RunUntil(() =>
            {
                if (dice.Next(20) == 0) host.PressKey(KeyCode.R);
                return c.HudElements.BallCycleFeedBack.isResultShowing;
            }, 60f);
            Assert.True(ended, $"ball {balls + 1} never ended (ball state {c.Ball.BallState})");
            outcomes.Add(c.HudElements.BallCycleFeedBack.lastResult);
            // The count is refreshed only outside the menu. When the match ends and the menu
            // loads, the last value read in the match is the one compared.
            var latest = before;
            Assert.True(host.RunUntil(() =>
            {
                if (MatchHarness.InMenu) return true;
                latest = challenge.CurrentChallenge.currentBall;
                return c.NextBallPause.gameObject.activeInHierarchy;
            }, 45f)); // after a wicket, its replay at half speed comes first

            var counted = latest - before;
            Assert.True(counted == 1, $"ball {balls + 1} was counted {counted} times");
            balls++;
        }
        // Guards against a match that stops early and passes with hardly a ball checked.
        Assert.True(balls >= 10, $"only {balls} balls");
        // The HUD counts the first report of a ball and logs any later one.
        Assert.DoesNotContain(log, line => line.Contains("second report"));
        // Three different results show that the random input really reached different endings.
        Assert.True(outcomes.Count >= 3, string.Join(", ", outcomes));
    }
}
