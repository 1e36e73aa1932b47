using RunChase.Art.Figures.Render;

namespace RunChase.Art.Figures.Animations;

/// <summary>
/// The sizes the figures are drawn at. The striker, nearest the camera, is large; everyone out on
/// the field shares one scale so that depth scaling alone sets their size on screen.
/// </summary>
internal static class FigureKinds
{
    public const float BatsmanUnitsPerMetre = 150f;
    public const float FieldUnitsPerMetre = 58f;
    public const float RunnerUnitsPerMetre = 100f;

    public static readonly FigureKind Batsman = new(Outfit.Batsman, BatsmanUnitsPerMetre, 0.75f, 22);
    public static readonly FigureKind Runner = new(Outfit.Batsman, RunnerUnitsPerMetre, 1f, 16);
    public static readonly FigureKind Fielder = new(Outfit.Fielder, FieldUnitsPerMetre, 1f, 14);
    public static readonly FigureKind Bowler = new(Outfit.Bowler, FieldUnitsPerMetre, 1f, 12);
    public static readonly FigureKind Keeper = new(Outfit.Keeper, FieldUnitsPerMetre, 1f, 18);
    public static readonly FigureKind Umpire = new(Outfit.Umpire, FieldUnitsPerMetre, 1f, 12);
    public static readonly FigureKind StrikerStumps = Batsman with { };
    public static readonly FigureKind FarStumps = Umpire with { };
}
