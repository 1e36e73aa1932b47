namespace RunChase.Platform.Tests.Support;

/// <summary>
/// A component that writes each lifecycle callback it gets, as "object.Callback", into a journal, and
/// lets a test act inside any callback through a hook. Per-frame callbacks are journaled only when asked.
/// </summary>
internal sealed class Probe : Component
{
    public static List<string> journal = new();
    public static Action<Probe, string>? hook;
    public static bool journalFrames;

    /// <summary>Starts a test with an empty journal and no hook.</summary>
    public static List<string> Reset(bool frames = false)
    {
        journal = new List<string>();
        hook = null;
        journalFrames = frames;
        return journal;
    }

    private void Note(string callback, bool perFrame = false)
    {
        if (!perFrame || journalFrames) journal.Add($"{gameObject.name}.{callback}");
        hook?.Invoke(this, callback);
    }

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate", perFrame: true);
    protected internal override void Update() => Note("Update", perFrame: true);
    protected internal override void LateUpdate() => Note("LateUpdate", perFrame: true);
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}

/// <summary>Builds objects with probes for lifecycle tests.</summary>
internal static class Probes
{
    /// <summary>A new object with a probe on it.</summary>
    public static Probe Make(string name, GameObject? parent = null, bool active = true) =>
        new GameObject(name, parent, active).AddComponent<Probe>();
}
