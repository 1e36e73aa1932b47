using RunChase.Game.PowerUps;
using static RunChase.Game.PowerUps.PowerUpData;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The match's power-up bar: its HUD slots, a row under the radar with one slot per group and one for the super
/// shot, and the pre-match choice on the intro panel, the nine tiered kinds grouped by strength, accuracy and
/// timing, each with its owned count and a tick.
/// </summary>
internal static class PowerUpBarBuilder
{
    private const int Slots = 4;
    private const float SlotSize = 80f, SlotGap = 92f;
    private static readonly Vec2 FirstSlot = new(-894, 226);
    private static readonly Vec2 ChoiceSpot = new(0, -330);
    private static readonly Vec2 ChoiceSize = new(1500, 270);
    private const float GroupGap = 490f, TierGap = 140f, GroupLabelY = 62f, IconY = -22f;
    private const float IconSize = 96f, TickSize = 40f, BadgeSize = 44f;
    private static readonly ColorRGBA Unowned = new(1f, 1f, 1f, 0.4f);
    private static readonly string[] Groups = { "STRENGTH", "ACCURACY", "TIMING" };
    private static readonly string[] Tiers = { "GOLD", "SILVER", "IRON" };

    /// <summary>The bar and its HUD slots, all hidden until power-ups are put in force.</summary>
    public static MatchPowerUpSelect Build(GameObject root)
    {
        var holder = new GameObject("PowerUps", root);
        var bar = holder.AddComponent<MatchPowerUpSelect>();
        bar.PW_Icons = HudArt.Load((int)PW_ID.TOTAL_PW, UiPaths.PowerUp);
        bar.PwHudSlots = new Image[Slots];
        // A slot takes its icon's own size, as the bar sets it; the slot's scale brings the icon to the slot's size.
        var iconSize = bar.PW_Icons.FirstOrDefault(icon => icon != null)?.size.X ?? SlotSize;
        var scale = SlotSize / iconSize;
        for (var i = 0; i < Slots; i++)
        {
            var slot = Box("Slot" + i, holder, FirstSlot + new Vec2(i * SlotGap, 0), new Vec2(iconSize), White);
            slot.transform.localScale = new Vec3(scale, scale, 1);
            bar.PwHudSlots[i] = slot;
        }
        return bar;
    }

    /// <summary>The pre-match choice, on the intro panel so that it goes when the intro's tap starts the match.</summary>
    public static void BuildChoice(MatchPowerUpSelect bar, GameObject intro)
    {
        var card = HudWidgets.Card("PowerUpChoice", intro, ChoiceSpot, ChoiceSize);
        Label("Title", card, new Vec2(0, 106), new Vec2(1400, 44), "TAKE POWER-UPS INTO THE MATCH", 30, Gold, style: FontStyle.Bold);
        var content = new GameObject("Elements", card);
        for (var group = 0; group < Groups.Length; group++)
        {
            var x = (group - 1) * GroupGap;
            Label(Groups[group], card, new Vec2(x, GroupLabelY), new Vec2(440, 36), Groups[group], 26, White, style: FontStyle.Bold);
            for (var tier = 0; tier < Tiers.Length; tier++)
            {
                // Kinds run gold strength, gold accuracy, gold timing, silver strength, ...
                var kind = (PW_ID)(tier * Groups.Length + group);
                Element(content, new Vec2(x + (tier - 1) * TierGap, IconY), kind, Tiers[tier], bar.OnPowerUpClick);
            }
        }
        bar.PwScrollContent = content;
    }

    // The icon is the button; the owned count sits on one corner, the tick on the other, the tier below.
    private static void Element(GameObject parent, Vec2 position, PW_ID kind, string caption, Action<int> onClick)
    {
        var icon = Picture(kind.ToString(), parent, position, UiPaths.PowerUp((int)kind), new Vec2(IconSize), Gold);
        icon.size = new Vec2(IconSize);
        icon.raycastTarget = true;
        if (GetInstance().GetPowerUpCount(kind) < 1) icon.color = Unowned;
        MenuKit.Clicks(icon.gameObject.AddComponent<Button>(), () => onClick((int)kind));
        var element = icon.gameObject.AddComponent<PowerUpSelectElement>();
        element.PowerUpID = kind;
        var corner = IconSize / 2 - 6;
        var badge = Picture("Badge", icon.gameObject, new Vec2(corner, corner), UiPaths.ButtonRoundLight, new Vec2(BadgeSize), Navy);
        badge.size = new Vec2(BadgeSize);
        badge.color = Navy;
        element.CountText = Label("Count", icon.gameObject, new Vec2(corner, corner), new Vec2(BadgeSize + 24, BadgeSize), "", 24, White, style: FontStyle.Bold);
        element.Tick = Picture("Tick", icon.gameObject, new Vec2(-corner, corner), UiPaths.Tick, new Vec2(TickSize), ColorRGBA.FromHex("#1FA85A"));
        element.Tick.size = new Vec2(TickSize);
        Label("Tier", icon.gameObject, new Vec2(0, -IconSize / 2 - 20), new Vec2(200, 32), caption, 22, White, style: FontStyle.Bold);
    }
}
