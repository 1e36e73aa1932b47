using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Render;

/// <summary>Dresses a solved skeleton: turns joints and an outfit into the pieces of one frame.</summary>
internal static class FigureModel
{
    private const float OutlineMetres = 0.045f, MinOutline = 1.5f, MaxOutline = 3f;

    public static FigureScene Build(Joints joints, Outfit outfit, FigureView view)
    {
        // About a screen pixel however small the figure is drawn (fielders' art is the smallest), so any kit
        // reads on the grass.
        var outline = Math.Clamp(view.Pixels(OutlineMetres), MinOutline, MaxOutline);
        var ctx = new ModelContext(new Projector(view), joints, outfit, new FigureScene(outline));
        ctx.Scene.Shadow = GroundShadow(ctx);
        BodyModel.Add(ctx);
        HeadModel.Add(ctx);
        GearModel.Add(ctx);
        return ctx.Scene;
    }

    /// <summary>A soft oval on the ground under the feet, shrinking as the body leaves the ground.</summary>
    private static Ellipse GroundShadow(ModelContext ctx)
    {
        var j = ctx.J;
        var centre = (j.LeftToe + j.RightToe + j.LeftHeel + j.RightHeel) * 0.25f * 0.6f + j.Pelvis * 0.4f;
        centre.Z = 0;
        var view = ctx.X.View;
        var x = view.ToLocal(Vec3.UnitX);
        var y = view.ToLocal(Vec3.UnitY);
        var spreadX = MathF.Abs(view.World(j.LeftToe - j.RightToe).X);
        var lift = Math.Clamp(MathF.Min(j.LeftToe.Z, j.RightToe.Z) / 1.2f, 0, 0.5f);
        var rx = (0.3f + spreadX * 0.5f) * (1 - lift);
        var ry = 0.3f * (1 - lift);
        return ctx.X.Ellipsoid(centre, x * rx, y * ry, Vec3.Zero);
    }
}

/// <summary>What the piece builders share while dressing one frame.</summary>
internal sealed class ModelContext
{
    public ModelContext(Projector x, Joints j, Outfit o, FigureScene scene)
    {
        X = x;
        J = j;
        O = o;
        Scene = scene;
    }

    public Projector X { get; }
    public Joints J { get; }
    public Outfit O { get; }
    public FigureScene Scene { get; }

    /// <summary>The kit's light trim, or plain shirt colour for a figure that wears no side's colours.</summary>
    public Tone Trim => O.TeamKit ? Palette.KitTrim : O.Shirt;

    /// <summary>The kit's dark trim, or plain shirt colour for a figure that wears no side's colours.</summary>
    public Tone Edge => O.TeamKit ? Palette.KitEdge : O.Shirt;

    /// <summary>A new piece placed at the mean depth of some points, nudged by bias (negative is nearer).</summary>
    public Piece Piece(Tone tone, float bias, params Vec3[] at)
    {
        var depth = 0f;
        foreach (var p in at) depth += X.Depth(p);
        var piece = new Piece(tone, depth / at.Length + bias);
        Scene.Pieces.Add(piece);
        return piece;
    }

    /// <summary>Like Piece, with one shading across an axis for the whole piece.</summary>
    public Piece SharedPiece(Tone tone, float bias, Vec3 from, Vec3 to, float halfWidth, params Vec3[] at)
    {
        var depth = 0f;
        foreach (var p in at) depth += X.Depth(p);
        var piece = new Piece(tone, depth / at.Length + bias) { SharedShading = (X.P(from), X.P(to), X.Px(halfWidth)) };
        Scene.Pieces.Add(piece);
        return piece;
    }
}
