using RunChase.Art.Atlas;

namespace RunChase.Art.Field;

/// <summary>Renders the ground's tiles, each into a texture of its own, and hands back their sprites.</summary>
internal static class GroundArt
{
    /// <summary>Every tile's sprite by path, in drawing order, at the scale of its full resolution.</summary>
    public static List<(string path, object asset)> Build(float scale = 1f)
    {
        var tiles = GroundLayout.Tiles.Select(t => t with { pixelsPerUnit = t.pixelsPerUnit * scale }).ToArray();
        var sprites = new Sprite[tiles.Length];
        Parallel.For(0, tiles.Length, i => sprites[i] = Render(tiles[i]));
        var result = new List<(string, object)>(tiles.Length);
        for (var i = 0; i < tiles.Length; i++) result.Add((tiles[i].path, sprites[i]));
        return result;
    }

    /// <summary>Draws one tile with its apron; the sprite covers the tile itself and its pivot is the field origin.</summary>
    public static Sprite Render(GroundTile tile)
    {
        const int A = GroundTile.Apron;
        int w = tile.pixelWidth, h = tile.pixelHeight;
        var pixels = Raster.RenderBanded(w + 2 * A, h + 2 * A,
            canvas => GroundPainter.Paint(new FieldCanvas(canvas, tile.left, tile.top, tile.pixelsPerUnit, A, A)));
        var texture = new Texture(tile.path, w + 2 * A, h + 2 * A, pixels);
        var pivot = new Vec2(-tile.left / tile.width, -tile.bottom / tile.height);
        return new Sprite(tile.path, texture, new ScreenRect(A, A, w, h), pivot, tile.pixelsPerUnit);
    }
}
