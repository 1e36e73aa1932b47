/*
 * Lets the automatic batsman play 18 balls in the real match scene and compares the ball-by-ball
 * record with what the scene showed. The condition given to RunUntil doubles as an observer: until
 * the menu appears it notes where throws began, where the ball crossed the rope and which results
 * were displayed. The card and the shots' end points are then checked against those notes.
 */
using RunChase.Game.Autoplay;
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Scoring;

public class MatchRecordTests
{
    [Fact]
    public void A_played_match_is_recorded_ball_by_ball_with_each_shot_ending_where_it_was_fielded_or_crossed_the_rope()
    {
        using var host = new HeadlessHost(new EngineOptions { seed = 5 });
        // 2000 runs cannot come from 18 balls, so no win can cut the match short.
        var start = MatchHarness.Chase(runsToMake: 2000, ballToFace: 18, currentWicket: 0, currentBall: 0);
        var c = MatchHarness.LoadMatch(host, start);
        var throwsFrom = new List<Vec2>();
        var crossings = new List<Vec2>();
        var reported = new List<string>();
        var (state, showing) = (BALL_STATE.INVISIBLE, false);
        _ChallengeDataBundle end = default;
        AutoBatsman.Begin(5, 0.12f);
        Assert.True(host.RunUntil(() =>
        {
            // Leaving before the next line keeps in end the last bundle seen during the match.
            if (MatchHarness.InMenu) return true;
            end = ChallengeManager.GetInstance().CurrentChallenge;
            var now = c.Ball.BallState;
            // Only the change into this state counts, which gives one position for each throw, at
            // its start.
            if (now == BALL_STATE.BALL_RETURN_KEEPER && state != now) throwsFrom.Add(c.Ball.GroundPosition);
            state = now;
            var shown = c.HudElements.BallCycleFeedBack.isResultShowing;
            // The result stays up for several frames; only the frame where it appears is noted.
            if (shown && !showing)
            {
                reported.Add(c.HudElements.BallCycleFeedBack.lastResult);
                if (c.Ball.isBoundaryChecked && now == BALL_STATE.BALL_HIT_BATSMAN) crossings.Add(c.Ball.GroundPosition);
            }
            showing = shown;
            return false;
        }, 600f));

        var record = MatchRecord.GetInstance();
        var card = record.Card();
        Assert.Equal((end.currentRun - start.currentRun, 18, end.currentWicket), (card.runs, card.balls, card.wickets));
        Assert.Equal(reported.Count(r => r == "FOUR"), card.fours);
        Assert.Equal(reported.Count(r => r.StartsWith("SIX")), card.sixes);

        var shots = record.balls.Where(b => b.isScoringShot).ToList();
        // Guards against a match with too few scoring shots for the checks below to mean much.
        Assert.True(shots.Count >= 6, string.Join(", ", reported));
        var boundaries = shots.Where(b => b.boundary).Select(b => b.settledAt).ToList();
        Assert.Equal(crossings, boundaries);
        Assert.All(boundaries, p => Assert.True(c.CheckPositionOutOfBoundary(p)));
        // A shot run between the wickets ends where the fielder took it: within a stride of where his throw began.
        var run = shots.Where(b => !b.boundary).Select(b => b.settledAt).ToList();
        Assert.NotEmpty(run);
        // The order is not compared: each shot needs only some throw that began within 40 units of
        // its end.
        Assert.All(run, p => Assert.Contains(throwsFrom, t => Vec2.Distance(t, p) < 40f));
    }
}
