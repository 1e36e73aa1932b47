using RunChase.Game.Match;

namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the full pause menu: shows what is left of the challenge, resumes, or quits the
// match at once (no sound switches or quit confirmation yet).
public sealed class PauseScreen : Component
{
    public Button BtnResume = null!;
    public Button BtnHome = null!;
    public Text ChallengeString = null!;
    public bool showNextBall;

    protected override void Awake()
    {
        BtnResume.onClick.AddListener(OnResume);
        BtnHome.onClick.AddListener(OnHome);
    }

    /// <summary>Fills the menu; nextballPause tells that the pause interrupted the between-balls panel.</summary>
    public void UpdatePauseDta(bool nextballPause)
    {
        showNextBall = nextballPause;
        var c = ChallengeManager.GetInstance().CurrentChallenge;
        ChallengeString.text = "Only " + c.runsToMake + " runs remaining from " + c.ballToFace + " balls to complete this challenge";
    }

    /// <summary>Back to the match: to the between-balls panel if the pause interrupted it, else into play.</summary>
    public void OnResume()
    {
        gameObject.SetActive(false);
        var controller = GamePlayController.GetInstance();
        if (showNextBall)
        {
            controller.NextBallPause.gameObject.SetActive(true);
            controller.PauseButton.SetActive(true);
        }
        else controller.SetPauseState(false);
    }

    /// <summary>Leaves the match for the menu.</summary>
    public void OnHome()
    {
        gameObject.SetActive(false);
        GamePlayController.GetInstance().LoadMenu();
    }
}
