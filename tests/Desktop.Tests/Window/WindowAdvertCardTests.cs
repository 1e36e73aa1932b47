namespace RunChase.Desktop.Tests.Window;

/// <summary>The house advert's card in the real program: drawn over the demo scene, taking every click and key.</summary>
public class WindowAdvertCardTests
{
    private static readonly (byte r, byte g, byte b) Navy = (0x14, 0x21, 0x3D), NavyLight = (0x24, 0x36, 0x5E);
    // A 1280 x 720 window draws the canvas at two thirds.
    private const float Scale = 2f / 3f;

    private sealed class Session : IDisposable
    {
        private readonly VirtualDisplay _display;
        private readonly XDoTool _xdo;
        private readonly (int x, int y) _origin;
        private (int, int) _pointer = (-1, -1);
        public readonly TempFolder data = new();
        public readonly DesktopProcess program;
        public readonly string shot;
        private readonly string _window;

        public Session(VirtualDisplay display, XDoTool xdo, double screenshotAfter)
        {
            _display = display;
            _xdo = xdo;
            shot = Path.Combine(data.path, "card.png");
            program = DesktopProcess.Start(display.name, "--demo", "--data-dir", data.path, "--screenshot", shot, "--after", $"{screenshotAfter}");
            _window = xdo.WaitForWindow("RunChase");
            _origin = xdo.Position(_window);
        }

        public string Log
        {
            get
            {
                var path = Path.Combine(data.path, "runchase.log");
                if (!File.Exists(path)) return "";
                using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                return reader.ReadToEnd();
            }
        }

        public void Click(Vec2 canvasPoint)
        {
            var at = (_origin.x + (int)(640 + canvasPoint.X * Scale), _origin.y + (int)(360 - canvasPoint.Y * Scale));
            // A move with --sync to where the pointer already is waits for a motion that never comes.
            if (at != _pointer) _xdo.Run("mousemove", "--sync", $"{at.Item1}", $"{at.Item2}");
            _pointer = at;
            _xdo.Run("click", "1");
        }

        /// <summary>Clicks the demo's advert button until the card is up (the service rests a second after start-up).</summary>
        public void OpenCard(int cards = 1)
        {
            for (var tries = 0; Count("demo advert shown") < cards; tries++)
            {
                Assert.True(tries < 40, $"the card never came up\n{Log}");
                Click(new Vec2(470, -250));
                Thread.Sleep(250);
            }
        }

        public int Count(string line) => Log.Split('\n').Count(l => l.StartsWith(line));

        /// <summary>Waits until the log holds the line at least so many times.</summary>
        public bool WaitFor(string line, int times, double seconds)
        {
            for (var waited = 0.0; waited < seconds; waited += 0.1)
            {
                if (Count(line) >= times) return true;
                Thread.Sleep(100);
            }
            return false;
        }

        public void Key(string key) => _xdo.Run("key", "--window", _window, key);

        public void Dispose()
        {
            program.Dispose();
            data.Dispose();
            _display.Dispose();
        }
    }

    private static Session Open(double screenshotAfter)
    {
        var (display, xdo) = XDoTool.OnPrivateDisplay();
        return new Session(display, xdo, screenshotAfter);
    }

    [SkippableFact]
    public void TheCardIsDrawnOverTheSceneAndAClickBehindItReachesNothing()
    {
        using var s = Open(screenshotAfter: 6);
        s.OpenCard();
        s.Click(new Vec2(-150, -250)); // the demo's click button, under the card

        var run = s.program.WaitForExit(TimeSpan.FromSeconds(90));
        Assert.True(run.exitCode == 0, $"exit code {run.exitCode}\n{run.output}\n{run.error}");
        Assert.Equal(0, s.Count("demo button clicked"));
        Assert.Equal(0, s.Count("demo advert watched") + s.Count("demo advert closed early"));
        var png = PngImage.Read(File.ReadAllBytes(s.shot));
        Assert.Equal((1280, 720), (png.width, png.height));
        // The close button's pill is white, the tip panel light navy, the rest of the card navy, corner to corner.
        Assert.True(png.Pixel(1160 - 60, 60) is { r: > 230, g: > 230, b: > 230 }, $"close button: {png.Pixel(1100, 60)}");
        Assert.True(Near(png.Pixel(300, 380), NavyLight), $"tip panel: {png.Pixel(300, 380)}");
        foreach (var (x, y) in new[] { (5, 20), (1274, 714), (5, 714), (640, 690) })
            Assert.True(Near(png.Pixel(x, y), Navy), $"({x}, {y}) is {png.Pixel(x, y)}, not the card's navy");
    }

    [SkippableFact]
    public void EscapeOrTheCloseButtonCloseTheCardEarlyWithoutReachingTheSceneAndACardWatchedToTheEndRewards()
    {
        using var s = Open(screenshotAfter: 18);
        s.OpenCard();
        s.Click(HouseAdvertCard.CloseButton.center - new Vec2(0, 200)); // on the card, off its button
        Thread.Sleep(300);
        Assert.Equal(0, s.Count("demo advert closed early"));
        s.Key("Escape"); // the demo quits on Escape, had it reached the scene
        Assert.True(s.WaitFor("demo advert closed early", 1, 5), s.Log);

        s.OpenCard(2); // again a second after the last card closed
        s.Click(HouseAdvertCard.CloseButton.center);
        Assert.True(s.WaitFor("demo advert closed early", 2, 5), s.Log);

        s.OpenCard(3);
        Assert.True(s.WaitFor("demo advert watched", 1, 10), s.Log);
        var run = s.program.WaitForExit(TimeSpan.FromSeconds(90));
        Assert.True(run.exitCode == 0 && File.Exists(s.shot), $"the program left before its screenshot: exit code {run.exitCode}\n{run.error}");
        Assert.Equal((2, 1, 0), (s.Count("demo advert closed early"), s.Count("demo advert watched"), s.Count("demo button clicked")));
    }

    private static bool Near((byte r, byte g, byte b) p, (byte r, byte g, byte b) q) =>
        Math.Abs(p.r - q.r) <= 6 && Math.Abs(p.g - q.g) <= 6 && Math.Abs(p.b - q.b) <= 6;
}
