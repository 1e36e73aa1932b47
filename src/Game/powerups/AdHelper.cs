using RunChase.Game.Menus;
using static RunChase.Game.PowerUps.PowerUpData;

namespace RunChase.Game.PowerUps;

/// <summary>
/// The game's one way to ask for rewarded adverts, kept across scene changes. Only one request is pending at a
/// time: a second one while it is (a double click) is refused, so nothing is granted twice or for the wrong
/// purpose. Availability is read from the service at each request. The completion reaches the game once, on the
/// game thread on a later frame, whatever thread or moment the service answers from.
/// </summary>
public sealed class AdHelper : Component
{
    /// <summary>Rewarded adverts are allowed.</summary>
    public bool AdActive = true;
    /// <summary>A rewarded video could be shown at the last request.</summary>
    public bool rewardAdAvailable;
    /// <summary>What the pending (or last) request through <see cref="ShowRewardAd(bool)"/> is for: true for a power-up.</summary>
    public bool isRewardedPowerUp;

    private Action<bool>? _pending;
    // Numbers the requests, so an answer can only complete the request it was given for.
    private int _request;

    /// <summary>The wrapper, created on an object of its own on first use.</summary>
    public static AdHelper GetInstance() => GameServices.Get<AdHelper>();

    /// <summary>Whether a rewarded request is waiting for its completion.</summary>
    public bool requestPending => _pending != null;

    /// <summary>Whether a rewarded request made now would reach the service.</summary>
    public bool CanRequest => AdActive && !requestPending && Engine.Current.ads.IsRewardVideoAvailable();

    protected override void Awake()
    {
        if (!GameServices.Claim(this))
        {
            Destroy(gameObject);
            return;
        }
        GameObject.DontDestroyOnLoad(gameObject);
    }

    /// <summary>Asks for a rewarded video whose completion grants a power-up (true) or the retry of a lost match (false).</summary>
    public void ShowRewardAd(bool isPowerUp)
    {
        if (!Request()) return;
        isRewardedPowerUp = isPowerUp;
        Send(CompleteMethod);
    }

    /// <summary>Asks for a rewarded video with a completion of the caller's own; false, asking nothing, when refused.</summary>
    public bool ShowRewardAd(Action<bool> completed)
    {
        if (!Request()) return false;
        Send(completed);
        return true;
    }

    private bool Request()
    {
        if (!AdActive || requestPending) return false;
        rewardAdAvailable = Engine.Current.ads.IsRewardVideoAvailable();
        return rewardAdAvailable;
    }

    // The service's answer, from wherever and whenever it comes, is handed to the game thread; only the first
    // answer to the pending request counts.
    private void Send(Action<bool> completion)
    {
        _pending = completion;
        var request = ++_request;
        Engine.Current.ads.ShowRewardedVideo(completed => Engine.Current.Post(() => Complete(request, completed)));
    }

    private void Complete(int request, bool completed)
    {
        if (request != _request || _pending == null) return;
        var completion = _pending;
        _pending = null;
        completion(completed);
    }

    /// <summary>
    /// The completion of <see cref="ShowRewardAd(bool)"/>: a watched advert grants the reward. A power-up goes to
    /// the stock even when the menu has gone, and is shown only by a live menu; a retry needs the menu's
    /// challenge-end screen.
    /// </summary>
    public void CompleteMethod(bool completed)
    {
        if (!completed) return;
        var menu = MenuController.Instance;
        if (IsLive(menu)) menu!.RewardPowerUpReceived(isRewardedPowerUp);
        else if (isRewardedPowerUp) GrantRandomPowerUp();
    }

    /// <summary>Adds one power-up of the reward draw to the stock; the kind drawn.</summary>
    public static PW_ID GrantRandomPowerUp()
    {
        var stock = PowerUpData.GetInstance();
        var id = stock.GetRewardPowerUp();
        stock.IncreasedPowerUp(id, 1);
        return id;
    }
}
