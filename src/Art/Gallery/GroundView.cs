using G = RunChase.Art.Field.FieldGeometry;

namespace RunChase.Art.Gallery;

/// <summary>
/// The ground page: the tiles put together the way the match scene does (each at the field origin with
/// its own pivot), seen at one of several zooms, with a delivery's props laid on it at their depth scale.
/// </summary>
internal static class GroundView
{
    public static readonly (string label, float scale, Vec2 centre)[] Zooms =
    {
        ("Whole ground", 0.3f, new Vec2(0, 0)),
        ("Match view", 1f, new Vec2(0, 100)),
        ("Close-up", 1.6f, new Vec2(0, 90)),
        ("Pitch", 3f, new Vec2(0, 20)),
    };

    public static void Build(GameObject page, int zoom)
    {
        var (_, scale, centre) = Zooms[zoom];
        var ground = Widgets.Node("FieldGround", page, -centre * scale);
        ground.transform.localScale = new Vec3(scale, scale, 1);
        foreach (var path in FieldPaths.GroundTiles)
        {
            var tile = Resources.Load<Sprite>(path);
            if (tile == null) continue;
            Widgets.Picture(path, ground, Vec2.Zero, Vec2.One, tile, ColorRGBA.white).SetSprite(tile);
        }
        Delivery(ground);
        Widgets.Label("Numbers", page, new Vec2(0, -505), new Vec2(1900, 40),
            $"ground {G.GroundWidth} x {G.GroundHeight}   boundary {G.BoundaryRadiusX} x {G.BoundaryRadiusY}   stumps y {G.StrikerStumpsY} and {G.BowlerStumpsY}   creases y {G.StrikerCreaseY} and {G.BowlerCreaseY}   zoom {scale}",
            22, ColorRGBA.white).shadowColor = new ColorRGBA(0, 0, 0, 0.8f);
    }

    // A ball in flight over its shadow, the pitch marker, the bat's flash and a hit's trail.
    private static void Delivery(GameObject ground)
    {
        Prop(ground, PropPaths.PitchSpot, new Vec2(8, 170), ColorRGBA.white);
        Prop(ground, PropPaths.SwingArrow(1), new Vec2(8, 170), new ColorRGBA(1, 0.5f, 0.5f, 0.5f));
        Prop(ground, PropPaths.BallShadow, new Vec2(20, 330), ColorRGBA.white);
        Prop(ground, PropPaths.Ball, new Vec2(20, 330), ColorRGBA.white, lift: 120);
        Prop(ground, PropPaths.CollisionFlash, new Vec2(-6, 20), ColorRGBA.white, lift: 30);
        for (var i = 1; i <= 12; i++)
        {
            var t = i / 12f;
            Prop(ground, PropPaths.TrailMark, new Vec2(-20 - 260 * t, 40 + 700 * t), new ColorRGBA(1, 1, 1, 0.2f + 0.8f * t), lift: 30 + 260 * t * (1.4f - t));
        }
    }

    private static void Prop(GameObject ground, string path, Vec2 at, ColorRGBA color, float lift = 0)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite == null) return;
        var k = FieldDepth.DepthScaleAt(at.Y);
        var holder = Widgets.Node(path, ground, at);
        holder.transform.localScale = new Vec3(k, k, 1);
        Widgets.Picture("Picture", holder, new Vec2(0, lift), sprite.size, sprite, color).SetSprite(sprite);
    }
}
