using RunChase.Game.Match;
using static RunChase.Game.Teams.TournamentStages;

namespace RunChase.Game.Teams;

// Where the player stands in the schedule, the league's coin tosses and the challenge of a stage.
public sealed partial class IPLTournament
{
    /// <summary>The player's first league row after <paramref name="stage"/>; past the league, qualifier 1 or the stage after it.</summary>
    private int NextMatchAfter(int stage)
    {
        for (var row = stage + 1; row <= LastLeagueRow; row++)
            if (IsPlayerRow(row)) return row;
        return Math.Max(Qualifier1, stage + 1);
    }

    /// <summary>The latest play-off match the player's team is drawn in, or null when it is in none.</summary>
    private int? PlayoffStage()
    {
        if (FinalTeams.Contains(teamId)) return Final;
        if (Q2Teams.Contains(teamId)) return Qualifier2;
        if (E1Teams.Contains(teamId)) return Eliminator;
        if (Q1Teams.Contains(teamId)) return Qualifier1;
        return null;
    }

    private _TEAM_IDS[] PlayoffPair(int stage) => stage switch
    {
        Qualifier1 => Q1Teams,
        Eliminator => E1Teams,
        Qualifier2 => Q2Teams,
        _ => FinalTeams,
    };

    private bool IsPlayerRow(int row) => LeagueMatches[row, 0] == teamId || LeagueMatches[row, 1] == teamId;

    /// <summary>
    /// Tosses for every league row after <paramref name="after"/> and before <paramref name="before"/>.
    /// Rows up to <paramref name="after"/> are booked already and the player's rows are booked only by
    /// his own results, so no row is ever counted twice.
    /// </summary>
    private void SimulateRows(int after, int before)
    {
        var end = Math.Min(before, LeagueRows);
        for (var row = after + 1; row < end; row++)
            if (!IsPlayerRow(row)) SimulateRow(row);
    }

    // The toss comes before the run-rate draw.
    private void SimulateRow(int row)
    {
        var firstTeamWins = Random.Range(0, 100) <= 49;
        var runRate = Random.Range(0.01f, 1.5f);
        var (first, second) = (LeagueMatches[row, 0], LeagueMatches[row, 1]);
        Book(firstTeamWins ? first : second, firstTeamWins ? second : first, runRate);
    }

    /// <summary>Books a league result; the run-rate figure moves halfway towards +f for the winner and -f for the loser.</summary>
    private void Book(_TEAM_IDS winner, _TEAM_IDS loser, float runRate)
    {
        var w = (int)winner % TeamsPerTournament;
        MatchPlayed[w]++;
        MatchWon[w]++;
        TotalPoint[w] += 2;
        AvgRR[w] = (AvgRR[w] + runRate) * 0.5f;

        var l = (int)loser % TeamsPerTournament;
        MatchPlayed[l]++;
        MatchLost[l]++;
        AvgRR[l] = (AvgRR[l] - runRate) * 0.5f;
    }

    /// <summary>
    /// The two teams of a stage in fixture order, or false when the player has no match there that can
    /// be played: a stage past the final, or a play-off pair without him or with an entry that is not
    /// one of the tournament's teams.
    /// </summary>
    private bool TryGetTeams(int stage, out _TEAM_IDS first, out _TEAM_IDS second)
    {
        if (stage <= LastLeagueRow)
        {
            (first, second) = (LeagueMatches[stage, 0], LeagueMatches[stage, 1]);
            return true;
        }
        var pair = stage <= Final ? PlayoffPair(stage) : Undecided();
        (first, second) = (pair[0], pair[1]);
        return first != second && (first == teamId || second == teamId) && IsOurTeam(first) && IsOurTeam(second);
    }

    private bool IsOurTeam(_TEAM_IDS team) => team >= TeamAt(0) && team < TeamAt(TeamsPerTournament);

    /// <summary>
    /// Makes the player's match at <paramref name="stage"/> the tournament challenge and the current one: the
    /// challenge kept for that match, or one drawn now and kept until it is played, so reopening the tournament
    /// never draws its target again. A tournament still running whose stage cannot be played is shown as over instead.
    /// </summary>
    private void PrepareChallenge(int stage)
    {
        if (!TryGetTeams(stage, out var first, out var second))
        {
            if (isCompletePlaying) return;
            Debug.LogWarning("tournament of team " + (int)teamId + ": no teams known for stage " + stage + ", shown as over");
            isCompletePlaying = true;
            return;
        }
        var challenges = ChallengeManager.GetInstance();
        var store = Store;
        if (store.ReadFixture(stage, first, second, teamId) is not { } kept)
        {
            kept = challenges.CreateNewChallenge(stage / (float)Final, first, second, MATCH_TYPE.IPL, teamId);
            store.WriteFixture(stage, kept);
        }
        challenges.tournamentChallenge = kept;
        challenges.SetCurActiveChallenge(challenges.tournamentChallenge);
    }
}
