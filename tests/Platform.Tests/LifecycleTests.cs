/*
 * Checks when components receive Awake, OnEnable, Start, the update callbacks and OnDisable as
 * objects are created, shown, hidden, enabled and instantiated. A Probe writes each callback to
 * the journal returned by Probe.Reset, and the tests compare that list in exact order. Reset with
 * frames: true also records the callbacks of each frame. Probe.hook lets a test act from inside a
 * callback. Since a new host runs no fixed step in its first frame, the expected lists depend on
 * how many frames ran before.
 */
using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

public class LifecycleTests
{
    private sealed class Configured : Component
    {
        public int value;
        /// <summary>
        /// Stays -1 until Awake has run, which tells "not awake yet" apart from any value the tests
        /// set.
        /// </summary>
        public int seenInAwake = -1;
        public Configured? sibling;
        public int siblingValueSeenInOnEnable = -1;
        protected internal override void Awake() => seenInAwake = value;
        /// <summary>
        /// Reads what the sibling saw in its Awake, so a real value here proves that the sibling
        /// woke before this component was enabled.
        /// </summary>
        protected internal override void OnEnable() => siblingValueSeenInOnEnable = sibling?.seenInAwake ?? -1;
    }

    [Fact]
    public void ActiveObjectWakesAtOnceAndStartsBeforeItsFirstUpdate()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset(frames: true);
        Probes.Make("a");
        Assert.Equal(["a.Awake", "a.OnEnable"], journal);

