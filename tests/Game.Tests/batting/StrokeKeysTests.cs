/*
 * Checks that keyboard and controller strokes act as swipes: a direction picks the shot and a
 * power goes with it. Crease brings a match to the moment the ball has left the bowler, then feeds
 * raw key or pad state into the engine's input frame by frame. The tests read the shot from the
 * batsman and the power from SwipeControl. The last one compares a key stroke with a real swipe by
 * what happens to the ball.
 */
using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Batting.BattingControl;

namespace RunChase.Game.Tests.Batting;

public class StrokeKeysTests
{
    /// <summary>
    /// Used for both the host's screen and FullSwipe (1280 x 0.4 = 512), so the swipe stays at full
    /// power if the width is changed.
    /// </summary>
    private const int Width = 1280;
    // A swipe this long plays at full power at the width above.
    private const float FullSwipe = Width * 0.4f;

    private sealed class Crease : IDisposable
    {
        public readonly HeadlessHost host;
        public readonly GamePlayController c;

        public Crease()
        {
            // The fixed seed gives each Crease the same delivery, which the comparison of key and
            // swipe depends on.
            host = new HeadlessHost(new EngineOptions { screenWidth = Width, screenHeight = 720, seed = 5 });
            c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
            var bot = new MatchBot(host);
            bot.TapIntro();
            Assert.True(bot.FaceBowler());
            Assert.True(host.RunUntil(() => c.Ball.BallState == BALL_STATE.BOWLER_BALL, 10f));
        }

        public InputState input => host.engine.input;
        public SwipeControl swipe => c.BattingUI.SwipwBatting;
        public _BATSMAN_ANIM_ID shot => c.Batsman.CurrentAnimId;

        /// <summary>
        /// Presses the keys one frame apart, so a pair falls within the chord's frames, and holds
        /// them until the stroke has been played before letting go.
        /// </summary>
        public void Keys(params KeyCode[] keys)
        {
            foreach (var k in keys)
            {
                input.KeyDown(k);
                host.RunFrame();
            }
            host.RunFrames(StrokeKeys.ChordFrames);
            foreach (var k in keys) input.KeyUp(k);
            host.RunFrame();
        }

        /// <summary>
        /// Replaces the whole pad state for one frame. The state stays in force until the next
        /// call, so a button passed here remains held.
        /// </summary>
        public void Pad(PadButtons buttons, Vec2 left = default, Vec2 right = default)
        {
            input.SetGamePad(new GamePadState(true, buttons, left, right));
            host.RunFrame();
        }

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// Takes the shot from the game's own slot table, so a stroke is checked to its slot and not to
    /// the exact degree. Lofted is the type expected of these strokes.
    /// </summary>
    private static _BATSMAN_ANIM_ID Expected(float degree) =>
        ShotChoice.Id(SHOT_TYPE.LOFTED, ShotChoice.Slot(SHOT_TYPE.LOFTED, degree));

    /// <summary>
    /// Angles turn anticlockwise from the right: up is 90, left 180, down and right together -45.
    /// Some pairs mix an arrow with a letter, as the two sets are interchangeable.
    /// </summary>
    public static TheoryData<KeyCode[], float> KeyStrokes => new()
    {
        { new[] { KeyCode.UpArrow }, 90f },
        { new[] { KeyCode.W }, 90f },
        { new[] { KeyCode.LeftArrow }, 180f },
        { new[] { KeyCode.A }, 180f },
        { new[] { KeyCode.RightArrow }, 0f },
        { new[] { KeyCode.D }, 0f },
        { new[] { KeyCode.UpArrow, KeyCode.LeftArrow }, 135f },
        { new[] { KeyCode.RightArrow, KeyCode.W }, 45f },
        { new[] { KeyCode.DownArrow, KeyCode.A }, -135f },
        { new[] { KeyCode.S, KeyCode.RightArrow }, -45f },
    };

    [Theory]
    [MemberData(nameof(KeyStrokes))]
    public void Each_key_and_pair_of_keys_plays_the_stroke_of_its_direction_at_full_power(KeyCode[] keys, float degree)
    {
        using var p = new Crease();
        p.Keys(keys);
        Assert.Equal(Expected(degree), p.shot);
        Assert.Equal(1f, p.swipe.SwipePower, 3);
    }

    [Fact]
    public void Shift_held_plays_the_stroke_soft()
    {
        using var p = new Crease();
        // Shift goes down outside Keys, so it is already held when the arrow is pressed and is not
        // released with it.
        p.input.KeyDown(KeyCode.Shift);
        p.Keys(KeyCode.UpArrow);
        Assert.Equal(Expected(90), p.shot);
        Assert.Equal(StrokeKeys.SoftPower, p.swipe.SwipePower, 3);
    }

