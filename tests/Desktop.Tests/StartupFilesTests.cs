/*
 * Checks what start-up decides from names, folders and settings before the game runs. Environment
 * variables and the font check are passed in as functions, so the data folder and font tests do
 * not depend on the machine's own setup. Tests that need files write them to a TempFolder, which
 * is deleted at the end. The settings tests go from the JSON file through BuildSettings.Load to
 * the advert service that Launcher picks, with the warnings given on the way.
 */
using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Tests;

public class StartupFilesTests
{
    /// <summary>
    /// A key that is not listed gives null, because the default of the tuple has a null value. That
    /// keeps an unset variable apart from one set to the empty string.
    /// </summary>
    private static Func<string, string?> Env(params (string key, string value)[] vars) =>
        key => vars.FirstOrDefault(v => v.key == key).value;

    /// <summary>
    /// On Linux an empty or relative XDG_DATA_HOME counts as unset and the folder under HOME is
    /// used; on macOS the variable has no say.
    /// </summary>
    [Theory]
    [InlineData("Linux", "", "/home/ann/.local/share/RunChase")]
    [InlineData("Linux", "/xdg/data", "/xdg/data/RunChase")]
    [InlineData("Linux", "relative/data", "/home/ann/.local/share/RunChase")]   // XDG wants absolute paths
    [InlineData("MacOS", "/xdg/data", "/home/ann/Library/Application Support/RunChase")]
    public void TheDataFolderFollowsThePlatformsConvention(string platform, string xdg, string expected)
    {
        Assert.Equal(expected, DataFolder.Resolve(null, Env(("HOME", "/home/ann"), ("XDG_DATA_HOME", xdg)), Enum.Parse<PlatformKind>(platform)));
    }

    [Fact]
    public void WindowsUsesAppDataAndDataDirOverridesEverything()
    {
        Assert.Equal(Path.Combine("/roaming", "RunChase"), DataFolder.Resolve(null, Env(("APPDATA", "/roaming")), PlatformKind.Windows));
        // The given folder is made absolute but gets no RunChase folder of its own, unlike the
        // folders found by convention.
        Assert.Equal(Path.GetFullPath("some/dir"), DataFolder.Resolve("some/dir", Env(("XDG_DATA_HOME", "/xdg")), PlatformKind.Linux));
    }

    // These tests are about names and folders; what a file holds is the font check's matter.
    private static bool AnyFile(string path) => true;

    /// <summary>
    /// The name outweighs the order of the folders: Liberation Sans is met first, in a, yet DejaVu
    /// Sans in b wins. The mono face beside it is passed over, a folder that does not exist is
    /// skipped, and the bold face may come from another folder than the regular one.
    /// </summary>
    [Fact]
    public void DejaVuSansIsPreferredWithItsBoldFaceFromAnyFolder()
    {
        using var t = new TempFolder();
        t.Write("a/liberation/LiberationSans-Regular.ttf");
        var regular = t.Write("b/truetype/dejavu/DejaVuSans.ttf");
        t.Write("b/truetype/dejavu/DejaVuSansMono.ttf");
        var bold = t.Write("c/DejaVuSans-Bold.ttf");
        var found = FontLocator.Find(new[] { Path.Combine(t.path, "a"), Path.Combine(t.path, "missing"), Path.Combine(t.path, "b"), Path.Combine(t.path, "c") }, AnyFile);
        Assert.Equal(new FontFiles(regular, bold), found);
    }

    [Fact]
    public void AnotherPlainSansFontServesWhenNoPreferredOneIsThereAndNoneGivesNull()
    {
        using var t = new TempFolder();
        t.Write("fonts/UbuntuSansMono-Regular.ttf");
        t.Write("fonts/OpenSans-Bold.ttf");
        // A monospaced face and a bold face alone do not count as a regular font, so nothing is
        // found until OpenSans-Regular is written below.
        Assert.Null(FontLocator.Find(new[] { t.path }, AnyFile));
        var plain = t.Write("fonts/OpenSans-Regular.ttf");
        Assert.Equal(new FontFiles(plain, Path.Combine(t.path, "fonts", "OpenSans-Bold.ttf")), FontLocator.Find(new[] { t.path }, AnyFile));
    }

