using System.Collections;

namespace RunChase.Platform;

/// <summary>
/// Runs timed sequences. Each phase of the frame resumes the sequences waiting for it; a wait set
/// during a pass is never satisfied by that same pass, and waits for frames, seconds, conditions and
/// loads always last into a later frame. A sequence waiting for another resumes in the first pass that
/// finds it ended, right after it (so yielding a started sequence times like yielding its routine),
/// and does not wait at all for one already ended. Waits for seconds and fixed steps follow the clock
/// the owner's object runs on. A <see cref="Routine"/> started again is rewound, its run under way ended first.
/// </summary>
internal sealed class Scheduler
{
    private readonly List<Sequence> _active = new();
    private readonly Stack<Sequence> _free = new();
    private readonly GameClock _clock;
    private readonly EngineFaults _faults;
    private long _pass;

    public Scheduler(GameClock clock, EngineFaults faults)
    {
        _clock = clock;
        _faults = faults;
    }

    public int Count => _active.Count;

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (owner.destroying || !owner.gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"sequence not started: {owner.GetType().Name} on {owner.gameObject.name} is not active");
            return default;
        }
        var reused = routine as Routine;
        if (reused != null)
        {
            if (reused.run.isRunning) End(reused.run.sequence!);
            reused.Reset();
        }
        var s = _free.Count > 0 ? _free.Pop() : new Sequence();
        s.running = true;
        s.owner = owner;
        s.root = routine;
        s.stack.Push(routine);
        _active.Add(s);
        var handle = new Coroutine(s);
        if (reused != null) reused.run = handle;
        Step(s);
        return handle;
    }

    public void Stop(Component owner, Coroutine handle)
    {
        if (handle.isRunning && handle.sequence!.owner == owner) End(handle.sequence);
    }

    public void Stop(Component owner, IEnumerator routine)
    {
        foreach (var s in _active)
            if (s.running && s.owner == owner && s.root == routine) { End(s); return; }
    }

    public void StopAll(Component owner)
    {
        foreach (var s in _active)
            if (s.running && s.owner == owner) End(s);
    }

    public void StopAllOn(GameObject obj)
    {
        foreach (var s in _active)
            if (s.running && s.owner.gameObject == obj) End(s);
    }

    public void StopEverything()
    {
        foreach (var s in _active)
            if (s.running) End(s);
    }

    private static void End(Sequence s)
    {
        s.running = false;
        s.generation++;
        s.stack.Clear();
        s.condition = null;
        s.operation = null;
        s.awaited = default;
        s.clock = null;
    }

    /// <summary>Resumes every sequence whose wait of this kind is over.</summary>
    public void Resume(WaitKind phase)
    {
        var pass = ++_pass;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var s = _active[i];
            if (s.running && s.waitPass < pass && IsOver(s, phase)) Step(s);
        }
        ReleaseWaitersOfEnded(pass);
        Compact();
    }

    // Sequences that ended in this pass release their waiters now, wherever these stand in the list.
    private void ReleaseWaitersOfEnded(long pass)
    {
        for (var released = true; released;)
        {
            released = false;
            for (var i = 0; i < _active.Count; i++)
            {
                var s = _active[i];
                if (!s.running || s.wait != WaitKind.Sequence || s.waitPass >= pass || s.awaited.isRunning) continue;
                Step(s);
                released = true;
            }
        }
    }

    private bool IsOver(Sequence s, WaitKind phase)
    {
        if (s.wait == WaitKind.Sequence) return !s.awaited.isRunning;
        switch (phase)
        {
            case WaitKind.FixedStep:
                return s.wait == phase && (s.clock == null || s.clock.stepDue);
            case WaitKind.EndOfFrame:
                return s.wait == phase;
        }
        if (s.waitFrame >= _clock.frameCount) return false;
        return s.wait switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => (s.clock?.ticks ?? _clock.frameTicks) >= s.deadline,
            WaitKind.Until => Holds(s),
            WaitKind.While => !Holds(s),
            WaitKind.Operation => s.operation!.isDone,
            _ => false,
        };
    }

    // A condition that throws ends its sequence as a failing step would.
    private bool Holds(Sequence s)
    {
        try { return s.condition!(); }
        catch (Exception e)
        {
            _faults.Report($"wait condition of a sequence of {s.owner.GetType().Name} on {s.owner.gameObject.name}", e);
            End(s);
            return false;
        }
    }

    private void Step(Sequence s)
    {
        // A wait's own check may have ended it (a condition that threw or stopped its sequence).
        if (!s.running) return;
        var generation = s.generation;
        while (true)
        {
            var top = s.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                _faults.Report($"sequence of {s.owner.GetType().Name} on {s.owner.gameObject.name}", e);
                if (s.generation == generation) End(s);
                return;
            }
            // The routine may have stopped itself or had its owner hidden or destroyed.
            if (s.generation != generation) return;
            if (!more)
            {
                s.stack.Pop();
                if (s.stack.Count == 0) { End(s); return; }
                continue;
            }
            if (top.Current is IEnumerator nested) { s.stack.Push(nested); continue; }
            if (top.Current is Coroutine { isRunning: false }) continue;
            SetWait(s, top.Current);
            return;
        }
    }

    private void SetWait(Sequence s, object? yielded)
    {
        s.waitFrame = _clock.frameCount;
        s.waitPass = _pass;
        s.clock = null;
        switch (yielded)
        {
            case null: s.wait = WaitKind.Frame; break;
            case WaitForSeconds w:
                s.wait = WaitKind.Seconds;
                s.clock = s.owner.gameObject.runningClock;
                s.deadline = (s.clock?.ticks ?? _clock.frameTicks) + GameClock.ToTicks(w.seconds);
                break;
            case WaitForFixedUpdate: s.wait = WaitKind.FixedStep; s.clock = s.owner.gameObject.runningClock; break;
            case WaitForEndOfFrame: s.wait = WaitKind.EndOfFrame; break;
            case WaitUntil u: s.wait = WaitKind.Until; s.condition = u.condition; break;
            case WaitWhile w: s.wait = WaitKind.While; s.condition = w.condition; break;
            case AsyncOperation op: s.wait = WaitKind.Operation; s.operation = op; break;
            case Coroutine c: s.wait = WaitKind.Sequence; s.awaited = c; break;
            default: s.wait = WaitKind.Frame; break;
        }
    }

    private void Compact()
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var s = _active[i];
            if (s.running) continue;
            _active.RemoveAt(i);
            s.owner = null!;
            s.root = null!;
            _free.Push(s);
        }
    }
}
