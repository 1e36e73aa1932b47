using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Batting;

/// <summary>Which of the nine drawn facings shows a run at a screen angle, and whether it is mirrored.</summary>
public static class FielderFacing
{
    // Sixteen sectors of 22.5°, the first centred on 0° (screen right).
    private static readonly (_DIRECTION_ID facing, bool mirrored)[] Sectors =
    {
        (_DIRECTION_ID.LEFT, false), (_DIRECTION_ID.SLIGHT_LEFT_UP, false), (_DIRECTION_ID.LEFT_UP, false),
        (_DIRECTION_ID.SLIGHT_BACK, false), (_DIRECTION_ID.BACK, false), (_DIRECTION_ID.SLIGHT_BACK, true),
        (_DIRECTION_ID.LEFT_UP, true), (_DIRECTION_ID.SLIGHT_LEFT_UP, true), (_DIRECTION_ID.LEFT, true),
        (_DIRECTION_ID.SLIGHT_LEFT_DOWN, true), (_DIRECTION_ID.LEFT_DOWN, true), (_DIRECTION_ID.SLIGHT_FRONT, true),
        (_DIRECTION_ID.FRONT, false), (_DIRECTION_ID.SLIGHT_FRONT, false), (_DIRECTION_ID.LEFT_DOWN, false),
        (_DIRECTION_ID.SLIGHT_LEFT_DOWN, false),
    };

    /// <summary>The facing for a run from one point to another.</summary>
    public static (_DIRECTION_ID facing, bool mirrored) Towards(Vec2 from, Vec2 to)
    {
        var a = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f;
        return ForAngle(a < 0 ? a + 360 : a);
    }

    /// <summary>The facing for a screen angle in degrees, 0 ≤ a &lt; 360.</summary>
    public static (_DIRECTION_ID facing, bool mirrored) ForAngle(float a) => Sectors[(int)((a + 11.25f) / 22.5f) % Sectors.Length];
}
