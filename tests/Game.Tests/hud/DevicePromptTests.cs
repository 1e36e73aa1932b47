/*
 * Follows the start prompt and the face-bowler prompt as input moves from mouse to keyboard to
 * controller and back. The steps share one match and build on each other, because what a prompt
 * shows depends on the input that came last.
 */
using RunChase.Game.Presentation;

namespace RunChase.Game.Tests.Hud;

public class DevicePromptTests
{
    /// <summary>
    /// A missing hint reads as an empty text, so a prompt without one can be compared like the
    /// rest.
    /// </summary>
    private static (bool shown, string name, string hint) Read(DevicePrompt p) =>
        (p.Badge.gameObject.activeSelf, p.BadgeLabel.text, p.Hint?.text ?? "");

    [Fact]
    public void The_prompts_name_the_key_or_button_of_the_device_used_last_and_hide_for_the_mouse()
    {
        using var m = new HudMatch();
        var intro = m.c.NextBallPause.BlockedBy!.GetComponentInChildren<DevicePrompt>()!;
        var input = m.host.engine.input;
        Assert.Equal((false, "", "Tap to start"), Read(intro));

        m.host.PressKey(KeyCode.Tab); // no key of the intro's own, so it stays up
        Assert.Equal((true, "Enter", "to start"), Read(intro));

        // Y is not the A that the badge names, so the press marks the controller as the device in
        // use while the intro stays up.
        input.SetGamePad(new GamePadState(true, PadButtons.Y, Vec2.Zero, Vec2.Zero));
        m.host.RunFrame();
        Assert.Equal((true, "A", "to start"), Read(intro));

        m.ToFirstBall(); // a tap: the mouse again
        var face = m.c.NextBallPause.FaceBowlerButton.GetComponent<DevicePrompt>()!;
        Assert.Equal((false, "or press Space"), (face.Badge.gameObject.activeSelf, face.Hint?.text));
        // A frame with no button held comes first, so the Y that follows is a change from released
        // to pressed.
        input.SetGamePad(new GamePadState(true, PadButtons.None, Vec2.Zero, Vec2.Zero));
        m.host.RunFrame();
        input.SetGamePad(new GamePadState(true, PadButtons.Y, Vec2.Zero, Vec2.Zero));
        m.host.RunFrame();
        Assert.Equal((true, "A", ""), Read(face)); // the controller player is not told to press Space
    }
}
