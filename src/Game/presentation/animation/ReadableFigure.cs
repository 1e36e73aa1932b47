namespace RunChase.Game.Presentation;

/// <summary>
/// Keeps a figure of the match readable however far the view zooms out or however deep he stands: when his
/// standing height would be drawn under the smallest readable height, his animations (the children of his object)
/// are drawn larger by the shortfall. Each animation keeps the sign of its own x scale, its facing.
/// </summary>
public sealed class ReadableFigure : Component
{
    /// <summary>His standing height in his object's own units.</summary>
    public float StandingHeight = 80f;
    /// <summary>The smallest height he is drawn at, in canvas units (60 of the 1080 are 40 pixels at 720 p).</summary>
    public float MinimumHeight = 60f;

    private float _boost = 1f;

    /// <summary>How much larger than his own scale he is drawn now.</summary>
    public float Boost => _boost;

    protected override void LateUpdate()
    {
        var drawn = StandingHeight * CanvasScale();
        var boost = drawn > 0 && drawn < MinimumHeight ? MinimumHeight / drawn : 1f;
        var t = transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            var s = child.localScale;
            if (MathF.Abs(s.X) == boost && s.Y == boost) continue;
            child.localScale = new Vec3(s.X < 0 ? -boost : boost, boost, s.Z);
        }
        _boost = boost;
    }

    // His object's height scale on the canvas: his own and every parent's, the field ground's zoom included.
    private float CanvasScale()
    {
        var scale = 1f;
        for (var t = transform; t != null; t = t.parent) scale *= MathF.Abs(t.localScale.Y);
        return scale;
    }
}
