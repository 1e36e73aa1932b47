/*
 * Loads a chase in a headless host and reads the footer's texts and logo straight after loading,
 * before the intro is tapped or a ball is bowled.
 */
using RunChase.Game.Teams;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Hud;

public class HudFooterTests
{
    /// <summary>
    /// Balls bowled turn into overs of six plus the balls left over: 13 is two overs and one ball,
    /// so "2.1", and 11 stays at "1.5".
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
    [InlineData(true)]
    [InlineData(false)]
    public void The_footer_shows_the_batting_sides_logo_once_registered(bool registered)
    {
        using var host = new HeadlessHost();
        var logo = HudMatch.Picture("MI");
        // Registered before the match loads, because the footer is read right after loading.
        if (registered) TeamData.SetLogoRef(_TEAM_IDS.MI, logo);

        var footer = MatchHarness.LoadMatch(host, MatchHarness.Chase(45, 20, 2)).HudElements.FooterManager;

        Assert.Equal(registered, footer.Logo.gameObject.activeSelf);
        if (registered) Assert.Same(logo, footer.Logo.sprite);
    }
}
