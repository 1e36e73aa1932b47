using System.Globalization;

namespace RunChase.Game.Match;

/// <summary>Counts in the player's words: "1 run", "5 runs", "1 ball", "0 balls".</summary>
internal static class Counts
{
    public static string Runs(int n) => Of(n, RunWord(n));

    public static string Balls(int n) => Of(n, BallWord(n));

    /// <summary>"run" for one, "runs" for any other count, to follow the count in a longer text.</summary>
    public static string RunWord(int n) => n == 1 ? "run" : "runs";

    /// <summary>"ball" for one, "balls" for any other count.</summary>
    public static string BallWord(int n) => n == 1 ? "ball" : "balls";

    private static string Of(int n, string noun) => string.Create(CultureInfo.InvariantCulture, $"{n} {noun}");
}
