using System.Numerics;

namespace RunChase.Desktop.Rendering;

/// <summary>
/// Tells a frame that would draw exactly what the last drawn one did, so an idle screen is not redrawn sixty
/// times a second. Everything that reaches the pixels is compared: each command's graphic, matrix and colour,
/// and the state of its picture or text. The window forgets the last frame when its picture may have been lost
/// (shown again, uncovered), so that one is drawn whatever it holds.
/// </summary>
internal sealed class UnchangedFrames
{
    // A text's look is its version: it grows with every change of its characters or size.
    private readonly record struct Drawn(Graphic graphic, Matrix3x2 world, ColorRGBA color, Vec2 size, Vec2 pivot, object? look, int version, Material? material, ColorRGBA extraColor, Vector4 style);

    private List<Drawn> _last = new(512), _next = new(512);
    private int _width, _height;
    private bool _known;

    /// <summary>Whether this frame may go undrawn: the same as the last one drawn.</summary>
    public bool Unchanged(DrawList list, int width, int height) => Record(list, width, height);

    /// <summary>Something drew outside the draw list, or the window lost its picture: the next frame is drawn whatever it holds.</summary>
    public void Forget() => _known = false;

    // Keeps this frame's state for the next comparison; true when it is the same as the kept one.
    private bool Record(DrawList list, int width, int height)
    {
        var commands = list.commands;
        _next.Clear();
        for (var i = 0; i < commands.Count; i++) _next.Add(StateOf(commands[i]));
        var same = _known && width == _width && height == _height && Same(_last, _next);
        (_last, _next) = (_next, _last);
        (_width, _height, _known) = (width, height, true);
        return same;
    }

    private static bool Same(List<Drawn> a, List<Drawn> b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!a[i].Equals(b[i])) return false;
        return true;
    }

    private static Drawn StateOf(DrawCommand c) => c.graphic switch
    {
        Image image => new Drawn(image, c.world, c.color, image.size, image.pivot, image.sprite, 0, image.material, image.material?.color ?? default,
            new Vector4(image.fillAmount, (float)image.type, (float)image.fillOrigin, image.fillCenter ? 1f : 0f)),
        Text text => new Drawn(text, c.world, c.color, text.size, text.pivot, null, text.version, text.material, text.shadowColor,
            new Vector4(text.fontSize, (float)text.alignment, (float)text.fontStyle, 0f)),
        var other => new Drawn(other, c.world, c.color, other.size, other.pivot, null, 0, other.material, default, default),
    };
}
