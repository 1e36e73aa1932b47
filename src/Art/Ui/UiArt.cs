using RunChase.Art.Atlas;

namespace RunChase.Art.Ui;

/// <summary>The interface's pictures and the team logos, drawn into one sheet.</summary>
internal static class UiArt
{
    public static List<(string path, object asset)> Build(float scale) =>
        AtlasJobs.Build("ui", PanelArt.Jobs().Concat(ButtonArt.Jobs()).Concat(RunButtonArt.Jobs()).Concat(DecorationArt.Jobs()).Concat(FocusRingArt.Jobs()).Concat(PromptArt.Jobs()).Concat(ArrowArt.Jobs()).Concat(TeamBadgeArt.Jobs()).Concat(LogoArt.Jobs()).Concat(MenuArt.Jobs()).Concat(HowToPlayArt.Jobs()).Concat(HudArtJobs()).ToList(), scale);

    // The match HUD's results, timings, power-up icons and menu glyphs.
    private static IEnumerable<SpriteJob> HudArtJobs() =>
        ResultArt.Jobs().Concat(TimingArt.Jobs()).Concat(PowerUpArt.Jobs()).Concat(HudIconArt.Jobs());
}
