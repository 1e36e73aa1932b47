using RunChase.Game.Teams;
using static RunChase.Game.Teams._TEAM_IDS;
using static RunChase.Game.Tests.TournamentDraws;

namespace RunChase.Game.Tests;

public class TournamentPlayoffTests
{
    private static IPLTournament Tournament => TournamentFixture.Tournament;
    private static readonly _TEAM_IDS[] Undecided = { NONE, NONE };

    private static void StorePair(string list, _TEAM_IDS[] pair)
    {
        for (var k = 0; k < 2; k++) TournamentKeys.Set(KKR, list + k, (int)pair[k]);
    }

    // KKR has played its league row 48; rows 49 to 52 are booked and its last league match, row 53, is next.
    // The others' wins before rows 53 to 55; run-rate figures all 0.
    private static void BeforeTheLastLeagueMatch(TournamentFixture game, int kkrWins)
    {
        TournamentKeys.Set(KKR, "LastLeagueMatchIndex", 48);
        TournamentKeys.Set(KKR, "updatedIndex", 52);
        var wins = new[] { kkrWins, 10, 9, 8, 7, 6, 5, 4 };
        for (var i = 0; i < 8; i++) TournamentKeys.Set(KKR, TeamData.TeamShortNameList[i] + "MatchWon", wins[i]);
        game.Init(KKR);
        TournamentLeagueTests.AssertChallenge(53, SRH, KKR);
    }

    // KKR wins row 53 (figure 0.8); DD beats MI in row 54 (1.2) and CSK beats KXIP in row 55 (1.0). Then CSK
    // has 10 wins at 0.5, MI 10 at -0.6, DD 8 at 0.6, RCB 8 at 0, KXIP 6, RR 5 and SRH 4 or 5; KKR one more
    // than before at 0.4.
    private static bool PlayTheLastLeagueMatch(TournamentFixture game, params int[] playoffTosses)
    {
        game.draws.RunRates(0.8f).Match(0, 1.2f).Match(0, 1f).Tosses(playoffTosses);
        var result = game.Update(KKR, true);
        Assert.Equal(new[] { RunRate, Toss, RunRate, Toss, RunRate }.Concat(playoffTosses.Select(_ => Toss)), game.draws.Take());
        return result;
    }

    // KKR's wins before its last match; the play-off pairs drawn from the table; the player's next stage and its pair.
    [Theory]
    [InlineData(12, new[] { KKR, CSK }, new[] { MI, DD }, 56, 55)] // first
    [InlineData(9, new[] { CSK, KKR }, new[] { MI, DD }, 56, 55)] // second, level with CSK and MI on wins
    [InlineData(8, new[] { CSK, MI }, new[] { KKR, DD }, 57, 56)] // third
    [InlineData(7, new[] { CSK, MI }, new[] { DD, KKR }, 57, 56)] // fourth, between DD and RCB on the figure
    public void The_top_four_of_the_final_table_make_the_playoff_pairs(int kkrWins, _TEAM_IDS[] q1, _TEAM_IDS[] e1, int next, int advanced)
    {
        using var game = new TournamentFixture();
        BeforeTheLastLeagueMatch(game, kkrWins);

        Assert.True(PlayTheLastLeagueMatch(game));

        Assert.Equal(q1, Tournament.Q1Teams);
        Assert.Equal(e1, Tournament.E1Teams);
        Assert.Equal(Undecided, Tournament.Q2Teams);
        Assert.Equal(Undecided, Tournament.FinalTeams);
        var pair = next == 56 ? q1 : e1;
        TournamentLeagueTests.AssertChallenge(next, pair[0], pair[1]);
        Assert.Equal(advanced, TournamentKeys.Get(KKR, "updatedIndex"));
        Assert.False(Tournament.TournamentComplete);
        Assert.Equal(TournamentKeys.Read(KKR), TournamentKeys.Read(game.OnDisk(), KKR));
    }

