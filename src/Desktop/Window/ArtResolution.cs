using RunChase.Desktop.Startup;

namespace RunChase.Desktop.Window;

/// <summary>
/// The scale the art is drawn at for a window: the smallest step that is at least the canvas's scale on screen,
/// so no picture is magnified, and pictures no larger than they are shown.
/// </summary>
internal static class ArtResolution
{
    /// <summary>Scales of the full (1080-line) art: 720 lines, then full size for anything larger.</summary>
    public static readonly float[] Steps = { 2f / 3f, 1f };

    /// <summary>The step for a window of the given size; full size when the window is full screen.</summary>
    public static float For(int windowWidth, int windowHeight, bool fullscreen) =>
        fullscreen ? 1f : ForCanvasHeight(Letterbox.Fit(windowWidth, windowHeight).height);

    /// <summary>The step for the window the game opens with.</summary>
    public static float AtStart(CommandLineOptions options, DisplaySettings display)
    {
        var (width, height, fullscreen) = WindowSize.AtStart(options, display);
        return For(width, height, fullscreen);
    }

    /// <summary>The step for a canvas shown this many pixels high.</summary>
    public static float ForCanvasHeight(int pixels)
    {
        var shown = pixels / CanvasSpace.Height;
        foreach (var step in Steps)
            if (shown <= step + 0.001f) return step;
        return 1f;
    }
}
