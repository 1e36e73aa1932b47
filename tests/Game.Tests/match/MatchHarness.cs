using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Scenes;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Match;

/// <summary>
/// Seeded draws, except that once told how, every delivery gets the same six draws: a delivery is recognised by
/// its first draw, the pitch length.
/// </summary>
internal sealed class FixedDeliveries : IRandomSource
{
    private readonly SeededRandom _seeded = new(7);
    private double[] _delivery = Array.Empty<double>();
    private (float start, float end) _length = (float.NaN, float.NaN);
    private int _next = -1;

    public void EveryDelivery(BowlerManager bowler, double[] draws)
    {
        _length = (bowler.PitchLengthStart, bowler.PitchLengthEnd);
        _delivery = draws;
    }

    public int Range(int min, int max) => _seeded.Range(min, max);

    public float Range(float min, float max)
    {
        if (_next < 0 && (min, max) == _length) _next = 0;
        if (_next < 0) return _seeded.Range(min, max);
        var v = (float)_delivery[_next++];
        if (_next == _delivery.Length) _next = -1;
        return v;
    }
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
