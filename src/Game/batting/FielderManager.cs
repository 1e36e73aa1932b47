using RunChase.Game.Ball;
using RunChase.Game.Match;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Batting;

/// <summary>
/// The fielding side: stands the nine fielders in a field setting chosen per over, and after a hit sends the one
/// fielder who can reach a predicted bounce in time, at the pace that brings him there with the ball. A ball that
/// nobody could reach, or that comes to rest with nobody after it, is fetched by the nearest fielder.
/// </summary>
public sealed class FielderManager : Component
{
    /// <summary>Fastest run, field units per fixed step.</summary>
    public float FielderRunSpeed = 5.0f;
    public Fielder[] AllFielders = Array.Empty<Fielder>();
    public FieldingAttribute FieldData = null!;
    public bool fieldBall;
    public int currentFieldSet;
    /// <summary>The fielders' radar in the HUD.</summary>
    public MiniGround Radar = null!;

    // The fielder sent after the ball this delivery, if any.
    private Fielder? _chaser;

    private static GamePlayController Controller => GamePlayController.GetInstance();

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
        FetchFromLastPointInside(points);
    }

    // Nobody is in time: the nearest fielder runs flat out to where the ball will stop or leave the field, so
    // that a ball at rest inside the rope is always fielded. A ball that lands beyond the rope is only chased.
    private void FetchFromLastPointInside(List<_BallPositionData> points)
    {
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var target = new Vec2(points[i].Position.X, points[i].Position.Y);
            if (Controller.CheckPositionOutOfBoundary(target)) continue;
            Send(Nearest(target).fielder, target, FielderRunSpeed);
            return;
        }
        var last = points[^1].Position;
        var chased = new Vec2(last.X, last.Y);
        var (chaser, distance) = Nearest(chased);
        Run(chaser, chased, distance / MathF.Max(points[^1].ETA, Time.fixedDeltaTime) * Time.fixedDeltaTime);
    }

    private void Send(Fielder fielder, Vec2 target, float stepLength)
    {
        fieldBall = true;
        _chaser = fielder;
        Run(fielder, target, stepLength);
    }

    // A fielder already on the point gets one step's movement onto it, so he fields on his next step.
    private static void Run(Fielder fielder, Vec2 target, float stepLength)
    {
        var from = fielder.Position;
        var d = Vec2.Distance(from, target);
        var v = d <= stepLength ? target - from : (target - from) / d * stepLength;
        fielder.SetFielderStateAnim(_FIELDER_ANIM_TYPE.RUNNING, from, target, v);
    }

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
        if (c.GamePaused || !c.ballCollideBat) return;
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
