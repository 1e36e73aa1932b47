/*
 * Tests running between the wickets in fixed steps, from the press of the run button to the runs
 * booked in the challenge. RunningField supplies the scene and the counting rule: Tap spends two
 * frames before its click, and the click itself takes the first step, so Tap plus RunSteps - 1
 * steps is one whole run. A run can end by completion, by a turn back to the crease, by a throw to
 * the keeper or by a stop. The parity of completed runs tells which end the striker is at, and so
 * which animations and positions to expect.
 */
using RunChase.Game.Ball;
using RunChase.Game.Match;
using RunChase.Game.Presentation;
using static RunChase.Game.Tests.Batting.RunningField;

namespace RunChase.Game.Tests.Batting;

public class RunningTests
{
    // The step of a 115-step run on which the striker's marker passes the middle of the strip.
    private const int CrossingStep = 58;

    /// <summary>
    /// Odd runs take the striker outwards and even ones bring him back. The lists hold one entry
    /// per step, the first from the tap, so they pin the exact step on which the button hides, the
    /// button returns and the run is counted.
    /// </summary>
    [Fact]
    public void Five_runs_alternate_ends_each_taking_the_running_time_and_counting_once()
    {
        using var f = new RunningField();
        var r = f.rbtw;
        for (var run = 1; run <= 5; run++)
        {
            var outward = run % 2 == 1;
            f.Tap();
            Assert.True(r.isTakingRun && f.ShowsCancel);
            Assert.Same(outward ? r.RBTW_RunBack : r.RBTW_RunFront, r.StrikerAnim);
            Assert.Same(outward ? r.RBTW_RunFront : r.RBTW_RunBack, r.RunnerAnim);
            // The tap has already moved him one step, so that step is taken off again to find
            // where the run began.
            var startY = At(r.StrikerAnim).Y - r.groundSpeedStriker.Y;
            var shown = new List<bool> { f.ButtonShown };
            var counted = new List<int> { r.Runs };
            for (var step = 2; step <= RunSteps; step++)
            {
                f.Steps(1);
                shown.Add(f.ButtonShown);
                counted.Add(r.Runs);
                // Checked one step before the end, because the last step swaps the running
                // animation for the reaching one. The comparison binds tighter than the equality:
                // outward must equal whether his Y has grown.
                if (step == RunSteps - 1) Assert.True(r.isRunning && outward == At(r.StrikerAnim).Y > startY);
            }

            // The first step is the press's; the button goes on the step the striker's marker crosses the middle and is
            // back, to take a run, on the last.
            Assert.Equal(Enumerable.Range(1, RunSteps).Select(s => s < CrossingStep || s == RunSteps), shown);
            Assert.Equal(Enumerable.Range(1, RunSteps).Select(s => s < RunSteps ? run - 1 : run), counted);
            Assert.False(r.isRunning || f.ShowsCancel);
            // The two markers trade places on an outward run and return to their own ends on the
            // next.
            Assert.Equal((outward ? r.hudRunnerPos.X : r.hudStrikerPos.X, outward ? r.hudStrikerPos.X : r.hudRunnerPos.X),
                (f.StrikerMarkerX, f.RunnerMarkerX));
            Assert.Same(outward ? r.RBTW_ReachBack : r.RBTW_ReachFront, r.StrikerAnim);
            Assert.Equal(outward ? Flat(r.groundRunnerPosL) : Flat(r.groundStrikerPosL) - new Vec2(0, r.ReachAnimOffset), At(r.StrikerAnim));
        }
        Assert.False(f.c.Batsman.curBatsmanAnim.gameObject.activeSelf); // the runners took over from the batsman
    }

