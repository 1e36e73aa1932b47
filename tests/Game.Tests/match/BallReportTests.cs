/*
 * Checks how the result of a ball is counted, shown and cleared, along with the opaque intro panel
 * and the shape of the boundary. ShowBallResult is the way in: it changes the challenge held by
 * ChallengeManager, the footer and the result panel, and once the panel's stay is over the ball
 * ends and the next-ball panel comes up. One report is let through per ball, and the next ball
 * opens the way again. The expected totals rest on a chase that starts at 50 runs with six overs
 * bowled.
 */
using RunChase.Game.Match;

namespace RunChase.Game.Tests.Match;

public class BallReportTests
{
    /// <summary>
    /// In the run-out row the score is -1 but addedRun is 2, so 50/4 becomes 52/5, with 9 balls
    /// left and 18 runs to make. The distance is passed in every row, yet only the six shows it,
    /// rounded from 78.456 to two decimals.
    /// </summary>
    [Theory]
    // report, then the change it makes to runs and wickets, and what the result panel says
    [InlineData(-1, _OUT_TYPE.BOWLED, 0, 0, 1, "BOWLED")]
    [InlineData(-1, _OUT_TYPE.CAUGHT, 0, 0, 1, "CAUGHT")]
    [InlineData(-1, _OUT_TYPE.RUNOUT, 2, 2, 1, "RUN OUT")]
    [InlineData(3, _OUT_TYPE.NOT_OUT, 0, 3, 0, "3 RUNS")]
    [InlineData(6, _OUT_TYPE.NOT_OUT, 0, 6, 0, "SIX 78.46 m")]
    public void A_report_counts_one_ball_a_second_report_for_it_is_dropped_and_reversing_restores_the_challenge(int score,
        _OUT_TYPE outState, int addedRun, int runs, int wickets, string shown)
    {
        var log = new List<string>();
        using var host = new HeadlessHost(new EngineOptions { logLines = log });
        var before = MatchHarness.Chase(runsToMake: 20, ballToFace: 10, currentWicket: 4);
        var c = MatchHarness.LoadMatch(host, before);
        var manager = ChallengeManager.GetInstance();

        c.HudElements.ShowBallResult(score, outState, addedRun, 78.456f);
        // Sent before the ball has ended, so it must leave the score, the balls left and the panel
        // as the first report set them.
        c.HudElements.ShowBallResult(4, _OUT_TYPE.NOT_OUT, 0, 0);

        var after = manager.CurrentChallenge;
        Assert.Equal((before.currentRun + runs, before.currentWicket + wickets, before.ballToFace - 1, before.runsToMake - runs),
            (after.currentRun, after.currentWicket, after.ballToFace, after.runsToMake));
        Assert.Equal($"{after.currentRun}/{after.currentWicket}", c.HudElements.FooterManager.Score.text);
        Assert.Equal("6.1", c.HudElements.FooterManager.Over.text);
        Assert.Equal(shown, c.HudElements.BallCycleFeedBack.lastResult);
        Assert.Contains(log, l => l.Contains("A second report for one ball was dropped: 4 NOT_OUT 0"));

        Assert.True(manager.ReverseLastBall());
        // Compares the whole bundle, so a field that the report changes and the reversal forgets
        // would fail here.
        Assert.Equal(before, manager.CurrentChallenge);
    }

