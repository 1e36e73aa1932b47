using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>How the menus show a team: its registered logo and its names, with nothing shown for no team.</summary>
public static class Sides
{
    /// <summary>The team's full name; empty for no team.</summary>
    public static string FullName(_TEAM_IDS team) => IsTeam(team) ? TeamData.TeamFullNameList[(int)team] : "";

    /// <summary>The team's short name; empty for no team.</summary>
    public static string ShortName(_TEAM_IDS team) => IsTeam(team) ? TeamData.TeamShortNameList[(int)team] : "";

    /// <summary>Puts the team's logo and full name in the given places; either may be missing from the scene.</summary>
    public static void ShowTeam(Image? logo, Text? name, _TEAM_IDS team)
    {
        if (name != null) name.text = FullName(team);
        ShowLogo(logo, TeamData.GetLogo(team));
    }

    /// <summary>Shows a logo; without one the badge's place stays empty rather than showing a bare rectangle.</summary>
    public static void ShowLogo(Image? logo, Sprite? sprite)
    {
        if (logo == null) return;
        logo.sprite = sprite;
        logo.enabled = sprite != null;
    }

    private static bool IsTeam(_TEAM_IDS team) => team >= 0 && team < _TEAM_IDS.TOTAL;
}
