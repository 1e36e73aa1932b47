/*
 * Checks that hiding, showing and destroying objects stays consistent when a callback makes
 * another such change in the middle of the first. Probe components write "name.Callback" into a
 * shared journal and then call the static Probe.hook, through which a test makes its nested change
 * at a chosen moment. A test therefore resets the journal, sets up its hook and objects, triggers
 * the outer change and compares the journal and the final state. Starter covers the related case
 * of a sequence started while its component is being disabled.
 */
using System.Collections;
using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

/// <summary>Objects shown, hidden and destroyed from inside the callbacks that such changes make.</summary>
public class ReentrancyTests
{
    private static int Count(List<string> journal, string entry) => journal.Count(e => e == entry);

    [Fact]
    public void HidingAParentHidesEveryChildEvenWhenOneDestroysItselfInOnDisable()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset();
        var parent = new GameObject("p");
        var a = Probes.Make("a", parent);
        var b = Probes.Make("b", parent);
        var c = Probes.Make("c", parent);
        // Destroying a takes it out of the parent's children while the parent is still going
        // through them, which could make a plain index loop skip b.
        Probe.hook = (p, callback) => { if (p == a && callback == "OnDisable") GameObject.Destroy(a.gameObject); };

        parent.SetActive(false);

        Assert.True(a.gameObject.destroyed);
        Assert.False(b.gameObject.activeInHierarchy);
        Assert.False(c.gameObject.activeInHierarchy);
        Assert.Equal(["a.OnDisable", "a.OnDestroy", "b.OnDisable", "c.OnDisable"], journal.Where(e => !e.EndsWith("Awake") && !e.EndsWith("OnEnable")));
        // Only the destroyed child leaves the list; the hidden ones stay in their order.
        Assert.Equal([b.gameObject, c.gameObject], Enumerable.Range(0, parent.childCount).Select(parent.GetChild));
    }

    public static TheoryData<string> DestroyInsideDestroy => new() { "child destroys its parent", "last child destroys the first", "component destroys itself in OnDisable" };

    [Theory]
    [MemberData(nameof(DestroyInsideDestroy))]
    public void DestroyingFromInsideADestroyCallsEachCallbackOnceAndDestroysEverything(string reentry)
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset();
        var parent = Probes.Make("p");
        var first = Probes.Make("first", parent.gameObject);
        var last = Probes.Make("last", parent.gameObject);
        Probe.hook = (p, callback) =>
        {
            switch (reentry)
            {
                // The parent is already being destroyed at this point, so the nested request must
                // neither start over nor repeat its callbacks.
                case "child destroys its parent" when p == last && callback == "OnDestroy": GameObject.Destroy(parent.gameObject); break;
                // Here a sibling is destroyed from outside the walk over the children, whether or
                // not that walk has reached it.
                case "last child destroys the first" when p == last && callback == "OnDisable": GameObject.Destroy(first.gameObject); break;
                // Destroys only the component, while the destruction of its object is already
                // disabling it.
                case "component destroys itself in OnDisable" when p == first && callback == "OnDisable": Component.Destroy(first); break;
            }
        };

        GameObject.Destroy(parent.gameObject);
        host.RunFrame();

        foreach (var name in new[] { "p", "first", "last" })
        {
            // Exact counts catch a skipped callback as well as a repeated one.
            Assert.Equal(1, Count(journal, $"{name}.OnDisable"));
            Assert.Equal(1, Count(journal, $"{name}.OnDestroy"));
        }
        Assert.All([parent, first, last], p => Assert.True(p.destroyed && p.gameObject.destroyed));
        Assert.Empty(host.engine.roots);
    }

    [Fact]
    public void ShowingAgainFromInsideOnDisableLeavesEveryComponentEnabledWithCallbacksPaired()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset();
        var parent = Probes.Make("p");
        var a = Probes.Make("a", parent.gameObject);
        var b = Probes.Make("b", parent.gameObject);
        var reshown = false;
        Probe.hook = (p, callback) =>
        {
            // The flag limits the nested call to the first OnDisable, so the hook cannot keep
            // showing the parent again.
            if (p != a || callback != "OnDisable" || reshown) return;
            reshown = true;
            // Runs inside the outer SetActive(false). This later request must win, also for b,
            // whether it was already disabled or not.
            parent.gameObject.SetActive(true);
        };

        parent.gameObject.SetActive(false);

        Assert.All([parent, a, b], p =>
        {
            Assert.True(p.isActiveAndEnabled);
            // "able" matches OnEnable and OnDisable but not Awake, which leaves just the pair that
            // has to alternate.
            var mine = journal.Where(e => e.StartsWith(p.gameObject.name + ".") && e.Contains("able")).ToList();
            Assert.Equal("OnEnable", mine[^1].Split('.')[1]);
            // No two neighbours may be equal, so with the last entry an OnEnable, each OnDisable
            // is followed by its OnEnable.
            for (var i = 1; i < mine.Count; i++) Assert.NotEqual(mine[i - 1], mine[i]);
        });
    }

    [Fact]
    public void ObjectDestroyedDuringUpdateGetsNoFurtherCallbacksThatFrame()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset(frames: true);
        var a = Probes.Make("a");
        var b = Probes.Make("b");
        // Gets the start callbacks out of the way, so that the journal of the next frame holds
        // only what belongs to a running frame.
        host.RunFrame();
        Probe.hook = (p, callback) => { if (p == a && callback == "Update") GameObject.Destroy(b.gameObject); };

        journal.Clear();
        host.RunFrame();
        // b still gets FixedUpdate, which runs before the hook acts, but neither Update nor
        // LateUpdate after its destruction.
        Assert.Equal(["a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.OnDisable", "b.OnDestroy", "a.LateUpdate"], journal);
    }

    private sealed class Starter : Component
    {
        public Coroutine handle;
        public bool ran;
        protected internal override void OnDisable() => handle = StartCoroutine(Run());
        private IEnumerator Run()
        {
            // An iterator body runs only once it is advanced, so this flag tells a refused
            // sequence from one that ran its first step.
            ran = true;
            yield return null;
        }
    }

    /// <summary>
    /// Each of the three ways leads to OnDisable, where the component can no longer carry a
    /// sequence.
    /// </summary>
    [Theory]
    [InlineData("destroy the component")]
    [InlineData("destroy the object")]
    [InlineData("hide the object")]
    public void SequenceStartedFromOnDisableIsRefused(string how)
    {
        var log = new List<string>();
        using var host = new HeadlessHost(new EngineOptions { logLines = log });
        var starter = new GameObject("s").AddComponent<Starter>();

        if (how == "destroy the component") Component.Destroy(starter);
        else if (how == "destroy the object") GameObject.Destroy(starter.gameObject);
        else starter.gameObject.SetActive(false);

        Assert.False(starter.ran);
        Assert.False(starter.handle.isRunning);
        Assert.Contains(log, l => l.Contains("sequence not started"));
    }

    [Fact]
    public void AwakeThatDestroysItsOwnObjectGetsNeitherOnEnableNorStart()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset(frames: true);
        // Looks at the name rather than a variable, because the hook fires inside Instantiate,
        // before the test holds any reference to the object.
        Probe.hook = (p, callback) => { if (callback == "Awake" && p.gameObject.name == "second") GameObject.Destroy(p.gameObject); };
        GameObject.Instantiate(_ =>
        {
            Probes.Make("first");
            return Probes.Make("second").gameObject;
        });
        host.RunFrame();

        // Both objects get Awake before either gets OnEnable. The second, destroyed in between,
        // gets OnDestroy but no OnDisable, as it was never enabled.
        Assert.Equal(["first.Awake", "second.Awake", "second.OnDestroy", "first.OnEnable", "first.Start", "first.Update", "first.LateUpdate"], journal);
    }
}
