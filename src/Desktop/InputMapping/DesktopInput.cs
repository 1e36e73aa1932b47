using Microsoft.Xna.Framework.Input;
using RunChase.Desktop.Window;
using XnaGameWindow = Microsoft.Xna.Framework.GameWindow;

namespace RunChase.Desktop.InputMapping;

/// <summary>
/// Feeds the engine's input: keys from the window's key events (polling misses a tap shorter than a
/// frame), the left mouse button as touch 0. F11 and Alt+Enter are the host's and never reach the game.
/// </summary>
internal sealed class DesktopInput
{
    private readonly InputState _input;
    private readonly Action _toggleFullscreen;
    private bool _altHeld;
    private bool _mouseDown;
    private bool _waitForRelease;
    private int _lastX = int.MinValue, _lastY = int.MinValue;

    public DesktopInput(XnaGameWindow window, InputState input, Action toggleFullscreen)
    {
        _input = input;
        _toggleFullscreen = toggleFullscreen;
        window.KeyDown += (_, e) => OnKey(e.Key, true);
        window.KeyUp += (_, e) => OnKey(e.Key, false);
    }

    private void OnKey(Keys key, bool down)
    {
        if (KeyMap.IsAlt(key)) _altHeld = down;
        if (key == Keys.F11 || (key == Keys.Enter && _altHeld))
        {
            if (down) _toggleFullscreen();
            return;
        }
        var code = KeyMap.ToKeyCode(key);
        if (code == KeyCode.None) return;
        if (down) _input.KeyDown(code);
        else _input.KeyUp(code);
    }

    /// <summary>Reads the mouse once per update.</summary>
    public void PollMouse(PixelRect viewport, bool windowActive)
    {
        if (!windowActive) return;
        var m = Mouse.GetState();
        var pressed = m.LeftButton == ButtonState.Pressed;
        if (_waitForRelease)
        {
            // A press that began while the window was in the background belongs to no touch.
            if (!pressed) _waitForRelease = false;
            return;
        }
        var moved = m.X != _lastX || m.Y != _lastY;
        _lastX = m.X;
        _lastY = m.Y;
        var pixel = PointerMapping.ToViewport(m.X, m.Y, viewport);
        if (pressed && !_mouseDown) _input.PointerDown(pixel);
        else if (!pressed && _mouseDown) _input.PointerUp(pixel);
        else if (pressed && moved) _input.PointerMove(pixel);
        _mouseDown = pressed;
    }

    /// <summary>The window lost the focus: let go of every key and the pointer.</summary>
    public void ReleaseAll()
    {
        _input.ReleaseAll();
        _altHeld = false;
        _waitForRelease = _mouseDown || Mouse.GetState().LeftButton == ButtonState.Pressed;
        _mouseDown = false;
    }
}
