namespace RunChase.Game.Batting;

/// <summary>
/// The batsman's animations. A grounded shot of slot i is i, a lofted one 8 + i, a defensive one 16 + j; the shot
/// ids index the perfect-frame table.
/// </summary>
public enum _BATSMAN_ANIM_ID
{
    NORMAL_COVER_DRIVE = 0,
    NORMAL_OFF_DRIVE = 1,
    NORMAL_STRAIGHT_DRIVE = 2,
    NORMAL_ON_DRIVE = 3,
    NORMAL_PULL = 4,
    NORMAL_FLICK = 5,
    NORMAL_SWEEP = 6,
    NORMAL_SQUARE_CUT = 7,
    LOFTED_COVER_DRIVE = 8,
    LOFTED_OFF_DRIVE = 9,
    LOFTED_STRAIGHT_DRIVE = 10,
    LOFTED_ON_DRIVE = 11,
    LOFTED_PULL = 12,
    LOFTED_FLICK = 13,
    LOFTED_SWEEP = 14,
    LOFTED_SQUARE_CUT = 15,
    DEFENCE_OFF_DRIVE = 16,
    DEFENCE_STRAIGHT_DRIVE = 17,
    DEFENCE_ON_DRIVE = 18,
    STAND_IDLE = 19,
    GETTING_READY = 20,
    STANCE = 21,
}
