namespace RunChase.Platform;

/// <summary>A loaded scene, by name.</summary>
public readonly record struct Scene(string name);

/// <summary>
/// Scenes registered by name with a builder. Loading destroys the objects of the old scene, except
/// those kept with DontDestroyOnLoad, and builds the new one; its components wake after the whole
/// build, so every field a builder sets is in place first.
/// </summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private readonly List<(string name, AsyncOperation op, int frame)> _pending = new();
    private readonly Engine _engine;

    internal SceneRegistry(Engine engine) => _engine = engine;

    /// <summary>The scene last loaded.</summary>
    public Scene active { get; private set; } = new("");

    /// <summary>Registers a scene's builder under a name.</summary>
    public void Register(string name, Action builder) => _builders[name] = builder;

    /// <summary>Whether a scene of the name is registered.</summary>
    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>Loads a scene now; an unknown name is logged and changes nothing.</summary>
    public void Load(string name)
    {
        if (!_builders.TryGetValue(name, out var build))
        {
            Debug.LogError($"no scene named \"{name}\"");
            return;
        }
        _engine.world.DestroySceneObjects();
        // What the old scene recorded, up to its last OnDestroy, reaches the disk before new code runs.
        _engine.prefs.Save();
        active = new Scene(name);
        using (_engine.world.DeferWake())
        {
            try { build(); }
            catch (Exception e) { _engine.faults.Report($"building scene \"{name}\"", e); }
        }
        Debug.Log($"scene \"{name}\" loaded");
    }

    /// <summary>Loads a scene at the start of a later frame; the operation is done once it has.</summary>
    public AsyncOperation LoadAsync(string name)
    {
        var op = new AsyncOperation();
        _pending.Add((name, op, _engine.clock.frameCount));
        return op;
    }

    internal void RunPendingLoads()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var (name, op, frame) = _pending[i];
            if (frame >= _engine.clock.frameCount) continue;
            _pending.RemoveAt(i--);
            Load(name);
            try { op.Finish(); }
            catch (Exception e) { _engine.faults.Report($"completion of loading scene \"{name}\"", e); }
        }
    }
}

/// <summary>The engine's scenes, as the game reaches them.</summary>
public static class SceneManager
{
    /// <summary>Loads a scene now.</summary>
    public static void LoadScene(string name) => Engine.Current.scenes.Load(name);
    /// <summary>Loads a scene after at least one frame; wait on the result in a sequence.</summary>
    public static AsyncOperation LoadSceneAsync(string name) => Engine.Current.scenes.LoadAsync(name);
    /// <summary>The scene last loaded.</summary>
    public static Scene GetActiveScene() => Engine.Current.scenes.active;
}
