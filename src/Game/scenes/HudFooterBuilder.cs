/*
 * Builds the footer bar with its picture and labels, then returns the HUDFooter component that
 * holds the logo, score, overs and info references. Child positions count from the bar's centre,
 * so moving the bar carries them along.
 */
using RunChase.Game.Batting;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The footer along the bottom of the match screen: the batting side's logo, score and overs, the challenge line.</summary>
internal static class HudFooterBuilder
{
    /// <summary>
    /// The centre is -540 + 90 / 2, which sets the 90-high bar flush with the bottom of a 1080-high
    /// canvas; a new height needs a new centre.
    /// </summary>
    private static readonly Vec2 BarSpot = new(0, -495);
    private static readonly Vec2 BarSize = new(1920, 90);
    private static readonly Vec2 LogoSize = new(78, 78);

    public static HUDFooter Build(GameObject root)
    {
        var bar = Box("Footer", root, BarSpot, BarSize, Navy).gameObject;
        Box("Accent", bar, new Vec2(0, 43), new Vec2(1920, 4), Gold);
        var footer = bar.AddComponent<HUDFooter>();
        footer.Logo = Box("Logo", bar, new Vec2(-905, 0), LogoSize, White);
        footer.Score = Label("Score", bar, new Vec2(-700, 0), new Vec2(300, 80), "", 52, White, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label("OversCaption", bar, new Vec2(-440, 0), new Vec2(120, 80), "OVERS", 26, White, TextAnchor.MiddleRight);
        footer.Over = Label("Over", bar, new Vec2(-310, 0), new Vec2(120, 80), "", 40, Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        footer.InfoString = Label("Info", bar, new Vec2(420, 0), new Vec2(1000, 80), "", 38, White, TextAnchor.MiddleRight);
        return footer;
    }
}
