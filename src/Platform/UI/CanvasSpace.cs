namespace RunChase.Platform;

/// <summary>The 1920 × 1080 canvas every scene is laid out on: origin at the centre, y up, scaled uniformly to the viewport.</summary>
public static class CanvasSpace
{
    /// <summary>Canvas width in units.</summary>
    public const float Width = 1920f;
    /// <summary>Canvas height in units.</summary>
    public const float Height = 1080f;

    /// <summary>Viewport pixels per canvas unit.</summary>
    public static float Scale(int screenWidth, int screenHeight) => MathF.Min(screenWidth / Width, screenHeight / Height);

    /// <summary>A viewport pixel (origin bottom-left, y up) as a canvas point.</summary>
    public static Vec2 FromScreen(Vec2 pixel, int screenWidth, int screenHeight)
    {
        var s = Scale(screenWidth, screenHeight);
        return new Vec2((pixel.X - screenWidth / 2f) / s, (pixel.Y - screenHeight / 2f) / s);
    }

    /// <summary>A canvas point as a viewport pixel (origin bottom-left, y up).</summary>
    public static Vec2 ToScreen(Vec2 point, int screenWidth, int screenHeight)
    {
        var s = Scale(screenWidth, screenHeight);
        return new Vec2(point.X * s + screenWidth / 2f, point.Y * s + screenHeight / 2f);
    }
}
