namespace RunChase.Platform;

/// <summary>Buttons of a standard game controller, as flags.</summary>
[Flags]
public enum PadButtons
{
    None = 0,
    A = 1, B = 2, X = 4, Y = 8,
    Start = 16, Back = 32,
    LeftShoulder = 64, RightShoulder = 128,
    DPadUp = 256, DPadDown = 512, DPadLeft = 1024, DPadRight = 2048,
}

/// <summary>A game controller as the host read it once this frame: sticks in -1..1, y up.</summary>
public readonly record struct GamePadState(bool connected, PadButtons buttons, Vec2 leftStick, Vec2 rightStick)
{
    /// <summary>No controller plugged in.</summary>
    public static readonly GamePadState Disconnected = default;

    /// <summary>Whether the buttons are all held.</summary>
    public bool IsDown(PadButtons button) => connected && (buttons & button) == button && button != PadButtons.None;
}

/// <summary>The kind of device the player used last, which on-screen prompts follow.</summary>
public enum InputDevice { Pointer, Keyboard, GamePad }
