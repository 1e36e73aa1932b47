/*
 * Checks the record of the last ten match results, which is kept in the preference keys data_4 to
 * data_13, oldest first. SetMatchResult moves the results down one key and writes the new one at
 * the end, and the win percentage is taken over all ten places. Each test reads the keys directly
 * as well, so the stored form is pinned along with the percentage.
 */
using RunChase.Game.Teams;

namespace RunChase.Game.Tests;

public class ProfileManagerTests
{
    /// <summary>
    /// The default of -1 marks a key that was never written, which a stored loss of 0 would
    /// otherwise hide.
    /// </summary>
    private static int[] StoredHistory() => Enumerable.Range(4, 10).Select(n => PlayerPrefs.GetInt("data_" + n, -1)).ToArray();

    [Fact]
    public void A_new_player_has_no_wins_and_no_keys_are_written_by_reading()
    {
        using var host = new HeadlessHost();

        Assert.Equal(0f, ProfileManager.GetInstance().GetWinPercentHistory());
        Assert.All(StoredHistory(), v => Assert.Equal(-1, v));
    }

    [Fact]
    public void The_oldest_result_drops_out_when_a_match_is_recorded()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetInt("data_4", 1); // oldest
        PlayerPrefs.SetInt("data_6", 1);
        var profile = ProfileManager.GetInstance();
        // Two wins over ten places make 20; keys not yet written count as losses.
        Assert.Equal(20f, profile.GetWinPercentHistory());

        profile.SetMatchResult(true);

        // The win in data_4 falls out, the one in data_6 moves to data_5, and the new win lands in
        // data_13. The total therefore stays at two.
        Assert.Equal(new[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 1 }, StoredHistory());
        Assert.Equal(20f, profile.GetWinPercentHistory());
        Assert.Equal(2, profile.last10WinCount);
    }

    [Fact]
    public void Ten_wins_make_100_and_a_loss_then_90()
    {
        using var host = new HeadlessHost();
        var profile = ProfileManager.GetInstance();
        for (var i = 0; i < 10; i++) profile.SetMatchResult(true);
        Assert.Equal(100f, profile.GetWinPercentHistory());

        profile.SetMatchResult(false);

        Assert.Equal(90f, profile.GetWinPercentHistory());
        Assert.Equal(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 0 }, StoredHistory());
    }

    [Fact]
    public void Any_nonzero_stored_value_is_a_win_and_is_written_back_as_1()
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetInt("data_13", 5);
        var profile = ProfileManager.GetInstance();
        Assert.Equal(10f, profile.GetWinPercentHistory());

        profile.SetMatchResult(false);

        // The 5 moved down from data_13 and was stored as 1.
        Assert.Equal(1, PlayerPrefs.GetInt("data_12"));
        Assert.Equal(0, PlayerPrefs.GetInt("data_13"));
    }

    [Fact]
    public void The_history_survives_a_restart()
    {
        var dir = Directory.CreateTempSubdirectory("runchase-profile-").FullName;
        try
        {
            using (new HeadlessHost(new EngineOptions { dataDirectory = dir }))
            {
                ProfileManager.GetInstance().SetMatchResult(true);
                ProfileManager.GetInstance().SetMatchResult(true);
                // The results must be on disk before the next host reads the same folder.
                PlayerPrefs.Save();
            }

            using var host = new HeadlessHost(new EngineOptions { dataDirectory = dir });
            Assert.Equal(20f, ProfileManager.GetInstance().GetWinPercentHistory());
        }
        finally
        {
            // The second host is disposed on leaving the try block, so the folder is deleted only
            // after the engine has let go of it.
            Directory.Delete(dir, true);
        }
    }
}
