using RunChase.Game.Teams;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Match;

/// <summary>
/// Practice in the nets: endless balls from one kind of bowler with no target. While it runs the challenge being
/// played is a stand-in that counts nothing; the challenge that was current before (a tournament's next match,
/// say) is put back when the menu opens again, which then opens on the home screen.
/// </summary>
public static class PracticeSession
{
    /// <summary>How many of the latest timings the practice lists.</summary>
    public const int TimingsKept = 10;

    private static _ChallengeDataBundle _savedActive, _savedBackup;
    private static bool _forgetTracked;

    /// <summary>A practice is being played.</summary>
    public static bool active { get; private set; }

    /// <summary>The kind of bowler of this practice.</summary>
    public static BOWLER_TYPE bowler { get; private set; }

    /// <summary>Balls bowled in this practice.</summary>
    public static int ballsBowled;

    /// <summary>The latest timings, newest last.</summary>
    public static readonly List<string> timings = new();

    /// <summary>Makes a practice against the bowler the match to play, keeping the current challenge aside.</summary>
    public static void Begin(BOWLER_TYPE type, _TEAM_IDS side)
    {
        Track();
        var challenges = ChallengeManager.GetInstance();
        if (!active) (_savedActive, _savedBackup) = (challenges.curActiveChallenge, challenges.curBackupeChallenge);
        active = true;
        bowler = type;
        ballsBowled = 0;
        timings.Clear();
        challenges.SetCurActiveChallenge(Nets(side));
    }

    /// <summary>Records a timing shown in the practice, keeping the latest ones.</summary>
    public static void Record(string timing)
    {
        timings.Add(timing);
        if (timings.Count > TimingsKept) timings.RemoveAt(0);
    }

    /// <summary>Ends a practice that was being played, putting the challenge kept aside back; false when none was.</summary>
    public static bool End()
    {
        if (!active) return false;
        active = false;
        var challenges = ChallengeManager.GetInstance();
        challenges.curActiveChallenge = _savedActive;
        challenges.curBackupeChallenge = _savedBackup;
        return true;
    }

    // A challenge that never ends: nothing is counted into it while practising.
    private static _ChallengeDataBundle Nets(_TEAM_IDS side) => new()
    {
        battingTeamId = side,
        bowlingTeamId = side == _TEAM_IDS.INDIA ? _TEAM_IDS.AUSTRALIA : _TEAM_IDS.INDIA,
        runsToMake = int.MaxValue,
        ballToFace = int.MaxValue,
        currentBall = 1,
        challengeID = MATCH_TYPE.QUICK_CHALLENGE,
    };

    private static void Track()
    {
        if (_forgetTracked) return;
        _forgetTracked = true;
        ProcessSingletons.Track(() =>
        {
            active = false;
            ballsBowled = 0;
            timings.Clear();
            _forgetTracked = false;
        });
    }
}
