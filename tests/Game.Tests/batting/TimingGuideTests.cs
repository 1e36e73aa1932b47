using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Batting.BattingControl;

namespace RunChase.Game.Tests.Batting;

public class TimingGuideTests
{
    private static readonly Vec2 SwipeFrom = new(900, 100);
    private const int SwipeMoves = 4;
    // From the press to the frame that reads the release: the press, the moves and the release.
    private const int SwipeFrames = SwipeMoves + 2;
    private const float Frame = 1 / 60f;

    // A match played through the real input path by a batsman who releases every swipe at the guide's moment,
    // give or take a lateness of his own.
    private sealed class GuidedBatsman : IDisposable
    {
        public readonly HeadlessHost host;
        public readonly GamePlayController c;
        private readonly MatchBot _bot;

        public GuidedBatsman(int seed)
        {
            host = new HeadlessHost();
            c = MatchHarness.LoadMatch(host, MatchHarness.Chase(400, 120, 0, currentBall: 0));
            host.engine.random = new SeededRandom(seed);
            _bot = new MatchBot(host);
            _bot.TapIntro();
        }

        public BallResult Feedback => c.HudElements.BallCycleFeedBack;

        /// <summary>Faces the next ball with the shot type and waits for its release.</summary>
        public void Face(SHOT_TYPE type)
        {
            Assert.True(_bot.FaceBowler());
            while (c.BattingUI.curShotType != type) c.BattingUI.SetShotButtonStateSwitch();
            Assert.True(host.RunUntil(() => c.Ball.BallState == BALL_STATE.BOWLER_BALL, 10f));
        }

        /// <summary>Swipes at the angle so that the release is read lateSeconds after the guide's moment.</summary>
        public void SwingAt(float angle, float lateSeconds = 0f)
        {
            var type = c.BattingUI.curShotType;
            Assert.True(host.RunUntil(() => TimingGuide.SecondsToRelease(c, type, angle) <= SwipeFrames * Frame - lateSeconds, 5f));
            var r = angle * MathF.PI / 180f;
            host.Swipe(SwipeFrom, SwipeFrom + new Vec2(MathF.Cos(r), MathF.Sin(r)) * 500f, SwipeMoves);
        }

        /// <summary>Waits until the ball has been hit or has passed the batsman.</summary>
        public void UntilPastTheBat() =>
            Assert.True(host.RunUntil(() => c.ballCollideBat || c.Ball.curBallLinearPos.Y < c.StrikerWicketPos || c.Ball.BallState != BALL_STATE.BOWLER_BALL, 5f));

        /// <summary>An angle for the type whose shot reaches where the ball will cross the bat window, from a rotating choice.</summary>
        public float ReachingAngle(SHOT_TYPE type, int turn)
        {
            var crossing = c.Ball.PredictCrossing(c.StrikerBatPos + c.batHitRegionRange, out _);
            var offset = crossing.X - c.BattingUI.MoveBatsman.MoveOffset();
            for (var i = 0; i < Angles.Length; i++)
            {
                var a = Angles[(turn + i) % Angles.Length];
                var window = ConnectWindow.ByShot[(int)ShotChoice.Id(type, ShotChoice.Slot(type, a))];
                if (window.always || (offset > window.low + 15 && offset < window.high - 15)) return a;
            }
            return 90f;
        }

        public void Dispose() => host.Dispose();
    }

    // One swipe for each of the eight attacking slots.
    private static readonly float[] Angles = { 90f, 15f, 45f, 115f, 145f, 180f, -130f, -60f };

    [Fact]
    public void A_batsman_who_releases_at_the_guides_moment_times_most_balls_perfectly()
    {
        using var m = new GuidedBatsman(seed: 5);
        var timings = new List<string>();
        var types = new[] { SHOT_TYPE.LOFTED, SHOT_TYPE.GROUNDED, SHOT_TYPE.DEFENSIVE };
        // Two overs: the fast bowler's and the spinner's.
        for (var ball = 0; ball < 12; ball++)
        {
            m.Face(types[ball % 3]);
            m.SwingAt(m.ReachingAngle(m.c.BattingUI.curShotType, ball));
            m.UntilPastTheBat();
            timings.Add(m.Feedback.lastTimingText);
        }
        var perfect = timings.Count(t => t.StartsWith("PERFECT "));
        Assert.True(perfect >= 10, string.Join(", ", timings));
    }

    [Theory]
    // seconds after the guide's moment the release is read, the classes it may show
    [InlineData(-0.14f, "EARLY|JUST EARLY")]
    [InlineData(0f, "PERFECT")]
    [InlineData(0.12f, "JUST LATE|LATE")]
    [InlineData(0.2f, "LATE")]
    public void The_pill_tells_how_many_milliseconds_early_or_late_the_hit_was(float late, string classes)
    {
        using var m = new GuidedBatsman(seed: 3);
        m.Face(SHOT_TYPE.DEFENSIVE);
        m.SwingAt(90f, late);
        m.UntilPastTheBat();

        Assert.True(m.c.ballCollideBat);
        var f = m.Feedback;
        Assert.Contains(f.lastTiming, classes.Split('|'));
        // Within a frame and a fixed step of the real lateness.
        Assert.InRange(f.lastTimingMilliseconds, late * 1000 - 40, late * 1000 + 40);
        var sign = f.lastTimingMilliseconds > 0 ? "+" : "";
        Assert.Equal($"{f.lastTiming} {sign}{f.lastTimingMilliseconds} ms", f.lastTimingText);
        Assert.Equal(f.lastTimingText, f.TimingText!.text);
    }

