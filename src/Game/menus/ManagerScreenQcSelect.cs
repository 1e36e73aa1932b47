using RunChase.Game.Match;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>
/// The quick-challenge screen: the player picks a team and an opponent and is offered a challenge between them.
/// A pairing's challenge is drawn the first time it is shown and kept while the menu is up, so switching tabs or
/// picking a team again never redraws a target the player has already seen.
/// </summary>
public sealed class ManagerScreenQcSelect : TabbedScreen<QC_SelectionTeams>
{
    public Image SelectedUserLogo = null!, SelectedOppLogo = null!;
    public Text SelectedUserName = null!, SelectedOppName = null!, ChallengeText = null!;

    private readonly Dictionary<(_TEAM_IDS user, _TEAM_IDS opp), _ChallengeDataBundle> _drawn = new();

    protected override void Start()
    {
        OpenTab(national: true);
        SelectChallengeUser();
    }

    /// <summary>Shows the open panel's two teams and the quick challenge between them, drawn on its first showing.</summary>
    public void SelectChallengeUser()
    {
        var panel = ShownPanel;
        var user = panel.GetUserSelection();
        var opp = panel.GetOppSelection();
        Sides.ShowLogo(SelectedUserLogo, user.LogoBtn.sprite);
        Sides.ShowLogo(SelectedOppLogo, opp.LogoBtn.sprite);
        SelectedUserName.text = Sides.FullName(user.ThisTeam);
        SelectedOppName.text = Sides.FullName(opp.ThisTeam);
        var manager = ChallengeManager.GetInstance();
        var pair = (user.ThisTeam, opp.ThisTeam);
        if (!_drawn.TryGetValue(pair, out var challenge))
            _drawn[pair] = challenge = manager.CreateQuickChallenge(user.ThisTeam, opp.ThisTeam);
        manager.quickChallenge = challenge;
        ChallengeText.text = manager.GetChallengeString(manager.quickChallenge);
    }

    /// <summary>The franchise tab's header.</summary>
    public void OnIPLHead()
    {
        Engine.Current.ads.ShowInterstitial();
        OpenTab(national: false);
        SelectChallengeUser();
    }

    /// <summary>The national tab's header.</summary>
    public void OnInternationalHead()
    {
        OpenTab(national: true);
        SelectChallengeUser();
    }

    public void OnBack()
    {
        Engine.Current.ads.ShowInterstitial();
        MenuController.Instance!.ChangeScreen(_MENU_STATE.HOME);
    }

    /// <summary>Plays the challenge on offer.</summary>
    public void OnPlay()
    {
        Engine.Current.ads.ShowInterstitial();
        var manager = ChallengeManager.GetInstance();
        manager.SetChallengeData(manager.quickChallenge);
        manager.SetCurActiveChallenge(manager.quickChallenge);
        MenuController.Instance!.InitiateLoadingGame();
        gameObject.SetActive(false);
    }
}
