using RunChase.Game.Match;
using RunChase.Game.Presentation;
using static RunChase.Game.Presentation.Commentry;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Ball;

/// <summary>
/// The feedback panel of one ball: pops up how a hit was timed, then shows the ball's outcome with its animation,
/// sounds and the umpire's signal, and once the outcome has stayed its time, ends the ball. It is the clock that
/// ends every ball; its waits run on through the match pause.
/// </summary>
public sealed class BallResult : MatchComponent
{
    // The wipe and the drop ease in over a few fixed steps: ½·acc·t² and acc·t².
    private const float Acc = 80f;
    private const float DropFrom = 5f;
    private const float TimingShrink = 0.04f;
    private const float TimingGrowth = 0.5f;
    private static readonly WaitForSeconds TimingHold = new(0.5f);
    private static readonly WaitForFixedUpdate FixedStep = new();

    /// <summary>Background strip of a four or a six.</summary>
    public Image BoundaryBg = null!;
    /// <summary>Background of any other result.</summary>
    public Image NormalBg = null!;
    public Image ResIcon = null!;
    /// <summary>A six's distance; its parent is the distance panel.</summary>
    public Text SixDist = null!;
    /// <summary>One picture per <see cref="_HIT_TIMING"/>.</summary>
    public Sprite?[] TimingResultSprites = new Sprite?[7];
    public Image TimingResult = null!;
    /// <summary>The words on the timing pill: the class and how many milliseconds early or late.</summary>
    public Text? TimingText;
    /// <summary>The pill of a swing that missed the ball.</summary>
    public Sprite? MissedSprite;
    /// <summary>Dot ball, one, two and three runs, four, six.</summary>
    public Sprite?[] AllResultSprite = new Sprite?[6];
    /// <summary>Bowled, caught, run out.</summary>
    public Sprite?[] OutSprites = new Sprite?[3];
    /// <summary>Seconds the result stays on screen.</summary>
    public float StayTime = 2.0f;
    /// <summary>A result is being shown; further results are ignored until <see cref="Reset"/>.</summary>
    public bool isResultShowing;
    /// <summary>The timing picture is growing.</summary>
    public bool isTimingShowing;
    /// <summary>Seconds since the timing picture appeared.</summary>
    public float updateTimer;
    /// <summary>Growth rate of the timing picture.</summary>
    public float accr;

    /// <summary>The last result shown, in words (empty for a score with no picture); put in words only when asked for.</summary>
    public string lastResult => _lastResult ??= ResultWords.Result(_result.score, _result.outType, _result.dist);
    private string? _lastResult = "";
    private (int score, _OUT_TYPE outType, float dist) _result;
    /// <summary>The class of the last timing shown, in words ("MISSED" for a swing that missed).</summary>
    public string lastTiming { get; private set; } = "";
    /// <summary>The whole text of the last timing pill, milliseconds included; made a string only when asked for.</summary>
    public string lastTimingText => _lastTimingText ??= ResultWords.TimingWithMilliseconds(lastTiming, lastTimingMilliseconds);
    private string? _lastTimingText = "";
    /// <summary>Milliseconds the last timed swing was late (positive) or early (negative).</summary>
    public int lastTimingMilliseconds { get; private set; }

    /// <summary>Told of every timed swing, hit or missed: its class in words and its milliseconds.</summary>
    public event Action<string, int>? TimingShown;

    // The two sequences of every ball, made once.
    private TimingStay _timingStay = null!;
    private ResultShow _resultShow = null!;

    protected override void Awake()
    {
        _timingStay = new TimingStay(this);
        _resultShow = new ResultShow(this);
    }

    protected override void Start() => Reset();

    /// <summary>Pops up how the hit was timed.</summary>
    public void ShowTiming(_HIT_TIMING t) => ShowTiming(t, 0);

