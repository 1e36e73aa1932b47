/*
 * Fills a gallery page with cards, one per animation or still sprite. For each item Cell builds
 * the labelled card, Fit works out a scale and the centre of the picture's box, and the image is
 * placed at minus that centre times the scale, which brings the box to the middle of the frame
 * area. Animations hands its players back because GalleryView recolours their images when the team
 * changes; nothing is kept here.
 */
namespace RunChase.Art.Gallery;

/// <summary>Fills a page's cells: a panel, the picture scaled to fit, and its labels.</summary>
internal static class GridPainter
{
    /// <summary>
    /// A card of 295 in a grid step of 305 leaves a gap of 10. The frame area is centred 24 above
    /// the card's centre, so its lower edge lies at 24 - 107.5 = -83.5, clear of the name label,
    /// whose top is at -95.
    /// </summary>
    private static readonly Vec2 Card = new(295f, 295f), Frame = new(265f, 215f);
    private const float MaxZoom = 4f;

    /// <summary>Builds the animation cells and returns their players, so the team look can be changed later.</summary>
    public static List<FlipbookPlayer> Animations(GameObject page, AnimationPage p, bool mirrored)
    {
        var players = new List<FlipbookPlayer>();
        if (p.emptyNote != null) Widgets.Label("Note", page, new Vec2(0, 0), new Vec2(1200, 80), p.emptyNote, 36, ColorRGBA.white);
        for (var i = 0; i < p.items.Count; i++)
        {
            var (path, seq) = p.items[i];
            var cell = Cell(page, i, seq.name, $"{seq.frames.Count} frames");
            var (box, scale) = Fit(seq.frames);
            var holder = Widgets.Node("Holder", cell, new Vec2(0, 24));
            // Flipping the holder mirrors the picture about the box centre. Flipping the image
            // itself would leave its offset unmirrored and push an off-centre box sideways.
            if (mirrored) holder.transform.localScale = new Vec3(-1, 1, 1);
            // No sprite is given yet; the player puts up frame 0 in its Start.
            var image = Widgets.Picture(path, holder, -box * scale, Vec2.One, null, ColorRGBA.white);
            image.type = ImageType.Simple;
            var player = image.gameObject.AddComponent<FlipbookPlayer>();
            player.target = image;
            player.sequence = seq;
            player.scale = scale;
            players.Add(player);
        }
        return players;
    }

    public static void Sprites(GameObject page, SpritePage p)
    {
        for (var i = 0; i < p.items.Count; i++)
        {
            var (path, sprite) = p.items[i];
            var cell = Cell(page, i, path, $"{sprite.size.X:0.#} x {sprite.size.Y:0.#}");
            var (box, scale) = Fit(new[] { sprite });
            var image = Widgets.Picture(path, cell, new Vec2(0, 24) - box * scale, sprite.size * scale, sprite, ColorRGBA.white);
            image.SetSprite(sprite, scale);
            // Overrides the sliced type that Picture picks for a sprite with a border, so the
            // whole picture is scaled alike.
            image.type = ImageType.Simple;
        }
    }

    private static GameObject Cell(GameObject page, int i, string name, string detail)
    {
        var card = Widgets.Panel($"Cell {i}", page, GalleryPages.Cell(i), Card).gameObject;
        Widgets.Label("Name", card, new Vec2(0, -110), new Vec2(Card.X - 16, 30), name, 17, ColorRGBA.white);
        Widgets.Label("Detail", card, new Vec2(0, -134), new Vec2(Card.X - 16, 24), detail, 16, Widgets.Gold);
        return card;
    }

    // The scale that fits every frame, laid over each other at their pivots, into the frame area, and the
    // centre of their union box relative to the pivot (in sprite units).
    private static (Vec2 centre, float scale) Fit(IReadOnlyList<Sprite> frames)
    {
        if (frames.Count == 0) return (Vec2.Zero, 1f);
        // The limits start inverted so that the first frame sets all four. A single 100 x 50
        // sprite with pivot (0.5, 0) gives -50..50 by 0..50, hence centre (0, 25) and scale min(4,
        // 2.65, 4.3) = 2.65.
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        foreach (var f in frames)
        {
            var s = f.size;
            left = MathF.Min(left, -f.pivot.X * s.X);
            right = MathF.Max(right, (1 - f.pivot.X) * s.X);
            bottom = MathF.Min(bottom, -f.pivot.Y * s.Y);
            top = MathF.Max(top, (1 - f.pivot.Y) * s.Y);
        }
        // The floor avoids dividing by zero for a sprite without area; the scale then stops at
        // MaxZoom.
        var width = MathF.Max(right - left, 1e-3f);
        var height = MathF.Max(top - bottom, 1e-3f);
        var scale = MathF.Min(MaxZoom, MathF.Min(Frame.X / width, Frame.Y / height));
        return (new Vec2((left + right) / 2, (bottom + top) / 2), scale);
    }
}
