using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Tests.Window;

/// <summary>The real program's first start: the earlier edition's settings imported once, and the logo skipped by a click.</summary>
public class WindowStartupTests
{
    /// <summary>
    /// Only PW_Count_0 varies, so its stored value tells which version of the old file was
    /// imported.
    /// </summary>
    private static string OldSettings(int goldenStrength) => $"""
        <?xml version='1.0' encoding='utf-8' standalone='yes' ?>
        <map>
            <int name="PW_Count_3" value="12" />
            <boolean name="sound_state" value="false" />
            <int name="PW_Count_0" value="{goldenStrength}" />
            <boolean name="sfx_state" value="false" />
            <string name="lastSelectedTeam">3</string>
        </map>
        """;

    [SkippableFact]
    public void TheOldSettingsAreImportedAtTheFirstStartOnlyAndTheMenuOpensOnThem()
    {
        var (display, reason) = VirtualDisplay.Open();
        WindowTestSkip.Unless(display != null, reason);
        using var _ = display;
        using var t = new TempFolder();
        var identifier = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName)).settings.identifier;
        var oldFile = $"old/{identifier}/shared_prefs/Cocos2dxPrefsFile.xml";
        t.Write(oldFile, OldSettings(goldenStrength: 7));
        var data = Path.Combine(t.path, "data");
        string[] Run(string after)
        {
            var run = DesktopProcess.Run(display!.name, TimeSpan.FromSeconds(90),
                "--data-dir", data, "--legacy-root", Path.Combine(t.path, "old"), "--screenshot", Path.Combine(t.path, "shot.png"), "--after", after);
            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.output}\n{run.error}");
            return File.ReadAllLines(Path.Combine(data, "runchase.log"));
        }

        var first = Run("5");
        var prefs = new PreferenceStore(Path.Combine(data, EngineOptions.PreferencesFile));
        Assert.Equal((7, 12, 0, 0, "3", 1), (prefs.GetInt("PW_Count_0"), prefs.GetInt("PW_Count_3"), prefs.GetInt("sound_state", 1),
            prefs.GetInt("sfx_state", 1), prefs.GetString("lastSelectedTeam"), prefs.GetInt("OldPrefChecked")));
        Assert.Contains(first, l => l.Contains("5 imported and 0 passed over"));
        Assert.Contains("scene \"Menu\" loaded", first);
        // Every picture and sound asked for on the way to the menu is there once it is asked for.
        Assert.DoesNotContain(first, l => l.Contains("resource missing"));

        t.Write(oldFile, OldSettings(goldenStrength: 99));
        var second = Run("0.5");
        Assert.Equal(7, new PreferenceStore(Path.Combine(data, EngineOptions.PreferencesFile)).GetInt("PW_Count_0"));
        Assert.Contains(second, l => l.Contains("already imported"));
    }

    [SkippableFact]
    public void AClickOnTheLogoOpensTheMenuBeforeItsTime()
    {
        var (display, xdo) = XDoTool.OnPrivateDisplay();
        using var _ = display;
        using var data = new TempFolder();
        // The logo alone would hand over to the menu at four seconds.
        using var program = DesktopProcess.Start(display.name, "--data-dir", data.path, "--screenshot", Path.Combine(data.path, "shot.png"), "--after", "3");
        var window = xdo.WaitForWindow("RunChase");
        var (x, y) = xdo.Position(window);
        // Away from the screen's centre, where the pointer starts: SDL takes a click only once the pointer has moved into the window.
        xdo.Run("mousemove", "--sync", $"{x + 400}", $"{y + 500}");
        xdo.Run("click", "1");

        var run = program.WaitForExit(TimeSpan.FromSeconds(90));
        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.output}\n{run.error}");
        Assert.Contains("scene \"Menu\" loaded", File.ReadAllLines(Path.Combine(data.path, "runchase.log")));
    }
}
