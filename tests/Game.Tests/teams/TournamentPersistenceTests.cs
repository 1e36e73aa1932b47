/*
 * Checks that a tournament's stored state survives kills, restarts, resets, team switches and
 * damaged values. Tests mostly act through TournamentFixture, whose Init and Update call the
 * shared IPLTournament instance, and compare keys in the live store with those on disk. Simulated
 * matches take random draws, so an empty Take after reopening shows that no row was simulated
 * again. Take also clears the record, which is why it is often called just before the step being
 * checked.
 */
using RunChase.Game.Match;
using RunChase.Game.Teams;
using static RunChase.Game.Teams._TEAM_IDS;

namespace RunChase.Game.Tests;

public class TournamentPersistenceTests
{
    private static IPLTournament Tournament => TournamentFixture.Tournament;

    // Booked rows are 0..updatedIndex in the league, two teams each.
    private static void AssertEveryRowBookedOnce()
    {
        // An updatedIndex of 1 means rows 0 and 1 are booked, which makes 4 team appearances; a
        // row booked twice or skipped breaks the sum.
        Assert.Equal(2 * (TournamentKeys.Get(Tournament.UserTeam, "updatedIndex") + 1), Tournament.MatchPlayed.Sum());
        Assert.Equal(Tournament.MatchPlayed, Tournament.MatchWon.Zip(Tournament.MatchLost, (w, l) => w + l));
        Assert.Equal(Tournament.TotalPoint, Tournament.MatchWon.Select(w => 2 * w));
    }

    [Fact]
    public void A_kill_after_any_call_loses_nothing_and_books_nothing_twice()
    {
        using var game = new TournamentFixture();
        // With the script empty, each toss is 0, so the first team of a simulated row wins, and
        // each run-rate draw is 1.
        game.draws.endless = (0, 1f);
        game.Init(RCB);
        // Each round kills the game twice, once before the result is reported and once after, so
        // both the prepared match and the booked result must already be flushed.
        for (var reported = 1; reported <= 3; reported++)
        {
            Assert.Equal(TournamentKeys.Read(RCB), TournamentKeys.Read(game.OnDisk(), RCB));
            game.Restart(kill: true);
            game.draws.Take();
            game.Init(RCB);
            Assert.Empty(game.draws.Take());

            // Rounds 1 and 3 are wins and round 2 is a loss, which gives the 2 and 1 checked at
            // the end.
            Assert.True(game.Update(RCB, reported % 2 == 1));
            Assert.Equal(TournamentKeys.Read(RCB), TournamentKeys.Read(game.OnDisk(), RCB));
            game.Restart(kill: true);
            game.Init(RCB);
            Assert.Equal(reported, Tournament.MatchPlayed[(int)RCB]);
            AssertEveryRowBookedOnce();
        }
        Assert.Equal((2, 1), (Tournament.MatchWon[(int)RCB], Tournament.MatchLost[(int)RCB]));
    }

    // The challenge-end screen reports only the attempt after which the player moves on.
    [Fact]
    public void A_lost_match_replayed_after_a_restart_is_booked_once_as_reported()
    {
        using var game = new TournamentFixture();
        game.draws.endless = (0, 1f);
        game.Init(RCB);
        // Leaving without calling Update stands for a lost attempt that was not reported, so row 2
        // must still be waiting to be played.
        game.Restart(kill: false);
        game.draws.Take();

        game.Init(RCB);
        Assert.Empty(game.draws.Take());
        TournamentLeagueTests.AssertChallenge(2, KKR, RCB);
        Assert.True(game.Update(RCB, true));

        Assert.Equal((1, 1, 0), (Tournament.MatchPlayed[(int)RCB], Tournament.MatchWon[(int)RCB], Tournament.MatchLost[(int)RCB]));
        AssertEveryRowBookedOnce();
    }

