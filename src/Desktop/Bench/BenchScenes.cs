using RunChase.Desktop.Startup;
using RunChase.Game.Scenes;

namespace RunChase.Desktop.Bench;

/// <summary>The scenes bench runs measure: nothing at all, one full-screen picture, the menu and the match.</summary>
internal static class BenchScenes
{
    public const string Empty = "bench-empty";
    public const string Picture = "bench-picture";

    public static void Register(SceneRegistry scenes)
    {
        scenes.Register(Empty, () => { });
        Sprite? picture = null;
        scenes.Register(Picture, () =>
        {
            var image = new GameObject("Picture").AddComponent<Image>();
            image.sprite = picture ??= Sprite.Whole(MakePicture());
            image.size = new Vec2(CanvasSpace.Width, CanvasSpace.Height);
        });
    }

    /// <summary>The scene a bench run of the kind opens, set up to be opened.</summary>
    public static string FirstScene(BenchScene kind) => kind switch
    {
        BenchScene.Picture => Picture,
        BenchScene.Menu => MenuSceneBuilder.SceneName,
        BenchScene.Match => BenchMatch.Prepare(),
        _ => Empty,
    };

    /// <summary>A canvas-sized picture with detail everywhere, so no texel is cheaper to sample than another.</summary>
    public static Texture MakePicture()
    {
        int width = (int)CanvasSpace.Width, height = (int)CanvasSpace.Height;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                pixels[i] = (byte)(x * 255 / width);
                pixels[i + 1] = (byte)(y * 255 / height);
                pixels[i + 2] = (byte)((x ^ y) & 0xFF);
                pixels[i + 3] = 255;
            }
        return new Texture("bench-picture", width, height, pixels);
    }
}
