using RunChase.Game.Match;

namespace RunChase.Game.Batting;

// Scaffolding to be replaced by the full between-balls panel: names the coming bowler and the last ball's result
// and faces the bowler on its button or the space key; no power-up buttons or batsman move yet.
public sealed class NextBallInfo : Component
{
    public Text BowlInfo = null!;
    public Text BowlSide = null!;
    public Text LastBall = null!;
    public Button FaceBowlerButton = null!;
    /// <summary>A panel that, while shown, keeps the space key from facing the bowler (the match intro).</summary>
    public GameObject? BlockedBy;

    protected override void Awake() => FaceBowlerButton.onClick.AddListener(OnFaceBowler);

    /// <summary>Shows the panel for the coming delivery.</summary>
    public void ShowNextBallInfo(string info, string side, bool isFirstBall)
    {
        BowlInfo.text = info;
        BowlSide.text = side;
        LastBall.text = isFirstBall ? "" : "Last ball: " + GamePlayController.GetInstance().HudElements.BallCycleFeedBack.lastResult;
        gameObject.SetActive(true);
    }

    /// <summary>Hides the panel and starts the delivery.</summary>
    public void OnFaceBowler()
    {
        gameObject.SetActive(false);
        GamePlayController.GetInstance().SetPauseState(false);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space) && !(BlockedBy?.activeInHierarchy ?? false)) OnFaceBowler();
    }
}
