using RunChase.Game.Ball;
using RunChase.Game.Match;

namespace RunChase.Game.Batting;

/// <summary>
/// Shows the player when to let go of the swipe: from the ball's release a ring around the ball closes on it and
/// is tight on the ball, lit, at the moment a release plays the chosen stroke's perfect frame as the ball reaches
/// the bat. The moment comes from the ball's own flight prediction and the stroke's frame times. It also tells a
/// swing that missed the ball, with its timing.
/// </summary>
public sealed class TimingGuide : MatchComponent
{
    /// <summary>Preference key of the guide's switch: 1 shows it (the default), 0 hides it.</summary>
    public const string PrefKey = "timing_guide";

    // The ring starts this many times the ball's size and closes on it at the moment; it stays lit a little after.
    private const float RingAtStart = 6f;
    private const float ClosingSeconds = 0.6f;
    private const float LitSeconds = 0.15f;
    private static readonly ColorRGBA Closing = new(1f, 1f, 1f, 0.85f);
    private static readonly ColorRGBA Lit = new(0.25f, 1f, 0.45f, 1f);

    /// <summary>The ring; a child of the ball picture, so it follows the ball.</summary>
    public Image Ring = null!;
    /// <summary>The ring's size when tight on the ball.</summary>
    public Vec2 RingSize = new(20, 20);
    /// <summary>The guide is shown whatever the player's switch says (practice).</summary>
    public bool forceOn;

    private bool _inDelivery;
    private bool _missTold;
    private float _releaseTime;
    private float _windowTime;
    private float _lastAngle = 90f;


    /// <summary>Whether the player wants the guide.</summary>
    public static bool Enabled
    {
        get => PlayerPrefs.GetInt(PrefKey, 1) != 0;
        set => PlayerPrefs.SetInt(PrefKey, value ? 1 : 0);
    }

    /// <summary>The guide is drawn for this match.</summary>
    public bool Showing => forceOn || Enabled;

    /// <summary>
    /// Seconds from now until the moment to release a swipe of the type and angle for a perfect shot: when the
    /// stroke's perfect frame comes as the ball reaches the top of the bat window. Null when no delivery is
    /// coming down to the bat.
    /// </summary>
    public static float? SecondsToRelease(GamePlayController c, BattingControl.SHOT_TYPE type, float degree)
    {
        var window = SecondsToWindow(c);
        return window == null ? null : window.Value - c.Batsman.SecondsToPerfect(type, degree);
    }

    /// <summary>Seconds until the delivery reaches the top of the bat window, on the ball's own steps; null once past it.</summary>
    public static float? SecondsToWindow(GamePlayController c)
    {
        var ball = c.Ball;
        var top = WindowTop(c);
        if (ball.BallState != BALL_STATE.BOWLER_BALL || ball.curBallLinearPos.Y <= top) return null;
        ball.PredictCrossing(top, out var at);
        return at - ball.ballTraverseTime;
    }

    private static float WindowTop(GamePlayController c) => c.StrikerBatPos + c.batHitRegionRange * c.TimingReach();

    private static float WindowBottom(GamePlayController c) => c.StrikerBatPos - c.batHitRegionRange * c.TimingReach();

    protected override void Start() => Ring.gameObject.SetActive(false);

    protected override void FixedUpdate()
    {
        var c = Controller;
        var ball = c.Ball;
        if (ball.BallState != BALL_STATE.BOWLER_BALL)
        {
            _inDelivery = false;
            return;
        }
        if (!_inDelivery) BeginDelivery(c);
        if (c.ballCollideBat || _missTold) return;
        var swung = c.Batsman.shotStartTime >= _releaseTime;
        if (swung && ball.curBallLinearPos.Y < WindowBottom(c) && !ball.isBowled) TellMiss(c);
    }

    private void BeginDelivery(GamePlayController c)
    {
        _inDelivery = true;
        _missTold = false;
        var ball = c.Ball;
        _releaseTime = Time.time - ball.ballTraverseTime;
        _windowTime = Time.time + (SecondsToWindow(c) ?? 0f);
    }

    private void TellMiss(GamePlayController c)
    {
        _missTold = true;
        var offBy = (int)MathF.Round(c.Batsman.SecondsOffPerfect(_windowTime) * 1000f);
        c.HudElements.BallCycleFeedBack.ShowMissed(offBy);
    }

    // The ring is drawn each frame from the time left to the moment, for the stroke the swipe under way would
    // play (or the last one played), until the swipe is released.
    protected override void Update()
    {
        var c = Controller;
        var left = Showing && _inDelivery && !c.ballCollideBat && !c.Batsman.isPlayingShot
            ? SecondsToRelease(c, c.BattingUI.curShotType, StrokeAngle(c.BattingUI.SwipwBatting))
            : null;
        var ring = Ring.gameObject;
        if (left is not { } t || t < -LitSeconds)
        {
            if (ring.activeSelf) ring.SetActive(false);
            return;
        }
        if (!ring.activeSelf) ring.SetActive(true);
        var k = 1f + (RingAtStart - 1f) * MathF.Min(MathF.Max(t, 0f) / ClosingSeconds, 1f);
        Ring.size = RingSize * k;
        Ring.color = t <= 0 ? Lit : Closing;
    }

    private float StrokeAngle(SwipeControl swipe)
    {
        if (swipe.isPressed) _lastAngle = swipe.currentAngle;
        return _lastAngle;
    }
}
