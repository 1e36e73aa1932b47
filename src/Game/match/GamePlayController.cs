using System.Collections;
using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Menus;
using RunChase.Game.Presentation;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Match;

/// <summary>
/// The match scene's conductor: chooses every delivery, runs it, tests each fixed step whether the bat meets the
/// ball, ends the ball once its result has been shown and starts the next one or leaves for the menu. It owns the
/// pause flag and the field lines the actors read.
/// </summary>
public sealed class GamePlayController : Component
{
    private static readonly Vec3 ZoomTarget = new(0, -100, 0);
    private static readonly WaitForSeconds BeforeRunUp = new(2f);
    private static readonly WaitForSeconds BeforeZoom = new(0.95f);
    private static readonly WaitForSeconds BeforeNextBall = new(0.2f);
    private static readonly WaitForSeconds BeforeMenu = new(0.5f);
    private static readonly WaitForFixedUpdate FixedStep = new();

    private static GamePlayController? _instance;
    private static bool _forgetTracked;

    // Set once the match is being left; a ball ending meanwhile must neither cancel the leave nor start another.
    private bool _leaving;
    private BatContact? _batContact;
    // The two sequences of every ball, made once.
    private Delivery _delivery = null!;
    private BallReset _reset = null!;

    /// <summary>Size gain with depth: an object at field y is drawn at 1 + ScaleFactor100p × (−y / 100).</summary>
    public float ScaleFactor100p = FieldDepth.Gain;
    /// <summary>Field y of the striker's stumps line.</summary>
    public float StrikerWicketPos;
    /// <summary>Field y of the centre of the bat window.</summary>
    public float StrikerBatPos;
    /// <summary>Field y of the wicket-keeper line.</summary>
    public float WicketKeeperPos;
    /// <summary>Local position of the field ground at the start of every ball (the close-up view).</summary>
    public Vec3 InitialGroundPos;
    /// <summary>Local scale of the field ground at the start of every ball.</summary>
    public Vec3 InitialGroundScale = Vec3.One;
    /// <summary>Centre term of the boundary ellipse.</summary>
    public Vec2 GroundOrigin;
    /// <summary>Semi-axes of the boundary ellipse.</summary>
    public Vec2 GroundSize;
    /// <summary>The clock the field and the batting controls run on; <see cref="paused"/> stops it.</summary>
    public SubtreeClock MatchClock = null!;
    /// <summary>The match clock is stopped: no bat-hit test, no ball movement, the delivery waits.</summary>
    public bool paused
    {
        get => _paused;
        set
        {
            _paused = value;
            MatchClock.timeScale = value ? 0 : 1;
        }
    }
    private bool _paused;
    public WicketManager Wickets = null!;
    public BattingControl BattingUI = null!;
    public BatsmanManager Batsman = null!;
    public BowlerManager Bowler = null!;
    public KeeperManager Keeper = null!;
    public FielderManager Fielders = null!;
    public UmpireManager Umpire = null!;
    public BallDynamics Ball = null!;
    public HUDManager HudElements = null!;
    /// <summary>The ribbons that celebrate a boundary.</summary>
    public ParticleEffect ParticlaEmmitingSystem = null!;
    public NextBallInfo NextBallPause = null!;
    public PauseScreen PauseMenu = null!;
    /// <summary>The field ground; moved and scaled like a camera.</summary>
    public GameObject FieldGround = null!;
    public GameObject PauseButton = null!;
    /// <summary>Half-height of the bat window in field units.</summary>
    public float batHitRegionRange;
    /// <summary>The bat has met the ball during this ball.</summary>
    public bool ballCollideBat;
    /// <summary>How the last hit was timed.</summary>
    public _HIT_TIMING shotTiming;

    /// <summary>The controller of the loaded match scene, for code outside it; the scene's own components are handed it.</summary>
    public static GamePlayController GetInstance() =>
        _instance ?? throw new InvalidOperationException("no match scene is loaded");

    /// <summary>The scale a figure or the ball is drawn at when it stands at field y.</summary>
    public float DepthScaleAt(float y) => FieldDepth.DepthScaleAt(y, ScaleFactor100p);

    /// <summary>The controller of the loaded match scene, or null when none is loaded.</summary>
    public static GamePlayController? TryGetInstance() => _instance;

    public bool GamePaused => paused;
    public bool CheckBallHit => ballCollideBat;

