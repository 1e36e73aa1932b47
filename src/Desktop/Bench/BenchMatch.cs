using RunChase.Game.Match;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Desktop.Bench;

/// <summary>
/// The match a bench run measures, set up without the menu: a quick challenge long enough that every measured
/// frame is steady play, never its end.
/// </summary>
internal static class BenchMatch
{
    /// <summary>Makes the challenge current and dresses both sides; returns the match scene to load.</summary>
    public static string Prepare()
    {
        ChallengeManager.GetInstance().SetCurActiveChallenge(new _ChallengeDataBundle
        {
            runsToMake = 5000,
            ballToFace = 5000,
            currentWicket = 0,
            currentBall = 0,
            currentRun = 0,
            battingTeamId = _TEAM_IDS.MI,
            bowlingTeamId = _TEAM_IDS.CSK,
            challengeID = MATCH_TYPE.QUICK_CHALLENGE,
        });
        TeamData.DressMatch(_TEAM_IDS.MI, _TEAM_IDS.CSK);
        return MatchSceneBuilder.SceneName;
    }
}
