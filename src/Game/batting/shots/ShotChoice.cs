namespace RunChase.Game.Batting;

/// <summary>Which shot a swipe plays: the slot of its type's shots by the swipe's angle, and that shot's id.</summary>
public static class ShotChoice
{
    /// <summary>Grounded shots are ids 0 to 7, lofted ones 8 to 15, defensive ones 16 to 18.</summary>
    public const int LoftedFirst = 8, DefenceFirst = 16;

    // Slots 0 to 6 of the attacking shots: the angle in [from, to), or its negation in [negFrom, negTo); else slot 7.
    private static readonly (float from, float to, float negFrom, float negTo)[] AttackSlots =
    {
        (0, 30, 330, 360), (30, 65, 295, 330), (65, 100, 260, 295), (100, 130, 230, 260),
        (130, 160, 200, 230), (160, 200, 160, 200), (200, 270, 110, 160),
    };

    /// <summary>The slot of a shot of the type for a swipe at the angle, degrees in (−360, 360).</summary>
    public static int Slot(BattingControl.SHOT_TYPE type, float degree) =>
        type == BattingControl.SHOT_TYPE.DEFENSIVE ? DefenceSlot(degree) : AttackSlot(degree);

    /// <summary>The id of the shot of the type in the slot.</summary>
    public static _BATSMAN_ANIM_ID Id(BattingControl.SHOT_TYPE type, int slot) => (_BATSMAN_ANIM_ID)(type switch
    {
        BattingControl.SHOT_TYPE.GROUNDED => slot,
        BattingControl.SHOT_TYPE.LOFTED => LoftedFirst + slot,
        _ => DefenceFirst + slot,
    });

    private static int AttackSlot(float a)
    {
        for (var slot = 0; slot < AttackSlots.Length; slot++)
        {
            var s = AttackSlots[slot];
            if (In(a, s.from, s.to) || In(-a, s.negFrom, s.negTo)) return slot;
        }
        return AttackSlots.Length;
    }

    // Off drive within 45 degrees of square on the off side, straight drive up or down the screen, else on drive.
    private static int DefenceSlot(float a)
    {
        var m = MathF.Abs(a);
        if (In(m, 0, 45) || In(m, 315, 360)) return 0;
        if (In(m, 45, 135) || In(m, 225, 315)) return 1;
        return 2;
    }

    private static bool In(float v, float from, float to) => v >= from && v < to;
}
