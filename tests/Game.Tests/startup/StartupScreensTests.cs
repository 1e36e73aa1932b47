/*
 * Checks the studio logo, the splash and the loading screen: how long each one lasts, which scene
 * follows it and which advertising calls it makes on the way. Open starts a host with a recording
 * ad service, loads one scene and runs its first frame; the tests then let game time pass and
 * compare the scene and the recorded calls.
 */
using RunChase.Game.Scenes;
using static RunChase.Game.Tests.Startup.StartupHarness;

namespace RunChase.Game.Tests.Startup;

public class StartupScreensTests
{
    /// <summary>
    /// Keeps the calls in the order they arrive, so a test can check the sequence as well as the
    /// calls. It never has a rewarded video, and a request for one is answered with false at once.
    /// </summary>
    private sealed class RecordingAds : IAdvertisingService
    {
        public readonly List<string> calls = new();
        public void Initialize() => calls.Add("initialise");
        public void ShowBanner(BannerPosition position, BannerType type) => calls.Add($"banner {position} {type}");
        public void HideBanner() => calls.Add("hide banner");
        public void ShowInterstitial() => calls.Add("interstitial");
        public bool IsRewardVideoAvailable() => false;
        public void ShowRewardedVideo(Action<bool> completed) => completed(false);
        public void AddReadyListener(IAdReadyListener listener) { }
        public void RemoveReadyListener(IAdReadyListener listener) { }
    }

    /// <summary>
    /// The first frame has run on return, so ads already holds what the scene called while opening.
    /// The caller must dispose the host.
    /// </summary>
    private static (HeadlessHost host, RecordingAds ads) Open(string scene)
    {
        var ads = new RecordingAds();
        var host = new HeadlessHost(new EngineOptions { ads = ads });
        StartupScenesBuilder.Register(host.engine, "/nowhere/");
        RegisterBareMenus(host.engine);
        host.engine.scenes.Load(scene);
        host.RunFrame();
        return (host, ads);
    }

    [Theory]
    [InlineData(StartupScenesBuilder.StudioScene, "splash", "initialise")]
    [InlineData("splash", "menu", "")]
    public void TheStudioLogoAndTheSplashEachShowThreeSecondsThenLoadTheirNextScene(string scene, string next, string adCalls)
    {
        var (host, ads) = Open(scene);
        using var _ = host;
        var started = Time.time;
        Assert.True(host.RunUntil(() => ActiveScene != scene, 5f));
        // Rounding to four places takes out the small error that adds up over the frame times.
        Assert.Equal((next, 3f), (ActiveScene, MathF.Round(Time.time - started, 4)));
        Assert.Equal(adCalls, string.Join(", ", ads.calls));
    }

    [Fact]
    public void TheLoadingBarFillsInTenSecondsUnderABannerThenItsContinueButtonLeavesForTheMenu()
    {
        var (host, ads) = Open(StartupScenesBuilder.LoadingScene);
        using var _ = host;
        var bar = GameObject.FindRoot("Loading/LoadingBar")!;
        var button = GameObject.FindRoot("Loading/Continue")!;
        var slider = bar.GetComponentInChildren<Slider>()!;
        Assert.Equal(new[] { "initialise", "banner Top SmartBanner" }, ads.calls);

        host.RunFor(5f);
        // Half of the ten seconds should fill half the bar; the 0.02 to each side allows for the
        // size of a frame.
        Assert.InRange(slider.value, 0.48f, 0.52f);
        Assert.Equal((true, false), (bar.activeSelf, button.activeSelf));
        // About five seconds remain, and the extra 0.2 covers the frames around the end.
        Assert.True(host.RunUntil(() => button.activeSelf, 5.2f), $"bar at {slider.value}");
        Assert.False(bar.activeSelf);

        host.TapObject(button);
        Assert.Equal("menu", ActiveScene);
        // The list is compared in order: the banner must be hidden before the interstitial is
        // shown.
        Assert.Equal(new[] { "initialise", "banner Top SmartBanner", "hide banner", "interstitial" }, ads.calls);
    }
}
