namespace RunChase.Art.Gallery;

/// <summary>A scene that shows every generated animation, for looking at the art.</summary>
public static class GalleryScene
{
    /// <summary>Scene name the desktop program opens with --gallery.</summary>
    public const string Name = "gallery";

    /// <summary>Registers the gallery scene.</summary>
    public static void Register(SceneRegistry scenes) => scenes.Register(Name, Build);

    // The backdrop, the header with its buttons, and the view that fills the page below it.
    private static void Build()
    {
        var root = new GameObject("Gallery");
        Widgets.Picture("Backdrop", root, Vec2.Zero, new Vec2(CanvasSpace.Width, CanvasSpace.Height), null, Widgets.Backdrop);
        var view = root.AddComponent<GalleryView>();
        var header = Widgets.Node("Header", root, new Vec2(0, 490));
        Widgets.Picture("Bar", header, Vec2.Zero, new Vec2(CanvasSpace.Width, 100), null, Widgets.Navy);
        view.title = Widgets.Label("Title", header, new Vec2(-665, 0), new Vec2(570, 60), "", 34, ColorRGBA.white, TextAnchor.MiddleLeft);
        view.title.fontStyle = FontStyle.Bold;
        Widgets.Button("Previous", header, new Vec2(-280, 0), new Vec2(150, 80), "Prev", () => view.Turn(-1));
        view.pageLabel = Widgets.Label("Page", header, new Vec2(-130, 0), new Vec2(150, 60), "", 28, ColorRGBA.white);
        Widgets.Button("Next", header, new Vec2(20, 0), new Vec2(150, 80), "Next", () => view.Turn(1));
        view.teamLabel = Widgets.Button("Team", header, new Vec2(280, 0), new Vec2(300, 80), "Team: none", view.NextTeam);
        view.headingLabel = Widgets.Button("Facing", header, new Vec2(700, 0), new Vec2(500, 80), "Facing: all", view.NextHeading);
        view.headingLabel.fontSize = 22;
    }
}
