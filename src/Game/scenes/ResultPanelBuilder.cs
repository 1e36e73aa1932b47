/*
 * Builds the ball's feedback objects under the given root and wires them, with their sprite sets
 * and the stay time, into the one BallResult it returns.
 */
using RunChase.Game.Ball;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The ball's feedback panel above the batsman: the timing pill, the result on its plate or strip, a six's distance.</summary>
internal static class ResultPanelBuilder
{
    private static readonly Vec2 TimingSpot = new(0, 340);
    private static readonly Vec2 TimingSize = new(460, 120);
    private static readonly Vec2 ResultSpot = new(0, 190);
    /// <summary>
    /// Centred on ResultSpot, the plate spans y 70 to 310, so the timing box (280 to 400) overlaps
    /// its top by 30 and the distance card (2 to 78) its foot by 8.
    /// </summary>
    private static readonly Vec2 PlateSize = new(680, 240);
    private static readonly Vec2 StripSize = new(1600, 240);
    private static readonly Vec2 DistanceSpot = new(0, 40);
    private static readonly Vec2 DistanceSize = new(300, 76);

    public static BallResult Build(GameObject root, float stayTime)
    {
        var panel = new GameObject("ResultPanel", root);
        var result = panel.AddComponent<BallResult>();
        result.StayTime = stayTime;
        // Plate, strip and icon share one centre, so moving ResultSpot moves all three together.
        result.NormalBg = Picture("NormalBg", panel, ResultSpot, HudArt.ResultPlate, PlateSize, Dim);
        result.BoundaryBg = Picture("BoundaryBg", panel, ResultSpot, HudArt.BoundaryStrip, StripSize, Gold);
        result.ResIcon = Box("ResIcon", panel, ResultSpot, PlateSize, White);
        result.SixDist = DistancePanel(panel);
        result.TimingResult = Box("Timing", panel, TimingSpot, TimingSize, White);
        result.TimingResultSprites = HudArt.Load(7, HudArt.Timing);
        result.AllResultSprite = HudArt.Load(6, HudArt.Result);
        result.OutSprites = HudArt.Load(3, HudArt.Out);
        // Sprite 0 sets the box's size for the whole set; if it is null, the box keeps TimingSize.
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
