namespace RunChase.Platform;

/// <summary>
/// The persistent key/value store. Writes go to memory; Save writes a temporary file, flushes it and
/// swaps it in, keeping the previous file as a backup. A damaged file is set aside, never deleted; a file
/// that is there but cannot be read is left alone, and nothing is saved over it.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Files above this size are taken as damaged rather than read.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private PreferenceData _data = new();
    private readonly string? _path;
    private bool _dirty;
    private string? _savingRefused;
    private bool _refusalLogged;
    private string? _saveFailure;

    /// <summary>Runs between writing the temporary file and swapping it in; tests throw here to stand for a crash.</summary>
    internal Action? beforeSwap;
    /// <summary>Opens the temporary file in place of the usual fresh file; tests hand a full disk here.</summary>
    internal Func<string, Stream>? openTemp;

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

    /// <summary>Stores a finite float, replacing a value of any type under the key; NaN and infinities are refused and logged.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) { Refuse(key, $"{value} is not a finite number"); return; }
        Remove(key);
        _data.floats[key] = value;
        _dirty = true;
    }

    /// <summary>Stores a string, replacing a value of any type under the key; null is refused and logged.</summary>
    public void SetString(string key, string value)
    {
        if (value == null) { Refuse(key, "the value is null"); return; }
        Remove(key);
        _data.strings[key] = value;
        _dirty = true;
    }

    /// <summary>Whether the key holds a value of any type.</summary>
    public bool HasKey(string key) => _data.ints.ContainsKey(key) || _data.floats.ContainsKey(key) || _data.strings.ContainsKey(key);

    /// <summary>Removes the key.</summary>
    public void DeleteKey(string key) { if (Remove(key)) _dirty = true; }

    /// <summary>Number of keys held, for diagnostics.</summary>
    public int Count => _data.ints.Count + _data.floats.Count + _data.strings.Count;

    /// <summary>Whether another store holds exactly the same keys with the same values.</summary>
    public bool SameAs(PreferenceStore other) =>
        Same(_data.ints, other._data.ints) && Same(_data.floats, other._data.floats) && Same(_data.strings, other._data.strings);

    private static bool Same<T>(Dictionary<string, T> a, Dictionary<string, T> b) =>
        a.Count == b.Count && a.All(kv => b.TryGetValue(kv.Key, out var v) && EqualityComparer<T>.Default.Equals(v, kv.Value));

    /// <summary>Why what is set now would not reach the disk (saving refused, or the last save failed); null while saving works.</summary>
    public string? savingProblem => _savingRefused ?? _saveFailure;

    /// <summary>Keeps everything in memory from now on, for the reason given (a read-only data folder).</summary>
    public void StopSaving(string why)
    {
        RefuseSaving(why);
        Debug.LogWarning($"preferences not saved: {why}");
        _refusalLogged = true;
    }

    /// <summary>Writes the store to disk if anything changed since the last save; a failure is logged once, never thrown.</summary>
    public void Save()
    {
        if (_path == null || !_dirty) return;
        if (_savingRefused != null)
        {
            if (!_refusalLogged) Debug.LogWarning($"preferences not saved: {_savingRefused}");
            _refusalLogged = true;
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            ClearWay(TempPath, keepFile: false);
            ClearWay(BackupPath, keepFile: true);
            // Made fresh and exclusively: whatever stood at the name (a link, a pipe) is gone, and a link made
            // since would make this fail rather than be written through.
            using (var stream = openTemp?.Invoke(TempPath) ?? new FileStream(TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                PreferenceFormat.Write(stream, _data);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            beforeSwap?.Invoke();
            if (File.Exists(_path)) File.Replace(TempPath, _path, BackupPath, ignoreMetadataErrors: true);
            else File.Move(TempPath, _path);
            _dirty = false;
            _saveFailure = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemoveTemp();
            SaveFailed($"cannot write {_path} ({e.Message})");
        }
    }

    // A folder where the temporary file or the backup goes would fail every save: it is set aside. A stale
    // temporary file of any kind is removed (a link itself, never what it names).
    private void ClearWay(string file, bool keepFile)
    {
        if (Directory.Exists(file))
        {
            if (DamagedCopies.SetAside(file) is not { } aside) throw new IOException($"the folder {file} is in the way and cannot be set aside");
            Debug.LogError($"a folder named {file} was in the way of saving the preferences and has been set aside as {aside}");
        }
        else if (!keepFile) File.Delete(file);
    }

    private void SaveFailed(string why)
    {
        if (why != _saveFailure) Debug.LogError($"preferences not saved: {why}");
        _saveFailure = why;
    }

    private bool Remove(string key) => _data.ints.Remove(key) | _data.floats.Remove(key) | _data.strings.Remove(key);

    private static void Refuse(string key, string why) => Debug.LogWarning($"preference \"{key}\" not set: {why}");

    // A half-written temporary file would be set aside as damaged at the next start; a full disk would leave one at every save.
    private void RemoveTemp()
    {
        try { File.Delete(TempPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogError($"cannot remove {TempPath}: {e.Message}"); }
    }

    private void Load(string path)
    {
        // A crash between the temporary write and the swap leaves the main file, its backup or the
        // finished temporary file intact; a half-written one fails to parse and is set aside.
        foreach (var candidate in new[] { path, BackupPath, TempPath })
        {
            // A folder where the backup or the temporary file goes holds nothing of ours; the main file is never guessed at.
            if (candidate != path && Directory.Exists(candidate))
            {
                SetAside(candidate, "it is a folder");
                continue;
            }
            var read = SmallFile.Read(candidate, MaxFileBytes);
            switch (read.status)
            {
                case SmallFileStatus.Missing:
                    continue;
                case SmallFileStatus.Unreadable:
                    RefuseSaving($"{candidate} cannot be read ({read.detail})");
                    Debug.LogError($"preferences file {candidate} cannot be read ({read.detail}): it is left in place and nothing is saved over it");
                    continue;
                case SmallFileStatus.Read when TryLoad(candidate, read.utf8):
                    return;
                case SmallFileStatus.Read:
                    continue;
                default:
                    SetAside(candidate, read.detail);
                    continue;
            }
        }
    }

    private bool TryLoad(string candidate, ReadOnlyMemory<byte> utf8)
    {
        var dropped = new List<string>();
        var (data, damage) = PreferenceFormat.Parse(utf8, dropped);
        if (data == null)
        {
            SetAside(candidate, damage);
            return false;
        }
        _data = data;
        foreach (var key in dropped) Debug.LogWarning($"preferences file {candidate}: key {key} dropped");
        if (candidate != _path)
        {
            Debug.LogWarning($"preferences restored from {candidate}, as {_path} was missing, damaged or unreadable");
            _dirty = true;
        }
        return true;
    }

    private void SetAside(string candidate, string damage)
    {
        if (DamagedCopies.SetAside(candidate) is { } aside)
        {
            Debug.LogError($"preferences file {candidate} was damaged ({damage}) and has been set aside as {aside}");
            return;
        }
        // Left in place, the damaged file would become the backup at the next save.
        RefuseSaving($"the damaged {candidate} could not be set aside");
        Debug.LogError($"preferences file {candidate} was damaged ({damage}) and could not be set aside: nothing is saved this session");
    }

    private void RefuseSaving(string why) => _savingRefused ??= why;
}
