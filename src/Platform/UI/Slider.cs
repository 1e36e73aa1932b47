namespace RunChase.Platform;

/// <summary>A horizontal slider of 0..1 over its own graphic, with an optional fill image and handle.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    private float _value;

    /// <summary>Listeners told of each change of value.</summary>
    public UIEvent<float> onValueChanged { get; } = new();
    /// <summary>Image filled up to the value.</summary>
    public Image? fillImage { get; set; }
    /// <summary>Object moved along the track to the value.</summary>
    public GameObject? handle { get; set; }
    /// <summary>Whether the player can move it.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>The value, clamped to 0..1.</summary>
    public float value
    {
        get => _value;
        set
        {
            var v = MathUtil.Clamp01(value);
            if (v == _value) return;
            _value = v;
            Refresh();
            onValueChanged.Invoke(v);
        }
    }

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetValueWithoutNotify(float v)
    {
        _value = MathUtil.Clamp01(v);
        Refresh();
    }

    /// <inheritdoc />
    protected internal override void Awake() => Refresh();

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData e) => Follow(e);
    /// <inheritdoc />
    public void OnDrag(PointerEventData e) => Follow(e);

    private void Follow(PointerEventData e)
    {
        var track = GetComponent<Graphic>();
        if (!interactable || track == null) return;
        var local = transform.InverseTransformPoint(e.canvasPosition);
        var rect = track.localRect;
        value = (local.X - rect.x) / rect.width;
    }

    private void Refresh()
    {
        if (fillImage != null) fillImage.fillAmount = _value;
        var track = GetComponent<Graphic>();
        if (handle == null || track == null) return;
        var rect = track.localRect;
        var p = handle.transform.localPosition;
        handle.transform.localPosition = new Vec3(rect.x + rect.width * _value, p.Y, p.Z);
    }
}
