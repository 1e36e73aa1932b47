using static RunChase.Game.Teams.TournamentStages;

namespace RunChase.Game.Teams;

// The play-off: the player's own match and the others' matches tossed for around it. Each toss is a
// fresh integer in [0, 100); where the text below reads ">= 51" entry 0 wins 49 times in 100.
public sealed partial class IPLTournament
{
    /// <summary>Books the player's play-off result; false when it ended the tournament.</summary>
    private bool PlayPlayoffMatch(int stage, bool win, _TEAM_IDS opponent, TournamentStore store)
    {
        switch (stage)
        {
            case Qualifier1:
                FinalTeams[0] = win ? teamId : opponent;
                Q2Teams[0] = win ? opponent : teamId;
                Q2Teams[1] = Toss() >= 51 ? E1Teams[0] : E1Teams[1];
                if (win) FinalTeams[1] = Toss() >= 51 ? Q2Teams[0] : Q2Teams[1];
                return true;
            case Eliminator:
                Q2Teams[1] = win ? teamId : opponent;
                SetQualifier1Result(Toss() > 49);
                if (win) return true;
                SimulateQualifier2();
                return EndAfterElimination(store, _FINISH_STATE.E1_LOST);
            case Qualifier2:
                FinalTeams[1] = win ? teamId : opponent;
                return win || EndAfterElimination(store, _FINISH_STATE.Q2_LOST);
            default:
                End(store, win ? teamId : opponent, win ? _FINISH_STATE.CHAMPION : _FINISH_STATE.RUNNER_UP);
                return false;
        }
    }

    /// <summary>Tosses for the play-off of a player placed fifth or lower, up to the final's pair.</summary>
    private void SimulatePlayoffWithoutPlayer()
    {
        SetQualifier1Result(Toss() <= 49);
        Q2Teams[1] = Toss() > 49 ? E1Teams[1] : E1Teams[0];
        SimulateQualifier2();
    }

    // The rest of the play-off goes without the player; the final's toss names the champion.
    private bool EndAfterElimination(TournamentStore store, _FINISH_STATE finish)
    {
        End(store, SimulateFinal(), finish);
        store.updatedIndex = Final;
        WritePairs(store);
        return false;
    }

    // The winner of qualifier 1 goes to the final, the loser to qualifier 2.
    private void SetQualifier1Result(bool entry0Wins)
    {
        FinalTeams[0] = Q1Teams[entry0Wins ? 0 : 1];
        Q2Teams[0] = Q1Teams[entry0Wins ? 1 : 0];
    }

    private void SimulateQualifier2() => FinalTeams[1] = Toss() > 49 ? Q2Teams[1] : Q2Teams[0];

    private _TEAM_IDS SimulateFinal() => Toss() > 49 ? FinalTeams[0] : FinalTeams[1];

    private static int Toss() => Random.Range(0, 100);
}
