namespace RunChase.Desktop.Tests.Window;

/// <summary>The menu in the real program's window: the power-up inventory at the first start, the home screen after.</summary>
public class WindowMenuTests
{
    private static readonly (byte r, byte g, byte b) Navy = (0x14, 0x21, 0x3D), NavyLight = (0x24, 0x36, 0x5E), Gold = (0xFC, 0xA3, 0x11);

    [SkippableFact]
    public void TheFirstStartShowsThePowerUpsOverHomeAndTheNextStartOpensOnHome()
    {
        var (display, reason) = VirtualDisplay.Open();
        WindowTestSkip.Unless(display != null, reason);
        using var _ = display;
        using var data = new TempFolder();
        PngImage Shot(string name)
        {
            var shot = Path.Combine(data.path, name);
            var run = DesktopProcess.Run(display!.name, TimeSpan.FromSeconds(90), "--data-dir", data.path, "--screenshot", shot, "--after", "6");
            Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.output}\n{run.error}");
            Assert.Contains("scene \"Menu\" loaded", File.ReadAllLines(Path.Combine(data.path, "runchase.log")));
            return PngImage.Read(File.ReadAllBytes(shot));
        }

        // The inventory's navy card covers the middle of the screen over the dimmed home screen.
        var first = Shot("first.png");
        Assert.True(Share(first, Navy, 4, 320, 960, 120, 600) > 0.5, "the inventory card is not in the middle");

        // Home: the gold title at the top, the gold quick-challenge button below it, the two navy tournament buttons under that.
        var home = Shot("home.png");
        Assert.True(Share(home, Gold, 24, 440, 1000, 150, 240) > 0.08, "no gold title at the top");
        // The pill is shaded: its lower half is a deeper gold than the accent.
        Assert.True(Share(home, Gold, 36, 440, 840, 375, 400) > 0.5, "no gold quick-challenge button");
        Assert.True(Share(home, NavyLight, 12, 440, 840, 440, 480) > 0.5, "no navy tournament button");
        Assert.True(Share(home, Navy, 4, 320, 960, 120, 600) < 0.2, "the inventory opened again");
    }

    // Share of the pixels in the window rectangle [x0, x1) × [y0, y1) (from the top-left) within a tolerance of the colour.
    private static double Share(PngImage png, (byte r, byte g, byte b) colour, int tolerance, int x0, int x1, int y0, int y1)
    {
        var hits = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var p = png.Pixel(x, y);
                if (Math.Abs(p.r - colour.r) <= tolerance && Math.Abs(p.g - colour.g) <= tolerance && Math.Abs(p.b - colour.b) <= tolerance) hits++;
            }
        return hits / (double)((x1 - x0) * (y1 - y0));
    }
}
