namespace RunChase.ArtContract;

/// <summary>
/// A flip-book's timing without its pictures: how many frames, how long each stays, and the event key each
/// frame carries ("" for none). The art draws its frames to it; the game plays it as is when the art is absent.
/// </summary>
public sealed class FlipbookTiming
{
    /// <summary>Stay of a frame no plan sets.</summary>
    public const float DefaultStay = 0.1f;

    private readonly float[] _stays;
    private readonly string[] _keys;

    public FlipbookTiming(int frames)
    {
        _stays = Enumerable.Repeat(DefaultStay, frames).ToArray();
        _keys = Enumerable.Repeat("", frames).ToArray();
    }

    /// <summary>Number of frames.</summary>
    public int Frames => _stays.Length;
    /// <summary>Seconds each frame stays.</summary>
    public IReadOnlyList<float> StayTimes => _stays;
    /// <summary>Event key of each frame, "" for none.</summary>
    public IReadOnlyList<string> EventKeys => _keys;

    /// <summary>Every frame stays this long.</summary>
    public FlipbookTiming Stay(float seconds)
    {
        Array.Fill(_stays, seconds);
        return this;
    }

    /// <summary>Frames from..to (inclusive) stay this long.</summary>
    public FlipbookTiming Stay(int from, int to, float seconds)
    {
        for (var i = from; i <= to; i++) _stays[i] = seconds;
        return this;
    }

    /// <summary>The frame carries the event key.</summary>
    public FlipbookTiming Event(int frame, string key)
    {
        _keys[frame] = key;
        return this;
    }
}
