using RunChase.Game.Match;

namespace RunChase.Game.Menus;

/// <summary>
/// The wagon wheel: over a picture of the field, one line per scoring shot from the striker to where the ball was
/// fielded or crossed the rope, coloured by its runs. Lines are made once and reused.
/// </summary>
public sealed class WagonWheel : Component
{
    /// <summary>The rope's distance from the centre along x and y, in this object's units.</summary>
    public Vec2 Rope;
    /// <summary>Where the striker stands, in rope lengths from the centre.</summary>
    public Vec2 Striker;
    /// <summary>Line colours for 1, 2, 3, a four and a six.</summary>
    public ColorRGBA[] RunColours = Array.Empty<ColorRGBA>();
    public float Thickness = 10f;
    /// <summary>The stroke a line is drawn with; a plain bar without it.</summary>
    public Sprite? LineSprite;
    /// <summary>A six's line ends a little past the rope, wherever the ball came down.</summary>
    public float Reach = 1.06f;

    private readonly List<Image> _lines = new();

    /// <summary>The lines shown, in the order drawn.</summary>
    public IReadOnlyList<Image> lines => _lines;
    public int shown { get; private set; }

    /// <summary>Draws these shots, hiding lines left from an earlier set.</summary>
    public void Show(IEnumerable<WheelShot> shots)
    {
        shown = 0;
        var from = Striker * Rope;
        foreach (var shot in shots)
        {
            var line = Line(shown++);
            var to = Clamped(shot.reach) * Rope;
            var d = to - from;
            line.size = new Vec2(MathF.Max(d.Length(), Thickness), Thickness);
            line.transform.localPosition = new Vec3((from + to) / 2, 0);
            line.transform.localRotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            line.color = RunColours.Length > shot.colour ? RunColours[shot.colour] : ColorRGBA.white;
            line.gameObject.SetActive(true);
        }
        for (var i = shown; i < _lines.Count; i++) _lines[i].gameObject.SetActive(false);
    }

    private Vec2 Clamped(Vec2 reach)
    {
        var r = reach.Length();
        return r > Reach ? reach / r * Reach : reach;
    }

    private Image Line(int index)
    {
        if (index < _lines.Count) return _lines[index];
        var obj = new GameObject("Shot" + index, gameObject);
        var image = obj.AddComponent<Image>();
        image.raycastTarget = false;
        if (LineSprite != null) image.sprite = LineSprite;
        _lines.Add(image);
        return image;
    }
}
