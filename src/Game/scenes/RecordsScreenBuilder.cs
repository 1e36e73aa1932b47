/*
 * Lays out the career records once and hands the text labels and the wheel to a
 * ManagerScreenRecords on the same layer; the labels for the figures start empty, so no career
 * data is read here.
 */
using RunChase.Game.Menus;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The records screen: the career's figures on a card at the left, its wagon wheel at the right.</summary>
internal static class RecordsScreenBuilder
{
    public static ManagerScreenRecords Build(GameObject parent)
    {
        var screen = ScreenLayer("Records", parent);
        var records = screen.AddComponent<ManagerScreenRecords>();
        Heading(screen, "RECORDS");
        Back(screen, records.OnBack);
        var card = Card("Career", screen, new Vec2(0, -60), new Vec2(1780, 820));
        // Positions are box centres, so a width change must move the centre too: -470 - 760 / 2
        // and Batting's -690 - 320 / 2 both put the left edge at -850.
        records.Matches = Label("Matches", card, new Vec2(-470, 290), new Vec2(760, 170), "", 32, White, TextAnchor.UpperLeft, FontStyle.Bold);
        records.Batting = Label("Batting", card, new Vec2(-690, -20), new Vec2(320, 270), "", 32, White, TextAnchor.UpperLeft, FontStyle.Bold);
        // Shares its top edge with Batting: 40 + 150 / 2 and -20 + 270 / 2 both give 115.
        records.Bests = Label("Bests", card, new Vec2(-260, 40), new Vec2(500, 150), "", 26, Mist, TextAnchor.UpperLeft);
        records.Chases = Label("Chases", card, new Vec2(-260, -230), new Vec2(500, 230), "", 26, Mist, TextAnchor.UpperLeft);
        Label("WheelTitle", card, new Vec2(490, 345), new Vec2(560, 44), "THE LAST 200 SCORING SHOTS", 28, Gold, style: FontStyle.Bold);
        // Keeps the title's x of 490, so the two stay centred on each other.
        records.Wheel = ScorecardBuilder.Wheel(card, new Vec2(490, 40));
        // Two hundred lines read better thin.
        records.Wheel.Thickness = 5f;
        return records;
    }
}
