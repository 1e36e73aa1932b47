namespace RunChase.Game.Menus;

/// <summary>The screens of the menu scene.</summary>
public enum _MENU_STATE
{
    HOME = 0,
    QC_SELECT = 1,
    TOURNAMENT_SELECT = 2,
    LEAGUE_TOURNAMENT_SELECT = 3,
    TOURNAMENT_STATUS = 4,
    CHALLENGE_END = 5,
    RECORDS = 6,
}
