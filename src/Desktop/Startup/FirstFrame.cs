namespace RunChase.Desktop.Startup;

/// <summary>
/// The first scene built and its first frame run on a worker thread while the window opens, so the window's first
/// draw only has to draw it. The window waits for it before its loop starts, so the engine is never on two threads
/// at once.
/// </summary>
internal sealed class FirstFrame
{
    private readonly Task _work;

    private FirstFrame(Engine engine, string scene, BackgroundArt? art) => _work = Task.Run(() =>
    {
        art?.RegisterLogoScreen();
        engine.scenes.Load(scene);
        engine.Frame(GameClock.TicksPerSecond / 60);
    });

    /// <summary>Starts building the scene and running its first frame.</summary>
    public static FirstFrame Prepare(Engine engine, string scene, BackgroundArt? art) => new(engine, scene, art);

    /// <summary>Waits for the frame; whatever went wrong in it is thrown here, on the game thread.</summary>
    public void Wait() => _work.GetAwaiter().GetResult();
}
