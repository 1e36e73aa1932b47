using RunChase.Game.Match;

namespace RunChase.Game.Teams;

// The challenge drawn for the player's next match, kept until that match is played so that leaving the
// screen or the game and coming back shows the same target.
internal readonly partial struct TournamentStore
{
    private const string FixtureStageKey = "FixtureStage";
    private const string FixtureBattingKey = "FixtureBatting";
    private const string FixtureBowlingKey = "FixtureBowling";
    private const string FixtureBallsKey = "FixtureBallToFace";
    private const string FixtureRunsKey = "FixtureRunsToMake";
    private const string FixtureBallSoFarKey = "FixtureCurrentBall";
    private const string FixtureRunSoFarKey = "FixtureCurrentRun";
    private const string FixtureWicketKey = "FixtureCurrentWicket";
    private const string FixtureFirstInningsKey = "FixtureFirstInnings";
    private const string FixtureOppRunKey = "FixtureOppRun";
    private const string FixtureOppBallKey = "FixtureOppBall";
    private const string FixtureOppWicketKey = "FixtureOppWicket";

    private static readonly string[] FixtureKeys =
    {
        FixtureStageKey, FixtureBattingKey, FixtureBowlingKey, FixtureBallsKey, FixtureRunsKey, FixtureBallSoFarKey,
        FixtureRunSoFarKey, FixtureWicketKey, FixtureFirstInningsKey, FixtureOppRunKey, FixtureOppBallKey, FixtureOppWicketKey,
    };

    /// <summary>
    /// The challenge kept for <paramref name="stage"/> between <paramref name="first"/> and <paramref name="second"/>
    /// with the player's <paramref name="player"/> batting; null when none is kept for exactly that match.
    /// </summary>
    public _ChallengeDataBundle? ReadFixture(int stage, _TEAM_IDS first, _TEAM_IDS second, _TEAM_IDS player)
    {
        if (GetInt(FixtureStageKey, TournamentStages.NotStarted) != stage) return null;
        var batting = (_TEAM_IDS)GetInt(FixtureBattingKey, (int)_TEAM_IDS.NONE);
        var bowling = (_TEAM_IDS)GetInt(FixtureBowlingKey, (int)_TEAM_IDS.NONE);
        var opponent = player == first ? second : first;
        if (batting != player || bowling != opponent) return null;
        return new _ChallengeDataBundle
        {
            ballToFace = GetInt(FixtureBallsKey, 0),
            runsToMake = GetInt(FixtureRunsKey, 0),
            currentBall = GetInt(FixtureBallSoFarKey, 0),
            currentRun = GetInt(FixtureRunSoFarKey, 0),
            currentWicket = GetInt(FixtureWicketKey, 0),
            battingTeamId = batting,
            bowlingTeamId = bowling,
            isTournament = true,
            isFirstInnings = GetInt(FixtureFirstInningsKey, 0) == 1,
            oppRun = GetInt(FixtureOppRunKey, 0),
            oppBall = GetInt(FixtureOppBallKey, 0),
            oppWicket = GetInt(FixtureOppWicketKey, 0),
            challengeID = MATCH_TYPE.IPL,
        };
    }

    /// <summary>Keeps the challenge drawn for <paramref name="stage"/> until that match is played.</summary>
    public void WriteFixture(int stage, in _ChallengeDataBundle c)
    {
        SetInt(FixtureStageKey, stage);
        SetInt(FixtureBattingKey, (int)c.battingTeamId);
        SetInt(FixtureBowlingKey, (int)c.bowlingTeamId);
        SetInt(FixtureBallsKey, c.ballToFace);
        SetInt(FixtureRunsKey, c.runsToMake);
        SetInt(FixtureBallSoFarKey, c.currentBall);
        SetInt(FixtureRunSoFarKey, c.currentRun);
        SetInt(FixtureWicketKey, c.currentWicket);
        SetInt(FixtureFirstInningsKey, c.isFirstInnings ? 1 : 0);
        SetInt(FixtureOppRunKey, c.oppRun);
        SetInt(FixtureOppBallKey, c.oppBall);
        SetInt(FixtureOppWicketKey, c.oppWicket);
    }

    /// <summary>Forgets the kept challenge: its match has been played, or the tournament starts again.</summary>
    public void ClearFixture()
    {
        foreach (var key in FixtureKeys) PlayerPrefs.DeleteKey(key + _suffix);
    }

    private int GetInt(string key, int fallback) => PlayerPrefs.GetInt(key + _suffix, fallback);

    private void SetInt(string key, int value) => PlayerPrefs.SetInt(key + _suffix, value);
}
