/*
 * Plays deliveries through a loaded match with a bot that never swings, and checks what happens
 * when the stumps are hit. The first test fixes the bowler's draws and follows one ball through
 * the broken stumps, the umpire's sign, the score and the reset for the next ball. The second
 * plays a seeded match to its end and collects the results shown.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Ball;

public class BowledTests
{
    [Fact]
    public void A_ball_on_the_stumps_is_reported_bowled_once_breaks_them_and_raises_the_finger()
    {
        var random = new FixedDeliveries();
        using var host = new HeadlessHost(new EngineOptions { random = random });
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 100, ballToFace: 12, currentWicket: 0));
        // The draws are worked out from the loaded bowler, so the match has to be loaded first.
        // Repeating them makes the hit certain instead of a matter of chance.
        random.EveryDelivery(c.Bowler, MatchHarness.DeliveryDraws(c.Bowler, MatchHarness.PitchXFor(c, 0, 200), 200, flight: 60));
        var before = ChallengeManager.GetInstance().CurrentChallenge;
        var bot = new MatchBot(host);
        bot.TapIntro();
        Assert.True(bot.FaceBowler());

        Assert.True(host.RunUntil(() => c.Ball.isBowled, 10f));
        Assert.True(c.Wickets.WicketBreakStrike.PlayingAnim);
        // The standing stumps must be hidden while the break plays, or both would be drawn
        // together.
        Assert.DoesNotContain(c.Wickets.WicketIdleStrike.FrameList, f => f.gameObject.activeSelf);
        Assert.True(host.RunUntil(() => c.Umpire.showingOut, 1f));
        Assert.Equal("BOWLED", c.HudElements.BallCycleFeedBack.lastResult);
        // Drawn on past the stumps until the keeper line, then hidden without a dot ball.
        Assert.True(host.RunUntil(() => c.Ball.BallState == BALL_STATE.INVISIBLE, 2f));

        // Getting ready for the next ball is what clears the umpire's sign and stands the stumps
        // up. Comparing the score only now would also expose a wicket counted twice.
        Assert.True(bot.FaceBowler());
        var after = ChallengeManager.GetInstance().CurrentChallenge;
        Assert.Equal((before.currentBall + 1, before.currentWicket + 1, before.runsToMake), (after.currentBall, after.currentWicket, after.runsToMake));
        Assert.False(c.Umpire.showingOut);
        Assert.True(c.Wickets.WicketIdleStrike.PlayingAnim);
    }

    [Fact]
    public void A_batsman_who_never_swings_is_bowled_by_some_balls_beaten_by_others_and_the_match_ends()
    {
        // The seed makes the deliveries repeatable, so the mix of results below does not change
        // from run to run.
        using var host = new HeadlessHost(new EngineOptions { seed = 11 });
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 50, ballToFace: 36, currentWicket: 0));
        var results = new List<string>();
        var bot = new MatchBot(host);
        bot.TapIntro();
        while (bot.FaceBowler())
        {
            Assert.True(host.RunUntil(() => c.HudElements.BallCycleFeedBack.isResultShowing, 10f));
            results.Add(c.HudElements.BallCycleFeedBack.lastResult);
            // The chase has 36 balls, so more results than that would mean a loop without end.
            Assert.True(results.Count <= 36, "the match did not end in time");
        }

        // Both results must occur at least once and no other may appear.
        Assert.Equal(new[] { "BOWLED", "DOT BALL" }, results.Distinct().Order());
        Assert.True(MatchHarness.InMenu);
    }
}
