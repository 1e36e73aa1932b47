/*
 * Checks who can end a running sequence, how soon that shows, and in what order nested and
 * restarted sequences step. The sequences write their steps to a journal, which is compared with
 * the exact order expected. Each test opens a HeadlessHost before it makes components, and time
 * moves on only when it runs frames. StartCoroutine runs a sequence to its first wait before
 * returning, so a journal can hold entries before any frame has run.
 */
using System.Collections;

namespace RunChase.Platform.Tests;

public class SequenceControlTests
{
    private sealed class Runner : Component
    {
        public readonly List<string> journal = new();

        public IEnumerator WaitThenNote(float seconds, string note)
        {
            yield return new WaitForSeconds(seconds);
            journal.Add(note);
        }

        public IEnumerator NoteEveryFrame(string note)
        {
            while (true)
            {
                journal.Add(note);
                yield return null;
            }
        }
    }

    private static Runner MakeRunner(string name = "r", GameObject? parent = null) => new GameObject(name, parent).AddComponent<Runner>();

    [Theory]
    [InlineData("hide the object", true)]
    [InlineData("hide the parent", true)]
    [InlineData("destroy the component", true)]
    [InlineData("destroy the object", true)]
    [InlineData("destroy the parent", true)]
    [InlineData("StopAllCoroutines", true)]
    [InlineData("StopCoroutine by handle", true)]
    [InlineData("StopCoroutine by routine", true)]
    [InlineData("disable the component", false)]
    public void SequenceMidWaitStopsWhenItsOwnerIsHiddenDestroyedOrStopsIt(string action, bool stops)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        var r = MakeRunner("r", parent);
        var routine = r.WaitThenNote(1f, "resumed");
        var handle = r.StartCoroutine(routine);
        // A bystander with the same wait: it must resume in every case, which shows that the
        // action reached only its target and that the deadline did pass.
        var other = MakeRunner("other");
        other.StartCoroutine(other.WaitThenNote(1f, "other resumed"));
        host.RunFor(0.5f);

        switch (action)
        {
            case "hide the object": r.gameObject.SetActive(false); break;
            case "hide the parent": parent.SetActive(false); break;
            case "destroy the component": Component.Destroy(r); break;
            case "destroy the object": GameObject.Destroy(r.gameObject); break;
            case "destroy the parent": GameObject.Destroy(parent); break;
            case "StopAllCoroutines": r.StopAllCoroutines(); break;
            case "StopCoroutine by handle": r.StopCoroutine(handle); break;
            case "StopCoroutine by routine": r.StopCoroutine(routine); break;
            case "disable the component": r.enabled = false; break;
        }
        // Read before another frame runs, so a stop has to show on the handle as soon as the
        // action returns, destruction included.
        Assert.Equal(!stops, handle.isRunning);
        // Showing both objects again proves that a hidden sequence was ended, not paused. The
        // clock then reaches 1.5 s, past the 1 s deadline, so a sequence still alive would note
        // "resumed".
        r.gameObject.SetActive(true);
        parent.SetActive(true);
        host.RunFor(1f);

