namespace RunChase.Platform;

/// <summary>
/// A clickable graphic: lightly darkened while a mouse rests over it, darker while pressed, greyed out when
/// not interactable; raises onClick.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private static readonly ColorRGBA HoverTint = new(0.88f, 0.88f, 0.88f, 1f);
    private static readonly ColorRGBA PressedTint = new(0.78f, 0.78f, 0.78f, 1f);
    private static readonly ColorRGBA DisabledTint = new(0.55f, 0.55f, 0.55f, 0.6f);
    private bool _interactable = true;
    private bool _pressed, _hovered;
    private Vec2 _lastPointer;

    /// <summary>Listeners called on a click.</summary>
    public UIEvent onClick { get; } = new();

    /// <summary>Whether the button takes clicks.</summary>
    public bool interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyTint(); }
    }

    /// <summary>The graphic that shows the button's state: the one on its own object.</summary>
    public Graphic? targetGraphic => GetComponent<Graphic>();

    /// <inheritdoc />
    protected internal override void OnEnable() => ApplyTint();

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        _pressed = _hovered = false;
        ApplyTint();
    }

    /// <summary>
    /// Hover follows a pointer that moves with no press, as a mouse does; any touch ends it, as a finger
    /// has no hover, so a tapped button never stays tinted.
    /// </summary>
    protected internal override void Update()
    {
        var input = Engine.Current.input;
        var pointer = input.pointerPosition;
        var hovered = _hovered;
        if (input.touchCount > 0) hovered = false;
        else if (pointer != _lastPointer) hovered = IsTopmostAt(pointer);
        _lastPointer = pointer;
        if (hovered == _hovered) return;
        _hovered = hovered;
        ApplyTint();
    }

    /// <summary>Whether a resting mouse is over it.</summary>
    public bool hovered => _hovered;

    /// <summary>Pressed from the keyboard or a controller: clicks as a pointer would, if it takes clicks.</summary>
    public void Submit()
    {
        if (_interactable && isActiveAndEnabled) onClick.Invoke();
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData e)
    {
        _pressed = _interactable;
        ApplyTint();
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData e)
    {
        _pressed = false;
        ApplyTint();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData e)
    {
        if (_interactable) onClick.Invoke();
    }

    // Only the button a press would reach counts as hovered, not one under a popup.
    private bool IsTopmostAt(Vec2 pixel)
    {
        var engine = Engine.Current;
        var point = CanvasSpace.FromScreen(pixel, engine.screenWidth, engine.screenHeight);
        if (targetGraphic is not { } g || !g.Contains(point)) return false;
        for (var o = engine.Raycast(point); o != null; o = o.parent)
            if (o.GetComponent<Button>() is { isActiveAndEnabled: true } b) return b == this;
        return false;
    }

    private void ApplyTint()
    {
        var g = targetGraphic;
        if (g != null) g.stateTint = !_interactable ? DisabledTint : _pressed ? PressedTint : _hovered ? HoverTint : ColorRGBA.white;
    }
}
