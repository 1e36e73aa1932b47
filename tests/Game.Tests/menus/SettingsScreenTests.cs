/*
 * Drives the settings panel from the home screen and from the pause menu, and checks that changes
 * take effect, are stored and that the back key closes one layer at a time. A test instance has
 * its own data directory, which outlives a host, so opening a second harness on it acts as the
 * next start of the game.
 */
using RunChase.Game.Presentation;
using RunChase.Game.Tests.Hud;
using static RunChase.Game.Presentation.SoundHelper;

namespace RunChase.Game.Tests.Menus;

public sealed class SettingsScreenTests : IDisposable
{
    private const string Panel = "HomeScreen/SettingsPanel/Card/";
    /// <summary>
    /// The test runner makes a new instance for each case, so no case sees settings stored by
    /// another.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("runchase-settings-").FullName;

    /// <summary>
    /// Runs after the tests' using variables are disposed, so the hosts have let go of the
    /// directory by then.
    /// </summary>
    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// Returns with the panel open and half a second passed. The caller owns the harness and has to
    /// dispose it.
    /// </summary>
    private MenuHarness Open()
    {
        var h = new MenuHarness(new EngineOptions { dataDirectory = _data });
        h.OpenMenu();
        h.Click("HomeScreen/Settings");
        h.host.RunFor(0.5f);
        return h;
    }

    [Fact]
    public void Changes_from_home_apply_at_once_show_and_are_kept_for_the_next_start()
    {
        var asked = 0;
        // The block ends the first host before the second starts, so the values read later can't
        // come from a host still running.
        using (var h = Open())
        {
            // Counts display changes: one for full screen and one for the window size make 2, and
            // the volume steps add none.
            h.host.engine.display.changed += () => asked++;
            // A step is ten percent: music goes from 100 to 80, commentary to 90, and effects stay
            // at 100.
            h.Click(Panel + "MUSICDown");
            h.Click(Panel + "MUSICDown");
            h.Click(Panel + "COMMENTARYDown");
            h.Click(Panel + "EFFECTSUp"); // already full
            h.Click(Panel + "FullScreen");
            h.Click(Panel + "WINDOW SIZEUp");
            h.host.RunFrame();
            Assert.Equal(2, asked);
            Assert.True(h.host.engine.display.fullscreen);
            Assert.Equal((1600, 900), h.host.engine.display.windowSize);
            Assert.Equal(0.8f, GetInstance().listMusicSource[0].volume, 3);
            Assert.Contains("80 %", h.Texts);
            Assert.Contains("90 %", h.Texts);
            Assert.Contains("ON", h.Texts);
            Assert.Contains("1600 × 900", h.Texts);
        }

        using var again = Open();
        var sound = GetInstance();
        // Volumes are kept in percent, while the audio source above gets the fraction, 0.8 for 80.
        Assert.Equal((80, 100, 90), (sound.GetVolume(VolumeKind.Music), sound.GetVolume(VolumeKind.Effects), sound.GetVolume(VolumeKind.Commentary)));
        Assert.True(again.host.engine.display.fullscreen);
        Assert.Equal((1600, 900), again.host.engine.display.windowSize);
        Assert.True(sound.MusicEnabled && sound.SFXEnabled && Commentry.GetInstance().CommentryEnable); // the switches are untouched
    }

    [Fact]
    public void The_window_sizes_go_round_both_ways()
    {
        using var h = Open();
        // From the starting size one step down gives 960 × 540. The first step up returns to the
        // start and the second reaches 1600 × 900.
        h.Click(Panel + "WINDOW SIZEDown");
        Assert.Equal((960, 540), h.host.engine.display.windowSize);
        h.Click(Panel + "WINDOW SIZEUp");
        h.Click(Panel + "WINDOW SIZEUp");
        Assert.Equal((1600, 900), h.host.engine.display.windowSize);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Backspace)]
    public void The_back_key_closes_the_settings_and_nothing_else(KeyCode key)
    {
        using var h = Open();
        var home = h.menu.HomeScreen;
        // Home answers the same key with its exit box, so the box must stay shut when the settings
        // take the key.
        h.host.PressKey(key);
        h.host.RunFor(1f);
        Assert.False(GameObject.FindRoot("Menu/HomeScreen/SettingsPanel")!.activeSelf);
        Assert.False(home.ExitBox.activeSelf);
    }

    [Fact]
    public void The_pause_menu_opens_the_settings_and_the_back_key_returns_to_it()
    {
        using var m = new HudMatch();
        // The match has to be under way before Escape can pause it.
        m.ToFirstBall();
        m.host.PressKey(KeyCode.Escape);
        var pause = m.c.PauseMenu.gameObject;
        m.host.TapObject(pause.Find("Card/Settings")!);
        var settings = GameObject.FindRoot("HUD/SettingsPanel")!;
        Assert.True(settings.activeSelf);
        // The panel takes the focus to its first button on opening, so keys act on it and not on
        // the pause menu below.
        Assert.Equal("MUSICDown", m.host.engine.focus.focused?.gameObject.name);
        // The second Escape closes the settings alone: the pause menu remains and the match
        // doesn't resume.
        m.host.PressKey(KeyCode.Escape);
        m.host.RunFor(1f);
        Assert.False(settings.activeSelf);
        Assert.True(pause.activeSelf);
        Assert.True(m.c.GamePaused);
    }
}
