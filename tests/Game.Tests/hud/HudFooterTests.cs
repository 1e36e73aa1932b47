/*
 * Checks the footer's score, overs, chase line and team logo against chases set up with chosen
 * numbers. Each test loads its own match and reads the footer straight after loading or after one
 * reported result, without running a frame, so the texts have to be up to date as soon as those
 * calls return.
 */
using RunChase.Game.Match;
using RunChase.Game.Teams;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Hud;

public class HudFooterTests
{
    /// <summary>
    /// Overs are whole sixes, a point and the balls left over: 11 balls are one six and 5, shown as
    /// 1.5, and 13 are two sixes and 1, shown as 2.1.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0")]
    [InlineData(6, "1.0")]
    [InlineData(11, "1.5")]
    [InlineData(13, "2.1")]
    public void The_footer_shows_runs_wickets_overs_and_the_target(int balls, string overs)
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 45, ballToFace: 20, currentWicket: 2, currentBall: balls));
        var footer = c.HudElements.FooterManager;

        Assert.Equal(("50/2", overs, "Score 45 runs from 20 balls"), (footer.Score.text, footer.Over.text, footer.InfoString.text));
    }

    [Theory]
    // runs still needed and balls left before a four, then the footer's line after it
    [InlineData(6, 3, "Score 2 runs from 2 balls")]
    [InlineData(5, 2, "Score 1 run from 1 ball")]
    [InlineData(4, 3, "Chase won with 2 balls to spare")]
    [InlineData(4, 2, "Chase won with 1 ball to spare")]
    [InlineData(3, 1, "Chase won off the last ball")]
    [InlineData(5, 1, "Chase lost, 1 run short")]
    public void After_a_ball_the_footer_says_what_is_left_of_the_chase_or_how_it_ended(int runsToMake, int ballToFace, string line)
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake, ballToFace, currentWicket: 2));

        // A four is reported without bowling. From 6 needed off 3 it leaves 2 off 2; from 5 needed
        // off 1 no ball is left and the chase is 1 short.
        c.HudElements.ShowBallResult(4, _OUT_TYPE.NOT_OUT, 0, 0);

        Assert.Equal(line, c.HudElements.FooterManager.InfoString.text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_footer_shows_the_batting_sides_logo_once_registered(bool registered)
    {
        using var host = new HeadlessHost();
        var logo = HudMatch.Picture("MI");
        // Registered before the match loads, since nothing in the test refreshes the footer
        // afterwards.
        if (registered) TeamData.SetLogoRef(_TEAM_IDS.MI, logo);

        var footer = MatchHarness.LoadMatch(host, MatchHarness.Chase(45, 20, 2)).HudElements.FooterManager;

        // Without a registered logo the object itself is hidden, so no empty picture is left in
        // the footer.
        Assert.Equal(registered, footer.Logo.gameObject.activeSelf);
        if (registered) Assert.Same(logo, footer.Logo.sprite);
    }
}
