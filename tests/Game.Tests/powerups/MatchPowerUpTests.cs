/*
 * Checks power-ups from the intro panel to the ball in play: which kinds can be ticked, when the
 * stock is spent, which HUD slots show them and what a strength kind does to a hit. The tests
 * build a HudMatch, tick kinds with Tick while the intro is up, and call ToFirstBall to commit the
 * choice. Those that check slot contents by name call NameIcons first, because Slots identifies a
 * kind by the name of its sprite.
 */
using RunChase.Game.PowerUps;
using RunChase.Game.Tests.Hud;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.PowerUps;

public class MatchPowerUpTests
{
    private static MatchPowerUpSelect Bar(HudMatch m) => m.c.HudElements.PowerUpUI;

    /// <summary>
    /// Single also fails the test if a kind has no element or more than one.
    /// </summary>
    private static PowerUpSelectElement Element(HudMatch m, PW_ID kind) => Bar(m).PwElementList.Single(e => e.PowerUpID == kind);

    // Clicks an element on the intro panel through the real input path.
    private static void Tick(HudMatch m, params PW_ID[] kinds)
    {
        // The order of the taps matters: it becomes the order of SelectedList and of the filled
        // slots.
        foreach (var kind in kinds) m.host.TapObject(Element(m, kind).gameObject);
    }

    // A named picture per kind in the bar's icon table (the art is not loaded here).
    private static void NameIcons(HudMatch m)
    {
        // The table is indexed by the value of PW_ID and changed in place. A shown slot without a
        // sprite would read "?" in Slots.
        var icons = Bar(m).PW_Icons;
        for (var i = 0; i < icons.Length; i++) icons[i] = HudMatch.Picture(((PW_ID)i).ToString());
    }

    // The kinds whose icons the shown slots hold, in slot order; "-" for a hidden slot.
    private static string[] Slots(HudMatch m) =>
        Bar(m).PwHudSlots.Select(s => s.gameObject.activeSelf ? s.sprite?.name ?? "?" : "-").ToArray();

    [Fact]
    public void The_intro_offers_the_nine_tiered_kinds_with_their_counts_and_no_slot_shows_before_the_match()
    {
        using var m = new HudMatch();
        var kinds = Bar(m).PwElementList.Select(e => e.PowerUpID).Order().ToArray();
        // Sorted first, so the layout order of the elements does not matter, only that values 0 to
        // 8 each occur once.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => (PW_ID)i), kinds);
        Assert.All(Bar(m).PwElementList, e => Assert.True(e.gameObject.activeInHierarchy && !e.Tick.gameObject.activeSelf));
        Assert.Equal("x1", Element(m, PW_ID.GOLD_TIMING).CountText.text);
        Assert.Equal("x3", Element(m, PW_ID.IRON_ACCURACY).CountText.text);
        Assert.Equal(["-", "-", "-", "-"], Slots(m));

        // These two kinds have no element on the intro to tap, so the handler is called directly;
        // it must ignore them.
        Bar(m).OnPowerUpClick((int)PW_ID.SUPER_SHOT);
        Bar(m).OnPowerUpClick((int)PW_ID.REVERSE_BALL);
        Assert.Empty(Bar(m).SelectedList);
    }

    /// <summary>
    /// Each row holds the taps and the selection expected, in order. Another tier of the same group
    /// replaces the ticked one and goes to the end: gold timing, iron strength, silver timing, iron
    /// timing leaves iron strength, iron timing. A second tap on a ticked kind removes it without
    /// bringing back the tier it had replaced, so the last row ends empty.
    /// </summary>
    public static TheoryData<PW_ID[], PW_ID[]> Selections => new()
    {
        { [PW_ID.GOLD_TIMING, PW_ID.SILVER_TIMING], [PW_ID.SILVER_TIMING] },
        { [PW_ID.GOLD_STRENGTH, PW_ID.IRON_ACCURACY], [PW_ID.GOLD_STRENGTH, PW_ID.IRON_ACCURACY] },
        { [PW_ID.SILVER_STRENGTH, PW_ID.GOLD_STRENGTH, PW_ID.IRON_STRENGTH], [PW_ID.IRON_STRENGTH] },
        { [PW_ID.IRON_ACCURACY, PW_ID.GOLD_ACCURACY], [PW_ID.GOLD_ACCURACY] },
        { [PW_ID.SILVER_ACCURACY, PW_ID.IRON_TIMING, PW_ID.GOLD_STRENGTH], [PW_ID.SILVER_ACCURACY, PW_ID.IRON_TIMING, PW_ID.GOLD_STRENGTH] },
        { [PW_ID.GOLD_TIMING, PW_ID.IRON_STRENGTH, PW_ID.SILVER_TIMING, PW_ID.IRON_TIMING], [PW_ID.IRON_STRENGTH, PW_ID.IRON_TIMING] },
        { [PW_ID.IRON_ACCURACY, PW_ID.IRON_ACCURACY], [] },
        { [PW_ID.GOLD_TIMING, PW_ID.SILVER_TIMING, PW_ID.SILVER_TIMING], [] },
    };

