namespace RunChase.Platform;

/// <summary>The engine's resource store, as the game reaches it.</summary>
public static class Resources
{
    /// <summary>The asset at the path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Engine.Current.resources.Load<T>(path);

    /// <summary>Whether assets are still being made; what the menu needs is there once this is false.</summary>
    public static bool loading => Engine.Current.resources.loading;
}
