using System.Collections;

namespace RunChase.Platform;

/// <summary>
/// Behaviour attached to a GameObject. Lifecycle: Awake once, when the object is first active (at once
/// for an active object, after the whole build inside a scene build or Instantiate, at first activation
/// for one built hidden), even if the component is disabled; OnEnable/OnDisable, always alternating, as
/// it becomes visible and enabled or not; Start once, at the start of the frame's fixed steps or
/// updates after its first OnEnable, before any of its updates; then FixedUpdate each fixed step,
/// Update and LateUpdate each drawn frame, while active and enabled; OnDestroy once when destroyed after
/// having woken. Destroy takes effect at once. Timed sequences stop when the object is hidden or the
/// component destroyed, not when the component is only disabled.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component is on.</summary>
    public GameObject gameObject { get; private set; } = null!;
    /// <summary>The object's transform.</summary>
    public Transform transform => gameObject.transform;
    /// <summary>True once destroyed.</summary>
    public bool destroyed { get; internal set; }
    /// <summary>The clock the object runs on (see <see cref="SubtreeClock"/>); null for game time.</summary>
    public SubtreeClock? runningClock => gameObject.runningClock;
    /// <summary>Whether the object's clock is stopped, when input it reads should wait too.</summary>
    public bool timeStopped => gameObject.runningClock is { stopped: true };

    internal bool awoken, started, startQueued, enabledCalled, destroying;
    internal readonly LifecycleFlags overrides;

    /// <summary>Records which callbacks the concrete type implements, so only those are iterated.</summary>
    protected Component() => overrides = LifecycleFlags.Of(GetType());

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>Whether the component takes part; a disabled one gets no updates and is not drawn.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (gameObject != null) Engine.Current.world.EnabledChanged(this);
        }
    }

    /// <summary>Active in the hierarchy, enabled and not being destroyed; false inside every OnDisable.</summary>
    public bool isActiveAndEnabled => !destroying && _enabled && gameObject.activeInHierarchy;

    /// <summary>Whether a reference names a component or object that still exists.</summary>
    public static bool IsLive(object? o) => o switch
    {
        null => false,
        Component c => !c.destroyed,
        GameObject g => !g.destroyed,
        _ => true,
    };

    /// <summary>First creation callback.</summary>
    protected internal virtual void Awake() { }
    /// <summary>The component became visible and enabled.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Called once before the first update.</summary>
    protected internal virtual void Start() { }
    /// <summary>Each fixed step of 0.02 s.</summary>
    protected internal virtual void FixedUpdate() { }
    /// <summary>Each drawn frame.</summary>
    protected internal virtual void Update() { }
    /// <summary>Each drawn frame, after every Update and the frame's sequences.</summary>
    protected internal virtual void LateUpdate() { }
    /// <summary>The component became hidden or disabled.</summary>
    protected internal virtual void OnDisable() { }
    /// <summary>The component is being destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a timed sequence owned by this component; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Current.scheduler.Start(this, routine);

    /// <summary>Stops a sequence started by this component; a handle of an ended sequence does nothing.</summary>
    public void StopCoroutine(Coroutine handle) => Engine.Current.scheduler.Stop(this, handle);

    /// <summary>Stops the sequence running this routine, if this component started it.</summary>
    public void StopCoroutine(IEnumerator routine) => Engine.Current.scheduler.Stop(this, routine);

    /// <summary>Stops every sequence this component started, including one mid-wait.</summary>
    public void StopAllCoroutines() => Engine.Current.scheduler.StopAll(this);

    /// <summary>The first component of type T on the same object.</summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    /// <summary>The first T on the object or its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    /// <summary>Every T on the object and its descendants, in hierarchy order.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    /// <summary>The first T on the object or a parent.</summary>
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Destroys an object.</summary>
    public static void Destroy(GameObject? obj) => GameObject.Destroy(obj);
    /// <summary>Destroys one component.</summary>
    public static void Destroy(Component? c)
    {
        if (c != null) Engine.Current.world.DestroyComponent(c);
    }
}
