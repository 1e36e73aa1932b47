using RunChase.Game.Teams;

namespace RunChase.Game.Match;

/// <summary>
/// A challenge: the user's side joins an innings under way and must make <see cref="runsToMake"/>
/// from <see cref="ballToFace"/> balls before the tenth wicket. A value type, copied whole wherever it goes.
/// </summary>
public struct _ChallengeDataBundle
{
    /// <summary>Balls still to face; the challenge ends at 0.</summary>
    public int ballToFace;
    /// <summary>Runs still needed; never below 0 after a ball.</summary>
    public int runsToMake;
    /// <summary>Balls of the innings so far, including those before the user took over.</summary>
    public int currentBall;
    /// <summary>Runs of the innings so far.</summary>
    public int currentRun;
    /// <summary>Wickets of the innings so far; 10 ends the challenge.</summary>
    public int currentWicket;
    public _TEAM_IDS battingTeamId;
    public _TEAM_IDS bowlingTeamId;
    public bool isTournament;
    /// <summary>The user's side bats first; the opponent is yet to bat.</summary>
    public bool isFirstInnings;
    /// <summary>The opponent's completed innings when batting second; all 0 when batting first.</summary>
    public int oppRun;
    public int oppBall;
    public int oppWicket;
    /// <summary>Carried with the bundle; nothing sets it.</summary>
    public bool isComplete;
    public MATCH_TYPE challengeID;
}
