namespace RunChase.ArtContract;

/// <summary>Resource paths of the menu's own pictures, at one pixel per canvas unit unless said otherwise.</summary>
public static class MenuPaths
{
    /// <summary>The menu's backdrop: a floodlit stadium at dusk, 1920 × 1080 units drawn at half resolution.</summary>
    public const string Backdrop = "UI/Menu/Backdrop";
    /// <summary>The game's name in gold lettering beside a ball, 1100 × 260.</summary>
    public const string Title = "UI/Menu/Title";
    /// <summary>
    /// White glyphs, 96 × 96, to tint: information, a star (rate us), a shield (privacy), power (exit), a bolt
    /// (power-ups), a gift (a free power-up).
    /// </summary>
    public const string Info = "UI/Menu/Info", Star = "UI/Menu/Star", Privacy = "UI/Menu/Privacy",
        Exit = "UI/Menu/Exit", Bolt = "UI/Menu/Bolt", Gift = "UI/Menu/Gift", Settings = "UI/Menu/Settings";
    /// <summary>A gold trophy, 256 × 256.</summary>
    public const string Trophy = "UI/Menu/Trophy";
    /// <summary>The result heading on a ribbon, 720 × 180: won in gold, lost in red.</summary>
    public const string Won = "UI/Menu/Won", Lost = "UI/Menu/Lost";
    /// <summary>A strength bar's dark track and its gold fill, 400 × 28, the fill for Image.type = Filled.</summary>
    public const string BarTrack = "UI/Menu/BarTrack", BarFill = "UI/Menu/BarFill";
    /// <summary>A soft white glow fading to its edge, 256 × 256, to tint behind a selected badge.</summary>
    public const string Glow = "UI/Menu/Glow";
}
