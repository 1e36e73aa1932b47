namespace RunChase.Game.Scenes;

/// <summary>Resource paths of the pictures the menu scene uses; each has a plain stand-in when the art is missing.</summary>
internal static class MenuArtPaths
{
    public const string Panel = "UI/Panel", Shadow = "UI/Shadow";
    public const string Pill = "UI/ButtonPill", PillLight = "UI/ButtonPillLight", Round = "UI/ButtonRound", RoundLight = "UI/ButtonRoundLight";
    public const string Ring = "UI/Ring", PillRing = "UI/PillRing", Spinner = "UI/Spinner", Banner = "UI/Banner";
    public const string ChevronLeft = "UI/Arrows/ChevronLeft";
    public const string SoundOn = "UI/Icons/Sound", SoundOff = "UI/Icons/NoSound";
    public const string Backdrop = "UI/Menu/Backdrop", Title = "UI/Menu/Title";
    public const string Info = "UI/Menu/Info", Star = "UI/Menu/Star", Privacy = "UI/Menu/Privacy",
        Exit = "UI/Menu/Exit", Bolt = "UI/Menu/Bolt", Gift = "UI/Menu/Gift", Settings = "UI/Menu/Settings";
    public const string Trophy = "UI/Menu/Trophy", Won = "UI/Menu/Won", Lost = "UI/Menu/Lost";
    public const string BarTrack = "UI/Menu/BarTrack", BarFill = "UI/Menu/BarFill", Glow = "UI/Menu/Glow";

    /// <summary>How to Play's pictures: the release, the swipe's length, its direction.</summary>
    public static string HowToPlayPicture(int picture) => "UI/HowToPlay/" + picture;

    /// <summary>A power-up's badge by kind.</summary>
    public static string PowerUp(int kind) => "UI/PowerUps/" + kind;

    /// <summary>A team's badge, named by the last part of the team's material path.</summary>
    public static string TeamLogo(Teams._TEAM_IDS team) => "UI/TeamLogos/" + Teams.TeamData.TeamMaterialPathList[(int)team].Split('/')[^1];
}