        Assert.Equal(stops ? [] : ["resumed"], r.journal);
        Assert.Equal(["other resumed"], other.journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StaleHandleCannotStopALaterSequenceThatReusesItsRecord(bool firstEndsByItself)
    {
        using var host = new HeadlessHost();
        var r = MakeRunner();
        var first = r.StartCoroutine(r.WaitThenNote(0f, "first"));
        if (!firstEndsByItself) r.StopCoroutine(first);
        host.RunFrames(2); // ended and returned to the pool

        var later = r.StartCoroutine(r.NoteEveryFrame("later"));
        // The test means something only if the record really is reused, so that is checked first.
        // The handles must differ all the same, so their equality has to rest on more than the
        // shared record.
        Assert.Same(first.sequence, later.sequence);
        Assert.NotEqual(first, later);
        Assert.False(first.isRunning);

        r.StopCoroutine(first);
        host.RunFrames(2);
        Assert.True(later.isRunning);
        // One note comes from the start itself and one from each of the two frames; had the stale
        // handle worked, there would be 1.
        Assert.Equal(3, r.journal.Count(n => n == "later"));
    }

    [Fact]
    public void HandleOfAnotherComponentsSequenceDoesNotStopIt()
    {
        using var host = new HeadlessHost();
        var owner = MakeRunner("owner");
        var stranger = MakeRunner("stranger");
        var handle = owner.StartCoroutine(owner.NoteEveryFrame("tick"));
        // Holding a handle gives no power over another component's sequence, and StopAllCoroutines
        // reaches just the caller's own.
        stranger.StopCoroutine(handle);
        stranger.StopAllCoroutines();
        Assert.True(handle.isRunning);
    }

    private sealed class Nesting : Component
    {
        public readonly List<string> journal = new();
        public bool byHandle;

        public IEnumerator Outer()
        {
            journal.Add("outer begins");
            if (byHandle)
            {
                var inner = StartCoroutine(Inner());
                journal.Add("outer has started inner");
                yield return inner;
            }
            else yield return Inner();
            journal.Add($"outer resumes on frame {Time.frameCount}");
        }

        private IEnumerator Inner()
        {
            journal.Add("inner runs to its first wait");
            yield return null;
            journal.Add($"inner resumes on frame {Time.frameCount}");
            yield return null;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SequenceStartedFromAnotherRunsAtOnceToItsFirstWaitAndReleasesItsWaiterRightAfterEnding(bool byHandle)
    {
        using var host = new HeadlessHost();
        var n = new GameObject("n").AddComponent<Nesting>();
        n.byHandle = byHandle;
        n.StartCoroutine(n.Outer());
        // No frame has run yet, so these notes were written inside StartCoroutine. By handle,
        // Inner reaches its first wait before the nested StartCoroutine returns, which puts
        // Outer's second note last.
        Assert.Equal(byHandle
            ? ["outer begins", "inner runs to its first wait", "outer has started inner"]
            : ["outer begins", "inner runs to its first wait"], n.journal);

        // Inner waits twice, so it resumes on frame 1 and ends on frame 2, and Outer goes on in
        // that same frame. The third frame would reveal any extra note; Skip drops those already
        // checked above.
        host.RunFrames(3);
        Assert.Equal(["inner resumes on frame 1", "outer resumes on frame 2"], n.journal.Skip(byHandle ? 3 : 2));
    }

    private sealed class SelfStopper : Component
    {
        public readonly List<string> journal = new();
        public Coroutine current;

        /// <summary>
        /// The first step of Frames runs inside StartCoroutine, before current is assigned. The
        /// restart therefore happens at frame 1: at frame 0 current would not yet hold this
        /// sequence's handle.
        /// </summary>
        public void Play(string name) => current = StartCoroutine(Frames(name));

        private IEnumerator Frames(string name)
        {
            for (var frame = 0; ; frame++)
            {
                journal.Add($"{name} {frame}");
                if (name == "first" && frame == 1)
                {
                    // As an animation whose listener restarts it from inside its own notification.
                    StopCoroutine(current);
                    // Must follow the stop, since Play overwrites current with the new handle.
                    // "second 0" is noted at once, nested in the first sequence's step.
                    Play("second");
                    journal.Add("first finishes its step");
                }
                yield return null;
            }
        }
    }

    [Fact]
    public void SequenceStoppedFromInsideItselfFinishesOnlyTheStepItIsInAndNeverResumes()
    {
        using var host = new HeadlessHost();
        var s = new GameObject("s").AddComponent<SelfStopper>();
        s.Play("first");
        host.RunFrames(3);
        Assert.Equal(["first 0", "first 1", "second 0", "first finishes its step", "second 1", "second 2"], s.journal);
    }

    // Notes its steps, numbered from 1 in each run; on its second step it may start itself again, as an animation
    // restarted by the listener its own frame notifies.
    private sealed class Steps(Component owner, List<string> journal) : Routine
    {
        public bool restartInside;

        public override bool MoveNext()
        {
            // Copied because the restart below rewinds phase and runs step 1 nested in this call,
            // while the return must judge the step this call began with.
            var step = ++phase;
            journal.Add($"step {step}");
            if (step == 2 && restartInside)
            {
                // Cleared so that the new run's second step does not restart again, and so on
                // without end.
                restartInside = false;
                owner.StartCoroutine(this);
            }
            return step < 3 && Wait(null);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RoutineStartedAgainIsRewoundAndItsEarlierRunEnds(bool fromInsideItsOwnStep)
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        var owner = MakeRunner();
        var steps = new Steps(owner, journal) { restartInside = fromInsideItsOwnStep };
        var first = owner.StartCoroutine(steps);
        host.RunFrame();
        if (!fromInsideItsOwnStep) owner.StartCoroutine(steps);
        host.RunFrames(4);

        // Both cases give the same list: two steps, then a fresh run from 1 to 3. An earlier run
        // left alive would add steps or advance the shared phase, and the scheduler would not end
        // up empty.
        Assert.Equal(["step 1", "step 2", "step 1", "step 2", "step 3"], journal);
        Assert.False(first.isRunning);
        Assert.Equal(0, host.engine.scheduler.Count);
    }
}
