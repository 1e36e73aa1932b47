using RunChase.Game.Match;
using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;

namespace RunChase.Game.Ball;

// After the bat: the hit flies with bounces and damping, its bounces are predicted at once for the fielders and
// the boundary is decided once (the view follows it: MatchCamera). A fielder's throw flies by the same update.
public sealed partial class BallDynamics
{
    private const float MaxHitSpeed = 30.0f;
    private const float UnitsPerMetre = 25f;
    private const float ThrowReference = 500f;
    private const float ThrowHeightMin = 8f, ThrowHeightMax = 15f;
    private const float Deg2Rad = 0.0174532924f;
    /// <summary>A hit ball whose speed factor has fallen this low has stopped.</summary>
    public const float StoppedSpeedFactor = 0.001f;

    /// <summary>Template of one mark of the hit ball's trail.</summary>
    public Func<GameObject?, GameObject>? pf_trail;

    private Vec2 _throwTarget;
    private readonly Stack<TrailNode> _idleTrail = new();
    private Action<TrailNode>? _retireTrail;
    private float _trailStay;
    private bool _throwFromTarget;

    /// <summary>Launches a hit: speed per step and heading in degrees (0 right, 90 up the field), elevation upward.</summary>
    public void SetBallHitParameter(float timing_factor, float elevation, float hit_speed, float direction)
    {
        BallState = BALL_STATE.BALL_HIT_BATSMAN;
        var s = Math.Min(PowerUpEffects.BoostedHitSpeed(hit_speed, Controller.HudElements.PowerUpUI), MaxHitSpeed);
        var r = direction * Deg2Rad;
        curBallSpeed = new Vec3(s * MathF.Cos(r), -s * MathF.Sin(r), elevation);
        curBallAccr = MathF.Abs(4 * MathF.Sin(r));
        ballTraverseTime = balldropTime = 0;
        curBallLinearPos = transform.localPosition;
        ballSpeedFactor = 1.0f;
        isBallDroppedOnce = isBoundaryChecked = false;
        CollissionEffect.transform.localPosition = transform.localPosition + Ball.transform.localPosition;
        CollissionEffect.SetActive(true);
        pitchPoint.gameObject.SetActive(false);
        PredictBounces();
    }

    /// <summary>A throw's speed in field units per step over a distance: 10 at 500 units, 6 more for every further 500.</summary>
    public static float ThrowSpeedPerStep(float distance) => (distance - ThrowReference) / ThrowReference * 6 + AVG_THROW_SPEED;

    /// <summary>A fielder's throw from fromPos at the given height to the keeper.</summary>
    public void SetBallReturnToKeeper(Vec2 fromPos, float height, bool toWicket)
    {
        CollissionEffect.SetActive(false);
        BallState = BALL_STATE.BALL_RETURN_KEEPER;
        var c = Controller;
        _throwTarget = new Vec2(c.Keeper.GetKeeperOffset(), c.WicketKeeperPos);
        var d = Vec2.Distance(_throwTarget, fromPos);
        throwSpeedField = ThrowSpeedPerStep(d);
        tmpDist = d;
        // A throw from within one step of the target needs no flight: it arrives on its first update.
        _throwFromTarget = d <= throwSpeedField;
        var n = MathF.Max(d / throwSpeedField, 1f);
        curBallSpeed = new Vec3((_throwTarget.X - fromPos.X) / n, -(_throwTarget.Y - fromPos.Y) / n, Random.Range(ThrowHeightMin, ThrowHeightMax));
        transform.localPosition = new Vec3(fromPos, 0);
        Ball.transform.localPosition = new Vec3(0, height, 0);
        curBallAccr = MathF.Abs(4 * MathF.Sin(MathF.Atan2(-curBallSpeed.Y, curBallSpeed.X)));
        ballTraverseTime = balldropTime = 0;
        curBallLinearPos = transform.localPosition;
        ballSpeedFactor = 1.0f;
        ShowBall(true);
    }

