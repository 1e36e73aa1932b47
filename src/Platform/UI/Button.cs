namespace RunChase.Platform;

/// <summary>A clickable graphic: darkens while pressed, greys out when not interactable, raises onClick.</summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private static readonly ColorRGBA PressedTint = new(0.78f, 0.78f, 0.78f, 1f);
    private static readonly ColorRGBA DisabledTint = new(0.55f, 0.55f, 0.55f, 0.6f);
    private bool _interactable = true;

    /// <summary>Listeners called on a click.</summary>
    public UIEvent onClick { get; } = new();

    /// <summary>Whether the button takes clicks.</summary>
    public bool interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyTint(false); }
    }

    /// <summary>The graphic that shows the button's state: the one on its own object.</summary>
    public Graphic? targetGraphic => GetComponent<Graphic>();

    /// <inheritdoc />
    protected internal override void OnEnable() => ApplyTint(false);

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData e) => ApplyTint(_interactable);
    /// <inheritdoc />
    public void OnPointerUp(PointerEventData e) => ApplyTint(false);

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData e)
    {
        if (_interactable) onClick.Invoke();
    }

    private void ApplyTint(bool pressed)
    {
        var g = targetGraphic;
        if (g != null) g.stateTint = !_interactable ? DisabledTint : pressed ? PressedTint : ColorRGBA.white;
    }
}
