namespace RunChase.Platform;

/// <summary>
/// Sends the touch of each frame to the topmost pointer target under it (hierarchy order decides what
/// is on top), and on to the nearest object up its parents that handles each event. A press picks the
/// handlers; a drag past the threshold cancels the click; the click needs the release over the same
/// click handler.
/// </summary>
internal sealed class EventSystem
{
    /// <summary>Movement in viewport pixels before a press becomes a drag.</summary>
    private const float DragThresholdPixels = 6f;

    private readonly World _world;
    private readonly EngineFaults _faults;
    private readonly PointerEventData _data = new();
    private IPointerDownHandler? _pressed;
    private IPointerClickHandler? _clickTarget;
    private IDragHandler? _dragTarget;
    private bool _dragging;

    public EventSystem(World world, EngineFaults faults)
    {
        _world = world;
        _faults = faults;
    }

    public void Process(InputState input, int screenW, int screenH)
    {
        if (input.touchCount == 0) return;
        var touch = input.GetTouch(0);
        _data.position = touch.position;
        _data.delta = touch.deltaPosition;
        _data.canvasPosition = CanvasSpace.FromScreen(touch.position, screenW, screenH);
        switch (touch.phase)
        {
            case TouchPhase.Began: Press(); break;
            case TouchPhase.Moved: Move(); break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled: Release(touch.phase == TouchPhase.Ended); break;
        }
    }

    private void Press()
    {
        _data.pressPosition = _data.position;
        _data.dragging = _dragging = false;
        var hit = Raycast(_data.canvasPosition);
        _pressed = Handler<IPointerDownHandler>(hit);
        _clickTarget = Handler<IPointerClickHandler>(hit);
        _dragTarget = Handler<IDragHandler>(hit);
        if (_pressed != null) Dispatch(_pressed, static (h, e) => h.OnPointerDown(e), "OnPointerDown");
    }

    private void Move()
    {
        if (_dragTarget == null || !Alive(_dragTarget)) return;
        if (!_dragging)
        {
            if (Vec2.Distance(_data.position, _data.pressPosition) < DragThresholdPixels) return;
            _dragging = _data.dragging = true;
            _clickTarget = null;
            if (Partner<IBeginDragHandler>(_dragTarget) is { } begin) Dispatch(begin, static (h, e) => h.OnBeginDrag(e), "OnBeginDrag");
        }
        if (Alive(_dragTarget)) Dispatch(_dragTarget, static (h, e) => h.OnDrag(e), "OnDrag");
    }

    private void Release(bool completed)
    {
        if (_pressed != null && Partner<IPointerUpHandler>(_pressed) is { } up) Dispatch(up, static (h, e) => h.OnPointerUp(e), "OnPointerUp");
        if (completed && _clickTarget != null && Alive(_clickTarget)
            && Handler<IPointerClickHandler>(Raycast(_data.canvasPosition)) == _clickTarget)
            Dispatch(_clickTarget, static (h, e) => h.OnPointerClick(e), "OnPointerClick");
        if (_dragging && _dragTarget != null && Partner<IEndDragHandler>(_dragTarget) is { } end)
            Dispatch(end, static (h, e) => h.OnEndDrag(e), "OnEndDrag");
        _pressed = null;
        _clickTarget = null;
        _dragTarget = null;
        _data.dragging = _dragging = false;
    }

    private void Dispatch<T>(T handler, Action<T, PointerEventData> call, string name) where T : class
    {
        try { call(handler, _data); }
        catch (Exception e) { _faults.Report($"{name} of {handler.GetType().Name} on {((Component)(object)handler).gameObject.name}", e); }
    }

    private static bool Alive(object handler) => handler is Component c && c.isActiveAndEnabled;

    // The later events of a press or drag go to the object that took it: the same component or one beside it.
    private static T? Partner<T>(object handler) where T : class
    {
        if (handler is T same) return Alive(same) ? same : null;
        var owner = (Component)handler;
        return owner.gameObject.activeInHierarchy ? Enabled<T>(owner.gameObject) : null;
    }

    private static T? Handler<T>(GameObject? hit) where T : class
    {
        for (var o = hit; o != null; o = o.parent)
            if (Enabled<T>(o) is { } handler) return handler;
        return null;
    }

    private static T? Enabled<T>(GameObject o) where T : class
    {
        var comps = o.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is T handler && comps[i].isActiveAndEnabled) return handler;
        return null;
    }

    /// <summary>The topmost active pointer target under a canvas point.</summary>
    public GameObject? Raycast(Vec2 point)
    {
        GameObject? top = null;
        var roots = _world.roots;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], point, ref top);
        return top;
    }

    private static void Visit(GameObject obj, Vec2 point, ref GameObject? top)
    {
        if (!obj.activeInHierarchy) return;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is CanvasGroup { blocksRaycasts: false } group && group.isActiveAndEnabled) return;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic { raycastTarget: true } g && g.isActiveAndEnabled && g.Contains(point)) top = obj;
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) Visit(kids[i], point, ref top);
    }
}
