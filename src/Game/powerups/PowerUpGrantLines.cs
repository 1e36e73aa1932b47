/*
 * Looks up a pair of fixed texts by using the kind's number as an index into a table; NONE,
 * TOTAL_PW and other values outside 0..10 give two empty strings instead of an index error.
 */
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>The two lines that tell the player what an inventory row's grant of five gave.</summary>
public static class PowerUpGrantLines
{
    /// <summary>
    /// Entries must stand in PW_ID order: SILVER_TIMING is 5 and so reads the sixth pair, "+20% Hit
    /// Timing !!". A kind added before TOTAL_PW needs its pair here, or its lookup runs past the
    /// end. The 5 in the texts is typed out and must match PowerUpRow's Grant.
    /// </summary>
    private static readonly (string first, string second)[] Lines =
    {
        ("You added 5 Golden Strength to your inventory", "+50% Hitting Strength !!"),
        ("You added 5 Golden Accuracy to your inventory", "+50% Hit Accuracy !!"),
        ("You added 5 Golden Timing to your inventory", "+50% Hit Timing !!"),
        ("You added 5 Silver Strength to your inventory", "+20% Hitting Strength !!"),
        ("You added 5 Silver Accuracy to your inventory", "+20% Hit Accuracy !!"),
        ("You added 5 Silver Timing to your inventory", "+20% Hit Timing !!"),
        ("You added 5 Iron Strength to your inventory", "+10% Hitting Strength !!"),
        ("You added 5 Iron Accuracy to your inventory", "+10% Hit Accuracy !!"),
        ("You added 5 Iron Timing to your inventory", "+10% Hit Timing !!"),
        ("You added 5 Super Shots to your inventory", "Hit for a Super Shot"),
        ("You added 5 Ball Reverses to your inventory", "Undo last ball result !"),
    };

    /// <summary>The lines for a kind; empty for no kind.</summary>
    public static (string first, string second) For(PW_ID kind) =>
        kind is >= 0 and < PW_ID.TOTAL_PW ? Lines[(int)kind] : ("", "");
}
