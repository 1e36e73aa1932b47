/*
 * Checks the arithmetic of the scorecard on a fixed list of eleven balls, and that the match
 * record can drop its last ball and start again empty. The card is built from the bundle at the
 * start of the chase plus the balls, so totals such as the fall of wickets begin from the earlier
 * score.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;
using static RunChase.Game.Ball._HIT_TIMING;
using static RunChase.Game.Match._OUT_TYPE;
using Card = RunChase.Game.Match.Scorecard;

namespace RunChase.Game.Tests.Scoring;

public class ScorecardTests
{
    private static BallRecord Dot => new(0, NOT_OUT, false, PERFECT, false, Vec2.Zero);
    private static BallRecord Shot(int runs, _HIT_TIMING t, bool boundary = false) => new(runs, NOT_OUT, true, t, boundary, new Vec2(runs, 1));
    private static BallRecord Out(_OUT_TYPE how, int runs = 0, bool hit = true) => new(runs, how, hit, LATE, false, Vec2.Zero);

    // 30 to make from 12 balls at 50/4 after 6 overs: two overs, the second cut short by the win.
    private static readonly BallRecord[] Chase =
    {
        Dot, Shot(1, PERFECT), Shot(4, JUST_LATE, boundary: true), Out(CAUGHT), Shot(4, EARLY), Shot(2, PERFECT),
        Shot(6, PERFECT, boundary: true), Out(RUNOUT, runs: 1), Out(BOWLED, hit: false), Shot(6, LATE, boundary: true), Shot(3, PERFECT),
    };

    [Fact]
    public void The_figures_add_up_the_balls_as_a_scorer_would()
    {
        // The first over gives 0 + 1 + 4 + 0 + 4 + 2 = 11 runs, the second 6 + 1 + 0 + 6 + 3 = 16.
        var card = new Card(MatchHarness.Chase(runsToMake: 30, ballToFace: 12, currentWicket: 4), Chase);

        // A four run between the wickets counts its runs but is no boundary; a wicket with no run is a dot.
        Assert.Equal((27, 11, 1, 2, 3, 3), (card.runs, card.balls, card.fours, card.sixes, card.dots, card.wickets));
        Assert.Equal(27 * 100f / 11, card.strikeRate, 3);
        // Only balls that were hit are counted, so the dot and the bowled ball are left out
        // although they carry a timing.
        Assert.Equal(new[] { 0, 1, 0, 4, 1, 3, 0 }, card.timings);
        Assert.Equal((2, 11, 16), (card.overs, card.OverRuns(0), card.OverRuns(1)));
        // Asked 15 an over at the start; 19 still needed from the last 6 balls.
        Assert.Equal((15f, 19f), (card.RequiredRate(0), card.RequiredRate(1)));
        // Score, wicket and ball all continue from 50/4 after 36 balls: the catch comes at 50 + 5
        // = 55 on ball 36 + 4 = 40.
        Assert.Equal(new[]
            {
                new FallOfWicket(CAUGHT, 55, 5, 40),
                new FallOfWicket(RUNOUT, 68, 6, 44),
                new FallOfWicket(BOWLED, 68, 7, 45),
            },
            card.FallOfWickets());
        // 45 balls are 7 full overs and 3 balls.
        Assert.Equal("7.3", Card.Overs(45));
    }

    [Fact]
    public void A_record_begins_empty_for_every_match_and_forgets_a_reversed_ball()
    {
        var record = MatchRecord.GetInstance();
        record.Begin(MatchHarness.Chase(runsToMake: 30, ballToFace: 12, currentWicket: 4), default);
        record.Add(Shot(4, PERFECT, boundary: true));
        record.Add(Shot(2, PERFECT));
        record.DropLast();
        Assert.Equal((4, 1), (record.Card().runs, record.Card().balls));

        // The same instance is begun again and must keep nothing of the ball added before.
        record.Begin(MatchHarness.Chase(runsToMake: 30, ballToFace: 12, currentWicket: 4), default);
        Assert.Equal(0, record.Card().balls);
        // With no balls faced the rate must be 0, not the NaN that 0 / 0 would give.
        Assert.Equal(0f, record.Card().strikeRate);
    }
}
