using System.Globalization;
using System.Text;
using RunChase.Game.Match;

namespace RunChase.Desktop.Soak;

/// <summary>What a soak run saw, and the one table it prints.</summary>
internal sealed class SoakReport
{
    // Outcomes in a cricket player's order; runs of four and more are those run between the wickets.
    private static readonly string[] Kinds =
        { "DOT BALL", "1 RUN", "2 RUNS", "3 RUNS", "4 RUNS RUN", "5 RUNS RUN", "FOUR", "SIX", "BOWLED", "CAUGHT", "RUN OUT" };
    // Chases by the rate asked at the start, runs an over: under 8, 8 to 10, over 10.
    private static readonly (string name, float below)[] AskedRates = { ("under 8", 8f), ("8-10", 10.0001f), ("over 10", float.MaxValue) };

    public int seed;
    public string profile = "";
    public int runs, ballsFaced, wickets;
    public readonly int[] chasesByRate = new int[AskedRates.Length], wonByRate = new int[AskedRates.Length];
    public int matches, won, lost, quick, tournament;
    public int balls, stuck, secondReports, exceptions;
    public SortedDictionary<string, int> outcomes = new();
    public long memoryAfterFirstMatch, memoryAtEnd;
    public bool prefsIntact;
    /// <summary>The career read back from the saved preferences counts the matches, wins, runs and balls counted here.</summary>
    public bool careerIntact;
    /// <summary>The menu never led to the next match.</summary>
    public bool menuStuck;
    public double gameSeconds, wallSeconds;

    /// <summary>Nothing went wrong: no exception, no stuck or doubled ball, the menu always led on, the preferences read back.</summary>
    public bool Healthy => exceptions == 0 && stuck == 0 && secondReports == 0 && prefsIntact && careerIntact && !menuStuck;

    public void Count(bool userWon, bool wasTournament)
    {
        matches++;
        if (userWon) won++;
        else lost++;
        if (wasTournament) tournament++;
        else quick++;
    }

    /// <summary>One chase from its start to its end: what was asked, and what the batting side made of it.</summary>
    public void CountChase(_ChallengeDataBundle start, _ChallengeDataBundle end, bool userWon)
    {
        runs += end.currentRun - start.currentRun;
        wickets += end.currentWicket - start.currentWicket;
        ballsFaced += start.ballToFace - end.ballToFace;
        var asked = start.runsToMake * 6f / Math.Max(start.ballToFace, 1);
        var bucket = Array.FindIndex(AskedRates, r => asked < r.below);
        chasesByRate[bucket]++;
        if (userWon) wonByRate[bucket]++;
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
        foreach (var kind in Kinds) rows.Add(("  " + kind.ToLowerInvariant(), Share(outcomes.GetValueOrDefault(kind))));
        foreach (var (kind, n) in outcomes.Where(o => !Kinds.Contains(o.Key))) rows.Add(("  other: " + kind, Share(n)));
        rows.Add(("runs per over", ballsFaced == 0 ? "-" : $"{runs * 6.0 / ballsFaced:F2}"));
        rows.Add(("balls per wicket", wickets == 0 ? "-" : $"{(double)ballsFaced / wickets:F1}"));
        for (var i = 0; i < AskedRates.Length; i++)
            rows.Add(($"chases won, asked {AskedRates[i].name} an over", Won(wonByRate[i], chasesByRate[i])));
        rows.Add(("exceptions", $"{exceptions}"));
        rows.Add(("balls stuck (no result in 90 s)", $"{stuck}"));
        rows.Add(("balls reported twice", $"{secondReports}"));
        rows.Add(("stuck in the menu", menuStuck ? "YES: no match for ten minutes of game time" : "no"));
        rows.Add(("managed memory after match 1 / at the end", $"{Mib(memoryAfterFirstMatch)} / {Mib(memoryAtEnd)}"));
        rows.Add(("preferences read back intact", prefsIntact ? "yes" : "NO"));
        rows.Add(("career read back (matches, wins, runs, balls)", careerIntact ? "yes" : "NO"));
        rows.Add(("game time / wall time", $"{gameSeconds:F0} s / {wallSeconds:F0} s ({gameSeconds / Math.Max(wallSeconds, 1e-3):F0}x)"));
        var w0 = rows.Max(r => r.what.Length);
        var w1 = rows.Max(r => r.value.Length);
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"RunChase soak: {matches} matches, seed {seed}, {profile} swipes");
        text.AppendLine(CultureInfo.InvariantCulture, $"| {"measure".PadRight(w0)} | {"value".PadRight(w1)} |");
        text.AppendLine(CultureInfo.InvariantCulture, $"|{new string('-', w0 + 2)}|{new string('-', w1 + 2)}|");
        foreach (var (what, value) in rows) text.AppendLine(CultureInfo.InvariantCulture, $"| {what.PadRight(w0)} | {value.PadRight(w1)} |");
        return text.ToString().TrimEnd();
    }

    private static string Won(int won, int of) => of == 0 ? "-" : $"{won} of {of} ({100.0 * won / of:F0} %)";

    /// <summary>
    /// Count with its percentage of all balls: 3 of 24 gives 12.5 %. Without balls the share is 0
    /// instead of a division by zero.
    /// </summary>
    private string Share(int n) => $"{n} ({(balls == 0 ? 0 : 100.0 * n / balls):F1} %)";

    private static string Mib(long bytes) => $"{bytes / (1024.0 * 1024.0):F1} MiB";
}
