namespace RunChase.Game.Batting;

/// <summary>The ground positions of the named fielding positions and the six field settings; all scene data.</summary>
public sealed class FieldingAttribute : Component
{
    /// <summary>What a fielder is doing.</summary>
    public enum _FIELDER_ANIM_TYPE
    {
        IDLE = 0,
        RUNNING = 1,
        PICKING_UP = 2,
        THROWING = 3,
        CATCHING = 4,
    }

    /// <summary>The facing of a fielder's drawn pictures; the other facings are these mirrored.</summary>
    public enum _DIRECTION_ID
    {
        BACK = 0,
        FRONT = 1,
        LEFT = 2,
        LEFT_DOWN = 3,
        LEFT_UP = 4,
        SLIGHT_BACK = 5,
        SLIGHT_FRONT = 6,
        SLIGHT_LEFT_DOWN = 7,
        SLIGHT_LEFT_UP = 8,
    }

    /// <summary>Named fielding positions, the index into AllFieldPostions.</summary>
    public enum _FIELD_POSITION_ID
    {
        SLIP_1, SLIP_2, SLIP_3, SLIP_SHORT, SLIP_LEG, SHORT_LEG, SILLY_POINT, SILLY_MID_OFF, SILLY_MID_ON, GULLY,
        GULLY_LEG, DEEP_SLIP, SHORT_FINE_LEG, BW_SQUARE_LEG, SQUARE_LEG, SHORT_SQUARE_LEG, MID_WICKET,
        SHORT_MID_WICKET, EXTRA_MID_WICKET, MID_ON, MID_OFF, EXTRA_COVER, SHORT_EXTRA_COVER, COVER, SHORT_COVER,
        POINT, BW_POINT, SHORT_THIRD_MAN, LONG_ON, LONG_OFF, DEEP_EXTRA_COVER, DEEP_COVER, DEEP_POINT,
        DEEP_BW_PONT, THIRD_MAN, EXTRA_FINE_LEG, DEEP_FINE_LEG, LONG_LEG, DEEP_SQUARE_LEG, DEEP_MID_WICKET,
        EXTRA_DEEP_MID_WICKET,
    }

    /// <summary>Ground position of each named position, indexed by its value.</summary>
    public Vec2[] AllFieldPostions = Array.Empty<Vec2>();
    /// <summary>Field settings: entry i is the position of fielder i.</summary>
    public _FIELD_POSITION_ID[] FieldSet1 = Array.Empty<_FIELD_POSITION_ID>();
    public _FIELD_POSITION_ID[] FieldSet2 = Array.Empty<_FIELD_POSITION_ID>();
    public _FIELD_POSITION_ID[] FieldSet3 = Array.Empty<_FIELD_POSITION_ID>();
    public _FIELD_POSITION_ID[] FieldSet4 = Array.Empty<_FIELD_POSITION_ID>();
    public _FIELD_POSITION_ID[] FieldSet5 = Array.Empty<_FIELD_POSITION_ID>();
    public _FIELD_POSITION_ID[] FieldSet6 = Array.Empty<_FIELD_POSITION_ID>();

    /// <summary>The field setting by index 0 to 5; any other index gives the sixth.</summary>
    public _FIELD_POSITION_ID[] FieldSet(int index) => index switch
    {
        0 => FieldSet1,
        1 => FieldSet2,
        2 => FieldSet3,
        3 => FieldSet4,
        4 => FieldSet5,
        _ => FieldSet6,
    };
}
