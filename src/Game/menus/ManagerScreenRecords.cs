/*
 * Turns the stored career into the screen's text blocks and passes its wheel data on to be drawn.
 * Enabling the component runs Refresh, which fetches the career record once and gives it to the
 * four static formatters. They read only that record and fixed name tables, so they work without a
 * live screen. A career change made while the screen is open appears only after another Refresh.
 */
using System.Globalization;
using System.Text;
using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>
/// The player's career, from home: matches played and won by kind, the batting totals and bests, the
/// tournaments won, the best chases and the wagon wheel of the latest scoring shots. The back key returns home.
/// </summary>
public sealed class ManagerScreenRecords : Component
{
    /// <summary>
    /// The position here is the index into the record's played and won arrays, so the order must
    /// match theirs, and a name beyond their length would throw.
    /// </summary>
    private static readonly string[] KindNames = { "QUICK CHALLENGE", "T20 LEAGUE", "WORLD TOURNAMENT" };

    public Text Matches = null!;
    public Text Batting = null!;
    public Text Bests = null!;
    public Text Chases = null!;
    public WagonWheel Wheel = null!;

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape)) OnBack();
    }

    public void OnBack() => MenuController.Instance!.ChangeScreen(_MENU_STATE.HOME);

    /// <summary>Shows the career as stored now.</summary>
    public void Refresh()
    {
        var c = CareerRecord.GetInstance();
        Matches.text = MatchesText(c);
        Batting.text = BattingText(c);
        Bests.text = BestsText(c);
        Chases.text = ChasesText(c);
        Wheel.Show(c.wheel);
    }

    public static string MatchesText(CareerRecord c)
    {
        var text = new StringBuilder();
        for (var k = 0; k < KindNames.Length; k++)
            text.Append(KindNames[k]).Append("   played ").Append(c.played[k]).Append("   won ").Append(c.won[k]).Append('\n');
        // The totals are the record's own counters, not sums of the rows above.
        return text.Append("ALL MATCHES   played ").Append(c.matches).Append("   won ").Append(c.wins).ToString();
    }

    public static string BattingText(CareerRecord c) =>
        $"RUNS {c.runs}\nBALLS {c.balls}\nFOURS {c.fours}\nSIXES {c.sixes}\nHIGHEST {c.highest}\nDUCKS {c.ducks}";

    public static string BestsText(CareerRecord c)
    {
        var text = new StringBuilder();
        // A stored 0 prints as a dash. The invariant culture keeps a decimal point in every
        // locale: 152.38 shows as 152.4.
        text.Append("BEST STRIKE RATE IN A WON CHASE  ").Append(c.bestStrikeRate == 0 ? "-" : c.bestStrikeRate.ToString("0.0", CultureInfo.InvariantCulture));
        text.Append("\nFASTEST CHASE  ").Append(c.fastestBalls == 0 ? "-" : $"{c.fastestRuns} off {c.fastestBalls} balls");
        text.Append("\nTOURNAMENTS WON  ");
        var any = false;
        for (var t = 0; t < c.tournamentsWon.Length; t++)
        {
            if (c.tournamentsWon[t] == 0) continue;
            // The index t picks both the win count and the team name. Counts of 0, 2, 1 give the
            // second team "x2", then a comma and the third "x1".
            text.Append(any ? ", " : "").Append(TeamData.TeamShortNameList[t]).Append(" x").Append(c.tournamentsWon[t]);
            any = true;
        }
        return any ? text.ToString() : text.Append('-').ToString();
    }

    public static string ChasesText(CareerRecord c)
    {
        var text = new StringBuilder("BEST CHASES");
        if (c.bestChases.Count == 0) text.Append("\nwin a chase to see it here");
        for (var i = 0; i < c.bestChases.Count; i++)
        {
            var b = c.bestChases[i];
            // Ranks follow the stored order, as nothing is sorted here.
            text.Append('\n').Append(i + 1).Append(". ").Append(b.runs).Append(" off ").Append(b.balls).Append(" balls   ")
                .Append(TeamData.TeamShortNameList[(int)b.batting]).Append(" v ").Append(TeamData.TeamShortNameList[(int)b.bowling]);
        }
        return text.ToString();
    }
}
