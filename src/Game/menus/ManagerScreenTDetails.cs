using RunChase.Game.Match;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>
/// The tournament status screen: the points table and the play-off pairs on two tabs, and either the next
/// match with its play button or, once the tournament is over, the champion, how far the player got and a
/// reset. It is filled from outside each time it opens, so its own defaults are set on creation.
/// </summary>
public sealed class ManagerScreenTDetails : Component
{
    public TournamentStandingPanel PointTable = null!;
    public TournamentFinalsPanel KnockOutTable = null!;
    public GameObject PointsActive = null!, PointsBtn = null!, KOStageActive = null!, KOStageBtn = null!;
    public GameObject TournamentComplete = null!;
    public Image WinnerTeamLogo = null!;
    public Text WinnerTeamName = null!, UserFinishState = null!;
    public GameObject NextMatchInfo = null!;
    public Image UserTeamLogo = null!, OppTeamLogo = null!;
    public Text UserTeamName = null!, OppTeamName = null!, ChallengeString = null!;
    public Button BtnEnter = null!, BtnReset = null!;
    public GameObject ResetConfirmation = null!;

    protected override void Awake()
    {
        ResetConfirmation.SetActive(false);
        OnPointTable();
    }

    /// <summary>Fills the screen for the loaded tournament: table, next match or outcome, then the play-off pairs.</summary>
    public void Refresh()
    {
        ResetConfirmation.SetActive(false);
        PointTable.SetPointTable(IPLTournament.GetInstance().UserTeam);
        SetNextChallenge();
        KnockOutTable.SetFinalsData();
    }

    /// <summary>The next match while the tournament runs; the champion and the player's finish once it is over.</summary>
    public void SetNextChallenge()
    {
        var t = IPLTournament.GetInstance();
        var over = t.TournamentComplete;
        TournamentComplete.SetActive(over);
        NextMatchInfo.SetActive(!over);
        BtnReset.gameObject.SetActive(over);
        BtnEnter.gameObject.SetActive(!over);
        if (over)
        {
            Sides.ShowTeam(WinnerTeamLogo, WinnerTeamName, t.GetWinnerTeam());
            UserFinishState.text = FinishText(t.GetUserFinishState(), Sides.ShortName(t.UserTeam));
            OnKOState();
            return;
        }
        var manager = ChallengeManager.GetInstance();
        var next = manager.tournamentChallenge;
        Sides.ShowTeam(UserTeamLogo, UserTeamName, next.battingTeamId);
        Sides.ShowTeam(OppTeamLogo, OppTeamName, next.bowlingTeamId);
        ChallengeString.text = manager.GetChallengeString(next);
        if (t.Q1Teams[0] == _TEAM_IDS.NONE) OnPointTable();
        else OnKOState();
    }

    /// <summary>How far the player's team got, by its short name.</summary>
    public static string FinishText(_FINISH_STATE state, string team) => state switch
    {
        _FINISH_STATE.LEAGUE_STAGE => "You Finished LEAGUE STAGE With " + team,
        _FINISH_STATE.E1_LOST => "You Reached ELIMINATION STAGE With " + team,
        _FINISH_STATE.Q2_LOST => "You Reached SEMIFINAL With " + team,
        _FINISH_STATE.RUNNER_UP => "You Finished RUNNER UP With " + team,
        _ => "You Hold the Title !!",
    };

    /// <summary>The points tab's header.</summary>
    public void OnPointTable() => ShowTab(points: true);

    /// <summary>The knock-out tab's header.</summary>
    public void OnKOState() => ShowTab(points: false);

    private void ShowTab(bool points)
    {
        PointsActive.SetActive(points);
        PointTable.gameObject.SetActive(points);
        PointsBtn.SetActive(!points);
        KOStageActive.SetActive(!points);
        KnockOutTable.gameObject.SetActive(!points);
        KOStageBtn.SetActive(points);
    }

    /// <summary>Plays the next match, which the tournament has made the current challenge.</summary>
    public void OnPlay()
    {
        Engine.Current.ads.ShowInterstitial();
        MenuController.Instance!.InitiateLoadingGame();
        gameObject.SetActive(false);
    }

    /// <summary>Back to the tournament selection, whichever selection screen the player came from.</summary>
    public void OnBack() => MenuController.Instance!.ChangeScreen(_MENU_STATE.TOURNAMENT_SELECT);

    /// <summary>Asks to confirm a reset.</summary>
    public void OnReset() => ResetConfirmation.SetActive(true);

    /// <summary>The confirmation's cancel.</summary>
    public void OnResetCancel() => ResetConfirmation.SetActive(false);

    /// <summary>Discards the player's tournament and goes back to the selection, where play starts it afresh.</summary>
    public void OnResetConfirm()
    {
        Engine.Current.ads.ShowInterstitial();
        var t = IPLTournament.GetInstance();
        t.ResetTournamentForTeam((int)t.UserTeam);
        ResetConfirmation.SetActive(false);
        OnBack();
    }
}
