namespace RunChase.Desktop.Window;

/// <summary>A rectangle of pixels, origin at the window's top-left corner.</summary>
internal readonly record struct PixelRect(int x, int y, int width, int height);

/// <summary>Fits the 16:9 canvas into a window, centred, with bars on the sides or above and below.</summary>
internal static class Letterbox
{
    public static PixelRect Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int w, h;
        if (windowWidth * 9L >= windowHeight * 16L)
        {
            h = windowHeight;
            w = Math.Min(windowWidth, (int)Math.Round(h * 16.0 / 9.0));
        }
        else
        {
            w = windowWidth;
            h = Math.Min(windowHeight, (int)Math.Round(w * 9.0 / 16.0));
        }
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        return new PixelRect((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }
}
