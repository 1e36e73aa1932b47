/*
 * Drives batting input through a headless match: pointer events and key presses go in, and
 * animation ids, arrows, the shot type and the batsman's offset are checked. Each test owns a
 * Pitch, which loads the match, gets past the intro and, unless told otherwise, brings up a ball
 * to face. Tests then send gestures through its helpers and wait on game state with RunUntil, so
 * what they see has passed through the same frames and fixed steps as play. The Pitch owns the
 * host and disposes it.
 */
using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Batting._BATSMAN_ANIM_ID;
using static RunChase.Game.Batting.BattingControl;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.Batting;

public class SwipeTests
{
    // A spot of the screen with no control on it.
    private static readonly Vec2 Open = new(900, 100);

    // A match through the real input path, facing its first ball unless told otherwise.
    private sealed class Pitch : IDisposable
    {
        public readonly HeadlessHost host;
        public readonly GamePlayController c;
        public readonly MatchBot bot;

        /// <summary>
        /// With face false the match stays between balls, where it is paused. Asserting on
        /// FaceBowler makes a failed set-up show here and not later as a shot that was never
        /// played.
        /// </summary>
        public Pitch(bool face = true, int width = 1280, int height = 720)
        {
            host = new HeadlessHost(new EngineOptions { screenWidth = width, screenHeight = height });
            c = MatchHarness.LoadMatch(host, MatchHarness.Chase(50, 30, 2));
            bot = new MatchBot(host);
            bot.TapIntro();
            if (face) Assert.True(bot.FaceBowler());
        }

        public InputState input => host.engine.input;
        public BatsmanManager batsman => c.Batsman;
        public SwipeControl swipe => c.BattingUI.SwipwBatting;
        public bool ButtonShown => c.BattingUI.ShotTypeButton.gameObject.activeInHierarchy;
        /// <summary>
        /// Ids below STAND_IDLE count as shots. This reads the current animation and not
        /// isPlayingShot, so it can stay true after a shot has ended, until another animation takes
        /// over.
        /// </summary>
        public bool ShotPlayed => batsman.CurrentAnimId < STAND_IDLE;

        /// <summary>
        /// directionIndicator needs no entry of its own: it is the shadow during a lofted swipe and
        /// normalArrow during a grounded one.
        /// </summary>
        public Image[] Arrows => new[] { swipe.normalArrow, swipe.loftedArrowShadow, swipe.arrow_d0, swipe.arrow_d45, swipe.arrow_d90 };

        /// <summary>
        /// A frame runs after each event so that the game handles it before the next one arrives.
        /// </summary>
        public void Press(Vec2 pixel) { input.PointerDown(pixel); host.RunFrame(); }
        public void MoveTo(Vec2 pixel) { input.PointerMove(pixel); host.RunFrame(); }
        public void Release(Vec2 pixel) { input.PointerUp(pixel); host.RunFrame(); }

        /// <summary>
        /// Takes a displacement, not an end point: from (900, 100) with delta (0, 200) the pointer
        /// moves to (900, 200), then (900, 300), and is released there. The release adds no
        /// distance of its own.
        /// </summary>
        public void Swipe(Vec2 from, Vec2 delta)
        {
            Press(from);
            MoveTo(from + delta / 2);
            MoveTo(from + delta);
            Release(from + delta);
        }

        public Vec2 PixelOf(GameObject obj) => host.ToPixel(obj.transform.TransformPoint(Vec2.Zero));

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// The limit is strict: exactly 10 pixels plays nothing and 10.01 does. Either way the distance
    /// can still be read after the release, the shot type button is back and the arrows are gone.
    /// Straight up with the starting type, LOFTED, gives the straight drive.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(10.01f, true)]
    [InlineData(300f, true)]
    public void Only_a_touch_that_moves_more_than_ten_pixels_plays_a_shot(float pixels, bool plays)
    {
        using var p = new Pitch();

        p.Swipe(Open, new Vec2(0, pixels));

        Assert.Equal(plays, p.ShotPlayed);
        if (plays) Assert.Equal(LOFTED_STRAIGHT_DRIVE, p.batsman.CurrentAnimId);
        Assert.Equal(pixels, p.swipe.SwipeDistance, 3);
        Assert.True(p.ButtonShown);
        Assert.All(p.Arrows, a => Assert.False(a.gameObject.activeSelf));
    }

