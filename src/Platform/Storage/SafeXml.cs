using System.Xml;
using System.Xml.Linq;

namespace RunChase.Platform;

/// <summary>Parses XML that may not carry a DTD, declare entities, reach any other file or nest without end.</summary>
public static class SafeXml
{
    /// <summary>Deepest nesting of elements accepted; settings files go two levels deep.</summary>
    public const int MaxDepth = 64;

    /// <summary>The document nests deeper than <see cref="MaxDepth"/>.</summary>
    public sealed class TooDeepException(int line, int position)
        : XmlException($"elements nested deeper than {MaxDepth} levels", null, line, position);

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        // Android writes control characters in strings as numeric references, which strict XML 1.0 refuses.
        CheckCharacters = false,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <summary>The document, with the text of its elements as written; malformed text, a DTD, an entity declaration or too deep a nesting throws XmlException.</summary>
    public static XDocument Parse(string text)
    {
        // Building the tree costs more with every level: the depth is checked by a plain read first, which stops at the limit.
        using (var check = XmlReader.Create(new StringReader(text), Settings))
        {
            while (check.Read())
            {
                if (check.NodeType != XmlNodeType.Element || check.Depth < MaxDepth) continue;
                var at = (IXmlLineInfo)check;
                throw new TooDeepException(at.LineNumber, at.LinePosition);
            }
        }
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        return XDocument.Load(reader, LoadOptions.PreserveWhitespace);
    }
}
