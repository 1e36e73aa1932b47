namespace RunChase.Game.Teams;

/// <summary>
/// The registry of the game's 17 teams, indexed by <see cref="_TEAM_IDS"/>: names, display strengths,
/// colours, render materials and logos, and the match dressing every figure of the match wears.
/// The tables are fixed; logos and the dressing are process state, forgotten when a new engine starts.
/// </summary>
public static class TeamData
{
    public const int TeamCount = (int)_TEAM_IDS.TOTAL;

    public static readonly string[] TeamFullNameList =
    {
        "Kolkata King Royals", "Bombay Riders", "Chennai Rockers", "Lion Banglore",
        "Deadly Delhi", "King of Punjub", "Roaring Rajasthan", "Slam Riksy Hyderabad",
        "India", "Australia", "Pakistan", "South Africa", "Sri Lanka", "England", "Bangladesh", "New Zealand",
        "Nepal",
    };

    public static readonly string[] TeamShortNameList =
    {
        "KKR", "MI", "CSK", "RCB", "DD", "KXIP", "RR", "SRH",
        "IND", "AUS", "PAK", "SA", "SL", "ENG", "BAN", "NZ",
        "NEPAL",
    };

    /// <summary>Batting (column 0) and bowling (column 1) strength in percent; shown as bars, never simulated.</summary>
    public static readonly float[,] TeamStrengthList =
    {
        { 81, 91 }, { 85, 83 }, { 92, 84 }, { 96, 86 }, { 84, 85 }, { 78, 82 }, { 82, 80 }, { 84, 88 },
        { 20, 20 }, { 90, 80 }, { 88, 84 }, { 80, 82 }, { 86, 90 }, { 85, 85 }, { 86, 82 }, { 78, 80 },
        { 82, 92 },
    };

    /// <summary>Keys of <see cref="ColorList"/>; a team's key is the one whose upper case is its identifier's name.</summary>
    public static readonly string[] TeamFullNameListColor =
    {
        "India", "Australia", "Pakistan", "SouthAfrica", "Srilanka", "England", "Bangladesh", "Newzealand", "Nepal",
        "KKR", "MI", "CSK", "RCB", "DD", "KXIP", "RR", "SRH",
    };

    public static readonly string[] ColorList =
    {
        "#747693", "#BEB3B1", "#CCC2C0", "#C8B2AE", "#649C56", "#784DAA", "#5B254E", "#0C0D54", "#649C56",
        "#747693", "#BEB3B1", "#CCC2C0", "#C8B2AE", "#649C56", "#784DAA", "#5B254E", "#0C0D54",
    };

    public static readonly string[] TeamMaterialPathList =
    {
        MaterialFolder + "KKR", MaterialFolder + "MI", MaterialFolder + "CSK", MaterialFolder + "RCB",
        MaterialFolder + "DD", MaterialFolder + "KXIP", MaterialFolder + "RR", MaterialFolder + "SRH",
        MaterialFolder + "India", MaterialFolder + "Australia", MaterialFolder + "Pakistan", MaterialFolder + "SouthAfrica",
        MaterialFolder + "Srilanka", MaterialFolder + "England", MaterialFolder + "Bangladesh", MaterialFolder + "Newzealand",
        MaterialFolder + "Nepal",
    };

    private const string MaterialFolder = "ShaderAndMaterials/TeamMaterials/";

    // Colour of each team, resolved once by the key lookup; null where a team has no key.
    private static readonly ColorRGBA?[] TeamColors = ResolveTeamColors();

    private static ProcessState? _state;

    private static ProcessState State
    {
        get
        {
            if (_state == null)
            {
                _state = new ProcessState();
                ProcessSingletons.Track(() => _state = null);
            }
            return _state;
        }
    }

    /// <summary>Logo of each team, registered by the selection panels.</summary>
    public static Sprite?[] LogoRefList => State.logos;

    /// <summary>Material of the batting side's figures in the match being played; null keeps their own colours.</summary>
    public static Material? BattingTeamMaterial { get => State.battingMaterial; set => State.battingMaterial = value; }

    /// <summary>Material of the fielding side's figures in the match being played; null keeps their own colours.</summary>
    public static Material? BowlingTeamMaterial { get => State.bowlingMaterial; set => State.bowlingMaterial = value; }

    /// <summary>Tint of the batting side's material.</summary>
    public static ColorRGBA BattingTeamColor { get => State.battingColor; set => State.battingColor = value; }

    /// <summary>Tint of the fielding side's material.</summary>
    public static ColorRGBA BowlingTeamColor { get => State.bowlingColor; set => State.bowlingColor = value; }

    /// <summary>The team whose full name is exactly <paramref name="name"/>, or NONE.</summary>
    public static _TEAM_IDS GetIdFromName(string name)
    {
        var index = Array.IndexOf(TeamFullNameList, name);
        return index < 0 ? _TEAM_IDS.NONE : (_TEAM_IDS)index;
    }

    /// <summary>The logo registered for the team; null when none was, or for no team at all.</summary>
    public static Sprite? GetLogo(_TEAM_IDS team) => IsTeam(team) ? LogoRefList[(int)team] : null;

    /// <summary>Registers a team's logo, replacing any earlier one.</summary>
    public static void SetLogoRef(_TEAM_IDS team, Sprite? logo) => LogoRefList[(int)team] = logo;

    /// <summary>The team's render material from the resource store; null while the asset is missing.</summary>
    public static Material? GetTeamMaterial(_TEAM_IDS team) =>
        IsTeam(team) ? Resources.Load<Material>(TeamMaterialPathList[(int)team]) : null;

    /// <summary>The team's colour; false, leaving <paramref name="color"/> as it was, for a team without one.</summary>
    public static bool TryGetTeamColor(_TEAM_IDS team, ref ColorRGBA color)
    {
        if (!IsTeam(team) || TeamColors[(int)team] is not { } found) return false;
        color = found;
        return true;
    }

    /// <summary>Dresses the two sides of the match about to be played in their teams' materials and colours.</summary>
    public static void DressMatch(_TEAM_IDS battingTeam, _TEAM_IDS bowlingTeam)
    {
        var state = State;
        state.battingMaterial = GetTeamMaterial(battingTeam);
        state.bowlingMaterial = GetTeamMaterial(bowlingTeam);
        TryGetTeamColor(battingTeam, ref state.battingColor);
        TryGetTeamColor(bowlingTeam, ref state.bowlingColor);
    }

    private static bool IsTeam(_TEAM_IDS team) => team >= 0 && team < _TEAM_IDS.TOTAL;

    private static ColorRGBA?[] ResolveTeamColors()
    {
        var colors = new ColorRGBA?[TeamCount];
        for (var id = 0; id < TeamCount; id++)
        {
            var key = Array.FindIndex(TeamFullNameListColor, k => k.ToUpperInvariant() == ((_TEAM_IDS)id).ToString());
            if (key >= 0) colors[id] = ColorRGBA.FromHex(ColorList[key]);
        }
        return colors;
    }

    // What changes while the game runs: a new engine starts from none of it.
    private sealed class ProcessState
    {
        public readonly Sprite?[] logos = new Sprite?[TeamCount];
        public Material? battingMaterial;
        public Material? bowlingMaterial;
        public ColorRGBA battingColor;
        public ColorRGBA bowlingColor;
    }
}
