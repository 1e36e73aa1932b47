using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>The points table: one row per team, leader first, with the player's team marked.</summary>
public sealed class TournamentStandingPanel : Component
{
    private const int TableSize = 8;

    public TeamStandingRow[] pointRow = Array.Empty<TeamStandingRow>();
    /// <summary>Marks behind each row, shown on the player's team's row.</summary>
    public GameObject[] UserMarks = Array.Empty<GameObject>();

    /// <summary>Fills the table in league order from the tournament of <paramref name="forTeam"/>'s kind.</summary>
    public void SetPointTable(_TEAM_IDS forTeam)
    {
        var t = IPLTournament.GetInstance();
        var order = t.GetLeagueTeamOrder();
        var firstTeam = forTeam > _TEAM_IDS.SRH ? (int)_TEAM_IDS.INDIA : 0;
        var n = pointRow.Length;
        if (t.MatchPlayed.Length != n || t.MatchWon.Length != n || t.MatchLost.Length != n || t.TotalPoint.Length != n || t.AvgRR.Length != n)
            return;
        for (var i = 0; i < n && i < order.Count; i++)
        {
            var index = (int)order[i] % TableSize;
            pointRow[i].SetData(TeamData.TeamFullNameList[firstTeam + index], t.MatchPlayed[index], t.MatchWon[index],
                t.MatchLost[index], t.TotalPoint[index], t.AvgRR[index]);
            if (i < UserMarks.Length) UserMarks[i].SetActive(pointRow[i].team_id == t.UserTeam);
        }
    }
}
