using RunChase.Game.Menus;

namespace RunChase.Game.Autoplay;

/// <summary>
/// Taps through the menu to the next match as a player would: closes a popup, continues from the challenge end,
/// picks a quick challenge or, every other match, the league tournament, and presses Play (resetting a finished
/// tournament first). A screen offering none of these is left with its Back button.
/// </summary>
internal sealed class MenuPilot
{
    // A tap every so many frames, so each screen has drawn and settled before the next.
    private const int FramesBetweenTaps = 12;
    private static readonly string[] Popups = { "Close", "Confirm" };
    // A finished tournament offers only its reset, which starts it again.
    private static readonly string[] Onwards = { "Continue", "Play", "Reset" };

    private readonly List<Button> _buttons = new();
    private int _wait;
    private int _matches;

    /// <summary>Whether some matches are tournament matches.</summary>
    public bool tournaments = true;

    /// <summary>A match has begun: the next one from the home screen is of the other kind.</summary>
    public void MatchStarted() => _matches++;

    public void Step(InputState input)
    {
        if (--_wait > 0) return;
        _wait = FramesBetweenTaps;
        var menu = MenuController.Instance;
        if (menu == null) return;
        _buttons.Clear();
        menu.gameObject.GetComponentsInChildren(false, _buttons);
        var target = Find(Popups) ?? (WrongKind(menu) ? Find("Back") : null) ?? Find(Onwards) ?? Home(menu) ?? Find("Back");
        if (target == null) return;
        AutoBatsman.Tap(input, target.gameObject);
    }

    private bool WantLeague => tournaments && _matches % 2 == 1;

    private Button? Home(MenuController menu) =>
        menu.CurrentMenu == _MENU_STATE.HOME ? Find(WantLeague ? "League" : "QuickChallenge") : null;

    // On the way to a match of the other kind: back out towards the home screen.
    private bool WrongKind(MenuController menu) => menu.CurrentMenu switch
    {
        _MENU_STATE.QC_SELECT => WantLeague,
        _MENU_STATE.TOURNAMENT_SELECT or _MENU_STATE.LEAGUE_TOURNAMENT_SELECT or _MENU_STATE.TOURNAMENT_STATUS => !WantLeague,
        _ => false,
    };

    private Button? Find(params string[] names)
    {
        foreach (var name in names)
            foreach (var b in _buttons)
                if (b.interactable && b.gameObject.name == name && b.gameObject.activeInHierarchy) return b;
        return null;
    }
}
