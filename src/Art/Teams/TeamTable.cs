namespace RunChase.Art.Teams;

/// <summary>
/// The 17 teams as the art needs them, in team identifier order: material name (the last part of the
/// team's material path), short name for the badge, the registry's colour, whether it is a franchise
/// side, and the colour the side's shirts, trousers and caps are made in. All but the kit are copied
/// from the game's team registry, which the art does not reference.
/// </summary>
public static class TeamTable
{
    /// <summary>One team's entry.</summary>
    public readonly record struct Team(string name, string shortName, string colour, bool franchise, string kit);

    /// <summary>Every team, indexed by team identifier.</summary>
    public static readonly Team[] All =
    {
        new("KKR", "KKR", "#747693", true, "#3A225D"),
        new("MI", "MI", "#BEB3B1", true, "#0B4EA2"),
        new("CSK", "CSK", "#CCC2C0", true, "#F9CD05"),
        new("RCB", "RCB", "#C8B2AE", true, "#D1171B"),
        new("DD", "DD", "#649C56", true, "#1E2F6E"),
        new("KXIP", "KXIP", "#784DAA", true, "#ED1B24"),
        new("RR", "RR", "#5B254E", true, "#E7198A"),
        new("SRH", "SRH", "#0C0D54", true, "#F26522"),
        new("India", "IND", "#747693", false, "#2E7BD6"),
        new("Australia", "AUS", "#BEB3B1", false, "#FFC72C"),
        new("Pakistan", "PAK", "#CCC2C0", false, "#0B6B2E"),
        new("SouthAfrica", "SA", "#C8B2AE", false, "#007A4D"),
        new("Srilanka", "SL", "#649C56", false, "#1B3C8F"),
        new("England", "ENG", "#784DAA", false, "#C8102E"),
        new("Bangladesh", "BAN", "#5B254E", false, "#006A4E"),
        new("Newzealand", "NZ", "#0C0D54", false, "#1A1A1A"),
        new("Nepal", "NEPAL", "#649C56", false, "#DC143C"),
    };
}
