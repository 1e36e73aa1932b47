using RunChase.Game.Match;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Ball;

// Scaffolding to be replaced by the ball dynamics and hit flight: a delivery runs straight through its pitch point
// and is settled as bowled or a dot ball; a hit flies, rolls and is settled as a six, a four or runs by distance.
public sealed class BallDynamics : Component
{
    public const float MIN_BOWL_SPEED = 250.0f;
    public const float BOWL_SPEED_RANGE = 200.0f;
    public const float GRAVITY_FIELD = 28.0f;
    private const float OffSpinBaseSpeed = 150.0f;
    private const float MaxHitSpeed = 30.0f;
    private const float UnitsPerMetre = 25f;

    /// <summary>Release points of the fast bowler (x, y, release height); element 0 from the left.</summary>
    public Vec3[] BowlingPosFast = Array.Empty<Vec3>();
    /// <summary>Release points of the off-spinner.</summary>
    public Vec3[] BowlingPosOffSpin = Array.Empty<Vec3>();
    /// <summary>Smallest field-ground scale the view widens to while a hit flies.</summary>
    public float GroundEndScale = 1f;
    /// <summary>The ball picture; its local y is the height.</summary>
    public GameObject Ball = null!;
    /// <summary>The shadow at the ground point.</summary>
    public GameObject Shadow = null!;
    /// <summary>The marker of the pitch point.</summary>
    public GameObject pitchPoint = null!;
    /// <summary>Share of its speed a rolling ball keeps each step.</summary>
    public float RollDamping = 1f;
    /// <summary>Speed per step below which a rolling ball counts as stopped.</summary>
    public float StopSpeed;
    /// <summary>Metres from the batsman a stopped ball must reach for one, two and three runs.</summary>
    public float[] RunDistances = Array.Empty<float>();

    public BALL_STATE BallState;
    public float whiteBallHeight;
    /// <summary>x, y: ground movement per step (y counted towards lower y for a delivery); z: vertical speed.</summary>
    public Vec3 curBallSpeed;
    public Vec3 curBallLinearPos;
    public float curBallSwingAmount;
    public float curBallSpinAmount;
    public float curBallAccr;
    public float ballTraverseTime;
    public bool isPitchPointReached;
    public bool isBallDroppedOnce;
    public bool isBoundaryChecked;
    public bool isBowled;

    private BOWLER_TYPE _bowlerType;
    private Vec3 _releasePoint;
    private float _dropTime;
    private Vec2 _firstLanding;

    private static GamePlayController Controller => GamePlayController.GetInstance();

    protected override void Start()
    {
        BallState = BALL_STATE.INVISIBLE;
        Ball.SetActive(false);
        Shadow.SetActive(false);
        pitchPoint.SetActive(false);
    }

    /// <summary>Places and shows the pitch marker.</summary>
    public void SetPitchPoint(Vec3 pitch_pos)
    {
        pitchPoint.transform.localPosition = pitch_pos;
        pitchPoint.transform.localScale = DepthScale(pitch_pos.Y);
        pitchPoint.SetActive(true);
    }

    /// <summary>Puts the ball at the bowler's release point and takes his ratings.</summary>
    public void SetBowlerParameters(_BowlerProfile bowlerProfile, bool from_left)
    {
        _bowlerType = bowlerProfile.type;
        var points = bowlerProfile.type == BOWLER_TYPE.FAST ? BowlingPosFast : BowlingPosOffSpin;
        _releasePoint = points[from_left ? 0 : 1];
        transform.localPosition = new Vec3(_releasePoint.X, _releasePoint.Y, 0);
        whiteBallHeight = _releasePoint.Z;
        Ball.transform.localPosition = new Vec3(0, whiteBallHeight, 0);
        curBallSpinAmount = bowlerProfile.spin / 100f;
        curBallSwingAmount = bowlerProfile.swing / 100f;
        curBallSpeed = new Vec3(0, bowlerProfile.speed / 100f, 0);
    }

