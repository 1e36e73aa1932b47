/*
 * Gathers rows of text and prints them as one aligned table, working out the column widths only in
 * Print, once all rows are known.
 */
namespace RunChase.Bench;

/// <summary>A Markdown table with padded columns.</summary>
internal sealed class Table
{
    private readonly string[] _headings;
    private readonly List<string[]> _rows = new();

    public Table(params string[] headings) => _headings = headings;

    public void Add(params string[] cells) => _rows.Add(cells);

    public void Print()
    {
        // Each row needs as many cells as there are headings, or indexing throws.
        var widths = _headings.Select((h, i) => _rows.Select(r => r[i].Length).Append(h.Length).Max()).ToArray();
        string Line(string[] cells) => "| " + string.Join(" | ", cells.Select((c, i) => c.PadRight(widths[i]))) + " |";
        Console.WriteLine(Line(_headings));
        Console.WriteLine("|" + string.Join("|", widths.Select(w => new string('-', w + 2))) + "|");
        foreach (var row in _rows) Console.WriteLine(Line(row));
    }
}
