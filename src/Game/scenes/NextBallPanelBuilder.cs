using RunChase.Game.Batting;
using RunChase.Game.PowerUps;
using static RunChase.Game.PowerUps.PowerUpData;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The between-balls panel on the right: the coming bowler, the super-shot and reverse-ball buttons and the
/// face-bowler button; and the confirmation the reverse ball asks for. The batsman's move handle stays where the
/// batting panel puts it and shows only with this panel.
/// </summary>
internal static class NextBallPanelBuilder
{
    private static readonly Vec2 PanelSpot = new(600, 60);
    private static readonly Vec2 PanelSize = new(600, 520);
    private const float IconSize = 100f, TickSize = 44f;
    private const float PowerUpRowY = 10f, PowerUpX = 130f;

    public static NextBallInfo Build(GameObject root, HUDManager hud, BattingControl batting)
    {
        var panel = HudWidgets.Card("NextBallPanel", root, PanelSpot, PanelSize, active: false);
        var info = panel.AddComponent<NextBallInfo>();
        Label("Title", panel, new Vec2(0, 205), new Vec2(560, 60), "NEXT BALL", 36, Gold, style: FontStyle.Bold);
        info.BowlInfo = Label("BowlInfo", panel, new Vec2(0, 140), new Vec2(560, 64), "", 48, White, style: FontStyle.Bold);
        info.BowlSide = Label("BowlSide", panel, new Vec2(0, 85), new Vec2(560, 50), "", 34, White);
        hud.PwBtn_SuperShot = PowerUpButton(panel, -PowerUpX, PW_ID.SUPER_SHOT, "SUPER SHOT", hud.OnSuperShot);
        hud.PwBtn_ReverseBall = PowerUpButton(panel, PowerUpX, PW_ID.REVERSE_BALL, "REVERSE BALL", hud.OnReverseBall);
        info.FaceBowlerButton = HudWidgets.Pill("FaceBowler", panel, new Vec2(0, -160), new Vec2(420, 80), "FACE BOWLER", 40);
        MenuKit.Clicks(info.FaceBowlerButton, info.OnFaceBowler);
        // With a key or a controller the button's own badge names what to press; the line is for the mouse.
        var prompt = PromptBuilder.Attach(info.FaceBowlerButton.gameObject, new Vec2(190, -30), "Space", PadButtons.A);
        prompt.Hint = Label("Hint", panel, new Vec2(0, -232), new Vec2(560, 40), "or press Space", 26, White);
        prompt.PointerHint = "or press Space";
        info.MoveHandle = batting.MoveBatsman.MoveIndecator.gameObject.parent;
        return info;
    }

    /// <summary>The reverse ball's confirmation, above the panels.</summary>
    public static void BuildReversePopup(GameObject root, HUDManager hud)
    {
        var (popup, confirm, close) = HudWidgets.Popup("ReverseBallPopup", root, "REVERSE LAST BALL?",
            "Undo the last ball's result for one Ball Reverse.", ("Confirm", "REVERSE"), ("Cancel", "CANCEL"));
        MenuKit.Clicks(confirm, hud.ReverseBallConfirm);
        MenuKit.Clicks(close, hud.OnReverseBallClose);
        // Spending a power-up takes a deliberate choice: the keys and the controller start on CANCEL.
        MenuKit.Focused(close);
        hud.ReverseBallPopup = popup;
    }

    // The icon is the button; the owned count beside it, the tick on its corner, the name below.
    private static PowerUpSelectElement PowerUpButton(GameObject panel, float x, PW_ID kind, string caption, Action onClick)
    {
        var icon = Picture(kind.ToString(), panel, new Vec2(x, PowerUpRowY), UiPaths.PowerUp((int)kind), new Vec2(IconSize), Gold);
        icon.size = new Vec2(IconSize);
        icon.raycastTarget = true;
        MenuKit.Clicks(icon.gameObject.AddComponent<Button>(), onClick);
        var element = icon.gameObject.AddComponent<PowerUpSelectElement>();
        element.PowerUpID = kind;
        var corner = IconSize / 2 - 6;
        element.CountText = Label("Count", icon.gameObject, new Vec2(IconSize / 2 + 43, 0), new Vec2(70, 44), "", 32, White, TextAnchor.MiddleLeft, FontStyle.Bold);
        element.Tick = Picture("Tick", icon.gameObject, new Vec2(-corner, corner), UiPaths.Tick, new Vec2(TickSize), ColorRGBA.FromHex("#1FA85A"));
        element.Tick.size = new Vec2(TickSize);
        Label("Name", icon.gameObject, new Vec2(0, -IconSize / 2 - 22), new Vec2(240, 36), caption, 24, White, style: FontStyle.Bold);
        return element;
    }
}
