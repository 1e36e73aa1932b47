/*
 * Tests the keeper's choice and timing of a take. KeeperReady puts him in his crouch, SetKeepBall
 * gives him the place and time of the ball's arrival, and he starts the matching animation early
 * enough for its take frame to meet the ball. Reset returns him to idle and drops a take still
 * waiting. The first two tests supply the arrival by hand, and the last lets a real delivery do
 * it.
 */
using RunChase.Game.Ball;
using static RunChase.Game.Ball.BowlerAttribute;
using static RunChase.Game.Ball.KeeperManager;

namespace RunChase.Game.Tests.Ball;

public class KeeperTests
{
    /// <summary>
    /// Counts the active frames over all four animations. One means a single pose is showing; two
    /// would be a pose left visible after a change, and zero a missing keeper.
    /// </summary>
    private static int VisibleFrames(KeeperManager k) =>
        new[] { k.KeeperIdle, k.KeeperSit, k.KeeperKeepNormal, k.KeeperKeepJump }
            .SelectMany(a => a.FrameList).Count(f => f.gameObject.activeSelf);

    /// <summary>
    /// Strictly between -40 and 120 he takes the ball normally, and on or beyond either end he
    /// dives. Below 64 the animation is mirrored. The last column is the offset a throw aims at
    /// after the take: 110 or 40 for a normal take, 170 or -40 for a dive.
    /// </summary>
    [Theory]
    [InlineData(64f, _KEEPER_ANIM_STATE.KEEP_NORMAL, false, 110f)]
    [InlineData(63.9f, _KEEPER_ANIM_STATE.KEEP_NORMAL, true, 40f)]
    [InlineData(119.9f, _KEEPER_ANIM_STATE.KEEP_NORMAL, false, 110f)]
    [InlineData(120f, _KEEPER_ANIM_STATE.KEEP_JUMP, false, 170f)]
    [InlineData(-39.9f, _KEEPER_ANIM_STATE.KEEP_NORMAL, true, 40f)]
    [InlineData(-40f, _KEEPER_ANIM_STATE.KEEP_JUMP, true, -40f)]
    public void The_take_follows_where_the_ball_comes_and_only_one_keeper_is_ever_on_screen(float x, _KEEPER_ANIM_STATE take, bool mirrored, float throwTarget)
    {
        using var f = new DeliveryFlight();
        var k = f.c.Keeper;
        f.c.paused = false;
        Assert.Equal(1, VisibleFrames(k));
        k.KeeperReady();
        Assert.Equal((_KEEPER_ANIM_STATE.SIT_DOWN, 1, 0f), (k.curState, VisibleFrames(k), k.GetKeeperOffset()));

        k.SetKeepBall(new Vec3(x, f.c.WicketKeeperPos, 0), 0.5f);
        // Forty frames at 50 a second make 0.8 s, past the arrival at 0.5 s, so the change of pose
        // is watched as well as the poses.
        for (var i = 0; i < 40; i++)
        {
            f.host.RunFrame();
            Assert.Equal(1, VisibleFrames(k));
        }

        var anim = take == _KEEPER_ANIM_STATE.KEEP_NORMAL ? k.KeeperKeepNormal : k.KeeperKeepJump;
        Assert.Equal((take, mirrored, anim), (k.curState, k.animFlipped, k.currentKeeperAnim));
        Assert.Equal(mirrored, anim.transform.localScale.X < 0);
        Assert.Equal(throwTarget, k.GetKeeperOffset());
        k.Reset();
        Assert.Equal((_KEEPER_ANIM_STATE.IDLE, 1, k.KeeperIdle), (k.curState, VisibleFrames(k), k.currentKeeperAnim));
    }

    [Fact]
    public void A_take_still_waiting_holds_through_a_pause_and_is_called_off_by_the_reset()
    {
        using var f = new DeliveryFlight();
        var k = f.c.Keeper;
        f.c.paused = false;
        k.KeeperReady();
        // The time the animation needs to reach its take frame. Adding 0.3 s to it makes the take
        // start after 0.3 s of unpaused play: 0.2 s before the pause is too early, and 0.12 s
        // after it is enough.
        var lead = k.KeeperKeepNormal.GetTimeTillFrame(3);
        k.SetKeepBall(new Vec3(70, f.c.WicketKeeperPos, 0), lead + 0.3f);
        f.host.RunFor(0.2f);
        f.c.paused = true;
        f.host.RunFor(1f);
        Assert.Equal(_KEEPER_ANIM_STATE.SIT_DOWN, k.curState);
        f.c.paused = false;
        f.host.RunFor(0.12f);
        Assert.Equal(_KEEPER_ANIM_STATE.KEEP_NORMAL, k.curState);

        k.KeeperReady();
        k.SetKeepBall(new Vec3(70, f.c.WicketKeeperPos, 0), lead + 0.3f);
        // Reset comes while the second take is still waiting. The following second would be long
        // enough for it to start, so staying idle shows that it was cancelled.
        k.Reset();
        f.host.RunFor(1f);
        Assert.Equal((_KEEPER_ANIM_STATE.IDLE, 1), (k.curState, VisibleFrames(k)));
    }

    [Theory]
    [InlineData(BOWLER_TYPE.FAST, 30f)]
    [InlineData(BOWLER_TYPE.FAST, -40f)]
    [InlineData(BOWLER_TYPE.OFF_SPIN, 10f)]
    public void The_keeper_times_his_take_on_the_real_ball_reaching_him(BOWLER_TYPE type, float pitchX)
    {
        using var f = new DeliveryFlight();
        var k = f.c.Keeper;
        f.SetUp(type, new Vec2(pitchX, 180), speed: 0.7f, swing: 0.3f, spin: -0.5f, flight: 40);
        k.KeeperReady();

        f.Fly();

        // The ball leaves play in the step it crosses the keeper line, the step in which the take frame ends.
        var crossing = f.samples[^1].ground;
        var take = k.currentKeeperAnim;
        // The expected take is worked out from where the ball really crossed, since swing and spin
        // carry it away from the pitch point's x.
        var expected = crossing.X > -40 && crossing.X < 120 ? k.KeeperKeepNormal : k.KeeperKeepJump;
        var takeFrame = expected == k.KeeperKeepNormal ? 3 : 4;
        Assert.Same(expected, take);
        Assert.Equal(crossing.X < 64, k.animFlipped);
        // The next frame is accepted too, because the take frame can end in the very step in which
        // the ball leaves play.
        Assert.InRange(take.GetActiveFrameIndex(), takeFrame, takeFrame + 1);
    }
}
