using RunChase.Art.Figures.Render;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// Three stumps and two bails, seen from the striker's end: standing at either end, and the
/// striker's broken by a ball from the bowler: stumps knocked back towards the camera, bails flying.
/// The pivot is the foot of the middle stump.
/// </summary>
internal static class StumpsAnimations
{
    private const float Height = 0.711f, Radius = 0.018f, Spacing = 0.097f, BailHalf = 0.052f, BailRadius = 0.009f;
    private const float FrameTime = 0.05f, Gravity = -9.8f;

    public static IEnumerable<AnimationPlan> All()
    {
        yield return new AnimationPlan(FigurePaths.StrikerStumpsIdle, FigureKinds.StrikerStumps, 0, FigureTimings.StumpsIdle, (_, v) => Scene(v, 0));
        yield return new AnimationPlan(FigurePaths.StrikerStumpsBreak, FigureKinds.StrikerStumps, 0, FigureTimings.StumpsBreak, (i, v) => Scene(v, i * FrameTime + 0.02f));
        yield return new AnimationPlan(FigurePaths.NonStrikerStumpsIdle, FigureKinds.FarStumps, 0, FigureTimings.StumpsIdle, (_, v) => Scene(v, 0));
    }

    /// <summary>The wicket t seconds after the ball hit it (0: untouched).</summary>
    private static FigureScene Scene(FigureView view, float t)
    {
        var x = new Projector(view);
        var scene = new FigureScene(Math.Clamp(view.Pixels(0.008f), 1f, 1.8f))
        {
            Shadow = x.Ellipsoid(new Vec3(0, -0.05f, 0), new Vec3(0.2f, 0, 0), new Vec3(0, 0.12f, 0), Vec3.Zero),
        };
        // Off stump (x > 0 on screen) and middle go furthest; leg stump only rocks.
        float[] lean = { 0.15f, 0.62f, 0.45f };
        var tops = new Vec3[3];
        for (var s = 0; s < 3; s++)
        {
            var foot = new Vec3((s - 1) * Spacing, 0, 0);
            var tilt = t <= 0 ? 0 : lean[s] * (1 - MathF.Exp(-t / 0.07f));
            var top = foot + new Vec3((s - 1) * tilt * 0.15f, -MathF.Sin(tilt), MathF.Cos(tilt)) * Height;
            tops[s] = top;
            var stump = x.Capsule(foot, top, Radius, Radius);
            scene.Pieces.Add(new Piece(Palette.Stump, view.Depth(foot)).Add(stump)
                .Detail(Detail.Stroke(Palette.Bail, x.Px(0.012f), stump, x.P(Vec3.Lerp(foot, top, 0.93f)), x.P(top))));
        }
        Bail(scene, x, (tops[0] + tops[1]) * 0.5f + new Vec3(0, 0, BailRadius), t, new Vec3(-0.9f, -1.3f, 2.9f), 9);
        Bail(scene, x, (tops[1] + tops[2]) * 0.5f + new Vec3(0, 0, BailRadius), t, new Vec3(0.7f, -1.6f, 3.4f), -12);
        return scene;
    }

    /// <summary>A bail thrown off the top at a velocity, spinning, until it lies on the grass.</summary>
    private static void Bail(FigureScene scene, Projector x, Vec3 rest, float t, Vec3 velocity, float spin)
    {
        var centre = rest;
        var angle = 0f;
        if (t > 0)
        {
            var landing = (velocity.Z + MathF.Sqrt(velocity.Z * velocity.Z + 2 * -Gravity * (rest.Z - BailRadius))) / -Gravity;
            var flight = MathF.Min(t, landing);
            centre = rest + velocity * flight + new Vec3(0, 0, 0.5f * Gravity * flight * flight);
            angle = spin * flight;
        }
        var dir = new Vec3(MathF.Cos(angle), 0, MathF.Sin(angle)) * BailHalf;
        scene.Pieces.Add(new Piece(Palette.Bail, x.View.Depth(centre) - 0.02f).Add(x.Capsule(centre - dir, centre + dir, BailRadius, BailRadius)));
    }
}
