using RunChase.Art.Teams;

namespace RunChase.Art.Gallery;

/// <summary>
/// Runs the gallery: the header's buttons page through the catalog, dress the animations in each team's
/// material and colour, and pick a fielder heading (its facing, mirrored as the match would draw it).
/// </summary>
public sealed class GalleryView : Component
{
    private GalleryCatalog? _catalog;
    private List<GalleryPage> _pages = new();
    private List<FlipbookPlayer> _players = new();
    private GameObject? _content;
    private int _page, _zoom;

    /// <summary>The team the animations wear: -1 for none, else a team identifier.</summary>
    public int team { get; private set; } = -1;
    /// <summary>The heading shown: -1 for every animation, else an index of the sixteen headings.</summary>
    public int heading { get; private set; } = -1;

    internal Text? title, pageLabel, teamLabel, headingLabel;

    /// <inheritdoc />
    protected override void Start()
    {
        _catalog = new GalleryCatalog(Engine.Current.resources);
        Repage();
    }

    /// <summary>Shows the next (or with -1 the previous) page, wrapping round.</summary>
    public void Turn(int by)
    {
        if (_pages.Count == 0) return;
        _page = ((_page + by) % _pages.Count + _pages.Count) % _pages.Count;
        Show();
    }

    /// <summary>Dresses the animations in the next team, after the last one in none.</summary>
    public void NextTeam()
    {
        team = team + 1 >= TeamTable.All.Length ? -1 : team + 1;
        Dress();
    }

    /// <summary>Moves to the next heading, after the last one back to every animation.</summary>
    public void NextHeading()
    {
        heading = heading + 1 >= Facings.Headings.Length ? -1 : heading + 1;
        Repage();
    }

    /// <summary>Cycles the ground page's zoom.</summary>
    public void NextZoom()
    {
        _zoom = (_zoom + 1) % GroundView.Zooms.Length;
        Show();
    }

    private void Repage()
    {
        var current = _pages.Count > 0 ? _pages[_page] : null;
        _pages = GalleryPages.Make(_catalog!, heading < 0 ? null : Facings.Headings[heading]);
        _page = current is GroundPage or SpritePage ? Math.Max(0, _pages.FindIndex(p => p.title == current.title)) : 0;
        if (headingLabel != null) headingLabel.text = heading < 0 ? "Facing: all" : "Facing: " + Facings.Headings[heading].label;
        Show();
    }

    private void Show()
    {
        GameObject.Destroy(_content);
        _content = new GameObject("Page", gameObject);
        gameObject.Find("Header")?.SetAsLastSibling();
        var page = _pages[_page];
        _players = page switch
        {
            AnimationPage a => GridPainter.Animations(_content, a, heading >= 0 && Facings.Headings[heading].mirrored),
            _ => new List<FlipbookPlayer>(),
        };
        if (page is SpritePage s) GridPainter.Sprites(_content, s);
        if (page is GroundPage)
        {
            GroundView.Build(_content, _zoom);
            Widgets.Button("Zoom", _content, new Vec2(760, -440), new Vec2(300, 80), GroundView.Zooms[_zoom].label, NextZoom);
        }
        if (title != null) title.text = page.title;
        if (pageLabel != null) pageLabel.text = $"{_page + 1} / {_pages.Count}";
        Dress();
    }

    private void Dress()
    {
        var material = team < 0 ? null : Resources.Load<Material>(TeamMaterials.PathOf(TeamTable.All[team].name));
        var colour = team < 0 ? ColorRGBA.white : ColorRGBA.FromHex(TeamTable.All[team].colour);
        foreach (var p in _players)
        {
            if (p.target == null) continue;
            p.target.material = material;
            p.target.color = colour;
        }
        if (teamLabel != null) teamLabel.text = team < 0 ? "Team: none" : "Team: " + TeamTable.All[team].name;
    }
}
