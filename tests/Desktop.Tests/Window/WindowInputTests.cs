namespace RunChase.Desktop.Tests.Window;

/// <summary>Clicks and keys sent to the real program's window on a private virtual display.</summary>
public class WindowInputTests
{
    [SkippableFact]
    public void QuickClicksReachTheButtonAndF11GoesFullScreen()
    {
        var (display, xdo) = XDoTool.OnPrivateDisplay();
        using var _ = display;
        using var data = new TempFolder();
        var shot = Path.Combine(data.path, "after-input.png");
        // A 960 x 540 window: the canvas is drawn at half scale.
        using var program = DesktopProcess.Start(display.name, "--demo", "--data-dir", data.path, "--size", "960x540", "--screenshot", shot, "--after", "5");
        var window = xdo.WaitForWindow("RunChase");
        var (x, y) = xdo.Position(window);
        // The button's centre is canvas (-150, -250); the counter beside it at (150, -250) takes no clicks.
        var (buttonX, buttonY) = (x + 480 - 75, y + 270 + 125);
        xdo.Run("mousemove", "--sync", $"{buttonX}", $"{buttonY}");
        xdo.Run("click", "--repeat", "2", "--delay", "150", "1");
        xdo.Run("mousemove", "--sync", $"{buttonX + 300}", $"{buttonY}");
        xdo.Run("click", "1");
        xdo.Run("key", "--window", window, "F11");

        var run = program.WaitForExit(TimeSpan.FromSeconds(90));
        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.output}\n{run.error}");
        var log = File.ReadAllText(Path.Combine(data.path, "runchase.log"));
        Assert.Contains("demo button clicked (2)", log);
        Assert.DoesNotContain("demo button clicked (3)", log);
        var png = PngImage.Read(File.ReadAllBytes(shot));
        Assert.Equal((1280, 720), (png.width, png.height));   // the full 1280 x 720 screen
    }
}
