using RunChase.Game.Match;

namespace RunChase.Game.Batting;

/// <summary>
/// The drag handle that slides the batsman along the crease before a delivery; the handle's x is the batsman's
/// sideways offset. Every drag measures from its own start.
/// </summary>
public sealed class MovementControl : MatchComponent
{
    // How far a drag may take the batsman, in canvas units so the reach is the same at any window size.
    private const float LeftLimit = -130f;
    private const float RightLimit = 160f;
    // Canvas units a second that a held key slides the batsman.
    private const float SlideSpeed = 240f;

    /// <summary>The handle; its local x is the batsman's sideways offset.</summary>
    public Image MoveIndecator = null!;
    /// <summary>A drag is under way.</summary>
    public bool started;
    /// <summary>Screen position where the drag began, pixels.</summary>
    public Vec2 startPos;

    /// <summary>Bound to the handle's drag: the first call of a drag marks its start, later ones move.</summary>
    public void OnDragBatsman()
    {
        var touch = Input.GetTouch(0).position;
        if (!started)
        {
            started = true;
            startPos = touch;
            return;
        }
        var diff = (touch.X - startPos.X) / CanvasSpace.Scale(Screen.width, Screen.height);
        if (diff <= LeftLimit || diff >= RightLimit) return;
        SetHandleX(diff);
        Controller.Batsman.MoveBatsman(diff);
    }

    // Q and E, or the controller's shoulders, slide the batsman while the handle shows.
    protected override void Update()
    {
        var way = Controls.Slide;
        if (way == 0 || !MoveIndecator.gameObject.activeInHierarchy) return;
        var x = Math.Clamp(MoveOffset() + way * SlideSpeed * Time.deltaTime, LeftLimit + 1, RightLimit - 1);
        SetHandleX(x);
        Controller.Batsman.MoveBatsman(x);
    }

    /// <summary>Bound to the handle's drag end.</summary>
    public void OnDragEnd() => started = false;

    /// <summary>The batsman's sideways offset: the handle's local x.</summary>
    public float MoveOffset() => MoveIndecator.transform.localPosition.X;

    /// <summary>Handle and batsman back to the middle.</summary>
    public void Reset()
    {
        started = false;
        SetHandleX(0);
        Controller.Batsman.MoveBatsman(0);
    }

    private void SetHandleX(float x)
    {
        var p = MoveIndecator.transform.localPosition;
        MoveIndecator.transform.localPosition = new Vec3(x, p.Y, p.Z);
    }
}
