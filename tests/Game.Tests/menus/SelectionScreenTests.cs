/*
 * Checks the screens where teams are chosen: quick challenge, with a team and an opponent, and the
 * two tournament screens, with the player's team alone. Taps go to a panel, which keeps its own
 * selection, and the screen shows the result while ChallengeManager holds the matching offer. Play
 * hands that offer, or the team shown, to the match or the tournament. A stored last team must be
 * in the preferences before a tournament screen opens, as that decides the opening selection.
 */
using RunChase.Game.Match;
using RunChase.Game.Menus;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;

namespace RunChase.Game.Tests.Menus;

/// <summary>
/// The national and league tabs are two panels of one screen, and NationalShown tells which of them
/// is in front.
/// </summary>
public class SelectionScreenTests
{
    /// <summary>
    /// The enum value is the index into the list of full names.
    /// </summary>
    private static string Name(_TEAM_IDS team) => TeamData.TeamFullNameList[(int)team];

    [Fact]
    public void The_quick_challenge_rows_start_on_different_teams_and_play_starts_the_pair_and_target_shown()
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        h.Click("HomeScreen/QuickChallenge");
        var qc = menu.QuickChallenge;
        Assert.True(qc.NationalShown);
        Assert.Equal((Name(_TEAM_IDS.INDIA), Name(_TEAM_IDS.AUSTRALIA)), (qc.SelectedUserName.text, qc.SelectedOppName.text));
        // The panel of the hidden tab is checked too, since switching to it would otherwise bring
        // up a team facing itself.
        foreach (var panel in new[] { qc.InternationalPanel, qc.IPLPanel })
            Assert.NotEqual(panel.SelectedUser, panel.SelectedOpp);

