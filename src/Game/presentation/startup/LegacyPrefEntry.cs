using System.Xml.Linq;

namespace RunChase.Game.Presentation;

/// <summary>One setting of the earlier edition's file, as the import copies it: the element's tag, its key and its value.</summary>
public readonly record struct LegacyPrefEntry(string type, string key, string value)
{
    /// <summary>
    /// The setting an element holds, or why it is passed over. Android writes a string as the element's
    /// text; a set holds several strings and null none, so neither has one value to copy.
    /// </summary>
    public static (LegacyPrefEntry? entry, string? skipped) Read(XElement element)
    {
        var type = element.Name.LocalName;
        var key = (string?)element.Attribute("name");
        if (string.IsNullOrEmpty(key)) return (null, type + " without a name");
        if (type is "set" or "null") return (null, type + " " + key);
        // This edition's own flag decides whether to import; the old file cannot set or clear it.
        if (key == LogoSplashController.OldPrefCheckedKey) return (null, key + ", the import's own flag");
        var value = (string?)element.Attribute("value");
        if (value != null) return (new LegacyPrefEntry(type, key, value), null);
        if (type == "string") return (new LegacyPrefEntry(type, key, DirectText(element)), null);
        return (null, type + " " + key + " without a value");
    }

    // Only the element's own text: nothing nested is walked, however deep the file goes.
    private static string DirectText(XElement element) => string.Concat(element.Nodes().OfType<XText>().Select(t => t.Value));
}
