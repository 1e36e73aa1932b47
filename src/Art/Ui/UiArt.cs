using RunChase.Art.Atlas;

namespace RunChase.Art.Ui;

/// <summary>The interface's pictures and the team logos, drawn into one sheet.</summary>
internal static class UiArt
{
    public static List<(string path, object asset)> Build() =>
        AtlasJobs.Build("ui", PanelArt.Jobs().Concat(ButtonArt.Jobs()).Concat(DecorationArt.Jobs()).Concat(ArrowArt.Jobs()).Concat(TeamBadgeArt.Jobs()).ToList());
}
