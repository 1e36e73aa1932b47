namespace RunChase.Game.Menus;

/// <summary>The build's links (store page, privacy policy) as the menus open them.</summary>
public static class MenuLinks
{
    /// <summary>Name of the store page among the engine's links.</summary>
    public const string StoreKey = "store";
    /// <summary>Name of the privacy-policy page among the engine's links.</summary>
    public const string PrivacyKey = "privacy";

    /// <summary>The link of the name; empty when the build has none.</summary>
    public static string Get(string key) => Engine.Current.options.links.TryGetValue(key, out var url) ? url ?? "" : "";

    /// <summary>
    /// Opens a link without waiting. One the build leaves empty, the engine refuses (all but http and https) or
    /// the system cannot open says so on the menu's toast.
    /// </summary>
    public static void Open(string url)
    {
        var link = url.Trim();
        if (link.Length == 0)
        {
            MenuToast.Show("This page has no link in this build");
            return;
        }
        Application.OpenURL(link, () =>
        {
            Debug.LogWarning("link could not be opened: " + link);
            MenuToast.Show("Could not open " + Shown(link));
        });
    }

    // The address as a player reads it: no scheme, no trailing slash.
    private static string Shown(string link)
    {
        var start = link.IndexOf("://", StringComparison.Ordinal);
        return (start < 0 ? link : link[(start + 3)..]).TrimEnd('/');
    }
}
