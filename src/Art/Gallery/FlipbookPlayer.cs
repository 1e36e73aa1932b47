namespace RunChase.Art.Gallery;

/// <summary>
/// Plays a sprite sequence on an image in a loop, each frame for its stay time, at a fixed scale. The
/// gallery's own small player; the match uses the game's animation manager.
/// </summary>
public sealed class FlipbookPlayer : Component
{
    private float _timer;

    /// <summary>The image the frames are shown on.</summary>
    public Image? target { get; set; }
    /// <summary>The frames played.</summary>
    public SpriteSequence? sequence { get; set; }
    /// <summary>Canvas units per sprite unit.</summary>
    public float scale { get; set; } = 1f;
    /// <summary>Index of the frame on show.</summary>
    public int frame { get; private set; }

    /// <inheritdoc />
    protected override void Start() => Show(0);

    /// <inheritdoc />
    protected override void Update()
    {
        if (sequence == null || sequence.frames.Count == 0) return;
        _timer += Time.deltaTime;
        var start = frame;
        // A stay of zero would never let go of its frame; treat it as one frame at 60 Hz.
        while (_timer >= Stay(frame))
        {
            _timer -= Stay(frame);
            frame = (frame + 1) % sequence.frames.Count;
            if (frame == start) { _timer = 0; break; }
        }
        if (frame != start) Show(frame);
    }

    private float Stay(int i) => MathF.Max(sequence!.stayTimes[i], 1f / 60f);

    private void Show(int i)
    {
        frame = i;
        if (target == null || sequence == null || sequence.frames.Count == 0) return;
        target.SetSprite(sequence.frames[i], scale);
    }
}
