using RunChase.Game.Presentation;

namespace RunChase.Game.Scenes;

/// <summary>
/// How large each figure of the match is drawn. The art draws the striker at 150 sprite units a metre, the
/// running batsmen at 100 and everyone else at 58; the field is 25 units a metre. Figures are shown larger than
/// life so that a player reads the bowler's action and the batsman's stance at a glance.
/// </summary>
internal static class FigureScales
{
    private const float FieldUnitsPerMetre = FieldGeometry.UnitsPerMetre;
    private const float StrikerArt = 150f, RunnerArt = 100f, FieldArt = 58f;

    public const float Striker = FieldUnitsPerMetre / StrikerArt * 2.8f;
    public const float Runner = FieldUnitsPerMetre / RunnerArt * 2.0f;
    public const float Bowler = FieldUnitsPerMetre / FieldArt * 2.6f;
    public const float Umpire = FieldUnitsPerMetre / FieldArt * 2.3f;
    public const float Keeper = FieldUnitsPerMetre / FieldArt * 2.4f;
    public const float Fielder = FieldUnitsPerMetre / FieldArt * 1.8f;

    // The art's players are 1.8 m tall but stand ready a little lower, about 1.6 m as drawn: their heights in
    // field units at these scales.
    private const float ArtMetres = 1.6f;
    public const float FielderHeight = ArtMetres * FieldArt * Fielder;
    public const float BowlerHeight = ArtMetres * FieldArt * Bowler;
    public const float UmpireHeight = ArtMetres * FieldArt * Umpire;
    public const float KeeperHeight = ArtMetres * FieldArt * Keeper;

    /// <summary>Keeps the figure on the object readable at every zoom: never drawn under 40 pixels tall at 720 p.</summary>
    public static void KeepReadable(GameObject figure, float standingHeight) =>
        figure.AddComponent<ReadableFigure>().StandingHeight = standingHeight;
}