    /// <summary>Sets the delivery's pace, movement and flight; the straight line through the pitch point is kept.</summary>
    public void SetBowlingParameter(float speed_factor, float movement_factor_swing, float movement_factor_spin, float flight_speed)
    {
        curBallSpinAmount *= movement_factor_spin * 10f;
        curBallSwingAmount *= movement_factor_swing * 400f;
        var v = curBallSpeed.Y * speed_factor * BOWL_SPEED_RANGE + (_bowlerType == BOWLER_TYPE.FAST ? MIN_BOWL_SPEED : OffSpinBaseSpeed);
        var a = 0.8f * v;
        var marker = pitchPoint.transform.localPosition;
        var ground = transform.localPosition;
        var t = (MathF.Sqrt(v * v + 2 * a * (ground.Y - marker.Y)) - v) / a;
        var dt = Time.fixedDeltaTime;
        curBallSpeed = new Vec3((marker.X - ground.X) / t * dt, v * dt, flight_speed);
        curBallAccr = a * dt;
        ballTraverseTime = 0;
    }

    /// <summary>The bowler's release: the delivery starts.</summary>
    public void StartBowlerBowl()
    {
        BallState = BALL_STATE.BOWLER_BALL;
        curBallLinearPos = transform.localPosition;
        Ball.SetActive(true);
        Shadow.SetActive(true);
    }

    /// <summary>Launches a hit; the heading is in degrees, 90 straight up the field.</summary>
    public void SetBallHitParameter(float timing_factor, float elevation, float hit_speed, float direction)
    {
        BallState = BALL_STATE.BALL_HIT_BATSMAN;
        var s = MathF.Min(hit_speed, MaxHitSpeed);
        var r = direction * 0.0174532924f;
        curBallSpeed = new Vec3(s * MathF.Cos(r), -s * MathF.Sin(r), elevation);
        curBallLinearPos = transform.localPosition;
        ballTraverseTime = _dropTime = 0;
        isBallDroppedOnce = isBoundaryChecked = false;
        pitchPoint.SetActive(false);
        _firstLanding = PredictFirstLanding();
    }

    /// <summary>Clears the ball for the next delivery.</summary>
    public void ResetBall()
    {
        BallState = BALL_STATE.INVISIBLE;
        curBallSwingAmount = curBallSpinAmount = curBallAccr = 0;
        ballTraverseTime = _dropTime = 0;
        isBowled = isPitchPointReached = false;
        Ball.SetActive(false);
        Shadow.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        if (Controller.paused) return;
        if (BallState == BALL_STATE.BOWLER_BALL) DeliveryStep();
        else if (BallState == BALL_STATE.BALL_HIT_BATSMAN) HitStep();
    }

    private void DeliveryStep()
    {
        var c = Controller;
        ballTraverseTime += Time.fixedDeltaTime;
        var step = curBallSpeed.Y + ballTraverseTime * curBallAccr;
        var l = curBallLinearPos;
        l.X += curBallSpeed.X;
        l.Y -= step;
        curBallLinearPos = l;
        var pitch = pitchPoint.transform.localPosition;
        if (!isPitchPointReached && l.Y <= pitch.Y + step) isPitchPointReached = true;

        if (isPitchPointReached && l.Y > c.StrikerWicketPos && l.Y <= c.StrikerWicketPos + step
            && c.Wickets.WicketRect.Contains(new Vec2(l.X, l.Y)))
        {
            isBowled = true;
            c.HudElements.ShowBallResult(-1, _OUT_TYPE.BOWLED, 0, 0);
        }
        else if (l.Y < c.WicketKeeperPos)
        {
            BallKeeped();
            return;
        }
        PlaceBall(l, DeliveryHeight(l.Y, pitch.Y, c.StrikerWicketPos));
    }

    // Falls from the release height to the pitch, then rises to half of it by the stumps.
    private float DeliveryHeight(float y, float pitchY, float stumpsY) =>
        !isPitchPointReached
            ? whiteBallHeight * (y - pitchY) / (_releasePoint.Y - pitchY)
            : whiteBallHeight * 0.5f * MathF.Min(1f, (pitchY - y) / (pitchY - stumpsY));

