/*
 * Checks how a scene load replaces the root objects of a headless engine, whether it is asked for
 * directly, asynchronously or by code running inside the scene being torn down. RegisterScenes
 * hands the host two builder callbacks, and a load runs the one with the name it is given. The
 * tests then compare root names with Probe's static journal, which holds lifecycle calls in order,
 * and with the Loader's own journal, which shows how far its sequences got. Probe.Reset has to
 * come before the probes a test wants to follow, since it swaps in a new list.
 */
using System.Collections;
using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

public class SceneTests
{
    /// <summary>
    /// Ends up true only if Awake waits for the whole scene builder: the object it looks for is
    /// created after this component is added, so an Awake run inside AddComponent would find null.
    /// </summary>
    private sealed class FindsLaterSibling : Component
    {
        public bool foundInAwake;
        protected internal override void Awake() => foundInAwake = GameObject.FindRoot("built second") != null;
    }

    private static void RegisterScenes(HeadlessHost host)
    {
        host.engine.scenes.Register("Menu", () =>
        {
            new GameObject("built first").AddComponent<FindsLaterSibling>();
            Probes.Make("built second");
        });
        host.engine.scenes.Register("Game", () => Probes.Make("game object"));
    }

    private static IEnumerable<string> RootNames(HeadlessHost host) => host.engine.roots.Select(r => r.name);

    [Fact]
    public void LoadingASceneKeepsOnlyTheObjectsMarkedToSurviveAndWakesTheNewOnesAfterTheWholeBuild()
    {
        using var host = new HeadlessHost();
        RegisterScenes(host);
        var journal = Probe.Reset(frames: true);
        var kept = new GameObject("kept");
        GameObject.DontDestroyOnLoad(kept);
        var keptThroughChild = new GameObject("kept through its child");
        // The mark is put on a child, yet its root must survive the load as well.
        GameObject.DontDestroyOnLoad(new GameObject("child", keptThroughChild));
        Probes.Make("gone");
        host.RunFrame();

        // Cleared rather than Reset, so that this variable and Probe go on sharing one list. The
        // frame before has already taken the old objects through Awake and Start, which leaves
        // just the calls caused by the load to compare.
        journal.Clear();
        SceneManager.LoadScene("Menu");
        // No frame has run since the load: called from outside a frame, LoadScene has swapped the
        // roots and woken the new ones by the time it returns.
        Assert.Equal(["kept", "kept through its child", "built first", "built second"], RootNames(host));
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.True(GameObject.FindRoot("built first")!.GetComponent<FindsLaterSibling>()!.foundInAwake);
        host.RunFrame();
        Assert.Equal(["gone.OnDisable", "gone.OnDestroy", "built second.Awake", "built second.OnEnable", "built second.Start", "built second.FixedUpdate", "built second.Update", "built second.LateUpdate"], journal);

        SceneManager.LoadScene("Game");
        Assert.Equal(["kept", "kept through its child", "game object"], RootNames(host));
    }

    private sealed class Loader : Component
    {
        public readonly List<string> journal = new();
        public AsyncOperation? operation;

        public IEnumerator LoadAsync(string scene)
        {
            operation = SceneManager.LoadSceneAsync(scene);
            // Attaching the handler after the call is early enough because the operation finishes
            // on a later frame. The handler runs before the sequence waiting on the operation
            // resumes.
            operation.completed += _ => journal.Add($"completed on frame {Time.frameCount}");
            journal.Add($"asked on frame {Time.frameCount}, done {operation.isDone}");
            yield return operation;
            journal.Add($"resumed on frame {Time.frameCount} with {GameObject.FindRoot("game object")?.name}");
        }

        /// <summary>
        /// The load destroys this sequence's owner while the method is still executing. The code
        /// runs on to its next yield, so the first note is written, but nothing resumes it there
        /// and the second note is not.
        /// </summary>
        public IEnumerator LoadNowThenContinue(string scene)
        {
            yield return null;
            SceneManager.LoadScene(scene);
            journal.Add("went on after the load");
            yield return null;
            journal.Add("resumed after the load");
        }

        protected internal override void Update()
        {
            if (Time.frameCount == 2 && mode == "from Update") SceneManager.LoadScene("Game");
        }

        public string mode = "";
    }

    [Fact]
    public void AsyncLoadIsDoneAfterAFrameAndASurvivingSequenceWaitingOnItResumesInTheNewScene()
    {
        using var host = new HeadlessHost();
        RegisterScenes(host);
        var loaderObject = new GameObject("loader");
        GameObject.DontDestroyOnLoad(loaderObject);
        var loader = loaderObject.AddComponent<Loader>();
        host.RunFrames(3);

        loader.StartCoroutine(loader.LoadAsync("Game"));
        Assert.Null(GameObject.FindRoot("game object"));
        host.RunFrames(2);

        Assert.Equal(["asked on frame 3, done False", "completed on frame 4", "resumed on frame 4 with game object"], loader.journal);
        Assert.Equal(1f, loader.operation!.progress);
    }

    [Theory]
    [InlineData("from a sequence")]
    [InlineData("from Update")]
    [InlineData("from a button click")]
    public void SceneLoadStartedFromInsideTheOldSceneTearsItDownSafely(string from)
    {
        using var host = new HeadlessHost();
        RegisterScenes(host);
        var journal = Probe.Reset(frames: true);
        var loader = new GameObject("old loader").AddComponent<Loader>();
        loader.mode = from;
        Probes.Make("old probe");
        // This sequence passes its first yield on frame 1 and loads there, while the Update case
        // loads on frame 2. Three frames in all cover both loads and the new object's Start.
        if (from == "from a sequence") loader.StartCoroutine(loader.LoadNowThenContinue("Game"));
        if (from == "from a button click")
        {
            var button = new GameObject("button").AddComponent<Image>().gameObject.AddComponent<Button>();
            button.onClick.AddListener(() => SceneManager.LoadScene("Game"));
        }
        host.RunFrame();
        if (from == "from a button click") host.TapCanvas(Vec2.Zero);
        else host.RunFrames(2);

        Assert.Equal(["game object"], RootNames(host));
        Assert.Equal(from == "from a sequence" ? ["went on after the load"] : [], loader.journal);
        // Cuts the journal just after the old probe's OnDestroy. Per-frame calls are recorded, so
        // a stray Update from the old scene would show up here. Had OnDestroy not been called, the
        // list would be empty and the next check would fail.
        var afterLoad = journal.SkipWhile(e => e != "old probe.OnDestroy").Skip(1).ToList();
        Assert.Equal(["game object.Awake", "game object.OnEnable"], afterLoad.Take(2));
        Assert.DoesNotContain(afterLoad, e => e.StartsWith("old"));
        Assert.Equal("game object.Start", afterLoad[2]);
        Assert.Equal(0, host.engine.faults.count);
    }

    /// <summary>
    /// No scene is registered here, so both names are unknown. Neither call throws, and the
    /// asynchronous operation still reaches done, so a sequence waiting on it would not hang.
    /// </summary>
    [Fact]
    public void UnknownSceneIsLoggedAndChangesNothing()
    {
        var log = new List<string>();
        using var host = new HeadlessHost(new EngineOptions { logLines = log });
        new GameObject("stays");
        SceneManager.LoadScene("Nowhere");
        var op = SceneManager.LoadSceneAsync("Nowhere either");
        host.RunFrame();
        Assert.Equal(["stays"], RootNames(host));
        Assert.True(op.isDone);
        Assert.Equal(2, log.Count(l => l.StartsWith("error: no scene named")));
    }
}
