namespace RunChase.Platform;

/// <summary>A scene object: a name, an active flag, a place in the hierarchy, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private readonly World _world;

    /// <summary>Name, for lookups and logs.</summary>
    public string name { get; set; }
    /// <summary>Placement relative to the parent.</summary>
    public Transform transform { get; }
    /// <summary>The object's own active flag.</summary>
    public bool activeSelf { get; private set; }
    /// <summary>Whether this object and all its parents are active.</summary>
    public bool activeInHierarchy { get; internal set; }
    /// <summary>The parent, or null at a root.</summary>
    public GameObject? parent { get; private set; }
    /// <summary>The clock this object and its subtree run on, when it has one of its own; null runs on its parent's.</summary>
    public SubtreeClock? clock { get; set; }
    /// <summary>The clock this object runs on: its own or its nearest ancestor's; null for game time.</summary>
    public SubtreeClock? runningClock
    {
        get
        {
            for (var o = this; o != null; o = o.parent)
                if (o.clock != null) return o.clock;
            return null;
        }
    }
    /// <summary>True once destroyed; a destroyed object gets no callbacks and is out of the hierarchy.</summary>
    public bool destroyed { get; internal set; }
    /// <summary>Kept across scene loads (set on the root by DontDestroyOnLoad).</summary>
    public bool persistent { get; internal set; }

    internal bool destroying;

    /// <summary>Creates an object under a parent (null: a new root), active unless said otherwise.</summary>
    public GameObject(string name, GameObject? parent = null, bool active = true)
    {
        _world = Engine.Current.world;
        this.name = name;
        transform = new Transform(this);
        activeSelf = active;
        this.parent = parent;
        if (parent != null) parent._children.Add(this);
        else _world.roots.Add(this);
        activeInHierarchy = active && (parent == null || parent.activeInHierarchy);
    }

    /// <summary>Number of children.</summary>
    public int childCount => _children.Count;
    /// <summary>The child at the index, in hierarchy order.</summary>
    public GameObject GetChild(int index) => _children[index];
    internal List<GameObject> children => _children;
    internal List<Component> components => _components;

    /// <summary>Adds a component; it wakes at once if the object is active (after the current build, inside one).</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        _components.Add(c);
        _world.Register(c);
        if (activeInHierarchy) _world.Wake(c);
        return c;
    }

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.destroyed && c is T t) return t;
        return null;
    }

    /// <summary>The first T on this object or its descendants, in hierarchy order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every T on this object and its descendants, in hierarchy order.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    /// <summary>Fills the caller's list with every T on this object and its descendants, in hierarchy order.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in _components)
            if (!c.destroyed && c is T t) results.Add(t);
        foreach (var child in _children) child.GetComponentsInChildren(includeInactive, results);
    }

    /// <summary>The first T on this object or one of its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.parent)
        {
            var found = o.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first direct child with the name, active or not; a path with '/' walks down children ("Panel/Title").</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (child.name != head) continue;
            if (slash < 0) return child;
            var deeper = child.Find(path[(slash + 1)..]);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <summary>Shows or hides the object; callbacks follow for every object whose visibility changes.</summary>
    public void SetActive(bool value)
    {
        if (destroying || activeSelf == value) return;
        activeSelf = value;
        var shouldBe = value && (parent == null || parent.activeInHierarchy);
        if (shouldBe != activeInHierarchy) _world.PropagateActive(this, shouldBe);
    }

    /// <summary>Moves the object under another parent (null: a root), keeping its local values.</summary>
    public void SetParent(GameObject? newParent)
    {
        if (newParent == parent || destroying) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"{name} cannot become a child of its own descendant");
        if (parent != null) parent._children.Remove(this);
        else _world.roots.Remove(this);
        parent = newParent;
        if (newParent != null) newParent._children.Add(this);
        else _world.roots.Add(this);
        var shouldBe = activeSelf && (newParent == null || newParent.activeInHierarchy);
        if (shouldBe != activeInHierarchy) _world.PropagateActive(this, shouldBe);
    }

    /// <summary>Moves the object last among its siblings, so it draws on top.</summary>
    public void SetAsLastSibling()
    {
        if (destroying) return;
        var list = parent != null ? parent._children : _world.roots;
        list.Remove(this);
        list.Add(this);
    }

    internal void DetachFromParent()
    {
        if (parent != null) parent._children.Remove(this);
        else _world.roots.Remove(this);
    }

    /// <summary>Destroys an object, its components and its children.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.destroyed) return;
        obj._world.Destroy(obj);
    }

    /// <summary>Keeps the object's root across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        var root = obj;
        while (root.parent != null) root = root.parent;
        root.persistent = true;
    }

    /// <summary>
    /// Builds a copy of a template under a parent. Templates are builder functions; every component they
    /// add wakes after the whole copy is built, so its fields are set first.
    /// </summary>
    public static GameObject Instantiate(Func<GameObject?, GameObject> template, GameObject? parent = null)
    {
        using (Engine.Current.world.DeferWake()) return template(parent);
    }

    /// <summary>The first root object with the name (or path below a root), active or not.</summary>
    public static GameObject? FindRoot(string path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var root in Engine.Current.world.roots)
        {
            if (root.destroyed || root.name != head) continue;
            if (slash < 0) return root;
            var deeper = root.Find(path[(slash + 1)..]);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <inheritdoc />
    public override string ToString() => name;
}
