using RunChase.Desktop.Window;

namespace RunChase.Desktop.InputMapping;

/// <summary>Window pixels (origin top-left, y down) to viewport pixels (origin bottom-left, y up), as touches are reported.</summary>
internal static class PointerMapping
{
    public static Vec2 ToViewport(int windowX, int windowY, PixelRect viewport) =>
        new(windowX + 0.5f - viewport.x, viewport.y + viewport.height - (windowY + 0.5f));
}
