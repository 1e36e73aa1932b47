namespace RunChase.Platform;

/// <summary>
/// Moves the focus between the buttons of the open focus group: arrows, WASD, the D-pad or the left stick go to
/// the nearest button that way; Enter, Space or the controller's A press it; the controller's B is the back key.
/// A hovering mouse takes the focus to the button under it. The keys it uses are not seen by the game that frame.
/// </summary>
public sealed class FocusNavigator
{
    /// <summary>The resource path of the ring drawn around the focused button.</summary>
    public const string RingSprite = "UI/FocusRing";
    // The ring stands this far outside the button, in the button's own units.
    private const float RingMargin = 14f;
    // Sideways distance weighs this much more than distance along the way asked, so a row is walked before a column.
    private const float SidewaysWeight = 2f;

    private readonly List<FocusGroup> _open = new();
    private readonly List<Button> _buttons = new();
    private readonly EngineFaults _faults;
    private FocusGroup? _group;
    private GameObject? _ring;
    private Button? _hovered;
    private Vec2 _pointer;
    private int _framesSinceMove = 2;

    internal FocusNavigator(EngineFaults faults) => _faults = faults;

    /// <summary>The focused button, if a group is open.</summary>
    public Button? focused { get; private set; }

    /// <summary>The group that takes the navigation now.</summary>
    public FocusGroup? openGroup => _group;

    internal void Opened(FocusGroup group)
    {
        _open.Remove(group);
        _open.Add(group);
    }

    internal void Closed(FocusGroup group) => _open.Remove(group);

    internal void Process(InputState input)
    {
        var group = _open.Count == 0 ? null : _open[^1];
        if (group != _group || focused is not { } f || !Usable(f))
        {
            _group = group;
            focused = group == null ? null : DefaultOf(group);
        }
        if (group != null) Navigate(input, group);
        PlaceRing(input.lastDevice != InputDevice.Pointer);
    }

    private void Navigate(InputState input, FocusGroup group)
    {
        Collect(group);
        FollowHover(input.pointerPosition);
        var way = Way(input);
        if (way != Vec2.Zero && focused != null) focused = Nearest(focused, way) ?? focused;
        if (input.GetPadDown(PadButtons.B)) input.PressBack();
        if (input.backPressed && group.backButton is { } back && Usable(back))
        {
            input.TakeBack();
            Press(back);
            return;
        }
        if (!Took(input, KeyCode.Return) & !Took(input, KeyCode.Space) & !input.GetPadDown(PadButtons.A) || focused == null) return;
        Press(focused);
    }

    private void Press(Button button)
    {
        try { button.Submit(); }
        catch (Exception e) { _faults.Report($"the click of {button.gameObject.name}", e); }
    }

    // The focus goes to a button as the moving mouse comes over it, and stays when the keys move it on; a mouse
    // resting where a new screen puts a button does not take the focus from the screen's main one. A button
    // sees the move in its update, after this, so a move counts for the frame after too.
    private void FollowHover(Vec2 pointer)
    {
        _framesSinceMove = pointer != _pointer ? 0 : Math.Min(_framesSinceMove + 1, 2);
        _pointer = pointer;
        Button? hovered = null;
        foreach (var b in _buttons)
            if (b.hovered) hovered = b;
        if (hovered != null && hovered != _hovered && _framesSinceMove <= 1) focused = hovered;
        _hovered = hovered;
    }

    private static Vec2 Way(InputState input)
    {
        if (Took(input, KeyCode.UpArrow) | Took(input, KeyCode.W) | input.GetPadDown(PadButtons.DPadUp)) return Vec2.UnitY;
        if (Took(input, KeyCode.DownArrow) | Took(input, KeyCode.S) | input.GetPadDown(PadButtons.DPadDown)) return -Vec2.UnitY;
        if (Took(input, KeyCode.LeftArrow) | Took(input, KeyCode.A) | input.GetPadDown(PadButtons.DPadLeft)) return -Vec2.UnitX;
        if (Took(input, KeyCode.RightArrow) | Took(input, KeyCode.D) | input.GetPadDown(PadButtons.DPadRight)) return Vec2.UnitX;
        return StickFlick(input);
    }

    // The stick moves the focus once each time it is pushed out of rest, the way it points most.
    private static Vec2 StickFlick(InputState input)
    {
        var stick = input.pad.leftStick;
        if (!InputState.StickPushed(stick) || InputState.StickPushed(input.padBefore.leftStick)) return Vec2.Zero;
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new Vec2(MathF.Sign(stick.X), 0) : new Vec2(0, MathF.Sign(stick.Y));
    }

    private static bool Took(InputState input, KeyCode key) => input.Consume(key);

    private void Collect(FocusGroup group)
    {
        _buttons.Clear();
        group.gameObject.GetComponentsInChildren(false, _buttons);
        _buttons.RemoveAll(b => !Usable(b));
    }

    private Button? DefaultOf(FocusGroup group)
    {
        if (group.defaultButton is { } d && Usable(d)) return d;
        Collect(group);
        Button? first = null;
        foreach (var b in _buttons)
            if (first == null || ReadsBefore(Centre(b), Centre(first))) first = b;
        return first;
    }

    private static bool ReadsBefore(Vec2 a, Vec2 b) => a.Y != b.Y ? a.Y > b.Y : a.X < b.X;

    private Button? Nearest(Button from, Vec2 way)
    {
        var origin = Centre(from);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var b in _buttons)
        {
            var v = Centre(b) - origin;
            var along = Vec2.Dot(v, way);
            if (b == from || along <= 1f) continue;
            var score = along + SidewaysWeight * MathF.Abs(v.X * way.Y - v.Y * way.X);
            if (score < bestScore) (best, bestScore) = (b, score);
        }
        return best;
    }

    private static Vec2 Centre(Button b)
    {
        var p = b.transform.position;
        return new Vec2(p.X, p.Y);
    }

    private static bool Usable(Button b) => Component.IsLive(b) && b.isActiveAndEnabled && b.interactable;

    // The ring is a child of the focused button, drawn over it; it shows once the keyboard or a controller is used.
    private void PlaceRing(bool show)
    {
        var target = show ? focused : null;
        if (target == null)
        {
            if (_ring != null && Component.IsLive(_ring) && _ring.activeSelf) _ring.SetActive(false);
            return;
        }
        var ring = Ring();
        if (ring == null) return;
        if (ring.parent != target.gameObject)
        {
            ring.SetParent(target.gameObject);
            ring.transform.localPosition = Vec3.Zero;
            var image = ring.GetComponent<Image>()!;
            image.size = (target.targetGraphic?.size ?? Vec2.Zero) + new Vec2(2 * RingMargin);
        }
        if (!ring.activeSelf) ring.SetActive(true);
    }

    private GameObject? Ring()
    {
        if (_ring != null && Component.IsLive(_ring)) return _ring;
        var sprite = Engine.Current.resources.Load<Sprite>(RingSprite);
        if (sprite == null) return null;
        _ring = new GameObject("FocusRing", null, active: false);
        var image = _ring.AddComponent<Image>();
        image.sprite = sprite;
        image.type = ImageType.Sliced;
        image.raycastTarget = false;
        return _ring;
    }
}
