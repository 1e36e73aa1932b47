using Microsoft.Xna.Framework.Graphics;

namespace RunChase.Desktop.Rendering;

/// <summary>Something the host draws over the whole scene, after every command of the draw list.</summary>
internal interface ISceneOverlay
{
    /// <summary>Draws into the current render target of the given size, inside the scene's batch.</summary>
    void Draw(SpriteBatch batch, TextureCache textures, int targetWidth, int targetHeight);
}
