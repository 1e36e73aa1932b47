using System.Collections;
using RunChase.Game.Match;
using RunChase.Game.PowerUps;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Menus;

/// <summary>
/// The menu scene's conductor: shows one screen at a time, opens on the challenge-end screen after a match and
/// on home otherwise, loads the match scene behind the loading panel and takes the rewards of adverts watched
/// from the menu.
/// </summary>
public sealed class MenuController : Component
{
    /// <summary>Preference key set once the power-up inventory has been shown at the first start.</summary>
    public const string FirstPowerUpIntroKey = "first_power_up_intro";
    private static readonly WaitForSeconds BeforeLoad = new(0.1f);
    private static bool _forgetTracked;

    /// <summary>The menu controller of the loaded menu scene.</summary>
    public static MenuController? Instance { get; private set; }

    /// <summary>The store page <see cref="appLink"/> opens; the build's store link when the scene sets none.</summary>
    public string Appurl = "";
    public _MENU_STATE CurrentMenu;
    public ManagerScreenHome HomeScreen = null!;
    public ManagerScreenQcSelect QuickChallenge = null!;
    public ManagerScreenTSelect TournamentSelect = null!;
    public ManagerScreenLSelect LeagueTournamentSelect = null!;
    public ManagerScreenTDetails TournamentDetail = null!;
    public ManagerScreenChallengeEnd ChallengeResult = null!;
    /// <summary>The player's career.</summary>
    public ManagerScreenRecords Records = null!;
    public LoadingScreen LoadingTimeInfo = null!;
    public GameObject PW_Inventory = null!;
    /// <summary>The offer of one random power-up for one rewarded advert.</summary>
    public RewardAdPopUp RewardAdPop = null!;
    /// <summary>Shows the power-up a rewarded advert has just won; its grandparent is the panel that holds it.</summary>
    public Image RewardResultIcon = null!;
    public GameObject currentScreen = null!;

    protected override void Awake()
    {
        Instance = this;
        if (!_forgetTracked)
        {
            _forgetTracked = true;
            ProcessSingletons.Track(() => (Instance, _forgetTracked) = (null, false));
        }
        RootGameController.GetController();
        PowerUpData.GetInstance();
        if (Appurl.Length == 0) Appurl = MenuLinks.Get(MenuLinks.StoreKey);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        GetInstance().PlayLoopSound(SOUND_FILE_ID.BG_MUSIC_MENU);
        QuickChallenge.gameObject.SetActive(false);
        TournamentSelect.gameObject.SetActive(false);
        LeagueTournamentSelect.gameObject.SetActive(false);
        TournamentDetail.gameObject.SetActive(false);
        Records.gameObject.SetActive(false);
        ShowInventoryOnFirstStart();
        // Back from practice the menu opens at home, whatever challenge was kept aside for it.
        var afterMatch = !PracticeSession.End() && ChallengeManager.GetInstance().CurrentChallenge.challengeID != MATCH_TYPE.INVALID_CHALLENGE;
        CurrentMenu = afterMatch ? _MENU_STATE.CHALLENGE_END : _MENU_STATE.HOME;
        currentScreen = afterMatch ? ChallengeResult.gameObject : HomeScreen.gameObject;
        HomeScreen.gameObject.SetActive(!afterMatch);
        ChallengeResult.gameObject.SetActive(afterMatch);
    }

    private void ShowInventoryOnFirstStart()
    {
        var first = PlayerPrefs.GetInt(FirstPowerUpIntroKey, 0) == 0;
        if (first)
        {
            PlayerPrefs.SetInt(FirstPowerUpIntroKey, 1);
            PlayerPrefs.Save();
        }
        PW_Inventory.SetActive(first);
    }

    /// <summary>Hides the screen shown and shows the next; the tournament status is refreshed first.</summary>
    public void ChangeScreen(_MENU_STATE next)
    {
        currentScreen.SetActive(false);
        currentScreen = next switch
        {
            _MENU_STATE.HOME => HomeScreen.gameObject,
            _MENU_STATE.QC_SELECT => QuickChallenge.gameObject,
            _MENU_STATE.TOURNAMENT_SELECT => TournamentSelect.gameObject,
            _MENU_STATE.LEAGUE_TOURNAMENT_SELECT => LeagueTournamentSelect.gameObject,
            _MENU_STATE.TOURNAMENT_STATUS => RefreshedStatus(),
            _MENU_STATE.RECORDS => Records.gameObject,
            _ => currentScreen,
        };
        currentScreen.SetActive(true);
        CurrentMenu = next;
    }

    private GameObject RefreshedStatus()
    {
        TournamentDetail.Refresh();
        return TournamentDetail.gameObject;
    }

    /// <summary>Shows the loading panel with the coming match and starts the match.</summary>
    public void InitiateLoadingGame()
    {
        LoadingTimeInfo.gameObject.SetActive(true);
        RootGameController.GetController().ChangeState(_GAME_STATE.INGAME);
    }

    /// <summary>Loads a scene asynchronously behind the loading panel.</summary>
    public void StartIngameLoad(string sceneName) => StartCoroutine(StartAsyncLoad(sceneName));

    /// <summary>Lets the loading panel show for a moment, then loads the scene and waits for it.</summary>
    public IEnumerator StartAsyncLoad(string sceneName)
    {
        yield return BeforeLoad;
        yield return SceneManager.LoadSceneAsync(sceneName);
        yield return null;
    }

    /// <summary>
    /// A reward for a watched advert: a power-up (true), added to the stock and shown, or the retry of the lost
    /// match (false), which only the challenge-end screen can take.
    /// </summary>
    public void RewardPowerUpReceived(bool pwUp)
    {
        if (!pwUp)
        {
            ChallengeResult.OnRetryRewardReceived();
            return;
        }
        RewardAdPop.gameObject.SetActive(false);
        RewardAdPop.BtnShowPop.SetActive(true);
        var id = AdHelper.GrantRandomPowerUp();
        var icon = PowerUpData.GetInstance().GetIconSprite(id);
        if (icon != null) RewardResultIcon.sprite = icon;
        RewardResultIcon.transform.parent?.parent?.gameObject.SetActive(true);
    }

    /// <summary>Opens the store page.</summary>
    public void appLink() => MenuLinks.Open(Appurl);

    /// <summary>The interstitial advert of opening the league screen.</summary>
    public void ShowLeagueScreen() => Engine.Current.ads.ShowInterstitial();

    /// <summary>Asks for a rewarded video that grants a power-up, answered by <see cref="CompleteMethod"/>.</summary>
    public void ShowRewardedVideoAd() => AdHelper.GetInstance().ShowRewardAd(CompleteMethod);

    /// <summary>A video watched to the end grants a power-up; one left early grants nothing.</summary>
    public void CompleteMethod(bool completed)
    {
        if (completed) RewardPowerUpReceived(true);
    }

    /// <summary>Opens the power-up inventory.</summary>
    public void OpenInventory() => PW_Inventory.SetActive(true);

    /// <summary>Opens the offer of a power-up for an advert.</summary>
    public void OpenRewardAdPopUp() => RewardAdPop.gameObject.SetActive(true);
}
