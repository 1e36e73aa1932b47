using static RunChase.Game.Teams.TournamentStages;

namespace RunChase.Game.Teams;

// The tournament's record in the preference store.
public sealed partial class IPLTournament
{
    /// <summary>Writes the loaded league record under keys ending in <paramref name="suffix"/> and flushes the store.</summary>
    public void SaveLeagueData(string suffix)
    {
        WriteLeague(new TournamentStore(suffix, FirstTeam));
        TournamentStore.Flush();
    }

    /// <summary>Writes the play-off pairs under the keys of <paramref name="team"/>'s tournament and flushes the store.</summary>
    public void SaveKoStageData(int team)
    {
        WritePairs(TournamentStore.For(team));
        TournamentStore.Flush();
    }

    /// <summary>
    /// Discards the tournament of <paramref name="team"/> and flushes the store; the champion and finish
    /// keys stay, as every ending rewrites them. When it is the loaded tournament, memory is cleared too.
    /// </summary>
    public void ResetTournamentForTeam(int team)
    {
        if (!IsTournamentTeam(team)) return;
        TournamentStore.For(team).Clear();
        if (team == (int)teamId) Clear();
        TournamentStore.Flush();
    }

    private void Load(TournamentStore store)
    {
        store.ReadLeague(MatchPlayed, MatchWon, MatchLost, TotalPoint, AvgRR);
        store.ReadPair(TournamentStore.Qualifier1List, Q1Teams);
        store.ReadPair(TournamentStore.EliminatorList, E1Teams);
        store.ReadPair(TournamentStore.Qualifier2List, Q2Teams);
        store.ReadPair(TournamentStore.FinalList, FinalTeams);
        LastLeagueMatchIndex = store.lastLeagueMatchIndex;
    }

    private void WriteLeague(TournamentStore store) => store.WriteLeague(MatchPlayed, MatchWon, MatchLost, TotalPoint, AvgRR);

    private void WritePairs(TournamentStore store)
    {
        store.WritePair(TournamentStore.Qualifier1List, Q1Teams);
        store.WritePair(TournamentStore.EliminatorList, E1Teams);
        store.WritePair(TournamentStore.Qualifier2List, Q2Teams);
        store.WritePair(TournamentStore.FinalList, FinalTeams);
    }

    private void Clear()
    {
        foreach (var record in new[] { MatchPlayed, MatchWon, MatchLost, TotalPoint }) Array.Clear(record);
        Array.Clear(AvgRR);
        foreach (var pair in new[] { Q1Teams, E1Teams, Q2Teams, FinalTeams }) Array.Fill(pair, _TEAM_IDS.NONE);
        LastLeagueMatchIndex = NotStarted;
        isCompletePlaying = false;
    }
}
