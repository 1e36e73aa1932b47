using System.Globalization;
using System.Text;
using RunChase.Game.Ball;
using RunChase.Game.Match;

namespace RunChase.Game.Menus;

/// <summary>
/// The scorecard of the match just played, opened from the challenge end: the batting figures, the wickets as they
/// fell, how the shots were timed, the overs against the asked rate and the wagon wheel.
/// </summary>
public sealed class ScorecardView : Component
{
    // Timing classes in the order a player reads them, early to late.
    private static readonly _HIT_TIMING[] TimingOrder =
        { _HIT_TIMING.EARLY, _HIT_TIMING.JUST_EARLY, _HIT_TIMING.PERFECT, _HIT_TIMING.JUST_LATE, _HIT_TIMING.LATE };

    public Text Figures = null!;
    public Text Wickets = null!;
    public Text Timings = null!;
    public OverChart Chart = null!;
    public WagonWheel Wheel = null!;

    protected override void Awake() => gameObject.SetActive(false);

    /// <summary>Opens the scorecard of the recorded match.</summary>
    public void Open()
    {
        var record = MatchRecord.GetInstance();
        var card = record.Card();
        Figures.text = FiguresText(card);
        Wickets.text = WicketsText(card);
        Timings.text = TimingsText(card);
        Chart.Show(card);
        Wheel.Striker = WheelShot.Reach(record.field.striker, record.field);
        Wheel.Show(record.balls.Where(b => b.isScoringShot).Select(b => WheelShot.Of(b, record.field)));
        gameObject.SetActive(true);
    }

    public void Close() => gameObject.SetActive(false);

    /// <summary>Runs, balls, fours, sixes, dots and strike rate, one to a line.</summary>
    public static string FiguresText(Scorecard card) => string.Create(CultureInfo.InvariantCulture,
        $"RUNS {card.runs}\nBALLS {card.balls}\nFOURS {card.fours}\nSIXES {card.sixes}\nDOTS {card.dots}\nSTRIKE RATE {card.strikeRate:0.0}");

    /// <summary>Each wicket as it fell: how, the score then and the over.</summary>
    public static string WicketsText(Scorecard card)
    {
        var text = new StringBuilder();
        text.Append("WICKETS ").Append(card.wickets);
        foreach (var w in card.FallOfWickets())
            text.Append('\n').Append(HowOut(w.how)).Append("  ").Append(w.score).Append('-').Append(w.wicket)
                .Append("  (").Append(Scorecard.Overs(w.inningsBall)).Append(" ov)");
        return text.ToString();
    }

    /// <summary>How many shots were timed each way.</summary>
    public static string TimingsText(Scorecard card)
    {
        var text = new StringBuilder("TIMING");
        foreach (var t in TimingOrder) text.Append('\n').Append(ResultWords.Timing(t)).Append(' ').Append(card.timings[(int)t]);
        return text.ToString();
    }

    private static string HowOut(_OUT_TYPE how) => how switch
    {
        _OUT_TYPE.BOWLED => "Bowled",
        _OUT_TYPE.CAUGHT => "Caught",
        _ => "Run out",
    };
}
