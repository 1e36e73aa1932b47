using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace RunChase.Desktop.Rendering;

/// <summary>Draws a frame's draw list, in its order, with one SpriteBatch (its opaque lead without blending); then the overlay, if any, over all of it.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly SpriteBatch _batch;
    private readonly TextureCache _textures;
    private readonly TextRenderer _texts;
    private readonly ISceneOverlay? _overlay;
    /// <summary>
    /// Scratch space for the three by three pieces of a nine-slice, reused to avoid an allocation
    /// per image. Only the first n entries, as returned by Slice, belong to the current layer; the
    /// rest may be left over from an earlier one.
    /// </summary>
    private readonly Piece[] _pieces = new Piece[9];

    public SceneRenderer(GraphicsDevice device, TextRenderer texts, ISceneOverlay? overlay = null)
    {
        _batch = new SpriteBatch(device);
        _textures = new TextureCache(device);
        _texts = texts;
        _overlay = overlay;
    }

    /// <summary>Uploads every picture in the store now, so none is held twice until its first draw.</summary>
    public void UploadAll(ResourceStore store) => _textures.UploadAll(store);

    /// <summary>Uploads the pictures among newly made assets, so none is held twice until its first draw.</summary>
    public void Upload(IEnumerable<object> assets) => _textures.Upload(assets);

    /// <summary>Frees the GPU copies of textures nothing draws any more.</summary>
    public void Release(IReadOnlySet<RunChase.Platform.Texture> unused) => _textures.Release(unused);

    /// <summary>Readies texts to be drawn into a target of the given size (a scene's, hidden ones too); whether that took new glyphs.</summary>
    public bool Prepare(IEnumerable<Text> texts, int targetWidth, int targetHeight) =>
        _texts.Prepare(texts, _batch.GraphicsDevice, CanvasSpace.Scale(targetWidth, targetHeight));

    /// <summary>Draws every command into the current render target of the given size.</summary>
    public void Draw(DrawList list, int targetWidth, int targetHeight)
    {
        var toTarget = QuadMapping.CanvasToTarget(targetWidth, targetHeight);
        var canvasScale = CanvasSpace.Scale(targetWidth, targetHeight);
        var commands = list.commands;
        // The ground under everything is opaque: drawn without blending, the rasteriser never reads what lies below.
        var opaque = OpaqueLead(commands);
        if (opaque > 0)
        {
            Begin(BlendState.Opaque);
            Draw(commands, 0, opaque, toTarget, canvasScale);
            _batch.End();
        }
        Begin(BlendState.AlphaBlend);
        Draw(commands, opaque, commands.Count, toTarget, canvasScale);
        _overlay?.Draw(_batch, _textures, targetWidth, targetHeight);
        _batch.End();
    }

    private void Begin(BlendState blend) =>
        _batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);

    private void Draw(IReadOnlyList<DrawCommand> commands, int from, int to, Matrix3x2 toTarget, float canvasScale)
    {
        for (var i = from; i < to; i++)
        {
            var c = commands[i];
            var m = c.world * toTarget;
            switch (c.graphic)
            {
                case Image image: DrawImage(image, m, c.color); break;
                case Text text: _texts.Draw(_batch, text, m, c.color, canvasScale); break;
            }
        }
    }

    // How many commands at the start draw an opaque picture at full strength, untinted in alpha and with no mask.
    private int OpaqueLead(IReadOnlyList<DrawCommand> commands)
    {
        var n = 0;
        while (n < commands.Count && commands[n] is { graphic: Image { sprite: { mask: null } sprite } image } c
            && c.color.a >= 1f && image.type == ImageType.Simple && _textures.Get(sprite.texture) is { } texture && TextureCache.IsOpaque(texture))
            n++;
        return n;
    }

    private void DrawImage(Image image, Matrix3x2 m, ColorRGBA colour)
    {
        var sprite = image.sprite;
        if (sprite == null)
        {
            DrawLayer(_textures.white, new ScreenRect(0, 0, 1, 1), image, image.localRect, default, 1f, m, colour);
            return;
        }
        var (baseColour, maskColour) = LayerColours.For(colour, image.material);
        var dest = image.localRect;
        DrawSprite(sprite, image, dest, m, baseColour);
        if (sprite.mask is { } mask)
            DrawSprite(mask, image, image.type == ImageType.Simple ? QuadMapping.MaskRect(dest, sprite, mask) : dest, m, maskColour);
    }

    private void DrawSprite(Sprite sprite, Image image, ScreenRect dest, Matrix3x2 m, ColorRGBA colour)
    {
        if (colour.a <= 0f) return;
        var texture = _textures.Get(sprite.texture);
        if (texture != null) DrawLayer(texture, sprite.rect, image, dest, sprite.border, sprite.pixelsPerUnit, m, colour);
    }

    private void DrawLayer(Texture2D texture, ScreenRect src, Image image, ScreenRect dest, Vector4 border, float pixelsPerUnit, Matrix3x2 m, ColorRGBA colour)
    {
        var tint = LayerColours.Premultiplied(colour);
        switch (image.type)
        {
            case ImageType.Filled:
                DrawPiece(texture, QuadMapping.Fill(src, dest, image.fillAmount, image.fillOrigin), m, tint);
                break;
            case ImageType.Sliced:
                var n = QuadMapping.Slice(src, dest, border, pixelsPerUnit, _pieces, image.fillCenter);
                for (var i = 0; i < n; i++) DrawPiece(texture, _pieces[i], m, tint);
                break;
            default:
                DrawPiece(texture, new Piece(src.x, src.y, src.width, src.height, dest), m, tint);
                break;
        }
    }

    private void DrawPiece(Texture2D texture, Piece piece, Matrix3x2 m, XnaColor tint)
    {
        // SpriteBatch takes whole texels; a fill's edge moves by at most half a texel.
        int x0 = (int)MathF.Round(piece.srcX), y0 = (int)MathF.Round(piece.srcY);
        // Both edges are rounded, not the width, so neighbouring slices still meet. A piece from
        // 10.4 to 15.6 covers texels 10 to 16, and the next one starts at 16.
        int x1 = (int)MathF.Round(piece.srcX + piece.srcWidth), y1 = (int)MathF.Round(piece.srcY + piece.srcHeight);
        // A sliver can round to no texels at all; leaving here also keeps Place from dividing by
        // zero.
        if (x1 <= x0 || y1 <= y0 || piece.dest.width <= 0f || piece.dest.height <= 0f) return;
        // Place gets the rounded size, so the whole texels fill the exact destination and only the
        // sampled source shifts.
        var p = QuadMapping.Place(piece.dest, x1 - x0, y1 - y0, m);
        _batch.Draw(texture, new XnaVector2(p.position.X, p.position.Y), new XnaRectangle(x0, y0, x1 - x0, y1 - y0), tint,
            p.rotation, XnaVector2.Zero, new XnaVector2(p.scale.X, p.scale.Y), SpriteEffects.None, 0f);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _textures.Dispose();
    }
}
