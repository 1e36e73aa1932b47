namespace RunChase.Game.Tests.PowerUps;

/// <summary>The game's own advert service, counting the rewarded requests that reach it.</summary>
internal sealed class CountedHouseAds : IAdvertisingService
{
    public readonly HouseAdvertService house = new(["a tip"]);
    public int rewardedRequests, interstitials;

    public void Initialize() => house.Initialize();
    public void ShowBanner(BannerPosition position, BannerType type) => house.ShowBanner(position, type);
    public void HideBanner() => house.HideBanner();
    public void ShowInterstitial()
    {
        interstitials++;
        house.ShowInterstitial();
    }
    public bool IsRewardVideoAvailable() => house.IsRewardVideoAvailable();
    public void AddReadyListener(IAdReadyListener listener) => house.AddReadyListener(listener);
    public void RemoveReadyListener(IAdReadyListener listener) => house.RemoveReadyListener(listener);

    public void ShowRewardedVideo(Action<bool> completed)
    {
        rewardedRequests++;
        house.ShowRewardedVideo(completed);
    }
}

/// <summary>A headless engine with the counted house service, and ways to watch or skip its card.</summary>
internal sealed class AdvertFixture : IDisposable
{
    public readonly CountedHouseAds ads = new();
    public readonly HeadlessHost host;

    public AdvertFixture() => host = new HeadlessHost(new EngineOptions { ads = ads });

    public bool cardShown => ads.house.cardShown;

    /// <summary>Builds objects as a scene does (their Awake after the whole build), and runs its first frame.</summary>
    public void BuildScene(Action build)
    {
        host.engine.scenes.Register("Test", build);
        SceneManager.LoadScene("Test");
        host.RunFrame();
    }

    public void WaitForCard() => Assert.True(host.RunUntil(() => cardShown, 3f), "no card came up");

    /// <summary>Waits for the card, watches it to the end and lets the completion arrive.</summary>
    public void Watch()
    {
        WaitForCard();
        Assert.True(host.RunUntil(() => !cardShown, HouseAdvertService.CardSeconds + 0.1f));
        host.RunFrames(2);
    }

    /// <summary>Waits for the card and closes it early.</summary>
    public void Skip()
    {
        WaitForCard();
        host.RunFor(1f);
        ads.house.CloseCard();
        host.RunFrames(2);
    }

    public void Dispose() => host.Dispose();
}