    // A target drawn anew on every opening would let the player reopen the tournament until an easy one came up.
    [Fact]
    public void A_fixtures_target_is_drawn_once_and_kept_across_reopening_and_restarts_until_it_is_played()
    {
        // A folder of its own, shared by several hosts in turn. TournamentFixture won't do here:
        // its draws give the low end of the range for challenges, so a target drawn again would
        // look the same.
        var dir = Directory.CreateTempSubdirectory("runchase-fixture-").FullName;
        try
        {
            // Starts a game on the shared folder, opens the tournament twice and returns the
            // challenge. The host is disposed on return, so the next call has only the disk to go
            // by.
            _ChallengeDataBundle Open(int seed)
            {
                using var host = new HeadlessHost(new EngineOptions { dataDirectory = dir, random = new SeededRandom(seed) });
                Tournament.InitTournament((int)RCB);
                var first = TournamentFixture.Challenges.tournamentChallenge;
                Tournament.InitTournament((int)RCB);
                Assert.Equal(first, TournamentFixture.Challenges.tournamentChallenge);
                Assert.Equal(first, TournamentFixture.Challenges.CurrentChallenge);
                return first;
            }

            var drawn = Open(seed: 1);
            Assert.Equal((KKR, RCB, true), (drawn.bowlingTeamId, drawn.battingTeamId, drawn.isTournament));
            // Other seeds would be expected to draw other targets, so equality here shows that the
            // stored one was read back.
            Assert.Equal(drawn, Open(seed: 2));
            Assert.Equal(drawn, Open(seed: 3));

            using var host = new HeadlessHost(new EngineOptions { dataDirectory = dir, random = new SeededRandom(4) });
            Tournament.InitTournament((int)RCB);
            Assert.True(Tournament.UpdateResult((int)RCB, true));
            var next = TournamentFixture.Challenges.tournamentChallenge;
            Assert.Equal(KXIP, next.bowlingTeamId); // row 7, the player's next match, drawn and kept in its place
            Assert.Equal(7, TournamentKeys.Get(RCB, "FixtureStage"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Reset_clears_that_tournament_on_disk_and_in_memory_and_keeps_its_ending_and_the_others()
    {
        using var game = new TournamentFixture();
        game.draws.endless = (0, 1f);
        game.Init(INDIA);
        game.Update(INDIA, true);
        var india = TournamentKeys.Read(INDIA);
        // Plants an ending in KKR's keys that the reset has to leave alone: DD is stored as 4 and
        // Q2_LOST as 2.
        TournamentKeys.Set(KKR, "plTournamentWonTeam", (int)DD);
        TournamentKeys.Set(KKR, "plTournamentFinishState", (int)_FINISH_STATE.Q2_LOST);
        game.Init(KKR);
        game.Update(KKR, true);
        Tournament.isCompletePlaying = true;

        Tournament.ResetTournamentForTeam((int)KKR);

        var onDisk = TournamentKeys.Read(game.OnDisk(), KKR);
        // Picks the eight pair slots and the two stage indices, which reset to -1.
        // "plTournamentWonTeam0" is not caught, since it has "Team" without the s.
        var undecided = onDisk.Keys.Where(key => key.Contains("Teams") || key.Contains("Index")).ToArray();
        var ending = new[] { "plTournamentWon0", "plTournamentWonTeam0", "plTournamentFinishState0" };
        Assert.Equal(8 + 2, undecided.Length);
        Assert.All(undecided, key => Assert.Equal("-1", onDisk[key]));
        var drawnTarget = onDisk.Keys.Where(key => key.StartsWith("Fixture")).ToArray();
        Assert.All(drawnTarget, key => Assert.Equal("-", onDisk[key]));
        // What remains is the 40 league figures of the eight teams; the drawn target's keys are
        // removed altogether rather than zeroed.
        Assert.All(onDisk.Keys.Except(undecided).Except(ending).Except(drawnTarget), key => Assert.Equal("0", onDisk[key]));
        Assert.Equal(("0", "4", "2"), (onDisk["plTournamentWon0"], onDisk["plTournamentWonTeam0"], onDisk["plTournamentFinishState0"]));
        Assert.Equal(india, TournamentKeys.Read(INDIA));

        Assert.False(Tournament.TournamentComplete);
        Assert.Equal(-1, Tournament.LastLeagueMatchIndex);
        Assert.All(new[] { Tournament.MatchPlayed, Tournament.MatchWon, Tournament.MatchLost, Tournament.TotalPoint }, r => Assert.All(r, v => Assert.Equal(0, v)));
        Assert.All(Tournament.AvgRR, v => Assert.Equal(0f, v));
        Assert.All(new[] { Tournament.Q1Teams, Tournament.E1Teams, Tournament.Q2Teams, Tournament.FinalTeams }, p => Assert.Equal(new[] { NONE, NONE }, p));

        game.draws.Take();
        game.Init(KKR);
        // A fresh start simulates rows 0 and 1 again, with a toss and a run-rate draw for each.
        Assert.Equal(4, game.draws.Take().Length);
        TournamentLeagueTests.AssertChallenge(2, KKR, RCB);
    }

    [Fact]
    public void Switching_teams_never_touches_the_other_tournaments_keys()
    {
        using var game = new TournamentFixture();
        game.draws.endless = (0, 1f);
        game.Init(KKR);
        game.Update(KKR, true);
        var kkr = TournamentKeys.Read(KKR);

        game.Init(INDIA);
        game.Update(INDIA, false);
        game.Init(MI);
        game.Update(MI, true);
        game.draws.Take();
        // MI's tournament is the open one, so a result for KKR is refused without a draw or a
        // write to KKR's keys.
        Assert.False(game.Update(KKR, true));
        Assert.Empty(game.draws.Take());

        Assert.Equal(kkr, TournamentKeys.Read(KKR));
        // The last number is the player's: "KKRAvgRR1" is KKR's figure in MI's tournament.
        // "KKRAvgRR8" would put a team of the first eight into INDIA's, which has only teams 8 to
        // 15.
        Assert.True(PlayerPrefs.HasKey("INDAvgRR8") && PlayerPrefs.HasKey("Q2Teams18") && PlayerPrefs.HasKey("KKRAvgRR1"));
        Assert.False(PlayerPrefs.HasKey("KKRAvgRR8"));
        game.Init(KKR);
        Assert.Empty(game.draws.Take());
        TournamentLeagueTests.AssertChallenge(4, CSK, KKR);
    }

    /// <summary>
    /// Valid teams are 0 to 15, two groups of eight, so these values lie just outside either end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    [InlineData(17)]
    public void A_team_outside_both_tournaments_changes_nothing(int team)
    {
        using var game = new TournamentFixture();
        game.draws.endless = (0, 1f);
        game.Init(KKR);
        var keys = Engine.Current.prefs.Count;
        var challenge = TournamentFixture.Challenges.tournamentChallenge;
        game.draws.Take();

        Tournament.InitTournament(team);
        Tournament.ResetTournamentForTeam(team);
        Assert.False(Tournament.UpdateResult(team, true));

        Assert.Equal(keys, Engine.Current.prefs.Count);
        Assert.Empty(game.draws.Take());
        Assert.Equal(KKR, Tournament.UserTeam);
        Assert.Equal(challenge, TournamentFixture.Challenges.tournamentChallenge);
        Assert.Contains(game.log, line => line.StartsWith("warning: tournament") && line.Contains(team.ToString()));
    }

    // Stored stage indices beyond -1..59 read as the nearest of the two.
    [Theory]
    [InlineData(1000, 10, true, 0)] // past the final: over
    [InlineData(-40, -40, false, 4)] // before the start: a fresh tournament, rows 0 and 1 tossed for
    [InlineData(-1, -7, false, 4)]
    public void Stage_indices_out_of_range_read_as_the_nearest_valid_one(int advanced, int lastMatch, bool over, int draws)
    {
        using var game = new TournamentFixture();
        game.draws.endless = (0, 1f);
        TournamentKeys.Set(KKR, "updatedIndex", advanced);
        TournamentKeys.Set(KKR, "LastLeagueMatchIndex", lastMatch);

        game.Init(KKR);

        Assert.Equal(over, Tournament.TournamentComplete);
        Assert.Equal(draws, game.draws.Take().Length);
        // The 0 passed as the missing value lets an absent key count as not won.
        Assert.Equal(over ? 1 : 0, TournamentKeys.Get(KKR, "plTournamentWon", 0));
        if (!over) Assert.Equal(1, TournamentKeys.Get(KKR, "updatedIndex"));
    }

    // The player's next match is a play-off stage whose pair is lost or damaged.
    [Theory]
    [InlineData("Q1Teams", 53, 55, -1, -1)]
    [InlineData("Q1Teams", 53, 55, 0, -1)]
    [InlineData("Q1Teams", 53, 55, 0, 99)]
    [InlineData("Q1Teams", 53, 55, 0, 8)] // INDIA plays in the other tournament
    [InlineData("Q1Teams", 53, 55, 0, 0)]
    [InlineData("FinalTeams", 58, 58, 0, -1)]
    public void A_stage_whose_teams_are_unknown_shows_the_tournament_over(string list, int lastMatch, int advanced, int entry0, int entry1)
    {
        using var game = new TournamentFixture();
        TournamentKeys.Set(KKR, "LastLeagueMatchIndex", lastMatch);
        TournamentKeys.Set(KKR, "updatedIndex", advanced);
        TournamentKeys.Set(KKR, list + 0, entry0);
        TournamentKeys.Set(KKR, list + 1, entry1);

        game.Init(KKR);

        Assert.True(Tournament.TournamentComplete);
        Assert.Contains(game.log, line => line.StartsWith("warning: tournament of team 0"));
        Assert.Equal(default, TournamentFixture.Challenges.tournamentChallenge);
        Assert.Equal(MATCH_TYPE.INVALID_CHALLENGE, TournamentFixture.Challenges.CurrentChallenge.challengeID);
        Assert.False(game.Update(KKR, true));
        // Being over for lack of a valid pair must not be recorded as a tournament won, unlike an
        // index past the final, which is.
        Assert.Equal(0, TournamentKeys.Get(KKR, "plTournamentWon", 0));
    }
}
