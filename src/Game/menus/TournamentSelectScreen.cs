using System.Globalization;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>
/// A screen that picks the team to take through a tournament: the open panel's team with its batting and
/// bowling strength, and play, which starts or resumes that team's tournament. It opens on its own tab, or on
/// the team last played from either tournament screen when that team is in one of its panels.
/// </summary>
public abstract class TournamentSelectScreen : TabbedScreen<TournamentTeamSelect>
{
    /// <summary>Preference key of the team last taken into a tournament.</summary>
    public const string LastSelectedTeamKey = "lastSelectedTeam";

    public Image SelectedUserLogo = null!;
    public Text SelectedUserName = null!;
    public Image BarBat = null!, BarBowl = null!;
    public _TEAM_IDS lastSelectedTeam = _TEAM_IDS.NONE;

    /// <summary>Whether the screen opens on the national tab when nothing is restored.</summary>
    protected abstract bool OpensNational { get; }
    /// <summary>Whether play and back ask for an interstitial first.</summary>
    protected abstract bool AdvertOnLeave { get; }
    /// <summary>Whether the screen restores a stored team of the national (else the franchise) panel.</summary>
    protected abstract bool RestoresNational { get; }

    // The panels chose their first icons on creation; the restore comes after and stands.
    protected override void Start()
    {
        OpenTab(OpensNational);
        var stored = StoredTeam();
        var panel = RestoresNational ? InternationalPanel : IPLPanel;
        if (panel.SelectTeam(stored)) OpenTab(RestoresNational);
        SelectTeamData();
    }

    // The earlier edition's settings may bring the team in as text.
    private static _TEAM_IDS StoredTeam()
    {
        if (PlayerPrefs.GetInt(LastSelectedTeamKey, int.MinValue) is var stored and not int.MinValue) return (_TEAM_IDS)stored;
        return int.TryParse(PlayerPrefs.GetString(LastSelectedTeamKey, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var text)
            ? (_TEAM_IDS)text
            : _TEAM_IDS.NONE;
    }

    /// <summary>Shows the open panel's team and its strengths.</summary>
    public void SelectTeamData()
    {
        var icon = ShownPanel.GetUserSelection();
        Sides.ShowLogo(SelectedUserLogo, icon.LogoBtn.sprite);
        SelectedUserName.text = Sides.FullName(icon.ThisTeam);
        BarBat.fillAmount = TeamData.TeamStrengthList[(int)icon.ThisTeam, 0] / 100f;
        BarBowl.fillAmount = TeamData.TeamStrengthList[(int)icon.ThisTeam, 1] / 100f;
    }

    /// <summary>The franchise tab's header.</summary>
    public void OnIPLHead()
    {
        OpenTab(national: false);
        SelectTeamData();
    }

    /// <summary>The national tab's header.</summary>
    public void OnInternationalHead()
    {
        OpenTab(national: true);
        SelectTeamData();
    }

    /// <summary>Starts or resumes the tournament of the open panel's team.</summary>
    public void OnPlay()
    {
        if (AdvertOnLeave) Engine.Current.ads.ShowInterstitial();
        var team = ShownPanel.SelectedUser;
        IPLTournament.GetInstance().InitTournament((int)team);
        lastSelectedTeam = team;
        PlayerPrefs.SetInt(LastSelectedTeamKey, (int)team);
        MenuController.Instance!.ChangeScreen(_MENU_STATE.TOURNAMENT_STATUS);
    }

    public void OnBack()
    {
        if (AdvertOnLeave) Engine.Current.ads.ShowInterstitial();
        MenuController.Instance!.ChangeScreen(_MENU_STATE.HOME);
    }
}
