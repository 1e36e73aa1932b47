using System.Numerics;

namespace RunChase.Platform;

/// <summary>One graphic to draw: the component, its matrix to canvas space and its final colour.</summary>
public readonly record struct DrawCommand(Graphic graphic, Matrix3x2 world, ColorRGBA color);

/// <summary>What would be drawn this frame, in drawing order (hierarchy order, later siblings on top).</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new(512);

    /// <summary>The commands gathered by the last Collect.</summary>
    public IReadOnlyList<DrawCommand> commands => _commands;

    internal void Collect(World world)
    {
        _commands.Clear();
        var roots = world.roots;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], Matrix3x2.Identity, 1f);
    }

    private void Visit(GameObject obj, Matrix3x2 parentMatrix, float alpha)
    {
        if (!obj.activeInHierarchy) return;
        var m = obj.transform.localMatrix * parentMatrix;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is CanvasGroup group && group.isActiveAndEnabled) alpha *= group.alpha;
        if (alpha <= 0f) return;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.isActiveAndEnabled) continue;
            var c = g.color * g.stateTint;
            if (c.a * alpha <= 0f) continue;
            _commands.Add(new DrawCommand(g, m, c.WithAlpha(c.a * alpha)));
        }
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) Visit(kids[i], m, alpha);
    }

    /// <summary>Every text drawn, for tests that read the screen.</summary>
    public IEnumerable<string> Texts()
    {
        foreach (var c in _commands)
            if (c.graphic is Text t && t.text.Length > 0) yield return t.text;
    }
}
