using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using static RunChase.Game.PowerUps.PowerUpData;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The menu's power-up earning pieces, for the menu's builder to place: an inventory row (icon, stock, name and
/// a button that earns five after a number of adverts), the pop-up that shows such a grant, and the pop-up that
/// offers one random power-up for one advert.
/// </summary>
internal static class PowerUpRowBuilder
{
    public const float RowWidth = 290f, RowHeight = 190f;
    private const float IconSize = 84f;
    private static readonly Vec2 ButtonSize = new(250, 56);

    /// <summary>
    /// A row of the given kind at a place in its parent (the inventory's card); its button earns five of the kind
    /// after <paramref name="adsNeeded"/> adverts, closing the inventory and showing the grant pop-up.
    /// </summary>
    public static PowerUpRow Row(GameObject parent, Vec2 position, PW_ID kind, string name, int adsNeeded,
        PopupTransform? inventory, PowerUpGrantPopUp? grant)
    {
        var holder = new GameObject(name, parent);
        holder.transform.localPosition = new Vec3(position, 0);
        var row = holder.AddComponent<PowerUpRow>();
        row.PowerId = kind;
        row.AdsNeededToShow = adsNeeded;
        row.PowerUpIcon = Sized("Icon", holder, new Vec2(-70, 34), new Vec2(IconSize), UiPaths.PowerUp((int)kind), White, Gold);
        row.CountText = Label("Count", holder, new Vec2(50, 34), new Vec2(120, 60), "", 44, Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label("Name", holder, new Vec2(0, -22), new Vec2(RowWidth, 32), name, 24, White);
        row.AddMoreButton = Pill("AddMore", holder, new Vec2(-24, -70), ButtonSize, "+5  WATCH", gold: true, 26, row.OnAddMore);
        row.CounterLabel = Label("Counter", holder, new Vec2(ButtonSize.X / 2 + 4, -70), new Vec2(60, 50), "", 28, White, TextAnchor.MiddleLeft, FontStyle.Bold);
        row.InventoryPopup = inventory;
        row.GrantPopup = grant;
        return row;
    }

    /// <summary>The grant pop-up, hidden until a row shows a grant in it; its button closes it.</summary>
    public static PowerUpGrantPopUp GrantPopUp(GameObject parent)
    {
        var (popup, card) = Popup("PowerUpGranted", parent, new Vec2(1100, 560), "POWER-UPS ADDED");
        popup.SetActive(false);
        var grant = popup.AddComponent<PowerUpGrantPopUp>();
        grant.Icon = Sized("Icon", card, new Vec2(0, 90), new Vec2(128), UiPaths.PowerUp(0), White, Gold);
        grant.FirstLine = Label("First", card, new Vec2(0, -30), new Vec2(1000, 50), "", 34, White);
        grant.SecondLine = Label("Second", card, new Vec2(0, -90), new Vec2(1000, 50), "", 36, Gold, style: FontStyle.Bold);
        var motion = popup.GetComponent<PopupTransform>()!;
        Dismisses(Pill("Close", card, new Vec2(0, -190), new Vec2(360, 96), "GREAT", gold: true, 40, motion.OnClosePopUp));
        return grant;
    }

    /// <summary>
    /// The pop-up offering one random power-up for one advert, hidden until the menu opens it;
    /// <paramref name="opener"/> is the menu's button that opens it, hidden while it is up.
    /// </summary>
    public static RewardAdPopUp RewardAdPopUp(GameObject parent, GameObject opener)
    {
        var (popup, card) = Popup("RewardAdPopUp", parent, new Vec2(1000, 520), "FREE POWER-UP");
        popup.SetActive(false);
        var offer = popup.AddComponent<RewardAdPopUp>();
        offer.BtnShowPop = opener;
        offer.TextContent = Label("Content", card, new Vec2(0, 40), new Vec2(900, 120),
            "Watch an advert to the end and win a random power-up.", 34, White);
        offer.BtnShowAd = Pill("Watch", card, new Vec2(-200, -150), new Vec2(360, 96), "WATCH ADVERT", gold: true, 36, offer.OnShowAd);
        PulseWhileUsable(offer.BtnShowAd, pill: true);
        var motion = popup.GetComponent<PopupTransform>()!;
        Dismisses(Pill("Close", card, new Vec2(200, -150), new Vec2(360, 96), "NOT NOW", gold: false, 36, () =>
        {
            offer.OnClose();
            motion.OnClosePopUp();
        }));
        return offer;
    }
}
