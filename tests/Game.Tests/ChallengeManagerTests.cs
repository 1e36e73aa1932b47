/*
 * Checks how the challenge manager keeps score: counting a ball, judging the end of a chase,
 * undoing a ball, retrying and resetting. The tests first create a HeadlessHost, since the
 * manager's state lasts only as long as the engine behind it. Most then build a bundle with Chase
 * and activate it through Playing, which also sets the backup that a retry goes back to. After
 * that they feed balls to UpdateScore and compare whole bundles or single figures.
 */
using RunChase.Game.Match;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests;

public class ChallengeManagerTests
{
    /// <summary>
    /// The ball and run totals start at 60 and 70 in each bundle, so a counted ball for two runs
    /// must read 61 and 72. The challenge type follows the tournament flag.
    /// </summary>
    private static _ChallengeDataBundle Chase(int runsToMake, int ballToFace, int currentWicket, bool isTournament = false) => new()
    {
        runsToMake = runsToMake,
        ballToFace = ballToFace,
        currentWicket = currentWicket,
        currentBall = 60,
        currentRun = 70,
        battingTeamId = _TEAM_IDS.RCB,
        bowlingTeamId = _TEAM_IDS.MI,
        isTournament = isTournament,
        challengeID = isTournament ? MATCH_TYPE.IPL : MATCH_TYPE.QUICK_CHALLENGE,
    };

    /// <summary>
    /// Call this only after the test's HeadlessHost exists, because a new host starts with an empty
    /// manager and would lose the bundle.
    /// </summary>
    private static ChallengeManager Playing(_ChallengeDataBundle bundle)
    {
        var manager = ChallengeManager.GetInstance();
        manager.SetCurActiveChallenge(bundle);
        return manager;
    }

    [Fact]
    public void A_ball_is_counted_into_every_figure()
    {
        using var host = new HeadlessHost();
        var manager = Playing(Chase(runsToMake: 20, ballToFace: 12, currentWicket: 2));

        manager.UpdateScore(2, true); // a run-out after two completed runs

        var c = manager.CurrentChallenge;
        // Worked from 20 to make, 12 balls and 2 wickets: 20 - 2 = 18, 12 - 1 = 11, 60 + 1 = 61,
        // 70 + 2 = 72, 2 + 1 = 3. The two runs count although the ball also took a wicket.
        Assert.Equal((18, 11, 61, 72, 3), (c.runsToMake, c.ballToFace, c.currentBall, c.currentRun, c.currentWicket));
        Assert.Equal((2, true), (manager.lastBallRun, manager.lastBallOut));
        // The backup still holds the figures from before the ball, which is what makes a retry
        // possible.
        Assert.Equal(Chase(20, 12, 2), manager.CurrentChallengeBackUp);
    }

    // The win is tested before the tenth wicket, so a winning run-out on the tenth wicket stands.
    [Theory]
    [InlineData(3, 10, 0, 6, false, true, true)]   // more runs than needed, balls left
    [InlineData(4, 1, 0, 4, false, true, true)]    // target reached on the last ball
    [InlineData(5, 1, 0, 4, false, true, false)]   // last ball short, wickets in hand
    [InlineData(10, 10, 9, 0, true, true, false)]  // tenth wicket, runs needed, balls left
    [InlineData(2, 10, 9, 2, true, true, true)]    // run-out on the tenth wicket with the winning runs
    [InlineData(3, 1, 9, 1, true, true, false)]    // last ball and tenth wicket, short
    [InlineData(10, 10, 0, 4, false, false, false)] // play goes on
    public void Completion_after_a_ball(int runsToMake, int ballToFace, int wickets, int runs, bool isOut, bool over, bool won)
    {
        using var host = new HeadlessHost();
        var manager = Playing(Chase(runsToMake, ballToFace, wickets, isTournament: true));

        // For the short last ball, 5 to make less 4 leaves 1 run with 0 balls, so the chase is
        // over and lost.
        manager.UpdateScore(runs, isOut);
        var result = manager.CheckChallengeComplete();

        Assert.Equal((over, won), (result.isValid, result.isUserWin));
        Assert.True(result.isTournament);
        Assert.Equal(manager.CurrentChallenge, result.challengeData);
        // Asking again gives an equal result, so the check does not use up or alter the verdict.
        Assert.Equal(result, manager.CheckChallengeComplete());
    }

    [Fact]
    public void A_check_while_play_goes_on_keeps_the_last_verdict_but_reports_no_win()
    {
        using var host = new HeadlessHost();
        var manager = Playing(Chase(runsToMake: 4, ballToFace: 6, currentWicket: 0));
        manager.UpdateScore(4, false);
        Assert.True(manager.CheckChallengeComplete().isUserWin);

        // This puts back 4 runs to make from 6 balls, so the chase is open again while the manager
        // still remembers the win.
        manager.SetChallengeData(manager.CurrentChallengeBackUp); // the retry
        var result = manager.CheckChallengeComplete();

        Assert.False(result.isValid);
        Assert.False(result.isUserWin);
        // The manager's flag and the returned result differ on purpose here: the flag keeps the
        // earlier win, while the result speaks for the current state only.
        Assert.True(manager.isChallengeWon);
    }

