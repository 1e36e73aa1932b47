namespace RunChase.Platform;

/// <summary>
/// Input fed by the host between frames and read by the game as one snapshot per frame. Pointer
/// transitions are queued, so a press and release inside one frame still give a Began frame and an
/// Ended frame.
/// </summary>
public sealed class InputState
{
    private enum PointerEventKind { Down, Move, Up, Cancel }
    private readonly Queue<(PointerEventKind kind, Vec2 pos)> _pointerEvents = new();
    private readonly Queue<(KeyCode key, bool down)> _keyEvents = new();
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _downThisFrame = new();
    private readonly HashSet<KeyCode> _upThisFrame = new();
    private bool _pointerDown, _wasDown;
    private Vec2 _pointerPos, _lastFramePos;
    private TouchPhase _phase;
    private bool _touchThisFrame, _canceled;
    // A stick moved less than this far from the middle counts as resting, so a worn stick's drift is no input.
    private const float StickRest = 0.25f;
    private GamePadState _padReported, _pad, _padBefore;
    private bool _backThisFrame;

    /// <summary>The host reports the pointer (left mouse button or finger) pressed at a pixel position.</summary>
    public void PointerDown(Vec2 pixel) => _pointerEvents.Enqueue((PointerEventKind.Down, pixel));
    /// <summary>The host reports the pointer moved.</summary>
    public void PointerMove(Vec2 pixel) => _pointerEvents.Enqueue((PointerEventKind.Move, pixel));
    /// <summary>The host reports the pointer released.</summary>
    public void PointerUp(Vec2 pixel) => _pointerEvents.Enqueue((PointerEventKind.Up, pixel));
    /// <summary>The host reports a key pressed.</summary>
    public void KeyDown(KeyCode key) => _keyEvents.Enqueue((key, true));
    /// <summary>The host reports a key released.</summary>
    public void KeyUp(KeyCode key) => _keyEvents.Enqueue((key, false));
    /// <summary>The host reports the game controller as it reads now; a controller unplugged reports disconnected.</summary>
    public void SetGamePad(GamePadState state) => _padReported = state;

    /// <summary>Drops held keys and cancels the pointer (no click, no finished swipe), as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        _pointerEvents.Enqueue((PointerEventKind.Cancel, _pointerPos));
        foreach (var k in _held) _keyEvents.Enqueue((k, false));
    }

    internal void BeginFrame()
    {
        _downThisFrame.Clear();
        _upThisFrame.Clear();
        _lastFramePos = _pointerPos;
        _wasDown = _pointerDown;
        _canceled = false;
        ApplyPointerEvents();
        ApplyKeyEvents();
        _padBefore = _pad;
        _pad = _padReported;
        _backThisFrame = GetKeyUp(KeyCode.Escape) || GetKeyUp(KeyCode.Backspace);
        if (PadActive()) lastDevice = InputDevice.GamePad;
        _touchThisFrame = _pointerDown || _wasDown;
        if (!_touchThisFrame) return;
        _phase = !_wasDown ? TouchPhase.Began
            : !_pointerDown ? (_canceled ? TouchPhase.Canceled : TouchPhase.Ended)
            : _pointerPos != _lastFramePos ? TouchPhase.Moved : TouchPhase.Stationary;
    }

    private bool PadActive() => _pad.connected && (_pad.buttons & ~_padBefore.buttons) != 0
        || _pad.leftStick.Length() > StickRest || _pad.rightStick.Length() > StickRest;

    private void ApplyPointerEvents()
    {
        // At most one press or release per frame; moves are merged.
        while (_pointerEvents.Count > 0)
        {
            var (kind, pos) = _pointerEvents.Peek();
            var transition = kind == PointerEventKind.Down ? !_pointerDown : kind != PointerEventKind.Move && _pointerDown;
            if (transition && _pointerDown != _wasDown) return;
            _pointerEvents.Dequeue();
            if (kind == PointerEventKind.Cancel)
            {
                // A cancel ends the touch where it is, whenever it comes.
                if (!transition) continue;
                _pointerDown = false;
                _canceled = true;
                continue;
            }
            _pointerPos = pos;
            if (kind == PointerEventKind.Down) { _pointerDown = true; lastDevice = InputDevice.Pointer; }
            else if (kind == PointerEventKind.Up) _pointerDown = false;
            if (transition && kind == PointerEventKind.Down) _lastFramePos = pos;
        }
    }

    private void ApplyKeyEvents()
    {
        while (_keyEvents.Count > 0)
        {
            var (key, down) = _keyEvents.Peek();
            if (_downThisFrame.Contains(key) || _upThisFrame.Contains(key)) return;
            _keyEvents.Dequeue();
            if (down && _held.Add(key)) { _downThisFrame.Add(key); lastDevice = InputDevice.Keyboard; }
            else if (!down && _held.Remove(key)) _upThisFrame.Add(key);
        }
    }

    /// <summary>Number of touches this frame: 0 or 1.</summary>
    public int touchCount => _touchThisFrame ? 1 : 0;
    /// <summary>The touch of this frame.</summary>
    public Touch GetTouch(int index) =>
        index == 0 && _touchThisFrame
            ? new Touch(0, _pointerPos, _pointerPos - _lastFramePos, _phase)
            : throw new ArgumentOutOfRangeException(nameof(index), "no such touch this frame");
    /// <summary>Pointer position in viewport pixels.</summary>
    public Vec2 pointerPosition => _pointerPos;
    /// <summary>Whether the key went down this frame.</summary>
    public bool GetKeyDown(KeyCode key) => _downThisFrame.Contains(key);
    /// <summary>Whether any key went down this frame.</summary>
    public bool anyKeyDown => _downThisFrame.Count > 0;
    /// <summary>Whether the key went up this frame.</summary>
    public bool GetKeyUp(KeyCode key) => _upThisFrame.Contains(key);
    /// <summary>Whether the key is held.</summary>
    public bool GetKey(KeyCode key) => _held.Contains(key);
    /// <summary>Takes a key that went down this frame, so nothing after reads it; whether it had.</summary>
    public bool Consume(KeyCode key) => _downThisFrame.Remove(key);
    /// <summary>The game controller this frame.</summary>
    public GamePadState pad => _pad;
    /// <summary>The game controller last frame.</summary>
    public GamePadState padBefore => _padBefore;
    /// <summary>Whether one of the controller's buttons went down this frame, none of them held before.</summary>
    public bool GetPadDown(PadButtons any) => (_pad.connected ? _pad.buttons & any : 0) != 0 && (_padBefore.buttons & any) == 0;
    /// <summary>Whether one of the controller's buttons went up this frame, or the controller holding it was unplugged.</summary>
    public bool GetPadUp(PadButtons any) => (_padBefore.connected ? _padBefore.buttons & any : 0) != 0 && (_pad.connected ? _pad.buttons & any : 0) == 0;
    /// <summary>The device the player used last.</summary>
    public InputDevice lastDevice { get; private set; }
    /// <summary>The back key this frame: Escape or Backspace released, or the controller's back button in a menu.</summary>
    public bool backPressed => _backThisFrame;
    /// <summary>A menu took the controller's back button as the back key.</summary>
    internal void PressBack() => _backThisFrame = true;
    /// <summary>A menu took the back key, so the game does not see it this frame.</summary>
    internal void TakeBack() => _backThisFrame = false;
    /// <summary>Whether a stick at this position counts as pushed.</summary>
    public static bool StickPushed(Vec2 stick) => stick.Length() > StickRest;
}
