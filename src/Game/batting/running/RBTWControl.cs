using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;

namespace RunChase.Game.Batting;

/// <summary>
/// Running between the wickets: the run button (take a run, or turn back in the first half of one), the HUD strip
/// whose two markers slide along the pitch, and the two batsmen running on the ground. It counts the runs completed
/// on this ball; the ball's return reads whether they are still running (a run-out) and how many they made.
/// </summary>
public sealed class RBTWControl : MatchComponent
{
    private static readonly WaitForFixedUpdate FixedStep = new();

    /// <summary>HUD marker of the striker.</summary>
    public Image Batsman = null!;
    /// <summary>HUD marker of the non-striker.</summary>
    public Image Runner = null!;
    /// <summary>The run button's image; its button calls OnRunState.</summary>
    public Image RunStatusButton = null!;
    public Sprite? TakeRun;
    public Sprite? CancelRun;
    /// <summary>A run is under way.</summary>
    public bool isTakingRun;
    /// <summary>The batsmen are turning back from a cancelled run.</summary>
    public bool isGoingBack;
    /// <summary>Seconds of one run.</summary>
    public float runningTime;
    /// <summary>Distance on the HUD strip between its two ends; the markers' homes must lie that far apart.</summary>
    public float pitchLength;
    /// <summary>The striker marker's movement per fixed step on this leg, + towards the far end.</summary>
    public float speed;
    /// <summary>Runs completed on this ball.</summary>
    public int runCount;
    /// <summary>The striker marker's home at the striker's end, left of the strip's middle.</summary>
    public Vec3 hudStrikerPos;
    /// <summary>The non-striker marker's home at the far end, right of the strip's middle.</summary>
    public Vec3 hudRunnerPos;
    /// <summary>The animation now drawing the striker on the ground.</summary>
    public AnimationManager StrikerAnim = null!;
    /// <summary>The animation now drawing the non-striker.</summary>
    public AnimationManager RunnerAnim = null!;
    /// <summary>Running towards the striker's end.</summary>
    public AnimationManager RBTW_RunFront = null!;
    /// <summary>Running towards the far end.</summary>
    public AnimationManager RBTW_RunBack = null!;
    /// <summary>Arriving at the striker's end.</summary>
    public AnimationManager RBTW_ReachFront = null!;
    /// <summary>Arriving at the far end.</summary>
    public AnimationManager RBTW_ReachBack = null!;
    /// <summary>The non-striker standing before any run.</summary>
    public AnimationManager RunnerStand = null!;
    /// <summary>Where the striker starts his first run with the batsman in the middle of the crease; his slide along it moves this with him.</summary>
    public Vec3 groundStrikerPosStart;
    /// <summary>The striker's crease at the striker's end.</summary>
    public Vec3 groundStrikerPosL;
    /// <summary>The non-striker's crease at the striker's end.</summary>
    public Vec3 groundStrikerPosR;
    /// <summary>The striker's crease at the far end.</summary>
    public Vec3 groundRunnerPosL;
    /// <summary>The non-striker's crease at the far end.</summary>
    public Vec3 groundRunnerPosR;
    /// <summary>How far down an arriving batsman is drawn at the striker's end.</summary>
    public float ReachAnimOffset = 100;
    /// <summary>The striker's ground movement per fixed step on this leg.</summary>
    public Vec2 groundSpeedStriker;
    /// <summary>The non-striker's ground movement per fixed step on this leg.</summary>
    public Vec2 groundSpeedRunner;
    /// <summary>Field units a runner covers in one cycle of his running animation (two strides).</summary>
    public float StridePairLength;

    private Button _button = null!;
    private Coroutine _sequence;
    private RunLeg _leg = null!;
    // A leg is a run or a turn-back, walked in whole fixed steps from where everyone stood when it began.
    private int _legSteps, _step;
    private Vec2 _strikerFrom, _runnerFrom;
    private float _hudStrikerFrom, _hudRunnerFrom;
    // Where the run under way began, for turning back to it.
    private Vec2 _strikerRunStart, _runnerRunStart;
    private float _hudRunStart;
    // The striker has left his stance on this ball: a repeated first run starts from his crease.
    private bool _leftStance;

    /// <summary>Runs completed on this ball.</summary>
    public int Runs => runCount;
    /// <summary>The batsmen are between the wickets: running or turning back.</summary>
    public bool isRunning => isTakingRun || isGoingBack;

    /// <summary>Fixed steps one run takes.</summary>
    public int RunSteps => Math.Max(1, (int)MathF.Round(runningTime / Time.fixedDeltaTime));


