/*
 * Follows the batsman's animation cycle through a delivery: idle, getting ready, stance, shot, and
 * back to idle for the next ball. The first and last tests play a loaded match through MatchBot,
 * which taps the intro away and faces the bowler. The middle one unpauses the match itself and
 * plays shots with no ball bowled. State is read from the batsman's current animation id and
 * object, his position and isPlayingShot.
 */
using RunChase.Game.Batting;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Batting._BATSMAN_ANIM_ID;

namespace RunChase.Game.Tests.Batting;

public class BatsmanCycleTests
{
    [Fact]
    public void He_gets_ready_as_the_bowler_runs_in_then_holds_his_stance_where_the_handle_put_him()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var b = c.Batsman;
        var bot = new MatchBot(host);
        bot.TapIntro();
        Assert.Equal(STAND_IDLE, b.CurrentAnimId);
        // The slide has to be set before the bowler is faced, since the handle's 40 is expected as
        // the batsman's X from getting ready onwards.
        c.BattingUI.MoveBatsman.MoveIndecator.transform.localPosition = new Vec3(40, 0, 0);

        Assert.True(bot.FaceBowler());
        Assert.True(host.RunUntil(() => b.CurrentAnimId == GETTING_READY, 3f));
        Assert.Equal(40f, b.GetBatsmanPosition().X);
        Assert.True(host.RunUntil(() => b.CurrentAnimId == STANCE, 1f));

        Assert.Same(b.Stance, b.curBatsmanAnim);
        Assert.Equal(40f, b.GetBatsmanPosition().X);
        // Two and a half lengths of the stance animation: one that played only once would have
        // stopped by now.
        host.RunFor(b.Stance.PlayingTime * 2.5f);
        Assert.Equal(STANCE, b.CurrentAnimId);
        Assert.True(b.Stance.PlayingAnim); // looped
        Assert.False(b.isPlayingShot);
    }

    [Fact]
    public void A_missed_shot_ends_and_another_may_be_played_in_the_same_delivery()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var b = c.Batsman;
        c.SetPauseState(false);

        b.PlayShotAnim(BattingControl.SHOT_TYPE.GROUNDED, 0);
        Assert.True(host.RunUntil(() => !b.isPlayingShot, 2f));

        Assert.Equal(NORMAL_COVER_DRIVE, b.CurrentAnimId); // held on its last frame
        Assert.Equal(b.curBatsmanAnim.GetTotalFrameCount() - 1, b.curBatsmanAnim.GetActiveFrameIndex());
        // A different angle from the first shot's, so the changed id proves that a new shot began
        // and the held one was not merely left in place.
        b.PlayShotAnim(BattingControl.SHOT_TYPE.GROUNDED, 90);
        Assert.True(b.isPlayingShot);
        Assert.Equal(NORMAL_STRAIGHT_DRIVE, b.CurrentAnimId);
    }

    [Fact]
    public void The_next_ball_finds_him_standing_at_the_middle_of_the_crease_and_on_show_again()
    {
        using var host = new HeadlessHost();
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
        var b = c.Batsman;
        var bot = new MatchBot(host);
        bot.TapIntro();
        // Starts him off centre, so the zero position and zero handle offset at the end can only
        // come from the reset between balls.
        c.BattingUI.MoveBatsman.MoveIndecator.transform.localPosition = new Vec3(-60, 0, 0);
        Assert.True(bot.FaceBowler());
        bot.SwingInTime();
        Assert.True(host.RunUntil(() => c.CheckBallHit, 2f));
        // Hides the batsman's animation during the ball, so the reset has to bring a visible
        // figure back as well as change the id.
        b.DisableShotAnim();
        Assert.False(b.curBatsmanAnim.gameObject.activeSelf);

        Assert.True(host.RunUntil(() => c.NextBallPause.gameObject.activeSelf, 30f));

        Assert.Equal(STAND_IDLE, b.CurrentAnimId);
        Assert.True(b.PlayerStand.gameObject.activeSelf);
        Assert.Equal(0f, b.GetBatsmanPosition().X);
        Assert.Equal(0f, c.BattingUI.MoveBatsman.MoveOffset());
        Assert.False(b.isPlayingShot);
    }
}
