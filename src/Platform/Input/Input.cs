namespace RunChase.Platform;

/// <summary>This frame's input, as the game reads it.</summary>
public static class Input
{
    private static InputState State => Engine.Current.input;

    /// <summary>Number of touches this frame.</summary>
    public static int touchCount => State.touchCount;
    /// <summary>A touch of this frame, in viewport pixels, y up.</summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);
    /// <summary>Whether the key went down this frame.</summary>
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    /// <summary>Whether the key went up this frame; Escape is the back key.</summary>
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);
    /// <summary>Whether the key is held.</summary>
    public static bool GetKey(KeyCode key) => State.GetKey(key);
    /// <summary>The game controller this frame.</summary>
    public static GamePadState pad => State.pad;
    /// <summary>Whether one of the controller's buttons went down this frame.</summary>
    public static bool GetPadDown(PadButtons any) => State.GetPadDown(any);
    /// <summary>Whether one of the controller's buttons went up this frame.</summary>
    public static bool GetPadUp(PadButtons any) => State.GetPadUp(any);
    /// <summary>The device the player used last.</summary>
    public static InputDevice lastDevice => State.lastDevice;
    /// <summary>The back key: Escape or Backspace, or the controller's back button in a menu.</summary>
    public static bool backPressed => State.backPressed;
    /// <summary>Where the pointer is, in viewport pixels, y up.</summary>
    public static Vec2 pointerPosition => State.pointerPosition;
    /// <summary>Whether any key went down this frame.</summary>
    public static bool anyKeyDown => State.anyKeyDown;
}

/// <summary>The viewport the game is drawn into.</summary>
public static class Screen
{
    /// <summary>Viewport width in pixels.</summary>
    public static int width => Engine.Current.screenWidth;
    /// <summary>Viewport height in pixels.</summary>
    public static int height => Engine.Current.screenHeight;
}
