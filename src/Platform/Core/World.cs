namespace RunChase.Platform;

/// <summary>
/// Every live object and component of the engine, and the lifecycle rules that move them along.
/// Lists are iterated by index and compacted only at the end of a frame, so callbacks may add and
/// destroy freely.
/// </summary>
internal sealed class World
{
    public readonly List<GameObject> roots = new();
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _fixedUpdaters = new();
    private readonly List<Component> _lateUpdaters = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _deferredWake = new();
    private int _deferDepth;
    private bool _needsCompaction;
    private readonly Scheduler _scheduler;

    public World(Scheduler scheduler) => _scheduler = scheduler;

    public void Register(Component c)
    {
        if (c.overrides.update) _updaters.Add(c);
        if (c.overrides.fixedUpdate) _fixedUpdaters.Add(c);
        if (c.overrides.lateUpdate) _lateUpdaters.Add(c);
    }

    /// <summary>Defers creation callbacks until the returned scope ends, then runs them in creation order.</summary>
    public IDisposable DeferWake()
    {
        _deferDepth++;
        return new WakeScope(this);
    }

    private sealed class WakeScope(World world) : IDisposable
    {
        private bool _done;
        public void Dispose()
        {
            if (_done) return;
            _done = true;
            if (--world._deferDepth == 0) world.FlushDeferredWakes();
        }
    }

    private void FlushDeferredWakes()
    {
        // Awake for the whole batch first, then OnEnable, so siblings can find each other.
        var batch = _deferredWake.ToArray();
        _deferredWake.Clear();
        foreach (var c in batch)
            if (!c.destroyed && c.gameObject.activeInHierarchy && !c.awoken) { c.awoken = true; c.Awake(); }
        foreach (var c in batch)
            if (!c.destroyed && c.awoken && c.gameObject.activeInHierarchy) Enable(c);
    }

    /// <summary>Runs Awake (once) and OnEnable for a component whose object is active.</summary>
    public void Wake(Component c)
    {
        if (_deferDepth > 0) { _deferredWake.Add(c); return; }
        if (!c.awoken)
        {
            c.awoken = true;
            c.Awake();
            if (c.destroyed || !c.gameObject.activeInHierarchy) return;
        }
        Enable(c);
    }

    private void Enable(Component c)
    {
        if (!c.enabled || c.enabledCalled) return;
        c.enabledCalled = true;
        c.OnEnable();
        if (!c.started && !c.startQueued) { c.startQueued = true; _pendingStart.Add(c); }
    }

    private static void Disable(Component c)
    {
        if (!c.enabledCalled) return;
        c.enabledCalled = false;
        c.OnDisable();
    }

    public void SetEnabled(Component c, bool value)
    {
        if (value) Wake(c);
        else Disable(c);
    }

    public void PropagateActive(GameObject obj, bool active)
    {
        obj.activeInHierarchy = active;
        if (!active) _scheduler.StopAllOn(obj);
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed) continue;
            if (active) Wake(c);
            else Disable(c);
            if (obj.activeInHierarchy != active || obj.destroyed) return;
        }
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++)
        {
            var child = kids[i];
            if (child.activeSelf && child.activeInHierarchy != active) PropagateActive(child, active);
        }
    }

    public void Destroy(GameObject obj)
    {
        for (var i = obj.children.Count - 1; i >= 0; i--) Destroy(obj.children[i]);
        for (var i = obj.components.Count - 1; i >= 0; i--) DestroyComponent(obj.components[i]);
        obj.destroyed = true;
        obj.activeInHierarchy = false;
        obj.DetachFromParent();
    }

    public void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        _scheduler.StopAll(c);
        if (c.gameObject.activeInHierarchy) Disable(c);
        c.destroyed = true;
        if (c.awoken) c.OnDestroy();
        _needsCompaction = true;
    }

    public void RunPendingStarts()
    {
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (c.started || !c.isActiveAndEnabled) continue;
            c.started = true;
            c.Start();
        }
        // One hidden before its start is queued again when it is next enabled.
        foreach (var c in _pendingStart) c.startQueued = false;
        _pendingStart.Clear();
    }

    public void FixedUpdateAll() => Each(_fixedUpdaters, static c => c.FixedUpdate());
    public void UpdateAll() => Each(_updaters, static c => c.Update());
    public void LateUpdateAll() => Each(_lateUpdaters, static c => c.LateUpdate());

    private static void Each(List<Component> list, Action<Component> call)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.started && c.isActiveAndEnabled) call(c);
        }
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
        for (var i = roots.Count - 1; i >= 0; i--)
            if (!roots[i].persistent) Destroy(roots[i]);
    }
}
