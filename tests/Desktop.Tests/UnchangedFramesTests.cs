/*
 * Checks when a frame may go undrawn because nothing in it differs from the one before. A small
 * scene of two images and a text runs in a headless host, and each frame's draw list goes with a
 * window size to one UnchangedFrames, which carries what it remembers from call to call. The order
 * of the calls is therefore part of each test: a first call sets the reference and later ones are
 * judged against it.
 */
using RunChase.Desktop.Rendering;

namespace RunChase.Desktop.Tests;

public class UnchangedFramesTests
{
    public sealed class Screen : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the host exists by the time the
        /// first GameObject is made.
        /// </summary>
        public readonly HeadlessHost host = new();
        internal readonly UnchangedFrames frames = new();
        public readonly Image picture, plain;
        public readonly Text label;
        /// <summary>
        /// Only picture uses this material, so the "kit colour" row changes the drawing without
        /// touching any component.
        /// </summary>
        public readonly Material kit = new("kit", ColorRGBA.white);
        public readonly Sprite first = Sprite.Whole(new Texture("a", 1, 1, new byte[4])), second = Sprite.Whole(new Texture("b", 1, 1, new byte[4]));

        public Screen()
        {
            picture = new GameObject("picture").AddComponent<Image>();
            picture.sprite = first;
            picture.material = kit;
            plain = new GameObject("plain").AddComponent<Image>();
            label = new GameObject("label").AddComponent<Text>();
            // The "new text" row swaps this for "4/0", which has the same length, so only the
            // characters differ.
            label.text = "0/0";
        }

        /// <summary>Runs a frame and asks whether it may go undrawn.</summary>
        internal bool Unchanged(int width = 1280, int height = 720)
        {
            // Each call advances the engine by one frame, so a change made between two calls is in
            // the draw list compared here.
            host.RunFrame();
            return frames.Unchanged(host.engine.drawList, width, height);
        }

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// Each action gets a fresh Screen, so rows don't build on one another.
    /// </summary>
    public static TheoryData<string, Action<Screen>> Changes => new()
    {
        { "another sprite", s => s.picture.sprite = s.second },
        { "moved", s => s.picture.transform.localPosition = new Vec3(1, 0, 0) },
        { "tinted", s => s.plain.color = ColorRGBA.black },
        { "resized", s => s.plain.size = new Vec2(50, 50) },
        { "filled less", s => s.picture.fillAmount = 0.5f },
        { "sliced", s => s.picture.type = ImageType.Sliced },
        { "hollow", s => s.picture.fillCenter = false },
        { "kit colour", s => s.kit.color = ColorRGBA.black },
        { "new text", s => s.label.text = "4/0" },
        { "bold", s => s.label.fontStyle = FontStyle.Bold },
        { "shadow", s => s.label.shadowColor = ColorRGBA.black },
        { "hidden", s => s.plain.gameObject.SetActive(false) },
        { "added", s => new GameObject("more").AddComponent<Image>() },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeThatReachesThePixelsIsDrawnThenTheSameFrameIsNot(string change, Action<Screen> make)
    {
        using var s = new Screen();
        // Nothing has been remembered yet, so the first frame must be drawn.
        Assert.False(s.Unchanged());
        Assert.True(s.Unchanged());
        make(s);
        Assert.False(s.Unchanged(), change);
        // The changed frame must have become the new reference; comparing with the older one would
        // give false again.
        Assert.True(s.Unchanged(), change);
    }

    [Fact]
    public void ANewWindowSizeAndAForgottenFrameAreDrawnALongIdleIsNot()
    {
        using var s = new Screen();
        // The result is ignored: this call only sets a 1280 x 720 reference, leaving the size as
        // the sole difference in the next.
        s.Unchanged();
        Assert.False(s.Unchanged(1920, 1080));
        s.frames.Forget();
        // Scene and size match the previous call, so only Forget can account for the false.
        Assert.False(s.Unchanged(1920, 1080));
        for (var i = 0; i < 600; i++) Assert.True(s.Unchanged(1920, 1080));
    }
}
