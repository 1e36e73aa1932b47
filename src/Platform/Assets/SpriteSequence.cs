namespace RunChase.Platform;

/// <summary>The frames of one flip-book animation as the art made them.</summary>
public sealed class SpriteSequence
{
    /// <summary>Resource name of the animation.</summary>
    public string name { get; }
    /// <summary>Frame pictures in play order.</summary>
    public IReadOnlyList<Sprite> frames { get; }
    /// <summary>Suggested seconds each frame stays on screen.</summary>
    public IReadOnlyList<float> stayTimes { get; }
    /// <summary>Event key each frame carries, empty when none.</summary>
    public IReadOnlyList<string> eventKeys { get; }

    /// <summary>Creates a sequence; the three lists are parallel.</summary>
    public SpriteSequence(string name, IReadOnlyList<Sprite> frames, IReadOnlyList<float> stayTimes, IReadOnlyList<string> eventKeys)
    {
        if (frames.Count != stayTimes.Count || frames.Count != eventKeys.Count)
            throw new ArgumentException("frames, stay times and event keys must have one entry per frame");
        this.name = name;
        this.frames = frames;
        this.stayTimes = stayTimes;
        this.eventKeys = eventKeys;
    }

    /// <summary>Index of the first frame carrying the key, or -1.</summary>
    public int FrameOf(string eventKey)
    {
        for (var i = 0; i < eventKeys.Count; i++)
            if (eventKeys[i] == eventKey) return i;
        return -1;
    }
}
