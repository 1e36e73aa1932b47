/*
 * Turns the posed joints in the context into simple projected solids: capsules for limbs, shoes
 * and hands, ellipsoids for hips and trunk. Add is the entry point and passes each joint chain to
 * a helper, which adds coloured pieces to the context and paints stripes, hems and straps on them
 * as details. The number after a piece's colour shifts it in depth, so that touching parts such as
 * glove and forearm overlap the right way. Sizes are in rig units, and Px turns stroke widths into
 * pixels.
 */
using RunChase.Art.Figures.Rig;

namespace RunChase.Art.Figures.Render;

/// <summary>Legs, shoes, hips, shirt, arms and hands.</summary>
internal static class BodyModel
{
    public static void Add(ModelContext ctx)
    {
        var j = ctx.J;
        Leg(ctx, j.LeftLeg, +1);
        Leg(ctx, j.RightLeg, -1);
        Shoe(ctx, j.LeftLeg.End, j.LeftToe, j.LeftHeel);
        Shoe(ctx, j.RightLeg.End, j.RightToe, j.RightHeel);
        Hips(ctx);
        Torso(ctx);
        Arm(ctx, j.LeftArm, j.LeftHand);
        Arm(ctx, j.RightArm, j.RightHand);
        // Only the right hand can point. The finger follows the forearm, elbow to wrist, so with
        // the forearm upright its tip is 0.085 straight above the hand.
        if (j.Pointing)
        {
            var dir = Vec3.Normalize(j.RightArm.End - j.RightArm.Middle);
            ctx.Piece(ctx.O.Skin, -0.01f, j.RightHand)
                .Add(ctx.X.Capsule(j.RightHand, j.RightHand + dir * 0.085f, 0.014f, 0.012f));
        }
    }

    /// <summary>
    /// The side is +1 for the left leg and -1 for the right; it flips the pelvis's left axis into
    /// the leg's outward direction.
    /// </summary>
    private static void Leg(ModelContext ctx, Limb leg, int side)
    {
        var x = ctx.X;
        var thigh = x.Capsule(leg.Root, leg.Middle, 0.088f, 0.062f);
        var shin = x.Capsule(leg.Middle, leg.End, 0.058f, 0.045f);
        var piece = ctx.Piece(ctx.O.Trousers, 0, leg.Root, leg.Middle, leg.End).Add(thigh).Add(shin);
        var outward = ctx.J.PelvisAxes.Left * side;
        // The trouser stripe stays until its side is turned well away. At a facing of -0.2 it is
        // still drawn, while the shirt's side stripe, which needs 0.05, is not.
        if (!ctx.O.TeamKit || x.Facing(outward) < -0.4f) return;
        // The offsets shrink with the leg's taper, 0.082 inside the hip's 0.088 down to 0.045 at
        // the ankle, which keeps the stripe near the outline.
        piece.Detail(Detail.Stroke(ctx.Trim, x.Px(0.022f), thigh,
            x.P(leg.Root + outward * 0.082f), x.P(leg.Middle + outward * 0.058f), x.P(leg.End + outward * 0.045f)));
    }

    private static void Shoe(ModelContext ctx, Vec3 ankle, Vec3 toe, Vec3 heel)
    {
        var x = ctx.X;
        // Straight down in the figure's space, whatever the foot's pitch. The sole line, 0.024
        // wide, covers about 0.020 to 0.044 below the heel-toe line, within the shoe's radius.
        var down = new Vec3(0, 0, -0.032f);
        // The second capsule runs from the ankle to a point 35% along from the heel, filling in
        // the instep.
        var piece = ctx.Piece(ctx.O.Shoes, -0.004f, heel, toe)
            .Add(x.Capsule(heel, toe, 0.046f, 0.044f))
            .Add(x.Capsule(ankle, Vec3.Lerp(heel, toe, 0.35f), 0.044f, 0.048f));
        piece.Detail(Detail.Stroke(Palette.Sole, x.Px(0.024f), null, x.P(heel + down), x.P(toe + down)));
    }

    private static void Hips(ModelContext ctx)
    {
        var j = ctx.J;
        var a = j.PelvisAxes;
        ctx.Piece(ctx.O.Trousers, 0.03f, j.Pelvis)
            .Add(ctx.X.Ellipsoid(j.Pelvis + a.Up * 0.03f, a.Left * 0.155f, a.Forward * 0.11f, a.Up * 0.11f));
    }

