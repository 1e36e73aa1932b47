using RunChase.Game.Presentation;

namespace RunChase.Game.Replay;

/// <summary>One picture of a recorded step: which image it was and where it stood in the field's space.</summary>
public struct ReplayPiece
{
    public Image source;
    public Vec2 position, scale;
    public float rotation;
}

/// <summary>
/// The last ball as it was drawn, step by step: the pictures of the moving objects, the view of the field and the
/// effects heard. Every buffer is made once, so recording a ball allocates nothing.
/// </summary>
public sealed class ReplayTape
{
    /// <summary>Twenty seconds of fixed steps; a longer ball keeps its first twenty.</summary>
    public const int MaxSteps = 1000;
    public const int MaxPieces = MaxSteps * 40;
    public const int MaxSounds = 64;
    // A step shows about two dozen pictures; no step shows more than this.
    private const int CrowdedStep = 200;

    private readonly ReplayPiece[] _pieces = new ReplayPiece[MaxPieces];
    private readonly int[] _firstPiece = new int[MaxSteps + 1];
    private readonly Vec3[] _groundPosition = new Vec3[MaxSteps], _groundScale = new Vec3[MaxSteps];
    private readonly int[] _soundStep = new int[MaxSounds];
    private readonly SoundHelper.SOUND_FILE_ID[] _sound = new SoundHelper.SOUND_FILE_ID[MaxSounds];
    private int _pieceCount, _soundCount;

    /// <summary>Steps recorded.</summary>
    public int steps { get; private set; }
    /// <summary>The swing's timing as its pill told it (its class in words, empty when no swing was timed, and its
    /// milliseconds), and the pill.</summary>
    public string timingWords = "";
    public int timingMilliseconds;
    public Sprite? timingPill;
    /// <summary>The ball's result was a wicket or a six: it replays by itself.</summary>
    public bool highlight;

    /// <summary>No room for another step: its steps, or its pictures with room for a crowded step, are used up.</summary>
    public bool full => steps == MaxSteps || _pieceCount > MaxPieces - CrowdedStep;

    /// <summary>Forgets the ball recorded.</summary>
    public void Clear()
    {
        steps = _pieceCount = _soundCount = 0;
        highlight = false;
        timingWords = "";
        timingMilliseconds = 0;
        timingPill = null;
    }

    /// <summary>Starts a step with the field's view; pieces and sounds added next belong to it.</summary>
    public void BeginStep(Vec3 groundPosition, Vec3 groundScale)
    {
        if (full) return;
        _groundPosition[steps] = groundPosition;
        _groundScale[steps] = groundScale;
        _firstPiece[steps] = _pieceCount;
        steps++;
        _firstPiece[steps] = _pieceCount;
    }

    /// <summary>Adds a picture to the step begun last; dropped when the tape is full.</summary>
    public void Add(in ReplayPiece piece)
    {
        if (steps == 0 || _pieceCount == MaxPieces) return;
        _pieces[_pieceCount++] = piece;
        _firstPiece[steps] = _pieceCount;
    }

    /// <summary>An effect heard in the step begun last.</summary>
    public void Heard(SoundHelper.SOUND_FILE_ID sound)
    {
        if (steps == 0 || _soundCount == MaxSounds) return;
        _soundStep[_soundCount] = steps - 1;
        _sound[_soundCount++] = sound;
    }

    public Vec3 GroundPosition(int step) => _groundPosition[step];
    public Vec3 GroundScale(int step) => _groundScale[step];

    /// <summary>The pictures of a step.</summary>
    public ReadOnlySpan<ReplayPiece> Pieces(int step) => _pieces.AsSpan(_firstPiece[step], _firstPiece[step + 1] - _firstPiece[step]);

    /// <summary>Calls back for every effect heard in a step.</summary>
    public void SoundsOf(int step, Action<SoundHelper.SOUND_FILE_ID> play)
    {
        for (var i = 0; i < _soundCount; i++)
            if (_soundStep[i] == step) play(_sound[i]);
    }
}
