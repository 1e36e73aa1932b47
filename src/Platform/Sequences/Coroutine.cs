using System.Collections;

namespace RunChase.Platform;

/// <summary>
/// Handle of a timed sequence. Records are reused, so the handle carries the generation it was issued
/// for: once that sequence has ended, the handle can never reach a later one.
/// </summary>
public readonly struct Coroutine : IEquatable<Coroutine>
{
    internal readonly Sequence? sequence;
    internal readonly int generation;

    internal Coroutine(Sequence s)
    {
        sequence = s;
        generation = s.generation;
    }

    /// <summary>Whether the sequence this handle was issued for is still running.</summary>
    public bool isRunning => sequence != null && sequence.generation == generation && sequence.running;

    /// <summary>Whether this handle names no sequence at all.</summary>
    public bool isNone => sequence == null;

    /// <inheritdoc />
    public bool Equals(Coroutine other) => sequence == other.sequence && generation == other.generation;
    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is Coroutine c && Equals(c);
    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(sequence, generation);
    /// <summary>Same sequence and generation.</summary>
    public static bool operator ==(Coroutine a, Coroutine b) => a.Equals(b);
    /// <summary>Different sequence or generation.</summary>
    public static bool operator !=(Coroutine a, Coroutine b) => !a.Equals(b);
}

internal enum WaitKind { Frame, Seconds, FixedStep, EndOfFrame, Until, While, Operation, Sequence }

/// <summary>One running sequence: its owner, a stack of routines (a routine may yield another) and its wait.</summary>
internal sealed class Sequence
{
    public int generation;
    public bool running;
    public Component owner = null!;
    public IEnumerator root = null!;
    public readonly Stack<IEnumerator> stack = new();
    public WaitKind wait;
    public long deadline;
    /// <summary>The owner's clock for a wait of seconds or a fixed step; null for game time.</summary>
    public SubtreeClock? clock;
    public int waitFrame;
    public long waitPass;
    public Func<bool>? condition;
    public AsyncOperation? operation;
    public Coroutine awaited;
}
