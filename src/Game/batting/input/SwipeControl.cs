using RunChase.Game.Match;

namespace RunChase.Game.Batting;

/// <summary>
/// The swipe that plays a shot: reads the first touch each frame, draws the shot's arrow from the batsman while
/// the finger moves, and on release plays a shot in the swipe's direction.
/// </summary>
public sealed class SwipeControl : MatchComponent
{
    private const float MinSwipePixels = 10f;
    private const float DegreesPerRadian = 57.29578f;
    // A swipe across this share of the screen's width plays at full power.
    private const float FullPowerShare = 0.4f;

    /// <summary>Screen position where the touch began, pixels.</summary>
    public Vec2 swipeStart;
    /// <summary>Screen position where it ended.</summary>
    public Vec2 swipeEnd;
    /// <summary>The batsman's position when the touch began; the arrows start there.</summary>
    public Vec3 positionOffset;
    /// <summary>Distance from the start to the current (then last) touch, pixels.</summary>
    public float swipeLength;
    /// <summary>The touch has moved more than 10 pixels: a swipe is under way.</summary>
    public bool isPressed;
    /// <summary>Swipes are accepted.</summary>
    public bool shotSwipeEnable;
    /// <summary>Direction of the swipe under way, degrees (0 right, 90 up); kept after it ends.</summary>
    public float currentAngle = 90f;
    /// <summary>The lofted arrow in use: one of the three below.</summary>
    public Image loftedArrow = null!;
    /// <summary>The straight arrow in use: normalArrow or loftedArrowShadow.</summary>
    public Image directionIndicator = null!;
    public Image normalArrow = null!;
    public Image loftedArrowShadow = null!;
    public Image arrow_d0 = null!;
    public Image arrow_d45 = null!;
    public Image arrow_d90 = null!;

    // Whether the touch under way began with the gate open and off the buttons; only such a touch is read.
    private bool _tracking;

    /// <summary>The swipe length, which the bat-hit test turns into power.</summary>
    public float SwipeDistance => swipeLength;

    /// <summary>The swipe's power: its length over a full-power swipe's, at this screen width.</summary>
    public float SwipePower => swipeLength / (Screen.width * FullPowerShare);

    /// <summary>Whether swipes are accepted.</summary>
    public bool isSwipeEnable
    {
        get => shotSwipeEnable;
        set => shotSwipeEnable = value;
    }

    protected override void Awake()
    {
        shotSwipeEnable = true;
        positionOffset = Vec3.Zero;
        loftedArrow = arrow_d0;
        directionIndicator = loftedArrowShadow;
        Reset();
    }

    protected override void Update()
    {
        if (Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began: TouchBegan(touch.position); break;
            case TouchPhase.Moved: TouchMoved(touch.position); break;
            case TouchPhase.Ended: TouchEnded(touch.position); break;
            case TouchPhase.Canceled: TouchCanceled(); break;
        }
    }

    // Swipes count only while the match clock runs, the ball is live and no shot is playing.
    private bool GateOpen()
    {
        var c = Controller;
        return !timeStopped && !c.Batsman.isPlayingShot && !c.ballCollideBat;
    }

    private bool Reading => _tracking && shotSwipeEnable && GateOpen();

    private BattingControl Panel => Controller.BattingUI;

    private void TouchBegan(Vec2 position)
    {
        // Whatever came before (a swipe cut off by a pause) is dropped, so it cannot be finished by this touch.
        DropSwipe();
        _tracking = shotSwipeEnable && GateOpen() && !OnControl(position);
        if (!_tracking) return;
        swipeStart = position;
        swipeLength = 0;
        positionOffset = Controller.Batsman.GetBatsmanPosition();
        if (Panel.curShotType == BattingControl.SHOT_TYPE.LOFTED)
        {
            directionIndicator = loftedArrowShadow;
            loftedArrow.transform.localPosition = positionOffset;
        }
        else directionIndicator = normalArrow;
        directionIndicator.transform.localPosition = positionOffset;
    }

