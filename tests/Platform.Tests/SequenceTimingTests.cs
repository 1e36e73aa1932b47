using System.Collections;

namespace RunChase.Platform.Tests;

public class SequenceTimingTests
{
    /// <summary>Starts a wait from its Update on a chosen frame (0: before the first frame) and notes when it resumes.</summary>
    private sealed class Waiter : Component
    {
        public int startOnFrame;
        public Func<object?> wait = () => null;
        public int startedOnFrame = -1, resumedOnFrame = -1;
        public bool flag;
        public int flagOnFrame = int.MaxValue;

        public void Begin()
        {
            startedOnFrame = Time.frameCount;
            StartCoroutine(Run());
        }

        protected internal override void Update()
        {
            if (Time.frameCount == flagOnFrame) flag = !flag;
            if (Time.frameCount == startOnFrame) Begin();
        }

        private IEnumerator Run()
        {
            yield return wait();
            resumedOnFrame = Time.frameCount;
        }
    }

    private static Waiter MakeWaiter(int startOnFrame, Func<Waiter, object?> wait)
    {
        var w = new GameObject("w").AddComponent<Waiter>();
        w.startOnFrame = startOnFrame;
        w.wait = () => wait(w);
        if (startOnFrame == 0) w.Begin();
        return w;
    }

    [Theory]
    [InlineData(60, 0.5f, 0, 30)]   // the design's example: frame 30, not 31
    [InlineData(60, 0.5f, 10, 40)]  // counted from the frame it was started in
    [InlineData(60, 0.02f, 0, 2)]   // one fixed-step length at 60 Hz takes two frames
    [InlineData(50, 0.02f, 0, 1)]
    [InlineData(60, 1f / 60, 0, 1)] // a float of 1/60 s is one frame, not two
    [InlineData(30, 0.5f, 0, 15)]
    [InlineData(144, 0.5f, 3, 75)]
    [InlineData(60, 0f, 5, 6)]      // zero or less waits only until the next frame
    [InlineData(60, -1f, 5, 6)]
    public void WaitForSecondsResumesOnTheFirstFrameAtOrAfterItsDeadline(int framesPerSecond, float seconds, int startOnFrame, int expectedFrame)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        var w = MakeWaiter(startOnFrame, _ => new WaitForSeconds(seconds));
        host.RunFrames(expectedFrame + 2);
        Assert.Equal(expectedFrame, w.resumedOnFrame);
    }

    [Theory]
    [InlineData(0.5f, 1, 2)]
    [InlineData(3f, 3, 1)]
    [InlineData(0.1f, 1, 10)]
    [InlineData(1f / 60, 1, 60)]
    [InlineData(0.02f, 1, 50)]
    [InlineData(-0.25f, -1, 4)]
    [InlineData(float.NaN, 0, 1)]
    [InlineData(float.PositiveInfinity, 1_000_000_000, 1)] // as long as a game can run, without overflowing a deadline
    public void FloatSecondsConvertToTheTicksMeant(float seconds, long numerator, long denominator)
    {
        Assert.Equal(GameClock.TicksPerSecond * numerator / denominator, GameClock.ToTicks(seconds));
    }

    private sealed class Metronome : Component
    {
        private static readonly WaitForSeconds Tenth = new(0.1f);
        public readonly List<int> ticks = new();
        public IEnumerator Run()
        {
            while (true)
            {
                yield return Tenth;
                ticks.Add(Time.frameCount);
            }
        }
    }

    [Fact]
    public void RepeatedWaitsHeldAsDeadlinesInTicksNeverDrift()
    {
        using var host = new HeadlessHost();
        var m = new GameObject("m").AddComponent<Metronome>();
        m.StartCoroutine(m.Run());
        host.RunFor(60f);
        Assert.Equal(Enumerable.Range(1, 600).Select(i => i * 6), m.ticks);
    }

    public static TheoryData<string, int> WaitsStartedInUpdateOfFrameSix => new()
    {
        { "next frame", 7 },
        { "end of frame", 6 },
        { "fixed step", 8 },        // frame 7 has no fixed step at 60 Hz
        { "until", 9 },             // the condition is checked after every Update
        { "while", 9 },
        { "scene load", 7 },
        { "running sequence", 9 },  // resumes in the pass that ends the other, right after it
        { "ended sequence", 6 },    // no wait at all
        { "anything else", 7 },
    };

    [Theory]
    [MemberData(nameof(WaitsStartedInUpdateOfFrameSix))]
    public void EachWaitResumesAtItsOwnPointOfTheFrame(string kind, int expectedFrame)
    {
        using var host = new HeadlessHost();
        host.engine.scenes.Register("s", () => { });
        var w = MakeWaiter(6, self => kind switch
        {
            "next frame" => null,
            "end of frame" => new WaitForEndOfFrame(),
            "fixed step" => new WaitForFixedUpdate(),
            "until" => new WaitUntil(() => self.flag),
            "while" => new WaitWhile(() => !self.flag),
            "scene load" => KeepAcrossLoad(self, SceneManager.LoadSceneAsync("s")),
            "running sequence" => self.StartCoroutine(Frames(3)),
            "ended sequence" => self.StartCoroutine(Frames(0)),
            _ => "a string is no wait",
        });
        w.flagOnFrame = 9;
        host.RunFrames(12);
        Assert.Equal(6, w.startedOnFrame);
        Assert.Equal(expectedFrame, w.resumedOnFrame);
    }

    private static object KeepAcrossLoad(Component c, AsyncOperation op)
    {
        GameObject.DontDestroyOnLoad(c.gameObject);
        return op;
    }

    private static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++) yield return null;
    }
}
