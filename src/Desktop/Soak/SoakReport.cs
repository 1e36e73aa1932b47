/*
 * Gathers the figures of a soak run, judges whether the run was healthy and formats them as a text
 * table. Count is called as each match ends and Take once the run is over, while the remaining
 * fields are set directly by the run. Healthy and Table only read, so they are meaningful once all
 * of that is filled in.
 */
using System.Globalization;
using System.Text;

namespace RunChase.Desktop.Soak;

/// <summary>What a soak run saw, and the one table it prints.</summary>
internal sealed class SoakReport
{
    // Outcomes in a cricket player's order.
    private static readonly string[] Kinds = { "DOT BALL", "1 RUN", "2 RUNS", "3 RUNS", "FOUR", "SIX", "BOWLED", "CAUGHT", "RUN OUT" };

    public int seed;
    /// <summary>
    /// Count keeps won + lost and quick + tournament both equal to matches.
    /// </summary>
    public int matches, won, lost, quick, tournament;
    public int balls, stuck, secondReports, exceptions;
    public SortedDictionary<string, int> outcomes = new();
    public long memoryAfterFirstMatch, memoryAtEnd;
    public bool prefsIntact;
    /// <summary>The menu never led to the next match.</summary>
    public bool menuStuck;
    public double gameSeconds, wallSeconds;

    /// <summary>Nothing went wrong: no exception, no stuck or doubled ball, the menu always led on, the preferences read back.</summary>
    public bool Healthy => exceptions == 0 && stuck == 0 && secondReports == 0 && prefsIntact && !menuStuck;

    public void Count(bool userWon, bool wasTournament)
    {
        matches++;
        if (userWon) won++;
        else lost++;
        if (wasTournament) tournament++;
        else quick++;
    }

    /// <summary>
    /// Overwrites the ball figures with the watch's totals instead of adding to them. The outcomes
    /// dictionary is taken over by reference, so later changes in the watch would show here.
    /// </summary>
    public void Take(BallWatch watch, int faults)
    {
        balls = watch.balls;
        stuck = watch.stuck;
        outcomes = watch.outcomes;
        exceptions = faults;
    }

    public string Table()
    {
        var rows = new List<(string what, string value)>
        {
            ("matches (quick / league)", $"{matches} ({quick} / {tournament})"),
            ("won / lost", $"{won} / {lost}"),
            ("balls", $"{balls}"),
        };
        // The fixed kinds are always listed, with 0 for one that never occurred.
        foreach (var kind in Kinds) rows.Add(("  " + kind.ToLowerInvariant(), Share(outcomes.GetValueOrDefault(kind))));
        // Result words outside the fixed list get rows of their own, so no counted outcome is left
        // out of the table.
        foreach (var (kind, n) in outcomes.Where(o => !Kinds.Contains(o.Key))) rows.Add(("  other: " + kind, Share(n)));
        rows.Add(("exceptions", $"{exceptions}"));
        rows.Add(("balls stuck (no result in 90 s)", $"{stuck}"));
        rows.Add(("balls reported twice", $"{secondReports}"));
        rows.Add(("stuck in the menu", menuStuck ? "YES: no match for ten minutes of game time" : "no"));
        rows.Add(("managed memory after match 1 / at the end", $"{Mib(memoryAfterFirstMatch)} / {Mib(memoryAtEnd)}"));
        rows.Add(("preferences read back intact", prefsIntact ? "yes" : "NO"));
        // The floor of a millisecond avoids dividing by zero; 600 s of game time in 20 s of wall
        // time prints 30x.
        rows.Add(("game time / wall time", $"{gameSeconds:F0} s / {wallSeconds:F0} s ({gameSeconds / Math.Max(wallSeconds, 1e-3):F0}x)"));
        // Column widths come from the longest cell, so every row must be added before this point.
        var w0 = rows.Max(r => r.what.Length);
        var w1 = rows.Max(r => r.value.Length);
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"RunChase soak: {matches} matches, seed {seed}");
        text.AppendLine(CultureInfo.InvariantCulture, $"| {"measure".PadRight(w0)} | {"value".PadRight(w1)} |");
        // Two extra dashes cover the spaces that pad each cell on both sides.
        text.AppendLine(CultureInfo.InvariantCulture, $"|{new string('-', w0 + 2)}|{new string('-', w1 + 2)}|");
        foreach (var (what, value) in rows) text.AppendLine(CultureInfo.InvariantCulture, $"| {what.PadRight(w0)} | {value.PadRight(w1)} |");
        return text.ToString().TrimEnd();
    }

    /// <summary>
    /// Count with its percentage of all balls: 3 of 24 gives 12.5 %. Without balls the share is 0
    /// instead of a division by zero.
    /// </summary>
    private string Share(int n) => $"{n} ({(balls == 0 ? 0 : 100.0 * n / balls):F1} %)";

    private static string Mib(long bytes) => $"{bytes / (1024.0 * 1024.0):F1} MiB";
}
