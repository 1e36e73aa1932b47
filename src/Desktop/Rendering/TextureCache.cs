using Microsoft.Xna.Framework.Graphics;
using Texture = RunChase.Platform.Texture;

namespace RunChase.Desktop.Rendering;

/// <summary>Uploads engine textures to the GPU on first use, on the game thread, and drops their CPU copy.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly List<Texture2D> _uploaded = new();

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
        var gpu = new Texture2D(_device, texture.width, texture.height, false, SurfaceFormat.Color) { Name = texture.name };
        gpu.SetData(pixels);
        texture.nativeHandle = gpu;
        texture.ReleasePixels();
        _uploaded.Add(gpu);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var t in _uploaded) t.Dispose();
        white.Dispose();
    }
}
