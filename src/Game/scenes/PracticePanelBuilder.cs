using RunChase.Game.Batting;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The nets' list of the last ten timings, on the left under the radar; idle outside a practice.</summary>
internal static class PracticePanelBuilder
{
    private static readonly Vec2 Spot = new(-770, 90);
    private static readonly Vec2 Size = new(360, 380);
    private const int Font = 26;

    public static PracticeMode Build(GameObject root)
    {
        var panel = Box("Practice", root, Spot, Size, Dim with { a = 0.55f });
        var practice = panel.gameObject.AddComponent<PracticeMode>();
        practice.TimingList = Label("Timings", panel.gameObject, Vec2.Zero, Size - new Vec2(30, 24), "", Font, White, TextAnchor.UpperLeft);
        practice.TimingList.shadowColor = Shadow;
        return practice;
    }
}
