/*
 * Adds the equipment a figure carries to the frame being built: pads, bat and ball, placed from
 * the pose in the model context. Points are worked out in metres in the figure's own frame,
 * projected to pixels and stored as pieces with details on top. Nothing is painted here, and the
 * painting order comes from each piece's depth, not from the order of the calls.
 */
using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Render;

/// <summary>Batting pads, the bat and a ball in the hand.</summary>
internal static class GearModel
{
    public static void Add(ModelContext ctx)
    {
        var j = ctx.J;
        if (ctx.O.Pads)
        {
            Pad(ctx, j.LeftLeg, j.LeftToe - j.LeftHeel);
            Pad(ctx, j.RightLeg, j.RightToe - j.RightHeel);
        }
        // The pose decides about bat and ball; only the pads follow the outfit.
        if (j.HasBat) Bat(ctx);
        if (j.HasBall) Ball(ctx);
    }

    private static void Pad(ModelContext ctx, Limb leg, Vec3 footLine)
    {
        var x = ctx.X;
        var knee = leg.Middle;
        var axis = Vec3.Normalize(knee - leg.End);
        // Removing the part of the foot line that runs along the shin leaves the way the pad
        // faces, square to the shin. A foot pointed straight along the shin leaves almost nothing
        // to normalise, so the figure's X axis is used instead.
        var front = footLine - Vec3.Dot(footLine, axis) * axis;
        front = front.LengthSquared() > 1e-6f ? Vec3.Normalize(front) : Vec3.UnitX;
        var side = Vec3.Cross(axis, front);
        var top = knee + Vec3.Normalize(leg.Root - knee) * 0.1f + front * 0.02f;
        var cap = knee + front * 0.035f;
        var bottom = leg.End + axis * 0.035f + front * 0.025f;
        var upper = x.Capsule(top, cap, 0.074f, 0.077f);
        var lower = x.Capsule(cap, bottom, 0.077f, 0.068f);
        var piece = ctx.Piece(Palette.Pad, -0.03f, leg.Root, knee, leg.End).Add(upper).Add(lower);

        // This test and the one for the back straps overlap: with a facing between -0.2 and 0.35 a
        // roughly side-on pad gets both sets of lines.
        if (x.Facing(front) > -0.2f)
            foreach (var across in new[] { -0.042f, 0f, 0.042f })
                piece.Detail(Detail.Stroke(Palette.PadStrap, x.Px(0.011f), lower,
                    x.P(cap + front * 0.06f + side * across), x.P(bottom + front * 0.055f + side * across)));
        piece.Detail(Detail.Stroke(Palette.PadStrap, x.Px(0.012f), upper,
            x.P(knee - side * 0.07f - axis * 0.04f + front * 0.05f), x.P(knee + side * 0.07f - axis * 0.04f + front * 0.05f)));
        if (x.Facing(front) > 0.35f) return;
        foreach (var at in new[] { 0.3f, 0.72f })
        {
            var c = Vec3.Lerp(cap, bottom, at) - front * 0.03f;
            piece.Detail(Detail.Stroke(Palette.PadStrap, x.Px(0.024f), lower, x.P(c + side * 0.085f), x.P(c - side * 0.085f)));
        }
    }

    private static void Bat(ModelContext ctx)
    {
        var x = ctx.X;
        var j = ctx.J;
        var d = j.BatDirection;
        var n = j.BatFace;
        var w = Vec3.Normalize(Vec3.Cross(d, n));
        var top = j.BatHandle;
        var neck = top + d * Proportions.Handle;

        var grip = x.Capsule(top, neck, 0.017f, 0.016f);
        ctx.Piece(Palette.Grip, 0, top, neck).Add(grip)
            .Detail(Detail.Stroke(Palette.GripRing, x.Px(0.02f), grip, x.P(top + d * 0.22f), x.P(top + d * 0.25f)));

        // Along is in metres from the top of the handle; across and depth are fractions of the
        // half width and half thickness, so -1 and 1 lie on the blade's surface.
        Vec3 Corner(float along, float across, float depth) =>
            top + d * along + w * (across * Proportions.BladeWidth * 0.5f) + n * (depth * Proportions.BladeDepth * 0.5f);
        const float shoulder = Proportions.Handle - 0.01f, toe = Proportions.BatLength;
        var corners = new List<Vec2>();
        foreach (var along in new[] { shoulder, toe })
            foreach (var across in new[] { -1f, 1f })
                foreach (var depth in new[] { -1f, 1f })
                    corners.Add(x.P(Corner(along, across, depth)));
        var outline = new Polygon(ConvexHull(corners));
        var blade = ctx.Piece(Palette.WillowEdge, 0, top + d * 0.58f).Add(outline);

        var faceSide = x.Facing(n) >= 0 ? 1f : -1f;
        Vec2[] Face(float from, float to, float inset) => new[]
        {
            x.P(Corner(from, -inset, faceSide)), x.P(Corner(from, inset, faceSide)),
            x.P(Corner(to, inset, faceSide)), x.P(Corner(to, -inset, faceSide)),
        };
        // An inset of 0.86 leaves 7% of the blade's width along each edge, where the outline's
        // edge tone stays visible.
        var face = new Polygon(Face(shoulder + 0.01f, toe - 0.01f, 0.86f));
        blade.Detail(Detail.Fill(Palette.Willow, face, face));
        blade.Detail(Detail.Fill(Palette.Grip, new Polygon(Face(0.36f, 0.47f, 0.86f)), face));
        if (faceSide < 0)
            blade.Detail(Detail.Stroke(Palette.WillowEdge, x.Px(0.012f), face,
                x.P(top + d * 0.36f - n * 0.03f), x.P(top + d * (toe - 0.04f) - n * 0.03f)));
    }

    private static void Ball(ModelContext ctx)
    {
        var x = ctx.X;
        var c = ctx.J.Ball;
        var ball = x.Sphere(c, 0.036f);
        ctx.Piece(Palette.Ball, -0.05f, c).Add(ball)
            .Detail(Detail.Stroke(Palette.Seam, x.Px(0.008f), null,
                x.P(c + new Vec3(0.01f, 0.03f, 0.02f)), x.P(c + new Vec3(-0.01f, -0.01f, 0.005f)), x.P(c + new Vec3(0.012f, -0.03f, -0.02f))));
    }

    /// <summary>Andrew's monotone chain: the convex outline of a set of points.</summary>
    private static Vec2[] ConvexHull(List<Vec2> pts)
    {
        // Both passes below rely on this order.
        pts.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new Vec2[pts.Count * 2];
        var k = 0;
        static float Cross(Vec2 o, Vec2 a, Vec2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        foreach (var p in pts)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], p) <= 0) k--;
            hull[k++] = p;
        }
        // The last sorted point already ends the first chain, so the way back starts one before
        // it. The limit of k + 1 stops this pass from popping that chain.
        for (int i = pts.Count - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], pts[i]) <= 0) k--;
            hull[k++] = pts[i];
        }
        // The walk ends on its starting point again, which is dropped: a unit square reaches k = 5
        // and returns 4 points. The minimum of 1 keeps a lone point.
        return hull[..Math.Max(k - 1, 1)];
    }
}
