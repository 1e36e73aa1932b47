using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>
/// Strength, accuracy and timing each come in gold, silver and iron tiers, of which one can be in force; the
/// super shot and the reverse ball belong to no group.
/// </summary>
public static class PowerUpGroups
{
    private static readonly PW_ID[] None = Array.Empty<PW_ID>();

    // The tiers a selection unticks, in the order they are unticked, by kind 0..8.
    private static readonly PW_ID[][] RivalTiers =
    {
        new[] { PW_ID.SILVER_STRENGTH, PW_ID.IRON_STRENGTH },
        new[] { PW_ID.SILVER_ACCURACY, PW_ID.IRON_ACCURACY },
        new[] { PW_ID.SILVER_TIMING, PW_ID.IRON_TIMING },
        new[] { PW_ID.GOLD_STRENGTH, PW_ID.IRON_STRENGTH },
        new[] { PW_ID.GOLD_ACCURACY, PW_ID.IRON_ACCURACY },
        new[] { PW_ID.GOLD_TIMING, PW_ID.IRON_TIMING },
        new[] { PW_ID.GOLD_STRENGTH, PW_ID.SILVER_STRENGTH },
        new[] { PW_ID.SILVER_ACCURACY, PW_ID.GOLD_ACCURACY },
        new[] { PW_ID.SILVER_TIMING, PW_ID.GOLD_TIMING },
    };

    /// <summary>Whether the kind is one of the nine tiered kinds that can be taken into a match.</summary>
    public static bool IsTiered(PW_ID id) => id is >= PW_ID.GOLD_STRENGTH and <= PW_ID.IRON_TIMING;

    /// <summary>The other tiers of the kind's group, in the order a selection of it unticks them; none outside the groups.</summary>
    public static IReadOnlyList<PW_ID> Rivals(PW_ID id) => IsTiered(id) ? RivalTiers[(int)id] : None;
}
