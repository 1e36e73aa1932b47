using System.Globalization;

namespace RunChase.Game.Teams;

/// <summary>
/// The preference keys of one tournament. Every key ends with the decimal identifier of the player's
/// team, so each team the player takes into a tournament keeps a record of its own; league keys start
/// with the short name of the team they describe, play-off keys carry the entry digit before the suffix.
/// Writes stay in memory until <see cref="Flush"/>.
/// </summary>
internal readonly partial struct TournamentStore
{
    public const string Qualifier1List = "Q1Teams";
    public const string EliminatorList = "E1Teams";
    public const string Qualifier2List = "Q2Teams";
    public const string FinalList = "FinalTeams";

    private const string UpdatedIndexKey = "updatedIndex";
    private const string LastMatchKey = "LastLeagueMatchIndex";
    private const string OverKey = "plTournamentWon";
    private const string ChampionKey = "plTournamentWonTeam";
    private const string FinishStateKey = "plTournamentFinishState";

    private readonly string _suffix;
    private readonly int _firstTeam;

    /// <param name="suffix">the player's team identifier as decimal text</param>
    /// <param name="firstTeam">the tournament's lowest team identifier: 0 for the franchise league, 8 for the national one</param>
    public TournamentStore(string suffix, int firstTeam)
    {
        _suffix = suffix;
        _firstTeam = firstTeam;
    }

    /// <summary>The keys of the tournament the player plays with <paramref name="team"/>.</summary>
    public static TournamentStore For(int team) => new(Suffix(team), FirstTeamOf(team));

    public static string Suffix(int team) => team.ToString(CultureInfo.InvariantCulture);

    /// <summary>The lowest identifier of the tournament that <paramref name="team"/> plays in.</summary>
    public static int FirstTeamOf(int team) => team / TournamentStages.TeamsPerTournament * TournamentStages.TeamsPerTournament;

    /// <summary>The stage up to which the tournament has been advanced.</summary>
    public int updatedIndex
    {
        get => GetStage(UpdatedIndexKey);
        set => PlayerPrefs.SetInt(UpdatedIndexKey + _suffix, value);
    }

    /// <summary>The stage of the player's last played match.</summary>
    public int lastLeagueMatchIndex
    {
        get => GetStage(LastMatchKey);
        set => PlayerPrefs.SetInt(LastMatchKey + _suffix, value);
    }

    /// <summary>Whether the tournament is over.</summary>
    public bool over
    {
        get => PlayerPrefs.GetInt(OverKey + _suffix, 0) == 1;
        set => PlayerPrefs.SetInt(OverKey + _suffix, value ? 1 : 0);
    }

    /// <summary>The stored champion, or <paramref name="player"/> when none is stored.</summary>
    public _TEAM_IDS GetChampion(_TEAM_IDS player) => (_TEAM_IDS)PlayerPrefs.GetInt(ChampionKey + _suffix, (int)player);

    public void SetChampion(_TEAM_IDS champion) => PlayerPrefs.SetInt(ChampionKey + _suffix, (int)champion);

    public _FINISH_STATE finishState
    {
        get => (_FINISH_STATE)PlayerPrefs.GetInt(FinishStateKey + _suffix, (int)_FINISH_STATE.CHAMPION);
        set => PlayerPrefs.SetInt(FinishStateKey + _suffix, (int)value);
    }

    /// <summary>
    /// Fills the league record arrays, by table index, with the stored values or 0. Values a tournament
    /// cannot reach (from a damaged or foreign store) are read as the nearest it can: played, won and lost
    /// 0 to 14, points twice the wins, the run-rate figure within the largest step.
    /// </summary>
    public void ReadLeague(int[] played, int[] won, int[] lost, int[] points, float[] runRate)
    {
        for (var i = 0; i < played.Length; i++)
        {
            var name = ShortName(i);
            played[i] = LeagueCount(name + "MatchPlayed");
            won[i] = LeagueCount(name + "MatchWon");
            lost[i] = LeagueCount(name + "MatchLost");
            points[i] = TournamentStages.PointsPerWin * won[i];
            runRate[i] = Math.Clamp(PlayerPrefs.GetFloat(name + "AvgRR" + _suffix, 0f), -TournamentStages.MaxRunRateStep, TournamentStages.MaxRunRateStep);
        }
    }

    public void WriteLeague(int[] played, int[] won, int[] lost, int[] points, float[] runRate)
    {
        for (var i = 0; i < played.Length; i++)
        {
            var name = ShortName(i);
            PlayerPrefs.SetInt(name + "MatchPlayed" + _suffix, played[i]);
            PlayerPrefs.SetInt(name + "MatchWon" + _suffix, won[i]);
            PlayerPrefs.SetInt(name + "MatchLost" + _suffix, lost[i]);
            PlayerPrefs.SetInt(name + "TotalPoint" + _suffix, points[i]);
            PlayerPrefs.SetFloat(name + "AvgRR" + _suffix, runRate[i]);
        }
    }

    /// <summary>Reads both entries of a play-off pair; an undecided entry is <see cref="_TEAM_IDS.NONE"/>.</summary>
    public void ReadPair(string list, _TEAM_IDS[] pair)
    {
        for (var k = 0; k < pair.Length; k++)
            pair[k] = (_TEAM_IDS)PlayerPrefs.GetInt(PairKey(list, k), (int)_TEAM_IDS.NONE);
    }

    public void WritePair(string list, _TEAM_IDS[] pair)
    {
        for (var k = 0; k < pair.Length; k++)
            PlayerPrefs.SetInt(PairKey(list, k), (int)pair[k]);
    }

    /// <summary>Writes a tournament not started: an empty table, no play-off pairs, no match played or drawn, not over.</summary>
    public void Clear()
    {
        var none = new int[TournamentStages.TeamsPerTournament];
        WriteLeague(none, none, none, none, new float[TournamentStages.TeamsPerTournament]);
        foreach (var list in new[] { Qualifier1List, EliminatorList, Qualifier2List, FinalList })
            WritePair(list, new[] { _TEAM_IDS.NONE, _TEAM_IDS.NONE });
        updatedIndex = TournamentStages.NotStarted;
        lastLeagueMatchIndex = TournamentStages.NotStarted;
        over = false;
        ClearFixture();
    }

    /// <summary>Every key of this tournament with what it holds now (null where nothing is stored), to put back with <see cref="Put"/>.</summary>
    public StoredTournament Take() => new(
        IntKeys().ToDictionary(k => k, k => PlayerPrefs.HasKey(k) ? PlayerPrefs.GetInt(k) : (int?)null),
        RunRateKeys().ToDictionary(k => k, k => PlayerPrefs.HasKey(k) ? PlayerPrefs.GetFloat(k) : (float?)null));

    /// <summary>Writes back what <see cref="Take"/> found, removing the keys that held nothing then.</summary>
    public static void Put(StoredTournament stored)
    {
        foreach (var (key, value) in stored.ints)
            if (value is { } v) PlayerPrefs.SetInt(key, v);
            else PlayerPrefs.DeleteKey(key);
        foreach (var (key, value) in stored.runRates)
            if (value is { } v) PlayerPrefs.SetFloat(key, v);
            else PlayerPrefs.DeleteKey(key);
    }

    private IEnumerable<string> IntKeys()
    {
        for (var i = 0; i < TournamentStages.TeamsPerTournament; i++)
            foreach (var record in new[] { "MatchPlayed", "MatchWon", "MatchLost", "TotalPoint" })
                yield return ShortName(i) + record + _suffix;
        foreach (var list in new[] { Qualifier1List, EliminatorList, Qualifier2List, FinalList })
            for (var k = 0; k < 2; k++) yield return PairKey(list, k);
        foreach (var key in new[] { UpdatedIndexKey, LastMatchKey, OverKey, ChampionKey, FinishStateKey }.Concat(FixtureKeys)) yield return key + _suffix;
    }

    private IEnumerable<string> RunRateKeys()
    {
        for (var i = 0; i < TournamentStages.TeamsPerTournament; i++) yield return ShortName(i) + "AvgRR" + _suffix;
    }

    /// <summary>Writes the store to disk: the last act of every step, so a step lands whole or not at all.</summary>
    public static void Flush() => PlayerPrefs.Save();

    private int LeagueCount(string key) => Math.Clamp(PlayerPrefs.GetInt(key + _suffix, 0), 0, TournamentStages.LeagueMatchesPerTeam);

    private string ShortName(int tableIndex) => TeamData.TeamShortNameList[_firstTeam + tableIndex];

    private string PairKey(string list, int entry) => list + entry.ToString(CultureInfo.InvariantCulture) + _suffix;

    // A stage written by a damaged or foreign store is read as the nearest index a tournament can hold.
    private int GetStage(string key) =>
        Math.Clamp(PlayerPrefs.GetInt(key + _suffix, TournamentStages.NotStarted), TournamentStages.NotStarted, TournamentStages.Final);
}

/// <summary>A tournament's keys as they were stored at one moment; null where a key held nothing.</summary>
internal sealed record StoredTournament(Dictionary<string, int?> ints, Dictionary<string, float?> runRates);