        journal.Clear();
        host.RunFrames(2); // at 60 frames a second the first frame has no fixed step, the second one
        Assert.Equal(["a.Start", "a.Update", "a.LateUpdate", "a.FixedUpdate", "a.Update", "a.LateUpdate"], journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ComponentBuiltHiddenGetsItsCreationCallbackAtFirstActivation(bool hiddenItself)
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset(frames: true);
        // Exactly one of the two objects is hidden: the probe's own for true, its parent for
        // false. Both must delay the callbacks in the same way.
        var parent = new GameObject("p", active: hiddenItself);
        var probe = Probes.Make("a", parent, active: !hiddenItself);
        var toShow = hiddenItself ? probe.gameObject : parent;

        host.RunFrames(3);
        Assert.Empty(journal);
        Assert.False(probe.gameObject.activeInHierarchy);

        toShow.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], journal);
        host.RunFrame();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], journal);

        journal.Clear();
        toShow.SetActive(false);
        toShow.SetActive(true);
        host.RunFrame();
        // Awake and Start are missing here because they come once in a component's life; OnEnable
        // and OnDisable come with every change.
        Assert.Equal(["a.OnDisable", "a.OnEnable", "a.FixedUpdate", "a.Update", "a.LateUpdate"], journal);
    }

    [Fact]
    public void VisibilityAndEnabledFlagsAlternateOnEnableAndOnDisable()
    {
        // The callbacks follow one combined condition: the component is enabled, its object is
        // active and so is the parent. A call that leaves the combination unchanged writes
        // nothing.
        using var host = new HeadlessHost();
        var journal = Probe.Reset();
        var parent = new GameObject("p");
        var a = Probes.Make("a", parent);

        a.gameObject.SetActive(false);
        a.gameObject.SetActive(false);  // already hidden: nothing
        a.enabled = false;              // hidden: nothing to disable
        a.gameObject.SetActive(true);   // disabled: stays quiet
        a.enabled = true;
        parent.SetActive(false);
        a.gameObject.SetActive(false);  // already hidden through the parent
        parent.SetActive(true);         // the object itself is still hidden
        a.gameObject.SetActive(true);
        a.enabled = true;               // already enabled: nothing

        Assert.Equal(["a.Awake", "a.OnEnable", "a.OnDisable", "a.OnEnable", "a.OnDisable", "a.OnEnable"], journal);
        Assert.True(a.isActiveAndEnabled);
    }

    [Fact]
    public void DisabledComponentIsAwokenButNeitherEnabledNorStartedUntilEnabled()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset(frames: true);
        var obj = new GameObject("a", active: false);
        var probe = obj.AddComponent<Probe>();
        probe.enabled = false;

        obj.SetActive(true);
        host.RunFrames(2);
        // Awake depends on the object being active, while OnEnable and Start also need the
        // component to be enabled.
        Assert.Equal(["a.Awake"], journal);

        probe.enabled = true;
        host.RunFrame();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], journal);
    }

    [Fact]
    public void InstantiateWakesTheWholeCopyAfterItIsBuiltAwakeBeforeAnyOnEnable()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset();
        Configured? first = null, second = null;
        var copy = GameObject.Instantiate(parent =>
        {
            // Building under the given parent keeps the copy asleep, so the fields can be set
            // after AddComponent and still be seen by Awake. The journal is still empty when the
            // builder ends.
            var root = new GameObject("root", parent);
            root.AddComponent<Probe>();
            first = root.AddComponent<Configured>();
            first.value = 7;
            var child = new GameObject("child", root);
            child.AddComponent<Probe>();
            second = child.AddComponent<Configured>();
            second.value = 9;
            first.sibling = second;
            // Hidden before the copy wakes, so this probe adds no entry to the journal at all.
            new GameObject("hidden", root).AddComponent<Probe>().gameObject.SetActive(false);
            Assert.Empty(journal);
            return root;
        });

        Assert.Equal(["root.Awake", "child.Awake", "root.OnEnable", "child.OnEnable"], journal);
        Assert.Equal(7, first!.seenInAwake);
        Assert.Equal(9, second!.seenInAwake);
        // The root is enabled before its child, yet it already sees the 9 from the child's Awake:
        // the whole copy wakes first and is enabled after that.
        Assert.Equal(9, first.siblingValueSeenInOnEnable);
        // The parent handed to the builder was temporary; the finished copy is a root object.
        Assert.Null(copy.parent);
    }

    [Fact]
    public void PanelThatHidesItselfOnCreationWaitsHiddenWithItsChildrenAsleepUntilShown()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset();
        // Reacts to Awake alone. Awake does not come a second time, so the later SetActive(true)
        // is not undone by the hook.
        Probe.hook = (p, callback) => { if (p.gameObject.name == "panel" && callback == "Awake") p.gameObject.SetActive(false); };
        var panel = GameObject.Instantiate(_ =>
        {
            var root = Probes.Make("panel").gameObject;
            Probes.Make("summary", root);
            return root;
        });
        host.RunFrames(2);
        // Hiding itself inside Awake cuts the waking short: the panel gets no OnEnable, and the
        // child below it does not wake.
        Assert.Equal(["panel.Awake"], journal);

        panel.SetActive(true);
        host.RunFrame();
        Assert.Equal(["panel.Awake", "summary.Awake", "panel.OnEnable", "summary.OnEnable", "panel.Start", "summary.Start"], journal);
    }

    [Fact]
    public void ComponentAddedDuringUpdateWakesAtOnceAndIsUpdatedFromTheNextFrame()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset(frames: true);
        var b = new GameObject("b");
        Probes.Make("a");
        // Gets a's Start and the frame without a fixed step out of the way before the hook is set.
        host.RunFrame();
        Probe.hook = (p, callback) =>
        {
            // The null check makes the hook add a single probe, though a's Update runs in both
            // frames.
            if (p.gameObject.name == "a" && callback == "Update" && b.GetComponent<Probe>() == null) b.AddComponent<Probe>();
        };

        journal.Clear();
        host.RunFrames(2);
        // Added in mid-frame, b wakes at once but misses even that frame's LateUpdate, so it gets
        // no update callback before its Start in the next frame.
        Assert.Equal([
            "a.FixedUpdate", "a.Update", "b.Awake", "b.OnEnable", "a.LateUpdate",
            "b.Start", "a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate",
        ], journal);
    }

    [Fact]
    public void StartRunsOnceForEveryComponentEnabledBeforeTheFrameInEnableOrderBeforeAnyUpdate()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset(frames: true);
        var hiddenFirst = Probes.Make("x", active: false);
        Probes.Make("y");
        // Shown after y was made, so x is enabled second although it was created first.
        hiddenFirst.gameObject.SetActive(true);
        Probes.Make("z").gameObject.SetActive(false); // hidden before its start: no start yet

        journal.Clear();
        host.RunFrame();
        // Start follows the order of enabling, y before x, while Update and LateUpdate still take
        // x first. There is no FixedUpdate because this is the host's first frame.
        Assert.Equal(["y.Start", "x.Start", "x.Update", "y.Update", "x.LateUpdate", "y.LateUpdate"], journal);
    }
}
