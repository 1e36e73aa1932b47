/*
 * Keeps the career in the preference store as one key per number, three packed strings and a hash.
 * Write stores the values and then the hash. Read parses them back into the career, hashes what it
 * parsed and compares that with the stored hash, so every value must format to the same text after
 * a round trip. WheelText and ChasesText serve both the stored strings and the hash; a change to
 * either must be matched in its reader, and makes records already stored read as damaged.
 */
using System.Globalization;
using System.Text;
using RunChase.Game.Match;

namespace RunChase.Game.Teams;

/// <summary>
/// The career's keys in the preference store and their check: a hash over every value as written, so a record
/// that does not read back whole (a key missing, of another type or changed) is taken as damaged.
/// </summary>
internal static class CareerStore
{
    private const string P = CareerRecord.KeyPrefix;
    /// <summary>
    /// Indexed by MatchKind, as the career's arrays are: 0 quick, 1 league, 2 world.
    /// </summary>
    private static readonly string[] PlayedKeys = { P + "played_quick", P + "played_league", P + "played_world" };
    private static readonly string[] WonKeys = { P + "won_quick", P + "won_league", P + "won_world" };
    private const string Runs = P + "runs", Balls = P + "balls", Fours = P + "fours", Sixes = P + "sixes", Highest = P + "highest",
        Ducks = P + "ducks", FastestBalls = P + "fastest_balls", FastestRuns = P + "fastest_runs", BestStrikeRate = P + "best_strike_rate",
        Tournaments = P + "tournaments_won", Wheel = P + "wheel", BestChases = P + "best_chases", Check = P + "check";
    // Shot ends are kept to a thousandth of the rope.
    private const float ReachScale = 1000f;

