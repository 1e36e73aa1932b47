namespace RunChase.Art.Ui;

/// <summary>
/// Resource paths of the menu and HUD pictures. All are drawn at one pixel per canvas unit; "sliced"
/// sprites carry a border for Image.type = Sliced; "light" sprites are white, for tinting with Image.color.
/// </summary>
public static class UiPaths
{
    /// <summary>Deep navy rounded panel, 128 × 128, sliced with 40-unit corners.</summary>
    public const string Panel = "UI/Panel";
    /// <summary>White rounded panel for tinted cards and rows, sliced like Panel.</summary>
    public const string PanelLight = "UI/PanelLight";
    /// <summary>A gold rounded frame to lay over a panel to mark it selected, sliced like Panel.</summary>
    public const string PanelOutline = "UI/PanelOutline";
    /// <summary>
    /// Soft shadow, 192 × 192, sliced with 76-unit edges: size it 80 larger than the panel it sits under
    /// and place it 8 lower.
    /// </summary>
    public const string Shadow = "UI/Shadow";
    /// <summary>Gold pill button, 240 × 80, sliced with 40-unit ends; keep it at least 80 high so the ends stay round.</summary>
    public const string ButtonPill = "UI/ButtonPill";
    /// <summary>White pill button to tint, as ButtonPill.</summary>
    public const string ButtonPillLight = "UI/ButtonPillLight";
    /// <summary>Gold round button, 160 × 160.</summary>
    public const string ButtonRound = "UI/ButtonRound";
    /// <summary>White round button to tint, 160 × 160.</summary>
    public const string ButtonRoundLight = "UI/ButtonRoundLight";
    /// <summary>White ring, 256 × 256, for highlight pulses.</summary>
    public const string Ring = "UI/Ring";
    /// <summary>Gold loading spinner, 128 × 128, meant to turn about its centre.</summary>
    public const string Spinner = "UI/Spinner";
    /// <summary>Gold title banner with folded tails, 512 × 128, sliced with 112-unit ends.</summary>
    public const string Banner = "UI/Banner";
    /// <summary>Chevrons, 96 × 96, white.</summary>
    public const string ChevronLeft = "UI/Arrows/ChevronLeft", ChevronRight = "UI/Arrows/ChevronRight",
        ChevronUp = "UI/Arrows/ChevronUp", ChevronDown = "UI/Arrows/ChevronDown";
    /// <summary>Long arrows, 96 × 96, white.</summary>
    public const string ArrowLeft = "UI/Arrows/ArrowLeft", ArrowRight = "UI/Arrows/ArrowRight";

    /// <summary>Number of celebration ribbon pieces.</summary>
    public const int RibbonCount = 5;
    /// <summary>A celebration ribbon piece (white, tinted when launched), index 0..RibbonCount-1.</summary>
    public static string Ribbon(int index) => $"UI/Ribbons/{index}";

    /// <summary>A team's badge, 256 × 256, by the team's material name (KKR, ..., India, ..., Nepal).</summary>
    public static string TeamLogo(string teamName) => $"UI/TeamLogos/{teamName}";
}