    /// <summary>Pops up how the hit was timed and how many milliseconds late (positive) or early it was.</summary>
    public void ShowTiming(_HIT_TIMING t, int milliseconds)
    {
        if ((uint)t >= (uint)TimingResultSprites.Length) return;
        PopTiming(ResultWords.Timing(t), milliseconds, TimingResultSprites[(int)t]);
    }

    /// <summary>Pops up that the swing missed the ball, with how late (positive) or early it was.</summary>
    public void ShowMissed(int milliseconds) => PopTiming(ResultWords.Missed, milliseconds, MissedSprite);

    private void PopTiming(string words, int milliseconds, Sprite? pill)
    {
        lastTiming = words;
        lastTimingMilliseconds = milliseconds;
        _lastTimingText = null;
        var line = new TextBuilder(stackalloc char[40]).AddTiming(words, milliseconds);
        Debug.Log("Hit timing: ", line.written);
        TimingText?.SetText(line.written);
        TimingResult.sprite = pill;
        TimingResult.gameObject.SetActive(true);
        TimingResult.transform.localScale = new Vec3(0, 0, TimingResult.transform.localScale.Z);
        isTimingShowing = true;
        TimingShown?.Invoke(words, milliseconds);
    }

    // The timing picture grows faster and faster until it passes full size, then holds and shrinks away.
    protected override void Update()
    {
        if (!isTimingShowing) return;
        updateTimer += Time.deltaTime;
        var t = TimingResult.transform;
        var s = t.localScale;
        if (s.X > 1)
        {
            t.localScale = new Vec3(1, 1, s.Z);
            isTimingShowing = false;
            StartCoroutine(_timingStay);
            return;
        }
        var grown = s.X + updateTimer * accr;
        t.localScale = new Vec3(grown, grown, s.Z);
    }

    /// <summary>Holds the timing picture half a second, then shrinks it to nothing; it stays hidden until the reset.</summary>
    private sealed class TimingStay(BallResult r) : Routine
    {
        public override bool MoveNext()
        {
            if (phase++ == 0) return Wait(TimingHold);
            var t = r.TimingResult.transform;
            var s = t.localScale;
            if (s.X <= 0) return false;
            t.localScale = s.X - TimingShrink < 0 ? new Vec3(0, 0, s.Z) : new Vec3(s.X - TimingShrink, s.Y - TimingShrink, s.Z);
            return Wait(FixedStep);
        }
    }

    /// <summary>Shows a ball's outcome (score −1 is a dismissal of outType) and ends the ball after its stay; once per ball.</summary>
    public void ShowResult(int scoreIndecator, _OUT_TYPE outType, float dist)
    {
        if (isResultShowing) return;
        isResultShowing = true;
        (_result, _lastResult) = ((scoreIndecator, outType, dist), null);
        if (Engine.Current.log.enabled) Debug.Log("Ball result: ", lastResult);
        Present(scoreIndecator, outType, dist);
        ResIcon.SetNativeSize();
        BoundaryBg.transform.localScale = new Vec3(0, 1, 1);
        ResIcon.transform.localScale = new Vec3(DropFrom, DropFrom, 1);
        SetIconAlpha(0);
        StopAllCoroutines();
        StartCoroutine(_resultShow);
    }

    // Background, picture, sounds and the umpire by score; a score with no picture (5, above 6) shows nothing.
    private void Present(int score, _OUT_TYPE outType, float dist)
    {
        switch (score)
        {
            case -1:
                if (OutLine(outType) is { } line) Commentry.GetInstance().PlayCommentry(line);
                Controller.Umpire.ShowOut();
                Show(NormalBg, outType is >= _OUT_TYPE.BOWLED and <= _OUT_TYPE.RUNOUT ? OutSprites[(int)outType] : null);
                break;
            case >= 0 and <= 3:
                Show(NormalBg, AllResultSprite[score]);
                break;
            case 4:
                Cheer(_COMMENTRY_ID.SOUND_FOUR);
                Show(BoundaryBg, AllResultSprite[4]);
                break;
            case 6:
                Cheer(_COMMENTRY_ID.SOUND_SIX);
                Show(BoundaryBg, AllResultSprite[5]);
                SixDist.SetText(new TextBuilder(stackalloc char[24]).AddMetres(dist).written);
                SixDist.gameObject.parent!.SetActive(true);
                break;
        }
    }

