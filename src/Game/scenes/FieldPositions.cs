using static RunChase.Game.Batting.FieldingAttribute;

namespace RunChase.Game.Scenes;

/// <summary>
/// The 41 fielding positions for a right-handed batsman and the six field settings of nine fielders (bowler and
/// keeper aside). A position is an angle from the striker, 0° towards the bowler and positive to the off side
/// (screen right), and a distance in metres.
/// </summary>
internal static class FieldPositions
{
    private static readonly (float angle, float metres)[] Polar =
    {
        (162, 17), (155, 17.5f), (148, 18), (158, 11), (-160, 16),       // slips 1-3, short slip, leg slip
        (-110, 5), (92, 5), (30, 6), (-30, 6), (125, 18),                // short leg, silly point, silly mid-off/on, gully
        (-125, 18), (160, 35), (-155, 22), (-115, 23), (-90, 23),        // leg gully, deep slip, short fine leg, backward square, square leg
        (-90, 12), (-55, 25), (-55, 14), (-40, 27), (-15, 25),           // short square, mid-wicket, short mid-wicket, extra mid-wicket, mid-on
        (15, 25), (45, 25), (45, 14), (65, 25), (65, 14),                // mid-off, extra cover, short extra cover, cover, short cover
        (90, 23), (110, 23), (150, 25), (-12, 66), (12, 66),             // point, backward point, short third man, long on, long off
        (45, 65), (65, 65), (90, 64), (112, 63), (150, 62),              // deep extra cover, deep cover, deep point, deep backward point, third man
        (-172, 60), (-160, 62), (-140, 62), (-95, 64), (-55, 65),        // extra fine leg, deep fine leg, long leg, deep square leg, deep mid-wicket
        (-38, 66),                                                       // extra deep mid-wicket (cow corner)
    };

    /// <summary>Ground position of every named position, indexed by its value.</summary>
    public static Vec2[] All(float strikerY)
    {
        var all = new Vec2[Polar.Length];
        for (var i = 0; i < Polar.Length; i++)
        {
            var (angle, metres) = Polar[i];
            var r = metres * FieldGeometry.UnitsPerMetre;
            var a = angle * MathF.PI / 180f;
            all[i] = new Vec2(r * MathF.Sin(a), strikerY + r * MathF.Cos(a));
        }
        return all;
    }

    // Powerplay: at most two outside the 30-yard circle.
    public static readonly _FIELD_POSITION_ID[] Set1 =
    {
        _FIELD_POSITION_ID.SLIP_1, _FIELD_POSITION_ID.GULLY, _FIELD_POSITION_ID.POINT, _FIELD_POSITION_ID.COVER,
        _FIELD_POSITION_ID.MID_OFF, _FIELD_POSITION_ID.MID_ON, _FIELD_POSITION_ID.MID_WICKET,
        _FIELD_POSITION_ID.THIRD_MAN, _FIELD_POSITION_ID.DEEP_FINE_LEG,
    };

    public static readonly _FIELD_POSITION_ID[] Set2 =
    {
        _FIELD_POSITION_ID.SLIP_1, _FIELD_POSITION_ID.POINT, _FIELD_POSITION_ID.COVER, _FIELD_POSITION_ID.MID_OFF,
        _FIELD_POSITION_ID.MID_ON, _FIELD_POSITION_ID.MID_WICKET, _FIELD_POSITION_ID.SHORT_FINE_LEG,
        _FIELD_POSITION_ID.THIRD_MAN, _FIELD_POSITION_ID.DEEP_SQUARE_LEG,
    };

    // Middle overs: four outside.
    public static readonly _FIELD_POSITION_ID[] Set3 =
    {
        _FIELD_POSITION_ID.POINT, _FIELD_POSITION_ID.COVER, _FIELD_POSITION_ID.MID_OFF, _FIELD_POSITION_ID.MID_ON,
        _FIELD_POSITION_ID.SQUARE_LEG, _FIELD_POSITION_ID.DEEP_COVER, _FIELD_POSITION_ID.LONG_ON,
        _FIELD_POSITION_ID.DEEP_MID_WICKET, _FIELD_POSITION_ID.DEEP_FINE_LEG,
    };

    public static readonly _FIELD_POSITION_ID[] Set4 =
    {
        _FIELD_POSITION_ID.BW_POINT, _FIELD_POSITION_ID.EXTRA_COVER, _FIELD_POSITION_ID.MID_OFF,
        _FIELD_POSITION_ID.MID_WICKET, _FIELD_POSITION_ID.SHORT_FINE_LEG, _FIELD_POSITION_ID.LONG_OFF,
        _FIELD_POSITION_ID.DEEP_POINT, _FIELD_POSITION_ID.DEEP_SQUARE_LEG, _FIELD_POSITION_ID.LONG_ON,
    };

    // Death overs: five outside, the most allowed.
    public static readonly _FIELD_POSITION_ID[] Set5 =
    {
        _FIELD_POSITION_ID.POINT, _FIELD_POSITION_ID.EXTRA_COVER, _FIELD_POSITION_ID.MID_OFF,
        _FIELD_POSITION_ID.MID_WICKET, _FIELD_POSITION_ID.LONG_OFF, _FIELD_POSITION_ID.DEEP_COVER,
        _FIELD_POSITION_ID.LONG_ON, _FIELD_POSITION_ID.DEEP_MID_WICKET, _FIELD_POSITION_ID.DEEP_FINE_LEG,
    };

    public static readonly _FIELD_POSITION_ID[] Set6 =
    {
        _FIELD_POSITION_ID.BW_POINT, _FIELD_POSITION_ID.COVER, _FIELD_POSITION_ID.MID_ON,
        _FIELD_POSITION_ID.SHORT_FINE_LEG, _FIELD_POSITION_ID.THIRD_MAN, _FIELD_POSITION_ID.DEEP_EXTRA_COVER,
        _FIELD_POSITION_ID.LONG_OFF, _FIELD_POSITION_ID.EXTRA_DEEP_MID_WICKET, _FIELD_POSITION_ID.LONG_LEG,
    };
}