    [Fact]
    public void A_boundarys_ribbons_end_with_the_ball_before_the_next_balls_panel()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 20, ballToFace: 10, currentWicket: 4));
        // The panel is up from loading; unless it is hidden first, the wait below would succeed at
        // once without the ball having ended.
        c.NextBallPause.gameObject.SetActive(false);
        var effect = c.ParticlaEmmitingSystem;

        c.ParticlaEmmitingSystem.StartEfect(true);
        c.HudElements.ShowBallResult(6, _OUT_TYPE.NOT_OUT, 0, 80f);
        Assert.True(host.RunUntil(() => c.NextBallPause.gameObject.activeSelf, 10f));

        Assert.DoesNotContain(effect.GetComponentsInChildren<Game.Presentation.Ribbon>(), r => r.gameObject.activeSelf);
        // Starting the effect again shows that the ball's end only stopped the ribbons and left
        // them usable for a later boundary.
        effect.StartEfect(false);
        Assert.Contains(effect.GetComponentsInChildren<Game.Presentation.Ribbon>(), r => r.gameObject.activeSelf);
    }

    [Fact]
    public void Nothing_of_the_hud_shows_through_the_intro_panel()
    {
        using var host = new HeadlessHost();
        MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 20, ballToFace: 10, currentWicket: 4));
        host.RunFrame();

        var commands = host.engine.drawList.commands;
        var intro = commands.Select((d, i) => (d, i)).Single(x => x.d.graphic.gameObject.name == "Intro");
        Assert.Equal(1f, intro.d.color.a);
        Assert.Equal(new Vec2(CanvasSpace.Width, CanvasSpace.Height), ((Image)intro.d.graphic).size);
        // Commands are drawn in list order, so those before the intro lie under it. Finding HUD
        // text there proves that something is really being covered, which the full alpha and
        // canvas size then hide.
        Assert.Contains(commands.Take(intro.i), d => d.graphic is Text { text: "NEXT BALL" });
    }

    [Fact]
    public void The_result_stays_for_its_time_then_ends_the_ball_once_even_if_shown_twice()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 20, ballToFace: 10, currentWicket: 4));
        var feedback = c.HudElements.BallCycleFeedBack;
        c.NextBallPause.gameObject.SetActive(false);

        feedback.ShowResult(4, _OUT_TYPE.NOT_OUT, 0);
        host.RunFor(1f);
        // A wicket is used as the second result because it would give itself away twice, in the
        // panel's text and in the umpire's signal.
        feedback.ShowResult(-1, _OUT_TYPE.CAUGHT, 0);
        Assert.Equal("FOUR", feedback.lastResult);
        Assert.False(c.Umpire.showingOut);
        // The strip's wipe (0.16 s) and the icon's drop (0.12 s) come before the stay.
        host.RunFor(feedback.StayTime - 1f + 0.28f - 0.05f);
        Assert.False(c.NextBallPause.gameObject.activeSelf);
        host.RunFor(0.1f);

        Assert.True(c.NextBallPause.gameObject.activeSelf);
        Assert.False(feedback.ResIcon.gameObject.activeSelf);
        Assert.False(feedback.BoundaryBg.gameObject.activeSelf);
    }

    [Fact]
    public void The_next_ball_after_the_reset_is_counted_again()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 20, ballToFace: 10, currentWicket: 4));
        var bot = new MatchBot(host);
        bot.TapIntro();
        Assert.True(bot.FaceBowler());
        c.HudElements.ShowBallResult(2, _OUT_TYPE.NOT_OUT, 0, 0);
        // FaceBowler waits for the next-ball panel, so the first ball is over and a new report
        // counts: 50 + 2 + 1 = 53 runs, 10 - 2 = 8 balls.
        Assert.True(bot.FaceBowler());

        c.HudElements.ShowBallResult(1, _OUT_TYPE.NOT_OUT, 0, 0);

        Assert.Equal((53, 8), (ChallengeManager.GetInstance().CurrentChallenge.currentRun, ChallengeManager.GetInstance().CurrentChallenge.ballToFace));
    }

    /// <summary>
    /// GroundSize holds half-axes. For (1273, 1173) the squared shares are about 0.5002 + 0.4993 =
    /// 0.9995, inside; for (1280, 1180) they come to about 1.011, outside. Exactly 1 still counts
    /// as inside.
    /// </summary>
    [Theory]
    [InlineData(0f, 1660f, false)]
    [InlineData(0f, 1660.5f, true)]
    [InlineData(-1800f, 0f, false)]
    [InlineData(-1800.5f, 0f, true)]
    [InlineData(1273f, 1173f, false)]
    [InlineData(1280f, 1180f, true)]
    public void The_boundary_is_an_ellipse_and_a_point_on_it_is_inside(float x, float y, bool outside)
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(20, 10, 4));
        c.GroundSize = new Vec2(1800, 1660);
        Assert.Equal(outside, c.CheckPositionOutOfBoundary(new Vec2(x, y)));

        c.GroundOrigin = new Vec2(0, 50); // the origin's y is taken off twice
        // With an origin y of 50, a point at 1760 is judged as 1760 - 50 - 50 = 1660, hence the
        // added 100.
        Assert.Equal(outside, c.CheckPositionOutOfBoundary(new Vec2(x, y + 100)));
    }
}
