namespace RunChase.Game.Presentation;

// The start-up screens keep their lower-case names.
#pragma warning disable CS8981
/// <summary>
/// The loading-bar screen: a banner advert on top while the bar fills, then a continue button that leaves
/// for the menu after asking for an interstitial.
/// </summary>
public sealed class progressbar : Component
#pragma warning restore CS8981
{
    /// <summary>The menu scene, under the name the start-up screens use.</summary>
    public const string SceneAfter = "menu";

    /// <summary>The bar, on this component's own object.</summary>
    public Slider slider = null!;
    /// <summary>The value the bar fills up to.</summary>
    public float targetProgess;
    /// <summary>Bar units per second.</summary>
    public float FillSpeed = 0.1f;
    /// <summary>The bar's panel, hidden once the bar is full.</summary>
    public GameObject loadingbar = null!;
    /// <summary>The continue button, shown once the bar is full; its click calls GoTomenu.</summary>
    public GameObject continueBtn = null!;

    protected override void Awake()
    {
        slider = GetComponent<Slider>()!;
        Engine.Current.ads.Initialize();
        Engine.Current.ads.ShowBanner(BannerPosition.Top, BannerType.SmartBanner);
    }

    protected override void Start() => targetProgess = slider.value + 1;

    protected override void Update()
    {
        if (slider.value < targetProgess) slider.value += FillSpeed * Time.deltaTime;
        // The bar stops at its maximum of 1, below the target, so "full" is exactly 1.
        if (slider.value != 1f) return;
        loadingbar.SetActive(false);
        continueBtn.SetActive(true);
    }

    /// <summary>The continue button's handler.</summary>
    public void GoTomenu()
    {
        Engine.Current.ads.HideBanner();
        Engine.Current.ads.ShowInterstitial();
        SceneManager.LoadScene(SceneAfter);
    }
}
