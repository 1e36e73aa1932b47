using RunChase.Game.Match;
using static RunChase.Game.Teams.TournamentStages;

namespace RunChase.Game.Teams;

// The player's result coming back from the challenge-end screen.
public sealed partial class IPLTournament
{
    // The record as it was before the last booked result, for a retry to take that result back.
    private StoredTournament? _beforeLastResult;

    /// <summary>Books the player's result as <see cref="UpdateResult"/> does, keeping what it replaced for <see cref="TakeBackResult"/>.</summary>
    public bool BookResult(int team, bool win)
    {
        _beforeLastResult = team == (int)teamId ? Store.Take() : null;
        return UpdateResult(team, win);
    }

    /// <summary>
    /// Puts the tournament back as it was before the last <see cref="BookResult"/>, in memory and on disk, so
    /// the match can be played again; false when there is nothing to take back.
    /// </summary>
    public bool TakeBackResult()
    {
        if (_beforeLastResult is not { } before) return false;
        _beforeLastResult = null;
        TournamentStore.Put(before);
        var store = Store;
        Load(store);
        isCompletePlaying = store.over || store.updatedIndex >= Final;
        TournamentStore.Flush();
        return true;
    }

    /// <summary>
    /// Books the player's match just played and prepares the next one. False, with nothing written,
    /// for a team other than the loaded tournament's or a tournament already over; false too when this
    /// match put the player out of the play-off or was the final; true otherwise.
    /// </summary>
    public bool UpdateResult(int team, bool win)
    {
        var store = Store;
        var advanced = store.updatedIndex;
        if (team != (int)teamId || !IsTournamentTeam(team) || isCompletePlaying || advanced >= Final) return false;
        if (CurrentStage() is not { } stage) return false;

        var opponent = Opponent(stage);
        LastLeagueMatchIndex = stage;
        store.lastLeagueMatchIndex = stage;
        store.ClearFixture();
        var runRate = Random.Range(0.01f, 1.5f);

        if (stage <= LastLeagueRow) Book(win ? teamId : opponent, win ? opponent : teamId, runRate);
        else if (!PlayPlayoffMatch(stage, win, opponent, store))
        {
            TournamentStore.Flush();
            return false;
        }

        var next = NextMatchAfter(stage);
        SimulateRows(advanced, next);
        if (next > LastLeagueRow) next = PlayoffStageAfterLeague(stage <= LastLeagueRow, store);

        WriteLeague(store);
        WritePairs(store);
        store.updatedIndex = next - 1;
        if (next <= Final) PrepareChallenge(next);
        else KeepLastChallengeCurrent();
        TournamentStore.Flush();
        return true;
    }

    // No match is left: the challenge just played stays the tournament's current one.
    private static void KeepLastChallengeCurrent()
    {
        var challenges = ChallengeManager.GetInstance();
        challenges.SetCurActiveChallenge(challenges.tournamentChallenge);
    }

    /// <summary>The stage of the match the player has just played, or null when he has none to play.</summary>
    private int? CurrentStage()
    {
        var next = NextMatchAfter(LastLeagueMatchIndex);
        return next <= LastLeagueRow ? next : PlayoffStage();
    }

    private _TEAM_IDS Opponent(int stage)
    {
        TryGetTeams(stage, out var first, out var second);
        return first == teamId ? second : first;
    }

    /// <summary>
    /// The player's play-off stage once his league matches are done: the pairs are drawn from the final
    /// table the first time, and a player placed fifth or lower sees the whole play-off tossed for (<see cref="Over"/>).
    /// </summary>
    private int PlayoffStageAfterLeague(bool leagueMatchJustPlayed, TournamentStore store)
    {
        if (leagueMatchJustPlayed && (Q1Teams[0] == _TEAM_IDS.NONE || E1Teams[0] == _TEAM_IDS.NONE)) DrawPlayoffPairs();
        if (PlayoffStage() is { } stage) return stage;
        SimulatePlayoffWithoutPlayer();
        End(store, SimulateFinal(), _FINISH_STATE.LEAGUE_STAGE);
        return Over;
    }

    private void DrawPlayoffPairs()
    {
        var order = GetLeagueTeamOrder();
        (Q1Teams[0], Q1Teams[1]) = (order[0], order[1]);
        (E1Teams[0], E1Teams[1]) = (order[2], order[3]);
    }

    /// <summary>Stores the champion and the player's finish; the tournament is over.</summary>
    private void End(TournamentStore store, _TEAM_IDS champion, _FINISH_STATE finish)
    {
        store.SetChampion(champion);
        store.finishState = finish;
        store.over = true;
        isCompletePlaying = true;
    }
}
