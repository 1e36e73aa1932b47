namespace RunChase.Game.Scenes;

/// <summary>Loads the match HUD's picture sets.</summary>
internal static class HudArt
{
    /// <summary>The pictures at the paths, null where one is missing.</summary>
    public static Sprite?[] Load(int count, Func<int, string> path)
    {
        var sprites = new Sprite?[count];
        for (var i = 0; i < count; i++) sprites[i] = Resources.Load<Sprite>(path(i));
        return sprites;
    }
}
