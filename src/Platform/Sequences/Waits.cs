namespace RunChase.Platform;

/// <summary>
/// Suspends a sequence for seconds of game time; it resumes on the first frame at or after the deadline. The length
/// is read when the wait is yielded, so one wait can be kept and yielded again with another length.
/// </summary>
public sealed class WaitForSeconds
{
    /// <summary>Seconds to wait.</summary>
    public float seconds { get; set; }
    /// <summary>Creates a wait of the given length.</summary>
    public WaitForSeconds(float seconds) => this.seconds = seconds;
}

/// <summary>Suspends a sequence until after the next fixed step's updates.</summary>
public sealed class WaitForFixedUpdate
{
}

/// <summary>Suspends a sequence until the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame
{
}

/// <summary>Suspends a sequence until a condition holds, checked once per frame.</summary>
public sealed class WaitUntil
{
    /// <summary>The condition.</summary>
    public Func<bool> condition { get; }
    /// <summary>Creates a wait on the condition.</summary>
    public WaitUntil(Func<bool> condition) => this.condition = condition;
}

/// <summary>Suspends a sequence while a condition holds, checked once per frame.</summary>
public sealed class WaitWhile
{
    /// <summary>The condition.</summary>
    public Func<bool> condition { get; }
    /// <summary>Creates a wait on the condition.</summary>
    public WaitWhile(Func<bool> condition) => this.condition = condition;
}

/// <summary>A piece of work that finishes later, such as a scene load; a sequence waiting on it resumes once it is done.</summary>
public class AsyncOperation
{
    /// <summary>Whether the work has finished.</summary>
    public bool isDone { get; internal set; }
    /// <summary>Progress in 0..1.</summary>
    public float progress { get; internal set; }
    /// <summary>Called once when the work finishes.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Finish()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
