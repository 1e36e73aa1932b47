/*
 * Runs the logo screen frame by frame on a headless engine and checks when its panel hides, when
 * it hands over to the menu and what becomes of settings imported from an earlier edition. A test
 * builds a StartupHarness, writes the old settings file if it needs one, and only then calls
 * Start, because the import runs in the first frame. Progress is read from the active scene's
 * name, mostly against a bare marker menu. The last test registers the game's own scenes instead,
 * so that the real menu reads the imported values.
 */
using RunChase.Game.Menus;
using RunChase.Game.PowerUps;
using RunChase.Game.Presentation;
using RunChase.Game.Scenes;
using static RunChase.Game.Tests.Startup.StartupHarness;

namespace RunChase.Game.Tests.Startup;

public class LogoScreenTests
{
    private static bool PanelShown => GameObject.FindRoot("Logo/LogoScreen")!.activeSelf;

    /// <summary>
    /// The screen lasts twice splashTime: 2 gives 4 seconds with the panel gone at 3, and 1 gives 2
    /// seconds with the panel gone at 1.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 4f)]   // as the scene leaves it
    [InlineData(1f, 1.5f, 2f)]
    public void TheLogoPanelHidesAtThreeQuartersOfTheScreensTimeAndTheMenuIsAskedForAtItsEnd(float splashTime, float hiddenAt, float menuAt)
    {
        using var h = new StartupHarness();
        var host = h.Start(beforeFirstFrame: () => Logo.SplashTime = splashTime);
        // Read after Start has run the first frame, so the expected times count from the end of
        // that frame.
        var started = Time.time;
        float? hidden = null, menu = null;
        // The 10 second cap ends the loop if the menu never comes; the test then fails on the
        // missing value.
        while (menu == null && Time.time - started < 10f)
        {
            host.RunFrame();
            if (hidden == null && !PanelShown) hidden = Time.time - started;
            if (hidden != null && menu == null && ActiveScene == "Logo")
                // Behind the panel the loading look shows while the menu is asked for.
                Assert.Contains(host.drawn, c => c.graphic is Text { text: var t } && t.StartsWith("Loading"));
            if (ActiveScene == "Menu") menu = Time.time - started;
        }
        Assert.Equal(hiddenAt, hidden!.Value, 4);
        // The menu loads at the start of the frame after the one that asked for it.
        Assert.Equal(menuAt + 1 / 60f, menu!.Value, 4);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("key")]
    public void AClickOrAKeyOnTheLogoLeavesForTheMenuOnceItIsLetGo(string press)
    {
        using var h = new StartupHarness();
        h.WriteOldFile("<map><int name=\"PW_Count_2\" value=\"4\" /></map>");
        var host = h.Start();
        var centre = host.ToPixel(Vec2.Zero);
        if (press == "click") host.engine.input.PointerDown(centre);
        else host.engine.input.KeyDown(KeyCode.Space);
        host.RunFrames(30);
        Assert.Equal("Logo", ActiveScene);   // held: the release would reach the menu as a stray tap or back key

        if (press == "click") host.engine.input.PointerUp(centre);
        else host.engine.input.KeyUp(KeyCode.Space);
        host.RunFrames(2);
        Assert.Equal("Menu", ActiveScene);
        // About 33 frames of 1/60 second have run, far short of the 4 seconds the screen takes by
        // itself, so the press caused the change.
        Assert.True(Time.time < 1f);
        Assert.Equal(4, Store.GetInt("PW_Count_2"));
    }

    [Theory]
    [InlineData("skipped")]
    [InlineData("left to run")]
    public void WhileTheArtIsStillBeingMadeTheLoadingLookShowsAndTheMenuWaitsForIt(string how)
    {
        using var h = new StartupHarness();
        var host = h.Start(beforeFirstFrame: () => Engine.Current.resources.loading = true);
        if (how == "skipped")
        {
            host.engine.input.KeyDown(KeyCode.Space);
            host.RunFrame();
            host.engine.input.KeyUp(KeyCode.Space);
        }
        // Six seconds outlast the screen's usual four, so only the loading flag can still be
        // holding the menu back.
        host.RunFor(6f);
        Assert.Equal("Logo", ActiveScene);
        Assert.False(PanelShown);
        Assert.Contains(host.drawn, c => c.graphic is Text { text: var t } && t.StartsWith("Loading"));

        host.engine.resources.loading = false;
        // One frame asks for the menu and the next one loads it.
        host.RunFrames(2);
        Assert.Equal("Menu", ActiveScene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheImportLogShowsOnlyWithVerboseAndTheLogFileRecordsItEitherWay(bool verbose)
    {
        using var h = new StartupHarness();
        h.WriteOldFile("<map><int name=\"PW_Count_2\" value=\"4\" /></map>");
        var host = h.Start(verbose: verbose);
        Assert.Equal(verbose, Logo.DebugPref.gameObject.activeInHierarchy);
        Assert.Equal(verbose, host.drawn.Any(c => c.graphic == Logo.DebugPref));
        Assert.Contains(h.log, l => l.Contains("Key: PW_Count_2   value: 4"));
    }

    [Fact]
    public void TheGameOpensOnTheLogoAndItsMenuReadsTheImportedStockAndSwitches()
    {
        using var h = new StartupHarness();
        h.WriteOldFile("<map><int name=\"PW_Count_0\" value=\"7\" /><boolean name=\"sound_state\" value=\"false\" /></map>");
        // Built by hand because the harness's Start would register the bare menu; it is disposed
        // before the harness deletes the folder.
        using var host = new HeadlessHost(new EngineOptions { dataDirectory = h.dataDirectory, identifier = Identifier });
        var first = GameSetup.RegisterAll(host.engine, h.legacyRoot)!;
        host.engine.scenes.Load(first);

        Assert.True(host.RunUntil(() => MenuController.Instance != null, 6f), $"still on {ActiveScene}");
        Assert.Equal("Logo", first);
        Assert.Equal(7, PowerUpData.GetInstance().GetPowerUpCount(PowerUpData.PW_ID.GOLD_STRENGTH));
        Assert.False(SoundHelper.GetInstance().MusicEnabled);
    }
}
