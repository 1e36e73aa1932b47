namespace RunChase.Art.Gallery;

/// <summary>A scene that shows every generated animation, for looking at the art.</summary>
public static class GalleryScene
{
    /// <summary>Scene name the desktop program opens with --gallery.</summary>
    public const string Name = "gallery";

    /// <summary>Registers the gallery scene.</summary>
    public static void Register(SceneRegistry scenes)
    {
    }
}
