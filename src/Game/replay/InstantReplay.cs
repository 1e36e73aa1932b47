using RunChase.Game.Match;

namespace RunChase.Game.Replay;

/// <summary>
/// The instant replay of the between-balls panel: its REPLAY button (or P) plays the last ball again as it was
/// played; a wicket or a six replays once by itself at half speed before the panel shows, unless the setting
/// is off. The panel waits hidden while a replay shows and comes back when it ends.
/// </summary>
public sealed class InstantReplay : Component
{
    /// <summary>Integer preference: 0 turns the replay of wickets and sixes off; on when absent.</summary>
    public const string AutoReplayKey = "auto_replay";
    public const float HighlightSpeed = 0.5f;

    public GamePlayController Controller = null!;
    public ReplayRecorder Recorder = null!;
    public ReplayPlayer Player = null!;

    private Action? _showPanel;
    private bool _panelWasShown;
    private int _highlightShown = -1;

    /// <summary>Whether wickets and sixes replay by themselves.</summary>
    public static bool AutoReplay
    {
        get => PlayerPrefs.GetInt(AutoReplayKey, 1) != 0;
        set => PlayerPrefs.SetInt(AutoReplayKey, value ? 1 : 0);
    }

    protected override void Awake() => _showPanel = ShowPanel;

    protected override void Start() => Player.MakeStandIns(Recorder.mostPieces);

    private GameObject Panel => Controller.NextBallPause.gameObject;

    /// <summary>The REPLAY button: the last ball again at its own speed, while the panel waits.</summary>
    public void OnReplay()
    {
        if (!Panel.activeInHierarchy || !Controller.NextBallPause.FaceBowlerShown) return;
        Play(1f);
    }

    protected override void Update()
    {
        if (!Player.playing && (Input.GetKeyDown(KeyCode.P) || Input.GetPadDown(PadButtons.Y))) OnReplay();
    }

    // The panel has just come up after a highlight: it waits for the highlight's replay. Late in the frame, so
    // the panel is never drawn first.
    protected override void LateUpdate()
    {
        var shown = Panel.activeInHierarchy;
        var ball = MatchRecord.GetInstance().balls.Count;
        if (shown && !_panelWasShown && AutoReplay && Recorder.tape.highlight && _highlightShown != ball && ball > 0)
        {
            _highlightShown = ball;
            Play(HighlightSpeed);
        }
        _panelWasShown = Panel.activeInHierarchy;
    }

    private void Play(float speed)
    {
        if (Recorder.recording) return;
        if (Player.Play(Recorder.tape, speed, _showPanel!)) Panel.SetActive(false);
    }

    private void ShowPanel()
    {
        Panel.SetActive(true);
        _panelWasShown = true;
    }
}
