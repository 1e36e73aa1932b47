using RunChase.Game.Match;

namespace RunChase.Game.Ball;

// The delivery: a straight line from the release to the pitch point that speeds up towards the batsman, a swing
// bulge that returns to the line exactly at the pitch, a snap onto the marker, then the spin's sideways step.
public sealed partial class BallDynamics
{
    private enum DeliveryPhase { InFlight, Pitching, AfterPitch }

    private bool _stumpsTested;

    private void DeliveryUpdate()
    {
        var c = Controller;
        var dt = Time.fixedDeltaTime;
        var ground = transform.localPosition;
        var phase = StepGroundPoint(dt, ref ground, out var step);
        var f = curBallSpeed.Z;
        var g = curBallGravity;
        switch (phase)
        {
            case DeliveryPhase.InFlight:
                var t = ballTraverseTime;
                // Clamped at the ground: a steep flight would otherwise dip under the pitch before landing.
                PlaceBall(ground, MathF.Max(0, whiteBallHeight - (f * t - 0.5f * g * t * t)));
                break;
            case DeliveryPhase.Pitching:
                // The bounce keeps 60 % of the descent speed, upwards; a fifth of the gravity pulls it down again.
                curBallSpeed.Z = 0.6f * MathF.Abs(f - g * ballTraverseTime);
                curBallGravity = 0.2f * MathF.Abs(g);
                transform.localPosition = ground;
                Ball.transform.localPosition = Vec3.Zero;
                break;
            case DeliveryPhase.AfterPitch:
                balldropTime += dt;
                var td = balldropTime;
                var h = MathF.Max(0, f * td - 0.5f * g * td * td);
                var l = curBallLinearPos;
                if (StumpsTestDue(l.Y, step, c.StrikerWicketPos) && c.Wickets.WicketRect.Contains(new Vec2(l.X, l.Y + h)))
                    Bowled();
                else if (l.Y < c.WicketKeeperPos)
                    BallKeeped();
                PlaceBall(l, h);
                break;
        }
    }

    // Once per delivery, for a ball that pitched before the stumps line, in the first step after the pitch that ends
    // within one step's travel above the line or past it: the steps grow as the ball speeds up, so a ball can pass
    // from above that band to below the line in one step. A ball that pitches past the line is never tested.
    private bool StumpsTestDue(float y, float step, float stumpsY)
    {
        if (_stumpsTested || y > stumpsY + step || pitchPoint.transform.localPosition.Y <= stumpsY) return false;
        _stumpsTested = true;
        return true;
    }

    // The out commentary is the result feedback's to give, once; here only the stumps rattle as they break.
    private void Bowled()
    {
        var c = Controller;
        isBowled = true;
        c.Wickets.StrikerWicketBreak();
        c.HudElements.ShowBallResult(-1, _OUT_TYPE.BOWLED, 0, 0);
    }

    // Moves the ground point one step; shared by the real delivery and the keeper's prediction.
    private DeliveryPhase StepGroundPoint(float dt, ref Vec3 ground, out float step)
    {
        ballTraverseTime += dt;
        var t = ballTraverseTime;
        step = curBallSpeed.Y + t * curBallAccr;
        curBallLinearPos.X += curBallSpeed.X;
        curBallLinearPos.Y -= step;
        if (isPitchPointReached)
        {
            ground = curBallLinearPos;
            return DeliveryPhase.AfterPitch;
        }
        var shownX = curBallLinearPos.X + curBallSwingAmount * t - 0.5f * curBallMoveFactor * t * t;
        var marker = pitchPoint.transform.localPosition;
        if (curBallLinearPos.Y > marker.Y + step)
        {
            ground = new Vec3(shownX, curBallLinearPos.Y, curBallLinearPos.Z);
            return DeliveryPhase.InFlight;
        }
        // The last step's sideways movement, swing included, carries on after the pitch with the spin added.
        balldropTime = 0;
        curBallSpeed.X = shownX - ground.X + curBallSpinAmount;
        isPitchPointReached = true;
        ground = marker;
        return DeliveryPhase.Pitching;
    }

    // The keeper is told where and when the delivery will cross his line, so he can time his take.
    private void PredictKeeperTake()
    {
        // A ball released with no delivery set up never moves: there is no take to predict.
        if (curBallSpeed.Y <= 0 && curBallAccr <= 0) return;
        var take = PredictCrossing(Controller.WicketKeeperPos, out var reachTime);
        Controller.Keeper.SetKeepBall(take, reachTime);
    }

    /// <summary>
    /// Flies the delivery ahead on the same steps as the real one, without height or tests, to the first step at or
    /// below the field line y: its ground point then, and the seconds since the release.
    /// </summary>
    public Vec3 PredictCrossing(float lineY, out float secondsSinceRelease)
    {
        var saved = (curBallLinearPos, curBallSpeed, ballTraverseTime, balldropTime, isPitchPointReached);
        var ground = transform.localPosition;
        var dt = Time.fixedDeltaTime;
        while (curBallLinearPos.Y > lineY) StepGroundPoint(dt, ref ground, out _);
        var crossing = new Vec3(ground.X, ground.Y, transform.localPosition.Z);
        secondsSinceRelease = ballTraverseTime;
        (curBallLinearPos, curBallSpeed, ballTraverseTime, balldropTime, isPitchPointReached) = saved;
        return crossing;
    }
}
