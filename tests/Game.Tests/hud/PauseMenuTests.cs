/*
 * Covers the pause menu: its sound and commentary switches, the way home through a confirmation,
 * what Esc and Space do depending on what is open, and the crowd's volume. The tests first pass
 * the intro where needed, then open the menu with Esc and act by taps, keys or direct calls to the
 * menu's handlers. Several screens can be active on top of each other, so the checks look at which
 * one is in front.
 */
using RunChase.Game.Match;
using RunChase.Game.Presentation;
using RunChase.Game.Tests.Match;
using RunChase.Game.Tests.Presentation;

namespace RunChase.Game.Tests.Hud;

public class PauseMenuTests
{
    /// <summary>
    /// Looks at the whole hierarchy, so a button under a hidden parent does not count as shown.
    /// </summary>
    private static bool Shown(Button b) => b.gameObject.activeInHierarchy;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_switches_show_their_state_and_turn_sound_and_commentary_on_and_off(bool soundAtStart, bool commentaryAtStart)
    {
        using var host = new HeadlessHost();
        // The stored settings are written before the match loads, so the switches and the sound
        // start from them.
        PlayerPrefs.SetInt("sound_state", soundAtStart ? 1 : 0);
        PlayerPrefs.SetInt("sfx_state", soundAtStart ? 1 : 0);
        PlayerPrefs.SetInt("commentry_state", commentaryAtStart ? 1 : 0);
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(12, 9, 2));
        var pause = c.PauseMenu;
        var sound = SoundHelper.GetInstance();
        new MatchBot(host).TapIntro();
        host.PressKey(KeyCode.Escape);
        Assert.True(pause.gameObject.activeSelf);
        // Each switch is a pair of buttons of which one is visible, so both are compared to catch
        // a pair shown or hidden together.
        Assert.Equal((soundAtStart, !soundAtStart), (Shown(pause.BtnSound), Shown(pause.BtnNoSound)));
        Assert.Equal((commentaryAtStart, !commentaryAtStart), (Shown(pause.BtnCommentry), Shown(pause.BtnNoCommentry)));

        // Taps whichever of the pair is visible. Starting with sound off, that is BtnNoSound;
        // music and effects both come on, and 1 is stored.
        host.TapObject((soundAtStart ? pause.BtnSound : pause.BtnNoSound).gameObject);
        Assert.Equal((!soundAtStart, !soundAtStart), (sound.MusicEnabled, sound.SFXEnabled));
        Assert.Equal((!soundAtStart, soundAtStart), (Shown(pause.BtnSound), Shown(pause.BtnNoSound)));
        Assert.Equal(soundAtStart ? 0 : 1, PlayerPrefs.GetInt("sound_state"));