    [Fact]
    public void A_swing_that_misses_says_so_with_its_timing_and_a_ball_left_alone_says_nothing()
    {
        using var m = new GuidedBatsman(seed: 3);
        var told = new List<string>();
        m.Feedback.TimingShown += (words, ms) => told.Add(words);
        m.Face(SHOT_TYPE.GROUNDED);
        // A sweep reaches only to the leg side and a square cut only outside off: one of them misses this ball.
        var angle = Reaches(m, SHOT_TYPE.GROUNDED, -130f) ? -60f : -130f;
        Assert.False(Reaches(m, SHOT_TYPE.GROUNDED, angle));
        m.SwingAt(angle, 0.25f);
        m.UntilPastTheBat();
        Assert.True(m.host.RunUntil(() => told.Count > 0, 1f));

        Assert.False(m.c.ballCollideBat);
        Assert.Equal(new[] { ResultWords.Missed }, told);
        Assert.InRange(m.Feedback.lastTimingMilliseconds, 210, 290);
        Assert.Equal($"MISSED +{m.Feedback.lastTimingMilliseconds} ms", m.Feedback.lastTimingText);

        m.Face(SHOT_TYPE.GROUNDED);
        Assert.True(m.host.RunUntil(() => m.c.Ball.BallState != BALL_STATE.BOWLER_BALL, 5f));
        Assert.Single(told); // nothing for the ball left alone
    }

    private static bool Reaches(GuidedBatsman m, SHOT_TYPE type, float angle)
    {
        var crossing = m.c.Ball.PredictCrossing(m.c.StrikerBatPos + m.c.batHitRegionRange, out _);
        return ConnectWindow.ByShot[(int)ShotChoice.Id(type, ShotChoice.Slot(type, angle))].Reaches(crossing.X, 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ring_closes_on_the_ball_at_the_moment_and_goes_with_the_swipe_unless_switched_off(bool on)
    {
        using var m = new GuidedBatsman(seed: 4);
        var pause = m.c.PauseMenu.GetComponentInChildren<TimingGuideSwitch>(includeInactive: true)!;
        if (!on) pause.OnToggle();
        Assert.Equal(on, TimingGuide.Enabled);
        Assert.Equal(on ? TimingGuideSwitch.OnCaption : TimingGuideSwitch.OffCaption, pause.Caption.text);
        var guide = m.c.Ball.GetComponent<TimingGuide>()!;
        var ring = guide.Ring;
        m.Face(SHOT_TYPE.LOFTED);
        m.host.RunFrame();
        Assert.Equal(on, ring.gameObject.activeInHierarchy);
        if (!on) return;

        var sizes = new List<float>();
        Assert.True(m.host.RunUntil(() =>
        {
            sizes.Add(ring.size.X);
            return TimingGuide.SecondsToRelease(m.c, SHOT_TYPE.LOFTED, 90f) <= 0;
        }, 3f));
        m.host.RunFrame();
        Assert.Equal(guide.RingSize, ring.size); // tight on the ball, and lit
        Assert.True(ring.color.g > ring.color.r);
        Assert.Equal(sizes.OrderByDescending(x => x), sizes); // it only ever closes
        Assert.True(sizes[0] > 3 * guide.RingSize.X);

        m.SwingAt(90f, 0.05f);
        m.host.RunFrame();
        Assert.False(ring.gameObject.activeInHierarchy);
    }

    [Fact]
    public void How_to_plays_advice_holds_let_go_half_way_down_for_pace_and_a_little_later_for_spin()
    {
        using var m = new GuidedBatsman(seed: 3);
        var shares = new Dictionary<BowlerAttribute.BOWLER_TYPE, List<float>> { [BowlerAttribute.BOWLER_TYPE.FAST] = new(), [BowlerAttribute.BOWLER_TYPE.OFF_SPIN] = new() };
        for (var ball = 0; ball < 12; ball++)
        {
            m.Face(SHOT_TYPE.LOFTED);
            var from = m.c.Ball.curBallLinearPos.Y;
            Assert.True(m.host.RunUntil(() => TimingGuide.SecondsToRelease(m.c, SHOT_TYPE.LOFTED, 90f) <= 0, 5f));
            shares[m.c.Bowler.CurrentBowler.type].Add((from - m.c.Ball.curBallLinearPos.Y) / (from - m.c.StrikerBatPos));
            Assert.True(m.host.RunUntil(() => m.c.Ball.BallState != BALL_STATE.BOWLER_BALL, 5f));
        }
        var pace = shares[BowlerAttribute.BOWLER_TYPE.FAST];
        var spin = shares[BowlerAttribute.BOWLER_TYPE.OFF_SPIN];
        Assert.All(pace, share => Assert.InRange(share, 0.35f, 0.6f));
        Assert.All(spin, share => Assert.InRange(share, 0.4f, 0.7f));
        Assert.True(spin.Average() > pace.Average());
    }
}
