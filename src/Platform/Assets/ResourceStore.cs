namespace RunChase.Platform;

/// <summary>Registry of assets by path: fixed entries and providers that make an asset on first request.</summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, object> _entries = new(StringComparer.Ordinal);
    private readonly List<(string prefix, Func<string, object?> provider)> _providers = new();
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);

    /// <summary>Whether assets are still being made and registered: the start-up screen waits for them before it leaves.</summary>
    public bool loading { get; set; }

    /// <summary>Stores an asset under a path, replacing any earlier one.</summary>
    public void Register(string path, object asset) => _entries[Normalise(path)] = asset;

    /// <summary>Adds a provider asked for any path that starts with the prefix and has no entry yet.</summary>
    public void RegisterProvider(string prefix, Func<string, object?> provider) => _providers.Add((Normalise(prefix), provider));

    /// <summary>The asset at the path if it is of type T; null when missing (logged once per path) or of another type.</summary>
    public T? Load<T>(string path) where T : class
    {
        var key = Normalise(path);
        if (_entries.TryGetValue(key, out var found)) return found as T;
        foreach (var (prefix, provider) in _providers)
        {
            if (!key.StartsWith(prefix, StringComparison.Ordinal)) continue;
            object? made;
            try { made = provider(key); }
            catch (Exception e) { Debug.LogWarning($"resource provider failed for {key}: {e.Message}"); made = null; }
            if (made == null) continue;
            _entries[key] = made;
            return made as T;
        }
        if (_missing.Add(key)) Debug.LogWarning($"resource missing: {key}");
        return null;
    }

    /// <summary>The asset registered at the path if it is of type T, else null; asks no provider and logs nothing.</summary>
    public T? Registered<T>(string path) where T : class => _entries.GetValueOrDefault(Normalise(path)) as T;

    /// <summary>Every registered path, for the gallery and tests.</summary>
    public IEnumerable<string> Paths => _entries.Keys;

    /// <summary>Every registered asset of type T.</summary>
    public IEnumerable<T> All<T>() where T : class => _entries.Values.OfType<T>();

    private static string Normalise(string path) => path.Replace('\\', '/').Trim('/');
}
