using RunChase.Desktop.InputMapping;
using RunChase.Desktop.Startup;
using RunChase.Desktop.Window;

namespace RunChase.Desktop.Tests;

public class WindowGeometryTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]   // bars above and below
    [InlineData(2560, 720, 640, 0, 1280, 720)]    // bars at the sides
    [InlineData(1281, 720, 0, 0, 1280, 720)]      // an odd pixel stays a bar
    [InlineData(0, 0, 0, 0, 1, 1)]                // minimised
    public void TheCanvasIsTheLargestCentred16By9Rectangle(int w, int h, int x, int y, int vw, int vh)
    {
        Assert.Equal(new PixelRect(x, y, vw, vh), Letterbox.Fit(w, h));
    }

    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(4000, 3000, 1280, 720, 1280, 720)]
    [InlineData(1600, 500, 1280, 720, 1280, 500)]   // only the side that is too long is cut
    [InlineData(4000, 3000, 0, 0, 4000, 3000)]      // the screen's size is not known
    public void TheWindowIsKeptWithinTheScreen(int w, int h, int screenW, int screenH, int fitW, int fitH)
    {
        Assert.Equal((fitW, fitH), WindowSize.Fit(w, h, screenW, screenH));
    }

    [Fact]
    public void MousePixelsBecomeViewportPixelsWithYUpAndLandOnTheMatchingCanvasPoint()
    {
        // A 1000 x 1000 window: the 1000 x 562 canvas starts 219 pixels down.
        var viewport = Letterbox.Fit(1000, 1000);
        var topLeft = PointerMapping.ToViewport(0, 219, viewport);
        var bottomRight = PointerMapping.ToViewport(999, 219 + 561, viewport);
        Assert.Equal(new Vec2(0.5f, 561.5f), topLeft);
        Assert.Equal(new Vec2(999.5f, 0.5f), bottomRight);
        // Half a pixel in from the corner is about one canvas unit in.
        var canvas = CanvasSpace.FromScreen(topLeft, viewport.width, viewport.height);
        Assert.InRange(canvas.X, -960f, -958f);
        Assert.InRange(canvas.Y, 538f, 540f);
        Assert.True(PointerMapping.ToViewport(500, 10, viewport).Y > viewport.height, "a press in the top bar lies above the canvas");
    }

    [Theory]
    [InlineData(1 / 60.0, 11_760_000L)]
    [InlineData(0.05, 35_280_000L)]
    [InlineData(2.0, 70_560_000L)]   // a stall counts as 0.1 s
    [InlineData(-1.0, 0L)]
    public void RealFrameTimeIsClampedBeforeItBecomesTicks(double seconds, long ticks)
    {
        Assert.Equal(ticks, FrameTimer.ToFrameTicks(seconds));
    }

    [Theory]
    [InlineData(1000, 1010, 1100)]   // on time: one period on
    [InlineData(1000, 1150, 1100)]   // less than a period late: the next frame is due at once, the one after on time
    [InlineData(1000, 1250, 1250)]   // far behind: the deadlines start again from now, no burst of frames
    public void FrameDeadlinesFollowEachOtherByAPeriodUnlessFarBehind(long previous, long now, long next)
    {
        Assert.Equal(next, FramePacer.Next(previous, now, 100));
    }

    [Theory]
    [InlineData(1280, 720, false, 2f / 3f)]
    [InlineData(1000, 1000, false, 2f / 3f)]   // a 562-line canvas
    [InlineData(1366, 768, false, 1f)]         // past 720 lines: full size, never magnified
    [InlineData(1920, 1080, false, 1f)]
    [InlineData(3840, 2160, false, 1f)]
    [InlineData(1280, 720, true, 1f)]          // full screen before the screen's size is known
    public void ArtIsDrawnAtTheSmallestStepNotSmallerThanTheCanvasOnScreen(int w, int h, bool fullscreen, float scale)
    {
        Assert.Equal(scale, ArtResolution.For(w, h, fullscreen), 4);
    }

    [Theory]
    [InlineData(new string[0], 1920, 1080, false, 1f)]                         // the size the settings kept
    [InlineData(new string[0], 1280, 720, true, 1f)]                           // full screen as the settings left it
    [InlineData(new[] { "--size", "1280x720" }, 1920, 1080, false, 2f / 3f)]   // the command line wins for one start
    [InlineData(new[] { "--windowed" }, 1280, 720, true, 2f / 3f)]
    public void TheArtIsDrawnForTheWindowTheGameOpensWith(string[] args, int savedWidth, int savedHeight, bool savedFullscreen, float scale)
    {
        using var host = new HeadlessHost();
        host.engine.display.SetWindowSize(savedWidth, savedHeight);
        host.engine.display.SetFullscreen(savedFullscreen);
        var options = CommandLine.Parse(args).options!;
        Assert.Equal(scale, ArtResolution.AtStart(options, host.engine.display), 4);
    }
}
