/*
 * Checks the object tree: component searches, path lookups, transforms composed through parents,
 * and moving an object to another parent. The search tests share the tree made by BuildTree, whose
 * hidden branches and doubled tag make both the order and the skipping of inactive objects
 * visible. Each test opens its own HeadlessHost before it builds objects. The reparenting test
 * reads the callbacks a Probe writes to its journal.
 */
using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

public class HierarchyTests
{
    private sealed class Tag : Component { }

    // root
    //   a            (tag)
    //     a1         (tag, hidden)
    //       a1x      (tag)
    //     a2         (tag, tag)
    //   b  hidden    (tag)
    //     b1         (tag)
    //   c            (tag)
    private static GameObject BuildTree()
    {
        // Needs a running host. Two objects are hidden themselves, a1 and b; a1x and b1 are active
        // in their own right but hidden through them, so a search that looked at an object's own
        // flag alone would wrongly return those two.
        var root = new GameObject("root");
        root.AddComponent<Tag>();
        var a = new GameObject("a", root);
        a.AddComponent<Tag>();
        var a1 = new GameObject("a1", a, active: false);
        a1.AddComponent<Tag>();
        new GameObject("a1x", a1).AddComponent<Tag>();
        var a2 = new GameObject("a2", a);
        a2.AddComponent<Tag>();
        a2.AddComponent<Tag>();
        var b = new GameObject("b", root, active: false);
        b.AddComponent<Tag>();
        new GameObject("b1", b).AddComponent<Tag>();
        new GameObject("c", root).AddComponent<Tag>();
        return root;
    }

    [Theory]
    [InlineData(true, "root a a1 a1x a2 a2 b b1 c")]
    [InlineData(false, "root a a2 a2 c")]
    public void ComponentsInChildrenComeInHierarchyOrderWithOrWithoutInactiveOnes(bool includeInactive, string expected)
    {
        using var host = new HeadlessHost();
        var root = BuildTree();

        var found = root.GetComponentsInChildren<Tag>(includeInactive);
        Assert.Equal(expected, string.Join(' ', found.Select(t => t.gameObject.name)));

        var filled = new List<Component>();
        // The overload that fills a list takes Component, so it gathers every kind of component;
        // the tree holds nothing but tags, which is why both results must match in content and
        // order.
        root.GetComponentsInChildren(includeInactive, filled);
        Assert.Equal(found, filled);
    }

    [Fact]
    public void SingleLookupsSkipInactiveObjectsAndDestroyedComponentsAndFindWalksDirectChildren()
    {
        using var host = new HeadlessHost();
        var root = BuildTree();
        var a = root.Find("a")!;
        var a1 = a.Find("a1")!;
        var a1x = a1.Find("a1x")!;
        var b = root.Find("b")!;

        // A path given to Find starts at the object's children, while one given to FindRoot starts
        // with the name of the root itself.
        Assert.Same(a1x, root.Find("a/a1/a1x"));
        Assert.Same(a1x, GameObject.FindRoot("root/a/a1/a1x"));
        Assert.Null(root.Find("a1")); // a grandchild, not a child
        Assert.Null(root.Find("a/zz"));

        // The search includes the object it starts from, yet b is hidden, so its own tag does not
        // count without includeInactive.
        Assert.Null(b.GetComponentInChildren<Tag>());
        Assert.Same(b.GetComponent<Tag>(), b.GetComponentInChildren<Tag>(includeInactive: true));

        Component.Destroy(a.GetComponent<Tag>());
        Component.Destroy(a1x.GetComponent<Tag>());
        // No frame has run since Destroy, so a destroyed component must drop out of lookups at
        // once.
        Assert.Null(a.GetComponent<Tag>());
        // With a's own tag gone, the search passes over hidden a1 and takes the first of a2's two
        // tags. With inactive objects included, a1 comes first.
        Assert.Same(root.Find("a/a2")!.GetComponent<Tag>(), a.GetComponentInChildren<Tag>());
        Assert.Same(a1.GetComponent<Tag>(), a.GetComponentInChildren<Tag>(includeInactive: true));
        // The upward search starts at a1x, whose tag is destroyed, and goes on to a1, which it
        // accepts although a1 is hidden.
        Assert.Same(a1.GetComponent<Tag>(), a1x.GetComponentInParent<Tag>());
    }

    [Fact]
    public void TransformsComposeThroughParentsAndPositionSetsBackThroughThem()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        parent.transform.localPosition = new Vec3(100, 50, 0);
        parent.transform.localScale = new Vec3(2, 2, 1);
        parent.transform.localRotation = 90; // counter-clockwise
        var child = new GameObject("c", parent);
        child.transform.localPosition = new Vec3(10, 0, 3);

        // Scale, then rotation, then offset: (10, 0) doubles to (20, 0), turns to (0, 20) and
        // lands on (100, 70).
        AssertNear(new Vec2(100, 70), child.transform.position);
        Assert.Equal(3, child.transform.position.Z);

        child.transform.position = new Vec3(80, 50, 0);
        // The way back undoes the steps in reverse: (80, 50) is (-20, 0) from the parent, turns
        // back to (0, 20) and halves to (0, 10).
        AssertNear(new Vec2(0, 10), child.transform.localPosition);
        AssertNear(new Vec2(80, 50), child.transform.position);
    }

    private static void AssertNear(Vec2 expected, Vec3 actual)
    {
        // Three decimals absorb the float error of the rotation; Z is left to the caller.
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    [Fact]
    public void ReparentingFollowsTheNewParentsVisibilityAndRefusesCycles()
    {
        using var host = new HeadlessHost();
        var journal = Probe.Reset();
        var shown = new GameObject("shown");
        var hidden = new GameObject("hidden", active: false);
        var probe = Probes.Make("x", shown);

        probe.gameObject.SetParent(hidden);
        Assert.False(probe.isActiveAndEnabled);
        probe.gameObject.SetParent(null);
        Assert.Same(probe.gameObject, host.engine.roots[^1]);
        // Each move changes visibility once and so gives one callback, and Awake does not come
        // again.
        Assert.Equal(["x.Awake", "x.OnEnable", "x.OnDisable", "x.OnEnable"], journal);

        var grandchild = new GameObject("g", new GameObject("child", shown));
        // The new parent sits two levels below the object, so the check has to climb the whole
        // chain of ancestors, not just look at the direct parent.
        Assert.Throws<InvalidOperationException>(() => shown.SetParent(grandchild));
    }
}
