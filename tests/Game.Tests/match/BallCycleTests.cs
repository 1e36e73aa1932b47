/*
 * Drives the match scene headlessly to check what happens between two balls: the panel that names
 * the coming bowler, the button that starts a delivery, the pause menu and the way out through it.
 * A test loads a chase, taps away the intro that covers the scene at first, then presses real
 * buttons or moves simulated time on and reads the scene. Results are reported by hand where a
 * test needs a ball to end at a known moment. The tests about resuming finish in one shared check
 * that the match waits instead of bowling.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Menus;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Tests.Match;

public class BallCycleTests
{
    [Fact]
    public void The_panel_names_the_bowler_of_the_coming_ball_also_on_the_first_ball_of_an_over()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 300, ballToFace: 30, currentWicket: 0, currentBall: 30));
        var bot = new MatchBot(host);
        // This name is read before anything is tapped, so the list holds the bowler of ball n + 1
        // at index n: eight names for seven balls, the last two of them the off-spinner's.
        var named = new List<string> { c.NextBallPause.BowlInfo.text };
        bot.TapIntro();
        for (var ball = 1; ball <= 7; ball++)
        {
            Assert.True(bot.FaceBowler());
            Assert.True(host.RunUntil(() => c.NextBallPause.gameObject.activeSelf, 30f));
            named.Add(c.NextBallPause.BowlInfo.text);
            // The bowler must already have been swapped when the panel after ball 6 shows, not
            // only once the next delivery starts.
            if (ball == 6) Assert.Equal(BOWLER_TYPE.OFF_SPIN, c.Bowler.curBowler.type);
        }

        // The sixth ball ends the over: the panel shown after it is for the off-spinner's first ball.
        var fast = Enumerable.Repeat("Right Arm Fast", 6);
        Assert.Equal(fast.Concat(new[] { "Off Spin", "Off Spin" }), named);
        Assert.Equal("Round the Wicket", c.NextBallPause.BowlSide.text);
    }

    [Fact]
    public void A_bowler_over_the_wicket_is_named_so_and_bowls_from_that_side()
    {
        using var host = new HeadlessHost();
        // Ball 31 lies inside an over, so this delivery does not bring on another bowler and the
        // side set below still holds for the next panel.
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 300, ballToFace: 30, currentWicket: 0, currentBall: 31));
        var bot = new MatchBot(host);
        bot.TapIntro();
        c.Bowler.SetBowler(BOWLER_TYPE.FAST, isRight: true);
        Assert.True(bot.FaceBowler());
        Assert.True(host.RunUntil(() => c.NextBallPause.gameObject.activeSelf, 30f));

        Assert.Equal("Over the Wicket", c.NextBallPause.BowlSide.text);
        c.InitiateNextBall();
        var release = c.Ball.BowlingPosFast[1];
        // Only x and y are compared; the height of the release point is left open.
        Assert.Equal(new Vec2(release.X, release.Y), new Vec2(c.Ball.transform.localPosition.X, c.Ball.transform.localPosition.Y));
        c.Bowler.StartBowlerRun();
        Assert.Same(c.Bowler.FastBowler_RO, c.Bowler.curBowlerAnim);
    }

    [Fact]
    public void Pausing_between_balls_hides_the_panel_and_resuming_brings_it_back_without_starting_the_ball()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(12, 9, 2));
        new MatchBot(host).TapIntro();
        // Switched on by hand so that the tap between balls has an active button to land on.
        c.PauseButton.SetActive(true);

        host.TapObject(c.PauseButton);

        Assert.False(c.NextBallPause.gameObject.activeSelf);
        Assert.True(c.PauseMenu.gameObject.activeSelf);
        // No ball has been bowled yet, so the text repeats the first two arguments of Chase
        // unchanged.
        Assert.Equal("Only 12 runs remaining from 9 balls to complete this challenge", c.PauseMenu.ChallengeString.text);
        host.TapObject(c.PauseMenu.BtnResume.gameObject);
        AssertWaitingForTheFaceBowlerButton(host, c);
    }

    [Fact]
    public void Losing_the_window_focus_during_a_delivery_pauses_the_match()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(12, 9, 2));
        var bot = new MatchBot(host);
        bot.TapIntro();
        host.engine.focused = false;
        host.RunFor(0.5f);
        Assert.False(c.PauseMenu.gameObject.activeSelf); // between balls the match is already paused

        // Focus has to return before the ball is faced, so that the second loss falls within the
        // delivery, where a single frame is enough to pause.
        host.engine.focused = true;
        Assert.True(bot.FaceBowler());
        host.engine.focused = false;
        host.RunFrame();
        Assert.True(c.GamePaused);
        Assert.True(c.PauseMenu.gameObject.activeSelf);
    }

    [Fact]
    public void Quitting_from_the_pause_menu_asks_for_an_advert_and_leaves_half_a_second_later()
    {
        var ads = new CountingAds();
        using var host = new HeadlessHost(new EngineOptions { ads = ads });
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(12, 9, 2));
        new MatchBot(host).TapIntro();
        c.PauseButton.SetActive(true);
        host.TapObject(c.PauseButton);
        Assert.Equal(1, ads.interstitials); // pausing asks for one

        host.TapObject(c.PauseMenu.BtnHome.gameObject);
        Assert.Equal(1, ads.interstitials); // home only asks
        host.TapObject(c.PauseMenu.QuitPopup.Find("Card/Quit")!);
        Assert.Equal(2, ads.interstitials);
        // The two waits bracket the delay: still in the match after 0.45 s, in the menu by about
        // 0.65 s.
        host.RunFor(0.45f);
        Assert.False(MatchHarness.InMenu);
        Assert.True(host.RunUntil(() => MatchHarness.InMenu, 0.2f));
        Assert.Equal(_GAME_STATE.MENU, RootGameController.GetController().CurrentState);
    }

    // The ball can end under an open pause menu; resuming must then wait for the face-bowler button as usual.
    [Fact]
    public void A_ball_ending_under_the_pause_menu_leaves_the_next_ball_waiting_for_the_face_bowler_button()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(12, 9, 2));
        var bot = new MatchBot(host);
        bot.TapIntro();
        Assert.True(bot.FaceBowler());
        c.HudElements.ShowBallResult(1, _OUT_TYPE.NOT_OUT, 0, 0);
        host.TapObject(c.PauseButton);
        // The extra 0.5 s covers the panel's wipe and drop, 0.28 s together, which run before the
        // stay begins, so the ball has ended by the next check.
        host.RunFor(c.HudElements.BallCycleFeedBack.StayTime + 0.5f);
        Assert.False(c.NextBallPause.gameObject.activeSelf); // the pause menu stays on top

        host.TapObject(c.PauseMenu.BtnResume.gameObject);

        AssertWaitingForTheFaceBowlerButton(host, c);
    }

    // The result panel's stay runs on through the pause, so it can end the ball while the quit is waiting to leave.
    [Fact]
    public void Quitting_while_a_result_is_shown_still_leaves_once_when_the_result_ends_the_ball()
    {
        var ads = new CountingAds();
        using var host = new HeadlessHost(new EngineOptions { ads = ads });
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(12, 9, 2));
        var bot = new MatchBot(host);
        bot.TapIntro();
        Assert.True(bot.FaceBowler());
        c.HudElements.ShowBallResult(1, _OUT_TYPE.NOT_OUT, 0, 0);
        // About 0.3 s of stay and 0.28 s of lead-in remain when the pause is tapped, close to the
        // half second the quit waits, so the ball's end and the exit fall near each other.
        host.RunFor(c.HudElements.BallCycleFeedBack.StayTime - 0.3f);
        host.TapObject(c.PauseButton);
        host.TapObject(c.PauseMenu.BtnHome.gameObject);
        host.TapObject(c.PauseMenu.QuitPopup.Find("Card/Quit")!);

        Assert.True(host.RunUntil(() => MatchHarness.InMenu, 1f));
        Assert.Equal(2, ads.interstitials); // the pause's and the quit's, none for the ball's end
    }

    // The between-balls panel is up, the match paused, and the bowler stays on his mark.
    private static void AssertWaitingForTheFaceBowlerButton(HeadlessHost host, GamePlayController c)
    {
        Assert.True(c.NextBallPause.gameObject.activeSelf);
        Assert.True(c.GamePaused);
        // Four seconds is longer than a run-up needs to get going, so a delivery started by
        // mistake would show as another bowler animation or a visible ball.
        host.RunFor(4f);
        Assert.Same(c.Bowler.BowlerStand, c.Bowler.curBowlerAnim);
        Assert.Equal(BALL_STATE.INVISIBLE, c.Ball.BallState);
    }
}
