namespace RunChase.Game.Teams;

/// <summary>How far the player's team got in a tournament that is over.</summary>
public enum _FINISH_STATE
{
    LEAGUE_STAGE = 0,
    E1_LOST = 1,
    Q2_LOST = 2,
    RUNNER_UP = 3,
    CHAMPION = 4,
}
