/*
 * Sets up a gallery scene in a headless engine and gives tests the means to tap its header buttons
 * and read back its players and texts. Open must come first, as the other helpers look at the
 * running scene.
 */
using RunChase.Art.Gallery;
using RunChase.Art.Teams;

namespace RunChase.Art.Tests.Gallery;

/// <summary>A headless engine showing the gallery over a store of small made-up sequences.</summary>
internal static class GalleryFixture
{
    /// <summary>
    /// Registers everything before loading the scene, then runs one frame so that there is
    /// something to read on return. The caller disposes the host.
    /// </summary>
    public static HeadlessHost Open(IEnumerable<SpriteSequence> sequences, ResourceStore? art = null)
    {
        var host = new HeadlessHost();
        var store = host.engine.resources;
        if (art != null)
            foreach (var path in art.Paths) store.Register(path, art.Load<object>(path)!);
        foreach (var s in sequences) store.Register("Figures/" + s.name, s);
        foreach (var (path, material) in TeamMaterials.Build()) store.Register(path, material);
        GalleryScene.Register(host.engine.scenes);
        host.engine.scenes.Load(GalleryScene.Name);
        host.RunFrame();
        return host;
    }

    /// <summary>A sequence of frames of 1 x 1 pixel, each staying for the given seconds.</summary>
    public static SpriteSequence Sequence(string name, params float[] stays)
    {
        // With no stays given, the sequence gets two frames of 0.1 s.
        if (stays.Length == 0) stays = new[] { 0.1f, 0.1f };
        var frames = stays.Select((_, i) => new Sprite($"{name}#{i}", new Texture($"{name}#{i}", 1, 1, new byte[4]), new ScreenRect(0, 0, 1, 1), new Vec2(0.5f, 0f))).ToList();
        return new SpriteSequence(name, frames, stays, stays.Select(_ => "").ToList());
    }

    /// <summary>
    /// Buttons are found by name under the header; a missing one fails the test at once.
    /// </summary>
    public static void Tap(HeadlessHost host, string button) =>
        host.TapObject(GameObject.FindRoot("Gallery/Header/" + button) ?? throw new Xunit.Sdk.XunitException($"no {button} button"));

    public static FlipbookPlayer[] Players() =>
        GameObject.FindRoot("Gallery")!.GetComponentsInChildren<FlipbookPlayer>();

    public static List<string> Texts(HeadlessHost host) => host.engine.drawList.Texts().ToList();
}
