using RunChase.Game.Presentation;

namespace RunChase.Game.Menus;

/// <summary>
/// The home screen: the way to the quick challenge and the two tournaments, the music switch, the information
/// and exit pop-ups, and the store and privacy links. The back key closes a pop-up or asks to exit.
/// </summary>
public sealed class ManagerScreenHome : Component
{
    public Image ButtonSound = null!;
    public Sprite? SoundOn, SoundOff;
    public GameObject InfoBox = null!, ExitBox = null!;
    /// <summary>The practice pop-up: pace or spin.</summary>
    public GameObject? PracticeBox;

    protected override void Awake()
    {
        InfoBox.SetActive(false);
        ExitBox.SetActive(false);
        PracticeBox?.SetActive(false);
    }

    // The music button shows the stored switch, not whatever the scene was built with.
    protected override void OnEnable() => ShowSoundState();

    protected override void Update()
    {
        if (Input.backPressed) OnBackKey();
    }

    /// <summary>The platform's back key: closes the information, else the exit pop-up, else asks to exit.</summary>
    public void OnBackKey()
    {
        if (PracticeBox is { activeSelf: true }) PracticeBox.SetActive(false);
        else if (InfoBox.activeSelf) InfoBox.SetActive(false);
        else if (ExitBox.activeSelf) ExitBox.SetActive(false);
        else ExitBox.SetActive(true);
    }

    public void OnQuickChallenge() => Leave(_MENU_STATE.QC_SELECT);
    public void OnTournament() => Leave(_MENU_STATE.TOURNAMENT_SELECT);
    public void OnLeagueTournament() => Leave(_MENU_STATE.LEAGUE_TOURNAMENT_SELECT);

    /// <summary>Opens the player's career.</summary>
    public void OnRecords() => MenuController.Instance!.ChangeScreen(_MENU_STATE.RECORDS);

    private static void Leave(_MENU_STATE next)
    {
        Engine.Current.ads.ShowInterstitial();
        MenuController.Instance!.ChangeScreen(next);
    }

    /// <summary>Switches the music (effects stay as they are).</summary>
    public void OnSound()
    {
        Engine.Current.ads.ShowInterstitial();
        var sound = SoundHelper.GetInstance();
        sound.SetEnableBgMusic(!sound.MusicEnabled);
        ShowSoundState();
    }

    private void ShowSoundState()
    {
        var sprite = SoundHelper.GetInstance().MusicEnabled ? SoundOn : SoundOff;
        if (sprite != null) ButtonSound.sprite = sprite;
    }

    /// <summary>Opens the practice pop-up.</summary>
    public void OnPractice() => PracticeBox?.SetActive(true);

    public void OnInfo() => InfoBox.SetActive(true);
    public void OnInfoClose() => InfoBox.SetActive(false);
    public void OnExitBack() => ExitBox.SetActive(false);
    public void OnExitConfirm() => Application.Quit();

    /// <summary>Opens the game's store page.</summary>
    public void OnRateUs() => MenuLinks.Open(MenuLinks.Get(MenuLinks.StoreKey));

    /// <summary>Opens the privacy-policy page.</summary>
    public void OnPrivacyPolicy() => MenuLinks.Open(MenuLinks.Get(MenuLinks.PrivacyKey));
}
