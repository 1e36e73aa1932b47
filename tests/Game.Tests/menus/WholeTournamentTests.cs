using RunChase.Game.Menus;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Menus;

/// <summary>A tournament played from its first league match to the final through the screens' buttons, with a restart midway.</summary>
public sealed class WholeTournamentTests : IDisposable
{
    private const int LeagueMatches = 14;
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("runchase-menus-");
    private MenuHarness _h;

    public WholeTournamentTests() => _h = Start();

    public void Dispose()
    {
        _h.Dispose();
        _data.Delete(recursive: true);
    }

    private MenuHarness Start()
    {
        var h = new MenuHarness(new EngineOptions { dataDirectory = _data.FullName, seed = 11 });
        h.OpenMenu();
        return h;
    }

    [Fact]
    public void England_win_the_league_lose_qualifier_1_win_qualifier_2_and_finish_runner_up()
    {
        _h.Click("HomeScreen/Tournament");
        _h.Click("TournamentSelect/InternationalPanel/UserList/ENG/Logo");
        _h.Click("TournamentSelect/Summary/Play");
        var results = Enumerable.Repeat(true, LeagueMatches).Concat(new[] { false, true, false }).ToArray();
        for (var played = 0; played < results.Length; played++)
        {
            if (played == 6) Restart(played);
            var details = _h.menu.TournamentDetail;
            Assert.Equal(_MENU_STATE.TOURNAMENT_STATUS, _h.menu.CurrentMenu);
            Assert.True(details.NextMatchInfo.activeSelf, $"match {played + 1} is offered");
            Assert.Equal("England", details.UserTeamName.text);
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
        Assert.Equal("You Finished RUNNER UP With ENG", screen.UserFinishState.text);
        Assert.Equal(t.FinalTeams.Single(team => team != _TEAM_IDS.ENGLAND), t.GetWinnerTeam());
        Assert.Equal(TeamData.TeamFullNameList[(int)t.GetWinnerTeam()], screen.WinnerTeamName.text);
        Assert.True(screen.KnockOutTable.gameObject.activeSelf);
        Assert.DoesNotContain(FinalsRow.Undecided, screen.KnockOutTable.DisplayRows.SelectMany(r => new[] { r.Team1Name.text, r.Team2Name.text }));
        Assert.Contains(_TEAM_IDS.ENGLAND, t.Q1Teams);
        Assert.Contains(_TEAM_IDS.ENGLAND, t.Q2Teams);

        var rows = screen.PointTable.pointRow;
        Assert.Equal(("England", "14", "14", "0", "28"), (rows[0].TeamName.text, rows[0].MatchPlayed.text, rows[0].MatchWon.text, rows[0].MatchLost.text, rows[0].TotalPoint.text));
        Assert.All(rows, r => Assert.Equal("14", r.MatchPlayed.text));
        Assert.Equal(56, rows.Sum(r => int.Parse(r.MatchWon.text)));
        Assert.Equal(8, rows.Select(r => r.TEAM_IDS).Distinct().Count());
    }

    // The game quit on the status screen and started again: the tournament screen opens on the same team and resumes.
    private void Restart(int played)
    {
        var before = _h.menu.TournamentDetail.PointTable.pointRow.Select(r => (r.TeamName.text, r.MatchPlayed.text, r.MatchWon.text, r.RunRate.text)).ToList();
        _h.Dispose();
        _h = Start();
        _h.Click("HomeScreen/Tournament");
        Assert.Equal("England", _h.menu.TournamentSelect.SelectedUserName.text);
        _h.Click("TournamentSelect/Summary/Play");
        var after = _h.menu.TournamentDetail.PointTable.pointRow.Select(r => (r.TeamName.text, r.MatchPlayed.text, r.MatchWon.text, r.RunRate.text)).ToList();
        Assert.Equal(before, after);
        Assert.Equal(played.ToString(), after.Single(r => r.Item1 == "England").Item2);
    }
}
