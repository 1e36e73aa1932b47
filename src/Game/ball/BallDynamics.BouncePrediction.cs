namespace RunChase.Game.Ball;

// The fielders plan with where and when the hit ball will bounce, predicted once at the hit. Each flight between
// bounces restarts its along-y time from 0, so later points drift from the real flight; they are a plan, not a replay.
public sealed partial class BallDynamics
{
    private const float BounceKeep = 0.95f;
    private const float BounceLift = 0.7f;
    private const float BounceAccrKeep = 0.45f;
    private const float StoppedSpeed = 0.01f;
    // Each bounce keeps BounceKeep of the last one's reach and the prediction stops below StoppedSpeed: room for every
    // bounce is made once, so predicting allocates nothing.
    private static readonly int MostBounces = (int)MathF.Ceiling(MathF.Log(StoppedSpeed) / MathF.Log(BounceKeep)) + 1;

    private void PredictBounces()
    {
        sFieldPosition.Clear();
        var dt = Time.fixedDeltaTime;
        var (x, y, z) = (curBallLinearPos.X, curBallLinearPos.Y, curBallLinearPos.Z);
        var (vx, vy, vz, a) = (curBallSpeed.X, curBallSpeed.Y, curBallSpeed.Z, curBallAccr);
        var seg = WholeSteps(2 * vz / GRAVITY_FIELD + FallTime(Ball.transform.localPosition.Y, vz, dt), dt);
        var eta = seg;
        var k = 1.0f;
        while (true)
        {
            var n = seg / dt;
            x += k * vx * n;
            y -= k * (vy * n + 0.5f * a * dt * (n + n * n));
            sFieldPosition.Add(new _BallPositionData { Position = new Vec3(x, y, z), ETA = eta });
            var w = vz - GRAVITY_FIELD * seg;
            vy *= BounceKeep;
            vx *= BounceKeep;
            vz = -BounceLift * w;
            if (vy < StoppedSpeed && vx < StoppedSpeed && vz < StoppedSpeed) break;
            k *= BounceKeep;
            seg = MathF.Max(WholeSteps(2 * vz / GRAVITY_FIELD, dt), dt);
            if (k <= StoppedSpeed) break;
            eta += seg;
            a *= BounceAccrKeep;
            if (Controller.CheckPositionOutOfBoundary(new Vec2(x, y))) break;
        }
    }

    private static float FallTime(float h, float vz, float dt)
    {
        var t = 0f;
        do
        {
            h -= vz + GRAVITY_FIELD * t;
            t += dt;
        } while (h >= 0);
        return t;
    }

    private static float WholeSteps(float seconds, float dt) => dt * MathF.Floor(seconds / dt);
}
