/*
 * Plays the same seeded match with and without replays and checks that deliveries and ball records
 * come out equal. Play runs one match to the menu on its own host, with AutoBatsman at the crease,
 * and watches it frame by frame. With replays on, it also asks for one by key at each panel that
 * follows a ball, besides those that start by themselves.
 */
using RunChase.Game.Autoplay;
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Replay;
using RunChase.Game.Tests.Match;

namespace RunChase.Game.Tests.Replays;

public class ReplayDeterminismTests
{
    private const int Balls = 14;

    // What a seeded match did: each delivery as bowled, each ball as reported, and how many replays were seen.
    private static (List<string> deliveries, List<BallRecord> balls, int replays, int highlights) Play(int seed, bool replays)
    {
        // A frame a fixed step: the computer batsman's swipes, timed by frames, meet each ball on the same step.
        using var host = new HeadlessHost(new EngineOptions { seed = seed }, framesPerSecond: 50);
        InstantReplay.AutoReplay = replays;
        var c = MatchHarness.LoadMatch(host, MatchHarness.Chase(runsToMake: 2000, ballToFace: Balls, currentWicket: 0, currentBall: 0));
        var player = GameObject.FindRoot("ReplayPlayer")!.GetComponent<ReplayPlayer>()!;
        AutoBatsman.Begin(seed, 0.12f);
        var deliveries = new List<string>();
        var (state, panel, played, highlights, asked) = (BALL_STATE.INVISIBLE, false, 0, 0, false);
        // Caps the match at 24000 frames, eight minutes of game time, so a match that hangs still
        // ends the loop.
        for (var frame = 0; frame < 50 * 60 * 8 && !MatchHarness.InMenu; frame++)
        {
            host.RunFrame();
            if (MatchHarness.InMenu) break;
            var now = c.Ball.BallState;
            // Taken only on the frame the state changes, so one delivery gives one entry.
            if (now == BALL_STATE.BOWLER_BALL && state != now)
                deliveries.Add($"{c.Ball.pitchPoint.transform.localPosition} {c.Ball.curBallSwingAmount} {c.Ball.curBallSpinAmount} {c.Ball.curBallSpeed}");
            state = now;
            // Counts the frame a replay begins: panel still holds last frame's value, so it must
            // be updated after both counts.
            if (player.playing && !panel) played++;
            if (player.playing && player.speed < 1 && !panel) highlights++;
            panel = player.playing;
            var shown = c.NextBallPause.FaceBowlerShown;
            // The first panel has no ball behind it to replay. Once asked, the flag stays set
            // while the replay runs and the panel returns, which keeps P from being pressed again
            // for the same ball.
            if (replays && shown && !asked && !player.playing && MatchRecord.GetInstance().balls.Count > 0)
            {
                asked = true;
                host.PressKey(KeyCode.P);
            }
            if (!shown && !player.playing) asked = false;
        }
        return (deliveries, MatchRecord.GetInstance().balls.ToList(), played, highlights);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_seeded_match_gives_the_same_balls_and_deliveries_with_replays_as_without(int seed)
    {
        var plain = Play(seed, replays: false);
        var replayed = Play(seed, replays: true);

        Assert.Equal(0, plain.replays);
        // Without enough replays the equality below would be empty: 14 balls must bring at least
        // 13.
        Assert.True(replayed.replays >= Balls - 1, $"{replayed.replays} replays");
        Assert.Equal(Balls, plain.balls.Count);
        Assert.Equal(plain.deliveries, replayed.deliveries);
        Assert.Equal(plain.balls, replayed.balls);
    }
}