    // Placed fifth (6 wins before) or last (0): the whole play-off is tossed for in the same call.
    [Theory]
    [InlineData(6, new[] { DD, RCB }, new[] { 50, 50, 50, 50 }, new[] { CSK, RCB }, new[] { MI, RCB }, MI)]
    [InlineData(0, new[] { DD, RCB }, new[] { 49, 49, 49, 50 }, new[] { MI, DD }, new[] { CSK, MI }, CSK)]
    public void A_player_placed_fifth_or_lower_sees_the_playoff_tossed_for(
        int kkrWins, _TEAM_IDS[] e1, int[] tosses, _TEAM_IDS[] q2, _TEAM_IDS[] final, _TEAM_IDS champion)
    {
        using var game = new TournamentFixture();
        BeforeTheLastLeagueMatch(game, kkrWins);
        var lastChallenge = TournamentFixture.Challenges.tournamentChallenge;

        Assert.True(PlayTheLastLeagueMatch(game, tosses));

        Assert.Equal(new[] { CSK, MI }, Tournament.Q1Teams);
        Assert.Equal(e1, Tournament.E1Teams);
        Assert.Equal(q2, Tournament.Q2Teams);
        Assert.Equal(final, Tournament.FinalTeams);
        Assert.True(Tournament.TournamentComplete);
        Assert.Equal(champion, Tournament.GetWinnerTeam());
        Assert.Equal(_FINISH_STATE.LEAGUE_STAGE, Tournament.GetUserFinishState());
        Assert.Equal(59, TournamentKeys.Get(KKR, "updatedIndex"));
        Assert.Equal(1, TournamentKeys.Get(KKR, "plTournamentWon"));
        Assert.Equal(lastChallenge, TournamentFixture.Challenges.tournamentChallenge);
        Assert.Equal(lastChallenge, TournamentFixture.Challenges.CurrentChallenge);
        Assert.Equal(TournamentKeys.Read(KKR), TournamentKeys.Read(game.OnDisk(), KKR));
    }

    /// <summary>One play-off match of the player: its result, the tosses after his run-rate draw, what the call returns and where it leaves the tournament.</summary>
    public sealed record Step(bool win, int[] tosses, bool returns, int updatedIndex, int nextStage = 0, _TEAM_IDS[]? nextPair = null);

    public sealed record PlayoffPath(string name, _TEAM_IDS[] q1, _TEAM_IDS[] e1, Step[] steps,
        _TEAM_IDS[] q2, _TEAM_IDS[] final, _TEAM_IDS champion, _FINISH_STATE finish, int lastStage)
    {
        public override string ToString() => name;
    }

