namespace RunChase.Desktop.Tests.Window;

/// <summary>The real program played from its logo through a quick challenge and back to the menu with keys alone, pressed by xdotool.</summary>
public class WindowKeyboardTests
{
    [SkippableFact]
    public void KeysAlonePlayAQuickChallengeAndComeBackToTheMenu()
    {
        var (display, xdo) = XDoTool.OnPrivateDisplay();
        using var _ = display;
        using var data = new TempFolder();
        var log = Path.Combine(data.path, "runchase.log");
        using var program = DesktopProcess.Start(display.name, "--data-dir", data.path, "--seed", "3");
        var window = xdo.WaitForWindow("RunChase");

        // The logo skips on a key; the first start's power-ups close on Enter, home opens on the quick challenge
        // and the selection on its play button.
        PressUntil(xdo, window, log, "Return", () => Logged(log, "scene \"Game\" loaded") >= 1);
        // Enter starts the match's intro, Space faces the bowler (each pressed again while it is not up yet,
        // where it does nothing), Up swings straight.
        PressUntil(xdo, window, log, "Return space Up", () => Logged(log, "Ball result: ") >= 1);
        // On to the challenge's end: the menu comes back.
        PressUntil(xdo, window, log, "Return space Up", () => Logged(log, "scene \"Menu\" loaded") >= 2, 240);
        Assert.Equal(0, Logged(log, " failed: "));
    }

    // Presses the keys in turn, a quarter of a second apart, until the condition holds.
    private static void PressUntil(XDoTool xdo, string window, string log, string keys, Func<bool> done, int rounds = 80)
    {
        for (var i = 0; i < rounds && !done(); i++)
        {
            foreach (var key in keys.Split(' '))
            {
                xdo.Run("key", "--window", window, key);
                Thread.Sleep(250);
            }
        }
        Assert.True(done(), $"pressing {keys} did not get there:\n" + File.ReadAllText(log));
    }

    // How many times the log has the text so far.
    private static int Logged(string log, string text)
    {
        try
        {
            using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var all = new StreamReader(stream).ReadToEnd();
            return (all.Length - all.Replace(text, "").Length) / text.Length;
        }
        catch (IOException) { return 0; }
    }
}
