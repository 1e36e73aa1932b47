using RunChase.Game.Teams;

namespace RunChase.Game.Match;

/// <summary>
/// Draws a new challenge. The target rises with the user's recent win share and with the progress
/// through a tournament; the draws come from the engine's generator in a fixed order, which the
/// scripted tests rely on.
/// </summary>
internal static class ChallengeTarget
{
    private const int BallsPerOver = 6;
    private const int TotalRunCap = 200;

    /// <param name="wr">the user's recent win share, 0 to 1</param>
    /// <param name="c">progress through the tournament, 0 to 1 (0.5 for a quick challenge)</param>
    public static _ChallengeDataBundle Create(float wr, float c, _TEAM_IDS t1, _TEAM_IDS t2, MATCH_TYPE tag, _TEAM_IDS userTeam)
    {
        var quick = tag == MATCH_TYPE.QUICK_CHALLENGE;
        var d = (wr + c) * 0.5f;

        var rate = Random.Range(0f, 2f) + 3f * wr + 2f * c + 6f + 4f * d;
        var baseBalls = Random.Range(0f, 6f) + 6f + 10f * d;
        var extra = quick ? 40f * wr + Random.Range(0, 20) : 40f * c + 10f * wr;

        var bundle = new _ChallengeDataBundle();
        bundle.ballToFace = BallsPerOver * ((int)(baseBalls + extra) / BallsPerOver);
        bundle.runsToMake = (int)MathF.Floor(MathF.Abs(rate * bundle.ballToFace / BallsPerOver));
        bundle.currentBall = BallsPerOver * (Random.Range(10, 100 - bundle.ballToFace) / BallsPerOver);
        bundle.currentRun = RunsSoFar(rate, bundle.currentBall);
        bundle.currentWicket = quick
            ? (int)MathF.Floor(2f * wr + 4f * d)
            : (int)MathF.Floor(Random.Range(0.5f, 1.5f) + 2f * c + 4f * d);

        var userIsFirst = userTeam == t1;
        bundle.battingTeamId = userIsFirst ? t1 : t2;
        bundle.bowlingTeamId = userIsFirst ? t2 : t1;
        bundle.isTournament = tag == MATCH_TYPE.IPL;

        bundle.isFirstInnings = Random.Range(0, 100) < 50;
        if (!bundle.isFirstInnings)
        {
            bundle.oppRun = (int)MathF.Floor(rate * 20f);
            bundle.oppBall = 120;
            bundle.oppWicket = 3 + Random.Range(0, 6);
        }

        bundle.isComplete = false;
        bundle.challengeID = tag;
        return bundle;
    }

    // The innings so far scores at a fraction of the target rate; the faster the chase, the smaller the fraction.
    private static int RunsSoFar(float rate, int currentBall)
    {
        var (factor, spreadMax) = rate switch
        {
            < 8f => (0.9f, 1.2f),
            < 12f => (0.7f, 1.1f),
            < 16f => (0.5f, 1.1f),
            < 20f => (0.3f, 1.2f),
            _ => (0.2f, 1.2f),
        };
        var spread = Random.Range(0.8f, spreadMax);
        var runs = (int)MathF.Floor(rate * factor * (currentBall / (float)BallsPerOver) * spread);
        if (runs <= TotalRunCap) return runs;
        return currentBall > 53 ? Random.Range(90, 130) : Random.Range(40, 80);
    }
}
