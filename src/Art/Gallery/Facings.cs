namespace RunChase.Art.Gallery;

/// <summary>
/// The sixteen headings a fielder can run in, with the facing sprite and mirroring the match uses for
/// each, and how to tell a sequence's facing from its name.
/// </summary>
internal static class Facings
{
    /// <summary>A heading in degrees (0 right, 90 up the screen), the facing drawn and whether it is mirrored.</summary>
    public readonly record struct Heading(float degrees, string facing, bool mirrored)
    {
        public string label => $"{degrees:0.#}° {facing}{(mirrored ? " mirrored" : "")}";
    }

    /// <summary>The nine facings fielder sprites are drawn in.</summary>
    public static readonly string[] Names =
        { "BACK", "FRONT", "LEFT", "LEFT_DOWN", "LEFT_UP", "SLIGHT_BACK", "SLIGHT_FRONT", "SLIGHT_LEFT_DOWN", "SLIGHT_LEFT_UP" };

    /// <summary>Every 22.5 degrees round the compass, as the fielders pick their sprite for a run.</summary>
    public static readonly Heading[] Headings =
    {
        new(0, "LEFT", false), new(22.5f, "SLIGHT_LEFT_UP", false), new(45, "LEFT_UP", false), new(67.5f, "SLIGHT_BACK", false),
        new(90, "BACK", false), new(112.5f, "SLIGHT_BACK", true), new(135, "LEFT_UP", true), new(157.5f, "SLIGHT_LEFT_UP", true),
        new(180, "LEFT", true), new(202.5f, "SLIGHT_LEFT_DOWN", true), new(225, "LEFT_DOWN", true), new(247.5f, "SLIGHT_FRONT", true),
        new(270, "FRONT", false), new(292.5f, "SLIGHT_FRONT", false), new(315, "LEFT_DOWN", false), new(337.5f, "SLIGHT_LEFT_DOWN", false),
    };

    private static readonly string[] LongestFirst = Names.OrderByDescending(n => n.Length).ToArray();

    /// <summary>
    /// The facing named in a sequence's path or name, matched as a whole word of it in any case
    /// ("Fielder/Run_SLIGHT_LEFT_UP", "fielder-run-left-up"); null when it names none.
    /// </summary>
    public static string? Of(string name)
    {
        var upper = name.ToUpperInvariant().Replace('-', '_').Replace(' ', '_');
        foreach (var facing in LongestFirst)
        {
            for (var at = upper.IndexOf(facing, StringComparison.Ordinal); at >= 0; at = upper.IndexOf(facing, at + 1, StringComparison.Ordinal))
            {
                var end = at + facing.Length;
                if ((at == 0 || !char.IsLetter(upper[at - 1])) && (end == upper.Length || !char.IsLetter(upper[end]))) return facing;
            }
        }
        return null;
    }
}
