namespace RunChase.Platform;

/// <summary>
/// One running engine: clock, random numbers, input, objects, sequences, scenes, stores and services.
/// A frame runs: posted actions, scene loads asked for in an earlier frame and pending Starts; fixed
/// steps due (each: every FixedUpdate, then sequences waiting for a fixed step); input and pointer
/// events, then the keyboard and controller focus; Starts of what they showed; every Update; sequences waiting for a frame, seconds, a
/// condition or a load; LateUpdate; draw; sequences waiting for the end of frame. Game code that throws
/// is logged in faults and the frame goes on.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;
    private readonly List<Action> _posted = new();
    private readonly List<Action> _running = new();

    /// <summary>The engine the game's static facades reach.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("no engine is running: create one with Engine.Create or a HeadlessHost");

    /// <summary>Whether an engine is running.</summary>
    public static bool HasCurrent => _current != null;

    /// <summary>How it was set up.</summary>
    public EngineOptions options { get; }
    /// <summary>Game time.</summary>
    public GameClock clock { get; } = new();
    /// <summary>The random number source.</summary>
    public IRandomSource random { get; set; }
    /// <summary>Assets by path.</summary>
    public ResourceStore resources { get; } = new();
    /// <summary>The preference store.</summary>
    public PreferenceStore prefs { get; }
    /// <summary>Input fed by the host.</summary>
    public InputState input { get; } = new();
    /// <summary>Registered scenes.</summary>
    public SceneRegistry scenes { get; }
    /// <summary>Audio output.</summary>
    public IAudioBackend audio { get; set; }
    /// <summary>Advertising service.</summary>
    public IAdvertisingService ads { get; set; }
    /// <summary>Links and quitting.</summary>
    public IHostServices host { get; }
    /// <summary>Diagnostic log.</summary>
    public Log log { get; }
    /// <summary>Exceptions thrown by game code inside frames, logged and counted.</summary>
    public EngineFaults faults { get; }
    /// <summary>The window's mode and size as the player chose them.</summary>
    public DisplaySettings display { get; }
    /// <summary>The keyboard and controller focus over the open screen's buttons.</summary>
    public FocusNavigator focus { get; }
    /// <summary>What the last frame drew.</summary>
    public DrawList drawList { get; } = new();
    /// <summary>Viewport width in pixels.</summary>
    public int screenWidth { get; private set; }
    /// <summary>Viewport height in pixels.</summary>
    public int screenHeight { get; private set; }
    /// <summary>Whether the window has the focus; losing it saves a changed preference store, as the player may not come back.</summary>
    public bool focused
    {
        get => _focused;
        set
        {
            if (_focused && !value) prefs.Save();
            _focused = value;
        }
    }
    private bool _focused = true;

    internal World world { get; }
    internal Scheduler scheduler { get; }
    private readonly EventSystem _events;

    private Engine(EngineOptions options)
    {
        this.options = options;
        random = options.random ?? new SeededRandom(options.seed);
        var dir = options.dataDirectory;
        log = new Log(dir == null ? null : Path.Combine(dir, EngineOptions.LogFile), options.verbose, options.logLines);
        faults = new EngineFaults(log);
        _current = this;
        prefs = new PreferenceStore(dir == null ? null : Path.Combine(dir, EngineOptions.PreferencesFile));
        scheduler = new Scheduler(clock, faults);
        world = new World(scheduler, faults);
        _events = new EventSystem(world, faults);
        focus = new FocusNavigator(faults);
        display = new DisplaySettings(prefs);
        scenes = new SceneRegistry(this);
        audio = options.audio ?? new SilentAudioBackend();
        ads = options.ads ?? new NoAdvertsService();
        host = options.host ?? new RecordingHostServices();
        screenWidth = options.screenWidth;
        screenHeight = options.screenHeight;
    }

    /// <summary>Starts a new engine in place of any running one, forgetting every process-wide singleton.</summary>
    public static Engine Create(EngineOptions options)
    {
        _current?.Dispose();
        ProcessSingletons.ResetAll();
        return new Engine(options);
    }

    /// <summary>Runs an action on the game thread at the start of the next frame.</summary>
    public void Post(Action action)
    {
        lock (_posted) _posted.Add(action);
    }

    /// <summary>Tells the engine the viewport's size in pixels.</summary>
    public void SetScreenSize(int width, int height)
    {
        screenWidth = Math.Max(1, width);
        screenHeight = Math.Max(1, height);
    }

    /// <summary>Runs one frame of the given length in clock ticks; draw is called between LateUpdate and the end of frame.</summary>
    public void Frame(long frameTicks, Action<DrawList>? draw = null)
    {
        var steps = clock.BeginFrame(frameTicks);
        RunPosted();
        scenes.RunPendingLoads();
        world.RunPendingStarts();
        for (var i = 0; i < steps; i++)
        {
            clock.AdvanceFixedStep();
            clock.inFixedStep = true;
            world.FixedUpdateAll();
            scheduler.Resume(WaitKind.FixedStep);
            clock.inFixedStep = false;
        }
        input.BeginFrame();
        _events.Process(input, screenWidth, screenHeight);
        focus.Process(input);
        world.RunPendingStarts();
        world.UpdateAll();
        scheduler.Resume(WaitKind.Frame);
        world.LateUpdateAll();
        drawList.Collect(world);
        draw?.Invoke(drawList);
        scheduler.Resume(WaitKind.EndOfFrame);
        world.EndOfFrame();
    }

    private void RunPosted()
    {
        lock (_posted)
        {
            if (_posted.Count == 0) return;
            _running.AddRange(_posted);
            _posted.Clear();
        }
        foreach (var action in _running)
        {
            try { action(); }
            catch (Exception e) { faults.Report("posted action", e); }
        }
        _running.Clear();
    }

    /// <summary>The topmost pointer target under a canvas point, as a press there would find it.</summary>
    public GameObject? Raycast(Vec2 canvasPoint) => _events.Raycast(canvasPoint);

    /// <summary>Every root object, in hierarchy order.</summary>
    public IReadOnlyList<GameObject> roots => world.roots;

    /// <summary>Saves the preference store, forgets every process-wide singleton and closes the log.</summary>
    public void Dispose()
    {
        if (_current != this) return;
        scheduler.StopEverything();
        prefs.Save();
        ProcessSingletons.ResetAll();
        log.Dispose();
        _current = null;
    }
}
