/*
 * Checks which button holds the focus as keys, pad, mouse and popups act on it, and which button a
 * back press clicks. Each test builds a Screen, which owns a headless host and a focus group of
 * four buttons, sends it input, runs frames and then reads the focused button's name or the list
 * of clicks. Input takes effect only when a frame runs, so a frame has to come between an action
 * and its check.
 */
namespace RunChase.Platform.Tests;

public class FocusTests
{
    // A screen of buttons named by their place: a column of three with a fourth right of the middle one.
    private sealed class Screen : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the host exists before the first
        /// GameObject is made.
        /// </summary>
        public readonly HeadlessHost host = new();
        public readonly List<string> clicks = new();
        public readonly FocusGroup group;

        public Screen()
        {
            var root = new GameObject("Screen");
            group = root.AddComponent<FocusGroup>();
            Add(root, "Top", new Vec2(0, 200));
            group.defaultButton = Add(root, "Middle", new Vec2(0, 0));
            Add(root, "Bottom", new Vec2(0, -200));
            // Slightly higher than Middle, so Up from Middle has two candidates: Right, 40 up but
            // 500 across, and Top, 200 straight up. Top must win.
            Add(root, "Right", new Vec2(500, 40));
            // Lets the group settle its opening focus before a test looks at it.
            host.RunFrame();
        }

        public Button Add(GameObject parent, string name, Vec2 at)
        {
            var obj = new GameObject(name, parent);
            obj.transform.localPosition = new Vec3(at, 0);
            obj.AddComponent<Image>().size = new Vec2(200, 80);
            var button = obj.AddComponent<Button>();
            button.onClick.AddListener(() => clicks.Add(name));
            return button;
        }

        public string? focused => host.engine.focus.focused?.gameObject.name;
        public InputState input => host.engine.input;

        public void Pad(PadButtons buttons, Vec2 stick = default)
        {
            // One frame held and one frame released make a single push, and leave the pad at rest
            // for the next call.
            input.SetGamePad(new GamePadState(true, buttons, stick, Vec2.Zero));
            host.RunFrame();
            input.SetGamePad(new GamePadState(true, PadButtons.None, Vec2.Zero, Vec2.Zero));
            host.RunFrame();
        }

