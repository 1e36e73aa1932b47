using RunChase.Game.Presentation;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>The badges that name a control's key or controller button beside it.</summary>
internal static class PromptBuilder
{
    // The art's names for the badges' pictures.
    private const string KeyCap = UiPaths.KeyCap, PadButton = UiPaths.PadButton;
    private const float BadgeHeight = 52f;
    private const int BadgeFont = 24;

    /// <summary>A badge at an offset from the control's centre, for a key and a controller button.</summary>
    public static DevicePrompt Attach(GameObject control, Vec2 offset, string key, PadButtons pad)
    {
        var badge = Box("Prompt", control, offset, new Vec2(BadgeHeight), White);
        badge.raycastTarget = false;
        var prompt = control.AddComponent<DevicePrompt>();
        prompt.Badge = badge;
        prompt.BadgeLabel = Label("Name", badge.gameObject, new Vec2(0, 2), new Vec2(BadgeHeight), "", BadgeFont, Navy, style: FontStyle.Bold);
        prompt.KeyName = key;
        prompt.Pad = pad;
        prompt.KeySprite = Resources.Load<Sprite>(KeyCap);
        prompt.PadSprite = Resources.Load<Sprite>(PadButton);
        return prompt;
    }

    /// <summary>A badge before a hint, which reads one way for the mouse and another beside the badge.</summary>
    public static DevicePrompt Hint(Text hint, Vec2 offset, string key, PadButtons pad, string deviceText)
    {
        var prompt = Attach(hint.gameObject, offset, key, pad);
        prompt.Hint = hint;
        prompt.PointerHint = hint.text;
        prompt.DeviceHint = deviceText;
        return prompt;
    }
}