    // Each kind of dismissal has its own lines: the catch lines are only ever heard for a catch.
    private static _COMMENTRY_ID? OutLine(_OUT_TYPE outType) => outType switch
    {
        _OUT_TYPE.CAUGHT => _COMMENTRY_ID.SOUND_OUT,
        _OUT_TYPE.BOWLED => _COMMENTRY_ID.SOUND_BOWLED,
        _OUT_TYPE.RUNOUT => _COMMENTRY_ID.SOUND_RUNOUT,
        _ => null,
    };

    private static void Cheer(_COMMENTRY_ID line)
    {
        SoundHelper.GetInstance().PlaySFX(SOUND_FILE_ID.SFX_CROWD_CHEER);
        Commentry.GetInstance().PlayCommentry(line);
    }

    // Without its picture the icon stays hidden rather than show as a blank rectangle.
    private void Show(Image background, Sprite? icon)
    {
        background.gameObject.SetActive(true);
        ResIcon.sprite = icon;
        ResIcon.gameObject.SetActive(icon != null);
    }

    private void SetIconAlpha(float alpha)
    {
        var c = ResIcon.color;
        ResIcon.color = new ColorRGBA(c.r, c.g, c.b, alpha);
    }

    /// <summary>The outcome's animation: the strip wipes open, the icon drops into place; then its stay and the end of the ball.</summary>
    private sealed class ResultShow(BallResult r) : Routine
    {
        private const int Wipe = 1, Drop = 2, Stay = 3, End = 4;
        private readonly WaitForSeconds _stay = new(0);
        // Seconds into the wipe or the drop, and how far it has gone (0 to 1).
        private float _time, _done;

        public override bool MoveNext()
        {
            switch (phase)
            {
                case 0:
                    r.TimingResult.gameObject.SetActive(false);
                    phase = r.BoundaryBg.gameObject.activeSelf ? Wipe : Drop;
                    (_time, _done) = (0, 0);
                    return MoveNext();
                case Wipe:
                    if (_done < 1) return Wait(WipeStep());
                    phase = Drop;
                    (_time, _done) = (0, 0);
                    return MoveNext();
                case Drop:
                    if (_done < 1) return Wait(DropStep());
                    phase = Stay;
                    _stay.seconds = r.StayTime;
                    return Wait(_stay);
                case Stay:
                    phase = End;
                    r.Reset();
                    r.Controller.EndBallCycle();
                    return Wait(null);
                default:
                    return false;
            }
        }

        private WaitForFixedUpdate WipeStep()
        {
            _time += Time.fixedDeltaTime;
            _done = MathF.Min(0.5f * Acc * _time * _time, 1);
            r.BoundaryBg.transform.localScale = new Vec3(_done, 1, 1);
            return FixedStep;
        }

        private WaitForFixedUpdate DropStep()
        {
            _time += Time.fixedDeltaTime;
            _done = MathF.Min(Acc * _time * _time, 1);
            var size = DropFrom - (DropFrom - 1) * _done;
            r.ResIcon.transform.localScale = new Vec3(size, size, 1);
            r.SetIconAlpha(_done);
            return FixedStep;
        }
    }

    /// <summary>Hides the timing, the result and the distance.</summary>
    public void Reset()
    {
        isResultShowing = false;
        isTimingShowing = false;
        updateTimer = 0;
        accr = TimingGrowth;
        NormalBg.gameObject.SetActive(false);
        BoundaryBg.gameObject.SetActive(false);
        ResIcon.gameObject.SetActive(false);
        TimingResult.gameObject.SetActive(false);
        SixDist.gameObject.parent!.SetActive(false);
    }
}