    /// <summary>
    /// The belly follows the pelvis axes and the chest the chest axes, so a twist between hips and
    /// shoulders shows in the shirt.
    /// </summary>
    private static void Torso(ModelContext ctx)
    {
        var j = ctx.J;
        var x = ctx.X;
        var p = j.PelvisAxes;
        var c = j.ChestAxes;
        var lowerUp = Vec3.Normalize(j.Waist - j.Pelvis);
        // Both ends are pulled 0.02 in from the arm roots, so the rounded shoulder, radius 0.066,
        // ends only 0.046 beyond them, under the sleeves.
        var shoulderL = j.LeftArm.Root - c.Left * 0.02f;
        var shoulderR = j.RightArm.Root + c.Left * 0.02f;
        var belly = x.Ellipsoid(Vec3.Lerp(j.Pelvis, j.Waist, 0.8f), p.Left * 0.152f, p.Forward * 0.105f, lowerUp * 0.135f);
        var chest = x.Ellipsoid(Vec3.Lerp(j.Waist, j.Chest, 0.42f), c.Left * 0.172f, c.Forward * 0.112f, c.Up * 0.21f);
        var piece = ctx.SharedPiece(ctx.O.Shirt, -0.01f, j.Pelvis, j.Chest, 0.2f, j.Waist, j.Chest)
            .Add(belly).Add(chest).Add(x.Capsule(shoulderL, shoulderR, 0.066f, 0.066f));

        var collar = x.Ring(j.Chest + c.Up * 0.02f, c.Forward, c.Left, 0.072f, 0, 360, 16);
        piece.Detail(Detail.Stroke(ctx.Edge, x.Px(0.028f), chest, x.P(collar)));
        // Other outfits keep the collar edge but get neither side stripes nor creases; a detail
        // meant for every shirt belongs above this return.
        if (!ctx.O.TeamKit) return;
        foreach (var side in new[] { -1, 1 })
        {
            var flank = c.Left * side;
            // A flank edge-on to the view faces 0 and is skipped, so a figure seen square from
            // front or back shows no side stripe.
            if (x.Facing(flank) < 0.05f) continue;
            piece.Detail(Detail.Stroke(ctx.Trim, x.Px(0.045f), chest,
                x.P(j.Chest + flank * 0.165f - c.Up * 0.13f),
                x.P(j.Waist + p.Left * (side * 0.15f)),
                x.P(Vec3.Lerp(j.Pelvis, j.Waist, 0.55f) + p.Left * (side * 0.15f))));
        }
        // Creases where the tucked shirt gathers at the belt, so a coloured shirt is cloth, not a flat patch.
        foreach (var side in new[] { -1, 1 })
            piece.Detail(Detail.Stroke(Palette.KitFold, x.Px(0.014f), chest,
                x.P(j.Waist + p.Left * (side * 0.05f) - lowerUp * 0.06f),
                x.P(Vec3.Lerp(j.Waist, j.Chest, 0.35f) + c.Left * (side * 0.11f))));
    }

    private static void Arm(ModelContext ctx, Limb arm, Vec3 hand)
    {
        var x = ctx.X;
        var sleeveEnd = Vec3.Lerp(arm.Root, arm.Middle, 0.8f);
        var sleeve = x.Capsule(arm.Root, sleeveEnd, 0.064f, 0.056f);
        var sleevePiece = ctx.Piece(ctx.O.Shirt, 0, arm.Root, arm.Middle).Add(sleeve);
        // The hem sits at 0.74 of the upper arm, just short of the sleeve's end at 0.8, so its
        // band lies on cloth.
        var hem = x.NearRing(Vec3.Lerp(arm.Root, arm.Middle, 0.74f), arm.Middle - arm.Root, 0.062f, 8);
        sleevePiece.Detail(Detail.Stroke(ctx.Edge, x.Px(0.026f), sleeve, x.P(hem)));

        // The two skin capsules share the radius 0.043 at the elbow, so the bent joint shows no
        // step.
        ctx.Piece(ctx.O.Skin, 0, arm.Middle, arm.End)
            .Add(x.Capsule(sleeveEnd, arm.Middle, 0.046f, 0.043f))
            .Add(x.Capsule(arm.Middle, arm.End, 0.043f, 0.033f));
        Hand(ctx, arm, hand);
    }

    /// <summary>
    /// Shapes are laid along the forearm's direction, as the hand has no axes of its own here. A
    /// new HandWear value needs its own case, or no hand is drawn.
    /// </summary>
    private static void Hand(ModelContext ctx, Limb arm, Vec3 hand)
    {
        var x = ctx.X;
        var dir = Vec3.Normalize(arm.End - arm.Middle);
        switch (ctx.O.Hands)
        {
            case HandWear.Bare:
                ctx.Piece(ctx.O.Skin, -0.006f, hand).Add(x.Capsule(arm.End, hand + dir * 0.018f, 0.034f, 0.04f));
                break;
            case HandWear.BattingGloves:
                {
                    var glove = x.Capsule(arm.End - dir * 0.05f, hand + dir * 0.012f, 0.05f, 0.054f);
                    // The strap shape is wider than the glove (0.08 against about 0.05) and is
                    // limited to the glove's outline, so it crosses the full width of the cuff.
                    ctx.Piece(Palette.Glove, -0.03f, hand).Add(glove)
                        .Detail(Detail.Fill(Palette.PadStrap, x.Capsule(arm.End - dir * 0.09f, arm.End - dir * 0.035f, 0.08f, 0.08f), glove));
                    break;
                }
            case HandWear.KeepingGloves:
                {
                    // Bulkier than the batting glove: it reaches 0.045 past the hand point instead
                    // of 0.012, and widens to 0.078.
                    var glove = x.Capsule(arm.End - dir * 0.03f, hand + dir * 0.045f, 0.062f, 0.078f);
                    ctx.Piece(Palette.KeeperGlove, -0.03f, hand).Add(glove)
                        .Detail(Detail.Fill(Palette.PadStrap, x.Capsule(arm.End - dir * 0.07f, arm.End - dir * 0.01f, 0.09f, 0.09f), glove));
                    break;
                }
        }
    }
}
