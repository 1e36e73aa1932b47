/*
 * Drives the engine's services through the static and component calls a game makes, then reads the
 * outcome from component state, the log or what the host's services recorded. Each test opens its
 * own HeadlessHost, and frames are run only where the result depends on time: playing sound and
 * the advert callback. The last test also uses a store before any host exists, to pin down what
 * happens without an engine.
 */
using RunChase.Platform.Tests.Support;

namespace RunChase.Platform.Tests;

/// <summary>Audio channels, adverts, the resource store and the application, as the game reaches them headless.</summary>
public class ServicesTests
{
    [Fact]
    public void SilentAudioTracksPlayingByClipLengthThroughMuteUntilStoppedOrHidden()
    {
        using var host = new HeadlessHost();
        // The array holds both channels, so 2 * 22050 samples are 22050 per channel, which at
        // 44100 a second last 0.5 s.
        var clip = new AudioClip("cheer", new short[2 * 22050], 44100, channels: 2); // half a second
        var source = new GameObject("crowd").AddComponent<AudioSource>();

        source.Play();
        Assert.False(source.isPlaying); // no clip yet

        source.clip = clip;
        source.Play();
        host.RunFor(0.45f);
        Assert.True(source.isPlaying);
        // Brings the total to exactly 0.5 s: a clip counts as over once its length is reached, not
        // a frame later.
        host.RunFor(0.05f);
        Assert.False(source.isPlaying);

        source.loop = true;
        source.mute = true; // muted channels keep playing, silently
        source.Play();
        host.RunFor(2f);
        Assert.True(source.isPlaying);
        source.mute = false;
        Assert.True(source.isPlaying);
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        source.Play();
        Assert.False(source.isPlaying); // a hidden channel does not start
        source.gameObject.SetActive(true);
        source.Play();
        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void ServiceWithoutAdvertsNeverHasOneAndCompletesARewardUnwatchedOnALaterFrame()
    {
        using var host = new HeadlessHost();
        var ads = host.engine.ads;
        var results = new List<bool>();
        ads.Initialize();
        ads.ShowInterstitial();
        Assert.False(ads.IsRewardVideoAvailable());

        ads.ShowRewardedVideo(results.Add);
        // The callback must not run inside the call that asks for the advert. It comes once, with
        // false; three frames leave room for it, as the exact frame is not pinned.
        Assert.Empty(results);
        host.RunFrames(3);
        Assert.Equal([false], results);
    }

    [Fact]
    public void ResourceStoreGivesNullForWhatItHasNotAndAsksEachProviderOnce()
    {
        var log = new List<string>();
        using var host = new HeadlessHost(new EngineOptions { logLines = log });
        var store = host.engine.resources;
        var asked = new List<string>();
        store.Register("ShaderAndMaterials/TeamMaterials/KKR", new Material("KKR", ColorRGBA.black));
        store.RegisterProvider("Sounds/", path =>
        {
            asked.Add(path);
            return path.EndsWith("broken") ? throw new IOException("no data") : path.EndsWith("bat") ? new AudioClip(path, new short[10], 10) : null;
        });

        // Outer slashes and backslashes are evened out before the lookup, so this finds the entry
        // registered above.
        Assert.NotNull(Resources.Load<Material>("/ShaderAndMaterials\\TeamMaterials/KKR/"));
        Assert.Null(Resources.Load<AudioClip>("ShaderAndMaterials/TeamMaterials/KKR")); // there, but not a clip
        Assert.Same(Resources.Load<AudioClip>("Sounds/sfx/bat"), Resources.Load<AudioClip>("Sounds/sfx/bat"));
        Assert.Null(Resources.Load<AudioClip>("Sounds/sfx/none"));
        Assert.Null(Resources.Load<AudioClip>("Sounds/sfx/broken"));
        Assert.Null(Resources.Load<AudioClip>("Nowhere/at/all"));

        // The bat clip was loaded twice but asked for once, since the first result is kept.
        // Nowhere/at/all is absent because it lies outside the provider's Sounds/ prefix.
        Assert.Equal(["Sounds/sfx/bat", "Sounds/sfx/none", "Sounds/sfx/broken"], asked);
        // The provider's exception does not reach the caller: Load gives null and the failure goes
        // to the log.
        Assert.Contains(log, l => l.StartsWith("warning: resource provider failed for Sounds/sfx/broken"));
    }

    [Fact]
    public void AMissingResourceIsLoggedOnceByItsPath()
    {
        var log = new List<string>();
        using var host = new HeadlessHost(new EngineOptions { logLines = log });
        host.engine.resources.Register("UI/Panel", new Material("Panel", ColorRGBA.white));

        for (var i = 0; i < 3; i++)
        {
            Resources.Load<Material>("UI/Missing");
            Resources.Load<Material>("/UI\\Missing/");
            Resources.Load<Material>("UI/Panel");
            Resources.Load<AudioClip>("UI/Panel");
        }

        // Of the twelve loads, six miss under two spellings of one path and leave a single line
        // with the evened-out path. Asking for UI/Panel as a clip is not logged as missing, since
        // something is registered there.
        Assert.Equal(["warning: resource missing: UI/Missing"], log.Where(l => l.Contains("resource")));
    }

    [Fact]
    public void OnlyWebLinksAreOpenedAndQuitIsPassedToTheHost()
    {
        var log = new List<string>();
        using var host = new HeadlessHost(new EngineOptions { logLines = log, identifier = "com.example.chase" });
        Application.OpenURL("https://example.com/privacy");
        Application.OpenURL("http://example.com/store");
        Application.OpenURL("file:///etc/passwd");
        Application.OpenURL("not a link");
        Application.Quit();

        // Only the http and https links reach the host's services, in the order asked; the file
        // path and the text that is no link each leave a warning instead.
        Assert.Equal(["https://example.com/privacy", "http://example.com/store"], host.services!.opened.Select(u => u.ToString()));
        Assert.True(host.services.quitRequested);
        Assert.Equal(2, log.Count(l => l.StartsWith("warning: link not opened")));
        Assert.Equal("com.example.chase", Application.identifier);
    }

    [Fact]
    public void LogLinesReachTheFileInTheDataFolderAndAreDroppedWhileNoEngineRuns()
    {
        using var folder = new TempFolder();
        var prefsPath = Path.Combine(folder.path, EngineOptions.PreferencesFile);
        File.WriteAllText(prefsPath, "{ damaged");
        var storeWithoutEngine = new PreferenceStore(prefsPath); // logs the damage to nowhere, and goes on
        Assert.Equal(0, storeWithoutEngine.Count);
        Assert.True(File.Exists(prefsPath + ".damaged"));

        // The host is closed before its log file is read back. The exact two lines also show that
        // the store's earlier complaint was not held back and written later.
        using (new HeadlessHost(new EngineOptions { dataDirectory = folder.path }))
        {
            Debug.Log("over bowled");
            Debug.LogWarning("no ball");
        }
        Assert.Equal(["over bowled", "warning: no ball"], File.ReadAllLines(Path.Combine(folder.path, EngineOptions.LogFile)));
    }
}
