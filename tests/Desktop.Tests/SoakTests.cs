using RunChase.Desktop.Soak;

namespace RunChase.Desktop.Tests;

public class SoakTests
{
    [Fact]
    public void The_computer_batsman_plays_whole_matches_through_the_menu_and_nothing_goes_wrong()
    {
        using var data = new TempFolder();
        var report = SoakRun.Play(matches: 4, seed: 3, data.path);

        Assert.True(report.Healthy, report.Table());
        Assert.Equal((4, 2, 2), (report.matches, report.quick, report.tournament));
        Assert.True(report.balls >= 8, report.Table());
        // A batsman of both kinds of luck: some balls score, some do not.
        Assert.True(report.outcomes.Count >= 3, report.Table());
    }
}
