using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Batting;

/// <summary>
/// One fielder: stands facing the striker, runs where he is sent, and on arrival catches the ball or picks it up
/// and throws it to the keeper. Every animation of his is a child at his feet, mirrored for the facings not drawn.
/// </summary>
public sealed class Fielder : MatchComponent, AnimEventListener
{
    private const float ThrowHeight = 170f;

    public int fielderId;
    public FielderActionAnim RunAction = null!;
    public FielderActionAnim CatchAction = null!;
    public FielderActionAnim PickUpAction = null!;
    public FielderActionAnim ThrowAction = null!;
    /// <summary>Idle poses by facing.</summary>
    public AnimationManager[] IdleAnimations = Array.Empty<AnimationManager>();
    public AnimationManager curAnimation = null!;
    public _FIELDER_ANIM_TYPE curAnimState;
    public _DIRECTION_ID curDirection;
    public bool isAnimFlipped;
    /// <summary>Movement per fixed step while running.</summary>
    public Vec2 speed;
    public Vec3 targetRun;
    /// <summary>The radar and the fielding side he belongs to.</summary>
    public FielderManager Side = null!;


    /// <summary>His index among the fielders; -1 until set.</summary>
    public int FielderIndex => fielderId;
    /// <summary>Where he stands on the field.</summary>
    public Vec2 Position => new(transform.localPosition.X, transform.localPosition.Y);

    protected override void Awake()
    {
        curAnimation = IdleAnimations[0];
        speed = Vec2.Zero;
        isAnimFlipped = false;
        fielderId = -1;
    }

    protected override void Start()
    {
        foreach (var idle in IdleAnimations) idle.Init(TeamData.BowlingTeamColor, TeamData.BowlingTeamMaterial, this, null);
        curAnimation.Reset();
        curAnimation.PlayAnim(false);
    }

    /// <summary>Takes his index and dresses his actions in the fielding side's colours.</summary>
    public void Init(int id)
    {
        fielderId = id;
        var material = TeamData.BowlingTeamMaterial;
        RunAction.InitAnims(material);
        CatchAction.InitAnims(material);
        PickUpAction.InitAnims(material);
        ThrowAction.InitAnims(material);
    }

    /// <summary>Stands at pos facing the striker's wicket.</summary>
    public void Reset(Vec3 pos) =>
        SetFielderStateAnim(_FIELDER_ANIM_TYPE.IDLE, new Vec2(pos.X, pos.Y), StrikersWicket, Vec2.Zero);

    private Vec2 StrikersWicket => new(0, Controller.StrikerWicketPos);

    /// <summary>Changes what he does: where he is, which way he faces (towards endPoint) and how fast he moves.</summary>
    public void SetFielderStateAnim(_FIELDER_ANIM_TYPE state, Vec2 pos, Vec2 endPoint, Vec2 spd)
    {
        speed = spd;
        curAnimState = state;
        transform.localPosition = new Vec3(pos, 0);
        // A run onto the point he stands on still has its end, so that he arrives there.
        if (state == _FIELDER_ANIM_TYPE.RUNNING) targetRun = new Vec3(endPoint, 0);
        if (pos != endPoint) (curDirection, isAnimFlipped) = FielderFacing.Towards(pos, endPoint);
        curAnimation.Reset();
        curAnimation = Animation(state);
        if (state != _FIELDER_ANIM_TYPE.IDLE) curAnimation.SetListener(this);
        ScaleByDepth();
        curAnimation.PlayAnim(state == _FIELDER_ANIM_TYPE.RUNNING);
    }

    private AnimationManager Animation(_FIELDER_ANIM_TYPE state)
    {
        var facing = (int)curDirection;
        switch (state)
        {
            case _FIELDER_ANIM_TYPE.RUNNING: return RunAction.AnimationList[facing];
            case _FIELDER_ANIM_TYPE.PICKING_UP: return PickUpAction.AnimationList[facing];
            case _FIELDER_ANIM_TYPE.THROWING: return ThrowAction.AnimationList[facing];
            case _FIELDER_ANIM_TYPE.CATCHING:
                Controller.BattingUI.Rbtw.StopRBTW();
                return CatchAction.AnimationList[facing];
            default: return IdleAnimations[facing];
        }
    }

