using RunChase.Game.Match;

namespace RunChase.Game.Menus;

/// <summary>
/// Runs over by over as bars, with the rate the chase still asked for at the start of each over drawn as a step
/// across each bar. Bars and segments are made once and reused.
/// </summary>
public sealed class OverChart : Component
{
    /// <summary>The plot area; the bars stand on its bottom edge.</summary>
    public Vec2 Size;
    public ColorRGBA BarColour = ColorRGBA.white;
    public ColorRGBA RateColour = ColorRGBA.white;
    public float RateThickness = 6f;
    /// <summary>The stroke the rate line is drawn with; a plain bar without it.</summary>
    public Sprite? LineSprite;
    /// <summary>The scale never shows fewer runs an over than this.</summary>
    public float MinimumTop = 6f;

    private readonly List<Image> _bars = new();
    private readonly List<Image> _rate = new();

    /// <summary>Runs an over the top of the plot stands for.</summary>
    public float top { get; private set; }
    public IReadOnlyList<Image> bars => _bars;
    public IReadOnlyList<Image> rate => _rate;
    public int overs { get; private set; }

    /// <summary>Draws the overs of this scorecard.</summary>
    public void Show(Scorecard card)
    {
        overs = card.overs;
        top = MinimumTop;
        for (var i = 0; i < overs; i++) top = MathF.Max(top, MathF.Max(card.OverRuns(i), card.RequiredRate(i)));
        var slot = overs == 0 ? 0 : Size.X / overs;
        for (var i = 0; i < overs; i++)
        {
            var bar = Piece(_bars, i, "Over", null, BarColour);
            var h = HeightOf(card.OverRuns(i));
            bar.size = new Vec2(slot * 0.6f, MathF.Max(h, 2f));
            bar.transform.localPosition = new Vec3(XOf(i, slot), -Size.Y / 2 + bar.size.Y / 2, 0);
        }
        for (var i = 0; i < overs; i++)
        {
            // The asked rate as a step across each over's slot, so a single over shows it too.
            var segment = Piece(_rate, i, "Rate", LineSprite, RateColour);
            segment.size = new Vec2(slot * 0.9f, RateThickness);
            segment.transform.localPosition = new Vec3(XOf(i, slot), -Size.Y / 2 + HeightOf(card.RequiredRate(i)), 0);
        }
        Hide(_bars, overs);
        Hide(_rate, overs);
    }

    /// <summary>The height a number of runs an over is drawn at.</summary>
    public float HeightOf(float runsPerOver) => Math.Clamp(runsPerOver / top, 0, 1) * Size.Y;

    private float XOf(int over, float slot) => -Size.X / 2 + slot * (over + 0.5f);

    private Image Piece(List<Image> pool, int index, string name, Sprite? sprite, ColorRGBA colour)
    {
        if (index >= pool.Count)
        {
            var image = new GameObject(name + index, gameObject).AddComponent<Image>();
            image.raycastTarget = false;
            if (sprite != null) image.sprite = sprite;
            pool.Add(image);
        }
        var piece = pool[index];
        piece.color = colour;
        piece.gameObject.SetActive(true);
        return piece;
    }

    private static void Hide(List<Image> pool, int from)
    {
        for (var i = from; i < pool.Count; i++) pool[i].gameObject.SetActive(false);
    }
}
