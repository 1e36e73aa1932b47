using RunChase.Game.Ball;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The ball's feedback panel: the timing pill in the top right corner, out of the way of a hit up the ground and
/// of the catches the view follows; the result on its plate or strip above the batsman once the ball is dead; a
/// six's distance.
/// </summary>
internal static class ResultPanelBuilder
{
    /// <summary>Where the timing pill sits and how large it is; the view keeps a ball in play clear of it.</summary>
    public static readonly Vec2 TimingSpot = new(500, 395);
    public static readonly Vec2 TimingSize = new(640, 120);
    private const int TimingFont = 46;
    private static readonly Vec2 ResultSpot = new(0, 190);
    private static readonly Vec2 PlateSize = new(680, 240);
    private static readonly Vec2 StripSize = new(1600, 240);
    private static readonly Vec2 DistanceSpot = new(0, 40);
    private static readonly Vec2 DistanceSize = new(300, 76);

    public static BallResult Build(GameObject root, float stayTime)
    {
        var panel = new GameObject("ResultPanel", root);
        var result = panel.AddComponent<BallResult>();
        result.StayTime = stayTime;
        result.NormalBg = Picture("NormalBg", panel, ResultSpot, UiPaths.ResultPlate, PlateSize, Dim);
        result.BoundaryBg = Picture("BoundaryBg", panel, ResultSpot, UiPaths.BoundaryStrip, StripSize, Gold);
        result.ResIcon = Box("ResIcon", panel, ResultSpot, PlateSize, White);
        result.SixDist = DistancePanel(panel);
        result.TimingResult = Box("Timing", panel, TimingSpot, TimingSize, White);
        result.TimingText = Label("TimingText", result.TimingResult.gameObject, new Vec2(0, 2), TimingSize, "", TimingFont, White, style: FontStyle.Bold);
        result.TimingText.shadowColor = Shadow;
        result.TimingResultSprites = HudArt.Load(7, UiPaths.Timing);
        result.MissedSprite = Resources.Load<Sprite>(UiPaths.Timing(UiPaths.MissedTiming));
        result.AllResultSprite = HudArt.Load(6, UiPaths.Result);
        result.OutSprites = HudArt.Load(3, UiPaths.Out);
        if (result.TimingResultSprites[0] is { } timing) result.TimingResult.size = timing.size;
        return result;
    }

    /// <summary>
    /// Returns only the text; its card is reached as the text's parent.
    /// </summary>
    private static Text DistancePanel(GameObject panel)
    {
        var card = HudWidgets.Card("Distance", panel, DistanceSpot, DistanceSize);
        return Label("SixDist", card, new Vec2(0, 2), DistanceSize, "", 44, Gold, style: FontStyle.Bold);
    }
}
