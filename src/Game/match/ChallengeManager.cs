using RunChase.Game.Menus;
using RunChase.Game.Teams;

namespace RunChase.Game.Match;

/// <summary>
/// Holds the challenge being played, counts every ball into it and tells when it is over. Process-wide,
/// so the challenge outlives the switch from the menu scene to the match scene and back.
/// </summary>
public sealed class ChallengeManager
{
    /// <summary>The challenge being played, updated ball by ball.</summary>
    public _ChallengeDataBundle curActiveChallenge;
    /// <summary>The challenge as it was when play began: replays and the end screen read it.</summary>
    public _ChallengeDataBundle curBackupeChallenge;
    /// <summary>The quick challenge on offer on the quick-challenge screen.</summary>
    public _ChallengeDataBundle quickChallenge;
    /// <summary>The next tournament challenge, written by the tournament engine.</summary>
    public _ChallengeDataBundle tournamentChallenge;
    /// <summary>Result of the last completion check.</summary>
    public bool isChallengeWon;
    /// <summary>Runs credited by the last ball; -1 before the first.</summary>
    public int lastBallRun = -1;
    /// <summary>Whether the last ball took a wicket.</summary>
    public bool lastBallOut;

    // A counted ball can be undone once; without this a second undo would subtract the same ball again.
    private bool _canReverse;

    // Nothing to play yet: the counters read -1, which the never-played target text shows.
    internal ChallengeManager()
    {
        curActiveChallenge = new _ChallengeDataBundle
        {
            ballToFace = -1,
            runsToMake = -1,
            currentBall = -1,
            currentRun = -1,
            challengeID = MATCH_TYPE.INVALID_CHALLENGE,
        };
    }

    /// <summary>The singleton, created on first use.</summary>
    public static ChallengeManager GetInstance() => GameServices.Get<ChallengeManager>();

    /// <summary>A copy of the active challenge.</summary>
    public _ChallengeDataBundle CurrentChallenge => curActiveChallenge;

    /// <summary>A copy of the challenge as it was when play began.</summary>
    public _ChallengeDataBundle CurrentChallengeBackUp => curBackupeChallenge;

    /// <summary>Makes a new challenge, harder with the user's recent wins and with <paramref name="completion"/>; changes nothing here.</summary>
    public _ChallengeDataBundle CreateNewChallenge(float completion, _TEAM_IDS t1, _TEAM_IDS t2, MATCH_TYPE tag, _TEAM_IDS userTeam) =>
        ChallengeTarget.Create(ProfileManager.GetInstance().GetWinPercentHistory() / 100f, completion, t1, t2, tag, userTeam);

    /// <summary>A new quick challenge of <paramref name="user"/>'s side against <paramref name="opponent"/>; quick ones count as half way.</summary>
    public _ChallengeDataBundle CreateQuickChallenge(_TEAM_IDS user, _TEAM_IDS opponent) =>
        CreateNewChallenge(0.5f, user, opponent, MATCH_TYPE.QUICK_CHALLENGE, user);

    /// <summary>Makes the bundle the one being played and the one to replay.</summary>
    public void SetCurActiveChallenge(_ChallengeDataBundle bundle)
    {
        curActiveChallenge = bundle;
        curBackupeChallenge = bundle;
        _canReverse = false;
    }

    /// <summary>Copies every field but <c>isTournament</c> into the active challenge; the backup stays.</summary>
    public void SetChallengeData(_ChallengeDataBundle data)
    {
        var isTournament = curActiveChallenge.isTournament;
        curActiveChallenge = data;
        curActiveChallenge.isTournament = isTournament;
        _canReverse = false;
    }

    /// <summary>Counts one ball: its runs (including those completed before a run-out) and whether it took a wicket.</summary>
    public void UpdateScore(int runs, bool isOut)
    {
        curActiveChallenge.currentRun += runs;
        curActiveChallenge.ballToFace -= 1;
        curActiveChallenge.currentBall += 1;
        curActiveChallenge.runsToMake = Math.Max(curActiveChallenge.runsToMake - runs, 0);
        if (isOut) curActiveChallenge.currentWicket += 1;
        lastBallRun = runs;
        lastBallOut = isOut;
        _canReverse = true;
    }

    /// <summary>Undoes the last counted ball; false, changing nothing, when there is none left to undo.</summary>
    public bool ReverseLastBall()
    {
        if (!_canReverse) return false;
        curActiveChallenge.currentBall -= 1;
        curActiveChallenge.currentRun -= lastBallRun;
        curActiveChallenge.ballToFace += 1;
        curActiveChallenge.runsToMake += lastBallRun;
        if (lastBallOut) curActiveChallenge.currentWicket -= 1;
        _canReverse = false;
        return true;
    }

    /// <summary>Whether the active challenge is over and who won. The win is tested before the tenth wicket, so a winning run-out stands.</summary>
    public _ResultBundle CheckChallengeComplete()
    {
        ref var c = ref curActiveChallenge;
        var over = true;
        if (c.ballToFace == 0) isChallengeWon = c.runsToMake <= 0;
        else if (c.runsToMake <= 0) isChallengeWon = true;
        else if (c.currentWicket == 10) isChallengeWon = false;
        else over = false;

        return new _ResultBundle
        {
            isValid = over,
            isUserWin = over && isChallengeWon,
            isTournament = c.isTournament,
            challengeData = c,
        };
    }

    /// <summary>Clears the active challenge once the end screen is left.</summary>
    public void ResetChallengeData()
    {
        curActiveChallenge.isComplete = false;
        curActiveChallenge.challengeID = MATCH_TYPE.INVALID_CHALLENGE;
        curActiveChallenge.currentWicket = 0;
        curActiveChallenge.ballToFace = -1;
        curActiveChallenge.runsToMake = -1;
        curActiveChallenge.currentBall = -1;
        curActiveChallenge.currentRun = -1;
        isChallengeWon = false;
        _canReverse = false;
    }

    /// <summary>The active challenge's target text.</summary>
    public string GetChallengeString() => GetChallengeString(curActiveChallenge);

    /// <summary>The target text of a bundle.</summary>
    public string GetChallengeString(_ChallengeDataBundle challenga) => AddChallenge(new TextBuilder(stackalloc char[64]), challenga).ToString();

    /// <summary>Adds the target text of a bundle.</summary>
    public static TextBuilder AddChallenge(TextBuilder text, _ChallengeDataBundle challenga) =>
        text.Add("Score ").Add(challenga.runsToMake).Add(' ').Add(Counts.RunWord(challenga.runsToMake))
            .Add(" from ").Add(challenga.ballToFace).Add(' ').Add(Counts.BallWord(challenga.ballToFace));

    public int GetBallCount() => curActiveChallenge.currentBall;

    public int GetScore() => curActiveChallenge.currentRun;

    public int GetWicketCount() => curActiveChallenge.currentWicket;

    public _TEAM_IDS GetBattingTeamID() => curActiveChallenge.battingTeamId;

    public _TEAM_IDS GetBowlingTeamID() => curActiveChallenge.bowlingTeamId;

    /// <summary>The batting team's short name.</summary>
    public string GetBattingTeamName() => TeamData.TeamShortNameList[(int)curActiveChallenge.battingTeamId];

    /// <summary>"Batting VS Bowling" in short names; <paramref name="id"/> is not used.</summary>
    public string GetTeamsString(int id) =>
        TeamData.TeamShortNameList[(int)curActiveChallenge.battingTeamId] + " VS " + TeamData.TeamShortNameList[(int)curActiveChallenge.bowlingTeamId];
}
