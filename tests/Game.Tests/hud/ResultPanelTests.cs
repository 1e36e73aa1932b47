/*
 * Tests what the result panel shows and plays for each result, how its animations run and when it
 * ends the ball. The panel is driven directly for pictures and motion, and through the HUD for the
 * end of a ball, which leads to the next panel and the choice of the next delivery. The named
 * pictures and clips of HudMatch let a test tell which one was used. The timings rest on fixed
 * steps of 0.02 s, so frame rate and step counts matter here.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;

namespace RunChase.Game.Tests.Hud;

public class ResultPanelTests
{
    /// <summary>
    /// The plate is asked first, so a strip wrongly shown together with it would read as the plate.
    /// </summary>
    private static string Background(BallResult p) =>
        p.NormalBg.gameObject.activeSelf ? "plate" : p.BoundaryBg.gameObject.activeSelf ? "strip" : "none";

    private static string Icon(BallResult p) => p.ResIcon.gameObject.activeSelf ? p.ResIcon.sprite!.name : "none";

    /// <summary>
    /// Sounds are listed in sorted order, as Heard returns them, and not in the order played. A six
    /// uses result5 because a score of 5 has no picture; 5 and 7 show nothing at all.
    /// </summary>
    [Theory]
    // score and dismissal → background, icon, what is heard (commentary by its event), whether the umpire gives it out
    [InlineData(-1, _OUT_TYPE.BOWLED, "plate", "out0", "BOWLED", true)]
    [InlineData(-1, _OUT_TYPE.CAUGHT, "plate", "out1", "OUT", true)]
    [InlineData(-1, _OUT_TYPE.RUNOUT, "plate", "out2", "RUNOUT", true)]
    [InlineData(0, _OUT_TYPE.NOT_OUT, "plate", "result0", "", false)]
    [InlineData(1, _OUT_TYPE.NOT_OUT, "plate", "result1", "", false)]
    [InlineData(2, _OUT_TYPE.NOT_OUT, "plate", "result2", "", false)]
    [InlineData(3, _OUT_TYPE.NOT_OUT, "plate", "result3", "", false)]
    [InlineData(4, _OUT_TYPE.NOT_OUT, "strip", "result4", "FOUR SFX_CROWD_CHEER", false)]
    [InlineData(6, _OUT_TYPE.NOT_OUT, "strip", "result5", "SFX_CROWD_CHEER SIX", false)]
    [InlineData(5, _OUT_TYPE.NOT_OUT, "none", "none", "", false)]
    [InlineData(7, _OUT_TYPE.NOT_OUT, "none", "none", "", false)]
    public void Each_result_shows_its_picture_on_its_background_with_its_sounds(int score, _OUT_TYPE outType,
        string background, string icon, string heard, bool umpireOut)
    {
        using var m = new HudMatch();
        var panel = m.c.HudElements.BallCycleFeedBack;

        panel.ShowResult(score, outType, 78.456f);

        Assert.Equal((background, icon), (Background(panel), Icon(panel)));
        Assert.Equal(heard, string.Join(" ", m.Heard()));
        Assert.Equal(umpireOut, m.c.Umpire.showingOut);
        // The parent holds the text and is what gets shown or hidden. For a six, 78.456 is rounded
        // to 78.46.
        var distance = panel.SixDist.gameObject.parent!;
        Assert.Equal(score == 6, distance.activeSelf);
        if (score == 6) Assert.Equal("78.46 m", panel.SixDist.text);
    }

    [Fact]
    public void A_boundary_strip_wipes_open_then_the_icon_drops_to_its_own_size_while_fading_in()
    {
        using var m = new HudMatch(framesPerSecond: 50); // one fixed step a frame
        var panel = m.c.HudElements.BallCycleFeedBack;
        panel.ShowResult(4, _OUT_TYPE.NOT_OUT, 0);
        Assert.Equal(new Vec2(4, 2), panel.ResIcon.size); // the picture's own size

        var wipe = new List<float>();
        var drop = new List<(float scale, float alpha)>();
        // Each value is read before the frame runs, so the first one is what ShowResult itself has
        // already set: ½·80·0.02² = 0.016.
        for (var step = 0; step < 16; step++)
        {
            wipe.Add(MathF.Round(panel.BoundaryBg.transform.localScale.X, 3));
            drop.Add((MathF.Round(panel.ResIcon.transform.localScale.X, 3), MathF.Round(panel.ResIcon.color.a, 3)));
            m.host.RunFrame();
        }

        // ½·80·t² over 0.02 s steps reaches 1 on the eighth step; the icon waits for it, then 80·t² takes six.
        Assert.Equal(new[] { 0.016f, 0.064f, 0.144f, 0.256f, 0.4f, 0.576f, 0.784f, 1f }, wipe.Take(8));
        Assert.All(drop.Take(7), d => Assert.Equal((5f, 0f), d));
        // With p = 80·t², alpha is p and scale is 5 - 4p: the first step gives 0.032 and 4.872.
        // The sixth would give 1.152 and is held at 1. The sample in between, where the wipe ends,
        // is left out.
        Assert.Equal(new[] { (4.872f, 0.032f), (4.488f, 0.128f), (3.848f, 0.288f), (2.952f, 0.512f), (1.8f, 0.8f), (1f, 1f) }, drop.Skip(8).Take(6));
        Assert.Equal((1f, 1f), drop[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ball_ends_once_after_the_icon_drop_and_the_stay_paused_or_not(bool pauseDuringTheStay)
    {
        // Counts the deliveries chosen, which reveals a ball that ended twice even if the screen
        // looks right.
        var deliveries = new DeliveryCounter();
        using var m = new HudMatch(options: new EngineOptions { random = deliveries });
        var c = m.c;
        var feedback = c.HudElements.BallCycleFeedBack;
        // The bowler exists only once the match is loaded, and the watch has to be set before the
        // first delivery is chosen.
        deliveries.Watch(c.Bowler);
        m.ToFirstBall();
        Assert.True(m.bot.FaceBowler());
        Assert.Equal(1, deliveries.chosen);
        // While paused, the end of the ball does not open the panel but is noted in the pause
        // menu, so either sign counts.
        bool Ended() => c.NextBallPause.gameObject.activeSelf || c.PauseMenu.showNextBall;

        c.HudElements.ShowBallResult(1, _OUT_TYPE.NOT_OUT, 0, 0);
        if (pauseDuringTheStay) c.OnGamePause();

        // The icon takes six fixed steps (0.12 s) to drop, then it stays; the pause does not hold either.
        m.host.RunFor(feedback.StayTime + 0.08f);
        Assert.False(Ended());
        m.host.RunFor(0.09f);
        Assert.True(Ended());
        Assert.False(feedback.isResultShowing);
        Assert.False(feedback.NormalBg.gameObject.activeSelf);
        Assert.Equal(pauseDuringTheStay, c.PauseMenu.gameObject.activeSelf);
        // Waits two more stays, long enough for a second end to show itself if one were pending.
        m.host.RunFor(feedback.StayTime * 2);
        Assert.Equal(2, deliveries.chosen); // the next ball is chosen once, after the one end
    }

    [Fact]
    public void The_timing_picture_grows_past_full_size_holds_half_a_second_then_shrinks_away_and_a_result_hides_it()
    {
        using var m = new HudMatch();
        var panel = m.c.HudElements.BallCycleFeedBack;
        var timing = panel.TimingResult;

        panel.ShowTiming(_HIT_TIMING.JUST_LATE);

        Assert.Equal(("timing4", 0f), (timing.sprite!.name, timing.transform.localScale.X));
        Assert.True(timing.gameObject.activeSelf);
        var growth = new List<float>();
        // Records the scale after each frame; the last entry comes from the frame in which the
        // growth finished.
        while (panel.isTimingShowing)
        {
            m.host.RunFrame();
            growth.Add(timing.transform.localScale.X);
        }
        // Faster and faster until past full size, then set to it.
        var steps = growth.Zip(growth.Skip(1), (a, b) => b - a).Take(growth.Count - 2).ToList();
        Assert.All(steps.Zip(steps.Skip(1)), p => Assert.True(p.Second > p.First));
        Assert.True(growth[^2] > 1);
        Assert.Equal(1f, growth[^1]);
        // 0.45 s is still within the hold of half a second, so the size must not have changed.
        m.host.RunFor(0.45f);
        Assert.Equal(new Vec3(1, 1, 1), timing.transform.localScale);
        // 0.05 s of the hold remain, then 1 / 0.04 = 25 steps of 0.02 s take 0.5 s: 0.55 s in all,
        // so 0.65 s is enough.
        m.host.RunFor(0.65f); // the rest of the half second, then 0.04 a fixed step
        Assert.Equal(0f, timing.transform.localScale.X);
        Assert.True(timing.gameObject.activeSelf); // shrunk to nothing, hidden only by the reset

        // A new timing picture is cut off after three frames, while it is still growing, so the
        // result has to hide it in the middle of its animation.
        panel.ShowTiming(_HIT_TIMING.PERFECT);
        m.host.RunFrames(3);
        panel.ShowResult(2, _OUT_TYPE.NOT_OUT, 0);
        Assert.False(timing.gameObject.activeSelf);
    }
}
