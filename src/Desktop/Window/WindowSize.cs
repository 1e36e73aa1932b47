using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Window;

internal static class WindowSize
{
    /// <summary>The requested size with each side cut to the screen's; an unknown screen (zero) leaves it alone.</summary>
    public static (int width, int height) Fit(int width, int height, int screenWidth, int screenHeight) =>
        (screenWidth > 0 ? Math.Min(width, screenWidth) : width, screenHeight > 0 ? Math.Min(height, screenHeight) : height);

    /// <summary>The window the game opens: the command line's size and mode, else the ones the settings last kept.</summary>
    public static (int width, int height, bool fullscreen) AtStart(CommandLineOptions options, DisplaySettings display)
    {
        var (width, height) = options.sizeGiven ? (options.width, options.height) : display.windowSize ?? (options.width, options.height);
        return (width, height, options.fullscreen ?? display.fullscreen);
    }
}
