namespace RunChase.Game.Menus;

/// <summary>
/// Rewarded requests of the menu, straight to the engine's advertising service: a video watched to the end
/// hands its reward to the menu controller; one skipped, failed or unavailable grants nothing.
/// </summary>
public static class RewardedAds
{
    /// <summary>Asks for a rewarded video for a power-up (true) or for the retry of a lost match (false).</summary>
    public static void ShowRewardAd(bool isPowerUp)
    {
        var ads = Engine.Current.ads;
        if (!ads.IsRewardVideoAvailable()) return;
        ads.ShowRewardedVideo(completed =>
        {
            if (completed && Component.IsLive(MenuController.Instance)) MenuController.Instance!.RewardPowerUpReceived(isPowerUp);
        });
    }
}
