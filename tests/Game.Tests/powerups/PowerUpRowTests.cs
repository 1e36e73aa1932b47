/*
 * Checks the inventory row that gives power-ups in return for watched adverts. The nested
 * Inventory builds a popup with one row and a grant popup in a test scene, and AdvertFixture
 * supplies the counted advert service and plays or closes its card. A press asks for an advert,
 * possibly after waiting for the service to finish resting; a completed one lowers the row's
 * counter, and at zero five power-ups go to the shared stock and the grant popup opens.
 */
using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using RunChase.Game.Scenes;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.PowerUps;

public class PowerUpRowTests
{
    private sealed class Inventory : IDisposable
    {
        public readonly AdvertFixture f = new();
        /// <summary>
        /// These are filled inside the scene's build callback, which runs within the constructor,
        /// so they are set before a test can use them.
        /// </summary>
        public GameObject menu = null!;
        public PopupTransform popup = null!;
        public PowerUpGrantPopUp grant = null!;
        public PowerUpRow row = null!;

        public Inventory(PW_ID kind, int adsNeeded)
        {
            f.BuildScene(() =>
            {
                menu = new GameObject("Menu");
                var (inventory, card) = MenuKit.Popup("Inventory", menu, new Vec2(1300, 800), "YOUR POWER-UPS");
                popup = inventory.GetComponent<PopupTransform>()!;
                grant = PowerUpRowBuilder.GrantPopUp(menu);
                // The title is "Silver Timing" whatever the kind, so a grant text that names
                // another power-up must have come from the kind.
                row = PowerUpRowBuilder.Row(card, Vec2.Zero, kind, "Silver Timing", adsNeeded, popup, grant);
            });
            // Gives the popup time to finish opening, so that taps land on the button.
            f.host.RunFor(0.5f);
        }

        /// <summary>
        /// The owned count, then the adverts still to watch: "2 3" means two owned and three to go.
        /// </summary>
        public string Labels => row.CountText.text + " " + row.CounterLabel.text;

        public void Press() => f.host.TapObject(row.AddMoreButton.gameObject);

        public void Dispose() => f.Dispose();
    }

    [Fact]
    public void A_row_needing_three_adverts_counts_only_watched_ones_and_grants_five_on_the_third()
    {
        using var inv = new Inventory(PW_ID.SILVER_TIMING, 3);
        var stock = GetInstance();
        Assert.Equal("2 3", inv.Labels);

        inv.Press();
        inv.f.Watch();
        Assert.Equal("2 2", inv.Labels);
        inv.Press();
        inv.f.Skip();
        Assert.Equal("2 2", inv.Labels); // closed early: nothing counted
        inv.Press();
        inv.f.Watch();
        Assert.Equal("2 1", inv.Labels);
        Assert.False(inv.grant.gameObject.activeSelf);

        inv.Press();
        inv.f.Watch();
        // The two owned at the start plus the five granted.
        Assert.Equal(7, stock.GetPowerUpCount(PW_ID.SILVER_TIMING));
        Assert.Equal("7 0", inv.Labels);
        // Three watched and one closed early: the skipped advert was still requested.
        Assert.Equal(4, inv.f.ads.rewardedRequests);
        Assert.True(inv.grant.gameObject.activeSelf);
        Assert.Equal(("You added 5 Silver Timing to your inventory", "+20% Hit Timing !!"), (inv.grant.FirstLine.text, inv.grant.SecondLine.text));
        Assert.True(inv.popup.isPopupHidden); // the inventory is on its way out
        Assert.True(inv.f.host.RunUntil(() => !inv.popup.gameObject.activeSelf, 2f));

        // Showing the inventory again starts a new round, with the counter back at three.
        inv.popup.gameObject.SetActive(true);
        Assert.Equal("7 3", inv.Labels);
    }

    [Fact]
    public void A_double_press_makes_one_request_and_the_button_waits_for_its_completion()
    {
        using var inv = new Inventory(PW_ID.GOLD_STRENGTH, 2);
        inv.Press();
        inv.Press();
        // Direct calls get past the disabled button, so the row itself must refuse a second
        // request.
        inv.row.OnAddMore();
        inv.row.ShowAd();
        Assert.False(inv.row.AddMoreButton.interactable);
        inv.f.WaitForCard();
        // Long enough for the card, the rest after it and one more second, so a queued second
        // request would have had time to show up.
        inv.f.host.RunFor(HouseAdvertService.CardSeconds + HouseAdvertService.RestSeconds + 1f);
        Assert.Equal(1, inv.f.ads.rewardedRequests);
        Assert.Equal(1, inv.row.AdViewed);
        Assert.True(inv.row.AddMoreButton.interactable);
    }

    [Fact]
    public void A_row_hidden_before_its_advert_comes_asks_for_none_and_can_be_pressed_again()
    {
        using var inv = new Inventory(PW_ID.GOLD_STRENGTH, 2);
        inv.row.OnAddMore(); // still resting after start-up: the row waits
        inv.popup.gameObject.SetActive(false);
        // Longer than the start-up rest, so a row that was still waiting would have made its
        // request by now.
        inv.f.host.RunFor(2f);
        Assert.Equal(0, inv.f.ads.rewardedRequests);
        inv.popup.gameObject.SetActive(true);
        Assert.True(inv.row.AddMoreButton.interactable);
        Assert.True(inv.f.host.RunUntil(() => inv.popup.isTransformDone, 2f)); // settled where it can be pressed
        inv.Press();
        inv.f.Watch();
        Assert.Equal(1, inv.row.AdViewed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void One_advert_is_always_asked_for(int adsNeeded)
    {
        using var inv = new Inventory(PW_ID.REVERSE_BALL, adsNeeded);
        // Zero is raised to one, so both cases start with the same counter.
        Assert.Equal("6 1", inv.Labels);
        inv.Press();
        inv.f.Watch();
        // Six owned at the start plus five granted.
        Assert.Equal(11, GetInstance().GetPowerUpCount(PW_ID.REVERSE_BALL));
        Assert.Equal("You added 5 Ball Reverses to your inventory", inv.grant.FirstLine.text);
    }

    [Fact]
    public void A_completion_after_the_menu_has_gone_still_grants_to_the_stock()
    {
        using var inv = new Inventory(PW_ID.IRON_ACCURACY, 1);
        inv.Press();
        inv.f.WaitForCard();
        // Destroys the row and both popups while the card is still up, so the completion finds no
        // screen left to update.
        GameObject.Destroy(inv.menu);
        inv.f.host.RunFor(HouseAdvertService.CardSeconds + 0.1f);
        // Three owned at the start plus five granted, although nothing can show it.
        Assert.Equal(8, GetInstance().GetPowerUpCount(PW_ID.IRON_ACCURACY));
    }
}
