namespace RunChase.Platform;

/// <summary>What a pointer handler is told.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in viewport pixels, y up.</summary>
    public Vec2 position { get; internal set; }
    /// <summary>Pointer position on the canvas.</summary>
    public Vec2 canvasPosition { get; internal set; }
    /// <summary>Movement since the last event, in viewport pixels.</summary>
    public Vec2 delta { get; internal set; }
    /// <summary>Where the press began, in viewport pixels.</summary>
    public Vec2 pressPosition { get; internal set; }
    /// <summary>Whether a drag is in progress.</summary>
    public bool dragging { get; internal set; }
}

/// <summary>Told when the pointer is pressed on the object.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
/// <summary>Told when the pointer pressed on the object is released.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
/// <summary>Told when the pointer is pressed and released on the object.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
/// <summary>Told when a drag starts on the object.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
/// <summary>Told each time a drag begun on the object moves.</summary>
public interface IDragHandler { void OnDrag(PointerEventData e); }
/// <summary>Told when a drag begun on the object ends.</summary>
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }

/// <summary>
/// A list of listeners called in order, as buttons and sliders raise them. A listener added or removed
/// during a call takes effect from the next call, so every listener present when it began is called once.
/// </summary>
public sealed class UIEvent
{
    private Action[] _listeners = [];
    /// <summary>Adds a listener.</summary>
    public void AddListener(Action a) => _listeners = [.. _listeners, a];
    /// <summary>Removes a listener.</summary>
    public void RemoveListener(Action a)
    {
        var i = Array.IndexOf(_listeners, a);
        if (i >= 0) _listeners = [.. _listeners[..i], .. _listeners[(i + 1)..]];
    }
    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners = [];
    /// <summary>Calls every listener.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners) listener();
    }
}

/// <summary>A list of listeners taking a value, with the same rules as UIEvent.</summary>
public sealed class UIEvent<T>
{
    private Action<T>[] _listeners = [];
    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<T> a) => _listeners = [.. _listeners, a];
    /// <summary>Removes a listener.</summary>
    public void RemoveListener(Action<T> a)
    {
        var i = Array.IndexOf(_listeners, a);
        if (i >= 0) _listeners = [.. _listeners[..i], .. _listeners[(i + 1)..]];
    }
    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners = [];
    /// <summary>Calls every listener with the value.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in _listeners) listener(value);
    }
}
