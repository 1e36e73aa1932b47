/*
 * Checks the order of phases inside one engine frame and how many fixed steps each frame runs.
 * Small recording components are attached to objects in a HeadlessHost, frames are run by hand,
 * and the recorded lists are compared with the expected ones. The first test packs work for every
 * phase into a single frame. The others let StepCounter tally FixedUpdate calls between Updates at
 * several frame rates. The host has to exist before any object is created, since objects and Time
 * belong to the current engine.
 */
using System.Collections;

namespace RunChase.Platform.Tests;

public class FrameOrderTests
{
    /// <summary>
    /// The touch count noted in FixedUpdate and Update shows on which side of them the queued press
    /// is applied.
    /// </summary>
    private sealed class PhaseRecorder : Component
    {
        public readonly List<string> journal = new();
        protected internal override void Start() => journal.Add("Start");
        protected internal override void FixedUpdate() => journal.Add($"FixedUpdate sees {Input.touchCount} touch");
        protected internal override void Update() => journal.Add($"Update sees {Input.touchCount} touch");
        protected internal override void LateUpdate() => journal.Add("LateUpdate");

        public IEnumerator After(object wait, string note)
        {
            yield return wait;
            journal.Add(note);
        }
    }

    [Fact]
    public void OneFrameRunsLoadsStartsFixedStepsInputUpdatesSequencesLateUpdateDrawAndEndOfFrameInOrder()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("recorder");
        // Keeps the recorder, its sequences and its journal alive through the load of "next",
        // which happens inside the measured frame.
        GameObject.DontDestroyOnLoad(obj);
        var r = obj.AddComponent<PhaseRecorder>();
        host.engine.scenes.Register("next", () => r.journal.Add("scene built"));
        r.StartCoroutine(r.After(new WaitForEndOfFrame(), "end-of-frame sequence"));
        r.StartCoroutine(r.After(new WaitForFixedUpdate(), "fixed-step sequence"));
        r.StartCoroutine(r.After(null!, "next-frame sequence"));
        r.StartCoroutine(r.After(new WaitForSeconds(0), "seconds sequence"));
        r.StartCoroutine(r.After(new WaitUntil(() => true), "condition sequence"));
        r.StartCoroutine(r.After(SceneManager.LoadSceneAsync("next"), "load sequence"));
        host.engine.Post(() => r.journal.Add("posted action"));
        host.engine.input.PointerDown(new Vec2(10, 10));

        // Exactly two fixed steps of time, so the journal can show that the fixed-step sequence
        // resumes after the first step and not after both.
        host.engine.Frame(2 * GameClock.FixedStepTicks, _ => r.journal.Add("draw"));

        Assert.Equal([
            "posted action", "scene built", "Start",
            "FixedUpdate sees 0 touch", "fixed-step sequence", "FixedUpdate sees 0 touch",
            "Update sees 1 touch", "next-frame sequence", "seconds sequence", "condition sequence", "load sequence",
            "LateUpdate", "draw", "end-of-frame sequence",
        ], r.journal);
    }

    private sealed class StepCounter : Component
    {
        /// <summary>
        /// Steps since the last Update. Update files the number and resets it, which gives a
        /// per-frame count because a frame's fixed steps come before its Update.
        /// </summary>
        private int _steps;
        public readonly List<int> stepsPerFrame = new();
        public float lastFixedDelta, lastFixedTime, lastDelta;
        protected internal override void FixedUpdate()
        {
            _steps++;
            // Inside FixedUpdate, Time reports the fixed step and the fixed clock; inside Update
            // the same properties report the frame's own.
            lastFixedDelta = Time.deltaTime;
            lastFixedTime = Time.time;
        }
        protected internal override void Update()
        {
            stepsPerFrame.Add(_steps);
            _steps = 0;
            lastDelta = Time.deltaTime;
        }
    }

    [Theory]
    [InlineData(60, 6, 5)]
    [InlineData(60, 3600, 3000)]
    [InlineData(30, 3, 5)]
    [InlineData(50, 7, 7)]
    [InlineData(144, 144, 50)]
    [InlineData(1, 1, 16)] // a one-second frame runs at most a third of a second of steps
    public void FixedStepsPerFrameFollowTheAccumulatorWithExactTime(int framesPerSecond, int frames, int expectedSteps)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        var counter = new GameObject("c").AddComponent<StepCounter>();
        host.RunFrames(frames);

        Assert.Equal(expectedSteps, counter.stepsPerFrame.Sum());
        Assert.Equal(0.02f, counter.lastFixedDelta);
        // Fixed time counts just the steps that ran: at one frame a second it stands at 16 * 0.02
        // = 0.32 while Time.time below is 1.
        Assert.Equal(expectedSteps * 0.02f, counter.lastFixedTime, 5);
        Assert.Equal(1f / framesPerSecond, counter.lastDelta);
        Assert.Equal(frames, Time.frameCount);
        // Compared without a tolerance, so 3600 frames at 60 must give exactly 60; adding up
        // rounded float deltas could drift away from it.
        Assert.Equal((float)frames / framesPerSecond, Time.time);
    }

    [Fact]
    public void SixtyFramesASecondRunFiveStepsInEverySixFramesTheFirstFrameOfEachSixHavingNone()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        host.RunFrames(18);
        // A frame adds 16.67 ms and a step takes 20. Frame 1 falls short; frame 2 has 33.3, runs
        // one step and keeps 13.3; the remainder shrinks to 10, 6.7, 3.3 and, after frame 6, 0,
        // where the pattern begins again.
        Assert.Equal([0, 1, 1, 1, 1, 1, 0, 1, 1, 1, 1, 1, 0, 1, 1, 1, 1, 1], counter.stepsPerFrame);
    }
}
