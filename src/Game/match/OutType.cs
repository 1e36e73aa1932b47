namespace RunChase.Game.Match;

/// <summary>The kind of result reported for a ball.</summary>
public enum _OUT_TYPE
{
    BOWLED = 0,
    CAUGHT = 1,
    RUNOUT = 2,
    NOT_OUT = 3,
}