    private void HitBallUpdate()
    {
        if (ballSpeedFactor <= StoppedSpeedFactor)
        {
            GroundStep = Vec2.Zero;
            return;
        }
        var c = Controller;
        var dt = Time.fixedDeltaTime;
        DropTrailMark(c);
        ballTraverseTime += dt;
        balldropTime += dt;
        var (sf, vx, vy, a) = (ballSpeedFactor, curBallSpeed.X, curBallSpeed.Y, curBallAccr);
        if (BallState == BALL_STATE.BALL_RETURN_KEEPER && ThrowArrived(c)) return;

        var w = curBallSpeed.Z - GRAVITY_FIELD * balldropTime;
        var h = Ball.transform.localPosition.Y + w;
        if (h <= 0) Bounce(w, ref h);
        Ball.transform.localPosition = new Vec3(0, h, 0);

        var dx = sf * vx;
        var dy = sf * (vy + a * ballTraverseTime);
        curBallLinearPos.X += dx;
        curBallLinearPos.Y -= dy;
        GroundStep = new Vec2(dx, -dy);
        transform.localPosition = curBallLinearPos;
        Set3DScale();
        if (BallState == BALL_STATE.BALL_HIT_BATSMAN) CheckBoundary(c);
    }

    private void Bounce(float w, ref float h)
    {
        curBallSpeed = new Vec3(curBallSpeed.X * BounceKeep, curBallSpeed.Y * BounceKeep, -BounceLift * w);
        curBallAccr *= BounceAccrKeep;
        ballSpeedFactor *= BounceKeep;
        h = 0;
        balldropTime = 0;
        isBallDroppedOnce = true;
    }

    private void CheckBoundary(GamePlayController c)
    {
        if (isBoundaryChecked || !c.CheckPositionOutOfBoundary(new Vec2(curBallLinearPos.X, curBallLinearPos.Y))) return;
        settledAt = GroundPosition;
        if (isBallDroppedOnce)
        {
            c.HudElements.ShowBallResult(4, _OUT_TYPE.NOT_OUT, 0, 0);
            c.ParticlaEmmitingSystem.StartEfect(false);
        }
        else
        {
            var batsman = c.Batsman.GetBatsmanPosition();
            var landing = sFieldPosition[0].Position;
            var metres = Vec2.Distance(new Vec2(landing.X, landing.Y), new Vec2(batsman.X, batsman.Y)) / UnitsPerMetre;
            c.HudElements.ShowBallResult(6, _OUT_TYPE.NOT_OUT, 0, metres);
            c.ParticlaEmmitingSystem.StartEfect(true);
        }
        c.BattingUI.Rbtw.StopRBTW();
        isBoundaryChecked = true;
    }

    // The throw has arrived once it starts to move away from the keeper: a run-out if the batsmen are still running.
    // The keeper may move while it flies (his take); the throw is then measured against where he is now.
    private bool ThrowArrived(GamePlayController c)
    {
        var keeperX = c.Keeper.GetKeeperOffset();
        var retargeted = keeperX != _throwTarget.X;
        _throwTarget.X = keeperX;
        var q = Vec2.Distance(new Vec2(curBallLinearPos.X, curBallLinearPos.Y), _throwTarget);
        if ((q <= tmpDist || retargeted) && !_throwFromTarget)
        {
            tmpDist = q;
            return false;
        }
        var running = c.BattingUI.Rbtw;
        var runs = running.Runs;
        if (running.isRunning)
        {
            c.Wickets.StrikerWicketBreak();
            c.HudElements.ShowBallResult(-1, _OUT_TYPE.RUNOUT, runs, 0);
        }
        else c.HudElements.ShowBallResult(runs, _OUT_TYPE.NOT_OUT, 0, 0);
        running.StopRBTW();
        BallState = BALL_STATE.INVISIBLE;
        ShowBall(false);
        return true;
    }

    private void DropTrailMark(GamePlayController c)
    {
        var node = TakeTrailMark(c.FieldGround);
        if (node == null) return;
        // Each mark is the size the ball is drawn at there, so the trail never outgrows the ball.
        node.transform.localPosition = curBallLinearPos + Ball.transform.localPosition;
        node.transform.localScale = Ball.transform.localScale;
        node.StayTime = _trailStay * ballSpeedFactor;
        node.gameObject.SetActive(true);
    }

    // Marks are made from the template once and reused, so a flying ball allocates nothing.
    private TrailNode? TakeTrailMark(GameObject ground)
    {
        if (_idleTrail.Count > 0) return _idleTrail.Pop();
        if (pf_trail == null) return null;
        var node = GameObject.Instantiate(pf_trail, ground).GetComponent<TrailNode>();
        if (node == null) return null;
        _trailStay = node.StayTime;
        node.Retire = _retireTrail ??= mark =>
        {
            mark.gameObject.SetActive(false);
            _idleTrail.Push(mark);
        };
        return node;
    }
}
