/*
 * Provides the ground under the field, either from picture tiles or from plain boxes, and
 * separately the stumps. Paint loads the tiles and picks one of the two ways for the whole ground,
 * never a mix. The plain version is painted from back to front, stands, oval, inner circle, rope
 * and pitch, so the order of the calls in PaintPlain matters. Its measures come from
 * FieldGeometry, which keeps the drawn lines where the play expects them.
 */
using static RunChase.Game.Scenes.FieldGeometry;

namespace RunChase.Game.Scenes;

/// <summary>
/// Lays the ground picture under the field ground, or, while the resource store has none, draws it from plain
/// rectangles: stands, a striped oval, the 30-yard circle, the boundary rope and the pitch with its creases.
/// Also makes the stumps.
/// </summary>
internal static class GroundPainter
{
    private static readonly ColorRGBA Stands = ColorRGBA.FromHex("#22304F");
    private static readonly ColorRGBA GrassDark = ColorRGBA.FromHex("#3C8A3E");
    private static readonly ColorRGBA GrassLight = ColorRGBA.FromHex("#46A048");
    private static readonly ColorRGBA PitchSoil = ColorRGBA.FromHex("#CDB584");
    private static readonly ColorRGBA Chalk = new(1f, 1f, 1f, 0.9f);
    private static readonly ColorRGBA CircleChalk = new(1f, 1f, 1f, 0.45f);
    private static readonly ColorRGBA StumpWood = ColorRGBA.FromHex("#F3E2B8");

    /// <summary>
    /// 96 strips in groups of 6 give 16 mowing stripes, eight dark and eight light. Keep the count
    /// a multiple of twice the group size, or the colours no longer pair up.
    /// </summary>
    private const int OvalStrips = 96;
    private const int StripsPerStripe = 6;
    private const int RopeSegments = 200;
    private const int CircleDashes = 28;
    private const float OutfieldBeyondRope = 100f;
    private const float LineWidth = 2.5f;
    private const float StumpHeight = 18f;

    /// <summary>Puts the whole ground under the given field-ground object.</summary>
    public static void Paint(GameObject ground)
    {
        var tiles = FieldPaths.GroundTiles.Select(path => Resources.Load<Sprite>(path)).ToArray();
        // A single missing tile is enough to fall back to the plain ground, so a half-loaded
        // picture is never laid.
        if (tiles.All(tile => tile != null)) LayTiles(ground, tiles!);
        else PaintPlain(ground);
    }

    private static void LayTiles(GameObject ground, Sprite[] tiles)
    {
        var picture = new GameObject("GroundPicture", ground);
        foreach (var tile in tiles)
        {
            // Every tile gets the same position, zero, so any offset between tiles has to come
            // from the sprites themselves.
            UiKit.Box(tile.name, picture, Vec2.Zero, tile.size, ColorRGBA.white).SetSprite(tile);
        }
    }

    private static void PaintPlain(GameObject ground)
    {
        var art = new GameObject("GroundArt", ground);
        UiKit.Box("Stands", art, Vec2.Zero, GroundPictureSize, Stands);
        // Semi-axes of 1900 and 1688.4. The height stops at the picture's edge, 63.4 beyond the
        // rope, since a full 100 more than 1625 would overrun it.
        PaintOval(art, new Vec2(BoundarySize.X + OutfieldBeyondRope, GroundPictureSize.Y / 2));
        PaintInnerCircle(art);
        PaintRope(art);
        PaintPitch(art);
    }

    private static void PaintOval(GameObject parent, Vec2 semiAxes)
    {
        var oval = new GameObject("Outfield", parent);
        var strip = 2 * semiAxes.Y / OvalStrips;
        for (var i = 0; i < OvalStrips; i++)
        {
            // The strip's middle line decides its width. The lowest strip has y of about -1670.8
            // and is about 547 wide; those next to the centre are almost the full 3800. Max keeps
            // rounding from putting a negative number under the root.
            var y = -semiAxes.Y + (i + 0.5f) * strip;
            var width = 2 * semiAxes.X * MathF.Sqrt(MathF.Max(0, 1 - y * y / (semiAxes.Y * semiAxes.Y)));
            var color = i / StripsPerStripe % 2 == 0 ? GrassDark : GrassLight;
            // One unit taller than its share of about 35.2, so neighbours overlap and no seam
            // shows between them.
            UiKit.Box("Strip", oval, new Vec2(0, y), new Vec2(width, strip + 1), color);
        }
    }

