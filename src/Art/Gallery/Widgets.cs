
/*
 * Builds the gallery's scene objects in layers. Node makes a bare child of the given parent,
 * Picture and Label each add one component to such a node, and Panel and Button are composed from
 * those. Panel and Button load their sprite on each call and fall back to a flat palette colour
 * when the load gives null.
 */
namespace RunChase.Art.Gallery;

/// <summary>Small builders for the gallery's objects; they use the interface pictures when the store has them.</summary>
internal static class Widgets
{
    public static readonly ColorRGBA Backdrop = ColorRGBA.FromHex("#0B1428");
    public static readonly ColorRGBA Navy = ColorRGBA.FromHex("#14213D");
    public static readonly ColorRGBA Gold = ColorRGBA.FromHex("#FCA311");

    public static GameObject Node(string name, GameObject parent, Vec2 position)
    {
        var o = new GameObject(name, parent);
        o.transform.localPosition = new Vec3(position, 0);
        return o;
    }

    public static Image Picture(string name, GameObject parent, Vec2 position, Vec2 size, Sprite? sprite, ColorRGBA color)
    {
        var image = Node(name, parent, position).AddComponent<Image>();
        image.sprite = sprite;
        image.size = size;
        image.color = color;
        // Decoration must not catch the pointer, or it could block a button beneath it; Button
        // turns this back on for its face.
        image.raycastTarget = false;
        // Slicing stretches a bordered sprite's middle and keeps its corners in shape; a sprite
        // without a border keeps the default type.
        if (sprite != null && sprite.border != default) image.type = ImageType.Sliced;
        return image;
    }

    public static Image Panel(string name, GameObject parent, Vec2 position, Vec2 size)
    {
        var panel = Resources.Load<Sprite>(UiPaths.Panel);
        // White leaves the sprite's own colours untinted.
        return Picture(name, parent, position, size, panel, panel == null ? Navy : ColorRGBA.white);
    }

    public static Text Label(string name, GameObject parent, Vec2 position, Vec2 size, string text, int fontSize, ColorRGBA color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Node(name, parent, position).AddComponent<Text>();
        label.size = size;
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        return label;
    }

    /// <summary>A gold pill with a navy caption; returns the caption so the button can relabel itself.</summary>
    public static Text Button(string name, GameObject parent, Vec2 position, Vec2 size, string caption, Action onClick)
    {
        var pill = Resources.Load<Sprite>(UiPaths.ButtonPill);
        var face = Picture(name, parent, position, size, pill, pill == null ? Gold : ColorRGBA.white);
        // Picture switched this off, and without it the face would receive no clicks.
        face.raycastTarget = true;
        var button = face.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        // Parented to the face, so a zero offset keeps the caption on the pill wherever it moves.
        var text = Label("Caption", face.gameObject, Vec2.Zero, size, caption, 26, Navy);
        text.fontStyle = FontStyle.Bold;
        return text;
    }
}
