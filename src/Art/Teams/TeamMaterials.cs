namespace RunChase.Art.Teams;

/// <summary>
/// The teams' render materials. A figure drawn with a material shows its kit mask in the side's colour
/// times the material's colour, so the material is the kit paint's response to the registry's colour:
/// chosen so that the product is the team's kit colour. The registry's colours are mostly pale or shared
/// between teams, and two sides must tell apart at a glance; light and shade come from the mask's own
/// greys and from the white base it lets through on the lit side (see the figures' kit mask).
/// </summary>
public static class TeamMaterials
{
    /// <summary>Folder of the team materials in the resource store.</summary>
    public const string Folder = "ShaderAndMaterials/TeamMaterials/";

    /// <summary>The resource path of a team's material.</summary>
    public static string PathOf(string teamName) => Folder + teamName;

    /// <summary>One material per team, by path.</summary>
    public static List<(string path, object asset)> Build() =>
        TeamTable.All.Select(t => (PathOf(t.name), (object)new Material(t.name, Response(t)))).ToList();

    /// <summary>The material colour that turns the registry's colour into the team's kit colour.</summary>
    public static ColorRGBA Response(TeamTable.Team team)
    {
        var tint = ColorRGBA.FromHex(team.colour);
        var kit = ColorRGBA.FromHex(team.kit);
        return new ColorRGBA(kit.r / tint.r, kit.g / tint.g, kit.b / tint.b);
    }
}
