/*
 * Checks what happens when a listener changes an animation from inside its own notification. The
 * probe's react callback performs the action while the animation is still in its update, and the
 * recorded timeline shows what remained visible and what was heard afterwards. The second test
 * starts a different animation from the callback and checks both.
 */
namespace RunChase.Game.Tests.Presentation;

public class AnimationReentrancyTests
{
    // A handler acts on the very animation that is notifying it. Whatever it does, the old sequence shows
    // nothing more and never comes back: one frame at most on show, no stray events, the restarted play on time.
    [Theory]
    [InlineData("1 1", "z -", true, "end", "play", "0 1 0:end 1 0:end 1")]
    [InlineData("2", "k", true, "end", "play", "0 0 0:end 0 0:end")]
    [InlineData("1 1", "z -", true, "end", "reset", "0 1 -:end - -")]
    [InlineData("1 1", "z -", true, "end", "hide", "0 1 -:end - -")]
    [InlineData("1 1 1", "- a -", true, "a", "reset", "0 -:a - - -")]
    [InlineData("1 1 1", "- a -", true, "a", "pause", "0 1:a 1 1 1")]
    [InlineData("1 1 1", "- a -", false, "a", "play", "0 0:a 0:a 0:a")]
    public void A_handler_that_resets_pauses_restarts_or_hides_its_animation_leaves_only_what_it_asked_for(
        string tenths, string keys, bool loop, string trigger, string action, string expected)
    {
        using var host = Flipbook.Host();
        var probe = new Probe();
        var anim = Flipbook.Listened(tenths, keys, probe);
        // Reacts on each matching notification, not just the first. A replay at the cycle end
        // therefore gives 0:end again and again, without the z that an ordinary wrap to frame 0
        // would add. A replay on "a" returns to frame 0 within the same drawn frame, so frame 1 is
        // not seen in any sample.
        probe.react = (a, heard) =>
        {
            if (heard != trigger) return;
            if (action == "play") a.PlayAnim(loop);
            else if (action == "reset") a.Reset();
            else if (action == "hide") a.gameObject.SetActive(false);
            else a.PauseAnim();
        };

        anim.PlayAnim(loop);

        Assert.Equal(expected, Flipbook.Record(host, anim, probe, expected.Split(' ').Length - 1));
    }

    [Fact]
    public void A_cycle_end_handler_may_hand_over_to_another_animation()
    {
        using var host = Flipbook.Host();
        var readyProbe = new Probe();
        var stanceProbe = new Probe();
        var ready = Flipbook.Listened("1 1", "", readyProbe);
        var stance = Flipbook.Listened("1 1", "- s", stanceProbe);
        // No filter is needed: ready has no event keys, so it can report only its cycle end.
        readyProbe.react = (_, _) =>
        {
            ready.Reset();
            stance.PlayAnim(true);
        };

        ready.PlayAnim(false);

        Assert.Equal("0 1 -:end - -", Flipbook.Record(host, ready, readyProbe, 4));
        // Nothing was collected from stance during the four frames above. It started in the
        // second, reached frame 1 with s in the third and wrapped with end in the fourth, so one
        // sample holds both.
        Assert.Equal("0:s,end", Flipbook.Record(host, stance, stanceProbe, 0));
        Assert.False(ready.PlayingAnim);
        Assert.True(stance.PlayingAnim);
    }
}
