using System.Text.Json;
using System.Text.Json.Serialization;

namespace RunChase.Platform;

/// <summary>The store's values by type, as they are kept in memory and on disk.</summary>
internal sealed class PreferenceData
{
    /// <summary>
    /// These JSON names must match the cases in Read, which skips a section under an unknown name.
    /// </summary>
    [JsonPropertyName("ints")] public Dictionary<string, int> ints { get; init; } = new();
    /// <summary>
    /// Holds finite values only: SetFloat and ReadFloat keep others out, and serializing NaN with
    /// the default number handling would throw.
    /// </summary>
    [JsonPropertyName("floats")] public Dictionary<string, float> floats { get; init; } = new();
    [JsonPropertyName("strings")] public Dictionary<string, string> strings { get; init; } = new();
}

/// <summary>
/// The store's file: a JSON object with an "ints", a "floats" and a "strings" section. Anything else
/// is damage; a null string or a non-finite float only costs its key, which is named in dropped. What is
/// wrong is told by key and kind, never by quoting the file's values.
/// </summary>
internal static class PreferenceFormat
{
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };
    /// <summary>
    /// A well-formed store nests two objects deep; nesting beyond 8 raises a JsonException, which
    /// Parse reports as damage.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new() { AllowTrailingCommas = false, MaxDepth = 8 };

    /// <summary>Writes the data as the file's JSON.</summary>
    public static void Write(Stream stream, PreferenceData data) => JsonSerializer.Serialize(stream, data, WriteOptions);

    /// <summary>The data in the file's text, or null with what is wrong with it.</summary>
    public static (PreferenceData? data, string damage) Parse(ReadOnlyMemory<byte> utf8, List<string> dropped)
    {
        try
        {
            using var doc = JsonDocument.Parse(utf8, ReadOptions);
            return Read(doc.RootElement, dropped);
        }
        catch (JsonException e)
        {
            // The reader's own message quotes the bytes it met: only where they are is told.
            return (null, $"it is not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1})");
        }
        // Invalid UTF-8 or a lone escaped surrogate in a name or a string only shows when it is decoded.
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException)
        {
            return (null, "it holds text that is not valid Unicode");
        }
    }

    private static (PreferenceData? data, string damage) Read(JsonElement root, List<string> dropped)
    {
        if (root.ValueKind != JsonValueKind.Object) return (null, $"it holds a JSON {Kind(root)}, not an object");
        var data = new PreferenceData();
        // Counts recognized sections, even empty ones: {"ints":{}} loads as an empty store, while
        // {} or {"other":{}} is damage.
        var sections = 0;
        foreach (var section in root.EnumerateObject())
        {
            Func<JsonProperty, string?>? read = section.Name switch
            {
                "ints" => p => ReadInt(p, data.ints),
                "floats" => p => ReadFloat(p, data.floats, dropped),
                "strings" => p => ReadString(p, data.strings, dropped),
                _ => null,
            };
            if (read == null) continue;
            if (section.Value.ValueKind != JsonValueKind.Object) return (null, $"its \"{section.Name}\" section is a JSON {Kind(section.Value)}, not an object");
            sections++;
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (read(entry) is { } wrong) return (null, $"\"{entry.Name}\" in \"{section.Name}\" is {wrong}");
            }
        }
        return sections == 0 ? (null, "it has none of the sections ints, floats and strings") : (data, "");
    }

    private static string? ReadInt(JsonProperty entry, Dictionary<string, int> into)
    {
        if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out var value)) return $"not a whole number in range (a JSON {Kind(entry.Value)})";
        into[entry.Name] = value;
        return null;
    }

    private static string? ReadFloat(JsonProperty entry, Dictionary<string, float> into, List<string> dropped)
    {
        var value = entry.Value;
        if (value.ValueKind == JsonValueKind.String && value.GetString() is "NaN" or "Infinity" or "-Infinity")
        {
            dropped.Add($"\"{entry.Name}\" ({value.GetString()} is not a finite number)");
            return null;
        }
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out var number)) return $"not a number (a JSON {Kind(value)})";
        if (!float.IsFinite(number)) dropped.Add($"\"{entry.Name}\" (a number out of range)");
        else into[entry.Name] = number;
        return null;
    }

    private static string? ReadString(JsonProperty entry, Dictionary<string, string> into, List<string> dropped)
    {
        if (entry.Value.ValueKind == JsonValueKind.Null)
        {
            dropped.Add($"\"{entry.Name}\" (a null string)");
            return null;
        }
        if (entry.Value.ValueKind != JsonValueKind.String) return $"not a string (a JSON {Kind(entry.Value)})";
        into[entry.Name] = entry.Value.GetString()!;
        return null;
    }

    private static string Kind(JsonElement e) => e.ValueKind.ToString().ToLowerInvariant();
}
