namespace RunChase.Platform;

/// <summary>A render material: the colour a sprite's mask layer is drawn with.</summary>
public sealed class Material
{
    /// <summary>Resource name.</summary>
    public string name { get; }
    /// <summary>The base colour of the material; a tint colour multiplies it.</summary>
    public ColorRGBA color { get; set; }

    /// <summary>Creates a material of the given colour.</summary>
    public Material(string name, ColorRGBA color)
    {
        this.name = name;
        this.color = color;
    }
}