    [Fact]
    public void Keys_pressed_further_apart_than_a_few_frames_are_two_strokes_not_a_diagonal()
    {
        using var p = new Crease();
        p.input.KeyDown(KeyCode.UpArrow);
        // One frame more than the chord allows, so the up stroke is settled before the left arrow
        // comes. Taken as a pair they would give 135 degrees, a pull.
        p.host.RunFrames(StrokeKeys.ChordFrames + 1);
        p.input.KeyDown(KeyCode.LeftArrow);
        p.host.RunFrames(StrokeKeys.ChordFrames + 1);
        Assert.Equal(Expected(90), p.shot); // the second falls while the first plays
    }

    /// <summary>
    /// Power is the stick's length: (0.7, 0.7) gives 0.99, and (-0.7, 0.72), just over 1, is held
    /// to 1. A with the stick at rest plays straight and soft.
    /// </summary>
    public static TheoryData<PadButtons, Vec2, Vec2, float, float> PadStrokes => new()
    {
        { PadButtons.A, Vec2.Zero, Vec2.Zero, 90f, StrokeKeys.SoftPower },
        { PadButtons.A, new Vec2(-1, 0), Vec2.Zero, 180f, 1f },
        { PadButtons.A, new Vec2(0, 0.6f), Vec2.Zero, 90f, 0.6f },
        { PadButtons.A, new Vec2(0.7f, 0.7f), Vec2.Zero, 45f, 0.99f },
        { PadButtons.None, Vec2.Zero, new Vec2(1, 0), 0f, 1f },
        { PadButtons.None, Vec2.Zero, new Vec2(-0.7f, 0.72f), 134.2f, 1f },
    };

    [Theory]
    [MemberData(nameof(PadStrokes))]
    public void The_controller_plays_the_left_stick_on_A_or_a_flicked_right_stick(PadButtons button, Vec2 left, Vec2 right, float degree, float power)
    {
        using var p = new Crease();
        // Connects the pad at rest first, so that the button or stick arrives as a change on the
        // next frame.
        p.Pad(PadButtons.None);
        p.Pad(button, left, right);
        Assert.Equal(Expected(degree), p.shot);
        Assert.Equal(power, p.swipe.SwipePower, 2);
    }

    [Fact]
    public void A_controller_unplugged_mid_flick_plays_nothing_and_one_plugged_back_plays_again()
    {
        using var p = new Crease();
        // Half a flick: the stick is out but no stroke has been played, and unplugging must not
        // count as letting it go.
        p.Pad(PadButtons.None, right: new Vec2(0.5f, 0));
        p.input.SetGamePad(GamePadState.Disconnected);
        p.host.RunFrames(3);
        Assert.False(p.c.Batsman.isPlayingShot);
        p.Pad(PadButtons.None);
        p.Pad(PadButtons.A);
        Assert.True(p.c.Batsman.isPlayingShot);
    }

    // A key stroke and a full-power swipe released on the same frame of the same delivery meet the ball alike.
    [Theory]
    [InlineData(-10)]
    [InlineData(0)]
    [InlineData(8)]
    public void A_key_stroke_is_the_swipe_of_its_frame(int framesLate)
    {
        var bySwipe = Play(framesLate, p => p.host.Swipe(new Vec2(900, 100), new Vec2(900, 100 + FullSwipe), 6));
        // The swipe above releases on its eighth frame; the key's stroke plays the chord's frames after its press.
        var byKey = Play(framesLate, p =>
        {
            // Waiting 7 less the chord's frames, then running the chord's frames plus one, comes
            // to eight in all, whatever the chord's length up to 7. That is the frame on which the
            // swipe releases.
            p.host.RunFrames(7 - StrokeKeys.ChordFrames);
            p.input.KeyDown(KeyCode.UpArrow);
            p.host.RunFrames(StrokeKeys.ChordFrames + 1);
        });
        // The positions are compared exactly, which works only because both matches run the same
        // seed and frames. Two misses would agree as well, hence the check after it.
        Assert.Equal(bySwipe, byKey);
        Assert.NotEqual("", bySwipe.timing); // the bat met the ball
    }

    /// <summary>
    /// Plays one delivery in a match of its own and returns the timing shown and where the ball is
    /// 30 frames after the stroke. The offset shifts the stroke: -10 starts it at once, 8 after 18
    /// frames.
    /// </summary>
    private static (string timing, Vec3 ball) Play(int framesLate, Action<Crease> stroke)
    {
        using var p = new Crease();
        Assert.True(p.host.RunUntil(() => p.c.Ball.ballTraverseTime > 0.3f, 5f));
        p.host.RunFrames(framesLate + 10);
        stroke(p);
        p.host.RunFrames(30);
        return (p.c.HudElements.BallCycleFeedBack.lastTiming, p.c.Ball.transform.localPosition);
    }
}
