/*
 * Drives the home screen through a headless host: its version text, back key, music button, web
 * links, ways to play and mouse tint. Most tests prepare stored settings, icons or links first,
 * then open the menu, act by click, key or pointer, and read the screen's objects or the services
 * the host recorded. Preparation has to come before OpenMenu where the first look of the screen is
 * checked.
 */
using RunChase.Game.Menus;
using RunChase.Game.Presentation;

namespace RunChase.Game.Tests.Menus;

public class HomeScreenTests
{
    [Fact]
    public void The_corner_shows_the_release_version_the_build_sets_in_one_place()
    {
        // Climbs from the test binaries to the folder that holds the solution, so the test does
        // not depend on the build's output path.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "RunChase.sln"))) root = root.Parent!;
        var props = System.Xml.Linq.XDocument.Load(Path.Combine(root.FullName, "Directory.Build.props"));
        // Single throws when there is no Version element or more than one, which is how the test
        // holds the build to one place for it.
        var version = props.Descendants("Version").Single().Value;

        using var h = new MenuHarness();
        h.OpenMenu();
        h.host.RunFrames(1);
        Assert.Contains($"v{version}", h.Texts);
    }

    [Fact]
    public void The_back_key_closes_the_information_first_then_toggles_the_exit_question_which_quits_on_confirm()
    {
        using var h = new MenuHarness();
        var home = h.OpenMenu().HomeScreen;
        h.Click("HomeScreen/Info");
        Assert.True(home.InfoBox.activeSelf);
        h.host.PressKey(KeyCode.Escape);
        Assert.False(home.InfoBox.activeSelf);
        Assert.False(home.ExitBox.activeSelf);
        h.host.PressKey(KeyCode.Escape);
        Assert.True(home.ExitBox.activeSelf);
        h.host.PressKey(KeyCode.Escape);
        Assert.False(home.ExitBox.activeSelf);
        Assert.False(h.host.services!.quitRequested);

        // The previous press closed the question, so it has to be opened again before Quit can be
        // clicked.
        h.host.PressKey(KeyCode.Escape);
        h.host.RunFor(0.5f);
        h.Click("HomeScreen/ExitBox/Card/Quit");
        Assert.True(h.host.services!.quitRequested);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_music_button_shows_the_stored_music_state_and_switches_only_the_music(int stored)
    {
        using var h = new MenuHarness();
        // Both sprites share one small texture, as they are told apart by reference and not by
        // their pixels.
        var art = new Texture("icons", 2, 2, new byte[16]);
        var on = Sprite.Whole(art);
        var off = Sprite.Whole(art);
        h.host.engine.resources.Register("UI/Icons/Sound", on);
        h.host.engine.resources.Register("UI/Icons/NoSound", off);
        // Stored before the menu opens, because the icon is checked before any click.
        PlayerPrefs.SetInt(SoundHelper.PREF_KEY_MUSIC, stored);
        var home = h.OpenMenu().HomeScreen;
        Assert.Same(stored == 1 ? on : off, home.ButtonSound.sprite);

        h.Click("HomeScreen/Sound");
        var sound = SoundHelper.GetInstance();
        Assert.Equal(stored == 0, sound.MusicEnabled);
        Assert.True(sound.SFXEnabled);
        Assert.Same(stored == 1 ? off : on, home.ButtonSound.sprite);
        // The click must also write the new state back; the default of -1 keeps a missing key from
        // passing as 0.
        Assert.Equal(stored == 1 ? 0 : 1, PlayerPrefs.GetInt(SoundHelper.PREF_KEY_MUSIC, -1));
    }

    // links of the build → links handed to the system, and the toast after the second press ("" when none shows)
    [Theory]
    [InlineData("https://example.org/store", "https://example.org/privacy", 2, false, "")]
    [InlineData("", "  ", 0, false, "This page has no link in this build")]
    [InlineData("file:///etc/passwd", "javascript:alert(1)", 0, false, "Could not open javascript:alert(1)")]
    [InlineData("https://example.org/store", "https://example.org/privacy/", 2, true, "Could not open example.org/privacy")]
    public void Rate_us_and_privacy_open_the_builds_web_links_and_a_link_that_cannot_open_says_so(string store, string privacy,
        int opened, bool systemFails, string toast)
    {
        var links = new Dictionary<string, string> { [MenuLinks.StoreKey] = store, [MenuLinks.PrivacyKey] = privacy };
        using var h = new MenuHarness(new EngineOptions { links = links });
        h.host.services!.linksFail = systemFails;
        h.OpenMenu();
        h.Click("HomeScreen/RateUs");
        h.Click("HomeScreen/Privacy");
        h.host.RunFrame();

        // Links that are blank or use the file or javascript scheme never reach the system. In the
        // failing row both links do reach it, so the count is 2 even though neither opens.
        var urls = h.host.services!.opened.Select(u => u.AbsoluteUri).ToList();
        Assert.Equal(opened, urls.Count);
        if (opened > 0) Assert.Equal(new[] { store, privacy }, urls);
        var shown = h.host.engine.drawList.Texts().Where(t => t.StartsWith("Could not") || t.StartsWith("This page")).ToList();
        Assert.Equal(toast == "" ? Array.Empty<string>() : new[] { toast }, shown);
        h.host.RunFor(3.1f);
        Assert.DoesNotContain(h.host.engine.drawList.Texts(), t => t == toast);
    }

    [Theory]
    [InlineData("QuickChallenge", _MENU_STATE.QC_SELECT)]
    [InlineData("Tournament", _MENU_STATE.TOURNAMENT_SELECT)]
    [InlineData("League", _MENU_STATE.LEAGUE_TOURNAMENT_SELECT)]
    public void Each_way_to_play_opens_its_screen_and_back_returns_home(string button, _MENU_STATE screen)
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        h.Click("HomeScreen/" + button);
        Assert.Equal(screen, menu.CurrentMenu);
        Assert.False(menu.HomeScreen.gameObject.activeSelf);
        Assert.True(menu.currentScreen.activeSelf);
        // The button's path starts with the name of the open screen, so one line serves all three
        // rows.
        h.Click(menu.currentScreen.name + "/Back");
        Assert.Equal(_MENU_STATE.HOME, menu.CurrentMenu);
        Assert.True(menu.HomeScreen.gameObject.activeSelf);
    }

