namespace RunChase.Platform;

/// <summary>A region of a texture drawn as one picture, with an optional kit mask drawn over it.</summary>
public sealed class Sprite
{
    /// <summary>The texture (atlas) holding the pixels.</summary>
    public Texture texture { get; private set; }
    /// <summary>Source region in texture pixels, origin at the texture's top-left corner.</summary>
    public ScreenRect rect { get; private set; }
    /// <summary>The point the sprite is placed by, in 0..1 of its size from the bottom-left corner.</summary>
    public Vec2 pivot { get; private set; }
    /// <summary>Texture pixels per scene unit; art drawn at double resolution uses 2.</summary>
    public float pixelsPerUnit { get; private set; }
    /// <summary>Name for lookups and logs.</summary>
    public string name { get; }
    /// <summary>Edges kept unscaled when drawn sliced: left, bottom, right, top, in texture pixels.</summary>
    public System.Numerics.Vector4 border { get; set; }
    /// <summary>
    /// A second layer tinted by a material's colour (a team's kit), at the same resolution; it may cover only part
    /// of the picture: drawn at its own size, its pivot on this sprite's pivot. A sliced or filled picture's mask is
    /// drawn over its whole rectangle.
    /// </summary>
    public Sprite? mask { get; set; }

    /// <summary>Creates a sprite over a texture region.</summary>
    public Sprite(string name, Texture texture, ScreenRect rect, Vec2 pivot, float pixelsPerUnit = 1f)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Creates a sprite covering a whole texture, pivot at its centre.</summary>
    public static Sprite Whole(Texture texture, float pixelsPerUnit = 1f) =>
        new(texture.name, texture, new ScreenRect(0, 0, texture.width, texture.height), new Vec2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>
    /// Takes the pixels, region, pivot, resolution and borders of the same picture drawn again at another resolution
    /// (for a new screen size), its mask's too; whatever shows this sprite shows the new pixels at about the same size.
    /// </summary>
    public void Adopt(Sprite redrawn)
    {
        texture = redrawn.texture;
        rect = redrawn.rect;
        pivot = redrawn.pivot;
        pixelsPerUnit = redrawn.pixelsPerUnit;
        border = redrawn.border;
        if (mask == null || redrawn.mask == null) mask = redrawn.mask;
        else if (mask != redrawn.mask) mask.Adopt(redrawn.mask);
    }

    /// <summary>Size in scene units.</summary>
    public Vec2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
}
