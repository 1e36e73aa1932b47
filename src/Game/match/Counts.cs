namespace RunChase.Game.Match;

/// <summary>Counts in the player's words: "1 run", "5 runs", "1 ball", "0 balls".</summary>
internal static class Counts
{
    public static string Runs(int n) => Of(n, "run");

    public static string Balls(int n) => Of(n, "ball");

    private static string Of(int n, string noun) => n == 1 ? "1 " + noun : n + " " + noun + "s";
}
