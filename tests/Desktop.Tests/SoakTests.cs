using RunChase.Desktop.Soak;

namespace RunChase.Desktop.Tests;

public class SoakTests
{
    [Fact]
    public void The_computer_batsman_plays_whole_matches_through_the_menu_and_nothing_goes_wrong()
    {
        using var data = new TempFolder();
        var report = SoakRun.Play(matches: 4, seed: 3, data.path, Game.Autoplay.SwipeProfile.Middling);

        Assert.True(report.Healthy, report.Table());
        Assert.Equal((4, 2, 2), (report.matches, report.quick, report.tournament));
        Assert.True(report.balls >= 8, report.Table());
        // A batsman of both kinds of luck: some balls score, some do not, and a greedy run is now and then run out.
        Assert.True(report.outcomes.Count >= 3, report.Table());
        Assert.Contains("RUN OUT", report.outcomes.Keys);
        Assert.Contains("middling swipes", report.Table());
    }

    [Theory]
    // the result's words, whether the ball crossed the rope, the runs run, and the soak's outcome
    [InlineData("FOUR", true, 0, "FOUR")]
    [InlineData("SIX 81.20 m", true, 0, "SIX")]
    [InlineData("FOUR", false, 4, "4 RUNS RUN")]
    [InlineData("", false, 5, "5 RUNS RUN")]
    [InlineData("2 RUNS", false, 2, "2 RUNS")]
    [InlineData("RUN OUT", false, 1, "RUN OUT")]
    public void Boundaries_are_told_from_fours_and_longer_runs_run_between_the_wickets(string words, bool rope, int run, string outcome) =>
        Assert.Equal(outcome, BallWatch.Outcome(words, rope, run));

    [Fact]
    public void The_window_soak_quits_the_game_once_its_time_is_up_and_has_noted_the_memory()
    {
        using var host = new HeadlessHost();
        var soak = WindowSoak.Begin(seed: 1, Game.Autoplay.SwipeProfile.Middling, minutes: 0.002);
        host.RunFrame();
        Assert.False(host.services!.quitRequested);

        Thread.Sleep(200);
        host.RunFrame();
        Assert.True(host.services.quitRequested);
        Assert.Matches(@"^memory over time \(minute: managed / resident MiB\): 0: [\d.]+ / \d+, 0: [\d.]+ / \d+$", soak.MemoryLine());
    }
}
