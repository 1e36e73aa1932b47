namespace RunChase.Desktop.Bench;

/// <summary>The scenes bench runs measure: nothing at all, and one full-screen picture (the baseline frame).</summary>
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
            image.sprite = picture ??= Sprite.Whole(MakePicture((int)CanvasSpace.Width, (int)CanvasSpace.Height));
            image.size = new Vec2(CanvasSpace.Width, CanvasSpace.Height);
        });
    }

    // A picture with detail everywhere, so no texel is cheaper to sample than another.
    private static Texture MakePicture(int width, int height)
    {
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
