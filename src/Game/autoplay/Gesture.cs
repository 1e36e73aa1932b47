namespace RunChase.Game.Autoplay;

/// <summary>
/// A touch the bot is making, one frame at a time like a finger: a press, some moves, a release. It feeds the
/// engine's input queue, so the game reads it through the same path as a player's mouse.
/// </summary>
internal sealed class Gesture
{
    private Vec2 _from, _to;
    private int _moves, _frame = -1;

    /// <summary>A gesture is under way.</summary>
    public bool busy => _frame >= 0;

    /// <summary>Starts a swipe from one pixel to another over the given number of moves.</summary>
    public void Swipe(Vec2 fromPixel, Vec2 toPixel, int moves)
    {
        (_from, _to, _moves, _frame) = (fromPixel, toPixel, moves, 0);
    }

    /// <summary>Frames from the press to the release.</summary>
    public static int FramesFor(int moves) => moves + 1;

    /// <summary>Feeds this frame's part of the gesture.</summary>
    public void Step(InputState input)
    {
        if (_frame < 0) return;
        if (_frame == 0) input.PointerDown(_from);
        else if (_frame <= _moves) input.PointerMove(Vec2.Lerp(_from, _to, _frame / (float)_moves));
        else
        {
            input.PointerUp(_to);
            _frame = -1;
            return;
        }
        _frame++;
    }

    /// <summary>A press and release on one pixel within one frame.</summary>
    public static void Tap(InputState input, Vec2 pixel)
    {
        input.PointerDown(pixel);
        input.PointerUp(pixel);
    }
}
