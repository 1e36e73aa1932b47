using RunChase.Game.Match;
using RunChase.Game.Menus;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Batting;

/// <summary>
/// The match's intro panel: shows the coming match over the field with the crowd behind it; its tap hides it,
/// spends the power-ups chosen for the match and starts the first ball, once.
/// </summary>
public sealed class MatchIntro : MatchComponent
{
    /// <summary>The coming match.</summary>
    public readonly ChallengeSummary Summary = new();
    /// <summary>The area a tap lands on.</summary>
    public Button TapArea = null!;

    private bool _tapped;

    protected override void Awake() => TapArea.onClick.AddListener(OnScreenTap);

    protected override void OnEnable() => Summary.Show(ChallengeManager.GetInstance().CurrentChallenge);

    protected override void Start()
    {
        var sound = GetInstance();
        sound.StopAllSound();
        sound.PlayLoopSound(SOUND_FILE_ID.BG_CROWD);
    }

    /// <summary>The tap: hides the panel and starts the first ball, once.</summary>
    public void OnScreenTap()
    {
        if (_tapped) return;
        _tapped = true;
        gameObject.SetActive(false);
        Controller.HudElements.PowerUpUI.UpdatePowerUpUsed();
        Controller.InitiateNextBall();
    }
}
