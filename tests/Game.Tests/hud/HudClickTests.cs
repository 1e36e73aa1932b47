/*
 * Taps the match's buttons one after another and listens for the click sound after each. The taps
 * also carry the match forward from the intro through the first panel to the pause menu and back,
 * so their order matters: each button has to be on screen when its turn comes.
 */
using RunChase.Game.Tests.Match;
using RunChase.Game.Tests.Presentation;

namespace RunChase.Game.Tests.Hud;

public class HudClickTests
{
    // The match's own buttons click as the menu's do, whichever part of the match they belong to.
    [Fact]
    public void The_match_buttons_click_like_the_menus()
    {
        var (host, audio) = SoundFixture.Host(clipSeconds: 0.1f);
        using var _h = host;
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 100, ballToFace: 12, currentWicket: 0));
        var hud = GameObject.FindRoot("HUD")!;

        // Sounds heard earlier are taken out first, so a click left from the previous button
        // cannot count for this one. The list is split into names, so only the exact name passes.
        void AssertClicks(string what, Action press)
        {
            audio.TakeHeard();
            press();
            host.RunFrame();
            Assert.True(audio.TakeHeard().Split(", ").Contains("button_click"), what + " did not click");
        }

        AssertClicks("a power-up tick", () => host.TapObject(hud.Find("Intro/PowerUpChoice/Elements/GOLD_STRENGTH")!));
        AssertClicks("tap to start", () => host.TapObject(c.NextBallPause.BlockedBy!));
        AssertClicks("face bowler", () => host.TapObject(c.NextBallPause.FaceBowlerButton.gameObject));
        AssertClicks("pause", () => host.TapObject(c.PauseButton));
        AssertClicks("resume", () => host.TapObject(c.PauseMenu.BtnResume.gameObject));
        // The run button is switched on directly, so no ball has to be hit to reach it.
        c.BattingUI.Rbtw.gameObject.SetActive(true);
        AssertClicks("run", () => host.TapObject(c.BattingUI.Rbtw.RunStatusButton.gameObject));
    }
}
