namespace RunChase.Desktop.Window;

/// <summary>Keeps the window asked for within the screen it opens on.</summary>
internal static class WindowSize
{
    /// <summary>The requested size with each side cut to the screen's; an unknown screen (zero) leaves it alone.</summary>
    public static (int width, int height) Fit(int width, int height, int screenWidth, int screenHeight) =>
        (screenWidth > 0 ? Math.Min(width, screenWidth) : width, screenHeight > 0 ? Math.Min(height, screenHeight) : height);
}
