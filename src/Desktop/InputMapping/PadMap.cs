/*
 * Polls the first controller and turns its state into the engine's own type: Read asks the
 * library, ToEngine converts, and DesktopInput.ReadGamePad hands the result to its input gate.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using GamePadState = RunChase.Platform.GamePadState;
using XnaPad = Microsoft.Xna.Framework.Input.GamePadState;

namespace RunChase.Desktop.InputMapping;

/// <summary>The first game controller as SDL's controller database reads it, as the engine's controller state.</summary>
internal static class PadMap
{
    /// <summary>
    /// A button without a pair here, such as a trigger or a stick click, is dropped by ToEngine.
    /// </summary>
    private static readonly (Buttons xna, PadButtons pad)[] Pairs =
    {
        (Buttons.A, PadButtons.A), (Buttons.B, PadButtons.B), (Buttons.X, PadButtons.X), (Buttons.Y, PadButtons.Y),
        (Buttons.Start, PadButtons.Start), (Buttons.Back, PadButtons.Back),
        (Buttons.LeftShoulder, PadButtons.LeftShoulder), (Buttons.RightShoulder, PadButtons.RightShoulder),
        (Buttons.DPadUp, PadButtons.DPadUp), (Buttons.DPadDown, PadButtons.DPadDown),
        (Buttons.DPadLeft, PadButtons.DPadLeft), (Buttons.DPadRight, PadButtons.DPadRight),
    };

    /// <summary>Reads the controller now; one unplugged, or never plugged in, reads disconnected.</summary>
    public static GamePadState Read()
    {
        var state = GamePad.GetState(PlayerIndex.One);
        return state.IsConnected ? ToEngine(state) : GamePadState.Disconnected;
    }

    public static GamePadState ToEngine(XnaPad state)
    {
        var buttons = PadButtons.None;
        // The flags add up: A and Start held together give both bits, and no listed button held
        // leaves None.
        foreach (var (xna, pad) in Pairs)
            if (state.IsButtonDown(xna)) buttons |= pad;
        var sticks = state.ThumbSticks;
        // The fixed true marks the controller as connected, which Read has checked before it
        // calls; the stick axes keep their signs.
        return new GamePadState(true, buttons, new Vec2(sticks.Left.X, sticks.Left.Y), new Vec2(sticks.Right.X, sticks.Right.Y));
    }
}
