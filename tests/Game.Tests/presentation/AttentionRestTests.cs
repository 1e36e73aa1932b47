/*
 * Checks that the attention effects on a button, its pulsing rings and its breathing scale, stop
 * after a spell without input and start again on a key press. The screen is built in a registered
 * scene and simulated time is run forward in steps, with no input until the key press at the end.
 */
using RunChase.Game.Presentation;
using RunChase.Game.Scenes;

namespace RunChase.Game.Tests.Presentation;

public class AttentionRestTests
{
    [Fact]
    public void Rings_and_breathing_rest_once_the_screen_is_left_alone_and_wake_at_any_input()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        Button button = null!;
        host.engine.scenes.Register("Screen", () =>
        {
            button = MenuKit.Pill("Play", new GameObject("Screen"), Vec2.Zero, new Vec2(400, 100), "PLAY", gold: true, 40, () => { });
            MenuKit.PulseRings(button, pill: true);
            MenuKit.Breathe(button.gameObject);
        });
        SceneManager.LoadScene("Screen");
        host.RunFrame();
        var rings = button.gameObject.Find("Rings")!;
        var tween = button.GetComponent<AutoTween>()!;
        // The lower limit of the tween is the scale the button must return to, so resting does not
        // leave it stuck partly enlarged.
        var rest = tween.TweenLimitMin;

        host.RunFor(2f);
        Assert.True(rings.activeSelf && tween.enabled);
        Assert.NotEqual(rest, button.transform.localScale);

        // Nine seconds have now passed without input, against two at the check above, where the
        // effects were still running.
        host.RunFor(7f);
        Assert.False(rings.activeSelf || tween.enabled);
        Assert.Equal(rest, button.transform.localScale);
        var still = button.transform.localScale;
        host.RunFor(1f);
        Assert.Equal(still, button.transform.localScale);

        host.PressKey(KeyCode.Space);
        host.RunFrame();
        Assert.True(rings.activeSelf && tween.enabled);
    }
}
