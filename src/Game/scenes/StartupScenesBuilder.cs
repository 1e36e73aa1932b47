/*
 * Registers the start-up scenes with the engine and builds the studio, splash and loading ones;
 * the logo scene is built by LogoSceneBuilder. Registration stores builder callbacks under scene
 * names, and each builder here makes a root with a full-screen background, adds its texts and
 * attaches the component that drives the scene. The caller opens the game on the name that
 * Register returns.
 */
using RunChase.Game.Presentation;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// Registers the start-up scenes: the logo screen the game opens on, and the studio-logo, splash and
/// loading-bar screens, each leading to the scene its component names.
/// </summary>
public static class StartupScenesBuilder
{
    public const string StudioScene = "studio";
    public const string LoadingScene = "loading";
    private static readonly Vec2 ScreenSize = new(1920, 1080);
    private static readonly Vec2 BarSize = new(900, 36);

    /// <summary>Registers every start-up scene; returns the one the game opens on.</summary>
    public static string Register(Engine engine, string legacyRoot)
    {
        // The lambda carries legacyRoot along, because a registered builder takes no arguments.
        engine.scenes.Register(LogoSceneBuilder.SceneName, () => LogoSceneBuilder.Build(legacyRoot));
        engine.scenes.Register(StudioScene, BuildStudio);
        // Registered under the name held by the studio scene's component, so the two cannot drift
        // apart.
        engine.scenes.Register(zentrova.SceneAfter, BuildSplash);
        engine.scenes.Register(LoadingScene, BuildLoading);
        return LogoSceneBuilder.SceneName;
    }

    private static void BuildStudio()
    {
        var root = Backdrop("Studio");
        Label("Presents", root, new Vec2(0, 60), new Vec2(1400, 60), "THE RUNCHASE TEAM", 64, Gold, style: FontStyle.Bold);
        Label("Line", root, new Vec2(0, -30), new Vec2(1400, 50), "presents", 40, White);
        root.AddComponent<zentrova>();
    }

    private static void BuildSplash()
    {
        var root = Backdrop("Splash");
        LogoSceneBuilder.Title(root, new Vec2(0, 40));
        root.AddComponent<splash>();
    }

    private static void BuildLoading()
    {
        var root = Backdrop("Loading");
        LogoSceneBuilder.Title(root, new Vec2(0, 120));
        // Caption and track hang under one object so that the whole bar can be hidden at once
        // through loadingbar.
        var panel = new GameObject("LoadingBar", root);
        panel.transform.localPosition = new Vec3(0, -260, 0);
        Label("Caption", panel, new Vec2(0, 60), new Vec2(900, 50), "Loading", 36, White);
        var track = Box("Track", panel, Vec2.Zero, BarSize, NavyLight);
        // The fill is as large as the track; as a Filled image it shows just the share the slider
        // gives it.
        var fill = Box("Fill", track.gameObject, Vec2.Zero, BarSize, Gold);
        fill.type = ImageType.Filled;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillImage = fill;
        slider.interactable = false;
        // Sits on the root at the bar's own place, outside the panel, so hiding the panel does not
        // hide it. It starts inactive to keep the two from overlapping.
        var button = TextButton("Continue", root, new Vec2(0, -260), new Vec2(520, 110), "CONTINUE", Gold, Navy, 46);
        button.gameObject.SetActive(false);
        var bar = track.gameObject.AddComponent<progressbar>();
        bar.loadingbar = panel;
        bar.continueBtn = button.gameObject;
        button.onClick.AddListener(bar.GoTomenu);
    }

    private static GameObject Backdrop(string name)
    {
        var root = new GameObject(name);
        Box("Background", root, Vec2.Zero, ScreenSize, Navy);
        return root;
    }
}