    /// <summary>
    /// Run with the striker at each end, since the animations, the crease he returns to and the
    /// marker's goal all depend on it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_cancelled_run_turns_back_in_as_many_steps_and_is_then_run_again_from_where_the_striker_stands(int runsBefore)
    {
        using var f = new RunningField();
        var r = f.rbtw;
        f.CompleteRuns(runsBefore);
        var atFarEnd = runsBefore % 2 == 1;
        f.Tap();
        f.Steps(8);
        f.Tap(); // turns back after 11 steps: the first tap's, 8, and the second tap's two frames

        Assert.True(r.isGoingBack && !r.isTakingRun && !f.ButtonShown);
        var crease = atFarEnd ? Flat(r.groundRunnerPosL) : Flat(r.groundStrikerPosL);
        // The second tap's click takes the first step back, so nine more make ten of the eleven
        // and leave him one step out. The eleventh ends the run.
        f.Steps(9);
        Assert.True(r.isGoingBack);
        Assert.InRange(Vec2.Distance(At(r.StrikerAnim), crease), 0, r.groundSpeedStriker.Length() * 1.01f); // a step from his crease
        f.Steps(1);
        Assert.False(r.isRunning);
        Assert.True(f.ButtonShown && !f.ShowsCancel);
        Assert.Equal(runsBefore, r.Runs);
        Assert.Same(atFarEnd ? r.RBTW_ReachBack : r.RBTW_ReachFront, r.StrikerAnim);

        f.Tap();
        Assert.Same(atFarEnd ? r.RBTW_RunFront : r.RBTW_RunBack, r.StrikerAnim);
        f.AssertStrikerOneStepFrom(crease); // from his crease, not from his stance
        // The new run needs its full 115 steps: the steps of the cancelled one are not credited.
        f.Steps(RunSteps - 1);
        Assert.Equal(runsBefore + 1, r.Runs);
        Assert.Equal(atFarEnd ? r.hudStrikerPos.X : r.hudRunnerPos.X, f.StrikerMarkerX);
    }

    [Fact]
    public void The_first_run_starts_from_the_stance_where_the_batsman_has_slid_to()
    {
        using var f = new RunningField();
        f.c.Batsman.MoveBatsman(60);

        f.Tap();

        f.AssertStrikerOneStepFrom(Flat(f.rbtw.groundStrikerPosStart) + new Vec2(60, 0));
    }

    /// <summary>
    /// Standing batsmen survive the throw; running or turning back costs a wicket. In either case
    /// the ball counts and only completed runs come off the target.
    /// </summary>
    [Theory]
    // runs completed first, what the batsmen are doing when the throw reaches the keeper, then a run-out?
    [InlineData(0, "standing", false)]
    [InlineData(2, "standing", false)]
    [InlineData(1, "running", true)]
    [InlineData(1, "turning back", true)]
    public void A_throw_reaching_the_keeper_while_they_run_or_turn_back_is_a_run_out_with_the_completed_runs(int runs, string doing, bool runOut)
    {
        using var f = new RunningField();
        var r = f.rbtw;
        f.CompleteRuns(runs);
        // Read after the completed runs but before the throw. Those runs are still missing from
        // the target here, as they are booked only when the delivery is settled.
        var before = ChallengeManager.GetInstance().CurrentChallenge;
        if (doing != "standing") f.Tap();
        // About 26 steps from this close to the keeper: inside a run, or inside a turn-back from 16 steps out.
        f.c.Ball.SetBallReturnToKeeper(new Vec2(f.c.Keeper.GetKeeperOffset(), f.c.WicketKeeperPos + 150), 170, false);
        if (doing == "turning back")
        {
            // Fourteen steps and the tap's two frames use 16 of the throw's 26 or so, leaving
            // about ten, too few for the batsmen to get home before the ball arrives.
            f.Steps(14);
            f.Tap();
        }

        var atArrival = "";
        while (f.c.Ball.BallState != BALL_STATE.INVISIBLE)
        {
            // Sampled before each step, so the last value is what they were doing as the ball came
            // in. Afterwards the runners have been stopped, and each case would read as standing.
            atArrival = r.isTakingRun ? "running" : r.isGoingBack ? "turning back" : "standing";
            f.Steps(1);
        }
        Assert.Equal(doing, atArrival);
        Assert.False(r.isRunning || f.ButtonShown);
        f.host.RunFor(1f);
        var after = ChallengeManager.GetInstance().CurrentChallenge;
        Assert.Equal((before.currentBall + 1, before.currentWicket + (runOut ? 1 : 0), before.runsToMake - runs),
            (after.currentBall, after.currentWicket, after.runsToMake));
    }

