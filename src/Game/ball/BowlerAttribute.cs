namespace RunChase.Game.Ball;

/// <summary>The kinds of bowler and the profile record a bowler is described by.</summary>
public static class BowlerAttribute
{
    /// <summary>Kind of bowler.</summary>
    public enum BOWLER_TYPE
    {
        FAST = 0,
        OFF_SPIN = 1,
    }

    /// <summary>One bowler's ratings; speed, swing and spin are divided by 100 by the ball.</summary>
    public struct _BowlerProfile
    {
        public BOWLER_TYPE type;
        public float speed;
        public float swing;
        public float spin;
        public float accuracy;
    }
}
