namespace RunChase.Platform;

/// <summary>
/// The game's own adverts, with no network: no banner and no interstitial; a rewarded video is a card of
/// the game's (a tip and a countdown of game time) that the host draws over everything. Watched to the
/// end it completes with true, closed early with false. One card at a time; it is available one second
/// after start-up and one second after each card closes.
/// </summary>
public sealed class HouseAdvertService : IAdvertisingService
{
    /// <summary>Game time a card stays before it counts as watched.</summary>
    public const float CardSeconds = 5f;
    /// <summary>Game time after start-up, and after a card closes, before the next card can be shown.</summary>
    public const float RestSeconds = 1f;
    /// <summary>Placement identifier told to readiness listeners.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    private static readonly long CardTicks = GameClock.ToTicks(CardSeconds);
    private static readonly long RestTicks = GameClock.ToTicks(RestSeconds);

    private readonly string[] _tips;
    private readonly List<IAdReadyListener> _listeners = new();
    private readonly Action _tick;
    private Action<bool>? _pending;
    private long _endsAt;
    private long _availableFrom = RestTicks;
    private int _nextTip;
    private bool _readyTold;
    // The engine the next tick is posted to; a new engine (a new run, a test) gets its own.
    private Engine? _tickingOn;

    /// <summary>A service whose cards show the tips in turn.</summary>
    public HouseAdvertService(IReadOnlyList<string> tips)
    {
        if (tips.Count == 0) throw new ArgumentException("a house card needs at least one tip", nameof(tips));
        _tips = tips.ToArray();
        _tick = Tick;
    }

    /// <summary>Whether the card is showing; while it shows, the host sends it all input.</summary>
    public bool cardShown => _pending != null;
    /// <summary>Game time the showing card has left, 0 when none shows.</summary>
    public float secondsLeft => cardShown ? GameClock.ToSeconds(Math.Max(0, _endsAt - Now)) : 0f;
    /// <summary>The tip of the card showing, or of the last one shown.</summary>
    public string tip { get; private set; } = "";

    private static long Now => Engine.Current.clock.frameTicks;

    /// <inheritdoc />
    public void Initialize() { }
    /// <inheritdoc />
    public void ShowBanner(BannerPosition position, BannerType type) { }
    /// <inheritdoc />
    public void HideBanner() { }
    /// <inheritdoc />
    public void ShowInterstitial() { }

    /// <inheritdoc />
    public bool IsRewardVideoAvailable() => !cardShown && Now >= _availableFrom;

    /// <summary>
    /// Shows the card; a request while a card shows or before the rest is over completes unwatched. The
    /// completion always comes on a later frame. Keys and a press held when the card appears are let go,
    /// so nothing behind it stays held.
    /// </summary>
    public void ShowRewardedVideo(Action<bool> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        if (!IsRewardVideoAvailable())
        {
            Engine.Current.Post(() => completed(false));
            return;
        }
        _pending = completed;
        _endsAt = Now + CardTicks;
        tip = _tips[_nextTip];
        _nextTip = (_nextTip + 1) % _tips.Length;
        Engine.Current.input.ReleaseAll();
        KeepTicking();
    }

    /// <summary>Closes the card before its end: it completes unwatched.</summary>
    public void CloseCard()
    {
        if (cardShown) Finish(false);
    }

    /// <inheritdoc />
    public void AddReadyListener(IAdReadyListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
        if (!_readyTold) KeepTicking();
    }

    /// <inheritdoc />
    public void RemoveReadyListener(IAdReadyListener listener) => _listeners.Remove(listener);

    private void Finish(bool watched)
    {
        var completed = _pending!;
        _pending = null;
        _availableFrom = Now + RestTicks;
        _readyTold = false;
        Engine.Current.Post(() => completed(watched));
        if (_listeners.Count > 0) KeepTicking();
    }

    // Runs at the start of each frame while a card shows or a listener waits to be told of the next one.
    private void Tick()
    {
        _tickingOn = null;
        if (cardShown && Now >= _endsAt) Finish(true);
        if (!_readyTold && IsRewardVideoAvailable()) TellReady();
        if (cardShown || (!_readyTold && _listeners.Count > 0)) KeepTicking();
    }

    private void TellReady()
    {
        _readyTold = true;
        for (var i = _listeners.Count - 1; i >= 0; i--) _listeners[i].OnAdReady(RewardedPlacement);
    }

    private void KeepTicking()
    {
        var engine = Engine.Current;
        if (_tickingOn == engine) return;
        _tickingOn = engine;
        engine.Post(_tick);
    }
}
