using RunChase.Game.Match;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Ball;

/// <summary>
/// The one ball of the match. Its own position is the ground point on the field plane; the ball picture is a
/// child raised by the height and the shadow stays on the ground. Everything moves in the fixed step: the delivery
/// here and in the delivery file, the hit and the throw in the hit-flight file.
/// </summary>
public sealed partial class BallDynamics : MatchComponent
{
    public const float MIN_BOWL_SPEED = 250.0f;
    public const float BOWL_SPEED_RANGE = 200.0f;
    public const float MAX_BOWL_MOVEMENT_SWING = 400.0f;
    public const float MAX_BOWL_MOVEMENT_SPIN = 10.0f;
    public const float GRAVITY_FIELD = 28.0f;
    public const float AVG_THROW_SPEED = 10.0f;
    private const float OffSpinBaseSpeed = 150.0f;

    /// <summary>The ball picture; its local y is the height.</summary>
    public GameObject Ball = null!;
    /// <summary>The shadow at the ground point.</summary>
    public GameObject Shadow = null!;
    /// <summary>The marker of the pitch point.</summary>
    public PitchPoint pitchPoint = null!;
    /// <summary>Flash shown where the bat met the ball.</summary>
    public GameObject CollissionEffect = null!;
    /// <summary>Release points of the fast bowler (x, y, release height); element 0 from the left.</summary>
    public Vec3[] BowlingPosFast = Array.Empty<Vec3>();
    /// <summary>Release points of the off-spinner.</summary>
    public Vec3[] BowlingPosOffSpin = Array.Empty<Vec3>();
    /// <summary>How large the ball picture is drawn.</summary>
    public BallSizeRule ReadableSize = new(13.5f, 9f, 16f, 0.001f, 0.3f);

    public BALL_STATE BallState;
    public float whiteBallHeight;
    /// <summary>x, y: ground movement per step (y counted towards lower y for a delivery); z: vertical speed.</summary>
    public Vec3 curBallSpeed;
    /// <summary>The straight line from release to the pitch, then the ball's path.</summary>
    public Vec3 curBallLinearPos;
    public float curBallSwingAmount;
    public float curBallSpinAmount;
    public float curBallMoveFactor;
    public float curBallAccr;
    public float curBallGravity;
    public float ballTraverseTime;
    public float balldropTime;
    public float ballSpeedFactor;
    public bool isPitchPointReached;
    public float throwSpeedField;
    public float tmpDist;
    public bool isBallDroppedOnce;
    public bool isBoundaryChecked;
    public bool isBowled;
    public List<_BallPositionData> sFieldPosition = null!;
    /// <summary>Where the hit ball was last taken by a fielder or crossed the rope.</summary>
    public Vec2 settledAt;

    private BOWLER_TYPE _bowlerType;


    /// <summary>The hit ball has touched the ground since the hit.</summary>
    public bool BallDroppedOnce => isBallDroppedOnce;
    /// <summary>Where the ball is over the field.</summary>
    public Vec2 GroundPosition => new(transform.localPosition.X, transform.localPosition.Y);
    /// <summary>How high above the ground the ball is.</summary>
    public float Height => Ball.transform.localPosition.Y;
    /// <summary>The hit or thrown ball's movement over the field in its last step; zero once it has stopped.</summary>
    public Vec2 GroundStep { get; private set; }
    /// <summary>Predicted bounces of the current hit, in bounce order.</summary>
    public List<_BallPositionData> SimulatedFieldPositions => sFieldPosition;

    protected override void Awake()
    {
        sFieldPosition = new List<_BallPositionData>(MostBounces);
        curBallSpeed = Vec3.Zero;
        curBallSwingAmount = curBallSpinAmount = curBallAccr = 0;
        isBallDroppedOnce = isBoundaryChecked = isBowled = isPitchPointReached = false;
        ballTraverseTime = balldropTime = ballSpeedFactor = 0;
    }

    protected override void Start()
    {
        BallState = BALL_STATE.INVISIBLE;
        ShowBall(false);
        CollissionEffect.SetActive(false);
    }

    /// <summary>Places, scales and shows the pitch marker.</summary>
    public void SetPitchPoint(Vec3 pitch_pos)
    {
        var marker = pitchPoint.transform;
        marker.localPosition = pitch_pos;
        marker.localScale = DepthScale(pitch_pos.Y);
        pitchPoint.gameObject.SetActive(true);
    }

    /// <summary>Puts the ball at the bowler's release point and takes his ratings.</summary>
    public void SetBowlerParameters(_BowlerProfile bowlerProfile, bool from_left)
    {
        _bowlerType = bowlerProfile.type;
        var points = bowlerProfile.type == BOWLER_TYPE.FAST ? BowlingPosFast : BowlingPosOffSpin;
        var release = points[from_left ? 0 : 1];
        transform.localPosition = new Vec3(release.X, release.Y, 0);
        whiteBallHeight = release.Z;
        Ball.transform.localPosition = new Vec3(0, whiteBallHeight, 0);
        curBallSpinAmount = bowlerProfile.spin / 100f;
        curBallSwingAmount = bowlerProfile.swing / 100f;
        curBallSpeed.Y = bowlerProfile.speed / 100f;
    }

