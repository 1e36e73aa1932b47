namespace RunChase.Platform;

/// <summary>
/// Runs the engine with no window: a clock that moves exactly one frame per frame, injected touches
/// and keys, and the draw list to read what would be on screen. Every integration test and the
/// autoplay bot drive the game through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The engine being driven.</summary>
    public Engine engine { get; }
    /// <summary>Length of every frame in clock ticks.</summary>
    public long frameTicks { get; set; }
    /// <summary>
    /// Whether a frame in which game code threw ends by throwing a FrameFaultException with the first
    /// fault (the frame itself always runs to its end); on by default so tests fail on hidden errors.
    /// </summary>
    public bool throwOnFaults { get; set; } = true;

    /// <summary>Starts a fresh engine; frames last 1/framesPerSecond seconds.</summary>
    public HeadlessHost(EngineOptions? options = null, int framesPerSecond = 60)
    {
        engine = Engine.Create(options ?? new EngineOptions());
        frameTicks = GameClock.TicksPerSecond / framesPerSecond;
    }

    /// <summary>Links and quitting as recorded, when no other host services were given.</summary>
    public RecordingHostServices? services => engine.host as RecordingHostServices;

    /// <summary>Runs one frame.</summary>
    public void RunFrame()
    {
        engine.Frame(frameTicks);
        if (engine.faults.TakePending() is { } fault && throwOnFaults)
            throw new FrameFaultException(fault.where, engine.clock.frameCount, fault.error);
    }

    /// <summary>Runs a number of frames.</summary>
    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Runs frames until at least the given game time has passed.</summary>
    public void RunFor(float seconds)
    {
        var end = engine.clock.frameTicks + GameClock.ToTicks(seconds);
        while (engine.clock.frameTicks < end) RunFrame();
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the game-time limit.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds)
    {
        var end = engine.clock.frameTicks + GameClock.ToTicks(timeoutSeconds);
        while (!condition())
        {
            if (engine.clock.frameTicks >= end) return false;
            RunFrame();
        }
        return true;
    }

    /// <summary>A canvas point as a viewport pixel of this host's screen.</summary>
    public Vec2 ToPixel(Vec2 canvasPoint) => CanvasSpace.ToScreen(canvasPoint, engine.screenWidth, engine.screenHeight);

    /// <summary>Presses, holds for a frame and releases at a viewport pixel, running the frames it takes.</summary>
    public void Tap(Vec2 pixel)
    {
        engine.input.PointerDown(pixel);
        RunFrame();
        engine.input.PointerUp(pixel);
        RunFrame();
    }

    /// <summary>Taps at a canvas point.</summary>
    public void TapCanvas(Vec2 canvasPoint) => Tap(ToPixel(canvasPoint));

    /// <summary>Taps the centre of an object's graphic (its position when it has none), wherever it is on the canvas.</summary>
    public void TapObject(GameObject obj)
    {
        var centre = obj.GetComponent<Graphic>()?.localRect.center ?? Vec2.Zero;
        TapCanvas(obj.transform.TransformPoint(centre));
    }

    /// <summary>Presses at one pixel, moves in steps to another over the given frames and releases.</summary>
    public void Swipe(Vec2 fromPixel, Vec2 toPixel, int frames = 6)
    {
        engine.input.PointerDown(fromPixel);
        RunFrame();
        for (var i = 1; i <= frames; i++)
        {
            engine.input.PointerMove(Vec2.Lerp(fromPixel, toPixel, i / (float)frames));
            RunFrame();
        }
        engine.input.PointerUp(toPixel);
        RunFrame();
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(KeyCode key)
    {
        engine.input.KeyDown(key);
        RunFrame();
        engine.input.KeyUp(key);
        RunFrame();
    }

    /// <summary>What the last frame drew, in order.</summary>
    public IReadOnlyList<DrawCommand> drawn => engine.drawList.commands;

    /// <summary>Ends the engine, saving its preferences.</summary>
    public void Dispose() => engine.Dispose();
}
