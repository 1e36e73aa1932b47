using RunChase.Game.Ball;
using RunChase.Game.Match;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Batting;

/// <summary>
/// The fielding side: stands the nine fielders in a field setting chosen per over, and after a hit sends the one
/// fielder who can reach a predicted bounce in time, at the pace that brings him there with the ball. A ball that
/// nobody could reach is fetched by the nearest fielder if it stops inside the rope, and only chased if it
/// leaves the field; one that comes to rest with nobody after it is fetched.
/// </summary>
public sealed class FielderManager : MatchComponent
{
    /// <summary>Fastest run, field units per fixed step.</summary>
    public float FielderRunSpeed = 4.0f;
    /// <summary>How far from his feet a fielder can take the ball, about a stride, in field units.</summary>
    public float ReachRadius = 40f;
    /// <summary>The highest a fielder can take the ball above the ground, in field units.</summary>
    public float CatchHeight = 65f;
    public Fielder[] AllFielders = Array.Empty<Fielder>();
    public FieldingAttribute FieldData = null!;
    public bool fieldBall;
    public int currentFieldSet;
    /// <summary>The fielders' radar in the HUD.</summary>
    public MiniGround Radar = null!;

    // The fielder sent after the ball this delivery, if any.
    private Fielder? _chaser;


    /// <summary>A fielder has been sent to field this delivery.</summary>
    public bool ShouldField => fieldBall;

    /// <summary>The hit ball is in play and no boundary has been decided: it can still be fielded.</summary>
    public bool BallInPlay
    {
        get
        {
            var ball = Controller.Ball;
            return ball.BallState == BALL_STATE.BALL_HIT_BATSMAN && !ball.isBoundaryChecked;
        }
    }

    /// <summary>The ball is within a fielder's stride of him and low enough to take.</summary>
    public bool WithinReach(Vec2 fielder, BallDynamics ball) =>
        Vec2.Distance(fielder, ball.GroundPosition) <= ReachRadius && ball.Height <= CatchHeight;

    /// <summary>Where to run to meet the ball: ahead of it by as many of its steps as he needs to get there.</summary>
    public Vec2 Lead(Vec2 fielder, BallDynamics ball)
    {
        var at = ball.GroundPosition;
        return at + ball.GroundStep * (Vec2.Distance(fielder, at) / FielderRunSpeed);
    }

    protected override void Start()
    {
        fieldBall = false;
        FieldData = GetComponent<FieldingAttribute>()!;
        for (var i = 0; i < AllFielders.Length; i++)
        {
            AllFielders[i].Init(i);
            Radar.SetHUDFielderPosition(i, FieldData.AllFieldPostions[(int)FieldData.FieldSet1[i]]);
        }
        SelectFieldSetAI(ChallengeManager.GetInstance().CurrentChallenge.currentBall);
    }

    /// <summary>Draws the field setting for the stage of the innings.</summary>
    public void SelectFieldSetAI(int ballCount)
    {
        var (from, to) = ballCount switch
        {
            <= 35 => (0, 2),
            < 60 => (4, 6),
            < 90 => (2, 4),
            _ => (4, 6),
        };
        SetFieldPosition(Random.Range(from, to));
    }

    /// <summary>Stands every fielder at his place in the setting.</summary>
    public void SetFieldPosition(int index)
    {
        currentFieldSet = index;
        var set = FieldData.FieldSet(index);
        for (var i = 0; i < AllFielders.Length; i++)
        {
            var p = FieldData.AllFieldPostions[(int)set[i]];
            AllFielders[i].Reset(new Vec3(p, 0));
            Radar.SetHUDFielderPosition(i, p);
        }
    }

    /// <summary>Before each delivery: a new setting at the start of an over, else the same again.</summary>
    public void Reset()
    {
        fieldBall = false;
        _chaser = null;
        var ball = ChallengeManager.GetInstance().CurrentChallenge.currentBall;
        if (ball % 6 == 0) SelectFieldSetAI(ball);
        else SetFieldPosition(currentFieldSet);
    }

    /// <summary>Sends the fielder who can reach the hit ball's earliest reachable bounce in time.</summary>
    public void SelectProperFielder()
    {
        var points = Controller.Ball.SimulatedFieldPositions;
        if (points.Count == 0) return;
        var dt = Time.fixedDeltaTime;
        foreach (var p in points)
        {
            var target = new Vec2(p.Position.X, p.Position.Y);
            var (fielder, distance) = Nearest(target);
            if (p.ETA < distance / FielderRunSpeed * dt) continue;
            Send(fielder, target, distance / MathF.Max(p.ETA, dt) * dt);
            return;
        }
        FetchOrChase(points[^1]);
    }

    // Nobody is in time. A ball that stops inside the rope is fetched flat out by the nearest fielder; one whose
    // last predicted point is beyond it is only chased, at the pace of the ball, and the boundary stands.
    private void FetchOrChase(_BallPositionData last)
    {
        var target = new Vec2(last.Position.X, last.Position.Y);
        var (fielder, distance) = Nearest(target);
        if (!Controller.CheckPositionOutOfBoundary(target)) Send(fielder, target, FielderRunSpeed);
        else Run(fielder, target, distance / MathF.Max(last.ETA, Time.fixedDeltaTime) * Time.fixedDeltaTime);
    }

    private void Send(Fielder fielder, Vec2 target, float stepLength)
    {
        fieldBall = true;
        _chaser = fielder;
        Run(fielder, target, stepLength);
    }

    // A fielder already on the point gets one step's movement onto it, so he fields on his next step.
    private static void Run(Fielder fielder, Vec2 target, float stepLength) =>
        fielder.SetFielderStateAnim(_FIELDER_ANIM_TYPE.RUNNING, fielder.Position, target, Fielder.StepTowards(fielder.Position, target, stepLength));

    private (Fielder fielder, float distance) Nearest(Vec2 point)
    {
        var best = AllFielders[0];
        var bestDistance = Vec2.Distance(best.Position, point);
        for (var i = 1; i < AllFielders.Length; i++)
        {
            var d = Vec2.Distance(AllFielders[i].Position, point);
            if (d >= bestDistance) continue;
            best = AllFielders[i];
            bestDistance = d;
        }
        return (best, bestDistance);
    }

    protected override void FixedUpdate()
    {
        var c = Controller;
        if (!c.ballCollideBat) return;
        var ball = c.Ball;
        if (ball.isBoundaryChecked) StandDown();
        else if (BallInPlay && ball.ballSpeedFactor <= BallDynamics.StoppedSpeedFactor && !Chasing()) FetchRestingBall(ball);
    }

    // A boundary has been decided: nobody fields the ball any more.
    private void StandDown()
    {
        if (_chaser is not { curAnimState: _FIELDER_ANIM_TYPE.RUNNING } chaser) return;
        chaser.SetFielderStateAnim(_FIELDER_ANIM_TYPE.IDLE, chaser.Position, chaser.Position, Vec2.Zero);
        _chaser = null;
    }

    private bool Chasing() => fieldBall && _chaser is { curAnimState: _FIELDER_ANIM_TYPE.RUNNING };

    private void FetchRestingBall(BallDynamics ball)
    {
        var at = new Vec2(ball.transform.localPosition.X, ball.transform.localPosition.Y);
        Send(Nearest(at).fielder, at, FielderRunSpeed);
    }
}