    protected override void Awake()
    {
        _leg = new RunLeg(this);
        runningTime = 2.3f;
        speed = pitchLength / RunSteps;
        isTakingRun = isGoingBack = false;
        _button = RunStatusButton.GetComponent<Button>()!;
        RunStatusButton.sprite = TakeRun;
        runCount = 0;
        hudStrikerPos = Batsman.transform.localPosition;
        hudRunnerPos = Runner.transform.localPosition;
        var color = TeamData.BattingTeamColor;
        var material = TeamData.BattingTeamMaterial;
        foreach (var anim in new[] { RBTW_RunFront, RBTW_RunBack, RBTW_ReachFront, RBTW_ReachBack, RunnerStand })
            anim.Init(color, material, null, null);
        StrikerAnim = RBTW_ReachFront;
        RunnerAnim = RunnerStand;
        Place(RunnerStand, Flat(groundRunnerPosR));
        RunnerStand.PlayAnim(false);
        PaceStrides();
    }

    // The legs turn over as fast as the ground goes by, whatever the running time: one cycle per stride pair.
    private void PaceStrides()
    {
        var runLength = Vec2.Distance(Flat(groundStrikerPosL), Flat(groundRunnerPosL));
        if (runLength <= 0 || StridePairLength <= 0) return;
        var cycleSeconds = runningTime * StridePairLength / runLength;
        RBTW_RunFront.Retime(cycleSeconds);
        RBTW_RunBack.Retime(cycleSeconds);
    }

    protected override void Update()
    {
        if (Controls.Run) OnRunState();
    }

    /// <summary>
    /// Bound to the run button (R presses it too): takes a run, or turns back during the first half of one. Acts
    /// only while the button is on show and the match is not paused.
    /// </summary>
    public void OnRunState()
    {
        if (!RunStatusButton.gameObject.activeInHierarchy || !_button.interactable || timeStopped) return;
        Controller.Batsman.DisableShotAnim();
        StopCoroutine(_sequence);
        if (isTakingRun) TurnBack();
        else StartRun();
    }

    /// <summary>The ball is dead: whoever is running stops where he is, and no more runs can be taken.</summary>
    public void StopRBTW()
    {
        if (isRunning)
        {
            isTakingRun = isGoingBack = false;
            StopCoroutine(_sequence);
            StrikerAnim.PauseAnim();
            RunnerAnim.PauseAnim();
        }
        ShowButton(false);
    }

    /// <summary>Ready for the next delivery: no runs, the non-striker waiting at his end, the control hidden.</summary>
    public void Reset()
    {
        StopCoroutine(_sequence);
        runCount = 0;
        isTakingRun = isGoingBack = false;
        _leftStance = false;
        RunStatusButton.sprite = TakeRun;
        SetX(Batsman, hudStrikerPos.X);
        SetX(Runner, hudRunnerPos.X);
        StrikerAnim.Reset();
        RunnerAnim.Reset();
        RunnerAnim = RunnerStand;
        RunnerStand.PlayAnim(false);
        ShowButton(true);
        gameObject.SetActive(false);
    }

    // Runs alternate: the first and every odd-numbered one to the far end, the others back.
    private void StartRun()
    {
        RunStatusButton.sprite = CancelRun;
        isTakingRun = true;
        isGoingBack = false;
        var outward = runCount % 2 == 0;
        var strikerFrom = runCount > 0 ? Flat(outward ? groundStrikerPosL : groundRunnerPosL) : StrikerStance();
        _leftStance = true;
        StrikerAnim.Reset();
        RunnerAnim.Reset();
        StrikerAnim = outward ? RBTW_RunBack : RBTW_RunFront;
        RunnerAnim = outward ? RBTW_RunFront : RBTW_RunBack;
        Place(StrikerAnim, strikerFrom);
        Place(RunnerAnim, Flat(outward ? groundRunnerPosR : groundStrikerPosR));
        StrikerAnim.PlayAnim(true);
        RunnerAnim.PlayAnim(true);
        BeginLeg(outward ? groundRunnerPosL : groundStrikerPosL, outward ? groundStrikerPosR : groundRunnerPosR,
            outward ? hudRunnerPos.X : hudStrikerPos.X, RunSteps);
        (_strikerRunStart, _runnerRunStart, _hudRunStart) = (_strikerFrom, _runnerFrom, _hudStrikerFrom);
        _sequence = StartLeg(back: false);
    }

