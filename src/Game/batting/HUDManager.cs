using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.PowerUps;

namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the full match HUD: makes the ball report (the one way every ball is counted) and
// opens or closes the pause menu on the back key; the power-up buttons are not there yet.
public sealed class HUDManager : Component
{
    public HUDFooter FooterManager = null!;
    public BallResult BallCycleFeedBack = null!;
    public MatchPowerUpSelect PowerUpUI = null!;

    /// <summary>
    /// Counts one ball into the challenge and shows it: score is the ball's runs or -1 for a dismissal, addedRun the
    /// runs completed before a run-out, dist the length of a six in metres.
    /// </summary>
    public void ShowBallResult(int score, _OUT_TYPE outState, int addedRun, float dist)
    {
        ChallengeManager.GetInstance().UpdateScore(Math.Max(score, 0) + addedRun, score == -1);
        FooterManager.UpdateResult();
        BallCycleFeedBack.ShowResult(score, outState, dist);
    }

    protected override void Update()
    {
        if (!Input.GetKeyUp(KeyCode.Escape)) return;
        var c = GamePlayController.GetInstance();
        if (c.PauseMenu.gameObject.activeSelf) c.PauseMenu.OnResume();
        else if (c.PauseButton.activeInHierarchy) c.OnGamePause();
    }
}