    /// <summary>
    /// R acts as the button would: it starts a run when they stand and turns one back in its first
    /// half. Past the crossing, on the way back, while paused and after a stop it changes nothing.
    /// </summary>
    [Theory]
    // what the batsmen are doing when R is pressed, and what it does then
    [InlineData("standing", "running")]
    [InlineData("in the first half", "turning back")]
    [InlineData("in the second half", "running")]
    [InlineData("turning back", "turning back")]
    [InlineData("standing, paused", "standing")]
    [InlineData("stopped", "standing")]
    public void R_presses_the_run_button_only_while_it_is_on_show_and_the_match_runs(string situation, string then)
    {
        using var f = new RunningField();
        var r = f.rbtw;
        switch (situation)
        {
            case "in the first half": f.Tap(); f.Steps(5); break;
            // The tap's step and 58 more make 59, just past the crossing on step 58, so the button
            // is already hidden.
            case "in the second half": f.Tap(); f.Steps(CrossingStep); break;
            case "turning back": f.Tap(); f.Steps(10); f.Tap(); break;
            case "standing, paused": f.c.paused = true; break;
            case "stopped": f.Tap(); f.Steps(3); r.StopRBTW(); break;
        }
        var runs = r.Runs;

        f.host.PressKey(KeyCode.R);

        Assert.Equal(then, r.isTakingRun ? "running" : r.isGoingBack ? "turning back" : "standing");
        Assert.Equal(runs, r.Runs);
    }

    [Fact]
    public void A_pause_holds_a_run_where_it_is_and_it_then_takes_the_rest_of_its_steps()
    {
        using var f = new RunningField();
        var r = f.rbtw;
        f.Tap();
        f.Steps(10);
        var held = (f.StrikerMarkerX, At(r.StrikerAnim), At(r.RunnerAnim));

        f.c.paused = true;
        f.Steps(100);

        Assert.Equal(held, (f.StrikerMarkerX, At(r.StrikerAnim), At(r.RunnerAnim)));
        Assert.True(r.isTakingRun);
        f.c.paused = false;
        // Eleven steps were taken before the pause and 103 follow, which makes 114: the run is
        // still open, and one more step completes it.
        f.Steps(RunSteps - 12);
        Assert.True(r.isTakingRun);
        f.Steps(1);
        Assert.Equal(1, r.Runs);
    }

    [Fact]
    public void A_stop_freezes_the_runners_where_they_are_and_the_next_delivery_starts_afresh()
    {
        using var f = new RunningField();
        var r = f.rbtw;
        f.CompleteRuns(1);
        f.Tap();
        f.Steps(12);
        // Kept in locals because the reset gives the control other animations, while the checks
        // below still need the figures that were running.
        var (striker, runner) = (r.StrikerAnim, r.RunnerAnim);
        var frozen = (At(striker), striker.GetActiveFrameIndex());

        r.StopRBTW();
        f.Steps(20);

        Assert.False(r.isRunning || f.ButtonShown || striker.PlayingAnim || runner.PlayingAnim);
        Assert.Equal(frozen, (At(striker), striker.GetActiveFrameIndex()));
        Assert.Equal(1, r.Runs);

        // A stop keeps the run count and the frozen figures; this reset is what clears the count
        // and puts the markers back at their ends for the next delivery.
        f.c.BattingUI.Reset();

        Assert.False(r.gameObject.activeSelf);
        Assert.Equal((0, r.hudStrikerPos.X, r.hudRunnerPos.X), (r.Runs, f.StrikerMarkerX, f.RunnerMarkerX));
        Assert.Same(r.RunnerStand, r.RunnerAnim);
        Assert.True(r.RunnerStand.PlayingAnim && !striker.gameObject.GetComponentsInChildren<FrameManager>().Any(fr => fr.gameObject.activeSelf));
        r.gameObject.SetActive(true);
        Assert.True(f.ButtonShown && !f.ShowsCancel);
        f.Tap();
        f.AssertStrikerOneStepFrom(Flat(r.groundStrikerPosStart));
    }
}
