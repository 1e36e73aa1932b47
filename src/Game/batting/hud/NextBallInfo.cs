using RunChase.Game.Match;

namespace RunChase.Game.Batting;

/// <summary>
/// The between-balls panel: names the coming bowler, holds the handle that slides the batsman and the power-up
/// buttons, and starts the delivery on its face-bowler button or the space key. The match is paused while it is up.
/// </summary>
public sealed class NextBallInfo : MatchComponent
{
    /// <summary>The bowler's type.</summary>
    public Text BowlInfo = null!;
    /// <summary>The side of the wicket he delivers from.</summary>
    public Text BowlSide = null!;
    public Button FaceBowlerButton = null!;
    /// <summary>The handle that slides the batsman along the crease, shown only with the panel.</summary>
    public GameObject? MoveHandle;
    /// <summary>A panel that, while shown, covers this one (the match intro).</summary>
    public GameObject? BlockedBy;

    /// <summary>Whether the face-bowler button can be seen: the panel is up and nothing covers it.</summary>
    public bool FaceBowlerShown =>
        FaceBowlerButton.gameObject.activeInHierarchy && !(BlockedBy?.activeInHierarchy ?? false)
        && !Controller.HudElements.ReverseBallPopup.activeSelf;

    /// <summary>Shows the panel for the coming delivery with the move handle and the power-up buttons.</summary>
    public void ShowNextBallInfo(string info, string side, bool isFirstBall)
    {
        BowlInfo.text = info;
        BowlSide.text = side;
        gameObject.SetActive(true);
        MoveHandle?.SetActive(true);
        Controller.HudElements.ShowPowerUpButtons(isFirstBall);
    }

    private static int _facedFrame = -1;

    /// <summary>Whether the bowler was faced this frame, so the controller's A that did it plays no stroke too.</summary>
    public static bool FacedThisFrame => _facedFrame == Time.frameCount;

    /// <summary>The face-bowler button: hides the panel and the handle, starts the delivery and pays for a ticked super shot.</summary>
    public void OnFaceBowler()
    {
        if (!gameObject.activeSelf) return;
        var c = Controller;
        _facedFrame = Time.frameCount;
        gameObject.SetActive(false);
        c.SetPauseState(false);
        MoveHandle?.SetActive(false);
        c.HudElements.PaySuperShot();
    }

    protected override void Update()
    {
        if (Controls.FaceBowler && FaceBowlerShown) OnFaceBowler();
    }
}