    // KKR enters through qualifier 1 against MI (CSK and RCB in the eliminator), or through the eliminator
    // against RCB (MI and CSK in qualifier 1). A toss of 51 or more gives entry 0 the eliminator and
    // qualifier 2 tossed for in a qualifier 1 call; everywhere else above 49 is entry 0's win, except
    // where the text says.
    public static TheoryData<PlayoffPath> Paths => new()
    {
        new("qualifier 1 won, final won", new[] { KKR, MI }, new[] { CSK, RCB },
            new Step[] { new(true, new[] { 51, 51 }, true, 58, 59, new[] { KKR, MI }), new(true, new int[0], false, 58) },
            new[] { MI, CSK }, new[] { KKR, MI }, KKR, _FINISH_STATE.CHAMPION, 59),
        new("qualifier 1 won, final lost", new[] { KKR, MI }, new[] { CSK, RCB },
            new Step[] { new(true, new[] { 50, 50 }, true, 58, 59, new[] { KKR, RCB }), new(false, new int[0], false, 58) },
            new[] { MI, RCB }, new[] { KKR, RCB }, RCB, _FINISH_STATE.RUNNER_UP, 59),
        new("qualifier 1 lost, qualifier 2 won, final won", new[] { KKR, MI }, new[] { CSK, RCB },
            new Step[]
            {
                new(false, new[] { 51 }, true, 57, 58, new[] { KKR, CSK }),
                new(true, new int[0], true, 58, 59, new[] { MI, KKR }),
                new(true, new int[0], false, 58),
            },
            new[] { KKR, CSK }, new[] { MI, KKR }, KKR, _FINISH_STATE.CHAMPION, 59),
        new("qualifier 1 lost, qualifier 2 lost", new[] { KKR, MI }, new[] { CSK, RCB },
            new Step[] { new(false, new[] { 50 }, true, 57, 58, new[] { KKR, RCB }), new(false, new[] { 50 }, false, 59) },
            new[] { KKR, RCB }, new[] { MI, RCB }, MI, _FINISH_STATE.Q2_LOST, 58),
        new("eliminator won, qualifier 2 won, final lost", new[] { MI, CSK }, new[] { RCB, KKR },
            new Step[]
            {
                new(true, new[] { 50 }, true, 57, 58, new[] { CSK, KKR }),
                new(true, new int[0], true, 58, 59, new[] { MI, KKR }),
                new(false, new int[0], false, 58),
            },
            new[] { CSK, KKR }, new[] { MI, KKR }, MI, _FINISH_STATE.RUNNER_UP, 59),
        new("eliminator won, qualifier 2 lost", new[] { MI, CSK }, new[] { RCB, KKR },
            new Step[] { new(true, new[] { 49 }, true, 57, 58, new[] { MI, KKR }), new(false, new[] { 50 }, false, 59) },
            new[] { MI, KKR }, new[] { CSK, MI }, CSK, _FINISH_STATE.Q2_LOST, 58),
        new("eliminator lost", new[] { MI, CSK }, new[] { RCB, KKR },
            new Step[] { new(false, new[] { 50, 49, 50 }, false, 59) },
            new[] { CSK, RCB }, new[] { MI, CSK }, MI, _FINISH_STATE.E1_LOST, 57),
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_playoff_path_leads_to_its_next_match_and_its_ending(PlayoffPath path)
    {
        using var game = new TournamentFixture();
        var throughQualifier1 = path.q1.Contains(KKR);
        TournamentKeys.Set(KKR, "LastLeagueMatchIndex", 53);
        TournamentKeys.Set(KKR, "updatedIndex", throughQualifier1 ? 55 : 56);
        StorePair("Q1Teams", path.q1);
        StorePair("E1Teams", path.e1);
        game.Init(KKR);
        var entry = throughQualifier1 ? path.q1 : path.e1;
        TournamentLeagueTests.AssertChallenge(throughQualifier1 ? 56 : 57, entry[0], entry[1]);

        var stage = throughQualifier1 ? 56 : 57;
        foreach (var step in path.steps)
        {
            game.draws.RunRates(1f).Tosses(step.tosses);
            Assert.Equal(step.returns, game.Update(KKR, step.win));
            Assert.Equal(new[] { RunRate }.Concat(step.tosses.Select(_ => Toss)), game.draws.Take());
            Assert.Equal(stage, TournamentKeys.Get(KKR, "LastLeagueMatchIndex"));
            Assert.Equal(step.updatedIndex, TournamentKeys.Get(KKR, "updatedIndex"));
            Assert.Equal(TournamentKeys.Read(KKR), TournamentKeys.Read(game.OnDisk(), KKR));
            if (step.nextPair is { } pair) TournamentLeagueTests.AssertChallenge(step.nextStage, pair[0], pair[1]);
            stage = step.nextStage;
        }

        Assert.Equal(path.q1, Tournament.Q1Teams);
        Assert.Equal(path.e1, Tournament.E1Teams);
        Assert.Equal(path.q2, Tournament.Q2Teams);
        Assert.Equal(path.final, Tournament.FinalTeams);
        Assert.True(Tournament.TournamentComplete);
        Assert.Equal(1, TournamentKeys.Get(KKR, "plTournamentWon"));
        Assert.Equal(path.champion, Tournament.GetWinnerTeam());
        Assert.Equal(path.finish, Tournament.GetUserFinishState());
        Assert.Equal(path.q2.Concat(path.final).Select(t => (int)t),
            new[] { "Q2Teams0", "Q2Teams1", "FinalTeams0", "FinalTeams1" }.Select(key => TournamentKeys.Get(KKR, key)));

        // Over: a further result changes nothing; a reload shows it over and still prepares the last match reached.
        var before = TournamentKeys.Read(KKR);
        Assert.False(game.Update(KKR, true));
        Assert.Empty(game.draws.Take());
        Assert.Equal(before, TournamentKeys.Read(KKR));
        game.Restart(kill: true);
        game.Init(KKR);
        Assert.True(Tournament.TournamentComplete);
        var last = path.lastStage switch { 59 => path.final, 58 => path.q2, _ => path.e1 };
        TournamentLeagueTests.AssertChallenge(path.lastStage, last[0], last[1]);
    }
}
