namespace RunChase.Art.Teams;

/// <summary>
/// The 17 teams as the art needs them, in team identifier order: material name (the last part of the
/// team's material path), short name for the badge, kit colour, and whether it is a franchise side.
/// Copied from the game's team registry, which the art does not reference.
/// </summary>
public static class TeamTable
{
    /// <summary>One team's entry.</summary>
    public readonly record struct Team(string name, string shortName, string colour, bool franchise);

    /// <summary>Every team, indexed by team identifier.</summary>
    public static readonly Team[] All =
    {
        new("KKR", "KKR", "#747693", true),
        new("MI", "MI", "#BEB3B1", true),
        new("CSK", "CSK", "#CCC2C0", true),
        new("RCB", "RCB", "#C8B2AE", true),
        new("DD", "DD", "#649C56", true),
        new("KXIP", "KXIP", "#784DAA", true),
        new("RR", "RR", "#5B254E", true),
        new("SRH", "SRH", "#0C0D54", true),
        new("India", "IND", "#747693", false),
        new("Australia", "AUS", "#BEB3B1", false),
        new("Pakistan", "PAK", "#CCC2C0", false),
        new("SouthAfrica", "SA", "#C8B2AE", false),
        new("Srilanka", "SL", "#649C56", false),
        new("England", "ENG", "#784DAA", false),
        new("Bangladesh", "BAN", "#5B254E", false),
        new("Newzealand", "NZ", "#0C0D54", false),
        new("Nepal", "NEPAL", "#649C56", false),
    };
}