    protected override void FixedUpdate()
    {
        if (curAnimState != _FIELDER_ANIM_TYPE.RUNNING) return;
        var from = transform.localPosition;
        transform.localPosition = from + new Vec3(speed, 0);
        ScaleByDepth();
        if (Side.fieldBall && Side.BallInPlay && GoesForTheBall()) return;
        if (!Controller.CheckPositionOutOfBoundary(Position)) return;
        transform.localPosition = from;
        SetFielderStateAnim(_FIELDER_ANIM_TYPE.IDLE, Position, Position, Vec2.Zero);
    }

    // He takes the ball only once it is within his reach; at his point without it, he goes after it.
    private bool GoesForTheBall()
    {
        var ball = Controller.Ball;
        if (Side.WithinReach(Position, ball))
        {
            Field();
            return true;
        }
        if (ArrivesThisStep()) ReAim(Side.Lead(Position, ball));
        return false;
    }

    // Within this step of the point, or already on it when sent from there.
    private bool ArrivesThisStep()
    {
        var left = Vec2.Distance(Position, new Vec2(targetRun.X, targetRun.Y));
        return left < speed.Length() || left == 0;
    }

    // A new point to run to at full pace; the running animation carries on unless he has to face another way.
    private void ReAim(Vec2 point)
    {
        targetRun = new Vec3(point, 0);
        speed = StepTowards(Position, point, Side.FielderRunSpeed);
        if (point == Position) return;
        var facing = FielderFacing.Towards(Position, point);
        if (facing == (curDirection, isAnimFlipped)) return;
        (curDirection, isAnimFlipped) = facing;
        curAnimation.Reset();
        curAnimation = Animation(_FIELDER_ANIM_TYPE.RUNNING);
        curAnimation.SetListener(this);
        ScaleByDepth();
        curAnimation.PlayAnim(true);
    }

    /// <summary>One step's movement from a point towards another, or onto it when it is nearer than a step.</summary>
    public static Vec2 StepTowards(Vec2 from, Vec2 to, float stepLength)
    {
        var d = Vec2.Distance(from, to);
        return d <= stepLength ? to - from : (to - from) / d * stepLength;
    }

    private void Field()
    {
        var ball = Controller.Ball;
        ball.SetBallFielded();
        if (!ball.BallDroppedOnce) SetFielderStateAnim(_FIELDER_ANIM_TYPE.CATCHING, Position, StrikersWicket, Vec2.Zero);
        else SetFielderStateAnim(_FIELDER_ANIM_TYPE.PICKING_UP, Position, Position, Vec2.Zero);
    }

    private void ScaleByDepth()
    {
        var s = Controller.DepthScaleAt(transform.localPosition.Y);
        transform.localScale = new Vec3(isAnimFlipped ? -s : s, s, 1);
        Side.Radar.SetHUDFielderPosition(fielderId, Position);
    }

    public void OnAnimCycleEnd(AnimationManager anim)
    {
        var name = anim.gameObject.name;
        if (name.Contains(FigurePaths.PickUpMark))
            SetFielderStateAnim(_FIELDER_ANIM_TYPE.THROWING, Position, StrikersWicket, Vec2.Zero);
        else if (name.Contains(FigurePaths.CatchMark))
        {
            var c = Controller;
            c.HudElements.ShowBallResult(-1, _OUT_TYPE.CAUGHT, 0, 0);
            c.Ball.ResetBall();
        }
    }

    public void OnFrameEventTrigger(AnimationManager anim, FrameManager frame)
    {
        if (frame.EventKey == FigurePaths.FielderReleaseKey) Controller.Ball.SetBallReturnToKeeper(Position, ThrowHeight, false);
    }
}
