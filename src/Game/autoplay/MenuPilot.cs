using RunChase.Game.Menus;

namespace RunChase.Game.Autoplay;

/// <summary>
/// Taps through the menu to the next match as a player would: closes a popup, continues from the challenge end,
/// picks a quick challenge or, every other match, the league tournament, and presses Play. A screen offering
/// none of these is left with its Back button.
/// </summary>
internal sealed class MenuPilot
{
    // A tap every so many frames, so each screen has drawn and settled before the next.
    private const int FramesBetweenTaps = 12;
    private static readonly string[] Popups = { "Close" };
    private static readonly string[] Onwards = { "Continue", "Play" };

    private readonly List<Button> _buttons = new();
    private int _wait;
    private int _matches;

    /// <summary>Whether some matches are tournament matches.</summary>
    public bool tournaments = true;

    public void Step(InputState input)
    {
        if (--_wait > 0) return;
        _wait = FramesBetweenTaps;
        var menu = MenuController.Instance;
        if (menu == null) return;
        _buttons.Clear();
        menu.gameObject.GetComponentsInChildren(false, _buttons);
        var target = Find(Popups) ?? Find(Onwards) ?? Home(menu) ?? Find("Back");
        if (target == null) return;
        if (target.gameObject.name == "Play") _matches++;
        AutoBatsman.Tap(input, target.gameObject);
    }

    private Button? Home(MenuController menu)
    {
        if (menu.CurrentMenu != _MENU_STATE.HOME) return null;
        return Find(tournaments && _matches % 2 == 1 ? "League" : "QuickChallenge");
    }

    private Button? Find(params string[] names)
    {
        foreach (var name in names)
            foreach (var b in _buttons)
                if (b.interactable && b.gameObject.name == name && b.gameObject.activeInHierarchy) return b;
        return null;
    }
}
