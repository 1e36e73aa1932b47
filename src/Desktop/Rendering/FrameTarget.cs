using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Window;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace RunChase.Desktop.Rendering;

/// <summary>
/// Where a frame is drawn: straight into the window's back buffer through a letterboxed viewport; or, for a
/// screenshot, into a render target the size of that viewport, copied to the window between black bars, since
/// the back buffer cannot be read back reliably offscreen.
/// </summary>
internal sealed class FrameTarget : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly bool _offscreen;
    private SpriteBatch? _blit;
    private RenderTarget2D? _target;

    public FrameTarget(GraphicsDevice device, bool offscreen)
    {
        _device = device;
        _offscreen = offscreen;
    }

    /// <summary>Where the canvas sits in the window.</summary>
    public PixelRect viewport { get; private set; } = new(0, 0, 1280, 720);

    /// <summary>Fits the viewport to the back buffer, as it is at draw time.</summary>
    public PixelRect Fit()
    {
        var pp = _device.PresentationParameters;
        viewport = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        if (_offscreen && (_target == null || _target.Width != viewport.width || _target.Height != viewport.height))
        {
            _target?.Dispose();
            _target = new RenderTarget2D(_device, viewport.width, viewport.height, false, SurfaceFormat.Color, DepthFormat.None);
        }
        return viewport;
    }

    /// <summary>Clears the window (bars included) or the target, and points drawing at the canvas's pixels.</summary>
    public void Begin()
    {
        _device.SetRenderTarget(_target);
        _device.Clear(XnaColor.Black);
        if (_target == null) _device.Viewport = new Viewport(viewport.x, viewport.y, viewport.width, viewport.height);
    }

    /// <summary>Copies the target, if there is one, into the window between black bars.</summary>
    public void Present()
    {
        if (_target == null) return;
        _device.SetRenderTarget(null);
        _device.Clear(XnaColor.Black);
        _blit ??= new SpriteBatch(_device);
        _blit.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        _blit.Draw(_target, new XnaRectangle(viewport.x, viewport.y, viewport.width, viewport.height), XnaColor.White);
        _blit.End();
    }

    /// <summary>Writes the last frame as a PNG of the viewport's size; only a frame drawn off-screen can be read.</summary>
    public void SavePng(string path)
    {
        if (_target == null) throw new InvalidOperationException(_offscreen ? "no frame has been drawn yet" : "frames are drawn straight to the window");
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        _target.SaveAsPng(file, _target.Width, _target.Height);
    }

    public void Dispose()
    {
        _target?.Dispose();
        _blit?.Dispose();
    }
}
