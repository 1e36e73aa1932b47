using RunChase.Game.Menus;
using static RunChase.Game.Scenes.MenuKit;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The scorecard over the challenge end: figures on the left, the overs chart in the middle, the wagon wheel on the right.</summary>
internal static class ScorecardBuilder
{
    public const string WagonWheelArt = FieldPaths.WagonWheel, WheelLineArt = FieldPaths.WheelLine;
    // The wheel picture is 560 × 506 with the rope 250 units from its centre along x and the ground's shape along y.
    private static readonly Vec2 WheelSize = new(560, 506);
    private static readonly Vec2 WheelRope = new(250f, 250f * 1625f / 1800f);
    private static readonly Vec2 ChartSize = new(480, 300);

    /// <summary>Line colours for 1, 2, 3, a four and a six.</summary>
    public static readonly ColorRGBA[] RunColours =
    {
        ColorRGBA.FromHex("#FFFFFF"), ColorRGBA.FromHex("#7FD3FF"), ColorRGBA.FromHex("#8CE07A"), ColorRGBA.FromHex("#FCA311"), ColorRGBA.FromHex("#FF5A6E"),
    };
    private static readonly string[] RunNames = { "1", "2", "3", "4", "6" };

    public static ScorecardView Build(GameObject screen)
    {
        var (popup, card) = Popup("Scorecard", screen, new Vec2(1760, 940), "SCORECARD");
        var view = popup.AddComponent<ScorecardView>();
        view.Figures = Label("Figures", card, new Vec2(-640, 150), new Vec2(420, 330), "", 36, White, TextAnchor.UpperLeft, FontStyle.Bold);
        view.Wickets = Label("Wickets", card, new Vec2(-640, -210), new Vec2(420, 370), "", 28, Mist, TextAnchor.UpperLeft);
        view.Timings = Label("Timings", card, new Vec2(-220, -250), new Vec2(380, 300), "", 28, Mist, TextAnchor.UpperLeft);

        Label("ChartTitle", card, new Vec2(-90, 310), new Vec2(520, 44), "RUNS EACH OVER", 28, Gold, style: FontStyle.Bold);
        Box("ChartShade", card, new Vec2(-90, 120), ChartSize + new Vec2(40, 40), RowShade);
        var chart = new GameObject("Chart", card).AddComponent<OverChart>();
        chart.transform.localPosition = new Vec3(-90, 120, 0);
        chart.Size = ChartSize;
        chart.BarColour = Gold;
        chart.RateColour = RunColours[4];
        chart.LineSprite = Resources.Load<Sprite>(WheelLineArt);
        view.Chart = chart;
        Label("ChartKey", card, new Vec2(-90, -60), new Vec2(520, 36), "bars: runs made   line: runs an over needed", 24, Mist);

        view.Wheel = Wheel(card, new Vec2(490, 40));
        Pill("Close", card, new Vec2(0, -395), new Vec2(360, 96), "CLOSE", gold: true, 38, view.Close);
        return view;
    }

    /// <summary>The field picture with a wagon wheel over it and the colours' key beneath.</summary>
    public static WagonWheel Wheel(GameObject card, Vec2 at)
    {
        Picture("Field", card, at, WagonWheelArt, WheelSize, NavyLight);
        var wheel = new GameObject("WagonWheel", card).AddComponent<WagonWheel>();
        wheel.transform.localPosition = new Vec3(at, 0);
        wheel.Rope = WheelRope;
        wheel.RunColours = RunColours;
        wheel.LineSprite = Resources.Load<Sprite>(WheelLineArt);
        Legend(card, at + new Vec2(0, -WheelSize.Y / 2 - 42));
        return wheel;
    }

    // A chip of each line colour with its runs beneath the wheel.
    private static void Legend(GameObject card, Vec2 at)
    {
        for (var i = 0; i < RunNames.Length; i++)
        {
            var x = at.X + (i - 2) * 96;
            Box("Key" + RunNames[i], card, new Vec2(x - 20, at.Y), new Vec2(34, 10), RunColours[i]);
            Label("KeyRuns" + RunNames[i], card, new Vec2(x + 18, at.Y), new Vec2(40, 36), RunNames[i], 28, White);
        }
    }
}
