using System.Collections;
using RunChase.Game.Menus;

namespace RunChase.Game.Presentation;

/// <summary>
/// The logo screen the game opens on: at the first start it imports the earlier edition's settings, then
/// shows the logo, hides it part-way and hands over to the menu. A click or a key leaves for the menu at once.
/// Either way the menu waits for its art, should it still be being made, with the loading look showing.
/// </summary>
public sealed partial class LogoSplashController : Component
{
    private static readonly KeyCode[] SkipKeys = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToArray();
    // Any of these on a controller skips too.
    private const PadButtons SkipButtons = PadButtons.A | PadButtons.B | PadButtons.Start;
    private static readonly Func<KeyCode, bool> KeyWentDown = Input.GetKeyDown, KeyWentUp = Input.GetKeyUp;

    /// <summary>Base duration of the logo screen in seconds.</summary>
    public float SplashTime = 2f;
    /// <summary>The logo panel, hidden part-way through.</summary>
    public GameObject LogoScreen = null!;
    /// <summary>Receives the import's log.</summary>
    public Text DebugPref = null!;
    /// <summary>Folder that holds the earlier edition's folder of each application.</summary>
    public string LegacyRoot = LegacyPrefsLocation.DefaultRoot;

    private Coroutine _splash;
    private bool _pressed, _leaving;

    protected override void Start()
    {
        // First of all, so nothing made from here on can read a preference the import is about to bring.
        if (PlayerPrefs.GetInt(OldPrefCheckedKey, 0) != 0)
        {
            DebugPref.text = "Old data already applied";
            Debug.Log("earlier edition's settings: already imported at an earlier start");
        }
        else CheckOldData();
        RootGameController.GetController();
        _splash = StartCoroutine(SimulateSplash());
    }

    /// <summary>Shows the logo, hides it, and asks for the menu.</summary>
    public IEnumerator SimulateSplash()
    {
        yield return new WaitForSeconds(1.5f * SplashTime);
        LogoScreen.SetActive(false);
        yield return new WaitForSeconds(0.5f * SplashTime);
        yield return LeaveForMenu();
    }

    // The import ran in Start, before any Update, so a skip never passes it by. The press must begin on this
    // screen and the skip waits for its release, which would otherwise reach the menu as a stray tap or back key.
    protected override void Update()
    {
        if (_leaving) return;
        if (PressBegan())
        {
            _pressed = true;
            return;
        }
        if (!_pressed || !PressEnded()) return;
        StopCoroutine(_splash);
        if (Resources.loading) LogoScreen.SetActive(false);
        _splash = StartCoroutine(LeaveForMenu());
    }

    private IEnumerator LeaveForMenu()
    {
        _leaving = true;
        while (Resources.loading) yield return null;
        RootGameController.GetController().ChangeState(_GAME_STATE.MENU);
    }

    private static bool PressBegan() => TouchIn(TouchPhase.Began) || AnyKey(KeyWentDown) || Input.GetPadDown(SkipButtons);
    private static bool PressEnded() => TouchIn(TouchPhase.Ended) || AnyKey(KeyWentUp) || Input.GetPadUp(SkipButtons);
    private static bool TouchIn(TouchPhase phase) => Input.touchCount > 0 && Input.GetTouch(0).phase == phase;

    private static bool AnyKey(Func<KeyCode, bool> test)
    {
        foreach (var key in SkipKeys)
            if (test(key)) return true;
        return false;
    }
}
