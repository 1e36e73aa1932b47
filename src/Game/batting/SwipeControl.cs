using RunChase.Game.Match;

namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the swipe input with its arrows: reads the first touch each frame and plays a shot
// in the swipe's direction when a swipe of more than 10 pixels is released.
public sealed class SwipeControl : Component
{
    private const float MinSwipePixels = 10f;

    public Vec2 swipeStart;
    public Vec2 swipeEnd;
    /// <summary>Length of the swipe in pixels, from its start to the current (then last) touch.</summary>
    public float swipeLength;
    public bool isPressed;
    public bool shotSwipeEnable = true;

    /// <summary>The swipe length, which the bat-hit test turns into power.</summary>
    public float SwipeDistance => swipeLength;

    protected override void Update()
    {
        if (Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began: TouchBegan(touch.position); break;
            case TouchPhase.Moved: TouchMoved(touch.position); break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled: TouchEnded(touch.position); break;
        }
    }

    // Swipes count only while the ball is live and no shot is playing.
    private bool GateOpen()
    {
        var c = GamePlayController.GetInstance();
        return shotSwipeEnable && !c.paused && !c.Batsman.isPlayingShot && !c.ballCollideBat;
    }

    private void TouchBegan(Vec2 position)
    {
        if (!GateOpen()) return;
        swipeStart = position;
        swipeLength = 0;
    }

    private void TouchMoved(Vec2 position)
    {
        if (!GateOpen()) return;
        swipeLength = Vec2.Distance(swipeStart, position);
        if (swipeLength <= MinSwipePixels) return;
        isPressed = true;
        GamePlayController.GetInstance().BattingUI.SetUIControlState(false);
    }

    private void TouchEnded(Vec2 position)
    {
        if (!GateOpen()) return;
        if (isPressed)
        {
            swipeEnd = position;
            swipeLength = Vec2.Distance(swipeStart, swipeEnd);
            var d = swipeEnd - swipeStart;
            var batting = GamePlayController.GetInstance().BattingUI;
            batting.PlayShot(MathF.Atan2(d.Y, d.X) * 57.29578f);
            batting.SetUIControlState(true);
        }
        Reset();
    }

    /// <summary>Ready for a new swipe.</summary>
    public void Reset()
    {
        isPressed = false;
        shotSwipeEnable = true;
    }
}