    [Theory]
    [InlineData(0, true)]  // bowled or caught
    [InlineData(2, true)]  // run out after two runs
    [InlineData(6, false)] // a six
    public void Reversing_a_ball_restores_the_challenge_exactly(int runs, bool isOut)
    {
        using var host = new HeadlessHost();
        var manager = Playing(Chase(runsToMake: 30, ballToFace: 12, currentWicket: 4));
        // One ball is counted first, so the undo has to return to 29 runs from 11 balls and not
        // merely to the starting bundle.
        manager.UpdateScore(1, false);
        var beforeBall = manager.CurrentChallenge;
        manager.UpdateScore(runs, isOut);

        Assert.True(manager.ReverseLastBall());

        Assert.Equal(beforeBall, manager.CurrentChallenge);
    }

    [Fact]
    public void A_ball_is_undone_at_most_once_and_only_after_one_was_counted()
    {
        using var host = new HeadlessHost();
        var manager = Playing(Chase(runsToMake: 30, ballToFace: 12, currentWicket: 4));
        var start = manager.CurrentChallenge;
        Assert.False(manager.ReverseLastBall());
        Assert.Equal(start, manager.CurrentChallenge);

        manager.UpdateScore(4, false);
        manager.UpdateScore(6, true);
        // Only the six with the wicket is taken back; the four before it stays, leaving 26 to make
        // from 11 balls with 4 wickets down.
        Assert.True(manager.ReverseLastBall());
        var afterUndo = manager.CurrentChallenge;

        Assert.False(manager.ReverseLastBall());
        Assert.Equal(afterUndo, manager.CurrentChallenge);

        // A new challenge has nothing to undo, whatever the last match ended with.
        manager.UpdateScore(2, false);
        // The ball just counted could still be undone, so the refusal below shows that activating
        // a challenge clears the undo.
        manager.SetCurActiveChallenge(start);
        Assert.False(manager.ReverseLastBall());
        Assert.Equal(start, manager.CurrentChallenge);
    }

    [Fact]
    public void Set_challenge_data_keeps_the_tournament_flag_and_the_backup()
    {
        using var host = new HeadlessHost();
        var manager = Playing(Chase(runsToMake: 30, ballToFace: 12, currentWicket: 4, isTournament: true));
        var data = Chase(runsToMake: 50, ballToFace: 24, currentWicket: 1);

        manager.SetChallengeData(data);

        var expected = data;
        // The flag is the one field that stays from the active challenge. The challenge type is
        // taken from the new data, so it becomes QUICK_CHALLENGE although the tournament flag
        // remains true.
        expected.isTournament = true;
        Assert.Equal(expected, manager.CurrentChallenge);
        Assert.Equal(Chase(30, 12, 4, isTournament: true), manager.CurrentChallengeBackUp);
    }

    [Fact]
    public void Never_played_and_reset_challenges_show_minus_one()
    {
        using var host = new HeadlessHost();
        var manager = ChallengeManager.GetInstance();
        Assert.Equal("Score -1 runs from -1 balls", manager.GetChallengeString());
        Assert.Equal((-1, MATCH_TYPE.INVALID_CHALLENGE, false), (manager.lastBallRun, manager.CurrentChallenge.challengeID, manager.lastBallOut));
        // Before any play the backup is the plain default bundle, unlike the current challenge,
        // whose figures read -1.
        Assert.Equal(default, manager.CurrentChallengeBackUp);

        manager.SetCurActiveChallenge(Chase(runsToMake: 4, ballToFace: 6, currentWicket: 3));
        manager.UpdateScore(4, false);
        // The four wins the chase and this check records it, so the flag tested at the end has
        // something to be cleared from.
        manager.CheckChallengeComplete();
        manager.ResetChallengeData();

        var c = manager.CurrentChallenge;
        Assert.Equal("Score -1 runs from -1 balls", manager.GetChallengeString());
        // Wickets reset to 0, not to -1 like the other figures.
        Assert.Equal((MATCH_TYPE.INVALID_CHALLENGE, 0, -1, -1), (c.challengeID, c.currentWicket, c.currentBall, c.currentRun));
        Assert.False(manager.isChallengeWon);
    }

    [Fact]
    public void Texts_name_the_teams_by_short_name()
    {
        using var host = new HeadlessHost();
        var bundle = Chase(runsToMake: 45, ballToFace: 24, currentWicket: 0);
        bundle.bowlingTeamId = _TEAM_IDS.NEPAL;
        var manager = Playing(bundle);

        Assert.Equal("Score 45 runs from 24 balls", manager.GetChallengeString());
        Assert.Equal("RCB", manager.GetBattingTeamName());
        Assert.Equal("RCB VS NEPAL", manager.GetTeamsString(7));
    }

    [Fact]
    public void A_new_engine_starts_without_the_last_challenge()
    {
        // The first host is disposed before the second is made, so a score surviving this block
        // would have to come from state not tied to the engine.
        using (new HeadlessHost())
        {
            Playing(Chase(runsToMake: 45, ballToFace: 24, currentWicket: 0)).UpdateScore(4, false);
        }

        using var host = new HeadlessHost();
        var manager = ChallengeManager.GetInstance();
        Assert.Equal(MATCH_TYPE.INVALID_CHALLENGE, manager.CurrentChallenge.challengeID);
        Assert.Equal(-1, manager.lastBallRun);
    }
}