        public void Dispose() => host.Dispose();
    }

    [Theory]
    [InlineData(KeyCode.UpArrow, "Top")]
    [InlineData(KeyCode.W, "Top")]
    [InlineData(KeyCode.DownArrow, "Bottom")]
    [InlineData(KeyCode.S, "Bottom")]
    [InlineData(KeyCode.RightArrow, "Right")]
    [InlineData(KeyCode.D, "Right")]
    [InlineData(KeyCode.LeftArrow, "Middle")] // nothing that way: the focus stays
    [InlineData(KeyCode.A, "Middle")]
    public void The_screen_opens_on_its_default_and_a_key_moves_to_the_nearest_button_that_way(KeyCode key, string next)
    {
        using var s = new Screen();
        Assert.Equal("Middle", s.focused);
        s.host.PressKey(key);
        Assert.Equal(next, s.focused);
    }

    /// <summary>
    /// Negative y on the stick is down. The push of (0.9, 0.3) leans more to the right than up, so
    /// it goes to Right and not Top.
    /// </summary>
    [Theory]
    [InlineData(PadButtons.DPadUp, 0f, 0f, "Top")]
    [InlineData(PadButtons.DPadRight, 0f, 0f, "Right")]
    [InlineData(PadButtons.None, 0f, -0.8f, "Bottom")]
    [InlineData(PadButtons.None, 0.9f, 0.3f, "Right")]
    public void The_d_pad_and_the_stick_move_the_focus_once_a_push(PadButtons button, float x, float y, string next)
    {
        using var s = new Screen();
        s.Pad(button, new Vec2(x, y));
        Assert.Equal(next, s.focused);
    }

    [Fact]
    public void Without_a_default_the_first_button_in_reading_order_is_focused_and_Enter_Space_and_A_press_it()
    {
        using var s = new Screen();
        // Middle already has the focus, so clearing the default is not enough: the group is hidden
        // for a frame and shown again to make it choose anew.
        s.group.defaultButton = null;
        s.group.gameObject.SetActive(false);
        s.host.RunFrame();
        s.group.gameObject.SetActive(true);
        s.host.RunFrame();
        // Top is the highest of the four, at y 200 against 40 for Right, which is the next.
        Assert.Equal("Top", s.focused);
        s.host.PressKey(KeyCode.Return);
        s.host.PressKey(KeyCode.Space);
        s.Pad(PadButtons.A);
        Assert.Equal(["Top", "Top", "Top"], s.clicks);
    }

    [Fact]
    public void A_popup_takes_the_focus_and_gives_it_back_and_hidden_or_disabled_buttons_are_passed_over()
    {
        using var s = new Screen();
        var popup = new GameObject("Popup");
        popup.AddComponent<FocusGroup>();
        s.Add(popup, "Yes", new Vec2(-200, 0));
        var no = s.Add(popup, "No", new Vec2(200, 0));
        s.host.RunFrame();
        // The popup has no default and its two buttons are level, so the left one comes first.
        Assert.Equal("Yes", s.focused);
        // With No disabled, nothing in the popup lies to the right. The screen behind still has
        // its Right button that way, and the focus must not escape to it.
        no.interactable = false;
        s.host.PressKey(KeyCode.RightArrow);
        Assert.Equal("Yes", s.focused);
        popup.SetActive(false);
        s.host.RunFrame();
        Assert.Equal("Middle", s.focused);
        // Bottom was the only button below Middle, so with it hidden the key has nowhere to go.
        GameObject.FindRoot("Screen/Bottom")!.SetActive(false);
        s.host.PressKey(KeyCode.DownArrow);
        Assert.Equal("Middle", s.focused);
    }

    [Fact]
    public void A_hovering_mouse_moves_the_focus()
    {
        using var s = new Screen();
        s.input.PointerMove(s.host.ToPixel(new Vec2(500, 40)));
        s.host.RunFrames(2);
        Assert.Equal("Right", s.focused);
    }

    [Fact]
    public void A_mouse_resting_where_a_new_screen_puts_a_button_leaves_the_focus_on_the_screens_default()
    {
        using var s = new Screen();
        // The pointer is parked before the popup exists, so UnderTheMouse appears beneath a mouse
        // that does not move. Only a movement may take the focus from the default.
        s.input.PointerMove(s.host.ToPixel(new Vec2(500, 40)));
        s.host.RunFrames(3);
        var popup = new GameObject("Popup");
        var group = popup.AddComponent<FocusGroup>();
        s.Add(popup, "UnderTheMouse", new Vec2(500, 40));
        group.defaultButton = s.Add(popup, "Main", new Vec2(-200, 0));
        s.host.RunFrames(3);
        Assert.Equal("Main", s.focused);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Backspace)]
    [InlineData(KeyCode.None)]
    public void The_back_keys_press_the_groups_back_button_and_the_game_does_not_see_them(KeyCode key)
    {
        using var s = new Screen();
        // Bottom is not the focused button, so a click on it shows that the press went to the back
        // button and not to the focus.
        s.group.backButton = GameObject.FindRoot("Screen/Bottom")!.GetComponent<Button>();
        var seen = new GameObject("Seen").AddComponent<BackRecorder>();
        if (key == KeyCode.None) s.Pad(PadButtons.B);
        else s.host.PressKey(key);
        Assert.Equal(["Bottom"], s.clicks);
        Assert.Equal(0, seen.backs);
        // With no back button set, the same press must come through to the game.
        s.group.backButton = null;
        if (key == KeyCode.None) s.Pad(PadButtons.B);
        else s.host.PressKey(key);
        Assert.Equal(1, seen.backs);
    }

    private sealed class BackRecorder : Component
    {
        public int backs;
        protected internal override void Update()
        {
            // Counts frames, not presses, so a total of one also shows that a press is reported
            // for a single frame.
            if (Input.backPressed) backs++;
        }
    }
}
