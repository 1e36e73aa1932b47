using System.Xml;
using System.Xml.Linq;

namespace RunChase.Platform;

/// <summary>Parses XML that may not carry a DTD, declare entities or reach any other file.</summary>
public static class SafeXml
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        // Android writes control characters in strings as numeric references, which strict XML 1.0 refuses.
        CheckCharacters = false,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <summary>The document, with the text of its elements as written; malformed text, a DTD or an entity declaration throws XmlException.</summary>
    public static XDocument Parse(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), Settings);
        return XDocument.Load(reader, LoadOptions.PreserveWhitespace);
    }
}
