using Microsoft.Xna.Framework.Graphics;
using Texture = RunChase.Platform.Texture;

namespace RunChase.Desktop.Rendering;

/// <summary>
/// Uploads engine textures to the GPU, on the game thread: the whole store at load, anything made later on first
/// use; each drops its CPU copy once uploaded.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly List<(Texture source, Texture2D gpu)> _uploaded = new();

    public TextureCache(GraphicsDevice device)
    {
        _device = device;
        white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        white.SetData(new[] { Microsoft.Xna.Framework.Color.White });
    }

    /// <summary>One white texel, for plain rectangles.</summary>
    public Texture2D white { get; }

    /// <summary>The GPU texture of an engine texture; null when its pixels are gone and it was never uploaded.</summary>
    public Texture2D? Get(Texture texture)
    {
        if (texture.nativeHandle is Texture2D ready) return ready;
        var pixels = texture.pixels;
        if (pixels == null) return null;
        var gpu = new Texture2D(_device, texture.width, texture.height, false, SurfaceFormat.Color) { Name = texture.name, Tag = Opacity(pixels) };
        gpu.SetData(pixels);
        texture.nativeHandle = gpu;
        texture.ReleasePixels();
        _uploaded.Add((texture, gpu));
        return gpu;
    }

    /// <summary>Whether every texel of the texture is fully opaque, so it may be drawn without blending.</summary>
    public static bool IsOpaque(Texture2D texture) => texture.Tag == Opaque;

    private static readonly object Opaque = new();

    // Most pictures have a transparent corner, so the scan usually ends at the first texels.
    private static object? Opacity(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return null;
        return Opaque;
    }

    /// <summary>Uploads every texture the store's sprites and animations use, then hands the freed memory back.</summary>
    public void UploadAll(ResourceStore store)
    {
        Upload(store.All<Sprite>());
        Upload(store.All<SpriteSequence>());
        FreedMemory.ReturnToSystem();
    }

    /// <summary>Uploads the textures of the sprites and animations among the assets.</summary>
    public void Upload(IEnumerable<object> assets)
    {
        foreach (var asset in assets)
        {
            if (asset is Sprite sprite) Upload(sprite);
            else if (asset is SpriteSequence sequence)
                foreach (var frame in sequence.frames) Upload(frame);
        }
    }

    private void Upload(Sprite sprite)
    {
        Get(sprite.texture);
        if (sprite.mask != null) Get(sprite.mask.texture);
    }

    /// <summary>Frees the GPU copies of textures nothing draws any more.</summary>
    public void Release(IReadOnlySet<Texture> unused)
    {
        for (var i = _uploaded.Count - 1; i >= 0; i--)
        {
            var (source, gpu) = _uploaded[i];
            if (!unused.Contains(source)) continue;
            gpu.Dispose();
            source.nativeHandle = null;
            _uploaded.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in _uploaded) gpu.Dispose();
        white.Dispose();
    }
}
