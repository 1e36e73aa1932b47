using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Menus;

namespace RunChase.Game.Autoplay;

/// <summary>
/// The computer batsman. It plays only through the input a player has: taps on what is on screen, swipes at
/// pixel positions and keys. It reads the delivery, picks a stroke that reaches the ball, releases the swipe so
/// the bat meets the ball near the shot's perfect frame (give or take its timing error), and calls the runs.
/// Now and then it lets a ball go, but only one that the ball's own prediction says will miss the stumps.
/// It lives on an object of its own that survives scene changes.
/// </summary>
public sealed class AutoBatsman : Component
{
    private const int SwipeMoves = 5;
    private const float SwipeStartX = 0.7f, SwipeStartY = 0.3f;
    // Share of the deliveries missing the stumps that the bot lets go by without a stroke.
    private const float LeaveShare = 0.15f;

    /// <summary>Largest error in seconds of the swipe's release; 0 plays every ball perfectly.</summary>
    public float TimingError = 0.06f;

    private readonly Gesture _gesture = new();
    private StrokePlanner _planner = new(SwipeProfile.Middling);
    private readonly RunCaller _runs = new();
    private readonly MenuPilot _menus = new();
    private IRandomSource _dice = new SeededRandom(1);
    private int _ballSeen = -1;
    private bool _swung;
    private float _releaseError;
    private int _tabsWanted;
    private GamePlayController? _introSeen;
    private bool _mayLeave;
    private bool? _leaveIt;

    /// <summary>The bot at the crease, if any.</summary>
    public static AutoBatsman? current => GameServices.Find<AutoBatsman>();

    /// <summary>Starts the bot on its own object, with its own seeded draws so it never disturbs the game's.</summary>
    public static AutoBatsman Begin(int seed, float timingError, SwipeProfile? profile = null)
    {
        current?.End();
        var holder = new GameObject("AutoBatsman");
        GameObject.DontDestroyOnLoad(holder);
        var bot = holder.AddComponent<AutoBatsman>();
        bot._dice = new SeededRandom(seed);
        bot.TimingError = timingError;
        bot._planner = new StrokePlanner(profile ?? SwipeProfile.Middling);
        GameServices.Put(bot);
        return bot;
    }

    /// <summary>Hands control back to the player.</summary>
    public void End() => Destroy(gameObject);

    protected override void Update()
    {
        var input = Engine.Current.input;
        if (_gesture.busy)
        {
            _gesture.Step(input);
            return;
        }
        var match = GamePlayController.TryGetInstance();
        if (match != null) PlayMatch(match, input);
        else _menus.Step(input);
    }

    private void PlayMatch(GamePlayController c, InputState input)
    {
        var intro = c.NextBallPause.BlockedBy;
        if (intro is { activeInHierarchy: true })
        {
            if (_introSeen != c) _menus.MatchStarted();
            _introSeen = c;
            Tap(input, intro);
            return;
        }
        if (c.NextBallPause.gameObject.activeInHierarchy)
        {
            ChooseShotType(c, input);
            return;
        }
        if (c.ballCollideBat)
        {
            _runs.Step(c, input);
            return;
        }
        if (c.Ball.BallState == BALL_STATE.BOWLER_BALL && !c.MatchClock.stopped) Bat(c, input);
    }

    // Between balls: draw this ball's kind of shot, switch to it with Tab, then face the bowler.
    private void ChooseShotType(GamePlayController c, InputState input)
    {
        var ball = ChallengeManager.GetInstance().CurrentChallenge.currentBall;
        if (_ballSeen != ball)
        {
            _ballSeen = ball;
            _swung = false;
            _planner.Reset();
            _runs.Reset(_dice);
            _releaseError = (_dice.Range(0f, 1f) * 2 - 1) * TimingError;
            _mayLeave = _dice.Range(0f, 1f) < LeaveShare;
            _leaveIt = null;
            _tabsWanted = Presses(c.BattingUI.curShotType, _planner.PickType(_dice));
        }
        if (_tabsWanted > 0 && c.BattingUI.ShotTypeButton.gameObject.activeInHierarchy)
        {
            _tabsWanted--;
            input.KeyDown(KeyCode.Tab);
            input.KeyUp(KeyCode.Tab);
            return;
        }
        Tap(input, c.NextBallPause.FaceBowlerButton.gameObject);
    }

    // The button cycles lofted, defensive, grounded.
    private static int Presses(BattingControl.SHOT_TYPE from, BattingControl.SHOT_TYPE to) =>
        ((Order(to) - Order(from)) % 3 + 3) % 3;

    private static int Order(BattingControl.SHOT_TYPE t) => t switch
    {
        BattingControl.SHOT_TYPE.LOFTED => 0,
        BattingControl.SHOT_TYPE.DEFENSIVE => 1,
        _ => 2,
    };

    private void Bat(GamePlayController c, InputState input)
    {
        _leaveIt ??= _mayLeave && MissesTheStumps(c);
        if (_swung || _leaveIt.Value || c.Batsman.isPlayingShot) return;
        var plan = _planner.Plan(c, _dice);
        if (plan is not { } stroke) return;
        var frame = MathF.Max(Time.deltaTime, 1e-3f);
        var gestureTime = (Gesture.FramesFor(SwipeMoves) + 1) * frame;
        if (stroke.secondsToWindow > stroke.secondsToContact + gestureTime + _releaseError) return;
        _swung = true;
        var from = new Vec2(Screen.width * SwipeStartX, Screen.height * SwipeStartY);
        var length = Screen.width * 0.4f * stroke.power;
        var r = stroke.angle * MathF.PI / 180f;
        _gesture.Swipe(from, from + new Vec2(MathF.Cos(r), MathF.Sin(r)) * length, SwipeMoves);
        _gesture.Step(input);
    }

    // Where the delivery in flight will cross the stumps line, by the ball's own prediction.
    private static bool MissesTheStumps(GamePlayController c)
    {
        var crossing = c.Ball.PredictCrossing(c.StrikerWicketPos, out _);
        var stumps = c.Wickets.WicketRect;
        return crossing.X < stumps.x || crossing.X > stumps.xMax;
    }

    /// <summary>Taps the middle of an object's picture, as a finger would.</summary>
    internal static void Tap(InputState input, GameObject target)
    {
        var centre = target.GetComponent<Graphic>()?.localRect.center ?? Vec2.Zero;
        var pixel = CanvasSpace.ToScreen(target.transform.TransformPoint(centre), Screen.width, Screen.height);
        Gesture.Tap(input, pixel);
    }

    protected override void OnDestroy()
    {
        GameServices.Forget(this);
    }
}
