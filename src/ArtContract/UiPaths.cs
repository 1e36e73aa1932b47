namespace RunChase.ArtContract;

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
    public const string GuideRing = "UI/GuideRing";
    /// <summary>White pill outline for highlight pulses around pill buttons, 240 × 80, sliced with 40-unit ends like the pill.</summary>
    public const string PillRing = "UI/PillRing";
    /// <summary>White rounded ring, 96 × 96, sliced, drawn round the button the keyboard or a controller has focused.</summary>
    public const string FocusRing = "UI/FocusRing";
    /// <summary>Blank keyboard key cap, 64 × 64, sliced with 20-unit borders, for prompts.</summary>
    public const string KeyCap = "UI/Prompts/KeyCap";
    /// <summary>Blank white round controller button, 64 × 64, tinted per button, for prompts.</summary>
    public const string PadButton = "UI/Prompts/PadButton";
    /// <summary>Gold loading spinner, 128 × 128, meant to turn about its centre.</summary>
    public const string Spinner = "UI/Spinner";
    /// <summary>The game's emblem, 360 × 360: a ball racing past the stumps on a gold-ringed navy disc.</summary>
    public const string Logo = "UI/Logo";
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

    /// <summary>
    /// A ball's result in lettering, by index: 0 dot ball, 1 to 3 runs (560 × 150), 4 four, 5 six (620 × 220, gold,
    /// for the boundary strip).
    /// </summary>
    public static string Result(int index) => $"UI/Results/Result{index}";
    /// <summary>A dismissal on a red banner with its sign, 660 × 190, by kind: 0 bowled, 1 caught, 2 run out.</summary>
    public static string Out(int kind) => $"UI/Results/Out{kind}";
    /// <summary>Translucent navy plate with a gold hairline, 680 × 240, behind the runs and dismissals.</summary>
    public const string ResultPlate = "UI/Results/Plate";
    /// <summary>Gold band fading out at both ends, 1600 × 240 (drawn at half resolution), behind a four or a six.</summary>
    public const string BoundaryStrip = "UI/Results/BoundaryStrip";
    /// <summary>How a hit was timed, a coloured pill of 460 × 120, by class: 0 too early ... 3 perfect ... 6 too late.</summary>
    public static string Timing(int timing) => $"UI/Timing/{timing}";
    /// <summary>The timing class after the seven hit classes: the pill of a swing that missed.</summary>
    public const int MissedTiming = 7;
    /// <summary>How to Play's pictures: the release, the swipe's length, its direction.</summary>
    public static string HowToPlay(int picture) => $"UI/HowToPlay/{picture}";
    /// <summary>A power-up's round badge, 128 × 128, by kind 0..10 (gold, silver, iron tiers; super shot; reverse ball).</summary>
    public static string PowerUp(int kind) => $"UI/PowerUps/{kind}";
    /// <summary>The run button's faces: take a run, and call it off.</summary>
    public const string TakeRun = "UI/RunButton/TakeRun", CancelRun = "UI/RunButton/CancelRun";
    /// <summary>Green round tick, 64 × 64, marking a chosen item.</summary>
    public const string Tick = "UI/Icons/Tick";
    /// <summary>White glyphs, 96 × 96, to tint: sound and commentary on and off, home, resume.</summary>
    public const string IconSound = "UI/Icons/Sound", IconNoSound = "UI/Icons/NoSound",
        IconCommentary = "UI/Icons/Commentary", IconNoCommentary = "UI/Icons/NoCommentary",
        IconHome = "UI/Icons/Home", IconResume = "UI/Icons/Resume";
}
