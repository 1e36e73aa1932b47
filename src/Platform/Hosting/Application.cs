using System.Reflection;

namespace RunChase.Platform;

/// <summary>What only the host program can do.</summary>
public interface IHostServices
{
    /// <summary>Hands a web address to the system's opener without waiting for it; failed is called, on any thread, when it cannot be opened.</summary>
    void OpenUrl(Uri url, Action failed);
    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}

/// <summary>Services of a host with no window: links and quitting are only recorded.</summary>
public sealed class RecordingHostServices : IHostServices
{
    /// <summary>Every link opened, in order.</summary>
    public List<Uri> opened { get; } = new();
    /// <summary>Whether links fail to open, as on a system without a browser.</summary>
    public bool linksFail { get; set; }
    /// <summary>Whether Quit was asked for.</summary>
    public bool quitRequested { get; private set; }

    /// <inheritdoc />
    public void OpenUrl(Uri url, Action failed)
    {
        opened.Add(url);
        if (linksFail) failed();
    }
    /// <inheritdoc />
    public void Quit() => quitRequested = true;
}

/// <summary>The running program, as the game reaches it.</summary>
public static class Application
{
    /// <summary>The release version of the build, the one its packages are named with.</summary>
    public static string version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
    /// <summary>The application identifier of the build.</summary>
    public static string identifier => Engine.Current.options.identifier;
    /// <summary>Folder of the player's data.</summary>
    public static string persistentDataPath => Engine.Current.options.dataDirectory ?? "";
    /// <summary>Whether the window has the focus.</summary>
    public static bool isFocused => Engine.Current.focused;

    /// <summary>
    /// Opens an http or https link in the browser; any other kind is refused and logged. <paramref name="failed"/>
    /// runs on the game thread when the link was refused or could not be opened, at once or in a later frame.
    /// </summary>
    public static void OpenURL(string url, Action? failed = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogWarning($"link not opened, only http and https are: {url}");
            failed?.Invoke();
            return;
        }
        var engine = Engine.Current;
        engine.host.OpenUrl(uri, () =>
        {
            if (failed != null) engine.Post(failed);
        });
    }

    /// <summary>Quits the program.</summary>
    public static void Quit() => Engine.Current.host.Quit();
}
