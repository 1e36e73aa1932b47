using System.Numerics;
using System.Text;

namespace RunChase.Desktop.Rendering;

/// <summary>
/// A text broken into lines and measured at one font pixel size; rebuilt only when the text changes, into the
/// lines it already holds, so a score or a clock that changes allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    private const int LineCapacity = 48;
    public int version = -1;
    public int pixelSize;
    public FontStyle style;
    /// <summary>The lines; only the first <see cref="lineCount"/> are the text's.</summary>
    public readonly List<StringBuilder> lines = new(1);
    public int lineCount;
    /// <summary>Width of each line in font pixels.</summary>
    public float[] widths = Array.Empty<float>();
    /// <summary>Height of a line in font pixels.</summary>
    public float lineHeight;

    public bool IsCurrent(Text text, int size) => version == text.version && pixelSize == size && style == text.fontStyle;

    /// <summary>Breaks the characters into lines at each new line.</summary>
    public void Split(ReadOnlySpan<char> characters)
    {
        lineCount = 0;
        while (true)
        {
            var end = characters.IndexOf('\n');
            NextLine().Append(end < 0 ? characters : characters[..end]);
            if (end < 0) break;
            characters = characters[(end + 1)..];
        }
        if (widths.Length < lineCount) widths = new float[lineCount];
    }

    private StringBuilder NextLine()
    {
        // Room for a line of a HUD text at its longest (a timing, the chase), so changing its words later takes none.
        if (lineCount == lines.Count) lines.Add(new StringBuilder(LineCapacity));
        return lines[lineCount++].Clear();
    }

    /// <summary>
    /// Top-left corner, in the text's local units (y up), of a line of the given width placed in the box
    /// by the anchor; the block of lines is aligned as a whole vertically and each line horizontally.
    /// </summary>
    public static Vector2 LineTopLeft(TextAnchor anchor, ScreenRect box, float lineWidth, int index, int count, float lineHeight)
    {
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;
        var x = column switch
        {
            0 => box.x,
            1 => box.x + (box.width - lineWidth) / 2f,
            _ => box.xMax - lineWidth,
        };
        var block = count * lineHeight;
        var top = row switch
        {
            0 => box.yMax,
            1 => box.y + (box.height + block) / 2f,
            _ => box.y + block,
        };
        return new Vector2(x, top - index * lineHeight);
    }
}