    [Fact]
    public void A_resting_mouse_tints_the_button_under_it_unless_a_pop_up_covers_it_and_a_touch_ends_the_tint()
    {
        using var h = new MenuHarness();
        var menu = h.OpenMenu();
        var button = GameObject.FindRoot("Menu/HomeScreen/Sound")!;
        var face = button.GetComponent<Image>()!;
        // Takes the middle of the button's face from local space to world space and then to a
        // pixel, so the pointer lands on it wherever the layout puts it.
        var over = h.host.ToPixel(button.transform.TransformPoint(face.localRect.center));
        var input = h.host.engine.input;
        void MoveTo(Vec2 pixel)
        {
            input.PointerMove(pixel);
            h.host.RunFrame();
        }

        MoveTo(over);
        Assert.NotEqual(ColorRGBA.white, face.stateTint);
        MoveTo(over + new Vec2(0, 200));
        Assert.Equal(ColorRGBA.white, face.stateTint);

        MoveTo(over);
        // The tap lands where the mouse already rests, so the tint ends because of the touch and
        // not because the pointer left the button.
        h.host.Tap(over);
        Assert.True(menu.HomeScreen.gameObject.activeSelf);
        Assert.Equal(ColorRGBA.white, face.stateTint);

        menu.HomeScreen.OnInfo();
        h.host.RunFor(0.5f);
        // One pixel aside is a new position still over the button, so only the pop-up above it can
        // keep the tint away.
        MoveTo(over + new Vec2(1, 0));
        Assert.Equal(ColorRGBA.white, face.stateTint);
    }
}
