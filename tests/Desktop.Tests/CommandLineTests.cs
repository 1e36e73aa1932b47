/*
 * Checks CommandLine.Parse, which turns an argument array into a pair of options and error. Good
 * input must give a null error and the expected options; a mistake must give null options and a
 * message containing the given words. The last test takes the options on to Launcher.LegacyRoot,
 * which weighs them against settings loaded from JSON.
 */
using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void NoArgumentsGiveAWindowOf1280By720()
    {
        var (o, error) = CommandLine.Parse(Array.Empty<string>());
        Assert.Null(error);
        // Fullscreen has three states: null when neither mode is asked for, true for --fullscreen
        // and false for --windowed.
        Assert.Equal((1280, 720, (bool?)null, false), (o!.width, o.height, o.fullscreen, o.help));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        var (o, error) = CommandLine.Parse(new[]
        {
            "--fullscreen", "--size", "1600x900", "--data-dir", "/tmp/rc", "--seed", "-42", "--font", "/f/a.ttf",
            "--verbose", "--version", "--gallery", "--legacy-root", "old/prefs", "--screenshot", "shot.png", "--after", "2.5", "--bench-frames", "300", "--bench-scene", "Picture",
        });
        Assert.Null(error);
        // The options are a record, so this compares every property by value. One that is not
        // listed here must still hold its default, which also catches an option that sets
        // something besides its own value.
        Assert.Equal(new CommandLineOptions
        {
            fullscreen = true,
            width = 1600,
            height = 900,
            sizeGiven = true,
            dataDirectory = "/tmp/rc",
            seed = -42,
            fontPath = "/f/a.ttf",
            verbose = true,
            version = true,
            gallery = true,
            legacyRoot = "old/prefs",
            screenshotPath = "shot.png",
            screenshotAfterSeconds = 2.5,
            benchFrames = 300,
            benchScene = BenchScene.Picture,
        }, o);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsRecognisedAndTheUsageNamesEveryPublicOption(string arg)
    {
        Assert.True(CommandLine.Parse(new[] { arg }).options!.help);
        foreach (var option in new[] { "--windowed", "--fullscreen", "--size", "--data-dir", "--seed", "--font", "--verbose", "--legacy-root", "--screenshot", "--after", "--version", "--help" })
            Assert.Contains(option, CommandLine.Usage);
        // The bench options do parse, as the test above shows, but the usage text leaves them out;
        // the shared prefix covers both.
        Assert.DoesNotContain("--bench", CommandLine.Usage);
    }

    /// <summary>
    /// The first string of a row is text the message must contain, and the rest are the arguments.
    /// Sizes fail on either side of the range: 100 is below 160 and 20000 above 16384. The scenes
    /// 7, 0 and "menu,match" are there because Enum.TryParse accepts numbers and comma-separated
    /// lists, so a bare call to it would let them through.
    /// </summary>
    [Theory]
    [InlineData("unknown option --frobnicate", "--frobnicate")]
    [InlineData("--size", "--size")]
    [InlineData("--size", "--size", "1280")]
    [InlineData("--size", "--size", "100x100")]
    [InlineData("--size", "--size", "-1280x720")]
    [InlineData("--size", "--size", "1280x720x3")]
    [InlineData("each from 160 to 16384", "--size", "20000x720")]
    [InlineData("--seed", "--seed", "one")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--legacy-root needs a folder", "--legacy-root", " ")]
    [InlineData("--after", "--screenshot", "a.png", "--after", "-1")]
    [InlineData("--after only goes with --screenshot", "--after", "1")]
    [InlineData("exclude each other", "--windowed", "--fullscreen")]
    [InlineData("--bench-frames", "--bench-frames", "0")]
    [InlineData("--bench-scene", "--bench-scene", "demo")]
    [InlineData("--bench-scene", "--bench-scene", "7")]
    [InlineData("--bench-scene", "--bench-scene", "0")]
    [InlineData("--bench-scene", "--bench-scene", "menu,match")]
    [InlineData("--for needs minutes", "--autoplay", "--for", "0")]
    [InlineData("--for needs minutes", "--autoplay", "--for", "an hour")]
    [InlineData("--for only goes with --autoplay", "--for", "60")]
    [InlineData("--screenshot", "--screenshot")]
    public void AMistakeIsReportedNamingTheOption(string expected, params string[] args)
    {
        var (o, error) = CommandLine.Parse(args);
        Assert.Null(o);
        Assert.Contains(expected, error);
    }

    [Fact]
    public void TheWindowSoakRunsForTheMinutesGiven()
    {
        var (o, error) = CommandLine.Parse(new[] { "--autoplay", "--for", "2.5" });
        Assert.Null(error);
        // Minutes may have a fraction, unlike the whole number --bench-frames takes in the test of
        // every option.
        Assert.Equal((true, 2.5), (o!.autoplay, o.soakMinutes));
    }

    [Fact]
    public void RepeatingTheSameModeIsNoConflict()
    {
        // Only opposite modes clash: a check that merely counted mode options would refuse this
        // pair, as it must refuse --windowed with --fullscreen.
        Assert.False(CommandLine.Parse(new[] { "--windowed", "--windowed" }).options!.fullscreen);
    }

    [Fact]
    public void TheEarlierEditionsFolderIsTheCommandLinesElseTheSettingsMadeAbsolute()
    {
        using var t = new TempFolder();
        var (blank, _) = BuildSettings.Load(t.Write("blank.json", """{ "legacyRoot": " " }"""));
        // In a raw string the backslash reaches the JSON parser untouched, which decodes the
        // escape into a NUL character. No path can contain one, so the setting has to be treated
        // like a blank one.
        var (nul, _) = BuildSettings.Load(t.Write("nul.json", """{ "legacyRoot": "/old\u0000root" }"""));
        var (chosen, _) = BuildSettings.Load(t.Write("chosen.json", """{ "legacyRoot": "/srv/old" }"""));
        var none = new CommandLineOptions();

        // With nothing on the command line and nothing in the settings, the default folder
        // applies; the blank and NUL settings must fall back to the same one.
        Assert.Equal("/data/data/", Launcher.LegacyRoot(none, new BuildSettings()));
        Assert.Equal(("/data/data/", "/data/data/"), (Launcher.LegacyRoot(none, blank), Launcher.LegacyRoot(none, nul)));
        Assert.Equal("/srv/old", Launcher.LegacyRoot(none, chosen));
        // The command line wins over the /srv/old of the settings, and its relative path is
        // resolved against the current directory. Path.Combine with separate parts gives the
        // separators of the platform the test runs on.
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "copied", "prefs"), Launcher.LegacyRoot(none with { legacyRoot = "copied/prefs" }, chosen));
    }
}
