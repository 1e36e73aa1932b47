namespace RunChase.Game.Teams;

/// <summary>
/// Stage indices of a tournament: the league rows 0..55 in fixture order, then the four play-off
/// matches; <see cref="Over"/> marks a tournament that ended with no further match for the player.
/// </summary>
internal static class TournamentStages
{
    public const int LeagueRows = 56;
    public const int LastLeagueRow = LeagueRows - 1;
    public const int Qualifier1 = 56;
    public const int Eliminator = 57;
    public const int Qualifier2 = 58;
    public const int Final = 59;
    public const int Over = 60;
    /// <summary>Before the first match: the lowest index the store may hold.</summary>
    public const int NotStarted = -1;

    /// <summary>The team count of a tournament's table.</summary>
    public const int TeamsPerTournament = 8;
    /// <summary>League matches each team plays: every other team twice.</summary>
    public const int LeagueMatchesPerTeam = 2 * (TeamsPerTournament - 1);
    /// <summary>Points for a league win; a loss gives none.</summary>
    public const int PointsPerWin = 2;
    /// <summary>The largest run-rate step a result draws; the figure, always halfway towards a step, stays within it.</summary>
    public const float MaxRunRateStep = 1.5f;
}