    // Each batsman takes up the other's animation, the one of the opposite direction, and heads back the way he came;
    // a striker turning back from his first run makes for his crease, not for his stance.
    private void TurnBack()
    {
        RunStatusButton.sprite = TakeRun;
        ShowButton(false);
        isTakingRun = false;
        isGoingBack = true;
        var (strikerAt, runnerAt) = (Flat(StrikerAnim.transform.localPosition), Flat(RunnerAnim.transform.localPosition));
        StrikerAnim.Reset();
        RunnerAnim.Reset();
        (StrikerAnim, RunnerAnim) = (RunnerAnim, StrikerAnim);
        Place(StrikerAnim, strikerAt);
        Place(RunnerAnim, runnerAt);
        StrikerAnim.PlayAnim(true);
        RunnerAnim.PlayAnim(true);
        var strikerBack = runCount == 0 ? Flat(groundStrikerPosL) : _strikerRunStart;
        BeginLeg(new Vec3(strikerBack, 0), new Vec3(_runnerRunStart, 0), _hudRunStart, Math.Max(1, _step));
        _sequence = StartLeg(back: true);
    }

    private Coroutine StartLeg(bool back)
    {
        _leg.back = back;
        return StartCoroutine(_leg);
    }

    // A leg's first step is taken on the press itself, so a run ends on its last step, not one later.
    private sealed class RunLeg(RBTWControl r) : Routine
    {
        /// <summary>Turning back rather than running.</summary>
        public bool back;

        public override bool MoveNext() => r.LegStep(back) && Wait(FixedStep);
    }

    // One step of the leg; false once it has arrived.
    private bool LegStep(bool back)
    {
        TakeStep();
        if (!back && _step == (_legSteps + 1) / 2) ShowButton(false);
        if (_step < _legSteps) return true;
        if (back) isGoingBack = false;
        else
        {
            isTakingRun = false;
            runCount++;
        }
        Arrive();
        return false;
    }

    // One step along the leg, positions counted from its start; the match clock holds the steps while it is stopped.
    private void TakeStep()
    {
        _step++;
        SetX(Batsman, _hudStrikerFrom + _step * speed);
        SetX(Runner, _hudRunnerFrom - _step * speed);
        Place(StrikerAnim, _strikerFrom + _step * groundSpeedStriker);
        Place(RunnerAnim, _runnerFrom + _step * groundSpeedRunner);
    }

    // The leg starts where the markers and the batsmen are now.
    private void BeginLeg(Vec3 strikerTo, Vec3 runnerTo, float hudStrikerTo, int steps)
    {
        _legSteps = steps;
        _step = 0;
        _strikerFrom = Flat(StrikerAnim.transform.localPosition);
        _runnerFrom = Flat(RunnerAnim.transform.localPosition);
        _hudStrikerFrom = Batsman.transform.localPosition.X;
        _hudRunnerFrom = Runner.transform.localPosition.X;
        speed = (hudStrikerTo - _hudStrikerFrom) / steps;
        groundSpeedStriker = (Flat(strikerTo) - _strikerFrom) / steps;
        groundSpeedRunner = (Flat(runnerTo) - _runnerFrom) / steps;
    }

    // Both arrive at once, at the end the striker has reached, and the run button comes back.
    private void Arrive()
    {
        StrikerAnim.Reset();
        RunnerAnim.Reset();
        var down = new Vec2(0, ReachAnimOffset);
        var strikerAway = runCount % 2 == 1;
        StrikerAnim = strikerAway ? RBTW_ReachBack : RBTW_ReachFront;
        RunnerAnim = strikerAway ? RBTW_ReachFront : RBTW_ReachBack;
        Place(StrikerAnim, strikerAway ? Flat(groundRunnerPosL) : Flat(groundStrikerPosL) - down);
        Place(RunnerAnim, strikerAway ? Flat(groundStrikerPosR) - down : Flat(groundRunnerPosR));
        StrikerAnim.PlayAnim(false);
        RunnerAnim.PlayAnim(false);
        SetX(Batsman, strikerAway ? hudRunnerPos.X : hudStrikerPos.X);
        SetX(Runner, strikerAway ? hudStrikerPos.X : hudRunnerPos.X);
        RunStatusButton.sprite = TakeRun;
        ShowButton(true);
    }

    private Vec2 StrikerStance()
    {
        if (_leftStance) return Flat(groundStrikerPosL);
        return Flat(groundStrikerPosStart) + new Vec2(Controller.Batsman.GetBatsmanPosition().X, 0);
    }

    private void ShowButton(bool visible) => RunStatusButton.gameObject.SetActive(visible);

    // A batsman nearer the camera is drawn larger, as the fielders are.
    private void Place(AnimationManager anim, Vec2 at)
    {
        anim.transform.localPosition = new Vec3(at, 0);
        var s = FieldDepth.DepthScaleAt(at.Y);
        anim.transform.localScale = new Vec3(s, s, 1);
    }

    private static void SetX(Image marker, float x)
    {
        var p = marker.transform.localPosition;
        marker.transform.localPosition = new Vec3(x, p.Y, p.Z);
    }

    private static Vec2 Flat(Vec3 v) => new(v.X, v.Y);
}
