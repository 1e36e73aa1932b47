namespace RunChase.Game.Teams;

/// <summary>Team identifier; every per-team table is indexed by its value.</summary>
public enum _TEAM_IDS
{
    NONE = -1,
    // Franchise league.
    KKR = 0,
    MI = 1,
    CSK = 2,
    RCB = 3,
    DD = 4,
    KXIP = 5,
    RR = 6,
    SRH = 7,
    // International tournament; NEPAL plays only quick challenges.
    INDIA = 8,
    AUSTRALIA = 9,
    PAKISTAN = 10,
    SOUTHAFRICA = 11,
    SRILANKA = 12,
    ENGLAND = 13,
    BANGLADESH = 14,
    NEWZEALAND = 15,
    NEPAL = 16,
    TOTAL = 17,
}
