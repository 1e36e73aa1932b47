using RunChase.Game.Match;
using static RunChase.Game.Ball.BowlerAttribute;

namespace RunChase.Game.Batting;

/// <summary>
/// The match scene as the nets: one kind of bowler ball after ball, the timing guide on, no power-up chosen or
/// spent, nothing counted, and the last ten timings listed beside the field. Idle outside a practice.
/// </summary>
public sealed class PracticeMode : MatchComponent
{
    public const string PauseLine = "Practice: no target, as many balls as you like";
    public const string QuitLine = "Leave the nets and go back to the menu.";
    private const string Heading = "LAST TIMINGS";

    /// <summary>The list of the latest timings, newest at the top.</summary>
    public Text TimingList = null!;

    private readonly System.Text.StringBuilder _lines = new();
    private int _ballsShown;

    protected override void Start()
    {
        if (!PracticeSession.active)
        {
            gameObject.SetActive(false);
            return;
        }
        var c = Controller;
        c.Bowler.SetBowler(PracticeSession.bowler, false);
        c.NextBallPause.BowlInfo.text = c.BowlerInfo();
        c.Ball.GetComponent<TimingGuide>()!.forceOn = true;
        // The intro is where power-ups are chosen and paid for and its tap starts the first ball: the nets have
        // no power-ups and start at once.
        c.NextBallPause.BlockedBy?.SetActive(false);
        c.InitiateNextBall();
        var hud = c.HudElements;
        hud.BallCycleFeedBack.TimingShown += OnTiming;
        var footer = hud.FooterManager;
        footer.InfoString.text = PracticeSession.bowler == BOWLER_TYPE.FAST ? "Practice against pace" : "Practice against spin";
        footer.Score.text = "NETS";
        ShowOvers(footer);
        SayQuit(c.PauseMenu.QuitPopup);
        ShowList();
    }

    // The super shot and the reverse ball cost stock: they are not offered in the nets. The overs bowled are
    // the practice's own.
    protected override void LateUpdate()
    {
        var hud = Controller.HudElements;
        Hide(hud.PwBtn_SuperShot.gameObject);
        Hide(hud.PwBtn_ReverseBall.gameObject);
        if (_ballsShown != PracticeSession.ballsBowled) ShowOvers(hud.FooterManager);
    }

    private void ShowOvers(HUDFooter footer)
    {
        _ballsShown = PracticeSession.ballsBowled;
        footer.Over.SetText(Scorecard.AddOvers(new TextBuilder(stackalloc char[24]), _ballsShown).written);
    }

    private static void Hide(GameObject button)
    {
        if (button.activeSelf) button.SetActive(false);
    }

    private static void SayQuit(GameObject popup)
    {
        foreach (var text in popup.GetComponentsInChildren<Text>(true))
            if (text.gameObject.name == "Message") text.text = QuitLine;
    }

    private void OnTiming(string words, int milliseconds)
    {
        PracticeSession.Record(Controller.HudElements.BallCycleFeedBack.lastTimingText);
        ShowList();
    }

    private void ShowList()
    {
        _lines.Clear().Append(Heading);
        var timings = PracticeSession.timings;
        for (var i = timings.Count - 1; i >= 0; i--) _lines.Append('\n').Append(timings[i]);
        TimingList.text = _lines.ToString();
    }

    protected override void OnDestroy()
    {
        Controller.HudElements.BallCycleFeedBack.TimingShown -= OnTiming;
    }
}