    private void TouchMoved(Vec2 position)
    {
        if (!Reading) return;
        swipeLength = Vec2.Distance(swipeStart, position);
        if (swipeLength <= MinSwipePixels) return;
        var lofted = Panel.curShotType == BattingControl.SHOT_TYPE.LOFTED;
        if (!directionIndicator.gameObject.activeSelf)
        {
            directionIndicator.gameObject.SetActive(true);
            if (lofted) loftedArrow.gameObject.SetActive(true);
        }
        var a = Angle(swipeStart, position);
        currentAngle = a;
        var length = CanvasLength(swipeLength);
        var s = length / directionIndicator.size.X;
        directionIndicator.transform.localScale = new Vec3(s, s, 1);
        directionIndicator.transform.localRotation = a;
        if (lofted) PointLoftedArrow(a, length);
        isPressed = true;
        Panel.SetUIControlState(false);
    }

    // The lofted arrow bends by the swipe's steepness and is mirrored for leftward swipes so it always arcs upwards.
    private void PointLoftedArrow(float a, float length)
    {
        var pick = (a > 75 && a <= 105) || (a >= -105 && a < -75) ? arrow_d90
            : (a > 30 && a <= 150) || (a >= -150 && a < -30) ? arrow_d45
            : arrow_d0;
        if (pick != loftedArrow)
        {
            loftedArrow.gameObject.SetActive(false);
            loftedArrow = pick;
            loftedArrow.transform.localPosition = positionOffset;
            loftedArrow.gameObject.SetActive(true);
        }
        loftedArrow.transform.localRotation = a;
        var l = length / loftedArrow.size.X;
        loftedArrow.transform.localScale = new Vec3(l, a > 90 || a <= -90 ? -l : l, 1);
    }

    private void TouchEnded(Vec2 position)
    {
        if (!Reading) return;
        _tracking = false;
        if (isPressed)
        {
            swipeEnd = position;
            swipeLength = Vec2.Distance(swipeStart, swipeEnd);
            Release(Angle(swipeStart, swipeEnd));
        }
        Reset();
    }

    /// <summary>
    /// A stroke from a key or a controller: plays now, as a finished swipe of this direction (degrees, 0 right, 90 up)
    /// and power (1 a full swipe), if a swipe would be read now; whether it played.
    /// </summary>
    public bool PlayStroke(float degree, float power)
    {
        if (!shotSwipeEnable || !GateOpen()) return false;
        DropSwipe();
        swipeLength = power * Screen.width * FullPowerShare;
        Release(degree);
        Reset();
        return true;
    }

    private void Release(float degree)
    {
        var panel = Panel;
        panel.PlayShot(degree);
        panel.SetUIControlState(true);
    }

    // A touch the platform took back (the window lost the focus) finishes nothing.
    private void TouchCanceled()
    {
        if (!_tracking) return;
        DropSwipe();
        Reset();
    }

    // An unfinished swipe leaves nothing behind: its arrows go and the shot-type button it hid comes back.
    private void DropSwipe()
    {
        _tracking = false;
        if (isPressed) Panel.SetUIControlState(true);
        isPressed = false;
        HideArrows();
    }

    /// <summary>Ready for a new swipe: no swipe under way, swipes accepted, no arrow shown.</summary>
    public void Reset()
    {
        isPressed = false;
        shotSwipeEnable = true;
        HideArrows();
    }

    private void HideArrows()
    {
        Hide(normalArrow);
        Hide(loftedArrowShadow);
        Hide(arrow_d0);
        Hide(arrow_d45);
        Hide(arrow_d90);
    }

    private static void Hide(Image arrow)
    {
        arrow.transform.localScale = Vec3.Zero;
        arrow.gameObject.SetActive(false);
    }

    private static float Angle(Vec2 from, Vec2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * DegreesPerRadian;

    // The arrows are drawn on the field, so they keep the swipe's length in canvas units whatever the window size.
    private static float CanvasLength(float pixels) => pixels / CanvasSpace.Scale(Screen.width, Screen.height);

    // A touch that lands on a button or a handle works that control; it is not a swipe.
    private static bool OnControl(Vec2 pixel)
    {
        var hit = Engine.Current.Raycast(CanvasSpace.FromScreen(pixel, Screen.width, Screen.height));
        for (var o = hit; o != null; o = o.parent)
            if (o.GetComponent<IPointerClickHandler>() != null || o.GetComponent<IDragHandler>() != null) return true;
        return false;
    }
}
