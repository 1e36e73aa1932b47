/*
 * Checks which control holds the focus when a menu screen opens, and how keys and gamepad move on
 * from there. Focus is read by object name from the engine, after the harness has opened the menu
 * or shown a screen.
 */
using RunChase.Game.Match;
using RunChase.Game.Menus;
using static RunChase.Game.Tests.Menus.MenuHarness;

namespace RunChase.Game.Tests.Menus;

public class MenuFocusTests
{
    private static string? Focused(MenuHarness h) => h.host.engine.focus.focused?.gameObject.name;

    [Fact]
    public void Home_opens_on_the_quick_challenge_and_down_walks_its_buttons_in_layout_order()
    {
        using var h = new MenuHarness();
        h.OpenMenu();
        // The first entry is read before any key press, so the list holds the opening focus and
        // three steps down.
        var order = new List<string?> { Focused(h) };
        for (var i = 0; i < 3; i++)
        {
            h.host.PressKey(KeyCode.DownArrow);
            order.Add(Focused(h));
        }
        Assert.Equal(["QuickChallenge", "Tournament", "League", "Practice"], order);
    }

    [Theory]
    [InlineData(_MENU_STATE.QC_SELECT)]
    [InlineData(_MENU_STATE.TOURNAMENT_SELECT)]
    [InlineData(_MENU_STATE.LEAGUE_TOURNAMENT_SELECT)]
    public void A_selection_opens_on_play_and_every_back_key_returns_home(_MENU_STATE screen)
    {
        // A new harness for each key keeps one way back from affecting the next.
        foreach (var back in new Action<MenuHarness>[]
                 {
                     h => h.host.PressKey(KeyCode.Escape),
                     h => h.host.PressKey(KeyCode.Backspace),
                     h => PadTap(h, PadButtons.B),
                 })
        {
            using var h = new MenuHarness();
            h.OpenMenu();
            h.Show(screen);
            Assert.Equal("Play", Focused(h));
            back(h);
            h.host.RunFrame();
            Assert.Equal(_MENU_STATE.HOME, h.menu.CurrentMenu);
        }
    }

    [Fact]
    public void The_challenge_end_opens_on_continue()
    {
        using var h = new MenuHarness();
        SetPlayed(Bundle(MATCH_TYPE.QUICK_CHALLENGE), b => b with { runsToMake = 0 });
        h.OpenMenu();
        // Gives the newly opened screen a frame before its focus is read.
        h.host.RunFrame();
        Assert.Equal(_MENU_STATE.CHALLENGE_END, h.menu.CurrentMenu);
        Assert.Equal("Continue", Focused(h));
    }

    private static void PadTap(MenuHarness h, PadButtons button)
    {
        var input = h.host.engine.input;
        // The button is held for one frame and let go for the next, so the engine sees both a
        // press and a release.
        input.SetGamePad(new GamePadState(true, button, Vec2.Zero, Vec2.Zero));
        h.host.RunFrame();
        input.SetGamePad(new GamePadState(true, PadButtons.None, Vec2.Zero, Vec2.Zero));
        h.host.RunFrame();
    }
}