    [Theory]
    [MemberData(nameof(Selections))]
    public void One_tier_of_each_group_can_be_ticked(PW_ID[] clicked, PW_ID[] selected)
    {
        using var m = new HudMatch();
        Tick(m, clicked);
        Assert.Equal(selected, Bar(m).SelectedList);
        Assert.All(Bar(m).PwElementList, e =>
        {
            Assert.Equal(selected.Contains(e.PowerUpID), e.Selected);
            Assert.Equal(e.Selected, e.Tick.gameObject.activeSelf);
        });
    }

    [Fact]
    public void A_kind_none_of_which_is_owned_cannot_be_ticked()
    {
        using var m = new HudMatch();
        // Using one empties the stock of this kind, so the tap that follows must have no effect.
        GetInstance().UsedPowerUp(PW_ID.GOLD_STRENGTH);
        Tick(m, PW_ID.GOLD_STRENGTH);
        Assert.False(Element(m, PW_ID.GOLD_STRENGTH).Selected);
        Assert.Empty(Bar(m).SelectedList);
    }

    [Fact]
    public void The_intro_tap_spends_one_of_each_ticked_kind_once_and_fills_the_slots_in_order()
    {
        using var m = new HudMatch();
        NameIcons(m);
        var stock = GetInstance();
        Tick(m, PW_ID.GOLD_TIMING, PW_ID.IRON_STRENGTH);
        // Ticking alone spends nothing; the stock drops only when the intro is tapped away.
        Assert.Equal((1, 3), (stock.GetPowerUpCount(PW_ID.GOLD_TIMING), stock.GetPowerUpCount(PW_ID.IRON_STRENGTH)));

        m.ToFirstBall();
        Assert.False(m.c.NextBallPause.BlockedBy!.activeSelf);
        Bar(m).UpdatePowerUpUsed(); // a second commit spends nothing
        // The intro is already hidden, so its handler is called directly to show that a repeated
        // tap spends nothing either.
        m.c.NextBallPause.BlockedBy.GetComponent<RunChase.Game.Batting.MatchIntro>()!.OnScreenTap();

        Assert.Equal((0, 2), (stock.GetPowerUpCount(PW_ID.GOLD_TIMING), stock.GetPowerUpCount(PW_ID.IRON_STRENGTH)));
        // Positions 2 and 6 belong to the two ticked kinds and are one lower; the other nine must
        // still equal their defaults.
        Assert.Equal(Enumerable.Range(0, 11).Select(i => stock.defaultPwCount[i] - (i is 2 or 6 ? 1 : 0)), stock.Pw_upCounts);
        Assert.Equal(["GOLD_TIMING", "IRON_STRENGTH", "-", "-"], Slots(m));
        Assert.True(Bar(m).CheckActive(PW_ID.GOLD_TIMING) && Bar(m).CheckActive(PW_ID.IRON_STRENGTH));
        // Another tier of a ticked group does not count as active.
        Assert.False(Bar(m).CheckActive(PW_ID.SILVER_TIMING));
    }

    [Fact]
    public void The_super_shot_takes_and_frees_its_own_slot_and_leaves_the_pre_match_icons_alone()
    {
        using var m = new HudMatch();
        NameIcons(m);
        Tick(m, PW_ID.SILVER_STRENGTH, PW_ID.GOLD_ACCURACY, PW_ID.IRON_TIMING);
        m.ToFirstBall();
        string[] chosen = ["SILVER_STRENGTH", "GOLD_ACCURACY", "IRON_TIMING"];
        Assert.Equal([.. chosen, "-"], Slots(m));
        var superShot = m.c.HudElements.PwBtn_SuperShot.gameObject;

        // The button is a toggle: the first tap puts the super shot in the slot after the three
        // chosen kinds, the second takes it out again.
        m.host.TapObject(superShot);
        Assert.Equal([.. chosen, "SUPER_SHOT"], Slots(m));
        m.host.TapObject(superShot);
        Assert.Equal([.. chosen, "-"], Slots(m));
        Bar(m).HudShowDisableLast(); // with no super shot shown, nothing goes
        Assert.Equal([.. chosen, "-"], Slots(m));

        m.host.TapObject(superShot);
        Assert.True(m.bot.FaceBowler());
        // The result is reported by hand, so the test need not play the ball out before the pause
        // for the next one appears.
        m.c.HudElements.ShowBallResult(0, RunChase.Game.Match._OUT_TYPE.NOT_OUT, 0, 0);
        Assert.True(m.host.RunUntil(() => m.c.NextBallPause.gameObject.activeSelf, 5f));
        Assert.Equal([.. chosen, "-"], Slots(m)); // the next ball drops the super shot only
        // The choice made before the match outlasts the ball, unlike the super shot.
        Assert.Equal([PW_ID.SILVER_STRENGTH, PW_ID.GOLD_ACCURACY, PW_ID.IRON_TIMING], Bar(m).SelectedList);
    }

    [Fact]
    public void A_strength_power_up_chosen_on_the_intro_boosts_the_hit()
    {
        using var m = new HudMatch();
        Tick(m, PW_ID.GOLD_STRENGTH);
        m.ToFirstBall();
        m.c.Ball.SetBallHitParameter(0, 10, 16, 60);
        var v = m.c.Ball.curBallSpeed;
        // Only X and Y are measured. The expected 24 is 1.5 times the 16 passed in, which is the
        // boost of the ticked kind.
        Assert.Equal(24f, new Vec2(v.X, v.Y).Length(), 3);
    }
}
