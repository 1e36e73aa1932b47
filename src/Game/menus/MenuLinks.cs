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

    /// <summary>Opens a link without waiting; an empty one does nothing, and the engine refuses all but http and https.</summary>
    public static void Open(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return;
        Application.OpenURL(url.Trim());
    }
}
