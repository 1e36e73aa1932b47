using RunChase.Game.Match;

namespace RunChase.Game.Menus;

/// <summary>The margin of a finished match as the challenge-end screen writes it.</summary>
public static class MatchMargin
{
    private const int TotalWickets = 10;

    /// <summary>
    /// Batting first, a share of the runs made (drawn from the engine's generator); a chase won, the wickets
    /// in hand; a chase lost, the runs it fell short by, as the side that defended cannot have won by wickets.
    /// </summary>
    public static string Text(_ChallengeDataBundle final, bool userWon)
    {
        if (final.isFirstInnings)
        {
            var m = (int)(Random.Range(0.1f, 0.3f) * final.currentRun);
            return Runs(m <= 0 ? 2 : m);
        }
        if (!userWon) return Runs(Math.Max(final.runsToMake - 1, 1));
        var w = TotalWickets - final.currentWicket;
        return "By " + w + (w < 2 ? " Wicket" : " Wickets");
    }

    private static string Runs(int m) => "By " + m + (m == 1 ? " Run" : " Runs");
}
