namespace RunChase.Game.Scenes;

/// <summary>Registers the game's scenes with an engine.</summary>
public static class GameSetup
{
    /// <summary>Registers every scene and returns the name of the one to open first, or null while the game has none.</summary>
    public static string? RegisterAll(Engine engine) => null;
}
