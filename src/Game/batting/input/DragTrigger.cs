namespace RunChase.Game.Batting;

/// <summary>Raises a drag's moves and its end as events, so a scene can bind handlers to a handle.</summary>
public sealed class DragTrigger : Component, IDragHandler, IEndDragHandler
{
    /// <summary>Called for every movement of a drag begun on this object.</summary>
    public UIEvent onDrag { get; } = new();
    /// <summary>Called when that drag ends.</summary>
    public UIEvent onEndDrag { get; } = new();

    /// <inheritdoc />
    public void OnDrag(PointerEventData e) => onDrag.Invoke();

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData e) => onEndDrag.Invoke();
}
