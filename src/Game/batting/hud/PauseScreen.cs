using RunChase.Game.Match;
using RunChase.Game.Presentation;

namespace RunChase.Game.Batting;

/// <summary>
/// The pause menu: what is left of the challenge, resume, the sound and commentary switches (one button of each
/// pair shows the switch's state) and the way home through a quit confirmation.
/// </summary>
public sealed class PauseScreen : MatchComponent
{
    public Button BtnResume = null!;
    /// <summary>Shown while music and effects are on; pressing it turns them off.</summary>
    public Button BtnSound = null!;
    /// <summary>Shown while music and effects are off; pressing it turns them on.</summary>
    public Button BtnNoSound = null!;
    /// <summary>Shown while commentary is on; pressing it turns it off.</summary>
    public Button BtnCommentry = null!;
    /// <summary>Shown while commentary is off; pressing it turns it on.</summary>
    public Button BtnNoCommentry = null!;
    public Button BtnHome = null!;
    /// <summary>Asks before the match is left; shown instead of the pause menu.</summary>
    public GameObject QuitPopup = null!;
    public Text ChallengeString = null!;
    /// <summary>The pause interrupted the between-balls panel.</summary>
    public bool showNextBall;
    /// <summary>Volume of the crowd while the match is paused, here or at the quit confirmation.</summary>
    public float CrowdVolumeWhilePaused = 1f;

    private bool _ready;

    protected override void Start()
    {
        showNextBall = false;
        ShowSoundSwitch();
        ShowCommentrySwitch();
        QuitPopup.SetActive(false);
        gameObject.SetActive(false);
        _ready = true;
    }

    // The crowd quietens while the menu is up, and stays quiet at the quit confirmation that replaces it.
    protected override void OnEnable()
    {
        if (_ready) SoundHelper.GetInstance().SetLoopVolume(CrowdVolumeWhilePaused);
    }

    /// <summary>Fills the menu; nextballPause tells that the pause interrupted the between-balls panel.</summary>
    public void UpdatePauseDta(bool nextballPause)
    {
        showNextBall = nextballPause;
        var c = ChallengeManager.GetInstance().CurrentChallenge;
        ChallengeString.text = PracticeSession.active ? PracticeMode.PauseLine
            : "Only " + Counts.Runs(c.runsToMake) + " remaining from " + Counts.Balls(c.ballToFace) + " to complete this challenge";
    }

    /// <summary>Back to the match: to the between-balls panel if the pause interrupted it, else into play.</summary>
    public void OnResume()
    {
        gameObject.SetActive(false);
        SoundHelper.GetInstance().SetLoopVolume(1f);
        var controller = Controller;
        if (showNextBall)
        {
            controller.NextBallPause.gameObject.SetActive(true);
            controller.PauseButton.SetActive(true);
        }
        else controller.SetPauseState(false);
    }

    /// <summary>State 0 turns music and effects on, any other value off.</summary>
    public void OnSound(int state)
    {
        var sound = SoundHelper.GetInstance();
        sound.SetEnableBgMusic(state == 0);
        sound.SetEnableSFX(state == 0);
        ShowSoundSwitch();
    }

    /// <summary>State 0 turns commentary on, any other value off.</summary>
    public void OnCommentry(int state)
    {
        Commentry.GetInstance().SetEnableCommentry(state == 0);
        ShowCommentrySwitch();
    }

    private void ShowSoundSwitch()
    {
        var on = SoundHelper.GetInstance().MusicEnabled;
        BtnSound.gameObject.SetActive(on);
        BtnNoSound.gameObject.SetActive(!on);
    }

    private void ShowCommentrySwitch()
    {
        var on = Commentry.GetInstance().CommentryEnable;
        BtnCommentry.gameObject.SetActive(on);
        BtnNoCommentry.gameObject.SetActive(!on);
    }

    /// <summary>The home button: asks before leaving.</summary>
    public void OnHome()
    {
        gameObject.SetActive(false);
        QuitPopup.SetActive(true);
    }

    /// <summary>The confirmation's close: back to the pause menu.</summary>
    public void OnQuitPopClose()
    {
        gameObject.SetActive(true);
        QuitPopup.SetActive(false);
    }

    /// <summary>The confirmation: leaves the match for the menu. The popup closes so the leave cannot be asked twice.</summary>
    public void OnQuitContinue()
    {
        if (!QuitPopup.activeSelf) return;
        QuitPopup.SetActive(false);
        Controller.LoadMenu();
    }
}
