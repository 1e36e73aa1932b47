using RunChase.Game.Teams;

namespace RunChase.Game.Menus;

/// <summary>One play-off pair; a side not yet known reads "Not yet decided" and shows no logo.</summary>
public sealed class FinalsRow : Component
{
    public const string Undecided = "Not yet decided";

    public Image Team1Logo = null!, Team2Logo = null!;
    public Text Team1Name = null!, Team2Name = null!;

    private bool _filled;

    // A row built hidden wakes only when first shown, after the status screen has filled it: then it keeps what it was given.
    protected override void Awake()
    {
        if (!_filled) SetTeams(_TEAM_IDS.NONE, _TEAM_IDS.NONE);
    }

    /// <summary>Shows the pair; -1 (no team yet) shows as undecided, also over a pair shown before a reset.</summary>
    public void SetTeams(_TEAM_IDS t1, _TEAM_IDS t2)
    {
        _filled = true;
        Show(Team1Logo, Team1Name, t1);
        Show(Team2Logo, Team2Name, t2);
    }

    private static void Show(Image logo, Text name, _TEAM_IDS team)
    {
        var decided = team != _TEAM_IDS.NONE;
        logo.gameObject.SetActive(decided);
        if (decided) Sides.ShowTeam(logo, name, team);
        else name.text = Undecided;
    }
}
