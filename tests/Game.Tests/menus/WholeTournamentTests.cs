/*
 * Plays a tournament through the screens' buttons, with its state kept in a temporary data
 * directory so that it can outlive the running game. Each theory row names a team and the results
 * of the player's own matches, and the length of that list decides how many matches are played.
 * After six of them Restart disposes the harness and builds another over the same directory. The
 * closing assertions therefore read the second harness, and must reach it through _h, since
 * anything held from the first belongs to a disposed game.
 */
using RunChase.Game.Menus;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Menus;

/// <summary>A tournament played from its first league match to the final through the screens' buttons, with a restart midway.</summary>
public sealed class WholeTournamentTests : IDisposable
{
    private const int LeagueMatches = 14;
    /// <summary>
    /// Both harnesses of a test share this directory. xUnit builds a new test class instance for
    /// each row, so one season starts without the files of another.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("runchase-menus-");
    private MenuHarness _h;

    public WholeTournamentTests() => _h = Start();

    public void Dispose()
    {
        // The harness goes first, so that the game is shut down before its directory is deleted.
        _h.Dispose();
        _data.Delete(recursive: true);
    }

    private MenuHarness Start()
    {
        var h = new MenuHarness(new EngineOptions { dataDirectory = _data.FullName, seed = 11 });
        h.OpenMenu();
        return h;
    }

    /// <summary>
    /// The list covers only matches the player takes part in: 14 + 3 = 17 for ENG, 14 + 2 = 16 for
    /// IND and 14 for SL.
    /// </summary>
    public static TheoryData<string, string, bool[], string> Seasons => new()
    {
        // top of the league, qualifier 1 lost, qualifier 2 won, the final lost
        { "ENG", "England", [.. Enumerable.Repeat(true, LeagueMatches), false, true, false], "You Finished RUNNER UP With ENG" },
        // top of the league, qualifier 1 and the final won
        { "IND", "India", [.. Enumerable.Repeat(true, LeagueMatches), true, true], "You Hold the Title !!" },
        // bottom of the league: the play-off is played without the player
        { "SL", "Sri Lanka", [.. Enumerable.Repeat(false, LeagueMatches)], "You Finished LEAGUE STAGE With SL" },
    };

    [Theory]
    [MemberData(nameof(Seasons))]
    public void A_tournament_is_played_from_the_first_league_match_to_its_end_through_the_screens_with_a_restart_midway(
        string badge, string team, bool[] results, string finish)
    {
        _h.Click("HomeScreen/Tournament");
        _h.Click("TournamentSelect/InternationalPanel/UserList/" + badge + "/Logo");
        _h.Click("TournamentSelect/Summary/Play");
        for (var played = 0; played < results.Length; played++)
        {
            // Six matches are done here and the seventh is next. The shortest row has 14 entries,
            // so the restart happens in each season.
            if (played == 6) Restart(team, played);
            // Fetched on each pass because Restart replaces _h.
            var details = _h.menu.TournamentDetail;
            Assert.Equal(_MENU_STATE.TOURNAMENT_STATUS, _h.menu.CurrentMenu);
            Assert.True(details.NextMatchInfo.activeSelf, $"match {played + 1} is offered");
            Assert.Equal(team, details.UserTeamName.text);
            _h.Click("TournamentStatus/Side/Play");
            _h.FinishMatch(results[played]);
            _h.Click("ChallengeResult/Continue");
            _h.host.RunFrame();
        }

        var t = IPLTournament.GetInstance();
        var screen = _h.menu.TournamentDetail;
        Assert.True(t.TournamentComplete);
        Assert.True(screen.TournamentComplete.activeSelf);
        Assert.False(screen.NextMatchInfo.activeSelf);
        Assert.True(screen.BtnReset.gameObject.activeSelf);
        Assert.Equal(finish, screen.UserFinishState.text);
        Assert.Equal(TeamData.TeamFullNameList[(int)t.GetWinnerTeam()], screen.WinnerTeamName.text);
        // In the SL row this is the check that a play-off without the player still yields a winner
        // from among its finalists.
        Assert.Contains(t.GetWinnerTeam(), t.FinalTeams);
        Assert.True(screen.KnockOutTable.gameObject.activeSelf);
        Assert.DoesNotContain(FinalsRow.Undecided, screen.KnockOutTable.DisplayRows.SelectMany(r => new[] { r.Team1Name.text, r.Team2Name.text }));

        // The career counted every match and, for the title, the tournament, across the restart.
        var career = CareerRecord.GetInstance();
        // Play-off matches count here as well: ENG gives 17 played and 15 won, IND 16 and 16, SL
        // 14 and 0.
        Assert.Equal((results.Length, results.Count(won => won)), (career.played[(int)MatchKind.World], career.won[(int)MatchKind.World]));
        Assert.Equal(finish.Contains("Title") ? 1 : 0, career.tournamentsWon.Sum());
        // The sum equals the player's own entry, so no title is credited to another team.
        Assert.Equal(career.tournamentsWon.Sum(), career.tournamentsWon[(int)t.UserTeam]);

        var rows = screen.PointTable.pointRow;
        // Only league results reach the table, so ENG shows 14 wins although its career shows 15.
        var wins = results.Take(LeagueMatches).Count(won => won).ToString();
        var own = rows.Single(r => r.TeamName.text == team);
        Assert.Equal(("14", wins), (own.MatchPlayed.text, own.MatchWon.text));
        Assert.All(rows, r => Assert.Equal("14", r.MatchPlayed.text));
        Assert.All(rows, r => Assert.Equal(int.Parse(r.MatchWon.text) * 2, int.Parse(r.TotalPoint.text)));
        // Eight teams with 14 matches each make 8 * 14 / 2 = 56 matches, and each must have given
        // one team a win.
        Assert.Equal(56, rows.Sum(r => int.Parse(r.MatchWon.text)));
        Assert.Equal(8, rows.Select(r => r.TEAM_IDS).Distinct().Count());
    }

    // The game quit on the status screen and started again: the tournament screen opens on the same team and resumes.
    private void Restart(string team, int played)
    {
        // ToList reads the texts now; a lazy query would read them only after the harness is
        // disposed.
        var before = _h.menu.TournamentDetail.PointTable.pointRow.Select(r => (r.TeamName.text, r.MatchPlayed.text, r.MatchWon.text, r.RunRate.text)).ToList();
        _h.Dispose();
        _h = Start();
        _h.Click("HomeScreen/Tournament");
        // No badge is clicked after the restart, so the selected team has to come from the saved
        // data.
        Assert.Equal(team, _h.menu.TournamentSelect.SelectedUserName.text);
        _h.Click("TournamentSelect/Summary/Play");
        var after = _h.menu.TournamentDetail.PointTable.pointRow.Select(r => (r.TeamName.text, r.MatchPlayed.text, r.MatchWon.text, r.RunRate.text)).ToList();
        Assert.Equal(before, after);
        Assert.Equal(played.ToString(), after.Single(r => r.Item1 == team).Item2);
    }
}
