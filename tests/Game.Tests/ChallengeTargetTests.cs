using RunChase.Game.Match;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests;

public class ChallengeTargetTests
{
    private static HeadlessHost HostWithWins(IRandomSource random, int wins)
    {
        var host = new HeadlessHost(new EngineOptions { random = random });
        for (var i = 0; i < wins; i++) PlayerPrefs.SetInt("data_" + (4 + i), 1);
        return host;
    }

    [Fact]
    public void Quick_challenge_worked_example()
    {
        // r1, r2, extra's integer, the current-ball integer, r3, then the innings draw and the opponent's wickets.
        var random = new RecordingRandom(1.0, 3.0, 10, 40, 1.0, 70, 2);
        using var host = HostWithWins(random, 5);
        var manager = ChallengeManager.GetInstance();
        var before = manager.CurrentChallenge;

        var c = manager.CreateNewChallenge(0.5f, _TEAM_IDS.MI, _TEAM_IDS.RCB, MATCH_TYPE.QUICK_CHALLENGE, _TEAM_IDS.RCB);

        Assert.Equal(new[] { "float [0, 2]", "float [0, 6]", "int [0, 20)", "int [10, 58)", "float [0.8, 1.1]", "int [0, 100)", "int [0, 6)" }, random.draws);
        Assert.Equal((42, 80, 36, 48, 3), (c.ballToFace, c.runsToMake, c.currentBall, c.currentRun, c.currentWicket));
        Assert.Equal((_TEAM_IDS.RCB, _TEAM_IDS.MI), (c.battingTeamId, c.bowlingTeamId));
        Assert.False(c.isTournament);
        Assert.False(c.isFirstInnings);
        Assert.Equal((230, 120, 5), (c.oppRun, c.oppBall, c.oppWicket));
        Assert.False(c.isComplete);
        Assert.Equal(MATCH_TYPE.QUICK_CHALLENGE, c.challengeID);
        Assert.Equal(before, manager.CurrentChallenge);
        Assert.Equal(default, manager.quickChallenge);
    }

    [Fact]
    public void Tournament_challenge_draws_the_wickets_and_not_the_extra_balls()
    {
        // wr 0, c 1: rate 10, base 11, extra 40 without a draw, current ball from 35, r3, wicket spread, first innings.
        var random = new RecordingRandom(0.0, 0.0, 35, 1.0, 1.0, 10);
        using var host = HostWithWins(random, 0);

        var c = ChallengeManager.GetInstance().CreateNewChallenge(1f, _TEAM_IDS.CSK, _TEAM_IDS.DD, MATCH_TYPE.IPL, _TEAM_IDS.CSK);

        Assert.Equal(new[] { "float [0, 2]", "float [0, 6]", "int [10, 52)", "float [0.8, 1.1]", "float [0.5, 1.5]", "int [0, 100)" }, random.draws);
        Assert.Equal((48, 80, 30, 35, 5), (c.ballToFace, c.runsToMake, c.currentBall, c.currentRun, c.currentWicket));
        Assert.Equal((_TEAM_IDS.CSK, _TEAM_IDS.DD), (c.battingTeamId, c.bowlingTeamId));
        Assert.True(c.isTournament);
        Assert.True(c.isFirstInnings);
        Assert.Equal((0, 0, 0), (c.oppRun, c.oppBall, c.oppWicket));
        Assert.Equal(MATCH_TYPE.IPL, c.challengeID);
    }

    // With no history a quick challenge's rate is 8 + r1, so its ends are 8 and 10 runs an over.
    [Theory]
    [InlineData(0.0, 8)]
    [InlineData(2.0, 10)]
    public void New_player_quick_challenge_rate_lies_between_8_and_10(double r1, int runsFromOneOver)
    {
        // r2 0 and extra 0 leave 8.5 balls, one whole over.
        var random = new ScriptedRandom(r1, 0.0, 0, 10, 1.0, 0);
        using var host = HostWithWins(random, 0);

        var c = ChallengeManager.GetInstance().CreateNewChallenge(0.5f, _TEAM_IDS.NEPAL, _TEAM_IDS.INDIA, MATCH_TYPE.QUICK_CHALLENGE, _TEAM_IDS.NEPAL);

        Assert.Equal(6, c.ballToFace);
        Assert.Equal(runsFromOneOver, c.runsToMake);
    }

    // The innings so far scores at a factor of the rate that falls as the rate rises, each band with its
    // own spread; the current-ball draws are whole overs, so they are the current ball.
    [Theory]
    [InlineData(0, 0.0, 1.0, 60, 1.2, 75)] // rate 7: factor 0.9, spread up to 1.2
    [InlineData(0, 0.0, 2.0, 60, 1.1, 61)] // rate 8 exactly: factor 0.7, spread up to 1.1
    [InlineData(10, 0.0, 1.0, 60, 1.1, 66)] // rate 12 exactly: factor 0.5, spread up to 1.1
    [InlineData(10, 1.0, 1.0, 30, 1.2, 28)] // rate 16 exactly: factor 0.3, spread up to 1.2
    public void Runs_so_far_follow_the_rate_band(int wins, float completion, double r1, int ballDraw, double r3, int expectedRuns)
    {
        var random = new RecordingRandom(r1, 0.0, ballDraw, r3, 0.5, 0);
        using var host = HostWithWins(random, wins);

        var c = ChallengeManager.GetInstance().CreateNewChallenge(completion, _TEAM_IDS.KKR, _TEAM_IDS.MI, MATCH_TYPE.IPL, _TEAM_IDS.KKR);

        Assert.Equal(FormattableString.Invariant($"float [0.8, {(float)r3}]"), random.draws[3]);
        Assert.Equal(ballDraw, c.currentBall);
        Assert.Equal(expectedRuns, c.currentRun);
    }
}