    /// <summary>Sets the delivery's pace, movement and flight so that it lands on the marker.</summary>
    public void SetBowlingParameter(float speed_factor, float movement_factor_swing, float movement_factor_spin, float flight_speed)
    {
        if (_bowlerType == BOWLER_TYPE.OFF_SPIN)
            pitchPoint.SetIndicator(curBallSpinAmount * movement_factor_spin, curBallSpeed.Y * speed_factor, BOWLER_TYPE.OFF_SPIN);
        else
            pitchPoint.SetIndicator(curBallSwingAmount * movement_factor_swing, curBallSpeed.Y * speed_factor, BOWLER_TYPE.FAST);
        curBallSpinAmount *= movement_factor_spin * MAX_BOWL_MOVEMENT_SPIN;
        curBallSwingAmount *= movement_factor_swing * MAX_BOWL_MOVEMENT_SWING;

        var v = curBallSpeed.Y * speed_factor * BOWL_SPEED_RANGE + (_bowlerType == BOWLER_TYPE.FAST ? MIN_BOWL_SPEED : OffSpinBaseSpeed);
        var a = 0.8f * v;
        var marker = pitchPoint.transform.localPosition;
        var ground = transform.localPosition;
        // Flight time to the pitch under the constant acceleration a.
        var t = (MathF.Sqrt(v * v + 2 * a * (ground.Y - marker.Y)) - v) / a;
        var dt = Time.fixedDeltaTime;
        curBallSpeed = new Vec3((marker.X - ground.X) / t * dt, v * dt, flight_speed);
        curBallAccr = a * dt;
        curBallGravity = 2 * (t * flight_speed - whiteBallHeight) / (t * t);
        // Swing returns to the straight line exactly at the pitch.
        curBallMoveFactor = 2 * curBallSwingAmount / t;
        ballTraverseTime = balldropTime = 0;
        _stumpsTested = false;
    }

    /// <summary>The bowler's release frame: the delivery starts and the keeper is told where it will reach him.</summary>
    public void StartBowlerBowl()
    {
        BallState = BALL_STATE.BOWLER_BALL;
        curBallLinearPos = transform.localPosition;
        PredictKeeperTake();
        ShowBall(true);
    }

    /// <summary>The delivery has passed the keeper line: taken, and a dot ball unless it bowled the batsman.</summary>
    public void BallKeeped()
    {
        CollissionEffect.SetActive(false);
        SetBallFielded();
        if (!isBowled) Controller.HudElements.ShowBallResult(0, _OUT_TYPE.NOT_OUT, 0, 0);
    }

    /// <summary>Someone holds the ball: it leaves play and is hidden.</summary>
    public void SetBallFielded()
    {
        if (BallState == BALL_STATE.BALL_HIT_BATSMAN) settledAt = GroundPosition;
        CollissionEffect.SetActive(false);
        BallState = BALL_STATE.INVISIBLE;
        ShowBall(false);
    }

    /// <summary>Clears the ball for the next delivery.</summary>
    public void ResetBall()
    {
        sFieldPosition.Clear();
        curBallSwingAmount = curBallSpinAmount = curBallAccr = 0;
        isBowled = false;
        ballTraverseTime = balldropTime = ballSpeedFactor = 0;
        isPitchPointReached = false;
        BallState = BALL_STATE.INVISIBLE;
        ShowBall(false);
        CollissionEffect.SetActive(false);
    }

    /// <summary>Sizes the shadow by the depth of the ground point, and the ball by its readable size there.</summary>
    public void Set3DScale()
    {
        var k = DepthScale(transform.localPosition.Y);
        Shadow.transform.localScale = k;
        var s = ReadableSize.Scale(k.X, Ball.transform.localPosition.Y, Controller.FieldGround.transform.localScale.Y);
        Ball.transform.localScale = new Vec3(s, s, 1);
    }

    protected override void FixedUpdate()
    {
        switch (BallState)
        {
            case BALL_STATE.BOWLER_BALL: DeliveryUpdate(); break;
            case BALL_STATE.BALL_HIT_BATSMAN:
            case BALL_STATE.BALL_RETURN_KEEPER: HitBallUpdate(); break;
        }
    }

    private void ShowBall(bool visible)
    {
        Ball.SetActive(visible);
        Shadow.SetActive(visible);
    }

    private void PlaceBall(Vec3 ground, float height)
    {
        transform.localPosition = ground;
        Ball.transform.localPosition = new Vec3(0, height, 0);
        Set3DScale();
    }

    private Vec3 DepthScale(float y)
    {
        var k = Controller.DepthScaleAt(y);
        return new Vec3(k, k, 1);
    }
}
