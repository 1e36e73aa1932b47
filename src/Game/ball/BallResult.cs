using System.Collections;
using RunChase.Game.Match;

namespace RunChase.Game.Ball;

// Scaffolding to be replaced by the animated result panel: shows the timing and the result as words (the umpire
// signals a dismissal), keeps the result up for its stay time and then ends the ball.
public sealed class BallResult : Component
{
    private static readonly string[] TimingWords = { "TOO EARLY", "EARLY", "JUST EARLY", "PERFECT", "JUST LATE", "LATE", "TOO LATE" };
    private static readonly string[] RunWords = { "DOT BALL", "1 RUN", "2 RUNS", "3 RUNS", "FOUR" };
    private static readonly string[] OutWords = { "BOWLED", "CAUGHT", "RUN OUT" };

    public Text TimingResult = null!;
    public Text ResultText = null!;
    /// <summary>Seconds the result stays on screen.</summary>
    public float StayTime = 2.0f;
    public bool isResultShowing;

    /// <summary>The words of the last result shown, for the between-balls panel.</summary>
    public string lastResult { get; private set; } = "";

    protected override void Start() => Reset();

    /// <summary>Shows how the hit was timed.</summary>
    public void ShowTiming(_HIT_TIMING t)
    {
        TimingResult.text = TimingWords[(int)t];
        TimingResult.gameObject.SetActive(true);
    }

    /// <summary>Shows the ball's outcome, then ends the ball after the stay time; a second result is ignored.</summary>
    public void ShowResult(int scoreIndecator, _OUT_TYPE outType, float dist)
    {
        if (isResultShowing) return;
        isResultShowing = true;
        lastResult = Words(scoreIndecator, outType, dist);
        if (scoreIndecator == -1) GamePlayController.GetInstance().Umpire.ShowOut();
        ResultText.text = lastResult;
        ResultText.gameObject.SetActive(lastResult.Length > 0);
        StopAllCoroutines();
        StartCoroutine(EmulateResult());
    }

    private static string Words(int score, _OUT_TYPE outType, float dist) => score switch
    {
        -1 => OutWords[(int)outType],
        >= 0 and <= 4 => RunWords[score],
        6 => "SIX " + dist.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " m",
        _ => "",
    };

    private IEnumerator EmulateResult()
    {
        yield return new WaitForSeconds(StayTime);
        Reset();
        GamePlayController.GetInstance().EndBallCycle();
        yield return null;
    }

    /// <summary>Hides the timing and the result.</summary>
    public void Reset()
    {
        isResultShowing = false;
        TimingResult.gameObject.SetActive(false);
        ResultText.gameObject.SetActive(false);
    }
}
