/*
 * Plays a whole innings with a well-timed swing at every ball and checks that boundaries come of
 * it, under a fixed seed.
 */
namespace RunChase.Game.Tests.Match;

public class BattingMatchTests
{
    [Fact]
    public void A_batsman_who_swings_in_time_hits_fours_and_sixes()
    {
        using var host = new HeadlessHost(new EngineOptions { seed = 5 });
        // Even 48 sixes make only 288 runs, so the target cannot end the match early.
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 2000, ballToFace: 48, currentWicket: 0, currentBall: 0));
        var bot = new MatchBot(host);
        var results = new List<string>();
        bot.TapIntro();
        while (bot.FaceBowler())
        {
            bot.SwingInTime();
            Assert.True(host.RunUntil(() => c.HudElements.BallCycleFeedBack.isResultShowing, 30f));
            results.Add(c.HudElements.BallCycleFeedBack.lastResult);
        }
        // Sixes carry their distance, so only the first word is kept to group them.
        var kinds = results.Select(r => r.Split(' ')[0]).Distinct().Order().ToList();
        Assert.True(results.Count(r => r.StartsWith("SIX")) + results.Count(r => r == "FOUR") >= 4, string.Join(", ", results));
        Assert.Contains("SIX", kinds);
        Assert.Contains("FOUR", kinds);
    }
}
