using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace RunChase.Desktop.Bench;

/// <summary>
/// The frame others are measured against: clear and one full-screen picture (the window presents it as any other),
/// through the same target and batch states as the scene renderer, with no engine frame at all, so the scene being
/// measured stays as it was.
/// </summary>
internal sealed class BaselineFrame : IDisposable
{
    private readonly SpriteBatch _batch;
    private readonly Texture2D _picture;

    public BaselineFrame(GraphicsDevice device)
    {
        _batch = new SpriteBatch(device);
        var picture = BenchScenes.MakePicture();
        _picture = new Texture2D(device, picture.width, picture.height, false, SurfaceFormat.Color);
        _picture.SetData(picture.pixels);
    }

    public void Draw(FrameTarget frame)
    {
        frame.Begin();
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _batch.Draw(_picture, new XnaRectangle(0, 0, frame.viewport.width, frame.viewport.height), XnaColor.White);
        _batch.End();
    }

    public void Dispose()
    {
        _picture.Dispose();
        _batch.Dispose();
    }
}
