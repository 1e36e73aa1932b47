using RunChase.Art.Field;
using RunChase.Art.Figures;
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
}
