namespace RunChase.ArtContract;

/// <summary>Resource paths of the game's sounds: the clips under <see cref="Root"/>, named as the sound player asks for them.</summary>
public static class SoundPaths
{
    public const string Root = "Sounds/";

    // Clip names below Root.
    public const string MenuThemeClip = "BG_Final";
    public const string BatHitClip = "sfx/ball_hit";
    public const string BowledClip = "sfx/bowled";
    public const string CrowdCheerClip = "sfx/crowd_cheer";
    public const string CrowdMurmurClip = "sfx/crowd_cheer_bg";
    public const string ButtonClickClip = "button_click";
    public const string TabClickClip = "tab_click";
    /// <summary>Folder below Root of the recorded commentary lines, one clip per file name.</summary>
    public const string CommentaryClips = "sfx/commentry/";

    public const string MenuTheme = Root + MenuThemeClip;
    public const string BatHit = Root + BatHitClip;
    public const string Bowled = Root + BowledClip;
    public const string CrowdCheer = Root + CrowdCheerClip;
    public const string CrowdMurmur = Root + CrowdMurmurClip;
    public const string ButtonClick = Root + ButtonClickClip;
    public const string TabClick = Root + TabClickClip;
    /// <summary>Folder of the recorded commentary lines.</summary>
    public const string Commentary = Root + CommentaryClips;
}
