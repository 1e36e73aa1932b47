namespace RunChase.Platform;

/// <summary>Where a banner is shown.</summary>
public enum BannerPosition { Top, Bottom }

/// <summary>Kind of banner.</summary>
public enum BannerType { SmartBanner }

/// <summary>Told, with the advert's placement identifier, when an advert becomes ready.</summary>
public interface IAdReadyListener
{
    /// <summary>An advert of the placement can now be shown.</summary>
    void OnAdReady(string placementId);
}

/// <summary>The advertising service the game asks for adverts at fixed moments.</summary>
public interface IAdvertisingService
{
    /// <summary>Gets ready to deliver adverts; may be called more than once.</summary>
    void Initialize();
    /// <summary>Shows a banner until hidden.</summary>
    void ShowBanner(BannerPosition position, BannerType type);
    /// <summary>Removes the banner.</summary>
    void HideBanner();
    /// <summary>Shows an interstitial if one is ready; returns at once either way.</summary>
    void ShowInterstitial();
    /// <summary>Whether a rewarded video can be shown now.</summary>
    bool IsRewardVideoAvailable();
    /// <summary>Plays a rewarded video, then calls back once on the game thread: true when watched to the end.</summary>
    void ShowRewardedVideo(Action<bool> completed);
    /// <summary>Adds a readiness listener.</summary>
    void AddReadyListener(IAdReadyListener listener);
    /// <summary>Removes a readiness listener.</summary>
    void RemoveReadyListener(IAdReadyListener listener);
}

/// <summary>A service that never has an advert: nothing is shown and a rewarded request completes unwatched.</summary>
public sealed class NoAdvertsService : IAdvertisingService
{
    /// <inheritdoc />
    public void Initialize() { }
    /// <inheritdoc />
    public void ShowBanner(BannerPosition position, BannerType type) { }
    /// <inheritdoc />
    public void HideBanner() { }
    /// <inheritdoc />
    public void ShowInterstitial() { }
    /// <inheritdoc />
    public bool IsRewardVideoAvailable() => false;
    /// <inheritdoc />
    public void ShowRewardedVideo(Action<bool> completed) => Engine.Current.Post(() => completed(false));
    /// <inheritdoc />
    public void AddReadyListener(IAdReadyListener listener) { }
    /// <inheritdoc />
    public void RemoveReadyListener(IAdReadyListener listener) { }
}
