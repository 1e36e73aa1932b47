using RunChase.Game.Match;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Ball;

// Scaffolding to be replaced by the animated bowler: runs the figure to the crease in a fixed run-up time, then
// releases the ball; changes between the fast bowler and the off-spinner at the end of every over.
public sealed class BowlerManager : Component
{
    /// <summary>Standing position of a fast bowler round the wicket.</summary>
    public Vec2 FastPos_RR;
    /// <summary>Standing position of an off-spinner round the wicket.</summary>
    public Vec2 OffSpinPos_RR;
    public _BowlerProfile curBowler;
    public bool OverTheWicket;
    /// <summary>Field y of the far end of the pitch-point length range.</summary>
    public float PitchLengthStart;
    /// <summary>Field y of the near end of the pitch-point length range.</summary>
    public float PitchLengthEnd;
    /// <summary>Left edge of the line band at PitchLengthStart.</summary>
    public float PitchLineStart;
    /// <summary>Right edge of the line band at PitchLengthStart.</summary>
    public float PitchLineEndTop;
    /// <summary>Right edge of the line band at PitchLengthEnd.</summary>
    public float PitchLineEndBottom;
    /// <summary>Seconds from the start of the run-up to the release, by bowler type.</summary>
    public float RunUpTimeFast = 1f;
    public float RunUpTimeOffSpin = 1f;

    private bool _running;
    private float _runTime;

    private static GamePlayController Controller => GamePlayController.GetInstance();

    /// <summary>A copy of the current bowler.</summary>
    public _BowlerProfile CurrentBowler => curBowler;

    protected override void Awake() =>
        curBowler = new _BowlerProfile { type = BOWLER_TYPE.FAST, speed = 100, swing = 100, spin = 0, accuracy = 100 };

    protected override void Start()
    {
        OverTheWicket = false;
        Stand();
    }

    /// <summary>Makes the given bowler current.</summary>
    public void SetBowler(BOWLER_TYPE type, bool isRight)
    {
        OverTheWicket = isRight;
        curBowler.accuracy = 100;
        curBowler.speed = 100;
        var fast = type == BOWLER_TYPE.FAST;
        curBowler.swing = fast ? 100 : 0;
        curBowler.spin = fast ? 0 : 100;
        curBowler.type = type;
        Stand();
    }

    /// <summary>Starts the run-up; the ball is released at its end.</summary>
    public void StartBowlerRun()
    {
        _running = true;
        _runTime = 0;
    }

    /// <summary>Back to the mark; the bowler changes once an over is complete.</summary>
    public void Reset()
    {
        _running = false;
        Stand();
        if (ChallengeManager.GetInstance().CurrentChallenge.currentBall % 6 == 0)
            SetBowler(curBowler.type == BOWLER_TYPE.FAST ? BOWLER_TYPE.OFF_SPIN : BOWLER_TYPE.FAST, false);
    }

    protected override void FixedUpdate()
    {
        if (!_running || Controller.paused) return;
        _runTime += Time.fixedDeltaTime;
        var runUp = curBowler.type == BOWLER_TYPE.FAST ? RunUpTimeFast : RunUpTimeOffSpin;
        var ball = Controller.Ball.transform.localPosition;
        var p = Vec2.Lerp(StandPosition, new Vec2(ball.X, ball.Y), MathF.Min(1f, _runTime / runUp));
        transform.localPosition = new Vec3(p, 0);
        if (_runTime < runUp) return;
        _running = false;
        Controller.Ball.StartBowlerBowl();
    }

    private Vec2 StandPosition => curBowler.type == BOWLER_TYPE.FAST ? FastPos_RR : OffSpinPos_RR;

    private void Stand() => transform.localPosition = new Vec3(StandPosition, 0);
}
