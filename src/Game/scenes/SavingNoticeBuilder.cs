using RunChase.Game.Presentation;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>Builds the line that tells the player the game cannot save: a banner along the bottom of every screen.</summary>
public static class SavingNoticeBuilder
{
    private const string Name = "SavingNotice";
    private static readonly Vec2 BannerPosition = new(0, -500), BannerSize = new(1920, 80);

    /// <summary>Builds the notice once per engine; it survives scene changes.</summary>
    public static void Build()
    {
        if (GameObject.FindRoot(Name) != null) return;
        var root = new GameObject(Name);
        GameObject.DontDestroyOnLoad(root);
        var banner = new GameObject("Banner", root, false);
        Box("Shade", banner, BannerPosition, BannerSize, Dim);
        Box("Accent", banner, BannerPosition + new Vec2(0, BannerSize.Y / 2), new Vec2(BannerSize.X, 4), Gold);
        var line = Label("Line", banner, BannerPosition, BannerSize - new Vec2(80, 0), "", 30, White);
        var notice = root.AddComponent<SavingNotice>();
        notice.Banner = banner;
        notice.Line = line;
    }
}