    protected override void Awake()
    {
        _delivery = new Delivery(this);
        _reset = new BallReset(this);
        batHitRegionRange = 80.0f;
        ballCollideBat = false;
        paused = true;
        BattingUI.gameObject.SetActive(false);
        _instance = this;
        if (_forgetTracked) return;
        _forgetTracked = true;
        ProcessSingletons.Track(() => (_instance, _forgetTracked) = (null, false));
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void Start()
    {
        FieldGround.transform.localPosition = InitialGroundPos;
        FieldGround.transform.localScale = InitialGroundScale;
        MatchRecord.GetInstance().Begin(ChallengeManager.GetInstance().CurrentChallenge, FieldShape());
        BattingUI.gameObject.SetActive(true);
        BattingUI.SetUIControlState(true);
        NextBallPause.ShowNextBallInfo(BowlerInfo(), Bowler.SideName, true);
    }

    // The boundary test subtracts the origin's y twice, so that is where the ellipse's centre lies.
    private FieldShape FieldShape() =>
        new(new Vec2(GroundOrigin.X, 2 * GroundOrigin.Y), GroundSize, new Vec2(0, StrikerBatPos));

    /// <summary>The coming bowler in the between-balls panel's words.</summary>
    public string BowlerInfo() => Bowler.curBowler.type == BOWLER_TYPE.FAST ? "Right Arm Fast" : "Off Spin";

    /// <summary>Chooses the next delivery and starts it; the draws are made in a fixed order.</summary>
    public void InitiateNextBall()
    {
        var y = Random.Range(Bowler.PitchLengthStart, Bowler.PitchLengthEnd);
        var shift = (y - Bowler.PitchLengthStart) / (Bowler.PitchLengthEnd - Bowler.PitchLengthStart)
                    * (Bowler.PitchLineEndBottom - Bowler.PitchLineEndTop);
        var x = Random.Range(Bowler.PitchLineStart, Bowler.PitchLineEndTop) + shift;
        Ball.SetPitchPoint(new Vec3(x, y, 0));
        Ball.SetBowlerParameters(Bowler.curBowler, !Bowler.OverTheWicket);
        var a = Random.Range(0.2f, 1.0f);
        var b = Random.Range(-0.5f, 0.5f);
        var c = Random.Range(-0.6f, 0.3f);
        var d = Random.Range(20f, 80f);
        if (Bowler.curBowler.type == BOWLER_TYPE.FAST) Ball.SetBowlingParameter(a, b, 0, d);
        else Ball.SetBowlingParameter(0.7f * a, 0, c, 2 * d);
        StartCoroutine(_delivery);
    }

    /// <summary>The delivery: the run-up once unpaused, then the ground zooms out until the bat meets the ball.</summary>
    private sealed class Delivery(GamePlayController c) : Routine
    {
        private const int RunUp = 1, Zoom = 2, Done = 3;

        public override bool MoveNext()
        {
            switch (phase)
            {
                case 0:
                    phase = RunUp;
                    return Wait(BeforeRunUp);
                case RunUp:
                    if (c.paused) return Wait(null);
                    phase = Zoom;
                    c.Bowler.StartBowlerRun();
                    c.Keeper.KeeperReady();
                    c.Batsman.MakeBatsmanReady();
                    return Wait(BeforeZoom);
                case Zoom:
                    return Wait(ZoomStep());
                default:
                    return false;
            }
        }

        // One step of the zoom out; it ends (one frame more) at the target or once the bat has met the ball.
        private object? ZoomStep()
        {
            var ground = c.FieldGround.transform;
            var p = ground.localPosition;
            if (p.Y >= ZoomTarget.Y - 1 || c.ballCollideBat)
            {
                if (!c.ballCollideBat)
                {
                    ground.localPosition = ZoomTarget;
                    ground.localScale = Vec3.One;
                }
                phase = Done;
                return null;
            }
            if (c.paused) return null;
            ground.localScale = Vec3.Lerp(ground.localScale, Vec3.One, 0.05f);
            ground.localPosition = Vec3.Lerp(p, ZoomTarget, 0.05f);
            return FixedStep;
        }
    }

    protected override void FixedUpdate()
    {
        if (!paused) CheckBatHit();
    }

    // A window that loses the focus mid-delivery pauses the match, as the pause button would.
    protected override void Update()
    {
        if (!paused && !Application.isFocused) OnGamePause();
    }

    /// <summary>The bat-hit test: launches the hit when a playing shot meets the ball inside the bat window.</summary>
    public void CheckBatHit() => BatContact.Check();

    /// <summary>How much the strongest timing power-up in force widens the bat window; only the first counts.</summary>
    public float TimingReach() => BatContact.TimingReach();

    private BatContact BatContact => _batContact ??= new BatContact(this);

    /// <summary>Books a reported ball into the chase's score and record and the footer; a practice ball only into the practice's tally.</summary>
    public void BookBall(BallOutcome outcome)
    {
        if (PracticeSession.active)
        {
            PracticeSession.ballsBowled++;
            return;
        }
        MatchRecord.GetInstance().Add(BallRecord.Reported(this, outcome));
        ChallengeManager.GetInstance().UpdateScore(outcome.Runs, outcome.IsOut);
        HudElements.FooterManager.UpdateResult();
    }

    /// <summary>Ends the ball: leaves for the menu when the challenge is over, otherwise prepares the next ball.</summary>
    public void EndBallCycle()
    {
        paused = true;
        if (_leaving) return;
        var result = ChallengeManager.GetInstance().CheckChallengeComplete();
        if (result.isValid)
        {
            LoadMenu();
            return;
        }
        Ball.ResetBall();
        StopAllCoroutines();
        // The reset runs at once up to its wait and brings on the next over's bowler, whom the panel then names.
        StartCoroutine(_reset);
        NextBallPause.ShowNextBallInfo(BowlerInfo(), Bowler.SideName, false);
        // A ball ending under the pause menu: the panel waits behind it, as for a pause between balls, so resuming
        // brings the panel back instead of starting the delivery.
        if (PauseMenu.gameObject.activeSelf)
        {
            NextBallPause.gameObject.SetActive(false);
            PauseMenu.UpdatePauseDta(true);
        }
    }

    /// <summary>Resets every actor, then chooses the next ball.</summary>
    private sealed class BallReset(GamePlayController c) : Routine
    {
        public override bool MoveNext()
        {
            if (phase++ > 0)
            {
                c.InitiateNextBall();
                return false;
            }
            c.ResetActors();
            return Wait(BeforeNextBall);
        }
    }

    private void ResetActors()
    {
        Batsman.Reset();
        Bowler.Reset();
        Keeper.Reset();
        Fielders.Reset();
        Wickets.ResetWickets();
        BattingUI.Reset();
        Umpire.Reset();
        HudElements.Reset();
        ParticlaEmmitingSystem.StopEffect();
        ballCollideBat = false;
        FieldGround.transform.localPosition = InitialGroundPos;
        FieldGround.transform.localScale = InitialGroundScale;
    }

    /// <summary>Asks for an interstitial advert and goes back to the menu.</summary>
    public void LoadMenu()
    {
        _leaving = true;
        Engine.Current.ads.ShowInterstitial();
        StartCoroutine(LoadMenuScene());
    }

    /// <summary>Waits half a second, then changes the game state to the menu.</summary>
    public IEnumerator LoadMenuScene()
    {
        yield return BeforeMenu;
        RootGameController.GetController().ChangeState(_GAME_STATE.MENU);
    }

    /// <summary>Whether a field point lies outside the boundary ellipse; a point on it is inside.</summary>
    public bool CheckPositionOutOfBoundary(Vec2 pos)
    {
        var dx = pos.X - GroundOrigin.X;
        var dy = pos.Y - GroundOrigin.Y - GroundOrigin.Y;
        return dx * dx / (GroundSize.X * GroundSize.X) + dy * dy / (GroundSize.Y * GroundSize.Y) > 1;
    }

    /// <summary>Stops or starts the match clock; the pause button shows only while it runs.</summary>
    public void SetPauseState(bool state)
    {
        paused = state;
        PauseButton.SetActive(!state);
    }

    /// <summary>The pause button: stops the match and opens the pause menu.</summary>
    public void OnGamePause()
    {
        Engine.Current.ads.ShowInterstitial();
        SetPauseState(true);
        var betweenBalls = NextBallPause.gameObject.activeSelf;
        if (betweenBalls) NextBallPause.gameObject.SetActive(false);
        PauseMenu.UpdatePauseDta(betweenBalls);
        PauseMenu.gameObject.SetActive(true);
    }
}
