/*
 * Covers rewarded adverts outside the inventory row: the offer popup, the AdHelper wrapper and the
 * interstitial asked for on a pause. AdHelper stands between the game and the advert service; it
 * lets one request through at a time, holds the answer until a later frame and then passes it to a
 * callback or grants a power-up. The popup test and the pause test run on the counted house
 * service, while the wrapper test uses HastyAds to force answers at an awkward moment.
 */
using RunChase.Game.PowerUps;
using RunChase.Game.Scenes;
using RunChase.Game.Tests.Hud;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.Tests.PowerUps;

public class RewardedAdvertTests
{
    /// <summary>
    /// The total over all kinds, so a test can see that one power-up was granted without knowing
    /// which kind it was.
    /// </summary>
    private static int Owned() => GetInstance().Pw_upCounts.Sum();

    [Fact]
    public void The_reward_popups_button_follows_availability_and_a_watched_advert_grants_one_power_up()
    {
        using var f = new AdvertFixture();
        GameObject opener = null!;
        RewardAdPopUp offer = null!;
        f.BuildScene(() =>
        {
            opener = new GameObject("Opener");
            offer = PowerUpRowBuilder.RewardAdPopUp(new GameObject("Menu"), opener);
        });
        var before = Owned();
        offer.gameObject.SetActive(true);
        f.host.RunFrame();
        Assert.False(opener.activeSelf);
        Assert.False(offer.BtnShowAd.interactable); // the service rests for a second after start-up
        Assert.True(f.host.RunUntil(() => offer.BtnShowAd.interactable, 1.1f));

        f.host.TapObject(offer.BtnShowAd.gameObject);
        f.host.TapObject(offer.BtnShowAd.gameObject);
        // Called directly, because a tap on a disabled button does not prove that the popup itself
        // refuses.
        offer.OnShowAd();
        Assert.True(f.cardShown);
        Assert.False(offer.BtnShowAd.interactable);
        f.Watch();
        Assert.Equal(1, f.ads.rewardedRequests);
        Assert.Equal(before + 1, Owned()); // no menu to show it: it goes to the stock
        // The service rests again after a card, so the button stays off until RestSeconds have
        // gone by.
        Assert.False(offer.BtnShowAd.interactable);
        Assert.True(f.host.RunUntil(() => offer.BtnShowAd.interactable, HouseAdvertService.RestSeconds + 0.1f));

        offer.OnShowAd();
        f.Skip();
        // An advert closed early leaves the total where the watched one put it.
        Assert.Equal(before + 1, Owned());
        offer.OnClose();
        Assert.True(opener.activeSelf);
    }

    /// <summary>A service that answers at once, inside the request, and then again.</summary>
    private sealed class HastyAds : IAdvertisingService
    {
        public bool available = true;
        public int requests;
        public void Initialize() { }
        public void ShowBanner(BannerPosition position, BannerType type) { }
        public void HideBanner() { }
        public void ShowInterstitial() { }
        public bool IsRewardVideoAvailable() => available;
        public void AddReadyListener(IAdReadyListener listener) { }
        public void RemoveReadyListener(IAdReadyListener listener) { }

        public void ShowRewardedVideo(Action<bool> completed)
        {
            requests++;
            // Two contradicting answers arrive before the request has even returned; the wrapper
            // must keep the first and drop the second.
            completed(true);
            completed(false);
        }
    }

    [Fact]
    public void The_wrapper_asks_only_when_a_video_is_available_and_delivers_one_answer_on_a_later_frame()
    {
        var ads = new HastyAds { available = false };
        using var host = new HeadlessHost(new EngineOptions { ads = ads });
        var helper = AdHelper.GetInstance();
        var before = Owned();
        helper.ShowRewardAd(isPowerUp: false);
        // With no video available the request stops in the wrapper and never reaches the service.
        Assert.Equal(0, ads.requests);
        Assert.False(helper.isRewardedPowerUp);

        ads.available = true;
        var answers = new List<bool>();
        Assert.True(helper.ShowRewardAd(answers.Add));
        // The first request is still pending although the service has already answered, because
        // the answer has not been delivered yet.
        Assert.False(helper.ShowRewardAd(answers.Add));
        helper.ShowRewardAd(isPowerUp: true); // refused while one is pending: not for the wrong purpose
        // Delivery waits for a frame, so a caller is never called back from inside its own
        // request.
        Assert.Empty(answers);
        Assert.False(helper.isRewardedPowerUp);
        host.RunFrames(3);
        Assert.Equal([true], answers);
        Assert.Equal(1, ads.requests);

        helper.ShowRewardAd(isPowerUp: true);
        host.RunFrames(3);
        Assert.Equal(before + 1, Owned());
        helper.ShowRewardAd(isPowerUp: false); // a retry with no menu to take it grants nothing
        host.RunFrames(3);
        Assert.Equal(before + 1, Owned());
        // The callback request, the power-up and the retry; the refused calls and the unavailable
        // one add nothing.
        Assert.Equal(3, ads.requests);
    }

    [Fact]
    public void The_wrapper_outlives_scene_changes_and_a_second_copy_removes_itself()
    {
        using var host = new HeadlessHost();
        host.engine.scenes.Register("Other", () => new GameObject("Thing"));
        var helper = AdHelper.GetInstance();
        // Loading another scene clears the objects of the current one, so the helper must be kept
        // apart from them to survive.
        SceneManager.LoadScene("Other");
        host.RunFrame();
        Assert.Same(helper, AdHelper.GetInstance());
        Assert.False(helper.destroyed);

        var copy = new GameObject("AdHelper").AddComponent<AdHelper>();
        // The copy is gone after a frame, and GetInstance still has to return the first helper.
        host.RunFrame();
        Assert.True(copy.destroyed);
        Assert.Same(helper, AdHelper.GetInstance());
    }

    [Fact]
    public void Pausing_a_match_asks_for_an_interstitial_and_pauses_at_once_with_no_card()
    {
        var ads = new CountedHouseAds();
        using var m = new HudMatch(options: new EngineOptions { ads = ads });
        m.ToFirstBall();
        m.host.RunFor(1f);
        m.c.OnGamePause();
        Assert.Equal(1, ads.interstitials);
        Assert.True(m.c.PauseMenu.gameObject.activeSelf);
        Assert.False(ads.house.cardShown);
        // Asking for an interstitial must not use up the rewarded video or start the service's
        // rest.
        Assert.True(ads.IsRewardVideoAvailable());
    }
}
