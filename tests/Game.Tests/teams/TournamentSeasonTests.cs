using RunChase.Game.Teams;
using static RunChase.Game.Teams._TEAM_IDS;
using static RunChase.Game.Tests.TournamentDraws;

namespace RunChase.Game.Tests;

public class TournamentSeasonTests
{
    private static IPLTournament Tournament => TournamentFixture.Tournament;

    [Fact]
    public void A_whole_tournament_from_the_first_league_match_to_the_final()
    {
        using var game = new TournamentFixture();
        // Every toss is 0: the first team wins each league row tossed for, entry 1 each play-off match tossed
        // for in a qualifier 1 call. Every figure draw is 1.
        game.draws.endless = (0, 1f);
        game.Init(KKR);

        foreach (var row in new[] { 2, 4, 9, 12, 14, 17, 25, 28, 32, 36, 40, 43, 48, 53 })
        {
            // The table is complete up to the player's next match.
            Assert.Equal(2 * row, Tournament.MatchPlayed.Sum());
            TournamentLeagueTests.AssertChallenge(row, Tournament.LeagueMatchesIPL[row, 0], Tournament.LeagueMatchesIPL[row, 1]);
            Assert.True(game.Update(KKR, true));
        }

        // The others each won the 6 rows they are listed first in that are not against KKR.
        Assert.All(Tournament.MatchPlayed, played => Assert.Equal(14, played));
        Assert.Equal(new[] { 14, 6, 6, 6, 6, 6, 6, 6 }, Tournament.MatchWon);
        Assert.Equal(new[] { 0, 8, 8, 8, 8, 8, 8, 8 }, Tournament.MatchLost);
        Assert.Equal(Tournament.MatchWon.Select(w => 2 * w), Tournament.TotalPoint);
        Assert.Equal(1f - MathF.Pow(2f, -14f), Tournament.AvgRR[0], 6);
        var order = Tournament.GetLeagueTeamOrder();
        Assert.Equal(KKR, order[0]);
        for (var place = 1; place < 8; place++)
        {
            int above = (int)order[place - 1], below = (int)order[place];
            var (aboveWins, belowWins) = (Tournament.MatchWon[above], Tournament.MatchWon[below]);
            var (aboveFigure, belowFigure) = (Tournament.AvgRR[above], Tournament.AvgRR[below]);
            Assert.True(aboveWins > belowWins ||
                        (aboveWins == belowWins && (aboveFigure > belowFigure || (aboveFigure == belowFigure && above < below))));
        }
        Assert.Equal(new[] { order[0], order[1] }, Tournament.Q1Teams);
        Assert.Equal(new[] { order[2], order[3] }, Tournament.E1Teams);
        TournamentLeagueTests.AssertChallenge(56, KKR, order[1]);

        // Qualifier 1 won: the eliminator and qualifier 2 are tossed for and go to entry 1 both times.
        Assert.True(game.Update(KKR, true));
        Assert.Equal(new[] { order[1], order[3] }, Tournament.Q2Teams);
        TournamentLeagueTests.AssertChallenge(59, KKR, order[3]);
        Assert.False(game.Update(KKR, true));

        Assert.True(Tournament.TournamentComplete);
        Assert.Equal(KKR, Tournament.GetWinnerTeam());
        Assert.Equal(_FINISH_STATE.CHAMPION, Tournament.GetUserFinishState());
        Assert.Equal(58, TournamentKeys.Get(KKR, "updatedIndex"));
        Assert.Equal(59, TournamentKeys.Get(KKR, "LastLeagueMatchIndex"));
        // 42 league rows tossed for once each, with the player's 14 figures, then the two play-off tosses and two figures.
        var draws = game.draws.Take();
        Assert.Equal(42 + 2, draws.Count(d => d == Toss));
        Assert.Equal(42 + 14 + 2, draws.Count(d => d == RunRate));
    }
}