        // The offer is read before play is clicked, so the comparison after it shows that play
        // starts the target the player saw and doesn't draw a new one.
        var offer = ChallengeManager.GetInstance().quickChallenge;
        Assert.Equal(ChallengeManager.GetInstance().GetChallengeString(offer), qc.ChallengeText.text);
        h.Click("QuickChallenge/Summary/Play");
        var current = ChallengeManager.GetInstance().CurrentChallenge;
        Assert.Equal(offer, current);
        Assert.Equal((_TEAM_IDS.INDIA, _TEAM_IDS.AUSTRALIA, MATCH_TYPE.QUICK_CHALLENGE), (current.battingTeamId, current.bowlingTeamId, current.challengeID));
        Assert.True(menu.LoadingTimeInfo.gameObject.activeSelf);
    }

    [Fact]
    public void A_team_cannot_be_picked_to_play_itself_and_a_refused_tap_is_silent()
    {
        using var h = new MenuHarness();
        // One second of silence, 44100 samples at 44100 per second. It is long enough to be still
        // playing when the test counts it just after the tap.
        h.host.engine.resources.Register("Sounds/button_click", new AudioClip("click", new short[44100], 44100));
        var menu = h.OpenMenu();
        h.Show(_MENU_STATE.QC_SELECT);
        var panel = menu.QuickChallenge.InternationalPanel;
        var offer = ChallengeManager.GetInstance().quickChallenge;
        // Later counts are compared with this one, so sounds from opening the screen don't matter.
        var clicks = ClickSounds();

        // Australia is the current opponent, so picking it for the player must change nothing: not
        // the pair, not the sound, not the target on offer.
        h.Click("QuickChallenge/InternationalPanel/UserList/AUS/Logo");
        Assert.Equal((_TEAM_IDS.INDIA, _TEAM_IDS.AUSTRALIA), (panel.SelectedUser, panel.SelectedOpp));
        Assert.Equal(clicks, ClickSounds());
        Assert.Equal(offer, ChallengeManager.GetInstance().quickChallenge);

        // England is free, so this tap is accepted with one click sound. The mark moves from index
        // 1, Australia, to index 5, England, and the offer follows.
        h.Click("QuickChallenge/InternationalPanel/OppList/ENG/Logo");
        Assert.Equal(_TEAM_IDS.ENGLAND, panel.SelectedOpp);
        Assert.Equal(clicks + 1, ClickSounds());
        Assert.True(panel.OppTeamList[5].isSelected);
        Assert.False(panel.OppTeamList[1].isSelected);
        Assert.Equal(Name(_TEAM_IDS.ENGLAND), menu.QuickChallenge.SelectedOppName.text);
        Assert.Equal(_TEAM_IDS.ENGLAND, ChallengeManager.GetInstance().quickChallenge.bowlingTeamId);
    }

    // Clicks still sounding: the one-second click clip playing on effect channels.
    private static int ClickSounds() => SoundHelper.GetInstance().listSFXSource.Count(s => s.isPlaying && s.clip?.name == "click");

    // Redrawing on every tab switch would let the player switch until an easy target came up.
    [Fact]
    public void Switching_the_tab_keeps_each_pairings_target_and_each_panel_keeps_its_own_selection()
    {
        // The offers are kept in locals and compared as whole bundles, so a redrawn target with
        // the same teams would be noticed.
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        h.Show(_MENU_STATE.QC_SELECT);
        var qc = menu.QuickChallenge;
        var manager = ChallengeManager.GetInstance();
        // The argument is the place in the opponents' list: 3 is South Africa and 5, used further
        // down, is England.
        qc.InternationalPanel.OnOppTeamSelect(3);
        var national = manager.quickChallenge;
        Assert.Equal(_TEAM_IDS.SOUTHAFRICA, national.bowlingTeamId);

        // The league panel starts on its own pair, KKR against MI, untouched by the choice made on
        // the national tab.
        h.Click("QuickChallenge/LeagueBtn");
        Assert.False(qc.NationalShown);
        var league = manager.quickChallenge;
        Assert.Equal((_TEAM_IDS.KKR, _TEAM_IDS.MI), (league.battingTeamId, league.bowlingTeamId));
        // Coming back must restore all that belongs to the pairing: the offer, its sentence and
        // the opponent's name.
        h.Click("QuickChallenge/InternationalBtn");
        Assert.Equal(national, manager.quickChallenge);
        Assert.Equal(manager.GetChallengeString(national), qc.ChallengeText.text);
        Assert.Equal(Name(_TEAM_IDS.SOUTHAFRICA), qc.SelectedOppName.text);
        h.Click("QuickChallenge/LeagueBtn");
        Assert.Equal(league, manager.quickChallenge);

        // Another opponent gets a target of its own; coming back to the first shows the first again.
        h.Click("QuickChallenge/InternationalBtn");
        // Targets belong to the pairing and not to the visit: after England has been offered one,
        // South Africa gets back the very target it had.
        qc.InternationalPanel.OnOppTeamSelect(5);
        Assert.Equal(_TEAM_IDS.ENGLAND, manager.quickChallenge.bowlingTeamId);
        qc.InternationalPanel.OnOppTeamSelect(3);
        Assert.Equal(national, manager.quickChallenge);
    }

    /// <summary>
    /// Columns: stored value, screen, whether the national tab is in front, team shown. For
    /// example, 13 is England, which the national panel holds, so that screen opens on it. The
    /// league screen can't show it and stays on its default, KKR. With 6, RR, it is the other way
    /// round and the national side stays on India.
    /// </summary>
    public static TheoryData<string, _MENU_STATE, bool, _TEAM_IDS> Restores => new()
    {
        // the team stored by either screen's play; only a screen whose panel holds it restores it
        { "13", _MENU_STATE.TOURNAMENT_SELECT, true, _TEAM_IDS.ENGLAND },
        { "13", _MENU_STATE.LEAGUE_TOURNAMENT_SELECT, false, _TEAM_IDS.KKR },
        { "6", _MENU_STATE.LEAGUE_TOURNAMENT_SELECT, false, _TEAM_IDS.RR },
        { "6", _MENU_STATE.TOURNAMENT_SELECT, true, _TEAM_IDS.INDIA },
        // as text, the way the earlier edition's settings may bring it in
        { "text 3", _MENU_STATE.LEAGUE_TOURNAMENT_SELECT, false, _TEAM_IDS.RCB },
        // a stored team in no tournament panel, or none at all, keeps the default
        { "16", _MENU_STATE.TOURNAMENT_SELECT, true, _TEAM_IDS.INDIA },
        { "99", _MENU_STATE.LEAGUE_TOURNAMENT_SELECT, false, _TEAM_IDS.KKR },
        { "", _MENU_STATE.TOURNAMENT_SELECT, true, _TEAM_IDS.INDIA },
    };

    /// <summary>
    /// Play is part of the check: whatever was stored, the team on the screen is the one that
    /// enters the tournament.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restores))]
    public void A_tournament_screen_opens_on_the_last_team_played_when_its_panel_has_it_and_play_starts_the_team_shown(
        string stored, _MENU_STATE screen, bool nationalTab, _TEAM_IDS shown)
    {
        using var h = new MenuHarness();
        // "text 3" is stored as the string "3", plain numbers as integers, and the empty case
        // stores nothing. This comes before the menu opens so that the screen finds it.
        if (stored.StartsWith("text ")) PlayerPrefs.SetString(TournamentSelectScreen.LastSelectedTeamKey, stored[5..]);
        else if (stored.Length > 0) PlayerPrefs.SetInt(TournamentSelectScreen.LastSelectedTeamKey, int.Parse(stored));
        var menu = h.OpenMenu();
        h.Show(screen);
        // Both screens are of one type, so the checks below serve either of them.
        TournamentSelectScreen select = screen == _MENU_STATE.TOURNAMENT_SELECT ? menu.TournamentSelect : menu.LeagueTournamentSelect;

        Assert.Equal(nationalTab, select.NationalShown);
        Assert.Equal(Name(shown), select.SelectedUserName.text);
        select.OnPlay();
        h.host.RunFrame();
        Assert.Equal(shown, IPLTournament.GetInstance().UserTeam);
        // Play writes the shown team back as a number, replacing a text or an unknown value such
        // as 99. The default of -1 makes a missing key fail.
        Assert.Equal((int)shown, PlayerPrefs.GetInt(TournamentSelectScreen.LastSelectedTeamKey, -1));
        Assert.Equal(_MENU_STATE.TOURNAMENT_STATUS, menu.CurrentMenu);
    }

    [Theory]
    [InlineData(_MENU_STATE.TOURNAMENT_SELECT)]
    [InlineData(_MENU_STATE.LEAGUE_TOURNAMENT_SELECT)]
    public void Each_tap_and_tab_change_shows_the_team_and_its_strength_bars_on_the_screen_of_the_panel(_MENU_STATE screen)
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        h.Show(screen);
        TournamentSelectScreen select = screen == _MENU_STATE.TOURNAMENT_SELECT ? menu.TournamentSelect : menu.LeagueTournamentSelect;
        // The object is named LeagueSelect in the scene, unlike the property that leads to it.
        var prefix = screen == _MENU_STATE.TOURNAMENT_SELECT ? "TournamentSelect" : "LeagueSelect";

        // The league screen opens on its own tab, and the harness refuses to click a hidden
        // button, so the national tab is brought up first if needed.
        if (!select.NationalShown) h.Click(prefix + "/InternationalBtn");
        h.Click(prefix + "/InternationalPanel/UserList/IND/Logo");
        // Two teams are tapped in turn because one could match bars left from the opening. Sri
        // Lanka's values differ from each other, 0.86 and 0.9, so swapped bars would fail too.
        Assert.Equal((0.2f, 0.2f), (select.BarBat.fillAmount, select.BarBowl.fillAmount));
        h.Click(prefix + "/InternationalPanel/UserList/SL/Logo");
        Assert.Equal(Name(_TEAM_IDS.SRILANKA), select.SelectedUserName.text);
        Assert.Equal((0.86f, 0.9f), (select.BarBat.fillAmount, select.BarBowl.fillAmount));
        h.Click(prefix + "/LeagueBtn");
        // The tab change alone must update the name, here to the league panel's default, before
        // any team in it is tapped.
        Assert.Equal(Name(_TEAM_IDS.KKR), select.SelectedUserName.text);
        h.Click(prefix + "/IPLPanel/UserList/RCB/Logo");
        Assert.Equal(Name(_TEAM_IDS.RCB), select.SelectedUserName.text);
        h.Click(prefix + "/Summary/Play");
        Assert.Equal(_TEAM_IDS.RCB, IPLTournament.GetInstance().UserTeam);
    }
}
