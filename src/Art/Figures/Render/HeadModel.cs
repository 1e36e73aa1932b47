/*
 * Builds the neck, head and headgear from the pose's head axes: skin and face first, then hair
 * unless a helmet is worn, then the headgear the outfit names. Sizes are in metres around the
 * head's centre, and the projector flattens each solid into a shape. Partial spheres come back as
 * paths, which are handed to the scene so that they live until the frame is drawn and are freed
 * with it.
 */
using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Render;

/// <summary>Neck, head, hair, face, and the helmet, cap or umpire's hat.</summary>
internal static class HeadModel
{
    public static void Add(ModelContext ctx)
    {
        var j = ctx.J;
        var x = ctx.X;
        var h = j.HeadAxes;
        var skull = x.Sphere(j.Head, Proportions.HeadRadius);
        var head = ctx.Piece(ctx.O.Skin, -0.02f, j.Head)
            .Add(x.Capsule(j.Chest + j.ChestAxes.Up * 0.03f, j.NeckTop + h.Up * 0.02f, 0.05f, 0.046f))
            .Add(skull);
        Face(ctx, head, skull);
        if (ctx.O.Headgear != Headgear.Helmet)
        {
            // The axis points back and up, and -0.25 puts the cutting plane a quarter radius past
            // the centre, so the hair takes more than half the sphere yet leaves the face open.
            var hair = x.SphereCap(j.Head, Proportions.HeadRadius * 1.02f, -h.Forward * 0.72f + h.Up * 0.7f, -0.25f);
            ctx.Piece(Palette.Hair, -0.03f, j.Head).Add(ctx.Scene.Own(hair));
        }
        switch (ctx.O.Headgear)
        {
            case Headgear.Helmet: Helmet(ctx); break;
            case Headgear.Cap: Cap(ctx); break;
            case Headgear.UmpireHat: UmpireHat(ctx); break;
        }
    }

    private static void Face(ModelContext ctx, Piece head, Shape skull)
    {
        var x = ctx.X;
        var j = ctx.J;
        var h = j.HeadAxes;
        var darker = ctx.O.Skin with { Base = ctx.O.Skin.Shade, Lit = ctx.O.Skin.Base };
        // The two sides have opposite facing values, so at most one ear passes, and neither does
        // when the head is seen straight on.
        foreach (var side in new[] { -1, 1 })
            if (x.Facing(h.Left * side) > 0.2f)
                head.Detail(Detail.Fill(darker, x.Sphere(j.Head + h.Left * (side * 0.1f) - h.Forward * 0.01f, 0.026f), skull));
        if (x.Facing(h.Forward) < 0.3f || ctx.O.Headgear == Headgear.Helmet) return;
        foreach (var side in new[] { -1, 1 })
            head.Detail(Detail.Fill(Palette.Eye, x.Sphere(j.Head + h.Forward * 0.094f + h.Left * (side * 0.036f) - h.Up * 0.005f, 0.012f), null));
    }

    // Cap, helmet shell and peak are the shirt's cloth, so they take the side's colour.
    private static void Cap(ModelContext ctx)
    {
        var x = ctx.X;
        var j = ctx.J;
        var h = j.HeadAxes;
        var centre = j.Head + h.Up * 0.012f;
        const float r = 0.114f, cut = 0.1f;
        ctx.Piece(ctx.O.Shirt, -0.04f, j.Head).Add(ctx.Scene.Own(x.SphereCap(centre, r, h.Up, cut)));
        // The peak starts on the cap's rim: the cut lies 0.1 * 0.114 = 0.0114 above the centre,
        // where the sphere's cross-section has a radius of about 0.113.
        Peak(ctx, centre + h.Up * (cut * r), r * MathF.Sqrt(1 - cut * cut), 0.075f, 80);
    }

