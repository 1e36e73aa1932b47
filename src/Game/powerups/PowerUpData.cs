namespace RunChase.Game.PowerUps;

// Scaffolding to be replaced by the power-up stock: for now it only names the kinds of power-up.
public sealed class PowerUpData
{
    /// <summary>The kinds of power-up; 0 to 8 are three groups (strength, accuracy, timing) of three tiers.</summary>
    public enum PW_ID
    {
        NONE = -1,
        GOLD_STRENGTH = 0,
        GOLD_ACCURACY = 1,
        GOLD_TIMING = 2,
        SILVER_STRENGTH = 3,
        SILVER_ACCURACY = 4,
        SILVER_TIMING = 5,
        IRON_STRENGTH = 6,
        IRON_ACCURACY = 7,
        IRON_TIMING = 8,
        SUPER_SHOT = 9,
        REVERSE_BALL = 10,
        TOTAL_PW = 11,
    }
}
