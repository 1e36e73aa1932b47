using RunChase.Game.Ball;
using RunChase.Game.Match;

namespace RunChase.Desktop.Soak;

/// <summary>
/// Watches the match frame by frame: a ball starts at its release and ends when its result is shown; the result's
/// words, with whether the ball crossed the rope and how many runs were run, tell its outcome. A ball that shows
/// no result within the limit is stuck.
/// </summary>
internal sealed class BallWatch
{
    private const float StuckAfterSeconds = 90f;

    private bool _inPlay;
    private bool _resultShown;
    private float _releasedAt;

    public readonly SortedDictionary<string, int> outcomes = new(StringComparer.Ordinal);
    public int balls;
    public int stuck;

    /// <summary>Looks at this frame; true when the current ball is stuck and the match should be left.</summary>
    public bool Observe(GamePlayController c)
    {
        var showing = c.HudElements.BallCycleFeedBack.isResultShowing;
        if (showing && !_resultShown)
        {
            balls++;
            Count(Outcome(c.HudElements.BallCycleFeedBack.lastResult, c.Ball.isBoundaryChecked, c.BattingUI.Rbtw.Runs));
            _inPlay = false;
        }
        _resultShown = showing;
        if (!_inPlay && c.Ball.BallState == BALL_STATE.BOWLER_BALL && !showing)
        {
            _inPlay = true;
            _releasedAt = Time.time;
        }
        if (!_inPlay || Time.time - _releasedAt < StuckAfterSeconds) return false;
        stuck++;
        _inPlay = false;
        return true;
    }

    /// <summary>A new match: no ball in play.</summary>
    public void Reset() => (_inPlay, _resultShown) = (false, false);

    private void Count(string outcome) => outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;

    /// <summary>Boundaries keep their words; fours and sixes run between the wickets, and longer runs, are told apart.</summary>
    internal static string Outcome(string words, bool crossedTheRope, int runsRun)
    {
        if (words.StartsWith("SIX", StringComparison.Ordinal)) words = "SIX";
        if (words is "FOUR" or "SIX" && crossedTheRope) return words;
        if (words is "FOUR" or "SIX" or "") return $"{runsRun} RUNS RUN";
        return words;
    }
}