    [Fact]
    public void AGivenFontFindsItsBoldFaceBesideIt()
    {
        using var t = new TempFolder();
        var regular = t.Write("Inter-Regular.ttf");
        var alone = t.Write("Lonely.ttf");
        var bold = t.Write("Inter-Bold.ttf");
        Assert.Equal(new FontFiles(regular, bold), FontLocator.FromPath(regular, AnyFile));
        // Without a bold face of its own name a font serves as both, even with another family's
        // bold file in the same folder.
        Assert.Equal(new FontFiles(alone, alone), FontLocator.FromPath(alone, AnyFile));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // as some editors save it
    public void SettingsAreReadFromTheFile(bool byteOrderMark)
    {
        using var t = new TempFolder();
        var file = Path.Combine(t.path, "settings.json");
        // The key somethingNew matches no setting; it must be ignored without a warning. With
        // byteOrderMark true the encoding puts its mark before the text.
        File.WriteAllText(file, """
            { "storeUrl": "https://s.example/app", "privacyUrl": "https://s.example/privacy",
              "identifier": "org.example.rc", "advertService": "none", "somethingNew": 1 }
            """, new System.Text.UTF8Encoding(byteOrderMark));
        var (settings, warning) = BuildSettings.Load(file);
        Assert.Null(warning);
        Assert.Equal(new BuildSettings { storeUrl = "https://s.example/app", privacyUrl = "https://s.example/privacy", identifier = "org.example.rc", advertService = "none" }, settings);
    }

    [Theory]
    [InlineData(null, "no settings.json")]
    [InlineData("{ \"identifier\": ", "cannot read")]
    [InlineData("null", "is empty")]
    [InlineData("", "(it is empty)")]
    [InlineData("{ \"storeUrl\": root:x:0:0 }", "not valid JSON at line 1")]
    public void AMissingOrDamagedSettingsFileGivesTheDefaultsAndSaysSo(string? content, string expected)
    {
        using var t = new TempFolder();
        // A null content stands for a file that was never written; an empty string still makes an
        // empty file.
        var file = content == null ? Path.Combine(t.path, "settings.json") : t.Write("settings.json", content);
        var (settings, warning) = BuildSettings.Load(file);
        Assert.Equal(new BuildSettings(), settings);
        Assert.Contains(expected, warning);
        // The warning may say where the parsing stopped, but it must not repeat the text found
        // there; the last case has root in its content.
        Assert.DoesNotContain("root", warning);
    }

    [Fact]
    public void ANullOrBlankIdentifierFallsBackToTheDefaultAndUnknownAdvertServicesAreReported()
    {
        using var t = new TempFolder();
        // A blank identifier falls back to the default, while a null address becomes the empty
        // string. Load keeps the unknown service name as written; Launcher reports it and uses the
        // house service instead.
        var (settings, _) = BuildSettings.Load(t.Write("settings.json", """{ "identifier": " ", "storeUrl": null, "advertService": "adnet" }"""));
        Assert.Equal(new BuildSettings().identifier, settings.identifier);
        Assert.Equal("", settings.storeUrl);
        Assert.Contains("\"adnet\" is not in this build: using \"house\"", Launcher.AdvertWarning(settings));
        Assert.IsType<HouseAdvertService>(Launcher.AdvertServiceFor(settings));
    }

    [Theory]
    [InlineData(null, typeof(HouseAdvertService))] // the default
    [InlineData("house", typeof(HouseAdvertService))]
    [InlineData("none", typeof(NoAdvertsService))]
    public void TheSettingsChooseTheAdvertService(string? name, Type service)
    {
        var settings = name == null ? new BuildSettings() : new BuildSettings { advertService = name };
        // IsType wants the exact class, so a subclass of the expected service would fail.
        Assert.IsType(service, Launcher.AdvertServiceFor(settings));
        Assert.Null(Launcher.AdvertWarning(settings));
    }
}
