using RunChase.Game.Menus;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The power-up inventory pop-up: each kind's badge, name and owned count in a grid.</summary>
internal static class InventoryPopupBuilder
{
    private static readonly string[] Names =
    {
        "Golden Strength", "Golden Accuracy", "Golden Timing", "Silver Strength", "Silver Accuracy", "Silver Timing",
        "Iron Strength", "Iron Accuracy", "Iron Timing", "Super Shot", "Ball Reverse",
    };
    private static readonly ColorRGBA[] TierColours =
    {
        ColorRGBA.FromHex("#FCA311"), ColorRGBA.FromHex("#C0C7D1"), ColorRGBA.FromHex("#8A8F98"), ColorRGBA.FromHex("#E5383B"),
    };
    private const int Columns = 4;
    private const float CellWidth = 290f, CellHeight = 175f, GridTop = 205f, IconSize = 96f;

    public static GameObject Build(GameObject parent)
    {
        var (popup, card) = Popup("PowerUpInventory", parent, new Vec2(1300, 800), "YOUR POWER-UPS");
        var inventory = popup.AddComponent<PowerUpInventoryPopup>();
        inventory.CountTexts = new Text[Names.Length];
        inventory.Icons = new Image[Names.Length];
        for (var kind = 0; kind < Names.Length; kind++) (inventory.Icons[kind], inventory.CountTexts[kind]) = Cell(card, kind);
        Label("Hint", card, new Vec2(0, -265), new Vec2(1200, 40), "Pick power-ups before the first ball of a match.", 28, Mist);
        Pill("Close", card, new Vec2(0, -335), new Vec2(360, 90), "GOT IT", gold: true, 40, inventory.OnClose);
        return popup;
    }

    private static (Image icon, Text count) Cell(GameObject card, int kind)
    {
        var column = kind % Columns;
        var row = kind / Columns;
        var x = (column - (Columns - 1) / 2f) * CellWidth;
        var cell = new GameObject(Names[kind], card);
        cell.transform.localPosition = new Vec3(x, GridTop - row * CellHeight, 0);
        var icon = Sized("Icon", cell, new Vec2(-70, 10), new Vec2(IconSize), MenuArtPaths.PowerUp(kind), White, TierColours[Math.Min(kind / 3, 3)]);
        var count = Label("Count", cell, new Vec2(50, 10), new Vec2(120, 60), "", 44, Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label("Name", cell, new Vec2(0, -62), new Vec2(CellWidth, 36), Names[kind], 24, White);
        return (icon, count);
    }
}
