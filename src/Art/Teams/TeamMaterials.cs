namespace RunChase.Art.Teams;

/// <summary>
/// The teams' render materials. A figure drawn with a material shows its kit mask in the side's colour
/// times the material's colour, so the material is the kit paint's response. It is white for every team:
/// the registry's colour then is the kit colour exactly, and two sides of the same colour are dressed
/// alike, as the registry intends; light and shade come from the mask's own greys and from the white
/// base it lets through on the lit side (see the figures' kit mask).
/// </summary>
public static class TeamMaterials
{
    /// <summary>Folder of the team materials in the resource store.</summary>
    public const string Folder = "ShaderAndMaterials/TeamMaterials/";

    /// <summary>The resource path of a team's material.</summary>
    public static string PathOf(string teamName) => Folder + teamName;

    /// <summary>One material per team, by path.</summary>
    public static List<(string path, object asset)> Build() =>
        TeamTable.All.Select(t => (PathOf(t.name), (object)new Material(t.name, ColorRGBA.white))).ToList();
}