    [Fact]
    public void No_shot_between_balls_while_a_shot_plays_or_once_the_ball_is_hit()
    {
        using var p = new Pitch(face: false);
        p.Swipe(Open, new Vec2(0, 200));
        Assert.False(p.ShotPlayed); // between balls the match is paused

        Assert.True(p.bot.FaceBowler());
        p.bot.SwingInTime();
        // This swipe goes sideways, unlike the drive being played, so that a shot wrongly taken
        // from it would show as a different id.
        p.Swipe(Open, new Vec2(200, 0));
        Assert.Equal(LOFTED_STRAIGHT_DRIVE, p.batsman.CurrentAnimId); // the first shot still plays

        // First the hit, then the end of the animation: by the next swipe no shot is playing, so
        // only the ball having been hit can refuse it.
        Assert.True(p.host.RunUntil(() => p.c.CheckBallHit, 2f));
        Assert.True(p.host.RunUntil(() => !p.batsman.isPlayingShot, 2f));
        p.Swipe(Open, new Vec2(200, 0));
        Assert.Equal(LOFTED_STRAIGHT_DRIVE, p.batsman.CurrentAnimId);
        // The id is still the drive's after it ends, so this check is what rules out a new shot.
        Assert.False(p.batsman.isPlayingShot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swipe_cut_off_by_a_pause_leaves_nothing_for_the_next_touch_to_finish(bool focusLost)
    {
        using var p = new Pitch();
        p.Press(Open);
        p.MoveTo(Open + new Vec2(0, 150));
        Assert.True(p.swipe.loftedArrow.gameObject.activeSelf);
        Assert.False(p.ButtonShown);

        if (focusLost)
        {
            // The pointer is let go while the window has no focus, and focus returns before the
            // tap on resume. In the other branch Escape opens the menu with the pointer still
            // down, and the release comes during the pause.
            p.host.engine.focused = false;
            p.input.ReleaseAll();
            p.host.RunFrames(2);
            p.host.engine.focused = true;
        }
        else
        {
            p.host.PressKey(KeyCode.Escape);
            p.Release(Open + new Vec2(0, 150));
        }
        Assert.True(p.c.PauseMenu.gameObject.activeSelf);
        Assert.False(p.ShotPlayed);
        p.host.TapObject(p.c.PauseMenu.BtnResume.gameObject);
        Assert.False(p.c.GamePaused);

        // A tap without movement. Had the start or the 150 pixels of the interrupted swipe
        // survived, this release could have finished it as a shot.
        p.host.Tap(Open);

        Assert.False(p.ShotPlayed);
        Assert.True(p.ButtonShown);
        Assert.All(p.Arrows, a => Assert.False(a.gameObject.activeSelf));
        p.Swipe(Open, new Vec2(0, 150));
        Assert.True(p.ShotPlayed); // and swiping works again
    }

    [Fact]
    public void A_touch_that_begins_on_a_control_is_not_a_swipe()
    {
        using var p = new Pitch();
        var handle = p.c.BattingUI.MoveBatsman.MoveIndecator.gameObject;

        // The touch ends far from the button, so it must count neither as a swipe nor as a click:
        // the type stays LOFTED.
        p.Swipe(p.PixelOf(p.c.BattingUI.ShotTypeButton.gameObject), new Vec2(-300, 200));
        if (handle.activeInHierarchy) p.Swipe(p.PixelOf(handle), new Vec2(0, 200));

        Assert.False(p.ShotPlayed);
        Assert.Equal(SHOT_TYPE.LOFTED, p.c.BattingUI.ShotTypeSelection);
    }

    [Fact]
    public void The_shot_type_cycles_on_its_button_and_stays_from_ball_to_ball()
    {
        using var p = new Pitch(face: false);
        var batting = p.c.BattingUI;
        var seen = new List<string>();
        // Starting from LOFTED, three taps go once round the cycle and back. Tab then makes a
        // fourth step, to DEFENSIVE.
        for (var i = 0; i < 3; i++)
        {
            p.host.TapObject(batting.ShotTypeButton.gameObject);
            seen.Add(batting.ShotTypeLabel.text);
        }
        Assert.Equal(new[] { "DEFENSIVE", "GROUNDED", "LOFTED" }, seen);
        p.host.PressKey(KeyCode.Tab);
        Assert.Equal(SHOT_TYPE.DEFENSIVE, batting.ShotTypeSelection);

        Assert.True(p.bot.FaceBowler());
        // Letting a whole ball go by makes the next FaceBowler bring up a new one, which is what
        // shows that the type carries over.
        Assert.True(p.host.RunUntil(() => p.c.NextBallPause.gameObject.activeSelf, 30f)); // a ball left alone
        Assert.True(p.bot.FaceBowler());
        p.Swipe(Open, new Vec2(0, 200));

        Assert.Equal(SHOT_TYPE.DEFENSIVE, batting.ShotTypeSelection);
        Assert.Equal("DEFENSIVE", batting.ShotTypeLabel.text);
        Assert.Equal(DEFENCE_STRAIGHT_DRIVE, p.batsman.CurrentAnimId);
    }

    /// <summary>
    /// The arrow goes by the angle to the horizontal, whichever way the swipe points: 0 and 29.4
    /// degrees are flat, 30.5 and 45 diagonal, 90 straight. The two middle cases sit close on
    /// either side of the change from flat to diagonal.
    /// </summary>
    [Theory]
    // swipe direction in pixels, the lofted arrow shown, whether it is mirrored to arc upwards
    [InlineData(0f, 100f, "LoftedStraight", false)]
    [InlineData(0f, -100f, "LoftedStraight", true)]
    [InlineData(-100f, 0f, "LoftedFlat", true)]
    [InlineData(100f, 56.37f, "LoftedFlat", false)] // 29.4 degrees
    [InlineData(100f, 58.92f, "LoftedDiagonal", false)] // 30.5 degrees
    [InlineData(-100f, -100f, "LoftedDiagonal", true)]
    public void The_lofted_arrow_bends_by_the_swipes_steepness_over_a_straight_shadow(float dx, float dy, string arrow, bool mirrored)
    {
        using var p = new Pitch();
        // The swipe is left unreleased because the arrows are hidden once it ends.
        p.Press(Open);
        p.MoveTo(Open + new Vec2(dx, dy));

        var lofted = p.swipe.loftedArrow;
        Assert.Equal(arrow, lofted.gameObject.name);
        Assert.True(lofted.gameObject.activeSelf);
        Assert.Single(new[] { p.swipe.arrow_d0, p.swipe.arrow_d45, p.swipe.arrow_d90 }, a => a.gameObject.activeSelf);
        Assert.Equal(mirrored, lofted.transform.localScale.Y < 0);
        var shadow = p.swipe.directionIndicator;
        Assert.Same(p.swipe.loftedArrowShadow, shadow);
        Assert.True(shadow.gameObject.activeSelf);
        // The shadow takes the full signed angle, unlike the choice of arrow: (-100, -100) turns
        // it to -135 degrees.
        Assert.Equal(MathF.Atan2(dy, dx) * 180 / MathF.PI, shadow.transform.localRotation, 3);
        Assert.Equal(p.batsman.GetBatsmanPosition(), shadow.transform.localPosition);
    }

    [Fact]
    public void A_grounded_swipe_shows_the_straight_arrow_alone_as_long_as_the_swipe()
    {
        using var p = new Pitch();
        // Two steps of the cycle from LOFTED, by way of DEFENSIVE.
        p.host.PressKey(KeyCode.Tab);
        p.host.PressKey(KeyCode.Tab);
        Assert.Equal(SHOT_TYPE.GROUNDED, p.c.BattingUI.ShotTypeSelection);
        p.Press(Open);
        p.MoveTo(Open + new Vec2(0, 200));

        var arrow = p.swipe.directionIndicator;
        Assert.Same(p.swipe.normalArrow, arrow);
        Assert.Single(p.Arrows, a => a.gameObject.activeSelf);
        // 200 pixels of a 1280-pixel window are 300 canvas units.
        Assert.Equal(300f, arrow.size.X * arrow.transform.localScale.X, 2);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_handle_slides_the_batsman_130_units_left_and_160_right_each_drag_from_its_own_start(int width, int height)
    {
        using var p = new Pitch(face: false, width, height);
        var move = p.c.BattingUI.MoveBatsman;
        var scale = CanvasSpace.Scale(width, height);
        var start = p.PixelOf(move.MoveIndecator.gameObject);
        var drag = start + new Vec2(10, 0); // where the drag takes hold
        // Offsets are in canvas units and the pointer in pixels: in the 1280-pixel window 150
        // units are 100 pixels. They count from where the drag takes hold, not from the press.
        Vec2 At(float canvasUnits) => drag + new Vec2(canvasUnits * scale, 0);
        p.Press(start);
        p.MoveTo(drag);

        var offsets = new List<float>();
        // A move past a limit is ignored, not clamped: 161 leaves the offset at 159 and not 160,
        // and -131 leaves it at -129.
        foreach (var units in new[] { 150f, 159f, 161f, -100f, -129f, -131f })
        {
            p.MoveTo(At(units));
            offsets.Add(MathF.Round(move.MoveOffset()));
        }
        Assert.Equal(new[] { 150f, 159f, 159f, -100f, -129f, -129f }, offsets);
        Assert.Equal(-129f, p.batsman.GetBatsmanPosition().X, 2);
        p.Release(At(-131f));

        // The handle is now elsewhere, so its pixel is read again. The new drag replaces the old
        // offset: 20 units give 20, not -109.
        var next = p.PixelOf(move.MoveIndecator.gameObject);
        p.Press(next);
        p.MoveTo(next + new Vec2(10, 0));
        p.MoveTo(next + new Vec2(10 + 20 * scale, 0));
        Assert.Equal(20f, move.MoveOffset(), 2);
        Assert.False(p.ShotPlayed);
    }

    [Fact]
    public void A_super_shot_waits_for_the_ball_to_be_bowled_and_then_meets_it_at_once()
    {
        using var p = new Pitch();
        p.c.HudElements.PowerUpUI.SelectedList.Add(PW_ID.SUPER_SHOT);
        // The shot is played but cannot meet a ball that is not yet bowled, and it must finish
        // before the second swipe can count.
        p.Swipe(Open, new Vec2(0, 300)); // during the run-up
        Assert.True(p.batsman.isPlayingShot);
        Assert.NotEqual(BALL_STATE.BOWLER_BALL, p.c.Ball.BallState);
        Assert.True(p.host.RunUntil(() => !p.batsman.isPlayingShot, 2f));
        Assert.False(p.c.CheckBallHit);

        Assert.True(p.host.RunUntil(() => p.c.Ball.BallState == BALL_STATE.BOWLER_BALL, 5f));
        p.Swipe(Open, new Vec2(0, 300));

        // Two fixed steps leave no time for the ball to travel to the bat, so the hit must come
        // from the super shot itself, and it still rates as PERFECT.
        Assert.True(p.host.RunUntil(() => p.c.CheckBallHit, 2 * Time.fixedDeltaTime)); // the next fixed step
        Assert.Equal("PERFECT", p.c.HudElements.BallCycleFeedBack.lastTiming);
    }
}