    private static void PaintRope(GameObject parent)
    {
        var rope = new GameObject("Rope", parent);
        // The ellipse's circumference is approximated by that of a circle with the mean radius,
        // 1712.5, which gives about 53.8 units a segment.
        var length = 2 * MathF.PI * (BoundarySize.X + BoundarySize.Y) / 2 / RopeSegments;
        for (var i = 0; i < RopeSegments; i++)
        {
            var t = 2 * MathF.PI * i / RopeSegments;
            var p = GroundOrigin + new Vec2(BoundarySize.X * MathF.Cos(t), BoundarySize.Y * MathF.Sin(t));
            // The direction of travel along the ellipse, from the derivative of the point above.
            // At t = 0, the right-hand edge, it is 90°, so the segment stands upright.
            var tangent = MathF.Atan2(BoundarySize.Y * MathF.Cos(t), -BoundarySize.X * MathF.Sin(t)) * 180f / MathF.PI;
            UiKit.Box("Segment", rope, p, new Vec2(length, 10), Chalk, tangent);
        }
    }

    // Two half circles around the stumps joined by straight lines, drawn dashed.
    private static void PaintInnerCircle(GameObject parent)
    {
        var circle = new GameObject("InnerCircle", parent);
        // The end is included so that dashes fall on both 0° and 180°, where the arcs meet the
        // straight sides.
        for (var i = 0; i <= CircleDashes; i++)
        {
            var t = MathF.PI * i / CircleDashes;
            var offset = new Vec2(InnerCircleRadius * MathF.Cos(t), InnerCircleRadius * MathF.Sin(t));
            var degrees = t * 180f / MathF.PI + 90f;
            UiKit.Box("Dash", circle, new Vec2(0, BowlerStumpsY) + offset, new Vec2(24, 6), CircleChalk, degrees);
            // Subtracting the offset turns the upper arc by half a turn into the lower one. The
            // angle can stay the same because a box looks alike after 180°.
            UiKit.Box("Dash", circle, new Vec2(0, StrikerStumpsY) - offset, new Vec2(24, 6), CircleChalk, degrees);
        }
        // Dashes at y = 10, 90 and so on up to 410, six a side; their spacing of 80 is close to
        // the arcs' 77 or so.
        for (var y = StrikerStumpsY + 40; y < BowlerStumpsY; y += 80)
        {
            UiKit.Box("Dash", circle, new Vec2(-InnerCircleRadius, y), new Vec2(6, 24), CircleChalk);
            UiKit.Box("Dash", circle, new Vec2(InnerCircleRadius, y), new Vec2(6, 24), CircleChalk);
        }
    }

    private static void PaintPitch(GameObject parent)
    {
        var pitch = new GameObject("Pitch", parent);
        // 620 long and centred on y = 220, so the soil reaches 60 units behind each set of stumps.
        UiKit.Box("Strip", pitch, new Vec2(0, (StrikerStumpsY + BowlerStumpsY) / 2), new Vec2(PitchWidth, PitchLength + 4 * CreaseDepth), PitchSoil);
        // The sign points each popping crease into the pitch: -30 + 30 = 0 at the striker's end,
        // 470 - 30 = 440 at the bowler's.
        foreach (var (stumps, towardsMiddle) in new[] { (StrikerStumpsY, 1f), (BowlerStumpsY, -1f) })
        {
            UiKit.Box("BowlingCrease", pitch, new Vec2(0, stumps), new Vec2(66, LineWidth), Chalk);
            UiKit.Box("PoppingCrease", pitch, new Vec2(0, stumps + towardsMiddle * CreaseDepth), new Vec2(120, LineWidth), Chalk);
            // The lines stand at the two ends of the 66-wide bowling crease and, centred on it,
            // reach 30 units forward to the popping crease.
            foreach (var side in new[] { -33f, 33f })
                UiKit.Box("ReturnCrease", pitch, new Vec2(side, stumps), new Vec2(LineWidth, 2 * CreaseDepth), Chalk);
        }
    }

    /// <summary>Three stumps with their feet on the given point.</summary>
    public static GameObject Stumps(string name, GameObject parent, Vec2 foot)
    {
        var stumps = new GameObject(name, parent);
        stumps.transform.localPosition = new Vec3(foot, 0);
        foreach (var x in new[] { -3.5f, 0f, 3.5f })
        {
            // The bottom pivot set below makes the stump grow upwards from the foot point instead
            // of being centred on it.
            var stump = UiKit.Box("Stump", stumps, new Vec2(x, 0), new Vec2(2, StumpHeight), StumpWood);
            stump.pivot = new Vec2(0.5f, 0);
        }
        // 9 wide, exactly from the outer edge of one outside stump to that of the other: 2 * 3.5 +
        // 2.
        UiKit.Box("Bails", stumps, new Vec2(0, StumpHeight + 0.5f), new Vec2(9, 1.2f), StumpWood);
        return stumps;
    }
}
