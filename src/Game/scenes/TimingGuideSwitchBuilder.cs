using RunChase.Game.Batting;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The timing guide's switch, a text button on the pause menu's card under its row of buttons.</summary>
internal static class TimingGuideSwitchBuilder
{
    private static readonly Vec2 Spot = new(0, -182);
    private static readonly Vec2 Size = new(460, 56);

    public static TimingGuideSwitch Build(GameObject card)
    {
        var button = TextButton("TimingGuide", card, Spot, Size, "", NavyLight, White, 28);
        var toggle = button.gameObject.AddComponent<TimingGuideSwitch>();
        toggle.Caption = button.GetComponentInChildren<Text>()!;
        button.onClick.AddListener(toggle.OnToggle);
        return toggle;
    }
}
