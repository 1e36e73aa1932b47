namespace RunChase.Platform;

/// <summary>
/// Exceptions thrown by game code inside the engine's callbacks, sequences, handlers and builders.
/// Each is logged and counted, and the frame goes on, so one faulty component cannot stop the game;
/// the headless host hands the first one of a frame back to its caller so tests still fail on it.
/// </summary>
public sealed class EngineFaults
{
    private readonly Log _log;
    private string? _pendingWhere;
    private Exception? _pending;

    internal EngineFaults(Log log) => _log = log;

    /// <summary>Faults reported since the engine started.</summary>
    public int count { get; private set; }

    internal void Report(string where, Exception e)
    {
        count++;
        _log.Write("error", $"{where} failed: {e}");
        if (_pending != null) return;
        _pending = e;
        _pendingWhere = where;
    }

    /// <summary>The first fault not yet taken, with where it happened; clears it.</summary>
    internal (string where, Exception error)? TakePending()
    {
        if (_pending == null) return null;
        var taken = (_pendingWhere!, _pending);
        _pending = null;
        _pendingWhere = null;
        return taken;
    }
}

/// <summary>Game code threw inside a frame run by the headless host; the original exception is the inner one.</summary>
public sealed class FrameFaultException : Exception
{
    /// <summary>Wraps the first fault of a frame.</summary>
    public FrameFaultException(string where, int frame, Exception inner)
        : base($"{where} failed in frame {frame}: {inner.Message}", inner) { }
}
