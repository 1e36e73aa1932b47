/*
 * Starts the built program with a screenshot path and a delay, waits for it to exit, then judges
 * the saved picture by its size and by how much of it is navy, gold or white. Shares does the
 * counting for both picture tests, with minimum shares in place of a stored reference image. The
 * log in the data folder tells which scene was loaded last. Each run gets its own temporary data
 * folder, and a test is skipped when no display can be had.
 */
namespace RunChase.Desktop.Tests.Window;

/// <summary>Runs the real program in a window and looks at its screenshot.</summary>
public class WindowScreenshotTests
{
    private static readonly (byte r, byte g, byte b) Navy = (0x14, 0x21, 0x3D);
    private static readonly (byte r, byte g, byte b) Gold = (0xFC, 0xA3, 0x11);

    /// <summary>
    /// The picture keeps 16:9 inside the window: 960 wide gives 960 * 9 / 16 = 540 high, so a 960 x
    /// 720 window yields a 960 x 540 file.
    /// </summary>
    [SkippableTheory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(960, 720, 960, 540)]   // bars above and below are not part of the picture
    [InlineData(4000, 3000, 1280, 720)]  // cut to the 1280 x 720 screen
    public void TheDemoSceneShowsInTheWindowsScreenshot(int windowWidth, int windowHeight, int shotWidth, int shotHeight)
    {
        var (display, reason) = VirtualDisplay.Open();
        // Must come before any use of display, since the display! below relies on it being
        // non-null.
        WindowTestSkip.Unless(display != null, reason);
        using var _ = display;
        using var data = new TempFolder();
        // Nothing here creates the "shots" folder, so the run also shows that the program makes
        // it.
        var shot = Path.Combine(data.path, "shots", "demo.png");
        var run = DesktopProcess.Run(display!.name, TimeSpan.FromSeconds(90),
            "--demo", "--data-dir", data.path, "--size", $"{windowWidth}x{windowHeight}", "--screenshot", shot, "--after", "1");
        // Checked before the file is read, so a failed start reports the program's own output and
        // not a missing screenshot.
        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.output}\n{run.error}");
        var png = PngImage.Read(File.ReadAllBytes(shot));

