using RunChase.Art.Atlas;

namespace RunChase.Art.Ui;

/// <summary>The interface's pictures and the team logos, drawn into one sheet, or the logo screen's into a small one of their own.</summary>
internal static class UiArt
{
    // What the logo screen shows: drawn first, so the window can open on it while the rest is drawn.
    private static readonly HashSet<string> LogoScreen = new(StringComparer.Ordinal) { UiPaths.Logo, UiPaths.Spinner };

    /// <summary>Every interface picture in one sheet.</summary>
    public static List<(string path, object asset)> Build(float scale) => AtlasJobs.Build("ui", AllJobs().ToList(), scale);

    /// <summary>The logo screen's pictures, in a sheet of their own.</summary>
    public static List<(string path, object asset)> BuildLogoScreen(float scale) =>
        AtlasJobs.Build("logo", AllJobs().Where(j => LogoScreen.Contains(j.path)).ToList(), scale);

    /// <summary>The rest of the interface's pictures.</summary>
    public static List<(string path, object asset)> BuildAllButLogoScreen(float scale) =>
        AtlasJobs.Build("ui", AllJobs().Where(j => !LogoScreen.Contains(j.path)).ToList(), scale);

    private static IEnumerable<SpriteJob> AllJobs() =>
        PanelArt.Jobs().Concat(ButtonArt.Jobs()).Concat(RunButtonArt.Jobs()).Concat(DecorationArt.Jobs()).Concat(FocusRingArt.Jobs()).Concat(PromptArt.Jobs()).Concat(ArrowArt.Jobs()).Concat(TeamBadgeArt.Jobs()).Concat(LogoArt.Jobs()).Concat(MenuArt.Jobs()).Concat(HowToPlayArt.Jobs()).Concat(HudArtJobs());

    // The match HUD's results, timings, power-up icons and menu glyphs.
    private static IEnumerable<SpriteJob> HudArtJobs() =>
        ResultArt.Jobs().Concat(TimingArt.Jobs()).Concat(PowerUpArt.Jobs()).Concat(HudIconArt.Jobs());
}
