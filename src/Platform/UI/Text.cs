namespace RunChase.Platform;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Weight of a text.</summary>
public enum FontStyle { Normal, Bold }

/// <summary>A text on the canvas; the host lays it out again only when it changes.</summary>
public sealed class Text : Graphic
{
    // A text set from characters keeps them in its own buffer and makes a string of them only when asked for one;
    // the buffer is there from the start, so the first score or timing written in play allocates nothing either.
    private const int StartingCapacity = 32;
    private string? _string = "";
    private char[] _buffer = new char[StartingCapacity];
    private int _length;
    private int _fontSize = 36;

    /// <summary>The string shown.</summary>
    public string text
    {
        get => _string ??= new string(_buffer, 0, _length);
        set
        {
            value ??= "";
            if (value.AsSpan().SequenceEqual(characters)) return;
            _string = value;
            version++;
        }
    }

    /// <summary>The characters shown, without making a string of them.</summary>
    public ReadOnlySpan<char> characters => _string != null ? _string.AsSpan() : _buffer.AsSpan(0, _length);

    /// <summary>Shows a copy of the given characters: a score or a clock written again and again makes no strings.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters)) return;
        if (_buffer.Length < value.Length) _buffer = new char[Math.Max(value.Length, 2 * _buffer.Length)];
        value.CopyTo(_buffer);
        _length = value.Length;
        _string = null;
        version++;
    }

    /// <summary>Height of a line in canvas units.</summary>
    public int fontSize
    {
        get => _fontSize;
        set { if (value != _fontSize) { _fontSize = value; version++; } }
    }
    /// <summary>Placement in the rectangle.</summary>
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>Normal or bold.</summary>
    public FontStyle fontStyle { get; set; } = FontStyle.Normal;
    /// <summary>Colour of a soft drop shadow; transparent for none.</summary>
    public ColorRGBA shadowColor { get; set; } = ColorRGBA.clear;
    /// <summary>Grows on every change of string or size, so layouts can be cached.</summary>
    public int version { get; private set; }

    /// <summary>Texts take no pointer events unless asked.</summary>
    public Text() => raycastTarget = false;
}
