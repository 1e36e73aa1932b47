using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Match;

/// <summary>Scripted draws first, then a seeded generator, so a test fixes the draws it cares about and no more.</summary>
internal sealed class ScriptThenSeeded : IRandomSource
{
    private readonly ScriptedRandom _script;
    private readonly SeededRandom _rest = new(7);

    public ScriptThenSeeded(params double[] values) => _script = new ScriptedRandom(values);

    public void Enqueue(params double[] values) => _script.Enqueue(values);

    public int Range(int min, int max) => _script.Remaining > 0 ? _script.Range(min, max) : _rest.Range(min, max);

    public float Range(float min, float max) => _script.Remaining > 0 ? _script.Range(min, max) : _rest.Range(min, max);
}

/// <summary>Records interstitial requests.</summary>
internal sealed class CountingAds : IAdvertisingService
{
    public int interstitials;
    public void Initialize() { }
    public void ShowBanner(BannerPosition position, BannerType type) { }
    public void HideBanner() { }
    public void ShowInterstitial() => interstitials++;
    public bool IsRewardVideoAvailable() => false;
    public void ShowRewardedVideo(Action<bool> completed) => completed(false);
    public void AddReadyListener(IAdReadyListener listener) { }
    public void RemoveReadyListener(IAdReadyListener listener) { }
}

internal static class MatchHarness
{
    public static _ChallengeDataBundle Chase(int runsToMake, int ballToFace, int currentWicket, int currentBall = 36) => new()
    {
        runsToMake = runsToMake,
        ballToFace = ballToFace,
        currentWicket = currentWicket,
        currentBall = currentBall,
        currentRun = 50,
        battingTeamId = _TEAM_IDS.MI,
        bowlingTeamId = _TEAM_IDS.CSK,
        challengeID = MATCH_TYPE.QUICK_CHALLENGE,
    };

    /// <summary>Registers the game's scenes, makes the challenge active and loads the match scene.</summary>
    public static GamePlayController LoadMatch(HeadlessHost host, _ChallengeDataBundle challenge)
    {
        GameSetup.RegisterAll(host.engine);
        ChallengeManager.GetInstance().SetCurActiveChallenge(challenge);
        SceneManager.LoadScene(MatchSceneBuilder.SceneName);
        host.RunFrame();
        return GamePlayController.GetInstance();
    }

    /// <summary>The six draws of one delivery that pitch it at (x, y) with the given pace and flight.</summary>
    public static double[] DeliveryDraws(BowlerManager bowler, float x, float y, float speed = 0.5f, float flight = 50f)
    {
        var shift = (y - bowler.PitchLengthStart) / (bowler.PitchLengthEnd - bowler.PitchLengthStart)
                    * (bowler.PitchLineEndBottom - bowler.PitchLineEndTop);
        return new double[] { y, x - shift, speed, 0, 0, flight };
    }

    /// <summary>Where a straight fast delivery from the release point must pitch at length y to reach x at the stumps line.</summary>
    public static float PitchXFor(GamePlayController c, float xAtStumps, float y)
    {
        var release = c.Ball.BowlingPosFast[0];
        return release.X + (xAtStumps - release.X) * (release.Y - y) / (release.Y - c.StrikerWicketPos);
    }

    public static bool InMenu => SceneManager.GetActiveScene().name == MenuSceneBuilder.SceneName;
}
