using RunChase.Art.Atlas;
using RunChase.Art.Field;

namespace RunChase.Art.Props;

/// <summary>The match props and the radar, drawn into one sheet.</summary>
internal static class PropArt
{
    public static List<(string path, object asset)> Build(float scale) =>
        AtlasJobs.Build("props", BallArt.Jobs().Concat(PitchMarkerArt.Jobs()).Concat(MiniGroundArt.Jobs()).Concat(WagonWheelArt.Jobs()).ToList(), scale);
}
