/*
 * Ends a match of seven given balls, opens its scorecard from the challenge result and checks the
 * texts, the over bars and the wheel of shots. The balls go into the match record and the end
 * bundle is set to agree with them before the menu opens. The wheel is checked by working out both
 * ends of each drawn line from its position, rotation and length.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Tests.Menus;
using static RunChase.Game.Tests.Menus.MenuHarness;

namespace RunChase.Game.Tests.Scoring;

public class ScorecardViewTests
{
    /// <summary>
    /// Half-sizes of 1800 across and 1625 along, with the striker 55 up from the centre; the
    /// expected line ends are scaled by these.
    /// </summary>
    private static readonly FieldShape Ground = new(Vec2.Zero, new Vec2(1800, 1625), new Vec2(0, 55));

    [Fact]
    public void The_challenge_ends_scorecard_shows_the_match_just_played_and_a_line_per_scoring_shot_to_where_it_ended()
    {
        using var h = new MenuHarness();
        var start = Bundle(MATCH_TYPE.QUICK_CHALLENGE);
        var record = MatchRecord.GetInstance();
        record.Begin(start, Ground);
        BallRecord[] balls =
        {
            new(1, _OUT_TYPE.NOT_OUT, true, _HIT_TIMING.PERFECT, false, new Vec2(900, 0)),
            new(0, _OUT_TYPE.NOT_OUT, false, _HIT_TIMING.PERFECT, false, Vec2.Zero),
            new(6, _OUT_TYPE.NOT_OUT, true, _HIT_TIMING.PERFECT, true, new Vec2(0, 1800)),
            new(0, _OUT_TYPE.CAUGHT, true, _HIT_TIMING.LATE, false, new Vec2(-300, 900)),
            new(4, _OUT_TYPE.NOT_OUT, true, _HIT_TIMING.EARLY, true, new Vec2(-1810, 0)),
            new(2, _OUT_TYPE.NOT_OUT, true, _HIT_TIMING.PERFECT, false, new Vec2(450, -812.5f)),
            new(3, _OUT_TYPE.NOT_OUT, true, _HIT_TIMING.JUST_LATE, false, new Vec2(0, -1300)),
        };
        foreach (var b in balls) record.Add(b);
        // Must agree with the balls above: 1 + 6 + 4 + 2 + 3 = 16 runs, 7 balls and one more
        // wicket.
        SetPlayed(start, b => b with { currentRun = b.currentRun + 16, runsToMake = 14, currentBall = b.currentBall + 7, ballToFace = 11, currentWicket = 4 });
        h.OpenMenu();

        h.Click("ChallengeResult/ScorecardButton");
        h.host.RunFrame();

        var view = h.menu.ChallengeResult.Scorecard;
        Assert.True(view.gameObject.activeInHierarchy);
        // 16 * 100 / 7 = 228.57, shown with one decimal.
        Assert.Equal("RUNS 16\nBALLS 7\nFOURS 1\nSIXES 1\nDOTS 2\nSTRIKE RATE 228.6", view.Figures.text);
        Assert.Equal("WICKETS 1\nCaught  87-4  (10.4 ov)", view.Wickets.text);
        Assert.Equal("TIMING\nEARLY 1\nJUST EARLY 0\nPERFECT 3\nJUST LATE 1\nLATE 1", view.Timings.text);
        // Seven balls reach into a second over, so two bars are in use.
        Assert.Equal(2, view.Chart.bars.Count(b => b.gameObject.activeSelf));

        var wheel = view.Wheel;
        // The ball not hit and the catch without a run get no line.
        Assert.Equal(5, wheel.shown);
        var rope = wheel.Rope;
        var from = new Vec2(0, 55f / 1625) * rope;
        // Each line runs from the striker to its shot's end; a six that came down beyond the rope stops just past it.
        Vec2[] ends = { new(0.5f * rope.X, 0), new(0, 1.06f * rope.Y), new(-1810f / 1800 * rope.X, 0), new(0.25f * rope.X, -0.5f * rope.Y), new(0, -0.8f * rope.Y) };
        // Index into RunColours for each line, in the order the shots were played: a single takes
        // 0, a two 1, a three 2, a four 3 and a six 4.
        int[] colours = { 0, 4, 3, 1, 2 };
        for (var i = 0; i < ends.Length; i++)
        {
            var line = wheel.lines[i];
            var t = line.transform;
            var angle = t.localRotation * MathF.PI / 180f;
            var half = new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * line.size.X / 2;
            // The line is centred on its position, so its ends lie half its length either way
            // along its angle.
            var centre = new Vec2(t.localPosition.X, t.localPosition.Y);
            Assert.True(Vec2.Distance(centre - half, from) < 0.01f, $"line {i} starts at {centre - half}");
            Assert.True(Vec2.Distance(centre + half, ends[i]) < 0.01f, $"line {i} ends at {centre + half}, not {ends[i]}");
            Assert.Equal(wheel.RunColours[colours[i]], line.color);
        }

        h.host.RunFor(1f);
        h.Click("ChallengeResult/Scorecard/Card/Close");
        h.host.RunFrame();
        Assert.False(view.gameObject.activeSelf);
    }
}
