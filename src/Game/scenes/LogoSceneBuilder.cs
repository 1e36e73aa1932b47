using RunChase.Game.Presentation;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// Builds the logo screen the game opens on: the game's name on the logo panel, the loading look that shows
/// once the panel is hidden, and the import's log, shown to developers only (--verbose).
/// </summary>
public static class LogoSceneBuilder
{
    /// <summary>Scene name of the logo screen.</summary>
    public const string SceneName = "Logo";
    private const string EmblemArt = UiPaths.Logo;
    private const string SpinnerArt = UiPaths.Spinner;
    private static readonly Vec2 ScreenSize = new(1920, 1080);
    private static readonly ColorRGBA Hint = new(1f, 1f, 1f, 0.55f);
    private static readonly ColorRGBA LogShade = new(0.04f, 0.07f, 0.14f, 0.7f);

    /// <summary>Builds every object of the logo screen; the earlier edition's settings are looked for under the root.</summary>
    public static void Build(string legacyRoot)
    {
        var root = new GameObject("Logo");
        BuildLoadingLook(root);
        var panel = new GameObject("LogoScreen", root);
        Box("Face", panel, Vec2.Zero, ScreenSize, Navy);
        foreach (var side in new[] { 1f, -1f })
        {
            Box("Band", panel, new Vec2(0, side * 520), new Vec2(1920, 40), NavyLight);
            Box("Accent", panel, new Vec2(0, side * 498), new Vec2(1920, 4), Gold);
        }
        Title(panel, new Vec2(0, 40));
        Label("Skip", panel, new Vec2(0, -440), new Vec2(1200, 50), "Click or press a key to skip", 30, Hint);

        var controller = root.AddComponent<LogoSplashController>();
        controller.LogoScreen = panel;
        controller.DebugPref = ImportLogText(root);
        controller.LegacyRoot = legacyRoot;
    }

    /// <summary>The game's emblem, name and tagline, centred on a point: the logo and the splash screens share it.</summary>
    internal static void Title(GameObject parent, Vec2 centre)
    {
        Picture("Emblem", parent, centre + new Vec2(0, 190), EmblemArt, new Vec2(340, 340), Gold);
        var name = Label("Name", parent, centre + new Vec2(0, -80), new Vec2(1600, 200), "RunChase", 170, Gold, style: FontStyle.Bold);
        name.shadowColor = Shadow;
        Label("Tagline", parent, centre + new Vec2(0, -200), new Vec2(1400, 60), "Chase the target, ball by ball", 44, White);
    }

    // What lies behind the logo panel: it shows while the menu loads.
    private static void BuildLoadingLook(GameObject root)
    {
        Box("Background", root, Vec2.Zero, ScreenSize, Navy);
        var rotator = root.AddComponent<LoadingRotator>();
        rotator.RotaeImage = Picture("Spinner", root, new Vec2(0, 40), SpinnerArt, new Vec2(128, 128), Gold);
        rotator.LoadingText = Label("Loading", root, new Vec2(0, -90), new Vec2(600, 60), "Loading", 40, White);
    }

    private static Text ImportLogText(GameObject root)
    {
        var holder = new GameObject("ImportLog", root, Engine.Current.options.verbose);
        Box("Shade", holder, Vec2.Zero, ScreenSize, LogShade);
        return Label("DebugPref", holder, Vec2.Zero, new Vec2(1840, 1020), "", 22, White, TextAnchor.UpperLeft);
    }
}
