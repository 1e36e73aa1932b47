using System.Numerics;

namespace RunChase.Platform;

/// <summary>Something drawn on the canvas: a tinted rectangle of a size around a pivot, and a pointer target.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tint colour, alpha included.</summary>
    public ColorRGBA color { get; set; } = ColorRGBA.white;
    /// <summary>
    /// With a material, the sprite is drawn untinted (alpha only) and its mask layer in color × the
    /// material's colour (a team's kit); without one, the sprite takes the tint and the mask keeps its own colours.
    /// </summary>
    public Material? material { get; set; }
    /// <summary>Whether pointer events can land on it.</summary>
    public bool raycastTarget { get; set; } = true;
    /// <summary>Width and height in local units.</summary>
    public Vec2 size { get; set; } = new(100, 100);
    /// <summary>The point placed at the transform's position, in 0..1 of the size from the bottom-left.</summary>
    public Vec2 pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Tint a button applies for its pressed or disabled state.</summary>
    public ColorRGBA stateTint { get; internal set; } = ColorRGBA.white;

    /// <summary>The rectangle in local space.</summary>
    public ScreenRect localRect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Whether a canvas point falls on this graphic.</summary>
    public bool Contains(Vec2 canvasPoint)
    {
        if (!Matrix3x2.Invert(transform.localToWorld, out var inverse)) return false;
        return localRect.Contains(Vector2.Transform(canvasPoint, inverse));
    }
}

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType { Simple, Sliced, Filled }

/// <summary>Which side a horizontal fill starts from.</summary>
public enum FillOrigin { Left, Right }

/// <summary>A sprite (or a plain rectangle without one) on the canvas.</summary>
public sealed class Image : Graphic
{
    private Sprite? _sprite;

    /// <summary>The picture; null draws a plain rectangle of the tint colour.</summary>
    public Sprite? sprite
    {
        get => _sprite;
        set => _sprite = value;
    }
    /// <summary>Simple, sliced (panels) or filled (bars).</summary>
    public ImageType type { get; set; } = ImageType.Simple;
    /// <summary>Share of the width shown when filled, 0..1.</summary>
    public float fillAmount { get; set; } = 1f;
    /// <summary>Side the horizontal fill grows from.</summary>
    public FillOrigin fillOrigin { get; set; } = FillOrigin.Left;
    /// <summary>Whether a sliced image draws its middle; off for a frame or a shadow whose middle is always covered.</summary>
    public bool fillCenter { get; set; } = true;

    /// <summary>Shows a sprite at its own size times the scale, placed by the sprite's own pivot.</summary>
    public void SetSprite(Sprite picture, float scale = 1f)
    {
        _sprite = picture;
        size = picture.size * scale;
        pivot = picture.pivot;
    }

    /// <summary>Makes the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (_sprite != null) size = _sprite.size;
    }
}

/// <summary>Fades and blocks a subtree: its alpha multiplies every graphic below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Alpha applied to the subtree.</summary>
    public float alpha { get; set; } = 1f;
    /// <summary>Whether the subtree takes pointer events.</summary>
    public bool blocksRaycasts { get; set; } = true;
}
