/*
 * Translates the window library's keys for DesktopInput.OnKey, which asks IsAlt first to track
 * whether Alt is held, and sends the game nothing for a key that ToKeyCode turns into None.
 */
using Microsoft.Xna.Framework.Input;

namespace RunChase.Desktop.InputMapping;

/// <summary>The keyboard keys the game hears, as engine key codes.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Both 1 keys give Alpha1 and both Shift keys give Shift, so the game cannot tell them apart;
    /// Alt and F11 have no entry and come out as None.
    /// </summary>
    public static KeyCode ToKeyCode(Keys key) => key switch
    {
        Keys.Escape => KeyCode.Escape,
        Keys.Space => KeyCode.Space,
        Keys.Enter => KeyCode.Return,
        Keys.Tab => KeyCode.Tab,
        Keys.Back => KeyCode.Backspace,
        Keys.R => KeyCode.R,
        Keys.P => KeyCode.P,
        Keys.M => KeyCode.M,
        Keys.Left => KeyCode.LeftArrow,
        Keys.Right => KeyCode.RightArrow,
        Keys.Up => KeyCode.UpArrow,
        Keys.Down => KeyCode.DownArrow,
        Keys.D1 or Keys.NumPad1 => KeyCode.Alpha1,
        Keys.D2 or Keys.NumPad2 => KeyCode.Alpha2,
        Keys.D3 or Keys.NumPad3 => KeyCode.Alpha3,
        Keys.W => KeyCode.W,
        Keys.A => KeyCode.A,
        Keys.S => KeyCode.S,
        Keys.D => KeyCode.D,
        Keys.Q => KeyCode.Q,
        Keys.E => KeyCode.E,
        Keys.LeftShift or Keys.RightShift => KeyCode.Shift,
        _ => KeyCode.None,
    };

    public static bool IsAlt(Keys key) => key is Keys.LeftAlt or Keys.RightAlt;
}
