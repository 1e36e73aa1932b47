using RunChase.Game.Menus;
using static RunChase.Game.Teams.TournamentStages;

namespace RunChase.Game.Teams;

/// <summary>
/// Runs the tournaments: an 8-team double round robin, of which the player plays his team's 14 matches
/// while the others are tossed for when the player moves on, then qualifier 1, eliminator, qualifier 2
/// and final. Each of the player's matches is prepared as the challenge manager's tournament challenge.
/// Progress persists per player's team; a step's writes are flushed together at its end, so a kill
/// between two steps never leaves half a step on disk.
/// </summary>
public sealed partial class IPLTournament
{
    public readonly _TEAM_IDS[,] LeagueMatchesIPL = TournamentFixtures.Franchise();
    public readonly _TEAM_IDS[,] LeagueMatchesCountry = TournamentFixtures.National();
    /// <summary>The fixture list of the loaded tournament.</summary>
    public _TEAM_IDS[,] LeagueMatches;

    // League record by table index (team identifier mod 8).
    public readonly int[] MatchPlayed = new int[TeamsPerTournament];
    public readonly int[] MatchWon = new int[TeamsPerTournament];
    public readonly int[] MatchLost = new int[TeamsPerTournament];
    public readonly int[] TotalPoint = new int[TeamsPerTournament];
    public readonly float[] AvgRR = new float[TeamsPerTournament];

    // Play-off pairs; NONE while undecided.
    public readonly _TEAM_IDS[] Q1Teams = Undecided();
    public readonly _TEAM_IDS[] E1Teams = Undecided();
    public readonly _TEAM_IDS[] Q2Teams = Undecided();
    public readonly _TEAM_IDS[] FinalTeams = Undecided();

    /// <summary>Stage index of the player's last played match; -1 before the first.</summary>
    public int LastLeagueMatchIndex = NotStarted;
    /// <summary>Teams in the table: 0 until a tournament is loaded, then 8.</summary>
    public int playingTeamCount;
    public bool isCompletePlaying;
    public _TEAM_IDS teamId = _TEAM_IDS.NONE;

    internal IPLTournament() => LeagueMatches = LeagueMatchesIPL;

    /// <summary>The singleton, created on first use; nothing is loaded until <see cref="InitTournament"/>.</summary>
    public static IPLTournament GetInstance() => GameServices.Get<IPLTournament>();

    /// <summary>Whether the loaded tournament is over.</summary>
    public bool TournamentComplete => isCompletePlaying;

    /// <summary>The player's team in the loaded tournament.</summary>
    public _TEAM_IDS UserTeam => teamId;

    /// <summary>
    /// Loads or starts the tournament of <paramref name="team"/> (0 to 15), tosses for the other matches
    /// before the player's next one and makes that match the current challenge.
    /// </summary>
    public void InitTournament(int team)
    {
        if (!IsTournamentTeam(team))
        {
            Debug.LogWarning("tournament: team " + team + " plays in no tournament");
            return;
        }
        teamId = (_TEAM_IDS)team;
        LeagueMatches = team < TeamsPerTournament ? LeagueMatchesIPL : LeagueMatchesCountry;
        playingTeamCount = TeamsPerTournament;

        var store = Store;
        isCompletePlaying = store.over;
        var advanced = store.updatedIndex;
        if (advanced >= Final)
        {
            isCompletePlaying = true;
            store.over = true;
        }
        Load(store);

        var next = NextMatchAfter(LastLeagueMatchIndex);
        SimulateRows(Math.Max(advanced, LastLeagueMatchIndex), next);
        if (advanced <= LastLeagueRow) store.updatedIndex = Math.Clamp(next - 1, advanced, LastLeagueRow);
        if (next >= Qualifier1 && PlayoffStage() is { } stage) next = stage;

        WriteLeague(store);
        PrepareChallenge(next);
        TournamentStore.Flush();
    }

    /// <summary>The stored champion of the loaded tournament; the player's team when none is stored.</summary>
    public _TEAM_IDS GetWinnerTeam() => Store.GetChampion(teamId);

    /// <summary>How far the player got in the loaded tournament; <see cref="_FINISH_STATE.CHAMPION"/> when none is stored.</summary>
    public _FINISH_STATE GetUserFinishState() => Store.finishState;

    /// <summary>The loaded tournament's teams by wins, then run-rate figure, both descending, then table index.</summary>
    public List<_TEAM_IDS> GetLeagueTeamOrder()
    {
        var order = new List<_TEAM_IDS>(playingTeamCount);
        var placed = new bool[playingTeamCount];
        for (var place = 0; place < playingTeamCount; place++)
        {
            var best = Array.IndexOf(placed, false);
            for (var j = 0; j < playingTeamCount; j++)
                if (!placed[j] && IsAhead(j, best)) best = j;
            placed[best] = true;
            order.Add(TeamAt(best));
        }
        return order;
    }

    private bool IsAhead(int j, int k) =>
        MatchWon[j] > MatchWon[k] || (MatchWon[j] == MatchWon[k] && AvgRR[j] > AvgRR[k]);

    private static bool IsTournamentTeam(int team) => team >= 0 && team < 2 * TeamsPerTournament;

    private static _TEAM_IDS[] Undecided() => new[] { _TEAM_IDS.NONE, _TEAM_IDS.NONE };

    private int FirstTeam => TournamentStore.FirstTeamOf(Math.Max((int)teamId, 0));

    private _TEAM_IDS TeamAt(int tableIndex) => (_TEAM_IDS)(FirstTeam + tableIndex);

    private TournamentStore Store => new(TournamentStore.Suffix((int)teamId), FirstTeam);
}