    private static void Helmet(ModelContext ctx)
    {
        var x = ctx.X;
        var j = ctx.J;
        var h = j.HeadAxes;
        var centre = j.Head + h.Up * 0.02f - h.Forward * 0.012f;
        const float r = 0.128f;
        ctx.Piece(ctx.O.Shirt, -0.04f, j.Head).Add(ctx.Scene.Own(x.SphereCap(centre, r, h.Up * 0.8f - h.Forward * 0.6f, -0.3f)));

        // The grille: two bars round the face and one down the middle.
        var grille = ctx.Piece(Palette.Grille, -0.04f, j.Head + h.Forward * 0.3f);
        foreach (var drop in new[] { 0.03f, 0.075f })
        {
            var bar = x.Ring(centre - h.Up * drop, h.Forward, h.Left, 0.128f, -62, 62, 8);
            // Eight steps give nine points, joined by eight short capsules into one curved bar.
            for (var i = 0; i + 1 < bar.Length; i++) grille.Add(x.Capsule(bar[i], bar[i + 1], 0.008f, 0.008f));
        }
        grille.Add(x.Capsule(centre + h.Forward * 0.128f - h.Up * 0.03f, centre + h.Forward * 0.12f - h.Up * 0.11f, 0.008f, 0.008f));
        Peak(ctx, centre + h.Up * 0.035f, 0.123f, 0.045f, 58);
    }

    /// <summary>A stiff peak out of the front of a rim, drooping a little.</summary>
    private static void Peak(ModelContext ctx, Vec3 rimCentre, float rimRadius, float reach, float halfAngle)
    {
        var x = ctx.X;
        var h = ctx.J.HeadAxes;
        var inner = x.Ring(rimCentre, h.Forward, h.Left, rimRadius, -halfAngle, halfAngle, 10);
        var pts = new Vec3[inner.Length * 2];
        // Inner points fill the array from the front and outer points from the back, so the
        // outline runs along the rim and returns along the outer edge without crossing itself.
        for (var i = 0; i < inner.Length; i++)
        {
            // Repeats the angle Ring used for point i. Its cosine scales the reach: full in the
            // middle, but at the cap's 80 degree ends only 0.17 of 0.075, about 0.013.
            var t = (i / (float)(inner.Length - 1) * 2 - 1) * halfAngle * MathF.PI / 180f;
            var out_ = MathF.Cos(t);
            pts[i] = inner[i];
            pts[pts.Length - 1 - i] = inner[i] + h.Forward * (reach * out_) - h.Up * (0.02f * out_);
        }
        ctx.Piece(ctx.O.Shirt, -0.04f, ctx.J.Head + h.Forward * 0.3f).Add(new Polygon(x.P(pts)));
    }

    private static void UmpireHat(ModelContext ctx)
    {
        var x = ctx.X;
        var j = ctx.J;
        var h = j.HeadAxes;
        var brimCentre = j.Head + h.Up * 0.045f;
        // The brim is split across the line of sight so its near half covers the crown and its far half hides behind it.
        var across = Vec3.Cross(h.Up, x.View.LocalView);
        // Seen straight along the head's up axis the cross product vanishes, so the head's left
        // serves as the dividing line.
        across = across.LengthSquared() > 1e-6f ? Vec3.Normalize(across) : h.Left;
        // This is the line of sight without its part along the head's up axis, so it points away
        // from the camera and its ring is the far half.
        var towards = Vec3.Cross(across, h.Up);
        var far = x.Ring(brimCentre, across, towards, 0.2f, 0, 180, 12);
        var near = x.Ring(brimCentre, across, -towards, 0.2f, 0, 180, 12);
        ctx.Piece(Palette.UmpireHat, 0.3f, j.Head).Add(new Polygon(x.P(far)));
        ctx.Piece(Palette.UmpireHat, -0.04f, j.Head).Add(ctx.Scene.Own(x.SphereCap(j.Head + h.Up * 0.03f, 0.108f, h.Up, 0.1f)));
        ctx.Piece(Palette.UmpireHat, -0.3f, j.Head).Add(new Polygon(x.P(near)));
    }
}
