/*
 * Holds the advert card's texts as a plain table and keeps no position in it, so the code that
 * shows a card must track whose turn it is.
 */
namespace RunChase.Game.PowerUps;

/// <summary>The tips the game's own advert card shows, one per card in turn.</summary>
public static class AdvertTips
{
    /// <summary>
    /// The texts restate rules by hand: the five power-ups per row are Grant in PowerUpRow, and one
    /// tier per group comes from PowerUpGroups.Rivals. Changing either means editing the sentence
    /// here too.
    /// </summary>
    public static readonly string[] All =
    {
        "Swipe the way you want the ball to go: a swipe up the screen drives it straight back past the bowler.",
        "Swing as the ball reaches the bat: early or late timing sends it off the middle and short of the rope.",
        "Tab switches between lofted, grounded and defensive shots before the ball is bowled.",
        "Press R to set off for a run, and again to turn for the next; a throw that beats you is a run-out.",
        "Gold strength makes your hits fly half as far again, silver a fifth, iron a tenth.",
        "Pick one tier of strength, accuracy and timing each before the match: they act on every ball.",
        "A super shot always meets the ball in the middle with full power, for one delivery.",
        "A reverse ball undoes the last delivery: the runs, the wicket and the ball itself.",
        "Watch the pitch marker: its arrows show which way the ball will swing or turn.",
        "Every inventory row earns five power-ups once you have watched its adverts to the end.",
    };
}
