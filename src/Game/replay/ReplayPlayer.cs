using RunChase.Game.Ball;
using RunChase.Game.Presentation;

namespace RunChase.Game.Replay;

/// <summary>
/// Plays the last ball's tape in the match scene: the live figures are hidden (only their drawing, so nothing of
/// theirs stops), stand-in pictures show the recorded ones step by step on a clock of the player's own (half speed
/// for a highlight), the field's view follows the tape and the effects are heard again, all but the crowd's cheer.
/// When it ends, by itself or at any key or touch, everything is put back as it was. It changes nothing of the match.
/// </summary>
public sealed class ReplayPlayer : Component
{
    private const PadButtons AnyPadButton = PadButtons.A | PadButtons.B | PadButtons.X | PadButtons.Y | PadButtons.Start
        | PadButtons.Back | PadButtons.LeftShoulder | PadButtons.RightShoulder;

    public GameObject FieldGround = null!;
    /// <summary>Hide the live objects while the replay shows.</summary>
    public CanvasGroup[] LiveLayers = Array.Empty<CanvasGroup>();
    /// <summary>Holds the stand-in pictures; the field's last child, so they draw over it.</summary>
    public GameObject Stage = null!;
    /// <summary>The "REPLAY" badge and the shot's timing beside it.</summary>
    public GameObject Badge = null!;
    public Image TimingPill = null!;
    public Text TimingText = null!;
    /// <summary>Hidden while the replay shows: a pause then would resume into a delivery with no panel.</summary>
    public GameObject PauseButton = null!;

    private readonly List<Image> _standIns = new();
    private ReplayTape? _tape;
    private int _step;
    private Vec3 _groundPosition, _groundScale;
    private Action? _then;
    private Action<SoundHelper.SOUND_FILE_ID>? _play;
    private int _startFrame;
    private bool _pauseButtonShown;

    /// <summary>A replay is showing.</summary>
    public bool playing { get; private set; }
    /// <summary>How fast the tape plays: 1 as it was played, 0.5 half speed.</summary>
    public float speed => gameObject.clock?.timeScale ?? 1;
    /// <summary>Steps of the tape shown so far.</summary>
    public int stepsShown => _step;

    protected override void Awake()
    {
        gameObject.clock = new SubtreeClock();
        _play = Replayed;
        Badge.SetActive(false);
    }

    /// <summary>Plays the tape at a speed (1 as played, 0.5 half), then calls back; false, doing nothing, with no tape.</summary>
    public bool Play(ReplayTape tape, float speed, Action then)
    {
        if (playing || tape.steps == 0) return false;
        (_tape, _then, _step, playing) = (tape, then, 0, true);
        _startFrame = Time.frameCount;
        gameObject.clock!.timeScale = speed;
        var ground = FieldGround.transform;
        (_groundPosition, _groundScale) = (ground.localPosition, ground.localScale);
        foreach (var layer in LiveLayers) layer.alpha = 0;
        _pauseButtonShown = PauseButton.activeSelf;
        PauseButton.SetActive(false);
        Stage.SetActive(true);
        Badge.SetActive(true);
        var timed = tape.timingWords.Length > 0;
        if (timed) TimingText.SetText(new TextBuilder(stackalloc char[40]).AddTiming(tape.timingWords, tape.timingMilliseconds).written);
        else TimingText.text = "";
        TimingPill.sprite = tape.timingPill;
        TimingPill.gameObject.SetActive(timed);
        Show(0);
        return true;
    }

    /// <summary>Ends the replay and puts the match back as it was.</summary>
    public void Stop()
    {
        if (!playing) return;
        playing = false;
        var ground = FieldGround.transform;
        ground.localPosition = _groundPosition;
        ground.localScale = _groundScale;
        foreach (var layer in LiveLayers) layer.alpha = 1;
        PauseButton.SetActive(_pauseButtonShown);
        Stage.SetActive(false);
        Badge.SetActive(false);
        var then = _then;
        _then = null;
        then?.Invoke();
    }

    protected override void FixedUpdate()
    {
        if (!playing) return;
        if (++_step >= _tape!.steps) Stop();
        else Show(_step);
    }

    // Any key or touch after the frame it began in ends it.
    protected override void Update()
    {
        if (playing && Time.frameCount > _startFrame && (Input.anyKeyDown || Input.GetPadDown(AnyPadButton) || Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began)) Stop();
    }

    private void Show(int step)
    {
        var tape = _tape!;
        var ground = FieldGround.transform;
        ground.localPosition = tape.GroundPosition(step);
        ground.localScale = tape.GroundScale(step);
        var pieces = tape.Pieces(step);
        for (var i = 0; i < pieces.Length; i++) Dress(StandIn(i), pieces[i]);
        for (var i = pieces.Length; i < _standIns.Count; i++) _standIns[i].gameObject.SetActive(false);
        tape.SoundsOf(step, _play!);
    }

    private static void Dress(Image standIn, in ReplayPiece piece)
    {
        var source = piece.source;
        standIn.sprite = source.sprite;
        standIn.material = source.material;
        standIn.color = source.color;
        standIn.size = source.size;
        standIn.pivot = source.pivot;
        standIn.type = source.type;
        var t = standIn.transform;
        t.localPosition = new Vec3(piece.position, 0);
        t.localScale = new Vec3(piece.scale, 1);
        t.localRotation = piece.rotation;
        standIn.gameObject.SetActive(true);
    }

    /// <summary>Makes the stand-ins for steps of up to this many pictures, so that no replay has to make any.</summary>
    public void MakeStandIns(int count)
    {
        if (count > 0) StandIn(count - 1);
    }

    private Image StandIn(int index)
    {
        while (_standIns.Count <= index)
        {
            var image = new GameObject("StandIn" + _standIns.Count, Stage, active: false).AddComponent<Image>();
            image.raycastTarget = false;
            _standIns.Add(image);
        }
        return _standIns[index];
    }

    // The bat, the stumps and the rest again; the crowd cheered once already.
    private static void Replayed(SoundHelper.SOUND_FILE_ID sound)
    {
        if (sound != SoundHelper.SOUND_FILE_ID.SFX_CROWD_CHEER) SoundHelper.GetInstance().PlaySFX(sound);
    }
}
