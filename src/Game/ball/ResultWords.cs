using RunChase.Game.Match;

namespace RunChase.Game.Ball;

/// <summary>A ball's result and a hit's timing in words, for the log and the timing pill.</summary>
internal static class ResultWords
{
    private static readonly string[] Timings = { "TOO EARLY", "EARLY", "JUST EARLY", "PERFECT", "JUST LATE", "LATE", "TOO LATE" };
    private static readonly string[] Runs = { "DOT BALL", "1 RUN", "2 RUNS", "3 RUNS", "FOUR" };
    private static readonly string[] Outs = { "BOWLED", "CAUGHT", "RUN OUT" };

    public const string Missed = "MISSED";

    public static string Timing(_HIT_TIMING t) => Timings[(int)t];

    /// <summary>A timing class with its milliseconds, late ones signed +: "LATE +120 ms", "EARLY -80 ms".</summary>
    public static string TimingWithMilliseconds(string words, int milliseconds) =>
        new TextBuilder(stackalloc char[40]).AddTiming(words, milliseconds).ToString();

    /// <summary>Adds a timing class with its milliseconds.</summary>
    public static TextBuilder AddTiming(this TextBuilder text, string words, int milliseconds) =>
        text.Add(words).Add(milliseconds > 0 ? " +" : " ").Add(milliseconds).Add(" ms");

    /// <summary>The words of a result; a score with no picture (5, or above 6) has none.</summary>
    public static string Result(int score, _OUT_TYPE outType, float dist) => score switch
    {
        -1 => outType is >= _OUT_TYPE.BOWLED and <= _OUT_TYPE.RUNOUT ? Outs[(int)outType] : "",
        >= 0 and <= 4 => Runs[score],
        6 => new TextBuilder(stackalloc char[40]).Add("SIX ").AddMetres(dist).ToString(),
        _ => "",
    };

    /// <summary>Adds a six's distance with two decimals and its unit.</summary>
    public static TextBuilder AddMetres(this TextBuilder text, float dist) => text.Add(dist, "0.00").Add(" m");
}
