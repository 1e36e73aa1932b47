using RunChase.Game.Menus;
using RunChase.Game.Presentation;
using RunChase.Game.Teams;
using static RunChase.ArtContract.MenuPaths;
using static RunChase.ArtContract.UiPaths;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The menu's building blocks in the game's look: rounded navy cards on soft shadows, gold and navy pill
/// buttons that click, team badges, tabs, bars and pop-ups. Each falls back to plain shapes without the art.
/// </summary>
internal static class MenuKit
{
    public static readonly ColorRGBA Mist = ColorRGBA.FromHex("#B8C2D6");
    public static readonly ColorRGBA RowShade = new(1f, 1f, 1f, 0.05f);
    public static readonly ColorRGBA UserRow = new(0.99f, 0.64f, 0.07f, 0.22f);
    private static readonly ColorRGBA Track = new(0.03f, 0.06f, 0.13f, 0.9f);
    private static readonly ColorRGBA GlowGold = new(0.99f, 0.64f, 0.07f, 1f);
    private const float ShadowGrow = 80f, ShadowDrop = 8f, AccentInset = 48f, AccentHeight = 6f;
    // The pill's face sits above its lip, so captions are lifted to its middle.
    private const float CaptionLift = 3f;
    // The pill pictures keep round ends only at their own height, so a pill of another height is one scaled whole.
    private const float PillHeight = 80f;
    // The highlight rings grow a fifth past the button as they fade; a breathing button swells by 6 %, easing a
    // twentieth of the way each fixed step.
    private const float RingGrowth = 1.2f, BreathGrowth = 1.06f, BreathPace = 0.05f;
    // Attention effects run this long after the screen shows or the player last did anything, then rest.
    private const float AttentionSeconds = 8f;
    private static readonly ColorRGBA RingTint = ColorRGBA.FromHex("#FFD27A");

    /// <summary>A picture drawn sliced to a size (panels, pills), or a plain rectangle of the fallback colour.</summary>
    public static Image Sliced(string name, GameObject parent, Vec2 position, Vec2 size, string art, ColorRGBA tint, ColorRGBA fallback)
    {
        var image = Box(name, parent, position, size, fallback);
        var sprite = Resources.Load<Sprite>(art);
        if (sprite == null) return image;
        image.sprite = sprite;
        image.type = ImageType.Sliced;
        image.color = tint;
        return image;
    }

    /// <summary>A picture stretched to a size and tinted; a plain rectangle of the fallback colour without the art.</summary>
    public static Image Sized(string name, GameObject parent, Vec2 position, Vec2 size, string art, ColorRGBA tint, ColorRGBA fallback)
    {
        var image = Box(name, parent, position, size, fallback);
        var sprite = Resources.Load<Sprite>(art);
        if (sprite == null) return image;
        image.sprite = sprite;
        image.color = tint;
        return image;
    }

    /// <summary>A rounded navy card on a soft shadow with a gold hairline along its top; it blocks pointer events below it.</summary>
    public static GameObject Card(string name, GameObject parent, Vec2 position, Vec2 size, bool active = true)
    {
        var holder = new GameObject(name, parent, active);
        holder.transform.localPosition = new Vec3(position, 0);
        // The shadow's middle lies under the opaque face: only its soft edge is drawn.
        Sliced("Shadow", holder, new Vec2(0, -ShadowDrop), size + new Vec2(ShadowGrow), UiPaths.Shadow, White, UiKit.Shadow).fillCenter = false;
        Sliced("Face", holder, Vec2.Zero, size, UiPaths.Panel, White, Navy).raycastTarget = true;
        Box("Accent", holder, new Vec2(0, size.Y / 2 - AccentHeight - 4), new Vec2(size.X - 2 * AccentInset, AccentHeight), Gold);
        return holder;
    }

    /// <summary>A pill button, gold with a navy caption or navy with a white one, that clicks when pressed.</summary>
    public static Button Pill(string name, GameObject parent, Vec2 position, Vec2 size, string caption, bool gold, int fontSize, Action onClick)
    {
        var image = PillFace(name, parent, position, size, gold ? ButtonPill : ButtonPillLight, gold ? White : NavyLight, gold ? Gold : NavyLight, caption, fontSize, gold ? Navy : White);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        Clicks(button, onClick);
        return button;
    }

    private static Image PillFace(string name, GameObject parent, Vec2 position, Vec2 size, string art, ColorRGBA tint, ColorRGBA fallback,
        string caption, int fontSize, ColorRGBA ink)
    {
        var scale = Resources.Load<Sprite>(art) == null ? 1f : size.Y / PillHeight;
        var image = Sliced(name, parent, position, size / scale, art, tint, fallback);
        image.transform.localScale = new Vec3(scale, scale, 1);
        Label("Caption", image.gameObject, new Vec2(0, CaptionLift / scale), size / scale, caption, (int)MathF.Round(fontSize / scale), ink, style: FontStyle.Bold);
        return image;
    }

