/*
 * Checks how raw pointer and key events become the per-frame state that game code reads from
 * Input. Events are queued on the engine's input between frames, and an InputRecorder writes one
 * line per Update with the first touch and two keys. Several changes queued at once are spread
 * over later frames so that none is lost.
 */
namespace RunChase.Platform.Tests;

public class InputTests
{
    private sealed class InputRecorder : Component
    {
        public readonly List<string> frames = new();
        protected internal override void Update()
        {
            var touch = Input.touchCount == 0 ? "none" : Describe(Input.GetTouch(0));
            // Down, held and up are noted separately, because a key counts as held in the frame it
            // goes down and no longer in the frame it comes up.
            var keys = string.Join("", new[] { KeyCode.Space, KeyCode.Escape }.Select(k =>
                (Input.GetKeyDown(k) ? $" {k} down" : "") + (Input.GetKey(k) ? $" {k} held" : "") + (Input.GetKeyUp(k) ? $" {k} up" : "")));
            frames.Add(touch + keys);
        }

        private static string Describe(Touch t) => $"{t.phase} {t.position.X},{t.position.Y} moved {t.deltaPosition.X},{t.deltaPosition.Y}";
    }

    [Fact]
    public void TouchPhasesFollowThePointerWithAtMostOnePressOrReleasePerFrame()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("r").AddComponent<InputRecorder>();
        var input = host.engine.input;

        input.PointerDown(new Vec2(10, 10));
        host.RunFrame();
        input.PointerMove(new Vec2(15, 10));
        input.PointerMove(new Vec2(20, 10)); // moves within a frame merge
        host.RunFrame();
        host.RunFrame();
        input.PointerUp(new Vec2(25, 10));
        input.PointerDown(new Vec2(30, 30));
        input.PointerUp(new Vec2(30, 30));  // a tap shorter than a frame still has both frames
        // Three queued changes need three frames, release, press, release, and the fourth shows
        // that nothing is left. The new press starts with no movement although the pointer jumped
        // from (25, 10) to (30, 30).
        host.RunFrames(4);
        input.PointerDown(new Vec2(40, 40));
        host.RunFrame();
        // A forced release ends the touch as Canceled, not Ended, at its last position.
        input.ReleaseAll();                 // the window lost the focus
        host.RunFrames(2);

        Assert.Equal([
            "Began 10,10 moved 0,0", "Moved 20,10 moved 10,0", "Stationary 20,10 moved 0,0", "Ended 25,10 moved 5,0",
            "Began 30,30 moved 0,0", "Ended 30,30 moved 0,0", "none",
            "Began 40,40 moved 0,0", "Canceled 40,40 moved 0,0", "none",
        ], r.frames.Select(f => f.Trim()));
    }

    [Fact]
    public void KeysChangeAtMostOncePerFrameInTheOrderTheyCameAndFocusLossReleasesThem()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("r").AddComponent<InputRecorder>();
        var input = host.engine.input;

        input.KeyDown(KeyCode.Space);
        input.KeyUp(KeyCode.Space);
        input.KeyDown(KeyCode.Escape);
        // The limit holds for each key, not for all together: Space cannot go down and up in one
        // frame, so its release waits for frame 2, where Escape may go down beside it.
        host.RunFrames(3);
        input.ReleaseAll();
        host.RunFrames(2);

        Assert.Equal([
            "none Space down Space held", "none Space up Escape down Escape held", "none Escape held",
            "none Escape up", "none",
        ], r.frames);
    }
}
