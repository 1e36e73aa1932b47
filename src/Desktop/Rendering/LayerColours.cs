namespace RunChase.Desktop.Rendering;

/// <summary>
/// The material rule: with a material the base sprite is drawn white at the command's alpha and its
/// mask in the command colour times the material's; without one the base takes the command colour
/// and the mask keeps its own colours at the command's alpha.
/// </summary>
internal static class LayerColours
{
    public static (ColorRGBA baseColour, ColorRGBA maskColour) For(ColorRGBA command, Material? material)
    {
        var plain = ColorRGBA.white.WithAlpha(command.a);
        return material == null ? (command, plain) : (plain, command * material.color);
    }

    /// <summary>A colour as SpriteBatch blends it with premultiplied textures.</summary>
    public static Microsoft.Xna.Framework.Color Premultiplied(ColorRGBA c)
    {
        var a = Math.Clamp(c.a, 0f, 1f);
        return new Microsoft.Xna.Framework.Color(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }
}
