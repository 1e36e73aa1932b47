namespace RunChase.Platform;

/// <summary>Phase of a touch in the current frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen, in viewport pixels with the origin at the bottom-left and y up.</summary>
public readonly record struct Touch(int fingerId, Vec2 position, Vec2 deltaPosition, TouchPhase phase);

/// <summary>Keys the game and the desktop host use.</summary>
public enum KeyCode
{
    None, Escape, Space, Return, Tab, Backspace, R, P, M, F11, LeftArrow, RightArrow, UpArrow, DownArrow,
    Alpha1, Alpha2, Alpha3, W, A, S, D, Q, E, Shift,
}
