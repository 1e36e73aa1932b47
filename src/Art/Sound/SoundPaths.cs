namespace RunChase.Art.Sound;

/// <summary>Resource paths of the game's sounds, the clip names the sound player asks for.</summary>
internal static class SoundPaths
{
    public const string Root = "Sounds/";
    public const string MenuTheme = Root + "BG_Final";
    public const string BatHit = Root + "sfx/ball_hit";
    public const string Bowled = Root + "sfx/bowled";
    public const string CrowdCheer = Root + "sfx/crowd_cheer";
    public const string CrowdMurmur = Root + "sfx/crowd_cheer_bg";
    public const string ButtonClick = Root + "button_click";
    public const string TabClick = Root + "tab_click";
    /// <summary>Folder of the recorded commentary lines, one clip per file name.</summary>
    public const string Commentary = Root + "sfx/commentry/";
}
