/*
 * Builds a controller state from XNA's own structures, passes it through PadMap.ToEngine and
 * compares the whole engine state at once, so a wrong button or a flipped stick fails the same
 * assertion.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using RunChase.Desktop.InputMapping;
using XnaPad = Microsoft.Xna.Framework.Input.GamePadState;

namespace RunChase.Desktop.Tests;

public class PadMapTests
{
    [Theory]
    [InlineData(Buttons.A, PadButtons.A)]
    [InlineData(Buttons.B | Buttons.X, PadButtons.B | PadButtons.X)]
    [InlineData(Buttons.Start | Buttons.LeftShoulder | Buttons.RightShoulder, PadButtons.Start | PadButtons.LeftShoulder | PadButtons.RightShoulder)]
    [InlineData(Buttons.DPadUp | Buttons.DPadLeft, PadButtons.DPadUp | PadButtons.DPadLeft)]
    [InlineData(Buttons.LeftTrigger, PadButtons.None)]
    public void The_controllers_buttons_and_sticks_reach_the_engine_as_they_read(Buttons held, PadButtons seen)
    {
        // The four axis values all differ, so swapped sticks, swapped axes or a changed sign would
        // show.
        var sticks = new GamePadThumbSticks(new Vector2(0.5f, -1f), new Vector2(-0.25f, 0.75f));
        // The D-pad has its own structure beside the buttons: for DPadUp | DPadLeft the four calls
        // give Pressed, Released, Pressed, Released.
        var state = PadMap.ToEngine(new XnaPad(sticks, new GamePadTriggers(), new GamePadButtons(held), new GamePadDPad(
            Pressed(held, Buttons.DPadUp), Pressed(held, Buttons.DPadDown), Pressed(held, Buttons.DPadLeft), Pressed(held, Buttons.DPadRight))));
        Assert.Equal(new RunChase.Platform.GamePadState(true, seen, new Vec2(0.5f, -1f), new Vec2(-0.25f, 0.75f)), state);
    }

    private static ButtonState Pressed(Buttons held, Buttons b) => (held & b) != 0 ? ButtonState.Pressed : ButtonState.Released;
}
