/*
 * Tests the super shot and reverse ball buttons together with the stock they draw on. A super shot
 * is ticked on the between-balls panel, paid for when the bowler is faced and gone after that
 * delivery. A reverse ball is paid for on confirmation and restores the chase as it was before the
 * last ball. The tests move between panel and delivery with the bot and a reported result, and
 * compare the button, the power-up in force and the stock, which have to agree.
 */
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.Hud;

public class PowerUpButtonsTests
{
    // Ends the delivery under way with a dot ball and waits for the next between-balls panel.
    private static void NextBall(HudMatch m)
    {
        // The result is reported directly, so the ball need not be played out; the panel returns
        // only after the result has been shown, hence the wait.
        m.c.HudElements.ShowBallResult(0, _OUT_TYPE.NOT_OUT, 0, 0);
        Assert.True(m.host.RunUntil(() => m.c.NextBallPause.gameObject.activeSelf, 5f));
    }

    /// <summary>
    /// Asks the power-up display and not the button, so the tests notice when a tick and its effect
    /// drift apart.
    /// </summary>
    private static bool SuperShotInForce(HudMatch m) => m.c.HudElements.PowerUpUI.CheckActive(PW_ID.SUPER_SHOT);

    [Fact]
    public void A_super_shot_costs_nothing_unticked_one_when_facing_the_bowler_and_cannot_be_changed_during_the_delivery()
    {
        using var m = new HudMatch();
        var button = m.c.HudElements.PwBtn_SuperShot;
        var stock = GetInstance();
        m.ToFirstBall();
        Assert.True(button.gameObject.activeInHierarchy);
        Assert.Equal("x6", button.CountText.text);

        // The first tap ticks and the second takes it back. The stock is still 6 after facing the
        // bowler, so ticking alone spends nothing.
        m.host.TapObject(button.gameObject);
        Assert.True(button.Selected && button.Tick.gameObject.activeSelf && SuperShotInForce(m));
        m.host.TapObject(button.gameObject);
        Assert.False(button.Selected || button.Tick.gameObject.activeSelf || SuperShotInForce(m));
        Assert.True(m.bot.FaceBowler());
        Assert.Equal(6, stock.GetPowerUpCount(PW_ID.SUPER_SHOT));
        m.c.HudElements.OnSuperShot(); // during the delivery: nothing
        Assert.False(button.Selected || SuperShotInForce(m));

        NextBall(m);
        // Ticked again and left so, it is charged when the bowler is faced: 6 becomes 5.
        m.host.TapObject(button.gameObject);
        Assert.True(m.bot.FaceBowler());
        Assert.Equal(5, stock.GetPowerUpCount(PW_ID.SUPER_SHOT));
        Assert.Equal("x5", button.CountText.text);
        Assert.True(SuperShotInForce(m));
        m.c.HudElements.OnSuperShot();
        Assert.True(button.Selected && SuperShotInForce(m)); // paid for, it stays for this delivery

        NextBall(m);
        Assert.False(button.Selected || SuperShotInForce(m)); // one delivery only
        Assert.True(m.bot.FaceBowler());
        // Facing the next ball unticked leaves the 5, so the earlier choice is not charged again.
        Assert.Equal(5, stock.GetPowerUpCount(PW_ID.SUPER_SHOT));
    }

    [Fact]
    public void A_super_shot_that_cannot_be_paid_is_unticked_and_not_in_force()
    {
        using var m = new HudMatch();
        var button = m.c.HudElements.PwBtn_SuperShot;
        m.ToFirstBall();
        // Ticked while there is stock. The loop then spends until it is refused, so the tick
        // outlives what would pay for it.
        m.host.TapObject(button.gameObject);
        var stock = GetInstance();
        while (stock.UsedPowerUp(PW_ID.SUPER_SHOT)) { } // spent elsewhere meanwhile

        Assert.True(m.bot.FaceBowler());

        Assert.False(button.Selected || SuperShotInForce(m));
        Assert.Equal(("x0", 0), (button.CountText.text, stock.GetPowerUpCount(PW_ID.SUPER_SHOT)));
        NextBall(m);
        Assert.False(button.gameObject.activeSelf); // none owned, no button
    }

    [Fact]
    public void The_reverse_ball_waits_for_a_ball_to_undo_and_a_double_confirm_spends_one()
    {
        using var m = new HudMatch(MatchHarness.Chase(runsToMake: 20, ballToFace: 10, currentWicket: 4));
        var hud = m.c.HudElements;
        var button = hud.PwBtn_ReverseBall;
        var manager = ChallengeManager.GetInstance();
        // Taken before the ball, so that equality after the undo covers the whole chase state and
        // not just the score on show.
        var before = manager.CurrentChallenge;
        m.ToFirstBall();
        Assert.False(button.gameObject.activeSelf); // owned, but there is no ball to undo yet
        Assert.True(m.bot.FaceBowler());
        // The catch takes 50/4 to 50/5. This is the ball that will be undone.
        hud.ShowBallResult(-1, _OUT_TYPE.CAUGHT, 0, 0);
        Assert.True(m.host.RunUntil(() => m.c.NextBallPause.gameObject.activeSelf, 5f));
        Assert.Equal("50/5", hud.FooterManager.Score.text);

        Assert.True(button.gameObject.activeInHierarchy);
        Assert.Equal("x6", button.CountText.text);
        m.host.TapObject(button.gameObject);
        Assert.True(hud.ReverseBallPopup.activeSelf);
        m.host.TapObject(hud.ReverseBallPopup.Find("Card/Confirm")!);

        // The undo brings back 50/4 and 6.0 overs, and takes the stock from 6 to 5.
        Assert.Equal(before, manager.CurrentChallenge);
        Assert.Equal(("50/4", "6.0"), (hud.FooterManager.Score.text, hud.FooterManager.Over.text));
        Assert.Equal((5, "x5"), (GetInstance().GetPowerUpCount(PW_ID.REVERSE_BALL), button.CountText.text));
        Assert.False(hud.ReverseBallPopup.activeSelf);
        Assert.False(button.gameObject.activeSelf);

        // The second confirmation comes after the popup has closed and the ball is undone; it must
        // neither go back further nor take the stock to 4.
        hud.ReverseBallConfirm();
        Assert.Equal(before, manager.CurrentChallenge);
        Assert.Equal(5, GetInstance().GetPowerUpCount(PW_ID.REVERSE_BALL));
    }

    [Fact]
    public void Without_a_reverse_ball_there_is_no_button_and_no_confirmation()
    {
        using var m = new HudMatch();
        var hud = m.c.HudElements;
        var stock = GetInstance();
        m.ToFirstBall();
        Assert.True(m.bot.FaceBowler());
        // A finished ball is there to undo, so only the empty stock can be the reason for
        // refusing.
        NextBall(m);
        while (stock.UsedPowerUp(PW_ID.REVERSE_BALL)) { }
        var counted = ChallengeManager.GetInstance().CurrentChallenge;

        // Both handlers are called directly, since they have to refuse by themselves and not rely
        // on a hidden button.
        hud.OnReverseBall();
        hud.ReverseBallConfirm();

        Assert.False(hud.ReverseBallPopup.activeSelf);
        Assert.Equal(counted, ChallengeManager.GetInstance().CurrentChallenge);
        Assert.True(m.bot.FaceBowler());
        // The button is checked on a fresh panel, after the stock has run out.
        NextBall(m);
        Assert.False(hud.PwBtn_ReverseBall.gameObject.activeSelf);
    }
}
