namespace RunChase.Platform;

/// <summary>
/// Sends the touch of each frame to the topmost pointer target under it (hierarchy order decides what
/// is on top), and on to the nearest object up its parents that handles each event.
/// </summary>
internal sealed class EventSystem
{
    /// <summary>Movement in viewport pixels before a press becomes a drag.</summary>
    private const float DragThresholdPixels = 6f;

    private readonly World _world;
    private readonly PointerEventData _data = new();
    private GameObject? _pressed, _clickTarget, _dragTarget;
    private bool _dragging;

    public EventSystem(World world) => _world = world;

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
        _pressed?.GetComponent<IPointerDownHandler>()?.OnPointerDown(_data);
    }

    private void Move()
    {
        if (_dragTarget == null || !Alive(_dragTarget)) return;
        if (!_dragging)
        {
            if (Vec2.Distance(_data.position, _data.pressPosition) < DragThresholdPixels) return;
            _dragging = _data.dragging = true;
            _clickTarget = null;
            _dragTarget.GetComponent<IBeginDragHandler>()?.OnBeginDrag(_data);
        }
        _dragTarget.GetComponent<IDragHandler>()?.OnDrag(_data);
    }

    private void Release(bool completed)
    {
        if (_pressed != null && Alive(_pressed)) _pressed.GetComponent<IPointerUpHandler>()?.OnPointerUp(_data);
        if (completed && _clickTarget != null && Alive(_clickTarget)
            && Handler<IPointerClickHandler>(Raycast(_data.canvasPosition)) == _clickTarget)
            _clickTarget.GetComponent<IPointerClickHandler>()?.OnPointerClick(_data);
        if (_dragging && _dragTarget != null && Alive(_dragTarget)) _dragTarget.GetComponent<IEndDragHandler>()?.OnEndDrag(_data);
        _pressed = _clickTarget = _dragTarget = null;
        _data.dragging = _dragging = false;
    }

    private static bool Alive(GameObject g) => !g.destroyed && g.activeInHierarchy;

    private static GameObject? Handler<T>(GameObject? hit) where T : class
    {
        for (var o = hit; o != null; o = o.parent)
            if (o.GetComponent<T>() is Component c && c.isActiveAndEnabled) return o;
        return null;
    }

    /// <summary>The topmost active pointer target under a canvas point.</summary>
    public GameObject? Raycast(Vec2 point)
    {
        GameObject? top = null;
        foreach (var root in _world.roots) Visit(root, point, ref top);
        return top;
    }

    private static void Visit(GameObject obj, Vec2 point, ref GameObject? top)
    {
        if (!obj.activeInHierarchy) return;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is CanvasGroup { blocksRaycasts: false } && c.isActiveAndEnabled) return;
            if (c is Graphic { raycastTarget: true } g && g.isActiveAndEnabled && g.Contains(point)) top = obj;
        }
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) Visit(kids[i], point, ref top);
    }
}
