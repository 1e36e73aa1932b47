namespace RunChase.Game.Match;

/// <summary>The answer of a completion check.</summary>
public struct _ResultBundle
{
    /// <summary>The challenge is over.</summary>
    public bool isValid;
    /// <summary>The user has won; never true while the challenge goes on.</summary>
    public bool isUserWin;
    public bool isTournament;
    /// <summary>The active challenge as it stood at the check.</summary>
    public _ChallengeDataBundle challengeData;
}
