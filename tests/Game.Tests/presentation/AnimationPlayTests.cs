/*
 * Checks how an animation moves through its frames: stay times, events, cycle ends, pauses,
 * allocation and timing on uneven display frames. Most tests build a flipbook on a host of ten
 * frames a second, where a stay of one tenth is one drawn frame, and compare the text timeline
 * from Flipbook.Record with the expected one. Record empties the probe at each sample, so a
 * notification appears at the first sample after it was raised. The allocation and pace tests use
 * a default host and measure directly.
 */
using RunChase.Game.Presentation;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Presentation;

public class AnimationPlayTests
{
    // Timelines: the frame on show when PlayAnim returns, then after each drawn frame of 0.1 s, with what the
    // listener heard during that frame ("end" for a cycle end, otherwise the event key).
    [Theory]
    [InlineData("2", "k", true, "0 0 0:end,k 0 0:end,k 0")]
    [InlineData("2", "k", false, "0 0 0:end 0 0 0")]
    [InlineData("1 1 1", "- a -", false, "0 1:a 2 2:end 2 2")]
    [InlineData("1 2 1", "z - b", true, "0 1 1 2:b 0:end,z 1 1 2:b 0:end,z")]
    public void Frames_follow_their_stay_times_with_events_on_advancing_and_cycle_ends_after_the_last_stay(
        string tenths, string keys, bool loop, string expected)
    {
        using var host = Flipbook.Host();
        var probe = new Probe();
        var anim = Flipbook.Listened(tenths, keys, probe);

        // Starting a play does not raise the event of frame 0, but wrapping round to it does. With
        // "1 2 1" and "z - b" looping, the timeline opens with a plain 0 and later shows 0:end,z.
        anim.PlayAnim(loop);

        // The first entry is the state before any frame is run, so one frame fewer is run than
        // there are entries.
        Assert.Equal(expected, Flipbook.Record(host, anim, probe, expected.Split(' ').Length - 1));
        if (loop) return;
        Assert.Equal(anim.GetTotalFrameCount() - 1, anim.GetActiveFrameIndex());
        // A play that does not loop rests on its last frame after the cycle end and still counts
        // as playing.
        Assert.True(anim.PlayingAnim);
    }

    // Pauses: the match paused during the marked frames ('P'), the figure on the match clock. Frame 0 stays 0.3 s,
    // frame 1 0.2 s; a frame's stay is counted in match time, so a pause holds it and it keeps the rest for later.
    [Theory]
    [InlineData(".........", "0 0 0 1 1 1:end 1 1 1 1")]
    [InlineData(".P.......", "0 0 0 0 1 1 1:end 1 1 1")]
    [InlineData(".PPPPP...", "0 0 0 0 0 0 0 0 1 1")]
    [InlineData("...PP....", "0 0 0 1 1 1 1 1:end 1 1")]
    public void A_paused_match_holds_the_frame_on_show_and_it_keeps_the_rest_of_its_stay_once_resumed(
        string pausedFrames, string expected)
    {
        using var host = Flipbook.Host();
        var controller = MatchHarness.LoadMatch(host, MatchHarness.Chase(20, 10, 4));
        controller.paused = false;
        var probe = new Probe();
        var anim = Flipbook.Listened("3 2", "", probe);
        // Set before PlayAnim so that the whole play is timed on the match clock. For ".P......."
        // frame 0 needs three running frames and gets them from the first, third and fourth, so
        // frame 1 appears after the fourth.
        anim.gameObject.clock = controller.MatchClock;

        anim.PlayAnim(false);

        Assert.Equal(expected, Flipbook.Record(host, anim, probe, pausedFrames.Length, i => controller.paused = pausedFrames[i] == 'P'));
    }

