using Microsoft.Xna.Framework.Input;
using RunChase.Desktop.Window;
using XnaGameWindow = Microsoft.Xna.Framework.GameWindow;

namespace RunChase.Desktop.InputMapping;

/// <summary>
/// Feeds the engine's input from the window's events (polling misses a tap shorter than a frame): keys,
/// the left mouse button as touch 0, and the game controller read once a frame. F11 and Alt+Enter are the host's and never reach the game; while
/// the house advert's card shows, the rest goes to the card instead.
/// </summary>
internal sealed class DesktopInput
{
    private readonly InputState _input;
    private readonly AdvertInputGate _gate;
    private readonly Action _toggleFullscreen;
    private bool _altHeld;
    private bool _pointerDown;

    public DesktopInput(XnaGameWindow window, Engine engine, Action toggleFullscreen)
    {
        _input = engine.input;
        _gate = new AdvertInputGate(engine);
        _toggleFullscreen = toggleFullscreen;
        window.KeyDown += (_, e) => OnKey(e.Key, true);
        window.KeyUp += (_, e) => OnKey(e.Key, false);
        if (!SdlMouseEvents.Watch(OnMouse)) Console.Error.WriteLine("RunChase: SDL's mouse events cannot be reached; the mouse will not work");
    }

    /// <summary>The player pressed a key or a mouse button.</summary>
    public event Action? PlayerActed;

    /// <summary>Where the canvas sits in the window, for mapping mouse positions.</summary>
    public PixelRect viewport { get; set; } = new(0, 0, 1280, 720);

    private void OnKey(Keys key, bool down)
    {
        if (KeyMap.IsAlt(key)) _altHeld = down;
        if (key == Keys.F11 || (key == Keys.Enter && _altHeld))
        {
            if (down) _toggleFullscreen();
            return;
        }
        if (down) PlayerActed?.Invoke();
        var code = KeyMap.ToKeyCode(key);
        if (code == KeyCode.None) return;
        if (down) _gate.KeyDown(code);
        else _gate.KeyUp(code);
    }

    private void OnMouse(MouseAction action, int x, int y)
    {
        var pixel = PointerMapping.ToViewport(x, y, viewport);
        switch (action)
        {
            case MouseAction.Down when !_pointerDown:
                PlayerActed?.Invoke();
                _pointerDown = true;
                _gate.PointerDown(pixel);
                break;
            // Moves with the button up too, so buttons light under a hovering mouse.
            case MouseAction.Move:
                _gate.PointerMove(pixel);
                break;
            case MouseAction.Up when _pointerDown:
                _pointerDown = false;
                _gate.PointerUp(pixel);
                break;
        }
    }

    /// <summary>Reads the game controller once, before the frame that will see it.</summary>
    public void ReadGamePad() => _gate.GamePad(PadMap.Read());

    /// <summary>The window lost the focus: let go of every key and the pointer.</summary>
    public void ReleaseAll()
    {
        _input.ReleaseAll();
        _altHeld = false;
        _pointerDown = false;
    }
}
