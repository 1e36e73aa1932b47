using RunChase.Art;
using RunChase.Game.Match;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Bench;

/// <summary>
/// A match scene with the real art that plays itself: the intro is tapped and every ball faced as soon as its
/// panel shows, nobody swings. The challenge is long enough that the measured frames are all steady play.
/// </summary>
internal sealed class MatchDriver : Component
{
    public static void Open(Engine engine)
    {
        ArtLibrary.Generate(engine.resources);
        GameSetup.RegisterAll(engine);
        ChallengeManager.GetInstance().SetCurActiveChallenge(new _ChallengeDataBundle
        {
            runsToMake = 5000, ballToFace = 5000, currentWicket = 0, currentBall = 0, currentRun = 0,
            battingTeamId = _TEAM_IDS.MI, bowlingTeamId = _TEAM_IDS.CSK, challengeID = MATCH_TYPE.QUICK_CHALLENGE,
        });
        TeamData.DressMatch(_TEAM_IDS.MI, _TEAM_IDS.CSK);
        engine.scenes.Load(MatchSceneBuilder.SceneName);
        new GameObject("BenchDriver").AddComponent<MatchDriver>();
    }

    protected override void Update()
    {
        var c = GamePlayController.GetInstance();
        var intro = c.NextBallPause.BlockedBy;
        if (intro is { activeSelf: true }) intro.GetComponent<Button>()!.onClick.Invoke();
        else if (c.NextBallPause.gameObject.activeSelf) c.NextBallPause.OnFaceBowler();
    }
}
