namespace RunChase.Game.Scenes;

/// <summary>The menu's picture paths that depend on the game's own data.</summary>
internal static class MenuArtPaths
{
    /// <summary>A team's badge, named by the last part of the team's material path.</summary>
    public static string TeamLogo(Teams._TEAM_IDS team) => UiPaths.TeamLogo(Teams.TeamData.TeamMaterialPathList[(int)team].Split('/')[^1]);
}
