using RunChase.Game.Ball;
using RunChase.Game.Batting;
using RunChase.Game.Match;
using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Autoplay;

/// <summary>
/// Calls the runs after a hit, with the R key as a careful player would: each next run while its reading of the
/// field says the ball will reach the keeper's gloves well after the batsmen are home, blocks included, and in
/// the first half of a run sends them back from a throw that would beat them home. Its reading is off by up to a
/// fifth either way, drawn once a ball, so it is sometimes run out.
/// </summary>
internal sealed class RunCaller
{
    // Seconds the fielder takes from reaching the ball to letting go of his throw.
    private const float GatherAndThrow = 0.7f;
    /// <summary>How much longer than a run the ball must take before the bot sets off.</summary>
    public const float Caution = 1.15f;
    // The largest misjudgement of the ball's time, as a share of it.
    private const float Misjudgement = 0.2f;

    // A press is read on a later frame; until then the bot does not press again.
    private const int FramesForAPress = 3;

    private float _runStarted = -1;
    private int _pressedAt = -FramesForAPress;
    private float _judgement = 1;

    /// <summary>Forgets the last ball and draws how far off its reading of this one will be.</summary>
    public void Reset(IRandomSource dice)
    {
        _runStarted = -1;
        _judgement = 1 + dice.Range(-Misjudgement, Misjudgement);
    }

    /// <summary>A next run is worth taking when the ball, as read, takes more than the caution's share of a run longer.</summary>
    public static bool WorthRunning(float secondsUntilTheKeeperHasIt, float judgement, float runningTime) =>
        secondsUntilTheKeeperHasIt * judgement > Caution * runningTime;

    public void Step(GamePlayController c, InputState input)
    {
        var rbtw = c.BattingUI.Rbtw;
        if (!rbtw.RunStatusButton.gameObject.activeInHierarchy || c.MatchClock.stopped) return;
        if (Time.frameCount - _pressedAt < FramesForAPress) return;
        var ballBack = SecondsUntilTheKeeperHasIt(c);
        if (!rbtw.isTakingRun)
        {
            if (!WorthRunning(ballBack, _judgement, rbtw.runningTime)) return;
            _runStarted = Time.time;
            Press(input);
            return;
        }
        // Turn back only for a throw already in the air that would beat the run but not the way back.
        var ran = Time.time - _runStarted;
        var runLeft = rbtw.runningTime - ran;
        if (c.Ball.BallState == BALL_STATE.BALL_RETURN_KEEPER && ballBack < runLeft && ballBack > ran) Press(input);
    }

    private void Press(InputState input)
    {
        _pressedAt = Time.frameCount;
        input.KeyDown(KeyCode.R);
        input.KeyUp(KeyCode.R);
    }

    // A rough reading of the field: where the ball is, who is going for it, and how long a throw takes.
    private static float SecondsUntilTheKeeperHasIt(GamePlayController c)
    {
        var ball = c.Ball;
        var dt = Time.fixedDeltaTime;
        var keeper = new Vec2(c.Keeper.GetKeeperOffset(), c.WicketKeeperPos);
        var ballAt = new Vec2(ball.transform.localPosition.X, ball.transform.localPosition.Y);
        if (ball.BallState == BALL_STATE.BALL_RETURN_KEEPER)
            return Vec2.Distance(ballAt, keeper) / MathF.Max(ball.throwSpeedField, 1f) * dt;
        if (ball.BallState != BALL_STATE.BALL_HIT_BATSMAN) return Throwing(c, keeper);
        if (ball.isBoundaryChecked) return float.MaxValue;
        foreach (var f in c.Fielders.AllFielders)
        {
            if (f.curAnimState != _FIELDER_ANIM_TYPE.RUNNING) continue;
            // He takes the ball a stride before his point.
            var target = new Vec2(f.targetRun.X, f.targetRun.Y);
            var run = MathF.Max(0, Vec2.Distance(f.Position, target) - c.Fielders.ReachRadius) / MathF.Max(f.speed.Length(), 0.1f) * dt;
            return run + GatherAndThrow + ThrowTime(target, keeper);
        }
        return GatherAndThrow + ThrowTime(ballAt, keeper);
    }

    // The fielder has the ball: it is on its way as soon as his throw comes out.
    private static float Throwing(GamePlayController c, Vec2 keeper)
    {
        foreach (var f in c.Fielders.AllFielders)
            if (f.curAnimState is _FIELDER_ANIM_TYPE.PICKING_UP or _FIELDER_ANIM_TYPE.THROWING)
                return UntilTheThrow(f) + ThrowTime(f.Position, keeper);
        return 0;
    }

    // What is left of his pick-up, if he is still gathering, and of his throw up to the moment it leaves his hand.
    private static float UntilTheThrow(Fielder f)
    {
        var anim = f.curAnimation;
        var into = anim.GetTimeTillFrame(anim.GetActiveFrameIndex() - 1);
        var release = f.ThrowAction.AnimationList[(int)f.curDirection].GetTimeTillEvent(FigurePaths.FielderReleaseKey);
        return f.curAnimState == _FIELDER_ANIM_TYPE.PICKING_UP ? anim.PlayingTime - into + release : MathF.Max(0, release - into);
    }

    private static float ThrowTime(Vec2 from, Vec2 keeper)
    {
        var d = Vec2.Distance(from, keeper);
        return d / BallDynamics.ThrowSpeedPerStep(d) * Time.fixedDeltaTime;
    }
}