    /// <summary>A round button with a glyph, gold or navy; the glyph's image is the button's first child.</summary>
    public static Button RoundIcon(string name, GameObject parent, Vec2 position, float size, string glyph, bool gold, Action onClick)
    {
        var face = Sized(name, parent, position, new Vec2(size), gold ? ButtonRound : ButtonRoundLight, gold ? White : NavyLight, gold ? Gold : NavyLight);
        face.raycastTarget = true;
        var button = face.gameObject.AddComponent<Button>();
        Sized("Icon", face.gameObject, new Vec2(0, CaptionLift), new Vec2(size * 0.56f), glyph, gold ? Navy : White, gold ? Navy : White);
        Clicks(button, onClick);
        return button;
    }

    /// <summary>
    /// Two rings pulsing out from a button to draw the eye to it: the pill's outline for a pill, round otherwise;
    /// they rest while the player leaves the screen alone.
    /// </summary>
    public static void PulseRings(Button button, bool pill) => Highlight(button).Rings = Rings(button, pill);

    /// <summary>Rings that pulse from the button only while it can be pressed, and rest while the screen is left alone.</summary>
    public static void PulseWhileUsable(Button button, bool pill)
    {
        var highlight = Highlight(button);
        highlight.Target = button;
        highlight.Rings = Rings(button, pill);
    }

    /// <summary>Makes an object breathe: it swells a little and back, over and over, from the scale it has now, resting while the screen is left alone.</summary>
    public static void Breathe(GameObject target)
    {
        var tween = target.AddComponent<AutoTween>();
        var rest = target.transform.localScale;
        tween.TweenLimitMin = rest;
        tween.TweenLimitMax = new Vec3(rest.X * BreathGrowth, rest.Y * BreathGrowth, rest.Z);
        tween.TweenTime = BreathPace;
        tween.Continuous = true;
        Highlight(target).Breath = tween;
    }

    private static ReadyHighlight Highlight(Button button) => Highlight(button.gameObject);

    private static ReadyHighlight Highlight(GameObject target)
    {
        var highlight = target.AddComponent<ReadyHighlight>();
        highlight.RestAfterSeconds = AttentionSeconds;
        return highlight;
    }

    private static GameObject Rings(Button button, bool pill)
    {
        var face = button.GetComponent<Image>()!;
        var rings = new GameObject("Rings", button.gameObject);
        var pulse = rings.AddComponent<BorderEmitter>();
        pulse.R1 = RingImage("Ring1", rings, face.size, pill);
        pulse.R2 = RingImage("Ring2", rings, face.size, pill);
        pulse.MaxScale = RingGrowth;
        return rings;
    }

    private static Image RingImage(string name, GameObject parent, Vec2 size, bool pill)
    {
        var ring = pill ? Sliced(name, parent, Vec2.Zero, size, PillRing, RingTint, ColorRGBA.clear)
            : Sized(name, parent, Vec2.Zero, size, Ring, RingTint, ColorRGBA.clear);
        ring.raycastTarget = false;
        return ring;
    }

    /// <summary>Clicks like every menu button, then runs the handler.</summary>
    public static void Clicks(Button button, Action onClick)
    {
        ClickSound(button);
        button.onClick.AddListener(onClick);
    }

    /// <summary>Makes a button whose handler is bound elsewhere click like every menu button.</summary>
    public static void ClickSound(Button button) =>
        button.onClick.AddListener(button.gameObject.AddComponent<ButtonSound>().OnButtonClick);

    /// <summary>A tab: the gold header shown while it is open and the navy button header shown while it is not.</summary>
    public static (GameObject active, GameObject button) Tab(string name, GameObject parent, Vec2 position, Vec2 size, string caption, Action onOpen)
    {
        var active = PillFace(name + "Active", parent, position, size, ButtonPill, White, Gold, caption, 34, Navy);
        var header = PillFace(name + "Btn", parent, position, size, ButtonPillLight, NavyLight, NavyLight, caption, 34, Mist);
        header.raycastTarget = true;
        var button = header.gameObject.AddComponent<Button>();
        var sound = header.gameObject.AddComponent<ButtonSound>();
        button.onClick.AddListener(sound.OnTabClick);
        button.onClick.AddListener(onOpen);
        return (active.gameObject, header.gameObject);
    }

