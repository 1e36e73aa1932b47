using RunChase.Game.Match;

namespace RunChase.Game.Menus;

// Scaffolding to be replaced by the loading and intro panel: in the match scene it shows the target and starts
// the first ball when tapped.
public sealed class LoadingScreen : Component
{
    /// <summary>True for the match scene's intro panel, which a tap dismisses.</summary>
    public bool LoadingDone;
    public Text ChallengeText = null!;
    public Button TapArea = null!;

    protected override void Awake() => TapArea.onClick.AddListener(OnScreenTap);

    protected override void Start()
    {
        var c = ChallengeManager.GetInstance().CurrentChallenge;
        ChallengeText.text = "Score " + c.runsToMake + " runs in " + c.ballToFace + " balls to help "
                             + ChallengeManager.GetInstance().GetBattingTeamName() + " win.";
    }

    /// <summary>The intro panel's tap: hides it and starts the first ball.</summary>
    public void OnScreenTap()
    {
        if (!LoadingDone) return;
        gameObject.SetActive(false);
        GamePlayController.GetInstance().InitiateNextBall();
    }
}
