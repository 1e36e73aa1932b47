using System.Numerics;
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Presentation;

namespace RunChase.Game.Replay;

/// <summary>
/// Records each ball from the bowler's release until a little after its result, on the match clock: every fixed
/// step, the picture each moving object shows and where, the field's view and the effects heard. It only reads
/// the match; the last ball's tape is what the instant replay plays.
/// </summary>
public sealed class ReplayRecorder : Component
{
    /// <summary>Steps recorded after the result, so the replay shows the ball settle.</summary>
    public int TailSteps = 50;
    public GamePlayController Controller = null!;
    /// <summary>The objects whose pictures move: figures, stumps, the ball; the ground itself is not among them.</summary>
    public GameObject[] Roots = Array.Empty<GameObject>();

    public readonly ReplayTape tape = new();

    // Each slot is an animation (its frame on show) or a plain picture, in drawing order.
    private (AnimationManager? anim, Image? image)[] _slots = Array.Empty<(AnimationManager?, Image?)>();
    private Action<SoundHelper.SOUND_FILE_ID>? _heard;
    private Action<string, int>? _timed;
    // Kept, so leaving the scene never asks for a sound helper that is already gone.
    private SoundHelper? _sound;
    private BallResult? _feedback;
    private int _ballsBefore, _tail;
    private BALL_STATE _lastState;

    /// <summary>The most pictures a step can hold: one for each object recorded.</summary>
    public int mostPieces => _slots.Length;

    /// <summary>A ball is being recorded.</summary>
    public bool recording { get; private set; }

    protected override void Awake()
    {
        var slots = new List<(AnimationManager?, Image?)>();
        foreach (var root in Roots) Gather(root, slots);
        _slots = slots.ToArray();
        _heard = Heard;
        _sound = SoundHelper.GetInstance();
        _sound.sfxPlayed += _heard;
        _timed = Timed;
        _feedback = Controller.HudElements.BallCycleFeedBack;
        _feedback.TimingShown += _timed;
    }

    protected override void OnDestroy()
    {
        if (_sound != null) _sound.sfxPlayed -= _heard;
        if (_feedback != null) _feedback.TimingShown -= _timed;
    }

    private static void Gather(GameObject obj, List<(AnimationManager?, Image?)> slots)
    {
        if (obj.GetComponent<AnimationManager>() is { } anim)
        {
            slots.Add((anim, null));
            return;
        }
        if (obj.GetComponent<Image>() is { } image) slots.Add((null, image));
        for (var i = 0; i < obj.childCount; i++) Gather(obj.GetChild(i), slots);
    }

    protected override void FixedUpdate()
    {
        // Every delivery enters the bowled state once, at its release.
        var state = Controller.Ball.BallState;
        if (state == BALL_STATE.BOWLER_BALL && _lastState != BALL_STATE.BOWLER_BALL) Begin();
        _lastState = state;
        if (!recording) return;
        Capture();
        var reported = Controller.HudElements.BallCycleFeedBack.isResultShowing;
        if (reported && _tail == 0) tape.highlight = Highlight();
        if (reported && ++_tail > TailSteps || tape.full) recording = false;
    }

    // A wicket or a six of the match; a practice ball counts in no record and is never one.
    private bool Highlight()
    {
        var balls = MatchRecord.GetInstance().balls;
        return balls.Count > _ballsBefore && (balls[^1].isOut || balls[^1].isSix);
    }

    private void Begin()
    {
        tape.Clear();
        recording = true;
        _tail = 0;
        _ballsBefore = MatchRecord.GetInstance().balls.Count;
    }

    private void Capture()
    {
        var ground = Controller.FieldGround.transform;
        tape.BeginStep(ground.localPosition, ground.localScale);
        Matrix3x2.Invert(ground.localToWorld, out var toField);
        foreach (var (anim, image) in _slots)
        {
            var shown = anim != null ? FrameOnShow(anim) : image;
            if (shown == null || !shown.gameObject.activeInHierarchy) continue;
            tape.Add(Piece(shown, shown.transform.localToWorld * toField));
        }
    }

    private static Image? FrameOnShow(AnimationManager anim)
    {
        if (!anim.gameObject.activeInHierarchy || anim.totalFrames == 0) return null;
        var frame = anim.FrameList[Math.Clamp(anim.curIndex, 0, anim.totalFrames - 1)];
        return frame.gameObject.activeSelf ? frame.Frame : null;
    }

    // The picture's place in the field's space, as position, scale (negative x for a mirrored figure) and turn.
    private static ReplayPiece Piece(Image image, Matrix3x2 m)
    {
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        if (m.M11 * m.M22 - m.M12 * m.M21 < 0) sx = -sx;
        var rotation = sx == 0 ? 0 : MathF.Atan2(m.M12 / sx, m.M11 / sx) * 180f / MathF.PI;
        return new ReplayPiece { source = image, position = new Vec2(m.M31, m.M32), scale = new Vec2(sx, sy), rotation = rotation };
    }

    private void Timed(string words, int milliseconds)
    {
        if (!recording) return;
        (tape.timingWords, tape.timingMilliseconds) = (words, milliseconds);
        tape.timingPill = Controller.HudElements.BallCycleFeedBack.TimingResult.sprite;
    }

    private void Heard(SoundHelper.SOUND_FILE_ID sound)
    {
        if (recording) tape.Heard(sound);
    }
}
