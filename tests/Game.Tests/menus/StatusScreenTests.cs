/*
 * Covers the tournament status screen: the points table, the play-off pairs, the next match, the
 * reset and how results are put into words. The screen shows the shared IPLTournament, so a test
 * first calls InitTournament for a team and then opens the screen or shows it again to refresh it.
 * Two tests call the text helpers directly, without a scene. The last one puts impossible numbers
 * into the preferences before InitTournament reads them.
 */
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Menus;

public class StatusScreenTests
{
    /// <summary>
    /// Digits are cut, not rounded: -0.999 gives -0.99. As floats 0.29 and 1.15 lie just below
    /// their decimal values, so cutting the raw number would show 0.28 and 1.14. A value that is
    /// cut to nothing loses its minus sign, and anything beyond two digits stops at 99.99.
    /// </summary>
    [Theory]
    [InlineData(0.1234f, "0.12")]
    [InlineData(-0.999f, "-0.99")]
    [InlineData(0.29f, "0.29")]
    [InlineData(1.15f, "1.15")]
    [InlineData(0.5f, "0.5")]
    [InlineData(1f, "1")]
    [InlineData(-0.37f, "-0.37")]
    [InlineData(-0.001f, "0")]
    [InlineData(0f, "0")]
    [InlineData(7.9e26f, "99.99")]
    [InlineData(-float.MaxValue, "-99.99")]
    [InlineData(123.456f, "99.99")]
    public void The_run_rate_is_cut_to_two_decimals_in_its_shortest_form(float rr, string shown) =>
        Assert.Equal(shown, TeamStandingRow.RunRateText(rr));

    /// <summary>
    /// The text names the team in every state but CHAMPION, which has a line of its own.
    /// </summary>
    [Theory]
    [InlineData(_FINISH_STATE.LEAGUE_STAGE, "You Finished LEAGUE STAGE With RCB")]
    [InlineData(_FINISH_STATE.E1_LOST, "You Reached ELIMINATION STAGE With RCB")]
    [InlineData(_FINISH_STATE.Q2_LOST, "You Reached SEMIFINAL With RCB")]
    [InlineData(_FINISH_STATE.RUNNER_UP, "You Finished RUNNER UP With RCB")]
    [InlineData(_FINISH_STATE.CHAMPION, "You Hold the Title !!")]
    public void The_finish_reads_how_far_the_players_team_got(_FINISH_STATE state, string text) =>
        Assert.Equal(text, ManagerScreenTDetails.FinishText(state, "RCB"));

    /// <summary>
    /// Gives the names row by row, first team then second, so the first four names are the pairs of
    /// rows 0 and 1.
    /// </summary>
    private static IEnumerable<string> PairNames(ManagerScreenTDetails details) =>
        details.KnockOutTable.DisplayRows.SelectMany(r => new[] { r.Team1Name.text, r.Team2Name.text });

    [Fact]
    public void During_the_league_the_screen_opens_on_the_points_table_with_every_play_off_place_undecided()
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        // The tournament must exist before the screen is shown, because the screen reads its teams
        // and standings from it.
        IPLTournament.GetInstance().InitTournament((int)_TEAM_IDS.RCB);
        h.Show(_MENU_STATE.TOURNAMENT_STATUS);
        var details = menu.TournamentDetail;