        // The commentary has its own flag and key, and it is flipped after the sound to show that
        // it works whichever way the sound was left.
        host.TapObject((commentaryAtStart ? pause.BtnCommentry : pause.BtnNoCommentry).gameObject);
        Assert.Equal(!commentaryAtStart, Commentry.GetInstance().CommentryEnable);
        Assert.Equal((!commentaryAtStart, commentaryAtStart), (Shown(pause.BtnCommentry), Shown(pause.BtnNoCommentry)));
        Assert.Equal(commentaryAtStart ? 0 : 1, PlayerPrefs.GetInt("commentry_state"));
    }

    [Fact]
    public void Home_asks_first_and_staying_goes_back_to_the_pause_menu()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(12, 9, 2));
        var pause = c.PauseMenu;
        new MatchBot(host).TapIntro();
        host.PressKey(KeyCode.Escape);

        host.TapObject(pause.BtnHome.gameObject);
        Assert.False(pause.gameObject.activeSelf);
        Assert.True(pause.QuitPopup.activeSelf);
        host.TapObject(pause.QuitPopup.Find("Card/Stay")!);
        Assert.True(pause.gameObject.activeSelf);
        Assert.False(pause.QuitPopup.activeSelf);
        // A second of play lets a delayed scene change show itself; staying must not lead to the
        // menu later.
        host.RunFor(1f);
        Assert.False(MatchHarness.InMenu);
    }

    /// <summary>
    /// The situations in which Esc is pressed; the test below brings the match into each one first.
    /// </summary>
    public enum Moment { Intro, BetweenBalls, Delivery, PauseMenu, QuitPopup, ReversePopup }

    [Theory]
    // where Esc is pressed → what is open afterwards
    [InlineData(Moment.Intro, "intro")]
    [InlineData(Moment.BetweenBalls, "pause")]
    [InlineData(Moment.Delivery, "pause")]
    [InlineData(Moment.PauseMenu, "panel")]
    [InlineData(Moment.QuitPopup, "pause")]
    [InlineData(Moment.ReversePopup, "panel")]
    public void Esc_pauses_a_delivery_or_the_panel_resumes_the_pause_menu_and_closes_a_popup(Moment moment, string after)
    {
        using var m = new HudMatch();
        var c = m.c;
        // Every situation but the intro starts from the first between-balls panel.
        if (moment != Moment.Intro) m.ToFirstBall();
        switch (moment)
        {
            case Moment.Delivery:
                Assert.True(m.bot.FaceBowler());
                break;
            case Moment.PauseMenu:
                m.host.PressKey(KeyCode.Escape);
                break;
            case Moment.QuitPopup:
                m.host.PressKey(KeyCode.Escape);
                c.PauseMenu.OnHome();
                break;
            case Moment.ReversePopup:
                // Opened directly, because no ball has been played yet that could be undone.
                c.HudElements.ReverseBallPopup.SetActive(true);
                break;
        }

        m.host.PressKey(KeyCode.Escape);

        Assert.Equal(after, Open(c));
        // Closing the menu or the popup leads back to the panel with the game still paused; only
        // facing the bowler starts play.
        if (after == "panel") Assert.True(c.GamePaused);
        // The delivery was interrupted and has not ended, so no next-ball panel may be waiting
        // behind the menu.
        if (moment == Moment.Delivery) Assert.False(c.PauseMenu.showNextBall);
    }

    /// <summary>
    /// Names the screen in front. Popups and the pause menu are tested before the panel, which can
    /// stay active beneath them; asked first, it would hide what is really open.
    /// </summary>
    private static string Open(GamePlayController c)
    {
        if (c.NextBallPause.BlockedBy!.activeSelf) return "intro";
        if (c.PauseMenu.QuitPopup.activeSelf) return "quit";
        if (c.HudElements.ReverseBallPopup.activeSelf) return "reverse";
        if (c.PauseMenu.gameObject.activeSelf) return "pause";
        return c.NextBallPause.gameObject.activeSelf ? "panel" : "play";
    }

    [Fact]
    public void Space_faces_the_bowler_only_while_the_face_bowler_button_can_be_seen()
    {
        using var m = new HudMatch();
        var c = m.c;
        m.host.PressKey(KeyCode.Space); // over the intro it presses the intro's start
        Assert.False(c.NextBallPause.BlockedBy!.activeInHierarchy);
        Assert.True(c.NextBallPause.gameObject.activeSelf);
        c.HudElements.ReverseBallPopup.SetActive(true);
        m.host.PressKey(KeyCode.Space); // the confirmation's focused button, with no ball reverse to spend
        Assert.True(c.NextBallPause.gameObject.activeSelf);
        c.HudElements.OnReverseBallClose();
        m.host.PressKey(KeyCode.Escape);
        Assert.True(c.PauseMenu.gameObject.activeSelf);
        m.host.PressKey(KeyCode.Space); // the pause menu's focused resume
        Assert.False(c.PauseMenu.gameObject.activeSelf);
        Assert.True(c.NextBallPause.gameObject.activeSelf);

        // Nothing covers the panel any more, so the key that pressed other buttons until now
        // starts the delivery.
        m.host.PressKey(KeyCode.Space);

        Assert.False(c.GamePaused);
        Assert.False(c.NextBallPause.gameObject.activeSelf);
        Assert.False(c.BattingUI.MoveBatsman.MoveIndecator.gameObject.activeInHierarchy); // the handle goes with the panel
    }

    [Fact]
    public void The_crowd_quietens_under_the_pause_menu_and_its_quit_confirmation_and_comes_back_on_resume()
    {
        var (host, audio) = SoundFixture.Host();
        using var _h = host;
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(12, 9, 2));
        new MatchBot(host).TapIntro();
        // Picks the crowd loop started last and still running. The same voice is read to the end,
        // so its volume is seen to change in place.
        var crowd = audio.started.Last(v => RecordingAudio.Short(v.clip) == "sfx/crowd_cheer_bg" && !v.stopped);
        Assert.Equal(1f, crowd.volume);

        host.PressKey(KeyCode.Escape);
        var paused = crowd.volume;
        // No frame runs between these direct calls, so the volume has to be right as soon as each
        // one returns.
        c.PauseMenu.OnHome();
        var confirming = crowd.volume;
        c.PauseMenu.OnQuitPopClose();
        c.PauseMenu.OnResume();

        // The crowd must be clearly quieter but still audible, and the confirmation must not lower
        // it a second time.
        Assert.InRange(paused, 0.05f, 0.5f);
        Assert.Equal(paused, confirming);
        Assert.Equal(1f, crowd.volume);
        // Still the same voice: resuming raises its volume and does not start the loop afresh.
        Assert.False(crowd.stopped);
    }
}
