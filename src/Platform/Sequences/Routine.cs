using System.Collections;

namespace RunChase.Platform;

/// <summary>
/// A timed sequence written as a step method instead of an iterator, for one started again and again (every ball,
/// every animation): the owner makes it once and starts it each time, so a start allocates nothing. Each MoveNext
/// runs one step and returns <see cref="Wait"/> of what the sequence waits for next, or false at its end; the
/// <see cref="phase"/> says where it stands. A routine runs once at a time: starting it again rewinds it and ends the
/// run under way. Code a step calls may start the routine again (a listener restarting an animation), so a step that
/// calls such code moves <see cref="phase"/> on first.
/// </summary>
public abstract class Routine : IEnumerator
{
    internal Coroutine run;

    /// <summary>Where the next step begins; 0 for the first step of a run.</summary>
    protected int phase;

    /// <summary>What the sequence waits for after the last step (null: the next frame).</summary>
    public object? Current { get; private set; }

    /// <summary>Runs the next step; false when the sequence has ended.</summary>
    public abstract bool MoveNext();

    /// <summary>Rewinds to the first step; starting the routine does this itself.</summary>
    public void Reset()
    {
        phase = 0;
        Current = null;
    }

    /// <summary>Ends the step, waiting for a wait (null: the next frame) before the next one.</summary>
    protected bool Wait(object? wait)
    {
        Current = wait;
        return true;
    }
}
