/*
 * Checks that Flipbooks.Build turns a registered picture sequence into an AnimationManager, that
 * it still yields a timed animation without sprites when the art is missing, and that
 * Flipbooks.Mirror flips the result. Each test opens a Flipbook.Host before it makes any object. A
 * sequence is registered under its path before Build is asked for that path.
 */
using RunChase.Game.Presentation;
using RunChase.Game.Scenes;

namespace RunChase.Game.Tests.Presentation;

public class FlipbooksTests
{
    private const string ThrowPath = "Figures/Fielder/THROW_LEFT";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_animation_of_a_sequence_has_a_frame_per_picture_with_its_stay_and_event(bool insideABuild)
    {
        using var host = Flipbook.Host();
        // The stays 1 and 4 count tenths of a second, so the animation lasts 0.1 + 0.4 = 0.5 s.
        // The events run parallel to them: "-" gives frame 0 none, and ReleaseBall comes at 0.1 s,
        // when frame 1 begins.
        var sequence = Flipbook.Register(ThrowPath, "THROW_L", "1 4", "- ReleaseBall", pixelsPerUnit: 2f);
        var red = ColorRGBA.FromHex("#C02020");
        var field = new GameObject("field");
        AnimationManager Build(GameObject parent) => Flipbooks.Build(parent, ThrowPath, 1.5f, image => image.color = red);

        // The true case builds inside GameObject.Instantiate, with the parent handed in through
        // the callback; it must give the same tree as a direct build.
        var anim = insideABuild ? GameObject.Instantiate(p => Build(p!).gameObject, field).GetComponent<AnimationManager>()! : Build(field);

        Assert.Equal(("THROW_L", field), (anim.gameObject.name, anim.gameObject.parent));
        Assert.Equal(2, anim.GetTotalFrameCount());
        Assert.Equal(0.5f, anim.PlayingTime, 4);
        Assert.Equal(0.1f, anim.GetTimeTillEvent("ReleaseBall"), 4);
        for (var i = 0; i < 2; i++)
        {
            var frame = anim.FrameList[i];
            Assert.Same(anim.transform, frame.transform.parent);
            Assert.Same(sequence.frames[i], frame.Frame!.sprite);
            Assert.Equal((new Vec2(30, 60), new Vec2(0.5f, 0)), (frame.Frame.size, frame.Frame.pivot));
            Assert.Equal((false, red), (frame.Frame.raycastTarget, frame.Frame.color));
            Assert.False(frame.gameObject.activeSelf);
        }
        anim.PlayAnim(false);
        Assert.True(anim.FrameList[0].gameObject.activeSelf);
    }

    [Fact]
    public void Without_the_art_the_stand_in_keeps_the_timing_and_event_of_the_missing_animation()
    {
        using var host = Flipbook.Host();
        var probe = new Probe();
        var field = new GameObject("field");

        // The event's frame index counts from zero: frames 0 and 1 last 0.2 s each, so frame 2 and
        // its event come at 0.4 s.
        var anim = Flipbooks.Build(field, ThrowPath, 1f, timing: new FlipbookTiming(4).Stay(0.2f).Event(2, "ReleaseBall"));
        // With neither art nor timing, Build falls back to a single frame of 0.15 s.
        var plain = Flipbooks.Build(field, "Figures/Umpire/STAND", 1f);

        Assert.Equal(("THROW_LEFT", 4), (anim.gameObject.name, anim.GetTotalFrameCount()));
        Assert.All(anim.FrameList, f => Assert.Null(f.Frame!.sprite));
        Assert.Equal(0.4f, anim.GetTimeTillEvent("ReleaseBall"), 4);
        Assert.Equal(("STAND", 1, 0.15f), (plain.gameObject.name, plain.GetTotalFrameCount(), plain.PlayingTime));
        anim.SetListener(probe);
        anim.PlayAnim(false);
        Assert.Equal("0 0 1 1 2:ReleaseBall", Flipbook.Record(host, anim, probe, 4));
    }

    [Fact]
    public void Mirroring_flips_the_animation_across_its_pivot_and_back()
    {
        using var host = Flipbook.Host();
        var anim = Flipbook.Make("1");
        anim.transform.localScale = new Vec3(0.8f, 0.8f, 1);

        Flipbooks.Mirror(anim, true);
        // The repeated call must change nothing: the flag sets the side instead of toggling it,
        // and the scale keeps its size of 0.8.
        Flipbooks.Mirror(anim, true);
        Assert.Equal(new Vec3(-0.8f, 0.8f, 1), anim.transform.localScale);
        Flipbooks.Mirror(anim, false);
        Assert.Equal(new Vec3(0.8f, 0.8f, 1), anim.transform.localScale);
    }
}
