/*
 * Checks what the engine and its headless host do around game code: containing exceptions,
 * resetting singletons and stepping whole frames. For faults, a Thrower fails at one chosen place
 * while a Steady component counts updates beside it. The engine logs the fault and finishes the
 * frame, and then the host raises it as a FrameFaultException. The singleton test opens hosts one
 * after another, both with and without disposing the previous one.
 */
using System.Collections;

namespace RunChase.Platform.Tests;

public class HostTests
{
    private sealed class Thrower : Component
    {
        public string where = "";
        private void ThrowIf(string place)
        {
            if (where == place) throw new InvalidOperationException("boom");
        }
        protected internal override void Awake() => ThrowIf("Awake");
        protected internal override void Start() => ThrowIf("Start");
        protected internal override void FixedUpdate() => ThrowIf("FixedUpdate");
        protected internal override void Update() => ThrowIf("Update");
        protected internal override void LateUpdate() => ThrowIf("LateUpdate");

        /// <summary>
        /// The yield puts the failure in a later resume of the sequence, outside the StartCoroutine
        /// call.
        /// </summary>
        public IEnumerator Failing()
        {
            yield return null;
            ThrowIf("sequence");
        }
    }

    private sealed class Steady : Component
    {
        public int updates;
        public float lastDelta;
        protected internal override void Update()
        {
            updates++;
            lastDelta = Time.deltaTime;
        }
    }

    [Theory]
    [InlineData("Awake", "Awake of Thrower on t")]
    [InlineData("Start", "Start of Thrower on t")]
    [InlineData("FixedUpdate", "FixedUpdate of Thrower on t")]
    [InlineData("Update", "Update of Thrower on t")]
    [InlineData("LateUpdate", "LateUpdate of Thrower on t")]
    [InlineData("sequence", "sequence of Thrower on t")]
    [InlineData("wait condition", "wait condition of a sequence of Thrower on t")]
    [InlineData("wait-while condition", "wait condition of a sequence of Thrower on t")]
    [InlineData("click", "OnPointerClick of Button on t")]
    [InlineData("posted action", "posted action")]
    [InlineData("scene builder", "building scene \"broken\"")]
    public void FaultInGameCodeIsLoggedTheFrameRunsOnAndTheHostRaisesIt(string place, string where)
    {
        var log = new List<string>();
        using var host = new HeadlessHost(new EngineOptions { logLines = log });
        var steady = new GameObject("steady").AddComponent<Steady>();
        // The scene builder case loads a scene, and the counter has to outlive it to prove that
        // frames go on.
        GameObject.DontDestroyOnLoad(steady.gameObject);
        // Instantiate holds Awake back until the builder returns, so "where" is already set when
        // Awake runs. Adding the component to an active object directly would wake it first, and
        // the "Awake" case would never throw.
        var thrower = GameObject.Instantiate(_ =>
        {
            var obj = new GameObject("t");
            obj.AddComponent<Image>();
            obj.AddComponent<Thrower>().where = place;
            return obj;
        }).GetComponent<Thrower>()!;
        switch (place)
        {
            case "sequence": thrower.StartCoroutine(thrower.Failing()); break;
            // WaitOn is no method of Thrower, yet the message names Thrower on t: a sequence is
            // reported under the component that started it.
            case "wait condition": thrower.StartCoroutine(WaitOn(new WaitUntil(() => throw new InvalidOperationException("boom")))); break;
            case "wait-while condition": thrower.StartCoroutine(WaitOn(new WaitWhile(() => throw new InvalidOperationException("boom")))); break;
            case "click": thrower.gameObject.AddComponent<Button>().onClick.AddListener(() => throw new InvalidOperationException("boom")); break;
            case "posted action": host.engine.Post(() => throw new InvalidOperationException("boom")); break;
            case "scene builder":
                host.engine.scenes.Register("broken", () => throw new InvalidOperationException("boom"));
                SceneManager.LoadSceneAsync("broken");
                break;
        }

        // In the "Awake" case the fault has already happened during Instantiate, which did not
        // throw; the host keeps it and raises it once frames run.
        var fault = Assert.Throws<FrameFaultException>(() =>
        {
            // A click needs a press and a release, so the tap runs the frames for this case.
            if (place == "click") host.TapCanvas(Vec2.Zero);
            else host.RunFrames(3);
        });

        Assert.StartsWith(where, fault.Message);
        Assert.Equal("boom", fault.InnerException!.Message);
        // As many updates as frames means the frame with the fault still reached Steady, so the
        // exception is raised after the frame and not in the middle of it.
        Assert.Equal(Time.frameCount, steady.updates);
        Assert.Equal(1f / 60, steady.lastDelta);
        Assert.Contains(log, l => l.StartsWith($"error: {where} failed: System.InvalidOperationException: boom"));

        // From here faults no longer stop the run. A Thrower that fails in every Update keeps
        // failing, and the counter must still keep pace.
        host.throwOnFaults = false;
        host.RunFrames(3);
        Assert.Equal(Time.frameCount, steady.updates);
    }

    private static IEnumerator WaitOn(object wait)
    {
        yield return wait;
    }

    /// <summary>
    /// Stands for a game singleton that lives in a static field and would otherwise carry state
    /// from one engine to the next.
    /// </summary>
    private static class Scoreboard
    {
        private static object? _instance;
        public static object GetInstance()
        {
            if (_instance != null) return _instance;
            _instance = new object();
            // Registered each time an instance is made, so an instance created after a reset is
            // cleared by the next one too.
            ProcessSingletons.Track(() => _instance = null);
            return _instance;
        }
    }

    [Fact]
    public void EveryNewEngineStartsWithoutTheSingletonsOfTheLastOne()
    {
        object first;
        using (new HeadlessHost()) first = Scoreboard.GetInstance();
        object second;
        using (new HeadlessHost())
        {
            second = Scoreboard.GetInstance();
            Assert.NotSame(first, second);
            Assert.Same(second, Scoreboard.GetInstance());
        }
        var leftRunning = new HeadlessHost();
        var third = Scoreboard.GetInstance();
        // Opened while leftRunning is still undisposed: replacing the current engine must clear
        // singletons just as disposing it does.
        using var replacing = new HeadlessHost();
        Assert.NotSame(third, Scoreboard.GetInstance());
        Assert.NotSame(second, third);
        leftRunning.Dispose(); // no longer current: leaves the new engine alone
        Assert.True(Engine.HasCurrent);
    }

    [Fact]
    public void RunHelpersStepWholeFramesOfGameTime()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        host.RunFor(0.1f);
        Assert.Equal(5, Time.frameCount);
        // At 50 frames a second a frame is 0.02 s. RunFor(0.1) gives 5 frames, this call stops
        // after 3 more at frame 8, and the next one uses up its 0.2 s, 10 frames, and ends at 18.
        Assert.True(host.RunUntil(() => Time.frameCount == 8, 1f));
        Assert.False(host.RunUntil(() => false, 0.2f));
        Assert.Equal(18, Time.frameCount);
    }
}
