/*
 * Spells out the stored preference keys of one player's tournament by hand, so that tests can
 * compare the whole stored state as text. A key ends in the player's team number, which keeps
 * tournaments apart in one store; All builds the list and Read turns it into a dictionary for the
 * live store or one opened from disk. For one player that is 40 league keys, 8 pair keys and 17
 * flags.
 */
using System.Globalization;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests;

/// <summary>Every preference key of the tournament a player plays with one team, spelt out as stored.</summary>
internal static class TournamentKeys
{
    private static readonly string[] LeagueFields = { "MatchPlayed", "MatchWon", "MatchLost", "TotalPoint", "AvgRR" };
    private static readonly string[] PairLists = { "Q1Teams", "E1Teams", "Q2Teams", "FinalTeams" };
    private static readonly string[] Flags =
    {
        "LastLeagueMatchIndex", "updatedIndex", "plTournamentWon", "plTournamentWonTeam", "plTournamentFinishState",
        "FixtureStage", "FixtureBatting", "FixtureBowling", "FixtureBallToFace", "FixtureRunsToMake", "FixtureCurrentBall",
        "FixtureCurrentRun", "FixtureCurrentWicket", "FixtureFirstInnings", "FixtureOppRun", "FixtureOppBall", "FixtureOppWicket",
    };

    public static string Suffix(_TEAM_IDS player) => ((int)player).ToString(CultureInfo.InvariantCulture);

    public static IEnumerable<string> All(_TEAM_IDS player)
    {
        // Integer division finds the first of the player's group of eight: 3 gives 0, and 8 gives
        // 8, so teams 8 to 15.
        var first = (int)player / 8 * 8;
        var suffix = Suffix(player);
        for (var team = first; team < first + 8; team++)
            foreach (var field in LeagueFields)
                yield return TeamData.TeamShortNameList[team] + field + suffix;
        // The slot comes before the player's number: "Q2Teams18" is slot 1 in team 8's tournament.
        foreach (var list in PairLists)
            for (var k = 0; k < 2; k++)
                yield return list + k + suffix;
        foreach (var flag in Flags) yield return flag + suffix;
    }

    /// <summary>Each key's stored value as text, "-" when absent; AvgRR keys are floats, the rest integers.</summary>
    public static Dictionary<string, string> Read(PreferenceStore store, _TEAM_IDS player) =>
        All(player).ToDictionary(key => key, key => !store.HasKey(key) ? "-"
            : key.Contains("AvgRR") ? store.GetFloat(key).ToString("R", CultureInfo.InvariantCulture)
            : store.GetInt(key).ToString(CultureInfo.InvariantCulture));

    public static Dictionary<string, string> Read(_TEAM_IDS player) => Read(Engine.Current.prefs, player);

    public static void Set(_TEAM_IDS player, string flag, int value) => PlayerPrefs.SetInt(flag + Suffix(player), value);

    /// <summary>
    /// An absent key reads as int.MinValue by default, which can't be mistaken for a stored -1 or
    /// 0.
    /// </summary>
    public static int Get(_TEAM_IDS player, string flag, int missing = int.MinValue) => PlayerPrefs.GetInt(flag + Suffix(player), missing);
}
