using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using static RunChase.Game.PowerUps.PowerUpData;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The power-up pop-ups of the menu: the inventory, a grid of rows that each earn five of their kind for a
/// number of adverts; the pop-up that shows such a grant; the offer of one random power-up for one advert and
/// the pop-up that shows what it won.
/// </summary>
internal static class InventoryPopupBuilder
{
    private static readonly string[] Names =
    {
        "Golden Strength", "Golden Accuracy", "Golden Timing", "Silver Strength", "Silver Accuracy", "Silver Timing",
        "Iron Strength", "Iron Accuracy", "Iron Timing", "Super Shot", "Ball Reverse",
    };
    // Adverts to watch for five of a kind: the stronger the tier, the more.
    private static readonly int[] AdsNeeded = { 3, 3, 3, 2, 2, 2, 1, 1, 1, 2, 2 };
    private const int Columns = 4;
    private const float GridTop = 225f;

    /// <summary>The inventory, hidden until the menu opens it, with the grant pop-up that its rows show.</summary>
    public static GameObject Build(GameObject parent)
    {
        var (popup, card) = Popup("PowerUpInventory", parent, new Vec2(1300, 900), "YOUR POWER-UPS");
        var motion = popup.GetComponent<PopupTransform>()!;
        var grant = PowerUpRowBuilder.GrantPopUp(parent);
        for (var kind = 0; kind < Names.Length; kind++)
        {
            var x = (kind % Columns - (Columns - 1) / 2f) * PowerUpRowBuilder.RowWidth;
            var y = GridTop - kind / Columns * PowerUpRowBuilder.RowHeight;
            PowerUpRowBuilder.Row(card, new Vec2(x, y), (PW_ID)kind, Names[kind], AdsNeeded[kind], motion, grant);
        }
        Label("Hint", card, new Vec2(0, -300), new Vec2(1200, 40), "Tick power-ups before the first ball of a match.", 28, Mist);
        Focused(Dismisses(Pill("Close", card, new Vec2(0, -370), new Vec2(360, 90), "GOT IT", gold: true, 40, motion.OnClosePopUp)));
        return popup;
    }

    /// <summary>The offer of one random power-up for one advert, opened by the given button.</summary>
    public static RewardAdPopUp RewardOffer(GameObject parent, GameObject opener) => PowerUpRowBuilder.RewardAdPopUp(parent, opener);

    /// <summary>The pop-up that shows the power-up an advert has won; returns the icon, whose grandparent is the pop-up.</summary>
    public static Image RewardResult(GameObject parent)
    {
        var (popup, card) = Popup("RewardResult", parent, new Vec2(900, 520), "YOU WON");
        popup.SetActive(false);
        var icon = Sized("Icon", card, new Vec2(0, 50), new Vec2(150), UiPaths.PowerUp(0), White, Gold);
        Label("Text", card, new Vec2(0, -70), new Vec2(800, 50), "One more in your power-ups.", 34, White);
        Dismisses(Pill("Close", card, new Vec2(0, -170), new Vec2(340, 90), "GREAT", gold: true, 40, popup.GetComponent<PopupTransform>()!.OnClosePopUp));
        return icon;
    }
}
