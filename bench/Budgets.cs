namespace RunChase.Bench;

/// <summary>The goals the figures are held to: each one's limit, what was measured, whether it was met, by how much not, and why.</summary>
internal sealed class Budgets
{
    public const string MemoryWhy = "llvmpipe keeps every texture (48 MiB at 720 lines) in the process and maps about 55 MiB of LLVM code; the runtime, Mesa and Skia take about 130 MiB before any art";
    public const string PeakWhy = "the art's pages are held until the game thread uploads them, beside the pictures they were packed from";
    public const string StartupWhy = "the window and GL context take about 180 ms to open under Xvfb, and the art shares the cores with them";
    public const string FrameWhy = "the match draws the ground picture over the whole canvas plus stands, figures and the HUD: fill rate under llvmpipe";
    public const string IdleWhy = "something on the idle menu still changes every frame, so every frame is drawn; an unchanged screen is not";
    public const string AllocationWhy = "something is made the first time it is shown: a text at a size no scene readied, or a character outside those readied (FontStashSharp makes its glyph and kerning then)";

    private readonly Table _table = new("goal", "limit", "measured", "met", "missed by", "why, where missed");

    /// <summary>Adds a row: met when the measured value is at most the limit; null when it could not be measured.</summary>
    public void Check(string goal, double limit, double? measured, string unit, string why)
    {
        if (measured is not { } m || double.IsNaN(m))
        {
            _table.Add(goal, $"{limit} {unit}", "n/a", "not measured", "", "");
            return;
        }
        var met = m <= limit;
        _table.Add(goal, $"{limit} {unit}", $"{Format(m)} {unit}", met ? "yes" : "NO", met ? "" : $"{Format(m - limit)} {unit} ({(limit > 0 ? $"{(m / limit - 1) * 100:F0} %" : "any is a miss")})", met ? "" : why);
    }

    private static string Format(double v) => Math.Abs(v) >= 100 ? $"{v:F0}" : Math.Abs(v) >= 1 ? $"{v:F2}" : $"{v:F3}";

    public void Print() => _table.Print();
}
