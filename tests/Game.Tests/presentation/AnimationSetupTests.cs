/*
 * Checks how an AnimationManager takes its timing, event keys, look and listener, and what it does
 * when it has no frames. Most tests build an animation from a short string of stay times through
 * Flipbook.Make, change it with Init or SetListener, then read its frames back or play it on a
 * host of ten frames a second. There a stay of 0.1 s is one drawn frame, so recorded timelines can
 * be compared as text. The host is created before any game object.
 */
using RunChase.Game.Presentation;
using static RunChase.Game.Presentation.AnimationManager;

namespace RunChase.Game.Tests.Presentation;

public class AnimationSetupTests
{
    // Frames stay 0.1, 0.2 and 0.3 s; frame 0 carries "a", frame 2 "c".
    [Theory]
    [InlineData("frame", "-1", 0f)]
    [InlineData("frame", "0", 0.1f)]
    [InlineData("frame", "2", 0.6f)]
    [InlineData("event", "a", 0f)]
    [InlineData("event", "c", 0.3f)]
    [InlineData("event", "C", 0.6f)]
    [InlineData("event", "none", 0.6f)]
    [InlineData("event", "", 0.6f)]
    public void Timing_queries_add_up_the_stays_before_the_frame_or_event(string query, string argument, float expected)
    {
        using var host = Flipbook.Host();
        var anim = Flipbook.Make("1 2 3", "a - c");

        // The two queries count differently. A frame query includes the stay of the frame it
        // names, so frame 2 gives 0.1 + 0.2 + 0.3 = 0.6, while an event query stops where its
        // frame begins, so "c" on frame 2 gives 0.1 + 0.2 = 0.3. A key that no frame carries, "C"
        // in the wrong case included, gives the full playing time.
        var time = query == "frame" ? anim.GetTimeTillFrame(int.Parse(argument)) : anim.GetTimeTillEvent(argument);

        Assert.Equal(expected, time, 4);
        Assert.Equal(0.6f, anim.PlayingTime, 4);
        Assert.Equal(3, anim.GetTotalFrameCount());
    }

    [Fact]
    public void Init_events_overwrite_in_order_and_an_Init_without_a_listener_keeps_the_one_set()
    {
        using var host = Flipbook.Host();
        var probe = new Probe();
        var anim = Flipbook.Make("1 1 1");

        // Both entries name frame 1, so the key that remains shows that the list is applied in
        // order and the last one wins.
        anim.Init(ColorRGBA.white, null, probe, new List<_EventData> { new() { frame_id = 1, event_key = "x" }, new() { frame_id = 1, event_key = "y" } });
        Assert.Equal("y", anim.FrameList[1].EventKey);
        anim.Init(ColorRGBA.white, null, null, new List<_EventData> { new() { frame_id = 1, event_key = "w" } });
        anim.PlayAnim(false);

        // The probe was passed to the first Init alone, so hearing "w" proves that the null
        // listener of the second Init did not detach it. The last frame stays visible when the
        // single run ends.
        Assert.Equal("0 1:w 2 2:end", Flipbook.Record(host, anim, probe, 3));
    }

    [Fact]
    public void Init_dresses_every_frame_in_the_material_and_tint_only_when_a_material_is_given()
    {
        using var host = Flipbook.Host();
        var kit = new Material("kit", ColorRGBA.FromHex("#2050C0"));
        var tint = ColorRGBA.FromHex("#FFD040");
        var dressed = Flipbook.Make("1 1");
        var plain = Flipbook.Make("1 1");
        // Playing before Init makes the check for inactive frames below cover an animation that
        // has already been started.
        dressed.PlayAnim(true);

        dressed.Init(tint, kit, null, null);
        plain.Init(tint, null, null, null);

        Assert.All(dressed.FrameList, f => Assert.Equal((kit, tint), (f.Frame!.material, f.Frame.color)));
        Assert.All(dressed.FrameList, f => Assert.False(f.gameObject.activeSelf));
        Assert.All(plain.FrameList, f => Assert.Equal((null, ColorRGBA.white), (f.Frame!.material, f.Frame.color)));
    }

    [Fact]
    public void A_frame_that_was_never_active_finds_its_image_when_dressed()
    {
        using var host = Flipbook.Host();
        // The object is inactive before its components are added, so LoadFrameData must find the
        // image without relying on an earlier activation.
        var obj = new GameObject("frame", null, active: false);
        var image = obj.AddComponent<Image>();
        var frame = obj.AddComponent<FrameManager>();
        var kit = new Material("kit", ColorRGBA.white);

        frame.LoadFrameData(ColorRGBA.black, kit);

        Assert.Same(image, frame.Frame);
        Assert.Same(kit, image.material);
    }

    /// <summary>
    /// Unlike Probe this listener is a Component, so it can be destroyed along with its game object
    /// while the test still holds a reference to it.
    /// </summary>
    private sealed class FigureListener : Component, AnimEventListener
    {
        public int heard;
        public void OnAnimCycleEnd(AnimationManager anim) => heard++;
        public void OnFrameEventTrigger(AnimationManager anim, FrameManager frame) => heard++;
    }

    [Fact]
    public void A_listener_set_after_it_was_destroyed_hears_nothing()
    {
        using var host = Flipbook.Host();
        var listener = new GameObject("fielder").AddComponent<FigureListener>();
        var anim = Flipbook.Make("1", "k");
        Component.Destroy(listener.gameObject);

        anim.SetListener(listener);
        anim.PlayAnim(true);
        // Three frames outlast the single 0.1 s stay, so both the key "k" and a cycle end would
        // have had time to be heard.
        host.RunFrames(3);

        Assert.False(anim.isListenerAttached);
        Assert.Equal(0, listener.heard);
    }

    [Fact]
    public void An_animation_without_frames_says_so_once_and_plays_nothing()
    {
        var log = new List<string>();
        using var host = Flipbook.Host(log);
        var anim = new GameObject("EMPTY_ANIM").AddComponent<AnimationManager>();
        anim.SetListener(new Probe());

        anim.PlayAnim(true);
        anim.PlayAnim(false);
        host.RunFrames(3);

        // PlayAnim is called twice, so a single line naming the object shows that the message is
        // not repeated.
        Assert.Single(log, line => line.Contains("EMPTY_ANIM", StringComparison.Ordinal));
        Assert.False(anim.PlayingAnim);
        Assert.Equal(0, anim.GetTimeTillFrame(0));
    }
}
