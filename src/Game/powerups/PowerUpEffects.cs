using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>
/// Every power-up kind: the two lines that tell the player what a grant of five gave, and what the kind does to a
/// hit. Of the tiered kinds only the strongest in force of each family counts (gold, then silver, then iron).
/// </summary>
public static class PowerUpEffects
{
    /// <summary>What one kind does: hit speed × Strength, bat window × TimingReach, shot reach + AccuracyReach with
    /// the ball's offset from the bat × AccuracyPull; a super shot connects anywhere in time and line.</summary>
    private readonly record struct Effect(
        string Added, string Line,
        float Strength = 1f, float TimingReach = 1f, float AccuracyReach = 0f, float AccuracyPull = 1f);

    private static readonly Effect[] Kinds =
    {
        new("You added 5 Golden Strength to your inventory", "+50% Hitting Strength !!", Strength: 1.5f),
        new("You added 5 Golden Accuracy to your inventory", "+50% Hit Accuracy !!", AccuracyReach: 120f, AccuracyPull: 0.5f),
        new("You added 5 Golden Timing to your inventory", "+50% Hit Timing !!", TimingReach: 1.5f),
        new("You added 5 Silver Strength to your inventory", "+20% Hitting Strength !!", Strength: 1.2f),
        new("You added 5 Silver Accuracy to your inventory", "+20% Hit Accuracy !!", AccuracyReach: 80f, AccuracyPull: 0.8f),
        new("You added 5 Silver Timing to your inventory", "+20% Hit Timing !!", TimingReach: 1.2f),
        new("You added 5 Iron Strength to your inventory", "+10% Hitting Strength !!", Strength: 1.1f),
        new("You added 5 Iron Accuracy to your inventory", "+10% Hit Accuracy !!", AccuracyReach: 40f, AccuracyPull: 0.9f),
        new("You added 5 Iron Timing to your inventory", "+10% Hit Timing !!", TimingReach: 1.1f),
        new("You added 5 Super Shots to your inventory", "Hit for a Super Shot", Strength: 1.5f),
        new("You added 5 Ball Reverses to your inventory", "Undo last ball result !"),
    };

    /// <summary>The grant lines of a kind; empty for no kind.</summary>
    public static (string first, string second) Lines(PW_ID kind) =>
        IsKind(kind) ? (Kinds[(int)kind].Added, Kinds[(int)kind].Line) : ("", "");

    /// <summary>Hit speed after the strongest strength power-up in force, then the super shot's boost on top.</summary>
    public static float BoostedHitSpeed(float speed, MatchPowerUpSelect inForce)
    {
        var tier = Strongest(inForce, PW_ID.GOLD_STRENGTH);
        if (tier != PW_ID.NONE) speed *= Kinds[(int)tier].Strength;
        if (inForce.CheckActive(PW_ID.SUPER_SHOT)) speed *= Kinds[(int)PW_ID.SUPER_SHOT].Strength;
        return speed;
    }

    /// <summary>How much the strongest timing power-up in force widens the bat window.</summary>
    public static float TimingReach(MatchPowerUpSelect inForce)
    {
        var tier = Strongest(inForce, PW_ID.GOLD_TIMING);
        return tier == PW_ID.NONE ? 1f : Kinds[(int)tier].TimingReach;
    }

    /// <summary>How far the strongest accuracy power-up in force extends the shot's reach, and how much it pulls the ball's offset towards the bat.</summary>
    public static (float reach, float pull) AccuracyAid(MatchPowerUpSelect inForce)
    {
        var tier = Strongest(inForce, PW_ID.GOLD_ACCURACY);
        return tier == PW_ID.NONE ? (0f, 1f) : (Kinds[(int)tier].AccuracyReach, Kinds[(int)tier].AccuracyPull);
    }

    // The family's kinds stand a tier apart in the enumeration, gold first; the first in force is the strongest.
    private static PW_ID Strongest(MatchPowerUpSelect inForce, PW_ID gold)
    {
        for (var id = gold; PowerUpGroups.IsTiered(id); id += TierStep)
            if (inForce.CheckActive(id)) return id;
        return PW_ID.NONE;
    }

    private const int TierStep = PW_ID.SILVER_STRENGTH - PW_ID.GOLD_STRENGTH;

    private static bool IsKind(PW_ID id) => id is >= 0 and < PW_ID.TOTAL_PW;
}
