namespace RunChase.Platform;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Weight of a text.</summary>
public enum FontStyle { Normal, Bold }

/// <summary>A text on the canvas; the host lays it out again only when it changes.</summary>
public sealed class Text : Graphic
{
    private string _text = "";
    private int _fontSize = 36;

    /// <summary>The string shown.</summary>
    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            version++;
        }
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
