using RunChase.Game.Match;
using RunChase.Game.Teams;
using static RunChase.Game.Teams._TEAM_IDS;
using static RunChase.Game.Tests.TournamentDraws;

namespace RunChase.Game.Tests;

public class TournamentLeagueTests
{
    private static IPLTournament Tournament => TournamentFixture.Tournament;
    private static ChallengeManager Challenges => TournamentFixture.Challenges;

    /// <summary>The prepared challenge is the player's match at this stage, batting, and it is the current one.</summary>
    internal static void AssertChallenge(int stage, _TEAM_IDS first, _TEAM_IDS second)
    {
        var player = Tournament.UserTeam;
        var expected = Challenges.CreateNewChallenge(stage / 59f, first, second, MATCH_TYPE.IPL, player);
        Assert.Equal(expected, Challenges.tournamentChallenge);
        Assert.Equal(expected, Challenges.CurrentChallenge);
        Assert.Equal(player, expected.battingTeamId);
        Assert.Equal(first == player ? second : first, expected.bowlingTeamId);
    }

    // Player, first row, its teams, and the teams that won the rows before it (every toss 0: the first team wins).
    public static TheoryData<_TEAM_IDS, int, _TEAM_IDS, _TEAM_IDS, _TEAM_IDS[]> FirstMatches => new()
    {
        { MI, 0, MI, CSK, new _TEAM_IDS[0] },
        { DD, 1, KXIP, DD, new[] { MI } },
        { RCB, 2, KKR, RCB, new[] { MI, KXIP } },
        { RR, 3, SRH, RR, new[] { MI, KXIP, KKR } },
        { INDIA, 2, INDIA, SOUTHAFRICA, new[] { AUSTRALIA, ENGLAND } },
        { NEWZEALAND, 3, NEWZEALAND, BANGLADESH, new[] { AUSTRALIA, ENGLAND, INDIA } },
    };

    [Theory]
    [MemberData(nameof(FirstMatches))]
    public void A_fresh_tournament_tosses_for_the_rows_before_the_players_first_match(
        _TEAM_IDS player, int row, _TEAM_IDS first, _TEAM_IDS second, _TEAM_IDS[] winners)
    {
        using var game = new TournamentFixture();
        foreach (var _ in winners) game.draws.Match(0, 1f);

        game.Init(player);

        Assert.Equal(winners.SelectMany(_ => new[] { Toss, RunRate }), game.draws.Take());
        Assert.Equal(row - 1, TournamentKeys.Get(player, "updatedIndex"));
        Assert.Equal(2 * winners.Length, Tournament.MatchPlayed.Sum());
        Assert.All(winners, w => Assert.Equal(1, Tournament.MatchWon[(int)w % 8]));
        Assert.False(Tournament.TournamentComplete);
        Assert.Equal(player, Tournament.UserTeam);
        AssertChallenge(row, first, second);
    }

    [Fact]
    public void League_results_move_wins_points_and_run_rate_figures()
    {
        using var game = new TournamentFixture();
        // Rows 0 and 1: a toss above 49 is a win for the second team.
        game.draws.Match(50, 1f).Match(49, 0.5f);
        game.Init(RCB);

        // The player's own run-rate draw comes first, then rows 3 to 6.
        game.draws.RunRates(1.2f).Match(99, 0.01f).Match(0, 1.5f).Match(0, 0.4f).Match(60, 0.8f);
        Assert.True(game.Update(RCB, false));

        Assert.Equal(new[] { RunRate, Toss, RunRate, Toss, RunRate, Toss, RunRate, Toss, RunRate }, game.draws.Take().Skip(4));
        //                          KKR  MI  CSK RCB  DD KXIP RR SRH
        Assert.Equal(new[] { 2, 2, 2, 1, 2, 1, 2, 2 }, Tournament.MatchPlayed);
        Assert.Equal(new[] { 1, 1, 2, 0, 0, 1, 2, 0 }, Tournament.MatchWon);
        Assert.Equal(new[] { 1, 1, 0, 1, 2, 0, 0, 2 }, Tournament.MatchLost);
        Assert.Equal(new[] { 2, 2, 4, 0, 0, 2, 4, 0 }, Tournament.TotalPoint);
        var expectedRunRates = new[] { -0.45f, 0.15f, 1f, -0.6f, -0.325f, 0.25f, 0.2025f, -0.4025f };
        for (var i = 0; i < 8; i++) Assert.Equal(expectedRunRates[i], Tournament.AvgRR[i], 5);

        Assert.Equal(2, Tournament.LastLeagueMatchIndex);
        Assert.Equal(6, TournamentKeys.Get(RCB, "updatedIndex"));
        Assert.Equal(2, TournamentKeys.Get(RCB, "LastLeagueMatchIndex"));
        AssertChallenge(7, RCB, KXIP);
        Assert.Equal(TournamentKeys.Read(RCB), TournamentKeys.Read(game.OnDisk(), RCB));
    }

    // MI and KKR meet at rows 36 and 40 with three rows for others in between. The stored "advanced to"
    // index may trail the player's last match (an earlier edition wrote it after the flush): rows up to
    // the player's last match are never tossed for again, and the player's rows never.
    [Theory]
    [InlineData(KKR, 32, 35, 0)]
    [InlineData(MI, 33, 35, 0)]
    [InlineData(KKR, 36, 30, 3)]
    public void The_rows_between_two_of_the_players_matches_are_tossed_for_once(_TEAM_IDS player, int lastMatch, int advanced, int tossedAtInit)
    {
        using var game = new TournamentFixture();
        TournamentKeys.Set(player, "LastLeagueMatchIndex", lastMatch);
        TournamentKeys.Set(player, "updatedIndex", advanced);
        for (var i = 0; i < tossedAtInit; i++) game.draws.Match(0, 1f);
        game.Init(player);
        if (tossedAtInit == 0)
        {
            AssertChallenge(36, MI, KKR);
            game.draws.RunRates(1f).Match(0, 1f).Match(0, 1f).Match(0, 1f);
            Assert.True(game.Update(player, true));
        }

        // Rows 37 to 39 went to KXIP, SRH and RR; the player played row 36 or an earlier one.
        Assert.Equal(new[] { 1, 1, 1 }, new[] { KXIP, SRH, RR }.Select(t => Tournament.MatchWon[(int)t % 8]));
        Assert.Equal(2 * 3 + (tossedAtInit == 0 ? 2 : 0), Tournament.MatchPlayed.Sum());
        Assert.Equal(39, TournamentKeys.Get(player, "updatedIndex"));
        AssertChallenge(40, KKR, MI);
    }
}
