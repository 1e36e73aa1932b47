namespace RunChase.Platform;

/// <summary>
/// The window's full-screen switch and windowed size as the player set them: kept in the preference store, and
/// applied by the host each time they change. The host reports back what it did by itself (F11, a resize).
/// </summary>
public sealed class DisplaySettings
{
    /// <summary>Preference keys.</summary>
    public const string FullscreenKey = "display_fullscreen", WidthKey = "display_width", HeightKey = "display_height";

    private readonly PreferenceStore _prefs;

    internal DisplaySettings(PreferenceStore prefs) => _prefs = prefs;

    /// <summary>Whether the game shows full screen.</summary>
    public bool fullscreen => _prefs.GetInt(FullscreenKey, 0) != 0;

    /// <summary>The window's size when not full screen, or none while the player has not chosen one.</summary>
    public (int width, int height)? windowSize =>
        _prefs.HasKey(WidthKey) && _prefs.HasKey(HeightKey) ? (_prefs.GetInt(WidthKey), _prefs.GetInt(HeightKey)) : null;

    /// <summary>Raised when the game asks for another mode or size; the host applies them.</summary>
    public event Action? changed;

    /// <summary>Asks for full screen on or off, kept for the next start.</summary>
    public void SetFullscreen(bool on)
    {
        Report(on);
        changed?.Invoke();
    }

    /// <summary>Asks for a window of this size, kept for the next start.</summary>
    public void SetWindowSize(int width, int height)
    {
        _prefs.SetInt(WidthKey, width);
        _prefs.SetInt(HeightKey, height);
        _prefs.Save();
        changed?.Invoke();
    }

    /// <summary>The host switched full screen by itself (F11): kept, nothing more asked of it.</summary>
    public void Report(bool fullscreenNow)
    {
        if (fullscreen == fullscreenNow && _prefs.HasKey(FullscreenKey)) return;
        _prefs.SetInt(FullscreenKey, fullscreenNow ? 1 : 0);
        _prefs.Save();
    }
}
