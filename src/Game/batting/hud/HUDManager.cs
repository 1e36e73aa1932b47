using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.PowerUps;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Batting;

/// <summary>
/// The match HUD: the one way every ball is reported (a single report per ball, which the ball cycle books), the
/// feedback panel it shows, the super-shot and reverse-ball buttons of the between-balls panel, and the back key.
/// </summary>
public sealed class HUDManager : MatchComponent
{
    public HUDFooter FooterManager = null!;
    /// <summary>The store page <see cref="appAdd"/> opens.</summary>
    public string Appurl = "";
    public BallResult BallCycleFeedBack = null!;
    public MatchPowerUpSelect PowerUpUI = null!;
    public PowerUpSelectElement PwBtn_ReverseBall = null!;
    public PowerUpSelectElement PwBtn_SuperShot = null!;
    /// <summary>Asks before the last ball is reversed.</summary>
    public GameObject ReverseBallPopup = null!;

    // Set by a ball's first report; a later one for the same ball is dropped before anything is counted.
    private bool _ballReported;

    protected override void Awake() => ReverseBallPopup.SetActive(false);

    /// <summary>
    /// Has one ball booked by the ball cycle and shows it: score is the ball's runs or -1 for a dismissal, addedRun the
    /// runs completed before a run-out, dist the length of a six in metres. Only a ball's first report counts.
    /// </summary>
    public void ShowBallResult(int score, _OUT_TYPE outState, int addedRun, float dist)
    {
        if (_ballReported)
        {
            Debug.LogWarning($"A second report for one ball was dropped: {score} {outState} {addedRun}");
            return;
        }
        _ballReported = true;
        var outcome = new BallOutcome(score, outState, addedRun, dist);
        Controller.BookBall(outcome);
        BallCycleFeedBack.ShowResult(outcome.Score, outcome.OutType, outcome.Distance);
    }

    /// <summary>Ready for the next ball, whose report will be counted.</summary>
    public void Reset() => _ballReported = false;

    /// <summary>Sets up the power-up buttons of the between-balls panel: only kinds owned, no reverse before the first ball.</summary>
    public void ShowPowerUpButtons(bool isFirstBall)
    {
        if (PwBtn_SuperShot.Selected)
        {
            PowerUpUI.HudShowDisableLast();
            PwBtn_SuperShot.ToggleSelecton();
        }
        var stock = PowerUpData.GetInstance();
        var superShots = stock.GetPowerUpCount(PW_ID.SUPER_SHOT);
        var reverses = stock.GetPowerUpCount(PW_ID.REVERSE_BALL);
        PwBtn_SuperShot.gameObject.SetActive(superShots >= 1);
        PwBtn_ReverseBall.gameObject.SetActive(reverses >= 1 && !isFirstBall);
        PwBtn_SuperShot.SetElementData(superShots);
        PwBtn_ReverseBall.SetElementData(reverses);
    }

    // Power-ups are chosen only on the between-balls panel, before the delivery they are for.
    private bool BetweenBalls => Controller.NextBallPause.gameObject.activeInHierarchy;

    /// <summary>The super-shot button: ticks or unticks the super shot for the coming delivery; paid on facing the bowler.</summary>
    public void OnSuperShot()
    {
        if (!BetweenBalls || !PwBtn_SuperShot.gameObject.activeInHierarchy) return;
        PwBtn_SuperShot.ToggleSelecton();
        if (PwBtn_SuperShot.Selected) PowerUpUI.EnableHudShow(PW_ID.SUPER_SHOT);
        else PowerUpUI.HudShowDisableLast();
    }

    /// <summary>Pays for a ticked super shot as the delivery starts; one that cannot be paid is unticked and not in force.</summary>
    public void PaySuperShot()
    {
        if (!PwBtn_SuperShot.Selected) return;
        var stock = PowerUpData.GetInstance();
        if (!stock.UsedPowerUp(PW_ID.SUPER_SHOT))
        {
            PowerUpUI.HudShowDisableLast();
            PwBtn_SuperShot.ToggleSelecton();
        }
        PwBtn_SuperShot.SetElementData(stock.GetPowerUpCount(PW_ID.SUPER_SHOT));
    }

    /// <summary>The reverse-ball button: asks for confirmation when a reverse ball is owned.</summary>
    public void OnReverseBall()
    {
        if (!BetweenBalls || !PwBtn_ReverseBall.gameObject.activeInHierarchy) return;
        if (PowerUpData.GetInstance().GetPowerUpCount(PW_ID.REVERSE_BALL) >= 1) ReverseBallPopup.SetActive(true);
    }

    /// <summary>
    /// The confirmation: undoes the last ball when one is owned and the ball can be undone, spending exactly one;
    /// the button then stays hidden until the next ball, so a second confirm does nothing.
    /// </summary>
    public void ReverseBallConfirm()
    {
        var stock = PowerUpData.GetInstance();
        if (stock.GetPowerUpCount(PW_ID.REVERSE_BALL) < 1 || !ChallengeManager.GetInstance().ReverseLastBall()) return;
        MatchRecord.GetInstance().DropLast();
        stock.UsedPowerUp(PW_ID.REVERSE_BALL);
        FooterManager.UpdateResult();
        PwBtn_ReverseBall.SetElementData(stock.GetPowerUpCount(PW_ID.REVERSE_BALL));
        ReverseBallPopup.SetActive(false);
        PwBtn_ReverseBall.gameObject.SetActive(false);
    }

    /// <summary>The confirmation's close button.</summary>
    public void OnReverseBallClose() => ReverseBallPopup.SetActive(false);

    /// <summary>Opens the store page.</summary>
    public void appAdd() => Application.OpenURL(Appurl);

    protected override void Update()
    {
        if (Input.backPressed) OnBackKey();
        else if (Controls.Start) OnStart();
    }

    // The controller's Start faces the bowler while that is offered, and is the back key otherwise.
    private void OnStart()
    {
        var c = Controller;
        if (c.NextBallPause.FaceBowlerShown && !c.PauseMenu.gameObject.activeSelf) c.NextBallPause.OnFaceBowler();
        else OnBackKey();
    }

    /// <summary>The back key: closes an open popup, resumes from the pause menu, or pauses a delivery or the between-balls panel.</summary>
    public void OnBackKey()
    {
        var c = Controller;
        var pause = c.PauseMenu;
        if (ReverseBallPopup.activeSelf) OnReverseBallClose();
        else if (pause.QuitPopup.activeSelf) pause.OnQuitPopClose();
        else if (pause.gameObject.activeSelf) pause.OnResume();
        else if (c.PauseButton.activeInHierarchy || c.NextBallPause.FaceBowlerShown) c.OnGamePause();
    }
}
