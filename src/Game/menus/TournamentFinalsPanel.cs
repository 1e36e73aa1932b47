using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>The play-off pairs: qualifier 1, eliminator, qualifier 2 and final, in this order.</summary>
public sealed class TournamentFinalsPanel : Component
{
    public FinalsRow[] DisplayRows = Array.Empty<FinalsRow>();

    /// <summary>Shows the four pairs of the loaded tournament.</summary>
    public void SetFinalsData()
    {
        var t = IPLTournament.GetInstance();
        var pairs = new[] { t.Q1Teams, t.E1Teams, t.Q2Teams, t.FinalTeams };
        for (var i = 0; i < DisplayRows.Length && i < pairs.Length; i++) DisplayRows[i].SetTeams(pairs[i][0], pairs[i][1]);
    }
}
