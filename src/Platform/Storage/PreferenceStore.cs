using System.Text.Json;
using System.Text.Json.Serialization;

namespace RunChase.Platform;

/// <summary>
/// The persistent key/value store. Writes go to memory; Save writes a temporary file, flushes it and
/// swaps it in, keeping the previous file as a backup. A damaged file is set aside, never deleted.
/// </summary>
public sealed class PreferenceStore
{
    private sealed class Contents
    {
        [JsonPropertyName("ints")] public Dictionary<string, int> ints { get; set; } = new();
        [JsonPropertyName("floats")] public Dictionary<string, float> floats { get; set; } = new();
        [JsonPropertyName("strings")] public Dictionary<string, string> strings { get; set; } = new();
    }

    private Contents _data = new();
    private readonly string? _path;
    private bool _dirty;

    /// <summary>Runs between writing the temporary file and swapping it in; tests throw here to stand for a crash.</summary>
    internal Action? beforeSwap;

    /// <summary>Opens the store kept at the path (null: memory only) and loads it.</summary>
    public PreferenceStore(string? path)
    {
        _path = path;
        if (path != null) Load(path);
    }

    /// <summary>File that holds the store, null when it lives in memory only.</summary>
    public string? path => _path;
    private string BackupPath => _path + ".bak";
    private string TempPath => _path + ".tmp";

    /// <summary>The integer under the key, or the default when none is stored as an integer.</summary>
    public int GetInt(string key, int defaultValue = 0) => _data.ints.TryGetValue(key, out var v) ? v : defaultValue;
    /// <summary>The float under the key, or the default when none is stored as a float.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => _data.floats.TryGetValue(key, out var v) ? v : defaultValue;
    /// <summary>The string under the key, or the default when none is stored as a string.</summary>
    public string GetString(string key, string defaultValue = "") => _data.strings.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>Stores an integer, replacing a value of any type under the key.</summary>
    public void SetInt(string key, int value) { Remove(key); _data.ints[key] = value; _dirty = true; }
    /// <summary>Stores a float, replacing a value of any type under the key.</summary>
    public void SetFloat(string key, float value) { Remove(key); _data.floats[key] = value; _dirty = true; }
    /// <summary>Stores a string, replacing a value of any type under the key.</summary>
    public void SetString(string key, string value) { Remove(key); _data.strings[key] = value; _dirty = true; }

    /// <summary>Whether the key holds a value of any type.</summary>
    public bool HasKey(string key) => _data.ints.ContainsKey(key) || _data.floats.ContainsKey(key) || _data.strings.ContainsKey(key);

    /// <summary>Removes the key.</summary>
    public void DeleteKey(string key) { if (Remove(key)) _dirty = true; }

    /// <summary>Removes every key.</summary>
    public void DeleteAll() { _data = new Contents(); _dirty = true; }

    /// <summary>Number of keys held, for diagnostics.</summary>
    public int Count => _data.ints.Count + _data.floats.Count + _data.strings.Count;

    /// <summary>Writes the store to disk if anything changed since the last save.</summary>
    public void Save()
    {
        if (_path == null || !_dirty) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, _data, JsonOptions);
                stream.Flush(flushToDisk: true);
            }
            beforeSwap?.Invoke();
            if (File.Exists(_path)) File.Replace(TempPath, _path, BackupPath, ignoreMetadataErrors: true);
            else File.Move(TempPath, _path);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"preferences not saved to {_path}: {e.Message}");
        }
    }

    private bool Remove(string key) => _data.ints.Remove(key) | _data.floats.Remove(key) | _data.strings.Remove(key);

    private void Load(string path)
    {
        // A crash between the temporary write and the swap leaves the main file, its backup or the
        // finished temporary file intact; a half-written one fails to parse and is set aside.
        foreach (var candidate in new[] { path, BackupPath, TempPath })
        {
            if (!File.Exists(candidate)) continue;
            var loaded = TryRead(candidate);
            if (loaded != null)
            {
                _data = loaded;
                if (candidate != path)
                {
                    Debug.LogWarning($"preferences restored from {candidate}, as {path} was missing or damaged");
                    _dirty = true;
                }
                return;
            }
            var aside = SetAside(candidate);
            Debug.LogError($"preferences file {candidate} was damaged and has been set aside as {aside}");
        }
    }

    private static Contents? TryRead(string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            var contents = JsonSerializer.Deserialize<Contents>(text, JsonOptions);
            if (contents == null) return null;
            contents.ints ??= new();
            contents.floats ??= new();
            contents.strings ??= new();
            return contents;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }

    private static string SetAside(string file)
    {
        var aside = file + ".damaged";
        for (var n = 1; File.Exists(aside); n++) aside = $"{file}.damaged{n}";
        try { File.Move(file, aside); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return file + " (could not be moved)"; }
        return aside;
    }

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        AllowTrailingCommas = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
}