    [Fact]
    public void PauseAnim_freezes_the_frame_on_show_and_the_next_play_starts_from_frame_0()
    {
        using var host = Flipbook.Host();
        var probe = new Probe();
        var anim = Flipbook.Listened("1 1 1", "- a b", probe);
        anim.PlayAnim(true);
        // The event raised in this frame is not collected yet, which is why the timeline below
        // starts with 1:a.
        host.RunFrame();

        anim.PauseAnim();

        Assert.Equal("1:a 1 1 1", Flipbook.Record(host, anim, probe, 3));
        Assert.Equal(1, anim.GetActiveFrameIndex());
        Assert.False(anim.PlayingAnim);
        anim.PlayAnim(true);
        Assert.Equal("0 1:a 2:b", Flipbook.Record(host, anim, probe, 2));
    }

    [Fact]
    public void A_changed_stay_time_times_the_next_play_but_not_the_cycle_length_fixed_on_creation()
    {
        using var host = Flipbook.Host();
        var probe = new Probe();
        var anim = Flipbook.Listened("1 1", "", probe);
        anim.PlayAnim(false);
        Assert.Equal("0 1 1:end", Flipbook.Record(host, anim, probe, 2));

        // Frame 1 now stays three drawn frames, so the cycle ends after 0.1 + 0.3 = 0.4 s.
        // PlayingTime keeps the 0.1 + 0.1 = 0.2 s from creation, while GetTimeTillFrame(1) adds up
        // the current stays, frame 1 included.
        anim.FrameList[1].StayTime = 0.3f;
        anim.PlayAnim(false);

        Assert.Equal("0 1 1 1 1:end", Flipbook.Record(host, anim, probe, 4));
        Assert.Equal(0.2f, anim.PlayingTime, 4);
        Assert.Equal(0.4f, anim.GetTimeTillFrame(1), 4);
    }

    /// <summary>
    /// Counts in plain integers, because Probe stores strings in a list and would itself allocate.
    /// </summary>
    private sealed class Counter : AnimEventListener
    {
        public int ends, events;
        public void OnAnimCycleEnd(AnimationManager anim) => ends++;
        public void OnFrameEventTrigger(AnimationManager anim, FrameManager frame) => events++;
    }

    [Fact]
    public void Changing_frames_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var counter = new Counter();
        var anims = new[] { Flipbook.Make("1 1 2", "a - b"), Flipbook.Make("1", "c") };
        foreach (var anim in anims)
        {
            anim.SetListener(counter);
            anim.PlayAnim(true);
        }

        // Runs both animations through several frames first, so that one-time costs such as
        // compiling methods on first use stay out of the measurement.
        host.RunFrames(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(300);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a false pass: without frame changes there would be nothing to allocate.
        // The counts include the warm-up frames.
        Assert.True(counter.ends >= 60);
        Assert.True(counter.events >= 60);
    }
}

public class AnimationPaceTests
{
    [Fact]
    public void Frames_that_come_up_late_on_uneven_display_frames_take_nothing_from_the_frames_after_them()
    {
        using var host = new HeadlessHost();
        var anim = Flipbook.Make("1 1 1 1 1 1 1 1 1 1"); // ten frames of 0.1 s
        anim.PlayAnim(false);
        var start = Time.time;
        var shown = new List<float>();
        // Display frames alternate between 1/70 s and 1/40 s, so most changes fall between two of
        // them. A frame may be late by at most the longer one; lateness passed on to later frames
        // would add up and leave that range.
        var frameLength = new[] { GameClock.TicksPerSecond / 70, GameClock.TicksPerSecond / 40 };
        // Ten frames give nine changes, since the first is on show from the start. The cap of 200
        // ends the loop if the animation stalls.
        for (var i = 0; shown.Count < 9 && i < 200; i++)
        {
            var before = anim.GetActiveFrameIndex();
            host.frameTicks = frameLength[i % 2];
            host.RunFrame();
            if (anim.GetActiveFrameIndex() != before) shown.Add(Time.time - start);
        }

        // Each frame comes up on the first display frame at or after its time, never later.
        for (var f = 0; f < shown.Count; f++) Assert.InRange(shown[f], 0.1f * (f + 1) - 1e-4f, 0.1f * (f + 1) + 1 / 40f + 1e-4f);
    }
}
