using System.Globalization;

namespace RunChase.Platform;

/// <summary>
/// Builds a short text (a score, a count, a timing) in a buffer of the caller's, for a <see cref="Text"/> to copy or
/// to make one string of: no strings in between and no boxed numbers. Numbers are written as the invariant culture writes them.
/// </summary>
public ref struct TextBuilder
{
    private readonly Span<char> _buffer;
    private int _length;

    /// <summary>Builds in the given buffer (a stackalloc of a few dozen characters); a text too long for it throws.</summary>
    public TextBuilder(Span<char> buffer)
    {
        _buffer = buffer;
        _length = 0;
    }

    /// <summary>Adds words.</summary>
    public TextBuilder Add(string words)
    {
        words.AsSpan().CopyTo(_buffer[_length..]);
        _length += words.Length;
        return this;
    }

    /// <summary>Adds one character.</summary>
    public TextBuilder Add(char c)
    {
        _buffer[_length++] = c;
        return this;
    }

    /// <summary>Adds a whole number.</summary>
    public TextBuilder Add(int n)
    {
        if (!n.TryFormat(_buffer[_length..], out var written, default, CultureInfo.InvariantCulture)) throw Full();
        _length += written;
        return this;
    }

    /// <summary>Adds a number in a format such as "0.00".</summary>
    public TextBuilder Add(float x, string format)
    {
        if (!x.TryFormat(_buffer[_length..], out var written, format, CultureInfo.InvariantCulture)) throw Full();
        _length += written;
        return this;
    }

    /// <summary>The characters built, for <see cref="Text.SetText"/>: no string at all.</summary>
    public readonly ReadOnlySpan<char> written => _buffer[.._length];

    /// <summary>The text built.</summary>
    public override readonly string ToString() => new(written);

    private readonly InvalidOperationException Full() => new($"a text of more than {_buffer.Length} characters");
}
