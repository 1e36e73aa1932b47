/*
 * Checks how a popup enters, settles and leaves, by tracing the height of its content panel and
 * the opacity of its backdrop. Popup builds an inactive popup, activating it starts the entry, and
 * Run advances the host while collecting one sample per frame. OnClosePopUp or the auto-close
 * delay starts the exit, which ends with the popup deactivating itself. The host must exist before
 * the popup is built, and positions are in canvas units, so CanvasSpace.Height is the distance
 * travelled.
 */
using RunChase.Game.Presentation;

namespace RunChase.Game.Tests.Presentation;

public class EffectsPopupTests
{
    private const float RestY = 100f;

    // Fifty frames a second, so each frame runs exactly one fixed step.
    private static HeadlessHost Host(int width = 1280, int height = 720) =>
        new(new EngineOptions { screenWidth = width, screenHeight = height }, framesPerSecond: 50);

    /// <summary>
    /// The root stays inactive so that the caller chooses when the entry starts. The panel is moved
    /// off zero and the backdrop tinted, so a test can tell that x and the colour channels are left
    /// alone.
    /// </summary>
    private static PopupTransform Popup(bool autoClose = false, float closeDelay = 0)
    {
        var root = new GameObject("Popup", active: false);
        var backdrop = new GameObject("Backdrop", root).AddComponent<Image>();
        backdrop.color = new ColorRGBA(0.1f, 0.2f, 0.3f, 0);
        var content = new GameObject("Content", root);
        content.transform.localPosition = new Vec3(40, RestY, 0);
        var popup = root.AddComponent<PopupTransform>();
        popup.ContentPanel = content;
        popup.BgPatch = backdrop;
        popup.AutoClose = autoClose;
        popup.CloseDelay = closeDelay;
        return popup;
    }

    /// <summary>
    /// The callback runs before its frame and the sample is taken after it, so entry i of the trace
    /// already shows the effect of what before(i) did.
    /// </summary>
    private static List<(float y, float alpha)> Run(HeadlessHost host, PopupTransform popup, int steps, Action<int>? before = null)
    {
        var trace = new List<(float, float)>();
        for (var i = 0; i < steps; i++)
        {
            before?.Invoke(i);
            host.RunFrame();
            trace.Add((popup.ContentPanel.transform.localPosition.Y, popup.BgPatch.color.a));
        }
        return trace;
    }

    [Fact]
    public void A_popup_jumps_in_from_a_canvas_height_below_overshoots_and_settles_while_its_backdrop_dims_in_fourteen_steps()
    {
        using var host = Host();
        var popup = Popup();
        popup.gameObject.SetActive(true);
        // Checked before any frame runs: activation itself moves the panel down by a canvas
        // height, so it is not drawn at rest first.
        Assert.Equal(new Vec3(40, RestY - CanvasSpace.Height, 0), popup.ContentPanel.transform.localPosition);

        var trace = Run(host, popup, 40);

        // The panel must pass its resting height by more than 4% of the canvas height before it
        // comes back to exactly that height.
        Assert.True(trace.Max(t => t.y) > RestY + 0.04f * CanvasSpace.Height);
        Assert.Equal(RestY, trace[^1].y);
        Assert.True(popup.isTransformDone && !popup.isPopupHidden);
        var alphas = trace.Select(t => t.alpha).Distinct().ToList();
        // Fourteen levels fit a step of 0.06: thirteen steps make 0.78, and the last is cut off at
        // 200/255, about 0.784.
        Assert.Equal(14, alphas.Count);
        Assert.Equal(200f / 255f, alphas[^1]);
        Assert.Equal(new ColorRGBA(0.1f, 0.2f, 0.3f, 200f / 255f), popup.BgPatch.color);
        Assert.Equal(40, popup.ContentPanel.transform.localPosition.X);
    }

    [Fact]
    public void The_motion_is_the_same_at_every_window_size()
    {
        List<(float, float)> Trace(int w, int h)
        {
            using var host = Host(w, h);
            var popup = Popup();
            popup.gameObject.SetActive(true);
            return Run(host, popup, 30);
        }

        // The traces are compared exactly, so a motion that depended on window pixels would fail
        // here. Each host is disposed before the next one is made.
        Assert.Equal(Trace(1280, 720), Trace(640, 900));
    }

    [Fact]
    public void Closing_hops_the_popup_up_and_drops_it_off_the_bottom_as_the_backdrop_clears_then_hides_it_and_it_can_be_shown_again()
    {
        using var host = Host();
        var popup = Popup();
        popup.gameObject.SetActive(true);
        // The popup is allowed to settle first, because a close requested during the rise is held
        // back, as another test shows.
        Run(host, popup, 40);

        popup.OnClosePopUp();
        var trace = Run(host, popup, 60);

        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(RestY - CanvasSpace.Height, popup.ContentPanel.transform.localPosition.Y);
        Assert.True(trace[0].y > RestY);
        var alphas = trace.Select(t => t.alpha).ToList();
        Assert.Equal(alphas.OrderDescending(), alphas);
        // The backdrop clears by 0.12 in the first step, twice the step seen on entry: about 0.784
        // becomes 0.664.
        Assert.Equal(200f / 255f - 0.12f, alphas[0], 1e-5f);
        Assert.Equal(0f, alphas[^1]);

        popup.gameObject.SetActive(true);
        // Showing it again must start from below with a nearly clear backdrop, so nothing of the
        // finished exit may carry over.
        Assert.Equal((RestY - CanvasSpace.Height, 0.06f), (popup.ContentPanel.transform.localPosition.Y, popup.BgPatch.color.a));
        Run(host, popup, 40);
        Assert.Equal(RestY, popup.ContentPanel.transform.localPosition.Y);
    }

    [Fact]
    public void A_close_asked_for_while_the_popup_rises_is_carried_out_once_it_settles_and_the_backdrop_only_clears()
    {
        using var host = Host();
        var popup = Popup();
        popup.gameObject.SetActive(true);

        var trace = Run(host, popup, 80, before: i => { if (i == 4) popup.OnClosePopUp(); });

        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(RestY - CanvasSpace.Height, popup.ContentPanel.transform.localPosition.Y);
        // The close is requested before the fifth frame, so entry 4 is the first sample after it.
        // From there the opacity may hold or fall but not rise, although the panel is still on its
        // way up.
        var afterClose = trace.Skip(4).Select(t => t.alpha).ToList();
        Assert.Equal(afterClose.OrderDescending(), afterClose);
        Assert.Equal(0f, afterClose[^1]);
    }

    [Fact]
    public void An_auto_closing_popup_closes_by_itself_its_delay_after_the_backdrop_is_fully_dimmed()
    {
        using var host = Host();
        var popup = Popup(autoClose: true, closeDelay: 2f);
        popup.gameObject.SetActive(true);

        var trace = Run(host, popup, 200);

        var dimmed = trace.FindIndex(t => t.alpha == 200f / 255f);
        // The search starts at the first fully dimmed sample, since the lower values of the
        // fade-in would match as well.
        var clearing = trace.FindIndex(dimmed, t => t.alpha < 200f / 255f);
        // The delay of 2 s is 100 frames, with one frame of slack either way. It is counted from
        // full dimming and not from activation.
        Assert.InRange(clearing - dimmed, 2 * 50 - 1, 2 * 50 + 1);
        Assert.False(popup.gameObject.activeSelf);
    }
}