        Assert.Equal((shotWidth, shotHeight), (png.width, png.height));
        var share = Shares(png);
        // Flat fills alone would give a handful of colours; shading and smoothed text edges bring
        // many more.
        Assert.True(share.distinct > 500, $"only {share.distinct} colours: the picture is nearly flat");
        // The shares are fractions of the whole picture: 0.25 of 1280 x 720 is 230400 pixels, and
        // the 0.005 asked of white is 4608.
        Assert.True(share.navy > 0.25, $"navy panel covers {share.navy:P1}");
        Assert.True(share.gold > 0.01, $"gold button and bar cover {share.gold:P1}");
        Assert.True(share.white > 0.005, $"white text covers {share.white:P1}");
        // The title sits in the top third and the button in the bottom half, so the picture is the right way up.
        Assert.True(share.whiteTopThird > share.white / 3, "the title is not at the top");
        // Gold spread evenly would have about half its pixels in the bottom half, so more than
        // half means it leans downwards.
        Assert.True(share.goldBottomHalf > share.gold / 2, "the button is not at the bottom");
        Assert.True(File.Exists(Path.Combine(data.path, "runchase.log")), "the log is kept in the data folder");
    }

    /// <summary>
    /// Each row gives the mode arguments, the seconds before the screenshot, the last scene
    /// expected in the log, and the least navy and gold.
    /// </summary>
    [SkippableTheory]
    [InlineData(new string[0], "0.5", "Logo", 0.6, 0.02)]         // the game opens on its logo: the name in large gold on navy
    [InlineData(new string[0], "5", "Menu", 0.25, 0.005)]         // four seconds later the menu: navy with gold titles and buttons
    [InlineData(new[] { "--gallery" }, "1", "gallery", 0.05, 0.002)] // the art gallery: a navy header and shaded gold buttons over its cards
    public void TheGameAndTheGalleryShowInTheirScreenshots(string[] mode, string after, string scene, double navyAtLeast, double goldAtLeast)
    {
        var (display, reason) = VirtualDisplay.Open();
        WindowTestSkip.Unless(display != null, reason);
        using var _ = display;
        using var data = new TempFolder();
        var shot = Path.Combine(data.path, "shot.png");
        var run = DesktopProcess.Run(display!.name, TimeSpan.FromSeconds(90),
            [.. mode, "--data-dir", data.path, "--screenshot", shot, "--after", after]);
        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.output}\n{run.error}");
        var share = Shares(PngImage.Read(File.ReadAllBytes(shot)));
        Assert.True(share.distinct > 500, $"only {share.distinct} colours: the picture is nearly flat");
        Assert.True(share.navy > navyAtLeast, $"navy covers {share.navy:P1}");
        Assert.True(share.gold > goldAtLeast, $"gold covers {share.gold:P1}");
        // Only the last scene line counts, so the Menu row passes though Logo may be logged before
        // it. With no such line LastOrDefault gives null and the assert fails.
        var loaded = File.ReadLines(Path.Combine(data.path, "runchase.log")).Where(l => l.StartsWith("scene \"")).ToList();
        Assert.True(loaded.LastOrDefault() == $"scene \"{scene}\" loaded", string.Join("\n", loaded));
    }

    [SkippableFact]
    public void AScreenshotThatCannotBeSavedFailsTheRun()
    {
        var (display, reason) = VirtualDisplay.Open();
        WindowTestSkip.Unless(display != null, reason);
        using var _ = display;
        using var data = new TempFolder();
        // A plain file stands where the screenshot's folder should be, so no folder can be made
        // there and the save has to fail.
        var blocked = data.Write("not-a-folder");
        var run = DesktopProcess.Run(display!.name, TimeSpan.FromSeconds(90),
            "--data-dir", data.path, "--screenshot", Path.Combine(blocked, "shot.png"), "--after", "0");
        // The exact code matters: a program that hung and was killed would report -1.
        Assert.Equal(1, run.exitCode);
        Assert.Contains("cannot save the screenshot", run.error);
    }

    /// <summary>
    /// All five shares are divided by the whole picture's pixel count, so whiteTopThird can be
    /// compared directly with a part of white.
    /// </summary>
    private static (int distinct, double navy, double gold, double white, double whiteTopThird, double goldBottomHalf) Shares(PngImage png)
    {
        var colours = new HashSet<int>();
        int navy = 0, gold = 0, white = 0, whiteTop = 0, goldBottom = 0;
        for (var y = 0; y < png.height; y++)
            for (var x = 0; x < png.width; x++)
            {
                var p = png.Pixel(x, y);
                // Packs the three bytes into one int, so navy becomes 0x14213D and the set counts
                // distinct colours.
                colours.Add(p.r << 16 | p.g << 8 | p.b);
                if (Near(p, Navy, 4)) navy++;
                // Gold gets a wider tolerance than navy, so red from 240 to 255 passes. Rows count
                // from the top, so a larger y is lower down.
                if (Near(p, Gold, 12)) { gold++; if (y > png.height / 2) goldBottom++; }
                if (p is { r: > 240, g: > 240, b: > 240 }) { white++; if (y < png.height / 3) whiteTop++; }
            }
        // A double, so that the divisions below do not round down to zero.
        double total = png.width * png.height;
        return (colours.Count, navy / total, gold / total, white / total, whiteTop / total, goldBottom / total);
    }

    /// <summary>
    /// The tolerance holds for each channel by itself and includes its limit: with 4, a navy red of
    /// 0x14 accepts 16 to 24.
    /// </summary>
    private static bool Near((byte r, byte g, byte b) p, (byte r, byte g, byte b) q, int tolerance) =>
        Math.Abs(p.r - q.r) <= tolerance && Math.Abs(p.g - q.g) <= tolerance && Math.Abs(p.b - q.b) <= tolerance;
}
