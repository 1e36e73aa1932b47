namespace RunChase.Game.PowerUps;

/// <summary>
/// The menu pop-up that offers one random power-up for one rewarded advert. Its button is usable exactly while
/// a request would reach the service: a video is available and none is pending.
/// </summary>
public sealed class RewardAdPopUp : Component
{
    public Text TextContent = null!;
    /// <summary>Starts the advert.</summary>
    public Button BtnShowAd = null!;
    /// <summary>The menu's button that opens this pop-up again, hidden while it is up.</summary>
    public GameObject BtnShowPop = null!;

    protected override void OnEnable()
    {
        BtnShowPop.SetActive(false);
        FollowAvailability();
    }

    protected override void Update() => FollowAvailability();

    private void FollowAvailability()
    {
        var usable = AdHelper.GetInstance().CanRequest;
        if (BtnShowAd.interactable != usable) BtnShowAd.interactable = usable;
    }

    /// <summary>Asks for a rewarded video for a power-up; the menu grants it when the video is watched.</summary>
    public void OnShowAd()
    {
        AdHelper.GetInstance().ShowRewardAd(true);
        FollowAvailability();
    }

    /// <summary>Shows the menu's button again.</summary>
    public void OnClose() => BtnShowPop.SetActive(true);

    public void SetContentString(string msg) => TextContent.text = msg;
}
