/*
 * Drives a headless host a counted number of frames and compares what a component on a scaled
 * clock does with what plain game time gives. Each test runs one frame first, so that Start has
 * launched the Counter's two endless coroutines, then zeroes the counts it will check. Only after
 * that does it change the clock's timeScale and run the frames it measures.
 */
using System.Collections;

namespace RunChase.Platform.Tests;

public class SubtreeClockTests
{
    // Counts its fixed steps, and the fixed-step and 0.1 s waits its sequences come out of.
    private sealed class Counter : Component
    {
        public int steps, stepWaits, tenths;

        protected internal override void Start()
        {
            StartCoroutine(EverySteps());
            StartCoroutine(EveryTenth());
        }

        protected internal override void FixedUpdate() => steps++;

        private IEnumerator EverySteps()
        {
            while (true)
            {
                yield return new WaitForFixedUpdate();
                stepWaits++;
            }
        }

        private IEnumerator EveryTenth()
        {
            while (true)
            {
                yield return new WaitForSeconds(0.1f);
                tenths++;
            }
        }
    }

    [Theory]
    // the clock's time scale, then over one second of 50 frames: fixed steps, fixed-step waits, 0.1 s waits
    [InlineData(1f, 50, 50, 10)]
    [InlineData(0.5f, 25, 25, 5)]
    [InlineData(0f, 0, 0, 0)]
    public void A_subtree_runs_its_fixed_steps_and_timed_waits_on_its_clock_and_the_rest_on_game_time(float scale, int steps, int stepWaits, int tenths)
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var field = new GameObject("Field") { clock = new SubtreeClock() };
        // The clock sits two levels up, on Field, with Group in between having none set, so the
        // scale reaches this counter only if it is looked up through the ancestors.
        var onClock = new GameObject("Figure", new GameObject("Group", field)).AddComponent<Counter>();
        var onGameTime = new GameObject("Panel").AddComponent<Counter>();
        host.RunFrame();
        (onClock.steps, onClock.stepWaits, onClock.tenths) = (0, 0, 0);
        (onGameTime.steps, onGameTime.stepWaits, onGameTime.tenths) = (0, 0, 0);

        field.clock.timeScale = scale;
        // Fifty frames at 50 per second make one second. At scale 0.5 the clock gains 0.5 s, hence
        // half the fixed steps, 25, and five waits of 0.1 s.
        host.RunFrames(50);

        Assert.Equal((steps, stepWaits, tenths), (onClock.steps, onClock.stepWaits, onClock.tenths));
        Assert.Equal((50, 50, 10), (onGameTime.steps, onGameTime.stepWaits, onGameTime.tenths));
        // Only a scale of zero counts as stopped; half speed must not.
        Assert.Equal(scale == 0, onClock.timeStopped);
    }

    [Fact]
    public void A_wait_begun_before_a_stop_keeps_the_rest_of_its_time_for_when_the_clock_runs_again()
    {
        using var host = new HeadlessHost(framesPerSecond: 10);
        var clock = new SubtreeClock();
        var counter = new GameObject("Figure") { clock = clock }.AddComponent<Counter>();
        host.RunFrame();
        counter.tenths = 0;

        clock.timeScale = 0;
        host.RunFrames(20);
        Assert.Equal(0, counter.tenths);
        Assert.Equal(0f, clock.deltaTime);

        clock.timeScale = 1;
        // A frame here lasts 0.1 s, as long as one wait, so three frames end three waits, the
        // first being the one held through the stop.
        host.RunFrames(3);
        Assert.Equal(3, counter.tenths);
    }
}
