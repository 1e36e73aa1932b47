using RunChase.Game.Batting;
using RunChase.Game.Match;
using RunChase.Game.Replay;
using static RunChase.Game.Scenes.UiKit;

namespace RunChase.Game.Scenes;

/// <summary>
/// The instant replay: its recorder on the match clock, the stage its pictures show on over the field, its badge
/// over the HUD and its button on the between-balls panel.
/// </summary>
internal static class ReplayBuilder
{
    private static readonly Vec2 BadgeSpot = new(0, 360), BadgeSize = new(300, 84);
    private const float PillScale = 0.75f;
    private static readonly Vec2 ButtonSpot = new(190, 205), ButtonSize = new(170, 80);

    /// <param name="liveRoots">The field's moving objects: what the replay records, and hides while it shows.</param>
    public static InstantReplay Build(GamePlayController controller, GameObject field, IReadOnlyList<GameObject> liveRoots, GameObject hud, NextBallInfo panel)
    {
        var recorder = new GameObject("ReplayRecorder", field).AddComponent<ReplayRecorder>();
        recorder.Controller = controller;
        recorder.Roots = liveRoots.ToArray();

        var player = new GameObject("ReplayPlayer").AddComponent<ReplayPlayer>();
        player.FieldGround = field;
        player.Stage = new GameObject("ReplayStage", field, active: false);
        player.PauseButton = controller.PauseButton;
        player.LiveLayers = liveRoots.Select(r => r.GetComponent<CanvasGroup>() ?? r.AddComponent<CanvasGroup>()).ToArray();
        (player.Badge, player.TimingPill, player.TimingText) = Badge(hud);

        var replay = player.gameObject.AddComponent<InstantReplay>();
        replay.Controller = controller;
        replay.Recorder = recorder;
        replay.Player = player;
        var button = HudWidgets.Pill("Replay", panel.gameObject, ButtonSpot, ButtonSize, "REPLAY", 28, gold: false);
        MenuKit.Clicks(button, replay.OnReplay);
        return replay;
    }

    // A "REPLAY" plate at the top of the screen, the shot's timing pill under it as the result panel showed it.
    private static (GameObject badge, Image pill, Text timing) Badge(GameObject hud)
    {
        var badge = HudWidgets.Card("ReplayBadge", hud, BadgeSpot, BadgeSize);
        Label("Caption", badge, new Vec2(0, 4), BadgeSize, "REPLAY", 46, Gold, style: FontStyle.Bold);
        var pill = Box("TimingPill", badge, new Vec2(0, -110), ResultPanelBuilder.TimingSize * PillScale, White);
        var timing = Label("Timing", pill.gameObject, new Vec2(0, 2), ResultPanelBuilder.TimingSize * PillScale, "", 34, White, style: FontStyle.Bold);
        return (badge, pill, timing);
    }
}
