namespace RunChase.Game.Scenes;

/// <summary>Registers the game's scenes with an engine.</summary>
public static class GameSetup
{
    /// <summary>Registers every scene and returns the name of the one to open first.</summary>
    public static string? RegisterAll(Engine engine)
    {
        engine.scenes.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        engine.scenes.Register(MatchSceneBuilder.SceneName, MatchSceneBuilder.Build);
        return MenuSceneBuilder.SceneName;
    }
}
