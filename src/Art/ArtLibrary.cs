using RunChase.Art.Field;
using RunChase.Art.Figures;
using RunChase.Art.Paint;
using RunChase.Art.Props;
using RunChase.Art.Sound;
using RunChase.Art.Teams;
using RunChase.Art.Ui;

namespace RunChase.Art;

/// <summary>Generates every picture and sound of the game and registers them in a resource store.</summary>
public static class ArtLibrary
{
    /// <summary>
    /// Fills the store with all generated art. The figures register themselves while the other sets are
    /// drawn beside them; those are registered afterwards in a fixed order, so the store and every texture
    /// are the same on every run. Pictures are drawn at the scale of their full size, for a screen smaller
    /// than the canvas.
    /// </summary>
    public static void Generate(ResourceStore store, float scale = 1f)
    {
        using var making = SharedImages.Making();
        List<(string path, object asset)> ground = new(), props = new(), ui = new(), sounds = new();
        var soundFont = SoundFontLocator.Find(SoundFontLocator.SystemFolders());
        Parallel.Invoke(
            () => FigureArt.Register(store, scale),
            () => ground = GroundArt.Build(scale),
            () => props = PropArt.Build(scale),
            () => ui = UiArt.Build(scale),
            () => sounds = SoundArt.Build(soundFont));
        foreach (var set in new[] { ground, props, ui, TeamMaterials.Build(), sounds })
            foreach (var (path, asset) in set) store.Register(path, asset);
    }

    /// <summary>Draws every picture again at another scale on worker threads, handing each set to <paramref name="arrived"/> as it is done.</summary>
    public static Task RedrawPictures(float scale, Action<List<(string path, object asset)>> arrived)
    {
        var making = SharedImages.Making();
        var redraw = Task.Run(() => Parallel.Invoke(
            () => arrived(FigureArt.Generate(scale).Select(s => (s.path, (object)s.sequence)).ToList()),
            () => arrived(GroundArt.Build(scale)),
            () => arrived(PropArt.Build(scale)),
            () => arrived(UiArt.Build(scale))));
        redraw.ContinueWith(_ => making.Dispose(), TaskScheduler.Default);
        return redraw;
    }

    /// <summary>The logo screen's pictures (emblem and spinner), drawn at once, to show while the rest is made.</summary>
    public static List<(string path, object asset)> GenerateLogoScreen(float scale)
    {
        using var making = SharedImages.Making();
        return UiArt.BuildLogoScreen(scale);
    }

    /// <summary>
    /// Makes the rest of the art on worker threads, handing each set to <paramref name="arrived"/> on the thread that
    /// made it, as soon as it is done. The sounds come with the menu theme as a pending clip; the theme's own
    /// samples come last, alone, in a set that holds the made clip at the theme's path. The first task ends when
    /// every set but the theme's has been handed over, the second when that one has.
    /// </summary>
    public static (Task pictures, Task theme) GenerateInBackground(float scale, Action<List<(string path, object asset)>> arrived)
    {
        var theme = Task.Run(() =>
        {
            var clip = SoundArt.Theme(SoundFontLocator.Find(SoundFontLocator.SystemFolders()));
            arrived(new List<(string, object)> { (clip.name, clip) });
        });
        var making = SharedImages.Making();
        var pictures = Task.Run(() => Parallel.Invoke(
            () => arrived(FigureArt.Generate(scale).Select(s => (s.path, (object)s.sequence)).ToList()),
            () => arrived(GroundArt.Build(scale)),
            () => arrived(PropArt.Build(scale)),
            () => arrived(UiArt.BuildAllButLogoScreen(scale)),
            () => arrived(TeamMaterials.Build()),
            () => arrived(SoundArt.BuildWithThemePending())));
        pictures.ContinueWith(_ => making.Dispose(), TaskScheduler.Default);
        return (pictures, theme);
    }
}
