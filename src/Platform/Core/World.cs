namespace RunChase.Platform;

/// <summary>
/// Every live object and component of the engine, and the lifecycle rules that move them along.
/// A change of visibility first marks the whole subtree, then makes its callbacks; each callback is
/// made only if the state still calls for it when its turn comes, so callbacks may show, hide, add and
/// destroy freely and OnEnable and OnDisable always alternate. Update lists are iterated by index and
/// compacted only at the end of a frame.
/// </summary>
internal sealed class World
{
    public readonly List<GameObject> roots = new();
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _fixedUpdaters = new();
    private readonly List<Component> _lateUpdaters = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _deferredWake = new();
    private readonly Stack<List<Component>> _spareBatches = new();
    private int _deferDepth;
    private bool _needsCompaction;
    private readonly Scheduler _scheduler;
    private readonly EngineFaults _faults;

    public World(Scheduler scheduler, EngineFaults faults)
    {
        _scheduler = scheduler;
        _faults = faults;
    }

    public void Register(Component c)
    {
        if (c.overrides.update) _updaters.Add(c);
        if (c.overrides.fixedUpdate) _fixedUpdaters.Add(c);
        if (c.overrides.lateUpdate) _lateUpdaters.Add(c);
    }

    /// <summary>Defers creation callbacks until the returned scope ends, then runs them in creation order.</summary>
    public WakeScope DeferWake()
    {
        _deferDepth++;
        return new WakeScope(this);
    }

    /// <summary>Ends a deferral begun by DeferWake; the outermost one wakes the whole batch.</summary>
    public readonly struct WakeScope(World world) : IDisposable
    {
        public void Dispose()
        {
            if (--world._deferDepth == 0) world.FlushDeferredWakes();
        }
    }

    private void FlushDeferredWakes()
    {
        if (_deferredWake.Count == 0) return;
        var batch = RentBatch();
        batch.AddRange(_deferredWake);
        _deferredWake.Clear();
        RunBatch(batch);
        ReturnBatch(batch);
    }

    /// <summary>Wakes a component added to an active object: Awake (once) and OnEnable, or later inside a build.</summary>
    public void Wake(Component c)
    {
        if (_deferDepth > 0) { _deferredWake.Add(c); return; }
        AwakeIfDue(c);
        Reconcile(c);
    }

    /// <summary>A component's enabled flag changed.</summary>
    public void EnabledChanged(Component c)
    {
        if (c.awoken) Reconcile(c);
    }

    /// <summary>An object's visibility in the hierarchy changes: mark its subtree, then call back.</summary>
    public void PropagateActive(GameObject obj, bool active)
    {
        var batch = RentBatch();
        Mark(obj, active, batch);
        if (active && _deferDepth > 0) _deferredWake.AddRange(batch);
        else RunBatch(batch);
        ReturnBatch(batch);
    }

    private void Mark(GameObject obj, bool active, List<Component> batch)
    {
        obj.activeInHierarchy = active;
        if (!active) _scheduler.StopAllOn(obj);
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
            if (!comps[i].destroying) batch.Add(comps[i]);
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++)
        {
            var child = kids[i];
            if (child.activeSelf && child.activeInHierarchy != active) Mark(child, active, batch);
        }
    }

    // Creation callbacks for the whole batch first, then OnEnable or OnDisable, so siblings can find each other.
    private void RunBatch(List<Component> batch)
    {
        for (var i = 0; i < batch.Count; i++) AwakeIfDue(batch[i]);
        for (var i = 0; i < batch.Count; i++) Reconcile(batch[i]);
    }

    private void AwakeIfDue(Component c)
    {
        if (c.awoken || c.destroying || !c.gameObject.activeInHierarchy) return;
        c.awoken = true;
        Call(c, static x => x.Awake(), "Awake");
    }

    // Brings OnEnable/OnDisable in line with the component's current state.
    private void Reconcile(Component c)
    {
        if (c.destroying) return;
        var shouldBeEnabled = c.awoken && c.enabled && c.gameObject.activeInHierarchy;
        if (shouldBeEnabled == c.enabledCalled) return;
        c.enabledCalled = shouldBeEnabled;
        if (!shouldBeEnabled)
        {
            Call(c, static x => x.OnDisable(), "OnDisable");
            return;
        }
        if (!c.started && !c.startQueued) { c.startQueued = true; _pendingStart.Add(c); }
        Call(c, static x => x.OnEnable(), "OnEnable");
    }

    /// <summary>Destroys an object now: hides its subtree (OnDisable), then destroys components and children in hierarchy order.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj.destroying) return;
        obj.destroying = true;
        // Out of its parent's list first, so a parent being destroyed always makes progress.
        obj.DetachFromParent();
        if (obj.activeInHierarchy) PropagateActive(obj, false);
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++) DestroyComponent(comps[i]);
        var kids = obj.children;
        while (kids.Count > 0) Destroy(kids[0]);
        obj.activeInHierarchy = false;
        obj.destroyed = true;
    }

    public void DestroyComponent(Component c)
    {
        if (c.destroying) return;
        c.destroying = true;
        _scheduler.StopAll(c);
        if (c.enabledCalled)
        {
            c.enabledCalled = false;
            Call(c, static x => x.OnDisable(), "OnDisable");
        }
        c.destroyed = true;
        if (c.awoken) Call(c, static x => x.OnDestroy(), "OnDestroy");
        _needsCompaction = true;
    }

    public void RunPendingStarts()
    {
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (c.started || !c.isActiveAndEnabled) continue;
            c.started = true;
            Call(c, static x => x.Start(), "Start");
        }
        // One hidden before its start is queued again when it is next enabled.
        foreach (var c in _pendingStart) c.startQueued = false;
        _pendingStart.Clear();
    }

    /// <summary>One fixed step: every FixedUpdate whose object's clock has this step (all of them on game time).</summary>
    public void FixedUpdateAll()
    {
        var count = _fixedUpdaters.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _fixedUpdaters[i];
            if (c.started && c.isActiveAndEnabled && c.gameObject.runningClock is not { stepDue: false }) Call(c, static x => x.FixedUpdate(), "FixedUpdate");
        }
    }
    public void UpdateAll() => Each(_updaters, static c => c.Update(), "Update");
    public void LateUpdateAll() => Each(_lateUpdaters, static c => c.LateUpdate(), "LateUpdate");

    // Components added during the pass wait for the next one; destroyed ones are skipped.
    private void Each(List<Component> list, Action<Component> callback, string name)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.started && c.isActiveAndEnabled) Call(c, callback, name);
        }
    }

    private void Call(Component c, Action<Component> callback, string name)
    {
        try { callback(c); }
        catch (Exception e) { _faults.Report($"{name} of {c.GetType().Name} on {c.gameObject.name}", e); }
    }

    public void EndOfFrame()
    {
        if (!_needsCompaction) return;
        _needsCompaction = false;
        _updaters.RemoveAll(static c => c.destroyed);
        _fixedUpdaters.RemoveAll(static c => c.destroyed);
        _lateUpdaters.RemoveAll(static c => c.destroyed);
    }

    /// <summary>Destroys every root not kept across loads.</summary>
    public void DestroySceneObjects()
    {
        // A snapshot, as OnDestroy may destroy or create other roots, or even load another scene.
        foreach (var root in roots.FindAll(static r => !r.persistent)) Destroy(root);
    }

    private List<Component> RentBatch() => _spareBatches.Count > 0 ? _spareBatches.Pop() : new List<Component>();

    private void ReturnBatch(List<Component> batch)
    {
        batch.Clear();
        _spareBatches.Push(batch);
    }
}
