using System.Collections.Concurrent;
using RunChase.Art;
using RunChase.Desktop.Audio;
using RunChase.Desktop.Rendering;

namespace RunChase.Desktop.Startup;

/// <summary>
/// The art made behind the logo screen: the logo's own pictures are drawn first, while the window opens, the rest is
/// made on worker threads and, frame by frame on the game thread, registered, uploaded and let go of as each set arrives. The store
/// says it is loading until every set the menu needs is in; the menu theme may come after.
/// </summary>
internal sealed class BackgroundArt
{
    public const string MenuArt = "art for the menu", Theme = "menu theme", MadeMarker = "made and uploaded";
    private readonly ConcurrentQueue<List<(string path, object asset)>> _arrived = new();
    private readonly System.Diagnostics.Stopwatch _watch = System.Diagnostics.Stopwatch.StartNew();
    private readonly ResourceStore _store;
    private readonly Task<List<(string path, object asset)>> _logoScreen;
    private readonly Task _pictures, _theme;
    private bool _picturesIn, _themeIn;

    private BackgroundArt(ResourceStore store, float scale)
    {
        _store = store;
        store.loading = true;
        _logoScreen = Task.Run(() => ArtLibrary.GenerateLogoScreen(scale));
        (_pictures, _theme) = ArtLibrary.GenerateInBackground(scale, _arrived.Enqueue);
    }

    /// <summary>Starts drawing the logo screen's art, and the rest beside it.</summary>
    public static BackgroundArt Start(ResourceStore store, float scale) => new(store, scale);

    /// <summary>Registers the logo screen's art, waiting for it if it is still being drawn: before the logo screen is built.</summary>
    public void RegisterLogoScreen()
    {
        foreach (var (path, asset) in _logoScreen.GetAwaiter().GetResult()) _store.Register(path, asset);
    }

    /// <summary>Whether every set has been delivered.</summary>
    public bool done => _picturesIn && _themeIn;

    /// <summary>Registers and uploads whatever has arrived since the last call; on the game thread.</summary>
    public void Deliver(SceneRenderer renderer, MonoGameAudio? audio)
    {
        if (done) return;
        // Read before emptying the queue: a task that has ended has handed over everything it made.
        bool picturesEnded = _pictures.IsCompleted, themeEnded = _theme.IsCompleted;
        var any = false;
        while (_arrived.TryDequeue(out var set))
        {
            Register(set, audio);
            renderer.Upload(set.Select(a => a.asset));
            any = true;
        }
        if (any) audio?.UploadAll(_store);
        if (picturesEnded && !_picturesIn) Finish(_pictures, ref _picturesIn, MenuArt);
        if (themeEnded && !_themeIn) Finish(_theme, ref _themeIn, Theme);
        if (done) FreedMemory.ReturnToSystem();
    }

    private void Register(List<(string path, object asset)> set, MonoGameAudio? audio)
    {
        // The theme is made beside the other sounds: whichever of its pending clip and its samples comes first, the
        // clip the game was handed is the one that ends up playing.
        foreach (var (path, asset) in set)
        {
            var registered = asset is AudioClip ? _store.Registered<AudioClip>(path) : null;
            if (asset is AudioClip { ready: false } && registered is { ready: true }) continue;
            if (asset is AudioClip made && registered is { ready: false } pending)
            {
                pending.Fill(made.samples!);
                audio?.Upload(pending);
            }
            else _store.Register(path, asset);
        }
    }

    private void Finish(Task task, ref bool flag, string what)
    {
        // A failure here would have stopped the game before the window opened; it still does, from the game thread.
        if (task.Exception is { } e) throw new InvalidOperationException($"making the {what} failed", e.InnerException ?? e);
        flag = true;
        if (task == _pictures) _store.loading = false;
        Debug.Log($"{what} {MadeMarker} {_watch.Elapsed.TotalMilliseconds:F0} ms after the logo's");
    }
}
