using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Ads;
using RunChase.Desktop.Audio;
using RunChase.Desktop.Bench;
using RunChase.Desktop.InputMapping;
using RunChase.Desktop.Rendering;
using RunChase.Desktop.Startup;
using RunChase.Game.Autoplay;

namespace RunChase.Desktop.Window;

/// <summary>
/// The MonoGame window: runs one engine frame per drawn frame, draws it letterboxed, maps input, toggles
/// full screen, reports focus, and takes the screenshot or the bench figures the command line asked for.
/// </summary>
internal sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager _graphics;
    private const int FramesPerSecond = 60;
    private readonly Engine _engine;
    private readonly CommandLineOptions _options;
    private readonly FontFiles _fonts;
    private readonly DesktopHostServices _host;
    private readonly MonoGameAudio? _audio;
    private readonly BackgroundArt? _art;
    private readonly ArtRedraw _redraw;
    private FirstFrame? _firstFrame;
    private readonly LogoSkip? _logoSkip;
    private readonly FrameTimer _timer = new();
    private readonly Action<DrawList> _drawScene;
    private readonly long _screenshotTicks;
    private readonly BenchMeter? _bench;
    private readonly UnchangedFrames _unchanged = new();
    private readonly SceneFirstFrames _firstFrames;
    private FramePacer? _pacer;
    private bool _exposureWatched;
    private DesktopInput? _input;
    private FrameTarget? _frame;
    private FontSizes? _fontSizes;
    private TextRenderer? _texts;
    private SceneRenderer? _renderer;
    private readonly TextPreparation _textPreparation = new();
    private Point _windowedSize;
    private readonly bool _opensFullscreen;
    private bool _toggleRequested;
    private bool _displayChanged;
    private bool _applyingSize;
    private bool _finished;
    private bool _presenting = true;

    /// <summary>The process exit code once Run returns.</summary>
    public int exitCode { get; private set; }

    public DesktopGame(Engine engine, CommandLineOptions options, FontFiles fonts, DesktopHostServices host, MonoGameAudio? audio, BackgroundArt? art, FirstFrame firstFrame)
    {
        _firstFrame = firstFrame;
        if (options.benchSkipLogo) _logoSkip = new LogoSkip();
        _audio = audio;
        _art = art;
        var (width, height, fullscreen) = WindowSize.AtStart(options, engine.display);
        _opensFullscreen = fullscreen;
        _redraw = new ArtRedraw(ArtResolution.For(width, height, fullscreen));
        _engine = engine;
        _options = options;
        _fonts = fonts;
        _host = host;
        _drawScene = DrawScene;
        _screenshotTicks = GameClock.ToTicks(options.screenshotAfterSeconds);
        if (options.benchFrames > 0) _bench = new BenchMeter(options.benchFrames, options.benchScene);
        _firstFrames = new SceneFirstFrames(slowFrames: _bench == null && engine.options.verbose);
        _windowedSize = FitScreen(width, height);
        engine.display.changed += () => _displayChanged = true;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = _windowedSize.X,
            PreferredBackBufferHeight = _windowedSize.Y,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = _bench == null,
            PreferMultiSampling = false,
        };
        Window.Title = "RunChase";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        Window.ClientSizeChanged += (_, _) => OnClientSizeChanged();
        Activated += (_, _) =>
        {
            _engine.focused = true;
            Debug.Log("window has the focus");
        };
        Deactivated += (_, _) =>
        {
            _engine.focused = false;
            _input?.ReleaseAll();
            Debug.Log("window lost the focus");
        };
    }

    private static Point FitScreen(int width, int height)
    {
        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (w, h) = WindowSize.Fit(width, height, screen.Width, screen.Height);
        if ((w, h) != (width, height)) Debug.LogWarning($"a {width}x{height} window does not fit the {screen.Width}x{screen.Height} screen: opening {w}x{h}");
        return new Point(w, h);
    }

    protected override void Initialize()
    {
        base.Initialize();
        ChooseTiming();
        _exposureWatched = SdlWindowEvents.WatchExposed(_unchanged.Forget);
        if (_opensFullscreen) SetFullscreen(true);
        _input = new DesktopInput(Window, _engine, () => _toggleRequested = true);
        if (_options.autoplay) _input.PlayerActed += () => AutoBatsman.current?.End();
    }

    /// <summary>Vsync where the driver has it; else 60 frames a second, slept between. Both take a variable step. Bench runs are slept between.</summary>
    private void ChooseTiming()
    {
        var interval = _bench == null ? SwapInterval.Query() : 0;
        var vsync = _bench == null && interval is { } i && i != 0;
        IsFixedTimeStep = false;
        if (!vsync) _pacer = new FramePacer(FramesPerSecond);
        if (!vsync && _graphics.SynchronizeWithVerticalRetrace)
        {
            _graphics.SynchronizeWithVerticalRetrace = false;
            _graphics.ApplyChanges();
        }
        Debug.Log(vsync ? "frame timing: vsync, variable step" : $"frame timing: {FramesPerSecond} Hz, slept between frames (swap interval {interval?.ToString() ?? "unknown"})");
    }

    protected override void LoadContent()
    {
        _frame = new FrameTarget(GraphicsDevice, offscreen: _options.screenshotPath != null);
        _fontSizes = new FontSizes(_fonts);
        _texts = new TextRenderer(_fontSizes);
        var card = _engine.ads is HouseAdvertService house ? new HouseCardRenderer(house, _fontSizes) : null;
        _renderer = new SceneRenderer(GraphicsDevice, _texts, card);
        // The first scene and its first frame were made while the window opened.
        _firstFrame!.Wait();
        _renderer.UploadAll(_engine.resources);
    }

    protected override void BeginRun()
    {
        base.BeginRun();
        // Until this call QuitOnSignal returns false, telling its caller to end the process at
        // once; afterwards the first signal sets the flag that Update polls.
        _host.LoopStarted();
        Debug.Log("frame loop running");
    }

    protected override void Update(GameTime gameTime)
    {
        if (_host.quitRequested) Exit();
        if (_toggleRequested)
        {
            _toggleRequested = false;
            SetFullscreen(!_graphics.IsFullScreen);
            _engine.display.Report(_graphics.IsFullScreen);
        }
        if (_displayChanged) ApplyDisplaySettings();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        // MonoGame may draw once more after Exit; the screenshot or the figures are taken once.
        if (_frame == null || _finished) return;
        if (_bench is { done: true })
        {
            Console.WriteLine(_bench.Report());
            Finish();
            return;
        }
        _bench?.FrameStart();
        _firstFrames.FrameStart();
        var viewport = _frame.Fit();
        _engine.SetScreenSize(viewport.width, viewport.height);
        if (_input != null) _input.viewport = viewport;
        _input?.ReadGamePad();
        _presenting = true;
        _art?.Deliver(_renderer!, _audio);
        FollowWindowSize(viewport);
        if (_bench is { baselineFrame: true }) _bench.DrawBaseline(GraphicsDevice, _frame);
        else if (_firstFrame != null) DrawFirstFrame();
        else
        {
            _logoSkip?.Tap(_engine.input);
            _engine.Frame(_timer.Next(), _drawScene);
        }
        if (_presenting) _frame.Present();
        base.Draw(gameTime);
        if (_options.screenshotPath != null && _engine.clock.frameTicks >= _screenshotTicks) TakeScreenshot(_options.screenshotPath);
    }

    // The engine ran its first frame while the window opened: it is drawn as it is, and the clock starts.
    private void DrawFirstFrame()
    {
        _firstFrame = null;
        _timer.Next();
        DrawScene(_engine.drawList);
    }

    // Once the first art is in, a window that grew or shrank across a step gets its art drawn again.
    private void FollowWindowSize(PixelRect viewport)
    {
        if (_art is { done: false } || _bench != null) return;
        _redraw.Follow(viewport.height);
        if (_redraw.Deliver(_engine.resources, _renderer!)) _unchanged.Forget();
    }

    private void DrawScene(DrawList list)
    {
        var viewport = _frame!.viewport;
        PrepareTexts(viewport);
        if (!MaySkipFrames) _unchanged.Forget();
        else if (_unchanged.Unchanged(list, viewport.width, viewport.height))
        {
            _presenting = false;
            return;
        }
        _frame.Begin();
        _renderer!.Draw(list, viewport.width, viewport.height);
    }

    // Readying glyphs allocates: what it left behind is handed back at once, unless the art is still being made
    // (that hands it back when done, and a collection now would hold it up).
    private void PrepareTexts(PixelRect viewport)
    {
        if (!_textPreparation.Due(_engine.scenes.active.name, viewport.width, viewport.height)) return;
        var texts = _engine.roots.SelectMany(r => r.GetComponentsInChildren<Text>(includeInactive: true));
        if (_renderer!.Prepare(texts, viewport.width, viewport.height) && _art is not { done: false }) FreedMemory.ReturnToSystem();
    }

    // Only where the loop is paced by sleeping (under vsync an undrawn frame would wait for nothing, and bench runs
    // are unpaced), where a lost picture is told, and not under the advert card, which draws outside the draw list.
    private bool MaySkipFrames => _pacer != null && _bench == null && _exposureWatched && _engine.ads is not HouseAdvertService { cardShown: true };

    // An undrawn frame is not presented either: the window keeps showing the last one.
    protected override void EndDraw()
    {
        if (_presenting) base.EndDraw();
        _firstFrames.FrameEnd(_engine.scenes.active.name, _presenting, _engine.clock.frameTicks / (double)GameClock.TicksPerSecond);
        _bench?.FrameEnd();
        _pacer?.WaitForNextFrame();
    }

    private void TakeScreenshot(string path)
    {
        try
        {
            _frame!.SavePng(path);
            Debug.Log($"screenshot saved to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // A failed save sets exit code 1 and still finishes, so the run ends without another
            // attempt.
            Console.Error.WriteLine($"RunChase: cannot save the screenshot {path}: {e.Message}");
            exitCode = 1;
        }
        Finish();
    }

    private void Finish()
    {
        _finished = true;
        Exit();
    }

    private void SetFullscreen(bool fullscreen)
    {
        if (fullscreen == _graphics.IsFullScreen) return;
        if (fullscreen)
        {
            var pp = GraphicsDevice.PresentationParameters;
            // Saved before the preferred size is overwritten: a 1280x720 window on a 1920x1080
            // screen stores 1280x720, and leaving full screen restores it.
            _windowedSize = new Point(pp.BackBufferWidth, pp.BackBufferHeight);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            _graphics.PreferredBackBufferWidth = _windowedSize.X;
            _graphics.PreferredBackBufferHeight = _windowedSize.Y;
        }
        _graphics.IsFullScreen = fullscreen;
        Resize();
    }

    // The settings asked for another mode or window size.
    private void ApplyDisplaySettings()
    {
        _displayChanged = false;
        var display = _engine.display;
        if (display.windowSize is { } size)
        {
            var fitted = FitScreen(size.width, size.height);
            if (!_graphics.IsFullScreen && fitted != _windowedSize)
            {
                _graphics.PreferredBackBufferWidth = fitted.X;
                _graphics.PreferredBackBufferHeight = fitted.Y;
                Resize();
            }
            _windowedSize = fitted;
        }
        SetFullscreen(display.fullscreen);
    }

    // Without copying the new client size into the preferred size, the next ApplyChanges snaps the window back.
    private void OnClientSizeChanged()
    {
        // Ignores size events raised by Resize's own ApplyChanges, and those in full screen, whose
        // size must not replace the windowed one. The checks below drop empty sizes and sizes
        // already applied.
        if (_applyingSize || _graphics.IsFullScreen) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight) return;
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        Resize();
    }

    private void Resize()
    {
        _applyingSize = true;
        // The flag is lowered even when ApplyChanges throws; left raised, it would make
        // OnClientSizeChanged ignore every later resize by the player.
        try { _graphics.ApplyChanges(); }
        finally { _applyingSize = false; }
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        _bench?.Dispose();
        _fontSizes?.Dispose();
        _frame?.Dispose();
        base.UnloadContent();
    }
}
