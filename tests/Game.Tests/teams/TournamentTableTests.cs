using RunChase.Game.Teams;
using static RunChase.Game.Teams._TEAM_IDS;

namespace RunChase.Game.Tests;

public class TournamentTableTests
{
    // Wins and run-rate figures by table index, and the table they make.
    public static TheoryData<_TEAM_IDS, int[], float[], _TEAM_IDS[]> Tables => new()
    {
        // Nothing played: table index order.
        { KKR, new int[8], new float[8], new[] { KKR, MI, CSK, RCB, DD, KXIP, RR, SRH } },
        // Wins first, whatever the run-rate figure.
        { KKR, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { 9f, 8, 7, 6, 5, 4, 3, 2 }, new[] { SRH, RR, KXIP, DD, RCB, CSK, MI, KKR } },
        // Level on wins: the greater figure, negative ones too; level on both: the lower table index.
        { KKR, new[] { 3, 3, 3, 3, 2, 2, 2, 2 }, new[] { 0.5f, 0.5f, 0.7f, -0.1f, -0.2f, -0.3f, -0.2f, 0f }, new[] { CSK, KKR, MI, RCB, SRH, DD, RR, KXIP } },
        // The international tournament lists national sides.
        { ENGLAND, new[] { 0, 0, 0, 0, 0, 0, 1, 0 }, new float[8], new[] { BANGLADESH, INDIA, AUSTRALIA, PAKISTAN, SOUTHAFRICA, SRILANKA, ENGLAND, NEWZEALAND } },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_table_orders_by_wins_then_run_rate_then_table_index(_TEAM_IDS player, int[] won, float[] runRate, _TEAM_IDS[] expected)
    {
        using var game = new TournamentFixture();
        game.draws.endless = (0, 1f);
        game.Init(player);
        won.CopyTo(TournamentFixture.Tournament.MatchWon, 0);
        runRate.CopyTo(TournamentFixture.Tournament.AvgRR, 0);

        Assert.Equal(expected, TournamentFixture.Tournament.GetLeagueTeamOrder());
    }

    [Fact]
    public void Before_any_tournament_is_loaded_the_table_is_empty()
    {
        using var host = new HeadlessHost();
        Assert.Empty(IPLTournament.GetInstance().GetLeagueTeamOrder());
    }
}
