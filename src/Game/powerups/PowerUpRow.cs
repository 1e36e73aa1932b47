using System.Collections;
using RunChase.Game.Presentation;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>
/// A row of the menu's power-up inventory: the kind's icon and stock, and a button that earns five more once
/// the row's number of rewarded adverts has been watched to the end. The row waits for one advert at a time,
/// its button disabled meanwhile. A completion that arrives after the menu has gone still counts, and a grant
/// still reaches the stock; only the screens that are live show it.
/// </summary>
public sealed class PowerUpRow : Component, IAdReadyListener
{
    private const int Grant = 5;
    private static readonly WaitForSeconds AskAgain = new(0.5f);

    /// <summary>Owned count, as a bare number.</summary>
    public Text CountText = null!;
    public PW_ID PowerId;
    public Image PowerUpIcon = null!;
    /// <summary>Adverts to watch for one grant; at least one is always asked for.</summary>
    public int AdsNeededToShow = 1;
    /// <summary>Adverts watched towards the next grant; not kept between runs.</summary>
    public int AdViewed;
    /// <summary>The row object's name.</summary>
    public string ID = "";
    /// <summary>Adverts still to watch.</summary>
    public Text CounterLabel = null!;
    /// <summary>The row's name, copied when an advert is asked for.</summary>
    public string current = "";
    /// <summary>The row's button, which calls <see cref="OnAddMore"/>.</summary>
    public Button AddMoreButton = null!;
    /// <summary>The inventory pop-up, closed when a grant is shown.</summary>
    public PopupTransform? InventoryPopup;
    /// <summary>Shows a grant.</summary>
    public PowerUpGrantPopUp? GrantPopup;

    // From the button's press until the advert's completion (or until the row is hidden before asking).
    private bool _waiting;
    private bool _asked;

    private int Needed => Math.Max(1, AdsNeededToShow);

    protected override void Awake()
    {
        GetInstance().ConnectPowerUpSprite(PowerId, PowerUpIcon.sprite);
        ID = gameObject.name;
    }

    protected override void OnEnable()
    {
        // A wait cut short by hiding the row never reached the service.
        if (_waiting && !_asked) StopWaiting();
        ShowCounts();
    }

    protected override void OnDisable() => Engine.Current.ads.RemoveReadyListener(this);

    protected override void OnDestroy() => Engine.Current.ads.RemoveReadyListener(this);

    /// <summary>The row's button: listens for adverts and waits for one, unless it is waiting already.</summary>
    public void OnAddMore()
    {
        if (_waiting) return;
        Engine.Current.ads.AddReadyListener(this);
        current = ID;
        ShowAd();
    }

    /// <summary>Waits for an advert without listening, unless the row is waiting already.</summary>
    public void ShowAd()
    {
        if (_waiting) return;
        _waiting = true;
        _asked = false;
        AddMoreButton.interactable = false;
        StartCoroutine(WaitForAd());
    }

    /// <summary>Asks every half second until a rewarded video can be had, then asks for it.</summary>
    public IEnumerator WaitForAd()
    {
        var ads = AdHelper.GetInstance();
        while (!ads.CanRequest) yield return AskAgain;
        _asked = ads.ShowRewardAd(CompleteMethod);
        if (!_asked) StopWaiting();
    }

    /// <summary>The advert's completion: a watched one counts, and the last one needed grants five.</summary>
    public void CompleteMethod(bool completed)
    {
        StopWaiting();
        if (!completed) return;
        AdViewed++;
        var live = IsLive(this);
        // After a grant the label reads 0 until the row is shown again.
        if (live) CounterLabel.text = (Needed - AdViewed).ToString();
        if (AdViewed >= Needed)
        {
            GetInstance().IncreasedPowerUp(PowerId, Grant);
            ShowGrant();
            AdViewed = 0;
            Engine.Current.ads.RemoveReadyListener(this);
        }
        if (live) CountText.text = GetInstance().GetPowerUpCount(PowerId).ToString();
    }

    private void ShowGrant()
    {
        if (IsLive(InventoryPopup) && InventoryPopup!.gameObject.activeInHierarchy) InventoryPopup.OnClosePopUp();
        if (IsLive(GrantPopup) && GrantPopup!.transform.parent?.gameObject.activeInHierarchy != false) GrantPopup.Show(PowerId);
    }

    private void StopWaiting()
    {
        _waiting = false;
        _asked = false;
        if (IsLive(AddMoreButton)) AddMoreButton.interactable = true;
    }

    private void ShowCounts()
    {
        CountText.text = GetInstance().GetPowerUpCount(PowerId).ToString();
        CounterLabel.text = (Needed - AdViewed).ToString();
    }

    /// <inheritdoc />
    public void OnAdReady(string placementId) => Debug.Log("Advert ready: " + placementId);
}
