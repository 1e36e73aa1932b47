namespace RunChase.Game.Menus;

/// <summary>Which of the two main scenes the game is in.</summary>
public enum _GAME_STATE
{
    MENU = 0,
    INGAME = 1,
}