    /// <summary>Fills the career from the store; with no record, or a damaged one, it starts from nothing.</summary>
    public static void Read(CareerRecord career, PreferenceStore store)
    {
        // Without the check key the career is left as it was passed in, and nothing is logged.
        if (!store.HasKey(Check)) return;
        try
        {
            // The fallback of -1 is a value Plausible rejects, so a missing number cannot pass for
            // a real zero.
            for (var k = 0; k < PlayedKeys.Length; k++) (career.played[k], career.won[k]) = (store.GetInt(PlayedKeys[k], -1), store.GetInt(WonKeys[k], -1));
            career.runs = store.GetInt(Runs, -1);
            career.balls = store.GetInt(Balls, -1);
            career.fours = store.GetInt(Fours, -1);
            career.sixes = store.GetInt(Sixes, -1);
            career.highest = store.GetInt(Highest, -1);
            career.ducks = store.GetInt(Ducks, -1);
            career.fastestBalls = store.GetInt(FastestBalls, -1);
            career.fastestRuns = store.GetInt(FastestRuns, -1);
            career.bestStrikeRate = store.GetFloat(BestStrikeRate, -1);
            ReadInts(store.GetString(Tournaments), career.tournamentsWon);
            ReadWheel(store.GetString(Wheel), career.wheel);
            ReadChases(store.GetString(BestChases), career.bestChases);
            if (store.GetInt(Check) != Hash(career) || !Plausible(career)) throw new FormatException("its check does not match its values");
        }
        catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException)
        {
            Debug.LogWarning("career record damaged (" + e.Message + "): the career starts again from nothing");
            // The values were filled in place before the check failed, so the part already read
            // has to be wiped.
            career.Clear();
        }
    }

    /// <summary>Writes every key of the career and its check; the store is not flushed.</summary>
    public static void Write(CareerRecord career, PreferenceStore store)
    {
        for (var k = 0; k < PlayedKeys.Length; k++)
        {
            store.SetInt(PlayedKeys[k], career.played[k]);
            store.SetInt(WonKeys[k], career.won[k]);
        }
        store.SetInt(Runs, career.runs);
        store.SetInt(Balls, career.balls);
        store.SetInt(Fours, career.fours);
        store.SetInt(Sixes, career.sixes);
        store.SetInt(Highest, career.highest);
        store.SetInt(Ducks, career.ducks);
        store.SetInt(FastestBalls, career.fastestBalls);
        store.SetInt(FastestRuns, career.fastestRuns);
        store.SetFloat(BestStrikeRate, career.bestStrikeRate);
        store.SetString(Tournaments, string.Join(",", career.tournamentsWon));
        store.SetString(Wheel, WheelText(career.wheel));
        store.SetString(BestChases, ChasesText(career.bestChases));
        // The hash is taken from memory, but WheelText rounds the reaches first, so it agrees with
        // one taken after reading back.
        store.SetInt(Check, Hash(career));
    }

    /// <summary>
    /// A second test beside the hash: no negative number, no kind with more wins than matches, and
    /// no highest score above the total runs.
    /// </summary>
    private static bool Plausible(CareerRecord c) =>
        c.played.Concat(c.won).Concat(c.tournamentsWon).All(n => n >= 0)
        && c.won.Zip(c.played).All(p => p.First <= p.Second)
        && new[] { c.runs, c.balls, c.fours, c.sixes, c.highest, c.ducks, c.fastestBalls, c.fastestRuns }.All(n => n >= 0)
        && c.bestStrikeRate >= 0 && c.highest <= c.runs;

    // FNV-1a over the values as written, in the order written.
    private static int Hash(CareerRecord c)
    {
        var text = new StringBuilder();
        // The separator keeps neighbours apart: 1 then 23 gives "1|23|", 12 then 3 gives "12|3|".
        foreach (var n in c.played.Concat(c.won)) text.Append(n).Append('|');
        foreach (var n in new[] { c.runs, c.balls, c.fours, c.sixes, c.highest, c.ducks, c.fastestBalls, c.fastestRuns }) text.Append(n).Append('|');
        text.Append(c.bestStrikeRate.ToString("R", CultureInfo.InvariantCulture)).Append('|')
            .Append(string.Join(",", c.tournamentsWon)).Append('|').Append(WheelText(c.wheel)).Append('|').Append(ChasesText(c.bestChases));
        var hash = 2166136261u;
        // The multiplication relies on uint overflow wrapping round.
        foreach (var ch in text.ToString()) hash = (hash ^ ch) * 16777619u;
        return (int)hash;
    }

    private static void ReadInts(string text, int[] into)
    {
        var parts = text.Split(',');
        if (parts.Length != into.Length) throw new FormatException("a list has the wrong length");
        for (var i = 0; i < into.Length; i++) into[i] = Int(parts[i]);
    }

    /// <summary>
    /// A four reaching (0.5, -0.25) is written as "4:500:-250".
    /// </summary>
    private static string WheelText(List<WheelShot> shots) => string.Join(";", shots.Select(s =>
        string.Create(CultureInfo.InvariantCulture, $"{s.runs}:{(int)MathF.Round(s.reach.X * ReachScale)}:{(int)MathF.Round(s.reach.Y * ReachScale)}")));

    private static void ReadWheel(string text, List<WheelShot> into)
    {
        into.Clear();
        // Dividing 500 by the scale gives 0.5, which rounds back to 500 when hashed.
        foreach (var entry in Entries(text, 3, CareerRecord.WheelShots))
            into.Add(new WheelShot(entry[0], new Vec2(entry[1], entry[2]) / ReachScale));
    }

    /// <summary>
    /// Teams are stored as their enum numbers, so renumbering _TEAM_IDS would change what a stored
    /// chase means.
    /// </summary>
    private static string ChasesText(List<BestChase> chases) =>
        string.Join(";", chases.Select(c => $"{c.runs}:{c.balls}:{(int)c.batting}:{(int)c.bowling}"));

    private static void ReadChases(string text, List<BestChase> into)
    {
        into.Clear();
        foreach (var e in Entries(text, 4, CareerRecord.BestChaseCount)) into.Add(new BestChase(e[0], e[1], (_TEAM_IDS)e[2], (_TEAM_IDS)e[3]));
    }

    private static IEnumerable<int[]> Entries(string text, int fields, int most)
    {
        // Splitting an empty text would give one empty entry and fail the field count, yet an
        // empty list is valid.
        if (text.Length == 0) yield break;
        var entries = text.Split(';');
        if (entries.Length > most) throw new FormatException("a list is too long");
        foreach (var entry in entries)
        {
            var parts = entry.Split(':');
            if (parts.Length != fields) throw new FormatException("an entry has the wrong fields");
            // Entries are parsed as the caller loops, so a bad one throws after earlier ones were
            // added; Read's Clear removes those.
            yield return parts.Select(Int).ToArray();
        }
    }

    /// <summary>
    /// The sign is needed for negative reaches; spaces throw FormatException and 3000000000 throws
    /// OverflowException, both caught in Read.
    /// </summary>
    private static int Int(string s) => int.Parse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
