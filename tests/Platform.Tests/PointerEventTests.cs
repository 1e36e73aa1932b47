/*
 * Checks which object a pointer reaches, how screen pixels and canvas units convert into each
 * other, and what is drawn in which order. Apart from the pure conversion test, a test creates its
 * HeadlessHost first, builds a small hierarchy with MakeImage or MakeButton, and then drives it by
 * whole gestures such as Tap and Swipe or by single calls on the input object with frames run in
 * between. Results are read from lists that listeners and DragRecorder fill, from the state of the
 * components, or from the host's drawn entries.
 */
namespace RunChase.Platform.Tests;

public class PointerEventTests
{
    /// <summary>
    /// The position is local to the parent and marks the centre of the image, so a default 200 ×
    /// 100 image at (400, 200) spans x 300 to 500 and y 150 to 250.
    /// </summary>
    private static Image MakeImage(string name, GameObject? parent, float x, float y, float width = 200, float height = 100)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = new Vec3(x, y, 0);
        var image = obj.AddComponent<Image>();
        image.size = new Vec2(width, height);
        return image;
    }

    /// <summary>
    /// A click appends the button's name, so buttons sharing one list show which of them was
    /// clicked, how often and in what order.
    /// </summary>
    private static Button MakeButton(string name, GameObject? parent, float x, float y, List<string> clicks)
    {
        var button = MakeImage(name, parent, x, y).gameObject.AddComponent<Button>();
        button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// The second value is the name of the button that must be clicked, or an empty string where
    /// the tap must click none. "later sibling on top" needs no case in the switch because it is
    /// the starting layout, and "child over its parent" is handled while the buttons are made.
    /// </summary>
    public static TheoryData<string, string> Layouts => new()
    {
        { "later sibling on top", "upper" },
        { "child over its parent", "upper" },
        { "plain image on top blocks", "" },
        { "image on top that is no raycast target", "upper" },
        { "group on top that lets rays through", "lower" },
        { "upper hidden", "lower" },
        { "upper not interactable still blocks", "" },
        { "lower moved last among siblings", "lower" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TapClicksTheTopmostTargetUnderThePointer(string layout, string expected)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var lower = MakeButton("lower", null, 400, 200, clicks);
        var upperParent = layout == "child over its parent" ? lower.gameObject : null;
        // As a child, upper gets an offset of (50, 30) from lower at (400, 200), which gives the
        // same canvas position (450, 230) as without a parent. The same tap therefore fits both
        // layouts.
        var upper = MakeButton("upper", upperParent, upperParent == null ? 450 : 50, upperParent == null ? 230 : 30, clicks);
        switch (layout)
        {
            // The cover is made last and so lies on top. It has no click handler, yet as a raycast
            // target it must stop the tap from reaching the buttons below.
            case "plain image on top blocks": MakeImage("cover", null, 400, 200, 1920, 1080); break;
            case "image on top that is no raycast target": MakeImage("cover", null, 400, 200).raycastTarget = false; break;
            case "group on top that lets rays through": upper.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            // With upper gone the tap falls through to lower, unlike the next case, where upper
            // stays visible and takes the tap without clicking.
            case "upper hidden": upper.gameObject.SetActive(false); break;
            case "upper not interactable still blocks": upper.interactable = false; break;
            case "lower moved last among siblings": lower.gameObject.SetAsLastSibling(); break;
        }
        host.RunFrame();

        // (440, 220) on the canvas lies on both buttons: on a 1280 × 720 screen that is pixel (933.3, 506.7).
        host.Tap(new Vec2(640 + 440 * 2 / 3f, 360 + 220 * 2 / 3f));
        // Comparing the whole list also catches a second click and a click on the other button.
        Assert.Equal(expected == "" ? [] : [expected], clicks);
    }

    [Theory]
    [InlineData(1280, 720, 640, 360, 0, 0)]
    [InlineData(1280, 720, 0, 0, -960, -540)]
    [InlineData(1024, 768, 0, 96, -960, -540)]   // letterbox bars of 96 pixels above and below
    [InlineData(1024, 768, 1024, 672, 960, 540)]
    [InlineData(2560, 1080, 320, 0, -960, -540)] // pillarbox bars of 320 pixels left and right
    public void ViewportPixelsMapUniformlyOntoTheCentredCanvasInsideTheBars(int width, int height, float px, float py, float cx, float cy)
    {
        // The smaller of width / 1920 and height / 1080 sets the scale, and the rest becomes bars.
        // For 1024 × 768 the scale is 0.5333, the picture is 576 pixels high and (768 - 576) / 2 =
        // 96 is left on each side. For 2560 × 1080 the scale is 1 and (2560 - 1920) / 2 = 320.
        var canvas = CanvasSpace.FromScreen(new Vec2(px, py), width, height);
        Assert.Equal(cx, canvas.X, 3);
        Assert.Equal(cy, canvas.Y, 3);
        var back = CanvasSpace.ToScreen(canvas, width, height);
        Assert.Equal(px, back.X, 3);
        Assert.Equal(py, back.Y, 3);
    }

    [Theory]
    [InlineData("tap", true)]
    [InlineData("wobble under the drag threshold", true)]
    [InlineData("release away from the button", false)]
    [InlineData("drag away and back", false)]
    [InlineData("touch canceled", false)]
    [InlineData("button hidden while pressed", false)]
    public void ClickNeedsAPressAndReleaseOnTheSameButtonWithoutADrag(string gesture, bool clicks)
    {
        using var host = new HeadlessHost();
        var clicked = new List<string>();
        var button = MakeButton("b", null, 0, 0, clicked);
        // Only a drag handler under the pointer turns a move into a drag, as in a scroll view.
        if (gesture.Contains("drag")) button.gameObject.AddComponent<DragRecorder>();
        var image = button.GetComponent<Image>()!;
        var centre = host.ToPixel(Vec2.Zero);
        var input = host.engine.input;

        input.PointerDown(centre);
        host.RunFrame();
        // The tint shows that the press reached the button, so a case expecting no click cannot
        // pass merely because the pointer missed.
        Assert.NotEqual(ColorRGBA.white, image.stateTint);
        switch (gesture)
        {
            // This gesture's name also contains "drag", so the button has a DragRecorder here too,
            // and only the small distance keeps the move from becoming a drag.
            case "wobble under the drag threshold": input.PointerMove(centre + new Vec2(3, 2)); host.RunFrame(); break;
            // At two thirds of a pixel per canvas unit, 300 pixels are 450 units, far beyond the
            // button's half width of 100.
            case "release away from the button": input.PointerMove(centre + new Vec2(300, 0)); host.RunFrame(); break;
            // 40 pixels are 60 canvas units, still on the button, so it is the drag and not
            // leaving the button that must cost the click.
            case "drag away and back": input.PointerMove(centre + new Vec2(40, 0)); host.RunFrame(); input.PointerMove(centre); host.RunFrame(); break;
            case "touch canceled": input.ReleaseAll(); host.RunFrame(); break;
            case "button hidden while pressed": button.gameObject.SetActive(false); host.RunFrame(); break;
        }
        // Sent in every case, even after the cancel or the hiding, where a late release must not
        // produce a click.
        input.PointerUp(input.pointerPosition);
        host.RunFrames(2);
        // Shows the hidden button again, so that the tint check below also proves no pressed look
        // is left over.
        button.gameObject.SetActive(true);

        Assert.Equal(clicks ? ["b"] : [], clicked);
        Assert.Equal(ColorRGBA.white, image.stateTint);
    }

    private sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> events = new();
        public Vec2 lastCanvasPosition;
        public void OnBeginDrag(PointerEventData e) => events.Add("begin");
        public void OnDrag(PointerEventData e)
        {
            // Repeated drag calls are stored as one entry, so the expected list does not depend on
            // the number of frames. Reading the last entry needs a begin before the first drag,
            // because an empty list would throw.
            if (events[^1] != "drag") events.Add("drag");
            lastCanvasPosition = e.canvasPosition;
        }
        public void OnEndDrag(PointerEventData e) => events.Add("end");
    }

    [Fact]
    public void DragFromAHandleReachesTheNearestDragHandlerUpItsParentsAndNoOtherOne()
    {
        using var host = new HeadlessHost();
        // This image lies under the whole gesture with a handler of its own, so it would record
        // events if the search went on to objects beneath instead of up the parents.
        var below = MakeImage("below", null, 0, 0, 600, 600).gameObject.AddComponent<DragRecorder>();
        // The mover has no image and cannot be hit itself; it gets the drag only through its child
        // "handle".
        var mover = new GameObject("mover").AddComponent<DragRecorder>();
        MakeImage("handle", mover.gameObject, -100, 0, 80, 80);

        host.Swipe(host.ToPixel(new Vec2(-100, 0)), host.ToPixel(new Vec2(200, 30)));

        Assert.Equal(["begin", "drag", "end"], mover.events);
        Assert.Equal(200, mover.lastCanvasPosition.X, 2);
        Assert.Equal(30, mover.lastCanvasPosition.Y, 2);
        Assert.Empty(below.events);
    }

    [Fact]
    public void SliderFollowsPressAndDragClampedToItsTrack()
    {
        using var host = new HeadlessHost();
        var track = MakeImage("track", null, 0, 0, 400, 40);
        var fill = MakeImage("fill", track.gameObject, 0, 0, 400, 40);
        // Keeps the fill, which covers the track completely, from taking the press.
        fill.raycastTarget = false;
        var handle = new GameObject("handle", track.gameObject);
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillImage = fill;
        slider.handle = handle;
        var told = new List<float>();
        slider.onValueChanged.AddListener(told.Add);

        // The track spans x -200 to 200. The press at -100 gives (-100 + 200) / 400 = 0.25, and
        // the end at 500 would give 1.75, which is clamped to 1 with the handle at 200.
        host.Swipe(host.ToPixel(new Vec2(-100, 0)), host.ToPixel(new Vec2(500, 0)), frames: 2);
        Assert.Equal(1f, slider.value);
        Assert.Equal(0.25f, told[0], 2);
        Assert.Equal(1f, fill.fillAmount);
        Assert.Equal(200, handle.transform.localPosition.X, 2);

        slider.interactable = false;
        // A tap at the left end stands for 0, so a value still at 1 shows that it was ignored.
        host.TapCanvas(new Vec2(-200, 0));
        Assert.Equal(1f, slider.value);
        // Half of the track puts the handle at -200 + 0.5 × 400 = 0, while the last value told to
        // the listener stays 1.
        slider.SetValueWithoutNotify(0.5f);
        Assert.Equal(0, handle.transform.localPosition.X, 2);
        Assert.Equal(1f, told[^1]);
    }

    [Fact]
    public void DrawListFollowsHierarchyOrderWithGroupAlphaAndSkipsWhatIsNotShown()
    {
        using var host = new HeadlessHost();
        MakeImage("back", null, 0, 0);
        var panel = MakeImage("panel", null, 0, 0);
        panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var faded = MakeImage("faded", panel.gameObject, 0, 0);
        faded.color = new ColorRGBA(1, 0, 0, 0.8f);
        MakeImage("hidden", panel.gameObject, 0, 0).gameObject.SetActive(false);
        MakeImage("disabled", panel.gameObject, 0, 0).enabled = false;
        var invisible = MakeImage("invisible group", null, 0, 0);
        // A group alpha of 0 removes both the image carrying the group and its child from the
        // list.
        invisible.gameObject.AddComponent<CanvasGroup>().alpha = 0;
        MakeImage("under invisible", invisible.gameObject, 0, 0);
        MakeImage("greyed", null, 0, 0).gameObject.AddComponent<Button>().interactable = false;
        var label = new GameObject("label").AddComponent<Text>();
        label.text = "hello";
        new GameObject("empty").AddComponent<Text>();

        host.RunFrame();

        Assert.Equal(["back", "panel", "faded", "greyed", "label", "empty"], host.drawn.Select(d => d.graphic.gameObject.name));
        // The image's own alpha of 0.8 times the panel group's 0.5 gives 0.4.
        Assert.Equal(new ColorRGBA(1, 0, 0, 0.4f), host.drawn[2].color);
        // No group lies over "greyed"; the alpha of 0.6 comes from its button not being
        // interactable.
        Assert.Equal(0.6f, host.drawn[3].color.a, 3);
        // The label without text still has its entry among the drawn graphics above but adds no
        // string here.
        Assert.Equal(["hello"], host.engine.drawList.Texts());
    }
}
