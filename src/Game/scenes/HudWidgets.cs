using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The HUD's buttons and popups, in the art's pictures; plain shapes while the art is not loaded.</summary>
internal static class HudWidgets
{
    private const float IconShare = 0.5f;
    private static readonly ColorRGBA PillLightTint = ColorRGBA.FromHex("#E4E8EE");

    /// <summary>
    /// A pill button with a bold caption: gold with navy letters, or light with navy letters. The pill's ends take
    /// its whole height, so keep it 80 high: taller would open a gap between them.
    /// </summary>
    public static Button Pill(string name, GameObject parent, Vec2 position, Vec2 size, string caption, int fontSize, bool gold = true)
    {
        var image = Sliced(name, parent, position, gold ? UiPaths.ButtonPill : UiPaths.ButtonPillLight, size, gold ? Gold : PillLightTint);
        image.raycastTarget = true;
        Label("Caption", image.gameObject, new Vec2(0, 3), size, caption, fontSize, Navy, style: FontStyle.Bold);
        return image.gameObject.AddComponent<Button>();
    }

    /// <summary>A round gold button with a navy glyph on it.</summary>
    public static Button Round(string name, GameObject parent, Vec2 position, float diameter, string glyph)
    {
        var image = Picture(name, parent, position, UiPaths.ButtonRound, new Vec2(diameter), Gold);
        image.size = new Vec2(diameter);
        image.raycastTarget = true;
        var icon = Picture("Glyph", image.gameObject, new Vec2(0, 3), glyph, new Vec2(diameter * IconShare), Navy);
        icon.size = new Vec2(diameter * IconShare);
        icon.color = Navy;
        return image.gameObject.AddComponent<Button>();
    }

    /// <summary>A picture stretched to a size by its sliced border; a plain rectangle without the art.</summary>
    public static Image Sliced(string name, GameObject parent, Vec2 position, string art, Vec2 size, ColorRGBA fallback)
    {
        var image = Picture(name, parent, position, art, size, fallback);
        if (image.sprite != null) image.type = ImageType.Sliced;
        image.size = size;
        return image;
    }

    /// <summary>A navy card with its soft shadow that blocks pointer events under it.</summary>
    public static GameObject Card(string name, GameObject parent, Vec2 position, Vec2 size, bool active = true)
    {
        var holder = new GameObject(name, parent, active);
        holder.transform.localPosition = new Vec3(position, 0);
        var shadow = Sliced("Shadow", holder, new Vec2(0, -8), UiPaths.Shadow, size + new Vec2(80), UiKit.Shadow);
        if (shadow.sprite == null) shadow.size = size;
        Sliced("Face", holder, Vec2.Zero, UiPaths.Panel, size, Navy).raycastTarget = true;
        return holder;
    }

    /// <summary>
    /// A popup over a dimmed screen: a title, a message and two buttons, the first gold. Hidden until shown; the
    /// dimmed screen takes every pointer event, so nothing under it can be pressed.
    /// </summary>
    public static (GameObject popup, Button first, Button second) Popup(string name, GameObject parent, string title, string message,
        (string name, string caption) first, (string name, string caption) second)
    {
        var popup = new GameObject(name, parent, active: false);
        popup.AddComponent<FocusGroup>();
        Box("Dim", popup, Vec2.Zero, new Vec2(1920, 1080), Dim).raycastTarget = true;
        var card = Card("Card", popup, Vec2.Zero, new Vec2(980, 460));
        Label("Title", card, new Vec2(0, 150), new Vec2(900, 80), title, 56, Gold, style: FontStyle.Bold);
        Label("Message", card, new Vec2(0, 40), new Vec2(900, 110), message, 34, White);
        return (popup, Pill(first.name, card, new Vec2(-200, -130), new Vec2(360, 80), first.caption, 40),
            Pill(second.name, card, new Vec2(200, -130), new Vec2(360, 80), second.caption, 40, gold: false));
    }
}
