/*
 * Lays out the settings pop-up and binds its controls to a SettingsPanel. The panel is added
 * before the rows because their buttons call it, and each row's value text goes back to the panel
 * as an empty label. RowY places the five setting rows by number, so the order of the calls does
 * not matter, and Table fills the space between them and the DONE button. The pop-up is returned
 * inactive for the caller to show.
 */
using RunChase.Game.Menus;
using static RunChase.Game.Presentation.SoundHelper;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The settings pop-up: a row for each volume, full screen and window size, then the table of controls.</summary>
internal static class SettingsBuilder
{
    private static readonly Vec2 CardSize = new(1600, 1000);
    /// <summary>
    /// MinusX and PlusX both lie 140 from ValueX; the width of the full screen button relies on
    /// that symmetry.
    /// </summary>
    private const float NameX = -520, MinusX = -200, ValueX = -60, PlusX = 80, RowTop = 320, RowGap = 86;
    private static readonly Vec2 StepButton = new(96, 72), ValueSize = new(200, 60), NameSize = new(380, 60);
    private const int RowFont = 32;
    /// <summary>
    /// The nine table rows end at -110 - 8 × 31 - 15.5 = -373.5, and the DONE button's top edge is
    /// at -388, so a tenth row would run into it.
    /// </summary>
    private const float TableTop = -110, TableRow = 31;
    private static readonly float[] ColumnX = { -560, -190, 170, 530 };
    private const float ColumnWidth = 360;
    private const int TableFont = 21;

    // The window sizes offered: 16:9 from small laptops to full HD.
    private static readonly (int, int)[] WindowSizes = { (1280, 720), (1600, 900), (1920, 1080), (960, 540) };

    /// <summary>
    /// The first row and first column are headings. Each row needs an entry for each place in
    /// ColumnX: a shorter one throws while the table is built, and extra entries are not shown.
    /// </summary>
    private static readonly string[][] ControlsTable =
    {
        new[] { "", "KEYBOARD", "MOUSE", "GAMEPAD" },
        new[] { "Play a shot", "arrows or WASD, two for a diagonal", "swipe", "left stick and A, or flick right stick" },
        new[] { "Play it soft", "hold Shift", "a short swipe", "left stick part way" },
        new[] { "Face the bowler", "Space", "FACE BOWLER", "A or Start" },
        new[] { "Run, or turn back", "R", "the run button", "B" },
        new[] { "Shot type", "Tab", "the shot-type button", "X" },
        new[] { "Slide along the crease", "Q and E", "drag the handle", "shoulder buttons" },
        new[] { "Pause", "Esc", "the pause button", "Start" },
        new[] { "Menus", "arrows, Enter, Esc", "point and click", "D-pad, A, B" },
    };

    /// <summary>The pop-up, hidden, over the given parent.</summary>
    public static GameObject Build(GameObject parent)
    {
        var (popup, card) = Popup("SettingsPanel", parent, CardSize, "SETTINGS");
        var panel = popup.AddComponent<SettingsPanel>();
        panel.WindowSizes = WindowSizes;
        panel.MusicValue = StepRow(card, 0, "MUSIC", way => panel.ChangeVolume(VolumeKind.Music, way));
        panel.EffectsValue = StepRow(card, 1, "EFFECTS", way => panel.ChangeVolume(VolumeKind.Effects, way));
        panel.CommentaryValue = StepRow(card, 2, "COMMENTARY", way => panel.ChangeVolume(VolumeKind.Commentary, way));
        panel.WindowValue = StepRow(card, 4, "WINDOW SIZE", panel.ChangeWindowSize);
        // Takes the place of minus, value and plus: 2 × 140 + 96 = 376 wide, it runs from -248 to
        // 128, the outer edges of the two step buttons above it.
        var fullscreen = Pill("FullScreen", card, new Vec2(ValueX, RowY(3)), new Vec2(2 * (PlusX - ValueX) + StepButton.X, StepButton.Y), "", gold: false, RowFont, panel.ToggleFullscreen);
        Name(card, 3, "FULL SCREEN");
        // The pill's own caption serves as the value text, so it is created empty and looked up
        // here.
        panel.FullscreenValue = fullscreen.GetComponentInChildren<Text>()!;
        Table(card);
        // Popup must have put a PopupTransform on the object, as the DONE button closes through
        // it.
        var motion = popup.GetComponent<Presentation.PopupTransform>()!;
        Dismisses(Pill("Done", card, new Vec2(0, -CardSize.Y / 2 + 70), new Vec2(340, 84), "DONE", gold: true, 38, motion.OnClosePopUp));
        popup.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Rows count downwards from 0: row 3 is at 320 - 3 × 86 = 62.
    /// </summary>
    private static float RowY(int row) => RowTop - row * RowGap;

    // A name, a minus button, the value and a plus button; returns the value's text.
    private static Text StepRow(GameObject card, int row, string name, Action<int> step)
    {
        var y = RowY(row);
        Name(card, row, name);
        // The step callback receives only a direction, -1 here and 1 for plus; the size of a step
        // and its limits are up to the panel.
        Pill(name + "Down", card, new Vec2(MinusX, y), StepButton, "−", gold: false, 44, () => step(-1));
        Pill(name + "Up", card, new Vec2(PlusX, y), StepButton, "+", gold: false, 44, () => step(1));
        return Label(name + "Value", card, new Vec2(ValueX, y), ValueSize, "", RowFont, White, style: FontStyle.Bold);
    }

    private static void Name(GameObject card, int row, string name) =>
        Label(name + "Name", card, new Vec2(NameX, RowY(row)), NameSize, name, RowFont, Gold, TextAnchor.MiddleLeft, FontStyle.Bold);

    private static void Table(GameObject card)
    {
        for (var r = 0; r < ControlsTable.Length; r++)
            for (var c = 0; c < ColumnX.Length; c++)
                Label($"Controls{r}_{c}", card, new Vec2(ColumnX[c], TableTop - r * TableRow), new Vec2(ColumnWidth, TableRow),
                    ControlsTable[r][c], TableFont, r == 0 || c == 0 ? Gold : White, TextAnchor.MiddleLeft, r == 0 ? FontStyle.Bold : FontStyle.Normal);
    }
}
