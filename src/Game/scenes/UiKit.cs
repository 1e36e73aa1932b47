namespace RunChase.Game.Scenes;

/// <summary>The few widget shapes every scene builder uses, in the game's colours.</summary>
internal static class UiKit
{
    public static readonly ColorRGBA Navy = ColorRGBA.FromHex("#14213D");
    public static readonly ColorRGBA Gold = ColorRGBA.FromHex("#FCA311");
    public static readonly ColorRGBA NavyLight = ColorRGBA.FromHex("#24365E");
    public static readonly ColorRGBA White = ColorRGBA.white;
    public static readonly ColorRGBA Dim = new(0.04f, 0.07f, 0.14f, 0.82f);
    public static readonly ColorRGBA Shadow = new(0f, 0f, 0f, 0.35f);
    private const float AccentHeight = 8f;
    private const float ShadowOffset = 8f;

    /// <summary>A plain rectangle that takes no pointer events.</summary>
    public static Image Box(string name, GameObject? parent, Vec2 position, Vec2 size, ColorRGBA color, float rotation = 0)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = new Vec3(position, 0);
        obj.transform.localRotation = rotation;
        var image = obj.AddComponent<Image>();
        image.size = size;
        image.color = color;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// A picture from the art at its own size and pivot, untinted; while the art is not loaded, a plain
    /// rectangle of the fallback size and colour.
    /// </summary>
    public static Image Picture(string name, GameObject? parent, Vec2 position, string artPath, Vec2 fallbackSize, ColorRGBA fallbackColor)
    {
        var sprite = Resources.Load<Sprite>(artPath);
        var image = Box(name, parent, position, fallbackSize, fallbackColor);
        if (sprite == null) return image;
        image.SetSprite(sprite);
        image.color = ColorRGBA.white;
        return image;
    }

    /// <summary>A navy panel with a soft shadow and a gold accent along its top; it blocks pointer events below it.</summary>
    public static GameObject Panel(string name, GameObject parent, Vec2 position, Vec2 size, bool active = true)
    {
        var holder = new GameObject(name, parent, active);
        holder.transform.localPosition = new Vec3(position, 0);
        Box("Shadow", holder, new Vec2(ShadowOffset, -ShadowOffset), size, Shadow);
        var face = Box("Face", holder, Vec2.Zero, size, Navy);
        face.raycastTarget = true;
        Box("Accent", holder, new Vec2(0, (size.Y - AccentHeight) / 2), new Vec2(size.X, AccentHeight), Gold);
        return holder;
    }

    /// <summary>A text in a rectangle.</summary>
    public static Text Label(string name, GameObject parent, Vec2 position, Vec2 size, string text, int fontSize,
        ColorRGBA color, TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = new Vec3(position, 0);
        var label = obj.AddComponent<Text>();
        label.size = size;
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.fontStyle = style;
        return label;
    }

    /// <summary>A filled button with a bold caption.</summary>
    public static Button TextButton(string name, GameObject parent, Vec2 position, Vec2 size, string caption,
        ColorRGBA fill, ColorRGBA captionColor, int fontSize)
    {
        var image = Box(name, parent, position, size, fill);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        Label("Caption", image.gameObject, Vec2.Zero, size, caption, fontSize, captionColor, style: FontStyle.Bold);
        return button;
    }
}