        Assert.True(details.PointTable.gameObject.activeSelf);
        Assert.False(details.KnockOutTable.gameObject.activeSelf);
        // The play-off table is hidden at this stage but filled all the same, so its names can be
        // read.
        Assert.All(PairNames(details), n => Assert.Equal(FinalsRow.Undecided, n));
        Assert.True(details.NextMatchInfo.activeSelf);
        Assert.False(details.TournamentComplete.activeSelf);
        Assert.Equal((TeamData.TeamFullNameList[(int)_TEAM_IDS.RCB], TeamData.TeamFullNameList[(int)_TEAM_IDS.KKR]), (details.UserTeamName.text, details.OppTeamName.text));
        // Rows 0 and 1 were tossed for before the first match: four teams have played once, each win worth 2.
        var rows = details.PointTable.pointRow;
        Assert.Equal(4, rows.Count(r => r.MatchPlayed.text == "1"));
        Assert.All(rows, r => Assert.Equal(int.Parse(r.MatchWon.text) * 2, int.Parse(r.TotalPoint.text)));
        // The two winners have to stand in the top two places, which checks the sorting as well as
        // the count.
        Assert.Equal(2, rows.Take(2).Count(r => r.MatchWon.text == "1"));
        // Marks and rows run in parallel, so the index of the visible mark is the player's row.
        // With no mark shown the index would be -1 and the next line would throw.
        var mark = Array.FindIndex(details.PointTable.UserMarks, m => m.activeSelf);
        Assert.Equal(_TEAM_IDS.RCB, rows[mark].TEAM_IDS);
    }

    [Fact]
    public void A_refresh_after_a_reset_shows_undecided_over_pairs_shown_before_and_hides_the_confirmation()
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        var t = IPLTournament.GetInstance();
        // The first pairs are written straight into the tournament, which brings it to the
        // play-offs without playing the league matches.
        t.InitTournament((int)_TEAM_IDS.RCB);
        (t.Q1Teams[0], t.Q1Teams[1], t.E1Teams[0], t.E1Teams[1]) = (_TEAM_IDS.RCB, _TEAM_IDS.MI, _TEAM_IDS.CSK, _TEAM_IDS.DD);
        h.Show(_MENU_STATE.TOURNAMENT_STATUS);
        var details = menu.TournamentDetail;
        Assert.True(details.KnockOutTable.gameObject.activeSelf);
        // The order is the Q1 pair, then the E1 pair, under the display names of the teams.
        Assert.Equal(new[] { "Lion Banglore", "Bombay Riders", "Chennai Rockers", "Deadly Delhi" }, PairNames(details).Take(4).ToArray());
        Assert.True(details.KnockOutTable.DisplayRows[0].Team1Logo.gameObject.activeSelf);

        // The confirmation is left open on purpose: showing the screen again has to close it.
        details.OnReset();
        h.Show(_MENU_STATE.TOURNAMENT_STATUS);
        Assert.False(details.ResetConfirmation.activeSelf);

        // Reset clears the team's tournament and InitTournament starts it again. The same row
        // objects are used once more, so old names must be overwritten and old logos hidden.
        t.ResetTournamentForTeam((int)_TEAM_IDS.RCB);
        t.InitTournament((int)_TEAM_IDS.RCB);
        h.Show(_MENU_STATE.TOURNAMENT_STATUS);
        Assert.All(PairNames(details), n => Assert.Equal(FinalsRow.Undecided, n));
        Assert.False(details.KnockOutTable.DisplayRows[0].Team1Logo.gameObject.activeSelf);
        Assert.True(details.PointTable.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reset_confirmation_closes_on_cancel_and_on_confirm_which_starts_the_team_afresh_from_the_tournament_selection(bool confirm)
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        var t = IPLTournament.GetInstance();
        t.InitTournament((int)_TEAM_IDS.RR);
        // One win gives the reset something to wipe, so both outcomes can be told apart at the
        // end.
        t.UpdateResult((int)_TEAM_IDS.RR, true);
        // The player comes by way of the league selection, yet confirming leads to
        // TOURNAMENT_SELECT, so it isn't a plain step back.
        h.Show(_MENU_STATE.LEAGUE_TOURNAMENT_SELECT);
        h.Show(_MENU_STATE.TOURNAMENT_STATUS);
        var details = menu.TournamentDetail;

        details.OnReset();
        h.host.RunFor(0.5f);
        h.Click("TournamentStatus/ResetConfirmation/Card/" + (confirm ? "Confirm" : "Cancel"));

        Assert.False(details.ResetConfirmation.activeSelf);
        Assert.Equal(confirm ? _MENU_STATE.TOURNAMENT_SELECT : _MENU_STATE.TOURNAMENT_STATUS, menu.CurrentMenu);
        // Loading the team's tournament again shows what was stored: the win survives a cancel and
        // is gone after a confirm.
        t.InitTournament((int)_TEAM_IDS.RR);
        Assert.Equal(confirm ? 0 : 1, t.MatchWon[(int)_TEAM_IDS.RR]);
    }

    [Fact]
    public void Play_starts_the_next_tournament_match_behind_the_loading_panel()
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        IPLTournament.GetInstance().InitTournament((int)_TEAM_IDS.INDIA);
        h.Show(_MENU_STATE.TOURNAMENT_STATUS);
        h.Click("TournamentStatus/Side/Play");
        var current = ChallengeManager.GetInstance().CurrentChallenge;
        // Play makes the prepared tournament challenge the current one, and IPL as its id is what
        // marks the match as part of the tournament.
        Assert.Equal(ChallengeManager.GetInstance().tournamentChallenge, current);
        Assert.Equal(MATCH_TYPE.IPL, current.challengeID);
        Assert.True(menu.LoadingTimeInfo.gameObject.activeSelf);
        // The status screen closes here, so it doesn't stay active under the loading panel.
        Assert.False(menu.TournamentDetail.gameObject.activeSelf);
    }

    [Fact]
    public void Stored_numbers_a_tournament_cannot_reach_are_read_as_the_nearest_it_can_and_its_screen_still_plays()
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        // A stored key is built from the row's team, the field and the number of the team the
        // player has chosen. That is why Australia's key further down ends in India's number: it
        // is Australia's row in India's tournament.
        var suffix = ((int)_TEAM_IDS.INDIA).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var (field, value) in new[] { ("MatchPlayed", 99), ("MatchWon", -3), ("MatchLost", 15), ("TotalPoint", 7) })
            PlayerPrefs.SetInt("IND" + field + suffix, value);
        PlayerPrefs.SetFloat("IND" + "AvgRR" + suffix, 7.9e26f);
        PlayerPrefs.SetFloat("AUS" + "AvgRR" + suffix, -3e38f);

        var t = IPLTournament.GetInstance();
        // Reads the stored values, so they have to be written before this call.
        t.InitTournament((int)_TEAM_IDS.INDIA);
        // National teams are numbered on from the league ones, and the remainder by eight gives
        // the place in the tournament's arrays.
        var india = (int)_TEAM_IDS.INDIA % 8;
        // Played 99 becomes 14 and won -3 becomes 0. Lost 15 becomes 14, which agrees with no wins
        // in 14 matches. Points follow from the wins, so the stored 7 turns into 0, and the huge
        // run rate stops at 1.5.
        Assert.Equal((14, 0, 14, 0, 1.5f), (t.MatchPlayed[india], t.MatchWon[india], t.MatchLost[india], t.TotalPoint[india], t.AvgRR[india]));
        // The lower end is covered by Australia's -3e38, which has to come out no lower than -1.5.
        Assert.All(t.AvgRR, rr => Assert.InRange(rr, -1.5f, 1.5f));

        h.Show(_MENU_STATE.TOURNAMENT_STATUS);
        // Even with all 14 matches counted as played, the screen must still offer a match to
        // start.
        h.Click("TournamentStatus/Side/Play");
        Assert.True(menu.LoadingTimeInfo.gameObject.activeSelf);
    }
}
