namespace RunChase.Game.Match;

/// <summary>The kind of match a challenge belongs to.</summary>
public enum MATCH_TYPE
{
    INVALID_CHALLENGE = 0,
    QUICK_CHALLENGE = 1,
    IPL = 2,
}
