namespace RunChase.Art.Figures.Render;

internal enum Headgear { Helmet, Cap, UmpireHat }

internal enum HandWear { Bare, BattingGloves, KeepingGloves }

/// <summary>What a figure wears and carries.</summary>
internal sealed record Outfit(
    Headgear Headgear,
    HandWear Hands,
    bool Pads,
    bool Bat,
    Tone Skin,
    Tone Shirt,
    Tone Trousers,
    Tone Shoes,
    bool TeamKit)
{
    /// <summary>The striker and the running batsmen: helmet, pads, gloves and bat.</summary>
    public static readonly Outfit Batsman = new(Headgear.Helmet, HandWear.BattingGloves, true, true,
        Palette.Skins[1], Palette.Kit, Palette.Kit, Palette.Shoe, true);

    /// <summary>The fielders and the bowler: cap, bare hands.</summary>
    public static readonly Outfit Fielder = new(Headgear.Cap, HandWear.Bare, false, false,
        Palette.Skins[2], Palette.Kit, Palette.Kit, Palette.Shoe, true);

    public static readonly Outfit Bowler = Fielder with { Skin = Palette.Skins[3] };

    /// <summary>The wicket-keeper: cap, pads and big gloves.</summary>
    public static readonly Outfit Keeper = new(Headgear.Cap, HandWear.KeepingGloves, true, false,
        Palette.Skins[0], Palette.Kit, Palette.Kit, Palette.Shoe, true);

    /// <summary>The umpire is nobody's side: no team kit.</summary>
    public static readonly Outfit Umpire = new(Headgear.UmpireHat, HandWear.Bare, false, false,
        Palette.Skins[0], Palette.UmpireShirt, Palette.UmpireTrousers, Palette.UmpireShoe, false);
}
