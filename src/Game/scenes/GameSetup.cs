using RunChase.Game.Presentation;

namespace RunChase.Game.Scenes;

/// <summary>Registers the game's scenes with an engine.</summary>
public static class GameSetup
{
    /// <summary>Registers every scene and returns the name of the one to open first; the earlier edition's settings are looked for under the root.</summary>
    public static string? RegisterAll(Engine engine, string legacyRoot = LegacyPrefsLocation.DefaultRoot)
    {
        engine.scenes.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        engine.scenes.Register(MenuSceneBuilder.SceneAlias, MenuSceneBuilder.Build);
        engine.scenes.Register(MatchSceneBuilder.SceneName, MatchSceneBuilder.Build);
        SavingNoticeBuilder.Build();
        return StartupScenesBuilder.Register(engine, legacyRoot);
    }
}
