using RunChase.Game.Batting;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The pause menu over the dimmed match: what is left of the challenge and a row of round buttons (resume, sound,
/// commentary, home); and the quit confirmation, which replaces it on the way home.
/// </summary>
internal static class PauseMenuBuilder
{
    private static readonly Vec2 CardSize = new(1120, 600);
    private const float RowY = -10f, CaptionY = -115f, ButtonSize = 150f, Spacing = 210f;
    // The crowd drops to a murmur behind the pause menu.
    private const float CrowdVolumeWhilePaused = 0.25f;

    public static PauseScreen Build(GameObject root)
    {
        var screen = new GameObject("PauseMenu", root);
        Box("Dim", screen, Vec2.Zero, new Vec2(1920, 1080), Dim).raycastTarget = true;
        var pause = screen.AddComponent<PauseScreen>();
        pause.CrowdVolumeWhilePaused = CrowdVolumeWhilePaused;
        var focus = screen.AddComponent<FocusGroup>();
        var card = HudWidgets.Card("Card", screen, Vec2.Zero, CardSize);
        Label("Title", card, new Vec2(0, 220), new Vec2(1000, 80), "PAUSED", 64, Gold, style: FontStyle.Bold);
        pause.ChallengeString = Label("Challenge", card, new Vec2(0, 135), new Vec2(1080, 60), "", 30, White);
        pause.BtnResume = RoundButton(card, 0, "Resume", UiPaths.IconResume, "RESUME", pause.OnResume);
        pause.BtnSound = RoundButton(card, 1, "Sound", UiPaths.IconSound, "SOUND ON", () => pause.OnSound(1));
        pause.BtnNoSound = RoundButton(card, 1, "NoSound", UiPaths.IconNoSound, "SOUND OFF", () => pause.OnSound(0));
        pause.BtnCommentry = RoundButton(card, 2, "Commentary", UiPaths.IconCommentary, "COMMENTARY ON", () => pause.OnCommentry(1));
        pause.BtnNoCommentry = RoundButton(card, 2, "NoCommentary", UiPaths.IconNoCommentary, "COMMENTARY OFF", () => pause.OnCommentry(0));
        focus.defaultButton = pause.BtnResume;
        var settings = SettingsBuilder.Build(root);
        RoundButton(card, 3, "Settings", MenuPaths.Settings, "SETTINGS", () => settings.SetActive(true));
        pause.BtnHome = RoundButton(card, 4, "Home", UiPaths.IconHome, "HOME", pause.OnHome);
        TimingGuideSwitchBuilder.Build(card);
        Label("Hint", card, new Vec2(0, -240), new Vec2(1000, 40), "Esc resumes", 26, White);
        ReplaySwitch(card);
        pause.QuitPopup = BuildQuitPopup(root, pause);
        return pause;
    }

    // Five places along the row; a switch's two buttons share one, only one of them shown at a time.
    private static Button RoundButton(GameObject card, int place, string name, string glyph, string caption, Action onClick)
    {
        var x = (place - 2f) * Spacing;
        var button = HudWidgets.Round(name, card, new Vec2(x, RowY), ButtonSize, glyph);
        Label("Caption", button.gameObject, new Vec2(0, CaptionY - RowY), new Vec2(Spacing, 40), caption, 24, White, style: FontStyle.Bold);
        MenuKit.Clicks(button, onClick);
        return button;
    }

    // Whether wickets and sixes replay by themselves, in the card's top corner.
    private static void ReplaySwitch(GameObject card)
    {
        var button = HudWidgets.Pill("AutoReplay", card, new Vec2(390, 215), new Vec2(250, 80), "", 26, gold: false);
        var toggle = button.gameObject.AddComponent<Replay.AutoReplaySwitch>();
        toggle.Caption = button.GetComponentInChildren<Text>()!;
        MenuKit.Clicks(button, toggle.OnToggle);
    }

    private static GameObject BuildQuitPopup(GameObject root, PauseScreen pause)
    {
        var (popup, stay, quit) = HudWidgets.Popup("QuitPopup", root, "QUIT MATCH?",
            "This challenge is lost if you leave now.", ("Stay", "KEEP PLAYING"), ("Quit", "QUIT"));
        MenuKit.Clicks(stay, pause.OnQuitPopClose);
        MenuKit.Clicks(quit, pause.OnQuitContinue);
        return popup;
    }
}
