using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;

namespace RunChase.Game.Tests.Match;

/// <summary>Plays the match scene through the real input path: taps the panels and swipes in time with the ball.</summary>
internal sealed class MatchBot
{
    private const int SwipeMoves = 6;
    // From the first check to the release frame of a swipe: the press, the moves and the release.
    private const int SwipeFrames = SwipeMoves + 2;
    private static readonly Vec2 SwipeFrom = new(900, 100);
    private readonly HeadlessHost _host;

    public MatchBot(HeadlessHost host) => _host = host;

    private static GamePlayController C => GamePlayController.GetInstance();

    /// <summary>The challenge as the match last had it, before the menu cleared it.</summary>
    public _ChallengeDataBundle lastChallenge { get; private set; }

    public void TapIntro() => _host.TapObject(C.NextBallPause.BlockedBy!);

    /// <summary>Waits for the between-balls panel and faces the bowler; false once the match has left for the menu.</summary>
    public bool FaceBowler()
    {
        Assert.True(_host.RunUntil(() =>
        {
            if (MatchHarness.InMenu) return true;
            lastChallenge = ChallengeManager.GetInstance().CurrentChallenge;
            return C.NextBallPause.gameObject.activeInHierarchy;
        }, 30f));
        if (MatchHarness.InMenu) return false;
        _host.TapObject(C.NextBallPause.FaceBowlerButton.gameObject);
        return true;
    }

    /// <summary>Swipes up so that the bat meets the ball near the shot's perfect frame.</summary>
    public void SwingInTime(float swipePixels = 550f)
    {
        var c = C;
        Assert.True(_host.RunUntil(() => c.Ball.BallState == BALL_STATE.BOWLER_BALL, 10f));
        // The timing guide's moment, less the frames the swipe takes before its release is read.
        const float lead = SwipeFrames / 60f;
        Assert.True(_host.RunUntil(() => TimingGuide.SecondsToRelease(c, c.BattingUI.curShotType, 90) is not { } t || t <= lead, 5f));
        _host.Swipe(SwipeFrom, SwipeFrom + new Vec2(0, swipePixels), SwipeMoves);
    }

    /// <summary>Taps the intro, then faces every ball (swinging at it or not) until the match leaves for the menu.</summary>
    public int PlayToTheEnd(bool swing, int maxBalls)
    {
        TapIntro();
        var balls = 0;
        while (FaceBowler())
        {
            Assert.True(++balls <= maxBalls, "the match did not end in time");
            if (swing) SwingInTime();
        }
        return balls;
    }
}