    private void BallKeeped()
    {
        BallState = BALL_STATE.INVISIBLE;
        Ball.SetActive(false);
        Shadow.SetActive(false);
        if (!isBowled) Controller.HudElements.ShowBallResult(0, _OUT_TYPE.NOT_OUT, 0, 0);
    }

    private void HitStep()
    {
        var c = Controller;
        var dt = Time.fixedDeltaTime;
        ballTraverseTime += dt;
        _dropTime += dt;
        var h = Ball.transform.localPosition.Y + curBallSpeed.Z - GRAVITY_FIELD * _dropTime;
        if (h <= 0)
        {
            h = 0;
            isBallDroppedOnce = true;
            curBallSpeed = new Vec3(curBallSpeed.X, curBallSpeed.Y, 0);
            _dropTime = 0;
        }
        if (isBallDroppedOnce) curBallSpeed = new Vec3(curBallSpeed.X * RollDamping, curBallSpeed.Y * RollDamping, 0);
        curBallLinearPos += new Vec3(curBallSpeed.X, -curBallSpeed.Y, 0);
        PlaceBall(curBallLinearPos, h);
        FollowWithGround(c.FieldGround.transform);

        if (isBoundaryChecked) return;
        var ground = new Vec2(curBallLinearPos.X, curBallLinearPos.Y);
        if (c.CheckPositionOutOfBoundary(ground)) SettleBoundary(c);
        else if (isBallDroppedOnce && new Vec2(curBallSpeed.X, curBallSpeed.Y).Length() < StopSpeed) SettleRuns(c, ground);
    }

    private void SettleBoundary(GamePlayController c)
    {
        isBoundaryChecked = true;
        if (isBallDroppedOnce) c.HudElements.ShowBallResult(4, _OUT_TYPE.NOT_OUT, 0, 0);
        else c.HudElements.ShowBallResult(6, _OUT_TYPE.NOT_OUT, 0, Vec2.Distance(_firstLanding, BatsmanGround(c)) / UnitsPerMetre);
    }

    private void SettleRuns(GamePlayController c, Vec2 ground)
    {
        isBoundaryChecked = true;
        var metres = Vec2.Distance(ground, BatsmanGround(c)) / UnitsPerMetre;
        var runs = 0;
        while (runs < RunDistances.Length && metres >= RunDistances[runs]) runs++;
        c.HudElements.ShowBallResult(runs, _OUT_TYPE.NOT_OUT, 0, 0);
    }

    private static Vec2 BatsmanGround(GamePlayController c)
    {
        var p = c.Batsman.GetBatsmanPosition();
        return new Vec2(p.X, p.Y);
    }

    // Runs the flight forward without drawing to find where the ball first lands.
    private Vec2 PredictFirstLanding()
    {
        var dt = Time.fixedDeltaTime;
        var h = Ball.transform.localPosition.Y;
        var p = new Vec2(curBallLinearPos.X, curBallLinearPos.Y);
        var step = new Vec2(curBallSpeed.X, -curBallSpeed.Y);
        for (var t = dt; h > 0 || t == dt; t += dt)
        {
            h += curBallSpeed.Z - GRAVITY_FIELD * t;
            p += step;
        }
        return p;
    }

    private void FollowWithGround(Transform ground)
    {
        ground.localScale = Vec3.Lerp(ground.localScale, new Vec3(GroundEndScale, GroundEndScale, 1), 0.05f);
        ground.localPosition = Vec3.Lerp(ground.localPosition, Vec3.Zero, 0.05f);
    }

    private void PlaceBall(Vec3 ground, float height)
    {
        transform.localPosition = ground;
        Ball.transform.localPosition = new Vec3(0, height, 0);
        var k = DepthScale(ground.Y);
        Ball.transform.localScale = k;
        Shadow.transform.localScale = k;
    }

    private static Vec3 DepthScale(float y)
    {
        var k = 1 + y / -100f * Controller.ScaleFactor100p;
        return new Vec3(k, k, 1);
    }
}