    /// <summary>A team's badge at a size, or a disc in the team's colour without the art.</summary>
    public static Image Badge(string name, GameObject parent, Vec2 position, float size, _TEAM_IDS team)
    {
        var colour = NavyLight;
        TeamData.TryGetTeamColor(team, ref colour);
        return Sized(name, parent, position, new Vec2(size), MenuArtPaths.TeamLogo(team), White, colour);
    }

    /// <summary>An empty badge place, filled with a logo when a team is shown in it.</summary>
    public static Image LogoSlot(string name, GameObject parent, Vec2 position, float size)
    {
        var slot = Box(name, parent, position, new Vec2(size), White);
        slot.enabled = false;
        return slot;
    }

    /// <summary>A selectable team icon: its badge over a gold glow ring shown while selected; the button calls back with its index.</summary>
    public static LogoIconSelection TeamIcon(GameObject row, Vec2 position, float size, _TEAM_IDS team, int index, Action<int> onSelect)
    {
        var holder = new GameObject(TeamData.TeamShortNameList[(int)team], row);
        holder.transform.localPosition = new Vec3(position, 0);
        var glow = Sized("Glow", holder, Vec2.Zero, new Vec2(size * 1.22f), Glow, GlowGold, GlowGold.WithAlpha(0.5f));
        Sized("Ring", glow.gameObject, Vec2.Zero, new Vec2(size * 1.12f), Ring, Gold, ColorRGBA.clear);
        var logo = Badge("Logo", holder, Vec2.Zero, size, team);
        logo.raycastTarget = true;
        logo.gameObject.AddComponent<Button>().onClick.AddListener(() => onSelect(index));
        var icon = holder.AddComponent<LogoIconSelection>();
        icon.SelectionGlow = glow.gameObject;
        icon.LogoBtn = logo;
        icon.ThisTeam = team;
        return icon;
    }

    /// <summary>A strength bar: a dark track and a gold fill drawn to a fraction.</summary>
    public static Image Bar(string name, GameObject parent, Vec2 position, Vec2 size)
    {
        var track = Sized(name, parent, position, size, BarTrack, White, Track);
        var fill = Sized("Fill", track.gameObject, Vec2.Zero, size, BarFill, White, Gold);
        fill.type = ImageType.Filled;
        return fill;
    }

    /// <summary>
    /// A pop-up over a dimming backdrop that jumps in each time it is shown; returns the pop-up and its card,
    /// where its contents go.
    /// </summary>
    public static (GameObject popup, GameObject card) Popup(string name, GameObject parent, Vec2 size, string title)
    {
        var backdrop = Box(name, parent, Vec2.Zero, new Vec2(CanvasSpace.Width, CanvasSpace.Height), Dim with { a = 0 });
        backdrop.raycastTarget = true;
        var card = Card("Card", backdrop.gameObject, Vec2.Zero, size);
        Label("Title", card, new Vec2(0, size.Y / 2 - 70), new Vec2(size.X - 80, 70), title, 48, Gold, style: FontStyle.Bold);
        backdrop.gameObject.AddComponent<FocusGroup>();
        var motion = backdrop.gameObject.AddComponent<PopupTransform>();
        motion.ContentPanel = card;
        motion.BgPatch = backdrop;
        return (backdrop.gameObject, card);
    }

    /// <summary>A screen's heading: a gold banner with navy lettering at the top of the canvas.</summary>
    public static void Heading(GameObject screen, string caption)
    {
        var banner = Sliced("Heading", screen, new Vec2(0, 455), new Vec2(760, 128), Banner, White, Gold);
        Label("Caption", banner.gameObject, new Vec2(0, 10), new Vec2(560, 80), caption, 50, Navy, style: FontStyle.Bold);
    }

    /// <summary>The back button at the top left of a screen; the back key presses it.</summary>
    public static Button Back(GameObject screen, Action onBack) =>
        Dismisses(RoundIcon("Back", screen, new Vec2(-850, 455), 104, ChevronLeft, gold: false, onBack));

    /// <summary>A full-screen layer that holds one screen's objects, its buttons reachable from the keyboard and a controller.</summary>
    public static GameObject ScreenLayer(string name, GameObject parent)
    {
        var layer = new GameObject(name, parent);
        layer.AddComponent<FocusGroup>();
        return layer;
    }

    /// <summary>Makes a button the one focused when its screen or pop-up opens.</summary>
    public static Button Focused(Button button)
    {
        button.gameObject.GetComponentInParent<FocusGroup>()!.defaultButton = button;
        return button;
    }

    /// <summary>Makes a button the one the back key presses on its screen or pop-up.</summary>
    public static Button Dismisses(Button button)
    {
        button.gameObject.GetComponentInParent<FocusGroup>()!.backButton = button;
        return button;
    }
}
