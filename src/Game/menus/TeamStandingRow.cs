using System.Globalization;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>One team's line of the points table.</summary>
public sealed class TeamStandingRow : Component
{
    public Text TeamName = null!, MatchPlayed = null!, MatchWon = null!, MatchLost = null!, TotalPoint = null!, RunRate = null!;
    public _TEAM_IDS team_id = _TEAM_IDS.NONE;

    public _TEAM_IDS TEAM_IDS => team_id;

    /// <summary>The largest figure the column shows; beyond it the figure reads as this, with its sign.</summary>
    public const float MaxShownRunRate = 99.99f;

    /// <summary>Fills the row; the run rate is cut (not rounded) to two decimals.</summary>
    public void SetData(string team, int played, int won, int lost, int point, float rr)
    {
        TeamName.text = team;
        MatchPlayed.text = played.ToString(CultureInfo.InvariantCulture);
        MatchWon.text = won.ToString(CultureInfo.InvariantCulture);
        MatchLost.text = lost.ToString(CultureInfo.InvariantCulture);
        TotalPoint.text = point.ToString(CultureInfo.InvariantCulture);
        RunRate.text = RunRateText(rr);
        team_id = TeamData.GetIdFromName(team);
    }

    /// <summary>
    /// The figure truncated toward zero to two decimals in its shortest form: 0.1234 reads "0.12", -0.999
    /// "-0.99", 0.5 "0.5". Worked in decimal from the float's shortest digits, so 0.29 stays "0.29" instead
    /// of the binary 0.28999; anything that truncates to zero reads "0", anything beyond the column's reach its limit.
    /// </summary>
    public static string RunRateText(float rr)
    {
        if (!float.IsFinite(rr)) return "0";
        rr = Math.Clamp(rr, -MaxShownRunRate, MaxShownRunRate);
        var exact = decimal.Parse(rr.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
        var cut = decimal.Truncate(exact * 100m) / 100m;
        return cut == 0m ? "0" : cut.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
