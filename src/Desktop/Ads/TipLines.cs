using FontStashSharp;

namespace RunChase.Desktop.Ads;

/// <summary>A tip broken into lines that fit a width, kept until the tip or the font size changes.</summary>
internal sealed class TipLines
{
    private string? _tip;
    private SpriteFontBase? _font;
    private int _width;
    private string[] _lines = Array.Empty<string>();

    public string[] For(string tip, SpriteFontBase font, int widthPixels)
    {
        if (tip == _tip && font == _font && widthPixels == _width) return _lines;
        _tip = tip;
        _font = font;
        _width = widthPixels;
        _lines = Wrap(tip, font, widthPixels);
        return _lines;
    }

    // A word longer than the width gets a line of its own.
    private static string[] Wrap(string text, SpriteFontBase font, int widthPixels)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && font.MeasureString(longer).X > widthPixels)
            {
                lines.Add(line);
                line = word;
            }
            else line = longer;
        }
        if (line.Length > 0) lines.Add(line);
        return lines.ToArray();
    }
}
