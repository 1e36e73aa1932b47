using RunChase.Game.Match;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

// Scaffolding to be replaced by the menu screens: shows how the last challenge ended, records it in the match
// history, and offers a new quick challenge that its button starts.
public sealed class PlainMenu : Component
{
    public Text ResultTitle = null!;
    public Text ResultDetail = null!;
    public Text OfferText = null!;
    public Button PlayButton = null!;
    /// <summary>The user's team and the opponent of the quick challenges on offer.</summary>
    public _TEAM_IDS UserTeam;
    public _TEAM_IDS Opponent;

    protected override void Awake() => PlayButton.onClick.AddListener(OnPlay);

    protected override void Start()
    {
        ShowLastResult();
        var manager = ChallengeManager.GetInstance();
        manager.quickChallenge = manager.CreateNewChallenge(0.5f, UserTeam, Opponent, MATCH_TYPE.QUICK_CHALLENGE, UserTeam);
        OfferText.text = "Next: " + TeamData.TeamShortNameList[(int)UserTeam] + " VS " + TeamData.TeamShortNameList[(int)Opponent]
                         + ", " + manager.GetChallengeString(manager.quickChallenge);
    }

    // A finished challenge counts once in the history; the challenge is then cleared, as leaving its end screen does.
    private void ShowLastResult()
    {
        var manager = ChallengeManager.GetInstance();
        var c = manager.CurrentChallenge;
        if (c.challengeID == MATCH_TYPE.INVALID_CHALLENGE) return;
        var result = manager.CheckChallengeComplete();
        ResultTitle.text = !result.isValid ? "Challenge left unfinished" : result.isUserWin ? "Challenge won!" : "Challenge lost";
        ResultDetail.text = manager.GetBattingTeamName() + " " + c.currentRun + "/" + c.currentWicket
                            + " (" + c.currentBall / 6 + "." + c.currentBall % 6 + " Over)";
        if (result.isValid) ProfileManager.GetInstance().SetMatchResult(result.isUserWin);
        manager.ResetChallengeData();
    }

    /// <summary>Plays the quick challenge on offer.</summary>
    public void OnPlay()
    {
        PlayButton.interactable = false;
        var manager = ChallengeManager.GetInstance();
        manager.SetChallengeData(manager.quickChallenge);
        manager.SetCurActiveChallenge(manager.quickChallenge);
        RootGameController.GetController().ChangeState(_GAME_STATE.INGAME);
    }
}
