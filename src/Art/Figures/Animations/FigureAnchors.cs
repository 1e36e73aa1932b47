using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Animations;

/// <summary>Where a point of a posed figure lands on the canvas, in units from the frame's pivot (y up).</summary>
internal static class FigureAnchors
{
    public static Vec2 Point(AnimationPlan spec, int frame, Func<Joints, Vec3> pick)
    {
        var track = spec.Track ?? throw new ArgumentException($"{spec.Path} is not drawn with the rig");
        var joints = Skeleton.Solve(track.Sample(frame), spec.Kind.Outfit.Bat);
        var px = spec.Kind.View(spec.Heading).Project(pick(joints));
        return new Vec2(px.X, -px.Y) / spec.Kind.PixelsPerUnit;
    }

    /// <summary>The ball in the bowler's hand, or the hand itself once the ball has gone.</summary>
    public static Vec3 BowlingHand(Joints j) => j.RightHand;

    /// <summary>Between the keeper's gloves.</summary>
    public static Vec3 Gloves(Joints j) => (j.LeftHand + j.RightHand) * 0.5f;
}
