using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Window;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace RunChase.Desktop.Rendering;

/// <summary>
/// The frame is drawn into a render target the size of the letterboxed viewport and then copied to the
/// window with black bars; screenshots read the target (the back buffer is unreliable offscreen).
/// </summary>
internal sealed class FrameTarget : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _blit;
    private RenderTarget2D? _target;

    public FrameTarget(GraphicsDevice device)
    {
        _device = device;
        _blit = new SpriteBatch(device);
    }

    /// <summary>Where the canvas sits in the window.</summary>
    public PixelRect viewport { get; private set; } = new(0, 0, 1280, 720);

    /// <summary>Fits the viewport to the back buffer, as it is at draw time.</summary>
    public PixelRect Fit()
    {
        var pp = _device.PresentationParameters;
        viewport = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        if (_target == null || _target.Width != viewport.width || _target.Height != viewport.height)
        {
            _target?.Dispose();
            _target = new RenderTarget2D(_device, viewport.width, viewport.height, false, SurfaceFormat.Color, DepthFormat.None);
        }
        return viewport;
    }

    /// <summary>Makes the target current and clears it.</summary>
    public void Begin()
    {
        _device.SetRenderTarget(_target);
        _device.Clear(XnaColor.Black);
    }

    /// <summary>Copies the target into the window between black bars.</summary>
    public void Present()
    {
        _device.SetRenderTarget(null);
        _device.Clear(XnaColor.Black);
        if (_target == null) return;
        _blit.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        _blit.Draw(_target, new XnaRectangle(viewport.x, viewport.y, viewport.width, viewport.height), XnaColor.White);
        _blit.End();
    }

    /// <summary>Writes the last frame as a PNG of the viewport's size.</summary>
    public void SavePng(string path)
    {
        if (_target == null) throw new InvalidOperationException("no frame has been drawn yet");
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        _target.SaveAsPng(file, _target.Width, _target.Height);
    }

    public void Dispose()
    {
        _target?.Dispose();
        _blit.Dispose();
    }
}
